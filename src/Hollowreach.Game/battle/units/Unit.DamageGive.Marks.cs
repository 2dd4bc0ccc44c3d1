/*
 * Supplies the last three stages that CalcGiveDamage runs a hit's amount through: factors from
 * buffs on either unit, then doublings and random terms, then factors for an attacker that is not
 * isEnemy. The stages take the running amount and return it changed, and small helpers combine the
 * guard with the multiplication. Order matters where a flat amount is added, because only later
 * factors scale it. The set hsMetUnit carries memory between hits: IsMetUnit reads it before the
 * stages run, and AddMetUnit writes it after them.
 */
using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The later terms of the attacker's half: the target's marks, the target's reductions against this unit's state,
// the doubling and chance terms, first meetings and the player's side's run-wide factors.
public partial class Unit
{
    private double GiveTargetMarkFactors(double d, Unit t)
    {
        d = MarkFactor(d, fTargetDazeBonusDmg, t, BuffKey.eDaze);
        d = MarkFactor(d, fTargetFearBonusDmg, t, BuffKey.eFear);
        d = MarkFactor(d, fTargetSlowBonusDmg, t, BuffKey.eSlow);
        d = MarkFactor(d, fTargetCharmBonusDmg, t, BuffKey.eCharm);
        d = MarkFactor(d, fTargetUndeadBonusDmg, t, BuffKey.eUndead);
        d = MarkFactor(d, fTargetConfuseBonusDmg, t, BuffKey.eConfuse);
        d = MarkFactor(d, fTargetCorruptBonusDmg, t, BuffKey.eCorrupt);
        // Corrupt can count twice, once as a plain factor and once per stack. A factor of 1.2 and
        // a rate of 0.05 at 4 stacks give 1.2 * 1.2 = 1.44.
        d = PerTargetStack(d, fTargetCorruptBonusDmgPerStack, t, BuffKey.eCorrupt);
        d = PerTargetStack(d, fTargetImmuneBonusDmgPerStack, t, BuffKey.eImmune);
        d = PerTargetStack(d, fTargetSlowBonusDmgPerStack, t, BuffKey.eSlow);
        d = PerTargetStack(d, fTargetVulnerableDmgPerStack, t, BuffKey.eVulnerable);
        d = PerTargetStack(d, fTargetOverweightDmgPerStack, t, BuffKey.eOverweight);
        d = PerTargetStack(d, fTargetCurseBonusDmgPerStack, t, BuffKey.eCurse);
        d = PerTargetStack(d, fTargetObeyBonusDmgPerStack, t, BuffKey.eObey);
        // From here the roles turn: the factor belongs to the target, but the buff is looked up on
        // this unit. Slow can trigger two of these reductions, and they multiply.
        d = TargetReduction(d, t.fDmgRdcFromFear, CheckBuff(BuffKey.eFear));
        d = TargetReduction(d, t.fDmgRdcFromSlowOrDaze, CheckBuff(BuffKey.eSlow) || CheckBuff(BuffKey.eDaze));
        d = TargetReduction(d, t.fDmgRdcFromBurn, CheckBuff(BuffKey.eBurn));
        d = TargetReduction(d, t.fDmgRdcFromUndead, CheckBuff(BuffKey.eUndead));
        d = TargetReduction(d, t.fDmgRdcFromSlow, CheckBuff(BuffKey.eSlow));
        d = TargetReduction(d, t.fDmgRdcFromCorrupt, CheckBuff(BuffKey.eCorrupt));
        if (bMWFlag && t.fDmgRdcFromMawang < 1d)
        {
            d *= t.fDmgRdcFromMawang;
        }
        return d;
    }

    /// <summary>
    /// The factor is a whole multiplier with 1 as neutral, so values of 1 or less are ignored here.
    /// </summary>
    private static double MarkFactor(double d, float factor, Unit t, BuffKey eKey) =>
        factor > 1f && t.CheckBuff(eKey) ? d * factor : d;

    /// <summary>
    /// The rate is a share per stack with 0 as neutral: 5 stacks at 0.1 multiply by 1.5.
    /// </summary>
    private static double PerTargetStack(double d, float rate, Unit t, BuffKey eKey) =>
        rate > 0f && t.CheckBuff(eKey) ? d * (1d + (t.GetBuffStack(eKey) * rate)) : d;

    /// <summary>
    /// Works only downward: 0.8 leaves 80% of the amount, and a factor of 1 or more does nothing.
    /// </summary>
    private static double TargetReduction(double d, float factor, bool held) => factor < 1f && held ? d * factor : d;

    // `met` is read before this hit records the target, so every first-meeting term sees the same first hit.
    private double GiveChanceTerms(double d, Unit t, bool met)
    {
        // Independent of the next test, so a confused target is hit for four times the amount when
        // both flags are set.
        if (bDoubleDmgConfuseOrStun && (t.CheckBuff(BuffKey.eConfuse) || t.CheckBuff(BuffKey.eStun)))
        {
            d *= 2d;
        }
        if (bDoubleDmgConfuse && t.CheckBuff(BuffKey.eConfuse))
        {
            d *= 2d;
        }
        if (bDoubleDmgHalfLife && fUnitHP < fUnitMaxHP * 0.5d)
        {
            d *= 2d;
        }
        if (fFallenSamuraiCritChance > 0f && Kaldor.GetRandom(0f, 1f) < fFallenSamuraiCritChance)
        {
            // The bonus and the stack share are summed before multiplying. A bonus of 0.5 with 10
            // Undead stacks at 0.02 gives 1.7.
            d *= (1f + fFallenSamuraiBonusDmg) + (GetBuffStack(BuffKey.eUndead) * fFallenSamuraiUndeadDmgPerStack);
        }
        // The stack count serves as a percentage: at 30 stacks, a draw below 30 doubles the hit.
        if (bDoubleDmgHateStack && CheckBuff(BuffKey.eHate) && GetBuffStack(BuffKey.eHate) > Kaldor.GetRandom(0, 100))
        {
            d *= 2d;
        }
        if (fFirstMetBonusDmg > 1f && !met)
        {
            d *= fFirstMetBonusDmg;
        }
        if (fFirstMetBonusDmgHasteStack > 0f && !met)
        {
            d *= 1d + (GetBuffStack(BuffKey.eHaste) * fFirstMetBonusDmgHasteStack);
        }
        if (isEnemy && !t.isEnemy && CheckBuff(BuffKey.eObey) && Kaldor.CheckGoddess(GoddessType.eGoddessHeroObeyAddDmg))
        {
            d *= 1f + Kaldor.GetGoddessValue01(GoddessType.eGoddessHeroObeyAddDmg);
        }
        // The life terms come after the multipliers above, so those do not enlarge them. A target
        // at 200 HP with a rate of 0.1 adds 20, and on a first meeting the next term adds its own
        // share as well.
        if (fTargetCurrentLifeToDmgFirstMet > 0f && !met)
        {
            d += t.fUnitHP * fTargetCurrentLifeToDmgFirstMet;
        }
        if (fTargetCurrentLifeToDmg > 0f)
        {
            d += t.fUnitHP * fTargetCurrentLifeToDmg;
        }
        if (fSamuraiCritChance > 0f && Kaldor.GetRandom(0f, 1f) < fSamuraiCritChance)
        {
            d += t.fUnitHP * fSamuraiLifeDmgRate;
        }
        return d;
    }

    private double GivePlayerSideFactors(double d, SkillKey eSkill, Unit t, bool sidesDiffer)
    {
        d = LowerWhenHeld(d, Kaldor.fEcstacyReduceTakeDmg, BuffKey.eEcstacy);
        d = LowerWhenHeld(d, Kaldor.fUnforgivingReduceTakeDmg, BuffKey.eUnforgiving);
        d = LowerWhenHeld(d, Kaldor.fBloodlustReduceTakeDmg, BuffKey.eBloodlust);
        if (Kaldor.fCharmAddDmgToCharm > 0f && CheckBuff(BuffKey.eCharm) && t.CheckBuff(BuffKey.eCharm))
        {
            d *= 1f + Kaldor.fCharmAddDmgToCharm;
        }
        if (Kaldor.fObeyToObeyDmg > 1f && CheckBuff(BuffKey.eObey) && t.CheckBuff(BuffKey.eObey))
        {
            d *= Kaldor.fObeyToObeyDmg;
        }
        // Grows with this unit's missing life: at a quarter of its HP, a rate of 0.4 gives 1 +
        // 0.75 * 0.4 = 1.3.
        if (Kaldor.fMonIncAtkToLossHp > 0f)
        {
            d *= 1f + ((1f - fCurrentHpRate) * Kaldor.fMonIncAtkToLossHp);
        }
        if (fAssasinCriticalChance > 0f && Kaldor.GetRandom(0f, 1f) < fAssasinCriticalChance)
        {
            d *= Kaldor.fMonCriticalDamage;
        }
        if (eSkill != SkillKey.eAttack && fSkillBonusDmg > 0f)
        {
            d *= 1f + fSkillBonusDmg;
        }
        // Measures the target's missing life instead of this unit's, and skips hits within one
        // side.
        if (sidesDiffer && fTargetLossHpBonusDmg > 0f)
        {
            d *= 1f + ((1f - t.fCurrentHpRate) * fTargetLossHpBonusDmg);
        }
        return d;
    }

    /// <summary>
    /// The share is the part taken off, so 0.2 leaves 80%.
    /// </summary>
    private double LowerWhenHeld(double d, float share, BuffKey eKey) => share > 0f && CheckBuff(eKey) ? d * (1f - share) : d;

    /// <summary>Whether this unit has already struck the unit in this battle.</summary>
    public bool IsMetUnit(Unit unit) => hsMetUnit.Contains(unit);

    /// <summary>Records a first meeting; a king-slayer takes its skill's buffs at every new one.</summary>
    public void AddMetUnit(Unit unit)
    {
        // Nothing here tests whether the unit is new. CalcGiveDamage calls this only for an unmet
        // target; another caller must ask IsMetUnit first, or the buffs are granted again.
        if (CheckSkill(SkillKey.eFallenKingSlayer))
        {
            AddBuff(SkillKey.eFallenKingSlayer, this);
        }
        hsMetUnit.Add(unit);
    }
}
