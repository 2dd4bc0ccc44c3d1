// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Difficulty tiers.</summary>
public enum DifficultType
{
    eNone = -1,
    eNormal = 0,
    eHard = 1,
    eOrdeal = 2,
    eLegend = 3,
    eMyth = 4,
    eReal = 5,
    eDoom = 6,
    /// <summary>The count of difficulty tiers; not a tier itself.</summary>
    eCOUNT = 7,
}
