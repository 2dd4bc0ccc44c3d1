using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The custom-difficulty modifiers a run carries: each has a chosen level, two factors that grow with it and the
// account experience the run's end pays for it. Story mode plays every modifier at level 0, but what a chosen set
// is worth is read from the set itself.
public static partial class Kaldor
{
    /// <summary>Extra levels the run set-up allows for <see cref="CustomDifficultKey.eTime"/>; none.</summary>
    public static int nCustomDiffTimeAddition => 0;

    /// <summary>
    /// The level of <paramref name="eKey"/> in the current run, at most the modifier's highest; 0 when the save chose
    /// none (or older saves lack the choices) and in story mode.
    /// </summary>
    public static int GetCustomDifficultStat(CustomDifficultKey eKey)
    {
        Dictionary<CustomDifficultKey, int>? chosen = current.dictCustomDifficult;
        if (chosen is null || !chosen.TryGetValue(eKey, out int level) || current.eBattleMode == BattleMode.eStory)
        {
            return 0;
        }
        return Math.Min(level, BData.GetCustomDifficultData(eKey).nMaxLv);
    }

    /// <summary>The first factor of <paramref name="eKey"/> at its level in the run; 0 at level 0.</summary>
    public static double GetCustomDifficultFactor1(CustomDifficultKey eKey) =>
        Factor(eKey, d => (d.fBase1, d.fGrow1, d.fMultiple1));

    /// <summary>The second factor of <paramref name="eKey"/> at its level in the run; 0 at level 0.</summary>
    public static double GetCustomDifficultFactor2(CustomDifficultKey eKey) =>
        Factor(eKey, d => (d.fBase2, d.fGrow2, d.fMultiple2));

    /// <summary>
    /// The account experience <paramref name="eKey"/> pays at level <paramref name="nVal"/> (at most the modifier's
    /// highest), whatever the battle mode; 0 at level 0 or below.
    /// </summary>
    public static double GetCustomDifficultRewardExp(CustomDifficultKey eKey, int nVal)
    {
        CustomDifficultData data = BData.GetCustomDifficultData(eKey);
        int level = Math.Min(data.nMaxLv, nVal);
        return level <= 0 ? 0d : data.fRewardBase + (data.fRewardGrow * (level - 1));
    }

    /// <summary>What a chosen set of modifiers pays in all; 0 for no set.</summary>
    public static double GetCustomDifficultTotalRewardExp(Dictionary<CustomDifficultKey, int>? dict)
    {
        if (dict is null)
        {
            return 0d;
        }
        double total = 0d;
        foreach (CustomDifficultKey eKey in dict.Keys.ToList())
        {
            total += GetCustomDifficultRewardExp(eKey, dict[eKey]);
        }
        return total;
    }

    // (base + grow x (L - 1)) x multiple to the power (L - 1), in double precision.
    private static double Factor(CustomDifficultKey eKey, Func<CustomDifficultData, (double fBase, double fGrow, double fMultiple)> curve)
    {
        int level = GetCustomDifficultStat(eKey);
        if (level == 0)
        {
            return 0d;
        }
        (double fBase, double fGrow, double fMultiple) = curve(BData.GetCustomDifficultData(eKey));
        return (fBase + (fGrow * (level - 1))) * Math.Pow(fMultiple, level - 1);
    }
}
