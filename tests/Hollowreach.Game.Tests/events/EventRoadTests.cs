/*
 * Plays whole scripts through the game on prepared saves and checks the page at each screenshot
 * the script takes. A seed method writes a run whose first tasks are events, then Road plays the
 * script on that folder and hands each screenshot's file name to the test's callback. The
 * callbacks choose their checks by that name, and some carry a value from one screenshot to the
 * next, so the order of the shots matters. Road also compares the list of shots taken, so a
 * missing one fails the test.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The shipped events taken as a player takes them, on saves their headless twins seed: the normal machine and the
/// event it opens, an event reopened after a restart with a greyed choice and its reward detail, and the rush
/// machine's pick. CI plays the same scripts under a display for its screenshots.
/// </summary>
public sealed class EventRoadTests
{
    /// <summary>The event reopened by the detail road: its first choice wants a relic the run must not hold.</summary>
    public const EventKey GreyedEvent = EventKey.eGeneResearchSeeYouNext;

    /// <summary>
    /// Shared start of the seeds: a standard run in the given mode. Callers add their own changes
    /// and save afterwards, since nothing is written here.
    /// </summary>
    private static void EventRow(BattleMode mode)
    {
        DeveloperNewRun.StartStandardRun();
        Kaldor.current.eBattleMode = mode;
        var tree = Kaldor.current.eTaskTree!;
        // Every position at second index 0 becomes an event, so a script reaches one whichever of
        // these cards it taps.
        for (int x = 0; x < tree.GetLength(0); x++)
        {
            tree[x, 0] = TaskKey.eEvent;
        }
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
    }

    internal static void SeedNormal(SaveData _)
    {
        EventRow(BattleMode.eNormal);
        // The account has earned the start options too, so a new run on the same folder opens on them.
        Kaldor.SetBool(ValueKey.eNewGameStartOption, true);
        // Event points that draw an event rather than the ambush, so the machine stops on an event.
        for (int points = 0; points < 100; points++)
        {
            // Each value is tried by a real draw, and the first that gives a proper event stays in
            // nAPEvent and is saved. If 0 and 1 drew eBattle and 2 drew an event, the save would
            // hold 2.
            Kaldor.nAPEvent = points;
            if (pageDefence.DrawEventCard(EventKey.eNone).eOutcome is not (EventKey.eBattle or EventKey.eNone))
            {
                break;
            }
        }
        SaveManager.PlayerDataSave();
    }

    internal static void SeedGreyed(SaveData save)
    {
        EventRow(BattleMode.eNormal);
        // The stored key makes the run reopen this event directly, without the slot machine. The
        // relic set next is the one that greys its first choice.
        save.eLastActionEventKey = GreyedEvent;
        save.dictRelic[RelicKey.eIncompleteGene] = 1;
        SaveManager.PlayerDataSave();
    }

    internal static void SeedRush(SaveData _)
    {
        EventRow(BattleMode.eRush);
        // Three points, so that the pick, which costs one, leaves the two that the rush test
        // expects.
        Kaldor.nAPEvent = 3;
        SaveManager.PlayerDataSave();
    }

    /// <summary>
    /// The callback runs while the game stands at the screenshot, so its checks see the live page.
    /// The closing check compares names and order with the expected shots; without it, a script
    /// that stopped early would skip its checks and still pass.
    /// </summary>
    private static void Road(string prefix, Action<SaveData> seed, string script, Action<string, pageDefence> shot, string[] shots)
    {
        var dataDir = TitleRoadTests.SeededFolder(prefix, seed);
        try
        {
            // Declared inside the try block, so the preferences are closed before the finally
            // block deletes the folder they are stored in.
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, script, path =>
            {
                // The page is looked up at each shot, since a script may restart the game and
                // replace it.
                shot(Path.GetFileName(path), pageDefence.obj!);
                seen.Add(Path.GetFileName(path));
            }, () => Assert.Equal(shots, seen));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }

    /// <summary>
    /// A row counts only if its parents are shown as well, so rows on a closed event screen are
    /// left out.
    /// </summary>
    private static List<EventDistItem> Rows(pageDefence page) => page.listEventItem.FindAll(r => r.goItem!.ActiveInHierarchy);

    [Fact]
    public void TheNormalMachineOpensAShippedEvent()
    {
        // Carries the event from the first screenshot to the second. Which event is drawn is not
        // fixed, so the test compares the two screens and names no key.
        EventKey stopped = EventKey.eNone;
        Road("hollowreach-event-", SeedNormal, "event.play", (name, page) =>
        {
            switch (name)
            {
                case "1_machine.png":
                    Assert.Equal(UIActionType.eEventSlotmachine, Kaldor.eDungeonUIType);
                    Assert.True(page.popEventSlotmachineNormal!.Node.ActiveInHierarchy);
                    stopped = page.popEventSlotmachineNormal.listSlotBar[0].eKey;
                    break;
                case "2_event.png":
                    Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
                    Assert.Equal(stopped, page.dataActionEvent!.eKey);
                    Assert.NotEmpty(Rows(page));
                    // The run records the open event, which is what lets a restart bring it back.
                    Assert.Equal(stopped, Kaldor.current.eLastActionEventKey);
                    break;
            }
        }, ["1_machine.png", "2_event.png"]);
    }

    [Fact]
    public void AReopenedEventShowsItsGreyedChoiceAndItsRewardDetail()
    {
        Road("hollowreach-event-detail-", SeedGreyed, "event_detail.play", (name, page) =>
        {
            switch (name)
            {
                case "3_greyed.png":
                    Assert.Equal((UIActionType.eActionEvent, GreyedEvent), (Kaldor.eDungeonUIType, page.dataActionEvent!.eKey));
                    Assert.False(page.popEventSlotmachineNormal!.Node.ActiveInHierarchy);
                    var rows = Rows(page);
                    // Exactly two rows: the first is blocked because the seeded run holds the
                    // relic, the second can be taken.
                    Assert.Equal([false, true], rows.ConvertAll(r => r.btnDist!.Interactable));
                    Assert.Equal(EventDistItem.GreyText, rows[0].txtDesc!.Color);
                    break;
                case "4_detail.png":
                    Assert.True(page.goEventRewardDetail!.ActiveInHierarchy);
                    // One card only, and it shows the same relic whose possession greys the first
                    // choice.
                    var card = Assert.Single(page.listEventReward, c => c.Node.ActiveInHierarchy);
                    Assert.Equal(RelicKey.eIncompleteGene, card.eRelicKey);
                    break;
            }
        }, ["3_greyed.png", "4_detail.png"]);
    }

    [Fact]
    public void ARushPickOpensTheFirstReelsEventForOneEventPoint()
    {
        EventKey first = EventKey.eNone;
        Road("hollowreach-rush-event-", SeedRush, "rush_event.play", (name, page) =>
        {
            switch (name)
            {
                case "5_rush_machine.png":
                    var machine = page.popEventSlotmachineRush!;
                    Assert.True(machine.IsCompleteWait, $"every reel should be at rest: mode {Kaldor.eDungeonUIType}, shown {machine.Node.ActiveInHierarchy}, "
                        + string.Join(", ", machine.listSlotBar.Select(b => $"{b.eKey} {b.bIsRotateComplete}/{b.bIsWaitComplete}")));
                    // Read only after the machine is known to be at rest, because a reel that is
                    // still turning has not settled on its event.
                    first = machine.listSlotBar[0].eKey;
                    Assert.Equal(3, machine.listSlotBar.Select(b => b.eKey).Distinct().Count());
                    break;
                case "6_rush_event.png":
                    Assert.Equal((UIActionType.eActionEvent, first), (Kaldor.eDungeonUIType, page.dataActionEvent!.eKey));
                    // Seeded with three points, and one pick costs one, so two are left.
                    Assert.Equal(2, Kaldor.nAPEvent);
                    break;
            }
        }, ["5_rush_machine.png", "6_rush_event.png"]);
    }
}
