// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The sub-screens of the dungeon page.</summary>
public enum SceneType
{
    eNone = -1,
    eMonsterEquipmentSetting = 0,
    eMawangCompose = 1,
    eMonsterCompose = 2,
    eMonsterSkillChange = 3,
    eMonsterLevelUp = 4,
    eRoomLevelUp = 5,
    eMonsterEquipmentChange = 6,
    eEvent = 7,
    eDealers = 8,
    eStartOption = 9,
    eMonsterDealerForStoryMode = 100,
    eRoomDealerForStoryMode = 101,
    eDarkDealer = 102,
    eRoomLevelUpgradeDealerForStoryMode = 103,
}
