// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Task cards of the task tree.</summary>
public enum TaskKey
{
    eNone = -1,
    eUnDeploy = 0,
    eGeneralBattle = 1,
    eSpecialBattle = 2,
    eBossBattle = 3,
    eRest = 4,
    eDungeon = 5,
    eRoomUpgrade = 6,
    eMonUpgrade = 7,
    eDealer = 8,
    eEvent = 9,
    eTreasure = 10,
    eAstrologer = 11,
    eRoomExchange = 12,
    eHeroUpgrade = 13,
    eReadBook = 14,
    eDarkDealer = 15,
    eConsciousness = 16,
    eTorture = 17,
    eDecadence = 18,
    eSacrifice = 19,
    eMonsterDealer = 20,
    eRoomDealer = 21,
    eEquipmentDealer = 22,
    eTotalDealer = 23,
    eInvadeBattle = 24,
    eSkillChanger = 25,
    eKeywordChanger = 26,
}
