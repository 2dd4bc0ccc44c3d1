using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// How many rooms the player owns, by kind and by room type. The counts are derived, never saved: the rules rebuild
// them from the dungeon's areas and the room inventory.
public static partial class Kaldor
{
    /// <summary>
    /// Recounts the built rooms of the current battle mode's dungeon by kind, empty places and the demon king's room
    /// left out, and the same with the room inventory added.
    /// </summary>
    public static void RefreshHaveRoom()
    {
        dictHaveRoom.Clear();
        foreach (PlayerAreaData area in GetDictBattleModeArea(BattleMode.eNone).Values)
        {
            if (area.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad))
            {
                CountRoom(dictHaveRoom, area.eRoomID);
            }
        }
        dictHaveRoomWithInventory = new Dictionary<RoomKey, int>(dictHaveRoom);
        CountInventory(dictHaveRoomWithInventory);
    }

    /// <summary>
    /// A new count by kind of the player's areas, entrances aside, with the room inventory; empty places count under
    /// <see cref="RoomKey.eNone"/> and the demon king's room under <see cref="RoomKey.eDarkRoad"/>.
    /// </summary>
    public static Dictionary<RoomKey, int> GetCountByRoomKey()
    {
        var counts = new Dictionary<RoomKey, int>();
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            CountRoom(counts, area.eRoomID);
        }
        CountInventory(counts);
        return counts;
    }

    /// <summary>Recounts the defending side's areas by room type; a kind without a type (an empty place, an entrance) counts nowhere.</summary>
    public static void RefreshRoomCount()
    {
        arrRoomCount = new int[(int)RoomType.eEnumCount];
        foreach (PlayerAreaData area in GetCurrentBluePrintList(false))
        {
            RoomType type = BData.GetRoom(area.eRoomID).eRoomType;
            if (type != RoomType.eNone)
            {
                arrRoomCount[(int)type]++;
            }
        }
    }

    /// <summary>The areas of the defending side per room type as last counted: the counts themselves, not a copy.</summary>
    public static int[] GetRoomCount() => arrRoomCount;

    private static void CountInventory(Dictionary<RoomKey, int> counts)
    {
        foreach (PlayerAreaData room in current.dictRoomInventory.Values)
        {
            CountRoom(counts, room.eRoomID);
        }
    }

    private static void CountRoom(Dictionary<RoomKey, int> counts, RoomKey eKey) => counts[eKey] = counts.GetValueOrDefault(eKey) + 1;
}
