/*
 * Drives the dialogue page alone, through StoryFixture, from typing a single line to closing a
 * whole talk. Play starts a script on the page, Tap presses the dialogue, and TapUntil repeats
 * that until a given step or condition is reached. nIndex is the position within the current
 * chapter's steps, and isCantNext holds the page at an open choice. Fast mode and skip both work
 * through the global Time.TimeScale, so many tests check that it returns to 1. Progress is kept in
 * Kaldor's clear records, which decide what a repeated talk or a replay does.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The dialogue player driven as a player drives it: taps and holds on the dialogue, the skip button, the choice rows.</summary>
public sealed class pageStoryTests
{
    private const StoryTalkKey Talk = StoryTalkKey.eDay1InvadeBrief;

    // Two characters come in and speak, a choice branches, both branches jump to the closing chapter.
    private const string Branching =
        "<charEnter~eLeft,eMW><charEnter~eCenter,eST><showDialogue~eST,L1><showDialogue~eMW,L2>" +
        "<setChoice~C1,Alpha/C2,Beta>" +
        "<setChapter~Alpha><showDialogue~eST,A1><GOTO~End>" +
        "<setChapter~Beta><showDialogue~eST,B1><GOTO~End>" +
        "<setChapter~End><showDialogue~eST,E1>";

    /// <summary>
    /// Rows stay in the list when switched off, so the active one is picked by its text; Single
    /// fails if none or two match.
    /// </summary>
    private static SimpleAction Row(pageStory page, string id) =>
        page.listSelector.Single(r => r.Node.ActiveSelf && r.text?.Content == "STORYTALK_" + id);

    [Fact]
    public void A_first_tap_completes_the_typed_line_and_the_second_advances()
    {
        using var f = new StoryFixture();
        f.Play(Talk, Branching);
        f.TapUntil(StoryCmd.showDialogue, "eST,L1");
        // The line was completed by the last tap; start over on a fresh line that types.
        f.Tap();
        f.Host.RunFrames(2);
        // The tap has moved on to L2, and after two frames its text is still being typed, so the
        // next tap meets an unfinished line.
        Assert.Equal("eMW,L2", f.Page.listStoryDialogueCmd[f.Page.nIndex].strValue);
        Assert.NotNull(f.Page._typing);
        Assert.NotEqual("STORYTALK_L2", f.Page.textTalk!.Content);

        f.Tap();
        f.Host.Step();
        // The index stays at 3: this tap was spent on completing the text.
        Assert.Equal(3, f.Page.nIndex);
        Assert.Null(f.Page._typing);
        Assert.Equal("STORYTALK_L2", f.Page.textTalk.Content);

        f.Tap();
        f.Host.Step();
        Assert.Equal(4, f.Page.nIndex);
        Assert.True(f.Page.isCantNext);
    }

    [Fact]
    public void A_press_while_a_choice_is_open_stops_fast_mode_and_advances_nothing_and_a_row_enters_its_chapter()
    {
        using var f = new StoryFixture();
        f.Play(Talk, Branching);
        f.TapUntil(StoryCmd.setChoice, "C1,Alpha/C2,Beta");
        Assert.True(f.Page.isCantNext);
        Assert.False(f.Page.btnSkip!.Interactable);
        // Fast mode is set by hand so that the press has something to switch off.
        f.Page.isStoryFast = true;

        f.Page.FastStart();
        // Half a second is well past the hold time, so a press that counted as a hold would have
        // turned fast mode on again by now.
        f.Host.RunFor(0.5f);
        Assert.False(f.Page.isStoryFast);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(4, f.Page.nIndex);
        Assert.Equal(["C1", "C2"], f.Page.listSelector.Where(r => r.Node.ActiveSelf).Select(r => r.text!.Content["STORYTALK_".Length..]));

        f.Host.Click(Row(f.Page, "C2").Node);
        f.Host.Step();
        Assert.Equal("BETA", f.Page.strChapter);
        Assert.False(f.Page.isCantNext);
        Assert.False(f.Page.goSelecotr!.ActiveSelf);
        // Chapter names are stored in capitals, so Beta is recorded as BETA; the empty name stands
        // for the opening chapter.
        Assert.Equal(["", "BETA"], f.Page.listChapter);
    }

    [Fact]
    public void Holding_for_a_fifth_of_a_real_second_runs_fast_and_release_returns_to_normal()
    {
        using var f = new StoryFixture();
        f.Play(Talk, Branching);
        f.TapUntil(StoryCmd.showDialogue, "eST,L1");
        f.Host.PointerDown(StoryFixture.DialoguePoint);
        f.Host.RunFor(0.1f);
        Assert.False(f.Page.isStoryFast);
        // The hold now lasts 0.1 + 0.15 = 0.25 seconds, just over the threshold of 0.2.
        f.Host.RunFor(0.15f);
        Assert.True(f.Page.isStoryFast);
        Assert.Equal(1.5f, Time.TimeScale);

        f.Host.PointerUp(StoryFixture.DialoguePoint);
        // No frame runs after the release, so the speed has to be reset by the release itself.
        Assert.False(f.Page.isStoryFast);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_slide_cut_short_ends_where_it_would_have_ended()
    {
        using var f = new StoryFixture();
        f.Play(Talk, "<charEnter~eLeft,eST><charEnter~eRight,eMW><charExit~eLeft><showDialogue~eMW,L1>");
        var left = f.Page.unit1!;
        Assert.NotNull(f.Page._moveUnit);
        // The slide is still under way: the figure has not reached its resting place at (0, -110).
        Assert.NotEqual(new Vector2(0f, -110f), left.unit!.rt!.AnchoredPosition);

        f.Tap();
        f.Host.Step();
        // Unlike a typed line, a slide does not use up the tap: it jumps to its end and the next
        // step starts with the same tap.
        Assert.Equal(1, f.Page.nIndex);
        Assert.Equal(new Vector2(0f, -110f), left.unit.rt.AnchoredPosition);

        f.Tap();
        f.Host.Step();
        Assert.Equal(StoryCmd.charExit, f.Showing);
        Assert.Equal(new Vector2(0f, -110f), f.Page.unit2!.unit!.rt!.AnchoredPosition);

        f.Tap();
        f.Host.Step();
        Assert.Equal(StoryCmd.showDialogue, f.Showing);
        // The exit is cut short too, yet the figure ends off to the side and its slot is emptied,
        // so looking the character up finds no slot.
        Assert.Equal(new Vector2(1200f, -110f), left.unit.rt.AnchoredPosition);
        Assert.Null(left.dataStoryUnit);
        Assert.Null(f.Page.GetStoryUnit(StoryUnitPosition.eNone, BData.GetStoryUnit(1)));
    }

    [Fact]
    public void A_spoken_step_reads_its_speaker_its_faces_in_order_and_its_line_with_spaces_ignored()
    {
        using var f = new StoryFixture();
        f.Play(Talk, "<charEnter~eRight,eMiko>< showDialogue ~ eMiko @Smile+Shy , LINE_1 ><showDialogue~eMiko,LINE_2>");
        // The step is matched in the form without spaces, which shows that they are dropped when
        // the script is read.
        f.TapUntil(StoryCmd.showDialogue, "eMiko@Smile+Shy,LINE_1");
        var slot = f.Page.unit2!;
        Assert.Equal(2, slot.dataStoryUnit!.sID);
        // Both faces are applied in the order written, before the line itself.
        Assert.Equal([StoryCmd.Smile, StoryCmd.Shy, StoryCmd.showDialogue], slot.listAction);
        Assert.Equal("STORYTALK_LINE_1", f.Page.textTalk!.Content);
        Assert.Equal(BData.GetStoryUnit(2).strName, f.Page.textName2!.Content);
        Assert.True(f.Page.textName2.Node.Parent!.ActiveSelf);
        Assert.Equal(StoryUnit.LitColor, slot.unit!.imgStanding!.Color);
    }

    [Theory]
    [InlineData("White", 0.9f)]
    [InlineData("Red,2", 1.5f)]
    public void A_flash_lasts_its_rest_and_its_two_ways_at_its_speed(string value, float seconds)
    {
        using var f = new StoryFixture();
        // A frame of 0.01 seconds makes the length measurable; the tolerance of 0.03 below is
        // three such frames.
        f.Host.DeltaTime = 0.01f;
        f.Play(Talk, $"<flashScreen~{value}><showDialogue~eST,L1>");
        Assert.NotNull(f.Page._fadeInOut);
        int frames = f.Host.RunUntil(() => f.Page._fadeInOut is null, 400, "the flash to end");
        // One frame is added to the count that RunUntil returns. For 0.9 seconds the total has to
        // lie at about 87 to 93 frames.
        Assert.InRange((frames + 1) * 0.01f, seconds - 0.03f, seconds + 0.03f);
        // No tap was given, so the talk moves on by itself when the flash is over.
        Assert.Equal(StoryCmd.showDialogue, f.Showing);
    }

    [Fact]
    public void Skip_asks_once_per_talk_runs_at_ten_times_and_stops_at_the_chapter_s_last_step()
    {
        using var f = new StoryFixture();
        f.Play(Talk, Branching);
        // Skip waits for a line: it is disabled while the characters come in.
        Assert.False(f.Page.btnSkip!.Interactable);
        f.TapUntil(StoryCmd.showDialogue, "eST,L1");
        Assert.True(f.Page.btnSkip.Interactable);
        f.Host.Click(f.Page.btnSkip.Node);
        var question = Assert.IsType<PopupMsg>(UIMgr.listPage[^1]);
        // Asking alone starts nothing; skip begins with the yes.
        Assert.False(f.Page.bSkip);
        question.ClickYes();
        Assert.True(f.Page.bSkip);
        Assert.Equal(10f, Time.TimeScale);
        Assert.True(f.Page.goForceNextBlock!.ActiveSelf);
        // The talk's key is remembered in the options, and this is why the later call in this test
        // opens no question.
        Assert.Contains(Talk, Kaldor.option.listNoneSkipEndStory);

        f.Host.RunUntil(() => f.Page.isCantNext, 120, "skip to reach the choice");
        // Skip stops at the choice, step 4, and clears its own flags and the speed, leaving the
        // decision to the player.
        Assert.Equal(4, f.Page.nIndex);
        Assert.False(f.Page.bSkip);
        Assert.False(f.Page.isForceFast);
        Assert.Equal(1f, Time.TimeScale);

        // Started again, the same talk skips without asking.
        int pages = UIMgr.listPage.Count;
        f.Page.DoSkip(true);
        // The page count is unchanged, so no question was opened.
        Assert.Equal(pages, UIMgr.listPage.Count);
        Assert.True(f.Page.bSkipLog);
    }

    [Fact]
    public void A_talk_records_its_chapters_and_started_again_fast_forwards_through_them_taking_the_recorded_choice()
    {
        PlayerStoryTalk record;
        // The first fixture is closed before the second is made, so the record has to be carried
        // over in a variable and entered again by hand.
        using (var f = new StoryFixture())
        {
            Kaldor.nDay = 3;
            f.Play(Talk, Branching);
            record = Kaldor.current.dictNowLifeStoryClear[Talk];
            // The record exists from the first step on, with the opening chapter already in it and
            // bEnd still false.
            Assert.Equal([""], record.listChapter);
            Assert.Equal(3, record.nPlayDay);
            Assert.False(record.bEnd);
            Assert.False(f.Page.isForceFast);

            f.TapUntil(StoryCmd.setChoice, "C1,Alpha/C2,Beta");
            f.Host.Click(Row(f.Page, "C2").Node);
            f.TapUntil(StoryCmd.showDialogue, "eST,E1");
            f.Tap();
            f.Host.RunFrames(2);
            Assert.True(f.Page.bClosed);
            Assert.True(record.bEnd);
            Assert.Same(record, Kaldor.current.listTotalStoryClear[Talk]);
            // The talk ended in chapter End, but that chapter is missing here: it was reached by
            // GOTO, and the branch taken at the choice is what gets recorded.
            Assert.Equal(["", "BETA"], record.listChapter);
        }

        // Started again in the same run: taps are blocked while the chapters recorded before the last run by.
        using var g = new StoryFixture();
        Kaldor.current.dictNowLifeStoryClear[Talk] = record;
        Kaldor.current.listTotalStoryClear[Talk] = record;
        Kaldor.nDay = 5;
        g.Play(Talk, Branching);
        Assert.True(g.Page.isForceFast);
        Assert.True(g.Page.goForceNextBlock!.ActiveSelf);
        // The page holds the very list of the record, so its chapters are the ones to run through.
        Assert.Same(record.listChapter, g.Page.listExperience);
        // No taps are sent; the fast forward has to reach the choice and take BETA from the
        // record.
        g.Host.RunUntil(() => g.Page.strChapter == "BETA", 600, "the recorded choice to be taken");
        // The last recorded chapter plays at normal speed, waiting for the player.
        Assert.False(g.Page.isForceFast);
        Assert.False(g.Page.goForceNextBlock.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        g.Host.RunFor(1f);
        // A second later the page still stands on the branch's first line, so it does not advance
        // without a tap.
        Assert.Equal("eST,B1", g.Page.listStoryDialogueCmd[g.Page.nIndex].strValue);
        // Entering the recorded branch again marks the talk unfinished, in both lists, until its end.
        Assert.False(record.bEnd);
        Assert.Same(record, Kaldor.current.listTotalStoryClear[Talk]);
        // The day of the first playing is kept, although the talk was started again on day 5.
        Assert.Equal(3, record.nPlayDay);
    }

    [Fact]
    public void Leaving_the_last_step_of_an_ending_talk_ends_the_run_but_a_replay_only_closes_the_story()
    {
        using (var f = new StoryFixture())
        {
            Kaldor.current.bActive = true;
            // The script has no game-over command, so it is the ending's key that ends the run
            // when its last step is left.
            f.Play(StoryTalkKey.eExecetionEnding, "<showDialogue~eST,L1>");
            f.TapUntil(StoryCmd.showDialogue, "eST,L1");
            f.Tap();
            f.Host.RunFrames(2);
            Assert.False(Kaldor.current.bActive);
            Assert.True(Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eExecetionEnding].bEnd);
            Assert.NotNull(PopupSceneChanger.single);
        }
        using (var g = new StoryFixture())
        {
            Kaldor.current.bActive = true;
            // The replay even carries setGameover, and still the run stays active and no record is
            // written.
            g.Play(StoryTalkKey.eExecetionEnding, "<showDialogue~eST,L1><setGameover>", replay: true);
            g.TapUntil(StoryCmd.showDialogue, "eST,L1");
            g.Tap();
            g.Host.RunFrames(2);
            Assert.True(g.Page.bClosed);
            Assert.True(Kaldor.current.bActive);
            Assert.Empty(Kaldor.current.dictNowLifeStoryClear);
        }
    }

    [Fact]
    public void A_replayed_choice_takes_the_recorded_branch_and_one_with_none_recorded_ends_the_replay()
    {
        using (var f = new StoryFixture())
        {
            Kaldor.current.dictNowLifeStoryClear[Talk] = new PlayerStoryTalk { eKey = Talk, nPlayDay = 1, listChapter = ["", "ALPHA"] };
            f.Play(Talk, Branching, replay: true);
            Assert.False(f.Page.isForceFast);
            f.TapUntil(() => f.Page.strChapter == "ALPHA", "the recorded branch");
            // The replaying page keeps its own chapter list, which here holds the branch without
            // the opening chapter, and the stored record stays as it was.
            Assert.Equal(["ALPHA"], f.Page.listChapter);
            Assert.Equal(["", "ALPHA"], Kaldor.current.dictNowLifeStoryClear[Talk].listChapter);
        }
        using (var g = new StoryFixture())
        {
            Kaldor.current.dictNowLifeStoryClear[Talk] = new PlayerStoryTalk { eKey = Talk, nPlayDay = 1, listChapter = [""] };
            g.Play(Talk, Branching, replay: true);
            g.TapUntil(() => g.Page.bClosed, "the end of the replay");
            // The replay closes on the choice itself, at step 4, and does not wait for an answer
            // that was never recorded.
            Assert.Equal(4, g.Page.nIndex);
            Assert.False(g.Page.isCantNext);
        }
    }

    [Fact]
    public void A_speaker_standing_in_no_slot_takes_the_first_free_plate_centre_left_right_and_none_when_all_are_used()
    {
        using var f = new StoryFixture();
        var page = f.Page;
        var speaker = BData.GetStoryUnit(4);
        // The array gives the order in which plates are tried: centre, left, right.
        Text[] plates = [page.textName3!, page.textName1!, page.textName2!];
        foreach (Text expected in plates)
        {
            Assert.Same(expected, page.GetStoryUnitNameText(StoryUnitPosition.eNone, speaker, speaker.strName));
            // A plate counts as taken once it is shown with another name; filling them one after
            // the other pushes the speaker on to the next.
            expected.Content = "someone else " + expected.Node.Name;
            expected.Node.Parent!.SetActive(true);
        }
        Assert.Null(page.GetStoryUnitNameText(StoryUnitPosition.eNone, speaker, speaker.strName));
        // A plate already showing the speaker's name is the speaker's.
        page.textName1!.Content = speaker.strName;
        Assert.Same(page.textName1, page.GetStoryUnitNameText(StoryUnitPosition.eNone, speaker, speaker.strName));
    }

    /// <summary>
    /// The numbers are the lengths shown after each cut. In the second case the opening tag is 15
    /// characters long, so the first cut takes it together with "a" and lands on 16; the next takes
    /// "b" with the 8 characters of the closing tag and lands on 25. In the third, "a" and the 9
    /// characters of the size tag make 10.
    /// </summary>
    [Theory]
    [InlineData("ab", new[] { 1, 2 })]
    [InlineData("<color=#FF0000>ab</color>c", new[] { 16, 25, 26 })]
    [InlineData("a<size=30>b</size>", new[] { 10, 18 })]
    public void Typing_reveals_a_colour_or_size_tag_whole(string line, int[] cuts)
    {
        var seen = new List<int>();
        // The loop ends only if NextCut moves forward on each call and finally reaches the line's
        // length.
        for (int at = 0; at < line.Length;)
        {
            at = pageStory.NextCut(line, at);
            seen.Add(at);
        }
        Assert.Equal(cuts, seen);
    }

    [Fact]
    public void Going_away_returns_the_clock_to_normal_speed_even_while_skip_runs()
    {
        using var f = new StoryFixture();
        f.Play(Talk, Branching);
        // Called with false, skip starts at once without the question.
        f.Page.DoSkip(false);
        Assert.Equal(10f, Time.TimeScale);
        f.Host.Runtime.Scenes.Load(Hollowreach.Game.Title.pageTitle.SceneName);
        f.Host.RunUntil(() => pageStory.obj is null, 20, "the story page to go");
        // The time scale is global, so a value left at 10 would carry over into the next scene.
        Assert.Equal(1f, Time.TimeScale);
    }
}
