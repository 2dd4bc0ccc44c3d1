// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Torture tools.</summary>
public enum TortureToolKey
{
    eNone = -1,
    eHungry = 0,
    eLonely = 1,
    ePain = 2,
    eTickle = 3,
    eHumiliate = 4,
    eTentacle = 5,
    eFeedback = 6,
    eWhisper = 7,
    eFear = 8,
    eAnnihilate = 9,
    eGreed = 10,
    eAngry = 11,
}
