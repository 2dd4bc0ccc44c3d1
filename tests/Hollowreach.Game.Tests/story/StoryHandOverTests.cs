/*
 * Checks how the story scene is laid over the running dungeon scene and what the dungeon gets back
 * when the story closes. Talks are written as one-line scripts through StoryFixture, then started
 * by StartStory on the dungeon page or, in the last test, by retiring the run; Opened waits for
 * the expected talk and taps play it out. The tests read state that outlives a single scene, such
 * as the focused page, the page list, the time scale and the clear records, so values to compare
 * with must be taken before the story starts.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The story scene loaded over the real dungeon scene and closed again, as the lobby, the log and the run's end use it.</summary>
public sealed class StoryHandOverTests
{
    private const string OneLine = "<showDialogue~eST,L1>";

    /// <summary>
    /// Counts instead of asking whether one is loaded, so a second copy of the scene shows up as 2.
    /// </summary>
    private static int StoryScenes(DefenceFixture f) => f.Host.Runtime.Scenes.Loaded.Count(s => s.Name == pageStory.SceneName);

    // Taps through the talk on screen until the story scene has gone, at most 40 taps.
    private static void TapToTheEnd(DefenceFixture f)
    {
        // Forty taps bound the loop; a talk that will not close then fails at the assert below
        // instead of hanging the test.
        for (int i = 0; i < 40 && StoryScenes(f) > 0; i++)
        {
            f.Host.Tap(StoryFixture.DialoguePoint);
            f.Host.RunFrames(3);
        }
        // These further frames let the return to the dungeon run, and a story scene that came up
        // during them would fail the count.
        f.Host.RunFrames(3);
        Assert.Equal(0, StoryScenes(f));
    }

    private static pageStory Opened(DefenceFixture f, StoryTalkKey key)
    {
        // Matching the key as well as the page matters when one talk follows another: a page still
        // showing the earlier talk does not end the wait.
        f.Host.RunUntil(() => pageStory.obj is { dataNow: { } now } && now.eKey == key, 30, $"the story page playing {key}");
        return pageStory.obj!;
    }

    [Fact]
    public void Two_starts_in_a_frame_load_one_story_and_its_close_gives_back_the_focus_the_music_and_the_clock()
    {
        using var f = new DefenceFixture();
        StoryFixture.Write(StoryTalkKey.eSTStory1, OneLine);
        UIMgr.PlayMusic("intro");
        // The counts and the focus are read before the story starts, because the state after the
        // close is compared with them.
        int musicStarts = f.Audio.StartsOf("intro").Count;
        int pages = UIMgr.listPage.Count;
        UIPage? before = UIMgr.focused;
        Assert.NotNull(before);

        // No frame runs between the two calls, so the second comes while the first is still
        // pending. The first wins: its talk opens, and at the end the second has no clear record.
        f.Page.StartStory(StoryTalkKey.eSTStory1, false, null);
        f.Page.StartStory(StoryTalkKey.eSTStory2, false, null);
        pageStory story = Opened(f, StoryTalkKey.eSTStory1);
        f.Host.RunFrames(5);
        Assert.Equal(1, StoryScenes(f));
        Assert.Same(story, UIMgr.single);
        Assert.Same(story, UIMgr.focused);
        Assert.False(f.Page.musicAudioSourceDef!.Enabled);
        Assert.False(f.Page.audioListener!.Enabled);
        Assert.True(story.audioListener!.Enabled);
        Assert.Null(f.Page.coStartStory);
        // The story draws over the dungeon's pages, and a question asked on the story over the story.
        story.DoSkip(true);
        f.Host.RunFrames(2);
        Assert.True(PopupMsg.single is { IsAlive: true });
        Assert.True(PopupMsg.single.canvas!.SortingOrder > story.canvas!.SortingOrder);
        // Pages of the story's own scene are left out of the comparison; a page is matched to its
        // scene by the index of that scene's manager in listUIMGR.
        Assert.All(UIMgr.listPage.Where(p => p.nParentSceneNumber != Kaldor.listUIMGR!.IndexOf(story)), p => Assert.True(p.canvas!.SortingOrder < story.canvas.SortingOrder, p.Node.Name));
        // Answering no leaves the talk unskipped, so fast mode can be tried on the same page.
        PopupMsg.single.ClickNo();
        f.Host.RunFrames(2);
        // Fast mode runs the dungeon below at the same pace; the close must bring the clock back.
        story.isStoryFast = true;
        Assert.Equal(1.5f, Time.TimeScale);

        TapToTheEnd(f);
        Assert.Same(before, UIMgr.focused);
        Assert.Same(f.Page, UIMgr.single);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(f.Page.audioListener.Enabled);
        Assert.True(f.Page.musicAudioSourceDef.Enabled && f.Page.musicAudioSourceDef.IsPlaying);
        // One start more than before the story: the music begins again on the return, and just
        // once.
        Assert.Equal(musicStarts + 1, f.Audio.StartsOf("intro").Count);
        Assert.Equal(pageDefence.SceneName, f.Host.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(pages, UIMgr.listPage.Count);
        Assert.True(Kaldor.CheckStorySceneEnd(StoryTalkKey.eSTStory1));
        Assert.False(Kaldor.current.dictNowLifeStoryClear.ContainsKey(StoryTalkKey.eSTStory2));
    }

    /// <summary>
    /// The plot scene hangs on eCheckRestStory, which is set between the two stories. The first
    /// close therefore has the heroine talk to announce and an after-action to run, while the
    /// second has no after-action and finds the plot scene due.
    /// </summary>
    [Fact]
    public void A_due_heroine_talk_is_announced_once_and_a_due_plot_scene_follows_unless_an_after_action_is_given()
    {
        using var f = new DefenceFixture();
        StoryTalkData miko = StoryFixture.Write(StoryTalkKey.eMikoDialogue1, OneLine);
        (miko.bTalk, miko.sTalkUnit, miko.bAutoChk) = (true, Kaldor.MikoUnit, true);
        miko.dictTerm.Clear();
        StoryTalkData plot = StoryFixture.Write(StoryTalkKey.eSTStory2, OneLine);
        plot.bAutoChk = true;
        plot.dictTerm.Clear();
        plot.dictTerm[EventTerms.eCheckBoolValue] = [nameof(ValueKey.eCheckRestStory)];
        StoryFixture.Write(StoryTalkKey.eSTStory1, OneLine);
        StoryFixture.Write(StoryTalkKey.eSTStory3, OneLine);
        // The start list is replaced so that no other scene can come due at either close.
        BData.listStartStoryScene.Clear();
        BData.listStartStoryScene.AddRange([miko, plot]);
        Kaldor.SetBool(ValueKey.ePossibleTalkWithMiko, true);

        bool after = false;
        f.Page.StartStory(StoryTalkKey.eSTStory1, false, () => after = true);
        Opened(f, StoryTalkKey.eSTStory1);
        TapToTheEnd(f);
        Assert.True(after);
        string name = BData.dictStoryUnit[Kaldor.MikoUnit].strName;
        Assert.Equal(BData.GetStrings(StoryTexts.ui_open_next_talk) + "\n<color=yellow>" + name + "</color>(" + miko.strTitle + ") ", Kaldor.strTalkPossible);
        Assert.Equal([StoryTalkKey.eMikoDialogue1], Kaldor.option.listAlertStory);

        // Announced once: the next close names nothing. With no after-action the plot scene now due follows at once.
        Kaldor.SetBool(ValueKey.eCheckRestStory, true);
        f.Page.StartStory(StoryTalkKey.eSTStory3, false, null);
        Opened(f, StoryTalkKey.eSTStory3);
        // TapToTheEnd would not do here, since it demands that no story scene is left. A missing
        // page also counts as "not there yet", so the loop keeps tapping through the change from
        // one talk to the next.
        for (int i = 0; i < 40 && pageStory.obj?.dataNow?.eKey != StoryTalkKey.eSTStory2; i++)
        {
            f.Host.Tap(StoryFixture.DialoguePoint);
            f.Host.RunFrames(3);
        }
        Opened(f, StoryTalkKey.eSTStory2);
        Assert.Equal("", Kaldor.strTalkPossible);
        Assert.Equal(1, StoryScenes(f));
        TapToTheEnd(f);
        Assert.True(Kaldor.CheckStorySceneEnd(StoryTalkKey.eSTStory2));
        Assert.Same(f.Page, UIMgr.single);
    }

    /// <summary>
    /// Retiring starts the ending by itself, as part of the run and not as a replay, so leaving its
    /// last step must end the run and bring up the title.
    /// </summary>
    [Fact]
    public void Retiring_a_story_run_plays_the_time_out_ending_over_the_dungeon_and_the_title_inherits_no_page()
    {
        using var f = new DefenceFixture(() =>
        {
            Kaldor.current.eBattleMode = BattleMode.eStory;
            Kaldor.current.bActive = true;
        });
        Kaldor.OnRetire();
        pageStory story = Opened(f, StoryTalkKey.eTimeOutEnding);
        Assert.NotNull(f.Host.Runtime.Scenes.GetLoaded(pageDefence.SceneName));
        Assert.True(pageDefence.obj is { IsAlive: true });
        Assert.False(story.bReplay);
        for (int i = 0; i < 80 && pageTitle.obj is null; i++)
        {
            f.Host.Tap(StoryFixture.DialoguePoint);
            f.Host.RunFrames(5);
        }
        // The tapping stops as soon as a title page exists; this wait also requires it to be alive
        // and fails with a message if the taps ran out first.
        f.Host.RunUntil(() => pageTitle.obj is { IsAlive: true }, 600, "the title after the ending");
        f.Host.RunFrames(5);
        Assert.False(Kaldor.current.bActive);
        Assert.Null(f.Host.Runtime.Scenes.GetLoaded(pageStory.SceneName));
        Assert.Null(f.Host.Runtime.Scenes.GetLoaded(pageDefence.SceneName));
        // The page list is static and outlives the scenes, so a page left over from the unloaded
        // story or dungeon would show here as a dead entry.
        Assert.All(UIMgr.listPage, page => Assert.True(page.IsAlive, $"{page.Node.Name} is listed but gone"));
        Assert.Null(UIMgr.LastFocused);
        Assert.Null(UIMgr.actionAfterStory);
    }
}
