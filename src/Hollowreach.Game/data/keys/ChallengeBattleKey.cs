// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Challenge runs.</summary>
public enum ChallengeBattleKey
{
    eNone = -1,
    eMetronome = 0,
    eChoiceAB = 1,
    eCareMawang = 2,
    ePoorTenant = 3,
    eBreakIllusion = 4,
    eUnknownFate = 5,
    eEarthquake = 6,
    ePrimitiveBattle = 7,
    eFixedFate = 8,
}
