using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>Unit objects made from the game's own templates on the dungeon page, with a small flat stat record.</summary>
internal static class BattleUnits
{
    public static T Make<T>(DefenceFixture f, double maxHP = 100d) where T : Unit
    {
        // A defence, not an invasion: the field is not mirrored.
        Kaldor.isInvade = false;
        string template = typeof(Monster).IsAssignableFrom(typeof(T)) ? UnitTemplates.MonsterUnit : UnitTemplates.HeroUnit;
        var unit = f.Host.Runtime.Templates.Instantiate(template).GetComponent<T>()!;
        unit.stat = new BattleStat(false) { fCalcHP = maxHP, fCalcAtk = 10d, fCalcDef = 0d, fActionSpd = 1d };
        unit.fUnitMaxHP = maxHP;
        unit.fUnitHP = maxHP;
        return unit;
    }

    /// <summary>A cell at a world centre, with a room of the kind when one is given.</summary>
    public static Area Cell(long id, float x, RoomKey room = RoomKey.eNone) => new()
    {
        uAreaUID = id,
        vCenterWorld = new Vector2(x, 0f),
        scRoom = room == RoomKey.eNone ? null : new Room { eRoom = room },
    };

    /// <summary>Puts the unit in a fight in the cell, as a room does.</summary>
    public static void Fight(Unit unit, Area cell)
    {
        unit.nowArea = cell;
        unit.SetState(Unit.State.eBattle);
    }
}
