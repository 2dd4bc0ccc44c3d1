using CC;

namespace Hollowreach.Game.Battle;

// The buff and skill bookkeeping a unit's step calls; the buff store and the skill cycle fill these in.
public partial class Unit
{
    /// <summary>Takes a buff's stack down by the amount, or by a share of it for kinds that decay by rate.</summary>
    public void ReduceBuff(BuffKey eID, double fValue, bool bRate)
    {
        _ = eID;
        _ = fValue;
        _ = bRate;
    }

    /// <summary>Regeneration and poison act before an action and once a second while walking.</summary>
    public void CheckPreActionBuff()
    {
    }

    /// <summary>Starts the skill's cooldown.</summary>
    public void SetSkillCooldown(SkillKey eSkill)
    {
        _ = eSkill;
    }
}
