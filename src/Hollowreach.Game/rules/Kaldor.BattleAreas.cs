using CC;

namespace Hollowreach.Game;

// The battle areas of the current battle and the soul capacity their rooms add.
public static partial class Kaldor
{
    /// <summary>The battle area of that area id in the current battle, or none.</summary>
    public static BattleAreaData? GetBattleAreaData(long uID) =>
        dictBattleArea.TryGetValue(uID, out BattleAreaData? area) ? area : null;

    /// <summary>
    /// The soul capacity the rooms add, with the room of <paramref name="uID"/> counted as <paramref name="nValue"/>
    /// instead of its own, so that a description can show what a change would give; -1 for the plain sum.
    /// </summary>
    public static int GetComponentSoulBonus(long uID, int nValue)
    {
        int sum = 0;
        foreach ((long id, int capacity) in dictRoomSoul)
        {
            sum += id == uID ? nValue : capacity;
        }
        return sum;
    }
}
