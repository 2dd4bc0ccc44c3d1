namespace Hollowreach.Game.Defence;

// What the building, roster and room rules of the dungeon page offer the rest of the game.
public sealed partial class pageDefence
{
    /// <summary>Starts making a special room from the selected recipe.</summary>
    public void InitSpecialModiRoomMake()
    {
    }

    /// <summary>Sacrifices the chosen prisoners for souls; without <paramref name="bSkip"/> it may ask first.</summary>
    public void OnSacrifice(bool bSkip)
    {
    }
}
