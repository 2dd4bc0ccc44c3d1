/*
 * Turns a raw hit into the amount the attacker sends, in a fixed chain led by CalcGiveDamage: flat
 * additions first, then factors from this unit's own state, the target's marks, the chance terms
 * and, for an attacker that is not isEnemy, the run-wide factors. Because additions come early,
 * most of the multipliers scale them too. The calculation changes state as it goes: it can spend
 * Burn and Forceofnature stacks, set bConsumeUndead, draw random numbers and record the target as
 * met. Call it once per real hit, not to preview damage.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The attacker's half of a hit: what this unit's state, skills and the run's rules add to the raw amount before the
// target's defences see it. Each term is guarded by a cheap field or stack test, since this runs for every hit.
public partial class Unit
{
    /// <summary>The attacker's half of a hit on the target; records the target as met.</summary>
    public double CalcGiveDamage(double fDmg, SkillKey eSkill, Unit target)
    {
        Unit t = target;
        bool sidesDiffer = isEnemy != t.isEnemy;
        // Kept in a local because the chance terms and the recording below must agree on whether
        // this is the first hit.
        bool met = IsMetUnit(t);
        double d = GiveSideTerms(fDmg, eSkill, t, sidesDiffer);
        d = GiveOwnStateFactors(d, eSkill, t);
        d = GiveTargetMarkFactors(d, t);
        d = GiveChanceTerms(d, t, met);
        if (!isEnemy)
        {
            d = GivePlayerSideFactors(d, eSkill, t, sidesDiffer);
        }
        // Recording waits until the amount is final, so buffs that AddMetUnit grants cannot raise
        // the hit that earned them.
        if (!met)
        {
            AddMetUnit(t);
        }
        return d;
    }

    private double GiveSideTerms(double d, SkillKey eSkill, Unit t, bool sidesDiffer)
    {
        if (t.isEnemy && !isEnemy)
        {
            // Scales the raw amount only, since the flat terms below are added afterwards.
            d = fGiveDmg * d;
        }
        if (t.isEnemy && isEnemy)
        {
            d *= Kaldor.fHeroToHeroDmg;
        }
        if (!isEnemy && Kaldor.fVampToDamage > 0f && CheckBuff(BuffKey.eVamp))
        {
            d += GetBuffStack(BuffKey.eVamp) * Kaldor.fVampToDamage;
        }
        if (sidesDiffer)
        {
            d += GetBuffStack(BuffKey.eRage) * fRageBonus;
            float perHate = fIncRageEfficiencyPerHate;
            if (perHate > 0f && CheckBuff(BuffKey.eHate))
            {
                // Rage and Hate multiply each other: 10 Rage, 5 Hate and a rate of 0.1 add 5, on
                // top of the plain Rage term.
                d += GetBuffStack(BuffKey.eRage) * GetBuffStack(BuffKey.eHate) * perHate;
            }
            if (bPoisonToDamage && t.CheckBuff(BuffKey.ePoison))
            {
                d += t.GetBuffStack(BuffKey.ePoison);
            }
            // The test reads the target's enemy side (this unit's own); the rates read the other one.
            if (t.fBurnToDmgOnDamagedConsumeRate > 0f && CheckBuff(BuffKey.eBurn))
            {
                // Read once before ReduceBuff, so the damage and the stacks spent come from the
                // same count. With 20 stacks, a consume rate of 0.5 and a damage rate of 2, the
                // hit gains 20 * 0.5 * 2 + 1 = 21 and 10 stacks go.
                double burn = GetBuffStack(BuffKey.eBurn);
                float c = fBurnToDmgOnDamagedConsumeRate;
                d += (burn * c * fBurnToDmgOnDamagedDamageRate) + 1d;
                t.ReduceBuff(BuffKey.eBurn, burn * c, true);
            }
        }
        if (CheckBuff(BuffKey.eBloodlust))
        {
            // Bloodlust is only the switch; the amount added is the Vamp stack count.
            d += GetBuffStack(BuffKey.eVamp);
        }
        // The first case counts the target's armour, the second this unit's own.
        if (eSkill == SkillKey.eEngineer && t.CheckBuff(BuffKey.eArmor))
        {
            d += t.GetBuffStack(BuffKey.eArmor);
        }
        else if (eSkill == SkillKey.eShieldBash)
        {
            d += GetBuffStack(BuffKey.eArmor) * GetSkillValue01(SkillKey.eShieldBash);
        }
        if (fArmorToDmg > 0f && eSkill == SkillKey.eAttack && CheckBuff(BuffKey.eArmor))
        {
            d += GetBuffStack(BuffKey.eArmor) * fArmorToDmg;
        }
        if (fCurrentLifeToDmg > 0f)
        {
            d += fUnitHP * fCurrentLifeToDmg;
        }
        if (!isEnemy && Kaldor.fRegenAddDmg > 0f && CheckBuff(BuffKey.eRegen))
        {
            d += GetBuffStack(BuffKey.eRegen) * Kaldor.fRegenAddDmg;
        }
        if (bBonusDmgPleasure && CheckBuff(BuffKey.ePleasure))
        {
            d += GetBuffStack(BuffKey.ePleasure);
        }
        return d;
    }

    private double GiveOwnStateFactors(double d, SkillKey eSkill, Unit t)
    {
        if (fDebuffBonusDmg > 0f)
        {
            // Counts kinds of debuff, not their stacks: three debuffs at 0.1 give 1.3.
            d *= 1f + (fDebuffBonusDmg * CountDebuffs(t));
        }
        if (CheckBuff(BuffKey.eForceofnature) && CheckBuff(BuffKey.eRegen))
        {
            // A flat term among factors: the debuff factor above misses it, those below scale it.
            // The count is read before one stack is spent, so 10 stacks add 10 and leave 9.
            d += GetBuffStack(BuffKey.eForceofnature);
            ReduceBuff(BuffKey.eForceofnature, 1d, true);
        }
        if (fUndeadBonusDmg > 0f && CheckBuff(BuffKey.eUndead))
        {
            // Only raises a flag; the Undead stacks stay in place, so the terms below still read
            // them in full.
            bConsumeUndead = true;
            d *= 1f + fUndeadBonusDmg;
        }
        if (fReboundBonusDmgPerStack > 0f && CheckBuff(BuffKey.eRebound))
        {
            d *= 1d + (GetBuffStack(BuffKey.eRebound) * fReboundBonusDmgPerStack);
        }
        if (CheckBuff(BuffKey.eImmortalRage))
        {
            // Undead stacks give 1% each, and the run's efficiency helps only the side that is not
            // isEnemy. 50 stacks at an efficiency of 0.5 give 1 + 50 * 0.01 * 1.5 = 1.75.
            double e = isEnemy ? 1d : 1f + Kaldor.fImmortalRageEfficiency;
            d *= 1d + (GetBuffStack(BuffKey.eUndead) * 0.01d * e);
        }
        if (fTargetBlindBonusDmg > 0f && t.CheckBuff(BuffKey.eBlind))
        {
            d *= 1f + fTargetBlindBonusDmg;
        }
        if (!isEnemy)
        {
            if (Kaldor.fMonsterFullLifeBonusDmg > 0f && fUnitHP >= fUnitMaxHP)
            {
                d *= 1f + Kaldor.fMonsterFullLifeBonusDmg;
            }
            // Can join the full-life bonus above: a unit whose maximum is 8 HP gets both while
            // unhurt.
            if (Kaldor.fMonsterDeadlyBonusDmg > 0f && fUnitHP <= 10d)
            {
                d *= 1f + Kaldor.fMonsterDeadlyBonusDmg;
            }
            if (t.isEnemy)
            {
                d *= Kaldor.fHeroIncDmgFromMonster;
            }
        }
        bool focus = CheckBuff(BuffKey.eFocus);
        if (focus)
        {
            // Focus itself weakens an isEnemy attacker by a quarter, while the per-stack bonus
            // further down applies to either side.
            d *= isEnemy ? 0.75d : Kaldor.fMonsterFocusBonusDmg;
        }
        if (CheckBuff(BuffKey.eBerserk))
        {
            // The bonus scales the stack share, not the whole factor: 10 stacks at a bonus of 1.5
            // give 1.3.
            d *= 1d + (GetBuffStack(BuffKey.eBerserk) * 0.02d * fBerserkBonus);
        }
        if (focus && fBonusDmgPerFocus > 0d)
        {
            d *= 1d + (GetBuffStack(BuffKey.eFocus) * fBonusDmgPerFocus);
        }
        if (CheckBuff(BuffKey.eHate))
        {
            d *= 1d + (GetBuffStack(BuffKey.eHate) * 0.01d);
        }
        d = PerOwnStack(d, fSelfFearBonusDmg, BuffKey.eFear);
        d = PerOwnStack(d, fSelfCurseBonusDmg, BuffKey.eCurse);
        if (Kaldor.fBloodlustAddDmgPerStack > 0f && !isEnemy && CheckBuff(BuffKey.eBloodlust))
        {
            d *= 1d + (GetBuffStack(BuffKey.eBloodlust) * Kaldor.fBloodlustAddDmgPerStack);
        }
        // The skill used: the attacker's own Fear scales the Dullahan's hit on a frightened target.
        return eSkill switch
        {
            SkillKey.eDullahan when t.CheckBuff(BuffKey.eFear) => d * (1d + (GetBuffStack(BuffKey.eFear) * GetSkillValue01(SkillKey.eDullahan))),
            SkillKey.eOrcGirl when t.CheckBuff(BuffKey.eArmor) => d * (1f + GetSkillValue01(SkillKey.eOrcGirl)),
            SkillKey.eDeathknight when CheckBuff(BuffKey.eUndead) => d * (1d + (GetBuffStack(BuffKey.eUndead) * GetSkillValue01(SkillKey.eDeathknight))),
            _ => d,
        };
    }

    /// <summary>
    /// Looks at the buffs of the unit it is called on, so CalcTakeDamage's stages use it for the
    /// defender. 4 stacks at 0.25 double the amount.
    /// </summary>
    private double PerOwnStack(double d, float rate, BuffKey eKey) =>
        rate > 0f && CheckBuff(eKey) ? d * (1d + (GetBuffStack(eKey) * rate)) : d;

    private static int CountDebuffs(Unit t)
    {
        int n = 0;
        foreach (BuffKey k in t.listUnitBuff)
        {
            if (BData.IsDebuff(k))
            {
                n++;
            }
        }
        return n;
    }
}
