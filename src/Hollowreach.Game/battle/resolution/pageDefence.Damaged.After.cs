using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// A unit's own reactions to a hit that got through, whatever dealt it: bombs and shocks going off, the other side's
// skills that punish being hit, the map's buffs on being hurt, and the unit's skills that fire when it is damaged.
public sealed partial class pageDefence
{
    /// <summary>A unit survived a hit that got through: its reactions to being hit.</summary>
    public void OnUnitAfterDamaged(Unit? atk, Unit? hit, DamageSource eSource)
    {
        if (hit is null)
        {
            return;
        }
        if (eSource != DamageSource.eBuff)
        {
            OnBuffActive(hit, BuffKey.eLivingBomb);
            ShockSelfDamage(hit);
        }
        if (atk is not null && atk.isEnemy != hit.isEnemy && atk.fGainPleasureOnHitEnemyOnCharm > 0f && hit.CheckBuff(BuffKey.eCharm))
        {
            Add(atk, BuffKey.ePleasure, atk.fFixAtk * atk.fGainPleasureOnHitEnemyOnCharm);
        }
        if (hit.nGainWebOnDamaged >= 1)
        {
            Add(hit, BuffKey.eWeb, hit.nGainWebOnDamaged);
        }
        if (hit.nGainOverweightOnDamaged >= 1)
        {
            Add(hit, BuffKey.eOverweight, hit.nGainOverweightOnDamaged);
        }
        if (hit.CheckBuff(BuffKey.eHide) && hit.fDecHideChanceOnDamaged > 0f && Kaldor.GetRandom(0f, 1f) < hit.fDecHideChanceOnDamaged)
        {
            hit.ReduceBuff(BuffKey.eHide, 1d, true);
        }
        if (hit.isEnemy)
        {
            HostileHurt(hit, eSource);
        }
        // Each of the map's entries is its own low chance, so one hit may give several kinds.
        foreach (KeyValuePair<BuffKey, double> entry in hit.isInvader ? Kaldor.dictInvaderBuffWhenDamageLR : Kaldor.dictUnitBuffWhenDamageLR)
        {
            if (Kaldor.GetRandom(0f, 1f) < Kaldor.LOW_RATE)
            {
                Add(hit, entry.Key, entry.Value);
            }
        }
        if (!ReferenceEquals(atk, hit))
        {
            HurtFactors(hit);
        }
        OnDamagedSkills(atk, hit);
    }

    // The other side's skills make a shocked unit hurt itself by its shock, more often when it is also blind.
    private static void ShockSelfDamage(Unit hit)
    {
        if (hit.nDamagedByShockOnDamaged < 1 || !hit.CheckBuff(BuffKey.eShock))
        {
            return;
        }
        int count = hit.CheckBuff(BuffKey.eBlind) ? hit.nDamagedByShockOnDamagedWithBlind : hit.nDamagedByShockOnDamaged;
        double shock = hit.GetBuffStack(BuffKey.eShock);
        for (int i = 0; i < count; i++)
        {
            HitAsBuff(hit, shock, false, false);
        }
    }

    private void HostileHurt(Unit hit, DamageSource eSource)
    {
        if (hit.CheckBuff(BuffKey.eShock) && Kaldor.fAddRechargeOnDamaged > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fAddRechargeOnDamaged)
        {
            Add(hit, BuffKey.eRecharge, 1d);
        }
        if (hit.CheckBuff(BuffKey.ePoison) && Kaldor.fAddCoagulateOnDamaged > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fAddCoagulateOnDamaged)
        {
            Add(hit, BuffKey.eCoagulate, 1d);
        }
        if (eSource != DamageSource.eBuff && Kaldor.fCorpsebombActivatedChanceOnDamaged > 0f && hit.CheckBuff(BuffKey.eCorpsebomb)
            && Kaldor.GetRandom(0f, 1f) < Kaldor.fCorpsebombActivatedChanceOnDamaged)
        {
            OnBuffActive(hit, BuffKey.eCorpsebomb);
        }
    }

    private static void HurtFactors(Unit hit)
    {
        if (hit.fAtkToRageOnDamaged > 0d)
        {
            Add(hit, BuffKey.eRage, hit.fAtkToRageOnDamaged * hit.fFixAtk);
        }
        if (hit.fDefToArmorOnDamaged > 0d)
        {
            Add(hit, BuffKey.eArmor, hit.fDefToArmorOnDamaged * hit.fFixDef);
        }
        if (hit.fDefToRegenOnDamaged > 0f)
        {
            Add(hit, BuffKey.eRegen, hit.fFixDef * hit.fDefToRegenOnDamaged);
        }
        if (hit.fAtkToVampOnDamaged > 0d)
        {
            Add(hit, BuffKey.eVamp, hit.fAtkToVampOnDamaged * hit.fFixAtk);
        }
    }

    // A skill that needs charges only gathers one; the others strike at once by their rule. Rules that would pick
    // among a room's units or reach the whole dungeon strike nobody.
    private void OnDamagedSkills(Unit? atk, Unit hit)
    {
        List<SkillKey> skills = hit.listSkill;
        for (int i = 0; i < skills.Count; i++)
        {
            SkillData s = BData.GetSkill(skills[i]);
            if (s.eType is not (SkillType.eDamaged or SkillType.eDmgNDeal))
            {
                continue;
            }
            if (s.nCharge >= 1)
            {
                hit.AddSkillCharge(s.eID);
                continue;
            }
            List<Unit> targets = BorrowCopy(null);
            try
            {
                switch (s.eTarget)
                {
                    case TargetFindType.eSelf:
                        targets.Add(hit);
                        break;
                    case TargetFindType.eAllAllies or TargetFindType.eAllEnemies when hit.nowArea is { } cell:
                        targets.AddRange(GetTarget(cell.uAreaUID, hit.isInvader, s.eTarget, 1, hit, atk, true));
                        break;
                    case TargetFindType.eAttacker or TargetFindType.eLastDeal when atk is not null:
                        targets.Add(atk);
                        break;
                }
                for (int k = 0; k < targets.Count; k++)
                {
                    StrikeByDamagedSkill(hit, targets[k], s);
                }
            }
            finally
            {
                ReturnCopy(targets);
            }
        }
    }

    private static void StrikeByDamagedSkill(Unit hit, Unit target, SkillData s)
    {
        double power = hit.fFixAtk * s.fAtkFac;
        if (s.fDamage > 0f)
        {
            target.SetDamage(power + s.fDamage, false, DamageSource.eSkill, null);
        }
        if (s.fHeal > 0f)
        {
            target.SetDamage(-(power + s.fHeal), false, DamageSource.eHeal, null);
        }
        target.AddBuff(s.eID, hit);
    }
}
