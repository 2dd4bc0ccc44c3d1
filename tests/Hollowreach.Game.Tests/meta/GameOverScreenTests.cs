/*
 * Runs the game-over page on simulated time and checks its order of events: stamps, score
 * count-up, gauges, congratulation, and at last the fade to a new title. Each test sets the mode,
 * levels and points in Kaldor before Open, because the page works out its target values while
 * opening and the later frames just move the display towards them. A tap on btnReirth has two
 * meanings: during the presentation it jumps to the end, afterwards it leaves. EnterNewTitle
 * finishes the tests that leave by waiting for a fresh title page.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Meta.GameOverFixture;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The result panel on the headless host: its timeline, the skip, the way to the title and the gauge rows.</summary>
public sealed class GameOverScreenTests
{
    /// <summary>
    /// Selects the challenge and custom difficulty put into the run. ChallengeAtOneAndCustom
    /// carries a challenge that earns no bonus, so its stamp stays hidden and the custom stamp
    /// moves up into its place.
    /// </summary>
    public enum Extras
    {
        None,
        ChallengeAtOneAndCustom,
        ChallengeAndCustom,
    }

    // What the run carries besides its difficulty; when each stamp appears (none: never) and when the gauges start.
    [Theory]
    [InlineData(Extras.None, null, null, 2.0f)]
    [InlineData(Extras.ChallengeAtOneAndCustom, null, 1.8f, 2.8f)]
    [InlineData(Extras.ChallengeAndCustom, 1.8f, 2.6f, 3.6f)]
    public void The_stamps_follow_one_another_and_the_gauges_start_after_the_last(Extras extras, float? challengeAt, float? customAt, float target)
    {
        using var f = new GameOverFixture();
        var save = Kaldor.current;
        if (extras != Extras.None)
        {
            save.listChallengKey.Add(BData.dictChallengeBattle.Keys.First());
            save.nChallengeBattleDiff = 0;
            save.dictCustomDifficult[CustomDifficultKey.eQuickly] = 1;
        }
        if (extras == Extras.ChallengeAtOneAndCustom)
        {
            // Before the flat challenge rules a run short of its clear gets no challenge bonus.
            Kaldor.nPlayingVersion = 300;
        }
        Points(4000, 5);

        var page = Open();

        // Stamps come 0.8 s apart from 1.0 s on, and the gauges start 1.0 s after the last one.
        // With all three stamps that is 1.0, 1.8 and 2.6, then 3.6; with the difficulty stamp
        // alone it is 2.0.
        Assert.Equal(target, page.fScoreShowTargetTime, 3);
        var stamps = new (Engine.UI.RectTransform? Stamp, float? At)[] { (page.imgStampDifficult, 1.0f), (page.imgStampChallenge, challengeAt), (page.imgStampCustomDifficult, customAt) };
        float now = 0f;
        // The samples lie 0.05 s before and after each possible stamp time, and the last one
        // checks that nothing changes later. RunFor takes a duration, so the time already run is
        // subtracted.
        foreach (float t in new[] { 0.95f, 1.05f, 1.75f, 1.85f, 2.55f, 2.65f, 3.5f })
        {
            f.Host.RunFor(t - now);
            now = t;
            foreach (var (stamp, at) in stamps)
            {
                // A null time makes the pattern false at each sample, so such a stamp must stay
                // hidden throughout. The others must be hidden before their time and visible after
                // it.
                Assert.True(stamp!.Node.ActiveSelf == (at is { } due && t > due), $"{stamp.Node.Name} at {t} s");
            }
        }
    }

    [Fact]
    public void The_gauges_wait_for_the_count_up_and_a_message_over_the_page_pauses_it_while_the_stamps_go_on()
    {
        using var f = new GameOverFixture();
        Kaldor.current.dictCustomDifficult[CustomDifficultKey.eQuickly] = 1;
        Points(4000, 5);
        var page = Open();
        var account = page.listRebirthItem.First(r => r.eKind == PopupGameOver.State.eRebirthInfo);
        // Guards the later checks: without a level gained, a gauge that waits and a gauge that has
        // finished would show the same level.
        Assert.True(page.nCalcUserRebirthLv > page.nDefUserRebirthLv, "4,000 points raise the account level");

        f.Host.RunFor(1.4f);
        Assert.True(page.bShowScore, "the count-up runs after the first shake");
        double shown = page.dInitScore;
        // The message takes the focus in the middle of the count-up, so the score must stand still
        // at the value just read. The stamps run on their own clock: 1 s later, at 2.4 s, the
        // custom stamp due at 1.8 s is there.
        UIMgr.SetMsg("over the page", true, false, "", false, null);
        f.Host.RunFor(1f);
        Assert.Equal(shown, page.dInitScore);
        Assert.True(page.imgStampCustomDifficult!.Node.ActiveSelf, "the stamp comes on time under the message");
        // About 3.4 s have passed, beyond the 2.8 s at which gauges may start after a custom
        // stamp, yet the account level has not moved because the count-up is still paused.
        f.Host.RunFor(1f);
        Assert.Equal(page.nDefUserRebirthLv, account.ShownLevel);

        // With the message gone the count-up resumes, ends exactly on the final score, and lets
        // the gauge go.
        UIMgr.RemoveTop(false);
        f.Host.RunUntil(() => !page.bShowScore, 600, "the count-up to end");
        Assert.Equal((double)page.uTotalPt, page.dInitScore);
        f.Host.RunUntil(() => account.ShownLevel == page.nCalcUserRebirthLv, 600, "the account gauge to reach its level");
    }

    [Fact]
    public void A_tap_while_the_picture_appears_shows_the_end_at_once_with_ten_stones_per_level_and_the_congratulation()
    {
        using var f = new GameOverFixture();
        var save = Kaldor.current;
        save.eBattleMode = BattleMode.eRush;
        // 9,000 points are 900 in a rush run: the account's first two levels (250 and 575) and the conqueror's first.
        Kaldor.uConquerorExp = Kaldor.CalcNeedExpConqureror(0) - 500;
        Points(9000, 20);
        var page = Open();
        // The account uses 250 + 575 = 825 of the 900 points for two levels and keeps 75. The
        // conqueror was 500 short of his next level, so 900 carries him over it by 400.
        Assert.Equal((900L, 2, 1), (page.uTotalPt, page.nCalcUserRebirthLv, page.nCalcConqurerorLv));
        Assert.True(page.nBottomCalcLv > page.nBottomDefLv, "900 experience raise the demon king");

        f.Host.RunFor(1f);
        f.Host.Click(page.btnReirth!.Node);
        f.Host.RunFrames(2);

        // Three levels in all, two of the account and one of the conqueror, give 3 x 10 = 30
        // stones. The demon king's own levels add none.
        Assert.Equal(("900pt", "x30"), (page.txtTotalPt!.Content, page.txtTotalMaseog!.Content));
        Assert.All(page.listRebirthItem.Where(r => r.Node.ActiveSelf), r => Assert.Equal(r.nCalcLevel, r.ShownLevel));
        // The three visible rows are the demon king, the account and the conqueror.
        Assert.Equal(3, page.listRebirthItem.Count(r => r.Node.ActiveSelf));
        var congratulation = Assert.IsType<popupCongratulation>(UIMgr.focused);
        Assert.Equal(string.Join("\n\n", page.listUnlockStr), congratulation.listText[0].Content);
        Assert.Equal(BData.GetStrings("UI0211").Replace("[V1]", BData.GetMawang(MawangKey.eMWTest).strName, StringComparison.Ordinal), congratulation.textTitle!.Content);
        // Running on after the skip shows that no gauge is still counting: stones added a second
        // time would push the total past 30.
        f.Host.RunFor(3f);
        Assert.Equal("x30", page.txtTotalMaseog!.Content);
    }

    [Fact]
    public void Without_a_tap_the_congratulation_opens_after_the_wait_and_a_later_tap_leaves_for_the_title()
    {
        using var f = new GameOverFixture();
        Points(4000, 5);
        var page = Open();
        Assert.True(page.nBottomCalcLv > page.nBottomDefLv, "4,000 experience raise the demon king");

        // Brackets the automatic opening: at 5.4 s the page still has the focus, at 6.6 s the
        // congratulation has taken it.
        f.Host.RunFor(5.4f);
        Assert.Same(page, UIMgr.focused);
        f.Host.RunFor(1.2f);
        Assert.IsType<popupCongratulation>(UIMgr.focused);
        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.Same(page, UIMgr.focused);

        // The presentation is over and its congratulation closed, so this tap leaves instead of
        // skipping. The caption changes and the fade appears within two frames, before the new
        // title exists.
        f.Host.Click(page.btnReirth!.Node);
        f.Host.RunFrames(2);
        Assert.Equal(BData.GetStrings("UI0019"), page.txtBtn!.Content);
        Assert.True(PopupSceneChanger.single is { IsAlive: true }, "the black fade covers the way to the title");
        EnterNewTitle(f.Host);
        Assert.True(pageTitle.obj!.goNewGame!.ActiveSelf);
        Assert.False(pageTitle.obj.goContinue!.ActiveSelf);
    }

    [Fact]
    public void A_rush_run_that_opened_a_difficulty_announces_it_first_and_its_confirmation_leaves()
    {
        using var f = new GameOverFixture();
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Points(200_000, Kaldor.nInfinityDayDestDay);
        var page = Open();
        f.Host.RunFor(6.5f);
        // The congratulations are removed so that the next tap reaches the page. ToList keeps the
        // removal from disturbing the enumeration.
        foreach (var popup in UIMgr.listPage.OfType<popupCongratulation>().ToList())
        {
            UIMgr.RemovePopup(popup, false);
        }
        f.Host.RunFrames(2);

        f.Host.Click(page.btnReirth!.Node);
        f.Host.RunFor(0.5f);

        var message = Assert.IsType<PopupMsg>(UIMgr.focused);
        // A scene changer that is no longer alive counts as none. The fade must not start while
        // the difficulty message still waits for its confirmation.
        Assert.Null(PopupSceneChanger.single is { IsAlive: true } ? PopupSceneChanger.single : null);
        f.Host.Click(message.goConfirm!);
        f.Host.RunFrames(2);
        EnterNewTitle(f.Host);
    }

    // Whether the player skips; the account gauge from level 3 to 5 counts twenty stones either way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_account_gauge_of_two_levels_counts_twenty_stones_run_or_skipped(bool skip)
    {
        using var f = new GameOverFixture();
        Kaldor.nUserRebirthLv = 3;
        // The points cover levels 3 and 4 in full and leave 10 over, so the account ends at level
        // 5 with a small part of the bar filled.
        long points = Kaldor.CalcNeedExpUserRebirth(3) + Kaldor.CalcNeedExpUserRebirth(4) + 10;
        Points(points);
        var page = Open();
        Assert.Equal((3, 5), (page.nDefUserRebirthLv, page.nCalcUserRebirthLv));

        if (skip)
        {
            f.Host.RunFor(1f);
            f.Host.Click(page.btnReirth!.Node);
            f.Host.RunFrames(2);
        }
        else
        {
            var account = page.listRebirthItem.First(r => r.eKind == PopupGameOver.State.eRebirthInfo);
            // Reaching level 5 is not the end of the gauge: the bar still has to fill up to the
            // remaining 10 points. Waiting for both makes sure the stones are read after the last
            // step.
            f.Host.RunUntil(() => account.ShownLevel == 5 && account.imgBar!.FillAmount == page.fCalcUserRebirthExp, 900, "the account gauge to end");
        }
        Assert.Equal("x20", page.txtTotalMaseog!.Content);
    }

    [Fact]
    public void A_demon_king_ending_at_his_maximum_with_full_experience_ends_with_a_full_bar()
    {
        using var f = new GameOverFixture();
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 8;
        Points(300_000);
        var page = Open();
        // The settlement takes the demon king from 8 to 9 and leaves his share of the bar at 1,
        // not at a remainder carried towards a level 10.
        Assert.Equal((9, 1f), (page.nBottomCalcLv, page.fCalcPer));
        var bottom = page.listRebirthItem.First(r => r.eKind == PopupGameOver.State.ePlayerInfo);

        f.Host.RunUntil(() => bottom.ShownLevel == 9 && !page.bShowScore, 900, "the demon king's gauge to reach his maximum");
        // The extra two seconds would reveal a bar that fills up and then drops back to empty, as
        // it does when a level is passed.
        f.Host.RunFor(2f);

        Assert.Equal(1f, bottom.imgBar!.FillAmount);
        string need = Kaldor.CalcNeedExpMawangRebirth(9).ToString("N0", NumberFormats.Game);
        Assert.Equal(need + "/" + need, bottom.txtGauge!.Content);
    }

    [Fact]
    public void The_conqueror_row_shows_its_stored_level_and_the_account_row_one_more()
    {
        using var f = new GameOverFixture();
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.uConquerorExp = Kaldor.CalcNeedExpConqureror(0) - 500;
        Points(9000, 20);
        var page = Open();
        var conqueror = page.listRebirthItem.First(r => r.eKind == PopupGameOver.State.eConqueror);
        var account = page.listRebirthItem.First(r => r.eKind == PopupGameOver.State.eRebirthInfo);

        f.Host.RunUntil(() => conqueror.ShownLevel == 1 && account.ShownLevel == 2, 900, "both gauges to end");

        // Both labels stand one above the row's ShownLevel: the conqueror at 1 reads 2, and the
        // account at 2 reads 3.
        Assert.Contains("<Size=40>2</Size>", conqueror.txtLevel!.Content, StringComparison.Ordinal);
        Assert.Contains("<Size=40>3</Size>", account.txtLevel!.Content, StringComparison.Ordinal);
        Assert.StartsWith(BData.GetStrings("ui_conqueror") + " Lv. ", conqueror.txtLevel.Content, StringComparison.Ordinal);
    }

    /// <summary>
    /// Call this after the leaving tap or confirmation but before the new title is created, because
    /// the page found at entry is the one the wait rejects. It also checks that the game-over page
    /// is gone and that no run is active.
    /// </summary>
    private static void EnterNewTitle(HeadlessHost host)
    {
        var before = pageTitle.obj;
        host.RunUntil(() => pageTitle.obj is { IsAlive: true } now && !ReferenceEquals(now, before) && ReferenceEquals(UIMgr.single, now), 900, "the title page after the game over");
        host.RunFrames(3);
        Assert.Null(PopupGameOver.single);
        Assert.False(Kaldor.current.bActive);
    }
}
