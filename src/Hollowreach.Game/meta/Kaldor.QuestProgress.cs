using CC;

namespace Hollowreach.Game;

// Quest progress is never stored: each quest reads it from the run statistics, the value store or a demon king's
// rebirth level whenever it is asked.
public static partial class Kaldor
{
    /// <summary>The hardest difficulty whose best day a survival quest looks at.</summary>
    private const int HardestSurvivalDifficulty = 50;

    /// <summary>The current progress of a quest, never negative; 0 for a type without a progress reading.</summary>
    public static double GetQuestStatus(QuestData q)
    {
        double value = q.eType switch
        {
            >= QuestType.eSurvivalDays and <= QuestType.eSurvivalDaysDiff10 => BestDayFrom((int)q.eType),
            >= QuestType.eSurvivalDaysDiff11 and <= QuestType.eSurvivalDaysDiff20 => BestDayFrom((int)q.eType - 18),
            >= QuestType.eLilithRebirthLv and <= QuestType.eMaryElleRebirthLv =>
                GetMWRebirthData((MawangKey)(q.eType - QuestType.eLilithRebirthLv)).nRebirthLv + 1,
            QuestType.eNoCultureSurvival => GetLog(LogKey.eNoCultureDays),
            QuestType.eNoDearlerSurvival => GetLog(LogKey.eNoDealerDays),
            QuestType.eSpecialModiRoomOneGame => GetLog(LogKey.eSpecialModiRoomOneGame),
            QuestType.eSpecialModiMonsterOneGame => GetLog(LogKey.eSpecialModiMonOneGame),
            QuestType.eNoSpecialModiRoomSurvival => GetLog(LogKey.eNoSpecialModiRoomDays),
            QuestType.eMonsterBatch => GetLog(LogKey.eBatchMonsterCnt),
            QuestType.eBuildTrap => GetLog(LogKey.eBuildTrapCnt),
            QuestType.eNoMWUpgradeSurvival => GetLog(LogKey.eNoMWComposeDays),
            QuestType.eNoBuildFunctionSurvival => GetLog(LogKey.eNoBuildFunctionDays),
            QuestType.eOneMonsterAccRage => GetDouble(ValueKey.eMonsterRage),
            QuestType.eMWLv => GetLog(LogKey.eMWLvMax) + 1.0,
            QuestType.eSurvivalNoRest => GetLog(LogKey.eNoRestDays),
            QuestType.eSurvivalLeastGradeMonster5 => GetLog(LogKey.eBatchMonster4),
            QuestType.eSurvivalLeastGradeMonster4 => GetLog(LogKey.eBatchMonster3),
            QuestType.eSurvivalLeastGradeMonster3 => GetLog(LogKey.eBatchMonster2),
            QuestType.eSurvivalLeastGradeMonster2 => GetLog(LogKey.eBatchMonster1),
            QuestType.eSurvivalNoTrap => GetLog(LogKey.eNoTrapDays),
            QuestType.eSurvivalNoEvent => GetLog(LogKey.eNoEventDays),
            QuestType.eHighestDamage => GetDouble(ValueKey.eOneAtkDamage),
            QuestType.eMaxDebuffCount => GetLog(LogKey.eMaxHeroDebuff),
            QuestType.eSurvivalNoSpecial => GetLog(LogKey.eNoSpecialBattleDays),
            QuestType.eSurvivalNoMonster => GetLog(LogKey.eNoMonsterAddBatchDays),
            QuestType.eMaxGold => GetLog(LogKey.eMaxGold),
            QuestType.ePerfectGame => GetLog(LogKey.eNoMWRoomEnter),
            _ => 0.0,
        };
        return value < 0.0 ? 0.0 : value;
    }

    // A survival quest at a difficulty is met by the best day reached there or at any harder level.
    private static int BestDayFrom(int nDifficulty)
    {
        int best = int.MinValue;
        for (int d = nDifficulty; d <= HardestSurvivalDifficulty; d++)
        {
            best = Math.Max(best, GetLog(DaysMaxLogOf(d)));
        }
        return best;
    }

    // The statistic of the best day at a difficulty, named after it; looked up once per difficulty.
    private static LogKey DaysMaxLogOf(int nDifficulty)
    {
        if (!dictDiffToLog.TryGetValue(nDifficulty, out LogKey eKey))
        {
            eKey = Enum.Parse<LogKey>("eDaysMaxDiff" + nDifficulty.ToString(System.Globalization.CultureInfo.InvariantCulture));
            dictDiffToLog.Add(nDifficulty, eKey);
        }
        return eKey;
    }
}
