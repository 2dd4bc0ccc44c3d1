using CC;

namespace Hollowreach.Game.Defence;

// What the room rules tell the dungeon page: which areas were just built, that the rooms and the top bar need
// redrawing, and a room to show disappearing after a delay.
public sealed partial class pageDefence
{
    /// <summary>Ids of the areas where the page still has to show the placement effect.</summary>
    public List<long> listBatchParticleArea = [];

    /// <summary>Raised when the owned rooms changed, so that the page rebuilds its room lists.</summary>
    public bool isRefreshHaveRoom = true;

    /// <summary>Raised when something the top bar shows changed.</summary>
    public bool bRefreshTopbar;
}
