using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What a tap on a cell or on the battle background asks of the dungeon screens; each screen fills its own in.
public sealed partial class pageDefence
{
    /// <summary>The building screen is playing its room-monster effects; cells take no building taps meanwhile.</summary>
    public bool isPlayingRoomMonsterParticle;

    /// <summary>A cell was chosen while building.</summary>
    public void SetBuildArea(long uID)
    {
        _ = uID;
    }

    /// <summary>A room was chosen as material for special making.</summary>
    public void SelectSpecialModiMaterial(long uID)
    {
        _ = uID;
    }

    /// <summary>A room was chosen for an exchange.</summary>
    public void SaveExchangeRoom(long uID, PlayerAreaData data, bool isInven)
    {
        _ = (uID, data, isInven);
    }

    /// <summary>A cell was chosen for a room upgrade.</summary>
    public void SelectRoomUpgrade(long uID)
    {
        _ = uID;
    }

    /// <summary>A room was chosen in the room level-up store.</summary>
    public void RefreshStoreForStoreModeRoomLevelUp(Area area)
    {
        _ = area;
    }

    /// <summary>Shows an item on a side card, "LEFT" or the right one; no item hides it.</summary>
    public void SettingSideCard(ItemType eType, object? item, FilterMgr? filter, float fHeight, string position)
    {
        _ = (eType, item, filter, fHeight, position);
    }

    /// <summary>A room was chosen for the pending room component; 0 clears the choice.</summary>
    public void SetRoomComponent(long uID)
    {
        _ = uID;
    }
}
