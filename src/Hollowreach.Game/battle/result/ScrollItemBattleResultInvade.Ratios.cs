using System.Collections.ObjectModel;
using System.Numerics;
using CC;

namespace Hollowreach.Game.Battle;

// The reward tables of an invasion's outcome, and the one draw that turns a table into what the outcome brings. The
// draw is seeded with the day, so a choice card shows exactly what the same choice grants later that day.
public sealed partial class ScrollItemBattleResultInvade
{
    /// <summary>The rows of <see cref="arrRewardRatio"/>: the three choices of a won story invasion, then the normal and the other modes.</summary>
    public const int REWARD_INDEX_PLUNDER = 0, REWARD_INDEX_DESTORY = 1, REWARD_INDEX_RETREAT = 2, REWARD_INDEX_NORMAL = 3, REWARD_INDEX_RUSH = 4;

    /// <summary>
    /// One reward table: ranges (x the low end, y the high end) of the factor on the battle's gold and souls, of the
    /// prisoners offered and of the factor on the camp's notoriety gain, and the share of the gain that lasts.
    /// </summary>
    public sealed record RewardRatio(Vector2 reward, Vector2 prisoner, Vector2 notoriety, float fNotoEternalRate);

    public static readonly RewardRatio REWARD_RATIO_PLUNDER = new(new(0.8f, 1f), new(1f, 5f), new(0.35f, 0.5f), 0.4f);
    public static readonly RewardRatio REWARD_RATIO_DESTORY = new(new(0.35f, 0.5f), new(0f, 2f), new(0.9f, 1f), 0.7f);
    public static readonly RewardRatio REWARD_RATIO_RETREAT = new(new(0.1f, 0.2f), new(0f, 1f), new(0.01f, 0.2f), 0.1f);
    public static readonly RewardRatio REWARD_RATIO_NORMAL = new(new(1f, 1f), new(3f, 5f), Vector2.Zero, 0f);
    public static readonly RewardRatio REWARD_RATIO_RUSH = new(new(1f, 1f), new(10f, 10f), Vector2.Zero, 0f);

    /// <summary>The tables by their index.</summary>
    public static readonly ReadOnlyCollection<RewardRatio> arrRewardRatio = Array.AsReadOnly(
        [REWARD_RATIO_PLUNDER, REWARD_RATIO_DESTORY, REWARD_RATIO_RETREAT, REWARD_RATIO_NORMAL, REWARD_RATIO_RUSH]);

    /// <summary>What one table brings on the day; one shared record, overwritten by every draw.</summary>
    public sealed class RewardFixed
    {
        private static readonly RewardFixed shared = new();

        public float reward;
        public int prisoner;
        public float notoriety;
        public float fNotoEternalRate;

        private RewardFixed()
        {
        }

        /// <summary>Draws the gold factor, the prisoners (halves to even) and the notoriety factor, in that order, from the day's seed.</summary>
        public static RewardFixed GetFixed(RewardRatio ratio)
        {
            Kaldor.SetRandomSeed(RandomKey.eBattleReward, Kaldor.nRefDay);
            shared.reward = Kaldor.GetRandom(ratio.reward.X, ratio.reward.Y);
            shared.prisoner = (int)MathF.Round(Kaldor.GetRandom(ratio.prisoner.X, ratio.prisoner.Y), MidpointRounding.ToEven);
            shared.notoriety = Kaldor.GetRandom(ratio.notoriety.X, ratio.notoriety.Y);
            shared.fNotoEternalRate = ratio.fNotoEternalRate;
            return shared;
        }
    }
}
