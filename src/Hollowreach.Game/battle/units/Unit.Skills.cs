using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The skill values the combat code reads, cooldowns counted in actions, and skills that fire when enough events have
// charged them.
public partial class Unit
{
    public List<SkillKey> listSkill => listUnitSkill;

    public float GetSkillValue02(SkillKey eID) => CheckSkill(eID) ? BData.GetSkill(eID).fValue02 : 0f;

    public float GetSkillValueAtk(SkillKey eID) => CheckSkill(eID) ? BData.GetSkill(eID).fValueAtk : 0f;

    /// <summary>The first value rounded to the nearest integer, halves to the even one.</summary>
    public int GetSkillValue01ToInt(SkillKey eID) => (int)MathF.Round(GetSkillValue01(eID));

    public int GetSkillValue02ToInt(SkillKey eID) => (int)MathF.Round(GetSkillValue02(eID));

    /// <summary>The skill's damage when it is the plain attack or the unit has it, else 0.</summary>
    public float GetSkillDamage(SkillKey eID) => eID == SkillKey.eAttack || CheckSkill(eID) ? BData.GetSkill(eID).fDamage : 0f;

    /// <summary>Starts the skill's cooldown, longer for the player's units when the difficulty asks.</summary>
    public void SetSkillCooldown(SkillKey eSkill)
    {
        int cooldown = BData.GetSkill(eSkill).nCooldown;
        if (!isEnemy)
        {
            cooldown *= Kaldor.nMonsterSkillCoolDownInc;
        }
        dictSkillCooldown[eSkill] = cooldown;
    }

    /// <summary>
    /// One more charge for the skill. A skill that needs charges fires once it has enough, and again on every later
    /// charge until its charges are spent; gunners only collect, their attack spends them. A skill that needs none
    /// fires at once.
    /// </summary>
    public void AddSkillCharge(SkillKey eSkill)
    {
        int need = BData.GetSkill(eSkill).nCharge;
        if (need <= 0)
        {
            ActiveSkill(eSkill);
            return;
        }
        int charges = GetSkillCharge(eSkill) + 1;
        dictSkillCharge[eSkill] = charges;
        if (eSkill is SkillKey.eGunner or SkillKey.eFallenGunner)
        {
            return;
        }
        if (charges >= need)
        {
            ActiveSkill(eSkill);
        }
    }

    public int GetSkillCharge(SkillKey eSkill) => dictSkillCharge.TryGetValue(eSkill, out int n) ? n : 0;

    public void UseSkillCharge(SkillKey eSkill) => dictSkillCharge.Remove(eSkill);

    /// <summary>Fires a charged skill through the page.</summary>
    public virtual void ActiveSkill(SkillKey eSkill) => pageDefence.obj?.OnActiveSkill(this, eSkill);

    /// <summary>The unit attacked: its attack-charged skills gain a charge.</summary>
    public void OnActiveSkillAttack() => ChargeAll(listActiveAttack);

    /// <summary>The unit dealt damage.</summary>
    public void OnActiveSkillDeal() => ChargeAll(listActiveDeal);

    /// <summary>A unit died in the unit's room.</summary>
    public void OnActiveSkillDead() => ChargeAll(listActiveDead);

    /// <summary>A unit died anywhere in the dungeon.</summary>
    public void OnActiveSkillDungeonDead()
    {
        if (bDungeonDeadSkill)
        {
            ChargeAll(listDungeonDead);
        }
    }

    public void OnUnitDead() => OnActiveSkillDead();

    private void ChargeAll(List<SkillKey> skills)
    {
        for (int i = 0; i < skills.Count; i++)
        {
            AddSkillCharge(skills[i]);
        }
    }
}
