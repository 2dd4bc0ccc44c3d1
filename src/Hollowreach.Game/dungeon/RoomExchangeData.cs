namespace CC;

/// <summary>One side of a room exchange: a slot of the dungeon or of the room inventory and a copy of its room.</summary>
public sealed class RoomExchangeData
{
    /// <summary>The slot's id: an area id, or an inventory id when <see cref="isInventory"/>.</summary>
    public long uID;

    /// <summary>A shallow copy of the slot's room record; the exchange stores it back into the slot.</summary>
    public PlayerAreaData data = new();

    public bool isInventory;

    /// <summary>The same slot: the same id on the same side, the grid or the inventory.</summary>
    public bool compare(RoomExchangeData other) => compare(other.uID, other.isInventory);

    /// <summary>The same slot as (<paramref name="uID"/>, <paramref name="isInventory"/>).</summary>
    public bool compare(long uID, bool isInventory) => this.uID == uID && this.isInventory == isInventory;
}
