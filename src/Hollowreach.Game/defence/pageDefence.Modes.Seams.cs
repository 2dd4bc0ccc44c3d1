using CC;

namespace Hollowreach.Game.Defence;

// What the mode switch asks of the battle and of the dungeon screens that are not built yet. Each does nothing until
// its screen moves it out of this file into its own with its real body.
public sealed partial class pageDefence
{
    /// <summary>Builds the monster compose list: sort, filter, paging and header.</summary>
    public void InitMonsterComposeList()
    {
    }
}
