/*
 * Drives the encyclopedia through the simulated host: Open clicks its entry in the in-game menu,
 * Press and Tab click nodes by name and let time run, and Cells reads the cards now showing. What
 * the page shows is then compared with PopupDic.TabList for the same kind and toggles, so these
 * tests cover paging, toggles, sounds and taps rather than the listing rules. Changes to
 * Kaldor.current or the options are made before the step that should pick them up, whether that is
 * opening, a toggle or a page move.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The encyclopedia opened from the in-game menu on a fresh save, its tabs, toggles and pager pressed as a player presses them.</summary>
[Collection(nameof(BData))]
public sealed class DicPageTests : IDisposable
{
    private readonly MenuFixture f = new(withPictures: true);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Sets ten cards to a page before the popup opens, which the expectations on first pages and
    /// page counts rely on. It also checks that the popup has the focus, since the presses that
    /// follow are meant for it.
    /// </summary>
    private PopupDic Open()
    {
        Kaldor.option.nNewPageCount = 10;
        var menu = f.OpenMenu();
        f.Host.Click(menu.Node.FindDescendant("itemDic")!);
        f.Host.RunFor(0.5f);
        var dic = Assert.IsType<PopupDic>(PopupDic.obj);
        Assert.Same(dic, UIMgr.focused);
        return dic;
    }

    private void Press(PopupDic dic, string name)
    {
        var node = dic.Node.FindDescendant(name)!;
        // Makes a press on a hidden button fail here with its name, instead of later as a click
        // that had no effect.
        Assert.True(node.ActiveInHierarchy, $"{name} is on screen");
        f.Host.Click(node);
        f.Host.RunFor(0.3f);
    }

    /// <summary>
    /// Tab nodes are named after the enum member, for example "TabeMonster".
    /// </summary>
    private void Tab(PopupDic dic, DicKinds kind) => Press(dic, "Tab" + kind);

    /// <summary>
    /// Cards outnumber the rows on a short page: on a page of three the rest stay in listMiniCard
    /// but are inactive, so they must be filtered out.
    /// </summary>
    private static List<ScrollItemMiniCard> Cells(PopupDic dic) => dic.listMiniCard.Where(c => c.Node.ActiveSelf).ToList();

    /// <summary>
    /// Counts the click sounds started so far. Tests take the number before and after a tap, and a
    /// tap that is ignored leaves it unchanged.
    /// </summary>
    private int Clicks => f.Audio.StartsOf("click").Count;

    [Fact]
    public void FromTheMenuItOpensOnTheMonsterTabWithoutTheTitleStrip()
    {
        var dic = Open();
        Assert.Equal(DicKinds.eMonster, dic.nowKind);
        Assert.False(dic.goTitle!.ActiveSelf, "the title strip is for the title scene");
        Assert.True(dic.goShowUnlockBt!.ActiveSelf && dic.goShowGetBt!.ActiveSelf);
        Assert.False(dic.btnShowSelectSkin!.Node.ActiveSelf);
        Assert.False(dic.bgDetail!.ActiveSelf);
        var expected = PopupDic.TabList(DicKinds.eMonster, false, false).Take(10).ToList();
        Assert.Equal(expected, Cells(dic).Select(c => c.obj));
        Assert.Equal(BData.GetStrings("UI0012"), dic.textCateMonster!.Content);
        Assert.True(dic.goTabs[0].ActiveSelf);
        // The tab buttons' graphics differ by alpha alone here: opaque for the shown tab, fully
        // transparent for another.
        Assert.Equal(1f, dic.btList[0].TargetGraphic!.Color.A);
        Assert.Equal(0f, dic.btList[1].TargetGraphic!.Color.A);
    }

    [Fact]
    public void TheShownTabKeepsItsPageSilentlyAndAnotherTabStartsAtItsFirstPage()
    {
        var dic = Open();
        // MovePage takes a step, not a page number, and pages count from 0, so this goes from the
        // first page to the second.
        dic.pageMgrNormal!.MovePage(1);
        Assert.Equal(1, dic.pageMgrNormal.nPage);
        var second = Cells(dic).Select(c => c.obj).ToList();
        int clicks = Clicks;
        Tab(dic, DicKinds.eMonster);
        // Tapping the tab already shown is ignored altogether: no sound, no return to the first
        // page and no new list.
        Assert.Equal(clicks, Clicks);
        Assert.Equal(1, dic.pageMgrNormal.nPage);
        Assert.Equal(second, Cells(dic).Select(c => c.obj));

        Tab(dic, DicKinds.eRelic);
        Assert.Equal(clicks + 1, Clicks);
        Assert.Equal((DicKinds.eRelic, 0), (dic.nowKind, dic.pageMgrNormal.nPage));
        Assert.Equal(PopupDic.TabList(DicKinds.eRelic, false, false).Take(10), Cells(dic).Select(c => c.obj));
        Assert.True(dic.goTabs[2].ActiveSelf);
        Assert.False(dic.goTabs[0].ActiveSelf);
    }

    [Fact]
    public void TabsWithoutAnUnlockedTestHideItsToggleAndIgnoreItsStateWhichTheMonsterTabKeeps()
    {
        var dic = Open();
        Press(dic, "ShowUnlock");
        Assert.True(dic.bShowUnlock);
        Assert.Equal(PopupDic.TabList(DicKinds.eMonster, true, false), dic.listShown);
        foreach (var kind in new[] { DicKinds.eHero, DicKinds.eFallenHero, DicKinds.eRoomComponent, DicKinds.eHeroUpgrade })
        {
            Tab(dic, kind);
            Assert.False(dic.goShowUnlockBt!.ActiveSelf, $"{kind} hides the toggle");
            Assert.True(dic.goShowGetBt!.ActiveSelf);
            // The toggle is still on in bShowUnlock, yet the list matches the one built with it
            // off: these kinds ignore it without clearing it.
            Assert.Equal(PopupDic.TabList(kind, false, false), dic.listShown);
            Assert.Equal(kind is DicKinds.eHero or DicKinds.eFallenHero, dic.btnShowSelectSkin!.Node.ActiveSelf);
        }
        Tab(dic, DicKinds.eMonster);
        Assert.True(dic.goShowUnlockBt!.ActiveSelf);
        // The state survived four other tabs, so the monster tab filters again without another
        // press.
        Assert.True(dic.bShowUnlock);
        Assert.Equal(Theme.ToggleOn, dic.iShowUnlockBt!.Color);
        Assert.Equal(PopupDic.TabList(DicKinds.eMonster, true, false), dic.listShown);
    }

    [Fact]
    public void TwentyThreeObtainedMonstersGivePagesOfTenTenAndThreeAndWorldsPageByNine()
    {
        var monsters = PopupDic.TabList(DicKinds.eMonster, false, false).Cast<UnitData>().ToList();
        // With more than 23 monsters in the tab, a total of 23 can only come from the obtained
        // filter.
        Assert.True(monsters.Count > 23);
        Kaldor.current.listLogUnit.AddRange(monsters.Take(23).Select(u => u.sID));
        var dic = Open();
        Press(dic, "ShowGet");
        var pager = dic.pageMgrNormal!;
        // 23 cards at ten a page make pages 0, 1 and 2 with 10, 10 and 3 cards.
        var counts = new List<int> { Cells(dic).Count };
        pager.MovePage(1);
        counts.Add(Cells(dic).Count);
        pager.MovePage(1);
        counts.Add(Cells(dic).Count);
        Assert.Equal([10, 10, 3], counts);
        Assert.Equal(3, pager.nMaxPageNum);

        Kaldor.option.nNewPageCount = 20;
        // A second press turns the obtained filter off again, so the world tab lists worlds that
        // were never logged. Its nine rows a page hold although the card setting is now 20.
        Press(dic, "ShowGet");
        Tab(dic, DicKinds.eWorld);
        Assert.Equal(9, (int)pager.nOnePageCount);
        // The smaller number covers a table with fewer worlds than one page holds.
        Assert.Equal(Math.Min(9, BData.dictWorld.Count), dic.listWorld.Count(r => r.Node.ActiveSelf));
        Assert.False(dic.rtNormalDic!.Node.ActiveSelf);
        Assert.True(dic.rtWorldDic!.Node.ActiveSelf);
    }

    [Fact]
    public void AWorldNeverLoggedIsBlindButTheCurrentOneNeverAndABlindLockedRowIgnoresTaps()
    {
        var worlds = BData.dictWorld.Values.ToList();
        // Locked both in the table and for the account, so only being the current world can make
        // it visible.
        var locked = worlds.First(w => w.bLock && !BData.listUnlockWorld.Contains(w));
        var open = worlds.First(w => !w.bLock);
        Kaldor.current.eNowWorld = locked.eKey;
        var dic = Open();
        Tab(dic, DicKinds.eWorld);
        var rows = RowsOnPageOf(dic, worlds.IndexOf(locked));
        Assert.False(rows[locked.eKey].bBlind, "the current world is never blind");
        // A fresh save has logged no world, so the rows beside the current one are blind even when
        // their world is unlocked.
        Assert.All(rows.Values.Where(r => r.eKey != locked.eKey), r => Assert.True(r.bBlind, $"{r.eKey} was never logged"));

        // Once the run is in another world, the locked one never logged is blind and cannot be looked at.
        Kaldor.current.eNowWorld = open.eKey;
        // The pager is already on this page, so the step is 0. The rows must still follow the new
        // current world.
        rows = RowsOnPageOf(dic, worlds.IndexOf(locked));
        var hidden = rows[locked.eKey];
        Assert.True(hidden.bBlind);
        Assert.False(hidden.isViewable);
        int clicks = Clicks;
        f.Host.Click(hidden.Node);
        f.Host.RunFor(0.3f);
        Assert.Equal(clicks, Clicks);
        Assert.False(Kaldor.tooltipScroll is { } shown && shown.Node.ActiveInHierarchy, "no tooltip for a hidden world");

        // This world is the current one now, so it is not blind, and its tap must sound and open
        // the tooltip.
        rows = RowsOnPageOf(dic, worlds.IndexOf(open));
        clicks = Clicks;
        f.Host.Click(rows[open.eKey].Node);
        f.Host.RunFor(0.3f);
        Assert.Equal(clicks + 1, Clicks);
        Assert.True(Kaldor.tooltipScroll!.Node.ActiveInHierarchy);
        Assert.Contains(Kaldor.tooltipScroll.listItem, row => row.Node.ActiveSelf && row.txtName!.Content.Contains(open.strName, StringComparison.Ordinal));
    }

    // The world rows of the page that holds the world at table position index.
    private Dictionary<WorldKey, ScrollItemWorld> RowsOnPageOf(PopupDic dic, int index)
    {
        var pager = dic.pageMgrNormal!;
        // Integer division gives the page, and the difference gives the step. With nine to a page,
        // index 13 is on page 1: from page 0 the step is 1, from page 2 it is -1.
        pager.MovePage((index / PopupDic.WorldPageCount) - pager.nPage);
        f.Host.RunFor(0.3f);
        return dic.listWorld.Where(r => r.Node.ActiveSelf).ToDictionary(r => r.eKey);
    }

    [Fact]
    public void ACellTapOpensTheDetailAndTheBackKeyClosesTheWholeEncyclopediaWithTheDetailShown()
    {
        var monster = PopupDic.TabList(DicKinds.eMonster, false, false).Cast<UnitData>().First(u => !u.bLock);
        // The only unit logged, so the obtained filter leaves a single cell and the test knows
        // which monster it taps.
        Kaldor.current.listLogUnit.Add(monster.sID);
        var dic = Open();
        Press(dic, "ShowGet");
        var cell = Assert.Single(Cells(dic));
        Assert.Same(monster, cell.obj);
        Assert.True(cell.bTouch);
        f.Host.Click(cell.Node);
        f.Host.RunFor(0.3f);
        Assert.True(dic.bgDetail!.ActiveSelf);
        Assert.Equal(monster.sID, dic.sSelectUnitID);
        Assert.Same(monster, dic.cardItem!.dataUnitForDic);
        // The tooltip beside the card answers the first press; the next one closes the encyclopedia, detail and all.
        for (int i = 0; i < 2 && PopupDic.obj is not null; i++)
        {
            // Checked before each press: the back key must not close the detail on its own while
            // the encyclopedia stays open.
            Assert.True(dic.bgDetail.ActiveSelf);
            f.Host.Back();
            f.Host.RunFor(0.5f);
        }
        Assert.Null(PopupDic.obj);
        Assert.IsType<PopupMenu>(UIMgr.focused);
    }

    [Fact]
    public void ALockedCellIgnoresTapsWithoutSound()
    {
        var dic = Open();
        // First throws if every cell on the page can be touched, so the test cannot pass without a
        // locked one.
        var cell = Cells(dic).First(c => !c.bTouch);
        int clicks = Clicks;
        f.Host.Click(cell.Node);
        f.Host.RunFor(0.3f);
        Assert.Equal(clicks, Clicks);
        Assert.False(dic.bgDetail!.ActiveSelf);
    }

    [Fact]
    public void TheTopBarsOptionMenuButtonRemovesTheEncyclopedia()
    {
        var dic = Open();
        // The handler is called on a bar made just for this test, so it has to find the open
        // encyclopedia without any link to it.
        new Node("TopBar").AddComponent<Game.Defence.TopbarControl>().OnClickOptionMenu();
        f.Host.RunFor(0.5f);
        // Both are needed: the page itself must be gone, and the static reference to it must be
        // cleared.
        Assert.False(dic.IsAlive);
        Assert.Null(PopupDic.obj);
    }
}
