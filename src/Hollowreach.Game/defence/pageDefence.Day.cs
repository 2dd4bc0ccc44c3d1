namespace Hollowreach.Game.Defence;

// The day on the dungeon page.
public sealed partial class pageDefence
{
    /// <summary>Redraws the day text on the top bar.</summary>
    public void RefreshTopDay()
    {
    }
}
