namespace Hollowreach.Game.Defence;

// What the dungeon's rules ask of the page's minimap.
public sealed partial class pageDefence
{
    /// <summary>The minimap is built; cleared when building or removing the altar changes what it shows.</summary>
    public bool bInitMinimap;
}
