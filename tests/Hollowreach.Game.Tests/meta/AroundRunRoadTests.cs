using System.Globalization;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The popups around a run reached as a player reaches them, on an account and a saved run their headless twin
/// seeds: the title's attendance card, then Continue into the day of the rebirth advice and the challenge clear, and
/// the best scores from the advice. CI plays the same script under a display for its screenshots.
/// </summary>
public sealed class AroundRunRoadTests
{
    /// <summary>The challenges the saved run carries, all cleared on its day.</summary>
    public static readonly ChallengeBattleKey[] Challenges = [ChallengeBattleKey.eMetronome, ChallengeBattleKey.eChoiceAB, ChallengeBattleKey.eCareMawang];

    /// <summary>
    /// A normal run on day 500 at challenge tier 1 with three challenges, the first cleared at easy in an earlier
    /// run; 15 attendance stamps a day apart, the last two hours ago.
    /// </summary>
    internal static void SeedRun(SaveData _)
    {
        DeveloperNewRun.StartStandardRun();
        var save = Kaldor.current;
        // As the title's new game records it: the run plays by this build's rules.
        Kaldor.SetInt(ValueKey.eNewGameStartVersion, Hollowreach.Game.Title.pageTitle.ContentVersion);
        save.listChallengKey = [.. Challenges];
        save.nChallengeBattleDiff = 1;
        AccountFixture.Cleared(ChallengeBattleKey.eMetronome, 0);
        Kaldor.nDay = 500;
        // The account cleared this difficulty long ago, so no new one is announced over the popups.
        Kaldor.nClearDiff = 1;
        save.listClearDifficultType.Add(DifficultType.eNormal);
        GameOverFixture.Points(64000, 500);
        DateTime last = DateTime.UtcNow.AddHours(-2);
        save.listAttend = [.. Enumerable.Range(0, 15).Select(i => last.AddDays(i - 14).ToString(Kaldor.DateStampFormat, CultureInfo.InvariantCulture))];
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheAroundRunScriptPlaysHeadlessOnTheSeededRun()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-around-run-", SeedRun);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "around_run.play", shot =>
            {
                switch (Path.GetFileName(shot))
                {
                    case "1_attend.png":
                        var attend = Assert.IsType<PopupAttend>(UIMgr.focused);
                        Assert.Equal(15, Kaldor.current.listAttend.Count);
                        Assert.Equal([true, false], attend.listItem.Take(2).Select(r => r.imgSeal!.Node.ActiveSelf));
                        Assert.Equal("x20", attend.listItem[0].textRewardCnt!.Content);
                        break;
                    case "2_clear.png":
                        var clear = Assert.IsType<PopupChallengeClear>(UIMgr.focused);
                        var rows = clear.listChallenges.Where(r => r.Node.ActiveSelf).ToArray();
                        // The first challenge's easy reward was earned before: only its normal one is new.
                        Assert.Equal([1, 2, 2], rows.Select(r => r.listReward.Count(w => w.Node.ActiveSelf)));
                        break;
                    case "3_advice.png":
                        var advice = UIMgr.focused as PopupRebirthAdvice ?? throw new InvalidOperationException($"212 {Kaldor.GetBool(ValueKey.eShowChallengePopup)} pages {string.Join(",", UIMgr.listPage.Select(p => p.Node.Name + p.canvas?.SortingOrder))}");
                        Assert.Equal("3/4", advice.textCount!.Content);
                        break;
                    case "4_best.png":
                        Assert.IsType<PopupBestScore>(UIMgr.focused);
                        break;
                }
                seen.Add(Path.GetFileName(shot));
            }, () =>
            {
                Assert.Equal(["1_attend.png", "2_clear.png", "3_advice.png", "4_best.png"], seen);
                Assert.True(Kaldor.GetBool(ValueKey.eShowChallengePopup), "the clear was shown");
                Assert.IsType<PopupRebirthAdvice>(UIMgr.focused);
            });
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
