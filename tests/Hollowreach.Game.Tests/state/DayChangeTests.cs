/*
 * Tests what happens when Kaldor.nDay is assigned: the setter pays book gold, takes upkeep, writes
 * logs and moves quests on. A test first brings the static state in Kaldor and BData to a starting
 * point, often with a first assignment of the day, and then assigns the day under test and reads
 * the results. Gold and upkeep depend on the day moving forward, while logs are also written when
 * the same day is assigned again. The order of setup matters, since every assignment of nDay is
 * itself a day change.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class DayChangeTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so this is set again on a fresh fixture
    /// every time.
    /// </summary>
    public DayChangeTests() => Kaldor.nDungeonMaxSoul = 1000;

    public void Dispose() => fixture.Dispose();

    // Two of the daily-gold books, read twice at 2.7 and once at 1.9: 5 + 1 gold a day once each is cut.
    private static void ReadGoldBooks()
    {
        // The product is cut, not the value: 2.7 x 2 = 5.4 gives 5, where cutting 2.7 first would
        // give 4.
        BData.dictBook[BookKey.eWayRich1] = new BookData { eKey = BookKey.eWayRich1, fValue = 2.7f };
        BData.dictBook[BookKey.eWayRich3] = new BookData { eKey = BookKey.eWayRich3, fValue = 1.9f };
        Kaldor.current.dictBook[BookKey.eWayRich1] = new PlayerBookData { eKey = BookKey.eWayRich1, nReadClearCnt = 2 };
        Kaldor.current.dictBook[BookKey.eWayRich3] = new PlayerBookData { eKey = BookKey.eWayRich3, nReadClearCnt = 1 };
    }

    // Mode, day stored, day written; the gold the books pay.
    [Theory]
    [InlineData(BattleMode.eNormal, 4, 7, 18L)]
    [InlineData(BattleMode.eRush, 10, 20, 60L)]
    [InlineData(BattleMode.eNormal, 7, 7, 0L)]
    [InlineData(BattleMode.eNormal, 57, 0, 0L)]
    public void The_books_pay_their_daily_gold_only_for_days_that_passed(BattleMode mode, int stored, int written, long gold)
    {
        Kaldor.current.eBattleMode = mode;
        // The starting day is assigned before the books are read, so this first change pays
        // nothing. The later one pays 6 gold for each day passed: 4 to 7 gives 18, 10 to 20 gives
        // 60, and a repeated or lower day gives 0.
        Kaldor.nDay = stored;
        ReadGoldBooks();

        Kaldor.nDay = written;

        Assert.Equal(gold, Kaldor.nGold);
    }

    // A cloud copy can be days ahead of the run this device last stored; taking it over is no advance.
    [Fact]
    public void A_record_loaded_over_a_device_whose_day_is_behind_it_pays_no_book_gold()
    {
        Kaldor.nDay = 3;
        ReadGoldBooks();
        // Written straight into the record, past the nDay setter, so that the record is at day 10
        // while Kaldor last saw day 3.
        Kaldor.current.nDay = 10;
        Kaldor.current.dictLongValues[ValueKey.eGold] = 50;

        SaveManager.CheckCurrentSaveData();

        // Taken as an advance, the seven days would add 7 x 6 = 42 gold and leave 92 instead of
        // 50.
        Assert.Equal((10, 50L), (Kaldor.nDay, Kaldor.nGold));
    }

    [Fact]
    public void A_rush_day_runs_no_survival_quest()
    {
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nDay = 10;
        Assert.False(Kaldor.current.dictLog.ContainsKey(LogKey.eDaysMaxDiff0));
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        // The day has not moved, yet the log is written, so the mode alone kept it away above.
        Kaldor.nDay = 10;
        Assert.Equal(10, Kaldor.GetLog(LogKey.eDaysMaxDiff0));
    }

    // A run under the fixed-fate challenge with a monster of grade 30 and a fallen hero of grade 4.
    private static void FixedFateRun()
    {
        Kaldor.nPlayingVersion = 354;
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eFixedFate];
        SaveFixture.Unit(1);
        SaveFixture.Unit(2, type: UnitType.eHeroFallen);
        // The grade is the daily cost: 30 gold for this monster, and 4 souls for the fallen hero
        // below.
        SaveFixture.Monster(1, 1, nGrade: 30);
        SaveFixture.Monster(2, 2, nGrade: 4);
    }

    // Gold and souls held; what is left and the lines queued.
    [Theory]
    [InlineData(12L, 10L, 0L, 6L, "12\nui_upkeep_msg/gold 4\nui_upkeep_msg/soul")]
    [InlineData(100L, 2L, 70L, 0L, "30\nui_upkeep_msg/gold 2\nui_upkeep_msg/soul")]
    [InlineData(0L, 0L, 0L, 0L, "")]
    [InlineData(-30L, 0L, -30L, 0L, "")]
    public void The_fixed_fate_upkeep_takes_no_more_than_is_held_and_reports_what_it_took(long gold, long souls, long goldLeft, long soulsLeft, string lines)
    {
        FixedFateRun();
        // Day 3 comes before the gold and souls are set, so only the change to day 4 can take from
        // them. With 12 gold and 10 souls it takes 12 of the 30 gold due and all 4 souls; a debt
        // of -30 is left as it is and queues no message.
        Kaldor.nDay = 3;
        Kaldor.nGold = gold;
        Kaldor.uSoul = souls;

        Kaldor.nDay = 4;

        Assert.Equal((goldLeft, soulsLeft), (Kaldor.nGold, Kaldor.uSoul));
        Assert.Equal(lines, string.Join(" ", Kaldor.listWaitMessage.Select(m => $"{m.strName}/{m.strMessageType}")));
        Assert.All(Kaldor.listWaitMessage, m => Assert.Equal(m.strMessageType == "gold" ? ItemType.eGold : ItemType.eSoul, m.eType));
    }

    [Fact]
    public void The_upkeep_counts_five_times_the_room_grade_of_every_cell_and_waits_for_a_real_advance()
    {
        FixedFateRun();
        // The monsters go so that only rooms cost anything. The eHeal cell and the cell with no
        // room set, which counts as eNone, cost 5 x (3 + 1) = 20 gold.
        Kaldor.current.dictMonster.Clear();
        BData.dictRoomKind[RoomKey.eNone] = new RoomData { eRoomKey = RoomKey.eNone, byGrade = 1 };
        BData.dictRoomKind[RoomKey.eHeal] = new RoomData { eRoomKey = RoomKey.eHeal, byGrade = 3 };
        Kaldor.current.dictAreaBlueprint[1] = new PlayerAreaData { uID = 1, eRoomID = RoomKey.eHeal };
        Kaldor.current.dictAreaBlueprint[2] = new PlayerAreaData { uID = 2 };
        Kaldor.nDay = 3;
        Kaldor.nGold = 100;

        Kaldor.nDay = 3;
        Assert.Equal(100L, Kaldor.nGold);
        Kaldor.nDay = 4;
        Assert.Equal(80L, Kaldor.nGold);
    }

    // Placed monster's id and grade; the content version of the run; the quests failed.
    [Theory]
    [InlineData(7L, 3, 354, "eSurvivalLeastGradeMonster2 eSurvivalLeastGradeMonster3 eSurvivalNoMonster")]
    [InlineData(8L, 1, 354, "")]
    [InlineData(7L, 0, 300, "eSurvivalNoMonster")]
    [InlineData(2L, 5, 300, "eSurvivalLeastGradeMonster2 eSurvivalLeastGradeMonster3 eSurvivalLeastGradeMonster4 eSurvivalLeastGradeMonster5")]
    public void A_placed_monster_fails_the_survival_quests_it_breaks(long uID, int grade, int version, string failed)
    {
        foreach (QuestType quest in (QuestType[])[QuestType.eSurvivalLeastGradeMonster2, QuestType.eSurvivalLeastGradeMonster3,
            QuestType.eSurvivalLeastGradeMonster4, QuestType.eSurvivalLeastGradeMonster5, QuestType.eSurvivalNoMonster, QuestType.eMonsterBatch])
        {
            // A maximum of 1000 days keeps these quests from completing on day 6.
            BData.dictQuest[quest] = new QuestData { eType = quest, listMax = [1000] };
        }
        Kaldor.nPlayingVersion = version;
        // Starting monsters do not break eSurvivalNoMonster. Monster 8 is exempt through this list
        // at version 354, monster 2 through the first-batch IDs below at version 300. The grade
        // quests have no such exemption: monster 2 at grade 5 fails all four.
        Kaldor.current.listMonsterIdFirstStarting = [8];
        Kaldor.SetLong(ValueKey.eFirstBatchMonID_1, 1);
        Kaldor.SetLong(ValueKey.eFirstBatchMonID_2, 2);
        Kaldor.SetLong(ValueKey.eFirstBatchMonID_3, 3);
        SaveFixture.Unit(1);
        SaveFixture.Monster(uID, 1, nGrade: grade).uBattleArea = 40;
        // This monster has no battle area. If it counted, its grade 5 would fail every grade quest
        // and the batch count would be 2.
        SaveFixture.Monster(99, 1, nGrade: 5);

        Kaldor.nDay = 6;

        Assert.Equal(failed, string.Join(" ", Kaldor.current.listQuestFail));
        Assert.Equal(1, Kaldor.GetLog(LogKey.eBatchMonsterCnt));
        // The log holds the day reached while the grade 2 quest is unbroken, and 0 once a placed
        // monster of grade 2 or higher breaks it.
        Assert.Equal(failed.Contains("Monster2", StringComparison.Ordinal) ? 0 : 6, Kaldor.GetLog(LogKey.eBatchMonster1));
    }

    // Difficulty; the days-reached statistics written on day 12.
    [Theory]
    [InlineData(0, "eDaysMaxDiff0")]
    [InlineData(50, "eDaysMaxDiff50")]
    [InlineData(55, "")]
    public void The_days_reached_are_logged_for_the_difficulties_that_have_a_log(int difficulty, string logged)
    {
        Kaldor.nDifficult = difficulty;
        Kaldor.nDay = 12;
        // All logs with the prefix are listed, so a day written under a wrong difficulty would
        // show up too; 55 has no log and must leave none.
        Assert.Equal(logged, string.Join(" ", Kaldor.current.dictLog.Where(l => l.Key.ToString().StartsWith("eDaysMaxDiff", StringComparison.Ordinal)).Select(l => l.Key)));
    }

    [Fact]
    public void The_demon_king_s_level_and_the_gold_held_complete_their_quests()
    {
        BData.dictQuest[QuestType.eMWLv] = new QuestData { eType = QuestType.eMWLv, listMax = [10, 20] };
        BData.dictQuest[QuestType.eMaxGold] = new QuestData { eType = QuestType.eMaxGold, listMax = [500] };
        Kaldor.current.dataMW = new PlayerMonsterData { nLevel = 12 };
        Kaldor.nGold = 600;

        Kaldor.nDay = 3;

        Assert.Equal(12, Kaldor.GetLog(LogKey.eMWLvMax));
        // The step is the number of maxima reached: level 12 passes 10 but not 20, and 600 gold
        // passes the single 500.
        Assert.Equal((1, 1), (Kaldor.GetPlayerQuestCompleteStep(QuestType.eMWLv), Kaldor.GetPlayerQuestCompleteStep(QuestType.eMaxGold)));
    }

    [Fact]
    public void A_survival_quest_completes_the_step_its_days_reach()
    {
        BData.dictQuest[QuestType.eSurvivalNoRest] = new QuestData { eType = QuestType.eSurvivalNoRest, listMax = [5, 10] };
        Kaldor.nDay = 4;
        Assert.Equal(0, Kaldor.GetPlayerQuestCompleteStep(QuestType.eSurvivalNoRest));
        Kaldor.nDay = 5;
        // Assigning day 5 twice must neither add to the log nor complete a further step; the log
        // holds the day, not a count of assignments.
        Kaldor.nDay = 5;
        Assert.Equal((5, 1), (Kaldor.GetLog(LogKey.eNoRestDays), Kaldor.GetPlayerQuestCompleteStep(QuestType.eSurvivalNoRest)));
    }
}
