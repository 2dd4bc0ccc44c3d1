using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Cards;

/// <summary>A slot of the room inventory: the stored room and the pictures that show it.</summary>
public sealed partial class ScrollItemPlayerRoom : Behaviour
{
    public PlayerAreaData? data;

    /// <summary>The room-inventory id of the slot; -1 while it is empty.</summary>
    public long uInventoryID = -1;

    public Image? imgRoomIcon, imgFrame, imgBG;
}
