// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>How skills, rooms and powers choose targets.</summary>
public enum TargetFindType
{
    eNone = -1,
    eSelf = 0,
    eAlly = 1,
    eAllAllies = 2,
    eEnemy = 3,
    eAllEnemies = 4,
    eAttacker = 5,
    eLastDeal = 6,
    eVisitor = 7,
    eAreaAllies = 8,
    eAreaEnemies = 9,
    eDungeonEnemies = 10,
    eDungeonAllies = 11,
    eBattleHero = 12,
    eMawang = 13,
    eNearEnemies = 14,
    eNearAllies = 15,
    eRandomEnemies = 16,
    eNearTrap = 17,
    eDungeonTrap = 18,
}
