namespace Hollowreach.Game.Battle;

// What the dungeon page's mode switch asks of a room before the rooms' marks are drawn.
public partial class Room
{
    /// <summary>Shows the mark that tells the room can be upgraded now.</summary>
    public void ShowUpgradeMark()
    {
    }
}
