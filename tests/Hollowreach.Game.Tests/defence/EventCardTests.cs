/*
 * Tests how an event card is drawn and how its outcome survives a restart. DrawEventCard yields a
 * roll, a pool and an outcome that depend on the event points, so tests set Kaldor.nAPEvent to
 * steer it, and LoadActionCard then plays the outcome. What a restart must remember lies in
 * Kaldor.current, chiefly eLastActionEventKey and arrLastActionPoint; Reload rebuilds the page
 * from it.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

// The event card outside rush mode: the roll, the pool and the event, the special battle, and the replay after a
// restart. The tests bring a small sheet of their own, so the draws do not follow the shipped events.
public sealed class EventCardTests
{
    private static readonly EventKey[] Sheet = [EventKey.eAmber, EventKey.eAmberAwaken, EventKey.eBloodPortal, EventKey.eDeathKnight, (EventKey)41, (EventKey)42];

    /// <summary>
    /// Passed to NewRun to replace the loaded event tables. Each entry is its own start event, so
    /// all six keys can be offered.
    /// </summary>
    private static void SmallSheet()
    {
        BData.dictEvent.Clear();
        BData.listEventStart.Clear();
        foreach (var key in Sheet)
        {
            // A start event with no conditions, whose first choice has none either, shown with a shipped picture.
            BData.dictEvent[key] = new EventData { eKey = key, eStartKey = key, strSprite = "ev_amber_vein" };
            BData.listEventStart.Add(key);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roll_below_15_turns_into_the_special_battle_unless_relic_21_is_owned(bool relic)
    {
        using var f = DayFlowRuns.NewRun(SmallSheet);
        if (relic)
        {
            Kaldor.current.dictRelic[RelicKey.eUnknowRelic6] = 1;
        }
        var rolls = new List<int>();
        // The roll follows the event points, so sixty values give a spread of rolls without
        // touching the random source.
        for (int points = 0; points < 60; points++)
        {
            Kaldor.nAPEvent = points;
            var draw = pageDefence.DrawEventCard(EventKey.eNone);
            rolls.Add(draw.nRoll);
            Assert.InRange(draw.nRoll, 0, 99);
            Assert.InRange(draw.listPool.Count, 1, 5);
            Assert.Equal(draw.listPool.Count, draw.listPool.Distinct().Count());
            Assert.All(draw.listPool, key => Assert.Contains(key, Sheet));
            // A roll of 14 without the relic gives eBattle, while 15, or 14 with the relic, must
            // give an event from the pool.
            if (draw.nRoll < 15 && !relic)
            {
                Assert.Equal(EventKey.eBattle, draw.eOutcome);
            }
            else
            {
                Assert.Contains(draw.eOutcome, draw.listPool);
            }
        }
        // These two guard the loop: if the rolls all fell on one side of 15, one branch above
        // would have gone untested.
        Assert.Contains(rolls, r => r < 15);
        Assert.Contains(rolls, r => r >= 15);
    }

    [Fact]
    public void The_same_day_and_event_points_draw_the_same_roll_pool_and_event()
    {
        using var f = DayFlowRuns.NewRun(SmallSheet);
        Kaldor.nAPEvent = 2;
        var first = pageDefence.DrawEventCard(EventKey.eNone);
        // Takes a number from the general random source between the draws, so a card that depended
        // on that sequence would come out differently.
        Kaldor.GetRandom(0, 1000);
        var again = pageDefence.DrawEventCard(EventKey.eNone);
        Assert.Equal((first.nRoll, first.eOutcome), (again.nRoll, again.eOutcome));
        Assert.Equal(first.listPool, again.listPool);
        Kaldor.nAPEvent = 3;
        var other = pageDefence.DrawEventCard(EventKey.eNone);
        // Either the roll or the pool may coincide by chance; only both matching counts as a
        // failure.
        Assert.False(other.nRoll == first.nRoll && other.listPool.SequenceEqual(first.listPool), "other event points should draw another way");
    }

    [Fact]
    public void A_restart_after_the_dispatch_draws_the_same_and_does_not_advance_the_day()
    {
        using var f = DayFlowRuns.NewRun(SmallSheet);
        f.Page.SelectActionCard(TaskKey.eEvent, 5, 0);
        int day = Kaldor.nDay;
        var before = pageDefence.DrawEventCard(Kaldor.current.eLastActionEventKey);
        f.Host.RunFor(2f);
        // Puts the event back in the chosen slot and clears bLoadDefence, so that the reload meets
        // the state in which the card was dispatched.
        Kaldor.current.eTaskTree![5, 0] = TaskKey.eEvent;
        Kaldor.bLoadDefence = false;
        f.Reload();
        Assert.Equal(day, Kaldor.nDay);
        var after = pageDefence.DrawEventCard(Kaldor.current.eLastActionEventKey);
        Assert.Equal((before.nRoll, before.eOutcome), (after.nRoll, after.eOutcome));
        Assert.Equal(before.listPool, after.listPool);
    }

    [Fact]
    public void A_special_roll_is_recorded_so_that_a_restart_enters_the_battle_at_once()
    {
        using var f = DayFlowRuns.NewRun(SmallSheet);
        // Searches for the first number of points that rolls the special battle. First throws if
        // none of the sixty does.
        int points = Enumerable.Range(0, 60).First(p =>
        {
            Kaldor.nAPEvent = p;
            return pageDefence.DrawEventCard(EventKey.eNone).nRoll < 15;
        });
        Kaldor.nAPEvent = points;
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        f.Page.LoadActionCard(TaskKey.eEvent, 0.5f, 1f);
        // The key must be recorded as soon as the call returns, before any time passes, or a
        // restart during the wait would lose the battle.
        Assert.Equal(EventKey.eBattle, Kaldor.current.eLastActionEventKey);
        f.Host.RunFor(1.5f);
        Kaldor.current.eTaskTree![5, 0] = TaskKey.eEvent;
        Kaldor.bLoadDefence = false;
        var page = f.Reload();
        Assert.Equal((UIActionType.eBattle, TaskKey.eEvent), (Kaldor.eDungeonUIType, Kaldor.eBattleType));
        f.Host.RunFor(1f);
        // The page must still be the same one a second later, so the restored battle has not
        // caused another page load.
        Assert.Same(page, pageDefence.obj);
    }

    [Fact]
    public void A_recorded_event_opens_at_once_without_the_slot_machine()
    {
        using var f = DayFlowRuns.NewRun(SmallSheet);
        Kaldor.current.eLastActionEventKey = EventKey.eAmberAwaken;
        // A leftover card choice, which opening the event must clear.
        Kaldor.listCardSelector.Add("eRelic,3");
        f.Page.LoadActionCard(TaskKey.eEvent, 0f, 0f);
        Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
        Assert.Empty(Kaldor.listCardSelector);
    }

    [Fact]
    public void An_event_chain_ended_before_a_restart_ends_the_action()
    {
        using var f = DayFlowRuns.NewRun(SmallSheet);
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        Kaldor.current.eLastActionEventKey = EventKey.eTempNextKey;
        // Lowered first as a probe: if the dispatch went on after the action ended, the last
        // assertion would find it raised.
        f.Page.bRefreshTopbar = false;
        f.Page.LoadActionCard(TaskKey.eEvent, 0f, 0f);
        Assert.Null(Kaldor.current.arrLastActionPoint);
        Assert.Equal(EventKey.eNone, Kaldor.current.eLastActionEventKey);
        Assert.True(Shutter.single!.bFadeOut);
        // The dispatch's own ending does not run after the action has ended.
        Assert.False(f.Page.bRefreshTopbar);
    }

    [Fact]
    public void With_no_event_open_to_the_run_an_event_card_ends_its_action_after_the_fade()
    {
        using var f = DayFlowRuns.NewRun();
        // Every shipped story banned for the run leaves the draw nothing to offer.
        Kaldor.current.listBanEvent = [.. BData.listEventStart];
        // Needs a roll of 15 or more, because a lower one becomes the special battle and does not
        // depend on the empty pool.
        int points = Enumerable.Range(0, 60).First(p =>
        {
            Kaldor.nAPEvent = p;
            return pageDefence.DrawEventCard(EventKey.eNone).nRoll >= 15;
        });
        Kaldor.nAPEvent = points;
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        f.Page.LoadActionCard(TaskKey.eEvent, 0.5f, 1f);
        Assert.Single(f.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("no event is open", StringComparison.Ordinal));
        // The action stays open right after the call and is closed only once the time run below
        // has passed.
        Assert.NotNull(Kaldor.current.arrLastActionPoint);
        f.Host.RunFor(1.1f);
        Assert.Null(Kaldor.current.arrLastActionPoint);
    }
}
