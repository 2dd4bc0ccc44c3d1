/*
 * Resolves an attack from the skill lookup to the last after-effect on each target. OnSkillAttack
 * first settles what holds for the whole attack, then picks targets afresh for each repeat and
 * hands them one by one to StrikeOne. StrikeOne checks illusion, mirror, death and misses in that
 * order before it deals damage, and its result feeds the count of landed hits. Several checks
 * spend buff stacks as they run, so reordering them changes what a unit has left. A strike can
 * re-enter OnSkillAttack through CounterAttack, which is why the target list is borrowed per
 * nesting depth.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// An attack skill: how many times it strikes and how many it strikes each time, then every target in turn through
// the dodges, the misses, the damage and the reactions. A counter-attack is the same attack forced on one unit.
public sealed partial class pageDefence
{
    /// <summary>Runs an attack skill of the unit; a forced target makes it a counter-attack on that unit.</summary>
    public void OnSkillAttack(Unit unit, SkillKey eSkill, Unit? forceTarget)
    {
        // With eNone the plain attack is loaded, and the later tests read s.eID rather than
        // eSkill, so the plain-attack overrides apply to that case too.
        SkillData s = BData.GetSkill(eSkill == SkillKey.eNone ? SkillKey.eAttack : eSkill);
        TargetFindType t = s.eTarget;
        // A skill repeat of 0 counts as 1, and the unit's bonus comes on top: repeat 0 with bonus
        // 2 gives 3 rounds, repeat 3 with bonus 1 gives 4.
        int nRepeat = unit.nAttackRepeatBonus + (s.nRepeat == 0 ? 1 : s.nRepeat);
        int nTarget = unit.nAttackTargetBonus + 1 + (unit.isMW ? Kaldor.nMWAttackTargetPlus : 0);
        float fac = SpendGunnerCharges(unit, s.fAtkFac);
        if (s.eID == SkillKey.eAttack)
        {
            PlainAttackOverrides(unit, ref t, ref nRepeat, ref nTarget);
        }
        // Rolled once here, so one lucky roll covers every target of every repeat. A unit with
        // isNoMiss skips the roll.
        bool noMiss = unit.isNoMiss || (unit.fNoMissAttackChance > 0f && Kaldor.GetRandom(0f, 1f) < unit.fNoMissAttackChance);
        bool trueDamage = unit.isTrueDamage;
        float execute = unit.fExecuteChance;
        switch (s.eID)
        {
            case SkillKey.eBlaster:
                noMiss = true;
                break;
            case SkillKey.eFallenLightAgent:
                (noMiss, trueDamage) = (true, true);
                break;
            case SkillKey.eLightAgent:
                (noMiss, trueDamage) = (true, true);
                execute += unit.GetSkillValue01(SkillKey.eLightAgent);
                break;
            default:
                noMiss = noMiss || (unit.bNoMissAttackOnFocus && unit.CheckBuff(BuffKey.eFocus));
                break;
        }
        // Has to follow the plain-attack overrides, which may have just widened t to a whole room.
        // The area flag below is then taken from the narrowed rule, so illusion no longer steps in
        // for these hits.
        if (!unit.isEnemy && Kaldor.bMonsterAttackFixToSingleTarget && IsAreaEnemyTarget(t))
        {
            t = TargetFindType.eEnemy;
        }
        bool area = IsAreaEnemyTarget(t);
        long cell = unit.nowArea?.uAreaUID ?? -1;
        // A negative bonus can bring the count down to 0 or less. Leaving before BorrowCopy means
        // there is no list to give back.
        if (nRepeat < 1)
        {
            return;
        }
        int hits = 0;
        List<Unit> targets = BorrowCopy(null);
        try
        {
            for (int r = 0; r < nRepeat; r++)
            {
                // Refilled for each repeat, so a later round chooses from the units as the earlier
                // round left them.
                targets.Clear();
                targets.AddRange(forceTarget is null
                    ? GetTarget(cell, unit.isInvader, t, nTarget, unit, unit, true)
                    : GetTarget(cell, unit.isInvader, TargetFindType.eVisitor, nTarget, unit, forceTarget, true));
                // Sits inside the repeat loop and before the strikes, so a charmed enemy gains
                // eObey once per repeat, whether or not its hits land.
                if (unit.isEnemy && unit.CheckBuff(BuffKey.eCharm) && Kaldor.nObeyByCharmAttack >= 1)
                {
                    unit.AddBuff(BuffKey.eObey, Kaldor.nObeyByCharmAttack, false, false);
                }
                if (s.eID == SkillKey.eBlaster && MWRoom is { } king)
                {
                    targets.AddRange(unit.isInvader ? king.listBeDefenceUnit : king.listBeAttackUnit);
                }
                for (int i = 0; i < targets.Count; i++)
                {
                    if (StrikeOne(unit, targets[i], s, fac, area, noMiss, trueDamage, execute))
                    {
                        hits++;
                    }
                }
            }
        }
        finally
        {
            // In a finally block because the nesting depth must drop again even when a strike
            // throws; otherwise later loops would borrow from the wrong depth.
            ReturnCopy(targets);
        }
        // The buff grows with landed hits, not with targets: 2 repeats that each land on 3 units
        // give 6.
        if (s.eID == SkillKey.eEliteNecromancer && hits >= 1)
        {
            unit.AddBuff(BuffKey.eUndead, hits, false, false);
        }
    }

    // Gunners fire their gathered charges into one stronger attack.
    private static float SpendGunnerCharges(Unit unit, float fac)
    {
        // Both bonuses can apply to the same attack, and they multiply: a factor of 1 with bonuses
        // of 1.5 and 2 becomes 3.
        if (unit.fBonusDmgGunner > 0f && unit.GetSkillCharge(SkillKey.eGunner) >= 7)
        {
            fac *= unit.fBonusDmgGunner;
            unit.UseSkillCharge(SkillKey.eGunner);
        }
        if (unit.fBonusDmgFallenGunner > 0f && unit.GetSkillCharge(SkillKey.eFallenGunner) >= 3)
        {
            fac *= unit.fBonusDmgFallenGunner;
            unit.UseSkillCharge(SkillKey.eFallenGunner);
        }
        return fac;
    }

    /// <summary>
    /// Adjusts the plain attack only. The target rules are written in rising priority, so the last
    /// one that applies wins: bFallenEliteHeavyGunner replaces whatever the first two chose. The
    /// additions to nRepeat and nTarget add up instead.
    /// </summary>
    private static void PlainAttackOverrides(Unit unit, ref TargetFindType t, ref int nRepeat, ref int nTarget)
    {
        if (unit.bAttackHitAllEnemiesInRoom)
        {
            t = TargetFindType.eAllEnemies;
        }
        else if (unit.bEliteHeavyGunner)
        {
            t = TargetFindType.eNearEnemies;
        }
        if (unit.bFallenHeavyGunner)
        {
            nRepeat += Kaldor.GetRandom(1, 4);
        }
        if (unit.bFallenEliteHeavyGunner)
        {
            t = unit.CheckBuff(BuffKey.eFocus) ? TargetFindType.eNearEnemies : TargetFindType.eAllEnemies;
        }
        if (unit.nTargetPlusOnAttack > 0)
        {
            nTarget += unit.nTargetPlusOnAttack;
        }
        if (unit.fSwordmanChance > 0f && Kaldor.GetRandom(0f, 1f) < unit.fSwordmanChance)
        {
            // The cast drops the fraction, so 2.9 adds 2 strikes.
            nRepeat += (int)Kaldor.fMonIncAttackCount;
        }
    }

    // One target of one repeat; true when the hit counts toward the attack's landed hits.
    private bool StrikeOne(Unit unit, Unit target, SkillData s, float fac, bool area, bool noMiss, bool trueDamage, float execute)
    {
        if (area && DodgedByIllusion(target))
        {
            return false;
        }
        // From here on target may be the attacker itself, and everything below, from the effect to
        // the kill handling, then falls on it.
        target = Mirrored(unit, target);
        if (!string.IsNullOrEmpty(s.strEffect) && Kaldor.option?.bShowEffect == true)
        {
            ParticleMgr.Play(s.strEffect, target.trSelf.Position);
        }
        // The list was filled before the round's first strike, so a unit in it may have died
        // since.
        if (target.isDead)
        {
            return false;
        }
        // With noMiss set, Misses is not called at all, so the target's eEvade stack is not spent
        // either.
        if (!noMiss && Misses(unit, target))
        {
            ShowUnitStateText(MissMsg, target.trSelf.Position);
            return false;
        }
        double dmg = CalcGiveNTakeDamage(unit, target, s.eID, area) * fac;
        if (Kaldor.bShieldReflectShock && unit.isEnemy && target.isMW && target.CheckBuff(BuffKey.eShield))
        {
            unit.AddBuff(BuffKey.eShock, dmg, false, false);
        }
        bool immune = target.SetDamage(dmg, trueDamage, DamageSource.eMonster, unit);
        OnUnitDamaged(unit, target, s.eID, dmg, execute, immune);
        // The two chances are rolled separately, so a target may answer twice. The side test also
        // ends the exchange: the answering unit is an enemy, so its own strike cannot set off a
        // counter here, and neither can a hit mirrored onto its attacker.
        if (!unit.isEnemy && target.isEnemy)
        {
            CounterAttack(unit, target, Kaldor.fCounterAttackChance);
            CounterAttack(unit, target, Kaldor.fCounterAttackChance2);
        }
        if (Kaldor.option?.bShowEffect == true)
        {
            ParticleMgr.Play(strHitLine, target.trSelf.Position);
        }
        UIMgr.PlaySoundOneShot(Kaldor.GetRandom(0, 4) switch
        {
            0 => strRandHit1,
            1 => strRandHit2,
            2 => strRandHit3,
            _ => strRandHit4,
        }, 0.15f);
        if (s.eID == SkillKey.eWhiteFang && target.CheckBuff(BuffKey.eSlow))
        {
            target.AddBuff(BuffKey.eStun, 1d, false, false);
        }
        if (target.isDead)
        {
            OnKillUnit(unit, target, s.eID);
        }
        target.AddBuff(s.eID, unit);
        if (target.isEnemy && dmg > 0d && Kaldor.CheckGoddess(GoddessType.eGoddessReflect))
        {
            double back = unit.CalcTakeDamage(dmg * Kaldor.GetGoddessValue01(GoddessType.eGoddessReflect), 0f, SkillKey.eNone, false, DamageSource.eGoddess);
            unit.SetDamage(back, false, DamageSource.eGoddess, null);
        }
        return true;
    }

    // A hit on a unit the player's side hurt may be answered at once. A unit the hit killed does not answer.
    private void CounterAttack(Unit unit, Unit target, double fChance)
    {
        // The answer looks for targets from the unit's cell, so a unit without one stays out.
        if (fChance > 0d && fChance > Kaldor.GetRandom(0f, 1f) && target.nowArea is not null && !target.isDead)
        {
            OnSkillAttack(target, SkillKey.eAttack, unit);
        }
    }

    /// <summary>Illusion takes an area hit in the unit's place, spending a stack unless the unit always has it.</summary>
    private bool DodgedByIllusion(Unit target)
    {
        if (!target.CheckBuff(BuffKey.eIllusion) && !target.bAlwaysIllusion)
        {
            return false;
        }
        if (!target.bAlwaysIllusion)
        {
            target.ReduceBuff(BuffKey.eIllusion, 1d, true);
        }
        ShowUnitStateText(IllusionMsg, target.trSelf.Position);
        return true;
    }

    // A mirror turns the hit on its attacker, who may resist the next mirror by a chance that grows with each
    // reflection and shrinks with each resisted one.
    private static Unit Mirrored(Unit unit, Unit target)
    {
        if (!target.CheckBuff(BuffKey.eMirror) || unit.bNoAllyAttack)
        {
            return target;
        }
        // A resisted mirror keeps its stack, and the hit goes on to the target it was meant for.
        if (unit.CheckMirrorRegist())
        {
            unit.ReduceMirrorRegist();
            return target;
        }
        target.ReduceBuff(BuffKey.eMirror, 1d, true);
        unit.AddMirrorRegist();
        return unit;
    }

    private static bool Misses(Unit unit, Unit target)
    {
        // A blinded enemy misses without a roll. A blinded unit of the other side escapes the miss
        // with fBlindFailChance: at 0.3, about 30 of 100 attacks go on to the checks below.
        if (unit.CheckBuff(BuffKey.eBlind)
            && (unit.isEnemy || !(Kaldor.fBlindFailChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fBlindFailChance)))
        {
            return true;
        }
        if (target.CheckBuff(BuffKey.eEvade))
        {
            // Evade is spent by every attack that reaches it, even one that ignores it.
            target.ReduceBuff(BuffKey.eEvade, 1d, true);
            if (!(target.isEnemy && Kaldor.fIgnoreEnemyEvadeChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fIgnoreEnemyEvadeChance))
            {
                return true;
            }
        }
        if (!unit.isEnemy)
        {
            return Kaldor.fMonsterAttackMiss > 0f && Kaldor.fMonsterAttackMiss > Kaldor.GetRandom(0f, 1f);
        }
        // Each chance gets its own roll and the first success ends the test. If two apply at 0.2
        // and 0.1, the attack misses with 1 - 0.8 × 0.9 = 0.28.
        return (target.isMW && Kaldor.fMWEvadeRate > 0f && Kaldor.fMWEvadeRate > Kaldor.GetRandom(0f, 1f))
            || (unit.CheckBuff(BuffKey.eDaze) && Kaldor.fDazeMakeMissOnAttack > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fDazeMakeMissOnAttack)
            || (!target.isEnemy && Kaldor.fMonIncEvadeChance > 0f && Kaldor.fMonIncEvadeChance > Kaldor.GetRandom(0f, 1f));
    }
}
