/*
 * Applies a skill that deals no damage. OnSkillBuff settles targets, heal and cleansing once, then
 * takes each target through heal, buffs, cleansing and SupportEffect in that order, so the later
 * steps see what the earlier ones changed. The target list is borrowed and has to be given back.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// A support skill: a heal scaled by the caster's attack, the skill's buffs, a chance to cleanse allies, and the
// effects of the few skills that do more than that.
public sealed partial class pageDefence
{
    /// <summary>Runs a skill without damage from the unit's cell on the targets of its rule.</summary>
    public void OnSkillBuff(Unit unit, SkillKey eSkill)
    {
        SkillData s = BData.GetSkill(eSkill);
        // A caster without a cell searches from -1.
        long cell = unit.nowArea?.uAreaUID ?? -1;
        List<Unit> targets = BorrowCopy(GetTarget(cell, unit.isInvader, s.eTarget, 1, unit, unit, true));
        // With 50 attack, a factor of 0.8 and a flat 10, each target is healed for 50; a result of
        // zero makes no heal call.
        double heal = (unit.fFixAtk * s.fAtkFac) + s.fHeal;
        // One draw decides the cleansing for every ally of this use.
        bool cleanse = unit.fRemoveDebuffChanceOnSkillToAlly > 0f && Kaldor.GetRandom(0f, 1f) < unit.fRemoveDebuffChanceOnSkillToAlly;
        try
        {
            for (int i = 0; i < targets.Count; i++)
            {
                Unit target = targets[i];
                bool other = target.isEnemy != unit.isEnemy;
                // Dodging is open only to the other side, and only when the skill has several
                // targets. A dodge skips heal, buffs and effects alike.
                if (other && targets.Count > 1 && DodgedByIllusion(target))
                {
                    continue;
                }
                if (heal > 0d)
                {
                    OnUnitHeal(target, heal, unit, s.eID);
                }
                target.AddBuff(s.eID, unit);
                if (cleanse && !other)
                {
                    target.RemoveRandomDebuff();
                }
                SupportEffect(unit, target, s.eID);
                if (!string.IsNullOrEmpty(s.strEffect) && Kaldor.option?.bShowEffect == true)
                {
                    ParticleMgr.Play(s.strEffect, target.trSelf.Position);
                }
            }
        }
        finally
        {
            // Handed back even when an effect throws.
            ReturnCopy(targets);
        }
    }

    private void SupportEffect(Unit caster, Unit target, SkillKey eSkill)
    {
        // Measured after the skill's own heal, so it is the health still missing.
        double lost = target.fFixMaxHP - target.fCurrentHP;
        float a = caster.GetSkillValue01(eSkill);
        switch (eSkill)
        {
            case SkillKey.eDryad:
                OnUnitHeal(target, target.fFixMaxHP, caster, SkillKey.eDryad);
                break;
            case SkillKey.eFallenEliteAdventurer:
                target.RemoveBuffByType(BuffKey.eTrapevade);
                break;
            case SkillKey.eChef or SkillKey.eEliteChef:
                // At least 1, even for a target at full health.
                Add(target, BuffKey.eRegen, Math.Max(1d, lost * a));
                break;
            case SkillKey.eFallenChef:
                Add(target, BuffKey.eRegen, Math.Max(1d, lost));
                break;
            case SkillKey.eFallenEliteChef:
                target.RemoveRandomDebuff();
                break;
            case SkillKey.eAcientDruid:
                // With 200 maximum, 50 missing and values 0.1 and 0.2, x is 20 + 10 = 30, given in
                // full to each buff.
                double x = Math.Ceiling((target.fFixMaxHP * a) + (lost * caster.GetSkillValue02(eSkill)));
                Add(target, BuffKey.eRegen, x);
                Add(target, BuffKey.eRage, x);
                Add(target, BuffKey.eArmor, x);
                break;
            // When the draw fails no case matches, and nothing more happens.
            case SkillKey.eHermes when Kaldor.GetRandom(0f, 1f) < a:
                Add(target, BuffKey.eStun, caster.GetSkillValue02ToInt(eSkill));
                break;
            case SkillKey.eFallenCooking:
                double y = Math.Ceiling(lost * a);
                Add(target, BuffKey.eRegen, y);
                Add(target, BuffKey.eRage, y);
                break;
        }
    }
}
