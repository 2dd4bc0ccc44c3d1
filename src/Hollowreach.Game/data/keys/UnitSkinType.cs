// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The types of skins.</summary>
public enum UnitSkinType
{
    eDefault = 0,
    eWake = 1,
    eAsia = 2,
    eBikini = 3,
    eHalloween = 4,
    eWinter = 5,
    eLittle = 6,
    eBeyond = 7,
    eWedding = 8,
    eDark = 9,
    eLight = 10,
    eLittleUnit = 11,
}
