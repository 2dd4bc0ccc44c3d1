using CC;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// The final layer of the numbers: the base record plus buff stacks, rooms and rules, then the attack cycle.
public partial class Unit
{
    /// <summary>Recomputes maximum HP, attack, defence, action and walking speed; the HP fraction survives.</summary>
    public void RefreshStat()
    {
        if (stat is null)
        {
            // Not set up yet: there is nothing to compute from.
            return;
        }
        double oldHP = fUnitHP;
        double oldMaxHP = fUnitMaxHP;
        fUnitMaxHP = stat.fCalcHP;
        fBaseAtk = stat.fCalcAtk;
        fBaseDef = stat.fCalcDef;
        fAspBonus = stat.fActionSpd;
        fMoveSpeed = fBaseMoveSpeed * (1f + (Kaldor.fHeroMoveSpdWhenEnterRoom * nEnterRoomCount));
        fUnitMaxHP += GetBuffStack(BuffKey.eHP);
        if (!isEnemy && nowArea?.scRoom is { eRoom: RoomKey.eOverawe } overawe)
        {
            fAspBonus /= 1d + overawe.fValue1;
        }
        if (!isEnemy && bGiant)
        {
            fBaseAtk *= Kaldor.fMonGiantBonusAtk;
        }
        fCalcAtk = fBaseAtk + GetBuffStack(BuffKey.eAttack);
        fCalcDef = fBaseDef + GetBuffStack(BuffKey.eDefence);
        if (!isEnemy && Kaldor.CheckRelic(RelicKey.eMorningStar))
        {
            fCalcAtk += GetBuffStack(BuffKey.eThorns);
        }
        ApplyAttackDebuffs();
        ApplySpeedBuffs();
        // A unit with no maximum yet keeps no HP: there is no fraction to carry over.
        float rate = oldMaxHP > 0d ? (float)(oldHP / oldMaxHP) : 0f;
        fCurrentHP = fUnitMaxHP * rate;
        if (bAspFixToOne)
        {
            fAspBonus = 1d;
        }
        if (CheckBuff(BuffKey.ePeace))
        {
            fCalcAtk = 1d;
        }
        if (fPredatorBonusAtkRate > 0f)
        {
            fCalcAtk *= 1f + fPredatorBonusAtkRate;
        }
        bRefreshAtkCycle = true;
        fAttackSpeed = fAspBonus * 100d;
    }

    // Weak and Feeble both lower attack, by the hero side's rules or by the player side's fixed shares.
    private void ApplyAttackDebuffs()
    {
        if (CheckBuff(BuffKey.eWeak))
        {
            fCalcAtk *= 1f - (isEnemy ? Kaldor.fHeroWeakRdcAtk : 0.5f);
            if (fAtkDownOnWeak > 0f)
            {
                fCalcAtk *= 1f - fAtkDownOnWeak;
            }
        }
        if (CheckBuff(BuffKey.eFeeble))
        {
            fCalcAtk *= 1f - (isEnemy ? Kaldor.fHeroFeebleRdcDef : 0.35f);
        }
    }

    private void ApplySpeedBuffs()
    {
        if (CheckBuff(BuffKey.eSlow))
        {
            fAspBonus *= 1f - (isEnemy ? Kaldor.fHeroSlowRdcAsp : Kaldor.fMonsterSlowRdcAsp);
            fMoveSpeed *= Kaldor.fSlowMoveSpeedEffect;
        }
        if (CheckBuff(BuffKey.eDaze))
        {
            fMoveSpeed *= 1f - Kaldor.fHeroSlowMoveSpeedOnDaze;
        }
        if (CheckBuff(BuffKey.eHaste))
        {
            double stack = GetBuffStack(BuffKey.eHaste);
            float h;
            if (isEnemy)
            {
                h = Kaldor.fFixHeroHasteValue;
            }
            else
            {
                h = Kaldor.fFixMonsterHasteValue;
                if (Kaldor.fMonsterHasteIncAspUpper > 0f && stack >= 10d)
                {
                    h += Kaldor.fMonsterHasteIncAspUpper;
                }
                if (bMWFlag && Kaldor.fMonsterHasteIncAspPerStack > 0f)
                {
                    fAspBonus *= 1d + Math.Min(stack * Kaldor.fMonsterHasteIncAspPerStack, Kaldor.fMonsterHasteIncAspPerStackMax);
                }
            }
            fAspBonus *= 1f + h;
        }
        fAspBonus *= 1d + (0.01d * GetBuffStack(BuffKey.eSwift));
        fAspBonus /= 1d + (0.01d * GetBuffStack(BuffKey.eOverweight));
    }

    /// <summary>The seconds between actions, and an attack animation never slower than at normal speed.</summary>
    public void RefreshAttackCycle()
    {
        bRefreshAtkCycle = false;
        fAttackCycle = 200d / (fAttackSpeed + 100d);
        animator?.SetFloat(UnitControllers.AttackSpeed, MathF.Max(2.4f, 2.4f * (float)(0.75d + (0.25d * fAspBonus))));
    }
}
