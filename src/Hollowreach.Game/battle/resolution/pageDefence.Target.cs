using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// Turning a target rule into units. The two result lists are the page's own and are refilled on every call, so a
// caller that acts on the units (and may start another query by acting) copies the result first.
public sealed partial class pageDefence
{
    // The page's scratch lists start with room for a crowded fight and a full grid of rooms, so the first large pick
    // of each battle (every battle has a fresh page) grows nothing in the middle of the fight.
    internal const int ScratchUnits = 64, ScratchRooms = 32;

    private readonly List<Unit> listGetTarget = new(ScratchUnits);
    private readonly List<Unit> listGetTargetMulti = new(ScratchUnits);

    /// <summary>
    /// The targets of a rule seen from a side and a cell; valid until the next query. A charmed or confused caster
    /// may turn some rules on its own side. The dungeon-wide rules answer the page's own side lists, which a caller
    /// must not change.
    /// </summary>
    public List<Unit> GetTarget(long uAreaIdx, bool isInvader, TargetFindType eType, int nTarget, Unit? caster, Unit? unit, bool bCanReverse)
    {
        listGetTarget.Clear();
        listGetTargetMulti.Clear();
        bool own = IsReversed(caster, bCanReverse) ^ isInvader;
        switch (eType)
        {
            case TargetFindType.eSelf:
                AddIfPresent(caster);
                return listGetTarget;
            case TargetFindType.eAlly:
                return Picks(RoomSide(uAreaIdx, isInvader), nTarget);
            case TargetFindType.eAllAllies:
                return AsIs(RoomSide(uAreaIdx, isInvader));
            case TargetFindType.eEnemy:
                return TauntedOrPicks(RoomSide(uAreaIdx, !own), nTarget);
            case TargetFindType.eAllEnemies:
                return AsIs(RoomSide(uAreaIdx, !own));
            case TargetFindType.eLastDeal:
                AddIfPresent(unit?.lastDealTarget);
                PickUnits(listGetTarget, listGetTargetMulti, nTarget);
                return listGetTargetMulti;
            case TargetFindType.eVisitor:
                AddIfPresent(unit);
                return listGetTarget;
            case TargetFindType.eAreaAllies:
                return AsIs(GetUnitInArea(uAreaIdx, own));
            case TargetFindType.eAreaEnemies:
                return AsIs(GetUnitInArea(uAreaIdx, !own));
            case TargetFindType.eDungeonEnemies:
                return own ? listAllDefender : listAllAttacker;
            case TargetFindType.eDungeonAllies:
                return own ? listAllAttacker : listAllDefender;
            case TargetFindType.eBattleHero:
                return AsIs(listUnitBattleEnemy);
            case TargetFindType.eMawang:
                AddIfPresent(MWUnit);
                return listGetTarget;
            case TargetFindType.eNearEnemies:
                return AsIs(GetAdjacentUnit(uAreaIdx, !isInvader));
            case TargetFindType.eNearAllies:
                return AsIs(GetAdjacentUnit(uAreaIdx, isInvader));
            case TargetFindType.eRandomEnemies:
                return Picks(GetRandomUnit(!isInvader, nTarget), nTarget);
            case TargetFindType.eNearTrap:
            case TargetFindType.eDungeonTrap:
                return Picks(null, nTarget);
            default:
                return listGetTarget;
        }
    }

    // The rooms of a trap skill, gathered for a moment before they are copied.
    private readonly List<Room> listTargetRoom = new(ScratchRooms);

    /// <summary>The rooms a trap skill acts on: every room for the dungeon rule, the neighbours for the near one.</summary>
    public List<Room> GetTargetRoom(long uAreaIdx, TargetFindType eType)
    {
        var rooms = new List<Room>();
        AddTargetRooms(rooms, uAreaIdx, eType);
        return rooms;
    }

    // Adds the rooms of the rule to the list, in the dungeon's order or in the order of the neighbouring cells.
    private void AddTargetRooms(List<Room> into, long uAreaIdx, TargetFindType eType)
    {
        if (eType == TargetFindType.eDungeonTrap)
        {
            into.AddRange(dictRoom.Values);
        }
        else if (eType == TargetFindType.eNearTrap && Kaldor.dictAdjacentArea.TryGetValue(uAreaIdx, out List<long>? around))
        {
            foreach (long id in around)
            {
                if (dictRoom.TryGetValue(id, out Room? room))
                {
                    into.Add(room);
                }
            }
        }
    }

    /// <summary>The rule picks its targets from a room's fight or the cells around it.</summary>
    public static bool IsInAreaTarget(TargetFindType eType) => eType is TargetFindType.eAlly or TargetFindType.eAllAllies
        or TargetFindType.eEnemy or TargetFindType.eAllEnemies or TargetFindType.eNearEnemies or TargetFindType.eNearAllies;

    /// <summary>The rule reaches every unit it finds rather than a chosen few.</summary>
    public static bool IsAreaTarget(TargetFindType eType) => eType is TargetFindType.eAllAllies or TargetFindType.eAllEnemies
        or TargetFindType.eDungeonEnemies or TargetFindType.eDungeonAllies or TargetFindType.eNearEnemies
        or TargetFindType.eNearAllies or TargetFindType.eDungeonTrap;

    /// <summary>The rule hits every enemy it finds: what Illusion dodges.</summary>
    public static bool IsAreaEnemyTarget(TargetFindType eType) =>
        eType is TargetFindType.eAllEnemies or TargetFindType.eNearEnemies or TargetFindType.eDungeonEnemies;

    // Charm always turns a caster on its own side; Confuse and the anger statue only by chance. A caster that never
    // hits its allies is never turned.
    private static bool IsReversed(Unit? caster, bool bCanReverse)
    {
        if (caster is null || !bCanReverse || caster.bNoAllyAttack)
        {
            return false;
        }
        bool r = caster.CheckBuff(BuffKey.eCharm);
        if (caster.CheckBuff(BuffKey.eConfuse) && Kaldor.GetRandom(0f, 1f) < Kaldor.fConfuseReverseChance)
        {
            r = true;
        }
        if (Kaldor.fAngerStatueReverseChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fAngerStatueReverseChance)
        {
            r = true;
        }
        return r;
    }

    // The fighters of one side in the cell's room; none without a room.
    private List<Unit>? RoomSide(long uAreaIdx, bool invaders) =>
        dictRoom.TryGetValue(uAreaIdx, out Room? room) ? invaders ? room.listBeAttackUnit : room.listBeDefenceUnit : null;

    private void AddIfPresent(Unit? unit)
    {
        if (unit is not null)
        {
            listGetTarget.Add(unit);
        }
    }

    private List<Unit> AsIs(List<Unit>? units)
    {
        if (units is not null)
        {
            listGetTarget.AddRange(units);
        }
        return listGetTarget;
    }

    private List<Unit> Picks(List<Unit>? units, int nTarget)
    {
        AsIs(units);
        PickUnits(listGetTarget, listGetTargetMulti, nTarget);
        return listGetTargetMulti;
    }

    // A taunting enemy draws the whole attack on itself, however many targets the rule would pick.
    private List<Unit> TauntedOrPicks(List<Unit>? units, int nTarget)
    {
        if (units is not null)
        {
            foreach (Unit unit in units)
            {
                if (unit.CheckBuff(BuffKey.eTaunt))
                {
                    listGetTargetMulti.Add(unit);
                    return listGetTargetMulti;
                }
            }
        }
        return Picks(units, nTarget);
    }
}
