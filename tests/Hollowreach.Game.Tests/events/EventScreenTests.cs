/*
 * Tests the event screen on the real page with small made-up events. Choice and Needing describe
 * single choices, Fixture packs them into an event, and Open puts that event in the game's table
 * and shows it. The tests then read the rows or click them and follow the result through the page,
 * the static run state and the stored save. A few skip Open and enter by the event card, the start
 * options or a call without an event, because the way in is what they check.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Events;

// The event screen on the real page: its rows filled from small fixture events, the reward detail, taking a choice
// and the chain the day's step follows while the commands still answer nothing.
public sealed class EventScreenTests
{
    /// <summary>
    /// These are keys of the game's own enum. The fixtures are stored under them and replace
    /// whatever the event table holds there.
    /// </summary>
    private const EventKey First = EventKey.eAmber, Second = EventKey.eAmberAwaken, Third = EventKey.eBloodPortal;

    /// <summary>
    /// All three titles start as "-", the mark of a missing choice, so an event given one choice
    /// has the other two missing. Pass at most three: a fourth would land in the default case and
    /// overwrite the third.
    /// </summary>
    private static EventData Fixture(EventKey key, params (string Title, string[]? Cmd, EventKey[] Follow, EventTerms[] Terms, string[] Values)[] choices)
    {
        var data = new EventData { eKey = key, eStartKey = key, strDist01 = "-", strDist02 = "-", strDist03 = "-", strSprite = "ev_amber_vein" };
        for (int i = 0; i < choices.Length; i++)
        {
            var (title, cmd, follow, terms, values) = choices[i];
            // The event keeps its choices in separately numbered fields and not in an array, so
            // each position needs its own assignment.
            switch (i)
            {
                case 0:
                    (data.strDist01, data.arrCmd01, data.arrSubDist01, data.arrCmdTerms01, data.arrCmdTermsValue01) = (title, cmd, follow, terms, values);
                    break;
                case 1:
                    (data.strDist02, data.arrCmd02, data.arrSubDist02, data.arrCmdTerms02, data.arrCmdTermsValue02) = (title, cmd, follow, terms, values);
                    break;
                default:
                    (data.strDist03, data.arrCmd03, data.arrSubDist03, data.arrCmdTerms03, data.arrCmdTermsValue03) = (title, cmd, follow, terms, values);
                    break;
            }
        }
        return data;
    }

    /// <summary>
    /// A choice without conditions: both condition arrays are empty. Leaving out next gives eNone,
    /// which means no event follows and the chain ends.
    /// </summary>
    private static (string, string[]?, EventKey[], EventTerms[], string[]) Choice(string title, string[]? cmd, EventKey next = EventKey.eNone) =>
        (title, cmd, [next, EventKey.eNone], [], []);

    /// <summary>
    /// Terms and values are matched by position. The real condition sits in the second slot behind
    /// an eNone, so eNeedSoul with 999999 becomes the terms eNone, eNeedSoul and the values "",
    /// 999999. Neither choice leads to another event.
    /// </summary>
    private static (string, string[]?, EventKey[], EventTerms[], string[]) Needing(string title, string[]? cmd, EventTerms term, string value) =>
        (title, cmd, [EventKey.eNone, EventKey.eNone], [EventTerms.eNone, term], ["", value]);

    private static List<EventDistItem> Shown(pageDefence page) => page.listEventItem.FindAll(row => row.goItem!.ActiveSelf);

    /// <summary>
    /// Starts a new run and shows the given event in it. The caller owns the returned fixture and
    /// must dispose it.
    /// </summary>
    private static DefenceFixture Open(EventData data)
    {
        var f = DayFlowRuns.NewRun();
        // As the event card leaves it: the screen's top bar names the task.
        Kaldor.eBattleType = TaskKey.eEvent;
        // Stored before the page is filled, so that a lookup by key finds the fixture and not the
        // shipped event.
        BData.dictEvent[data.eKey] = data;
        f.Page.InitActionEvent(data);
        f.Page.SettingUI(UIActionType.eActionEvent, true, "", false, false, null, "", true);
        // Two frames run before the caller looks, so the rows are read after the page has updated
        // and not as they were first filled.
        f.Host.RunFrames(2);
        return f;
    }

    [Fact]
    public void A_missing_second_choice_leaves_no_row_between_the_first_and_the_third()
    {
        // The middle choice has the title "-" and must be skipped, so the third choice moves up
        // into the second row object.
        using var f = Open(Fixture(First, Choice("eAmber_1", ["eGainSoul,10"]), Choice("-", null), Choice("Leave", null)));
        var rows = Shown(f.Page);
        Assert.Equal(2, rows.Count);
        // A title is a key and not the text itself: it is looked up with COMMAND_ in front, and
        // the row adds the arrow.
        Assert.Equal(["▶ " + BData.GetStrings("COMMAND_eAmber_1"), "▶ " + BData.GetStrings("COMMAND_Leave")], rows.ConvertAll(r => r.textName!.Content));
        Assert.Same(f.Page.listEventItem[0], rows[0]);
        Assert.Same(f.Page.listEventItem[1], rows[1]);
        // The column places the rows one under the other with nothing between them.
        var top = rows[0].goItem!.GetComponent<RectTransform>()!;
        var next = rows[1].goItem!.GetComponent<RectTransform>()!;
        // Y grows upwards, so the upper row minus the lower one gives a positive distance: one row
        // height plus the spacing, compared to one decimal place.
        Assert.Equal(EventDistItem.RowSize.Y + pageDefence.EventRowSpacing, top.AnchoredPosition.Y - next.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_row_whose_conditions_hold_is_white_and_tappable_and_one_failing_condition_greys_it_without_colours()
    {
        string[] cmd = ["eLoseSoul,30"];
        // Both choices have the same command and differ only in the soul they need. Zero is met by
        // a new run and 999999 is not, so any difference between the rows comes from the
        // condition.
        using var f = Open(Fixture(First, Needing("eAmber_1", cmd, EventTerms.eNeedSoul, "0"), Needing("eAmber_2", cmd, EventTerms.eNeedSoul, "999999")));
        var (open, shut) = (f.Page.listEventItem[0], f.Page.listEventItem[1]);
        Assert.True(open.btnDist!.Interactable);
        Assert.Equal((Engine.Rendering.Color.White, Engine.Rendering.Color.White), (open.textName!.Color, open.txtDesc!.Color));
        Assert.Contains("<color", open.txtDesc.Content, StringComparison.Ordinal);
        Assert.False(shut.btnDist!.Interactable);
        Assert.Equal((EventDistItem.GreyText, EventDistItem.GreyText), (shut.textName!.Color, shut.txtDesc!.Color));
        // Colour tags inside the text would override the grey of the row, so a blocked row has to
        // use the message without them.
        Assert.DoesNotContain("<color", shut.txtDesc.Content, StringComparison.Ordinal);
        Assert.Equal(Kaldor.ConvertEventMsgAndColor(EventCmd.eLoseSoul, "30", false), shut.txtDesc.Content);
    }

    [Theory]
    // Commands, the line expected from the same commands' own messages (an index per shown command), the detail button.
    [InlineData(new string[0], new int[0], false)]
    [InlineData(new[] { "eNone,0" }, new int[0], false)]
    [InlineData(new[] { "eGainSoul,10", "eRandom,0.5" }, new[] { 0 }, false)]
    [InlineData(new[] { "eRandom,0.5", "eGainSoul,10" }, new[] { 0, 1 }, false)]
    [InlineData(new[] { "eGainSoul,10", "eGainSpecificRelic,eDragonEgg" }, new[] { 0, 1 }, true)]
    [InlineData(new[] { "eGainSpecificMonster,21" }, new[] { 0 }, true)]
    [InlineData(new[] { "eGainSpecificRoom,eInfiniteWatch" }, new[] { 0 }, true)]
    [InlineData(new[] { "eShrine,eBless" }, new[] { 0 }, true)]
    [InlineData(new[] { "eGainSpecificEquip,23" }, new[] { 0 }, true)]
    [InlineData(new[] { "eGainSpecificBook,eMWImperial1" }, new[] { 0 }, true)]
    public void The_commands_line_and_the_detail_button(string[] cmd, int[] shown, bool detail)
    {
        // The rows of data show that position matters for eRandom: placed before another command
        // it is part of the line, placed last it is left out.
        using var f = Open(Fixture(First, Choice("eAmber_1", cmd)));
        var row = f.Page.listEventItem[0];
        // An empty index list means the commands have nothing to show, and the row then says that
        // the choice leaves. Otherwise the indexes pick commands: 0 and 1 give both messages
        // joined by a comma.
        string expected = shown.Length == 0
            ? BData.GetStrings("COMMAND_eLeave")
            : string.Join(", ", shown.Select(i => Kaldor.ConvertEventMsgAndColor(EventDistItem.Split(cmd[i]).Cmd, EventDistItem.Split(cmd[i]).Value, true)));
        Assert.Equal(expected, row.txtDesc!.Content);
        Assert.Equal(detail, row.goRewardDetail!.ActiveSelf);
    }

    [Fact]
    public void A_choice_with_two_particular_rewards_shows_two_cards_and_opens_the_second_ones_tooltip()
    {
        // Three commands but only two cards: the soul reward between the relics is not a
        // particular item, so it gets no card and must not leave a gap.
        using var f = Open(Fixture(First, Choice("eAmber_1", ["eGainSpecificRelic,eDragonEgg", "eGainSoul,10", "eGainSpecificRelic,eGuideMap"])));
        f.Host.Click(f.Page.listEventItem[0].goRewardDetail!);
        f.Host.RunFrames(3);
        Assert.True(f.Page.goEventRewardDetail!.ActiveInHierarchy);
        var cards = f.Page.listEventReward.FindAll(c => c.Node.ActiveSelf);
        Assert.Equal([RelicKey.eDragonEgg, RelicKey.eGuideMap], cards.ConvertAll(c => c.eRelicKey));
        var tip = Kaldor.tooltipScroll!;
        Assert.True(tip.Node.ActiveInHierarchy, "the tooltip of the last card should be open");
        // An open tooltip alone would not show which card it belongs to, so its place is checked
        // against the second card.
        Assert.True(Beside(tip.rtTooltip!, cards[1].rtTransform!), "the tooltip should stand beside the second card");
        f.Host.Click(f.Page.goEventRewardDetail.FindDescendant("btnEventRewardDetailClose")!);
        f.Host.RunFrames(2);
        Assert.False(f.Page.goEventRewardDetail.ActiveSelf);
    }

    /// <summary>
    /// True if the tooltip stands 10 units to the right or left of the card, within 1 unit. Corners
    /// 0 and 2 are opposite ones and give the left and right edges. For a card from 100 to 300, the
    /// tooltip has to start near 310 or end near 90.
    /// </summary>
    private static bool Beside(RectTransform tip, RectTransform card)
    {
        Span<Vector3> a = stackalloc Vector3[4];
        Span<Vector3> b = stackalloc Vector3[4];
        tip.GetWorldCorners(a);
        card.GetWorldCorners(b);
        return MathF.Abs(a[0].X - (b[2].X + 10f)) < 1f || MathF.Abs(a[2].X - (b[0].X - 10f)) < 1f;
    }

    [Fact]
    public void Taking_a_choice_that_ends_the_chain_stores_the_end_marker_before_its_commands_run()
    {
        // Only the second choice has a follow-up. The first one, taken below, leads to eNone and
        // therefore ends the chain.
        using var f = Open(Fixture(First, Choice("eAmber_1", ["eGainSoul,10"]), Choice("Leave", null, Second)));
        // A queued selection is served before the commands, which shows the record as it stands before they run.
        Kaldor.listCardSelector.Add("eRelic,3");
        f.Host.Click(f.Page.listEventItem[0].goItem!);
        // The command is still waiting, because the queued relic selection goes first. The stored
        // save checked next therefore belongs to the moment before the reward is given.
        Assert.Equal(["eGainSoul,10"], f.Page.listAfterEventCmd);
        // The save already holds the end marker and no longer the event's key, so the finished
        // event is not what the record points to while its rewards are pending.
        Assert.Equal(EventKey.eTempNextKey, DayFlowRuns.StoredSave(f).eLastActionEventKey);
        // The rows are still visible but locked, so the choice cannot be taken a second time.
        Assert.All(f.Page.listEventItem.FindAll(r => r.goItem!.ActiveSelf), r => Assert.False(r.btnDist!.Interactable));
    }

    [Fact]
    public void A_second_tap_on_another_row_in_the_same_frame_changes_nothing()
    {
        using var f = Open(Fixture(First, Choice("eAmber_1", null, Second), Choice("eAmber_2", null, Third)));
        BData.dictEvent[Second] = Fixture(Second, Choice("Leave", null));
        BData.dictEvent[Third] = Fixture(Third, Choice("Leave", null));
        // Both positions are read before any input, since the first tap may refill or move the
        // rows.
        var first = f.Page.listEventItem[0].goItem!.GetComponent<RectTransform>()!.ScreenRect.Center;
        var second = f.Page.listEventItem[1].goItem!.GetComponent<RectTransform>()!.ScreenRect.Center;
        f.Host.MovePointer(first);
        // All four pointer events are injected with no frame run between them, so the page meets
        // both taps in the same frame.
        f.Host.Inject(InputEvent.Down(first, PointerButton.Left));
        f.Host.Inject(InputEvent.Up(first, PointerButton.Left));
        f.Host.Inject(InputEvent.Down(second, PointerButton.Left));
        f.Host.Inject(InputEvent.Up(second, PointerButton.Left));
        f.Host.RunFrames(3);
        // The first tap wins. Had the second one counted, the event would be Third, or the
        // follow-up's own choice would already be taken.
        Assert.Equal(Second, f.Page.dataActionEvent!.eKey);
        Assert.True(f.Page.isInitEvent && f.Page.listEventItem[0].btnDist!.Interactable, "the follow-up should still wait for its own choice");
        // The history is checked too, because an event opened and replaced at once would no longer
        // show on the page.
        Assert.DoesNotContain(Third, Kaldor.current.listEvent);
    }

    [Fact]
    public void A_choice_whose_follow_up_is_another_event_opens_it_on_the_same_screen_and_a_restart_reopens_it()
    {
        using var f = DayFlowRuns.NewRun();
        var start = Fixture(First, Choice("eAmber_1", ["eGainSoul,10"], Second));
        BData.dictEvent[First] = start;
        BData.dictEvent[Second] = Fixture(Second, Choice("Leave", null));
        // With a key already recorded, loading the event card opens that event and does not draw
        // one.
        Kaldor.current.eLastActionEventKey = First;
        // The position 5, 0 is the card the run stands on. The same place in the task tree is made
        // an event before the restart, so that the reloaded run finds an event card there.
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        f.Page.LoadActionCard(TaskKey.eEvent, 0f, 0f);
        f.Host.RunFrames(3);
        Assert.Equal((UIActionType.eActionEvent, First), (Kaldor.eDungeonUIType, f.Page.dataActionEvent!.eKey));
        f.Host.Click(f.Page.listEventItem[0].goItem!);
        f.Host.RunFrames(3);
        Assert.Equal((UIActionType.eActionEvent, Second), (Kaldor.eDungeonUIType, f.Page.dataActionEvent!.eKey));
        Assert.Equal(BData.GetEvent(Second).strMsg, f.Page.txtEventDesc!.Content);
        // The stored save must already name the follow-up, or the restart below would return to
        // the first event.
        Assert.Equal(Second, DayFlowRuns.StoredSave(f).eLastActionEventKey);
        // Only the last two entries are compared, so events the run has seen earlier do not
        // matter.
        Assert.Equal([First, Second], Kaldor.current.listEvent.TakeLast(2));

        Kaldor.current.eTaskTree![5, 0] = TaskKey.eEvent;
        Kaldor.bLoadDefence = false;
        var page = f.Reload();
        f.Host.RunFrames(3);
        Assert.Equal(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
        // The reload goes through the save, so this shows that the chain continues where it stood
        // and not from its start.
        Assert.Equal(Second, page.dataActionEvent?.eKey);
        Assert.False(page.popEventSlotmachineNormal!.Node.ActiveSelf, "a replayed event skips the slot machine");
    }

    [Fact]
    public void The_last_choice_of_a_chain_gives_the_day_back_to_the_task_tree()
    {
        // No commands and no follow-up, so the day's step has nothing left to do but return to the
        // tree.
        using var f = Open(Fixture(First, Choice("Leave", null)));
        f.Host.Click(f.Page.listEventItem[0].goItem!);
        f.Host.RunFor(3f);
        Assert.NotEqual(SceneType.eEvent, f.Page.eNowSceneTypeMain);
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        // The record is cleared at the end of the chain. A key left behind would make the next
        // event card open this event again.
        Assert.Equal(EventKey.eNone, Kaldor.current.eLastActionEventKey);
    }

    [Fact]
    public void With_no_event_given_and_none_open_to_the_run_the_screen_stays_closed_and_the_day_goes_on()
    {
        // With the list of start events emptied and null passed in below, the page has no event to
        // fall back on.
        using var f = DayFlowRuns.NewRun(() => BData.listEventStart.Clear());
        int seen = Kaldor.current.listEvent.Count;
        f.Page.InitActionEvent(null);
        f.Host.RunFor(3f);
        // An event that never opened must not be added to the run's history.
        Assert.Equal(seen, Kaldor.current.listEvent.Count);
        Assert.NotEqual(SceneType.eEvent, f.Page.eNowSceneTypeMain);
        Assert.NotEqual(UIActionType.eActionEvent, Kaldor.eDungeonUIType);
        // Exactly one such warning: the empty case is reported, and not repeated on the frames
        // that follow.
        Assert.Single(f.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("event screen stays closed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_start_options_show_three_rows_and_one_taken_ends_the_screen_with_the_scene_reload()
    {
        // The flag is set in the callback given to NewRun, so it belongs to the run's preparation
        // and not to a page already in use.
        using var f = DayFlowRuns.NewRun(() => Kaldor.SetBool(ValueKey.eNewGameStartOption, true));
        f.Page.InitStartOption();
        f.Host.RunFrames(2);
        var rows = Shown(f.Page);
        Assert.Equal(3, rows.Count);
        // Start options have no title, unlike ordinary choices, whose first line is the arrow and
        // the looked-up text.
        Assert.All(rows, r => Assert.Equal("", r.textName!.Content));
        Assert.All(rows, r => Assert.True(r.btnDist!.Interactable));
        var row = rows[0];
        // Kept because the click ends in a scene reload, and the wait below needs the old page to
        // tell when a new one has taken its place.
        var old = f.Page;
        f.Host.Click(row.goItem!);
        var page = DayFlowRuns.AwaitReload(f, old, 600, "the scene reload after the last start option");
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        // Taking an option uses up the flag, so the reloaded scene opens on the task tree and does
        // not offer the options again.
        Assert.False(Kaldor.GetBool(ValueKey.eNewGameStartOption));
        // The static reference must have moved to the new page, since other code reaches the page
        // through it.
        Assert.Same(page, pageDefence.obj);
    }
}
