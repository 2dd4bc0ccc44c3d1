using CC;

namespace Hollowreach.Game.Battle;

// What a unit reads of the room it stands in, and the room's say when an attacker arrives.
public partial class Room
{
    /// <summary>The room's kind; none until the room is set up.</summary>
    public RoomKey eRoom = RoomKey.eNone;

    /// <summary>The room's first battle value.</summary>
    public double fValue1;

    /// <summary>How many monsters the room holds.</summary>
    public int nMaxBatchMonster;

    /// <summary>The records of the monsters placed in the room, the demon king's excluded.</summary>
    public List<PlayerMonsterData> listBatchMonsterData = [];

    /// <summary>An attacker reached the room: the room decides whether it fights or walks on.</summary>
    public void OnUnitRoomEnter(Unit unit)
    {
        _ = unit;
    }
}
