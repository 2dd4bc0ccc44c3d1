/*
 * Puts a running defence game on an advice day and answers the rebirth advice through its buttons.
 * Advise writes the day, the points and a best score into the static Kaldor state, then starts the
 * task tree, which opens the popup. Both answers take two taps: goSelect readies a button and
 * goAccept carries it out. Continuing returns to the defence page, while rebirth ends the run with
 * the multiplied score on the game over page.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The rebirth advice as the task tree opens it on its days, answered through its two-step buttons.</summary>
public sealed class RebirthAdviceTests
{
    private static DefenceFixture NewRun() => new(DeveloperNewRun.StartStandardRun, language: 2);

    // Shows the tree on an advice day with a score of its own, as a run that reached it would.
    private static PopupRebirthAdvice Advise(DefenceFixture f, int day)
    {
        Kaldor.nPlayingVersion = 354;
        // The points depend on the day, so day 100 gives 100 times PointsPerDay plus 1234. They
        // have to be in place before the tree starts, since the advice shows a score made from
        // them.
        GameOverFixture.Points((day * GameOverFixture.PointsPerDay) + 1234, day);
        Kaldor.current.nDay = day;
        Kaldor.nRefDay = day;
        // This is the best score the popup has to show as 98,765pt, stored under the key for the
        // current difficulty.
        Kaldor.SetDouble(GPGSMgr.GetValueKeyByDifficult(Kaldor.nDifficult, BattleMode.eNone), 98765d);
        f.Page.actionTreeCanvas!.InitActionTree(true);
        // Past the opening animation, so that taps land where the buttons rest.
        f.Host.RunFor(0.5f);
        return Assert.IsType<PopupRebirthAdvice>(UIMgr.focused);
    }

    // The advice day; the count it reads and the bubble continuing shows.
    [Theory]
    [InlineData(100, "1/4", "300")]
    [InlineData(300, "2/4", "500")]
    [InlineData(1000, "4/4", null)]
    public void The_advice_tells_which_offer_it_is_the_scores_and_when_the_next_comes(int day, string count, string? nextDay)
    {
        // Day 100 is the first of four offers and names day 300 as the next, day 300 names 500,
        // and day 1000 is the last, so a null next day selects the closing text instead.
        using var f = NewRun();
        var advice = Advise(f, day);
        // Read from the same state as the popup, so the expected texts follow the scoring rules
        // and no fixed number has to be kept here.
        long s = Kaldor.uTotalGameOverPT(true, true, true);
        Assert.True(s > 0, "the run has a score to double");

        Assert.Equal(count, advice.textCount!.Content);
        // The large score is already doubled, while the expected score line shows the plain value
        // with the x2 mark beside it.
        Assert.Equal((s * 2).ToString("N0", NumberFormats.Game) + "pt", advice.textScore!.Content);
        Assert.Equal(BData.GetStrings("ui_expect_score") + " : " + s.ToString("N0", NumberFormats.Game) + " <color=white>(x2)</color>", advice.textExpectScore!.Content);
        Assert.Equal(BData.GetStrings("ui_my_best_score") + " :  <color=white>98,765pt</color>", advice.textBestScore!.Content);
        Assert.Equal(BData.GetStrings("ui_rebirth_advice"), advice.textTitle!.Content);
        Assert.Equal(BData.GetStrings("UI0019"), advice.sbRebirth!.textSelect!.Content);
        Assert.Equal(BData.GetStrings("UI0117"), advice.sbContinue!.textSelect!.Content);
        Assert.False(advice.rtBubble!.Node.ActiveSelf, "the bubble waits for the continue button");

        // The first tap only readies the continue button, and this is what brings up the bubble.
        f.Host.Click(advice.sbContinue.goSelect!);
        f.Host.RunFrames(2);

        Assert.True(advice.rtBubble.Node.ActiveSelf);
        string expected = nextDay is null
            ? BData.GetStrings("ui_last_rebirth_advice")
            : BData.GetStrings("ui_next_rebirth_advice").Replace("[V1]", nextDay, StringComparison.Ordinal);
        Assert.Equal(expected, advice.textBubble!.Content);
        // The bubble's height follows its text with 30 units added, so a longer translation makes
        // it taller.
        Assert.Equal(advice.textBubble.PreferredHeight + 30f, advice.rtBubble.SizeDelta.Y, 2);
        Assert.True(advice.sbContinue.goAccept!.ActiveSelf, "the continue button waits for its confirmation");

        // A tap beside the buttons takes them back, and the bubble with them.
        f.Host.Tap(new System.Numerics.Vector2(40f, 40f));
        f.Host.RunFrames(2);
        Assert.True(advice.sbContinue.goSelect!.ActiveSelf);
        Assert.False(advice.rtBubble.Node.ActiveSelf);
    }

    [Fact]
    public void Continuing_closes_the_advice_and_the_day_goes_on()
    {
        using var f = NewRun();
        var advice = Advise(f, 300);

        // Select first, accept second: the accept node appears only after the first tap has been
        // handled, hence the frames in between.
        f.Host.Click(advice.sbContinue!.goSelect!);
        f.Host.RunFrames(2);
        f.Host.Click(advice.sbContinue.goAccept!);
        f.Host.RunFrames(2);

        Assert.True(advice.IsAbsent);
        Assert.Same(pageDefence.obj, UIMgr.focused);
        // No game over page may exist, and the run must still be active on the same day.
        Assert.Null(PopupGameOver.single);
        Assert.True(Kaldor.current.bActive, "the run goes on");
        Assert.Equal(300, Kaldor.current.nDay);
    }

    [Fact]
    public void Confirming_the_rebirth_closes_the_advice_and_settles_the_run_with_the_doubled_score()
    {
        using var f = NewRun();
        var advice = Advise(f, 500);
        // Taken before the rebirth is confirmed, because settling closes the run this score is
        // computed from.
        long s = Kaldor.uTotalGameOverPT(true, true, true);

        f.Host.Click(advice.sbRebirth!.goSelect!);
        f.Host.RunFrames(2);
        Assert.False(advice.IsAbsent, "one tap only readies the rebirth");
        Assert.True(advice.sbContinue!.goSelect!.ActiveSelf, "the other button stays in its first step");
        f.Host.Click(advice.sbRebirth.goAccept!);
        f.Host.RunFrames(2);

        Assert.True(advice.IsAbsent);
        var over = Assert.IsType<PopupGameOver>(PopupGameOver.single);
        Assert.Equal(s * Kaldor.nREBIRTH_ADVICE_BONUS, over.uTotalPt);
        // Looks at the save in the preferences and not at the one in memory, so the closed run
        // must have been written out.
        Assert.False(Road.RunRoad.StoredSave(f.Host.Runtime.Preferences).bActive, "the run is settled and closed");
    }

    [Fact]
    public void The_best_score_button_opens_the_best_scores_over_the_advice()
    {
        using var f = NewRun();
        var advice = Advise(f, 100);

        // The best scores open on top and take the focus. Going back must return to the same
        // advice object, still waiting for its answer.
        f.Host.Click(advice.Node.FindDescendant("ShowBestScore")!);
        f.Host.RunFrames(2);

        var best = Assert.IsType<PopupBestScore>(UIMgr.focused);
        Assert.Contains(best.listItem, r => r.Node.ActiveSelf);
        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.Same(advice, UIMgr.focused);
    }
}
