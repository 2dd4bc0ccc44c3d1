using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The two halves of a heal. The healer adds nothing of its own; the receiver's bonuses decide, and any heal mends at
// least one HP so that a tiny heal still shows.
public partial class Unit
{
    /// <summary>The healer's half of a heal.</summary>
    public double CalcGiveHeal(double fHeal, SkillKey eSkill)
    {
        _ = eSkill;
        return fHeal;
    }

    /// <summary>The receiver's half of a heal; at least 1.</summary>
    public double CalcTakeHeal(double fHeal, SkillKey eSkill)
    {
        _ = eSkill;
        double h = fHeal;
        if (bMWFlag)
        {
            h *= Kaldor.fMWHealBonus;
        }
        h *= fHealBonus;
        return Math.Max(1d, h);
    }
}
