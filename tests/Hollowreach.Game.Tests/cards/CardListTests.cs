/*
 * Opens the owned-card list on a prepared run and checks which cards it shows, in what order, and
 * what the large card beside them holds. SetUpRun writes the run into the static Kaldor state
 * first, because the list is filled as it opens; Open then taps the menu entry and Shown picks out
 * the cards in use. From there the tests page, filter, tap or press back through the host and read
 * the list again. Only the room form is opened without the menu, by adding the page and calling
 * Init on it.
 */
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.UI;
using PopupCardList = Hollowreach.Game.Cards.PopupCardList;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The owned-card list opened through the in-game menu's real taps on a run with a demon king and monsters.</summary>
[Collection(nameof(BData))]
public sealed class CardListTests : IDisposable
{
    private readonly MenuFixture f = new(withPictures: true);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Looked up at each use, because the unit definitions must have been loaded by the fixture
    /// before this is read.
    /// </summary>
    private static short DemonKingUnit => BData.dictUnit.Values.First(u => u.isMawang).sID;

    // A run on day 5 whose demon king heads monsters 1..count of unit 1, the first obtained today, the others the day before.
    private static PlayerMonsterData SetUpRun(int count)
    {
        Kaldor.current.nDay = 5;
        var king = new PlayerMonsterData { uID = 900, sID = DemonKingUnit, nGetDay = 5 };
        Kaldor.current.dataMW = king;
        for (int i = 1; i <= count; i++)
        {
            // Each monster has the slime skill and the king has none, which the filter tests need.
            // Monster 1 shares the run's day 5 and so counts as new.
            Kaldor.current.dictMonster[i] = new PlayerMonsterData { uID = i, sID = 1, nLevel = i, nGetDay = i == 1 ? 5 : 4, listSkill = [SkillKey.eSlime] };
        }
        // Static values outlast a test, so the battle's monsters and the page size are set here
        // each time; the expected card counts rest on 10 a page.
        Kaldor.dictCurrentBattleMon = null;
        Kaldor.option.nNewPageCount = 10;
        return king;
    }

    /// <summary>
    /// Needs a run set up beforehand. The entry is the menu node's name without its leading "item",
    /// and the half second lets the list open before it is read.
    /// </summary>
    private PopupCardList Open(string entry)
    {
        var menu = f.OpenMenu();
        f.Host.Click(menu.Node.FindDescendant("item" + entry)!);
        f.Host.RunFor(0.5f);
        return Assert.IsType<PopupCardList>(PopupCardList.single);
    }

    /// <summary>
    /// The list keeps cards it does not use as hidden nodes, so listCard alone would count too
    /// many. The order is kept, which lets tests take the first card as the head of the list.
    /// </summary>
    private static List<ScrollItemMiniCard> Shown(PopupCardList list) => list.listCard.Where(c => c.Node.ActiveSelf).ToList();

    [Fact]
    public void The_demon_king_heads_the_list_and_fills_the_large_card_even_with_no_monster()
    {
        PlayerMonsterData king = SetUpRun(0);
        var list = Open("Monster");
        var cards = Shown(list);
        Assert.Single(cards);
        // The card holds the run's own record, not a copy, and so does the large card.
        Assert.Same(king, cards[0].obj);
        Assert.Same(king, list.itemDetail!.dataPlayerMonster);
        Assert.True(list.itemDetail.Node.ActiveSelf);
        Assert.True(cards[0].isClick, "the first detail highlights its card");
        Assert.True(list.itemStaticTooltip!.Node.ActiveSelf);
        Assert.Same(list, UIMgr.focused);
    }

    /// <summary>
    /// The king takes a place of his own: 23 monsters and he make 24 entries, which at 10 a page
    /// gives pages of 10, 10 and 4.
    /// </summary>
    [Fact]
    public void With_23_monsters_and_10_a_page_the_first_page_holds_him_and_nine_monsters_of_three_pages()
    {
        PlayerMonsterData king = SetUpRun(23);
        var list = Open("Monster");
        var cards = Shown(list);
        Assert.Equal(10, cards.Count);
        Assert.Same(king, cards[0].obj);
        Assert.Equal(9, cards.Skip(1).Count(c => c.obj is PlayerMonsterData { sID: 1 }));
        Assert.Equal(3, list.mgrPage!.nMaxPageNum);
        list.mgrPage.MovePage(1);
        list.mgrPage.MovePage(1);
        Assert.Equal(4, Shown(list).Count);
    }

    [Fact]
    public void A_skill_filter_the_demon_king_does_not_pass_removes_him()
    {
        PlayerMonsterData king = SetUpRun(3);
        var list = Open("Monster");
        // States what the test depends on: if the king had the skill, the filter would rightly
        // keep him.
        Assert.DoesNotContain(SkillKey.eSlime, king.listSkill);
        // Written directly, past the filter's popup, so the list has to be told to refresh.
        list.mgrFilter!.listSelectSkill = [SkillKey.eSlime];
        list.RefreshMonster();
        var cards = Shown(list);
        Assert.Equal(3, cards.Count);
        Assert.DoesNotContain(cards, c => ReferenceEquals(c.obj, king));
    }

    [Fact]
    public void The_filter_button_opens_the_skill_filter_over_the_list_and_select_all_then_closing_filters_the_list_by_it()
    {
        PlayerMonsterData king = SetUpRun(3);
        // The only skill the run has to offer, set before the list opens, so selecting all comes
        // down to this one skill.
        Kaldor.listHaveSkill = [SkillKey.eSlime];
        var list = Open("Monster");
        Assert.Equal(4, Shown(list).Count);
        f.Host.Click(list.mgrFilter!.Node);
        f.Host.RunFor(0.5f);
        var popup = Assert.IsType<PopupFilter>(UIMgr.focused);
        // The list stays open beneath the popup, which is why it can take the focus back when the
        // popup closes.
        Assert.Contains(list, UIMgr.listPage);
        Press(popup, "AllSelect");
        Press(popup, "Close");
        Assert.Same(list, UIMgr.focused);
        Assert.Equal([SkillKey.eSlime], list.mgrFilter.listSelectSkill);
        // The demon king lacks the skill: only the three monsters stay.
        var cards = Shown(list);
        Assert.Equal(3, cards.Count);
        Assert.DoesNotContain(cards, c => ReferenceEquals(c.obj, king));
    }

    /// <summary>
    /// Finds the button by its node's name anywhere in the popup and taps it through the host, then
    /// waits for the popup to open, change or close.
    /// </summary>
    private void Press(PopupFilter popup, string button)
    {
        f.Host.Click(popup.Node.GetComponentsInChildren<Hollowreach.Engine.UI.Button>().First(b => b.Node.Name == button).Node);
        f.Host.RunFor(0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Opening_turns_the_skills_on_every_card_on_and_leaves_it_on(int before)
    {
        SetUpRun(2);
        // Stored before the list opens. Both 0 and 1 must end switched on, so opening sets the
        // view and does not flip it; flipping would turn 1 off.
        f.Host.Runtime.Preferences.SetInt(Kaldor.strPP_ALL_MINICARD_SKILL_VIEW, before);
        var list = Open("Monster");
        Assert.True(Kaldor.isOnSkillAllMiniCard);
        CardFixture.SameColour(Theme.ToggleOn, list.imgViewAllSkill!.Color, "toggle");
        Assert.All(Shown(list), c => Assert.True(c.goCardStat!.ActiveSelf, "every card shows its skills"));
    }

    [Fact]
    public void A_monster_obtained_today_carries_the_new_mark_and_one_of_the_day_before_does_not()
    {
        SetUpRun(3);
        var list = Open("Monster");
        // Keyed by id, so the check does not depend on the order in which the monsters are listed.
        var marks = Shown(list).Where(c => c.obj is PlayerMonsterData { sID: 1 })
            .ToDictionary(c => ((PlayerMonsterData)c.obj!).uID, c => c.imgNew!.Node.ActiveSelf);
        Assert.Equal(new Dictionary<long, bool> { [1] = true, [2] = false, [3] = false }, marks);
    }

    [Fact]
    public void Tapping_a_card_hides_the_recipe_button_and_replaces_the_fixed_tooltip_by_the_tap_tooltip()
    {
        // A kind some recipe uses, so the first detail shows the recipe button.
        short used = BData.dictRecipeUsedUnit.First(p => p.Value.Count > 0 && !BData.GetUnit(p.Key).isMawang).Key;
        SetUpRun(0);
        // Replaces the king from SetUpRun, so it must come after that call and before Open. With
        // no monsters he is the first detail, and his kind decides whether the recipe button
        // shows.
        Kaldor.current.dataMW = new PlayerMonsterData { uID = 900, sID = used };
        var list = Open("Monster");
        Assert.True(list.itemDetail!.btnOnRecipe!.Node.ActiveSelf);
        var first = Shown(list)[0];
        f.Host.Click(first.Node);
        f.Host.Step();
        Assert.False(list.itemDetail.btnOnRecipe.Node.ActiveSelf);
        Assert.False(list.itemStaticTooltip!.Node.ActiveSelf);
        Assert.True(list.tooltipScroll!.Node.ActiveSelf);
        // The cards are fetched again after the tap instead of trusting the one picked before it.
        Assert.True(Shown(list)[0].isClick);
    }

    [Fact]
    public void With_no_prisoner_the_count_reads_nought_of_the_capacity_and_the_large_card_is_hidden()
    {
        // One monster is owned, so the empty list below shows that monsters are not mixed in with
        // the prisoners.
        SetUpRun(1);
        Kaldor.nDungeonPrisoner = 6;
        var list = Open("Prisoner");
        Assert.Equal("0/6", list.textCardCnt!.Content);
        Assert.Equal(BData.GetStrings("ui_prisoner"), list.textCardCntTitle!.Content);
        Assert.True(list.goCardCnt!.ActiveInHierarchy);
        Assert.False(list.itemDetail!.Node.ActiveSelf);
        Assert.Empty(Shown(list));
    }

    [Fact]
    public void The_prisoner_list_shows_each_prisoner_with_its_mental_share_and_the_first_in_the_large_card()
    {
        SetUpRun(0);
        Kaldor.current.dictPrisoner[7] = new PlayerPrisonerData { uID = 7, sID = 10001, nMaxMental = 4, nDmgMental = 1, nGetDay = 5 };
        var list = Open("Prisoner");
        var card = Assert.Single(Shown(list));
        // The share is what is left of the mental value: (4 - 1) / 4 = 75 percent.
        Assert.Equal("Mt. 75.00%", card.textLv!.Content);
        // Prisoners follow the same rule as monsters: obtained on day 5, the run's present day, so
        // marked as new.
        Assert.True(card.imgNew!.Node.ActiveSelf);
        Assert.True(list.itemDetail!.Node.ActiveSelf);
        Assert.Equal(7, list.itemDetail.uPrisonerID);
    }

    [Fact]
    public void The_back_key_closes_the_list_only_while_it_has_the_focus()
    {
        SetUpRun(1);
        var list = Open("Monster");
        // The message takes the focus from the list, so the first press of back must not reach it.
        UIMgr.SetMsg("on top", true, false, "", false);
        f.Host.Step();
        f.Host.Back();
        f.Host.Step();
        Assert.Same(list, PopupCardList.single);
        Assert.False(list.IsAbsent);
        // What else is open goes first, then the list has the focus again.
        while (!ReferenceEquals(UIMgr.focused, list))
        {
            UIMgr.RemoveTop();
            f.Host.Step();
        }
        Assert.False(list.IsAbsent);
        f.Host.Back();
        // The list closes over some frames, so its absence is checked only after half a second.
        f.Host.RunFor(0.5f);
        Assert.True(list.IsAbsent);
    }

    [Fact]
    public void The_room_form_shows_every_pending_room_but_the_first_and_an_empty_list_removes_nothing()
    {
        SetUpRun(0);
        // The two excluded keys are left out before three are taken, so the expected cards do not
        // depend on how the list treats those kinds.
        RoomKey[] kinds = BData.dictRoomKind.Keys.Where(k => k is not (RoomKey.eNone or RoomKey.eDarkRoad)).Take(3).ToArray();
        List<PlayerAreaData> pending = [.. kinds.Select((k, i) => new PlayerAreaData { uID = 50 + i, eRoomID = k })];
        var list = (PopupCardList)UIMgr.AddPage(PopupCardList.TemplateName, true)!;
        list.Init(pending);
        f.Host.Step();
        // Three pending rooms give two cards, the second and third, in the order they were passed.
        Assert.Equal(pending.Skip(1), Shown(list).Select(c => c.obj));
        Assert.All(Shown(list), c => Assert.Null(c.actionClick));
        // The first room is left out of the display only; the caller's list must still hold all
        // three.
        Assert.Equal(3, pending.Count);

        // With nothing pending there is no first room to leave out, and Init must cope with that
        // and also clear the two cards shown before.
        list.Init(new List<PlayerAreaData>());
        Assert.Empty(Shown(list));
    }
}
