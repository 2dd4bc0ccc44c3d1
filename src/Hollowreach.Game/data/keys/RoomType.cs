// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Room types.</summary>
public enum RoomType
{
    eNone = -1,
    eFight = 0,
    eTrap = 1,
    eFunction = 2,
    eShrine = 3,
    /// <summary>The count of room types; not a type itself.</summary>
    eEnumCount = 4,
}
