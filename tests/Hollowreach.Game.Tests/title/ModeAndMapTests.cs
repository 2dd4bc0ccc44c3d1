/*
 * Exercises the title wizard's battle-mode and map steps, partly through real clicks on the page's
 * nodes and partly by calling the page's methods directly. Each test builds its own TitleFixture,
 * and its callback edits the save, so unlocked maps and used-map days have to be set there. Clicks
 * need a few frames before the state is read, while direct calls are read at once. The checks span
 * the page and shared static state such as Kaldor and UIMgr.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The battle-mode and map steps.</summary>
public class ModeAndMapTests
{
    /// <summary>
    /// A tutorial counts only while it is alive, so one that is closed but still listed is not
    /// mistaken for an open one.
    /// </summary>
    private static bool TutorialOpen => UIMgr.listPage.Any(p => p is TutorialControl && p.IsAlive);

    [Fact]
    public void NewGameThroughRealClicksOpensTheTutorialOnceThenTurnsTheCards()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits();
        var page = title.Page;
        title.Host.RunFor(2.5f);
        title.Host.Click(page.Node.FindDescendant("NewGame")!);
        title.Host.RunFrames(2);
        Assert.Equal(eSelectBattleMode, page.StateMgr.nowState);
        Assert.True(TutorialOpen);
        // The tutorial's having been shown is kept in the preferences as 1, and the second entry
        // further down relies on it.
        Assert.Equal(1, title.Host.Runtime.Preferences.GetInt(pageTitle.TutorialBattleModeKey, 0));

        // Just past half a turn of the normal card; the rush card waits 0.3 s first.
        title.Host.RunFor(0.15f);
        Assert.Same(ResourceMgr.GetEtcSprite("NormalBattle"), page.imgNormalBattle!.Sprite);
        Assert.Equal(BData.GetStrings("UI0341"), page.textNormalBattleName!.Content);
        // About 0.15 s in, the rush card is still inside its 0.3 s wait and shows illustimg3.
        // After another 0.5 s it has passed half a turn and shows illustimg4 with its name.
        Assert.Same(ResourceMgr.GetEtcSprite("illustimg3"), page.imgRushBattle!.Sprite);
        title.Host.RunFor(0.5f);
        Assert.Same(ResourceMgr.GetEtcSprite("illustimg4"), page.imgRushBattle.Sprite);
        Assert.Equal(BData.GetStrings("ui_rush"), page.textRushBattleName!.Content);
        Assert.True(page.textRushBattleDesc!.Node.ActiveSelf);
        // The challenge card keeps its hidden name and an inactive description with this save,
        // even after the other cards have turned.
        Assert.Equal(pageTitle.HiddenCardName, page.textChallengeBattleName!.Content);
        Assert.False(page.textChallengeBattleDesc!.Node.ActiveSelf);

        // Back to the lobby and in again: no second tutorial.
        foreach (var tutorial in UIMgr.listPage.OfType<TutorialControl>().ToArray())
        {
            // The loop runs over a ToArray copy, because removing a popup may change listPage
            // while it is being enumerated.
            UIMgr.RemovePopup(tutorial, false);
        }
        title.Host.RunFrames(2);
        // The tutorial is removed beforehand so that this press acts on the wizard and leads back
        // to eMain.
        title.Host.Back();
        title.Host.RunFrames(2);
        Assert.Equal(eMain, page.StateMgr.nowState);
        title.Host.RunFor(2.5f);
        title.Host.Click(page.Node.FindDescendant("NewGame")!);
        title.Host.RunFrames(2);
        Assert.Equal(eSelectBattleMode, page.StateMgr.nowState);
        Assert.False(TutorialOpen);

        // Next through real clicks: with no map unlocked the demon-king step, the two difficulty steps, the preview.
        title.Host.Click(page.goNext!);
        title.Host.RunFrames(2);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        foreach (var step in new[] { eDifficult, eCustomDifficult, eBattlePreview })
        {
            // One click must move exactly one step, so checking the state after each click shows
            // at which step the order breaks.
            title.Host.Click(page.goNext!);
            title.Host.RunFrames(2);
            Assert.Equal(step, page.StateMgr.nowState);
        }
        Assert.True(page.btnGameStart!.Node.ActiveInHierarchy);
        Assert.True(page.goBattlePreview!.ActiveInHierarchy);
    }

    /// <summary>
    /// The page is first given a real map and difficulty 15, so the checks prove that choosing
    /// story mode resets both. Assert.Same on the area dictionary shows that the current area is
    /// the save's story blueprint itself and not a copy.
    /// </summary>
    [Fact]
    public void StoryAfterARealMapTakesTheNoMapRecordAndTheLowestDifficulty()
    {
        using var title = new TitleFixture(save => save.listUnlockMap = [MapKey.eSpider]);
        var page = title.Page;
        page.NewGame();
        page.dataSelectMap = BData.GetMap(MapKey.eSpider);
        page.nTempDiff = 15;
        page.SelectStoryMode(true);
        Assert.Same(pageTitle.NoMap, page.dataSelectMap);
        Assert.Equal(0, page.nTempDiff);
        Assert.Equal(BattleMode.eStory, page.eSelectBattleMode);
        Assert.Same(Kaldor.current.dictAreaBlueprintStory, Kaldor.dictCurrentBattleArea);
    }

    /// <summary>
    /// The map was used for 12 days' worth of cooldown. A reduction of 0.5 leaves 12 * (1 - 0.5) =
    /// 6 days, so the map is blocked; a reduction of 1 leaves 0 and the map can be chosen.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, "6")]
    [InlineData(1f, false, "")]
    public void AMapCoolingDownShowsItsDaysAndNextStaysOnTheStep(float factor, bool blocked, string days)
    {
        using var title = new TitleFixture(save =>
        {
            save.listUnlockMap = [MapKey.eSpider];
            save.dictUsedMapDays[MapKey.eSpider] = 12;
        });
        WizardStepTests.Limits();
        // The factor has to be in place before ChangeMap, which decides whether the map is still
        // cooling down.
        Kaldor.dictRebirthStoreFactor[ValueKey.eMapCoolDownReduce] = factor;
        var page = title.Page;
        page.NewGame();
        page.OnNext(false);
        Assert.Equal(eSelectMap, page.StateMgr.nowState);
        page.ChangeMap(1);
        Assert.Equal(blocked, page.goMapAlert!.ActiveSelf);
        // A blocked map leaves no selection, and the OnNext below then stays on the map step.
        Assert.Equal(blocked, page.dataSelectMap is null);
        if (blocked)
        {
            Assert.Contains(days, page.textMapAlert!.Content, StringComparison.Ordinal);
        }
        page.OnNext(false);
        Assert.Equal(blocked ? eSelectMap : eCharSelect, page.StateMgr.nowState);
    }

    /// <summary>
    /// The no-map record comes first, followed by the two unlocked maps. From index 2 a step of +1
    /// lands on index 0, and from there a step of -1 lands on index 2 again.
    /// </summary>
    [Fact]
    public void ChangeMapWrapsAtBothEnds()
    {
        using var title = new TitleFixture(save => save.listUnlockMap = [MapKey.eSpider, MapKey.eJormungand]);
        var page = title.Page;
        page.NewGame();
        Assert.Equal([MapKey.eNone, MapKey.eSpider, MapKey.eJormungand], page.listMaps.Select(m => m.eKey));
        page.nMapIdx = 2;
        page.ChangeMap(1);
        Assert.Equal(MapKey.eNone, page.dataSelectMap!.eKey);
        page.ChangeMap(-1);
        Assert.Equal(MapKey.eJormungand, page.dataSelectMap!.eKey);
    }

    [Fact]
    public void ThePreviewShowsTheMapsEntrancesAndCells()
    {
        using var title = new TitleFixture();
        var page = title.Page;
        // Reads the five entrance markers afresh at each call, so the same helper serves both
        // maps.
        bool[] Entrances() => [.. page.listMapBoardItem_xEnter.Select(c => c.imgThumb!.Node.ActiveSelf)];

        page.RefreshMap(pageTitle.NoMap);
        Assert.Equal([false, false, true, false, false], Entrances());

        // Built by hand so that each cell kind has a known place. The entrances at y = 2 and y =
        // -2 light the two outer markers, and the middle one from the earlier map must go dark.
        var map = new MapData { eKey = MapKey.eSpider, aryEnter = [new Vector2(-1, 2), new Vector2(-1, -2)] };
        map.dictRoad[new Vector2(0, 0)] = [true, false, false, true];
        map.listRandomShrine.Add(new Vector2(1, 1));
        page.RefreshMap(map);
        Assert.Equal([true, false, false, false, true], Entrances());
        // Row i of a column shows grid y = i - 2.
        var road = page.listMapImages[0][2];
        // The first index is the grid x and the second is y + 2. So [0][2] is the road at (0, 0),
        // [1][3] the shrine at (1, 1), and [4][0] the cell (4, -2), for which the map holds
        // nothing.
        Assert.Same(ResourceMgr.GetEtcSprite("map_n"), road.imgThumb!.Sprite);
        Assert.Equal([true, false, false, true], road.listRoad.Select(r => r.Node.ActiveSelf));
        Assert.Same(ResourceMgr.GetEtcSprite("map_g"), page.listMapImages[1][3].imgThumb!.Sprite);
        Assert.Same(ResourceMgr.GetEtcSprite("map_x"), page.listMapImages[4][0].imgThumb!.Sprite);

        // The fixed tooltip lists the shown map's effects, one row for each (and one for each buff they carry).
        var shipped = BData.dictMap.Values.First(m => m.listEffect.Count > 0);
        page.RefreshMap(shipped);
        var rows = page.itemMapStaticTooltip!.listItem.Where(r => r.Node.ActiveSelf).ToArray();
        // Only a lower bound is checked, because buffs carried by the effects add rows of their
        // own.
        Assert.True(rows.Length >= shipped.listEffect.Count, $"{rows.Length} rows for {shipped.listEffect.Count} effects");
        Assert.False(page.itemMapStaticTooltip.ableToDisappear);
    }
}
