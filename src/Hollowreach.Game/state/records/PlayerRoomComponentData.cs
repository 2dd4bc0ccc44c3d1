using Hollowreach.Game;

namespace CC;

/// <summary>The random component rolled onto a room.</summary>
public sealed partial class PlayerRoomComponentData
{
    public RoomComponentKey eKey = RoomComponentKey.eNone;

    /// <summary>The rolled position between the component's minimum and maximum, used clamped to 0..1; -1 = none.</summary>
    public float fRandomValue = -1f;

    /// <summary>The component's effect at its rolled position; 0 without a component.</summary>
    public float fValue => Kaldor.GetRoomComponentValue(eKey, fRandomValue);
}
