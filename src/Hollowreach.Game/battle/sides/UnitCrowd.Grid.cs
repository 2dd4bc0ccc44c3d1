using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// Filling a side with records, and what the grid derives from its cells: the bounds, the open sides of every
// cell and every cell's neighbours.
public abstract partial class UnitCrowd
{
    public virtual void BuildUnit(UnitBuilder builder, TaskKey taskKey)
    {
        _ = taskKey;
        dictHaveUnit ??= [];
        ClearUnit();
        Dictionary<long, PlayerMonsterData> have = dictHaveUnit!;
        builder.LoopValue(data => AddUnique(have, data.uID, data, "unit"));
    }

    public void BuildUnit(Dictionary<long, PlayerMonsterData> dict) => dictHaveUnit = dict;

    public void BuildArea(AreaBuilder builder)
    {
        dictHaveArea ??= [];
        Dictionary<long, PlayerAreaData> cells = dictHaveArea!;
        cells.Clear();
        builder.LoopValue(data => AddUnique(cells, data.uID, data, "cell"));
        BuildAreaSelf();
    }

    public void BuildArea(Dictionary<long, PlayerAreaData> dict)
    {
        dictHaveArea = dict;
        BuildAreaSelf();
    }

    private static void AddUnique<T>(Dictionary<long, T> into, long uID, T data, string what)
    {
        if (!into.TryAdd(uID, data))
        {
            throw new InvalidOperationException($"a second {what} with id {uID} was added to the side");
        }
    }

    /// <summary>Works out the bounds, open sides and neighbours from the side's own cells.</summary>
    public void BuildAreaSelf()
    {
        List<PlayerAreaData> list = dictHaveArea is { } cells ? [.. cells.Values] : [];
        CalcAreaDirection(list);
        CalcAdjacentArea(list);
        IsInitArea = true;
    }

    /// <summary>The same as <see cref="BuildAreaSelf"/> on the given cells.</summary>
    public void BuildDefenceArea(List<PlayerAreaData> listAreaData)
    {
        CalcAreaDirection(listAreaData);
        CalcAdjacentArea(listAreaData);
        IsInitArea = true;
    }

    /// <summary>Whether this side opens its top and bottom entrances; the base opens neither.</summary>
    public virtual void ChkEnterTopBot(ref bool bTop, ref bool bBot)
    {
    }

    /// <summary>A top or bottom entrance of the default map that the side keeps closed in this battle.</summary>
    protected static bool IsClosedEntrance(PlayerAreaData data, MapKey map, bool bTop, bool bBot) =>
        map == MapKey.eNone && ((data.isEnterTop && !bTop) || (data.isEnterBottom && !bBot));

    /// <summary>The grid's bounds and the open sides (top, bottom, left, right) of every cell; none for the side's own cells.</summary>
    public void CalcAreaDirection(List<PlayerAreaData>? listAreaData)
    {
        List<PlayerAreaData> list = listAreaData ?? (dictHaveArea is { } cells ? [.. cells.Values] : []);
        MapKey mapKey = eMapKey;
        MapData map = BData.GetMap(mapKey);
        nGridXMax = nGridXMin = nGridYMax = nGridYMin = 0;
        bool bTop = false, bBot = false;
        ChkEnterTopBot(ref bTop, ref bBot);
        foreach (PlayerAreaData data in list)
        {
            if (data.eRoomID == RoomKey.eDarkRoad)
            {
                continue;
            }
            if (data.nGridX >= 0 && data.nGridX > nGridXMax)
            {
                nGridXMax = data.nGridX;
            }
            if (data.nGridY < nGridYMin)
            {
                nGridYMin = data.nGridY;
            }
            else if (data.nGridY > nGridYMax)
            {
                nGridYMax = data.nGridY;
            }
        }
        dictDirect.Clear();
        foreach (PlayerAreaData data in list)
        {
            if (IsClosedEntrance(data, mapKey, bTop, bBot))
            {
                continue;
            }
            dictDirect[data.uID] = Sides(data, mapKey, map);
            if (data.nGridX == nGridXMax + 1 && data.nGridY == 0)
            {
                uBossAreaID = data.uID;
            }
        }
    }

    private bool[] Sides(PlayerAreaData data, MapKey mapKey, MapData map)
    {
        if (data.eRoomID == RoomKey.eDarkRoad)
        {
            return new bool[4];
        }
        if (data.isEnter)
        {
            // A top or bottom entrance stands at the grid's edge, however far out it was stored.
            if (!data.isEnterCenter)
            {
                data.nGridY = data.nGridY <= 0 ? nGridYMin : nGridYMax;
            }
            return Kaldor.aryAreaDirEnter;
        }
        if (mapKey != MapKey.eNone)
        {
            var cell = new System.Numerics.Vector2(data.nGridX, data.nGridY);
            return map.dictRoad.TryGetValue(cell, out bool[]? road) && road is not null
                ? road
                : throw new InvalidOperationException($"map {mapKey} has no road at ({data.nGridX}, {data.nGridY}) for cell {data.uID}");
        }
        bool[] sides = [true, true, true, true];
        if (data.nGridX == 0)
        {
            sides[3] = false;
        }
        if (data.nGridX == nGridXMax && data.nGridY != 0)
        {
            sides[2] = false;
        }
        if (data.nGridY == nGridYMax)
        {
            sides[0] = false;
        }
        else if (data.nGridY == nGridYMin)
        {
            sides[1] = false;
        }
        return sides;
    }

    /// <summary>Every cell's neighbours: the up to eight cells around it, of every kind.</summary>
    public void CalcAdjacentArea(List<PlayerAreaData>? listAreaData)
    {
        List<PlayerAreaData> list = listAreaData ?? (dictHaveArea is { } cells ? [.. cells.Values] : []);
        dictAdjacentArea.Clear();
        foreach (PlayerAreaData a in list)
        {
            var around = new List<long>();
            AddUnique(dictAdjacentArea, a.uID, around, "cell");
            foreach (PlayerAreaData b in list)
            {
                bool sameCell = a.nGridX == b.nGridX && a.nGridY == b.nGridY;
                if (!sameCell && Math.Abs(a.nGridX - b.nGridX) <= 1 && Math.Abs(a.nGridY - b.nGridY) <= 1)
                {
                    around.Add(b.uID);
                }
            }
        }
    }

    public void SendAreaData(UnitCrowd receiver) => receiver.ReciveAreaData(this);

    /// <summary>Takes the other side's cells (the records themselves shared) and its map, and works out the grid.</summary>
    public virtual void ReciveAreaData(UnitCrowd crowd)
    {
        dictHaveArea = crowd.dictHaveArea is { } cells ? new Dictionary<long, PlayerAreaData>(cells) : [];
        eMapKey = crowd.eMapKey;
        BuildAreaSelf();
    }
}
