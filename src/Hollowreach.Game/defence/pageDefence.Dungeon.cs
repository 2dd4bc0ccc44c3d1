namespace Hollowreach.Game.Defence;

// What the building, roster and room rules of the dungeon page offer the rest of the game.
public sealed partial class pageDefence
{
    /// <summary>Unplaces every placed, unlocked monster; without <paramref name="bSkip"/> it asks first.</summary>
    public void PlayerMonsterReBatch(bool bSkip)
    {
    }

    /// <summary>Puts the first pending room component into the chosen room and goes on.</summary>
    public void SetupRoomComponent(bool bChkSkip)
    {
    }

    /// <summary>Replaces the chosen area's room with the pending one.</summary>
    public void RealDungeonRoomChn()
    {
    }

    /// <summary>Drops the first pending room and room component and goes on.</summary>
    public void RealSkipBuild()
    {
    }

    /// <summary>Starts making a special room from the selected recipe.</summary>
    public void InitSpecialModiRoomMake()
    {
    }

    /// <summary>Sacrifices the chosen prisoners for souls; without <paramref name="bSkip"/> it may ask first.</summary>
    public void OnSacrifice(bool bSkip)
    {
    }
}
