using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The popups of a run reached as a player reaches them, on a saved run their headless twin seeds: Continue shows the
/// torture finishing on the saved day, the in-game menu opens the books and the quests. CI plays the same script
/// under a display for its screenshots.
/// </summary>
public sealed class RunPopupsRoadTests
{
    /// <summary>
    /// A normal run on day 5: a prisoner of hero 10001 under pain since day 1, ending today; three books, the first
    /// volume of dungeon defence half read; the account's quests: traps finished, placing at its second step, one
    /// monster's rage failed in this run.
    /// </summary>
    internal static void SeedRun(SaveData _)
    {
        DeveloperNewRun.StartStandardRun();
        var save = Kaldor.current;
        Kaldor.nDay = 5;
        var roster = Kaldor.GetDictBattleModeMon(save.eBattleMode);
        roster[99001] = new PlayerMonsterData { uID = 99001, sID = 1, nLevel = 1, isTorture = true };
        save.dictPrisoner[99501] = new PlayerPrisonerData { uID = 99501, sID = 10001, nMaxMental = 60, isTorture = true, nGetDay = 1 };
        save.dictTorture[99601] = new PlayerTortureData
        {
            uID = 99601, nStartDay = 1, nEndDay = 5, uPrisonerID = 99501, uTortureMonsterID = 99001, eTortureKey = TortureToolKey.ePain,
        };
        save.listUseTortureTool.Add(TortureToolKey.ePain);
        save.dictBook = new()
        {
            [BookKey.eMWImperial1] = new PlayerBookData { eKey = BookKey.eMWImperial1 },
            [BookKey.eMWImperial2] = new PlayerBookData { eKey = BookKey.eMWImperial2 },
            [BookKey.eDungeonDefence1] = new PlayerBookData { eKey = BookKey.eDungeonDefence1, nTotalReadCnt = 1 },
        };
        save.dictQuest = new() { [QuestType.eBuildTrap] = 3, [QuestType.eMonsterBatch] = 1 };
        Kaldor.SetLog(LogKey.eBuildTrapCnt, 10);
        Kaldor.SetLog(LogKey.eBatchMonsterCnt, 7);
        save.listQuestFail = [QuestType.eOneMonsterAccRage];
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheRunPopupsScriptPlaysHeadlessOnTheSeededRun()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-run-popups-", SeedRun);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "run_popups.play", shot =>
            {
                switch (shot)
                {
                    case var s when s.EndsWith("1_torture.png", StringComparison.Ordinal):
                        var torture = Assert.IsType<PopupTorture>(UIMgr.focused);
                        // Under way: the gauge has left the share before and not yet reached the share after.
                        float fill = torture.imgPrisonerMental!.FillAmount;
                        Assert.True(fill < torture.fDefMentalPer && fill > torture.fCalcMentalPer, $"the gauge stands at {fill}");
                        Assert.True(torture.crAtk is { IsRunning: true });
                        break;
                    case var s when s.EndsWith("2_books.png", StringComparison.Ordinal):
                        var books = Assert.IsType<PopupBook>(UIMgr.focused);
                        Assert.Equal(3, books.vlBook!.Count);
                        break;
                    case var s when s.EndsWith("3_quests.png", StringComparison.Ordinal):
                        var quests = Assert.IsType<PopupQuest>(UIMgr.focused);
                        Assert.Contains(quests.listShownQuest, q => q.eType == QuestType.eBuildTrap);
                        break;
                }
                seen.Add(Path.GetFileName(shot));
            }, () =>
            {
                Assert.Equal(["1_torture.png", "2_books.png", "3_quests.png"], seen);
                // The finished torture was applied when it was shown: pain took 20 of its 60.
                var prisoner = Kaldor.current.dictPrisoner[99501];
                Assert.Equal((false, 20), (prisoner.isTorture, prisoner.nDmgMental));
                Assert.Empty(Kaldor.current.dictTorture);
            });
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
