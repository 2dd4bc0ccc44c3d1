// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The places of standing characters in a story scene.</summary>
public enum StoryUnitPosition
{
    eNone = -1,
    eTopLeft = 0,
    eTopCenter = 1,
    eTopRight = 2,
    eBottomLeft = 3,
    eBottomRight = 4,
}
