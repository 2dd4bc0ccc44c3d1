using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What the account has unlocked for every later run, kept as plain key lists in the save. The unlock pools pick a
// new key up the next time they are rebuilt; the run-scoped event unlocks are put in play at once.
public static partial class Kaldor
{
    /// <summary>Unlocks a unit for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockUnit(short sID) => AddUnlock(ref current.listUnlockUnit, sID);

    /// <summary>Unlocks a room for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockRoom(RoomKey eKey) => AddUnlock(ref current.listUnlockRoom, eKey);

    /// <summary>Unlocks a world for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockWorld(WorldKey eKey) => AddUnlock(ref current.listUnlockWorld, eKey);

    /// <summary>Unlocks an event for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockEvent(EventKey eKey) => AddUnlock(ref current.listUnlockEvent, eKey);

    /// <summary>Unlocks a skill for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockUnitSkill(SkillKey eKey) => AddUnlock(ref current.listUnlockSkill, eKey);

    /// <summary>Unlocks a torture tool for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockTortureTool(TortureToolKey eKey) => AddUnlock(ref current.listUnlockTortureTool, eKey);

    /// <summary>Unlocks a map for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockMap(MapKey eKey) => AddUnlock(ref current.listUnlockMap, eKey);

    /// <summary>
    /// Unlocks a keyword for one unit; false when the unit has it already. A unit without a keyword list gets one.
    /// </summary>
    public static bool AddUserUnlockKeyword(short sID, KeywordKey.Name eKey)
    {
        var perUnit = current.dictUnlockKeyword;
        if (perUnit.TryGetValue(sID, out var keywords) && keywords.Contains(eKey))
        {
            return false;
        }
        if (keywords is null)
        {
            keywords = [];
            perUnit[sID] = keywords;
        }
        keywords.Add(eKey);
        return true;
    }

    /// <summary>Unlocks a relic for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockRelic(RelicKey eKey) => AddUnlock(ref current.listUnlockRelic, eKey);

    /// <summary>Unlocks a piece of equipment for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockUnitEquipment(short sID) => AddUnlock(ref current.listUnlockEquip, sID);

    /// <summary>Unlocks a unit skin for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockUnitSkin(UnitSkinKey eKey) => AddUnlock(ref current.listUnlockUnitSkin, eKey);

    /// <summary>Unlocks the skin of a hero for the account; false when it was unlocked already.</summary>
    public static bool AddUserUnlockHeroSkin(short sID) => AddUnlock(ref current.listUnlockHeroSkin, sID);

    /// <summary>Unlocks a unit for the rest of this run and puts it in play.</summary>
    public static void AddUserUnlockUnitForEvent(short sID)
    {
        if (!current.listUnlockUnitForEvent.Contains(sID))
        {
            current.listUnlockUnitForEvent.Add(sID);
            BData.PlayerUnlockDataSettingForEvent();
        }
    }

    /// <summary>Unlocks a room for the rest of this run and puts it in play.</summary>
    public static void AddUserUnlockRoomForEvent(RoomKey eKey)
    {
        if (!current.listUnlockRoomForEvent.Contains(eKey))
        {
            current.listUnlockRoomForEvent.Add(eKey);
            BData.PlayerUnlockDataSettingForEvent();
        }
    }

    // An older save may lack the list; it is made on the first unlock.
    private static bool AddUnlock<T>(ref List<T> list, T key)
    {
        list ??= [];
        if (list.Contains(key))
        {
            return false;
        }
        list.Add(key);
        return true;
    }
}
