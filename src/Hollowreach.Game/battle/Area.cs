namespace Hollowreach.Game.Battle;

/// <summary>One cell of the dungeon as the defence scene shows it.</summary>
public partial class Area
{
    /// <summary>The room built on the cell; none on an empty building place.</summary>
    public Room? scRoom;
}
