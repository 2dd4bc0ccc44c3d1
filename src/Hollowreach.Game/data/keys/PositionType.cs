// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The kinds of grid waypoints.</summary>
public enum PositionType
{
    eNone = -1,
    eInout = 0,
    eRoom = 1,
    eRoad = 2,
    eRoomCenter = 3,
}
