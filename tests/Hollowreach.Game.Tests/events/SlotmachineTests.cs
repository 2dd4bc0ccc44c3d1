/*
 * Exercises the event slot machines by building a fixture with a small event table, starting a
 * machine through the page, then advancing the host's clock and checking the static game state.
 * Run has to come first in each test, because it fills the static tables in BData and sets the
 * battle mode in Kaldor, which Reel later reads to choose between the page's two machines. From
 * there InitEventSlotmachine or SetRandomEventByRush starts the reels, and Kaldor.eDungeonUIType
 * tells whether the chosen event has opened. The timing checks sit just before and just after each
 * expected moment, so the lengths passed to RunFor depend on one another within a test.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

// The event slot machines on the real page: the normal machine's timeline, taps and focus, the ambush, and the
// rush machine's reels and pick. The tests bring small start events of their own.
public sealed class SlotmachineTests
{
    /// <summary>
    /// Order matters: SmallSheet takes a prefix, so a count of 2 gives just eAmber and
    /// eAmberAwaken.
    /// </summary>
    private static readonly EventKey[] Sheet = [EventKey.eAmber, EventKey.eAmberAwaken, EventKey.eBloodPortal, EventKey.eDeathKnight, (EventKey)41];

    /// <summary>
    /// Returns the setup as an action for the fixture to run. Both static tables are cleared first,
    /// so the candidates are exactly the first count keys, and a count of 0 leaves none. Each event
    /// is its own start event.
    /// </summary>
    private static Action SmallSheet(int count) => () =>
    {
        BData.dictEvent.Clear();
        BData.listEventStart.Clear();
        foreach (var key in Sheet.Take(count))
        {
            BData.dictEvent[key] = new EventData
            {
                eKey = key, eStartKey = key, strSprite = "ev_amber_vein", strDist01 = "Leave", strDist02 = "-", strDist03 = "-",
            };
            BData.listEventStart.Add(key);
        }
    };

    private static DefenceFixture Run(int events, BattleMode mode = BattleMode.eNormal) => DayFlowRuns.NewRun(() =>
    {
        // The second pair of parentheses runs the returned action; without it the tables would
        // keep their former content.
        SmallSheet(events)();
        Kaldor.current.eBattleMode = mode;
        // As the event card leaves it: the screens' top bar names the task.
        Kaldor.eBattleType = TaskKey.eEvent;
    });

    private static PopupEventSlotmachine.SlotBar Reel(pageDefence page, int i = 0) =>
        (Kaldor.current.eBattleMode == BattleMode.eRush ? page.popEventSlotmachineRush : page.popEventSlotmachineNormal)!.listSlotBar[i];

    /// <summary>
    /// Reads CenterIndex anew on each call, so the result follows the reel as it turns and must not
    /// be kept across a spin.
    /// </summary>
    private static ScrollItemEventSlotmachine Centre(PopupEventSlotmachine.SlotBar bar) => bar.listEventItem[bar.CenterIndex];

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_normal_spin_starts_after_0_2_s_stops_3_s_later_on_the_selection_and_opens_it_1_s_after(float scale)
    {
        using var f = Run(5);
        f.Host.Runtime.Clock.TimeScale = scale;
        var pool = new List<EventKey>(Sheet);
        f.Page.InitEventSlotmachine(pool, [EventKey.eBloodPortal]);
        var bar = Reel(f.Page);
        // Takes game seconds and runs the host for s / scale, so both scales reach the same point
        // of the timeline: at scale 2, 0.15 game seconds need 0.075 host seconds.
        void Seconds(float s) => f.Host.RunFor(s / scale);

        // The steps add up to 0.15, 0.3, 2.8, 3.3, 4.1 and 4.4 game seconds, on either side of the
        // start at 0.2, the stop at 3.2 and the opening at 4.2.
        Seconds(0.15f);
        Assert.Equal(0f, bar.fProcessInterval);
        Seconds(0.15f);
        Assert.True(bar.fProcessInterval > 3000f, $"the spin should have begun near its full distance, at {bar.fProcessInterval}");
        Seconds(2.5f);
        Assert.False(bar.bIsRotateComplete);
        // The interval is the distance still to go. It falls from over 3000 to at most 100 by 2.8
        // s yet is not zero, so the reel is still creeping 0.4 s before its stop.
        Assert.InRange(bar.fProcessInterval, 0.001f, 100f);
        Seconds(0.5f);
        Assert.True(bar.bIsRotateComplete);
        Assert.Equal((0f, EventKey.eBloodPortal), (bar.fProcessInterval, Centre(bar).eKey));
        Assert.Equal(BData.GetEvent(EventKey.eBloodPortal).strName, bar.textEventName!.Content);
        Assert.Equal(PopupEventSlotmachine.vecSizeLarge, Centre(bar).Size);
        Seconds(0.8f);
        Assert.Equal(UIActionType.eEventSlotmachine, Kaldor.eDungeonUIType);
        Seconds(0.3f);
        Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
        Assert.Equal(EventKey.eBloodPortal, f.Page.dataActionEvent!.eKey);
        Assert.Equal((null, null, null), (bar.crRotate, bar.crWait, bar.crSkip));
    }

    [Fact]
    public void The_six_icons_rest_around_the_centre_and_the_selection_starts_away_from_it()
    {
        using var f = Run(5);
        f.Page.InitEventSlotmachine([.. Sheet], [EventKey.eAmber]);
        var bar = Reel(f.Page);
        // Neighbours lie 230 apart and index 3 sits at zero: (0 - 3) × 230 = -690 and (5 - 3) ×
        // 230 = 460.
        Assert.Equal([-690f, -460f, -230f, 0f, 230f, 460f], bar.listEventItem.Take(6).Select(i => i.fSourcePos));
        Assert.Equal(3, bar.CenterIndex);
        Assert.Equal(0f, bar.listEventItem[3].rt!.AnchoredPosition.X);

        // The selection starts near the centre (index 2 of ten); the reel shuffles again, one draw per candidate each
        // time, until it lies more than two places away, five times at most. How many shuffles ran shows in how far
        // the shared generator has moved on.
        var ten = Enumerable.Range(1, 10).Select(i => (EventKey)i).ToList();
        foreach (var key in ten)
        {
            BData.dictEvent[key] = new EventData { eKey = key, eStartKey = EventKey.eAmber, strSprite = "ev_amber_vein" };
        }
        var shuffles = new List<int>();
        for (int seed = 0; seed < 40; seed++)
        {
            // A known seed just before Init lets the replay below start from the same generator
            // state.
            Kaldor.SetRandomSeed(RandomKey.eRandomEvent, seed);
            bar.Init([.. ten], (EventKey)3);
            bool near = Math.Abs(bar.listSourceEvent.IndexOf((EventKey)3) - bar.CenterIndex) <= 2;
            // This draw serves as a fingerprint of how far Init moved the generator.
            int next = Kaldor.GetRandom(0, 1_000_000);
            // Tries 0 to 5 shuffles: reseed, discard k × 10 draws, and compare the next one. Two
            // shuffles, for example, use 20 draws, so the 21st must equal the fingerprint. First
            // throws if no count fits, so a sixth shuffle fails the test as well.
            int ran = Enumerable.Range(0, 6).First(k =>
            {
                Kaldor.SetRandomSeed(RandomKey.eRandomEvent, seed);
                for (int d = 0; d < k * ten.Count; d++)
                {
                    Kaldor.GetRandom(0, ten.Count);
                }
                return Kaldor.GetRandom(0, 1_000_000) == next;
            });
            Assert.True(ran >= 1, $"seed {seed}: a selection near the centre is shuffled away");
            // Ending near the centre is allowed only when the limit of five was used up.
            Assert.True(!near || ran == 5, $"seed {seed}: still near the centre after {ran} shuffles");
            shuffles.Add(ran);
        }
        // A reel that shuffled five times whatever the result would pass every check in the loop;
        // over the 40 seeds some must stop earlier, and some must need more than one.
        Assert.Contains(shuffles, k => k < 5);
        Assert.Contains(shuffles, k => k > 1);

        // The ambush is on no reel: its list is never shuffled again.
        var order = new List<EventKey>(ten);
        bar.Init(order, EventKey.eBattle);
        Assert.Equal(ten, bar.listSourceEvent);
    }

    [Fact]
    public void A_popup_over_the_page_holds_the_event_until_it_closes()
    {
        using var f = Run(5);
        f.Page.InitEventSlotmachine([.. Sheet], [EventKey.eAmber]);
        f.Host.RunFor(1f);
        var popup = UIMgr.SetMsg("hold", true, false, "", true)!;
        // Five seconds have now passed, beyond the 4.2 s at which the event would open unhindered.
        // It then opens within 0.2 s of closing the popup, so the one-second wait does not begin
        // afresh.
        f.Host.RunFor(4f);
        Assert.Equal(UIActionType.eEventSlotmachine, Kaldor.eDungeonUIType);
        popup.Close();
        f.Host.RunFor(0.2f);
        Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
    }

    [Theory]
    // When the tap comes, in seconds after the start: in the start wait and in the spin.
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void A_tap_stops_the_reel_at_once_and_a_second_tap_opens_the_event(float when)
    {
        using var f = Run(5);
        f.Page.InitEventSlotmachine([.. Sheet], [EventKey.eDeathKnight]);
        var machine = f.Page.popEventSlotmachineNormal!;
        var bar = Reel(f.Page);
        f.Host.RunFor(when);
        f.Host.Click(bar.listEventItem[0].Node.Parent!);
        f.Host.RunFrames(1);
        Assert.True(bar.bIsRotateComplete);
        Assert.Equal((0f, EventKey.eDeathKnight), (bar.fProcessInterval, Centre(bar).eKey));
        // The first tap only stops the reel; the one-second wait still runs, and at 0.9 s the
        // second tap is what cuts it short.
        f.Host.RunFor(0.9f);
        Assert.Equal(UIActionType.eEventSlotmachine, Kaldor.eDungeonUIType);
        machine.OnClickSlotBar(0);
        f.Host.RunFrames(2);
        Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
        Assert.Equal(EventKey.eDeathKnight, f.Page.dataActionEvent!.eKey);
    }

    [Fact]
    public void Without_a_tap_the_stopped_machine_opens_its_event_one_second_after_the_skip()
    {
        using var f = Run(5);
        f.Page.InitEventSlotmachine([.. Sheet], [EventKey.eAmber]);
        // Skipped before any time has run, so the opening falls between 0.9 and 1.1 s instead of
        // at 4.2 s.
        f.Page.popEventSlotmachineNormal!.DoSkip();
        f.Host.RunFor(0.9f);
        Assert.Equal(UIActionType.eEventSlotmachine, Kaldor.eDungeonUIType);
        f.Host.RunFor(0.2f);
        Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void The_ambush_shows_the_battle_picture_and_name_then_reloads_into_the_general_battle(int events)
    {
        using var f = Run(events);
        var pool = Kaldor.listRandomEvent;
        Assert.Equal(events, pool.Count);
        f.Page.InitEventSlotmachine(pool, [EventKey.eBattle]);
        // The reload replaces the fixture's page, so the old one is kept for AwaitReload to tell
        // them apart, and the picture and name are checked before it.
        var old = f.Page;
        var bar = Reel(f.Page);
        bar.DoSkip();
        Assert.Same(ResourceMgr.GetEventSprite(ContentAssets.AmbushPicture), Centre(bar).imgEvent!.Sprite);
        Assert.Equal(BData.GetAction(TaskKey.eGeneralBattle).strName, bar.textEventName!.Content);
        DayFlowRuns.AwaitReload(f, old, 400, "the ambush's scene reload");
        Assert.Equal((UIActionType.eBattle, TaskKey.eGeneralBattle), (Kaldor.eDungeonUIType, Kaldor.eBattleType));
    }

    [Fact]
    public void A_rush_machine_with_two_candidates_hides_its_third_reel_and_a_pick_costs_one_event_point()
    {
        using var f = Run(2, BattleMode.eRush);
        Kaldor.nAPEvent = 3;
        f.Page.SetRandomEventByRush();
        var machine = f.Page.popEventSlotmachineRush!;
        Assert.True(machine.Node.ActiveSelf);
        Assert.False(f.Page.popEventSlotmachineNormal!.Node.ActiveSelf);
        Assert.Equal([true, true, false], machine.listSlotBar.Select(b => b.goBody!.ActiveSelf));
        var third = machine.listSlotBar[2];
        Assert.True(third.bIsRotateComplete && third.bIsWaitComplete, "a reel without an event counts as stopped");
        Assert.Equal(2, machine.listSlotBar.Take(2).Select(b => b.eKey).Distinct().Count());
        Assert.Equal("3", f.Page.textAP!.Content);

        // Read before the taps, to compare with the event that opens.
        var picked = machine.listSlotBar[1].eKey;
        // Past the spin, in the reels' end wait.
        f.Host.RunFor(3.5f);
        Assert.True(machine.IsCompleteRotate && !machine.IsCompleteWait);
        // This tap only ends the wait: the machine stays up with 3 points. The next one picks the
        // event and brings the points to 2.
        f.Host.Click(machine.listSlotBar[1].listEventItem[0].Node.Parent!);
        f.Host.RunFrames(2);
        Assert.Equal((UIActionType.eEventSlotmachine, 3), (Kaldor.eDungeonUIType, Kaldor.nAPEvent));
        f.Host.Click(machine.listSlotBar[1].listEventItem[0].Node.Parent!);
        f.Host.RunFrames(2);
        Assert.Equal((UIActionType.eActionEvent, 2, picked), (Kaldor.eDungeonUIType, Kaldor.nAPEvent, f.Page.dataActionEvent!.eKey));
    }

    [Fact]
    public void A_rush_run_with_no_candidate_gives_its_event_points_up_and_goes_on()
    {
        using var f = Run(0, BattleMode.eRush);
        Kaldor.nAPEvent = 2;
        f.Page.SetRandomEventByRush();
        f.Host.RunFor(2f);
        Assert.Equal(0, Kaldor.nAPEvent);
        Assert.NotEqual(UIActionType.eEventSlotmachine, Kaldor.eDungeonUIType);
        Assert.Empty(Kaldor.listCardSelector);
        // Exactly one such warning is allowed, so giving up the points must not repeat during the
        // two seconds.
        Assert.Single(f.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("event point(s) are given up", StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_the_scene_stops_every_reel_timer()
    {
        using var f = Run(5);
        f.Page.InitEventSlotmachine([.. Sheet], [EventKey.eAmber]);
        f.Host.RunFor(1f);
        var bar = Reel(f.Page);
        // The handles are taken during the spin, at 1 s, while both run; they are needed after the
        // node is destroyed to see that they stopped.
        var running = new[] { bar.crRotate, f.Page.popEventSlotmachineNormal!.crRotate };
        Assert.All(running, h => Assert.True(h is { IsRunning: true }));
        Assert.All(running, h => Assert.Contains(h!, f.Page.hsLoopWorkSet));
        // Only the machine's node is destroyed, not the page, so the machine's own teardown has to
        // stop the timers and clear the static reference.
        f.Page.popEventSlotmachineNormal.Node.Destroy();
        f.Host.RunFrames(2);
        Assert.All(running, h => Assert.False(h!.IsRunning));
        Assert.Null(PopupEventSlotmachine.single);
    }
}
