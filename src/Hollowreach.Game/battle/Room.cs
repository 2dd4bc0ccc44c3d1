namespace Hollowreach.Game.Battle;

/// <summary>A room of the defence scene, where the units of both sides meet.</summary>
public partial class Room
{
    /// <summary>The units attacking the room now.</summary>
    public List<Unit> listBeAttackUnit = [];
}
