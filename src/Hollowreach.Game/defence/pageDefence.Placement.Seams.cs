using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What a tap on a cell or on the battle background asks of the dungeon screens; each screen fills its own in.
public sealed partial class pageDefence
{
    /// <summary>A room was chosen as material for special making.</summary>
    public void SelectSpecialModiMaterial(long uID)
    {
        _ = uID;
    }

    /// <summary>A room was chosen in the room level-up store.</summary>
    public void RefreshStoreForStoreModeRoomLevelUp(Area area)
    {
        _ = area;
    }
}
