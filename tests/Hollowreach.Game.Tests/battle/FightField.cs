using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>
/// A small battlefield on the dungeon page: rooms in cells 1 and 2, which are neighbours, and cell 3 without a
/// room, apart. Invaders a1 and a2 fight in room 1 against defenders d1 and d2; a3 and d3 fight in room 2; the demon
/// king m stands in cell 3. Names look the units up.
/// </summary>
internal sealed class FightField
{
    public readonly Dictionary<string, Unit> Units = [];
    public readonly Room Room1, Room2;
    public readonly Area Cell1, Cell2, Cell3;
    public readonly pageDefence Page;

    public FightField(DefenceFixture f, bool invading = false)
    {
        Page = f.Page;
        Kaldor.isInvade = invading;
        // The run's effect values at their neutral start, as a battle has them before any bonus.
        Kaldor.RefreshGlobalBonus();
        Kaldor.isInvade = false;
        (Cell1, Room1) = CellWithRoom(1, 0f);
        (Cell2, Room2) = CellWithRoom(2, 90f);
        Cell3 = BattleUnits.Cell(3, 400f);
        Page.dictArea[3] = Cell3;
        Kaldor.dictAdjacentArea = new() { [1] = [2], [2] = [1], [3] = [] };
        Add(f, "a1", true, Room1);
        Add(f, "a2", true, Room1);
        Add(f, "a3", true, Room2);
        Add(f, "d1", false, Room1);
        Add(f, "d2", false, Room1);
        Add(f, "d3", false, Room2);
        Unit king = Add(f, "m", false, null);
        king.nowArea = Cell3;
        king.bMWFlag = true;
        Page.MWUnit = king;
        // Units are made in a defence; an invasion swaps which side is the hero side.
        Kaldor.isInvade = invading;
        foreach (Unit unit in Units.Values)
        {
            unit.isEnemy = unit.isInvader ^ invading;
        }
    }

    public Unit this[string name] => Units[name];

    public string NameOf(Unit unit) => Units.First(p => ReferenceEquals(p.Value, unit)).Key;

    /// <summary>The names of the units in order, separated by spaces.</summary>
    public string Names(IEnumerable<Unit> units) => string.Join(" ", units.Select(NameOf));

    private (Area, Room) CellWithRoom(long id, float x)
    {
        Area cell = BattleUnits.Cell(id, x, RoomKey.eBattle);
        Room room = cell.scRoom!;
        room.scArea = cell;
        Page.dictArea[id] = cell;
        Page.dictRoom[id] = room;
        return (cell, room);
    }

    private Unit Add(DefenceFixture f, string name, bool invader, Room? room)
    {
        Unit unit = invader ? BattleUnits.Make<Hero>(f, 1000d) : BattleUnits.Make<Monster>(f, 1000d);
        unit.isInvader = invader;
        unit.isEnemy = invader;
        unit.uID = Units.Count + 1;
        if (room is not null)
        {
            BattleUnits.Fight(unit, room.scArea!);
            (invader ? room.listBeAttackUnit : room.listBeDefenceUnit).Add(unit);
        }
        unit.fCalcAtk = 10d;
        Page.listAllUnit.Add(unit);
        (invader ? Page.listAllAttacker : Page.listAllDefender).Add(unit);
        Units[name] = unit;
        return unit;
    }

    /// <summary>Gives the unit a stack of the kind as if it had been added.</summary>
    public static void Hold(Unit unit, BuffKey kind, double stack)
    {
        unit.arrUnitBuff[(int)kind] = stack;
        if (!unit.listUnitBuff.Contains(kind))
        {
            unit.listUnitBuff.Add(kind);
        }
    }

    public static Vector3 At(Unit unit) => unit.trSelf.Position;
}
