using CC;

namespace Hollowreach.Game;

// The account's challenge records, and each challenge tier's target day and score factor.
public static partial class Kaldor
{
    // From this content version every tier's target is the last day and no tier raises the score.
    private const int ChallengeFlatRulesVersion = 303;

    private const int ChallengeLastTargetDay = 500;

    /// <summary>The account's record of a challenge, or none while it was never cleared.</summary>
    public static PlayerChallengeBattle? GetPlayerChallengeBattle(ChallengeBattleKey k) =>
        current.dictChallenge is not null && current.dictChallenge.TryGetValue(k, out PlayerChallengeBattle? record) ? record : null;

    /// <summary>How often the challenge was cleared at a tier (0 easy to 3 legend); 0 without a record or tier.</summary>
    public static int GetChallengeBattleClearCnt(ChallengeBattleKey k, int nDiff) => ClearCount(GetPlayerChallengeBattle(k), nDiff);

    /// <summary>The challenge was cleared at the tier at least once.</summary>
    public static bool CheckChallengeBattleClear(ChallengeBattleKey k, int nDiff) => GetChallengeBattleClearCnt(k, nDiff) > 0;

    /// <summary>The record shows a clear at the tier; no record, no clear.</summary>
    public static bool CheckChallengeBattleClear(PlayerChallengeBattle? record, int nDiff) => ClearCount(record, nDiff) > 0;

    /// <summary>The day a run must reach to clear at the tier; 500 for a tier outside 0 to 3.</summary>
    public static int GetChallengeBattleClear(int nDiff)
    {
        if (IsApplyContent(ChallengeFlatRulesVersion))
        {
            return ChallengeLastTargetDay;
        }
        return nDiff switch
        {
            nChallengeDiffEasy => 120,
            nChallengeDiffNormal => 240,
            nChallengeDiffHard => 360,
            _ => ChallengeLastTargetDay,
        };
    }

    /// <summary>The score factor one attached challenge adds at the tier; 1.25 for a tier outside 0 to 3.</summary>
    public static float GetChallengeBattleExpBonus(int nDiff)
    {
        if (IsApplyContent(ChallengeFlatRulesVersion))
        {
            return 1f;
        }
        return nDiff switch
        {
            nChallengeDiffNormal => 1.5f,
            nChallengeDiffHard => 2f,
            nChallengeDiffLegend => 3f,
            _ => 1.25f,
        };
    }

    private static int ClearCount(PlayerChallengeBattle? record, int nDiff) => record is null ? 0 : nDiff switch
    {
        nChallengeDiffEasy => record.nEasyClear,
        nChallengeDiffNormal => record.nNormalClear,
        nChallengeDiffHard => record.nHardClear,
        nChallengeDiffLegend => record.nLegendClear,
        _ => 0,
    };
}
