/*
 * Puts large cards on a live dungeon page and checks their position, size, opacity and pins after
 * measured stretches of host time. NewRun opens the page, Card adds a reset card from the
 * template, and a test then calls the card's own method and lets RunFor or Step move the frames
 * before it reads the transform. RoomCard adds a room of monsters for the pin tests and writes
 * them into the run held in Kaldor.current. The random generator, the particle copies and the
 * shared tooltip are static as well, so a test that depends on one puts it into a known state
 * first.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

// The large card's own animations, pins and recipe view on the live dungeon page. The battle clock stands still
// (time scale 0) throughout: the animations run on the unscaled clock, so they must play all the same.
public sealed class CardAnimationTests
{
    /// <summary>
    /// The caller owns the fixture and disposes it. Pass false for stillClock only where the code
    /// under test counts time on the scene's clock, as the click sound's shortest gap does.
    /// </summary>
    private static DefenceFixture NewRun(bool stillClock = true)
    {
        var f = new DefenceFixture(DeveloperNewRun.StartStandardRun, language: 2);
        // Starts from an empty list, so an entry found later can only come from the test's own
        // calls.
        f.Page.listUnbuiltCalls = [];
        if (stillClock)
        {
            f.Host.Runtime.Clock.TimeScale = 0f;
        }
        return f;
    }

    /// <summary>
    /// The frame runs before the reset, so the reset has the last word on the card's state. The
    /// scale given here is the resting size that the click animation multiplies and returns to.
    /// </summary>
    private static ScrollItemCard Card(DefenceFixture f, float scale = 1f)
    {
        Node node = f.Host.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, f.Page.Node);
        f.Host.Step();
        var card = node.GetComponent<ScrollItemCard>()!;
        card.ResetCard(scale);
        return card;
    }

    /// <summary>
    /// The target is relative to the resting size: 0.8 times 1.1 gives 0.88, not 1.1. Starting from
    /// 0.8 instead of 1 is what tells the two apart.
    /// </summary>
    [Fact]
    public void The_click_scale_reaches_1_1_of_the_card_s_size_in_a_tenth_of_a_second_and_comes_back()
    {
        using var f = NewRun();
        var card = Card(f, 0.8f);
        var rt = card.rtTransform!;
        card.ClickAni(true);
        // Halfway through the tenth of a second, even growth would stand at 0.84; the window
        // allows a frame or so either way but rules out a jump straight to the end.
        f.Host.RunFor(0.05f);
        Assert.InRange(rt.LocalScale.X, 0.81f, 0.87f);
        // Now 0.12 s have passed, so the growth is over and the size must be held exactly, without
        // overshoot.
        f.Host.RunFor(0.07f);
        Assert.Equal(0.88f, rt.LocalScale.X, 1e-4f);
        Assert.Equal(0.88f, rt.LocalScale.Y, 1e-4f);
        card.ClickAni(false);
        f.Host.RunFor(0.12f);
        Assert.Equal(0.8f, rt.LocalScale.X, 1e-4f);
    }

    // How many are gained at once, whether the row is crowded; where each one stands.
    [Theory]
    [InlineData(3, false, new[] { -250f, 0f, 250f })]
    [InlineData(1, false, new[] { 0f })]
    [InlineData(2, false, new[] { -125f, 125f })]
    [InlineData(4, true, new[] { -375f, -275f, -175f, -75f })]
    public void Gained_cards_stand_in_their_row_then_fade_and_hide_after_about_two_seconds(int count, bool crowded, float[] xs)
    {
        using var f = NewRun();
        // The crowded row depends on the screen's width: with 1000 the left edge is at -500, and
        // the first card stands 125 inside it at -375, the next ones 100 apart, as passed to
        // ShowAcquire. The uncrowded row is centred on 0 with 250 between cards, so two stand at
        // -125 and 125.
        Kaldor.fScreenWidth = 1000f;
        var cards = Enumerable.Range(0, count).Select(_ => Card(f)).ToList();
        for (int i = 0; i < count; i++)
        {
            // A place no row uses, so the positions checked below must have been set by
            // ShowAcquire.
            cards[i].rtTransform!.AnchoredPosition = new Vector2(999f, 999f);
            cards[i].ShowAcquire(i, count, crowded, 100f);
        }
        Assert.Equal(xs, cards.Select(c => c.rtTransform!.AnchoredPosition.X));
        Assert.Contains(ParticleMgr.dicParticle[ScrollItemCard.AcquireParticle], copy => copy.isPlaying);
        // X is copied from the card itself, which leaves only Y to be compared with 0; the X
        // values were checked above.
        Assert.All(cards, c => Assert.Equal(new Vector2(0f, 0f) with { X = c.rtTransform!.AnchoredPosition.X }, c.rtTransform!.AnchoredPosition));
        Assert.All(cards, c => Assert.Equal(new Vector2(0.5f, 0.5f), c.rtTransform!.AnchorMin));
        // The checks follow one timeline: at 0.6 s at full size and opaque, at 1.4 s partly faded,
        // at 2.1 s hidden. The float arguments are steps, not absolute times.
        f.Host.RunFor(0.6f);
        var group = cards[0].Node.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, cards[0].rtTransform!.LocalScale.X, 1e-3f);
        Assert.Equal(1f, group.Alpha);
        // The card lies over the page while it shows, so it must let taps through to what is
        // below.
        Assert.False(group.BlocksRaycasts);
        f.Host.RunFor(0.8f);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        Assert.All(cards, c => Assert.True(c.Node.ActiveSelf, "a gained card should still be fading at 1.4 s"));
        f.Host.RunFor(0.7f);
        Assert.All(cards, c => Assert.False(c.Node.ActiveSelf, "a gained card should be hidden by 2.1 s"));
    }

    /// <summary>
    /// The first showing leaves its CanvasGroup on the card, faded out. The second must reuse that
    /// group and set it back to 1, or the card would come back invisible or carry two groups.
    /// </summary>
    [Fact]
    public void A_card_gained_again_adds_no_second_transparency_and_starts_opaque()
    {
        using var f = NewRun();
        var card = Card(f);
        card.ShowAcquire(0, 1, false, 0f);
        f.Host.RunFor(2.2f);
        card.Node.SetActive(true);
        card.ShowAcquire(0, 1, false, 0f);
        Assert.Single(card.Node.GetComponents<CanvasGroup>());
        Assert.Equal(1f, card.Node.GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// The draws are replayed from the same seed, so the end point can be computed exactly: 100
    /// plus the first draw to the left and 250 plus the second downwards, in that order.
    /// </summary>
    [Fact]
    public void A_lost_card_flies_from_the_dungeon_button_down_and_left_and_takes_two_draws()
    {
        using var f = NewRun();
        var card = Card(f);
        var start = f.Page.btnTopBarDungeon!.Node.GetComponent<RectTransform>()!.AnchoredPosition;
        GameRandom.Shared.SetSeed(77);
        card.ShowDisappear();
        f.Host.RunFor(1.6f);
        GameRandom.Shared.SetSeed(77);
        int a = Kaldor.GetRandom(0, 200), b = Kaldor.GetRandom(0, 150);
        // The third number after the seed, kept as a mark of where the generator stands once two
        // draws are gone.
        int next = Kaldor.GetRandom(0, 1_000_000);
        Assert.False(card.Node.ActiveSelf);
        var end = card.rtTransform!.AnchoredPosition;
        Assert.Equal(start + new Vector2(-100f - a, -250f - b), end);
        // The upper bound of GetRandom is not drawn: 0 to 199 gives 100 to 299 across, and 0 to
        // 149 gives 250 to 399 down.
        Assert.InRange(start.X - end.X, 100f, 299f);
        Assert.InRange(start.Y - end.Y, 250f, 399f);
        Assert.Equal(new Vector2(0.5f, 0.5f), card.rtTransform.Pivot);
        // The flight drew exactly two numbers: the generator is where two draws from the seed leave it.
        GameRandom.Shared.SetSeed(77);
        // The first flight ended by hiding the card, so it is shown again. No frame runs between
        // ShowDisappear and the next draw, hence both draws must happen inside the call itself.
        card.Node.SetActive(true);
        card.ShowDisappear();
        Assert.Equal(next, Kaldor.GetRandom(0, 1_000_000));
    }

    [Fact]
    public void The_task_card_choice_rises_from_500_below_in_a_second_then_swells_to_five()
    {
        using var f = NewRun();
        var card = Card(f);
        card.StartActionCardSelectAni();
        var rt = card.rtTransform!;
        // No frame has run yet, so the call itself must already have moved the card down;
        // otherwise it would flash at its resting place first.
        Assert.InRange(rt.AnchoredPosition.Y, -500f, -400f);
        f.Host.RunFor(1.02f);
        Assert.Equal(Vector2.Zero, rt.AnchoredPosition);
        // The swell may have begun in the frames just after the first second, so only a range can
        // be asked for here.
        Assert.InRange(rt.LocalScale.X, 1f, 2.5f);
        f.Host.RunFor(0.5f);
        // About half a second into the swell, even growth from 1 to 5 would stand near 3. Asking
        // for at least 4 demands a swell that is fast at first and slows towards its end.
        Assert.InRange(rt.LocalScale.X, 4f, 4.99f);
        f.Host.RunFor(0.55f);
        Assert.Equal(5f, rt.LocalScale.X, 1e-4f);
        Assert.Equal(5f, rt.LocalScale.Y, 1e-4f);
    }

    [Fact]
    public void Hiding_a_card_stops_its_animation()
    {
        using var f = NewRun();
        var card = Card(f);
        card.StartActionCardSelectAni();
        // Stops well inside the one-second rise, so a card still moving would show it.
        f.Host.RunFor(0.3f);
        card.Node.SetActive(false);
        var at = card.rtTransform!.AnchoredPosition;
        f.Host.RunFor(0.5f);
        card.Node.SetActive(true);
        // One frame after showing the card again: an animation that was only paused would resume
        // here and move it, and one that ran on while hidden would already stand elsewhere.
        f.Host.Step();
        Assert.Equal(at, card.rtTransform.AnchoredPosition);
    }

    /// <summary>
    /// The demon king comes first in the placed list and the monsters follow in the order of the
    /// locks; callers rely on this when they skip one entry to leave him out.
    /// </summary>
    private static (ScrollItemCard Card, List<PlayerMonsterData> Placed, PlayerMonsterData King) RoomCard(DefenceFixture f, params bool[] locks)
    {
        var card = Card(f);
        var king = Kaldor.current.dataMW!;
        var placed = new List<PlayerMonsterData> { king };
        foreach (var (locked, i) in locks.Select((l, i) => (l, i)))
        {
            var m = new PlayerMonsterData { uID = 500 + i, sID = 1, isBatchLock = locked };
            // Entered in the run as well as in the room, because the save is written from the run
            // and the pin test looks these ids up in it.
            Kaldor.current.dictMonster[m.uID] = m;
            placed.Add(m);
        }
        card.listBatchMonsterInRoom = placed;
        // A pin whose image is hidden ignores the tap, so it must be showing before the room's pin
        // is used.
        card.imgMonBatchLock!.Node.SetActive(true);
        return (card, placed, king);
    }

    // The locks of the room's monsters before the tap; the king's own lock; the locks after.
    [Theory]
    [InlineData(new[] { true, true }, false, false)]
    [InlineData(new[] { true, false }, true, true)]
    [InlineData(new[] { false, false }, false, true)]
    public void A_room_s_pin_locks_all_when_one_is_free_else_frees_all_and_never_moves_the_demon_king(bool[] before, bool kingLock, bool after)
    {
        using var f = NewRun();
        var (card, placed, king) = RoomCard(f, before);
        // His lock differs from the expected result in the second and third cases, which shows
        // that he is neither counted nor changed. With locks true and false one monster is free,
        // so both end locked.
        king.isBatchLock = kingLock;
        // The room view's main card shows the same room; the tap redraws its pin too.
        var main = f.Page.itemDungeonInfoMainArea!;
        main.listBatchMonsterInRoom = placed;
        main.imgMonBatchLock!.Node.SetActive(true);
        // Cleared so that the sprite compared below can only come from the tap's redraw.
        main.imgMonBatchLock.Sprite = null;
        card.OnBatchLockForRoom();
        Assert.All(placed.Where(m => !ReferenceEquals(m, king)), m => Assert.Equal(after, m.isBatchLock));
        Assert.Equal(kingLock, king.isBatchLock);
        Assert.Same(ResourceMgr.GetEtcSprite(after ? ScrollItemCard.PinLocked : ScrollItemCard.PinFree), main.imgMonBatchLock.Sprite);
        // The locks are in the run's records, so the next save holds them.
        SaveManager.PlayerDataSave();
        // Reads the stored text back through the codec instead of the objects in memory, so a lock
        // that was never written would be noticed.
        var stored = SaveCodec.SaveFromBytes(SaveCodec.FromText(f.Host.Runtime.Preferences.GetString(SaveManager.dataKey, "")));
        Assert.All(placed.Skip(1), m => Assert.Equal(after, stored.dictMonster[m.uID].isBatchLock));
    }

    [Fact]
    public void A_pin_whose_image_is_hidden_does_nothing_and_plays_nothing()
    {
        // The click's shortest gap is counted on the scene's clock, so this one runs.
        using var f = NewRun(stillClock: false);
        f.Host.RunFor(0.2f);
        var (card, placed, _) = RoomCard(f, false);
        card.imgMonBatchLock!.Node.SetActive(false);
        card.dataPlayerMonster = placed[1];
        // Sounds are compared with this count, since the fixture may have played clicks before.
        int heard = f.Audio.StartsOf("click").Count;
        card.OnBatchLock();
        card.OnBatchLockForRoom();
        Assert.False(placed[1].isBatchLock);
        Assert.Equal(heard, f.Audio.StartsOf("click").Count);
        Assert.Empty(f.Page.listUnbuiltCalls!);
        card.imgMonBatchLock.Node.SetActive(true);
        // The same call with the image showing does lock the monster, which proves that the hidden
        // image alone stopped it before. It stays silent: the click sound comes with a real tap,
        // not with this method.
        card.OnBatchLockForRoom();
        Assert.True(placed[1].isBatchLock);
        Assert.Equal(heard, f.Audio.StartsOf("click").Count);
        // A monster card's pin, tapped as the player taps it.
        var monsterCard = Card(f);
        monsterCard.dataPlayerMonster = placed[1];
        monsterCard.imgMonBatchLock!.Node.SetActive(true);
        // The task tree's panel stands over the page's own cards; out of the way, the card is the player's to tap.
        f.Page.dataActionCardTree!.Node.SetActive(false);
        f.Host.Step();
        f.Host.Click(monsterCard.imgMonBatchLock.Node);
        // The room's pin had locked this monster above, so one tap on its own pin frees it.
        Assert.False(placed[1].isBatchLock);
        Assert.Equal(heard + 1, f.Audio.StartsOf("click").Count);
        Assert.False(monsterCard.isClick, "a tap on the pin is not a tap on the card");
    }

    [Theory]
    [InlineData(ItemType.eRelic)]
    [InlineData(ItemType.eEquipment)]
    [InlineData(ItemType.eNone)]
    public void The_recipe_view_opens_nothing_for_a_card_that_shows_no_monster_or_room(ItemType kind)
    {
        using var f = NewRun();
        var card = Card(f);
        card.eItemType = kind;
        // A monster is set on purpose: only the card's kind may decide, even when monster data is
        // left on the card.
        card.dataPlayerMonster = new PlayerMonsterData { sID = 1 };
        card.ShowRecipe();
        Assert.DoesNotContain(f.Log.Entries, e => e.Message.Contains("PopupRecipeDetail", StringComparison.Ordinal));
    }

    [Fact]
    public void The_recipe_view_of_an_owned_monster_asks_for_the_recipe_tree()
    {
        using var f = NewRun();
        var card = Card(f);
        card.eItemType = ItemType.ePlayerMonster;
        card.dataPlayerMonster = new PlayerMonsterData { sID = 1 };
        card.ShowRecipe();
        // The tree is not built yet: asking for it is logged and opens nothing.
        Assert.Contains(f.Log.Entries, e => e.Message.Contains("\"PopupRecipeDetail\"", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_tooltip_opens_nothing_and_a_text_opens_the_shared_tooltip()
    {
        using var f = NewRun();
        var card = Card(f);
        card.strTooltip = "";
        // The tooltip is shared and static, so it may still be open from earlier use and would
        // spoil the check for nothing opened.
        Kaldor.tooltipScroll?.Node.SetActive(false);
        card.ShowTooltip();
        card.OnClickMonEquipment();
        // Holds both when no tooltip exists yet and when one exists but is hidden.
        Assert.False(Kaldor.tooltipScroll is { Node.ActiveSelf: true });
        card.strTooltip = "SkillKeyeSlime";
        card.ShowTooltip();
        Assert.True(Kaldor.tooltipScroll is { Node.ActiveSelf: true });
    }
}
