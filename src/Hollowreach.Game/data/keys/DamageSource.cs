// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The sources of damage in a battle.</summary>
public enum DamageSource
{
    eNone = -1,
    eMawang = 0,
    eMonster = 1,
    eTrap = 2,
    eBuff = 3,
    eEtc = 4,
    eSkill = 5,
    eHeal = 6,
    eGoddess = 7,
}
