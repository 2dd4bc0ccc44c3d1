using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The dungeon grid: the two views of its areas, how far it reaches, making areas, and widening and heightening it.
// The lists are new, but the records in them are the dungeon's own.
public static partial class Kaldor
{
    /// <summary>A new list of the cells of the run's dungeon, without the entrances when <paramref name="bNoEnter"/> is set.</summary>
    public static List<PlayerAreaData> GetPlayerBluePrintList(bool bNoEnter) => BluePrintList(dictCurrentBattleArea, bNoEnter);

    /// <summary>A new list of the cells of the side that defends now, without the entrances when <paramref name="bNoEnter"/> is set; empty while no side defends.</summary>
    public static List<PlayerAreaData> GetCurrentBluePrintList(bool bNoEnter) => BluePrintList(CurrentDefenceCrowd?.dictHaveArea, bNoEnter);

    // Every order-dependent rule over the areas walks them in the dictionary's order, which this keeps.
    private static List<PlayerAreaData> BluePrintList(Dictionary<long, PlayerAreaData>? areas, bool bNoEnter)
    {
        var list = new List<PlayerAreaData>();
        if (areas is null)
        {
            return list;
        }
        foreach (PlayerAreaData area in areas.Values)
        {
            if (!bNoEnter || !area.isEnter)
            {
                list.Add(area);
            }
        }
        return list;
    }

    /// <summary>The highest column in use by the defending side, the demon king's room left out, empty places counted.</summary>
    public static int nNowMaxDungeonX => CurrentExtent(a => a.nGridX, Math.Max);

    /// <summary>The highest row in use by the defending side, at least 0.</summary>
    public static int nNowMaxDungeonY => CurrentExtent(a => a.nGridY, Math.Max);

    /// <summary>The lowest row in use by the defending side, at most 0.</summary>
    public static int nNowMinDungeonY => CurrentExtent(a => a.nGridY, Math.Min);

    private static int CurrentExtent(Func<PlayerAreaData, int> coordinate, Func<int, int, int> pick)
    {
        int extent = 0;
        foreach (PlayerAreaData area in GetCurrentBluePrintList(true))
        {
            if (area.eRoomID != RoomKey.eDarkRoad)
            {
                extent = pick(extent, coordinate(area));
            }
        }
        return extent;
    }

    /// <summary>A new area with a fresh id at the cell, holding the room kind; it is in no dungeon yet.</summary>
    public static PlayerAreaData CreateDefaultArea(int nGridX, int nGridY, RoomKey eRoomKey) => new()
    {
        uID = AddLong(ValueKey.eBluePrintUID, 1L),
        nGridX = nGridX,
        nGridY = nGridY,
        eRoomID = eRoomKey,
        isSuccession = false,
        dataRoomComponent = new PlayerRoomComponentData(),
        listBatchMonster = [],
    };

    /// <summary>Adds a new area to the side that defends now and returns its id.</summary>
    public static long SetAreaBlueprint(int nGridX, int nGridY, RoomKey eRoomKey)
    {
        PlayerAreaData area = CreateDefaultArea(nGridX, nGridY, eRoomKey);
        CurrentDefenceCrowd?.CreateArea(area);
        return area.uID;
    }

    /// <summary>Adds a new area to the player's side and returns its id.</summary>
    public static long SetPlayerAreaBlueprint(int nGridX, int nGridY, RoomKey eRoomKey)
    {
        PlayerAreaData area = CreateDefaultArea(nGridX, nGridY, eRoomKey);
        unitCrowdPlayer.CreateArea(area);
        return area.uID;
    }

    // A special map keeps its own layout, and the poor-tenant challenge forbids growing the dungeon.
    private static bool isDungeonFixed =>
        isPlayingChallenge(ChallengeBattleKey.ePoorTenant, -1, -1) || current.eMapKey != MapKey.eNone;

    /// <summary>
    /// Widens the player's dungeon by one column: an empty place in the new column for every row in use, and the
    /// demon king's room moved beyond it. Nothing changes once a room or empty place stands in the last column.
    /// </summary>
    public static void PlayerDungeonExpand()
    {
        if (isDungeonFixed)
        {
            return;
        }
        PlayerAreaData? darkRoad = null;
        int maxX = 0;
        var rows = new List<int>();
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID == RoomKey.eDarkRoad)
            {
                darkRoad = area;
                continue;
            }
            if (area.nGridX > maxX)
            {
                maxX = area.nGridX;
                if (maxX == nMaxDungeonX)
                {
                    return;
                }
            }
            if (!rows.Contains(area.nGridY))
            {
                rows.Add(area.nGridY);
            }
        }
        // Every run makes the demon king's room before it can grow; a broken save without one still gets its column.
        if (darkRoad is not null)
        {
            darkRoad.nGridX = maxX + 2;
        }
        foreach (int row in rows)
        {
            SetPlayerAreaBlueprint(maxX + 1, row, RoomKey.eNone);
        }
        pageDefence.obj?.RefreshDungeon(true);
    }

    /// <summary>
    /// Heightens the dungeon by one row, above with <paramref name="nSize"/> 1 and below with -1: an empty place
    /// in every column in use. The demon king's room stays where it is.
    /// </summary>
    public static void PlayerDungeonExpandVertical(int nSize)
    {
        if (isDungeonFixed)
        {
            return;
        }
        int extreme = 0;
        var columns = new List<int>();
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID == RoomKey.eDarkRoad)
            {
                continue;
            }
            extreme = nSize < 0 ? Math.Min(extreme, area.nGridY) : Math.Max(extreme, area.nGridY);
            if (!columns.Contains(area.nGridX))
            {
                columns.Add(area.nGridX);
            }
        }
        if (extreme == (nSize >= 1 ? nMaxDungeonY : nMinDungeonY))
        {
            return;
        }
        foreach (int column in columns)
        {
            SetAreaBlueprint(column, extreme + nSize, RoomKey.eNone);
        }
        pageDefence.obj?.RefreshDungeon(true);
    }
}
