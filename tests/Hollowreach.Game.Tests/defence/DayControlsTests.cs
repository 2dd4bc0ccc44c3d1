/*
 * Runs the page's smaller actions on a new standard run and checks what they leave in Kaldor's
 * static state, the popup, the fader and the moved nodes. The announcement tests call static
 * methods of pageDefence, with levels from the table or made by hand; the others act on the
 * fixture's page. PopupMsg.single is read only after the action that opens the question. Where
 * something moves, RunFor advances the host and the tests check a range on the way and the exact
 * end.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// The controls beside the day flow: the new-difficulty announcement, the invasion preview's skip, the way back to
// the dungeon's menu and the slides of panels and buttons.
public sealed class DayControlsTests
{
    /// <summary>
    /// A null means that no further level is left to name: 46 still has 50 but no second, and 50
    /// has neither. Level 7 gets the same pair as 0, so a larger number does not always name larger
    /// levels.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 15)]
    [InlineData(5, 15, 20)]
    [InlineData(7, 5, 15)]
    [InlineData(34, 37, 40)]
    [InlineData(46, 50, null)]
    [InlineData(50, null, null)]
    public void The_announcement_names_the_two_levels_the_next_band_opens(int level, int? first, int? second)
    {
        Assert.Equal((first, second), pageDefence.NextDifficultLevels(level));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    public void The_message_shows_the_two_names_in_yellow_and_for_the_first_type_what_prisoners_bring(int level)
    {
        using var f = DayFlowRuns.NewRun();
        var (first, second) = pageDefence.NextDifficultLevels(level);
        // A missing level becomes an empty name while the comma stays, so level 50 is expected to
        // show "<, >" between the colour tags.
        static string Name(int? l) => l is { } v ? Kaldor.GetDifficultName(v, true, false, true) : "";
        var data = BData.GetDifficultData(level);
        string expected = "New difficulties are open: <color='yellow'><" + Name(first) + ", " + Name(second) + "></color>";
        if (data.eType == DifficultType.eNormal)
        {
            expected += "\n\n" + BData.GetStrings("ui_possible_prisoner_contents");
        }
        Assert.Equal(expected, pageDefence.NextDifficultMessage(data));
        pageDefence.OnPopupNextDifficult(data);
        var popup = PopupMsg.single!;
        Assert.Equal(("UseNextDifficult", expected), (popup.strCmd, popup.textMsg!.Content));
    }

    /// <summary>
    /// The test above takes its levels from NextDifficultLevels itself; this one holds the message
    /// to the fixed numbers 15 and 20.
    /// </summary>
    [Fact]
    public void Level_5_opens_15_and_20_by_their_names()
    {
        using var f = DayFlowRuns.NewRun();
        string message = pageDefence.NextDifficultMessage(BData.GetDifficultData(5));
        Assert.Contains(Kaldor.GetDifficultName(15, true, false, true) + ", " + Kaldor.GetDifficultName(20, true, false, true), message);
    }

    /// <summary>
    /// Both rows use level 5 made by hand, so only the type differs. The sentence is compared as
    /// English text, which depends on the language that NewRun chooses.
    /// </summary>
    [Theory]
    [InlineData(DifficultType.eNormal, true)]
    [InlineData(DifficultType.eHard, false)]
    public void Only_the_first_type_adds_what_prisoners_bring(DifficultType type, bool added)
    {
        using var f = DayFlowRuns.NewRun();
        string message = pageDefence.NextDifficultMessage(Level(5, type));
        Assert.Equal(added, message.EndsWith("\n\nFrom now on, defeated heroes can be taken prisoner.", StringComparison.Ordinal));
    }

    private static DifficultData Level(int level, DifficultType type, bool last = false) => new() { nLevel = level, eType = type, bLast = last };

    /// <summary>
    /// The level played is 5. Day 100 is enough in normal mode and day 99 is not, while a rush run
    /// gets nothing at 100 and the announcement at 1000. eDoom still raises the cleared level from
    /// 5 to 6 but announces nothing, and a cleared level of 7 is already past 5 and stays.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 100, 5, DifficultType.eHard, true, 6)]
    [InlineData(BattleMode.eNormal, 99, 5, DifficultType.eHard, false, 5)]
    [InlineData(BattleMode.eNormal, 100, 5, DifficultType.eDoom, false, 6)]
    [InlineData(BattleMode.eRush, 100, 5, DifficultType.eHard, false, 5)]
    [InlineData(BattleMode.eRush, 1000, 5, DifficultType.eHard, true, 6)]
    [InlineData(BattleMode.eNormal, 100, 7, DifficultType.eHard, false, 7)]
    public void The_target_day_at_the_highest_cleared_difficulty_opens_the_next(BattleMode mode, int day, int cleared, DifficultType type, bool announced, int clearedAfter)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.eBattleMode = mode;
        Kaldor.nDifficult = 5;
        Kaldor.nClearDiff = cleared;
        Kaldor.nDay = day;
        // The tuple is evaluated from left to right, so nClearDiff is read after the call has had
        // its chance to raise it.
        Assert.Equal((announced, clearedAfter), (pageDefence.IsPopupNextDifficult(Level(5, type)), Kaldor.nClearDiff));
        Assert.False(pageDefence.IsPopupNextDifficult(Level(5, type)), "asking again on the same day should announce nothing");
    }

    [Theory]
    [InlineData(DifficultType.eLegend, true)]
    [InlineData(DifficultType.eDoom, false)]
    public void The_last_level_of_a_type_is_recorded_and_announced_once(DifficultType type, bool announced)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.nDifficult = 30;
        // The cleared level, 40, is already above the 30 being played, so the announcement can
        // only come from finishing the type. The entry in listClearDifficultType is what keeps the
        // second call silent and is not added twice.
        Kaldor.nClearDiff = 40;
        Kaldor.nDay = 100;
        Kaldor.current.listClearDifficultType.Clear();
        Assert.Equal(announced, pageDefence.IsPopupNextDifficult(Level(30, type, last: true)));
        Assert.Equal([type], Kaldor.current.listClearDifficultType);
        Assert.False(pageDefence.IsPopupNextDifficult(Level(30, type, last: true)));
        Assert.Equal([type], Kaldor.current.listClearDifficultType);
    }

    [Fact]
    public void Skipping_an_invasion_asks_first_and_no_leaves_the_preview()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        page.SettingUI(UIActionType.eInvadePreview, false, "", false, false, null, "", false);
        // A recorded action point marks an action under way; it turns null when the action ends,
        // so it tells the answers No and Yes apart.
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        page.OnClickSkipInvade();
        var question = PopupMsg.single!;
        Assert.Equal("Skip the invasion? Today's action ends.", question.textMsg!.Content);
        question.ClickNo();
        // A frame passes after No, so that a change the answer set going would show in the checks
        // below.
        f.Host.Step();
        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
        Assert.NotNull(Kaldor.current.arrLastActionPoint);
        page.OnClickSkipInvade();
        PopupMsg.single!.ClickYes();
        Assert.Null(Kaldor.current.arrLastActionPoint);
        Assert.True(Shutter.single!.bFadeOut);
    }

    /// <summary>
    /// bDarkDealerEnd decides the way back: true leads to the dungeon's menu, false to the dealer
    /// who is still visiting, and then the queued entry is left alone.
    /// </summary>
    [Theory]
    [InlineData(true, UIActionType.eCardSelector)]
    [InlineData(false, UIActionType.eDarkDealer)]
    public void Back_from_a_dungeon_sub_screen_goes_to_the_dungeon_menu_or_during_a_dark_dealer_visit_to_its_menu(bool dealerEnded, UIActionType mode)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        page.bDarkDealerEnd = dealerEnded;
        page.eSeleType = ItemType.eRoom;
        page.objSeleItem = new object();
        Kaldor.listCardSelector.Add("eRelic,3");
        // A new run's page selects the first unplaced monster as it starts, with a click; its gap passes first.
        f.Host.RunFor(0.2f);
        // Clearing the record here leaves only the click of the return itself to be counted at the
        // end.
        f.Audio.Clear();
        page.ReturnToDungeonCardSelector();
        Assert.Equal(mode, Kaldor.eDungeonUIType);
        // Back in the dungeon menu the selector's switch has taken its selection in place of the queued one.
        Assert.Equal(dealerEnded ? [] : ["eRelic,3"], Kaldor.listCardSelector);
        Assert.Equal((ItemType.eNone, (object?)null), (page.eSeleType, page.objSeleItem));
        Assert.Single(f.Audio.StartsOf("click"));
    }

    /// <summary>
    /// The row with time scale 0 shows that the slide goes on while game time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_main_panel_rises_100_into_place_and_fades_in_over_a_second_of_unscaled_time(float timeScale)
    {
        using var f = DayFlowRuns.NewRun();
        var panel = f.Page.dataUICardSelect!.Node.GetComponent<RectTransform>()!;
        f.Host.Runtime.Clock.TimeScale = timeScale;
        f.Page.ShowMainPanel(panel);
        var group = panel.Node.GetComponent<CanvasGroup>()!;
        Assert.InRange(group.Alpha, 0f, 0.2f);
        f.Host.RunFor(0.1f);
        // A steady rise over the full second would still be near -90 after a tenth of it, so the
        // range from -60 to -1 asks for a fast start that slows down.
        Assert.InRange(panel.AnchoredPosition.Y, -60f, -1f);
        Assert.InRange(group.Alpha, 0.01f, 0.6f);
        f.Host.RunFor(1f);
        Assert.Equal(new Vector2(0f, 0f), panel.AnchoredPosition);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void A_second_slide_replaces_the_first()
    {
        using var f = DayFlowRuns.NewRun();
        var panel = f.Page.dataUICardSelect!.Node.GetComponent<RectTransform>()!;
        f.Page.ShowMainPanel(panel);
        f.Host.RunFor(0.5f);
        // The running slide is kept here because the next call overwrites crMainPanel.
        var first = f.Page.crMainPanel;
        f.Page.ShowMainPanel(panel);
        Assert.NotSame(first, f.Page.crMainPanel);
        // After half a second the first slide had faded the panel in partly; a value near zero
        // shows that the fade began again.
        Assert.InRange(panel.Node.GetComponent<CanvasGroup>()!.Alpha, 0f, 0.2f);
        f.Host.RunFor(0.1f);
        Assert.True(panel.AnchoredPosition.Y < -1f, "the replacing slide starts from below again");
    }

    [Fact]
    public void A_widget_slides_by_its_distance_in_one_over_its_speed_seconds()
    {
        using var f = DayFlowRuns.NewRun();
        var button = f.Page.dataUICardSelect!.Node.GetComponent<RectTransform>()!;
        // The numbers are start and distance for X, then for Y, then the speed. X goes from 10 by
        // 30 to 40, Y from -20 by 40 to 20, and speed 2 takes half a second, so the slide is
        // midway at 0.25 and over at 0.55.
        var slide = f.Page.StartSequence(f.Page.ShowAnyButton(button, 10f, 30f, -20f, 40f, 2f));
        f.Host.RunFor(0.25f);
        Assert.InRange(button.AnchoredPosition.X, 11f, 39.9f);
        f.Host.RunFor(0.3f);
        Assert.Equal(new Vector2(40f, 20f), button.AnchoredPosition);
        Assert.False(slide.IsRunning);
    }
}
