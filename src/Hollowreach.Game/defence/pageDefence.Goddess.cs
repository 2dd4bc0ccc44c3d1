namespace Hollowreach.Game.Defence;

// The goddess blessings of the battle the scene is fighting.
public sealed partial class pageDefence
{
    /// <summary>The blessings of the current battle with their values; the scene sets them from the run rules when it refreshes them.</summary>
    public Dictionary<CC.GoddessType, float> dictGoddess = [];
}
