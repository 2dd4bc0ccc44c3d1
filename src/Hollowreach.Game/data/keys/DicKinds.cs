// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The categories of the encyclopedia.</summary>
public enum DicKinds
{
    eNone = -1,
    eMonster = 0,
    eHero = 1,
    eRelic = 2,
    eRoom = 3,
    eEquipment = 4,
    eFallenHero = 5,
    eSkill = 6,
    eWorld = 7,
    eEvent = 8,
    eRoomComponent = 9,
    eHeroUpgrade = 10,
    ePrisoner = 11,
    ePlayerMonster = 12,
    ePlayerArea = 13,
    eKeyword = 14,
}
