using CC;

namespace Hollowreach.Game;

// What the run's attached challenges add to its score.
public static partial class Kaldor
{
    // From this content version a challenge raises the score from the first day, not only once its target is met.
    private const int ChallengeBonusFromStartVersion = 306;

    /// <summary>
    /// The run's challenge score factor: 1, plus the tier's factor for each attached challenge (and the former
    /// challenge mode's one); before the early-bonus version only once the tier's target day is reached.
    /// </summary>
    public static float fChallengeBattleTotalBonusExp
    {
        get
        {
            int tier = current.nChallengeBattleDiff;
            if (!IsApplyContent(ChallengeBonusFromStartVersion) && nRefDay < GetChallengeBattleClear(tier))
            {
                return 1f;
            }
            float total = 1f;
            foreach (ChallengeBattleKey key in current.listChallengKey.Append(current.eChallengeBatteKey))
            {
                if (key != ChallengeBattleKey.eNone)
                {
                    total += GetChallengeBattleExpBonus(tier);
                }
            }
            return total;
        }
    }
}
