using CC;

namespace Hollowreach.Game;

// The survival quests a day settles: what the dungeon holds on the day written, and how far the run has come without
// doing what each quest forbids. They depend only on the day, so a save or a load that writes the same day again
// completes the same steps.
public static partial class Kaldor
{
    // Each survival quest with the statistic that carries its day count, in the order they are settled.
    private static readonly (QuestType eQuest, LogKey eLog)[] arySurvivalDayQuests =
    [
        (QuestType.eNoBuildFunctionSurvival, LogKey.eNoBuildFunctionDays),
        (QuestType.eNoMWUpgradeSurvival, LogKey.eNoMWComposeDays),
        (QuestType.eNoSpecialModiRoomSurvival, LogKey.eNoSpecialModiRoomDays),
        (QuestType.eNoDearlerSurvival, LogKey.eNoDealerDays),
        (QuestType.eNoCultureSurvival, LogKey.eNoCultureDays),
        (QuestType.eSurvivalNoRest, LogKey.eNoRestDays),
        (QuestType.eSurvivalNoTrap, LogKey.eNoTrapDays),
        (QuestType.eSurvivalLeastGradeMonster2, LogKey.eBatchMonster1),
        (QuestType.eSurvivalLeastGradeMonster3, LogKey.eBatchMonster2),
        (QuestType.eSurvivalLeastGradeMonster4, LogKey.eBatchMonster3),
        (QuestType.eSurvivalLeastGradeMonster5, LogKey.eBatchMonster4),
        (QuestType.eSurvivalNoEvent, LogKey.eNoEventDays),
        (QuestType.eSurvivalNoSpecial, LogKey.eNoSpecialBattleDays),
        (QuestType.eSurvivalNoMonster, LogKey.eNoMonsterAddBatchDays),
    ];

    // A placed monster of at least this grade fails the quest.
    private static readonly (int nGrade, QuestType eQuest)[] aryLeastGradeQuests =
    [
        (2, QuestType.eSurvivalLeastGradeMonster2),
        (3, QuestType.eSurvivalLeastGradeMonster3),
        (4, QuestType.eSurvivalLeastGradeMonster4),
        (5, QuestType.eSurvivalLeastGradeMonster5),
    ];

    private static void UpdateSurvivalQuests(int nToday)
    {
        UpdatePlacedMonsterQuests();
        if (nDifficult is >= 0 and <= 50 && Enum.TryParse("eDaysMaxDiff" + nDifficult, out LogKey eDaysKey) && GetLog(eDaysKey) < nToday)
        {
            SetLog(eDaysKey, nToday);
        }
        foreach ((QuestType quest, LogKey log) in arySurvivalDayQuests)
        {
            if (!PossibleQuest(quest))
            {
                continue;
            }
            if (GetLog(log) < nToday)
            {
                SetLog(log, nToday);
            }
            CompleteQuest(quest);
        }
        if (PossibleQuest(QuestType.eMaxGold))
        {
            CompleteQuest(QuestType.eMaxGold);
        }
        if (current.dataMW is { } mw && PossibleQuest(QuestType.eMWLv))
        {
            if (GetLog(LogKey.eMWLvMax) < mw.nLevel)
            {
                SetLog(LogKey.eMWLvMax, mw.nLevel);
            }
            CompleteQuest(QuestType.eMWLv);
        }
    }

    // The walk over the placed monsters runs only while one of the quests it can decide is still open.
    private static void UpdatePlacedMonsterQuests()
    {
        bool anyGradeOpen = aryLeastGradeQuests.Any(q => !CheckQuestFail(q.eQuest));
        if (!anyGradeOpen && !PossibleQuest(QuestType.eMonsterBatch) && !PossibleQuest(QuestType.eSurvivalNoMonster))
        {
            return;
        }
        int count = 0;
        bool onlyFirst = true;
        bool startingList = IsApplyContent(CHALLENGEBATTLE_RENEWAL_VERSION, -1);
        bool storedFirst = current.dictLongValues.ContainsKey(ValueKey.eFirstBatchMonID_1);
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values.ToList())
        {
            if (monster.uBattleArea == 0)
            {
                continue;
            }
            int grade = monster.byGrade;
            foreach ((int least, QuestType quest) in aryLeastGradeQuests)
            {
                if (grade >= least)
                {
                    SetQuestFail(quest);
                }
            }
            count++;
            if (startingList)
            {
                onlyFirst &= current.listMonsterIdFirstStarting.Contains(monster.uID);
            }
            else if (storedFirst)
            {
                onlyFirst &= monster.uID == GetLong(ValueKey.eFirstBatchMonID_1)
                    || monster.uID == GetLong(ValueKey.eFirstBatchMonID_2)
                    || monster.uID == GetLong(ValueKey.eFirstBatchMonID_3);
            }
        }
        if (GetLog(LogKey.eBatchMonsterCnt) < count)
        {
            SetLog(LogKey.eBatchMonsterCnt, count);
            CompleteQuest(QuestType.eMonsterBatch);
        }
        if (!onlyFirst)
        {
            SetQuestFail(QuestType.eSurvivalNoMonster);
        }
    }
}
