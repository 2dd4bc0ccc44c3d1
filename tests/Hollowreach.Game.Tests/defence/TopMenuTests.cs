/*
 * Checks the dungeon page's two top menus, the dungeon information and the mini-map, and the run
 * information and story log popups it opens. Each test starts from a DefenceFixture or a run from
 * DayFlowRuns, then changes the mode through the page's click methods, real clicks or OpenInfo.
 * The outcome is read from Kaldor.eDungeonUIType, the page's menu flags and its panels. Monsters,
 * prisoners and upgrades live in static dictionaries on Kaldor, so they must be set before the
 * information opens, since it writes its figures then.
 */
using CC;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Story;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The two top menus (the dungeon information and the mini-map) and the pages the dungeon page opens over itself.</summary>
public sealed class TopMenuTests
{
    /// <summary>
    /// Sorted by name, so two snapshots compare equal whatever order the dictionary lists its
    /// panels in.
    /// </summary>
    private static string[] ShownPanels(pageDefence page) =>
        [.. page.dictUIActive.Keys.Where(n => n.ActiveSelf).Select(n => n.Name).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Registers a page under one name twice: as a factory in the runtime's templates and as an
    /// asset in ResourceMgr that points to that factory. Call it before the page is asked for.
    /// </summary>
    private static void Register<T>(DefenceFixture f, string name)
        where T : UIPage, new()
    {
        var templates = f.Host.Runtime.Templates;
        templates.Register(name, parent => UIPage.Create<T>(name, parent).Node);
        ResourceMgr.dicEtcPrefab.Add(name, new TemplateAsset(templates, name));
    }

    /// <summary>
    /// Adds a monster of the first shipped monster kind straight to the current battle's monsters;
    /// a uID already there is replaced. The level is stored from zero, so nLevel 0 is shown as
    /// Lv.1.
    /// </summary>
    private static PlayerMonsterData Owned(long uID, int level)
    {
        var monster = new PlayerMonsterData { uID = uID, sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID, nLevel = level };
        Kaldor.dictCurrentBattleMon[uID] = monster;
        return monster;
    }

    /// <summary>
    /// Switches the mode directly, without the top bar's buttons and their toggling.
    /// </summary>
    private static void OpenInfo(DefenceFixture f) => f.Page.SettingUI(UIActionType.eShowDungeonInfo, true, "", false, false, null, "", true);

    // The taps in order, as the top bar's two buttons take them; each ends on the panels shown before the first.
    [Theory]
    [InlineData("dungeon dungeon")]
    [InlineData("dungeon minimap minimap")]
    [InlineData("minimap dungeon dungeon")]
    [InlineData("minimap minimap")]
    public void The_top_menus_toggle_back_to_exactly_the_screen_of_before(string taps)
    {
        using var f = DayFlowRuns.NewRun();
        // Taken before the first tap; the last tap must bring back exactly this set.
        string[] before = ShownPanels(f.Page);
        var buttons = new Dictionary<string, Action> { ["dungeon"] = f.Page.OnClickDungeonMenu, ["minimap"] = f.Page.OnClickActionCardMenu };
        string[] steps = taps.Split(' ');
        for (int i = 0; i < steps.Length; i++)
        {
            buttons[steps[i]]();
            // Every tap but the last must change the panels, or a button that did nothing would
            // pass. In "dungeon minimap minimap" this checks after the first and second taps.
            if (i < steps.Length - 1)
            {
                Assert.NotEqual(before, ShownPanels(f.Page));
            }
        }
        Assert.Equal(before, ShownPanels(f.Page));
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        // Leftover flags would make the next tap act as a closing one or restore an outdated set
        // of panels, so all three must be clear.
        Assert.False(f.Page.bTopDungeonMenu || f.Page.bTopActionCardMenu || f.Page.bUIActiveSave);
    }

    [Fact]
    public void The_dungeon_button_opens_the_information_and_the_minimap_button_the_minimap()
    {
        using var f = DayFlowRuns.NewRun();
        f.Page.OnClickDungeonMenu();
        Assert.Equal((UIActionType.eShowDungeonInfo, true, false), (Kaldor.eDungeonUIType, f.Page.bTopDungeonMenu, f.Page.bTopActionCardMenu));
        Assert.True(f.Page.dataDungeonInfo!.isActive);
        // Pressed while the information is open, the mini-map takes its place directly and the
        // flags swap; the card tree does not come back in between.
        f.Page.OnClickActionCardMenu();
        Assert.Equal((UIActionType.eMiniMap, false, true), (Kaldor.eDungeonUIType, f.Page.bTopDungeonMenu, f.Page.bTopActionCardMenu));
        Assert.True(f.Page.dataUIMiniMap!.isActive);
        Assert.False(f.Page.dataDungeonInfo.isActive);
    }

    [Fact]
    public void Real_taps_on_the_top_bar_buttons_open_and_close_the_two_menus()
    {
        using var f = DayFlowRuns.NewRun();
        // The page gets a second to settle, since these clicks go through the host's input rather
        // than straight to the handlers.
        f.Host.RunFor(1f);

        f.Host.Click(f.Page.btnTopBarActionCard!.Node);
        f.Host.RunFor(0.5f);
        Assert.Equal(UIActionType.eMiniMap, Kaldor.eDungeonUIType);
        f.Host.Click(f.Page.btnTopBarDungeon!.Node);
        f.Host.RunFor(0.5f);
        Assert.Equal(UIActionType.eShowDungeonInfo, Kaldor.eDungeonUIType);
        f.Host.Click(f.Page.btnTopBarDungeon.Node);
        f.Host.RunFor(0.5f);

        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        Assert.False(f.Page.bUIActiveSave);
    }

    // The run information opens in a normal run with no lobby preview showing, and in no other case.
    [Theory]
    [InlineData(BattleMode.eNormal, false, true)]
    [InlineData(BattleMode.eStory, false, false)]
    [InlineData(BattleMode.eNormal, true, false)]
    public void The_run_information_stays_shut_in_story_mode_and_behind_the_lobbys_battle_preview(BattleMode mode, bool preview, bool opens)
    {
        using var f = new DefenceFixture();
        // Registered in all three cases, so a popup that stays shut does so by the page's own
        // decision and not for want of a template.
        Register<PopupBattleInfo>(f, PopupBattleInfo.TemplateName);
        Kaldor.current.eBattleMode = mode;
        if (preview)
        {
            Node lobby = f.Page.Node.FindDescendant(pageDefence.LobbyPanelName)!;
            // Both the lobby and the preview inside it are switched on, because a child counts as
            // showing only while its parent is active too.
            lobby.SetActive(true);
            // The lobby's own preview panel, shown as the hero attack's preview shows it.
            lobby.FindDescendant(pageDefence.LobbyBattlePreviewName)!.SetActive(true);
        }

        f.Page.ShowBattleInfo();

        Assert.Equal(opens ? 1 : 0, UIMgr.listPage.OfType<PopupBattleInfo>().Count());
    }

    [Fact]
    public void A_second_story_log_does_not_open_while_one_is_open()
    {
        using var f = new DefenceFixture();
        Register<PopupStoryLog>(f, pageDefence.PopupStoryLogName);

        f.Page.OpenStoryLogPopup();
        f.Page.OpenStoryLogPopup();

        // Single fails on none as well as on two, so the first call must have opened the log.
        Assert.Single(UIMgr.listPage.OfType<PopupStoryLog>());
    }

    [Fact]
    public void Without_monsters_the_information_shows_no_top_image_an_average_of_0_and_counts_of_0()
    {
        using var f = new DefenceFixture();
        // All three sources are emptied because each feeds its own count. With no monsters the
        // average has nothing to divide by and must still read 0.
        Kaldor.dictCurrentBattleMon.Clear();
        Kaldor.current.dictPrisoner.Clear();
        Kaldor.current.dictHeroUpgrade.Clear();

        OpenInfo(f);

        var p = f.Page;
        Assert.All(new[] { p.imgTopDungeonInfoBatchMonTop1!, p.imgTopDungeonInfoBatchMonTop2!, p.imgTopDungeonInfoBatchMonTop3! }, i => Assert.False(i.Node.ActiveSelf));
        Assert.Equal("Avg Lv. 0", p.textTopDungeonInfoBatchMonAvgLv!.Content);
        Assert.Equal(("x0", "x0", "x0"), (p.textTopDungeonInfoBatchMonster!.Content, p.textTopDungeonInfoHavePrisonerCount!.Content, p.textTopDungeonInfoHaveHeroUpgradeCount!.Content));
        Assert.True(p.isOpenDungeonInfoKeyword);
        Assert.True(p.goDungeonInfoKeyword!.ActiveSelf);
    }

    [Fact]
    public void Two_monsters_show_their_levels_strongest_first_and_average_two_and_a_half()
    {
        using var f = new DefenceFixture();
        Kaldor.dictCurrentBattleMon.Clear();
        // The weaker monster is added first, so showing Lv.4 before Lv.1 needs real sorting and
        // not insertion order.
        Owned(1, 0);
        Owned(2, 3);

        OpenInfo(f);

        var p = f.Page;
        Assert.Equal((true, true, false), (p.imgTopDungeonInfoBatchMonTop1!.Node.ActiveSelf, p.imgTopDungeonInfoBatchMonTop2!.Node.ActiveSelf, p.imgTopDungeonInfoBatchMonTop3!.Node.ActiveSelf));
        Assert.Equal(("Lv.4", "Lv.1"), (p.textTopDungeonInfoBatchMonTop1Lv!.Content, p.textTopDungeonInfoBatchMonTop2Lv!.Content));
        // The average is taken over shown levels: stored 0 and 3 count as 1 and 4, and (1 + 4) / 2
        // = 2.5. Stored levels would give 1.5.
        Assert.Equal(2.5d, pageDefence.DungeonInfoAverageLevel(Kaldor.GetPlayerMonsterList(false)));
        Assert.Equal("x2", p.textTopDungeonInfoBatchMonster!.Content);
    }

    [Fact]
    public void The_score_lines_are_written_once_per_page_and_again_on_the_next_page()
    {
        using var f = new DefenceFixture();
        OpenInfo(f);
        string first = f.Page.textTopDungeonInfoCurrentScore!.Content;
        Assert.EndsWith(" pt", first, StringComparison.Ordinal);
        // A marker text: if opening the information again rewrote the lines, it would be lost.
        f.Page.textTopDungeonInfoCurrentScore.Content = "kept";
        f.Page.textTopDungeonInfoBestScore!.Content = "kept";

        OpenInfo(f);
        Assert.Equal(("kept", "kept"), (f.Page.textTopDungeonInfoCurrentScore.Content, f.Page.textTopDungeonInfoBestScore.Content));

        // The new page has written nothing yet, so the lines are filled again and the score
        // matches the first page's.
        pageDefence next = f.Reload();
        OpenInfo(f);
        Assert.Equal(first, next.textTopDungeonInfoCurrentScore!.Content);
        Assert.StartsWith(BData.GetStrings("ui_my_best_score") + " : ", next.textTopDungeonInfoBestScore!.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void The_information_drops_from_150_with_a_bounce_in_a_third_of_a_second()
    {
        using var f = new DefenceFixture();
        OpenInfo(f);
        var rt = f.Page.rtDungeonInfo!;
        // Checked before any frame runs: opening must place the panel at its full height at once,
        // or it would flash at its resting place.
        Assert.Equal(pageDefence.DungeonInfoDropHeight, rt.AnchoredPosition.Y);
        Assert.True(f.Page.bDungeonInfoAni);

        f.Host.RunFrames(10);
        // Progress is three times the seconds passed, held at 1. Ten frames at 60 a second give
        // 0.5, where the bounce curve has covered about 0.77 of the way, leaving the panel some 35
        // above its rest.
        float t = MathF.Min(10 * 3f / 60f, 1f);
        Assert.Equal((1f - Easing.Evaluate(EaseType.OutBounce, t)) * 150f, rt.AnchoredPosition.Y, 2);

        // Twenty frames bring the progress to 1; the twenty-first leaves room for rounding and for
        // the flag to clear.
        f.Host.RunFrames(11);
        Assert.Equal(0f, rt.AnchoredPosition.Y);
        Assert.False(f.Page.bDungeonInfoAni);
    }
}
