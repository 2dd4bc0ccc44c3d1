/*
 * Drives NextScene, which picks what the page does once something is finished, and compares the
 * requested mode, the stored save and the end of the action. Arrange turns a state's name into
 * fields of the page, the save and Kaldor; the large table goes through these states, and other
 * tests reuse single ones for a closer look. Tests that watch for the end of the action first fill
 * arrLastActionPoint, because the step sets it to null then, and some also read the fade from
 * Shutter.single. The later tests cover what that end clears, releases or closes, and the delayed
 * call of the step.
 */
using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

// The day's step over its cases: each row is a small state on a new run's page, and the first case that applies
// decides what is asked for next, whether the game is saved and whether the action ends with the fade to the tree.
public sealed class DayStepTests
{
    /// <summary>
    /// Stands in the table for a step that asks for no screen. It differs from the text "eNone", so
    /// it cannot be mixed up with an enum name.
    /// </summary>
    private const string None = "none";

    /// <summary>
    /// Each state only adds to what a new run has already set, so NewRun has to come first. States
    /// often hold a second, later case as well, to show which one wins.
    /// </summary>
    private static void Arrange(pageDefence page, string state)
    {
        var save = Kaldor.current;
        switch (state)
        {
            case "selector queued during an event's commands":
                page.eNowSceneTypeMain = SceneType.eEvent;
                // This command is left waiting so that a test can see whether the event went on.
                page.listAfterEventCmd.Add("eGainGold,10");
                Kaldor.listCardSelector.Add("eRelic,3");
                break;
            case "monster equipment sub-screen open":
                page.eNowSceneTypeSub = SceneType.eMonsterEquipmentSetting;
                break;
            case "monster compose sub-screen open over an event":
                // The event underneath would have its own next step; the open sub-screen has to
                // hold it back.
                page.eNowSceneTypeMain = SceneType.eEvent;
                page.eNowSceneTypeSub = SceneType.eMonsterCompose;
                break;
            case "equipment change sub-screen open":
                page.eNowSceneTypeSub = SceneType.eMonsterEquipmentChange;
                break;
            case "event with a follow-up already on screen":
                page.eNowSceneTypeMain = SceneType.eEvent;
                page.listAfterEventCmd.Add("eGainGold,10");
                // Follow-up keys together with isInitEvent describe an event whose next part is
                // already up; the step is expected to ask for eActionEvent again and save.
                page.aryNextEventKeys = [EventKey.eStartOption1, EventKey.eStartOption2];
                page.isInitEvent = true;
                break;
            case "event whose last choice has no follow-up":
                page.eNowSceneTypeMain = SceneType.eEvent;
                page.listAfterEventCmd.Add("eGainGold,10");
                // Two eNone keys mean that no follow-up is left, so the waiting command is dealt
                // with and the action ends.
                page.aryNextEventKeys = [EventKey.eNone, EventKey.eNone];
                break;
            case "store item finished at a dealer":
                page.eNowSceneTypeMain = SceneType.eDealers;
                save.eLastActionStoreItem = ActionStoreKey.eMonLvUp;
                break;
            case "room components waiting":
                Kaldor.listRoomComponentSetData.Add(new PlayerRoomComponentData());
                // The placement flag is raised as well, to show that waiting room components are
                // served before monsters are placed.
                Kaldor.bDungeonSetToMonSet = true;
                break;
            case "monster placement after a build":
                Kaldor.bDungeonSetToMonSet = true;
                // With both flags raised, placing the monsters comes before the keyword change.
                Kaldor.bKeywordSet = true;
                break;
            case "keyword change waiting":
                Kaldor.bKeywordSet = true;
                break;
            case "battle rewards left":
                page.bBattleRewardEnd = false;
                Kaldor.listBattleReward.Add(ItemType.eRelic);
                // The boss and night fields would lead to eEndBossBattle by themselves; with
                // rewards left, the result page comes first.
                page.eBattleKind = TaskKey.eBossBattle;
                page.bEnterNight = true;
                break;
            case "battle rewards dealt with":
                // The list still holds a reward, but bBattleRewardEnd is not lowered here. The row
                // ends the action, so the list alone does not bring the result page back.
                Kaldor.listBattleReward.Add(ItemType.eRelic);
                break;
            case "night of a boss battle":
                page.eBattleKind = TaskKey.eBossBattle;
                page.bEnterNight = true;
                break;
            case "rush with two dungeon points":
                save.eBattleMode = BattleMode.eRush;
                // Points of both kinds are left, and the dungeon's are expected to be used first.
                Kaldor.nAPDungeon = 2;
                Kaldor.nAPEvent = 1;
                break;
            case "rush with event points only":
                save.eBattleMode = BattleMode.eRush;
                Kaldor.nAPDungeon = 0;
                Kaldor.nAPEvent = 2;
                break;
            case "rush at the total dealer":
                save.eBattleMode = BattleMode.eRush;
                // Both kinds of points are used up, so neither of the two rush cases above applies
                // and bTotalStoreIn decides.
                Kaldor.nAPDungeon = 0;
                Kaldor.nAPEvent = 0;
                page.bTotalStoreIn = true;
                save.eLastActionStoreItem = ActionStoreKey.eMonLvUp;
                break;
            case "story day being prepared":
                save.eBattleMode = BattleMode.eStory;
                Kaldor.bStoryModeDefenceReady = true;
                break;
            // The empty case is needed: without it the name would reach the default branch and
            // throw.
            case "nothing left":
                break;
            default:
                // A misspelt state stops the test here; otherwise it would pass for "nothing
                // left".
                throw new ArgumentException($"no such state: {state}");
        }
    }

    /// <summary>
    /// The columns are the state, the mode asked for, whether the game is saved and whether the
    /// action ends. None does not by itself mean an end: with a sub-screen open the step asks for
    /// nothing, saves nothing and starts no fade.
    /// </summary>
    [Theory]
    [InlineData("selector queued during an event's commands", "eCardSelector", false, false)]
    [InlineData("monster equipment sub-screen open", None, false, false)]
    [InlineData("monster compose sub-screen open over an event", None, false, false)]
    [InlineData("equipment change sub-screen open", None, false, false)]
    [InlineData("event with a follow-up already on screen", "eActionEvent", true, false)]
    [InlineData("event whose last choice has no follow-up", None, true, true)]
    [InlineData("store item finished at a dealer", "eActionDealer", true, false)]
    [InlineData("room components waiting", "eRoomComponentSet", false, false)]
    [InlineData("monster placement after a build", "eMonsterSet", false, false)]
    [InlineData("keyword change waiting", "eKeywordSelect", false, false)]
    [InlineData("battle rewards left", "eBattleResult", false, false)]
    [InlineData("battle rewards dealt with", None, true, true)]
    [InlineData("night of a boss battle", "eEndBossBattle", false, false)]
    [InlineData("rush with two dungeon points", "eCardSelector", true, false)]
    [InlineData("rush with event points only", "eEventSlotmachine", true, false)]
    [InlineData("story day being prepared", "eLobby", false, false)]
    [InlineData("nothing left", None, true, true)]
    public void The_first_case_that_applies_decides(string state, string mode, bool saves, bool endsAction)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        // Time passes before the state is arranged, so that what the new page does at its start is
        // not taken for the step's work.
        f.Host.RunFor(1.5f);
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        Arrange(page, state);
        // A mode no step asks for, so that a step that switches nothing leaves it.
        Kaldor.eDungeonUIType = UIActionType.eNone;
        // Saves deletes the stored save just before the step, so one written while the run started
        // does not count.
        bool saved = DayFlowRuns.Saves(f, () => page.NextScene(true));
        string asked = Kaldor.eDungeonUIType == UIActionType.eNone ? None : Kaldor.eDungeonUIType.ToString();
        // The end of the action is seen in two places, the cleared action point here and the fade
        // below, and both must agree with the row.
        Assert.Equal((mode, saves, endsAction), (asked, saved, Kaldor.current.arrLastActionPoint is null));
        Assert.Equal(endsAction, Shutter.single!.bFadeOut);
    }

    [Fact]
    public void A_selector_queued_during_an_event_is_served_before_the_event_goes_on()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        Arrange(page, "selector queued during an event's commands");
        page.NextScene(false);
        // The command is still in the list, so the event has not gone on, and the main scene is
        // still the event.
        Assert.Equal(["eGainGold,10"], page.listAfterEventCmd);
        Assert.Equal(SceneType.eEvent, page.eNowSceneTypeMain);
    }

    /// <summary>
    /// The queued text is read with TryReadCardChoice to get the command to compare with; its count
    /// is not used.
    /// </summary>
    [Theory]
    [InlineData("rush with two dungeon points", "eDungeon,3", UIActionType.eCardSelector)]
    [InlineData("rush with event points only", "eEvent,3", UIActionType.eEventSlotmachine)]
    public void A_rush_run_brings_its_selector_back_while_points_are_left(string state, string queued, UIActionType shown)
    {
        using var f = DayFlowRuns.NewRun();
        Arrange(f.Page, state);
        f.Page.NextScene(true);
        // The step queued the selection again and the selector's switch took it off the queue; the event request
        // goes on to the rush slot machine.
        Assert.True(pageDefence.TryReadCardChoice(queued, out var cmd, out _));
        Assert.Equal((cmd, shown), (f.Page.eCardSelectCmd, Kaldor.eDungeonUIType));
        Assert.Empty(Kaldor.listCardSelector);
    }

    /// <summary>
    /// A room upgrade and a monster upgrade reopen their own screens. eRoomExchange has no such
    /// screen here and falls back to the selector, as when no card was clicked.
    /// </summary>
    [Theory]
    [InlineData(CardCmd.eRoomUpgrade, UIActionType.eRoomUpgrade)]
    [InlineData(CardCmd.eMonUpgrade, UIActionType.eViewCardList)]
    [InlineData(CardCmd.eRoomExchange, UIActionType.eCardSelector)]
    public void A_rush_run_with_dungeon_points_left_reopens_the_last_upgrade_or_book_card(CardCmd last, UIActionType mode)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        Arrange(page, "rush with two dungeon points");
        page.eLastClickDungeonCardForRush = last;
        // A card component is entered under the same command, so looking up the last clicked
        // command finds one.
        page.dictDungeonActionCards[last] = new Hollowreach.Engine.Core.Node("dungeon card").AddComponent(new ActionCard { eCardCmd = last });
        page.NextScene(true);
        Assert.Equal(mode, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void A_rush_run_at_the_total_dealer_goes_back_to_its_selector_and_saves()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        Arrange(page, "rush at the total dealer");
        Assert.True(DayFlowRuns.Saves(f, () => page.NextScene(true)));
        Assert.Equal(ActionStoreKey.eNone, Kaldor.current.eLastActionStoreItem);
        Assert.Equal(TaskKey.eTotalDealer, Kaldor.eBattleType);
        // The save, the forgotten item and the battle type are checked right after the step; the
        // selector gets a moment to open before its queue and mode are read.
        f.Host.RunFor(0.1f);
        // The selector's switch took the dealer's queued selection.
        Assert.Empty(Kaldor.listCardSelector);
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        Assert.Equal("SkipTotalDealer", page.strSkipCmd);
        Assert.Equal("Leave the dealers? Today's action ends.", page.strSkipMsg);
    }

    [Fact]
    public void The_end_of_the_action_forgets_the_choice()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        var save = Kaldor.current;
        // Each field starts away from the value it should end with, bDarkDealerEnd included, which
        // goes from false to true.
        save.arrLastActionPoint = new int[1, 2] { { 4, 0 } };
        save.eLastActionStoreItem = ActionStoreKey.eEgg;
        save.eLastActionEventKey = EventKey.eStartOption2;
        page.eLastClickDungeonCardForRush = CardCmd.eMonUpgrade;
        page.eCardSelectCmd = CardCmd.eRelic;
        page.bDarkDealerEnd = false;
        page.NextScene(true);
        Assert.Equal(
            (null, ActionStoreKey.eNone, EventKey.eNone, CardCmd.eNone, CardCmd.eNone, true),
            (save.arrLastActionPoint, save.eLastActionStoreItem, save.eLastActionEventKey, page.eLastClickDungeonCardForRush, page.eCardSelectCmd, page.bDarkDealerEnd));
        // Reading the stored save back shows that the choice was cleared before saving. In the
        // other order a loaded game would still hold the finished action.
        var stored = DayFlowRuns.StoredSave(f);
        Assert.Null(stored.arrLastActionPoint);
        Assert.Equal(EventKey.eNone, stored.eLastActionEventKey);
    }

    /// <summary>
    /// With no places the one prisoner is let go. With two places he stays, so the count is 1 and
    /// not 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void Prisoners_are_released_only_when_the_dungeon_has_no_prison_place(int places, int kept)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.dictPrisoner[77] = new PlayerPrisonerData { uID = 77 };
        Kaldor.nDungeonPrisoner = places;
        f.Page.NextScene(false);
        Assert.Equal(kept, Kaldor.current.dictPrisoner.Count);
    }

    /// <summary>
    /// Half a second into a fade of one second the black is about half opaque, hence 0.4 to 0.6.
    /// With false the fade takes no time, and 0.05 seconds later the screen is clear and the fade
    /// over.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0.4f, 0.6f)]
    [InlineData(false, 0.05f, 0f, 0f)]
    public void The_closing_fade_takes_a_second_each_way_or_no_time(bool bShutPlay, float after, float minAlpha, float maxAlpha)
    {
        using var f = DayFlowRuns.NewRun();
        f.Host.RunFor(1.5f);
        var fader = Shutter.single!;
        f.Page.NextScene(bShutPlay);
        // The command for the tree is set at once in both rows, before time moves on.
        Assert.Equal(Shutter.InitActionTree, fader.strCmd);
        f.Host.RunFor(after);
        Assert.InRange(fader.imgBlack!.Color.A, minAlpha, maxAlpha);
        Assert.Equal(bShutPlay, fader.bFadeOut);
    }

    [Fact]
    public void An_invasion_of_the_lab_outside_ends_the_story_day_and_closes_the_invasion()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        var save = Kaldor.current;
        save.eBattleMode = BattleMode.eStory;
        // The invaded camp leaves the list and the new one goes to its end: LabOut and
        // BloodVillage become BloodVillage and LabIn.
        save.listUnlockBaseCamp = [BasecampKey.eEvKingCurruptLabOut, BasecampKey.eBloodVillage];
        save.dictInvadeCamp[BasecampKey.eEvKingCurruptLabOut] = new PlayerInvadeCamp { eKey = BasecampKey.eEvKingCurruptLabOut };
        Kaldor.unitCrowdHero.basecampRef = new BasecampData { eID = BasecampKey.eEvKingCurruptLabOut };
        Kaldor.SetInt(ValueKey.eInvadeLastCampSID, (int)BasecampKey.eEvKingCurruptLabOut);
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 4);
        // The end time lies one behind the start time, 3 against 4. Closing the invasion raises it
        // to 4 and sets the last camp to 0.
        Kaldor.SetInt(ValueKey.eInvadeEndTime, 3);
        page.isEndBattleOnInvade = true;
        page.NextScene(true);
        // The invaded lab outside closes and opens the way in.
        Assert.Equal([BasecampKey.eBloodVillage, BasecampKey.eEvKingCurruptLabIn], save.listUnlockBaseCamp);
        Assert.Equal((0, 4, false), (Kaldor.GetInt(ValueKey.eInvadeLastCampSID), Kaldor.GetInt(ValueKey.eInvadeEndTime), page.isEndBattleOnInvade));
        Assert.False(Kaldor.isContinueInvade);
    }

    [Theory]
    [InlineData(BasecampKey.eEvKingInvaded, ValueKey.eInvadeDay_EvKingInvaded)]
    [InlineData(BasecampKey.eEvKingCurruptLabMain, ValueKey.eInvadeDay_EvKingCurruptLabMain)]
    public void The_first_invasion_day_of_a_marked_camp_is_remembered_once(BasecampKey camp, ValueKey value)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.unitCrowdHero.basecampRef = new BasecampData { eID = camp };
        Kaldor.current.dictInvadeCamp[camp] = new PlayerInvadeCamp { eKey = camp };
        // With nRefDay at 0 the remembered day is expected to be nDay itself, 7.
        Kaldor.nRefDay = 0;
        Kaldor.nDay = 7;
        f.Page.isEndBattleOnInvade = true;
        f.Page.NextScene(false);
        Kaldor.nDay = 9;
        // The flag has to be raised again because the first step lowered it. Without it the second
        // step would not treat day 9 as an invasion, and the check that 7 is kept would prove
        // nothing.
        f.Page.isEndBattleOnInvade = true;
        f.Page.NextScene(false);
        Assert.Equal(7, Kaldor.GetInt(value));
    }

    /// <summary>
    /// The wait is half a second, so nothing has ended at 0.4 and the step has run at 0.6. At time
    /// scale 0 the wait never gets on, and an unknown command waits but ends nothing.
    /// </summary>
    [Theory]
    [InlineData("NextScene", 1f, true)]
    [InlineData("NextScene", 0f, false)]
    [InlineData("SomethingElse", 1f, false)]
    public void A_delayed_step_waits_its_seconds_of_game_time(string command, float timeScale, bool ended)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        f.Host.Runtime.Clock.TimeScale = timeScale;
        page.WaitAndActionEnter(0.5f, command, new PlayerAreaData(), true);
        f.Host.RunFor(0.4f);
        Assert.NotNull(Kaldor.current.arrLastActionPoint);
        f.Host.RunFor(0.2f);
        Assert.Equal(ended, Kaldor.current.arrLastActionPoint is null);
        // The handle is cleared when the wait is over, for the unknown command too; it stays set
        // only while game time stands still.
        Assert.Equal(timeScale > 0f, page.crWaitAndAction is null);
    }

    /// <summary>
    /// Unlike the story tests, this one sets no camp and no invasion entry: the values alone are
    /// enough to close it, with the camp going from 9 to 0 and the end time from 1 to the start
    /// time 2.
    /// </summary>
    [Fact]
    public void A_normal_run_closes_a_finished_invasion_at_the_end_of_the_action()
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.SetInt(ValueKey.eInvadeLastCampSID, 9);
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 2);
        Kaldor.SetInt(ValueKey.eInvadeEndTime, 1);
        f.Page.isEndBattleOnInvade = true;
        f.Page.NextScene(true);
        Assert.Equal((0, 2, false), (Kaldor.GetInt(ValueKey.eInvadeLastCampSID), Kaldor.GetInt(ValueKey.eInvadeEndTime), f.Page.isEndBattleOnInvade));
        Assert.True(Shutter.single!.bFadeOut);
    }
}
