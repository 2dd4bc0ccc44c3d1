using CC;

namespace Hollowreach.Game.Battle;

// The buffs a room gives the units that visit it, filled from the room's battle figures when the room is set up.
public partial class Room
{
    public BuffKey[] arrBuffKey = [];
    public long[] arrBuffValue = [];
}
