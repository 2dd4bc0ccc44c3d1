namespace Hollowreach.Game.Defence;

// What the page rebuilds when the owned units change.
public sealed partial class pageDefence
{
    /// <summary>Raised when the owned-unit counts were rebuilt, so that the page rebuilds its owned-skill list.</summary>
    public bool bRefreshHaveUnitsSkill;
}
