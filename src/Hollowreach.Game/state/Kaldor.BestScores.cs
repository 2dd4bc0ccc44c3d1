using CC;

namespace Hollowreach.Game;

// The best scores the leaderboard report keeps in the value store, read back for the screens that show them.
public static partial class Kaldor
{
    /// <summary>The best score with a demon king; <see cref="MawangKey.eNone"/> means the run's own.</summary>
    public static long GetBestScoreMawang(MawangKey eMawangKey)
    {
        MawangKey king = eMawangKey == MawangKey.eNone ? current.eMawang : eMawangKey;
        return BestScore(ValueKey.eHightScoreMWLilith + (int)king);
    }

    /// <summary>
    /// The best score of a battle mode in a difficulty band; <see cref="DifficultType.eNone"/> means the run's
    /// level. A band, level or mode without a best reads the key none, like any key.
    /// </summary>
    public static long GetBestScoreDiff(BattleMode eBattleMode, DifficultType eDifficult)
    {
        int level = eDifficult == DifficultType.eNone ? nDifficult : GetDifficultTypeNumber(eDifficult);
        return BestScore(GPGSMgr.GetValueKeyByDifficult(level, eBattleMode));
    }

    /// <summary>The best score on a map; a key outside the nine maps reads the key none.</summary>
    public static long GetBestScoreMap(MapKey eKey) => BestScore(MapBestKey(eKey));

    /// <summary>The value key of a map's best score, or none outside the nine maps.</summary>
    public static ValueKey MapBestKey(MapKey eKey) =>
        eKey is >= MapKey.eSpider and <= MapKey.eAbyss ? (ValueKey)(234 + (int)eKey) : ValueKey.eNone;

    private static long BestScore(ValueKey eKey) => (long)GetDouble(eKey);
}
