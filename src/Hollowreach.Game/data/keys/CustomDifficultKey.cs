// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Custom-difficulty options.</summary>
public enum CustomDifficultKey
{
    eNone = -1,
    eLegend = 0,
    eQuickly = 1,
    eWise = 2,
    eLucky = 3,
    eBadLuck = 4,
    eStupidity = 5,
    eErosion = 6,
    eBlessing = 7,
    eElite = 8,
    eCrowds = 9,
    eSkilled = 10,
    eInfinite = 11,
    eTime = 12,
}
