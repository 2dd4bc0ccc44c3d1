// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Whom a hero-upgrade card's buff concerns.</summary>
public enum BuffInvoke
{
    eNone = -1,
    eHeroBuff = 0,
    eMonsterDebuff = 1,
    eHeroImmune = 2,
}
