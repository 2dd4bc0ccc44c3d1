/*
 * Drives the card animation popup on a headless host and reads its cards, goods icon, background
 * and sounds at chosen moments. A test builds a run with NewRun, puts the popup on top with Open,
 * starts its animations and then moves time on with RunFor. The RunFor spans add up, so a check's
 * moment is the sum of the spans before it, and changing one span shifts the checks after it.
 * Sounds are compared with a count taken earlier in the same test, because the audio log also
 * holds what was played before.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

// The card animation popup over the live dungeon page, opened as a sale opens it: removal, goods after 2 s, exit
// after 4 s. Frames of 1/60 s; the battle clock at scale 1.
public sealed class PopupCardAnimationTests
{
    /// <summary>
    /// Starts a standard run on the dungeon page with the clock pinned to scale 1, so that the
    /// seconds given to RunFor equal the seconds of the popup's waits.
    /// </summary>
    private static DefenceFixture NewRun()
    {
        var f = new DefenceFixture(DeveloperNewRun.StartStandardRun, language: 2);
        f.Page.listUnbuiltCalls = [];
        f.Host.Runtime.Clock.TimeScale = 1f;
        return f;
    }

    /// <summary>
    /// Opens the popup through the page stack and spends one frame before returning, so a test's
    /// timeline counts from its first Start call and not from the opening.
    /// </summary>
    private static PopupCardAnimation Open(DefenceFixture f)
    {
        var popup = Assert.IsType<PopupCardAnimation>(UIMgr.AddTopPage(PopupCardAnimation.TemplateName, true));
        f.Host.Step();
        return popup;
    }

    /// <summary>
    /// Takes the first n units with an sID from 1 to 9999, in table order, and numbers them from
    /// 7000: Monsters(3) gives uIDs 7000, 7001 and 7002. A second call repeats the same ids, so
    /// monsters that must differ have to come from one call.
    /// </summary>
    private static List<PlayerMonsterData> Monsters(int n) =>
        [.. BData.dictUnit.Values.Where(u => u.sID > 0 && u.sID < 10000).Take(n).Select((u, i) => new PlayerMonsterData { uID = 7000 + i, sID = u.sID, nLevel = 1 })];

    /// <summary>
    /// The popup keeps hidden cards in listCard, so only the active ones count as shown. The result
    /// is a snapshot: a card held from it can still be checked after it hides.
    /// </summary>
    private static List<ScrollItemCard> Shown(PopupCardAnimation popup) => [.. popup.listCard.Where(c => c.Node.ActiveSelf)];

    [Fact]
    public void A_single_sold_card_keeps_its_place_waits_half_a_second_and_spins_out_by_one_and_a_half()
    {
        using var f = NewRun();
        var popup = Open(f);
        popup.StartRemoveCardAni(Monsters(1));
        var card = Assert.Single(Shown(popup));
        var rt = card.rtTransform!;
        var home = rt.AnchoredPosition;
        Assert.False(card.btnCard!.Enabled);
        // 0.45 s is just inside the half-second wait, so the scale has not moved yet.
        f.Host.RunFor(0.45f);
        Assert.Equal(1f, rt.LocalScale.X, 1e-4f);
        // 0.75 s in all, a quarter of a second into the spin: the card is shrinking and turned
        // about Z, while its position must stay at home.
        f.Host.RunFor(0.3f);
        Assert.InRange(rt.LocalScale.X, 0.01f, 0.5f);
        Assert.NotEqual(0f, rt.LocalEulerAngles.Z);
        Assert.Equal(home, rt.AnchoredPosition);
        f.Host.RunFor(0.8f);
        Assert.Equal(0f, rt.LocalScale.X, 1e-4f);
        Assert.Equal(home, rt.AnchoredPosition);
    }

    [Fact]
    public void Three_sold_cards_fan_from_the_left_edge_spring_to_the_centre_and_the_last_is_gone_at_two_and_a_half()
    {
        using var f = NewRun();
        var popup = Open(f);
        popup.StartRemoveCardAni(Monsters(3));
        var cards = Shown(popup);
        // The cards stand 120 apart, counted from the left edge: index 2 gives 2 * 120 = 240.
        Assert.Equal([0f, 120f, 240f], cards.Select(c => c.rtTransform!.AnchoredPosition.X));
        Assert.All(cards, c => Assert.Equal(new Vector2(0f, 0.5f), c.rtTransform!.AnchorMin));
        f.Host.RunFor(0.45f);
        Assert.Equal([0f, 120f, 240f], cards.Select(c => c.rtTransform!.AnchoredPosition.X));
        // 0.95 s in all: the cards are under way to the centre, and none may hide before it gets
        // there.
        f.Host.RunFor(0.5f);
        Assert.All(cards, c => Assert.True(c.Node.ActiveSelf, "a card vanished before the spring ended"));
        f.Host.RunFor(0.6f);
        // The centre is read from LocalPosition, because an anchored position is relative to the
        // anchors, which began on the left edge.
        Assert.All(cards, c => Assert.Equal(0f, c.rtTransform!.LocalPosition.X, 0.5f));
        Assert.False(cards[0].Node.ActiveSelf);
        Assert.False(cards[1].Node.ActiveSelf);
        // Once gathered, the cards lie on top of one another, so only the last stays active to
        // play the ending. It finishes by shrinking to nothing, checked at 2.55 s.
        Assert.True(cards[2].Node.ActiveSelf);
        f.Host.RunFor(1f);
        Assert.Equal(0f, cards[2].rtTransform!.LocalScale.X, 1e-4f);
    }

    /// <summary>
    /// A row holds the goods type, the icon's sprite name, the red, green and blue of the amount's
    /// outline, and the sound heard when the goods land.
    /// </summary>
    public static TheoryData<ItemType, string, float, float, float, string> Goods => new()
    {
        { ItemType.eGold, "coin", 1f, 0.71f, 0.14f, "gold" },
        { ItemType.eSoul, "soul", 0.69f, 0.01f, 0.95f, "get_soul" },
    };

    [Theory]
    [MemberData(nameof(Goods))]
    public void The_goods_drop_in_at_two_seconds_with_their_sound_and_a_separated_amount(ItemType type, string sprite, float r, float g, float b, string sound)
    {
        using var f = NewRun();
        var popup = Open(f);
        popup.StartRemoveCardAni(Monsters(1));
        popup.StartGetGoodsAni(type, 1234, 2f);
        popup.ExitPopup(4f);
        Assert.Equal("1,234", popup.textGoodsCnt!.Content);
        Assert.Same(ResourceMgr.GetEtcSprite(sprite), popup.imgGoods!.Sprite);
        Assert.Equal(new Color(r, g, b, 1f), popup.outlineGoodsText!.OutlineColor);
        Assert.Equal(PopupCardAnimation.GoodsWaitPosition, popup.imgGoods.RectTransform.AnchoredPosition);
        int before = f.Audio.StartsOf(sound).Count;
        // The goods wait 2 s and then drop. At 2.35 s they are still silent; at 2.45 s the sound
        // has started once and the icon rests at zero, so the landing falls between the two.
        f.Host.RunFor(2.35f);
        Assert.Equal(before, f.Audio.StartsOf(sound).Count);
        f.Host.RunFor(0.1f);
        Assert.Equal(before + 1, f.Audio.StartsOf(sound).Count);
        Assert.Equal(Vector2.Zero, popup.imgGoods.RectTransform.AnchoredPosition);
        f.Host.RunFor(1f);
        Assert.InRange(popup.textGoodsCnt.Color.A, 0.9f, 1f);
        // 4.5 s in all, half a second after the exit began at 4 s: the icon and its amount are
        // both hidden.
        f.Host.RunFor(1.05f);
        Assert.False(popup.imgGoods.Node.ActiveSelf);
        Assert.False(popup.textGoodsCnt.Node.ActiveSelf);
    }

    [Fact]
    public void Another_goods_type_keeps_the_template_icon_and_outline_and_plays_nothing()
    {
        using var f = NewRun();
        var popup = Open(f);
        // Read before the animation starts, so these are the values the popup opened with.
        var sprite = popup.imgGoods!.Sprite;
        var outline = popup.outlineGoodsText!.OutlineColor;
        int starts = f.Audio.Starts.Count;
        popup.StartGetGoodsAni(ItemType.eRelic, 5, 0f);
        // With no delay, one second is well past the moment gold or soul would sound. The count
        // covers all clips, so a wrong sound fails here too.
        f.Host.RunFor(1f);
        Assert.Same(sprite, popup.imgGoods.Sprite);
        Assert.Equal(outline, popup.outlineGoodsText.OutlineColor);
        Assert.Equal(starts, f.Audio.Starts.Count);
    }

    [Fact]
    public void The_popup_closes_itself_at_five_seconds_with_the_back_sound_and_nothing_below_takes_a_tap_meanwhile()
    {
        using var f = NewRun();
        var page = f.Page;
        var button = page.btnTopBarDungeon!;
        button.Interactable = true;
        int taps = 0;
        // Only the count: the page's own answer would open its dungeon menu.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => taps++);
        // This first tap is the control: it proves the button answers when no popup covers it, so
        // the unchanged count later means the popup held the tap back.
        f.Host.Click(button.Node);
        Assert.Equal(1, taps);
        var popup = Open(f);
        popup.StartRemoveCardAni(Monsters(2));
        popup.StartGetGoodsAni(ItemType.eGold, 10, 2f);
        popup.ExitPopup(4f);
        f.Host.Click(button.Node);
        f.Host.Back();
        f.Host.Step();
        Assert.Equal(1, taps);
        Assert.Same(popup, UIMgr.topPage);
        // Counted after the back key was pressed, so only a sound from the popup's own closing can
        // raise it.
        int cancels = f.Audio.StartsOf("cancel").Count;
        // The exit starts at 4 s and takes a second. Just before its end the background is almost
        // clear but the popup still lives; 0.15 s later it must be gone.
        f.Host.RunFor(4.9f);
        Assert.True(popup.IsAlive && !popup.IsAbsent, "the popup closed before five seconds");
        Assert.InRange(popup.imgBG!.Color.A, 0.01f, 0.2f);
        f.Host.RunFor(0.15f);
        Assert.True(popup.IsAbsent, "the popup is still open after five seconds");
        Assert.Equal(cancels + 1, f.Audio.StartsOf("cancel").Count);
        Assert.NotSame(popup, UIMgr.topPage);
    }

    [Fact]
    public void A_two_card_combine_turns_the_old_card_for_a_second_and_a_half_the_new_for_one_and_plays_its_particle_at_two()
    {
        using var f = NewRun();
        var popup = Open(f);
        var mons = Monsters(3);
        popup.StartCombineMonsterAndMonster(mons[0], mons[1], mons[2], pageDefence.UpgradeParticleName, "se_051_monCom");
        var cards = Shown(popup);
        Assert.Equal(2, cards.Count);
        // The result's card is already filled but hidden, so it is found by the monster it carries
        // and not among the shown cards.
        var result = popup.listCard.Single(c => ReferenceEquals(c.dataPlayerMonster, mons[2]));
        Assert.False(result.Node.ActiveSelf);
        Assert.Equal([-20f, 20f], cards.Select(c => c.rtTransform!.AnchoredPosition.X));
        // Looks through the particles kept under this name, as the test does not know which of
        // them the popup will play.
        static bool Playing() => ParticleMgr.dicParticle[pageDefence.UpgradeParticleName].Any(p => p.isPlaying);
        int sounds = f.Audio.StartsOf("se_051_monCom").Count;
        // Slide 0.3 + 0.5 s, then the old card turns for 1 / 1.5 s.
        f.Host.RunFor(0.95f);
        // At 0.95 s the slide is over: the first material is hidden and the second turns alone at
        // the centre, still without the sound.
        Assert.Equal(sounds, f.Audio.StartsOf("se_051_monCom").Count);
        Assert.False(cards[0].Node.ActiveSelf);
        Assert.True(cards[1].Node.ActiveSelf);
        Assert.Equal(0f, cards[1].rtTransform!.AnchoredPosition.X);
        f.Host.RunFor(0.45f);
        Assert.True(cards[1].Node.ActiveSelf, "the old card stopped turning before 1 / 1.5 s");
        Assert.Equal(sounds + 1, f.Audio.StartsOf("se_051_monCom").Count);
        // 1.5 s in all, just past 0.8 + 1 / 1.5 = 1.47 s, so the old card has given way to the
        // result. The particle waits until two seconds.
        f.Host.RunFor(0.1f);
        Assert.False(cards[1].Node.ActiveSelf);
        Assert.True(result.Node.ActiveSelf);
        Assert.False(Playing());
        f.Host.RunFor(0.5f);
        Assert.True(Playing(), "the particle did not play at two seconds");
        f.Host.RunFor(0.4f);
        Assert.True(result.Node.ActiveSelf);
        Assert.Equal(1f, result.rtTransform!.LocalScale.X, 1e-3f);
        f.Host.RunFor(0.55f);
        Assert.False(result.Node.ActiveSelf, "the new card is still shown after its turn and the half-second hold");
    }

    [Fact]
    public void A_combine_resets_what_the_popup_showed_and_the_pool_copies_its_first_card()
    {
        using var f = NewRun();
        var popup = Open(f);
        var mons = Monsters(4);
        popup.StartRemoveCardAni(mons.Take(2).ToList());
        popup.StartGetGoodsAni(ItemType.eGold, 1, 0f);
        popup.StartCombineMonsterAndMonster(mons[0], mons[1], mons[2], mons[3], "");
        // Three materials and one result need four cards. A count of four shows that the two cards
        // of the sale were used again and not added to; three are shown because the result is
        // still hidden.
        Assert.Equal(4, popup.listCard.Count);
        Assert.Equal(3, Shown(popup).Count);
        Assert.False(popup.imgGoods!.Node.ActiveSelf);
        Assert.All(popup.listCard, c => Assert.Same(popup.listCard[0].Node.Parent, c.Node.Parent));
    }
}
