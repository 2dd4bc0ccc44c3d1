using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// Dungeons written as text for the grid and count tests: cells "x,y,K" apart by spaces, where K is R (a fight
/// room), T (a trap room), _ (an empty place) or D (the demon king's room); a negative x is an entrance.
/// </summary>
internal static class DungeonSketch
{
    /// <summary>Sketched cells take ids from 101 up, so that the ids the rules give new areas (1, 2, …) stand apart.</summary>
    public const long FirstId = 101;

    /// <summary>Puts the room rows the sketches use into the tables; as in the shipped rows, the demon king's room is a fight room.</summary>
    public static void Rooms()
    {
        Room(RoomKey.eNone, RoomType.eNone);
        Room(RoomKey.eDarkRoad, RoomType.eFight);
        Room(RoomKey.eBattle, RoomType.eFight);
        Room(RoomKey.eDoubleTrap, RoomType.eTrap);
    }

    public static RoomData Room(RoomKey key, RoomType type) =>
        BData.dictRoomKind[key] = new RoomData { eRoomKey = key, eRoomType = type };

    /// <summary>Fills the dictionary with the sketched cells, in sketch order.</summary>
    public static Dictionary<long, PlayerAreaData> Fill(Dictionary<long, PlayerAreaData> areas, string sketch)
    {
        long id = FirstId;
        foreach (string cell in sketch.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] p = cell.Split(',');
            areas[id] = new PlayerAreaData { uID = id, nGridX = int.Parse(p[0]), nGridY = int.Parse(p[1]), eRoomID = Key(p[2]) };
            id++;
        }
        return areas;
    }

    /// <summary>The cells of the dictionary as a sketch, in its order.</summary>
    public static string Of(IEnumerable<PlayerAreaData> areas) =>
        string.Join(" ", areas.Select(a => $"{a.nGridX},{a.nGridY},{Letter(a.eRoomID)}"));

    /// <summary>The cells the rules added (ids below the sketched ones), in dictionary order.</summary>
    public static string Added(Dictionary<long, PlayerAreaData> areas) => Of(areas.Values.Where(a => a.uID < FirstId));

    /// <summary>The sketched cells as they are now.</summary>
    public static string Sketched(Dictionary<long, PlayerAreaData> areas) => Of(areas.Values.Where(a => a.uID >= FirstId));

    private static RoomKey Key(string letter) => letter switch
    {
        "R" => RoomKey.eBattle,
        "T" => RoomKey.eDoubleTrap,
        "_" => RoomKey.eNone,
        "D" => RoomKey.eDarkRoad,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "a room letter of the sketch"),
    };

    private static string Letter(RoomKey key) => key switch
    {
        RoomKey.eBattle => "R",
        RoomKey.eDoubleTrap => "T",
        RoomKey.eNone => "_",
        RoomKey.eDarkRoad => "D",
        _ => key.ToString(),
    };
}
