using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Magic stones: never stored, always what the account earned minus what its store items cost. Recording an item
// is what spends them.
public static partial class Kaldor
{
    /// <summary>Stamps from which an attendance stamp is worth more.</summary>
    private const int AttendanceFirstStamps = 14;

    /// <summary>Stamps beyond which attendance earns nothing more.</summary>
    private const int AttendanceLastStamp = 28;

    // The challenge tiers whose first clear pays magic stones; the content check holds their rewards to stone counts.
    internal static readonly (ChallengeBattleKey key, int tier)[] MaseogChallengeClears =
    [
        (ChallengeBattleKey.eMetronome, 0), (ChallengeBattleKey.eChoiceAB, 0), (ChallengeBattleKey.eCareMawang, 0),
        (ChallengeBattleKey.ePoorTenant, 0), (ChallengeBattleKey.eBreakIllusion, 0), (ChallengeBattleKey.eUnknownFate, 0),
        (ChallengeBattleKey.eEarthquake, 0), (ChallengeBattleKey.ePrimitiveBattle, 0),
        (ChallengeBattleKey.eFixedFate, 0), (ChallengeBattleKey.eFixedFate, 1), (ChallengeBattleKey.eFixedFate, 2),
    ];

    /// <summary>
    /// The magic stones earned: 10 per account and conqueror level, the rewards of every completed quest step, the
    /// stones of the paying challenge tiers once each, and the attendance stamps (10 each up to 14, 20 each up to 28).
    /// </summary>
    public static long uMaxMaseog
    {
        get
        {
            long total = unchecked(nUserRebirthLv * nLvMaseog);
            total += unchecked(nConquerorLv * nLvMaseog);
            foreach (QuestType t in (current.dictQuest ?? []).Keys)
            {
                int c = GetPlayerQuestCompleteStep(t);
                if (c >= 1)
                {
                    foreach (int reward in BData.GetQuest(t).listReward.Take(c))
                    {
                        total += reward;
                    }
                }
            }
            foreach ((ChallengeBattleKey key, int tier) in MaseogChallengeClears)
            {
                if (CheckChallengeBattleClear(key, tier))
                {
                    total += long.Parse(GetChallengeReward(key, tier).Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
                }
            }
            int n = Math.Min(current.listAttend?.Count ?? 0, AttendanceLastStamp);
            total += n < AttendanceFirstStamps ? 10 * n : (10 * AttendanceFirstStamps) + (20 * (n - AttendanceFirstStamps));
            return total;
        }
    }

    /// <summary>
    /// The magic stones spent: for every entry of every magic-stone pack, repeats included, the copies of the item
    /// the account obtained through any pack times the pack's price.
    /// </summary>
    public static long uConsMaseog
    {
        get
        {
            long total = 0;
            foreach (RebirthStorePackData pack in BData.GetRebirthStorePackByCategory(RebirthStoreCategory.eMaseog))
            {
                foreach (ValueKey item in pack.listDetail)
                {
                    total += unchecked(GetRebirthStoreTotalBuyCnt(item) * pack.nCost);
                }
            }
            return total;
        }
    }

    /// <summary>The balance, earned minus spent; nothing clamps it.</summary>
    public static long uMaseog => uMaxMaseog - uConsMaseog;

    /// <summary>The reward text of a challenge at a tier.</summary>
    public static string GetChallengeReward(ChallengeBattleKey key, int nDiff) => BData.GetChallengeBattle(key).listReward[nDiff];
}
