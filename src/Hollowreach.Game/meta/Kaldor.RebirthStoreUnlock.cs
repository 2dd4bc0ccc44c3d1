using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What an unlock item of the rebirth store adds to the account. Loading replays every item a pack has given, so an
// unlock list that an older save lost comes back.
public static partial class Kaldor
{
    /// <summary>
    /// Adds the content of a rebirth-store item to the account's unlock list of its sub-category; true when something
    /// was new. Demon kings are not unlocked here: the unlock pools make them playable once the item is owned.
    /// </summary>
    public static bool UnlockRebirthItem(RebirthStoreData data)
    {
        switch (data.eSubCategory)
        {
            case RebirthStoreCategory.eUnlockUnit:
                return AddUserUnlockUnit((short)(int)data.fValue);
            case RebirthStoreCategory.eUnlockRoom:
                return AddUserUnlockRoom(data.eRoomKey);
            case RebirthStoreCategory.eUnlockRelic:
                return AddUserUnlockRelic(data.eRelicKey);
            case RebirthStoreCategory.eUnlockSkill:
                return AddUserUnlockUnitSkill(data.eSkillKey);
            case RebirthStoreCategory.eUnlockEquip:
                return AddUserUnlockUnitEquipment((short)(int)data.fValue);
            case RebirthStoreCategory.eUnlockEvent:
                return AddUserUnlockEvent(data.eEventKey);
            case RebirthStoreCategory.eUnlockWorld:
                return AddUserUnlockWorld(data.eWorldKey);
            case RebirthStoreCategory.eWakeMW:
            case RebirthStoreCategory.eUnlockUnitSkin:
                return AddUserUnlockUnitSkin(data.eSkinKey);
            case RebirthStoreCategory.eUnlockSkin:
                return UnlockDemonKingSkin(data.eSkinKey);
            case RebirthStoreCategory.eUnlockTorture:
                return AddUserUnlockTortureTool(data.eTortureToolKey);
            case RebirthStoreCategory.eUnlockHeroSkin:
                return AddUserUnlockHeroSkin((short)(int)data.fValue);
            case RebirthStoreCategory.eUnlockMap:
                return AddUserUnlockMap(data.eMapKey);
            case RebirthStoreCategory.eUnlockKeyword:
                return AddUserUnlockKeyword((short)(int)data.fValue, data.eKeywordKey);
            case RebirthStoreCategory.eUnlockRelicMaxCount:
                return true;
            default:
                return false;
        }
    }

    // A new skin is worn from the next run on: the demon king's last-played skin is forgotten. A skin that belongs
    // to no demon king has no record to reset.
    private static bool UnlockDemonKingSkin(UnitSkinKey eSkin)
    {
        if (!AddUserUnlockUnitSkin(eSkin))
        {
            return false;
        }
        var eMawang = BData.GetSIDToMawangKey(BData.GetUnitSkinData(eSkin).sUnitIdx);
        if (eMawang != MawangKey.eNone)
        {
            GetMWRebirthData(eMawang).eLastPlaySkin = UnitSkinKey.eNone;
        }
        return true;
    }
}
