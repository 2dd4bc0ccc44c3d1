using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// The page's registries of cells and rooms, and their rebuilding when the dungeon or its bonuses change.
public sealed partial class pageDefence
{
    private Node? areaGroup, heroGroup;

    /// <summary>The world container of the cell objects, made with the first layout of the scene.</summary>
    public Node AreaGroup
    {
        get
        {
            if (areaGroup is not { IsAlive: true })
            {
                areaGroup = WorldGroup("AreaGrp");
                BattleBackground.Attach(areaGroup);
            }
            return areaGroup;
        }
    }

    /// <summary>The world container of the attackers.</summary>
    public Node HeroGroup => heroGroup is { IsAlive: true } ? heroGroup : heroGroup = WorldGroup("HeroGrp");

    private static Node WorldGroup(string name)
    {
        var node = new Node(name);
        Transform.Of(node).Position = BattlefieldLayout.GroupPosition;
        return node;
    }

    /// <summary>Rebuilds the battlefield's rooms; with <paramref name="bRefreshArea"/>, or while its cells are not set up, its cells too.</summary>
    public void RefreshDungeon(bool bRefreshArea)
    {
        bHaveWorldSeedling = false;
        if (bRefreshArea)
        {
            bSetArea = false;
            RefreshArea();
        }
        else if (bSetArea)
        {
            RefreshRoom();
        }
        else
        {
            RefreshArea();
        }
    }

    /// <summary>Lays the defending side's dungeon out anew: cells, then rooms.</summary>
    public void RefreshArea()
    {
        Kaldor.CurrentDefenceCrowd?.SetupArea();
        bSetArea = true;
    }

    /// <summary>Sets the rooms up anew; the souls are clamped again to the dungeon's new capacity.</summary>
    public void RefreshRoom()
    {
        Kaldor.CurrentDefenceCrowd?.SetupRoom();
        Kaldor.uSoul = Kaldor.uSoul;
    }

    /// <summary>The room in play on the cell.</summary>
    public Room GetRoom(long uAreaIdx) =>
        dictRoom.TryGetValue(uAreaIdx, out Room? room)
            ? room
            : throw new KeyNotFoundException($"no room in play on cell {uAreaIdx}");

    /// <summary>The rooms on the cells around the cell, in the neighbour table's order.</summary>
    public List<Room> GetAdjacentRoom(long uID)
    {
        var rooms = new List<Room>();
        if (Kaldor.dictAdjacentArea.TryGetValue(uID, out List<long>? around))
        {
            foreach (long id in around)
            {
                if (dictRoom.TryGetValue(id, out Room? room))
                {
                    rooms.Add(room);
                }
            }
        }
        return rooms;
    }

    /// <summary>The room kinds on the cells around the cell; none for an empty cell.</summary>
    public List<RoomKey> GetAdjacentRoomKey(long uID)
    {
        var keys = new List<RoomKey>();
        if (Kaldor.dictAdjacentArea.TryGetValue(uID, out List<long>? around))
        {
            foreach (long id in around)
            {
                keys.Add(Kaldor.GetCurrentAreaData(id)?.eRoomID ?? RoomKey.eNone);
            }
        }
        return keys;
    }

    /// <summary>Registers the cell under its centre; the first cell keeps a centre.</summary>
    public void AddAreaCenter(Vector2 vCenter, Area scArea) => dictAreaByCenter.TryAdd(AreaPoint.Of(vCenter), scArea);

    /// <summary>Lists the cell under its waypoint; neighbours share a waypoint, so both are listed there.</summary>
    public void AddAreaInout(long AreaUID, Vector2 vInout)
    {
        AreaPoint key = AreaPoint.Of(vInout);
        if (!dictAreaByInout.TryGetValue(key, out List<long>? ids))
        {
            dictAreaByInout[key] = ids = [];
        }
        ids.Add(AreaUID);
    }

    /// <summary>The cell on the other side of the waypoint from the cell; none at a border point no other cell shares.</summary>
    public Area? GetNextArea(long uAreaIdx, Vector2 vNowPosi)
    {
        if (!dictAreaByInout.TryGetValue(AreaPoint.Of(vNowPosi), out List<long>? ids))
        {
            return null;
        }
        foreach (long id in ids)
        {
            if (id != uAreaIdx)
            {
                return dictArea.GetValueOrDefault(id);
            }
        }
        return null;
    }

    public Area? GetAreaByCenter(Vector2 vCenter) => dictAreaByCenter.GetValueOrDefault(AreaPoint.Of(vCenter));

    /// <summary>The waypoint belongs to the cell of the demon king's room.</summary>
    public bool IsMWRoomPoint(AreaPoint point)
    {
        if (!dictAreaByInout.TryGetValue(point, out List<long>? ids))
        {
            return false;
        }
        foreach (long id in ids)
        {
            if (dictArea.TryGetValue(id, out Area? cell) && cell.dataArea?.eRoomID == RoomKey.eDarkRoad)
            {
                return true;
            }
        }
        return false;
    }
}
