/*
 * Settles what a hit costs and yields once HP has been changed, for the struck unit and for the
 * attacker. SetDamage calls AfterHit when the unit is above 0 HP, the incoming damage was positive
 * and no Shield stopped it; AfterHit reads nTotalBlockDmg, which that same call has just summed.
 * OnDealDamage spends the attacker's stacks hit by hit, while OnAttack spends and grants once for
 * the action.
 */
using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// What a surviving unit does after a hit got through, and the attacker's bookkeeping after each hit and after a
// whole action.
public partial class Unit
{
    private void AfterHit(Unit? atk, DamageSource eSource)
    {
        bool shock = CheckBuff(BuffKey.eShock);
        if (shock)
        {
            if (isEnemy && Kaldor.fShockAddStiff > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fShockAddStiff)
            {
                AddBuff(BuffKey.eStiff, 1d, false, false);
            }
            // Recharge is spent in place of Shock while it is held, so the Shock stack outlasts
            // it.
            ReduceBuff(CheckBuff(BuffKey.eRecharge) ? BuffKey.eRecharge : BuffKey.eShock, 1d, true);
        }
        if (nTotalBlockDmg > 0d && CheckBuff(BuffKey.eRebound))
        {
            // The Rage gained equals what the protections took from this hit: 55 by Absorb and 20
            // by Armor give 75.
            AddBuff(BuffKey.eRage, nTotalBlockDmg, false, false);
            ReduceBuff(BuffKey.eRebound, 1d, true);
        }
        // Each shock stiffens a walking hero for less time than the one before.
        if (Kaldor.bStiffOnShock && isEnemy && eState == State.eMoving && CheckBuff(BuffKey.eShock))
        {
            // From fStiffDimish 0 the times run 0.5, then 0.5 / 1.25 = 0.4, as the first shock
            // leaves fStiffDimish at 0.25. A longer stiffness still held in fStiffTime is kept,
            // and fStiffDimish then does not grow.
            float t = 0.5f / (1f + fStiffDimish);
            if (fStiffTime < t)
            {
                fStiffTime = t;
                fStiffDimish = (0.5f * t) + (0.9f * fStiffDimish);
            }
        }
        SetCharShake(true);
        pageDefence.obj?.OnUnitAfterDamaged(atk, this, eSource);
    }

    /// <summary>The end of an action that used a damaging skill, after its hits.</summary>
    public void OnAttack()
    {
        if (bConsumeUndead)
        {
            ReduceBuff(BuffKey.eUndead, 1d, true);
        }
        if (nRemoveFearOnAttack > 0 && CheckBuff(BuffKey.eFear))
        {
            ReduceBuff(BuffKey.eFear, nRemoveFearOnAttack, true);
        }
        if (nRemoveCurseOnAttack > 0 && CheckBuff(BuffKey.eCurse))
        {
            ReduceBuff(BuffKey.eCurse, nRemoveCurseOnAttack, true);
        }
        ReduceBuff(BuffKey.eImmortalRage, 1d, true);
        if (isEnemy)
        {
            if (Kaldor.nHeroGainHateOnAttack > 0)
            {
                AddBuff(BuffKey.eHate, Kaldor.nHeroGainHateOnAttack, true, false);
            }
            if (Kaldor.fHeroGainAtkRageOnAttack > 0f)
            {
                // StoreStack drops a Rage total below 1 to 0, so an attack of 20 with a factor of
                // 0.04 gives nothing to a unit without Rage.
                AddBuff(BuffKey.eRage, fCalcAtk * Kaldor.fHeroGainAtkRageOnAttack, false, false);
            }
            // The hero branch returns early, so it needs its own call here.
            OnActiveSkillAttack();
            return;
        }
        if (fGainAtkRageOnAttack > 0f)
        {
            AddBuff(BuffKey.eRage, fCalcAtk * fGainAtkRageOnAttack, false, false);
        }
        if (Kaldor.fMonGainPoisonOnAttack > 0f)
        {
            AddBuff(BuffKey.ePoison, fUnitMaxHP * Kaldor.fMonGainPoisonOnAttack, false, false);
        }
        if (fGainElasticOnAttack > 0f)
        {
            AddBuff(BuffKey.eElastic, fGainElasticOnAttack, false, false);
        }
        OnActiveSkillAttack();
    }

    /// <summary>One of this unit's hits was applied to a target.</summary>
    public void OnDealDamage()
    {
        if (CheckBuff(BuffKey.eRage) && CheckBuff(BuffKey.eUnforgiving))
        {
            // Unforgiving is spent in place of the Rage.
            ReduceBuff(BuffKey.eUnforgiving, 1d, true);
        }
        else if (isEnemy || Kaldor.fPreventReduceRageChance <= 0f || !(Kaldor.GetRandom(0f, 1f) < Kaldor.fPreventReduceRageChance))
        {
            // Heroes pay without a draw. A player's unit with a chance of 0.3 keeps its Rage on a
            // draw of 0.2, and the draw is made even when it holds no Rage.
            ReduceBuff(BuffKey.eRage, 1d, true);
        }
        if (!isEnemy && Kaldor.fAddUnforgivingChanceOnAttack > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fAddUnforgivingChanceOnAttack)
        {
            // Added after the Rage step, so it can spare Rage only from the next hit on.
            AddBuff(BuffKey.eUnforgiving, 1d, false, false);
        }
        ReduceBuff(BuffKey.eBloodlust, 1d, true);
        if (CheckBuff(BuffKey.eVamp))
        {
            // Vamp is only reported here, not spent.
            pageDefence.obj?.OnBuffActive(this, BuffKey.eVamp);
        }
        OnActiveSkillDeal();
    }
}
