/*
 * Carries one signed amount from the incoming hit or heal to the HP change, the totals and the
 * outcome. SetDamage resets the per-call fields, then lets Protect and BlockHeal shrink the amount
 * unless bTrue is set, and ChangeHP applies what is left. The potion, the rescue or death, and
 * AfterHit follow in that order, each working on the HP the step before it left. Protect reports
 * through shared fields: bImmune for a Shield stop, nBlock for the latest step and nTotalBlockDmg
 * for their sum.
 */
using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// Applying a hit (positive) or a heal (negative): the protections in their order, heal blocking, the HP change and
// the records. The last chances and the after-hit effects follow in the two files beside this one.
public partial class Unit
{
    /// <summary>Applies a hit or heal; true when a Shield stopped it, or when the unit is off the field or dead.</summary>
    public virtual bool SetDamage(double _damage, bool bTrue, DamageSource eSource, Unit? atk)
    {
        // An HP that is not a number passes this test, since its comparison is false, and is
        // caught by the NaN check further down.
        if (nowAreaData is null || fUnitHP <= 0d)
        {
            return true;
        }
        bImmune = false;
        nTotalBlockDmg = 0d;
        nDamagedCount++;
        if (_damage > 0d)
        {
            // Spent before the protections run, so true damage and hits stopped by a Shield use up
            // these stacks too.
            SpendOneIfHeld(BuffKey.eVulnerable);
            SpendOneIfHeld(BuffKey.eBlock);
        }
        double a = _damage;
        bool healBlocked = false;
        if (!bTrue)
        {
            a = Protect(_damage);
            if (a < 0d)
            {
                a = BlockHeal(a, out healBlocked);
            }
        }
        if (!healBlocked && a != 0d)
        {
            // Skipped at 0, so a hit fully taken by Armor makes none of the stun or Undead rolls
            // in ChangeHP.
            a = ChangeHP(a, eSource);
        }
        if (bImmune)
        {
            bImmuneDamage = true;
        }
        else
        {
            // The amount is signed, so a heal of 30 lowers fDamageTaken by 30.
            fDamageTaken += a;
            nBlockedDamage += nTotalBlockDmg;
        }
        DrinkRedPotion();
        if (fUnitHP <= 0d || double.IsNaN(fUnitHP))
        {
            DieOrRevive(atk);
        }
        if (fUnitHP > 0d && _damage > 0d && !bImmune)
        {
            // The test uses the incoming damage, not what is left of it: a hit fully taken by
            // Armor still gets here, while a heal that Burn turned into damage does not.
            AfterHit(atk, eSource);
        }
        return bImmune;
    }

    private void SpendOneIfHeld(BuffKey eKey)
    {
        if (CheckBuff(eKey))
        {
            ReduceBuff(eKey, 1d, true);
        }
    }

    // Shield, Absorb, Elastic, the demon king's Rage and the Armor stack, each taking what it can of a hit.
    private double Protect(double damage)
    {
        double a = damage;
        nBlock = 0d;
        if (damage > 0d && CheckBuff(BuffKey.eShield))
        {
            bImmune = true;
            ReduceBuff(BuffKey.eShield, 1d, true);
            // With nothing left of the hit, the steps below find no damage to take and keep their
            // stacks.
            a = 0d;
        }
        double cap = fUnitMaxHP * fAbsorbHPLimit;
        if (CheckBuff(BuffKey.eAbsorb) && a > cap)
        {
            // With 200 max HP and a limit of 0.1 the cap is 20, so a hit of 75 has 55 blocked and
            // 20 goes on. Only the recorded block is rounded, not the damage.
            nBlock = Math.Round(a - cap, MidpointRounding.ToEven);
            ReduceBuff(BuffKey.eAbsorb, 1d, true);
            if (!isEnemy && Kaldor.nAbsorbAddFocus >= 1)
            {
                AddBuff(BuffKey.eFocus, Kaldor.nAbsorbAddFocus, false, false);
            }
            if (fAbsorbGenerateArmor > 0f)
            {
                // Added before the Armor step, so this Armor can already take part of the same
                // hit.
                AddBuff(BuffKey.eArmor, fUnitMaxHP * fAbsorbGenerateArmor, false, false);
            }
            nTotalBlockDmg += nBlock;
            a = cap;
        }
        if (a > 0d && CheckBuff(BuffKey.eElastic))
        {
            double tenth = 0.1d * fUnitMaxHP;
            nBlock = Math.Round(Math.Min(tenth, a), MidpointRounding.ToEven);
            // Takes at most a tenth of max HP: with 200 max HP a hit of 75 becomes 55, and a hit
            // of 15 becomes 0.
            a = Math.Max(0d, a - tenth);
            ReduceBuff(BuffKey.eElastic, 1d, true);
            nTotalBlockDmg += nBlock;
        }
        if (a > 0d && bMWFlag && Kaldor.fMWRageBeArmor > 0f && CheckBuff(BuffKey.eRage))
        {
            // Rage takes only a share of the hit and pays one stack per point. A hit of 40 at 0.5
            // asks for 20; with 12 Rage held, all 12 go and 28 remains.
            double q = a * Kaldor.fMWRageBeArmor;
            double s = GetBuffStack(BuffKey.eRage);
            if (q > s)
            {
                nBlock = s;
                RemoveBuffByType(BuffKey.eRage);
                a -= s;
            }
            else
            {
                nBlock = q;
                ReduceBuff(BuffKey.eRage, q, true);
                a -= q;
            }
            nTotalBlockDmg += nBlock;
        }
        if (a > 0d && CheckBuff(BuffKey.eArmor))
        {
            double s = GetBuffStack(BuffKey.eArmor);
            if (a > s)
            {
                nBlock = s;
                a -= s;
                RemoveBuffByType(BuffKey.eArmor);
            }
            else
            {
                nBlock = a;
                ReduceBuff(BuffKey.eArmor, a, true);
                a = 0d;
            }
            nTotalBlockDmg += nBlock;
        }
        return a;
    }

    // A heal (a < 0) is refused whole by the no-heal blessing, or first spent against the Burn stack.
    private double BlockHeal(double a, out bool blocked)
    {
        blocked = false;
        if (!isEnemy && Kaldor.CheckGoddess(GoddessType.eGoddessNoHeal))
        {
            nBlock = Math.Round(-a, MidpointRounding.ToEven);
            blocked = true;
            return 0d;
        }
        if (!CheckBuff(BuffKey.eBurn))
        {
            return a;
        }
        double s = GetBuffStack(BuffKey.eBurn);
        // The size of the heal, rounded up to a whole number: -12.5 gives 13.
        double h = -Math.Floor(a);
        nBlock = s;
        if (s < h)
        {
            // A heal of 30 against 10 Burn leaves -20 and clears the Burn; against 50 Burn the
            // heal is used up and 20 Burn remains.
            a += s;
            RemoveBuffByType(BuffKey.eBurn);
        }
        else
        {
            nBlock = h;
            ReduceBuff(BuffKey.eBurn, h, true);
            a = 0d;
        }
        if (isEnemy && Kaldor.bHeroBurnPreventHealToDmg)
        {
            // For heroes the blocked part comes back as damage, so a heal of 30 fully stopped by
            // Burn returns +30 and ChangeHP treats it as a hit.
            a += nBlock;
        }
        return a;
    }

    private double ChangeHP(double a, DamageSource eSource)
    {
        if (a > 0d)
        {
            if (isEnemy && eState == State.eBattle && Kaldor.fMonGiveStunChanceOnHit > 0f
                && Kaldor.GetRandom(0f, 1f) < Kaldor.fMonGiveStunChanceOnHit)
            {
                AddBuff(BuffKey.eStun, 1d, false, false);
            }
            if (fGainUndeadChanceOnDamaged > 0f && Kaldor.GetRandom(0f, 1f) < fGainUndeadChanceOnDamaged)
            {
                // Rolled before HP drops, so an Undead stack gained from this hit can already save
                // the unit in DieOrRevive.
                AddBuff(BuffKey.eUndead, 1d, false, false);
            }
        }
        else
        {
            if (nShieldOnHeal >= 1)
            {
                AddBuff(BuffKey.eShield, nShieldOnHeal, false, false);
            }
            if (nBlockOnHeal >= 1)
            {
                AddBuff(BuffKey.eBlock, nBlockOnHeal, false, false);
            }
        }
        // Overkill counts only for heroes; the player's units record what they had.
        if (!isEnemy && fUnitHP < a)
        {
            // With 50 HP left, a hit of 80 is cut to 50, and that is what the totals and
            // fHighestDmg receive.
            a = fUnitHP;
        }
        // A heal is negative, so the subtraction raises HP: 40 - (-25) = 65.
        fCurrentHP = fUnitHP - a;
        if (eSource == DamageSource.eMawang && Kaldor.fHeroObeyByMawangPower > 0f
            && Kaldor.GetRandom(0f, 1f) < Kaldor.fHeroObeyByMawangPower)
        {
            AddBuff(BuffKey.eObey, 1d, false, false);
        }
        if (a > Kaldor.fHighestDmg)
        {
            Kaldor.fHighestDmg = a;
        }
        return a;
    }
}
