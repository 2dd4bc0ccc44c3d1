using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Battle;

// The room's charge, gauge and firing, which the rooms' activation fills in.
public partial class Room
{
    /// <summary>Charges the room by battle time.</summary>
    public void AddAutoTimer(float fTime)
    {
        _ = fTime;
    }

    /// <summary>Charges the room by a unit entering it.</summary>
    public void AddEnterTimer(Unit unit)
    {
        _ = unit;
    }

    /// <summary>Fires the room on the unit.</summary>
    public void OnActiveRoom(Unit unit, bool bForce)
    {
        _ = (unit, bForce);
    }

    /// <summary>Moves the charge gauge toward its target after the frame.</summary>
    public void UpdateGauge()
    {
    }

    /// <summary>A new generator for the room's trap damage.</summary>
    public static SeededRandom? NewDamageRandom() => null;
}
