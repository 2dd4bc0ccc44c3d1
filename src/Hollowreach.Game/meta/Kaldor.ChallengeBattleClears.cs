using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// Clearing the running run's challenges.
public static partial class Kaldor
{
    /// <summary>The page that announces a clear.</summary>
    public const string ChallengeClearPageName = "PopupChallengeClear";

    /// <summary>
    /// Records the clears of the running run: every attached challenge (and a challenge run's own) at every tier
    /// from easy up to the run's, each tier's reward on its first clear only; then the clear is announced. Nothing
    /// is cleared from content 303 on without attached challenges, nor before it outside a challenge run. Always false.
    /// </summary>
    public static bool ChallengeBattleClear()
    {
        bool flat = IsApplyContent(ChallengeFlatRulesVersion);
        if ((flat && (current.listChallengKey is null || current.listChallengKey.Count == 0))
            || (!flat && (current.eBattleMode != BattleMode.eChallenge || current.eChallengeBatteKey == ChallengeBattleKey.eNone)))
        {
            return false;
        }
        int top = Math.Min(nChallengeDiffLegend, current.nChallengeBattleDiff);
        foreach (ChallengeBattleKey key in RunChallengeKeys())
        {
            for (int tier = 0; tier <= top; tier++)
            {
                bool first = !CheckChallengeBattleClear(key, tier);
                ChallengeBattleClear(key, tier, first);
            }
        }
        UIMgr.AddTopPage(ChallengeClearPageName);
        return false;
    }

    /// <summary>
    /// Counts one clear of a challenge at a tier (0 to 3; another tier counts nothing), making its record on the
    /// first; with <paramref name="isAddReward"/> the tier's reward is granted and the answer is true.
    /// </summary>
    public static bool ChallengeBattleClear(ChallengeBattleKey k, int nDiff, bool isAddReward)
    {
        var records = current.dictChallenge ??= [];
        if (!records.TryGetValue(k, out PlayerChallengeBattle? record))
        {
            record = new PlayerChallengeBattle { eKey = k };
            records.Add(k, record);
        }
        switch (nDiff)
        {
            case nChallengeDiffEasy:
                record.nEasyClear++;
                break;
            case nChallengeDiffNormal:
                record.nNormalClear++;
                break;
            case nChallengeDiffHard:
                record.nHardClear++;
                break;
            case nChallengeDiffLegend:
                record.nLegendClear++;
                break;
        }
        if (!isAddReward)
        {
            return false;
        }
        ChallengeBattleData data = BData.GetChallengeBattle(k);
        AddChallengeBattleReward(data.listRewardType[nDiff], data.listReward[nDiff]);
        return true;
    }

    // The attached challenges, then a challenge run's own; -1 is no challenge.
    private static IEnumerable<ChallengeBattleKey> RunChallengeKeys()
    {
        foreach (ChallengeBattleKey key in current.listChallengKey ?? [])
        {
            if (key != ChallengeBattleKey.eNone)
            {
                yield return key;
            }
        }
        if (current.eChallengeBatteKey != ChallengeBattleKey.eNone)
        {
            yield return current.eChallengeBatteKey;
        }
    }
}
