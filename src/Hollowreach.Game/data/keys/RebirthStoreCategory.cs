// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The categories of rebirth-store items and packs.</summary>
public enum RebirthStoreCategory
{
    eNone = -1,
    eAbility = 0,
    eFunction = 1,
    ePack = 2,
    eUnlock = 3,
    eUnlockMW = 4,
    eUnlockUnit = 5,
    eUnlockRoom = 6,
    eUnlockRelic = 7,
    eUnlockSkill = 8,
    eUnlockEquip = 9,
    eUnlockEvent = 10,
    eUnlockWorld = 11,
    eMaseog = 12,
    eForbidden = 13,
    eWakeMW = 14,
    eUnlockSkin = 15,
    eSkinPack = 16,
    eUnlockTorture = 17,
    eSkin = 18,
    eUnlockHeroSkin = 19,
    eKindMawang = 20,
    eKindRoom = 21,
    eKindMonster = 22,
    eKindTorture = 23,
    eUnlockMap = 24,
    eUnlockUnitSkin = 25,
    eReduceMWCost = 26,
    eUnlockKeyword = 27,
    eUnlockRelicMaxCount = 28,
}
