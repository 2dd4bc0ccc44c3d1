using CC;

namespace Hollowreach.Game.Battle;

/// <summary>The dungeons the named scenarios build: rows of fight rooms, trap roads and the large battle's field.</summary>
public static class ScenarioLineUps
{
    /// <summary>The trap rooms the scenarios lay, in turn.</summary>
    private static readonly RoomKey[] aryTrap = [RoomKey.eArrow, RoomKey.eRock, RoomKey.eGillotin, RoomKey.eIce, RoomKey.eThunder, RoomKey.eVenom];

    /// <summary>
    /// Widens the dungeon to <paramref name="lastColumn"/> and puts a fight room in the middle row of each column
    /// listed, each holding <paramref name="perRoom"/> monsters of kinds up to the grade, dealt in table order.
    /// </summary>
    public static List<PlayerAreaData> FightRooms(ScenarioDungeon d, int lastColumn, int[] columns, int perRoom, int maxGrade, int level, int row = 0)
    {
        d.Widen(lastColumn);
        List<short> kinds = ScenarioDungeon.MonsterKinds(maxGrade);
        var rooms = new List<PlayerAreaData>();
        int next = 0;
        foreach (int column in columns)
        {
            PlayerAreaData room = d.Room(column, row, RoomKey.eBattle, Math.Max(1, level / 2));
            for (int n = 0; n < perRoom; n++)
            {
                d.Monster(kinds[next++ % kinds.Count], room, level);
            }
            rooms.Add(room);
        }
        return rooms;
    }

    /// <summary>Trap rooms at the cells, their kinds in turn.</summary>
    public static void Traps(ScenarioDungeon d, (int Column, int Row)[] cells, int level)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            d.Room(cells[i].Column, cells[i].Row, aryTrap[i % aryTrap.Length], level);
        }
    }

    /// <summary>
    /// The large battle: a wide dungeon whose ten fight rooms in three rows hold 30 monsters, sturdy enough to keep the
    /// heroes fighting in the rooms while more come in, and traps among them.
    /// </summary>
    public static void Large(ScenarioDungeon d)
    {
        d.Widen(5);
        const int level = 150;
        d.DemonKingLevel(1500);
        FightRooms(d, 5, [1, 3, 4, 5], perRoom: 3, maxGrade: 1, level: level);
        FightRooms(d, 5, [0, 2, 4], perRoom: 3, maxGrade: 1, level: level, row: 1);
        FightRooms(d, 5, [0, 2, 4], perRoom: 3, maxGrade: 1, level: level, row: -1);
        Traps(d, [(0, 0), (2, 0), (1, 1), (1, -1), (3, 1), (3, -1), (5, 1), (5, -1)], level: 20);
    }
}
