// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The elements of units.</summary>
public enum Element
{
    eNone = -1,
    eDark = 0,
    eLight = 1,
    eFire = 2,
    eWater = 3,
    eNature = 4,
}
