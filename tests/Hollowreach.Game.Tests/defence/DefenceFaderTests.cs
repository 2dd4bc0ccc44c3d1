/*
 * Pins down the timing of the screen fader: when it darkens, when it catches taps, when its
 * command or waiting work runs, and when it is clear again. Tests start a fade through
 * Shutter.single or Kaldor.FadeAndWork, then step the headless host by frames of 1/60 s and
 * compare what they saw with time windows a few frames wide. Work queued with HookOnFade lives in
 * the page's hsLoopWorkSet until it has run or the scene is left, so several tests also check that
 * this set ends empty.
 */
using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class DefenceFaderTests
{
    /// <summary>What the fader looked like at every frame of a run: seconds since the call, alpha, taps caught, darkening.</summary>
    private static List<(float T, float Alpha, bool Catches, bool Darkening)> Watch(DefenceFixture f, float seconds)
    {
        var fader = Shutter.single!;
        var seen = new List<(float, float, bool, bool)>();
        int frames = (int)MathF.Round(seconds * 60f);
        // Counting from 1 makes the first entry the state after one step, at T = 1/60 s; 2.2
        // seconds give 132 entries. What the call itself changes has to be asserted before Watch
        // is used.
        for (int i = 1; i <= frames; i++)
        {
            f.Host.Step();
            seen.Add((i / 60f, fader.imgBlack!.Color.A, fader.imgBlack.RaycastTarget, fader.bFadeOut));
        }
        return seen;
    }

    [Fact]
    public void AFadeBackToTheTreeCatchesTapsThroughoutIsBlackAtOneSecondAndClearAtTwo()
    {
        using var f = new DefenceFixture();
        var fader = Shutter.single!;
        // No delay, one second to black and one second back: black is due at 1 s and clear at 2 s,
        // and the windows below sit around those two points.
        fader.Fade(Shutter.InitActionTree, 0f, 1f, 1f);
        Assert.True(fader.imgBlack!.RaycastTarget && fader.bFadeOut, "the fade did not take the taps at once");
        var seen = Watch(f, 2.2f);
        Assert.All(seen.Where(s => s.T < 1.95f), s => Assert.True(s.Catches, $"taps passed at {s.T:0.000} s"));
        Assert.All(seen, s => Assert.False(float.IsNaN(s.Alpha)));
        // MaxBy keeps the first of equal values, so this is the earliest frame with the highest
        // alpha.
        var darkest = seen.MaxBy(s => s.Alpha);
        Assert.InRange(darkest.T, 0.95f, 1.02f);
        Assert.True(darkest.Alpha > 0.96f);
        // The dark point is handled once: from then on the fader no longer counts as darkening.
        var cleared = seen.FindIndex(s => !s.Darkening);
        Assert.InRange(seen[cleared].T, 0.98f, 1.02f);
        Assert.All(seen.Skip(cleared), s => Assert.False(s.Darkening));
        var end = seen.Last();
        Assert.Equal(0f, end.Alpha);
        Assert.False(end.Catches);
        Assert.InRange(seen.First(s => !s.Catches).T, 1.97f, 2.04f);
    }

    [Fact]
    public void AnyFadeHidesTheFixedTooltipAtItsDarkPointAndNotBefore()
    {
        using var f = new DefenceFixture();
        var tip = f.Page.tooltip!;
        tip.Node.SetActive(true);
        // Black is due at 0.5 s. The first look at 0.3 s comes before it and the second at 0.8 s
        // after it.
        Shutter.single!.Fade("", 0f, 0.5f, 0.5f);
        f.Host.RunFor(0.3f);
        Assert.True(tip.Node.ActiveSelf, "the tooltip went before the screen was dark");
        f.Host.RunFor(0.5f);
        Assert.False(tip.Node.ActiveSelf, "the tooltip outlived the dark point");
    }

    [Fact]
    public void ASecondFadeDuringTheFirstsDarkeningMeansTheFirstCommandNeverRuns()
    {
        // With one boss battle counted, the InitActionTree command would ask the review question.
        // Without this, the missing popup at the end would prove nothing about the replaced
        // command.
        using var f = new DefenceFixture(() => Kaldor.nBossBattle = 1);
        var fader = Shutter.single!;
        fader.Fade(Shutter.InitActionTree, 0f, 1f, 1f);
        f.Host.RunFor(0.5f);
        fader.Fade("", 0f, 0.5f, 0.5f);
        Assert.True(fader.bFadeOut);
        // The second fade starts at 0.5 s and is black at 1 s, the moment the first would have
        // been. Running on to 2 s passes both dark points.
        f.Host.RunFor(1.5f);
        Assert.False(fader.bFadeOut);
        Assert.False(Kaldor.GetBool(ValueKey.eReview), "the first fade's command ran");
        Assert.DoesNotContain(UIMgr.listPage, page => page is PopupMsg);
    }

    [Fact]
    public void AFadeWithoutLengthsStaysClearAndCatchesTapsOnlyUntilItsNextSteps()
    {
        using var f = new DefenceFixture();
        var fader = Shutter.single!;
        fader.Fade("", 0f, 0f, 0f);
        Assert.True(fader.imgBlack!.RaycastTarget);
        var seen = Watch(f, 0.1f);
        Assert.All(seen, s => Assert.Equal(0f, s.Alpha));
        // The fade call takes the taps at once. They are still caught after the first step and
        // released after the second, while alpha stays at 0 throughout.
        Assert.Equal([true, false], seen.Take(2).Select(s => s.Catches));
        Assert.All(seen, s => Assert.False(s.Darkening));
    }

    [Fact]
    public void TheDelayFollowsTheBattleSpeedWhileTheDarkeningKeepsItsLength()
    {
        using var f = new DefenceFixture();
        // At double speed the 0.5 s delay passes in 0.25 s of real frames, but the darkening still
        // takes its full second. Taps are first caught when the darkening starts, so that frame
        // marks the end of the delay.
        f.Host.Runtime.Clock.TimeScale = 2f;
        var fader = Shutter.single!;
        fader.Fade("", 0.5f, 1f, 1f);
        Assert.False(fader.imgBlack!.RaycastTarget);
        Assert.True(fader.bFadeOut, "the fade does not count as darkening from its call");
        var seen = Watch(f, 1.5f);
        float started = seen.First(s => s.Catches).T;
        Assert.InRange(started, 0.23f, 0.28f);
        float dark = seen.First(s => !s.Darkening).T;
        Assert.InRange(dark - started, 0.97f, 1.03f);
    }

    /// <summary>
    /// Three returns to the tree are played: before a boss battle, after the first one, and once
    /// more. The eReview flag set by the second return is what keeps the third one silent.
    /// </summary>
    [Fact]
    public void TheReviewQuestionIsAskedOnTheFirstReturnAfterTheFirstBossBattleAndNeverAgain()
    {
        using var f = new DefenceFixture();
        var fader = Shutter.single!;
        static int Questions() => UIMgr.listPage.OfType<PopupMsg>().Count();
        fader.Fade(Shutter.InitActionTree, 0f, 0f, 0f);
        f.Host.RunFrames(3);
        Assert.Equal(0, Questions());

        Kaldor.nBossBattle = 1;
        fader.Fade(Shutter.InitActionTree, 0f, 0f, 0f);
        f.Host.RunFrames(3);
        var question = Assert.Single(UIMgr.listPage.OfType<PopupMsg>());
        Assert.Equal(Hollowreach.Game.Data.BData.GetStrings("UI0163"), question.textMsg!.Content);
        Assert.True(Kaldor.GetBool(ValueKey.eReview));
        // The popup is taken off the page list first, or the last count would find this one again.
        UIMgr.RemovePopup(question, false);
        f.Host.RunFrames(2);

        fader.Fade(Shutter.InitActionTree, 0f, 0f, 0f);
        f.Host.RunFrames(3);
        Assert.Equal(0, Questions());
    }

    [Fact]
    public void HookOnFadeRunsOnTheFirstClearFrameAndLeavesTheLoopSet()
    {
        using var f = new DefenceFixture();
        var fader = Shutter.single!;
        fader.Fade("", 0f, 1f, 1f);
        float? ranAt = null;
        float now = 0f;
        // The callback reads now when it runs, and now is set before each step, so ranAt holds the
        // time of the very frame that ran the hook.
        f.Page.HookOnFade(() => ranAt = now);
        for (int i = 1; i <= 90; i++)
        {
            now = i / 60f;
            f.Host.Step();
        }
        Assert.NotNull(ranAt);
        Assert.InRange(ranAt!.Value, 0.98f, 1.02f);
        Assert.Empty(f.Page.hsLoopWorkSet);
    }

    [Fact]
    public void AHookAskedForInTheFrameTheSceneIsLeftNeverReachesTheGonePage()
    {
        using var f = new DefenceFixture();
        var old = f.Page;
        int called = 0;
        // No frame runs between the request and the reload, so the hook is still waiting when its
        // page goes away. It must be dropped, not called on the old page.
        old.HookOnFade(() => called++);
        f.Reload();
        f.Host.RunFrames(3);
        Assert.Equal(0, called);
        Assert.Empty(old.hsLoopWorkSet);
    }

    [Fact]
    public void HookOnFadeWithNoFaderCountsTheScreenAsClear()
    {
        using var f = new DefenceFixture();
        Shutter.single!.Node.Destroy();
        // One step lets the destruction take effect, after which Shutter.single is null.
        f.Host.Step();
        Assert.Null(Shutter.single);
        int ran = 0;
        f.Page.HookOnFade(() => ran++);
        // Even with nothing to wait for, the work does not run inside the call; it comes with the
        // following frames.
        Assert.Equal(0, ran);
        f.Host.RunFrames(2);
        Assert.Equal(1, ran);
        Assert.Empty(f.Page.hsLoopWorkSet);
    }

    [Fact]
    public void FadeAndWorkRunsItsWorkAtBlackAfterTheFadeOutAndLetsTapsThroughFromThen()
    {
        using var f = new DefenceFixture();
        var fader = Shutter.single!;
        // With game time stopped, the work can be reached only if this fade runs on unscaled time.
        f.Host.Runtime.Clock.TimeScale = 0f;
        float? ranAt = null;
        float now = 0f;
        Kaldor.FadeAndWork(1f, 1f, () => ranAt = now, true);
        bool caughtBefore = false, caughtAfter = false;
        for (int i = 1; i <= 90; i++)
        {
            now = i / 60f;
            f.Host.Step();
            // Frames between 0.95 s and 1.05 s are left out, because the switch from catching to
            // passing taps falls there.
            if (now < 0.95f)
            {
                caughtBefore |= fader.imgBlack!.RaycastTarget;
            }
            else if (now > 1.05f)
            {
                caughtAfter |= fader.imgBlack!.RaycastTarget;
            }
        }
        Assert.InRange(ranAt!.Value, 0.98f, 1.04f);
        Assert.True(caughtBefore);
        Assert.False(caughtAfter, "the fader still caught taps while brightening");
        // The loop ends at 1.5 s, halfway through the brightening, so the screen must still be
        // partly dark.
        Assert.True(fader.imgBlack!.Color.A > 0f, "the fader is not brightening over its second second");
    }
}
