using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// The dungeon's areas as the scene shows them, by area id.
public sealed partial class pageDefence
{
    /// <summary>The scene's area of every cell of the dungeon, by the cell's id; the scene fills it when it builds the dungeon.</summary>
    public Dictionary<long, Area> dictArea = [];
}
