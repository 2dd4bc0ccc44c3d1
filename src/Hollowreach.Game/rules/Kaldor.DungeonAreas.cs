using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Lookups over the dungeon's areas and the grid's direction vectors. Columns grow towards the screen's left, so
// "left" is the step to the next higher column.
public static partial class Kaldor
{
    /// <summary>A new list of the unit steps towards the sides asked for, in the order top, bottom, left, right.</summary>
    public static List<Vector2> GetAreaDir(bool bTop, bool bBottom, bool bLeft, bool bRight)
    {
        var list = new List<Vector2>();
        if (bTop)
        {
            list.Add(new Vector2(0f, 1f));
        }
        if (bBottom)
        {
            list.Add(new Vector2(0f, -1f));
        }
        if (bLeft)
        {
            list.Add(new Vector2(1f, 0f));
        }
        if (bRight)
        {
            list.Add(new Vector2(-1f, 0f));
        }
        return list;
    }

    /// <summary>The player's area with that id, or none.</summary>
    public static PlayerAreaData? GetPlayerAreaData(long uID) => AreaOf(unitCrowdPlayer.dictHaveArea, uID);

    /// <summary>The defending side's area with that id, or none.</summary>
    public static PlayerAreaData? GetCurrentAreaData(long uID) => AreaOf(CurrentDefenceCrowd?.dictHaveArea, uID);

    private static PlayerAreaData? AreaOf(Dictionary<long, PlayerAreaData>? areas, long uID) =>
        areas is not null && areas.TryGetValue(uID, out PlayerAreaData? area) ? area : null;

    /// <summary>Sets how many nights the defending side's area stays unusable.</summary>
    public static void SetAreaDisuseTimes(long uID, int nVal)
    {
        // The night passes every area id of the defending side; one that is gone by then is told, not a crash.
        if (GetCurrentAreaData(uID) is not { } area)
        {
            Runtime.Current.Log?.Warning($"no area {uID} on the defending side to keep unusable for {nVal}");
            return;
        }
        area.nDisuseTimes = nVal;
        CurrentDefenceCrowd!.dictHaveArea![uID] = area;
    }

    /// <summary>Where the player's area is drawn; (0, 0) when the dungeon has no such area.</summary>
    public static Vector2 GetPlayerAreaPosition(long uid) =>
        dictCurrentBattleArea.TryGetValue(uid, out PlayerAreaData? area)
            ? new Vector2(area.fAreaPositionX, area.fAreaPositionY)
            : Vector2.Zero;

    /// <summary>A new list of the ids of the defending side's areas, entrances aside, whose room is of the type.</summary>
    public static List<long> GetAreaByRoomType(RoomType eType)
    {
        var list = new List<long>();
        foreach (PlayerAreaData area in GetCurrentBluePrintList(true))
        {
            if (BData.GetRoom(area.eRoomID).eRoomType == eType)
            {
                list.Add(area.uID);
            }
        }
        return list;
    }

    /// <summary>
    /// A new list of the ids of the defending side's altars and prisons, entrances aside; an area whose room is both
    /// is listed twice when both are asked for.
    /// </summary>
    public static List<long> GetAreaByAlterPrison(bool bAlter, bool bPrison)
    {
        var list = new List<long>();
        foreach (PlayerAreaData area in GetCurrentBluePrintList(true))
        {
            RoomData room = BData.GetRoom(area.eRoomID);
            if (bAlter && room.bAlter)
            {
                list.Add(area.uID);
            }
            if (bPrison && room.bPrison)
            {
                list.Add(area.uID);
            }
        }
        return list;
    }

    /// <summary>A new list of the monsters stationed in the area, those torturing left out, in roster order.</summary>
    public static List<PlayerMonsterData> GetBatchMonsterByArea(long uID)
    {
        var list = new List<PlayerMonsterData>();
        foreach (PlayerMonsterData monster in GetPlayerMonsterList(true))
        {
            if (monster.uBattleAreaUID == uID)
            {
                list.Add(monster);
            }
        }
        return list;
    }
}
