// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Level-up choices.</summary>
public enum LevelUpKey
{
    eNone = -1,
    eLVHP1 = 0,
    eLVHP2 = 1,
    eLVHP3 = 2,
    eLVHP4 = 3,
    eLVATK1 = 4,
    eLVATK2 = 5,
    eLVATK3 = 6,
    eLVATK4 = 7,
    eLVDEF1 = 8,
    eLVDEF2 = 9,
    eLVDEF3 = 10,
    eLVDEF4 = 11,
    eLVSKILL1 = 12,
    eLVSKILL2 = 13,
    eLVSKILL3 = 14,
    eLVSKILL4 = 15,
}
