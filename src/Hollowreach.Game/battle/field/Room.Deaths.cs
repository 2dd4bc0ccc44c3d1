using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// What a death inside the room sets off, and the room's hits on a whole side. Every loop walks a copy: the hits and
// buffs given here may kill or move units before the loop ends.
public partial class Room
{
    public const string ScreamEffect = "DeathHowl", DynamiteEffect = "Explosion", GraveyardEffect = "DeathCorps";

    /// <summary>A unit died in the room: it leaves its side's list; in battle the room's death effects fire.</summary>
    public void OnUnitDeadInRoom(Unit unit)
    {
        if (unit.isInvader)
        {
            listBeAttackUnit.Remove(unit);
            bRefreshFightPosHero = true;
        }
        else
        {
            listBeDefenceUnit.Remove(unit);
            bRefreshFightPosMonster = true;
        }
        if (Kaldor.eDungeonUIType != UIActionType.eBattle)
        {
            return;
        }
        pageDefence? page = pageDefence.obj;
        Unit? boss = Kaldor.CurrentDefenceCrowd?.unitBossRef;
        if (unit.isInvader && eRoom == RoomKey.eSacrifice && boss is not null)
        {
            page?.OnUnitHeal(boss, boss.fFixMaxHP * fValue1, null, SkillKey.eNone);
        }
        listBuffTargets.Clear();
        listBuffTargets.AddRange(listBeAttackUnit);
        listBuffTargets.AddRange(listBeDefenceUnit);
        using (PooledCopy<Unit> snapshot = new(listBuffTargets))
        {
            foreach (Unit other in snapshot.Items)
            {
                other.OnUnitDead();
            }
        }
        switch (eRoom)
        {
            case RoomKey.eScream when page is not null:
                GiveStacks(page.listAllAttacker, BuffKey.eFear, ScreamEffect);
                break;
            case RoomKey.eDynamite when unit.isInvader && unit.CheckBuff(BuffKey.eBurn) && page is not null && scArea is { } cell:
                double d = fValue1 * unit.GetBuffStack(BuffKey.eBurn);
                using (PooledCopy<Unit> snapshot = new(page.GetAdjacentUnit(cell.uAreaUID, true)))
                {
                    foreach (Unit hit in snapshot.Items)
                    {
                        if (!hit.isDead)
                        {
                            HitFromRoom(hit, d);
                            PlayEffect(DynamiteEffect, hit);
                        }
                    }
                }
                break;
            case RoomKey.eGraveyard when !unit.isInvader && page is not null:
                GiveStacks(page.listAllDefender, BuffKey.eUndead, GraveyardEffect);
                break;
            case RoomKey.ePrism:
                boss?.AddBuff(BuffKey.eMirror, 1f);
                break;
        }
        bRefreshBattleState = true;
    }

    private void GiveStacks(List<Unit> units, BuffKey key, string effect)
    {
        float stacks = (float)Math.Round(fValue1, MidpointRounding.ToEven);
        using (PooledCopy<Unit> snapshot = new(units))
        {
            foreach (Unit u in snapshot.Items)
            {
                if (!u.isDead)
                {
                    u.AddBuff(key, stacks);
                    PlayEffect(effect, u);
                }
            }
        }
    }

    private static void PlayEffect(string name, Unit unit)
    {
        if (Kaldor.option?.bShowEffect == true && unit.IsAlive)
        {
            ParticleMgr.Play(name, Transform.Of(unit.Node));
        }
    }

    // A room's hit goes through the target's own defence, as an area hit of a buff.
    private static void HitFromRoom(Unit unit, double fDmg) =>
        unit.SetDamage(unit.CalcTakeDamage(fDmg, 0f, SkillKey.eNone, true, DamageSource.eBuff), false, DamageSource.eBuff, null);

    /// <summary>Hits every living unit of one side in the room; with the book, hostile ones also take its buffs.</summary>
    public void GiveDamageToSide(bool isInvader, double fDmg, bool bBookDeadManCity)
    {
        using (PooledCopy<Unit> snapshot = new(isInvader ? listBeAttackUnit : listBeDefenceUnit))
        {
            foreach (Unit unit in snapshot.Items)
            {
                if (unit.isDead)
                {
                    continue;
                }
                HitFromRoom(unit, fDmg);
                if (bBookDeadManCity && unit.isEnemy)
                {
                    unit.AddBuffByBook(BookKey.eDeadManCity);
                }
            }
        }
    }

    /// <summary>The unit takes every stack of the kind from the living units of the other side in the room.</summary>
    public void StealBuffFromEnemy(Unit unit, BuffKey eKey)
    {
        double taken = 0d;
        using (PooledCopy<Unit> snapshot = new(unit.isInvader ? listBeDefenceUnit : listBeAttackUnit))
        {
            foreach (Unit other in snapshot.Items)
            {
                if (!other.isDead && other.CheckBuff(eKey))
                {
                    taken += other.GetBuffStack(eKey);
                    other.RemoveBuffByType(eKey);
                }
            }
        }
        if (taken > 0d)
        {
            unit.AddBuff(eKey, taken, false, false);
        }
    }
}
