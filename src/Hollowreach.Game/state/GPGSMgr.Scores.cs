using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// The end-of-run score on the leaderboards, and the local best scores kept beside them. Which boards exist
// depends on the content version the run was started under.
public sealed partial class GPGSMgr
{
    /// <summary>
    /// Raises the local bests the run's content version keeps (whether signed in or not), then, signed in and with
    /// a score above 0, posts the score to the map's, the demon king's and the difficulty's board and to the board
    /// of each challenge of the run, in that order. The posts are not awaited.
    /// </summary>
    public static void ReportLeaderBoard(MawangKey eID, List<ChallengeBattleKey> eChl, int nDiff, MapKey eMapKey, long nScore)
    {
        double s = nScore;
        if (Kaldor.IsApplyContent(GameServiceAccount.SecondBoardVersion))
        {
            if (IsBoardDemonKing(eID))
            {
                RaiseBest(ValueKey.eHightScoreMWLilith + (int)eID, s);
            }
            RaiseBest(GetValueKeyByDifficult(nDiff, BattleMode.eNone), s);
        }
        if (Kaldor.IsApplyContent(GameServiceAccount.ThirdBoardVersion))
        {
            RaiseBest(Kaldor.MapBestKey(eMapKey), s);
        }
        if (nScore <= 0 || !isLogin)
        {
            return;
        }
        PostScore(GetLeaderboardKeyByMap(eMapKey), nScore);
        PostScore(GetLeaderboardKeyByMW(eID), nScore);
        PostScore(GetLeaderboardKeyByDifficult(nDiff), nScore);
        if (Kaldor.current.listChallengKey.Count == 0)
        {
            return;
        }
        foreach (ChallengeBattleKey key in eChl)
        {
            PostScore(GetLeaderboardKeyByChallenge(key), nScore);
        }
    }

    /// <summary>
    /// The value key of the best score at a difficulty level in a battle mode (<see cref="BattleMode.eNone"/>: the
    /// run's); none for a level the tables lack, for level 0 before content 303, and outside the normal and rush modes.
    /// </summary>
    public static ValueKey GetValueKeyByDifficult(int nDifficult, BattleMode eBattleMode)
    {
        BattleMode mode = eBattleMode == BattleMode.eNone ? Kaldor.current.eBattleMode : eBattleMode;
        if (!BData.dictDifficult.TryGetValue(nDifficult, out DifficultData? level))
        {
            return ValueKey.eNone;
        }
        bool rush = mode == BattleMode.eRush;
        if (mode != BattleMode.eNormal && !rush)
        {
            return ValueKey.eNone;
        }
        return level.eType switch
        {
            DifficultType.eNormal when Kaldor.IsApplyContent(GameServiceAccount.SecondBoardVersion) =>
                rush ? ValueKey.eHightScoreDiffNormal2 : ValueKey.eHightScoreDiffNormal,
            DifficultType.eHard => rush ? ValueKey.eHightScoreDiffHard2 : ValueKey.eHightScoreDiffHard,
            DifficultType.eOrdeal => rush ? ValueKey.eHightScoreDiffTrial2 : ValueKey.eHightScoreDiffTrial,
            DifficultType.eLegend => rush ? ValueKey.eHightScoreDiffLegend2 : ValueKey.eHightScoreDiffLegend,
            DifficultType.eMyth => rush ? ValueKey.eHightScoreDiffMyth2 : ValueKey.eHightScoreDiffMyth,
            DifficultType.eReal => rush ? ValueKey.eHightScoreDiffReal_rush : ValueKey.eHightScoreDiffReal,
            DifficultType.eDoom => rush ? ValueKey.eHightScoreDiffEnd_rush : ValueKey.eHightScoreDiffEnd,
            _ => ValueKey.eNone,
        };
    }

    /// <summary>The map's board, from content 318 only; the empty text for none.</summary>
    public static string GetLeaderboardKeyByMap(MapKey eKey) =>
        Kaldor.IsApplyContent(GameServiceAccount.ThirdBoardVersion)
            ? GameServiceAccount.Id(new LeaderboardSlot(LeaderboardFamily.Map, (int)eKey, GameServiceAccount.ThirdBoardVersion))
            : "";

    /// <summary>The demon king's board of the run's content version; the empty text for none.</summary>
    public static string GetLeaderboardKeyByMW(MawangKey eKey) =>
        IsBoardDemonKing(eKey)
            ? GameServiceAccount.Id(new LeaderboardSlot(LeaderboardFamily.DemonKing, (int)eKey, BoardVersion()))
            : "";

    /// <summary>The board of a difficulty level in the run's battle mode; the empty text for none.</summary>
    public static string GetLeaderboardKeyByDifficult(int nDifficult)
    {
        BattleMode mode = Kaldor.current.eBattleMode;
        int band = LeaderboardSlot.BandOf(nDifficult);
        if (band < 0 || (mode != BattleMode.eNormal && mode != BattleMode.eRush))
        {
            return "";
        }
        int version = band >= 5 ? 0 : BoardVersion();
        return GameServiceAccount.Id(new LeaderboardSlot(LeaderboardFamily.Difficulty, band, version, mode));
    }

    /// <summary>A challenge's board; the empty text for a key without one.</summary>
    public static string GetLeaderboardKeyByChallenge(ChallengeBattleKey eKey) =>
        GameServiceAccount.Id(new LeaderboardSlot(LeaderboardFamily.Challenge, (int)eKey, 0));

    private static bool IsBoardDemonKing(MawangKey eKey) => eKey is >= MawangKey.eMWTest and <= MawangKey.eMWTest9;

    private static int BoardVersion() =>
        Kaldor.IsApplyContent(GameServiceAccount.ThirdBoardVersion) ? GameServiceAccount.ThirdBoardVersion
        : Kaldor.IsApplyContent(GameServiceAccount.SecondBoardVersion) ? GameServiceAccount.SecondBoardVersion
        : 0;

    private static void RaiseBest(ValueKey eKey, double score)
    {
        if (eKey != ValueKey.eNone && Kaldor.GetDouble(eKey) < score)
        {
            Kaldor.SetDouble(eKey, score);
        }
    }

    // A failed post is not retried and not shown.
    private static void PostScore(string board, long score)
    {
        if (board.Length > 0)
        {
            Service?.ReportScore(score, board, static _ => { });
        }
    }
}
