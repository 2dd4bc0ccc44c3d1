using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// After every unit's step: what the frame changed becomes stats, the attack cycle, the HP bar and one damage text,
// however many changes the frame made.
public partial class Unit
{
    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        // The motions keep going under a popup; the battle's own bookkeeping waits for the focus.
        if (crAttackMotion.IsDue)
        {
            StepAttackMotion(dt);
        }
        if (crShake.IsDue)
        {
            StepCharShake(dt);
        }
        if (pageDefence.obj is not { isFocusedMain: true, bGameOver: false } page)
        {
            return;
        }
        if (bBuffChanged)
        {
            RecordBuffHighs();
            bBuffChanged = false;
            bRefreshMWBuff = bMWFlag;
            RefreshStat();
        }
        else if (bRefreshStat)
        {
            RefreshStat();
        }
        bRefreshStat = false;
        if (bRefreshMWBuff)
        {
            page.RefreshMWBuff();
            bRefreshMWBuff = false;
        }
        if (bHPChanged)
        {
            RefreshHpBar(page);
        }
        if (nDamagedCount > 0)
        {
            if (bImmuneDamage)
            {
                page.ShowUnitStateText(strImmune, trSelf.Position);
            }
            if (fDamageTaken != 0d || nBlockedDamage != 0d)
            {
                page.ShowBattleText(fDamageTaken, nBlockedDamage, nDamagedCount, this);
            }
            bImmuneDamage = false;
            fDamageTaken = 0d;
            nBlockedDamage = 0d;
            nDamagedCount = 0;
        }
        if (bImmuneBuff)
        {
            page.ShowUnitStateText(strImmune, trSelf.Position);
            bImmuneBuff = false;
        }
        if (bResistBuff)
        {
            page.ShowUnitStateText(strResist, trSelf.Position);
            bResistBuff = false;
        }
        if (bRefreshAtkCycle)
        {
            RefreshAttackCycle();
        }
    }

    // The run's records: the most debuff kinds a hero carried at once, the most rage a monster gathered.
    private void RecordBuffHighs()
    {
        if (isEnemy)
        {
            if (!Kaldor.bMaxDebuffCount)
            {
                return;
            }
            int count = 0;
            for (int i = 0; i < listUnitBuff.Count; i++)
            {
                if (BData.IsDebuff(listUnitBuff[i]))
                {
                    count++;
                }
            }
            if (count > Kaldor.GetLog(LogKey.eMaxHeroDebuff))
            {
                Kaldor.SetLog(LogKey.eMaxHeroDebuff, count);
            }
        }
        else
        {
            double rage = GetBuffStack(BuffKey.eRage);
            if (rage > Kaldor.GetDouble(ValueKey.eMonsterRage))
            {
                Kaldor.SetDouble(ValueKey.eMonsterRage, rage);
            }
        }
    }

    // Both bar parts show only in a battle, for a living unit that has lost HP; the green fill is 30 wide at full HP.
    private void RefreshHpBar(pageDefence page)
    {
        bHPChanged = false;
        fCurrentHpRate = fUnitMaxHP > 0d ? (float)Math.Clamp(fUnitHP / fUnitMaxHP, 0d, 1d) : 0f;
        ShowHpBar(pageDefence.IsBattleMode(Kaldor.eDungeonUIType) && fCurrentHpRate < 1f && fUnitHP > 0d);
        v2HP.X = fCurrentHpRate * 30f;
        if (HpBarGreen is not null)
        {
            HpBarGreen.LocalScale = new Vector3(v2HP.X, v2HP.Y, HpBarGreen.LocalScale.Z);
        }
        if (bMWFlag)
        {
            page.RefreshTopMWHP();
        }
        else if (Kaldor.isInvade && bBoss)
        {
            page.fBattleInvadeBossHpRate = fCurrentHpRate;
        }
    }
}
