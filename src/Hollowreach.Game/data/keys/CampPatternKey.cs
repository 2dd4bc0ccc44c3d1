// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Base-camp layout patterns.</summary>
public enum CampPatternKey
{
    eNone = -1,
    eBasic = 0,
}
