// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The fill options of a base-camp pattern (multiples of 16).</summary>
public enum CampPatternOption
{
    eNone = 0,
    eRowFill = 16,
    eColFill = 32,
    eCrossFill = 48,
}
