using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// The damage of one attack, and what a hit that was just applied sets off, in its fixed order: the skill's own
// conversions, what only a landed hit does, what every hit does, what a landed hit's damage feeds, then the long list
// of reactions, the splash, the gunpowder room and executions.
public sealed partial class pageDefence
{
    /// <summary>The debuff kinds a hostile hit may leave on the player's unit, one drawn per hit.</summary>
    public static readonly BuffKey[] aryRandomDeBuff = [BuffKey.eBurn, BuffKey.ePoison, BuffKey.eShock, BuffKey.eCorpsebomb];

    /// <summary>The damage of one hit of a unit's skill: the attacker's half, then the target's.</summary>
    public double CalcGiveNTakeDamage(Unit pAtk, Unit pHit, SkillKey eSkill, bool bArea)
    {
        double given = pAtk.CalcGiveDamage(pAtk.fFixAtk + BData.GetSkill(eSkill).fDamage, eSkill, pHit);
        return pHit.CalcTakeDamage(given, pAtk.fArmorPen, eSkill, bArea, DamageSource.eMonster);
    }

    /// <summary>Runs every reaction to a hit that was just applied, in order.</summary>
    public void OnUnitDamaged(Unit? atk, Unit? hit, SkillKey eSkill, double fDmg, float fExecuted, bool bImmune)
    {
        if (atk is null || hit is null)
        {
            return;
        }
        bool opposed = atk.isEnemy != hit.isEnemy;
        float rate = SkillConversions(atk, hit, eSkill, opposed);
        if (!bImmune)
        {
            LandedReactions(atk, hit);
        }
        HitReactions(atk, hit);
        if (fDmg > 0d && !bImmune)
        {
            DamageFeeds(atk, hit, fDmg, rate, opposed);
        }
        AfterHitReactions(atk, hit, fDmg, bImmune, opposed);
        if (!bImmune && hit.nowArea is not null)
        {
            Splash(atk, hit);
        }
        GunpowderRoom(atk, hit);
        Execute(hit, fExecuted);
    }

    private static void Add(Unit unit, BuffKey eKey, double value) => unit.AddBuff(eKey, value, false, false);

    // Moves the whole stack of one kind into another kind on the same unit.
    private static void Turn(Unit unit, BuffKey from, BuffKey to)
    {
        double stack = unit.GetBuffStack(from);
        Add(unit, to, stack);
        unit.RemoveBuffByType(from);
    }

    // The skill's own conversions; answers the poison and corpse-bomb rate its damage feeds later.
    private static float SkillConversions(Unit atk, Unit hit, SkillKey eSkill, bool opposed)
    {
        switch (eSkill)
        {
            case SkillKey.eNightmareGirl when hit.CheckBuff(BuffKey.eFear):
                Add(hit, BuffKey.eStun, 1d);
                break;
            case SkillKey.eFightPower when atk.fFixAtk > hit.fFixAtk:
                Add(hit, BuffKey.eWeak, 2d);
                break;
            case SkillKey.eFallenArcher:
                return atk.GetSkillValue01(SkillKey.eFallenArcher);
            case SkillKey.eFallenAngel:
                if (hit.CheckBuff(BuffKey.eFocus))
                {
                    Turn(hit, BuffKey.eFocus, BuffKey.eWeak);
                }
                if (hit.CheckBuff(BuffKey.eBlock))
                {
                    Turn(hit, BuffKey.eBlock, BuffKey.eVulnerable);
                }
                break;
            case SkillKey.eFallenEliteMagician when hit.CheckBuff(BuffKey.eUndead):
                hit.ReduceBuff(BuffKey.eUndead, atk.GetSkillValue01ToInt(SkillKey.eFallenEliteMagician), true);
                break;
            case SkillKey.eFallenMaid when opposed:
                CopyDebuffs(atk, hit);
                break;
            case SkillKey.eNecromancer when hit.CheckBuff(BuffKey.eUndead):
                Turn(hit, BuffKey.eUndead, BuffKey.eVulnerable);
                break;
            case SkillKey.eEliteNecromancer:
                hit.RemoveBuffByType(BuffKey.eUndead);
                break;
            case SkillKey.eDeathBringer when hit.CheckBuff(BuffKey.eUndead):
                Turn(hit, BuffKey.eUndead, BuffKey.eCurse);
                break;
        }
        return 0f;
    }

    // The attacker's debuffs pass to the target in the attacker's order; an Immune stack stops the copying.
    private static void CopyDebuffs(Unit atk, Unit hit)
    {
        for (int i = 0; i < atk.listUnitBuff.Count; i++)
        {
            BuffKey kind = atk.listUnitBuff[i];
            if (!BData.IsDebuff(kind))
            {
                continue;
            }
            if (hit.CheckBuff(BuffKey.eImmune))
            {
                hit.ReduceBuff(BuffKey.eImmune, 1d, true);
                return;
            }
            Add(hit, kind, atk.GetBuffStack(kind));
        }
    }

    private void LandedReactions(Unit atk, Unit hit)
    {
        if (hit.isMW)
        {
            uHitMW++;
        }
        if (hit.nStunToAttacker >= 1)
        {
            Add(atk, BuffKey.eStun, hit.nStunToAttacker);
        }
        if (hit.nStiffToAttacker >= 1)
        {
            Add(atk, BuffKey.eStiff, hit.nStiffToAttacker);
        }
        if (hit.nEntagleToAttacker >= 1)
        {
            Add(atk, BuffKey.eEntangle, hit.nEntagleToAttacker);
        }
        if (hit.fBurnVatkToAttacker > 0f)
        {
            Add(atk, BuffKey.eBurn, Math.Ceiling(hit.fFixAtk * hit.fBurnVatkToAttacker));
        }
        if (atk.nTargetRdcImmuneOnDeal >= 1 && hit.CheckBuff(BuffKey.eImmune))
        {
            hit.ReduceBuff(BuffKey.eImmune, atk.nTargetRdcImmuneOnDeal, true);
        }
        if (atk.nTargetRdcUndeadOnDeal >= 1 && hit.CheckBuff(BuffKey.eUndead))
        {
            hit.ReduceBuff(BuffKey.eUndead, atk.nTargetRdcUndeadOnDeal, true);
        }
        if (atk.nTargetRdcBlindOnDeal >= 1)
        {
            hit.ReduceBuff(BuffKey.eBlind, atk.nTargetRdcBlindOnDeal, true);
        }
    }

    private static void HitReactions(Unit atk, Unit hit)
    {
        if (atk.bRemoveArmorOnDeal && hit.CheckBuff(BuffKey.eArmor))
        {
            hit.RemoveBuffByType(BuffKey.eArmor);
        }
        // The one chance of the battle given as a percentage.
        if (!atk.isEnemy && Kaldor.fMonsterAddHasteChanceOnAttackBurn > 0f && hit.CheckBuff(BuffKey.eBurn)
            && Kaldor.GetRandom(0f, 100f) < Kaldor.fMonsterAddHasteChanceOnAttackBurn)
        {
            Add(atk, BuffKey.eHaste, Kaldor.nMonsterAddHasteOnAttackBurn);
        }
        if (atk.nGainHasteOnDealBurn >= 1 && hit.CheckBuff(BuffKey.eBurn))
        {
            Add(atk, BuffKey.eHaste, atk.nGainHasteOnDealBurn);
        }
        if (atk.fCurrentLifeToPoison > 0f)
        {
            Add(hit, BuffKey.ePoison, Math.Ceiling(hit.fCurrentHP * atk.fCurrentLifeToPoison));
        }
        if (atk.nTargetCurseOnDeal >= 1)
        {
            Add(hit, BuffKey.eCurse, atk.nTargetCurseOnDeal);
        }
        if (atk.fTargetConfuseChanceOnDeal > 0f && Kaldor.GetRandom(0f, 1f) < atk.fTargetConfuseChanceOnDeal)
        {
            hit.AddBuff(SkillKey.eEqConfuseStaff, atk);
        }
        if (!atk.isMW)
        {
            return;
        }
        if (Kaldor.bMWGiveShockOnAttack)
        {
            Add(hit, BuffKey.eShock, Math.Ceiling(atk.fFixAtk));
        }
        if (Kaldor.bMWGivePoisonOnAttack)
        {
            Add(hit, BuffKey.ePoison, Math.Ceiling(atk.fFixAtk));
        }
        if (Kaldor.fAddEcstacyChanceAttackHero > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fAddEcstacyChanceAttackHero)
        {
            Add(atk, BuffKey.eEcstacy, 1d);
        }
    }

    private static void DamageFeeds(Unit atk, Unit hit, double fDmg, float rate, bool opposed)
    {
        if (rate > 0f)
        {
            Add(hit, BuffKey.ePoison, Math.Ceiling(rate * fDmg));
            Add(hit, BuffKey.eCorpsebomb, Math.Ceiling(rate * fDmg));
        }
        if (Kaldor.bDmgToRandomDebuff && atk.isEnemy && !hit.isEnemy)
        {
            Add(hit, aryRandomDeBuff[Kaldor.GetRandom(0, aryRandomDeBuff.Length)], fDmg);
        }
        if (opposed && hit.fHitDmgToRage > 0f)
        {
            Add(hit, BuffKey.eRage, hit.fHitDmgToRage * fDmg);
        }
    }
}
