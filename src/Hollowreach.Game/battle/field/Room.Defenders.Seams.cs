namespace Hollowreach.Game.Battle;

// The room's defenders in a fight; the rooms in play fill the list.
public partial class Room
{
    /// <summary>The units defending the room now.</summary>
    public List<Unit> listBeDefenceUnit = [];
}
