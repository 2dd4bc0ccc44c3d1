// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The kinds of units.</summary>
public enum UnitType
{
    eNone = -1,
    eHero = 0,
    eHeroGeneral = 1,
    eHeroSpecial = 2,
    eMonster = 3,
    eAll = 4,
    eMawang = 5,
    eMonGeneral = 6,
    eMonGirl = 7,
    eHeroLegend = 8,
    eHeroFallen = 9,
    eHeroGoddess = 10,
}
