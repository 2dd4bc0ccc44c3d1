// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Which room types a base-camp pattern places.</summary>
public enum CampPatternBatchType
{
    eNone = 0,
    eBattle = 1,
    eTrap = 2,
    eBT = 3,
    eFunction = 4,
    eBF = 5,
    eTF = 6,
    eBTF = 7,
}
