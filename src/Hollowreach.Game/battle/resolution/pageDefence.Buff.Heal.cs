using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// Every heal of the battle goes through here: the healer's half, the receiver's half, the healing skills' own gains,
// then the HP change as a negative hit, so the heal-blocking rules of a hit apply to it too.
public sealed partial class pageDefence
{
    /// <summary>Heals a unit through both halves of the heal, with the caster's and the skill's effects.</summary>
    public void OnUnitHeal(Unit unit, double fHeal, Unit? caster, SkillKey eSkill)
    {
        if (caster is not null)
        {
            fHeal = caster.CalcGiveHeal(fHeal, eSkill);
        }
        double v = unit.CalcTakeHeal(fHeal, SkillKey.eNone);
        if (eSkill == SkillKey.eFallenSaint)
        {
            unit.AddBuff(BuffKey.eRage, v, false, false);
            unit.AddBuff(BuffKey.eRegen, v, false, false);
        }
        else if (eSkill == SkillKey.eSaint && unit.fCurrentHP < unit.fFixMaxHP)
        {
            // Measured before the heal: the armour answers the wound, not what is left of it.
            double lost = unit.fFixMaxHP - unit.fCurrentHP;
            unit.AddBuff(BuffKey.eArmor, Math.Ceiling(lost * BData.GetSkill(SkillKey.eSaint).fValue01), false, false);
        }
        unit.SetDamage(-v, false, DamageSource.eHeal, caster);
    }

    /// <summary>Heals each unit of the list in order; the list is walked as it stood when the heal began.</summary>
    public void OnUnitHeal(List<Unit> list, double fHeal, Unit? caster, SkillKey eSkill)
    {
        using (PooledCopy<Unit> snapshot = new(list))
        {
            foreach (Unit unit in snapshot.Items)
            {
                if (unit is not null)
                {
                    OnUnitHeal(unit, fHeal, caster, eSkill);
                }
            }
        }
    }
}
