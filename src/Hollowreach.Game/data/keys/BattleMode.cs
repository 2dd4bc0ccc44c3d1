// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The mode of a run.</summary>
public enum BattleMode
{
    eNone = -1,
    eNormal = 0,
    eChallenge = 1,
    eRush = 2,
    eStory = 3,
}
