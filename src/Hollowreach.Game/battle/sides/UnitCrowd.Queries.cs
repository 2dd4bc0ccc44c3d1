using CC;

namespace Hollowreach.Game.Battle;

// What the rest of the game asks a side about its units and cells.
public abstract partial class UnitCrowd
{
    /// <summary>The defender is in play carrying the keyword; false for a keyword nobody in play carries.</summary>
    public bool IsKeywordApplyUnit(KeywordKey.Name eName, long uID) =>
        dictKeywordBatch.TryGetValue(eName, out HashSet<long>? carriers) && carriers.Contains(uID);

    /// <summary>The side holds at least one unit of the kind.</summary>
    public bool CheckHaveUnit(short sID)
    {
        if (dictHaveUnit is not { } have)
        {
            return false;
        }
        foreach (PlayerMonsterData data in have.Values)
        {
            if (data.sID == sID)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>How many units of each kind the side holds.</summary>
    public Dictionary<short, int> CreateDictCountedUnit()
    {
        var counts = new Dictionary<short, int>();
        if (dictHaveUnit is { } have)
        {
            foreach (PlayerMonsterData data in have.Values)
            {
                counts[data.sID] = counts.GetValueOrDefault(data.sID) + 1;
            }
        }
        return counts;
    }

    /// <summary>How many cells hold each room kind; empty cells count under no room.</summary>
    public Dictionary<RoomKey, int> CreateDictCountedArea()
    {
        var counts = new Dictionary<RoomKey, int>();
        if (dictHaveArea is { } cells)
        {
            foreach (PlayerAreaData data in cells.Values)
            {
                counts[data.eRoomID] = counts.GetValueOrDefault(data.eRoomID) + 1;
            }
        }
        return counts;
    }
}
