using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// What a hit does around its target: burn and poison spill over the target's side in its cell, shock and burn
// explode into the enemies nearby, the gunpowder room blows up burning units, and an execution ends a fight at once.
public sealed partial class pageDefence
{
    public const string strGunpowderEffect = "Explosion";

    private void Splash(Unit atk, Unit hit)
    {
        long cell = hit.nowArea!.uAreaUID;
        double spill = (hit.CheckBuff(BuffKey.eBurn) ? hit.GetBuffStack(BuffKey.eBurn) * atk.fBurnToDmgArea : 0d)
            + (hit.CheckBuff(BuffKey.ePoison) ? hit.GetBuffStack(BuffKey.ePoison) * atk.fPoisonToDmgArea : 0d);
        if (spill > 0d)
        {
            // The spill keeps to the hit unit's own side of the cell, in an invasion as in a defence.
            DealDamageToArea(hit.isInvader, cell, spill, false, false);
        }
        double blast = (hit.fShockToDamageToNearEnemies > 0f && hit.CheckBuff(BuffKey.eShock)
                ? hit.GetBuffStack(BuffKey.eShock) * hit.fShockToDamageToNearEnemies : 0d)
            + (hit.bExplodeOnDamagedWithBurn && hit.CheckBuff(BuffKey.eBurn) ? hit.GetBuffStack(BuffKey.eBurn) : 0d);
        if (blast <= 0d)
        {
            return;
        }
        List<Unit> near = BorrowCopy(GetTarget(cell, hit.isInvader, TargetFindType.eNearEnemies, 1, null, null, true));
        try
        {
            for (int i = 0; i < near.Count; i++)
            {
                HitAsBuff(near[i], blast, false, false);
            }
        }
        finally
        {
            ReturnCopy(near);
        }
    }

    // Damage that comes from a buff goes through the receiver's own defence only.
    private static void HitAsBuff(Unit unit, double fDmg, bool bArea, bool bTrue) =>
        unit.SetDamage(unit.CalcTakeDamage(fDmg, 0f, SkillKey.eNone, bArea, DamageSource.eBuff), bTrue, DamageSource.eBuff, null);

    private static void GunpowderRoom(Unit atk, Unit hit)
    {
        if (atk.isEnemy || atk.nowArea?.scRoom is not { eRoom: RoomKey.eGunpowder } room)
        {
            return;
        }
        if (Kaldor.option?.bShowEffect == true)
        {
            ParticleMgr.Play(strGunpowderEffect, hit.trSelf.Position);
        }
        if (hit.CheckBuff(BuffKey.eBurn))
        {
            room.GiveDamageToSide(!atk.isEnemy, hit.GetBuffStack(BuffKey.eBurn) * room.fValue1, false);
        }
    }

    // An execution strikes only the player's units; the demon king loses half his HP and one more instead of dying.
    private static void Execute(Unit hit, float fExecuted)
    {
        if (fExecuted <= 0f || hit.isEnemy || !(Kaldor.GetRandom(0f, 1f) < fExecuted))
        {
            return;
        }
        if (hit.isMW)
        {
            hit.SetDamage((hit.fCurrentHP * 0.5d) + 1d, true, DamageSource.eGoddess, null);
        }
        else
        {
            hit.SetExecuted();
        }
    }

    /// <summary>Deals damage to every living unit of one side in a cell; with the book, hostile ones also take its buffs.</summary>
    public void DealDamageToArea(bool isHero, long uAreaID, double fDmg, bool bBookDeadManCity, bool bTrue)
    {
        List<Unit> units = BorrowCopy(GetUnitInArea(uAreaID, isHero));
        try
        {
            for (int i = 0; i < units.Count; i++)
            {
                Unit unit = units[i];
                if (unit.isDead)
                {
                    continue;
                }
                HitAsBuff(unit, fDmg, true, bTrue);
                if (bBookDeadManCity && unit.isEnemy)
                {
                    unit.AddBuffByBook(BookKey.eDeadManCity);
                }
            }
        }
        finally
        {
            ReturnCopy(units);
        }
    }

    /// <summary>Gives a buff to every living unit of one side in a cell.</summary>
    public void GiveBuffToArea(bool isHero, long uAreaID, BuffKey eID, double nBuff, bool bStatic)
    {
        List<Unit> units = BorrowCopy(GetUnitInArea(uAreaID, isHero));
        try
        {
            for (int i = 0; i < units.Count; i++)
            {
                if (!units[i].isDead)
                {
                    units[i].AddBuff(eID, nBuff, false, bStatic);
                }
            }
        }
        finally
        {
            ReturnCopy(units);
        }
    }
}
