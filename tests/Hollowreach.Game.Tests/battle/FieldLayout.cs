using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Small dungeons laid out on the dungeon page: cell records put on a side, which then sets itself up.</summary>
internal static class FieldLayout
{
    /// <summary>Ids are 100 + 10 × column + row, shifted so negative columns and rows stay positive.</summary>
    public static long Id(int column, int row) => 1000 + (100 * (column + 2)) + (row + 5);

    public static PlayerAreaData Cell(int column, int row, RoomKey room = RoomKey.eNone) =>
        new() { uID = Id(column, row), nGridX = column, nGridY = row, eRoomID = room, listBatchMonster = [] };

    /// <summary>A full grid of empty cells, columns 0 to <paramref name="lastColumn"/>, rows <paramref name="lowRow"/> to <paramref name="highRow"/>.</summary>
    public static List<PlayerAreaData> Grid(int lastColumn, int lowRow, int highRow)
    {
        var cells = new List<PlayerAreaData>();
        for (int column = 0; column <= lastColumn; column++)
        {
            for (int row = lowRow; row <= highRow; row++)
            {
                cells.Add(Cell(column, row));
            }
        }
        return cells;
    }

    /// <summary>The grid with its centre entrance and the demon king's room beyond its last column.</summary>
    public static List<PlayerAreaData> FullDungeon(int lastColumn, int lowRow, int highRow)
    {
        List<PlayerAreaData> cells = Grid(lastColumn, lowRow, highRow);
        cells.Add(Cell(-1, 0));
        cells.Add(Cell(lastColumn + 1, 0, RoomKey.eDarkRoad));
        return cells;
    }

    /// <summary>Makes the side the defending one with these cells on the default map.</summary>
    public static T Defending<T>(T side, IEnumerable<PlayerAreaData> cells) where T : UnitCrowd
    {
        Kaldor.CurrentDefenceCrowd = side;
        side.eMapKey = MapKey.eNone;
        side.dictHaveArea = [];
        side.dictHaveArea!.Clear();
        foreach (PlayerAreaData cell in cells)
        {
            side.dictHaveArea![cell.uID] = cell;
        }
        side.IsInitArea = false;
        return side;
    }

    /// <summary>The player's dungeon (or, while invading, a hero side's) laid out on the page.</summary>
    public static UnitCrowd LayOut(DefenceFixture f, IEnumerable<PlayerAreaData> cells, bool invading = false)
    {
        Kaldor.isInvade = invading;
        UnitCrowd side = invading ? Defending(new UnitCrowdHero(), cells) : Defending(Kaldor.unitCrowdPlayer, cells);
        side.SetupArea();
        f.Host.Step();
        return side;
    }

    /// <summary>A fresh dungeon page with three columns and three rows laid out, its entrance and the demon king's cell.</summary>
    public static DefenceFixture ThreeByThree()
    {
        var f = new DefenceFixture();
        LayOut(f, FullDungeon(2, -1, 1));
        return f;
    }

    public static Area At(DefenceFixture f, int column, int row) => f.Page.dictArea[Id(column, row)];
}
