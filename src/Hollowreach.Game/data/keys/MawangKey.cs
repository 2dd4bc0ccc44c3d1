// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Demon kings.</summary>
public enum MawangKey
{
    eNone = -1,
    eMWTest = 0,
    eMWTest2 = 1,
    eMWTest3 = 2,
    eMWTest4 = 3,
    eMWTest5 = 4,
    eMWTest6 = 5,
    eMWTest7 = 6,
    eMWTest8 = 7,
    eMWTest9 = 8,
    eMWTest10 = 9,
}
