// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>When a skill takes effect.</summary>
public enum SkillType
{
    eNone = -1,
    eActive = 0,
    ePassive = 1,
    eDamaged = 2,
    eDeal = 3,
    eAttack = 4,
    eDead = 5,
    eVisit = 6,
    eImmune = 7,
    eStart = 8,
    eDungeonVisit = 9,
    eDmgNDeal = 10,
    eDungeonDead = 11,
}
