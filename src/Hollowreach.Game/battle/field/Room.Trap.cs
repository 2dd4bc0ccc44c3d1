using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// A trap's firing: it picks its targets around the cell, hurts each with the spread damage of its own generator,
// and gives its buffs; some keys add an effect of their own. The targets are a copy, since each hit may kill and
// take units off the page's lists.
public partial class Room
{
    public const string HitLineEffect = "HitLine";

    // True when a target the trap hit died of it.
    private bool ActivateTrap(Unit unit, RoomData def)
    {
        if (pageDefence.obj is not { } page || scArea is not { } roomCell)
        {
            return false;
        }
        long cell = unit.nowArea is null || def.eBuffTarget == TargetFindType.eNearEnemies ? roomCell.uAreaUID : unit.nowArea.uAreaUID;
        int count = eRoom is RoomKey.eForkedLightning or RoomKey.eChainLightning ? RoundedValue1 : 1;
        if (!Kaldor.isInvade && Kaldor.fMonTrapExpandTargetChance > 0f)
        {
            // The widening chance is drawn and changes no number of targets.
            _ = Kaldor.GetRandom(0f, 1f) < Kaldor.fMonTrapExpandTargetChance;
        }
        List<Unit> found = page.GetTarget(cell, false, def.eBuffTarget, count, unit, unit, false);
        using var copy = new PooledCopy<Unit>(found);
        ReadOnlySpan<Unit> targets = copy.Items;
        return FireTrap(unit, eRoom == RoomKey.eMultishot ? targets[..Math.Clamp(RoundedValue1, 0, targets.Length)] : targets);
    }

    /// <summary>
    /// The trap's hits on the targets it picked, in order, then its count of firings; true when a target died of
    /// them. The activating unit is the one that set the trap off.
    /// </summary>
    public bool FireTrap(Unit unit, ReadOnlySpan<Unit> targets)
    {
        if (pageDefence.obj is not { } page)
        {
            return false;
        }
        RoomData def = BData.GetRoom(eRoom);
        int n = targets.Length;
        bool killed = false;
        foreach (Unit target in targets)
        {
            if (target is null)
            {
                continue;
            }
            bool wasDead = target.isDead;
            double baseDmg = eRoom == RoomKey.eElectricLeakage ? unit.GetBuffStack(BuffKey.eShock) * fValue1 : def.fDamage > 0f ? fDamage : 0d;
            if (baseDmg > 0d)
            {
                if (n >= 2 && (target.CheckBuff(BuffKey.eIllusion) || target.bAlwaysIllusion))
                {
                    if (!target.bAlwaysIllusion)
                    {
                        target.ReduceBuff(BuffKey.eIllusion, 1d, true);
                    }
                    if (target.IsAlive)
                    {
                        page.ShowUnitStateText(pageDefence.IllusionMsg, target.trSelf.Position);
                    }
                    continue;
                }
                HitTarget(page, target, baseDmg, ReferenceEquals(target, unit), n);
            }
            if (!wasDead && target.isDead)
            {
                page.OnTrapKillUnit(this, target);
                killed = true;
            }
            GiveRoomBuffs(target, def);
            if (eRoom == RoomKey.eExtract && !Kaldor.isInvade)
            {
                Extract(page);
            }
            if (eRoom == RoomKey.eReturn)
            {
                ReturnOrCount(page, target);
            }
        }
        nTrapAtkUpgCnt++;
        if (eRoom == RoomKey.eElectricLeakage)
        {
            unit.RemoveBuffByType(BuffKey.eShock);
        }
        return killed;
    }

    private int RoundedValue1 => (int)Math.Round(fValue1, MidpointRounding.ToEven);

    private void HitTarget(pageDefence page, Unit target, double baseDmg, bool isActivator, int n)
    {
        double d = CalcGiveDamage(target, baseDmg, isActivator);
        if (!Kaldor.bTrapMaxDmg)
        {
            d = 1d + ((d - 1d) * NextSpread());
        }
        double t = target.CalcTakeDamage(d, 0f, SkillKey.eNone, n > 1, DamageSource.eTrap) * target.fTrapDamageReceive;
        if (!Kaldor.isInvade && Kaldor.fTrapDoubleDmgChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fTrapDoubleDmgChance)
        {
            t *= 2d;
        }
        if (!target.SetDamage(t, false, DamageSource.eTrap, null))
        {
            if (fDamageToPoison > 0f)
            {
                target.AddBuff(BuffKey.ePoison, Math.Ceiling(t * fDamageToPoison), false, false);
            }
            if (target.isEnemy && Kaldor.fTrapMakeSlowChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fTrapMakeSlowChance)
            {
                target.AddBuff(BuffKey.eSlow, 10f);
            }
            if (fStiffChance > 0f && Kaldor.GetRandom(0f, 1f) < fStiffChance)
            {
                target.AddBuff(BuffKey.eStiff, 1f);
            }
        }
        if (eRoom == RoomKey.eBrokenMirror && target.CheckBuff(BuffKey.eMirror))
        {
            target.ReduceBuff(BuffKey.eMirror, 1d, true);
        }
        else if (eRoom == RoomKey.eBlitz)
        {
            target.ReduceBuff(target.CheckBuff(BuffKey.eConfuse) ? BuffKey.eConfuse : BuffKey.eCharm, 1d, true);
        }
        PlayEffect(HitLineEffect, target);
    }

    private void Extract(pageDefence page)
    {
        Kaldor.AddInt(ValueKey.eExtract, RoundedValue1);
        if (!SpendPoints(ValueKey.eExtract, ExtractPoints))
        {
            return;
        }
        List<PlayerMonsterData> upgradable = [.. OwnedMonsters(page).Where(m => m.isUpgradable)];
        if (upgradable.Count == 0)
        {
            return;
        }
        PlayerMonsterData picked = upgradable[Kaldor.GetRandom(0, upgradable.Count)];
        Kaldor.UpgradePlayerMonster(picked);
        page.ShowUpgradeMonster(picked);
    }

    // Every hit counts; once the count reaches the trap's value an eligible target goes back to an entrance. With
    // no entrance on the page the hit is only counted.
    private void ReturnOrCount(pageDefence page, Unit target)
    {
        if (RoundedValue1 <= nCharge && !target.bReturned && !target.isDead && page.listStartArea.Count > 0)
        {
            Area entrance = page.listStartArea[Kaldor.GetRandom(0, page.listStartArea.Count)];
            target.SetState(Unit.State.eStart, entrance);
            target.bReturned = true;
            nCharge = 0;
            return;
        }
        nCharge++;
    }
}
