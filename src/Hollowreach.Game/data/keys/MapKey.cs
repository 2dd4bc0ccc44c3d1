// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Dungeon maps.</summary>
public enum MapKey
{
    eNone = 0,
    eSpider = 1,
    eJormungand = 2,
    eVortex = 3,
    eAntHell = 4,
    eInBox = 5,
    ePause = 6,
    eMaze = 7,
    eExhibitionhall = 8,
    eAbyss = 9,
}
