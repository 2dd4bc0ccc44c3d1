// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The types of task cards.</summary>
public enum TaskType
{
    eEvent = 0,
    eNormal = 1,
    eSub = 2,
}
