// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Tutorials.</summary>
public enum TutorialKinds
{
    eNone = -1,
    eActionCard = 0,
    eTopBar = 1,
    eDungeon = 2,
    eBattleReward = 3,
    eMonsterSet = 4,
    eBattle = 5,
    eDungeonSet = 6,
    eRoomSpecialModiList = 7,
    eRoomSpecialModi = 8,
    eMonsterSpeicalModi = 9,
    eMonsterSpeicalModiList = 10,
    eBattleMode = 11,
    eCorruptedHero = 12,
    eBattleRewardByRush = 13,
    eRushModeActionCard = 14,
    eRushModeLastDay = 15,
    eDungeonByRush = 16,
    eEventByRush = 17,
    eStoryMode = 18,
    eKeyword = 19,
    eInvade = 20,
}
