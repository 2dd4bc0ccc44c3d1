using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>
/// A battle on the dungeon page: heroes and monsters made ready by the set-up, standing in plain cells that the test
/// links as neighbours, with the page's lists as the set-up fills them.
/// </summary>
internal sealed class CombatField : IDisposable
{
    public readonly DefenceFixture F = new();

    public CombatField()
    {
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        Kaldor.isInvade = false;
        Kaldor.dictAdjacentArea = [];
        Kaldor.CurrentDefenceCrowd = Kaldor.unitCrowdPlayer;
        Kaldor.CurrentAttackCrowd = Kaldor.unitCrowdHero;
        // The run-wide values at their neutral start; each test sets what it is about.
        Kaldor.RefreshGlobalBonus();
    }

    public pageDefence Page => F.Page;

    public void Dispose() => F.Dispose();

    /// <summary>A cell of the page, with a room of the kind when one is given.</summary>
    public Area Cell(long id, RoomKey room = RoomKey.eNone)
    {
        Area cell = BattleUnits.Cell(id, 10f * id, room);
        Page.dictArea[id] = cell;
        if (cell.scRoom is { } r)
        {
            r.scArea = cell;
            Page.dictRoom[id] = r;
        }
        Kaldor.dictAdjacentArea.TryAdd(id, []);
        return cell;
    }

    /// <summary>Makes two cells neighbours of each other.</summary>
    public void Link(Area a, Area b)
    {
        Kaldor.dictAdjacentArea[a.uAreaUID].Add(b.uAreaUID);
        Kaldor.dictAdjacentArea[b.uAreaUID].Add(a.uAreaUID);
    }

    /// <summary>A hero of the attacking side standing in the cell.</summary>
    public Unit Hero(Area? cell, short sID = SetUpUnits.HeroId, bool boss = false, double hp = 100d)
    {
        Unit unit = SetUpUnits.Object(F, true, invader: true);
        unit.SetUnit(sID, 1, 1, cell, 9000 + Page.listAllUnit.Count, false, boss, UnitSkinKey.eNone, null);
        return Ready(unit, cell, hp);
    }

    /// <summary>A monster of the player standing in the cell.</summary>
    public Unit Monster(Area? cell, double hp = 100d)
    {
        long id = 500 + Page.listAllUnit.Count;
        SetUpUnits.Owned(id, SetUpUnits.Monster);
        Unit unit = SetUpUnits.Object(F, false);
        unit.SetUnit(SetUpUnits.Monster, 1, 1, cell, id, false, false, UnitSkinKey.eNone, null);
        Assert.Contains(unit, Page.listAllDefender);
        return Ready(unit, cell, hp);
    }

    /// <summary>The demon king in the cell, known to the page.</summary>
    public Unit King(Area? cell, double hp = 100d)
    {
        SetUpUnits.King();
        Unit unit = SetUpUnits.Object(F, false);
        unit.SetUnit(SetUpUnits.DemonKing, 1, 1, cell, 1, true, false, UnitSkinKey.eNone, null);
        Page.MWUnit = unit;
        return Ready(unit, cell, hp);
    }

    // A flat stat record and a known HP, so sums read plainly; no armour, no buffs of the set-up.
    private static Unit Ready(Unit unit, Area? cell, double hp)
    {
        unit.stat = new BattleStat(false) { fCalcHP = hp, fCalcAtk = 10d, fCalcDef = 0d, fActionSpd = 1d };
        unit.fCalcDef = 0d;
        unit.fUnitMaxHP = hp;
        unit.fUnitHP = hp;
        unit.RemoveBuffAll();
        Array.Clear(unit.arrUnitBuff);
        unit.listUnitBuff.Clear();
        unit.nowArea = cell;
        return unit;
    }

    /// <summary>Gives a stack without any of the adding rules.</summary>
    public static void Hold(Unit unit, BuffKey key, double v)
    {
        unit.arrUnitBuff[(int)key] = v;
        if (!unit.listUnitBuff.Contains(key))
        {
            unit.listUnitBuff.Add(key);
        }
    }

    /// <summary>A hit that kills outright, with no attacker: as a buff tick or a trap does.</summary>
    public static void Kill(Unit unit) => unit.SetDamage(unit.fUnitHP * 10d, true, DamageSource.eBuff, null);
}
