using CC;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    /// <summary>Stores a room in a room-inventory slot.</summary>
    public static void PutRoomIntoInventory(ScrollItemPlayerRoom slotData, PlayerAreaData roomData)
    {
    }
}
