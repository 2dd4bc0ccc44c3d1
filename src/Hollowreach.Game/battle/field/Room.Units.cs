using CC;

namespace Hollowreach.Game.Battle;

// What a unit reads of the room it stands in.
public partial class Room
{
    /// <summary>The room's kind; none until the room is set up.</summary>
    public RoomKey eRoom = RoomKey.eNone;

    /// <summary>The records of the monsters placed in the room, the demon king's excluded.</summary>
    public List<PlayerMonsterData> listBatchMonsterData = [];
}
