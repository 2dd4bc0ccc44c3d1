/*
 * Brings template cards into known states and checks what a reset, a selection, the new mark, a
 * grade or a lock leaves on the frame, stars and pins. The frame's pulse takes its place from the
 * static Kaldor.fCardClickTime, so a test sets that value and then either selects the card, which
 * colours it at once, or steps the host one frame. In these tests 0 is the foot of the pulse and
 * 0.5 its top. The pin tests also depend on the run in Kaldor.current, which tells the card who
 * the demon king is.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Cards.CardFixture;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The blank card every set-up starts from, its frame and pulse, its stars and its pins.</summary>
[Collection(nameof(BData))]
public sealed class CardFrameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no card or page is carried
    /// over; static values such as the pulse time are.
    /// </summary>
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_selected_demon_king_card_reset_at_0_8_is_a_plain_brown_unselected_card_and_its_pulse_stops()
    {
        var card = f.New();
        card.isMW = true;
        card.txtName!.Content = "kept name";
        card.textType!.Content = "kept type";
        // Both coordinates are off their defaults, to show that the reset puts only Y back, to 7,
        // and leaves X at 30.
        card.textType.RectTransform.AnchoredPosition = new Vector2(30f, 90f);
        card.sbButtonSet!.Node.SetActive(true);
        // Must be set before the card is selected, because selecting colours the frame at once
        // from this value.
        Kaldor.fCardClickTime = 0.5f;
        card.isClick = true;
        SameColour(new Color(1.44f, 0.65f, 0.82f), card.imgCardFrame!.Color, "the demon king's pulse at its top");
        // Taken before the reset, so the same pulse can still be asked afterwards whatever the
        // reset does to the field.
        var pulse = card.crClick!;

        card.ResetCard(0.8f);

        SameColour(ScrollItemCard.FramePlain, card.imgCardFrame.Color, "the frame after the reset");
        Assert.Equal(new Color(0.56f, 0.33f, 0.19f), ScrollItemCard.FramePlain);
        Assert.False(card.isClick);
        Assert.False(card.isMW);
        Assert.Equal(new Vector2(0.8f, 0.8f), card.vDefSize);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), card.rtTransform!.LocalScale);
        Assert.Equal(new Vector2(294f, 420f), card.rtTransform.SizeDelta);
        Assert.Equal(25f, card.txtName.RectTransform.AnchoredPosition.Y);
        Assert.Equal(new Vector2(30f, 7f), card.textType.RectTransform.AnchoredPosition);
        Assert.False(card.sbButtonSet.Node.ActiveSelf);
        Assert.Equal(new Vector2(294f, 50f), card.sbButtonSet.rtBody!.SizeDelta);
        Assert.Equal(new Vector2(0f, -24f), card.sbButtonSet.rtBody.AnchoredPosition);
        // A reset leaves the texts alone; a set-up that does not write its own name and type would
        // show those of the card before.
        Assert.Equal(("kept name", "kept type"), (card.txtName.Content, card.textType.Content));
        f.F.Host.Step();
        Assert.False(pulse.IsRunning, "the pulse should end on its first step after the reset");
        // Moves the pulse off its foot, where it would be brown anyway: a pulse still running
        // would now colour the frame.
        Kaldor.fCardClickTime = 0.25f;
        f.F.Host.Step();
        SameColour(ScrollItemCard.FramePlain, card.imgCardFrame.Color, "the frame a frame later");
    }

    [Fact]
    public void A_new_card_pulses_from_brown_and_turns_yellow_again_when_unselected()
    {
        var card = f.New();
        card.isNew(true);
        SameColour(new Color(1f, 1f, 0.48f), card.imgCardFrame!.Color, "a new card");
        Kaldor.fCardClickTime = 0.5f;

        card.isClick = true;
        SameColour(new Color(1f, 0.98f, 0.78f), card.imgCardFrame.Color, "a new card chosen, at the top of its pulse");
        // At the foot a chosen new card is plain brown, not yellow, so the pulse replaces the new
        // colour while it runs.
        Kaldor.fCardClickTime = 0f;
        f.F.Host.Step();
        SameColour(ScrollItemCard.FramePlain, card.imgCardFrame.Color, "a new card chosen, at the foot of its pulse");

        card.isClick = false;
        // The pulse time is back at the top, so a pulse that had not stopped would show its paler
        // yellow instead of the new card's own.
        Kaldor.fCardClickTime = 0.5f;
        f.F.Host.Step();
        SameColour(new Color(1f, 1f, 0.48f), card.imgCardFrame.Color, "a new card no longer chosen");
        Assert.False(card.crClick!.IsRunning);
    }

    [Fact]
    public void The_new_mark_on_a_template_without_one_leaves_the_flag_as_it_was()
    {
        var card = f.New();
        // Without the image isNew must not fail and must not set bNew either; the second card,
        // with its image, shows that the flag is normally set.
        card.imgGetNew = null;
        card.isNew(true);
        Assert.False(card.bNew);
        var marked = f.New();
        marked.isNew(true);
        Assert.True(marked.bNew);
        Assert.True(marked.imgGetNew!.Node.ActiveSelf);
    }

    /// <summary>
    /// The number shown is the grade's remainder by five plus one, and the sprite changes from
    /// grade 5 on. Grade 4 gives 4 + 1 = 5 of the first sprite, grade 5 gives 0 + 1 = 1 of the
    /// second, and grade 9 gives five of it.
    /// </summary>
    [Theory]
    // grade, stars shown, their sprite
    [InlineData(0, 1, "star")]
    [InlineData(4, 5, "star")]
    [InlineData(5, 1, "star2")]
    [InlineData(9, 5, "star2")]
    public void Grades_show_gold_stars_up_to_five_then_silver_ones_from_one_again(byte grade, int shown, string sprite)
    {
        var card = f.New();
        card.ResetCard(1f);
        card.RefreshGradeStar(grade);
        Assert.Equal(shown, card.listGradeStar.Count(star => star.Node.ActiveSelf));
        Assert.All(card.listGradeStar.Where(star => star.Node.ActiveSelf), star => Assert.Equal(sprite, star.Sprite!.Name));
        // Together with the count above, this shows that the lit stars are the first in the list,
        // with no gap.
        Assert.All(card.listGradeStar.Take(shown), star => Assert.True(star.Node.ActiveSelf));
    }

    [Fact]
    public void A_card_with_three_stars_shows_at_most_three()
    {
        var card = f.New();
        card.ResetCard(1f);
        // Grade 4 asks for five stars, so the card has to stop at the end of its shortened list
        // instead of reaching past it.
        card.listGradeStar.RemoveRange(3, 2);
        card.RefreshGradeStar(4);
        Assert.Equal(3, card.listGradeStar.Count(star => star.Node.ActiveSelf));
    }

    /// <summary>
    /// The texts are matched by the switch in the test. A name without its own case there falls
    /// through to the null list, so a new row needs a case as well.
    /// </summary>
    public static TheoryData<string, string> RoomPins => new()
    {
        { "only the demon king", "mon_pin1" },
        { "nobody", "mon_pin0" },
        { "one unlocked monster", "mon_pin0" },
        { "the demon king and a locked monster", "mon_pin1" },
        { "no list", "mon_pin0" },
    };

    /// <summary>
    /// An empty room counts as unlocked, yet a room with only the demon king counts as locked
    /// although his own lock is off. The two cases therefore cannot be treated alike once he has
    /// been left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomPins))]
    public void A_room_pin_is_locked_when_every_placed_monster_but_the_demon_king_is(string placed, string pin)
    {
        var mw = new PlayerMonsterData { sID = 1, uID = 1 };
        // Set before the card draws its pin, since the king is recognised as the run's dataMW.
        Kaldor.current.dataMW = mw;
        var card = f.New();
        card.ResetCard(1f);
        card.listBatchMonsterInRoom = placed switch
        {
            "only the demon king" => [mw],
            "nobody" => [],
            "one unlocked monster" => [new PlayerMonsterData { sID = 1, uID = 2 }],
            "the demon king and a locked monster" => [mw, new PlayerMonsterData { sID = 1, uID = 3, isBatchLock = true }],
            _ => null,
        };
        card.RefreshBatchLockImageForRoom();
        Assert.Equal(pin, card.imgMonBatchLock!.Sprite!.Name);
    }

    [Fact]
    public void A_demon_king_monster_card_never_shows_the_pin_and_a_locked_monster_shows_it_locked()
    {
        var mawang = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMawang);
        // Locked himself, so it is his being the demon king that hides the pin, not a missing
        // lock.
        var mw = new PlayerMonsterData { sID = mawang.sID, uID = 7, isBatchLock = true };
        var card = f.New();
        card.InitUnitCard(CardCmd.ePlayerMonsterDetail, mw, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, true, false, false, false, null);
        Assert.True(card.isMW);
        Assert.False(card.imgMonBatchLock!.Node.ActiveSelf);

        var locked = new PlayerMonsterData { sID = 1, uID = 8, isBatchLock = true };
        // The same card is used again, so this set-up must bring back the pin that the one before
        // had hidden.
        card.InitUnitCard(CardCmd.ePlayerMonsterDetail, locked, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, true, false, false, false, null);
        Assert.True(card.imgMonBatchLock.Node.ActiveSelf);
        Assert.False(card.imgMonBatchState!.Node.ActiveSelf, "a card with the pin shows no placement mark");
        Assert.Equal("mon_pin1", card.imgMonBatchLock.Sprite!.Name);
    }
}
