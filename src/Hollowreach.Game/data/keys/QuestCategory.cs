// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The categories of quests.</summary>
public enum QuestCategory
{
    eNone = -1,
    eTutorial = 0,
    eMission = 1,
    eAchievement = 2,
}
