namespace Hollowreach.Game.Defence;

// What the in-game menu asks of the dungeon page.
public sealed partial class pageDefence
{
    /// <summary>Shows the battle information of the run.</summary>
    public void ShowBattleInfo()
    {
    }

    /// <summary>Shows the run's difficulty and its rules.</summary>
    public void OnClickDifficultMenu()
    {
    }
}
