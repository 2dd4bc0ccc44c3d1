using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The bookkeeping around each action: which action-limited buffs the action began with (only those are spent by
// it), the enrage of a hero held too long in the demon king's room, cooldowns, and the per-action gains of the
// side-wide values.
public partial class Unit
{
    /// <summary>Seconds in the demon king's room after which a hero-side unit grows stronger with every action.</summary>
    public const float EnrageBossBattleTime = 540f;

    private readonly List<SkillKey> listCooldownSnapshot = [];

    /// <summary>Records which action-limited buffs the unit holds as its action starts.</summary>
    public void OnStartAction()
    {
        bHasteUsed = CheckBuff(BuffKey.eHaste);
        bSlowUsed = CheckBuff(BuffKey.eSlow);
        bConfuseUsed = CheckBuff(BuffKey.eConfuse);
        bStunUsed = CheckBuff(BuffKey.eStun);
        bFocusUsed = CheckBuff(BuffKey.eFocus);
        bWeakUsed = CheckBuff(BuffKey.eWeak);
        bFeebleUsed = CheckBuff(BuffKey.eFeeble);
        bFearUsed = CheckBuff(BuffKey.eFear);
        bEntangleUsed = CheckBuff(BuffKey.eEntangle);
        bCharmUsed = CheckBuff(BuffKey.eCharm);
        bTauntUsed = CheckBuff(BuffKey.eTaunt);
        bBlindUsed = CheckBuff(BuffKey.eBlind);
        bPeaceUsed = CheckBuff(BuffKey.ePeace);
    }

    /// <summary>Closes an action, whether it ran a skill or the unit was stunned.</summary>
    public void OnUnitEndAction()
    {
        if (fUnitHP <= 0d)
        {
            return;
        }
        if (isEnemy && fBossBattleTime >= EnrageBossBattleTime)
        {
            AddBuff(BuffKey.eSwift, 2d, true, false);
            AddBuff(BuffKey.eHate, 1d, true, false);
            AddBuff(BuffKey.eAttack, Kaldor.nRefDay, true, false);
            fArmorPen += 0.01f;
        }
        SpendActionBuffs();
        listCooldownSnapshot.Clear();
        // Walking the map itself, not its key view, so no view object is made for the unit.
        foreach (KeyValuePair<SkillKey, int> entry in dictSkillCooldown)
        {
            listCooldownSnapshot.Add(entry.Key);
        }
        foreach (SkillKey skill in listCooldownSnapshot)
        {
            if (dictSkillCooldown[skill] > 0)
            {
                dictSkillCooldown[skill] -= nCooldownCounter;
            }
        }
        GainOnAction();
        if (Kaldor.CheckDifficult(49) && !isEnemy && (bMWFlag || nowArea?.scRoom?.eRoom == RoomKey.eDarkRoad))
        {
            fAttackTimer -= Kaldor.Utility.Difficult.Doom_49.fTimeInterval;
        }
    }

    /// <summary>Lets the unit act once more at its next battle step.</summary>
    public void AddAttackTimer() => fAttackTimer += fAttackCycle;

    private void SpendActionBuffs()
    {
        SpendIf(bHasteUsed, BuffKey.eHaste);
        SpendIf(bSlowUsed, BuffKey.eSlow);
        SpendIf(bConfuseUsed, BuffKey.eConfuse);
        SpendIf(bStunUsed, BuffKey.eStun);
        SpendIf(bFocusUsed, BuffKey.eFocus);
        SpendIf(bWeakUsed, BuffKey.eWeak);
        SpendIf(bFeebleUsed, BuffKey.eFeeble);
        SpendIf(bFearUsed, BuffKey.eFear);
        SpendIf(bEntangleUsed, BuffKey.eEntangle);
        SpendIf(bCharmUsed, BuffKey.eCharm);
        SpendIf(bTauntUsed, BuffKey.eTaunt);
        SpendIf(bBlindUsed, BuffKey.eBlind);
        SpendIf(bPeaceUsed, BuffKey.ePeace);
    }

    private void SpendIf(bool bHeld, BuffKey eKind)
    {
        if (bHeld)
        {
            ReduceBuff(eKind, 1d, true);
        }
    }

    // The other side's skills (and a few of the own side's) give or take something after every action.
    private void GainOnAction()
    {
        if (dGainBurnOnAction > 0d)
        {
            AddBuff(BuffKey.eBurn, dGainBurnOnAction, false, false);
        }
        if (dGainRegenOnAction > 0d)
        {
            AddBuff(BuffKey.eRegen, dGainRegenOnAction, false, false);
        }
        if (nGainSlowOnAction > 0)
        {
            AddBuff(BuffKey.eSlow, nGainSlowOnAction, false, false);
        }
        if (nGainFrostbiteOnAction > 0)
        {
            AddBuff(BuffKey.eFrostbite, nGainFrostbiteOnAction, false, false);
        }
        float heal = fHealOnActionByLossHPRate;
        if (heal > 0f && fUnitHP < fUnitMaxHP)
        {
            if (fUnitHP < fUnitMaxHP / 2d)
            {
                AddBuff(BuffKey.eAbsorb, nGainAbsorbOnHealUnderHalfHP, false, false);
            }
            pageDefence.obj?.OnUnitHeal(this, (fUnitMaxHP - fUnitHP) * heal, null, SkillKey.eNone);
        }
        if (fGainBurnByAtkRateOnAction > 0f)
        {
            AddBuff(BuffKey.eBurn, fCalcAtk * fGainBurnByAtkRateOnAction, false, false);
        }
        if (nGainOverweightOnAction > 0)
        {
            AddBuff(BuffKey.eOverweight, nGainOverweightOnAction, false, false);
            float lose = fLoseHPByLossHPRateOnActionWithOverweight;
            if (CheckBuff(BuffKey.eOverweight) && lose > 0f)
            {
                // The weight crushes the unit by its lost HP, through its own armour-piercing damage rule.
                double crush = GetBuffStack(BuffKey.eOverweight) * (fUnitMaxHP - fUnitHP) * lose;
                SetDamage(CalcTakeDamage(crush, 1f, SkillKey.eNone, false, DamageSource.eSkill), false, DamageSource.eSkill, null);
            }
        }
        if (fGainPoisonByMaxHPRateOnAction > 0f)
        {
            AddBuff(BuffKey.ePoison, fUnitMaxHP * fGainPoisonByMaxHPRateOnAction, false, false);
        }
    }
}
