using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// STAND-IN until the owned-room counts land: the count by room type of the defending side's areas, the one count
// the recomputation of the global bonuses reads. Removed when the dungeon's own room counts replace it.
public static partial class Kaldor
{
    /// <summary>Recounts the defending side's areas by room type; a kind without a type counts nowhere.</summary>
    public static void RefreshRoomCount()
    {
        arrRoomCount = new int[(int)RoomType.eEnumCount];
        foreach (PlayerAreaData area in CurrentDefenceCrowd?.dictHaveArea?.Values ?? Enumerable.Empty<PlayerAreaData>())
        {
            RoomType type = BData.GetRoom(area.eRoomID).eRoomType;
            if (type != RoomType.eNone)
            {
                arrRoomCount[(int)type]++;
            }
        }
    }
}
