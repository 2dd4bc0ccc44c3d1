// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The streams of the seeded random generator; the numbers enter the seeds.</summary>
public enum RandomKey
{
    eNone = 0,
    eBattleRewardRelicOne = 1,
    eBattleRewardBossRelic = 2,
    eMonComposeSkill = 3,
    eRebirthStoreUnlock = 4,
    eMonSpecialModiSkill = 5,
    eGameOverUnlockCard = 6,
    eBattleReward = 7,
    eActionStoreEgg = 8,
    eActionStoreBuildPack = 9,
    eTreasure = 10,
    eHeroUpgrade = 11,
    eDecadence = 12,
    eChangeSkill = 13,
    eSpecialBattleGoddess = 14,
    eGeneralBattleGoddess = 15,
    eReadBook = 16,
    eMonLvUpFromStore = 17,
    eActionStoreEquip = 18,
    eWorld = 19,
    eSetHeroUpgradeCard = 20,
    eComposeUnit = 21,
    eEventGetRandomRelic = 22,
    eSetActionCard = 23,
    eComposeMW = 24,
    eActionStoreRoomComponent = 25,
    eStartOption = 26,
    eRandomEvent = 27,
    eBasecamp = 28,
    eUnitLoss = 29,
}
