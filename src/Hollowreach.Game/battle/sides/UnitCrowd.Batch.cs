using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// Putting a unit in a cell of the side.
public abstract partial class UnitCrowd
{
    public const int BatchDone = 0;
    public const int BatchRefused = 1;
    public const int BatchFull = 2;

    /// <summary>
    /// Places the unit in the cell: 1 when the side lacks the unit or the cell, 2 when the room is full (never the
    /// demon king's, never when forced), 0 otherwise. A negative cell only takes the unit off its cell's list.
    /// </summary>
    public int UnitBatch(long uUnitID, long uAreaID, bool isForced)
    {
        if (dictHaveUnit is not { } units || !units.TryGetValue(uUnitID, out PlayerMonsterData? unit))
        {
            return BatchRefused;
        }
        Dictionary<long, PlayerAreaData>? cells = dictHaveArea;
        PlayerAreaData? target = null;
        if (uAreaID >= 0 && (cells is null || !cells.TryGetValue(uAreaID, out target)))
        {
            return BatchRefused;
        }
        if (uAreaID >= 1 && !isForced && target is not null)
        {
            RoomData room = BData.GetRoom(target.eRoomID);
            if (room.eRoomKey != RoomKey.eDarkRoad && (target.listBatchMonster?.Count ?? 0) >= room.nBatchMonster)
            {
                return BatchFull;
            }
        }
        if (unit.uBattleArea == uAreaID)
        {
            return BatchDone;
        }
        if (cells is not null && cells.TryGetValue(unit.uBattleArea, out PlayerAreaData? before))
        {
            before.listBatchMonster?.Remove(uUnitID);
        }
        if (uAreaID >= 1 && target is not null)
        {
            unit.uBattleArea = uAreaID;
            (target.listBatchMonster ??= []).Add(uUnitID);
        }
        IsInitArea = false;
        return BatchDone;
    }
}
