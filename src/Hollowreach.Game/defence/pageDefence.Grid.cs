namespace Hollowreach.Game.Defence;

// What the dungeon grid's rules ask of the page when the dungeon grows.
public sealed partial class pageDefence
{
    /// <summary>Rebuilds the battlefield's rooms; with <paramref name="bRefreshArea"/>, or while its areas are not set up, its areas too.</summary>
    public void RefreshDungeon(bool bRefreshArea)
    {
    }
}
