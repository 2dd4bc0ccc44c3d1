/*
 * Checks what a dungeon refresh leaves on the page: the room registry, the altar's list of reached
 * cells, and whether cell objects survive. WithAltar fills the grid that FullDungeon makes, LayOut
 * hands it to the fixture's page, and the tests then read the page's dictionaries or Kaldor's
 * shared altar list. Cells are looked up by the number Id makes of column and row.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The rooms' set-up on laid-out cells: the registries it fills and the altar's reach.</summary>
public sealed class RoomSetupTests
{
    private static RoomKey Kind(Func<RoomData, bool> pick) => BData.dictRoomKind.Values.First(pick).eRoomKey;

    // Columns 0 to 3, rows -1 to 1, a room on every cell and the altar at (1, 0).
    private static List<PlayerAreaData> WithAltar()
    {
        RoomKey fight = Kind(r => r.eRoomType == RoomType.eFight && !r.bAlter);
        RoomKey altar = Kind(r => r.bAlter);
        List<PlayerAreaData> cells = FullDungeon(3, -1, 1);
        foreach (PlayerAreaData cell in cells)
        {
            // Column -1 holds the entrance, which must stay without a room, and a cell that
            // already has one, such as the demon king's, keeps it.
            if (cell.nGridX >= 0 && cell.eRoomID == RoomKey.eNone)
            {
                cell.eRoomID = cell.nGridX == 1 && cell.nGridY == 0 ? altar : fight;
            }
        }
        return cells;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_relics_the_altar_reaches_one_column_and_one_row_diagonals_included(bool invading)
    {
        using var f = new DefenceFixture();
        LayOut(f, WithAltar(), invading);

        // The altar's own cell counts as reached. It is added here and skipped in the loop,
        // because a second entry would make the sorted lists differ in length.
        var expected = new List<long> { Id(1, 0) };
        foreach (int column in (int[])[0, 1, 2])
        {
            foreach (int row in (int[])[-1, 0, 1])
            {
                if (column != 1 || row != 0)
                {
                    expected.Add(Id(column, row));
                }
            }
        }
        Assert.Equal(expected.Order(), Kaldor.listAdjacentAlter.Order());
        Assert.True(f.Page.dictArea[Id(2, 1)].isAdjacentAlter);
        Assert.False(f.Page.dictArea[Id(3, 0)].isAdjacentAlter);
    }

    [Fact]
    public void Every_room_is_registered_under_its_cell_and_the_demon_kings_room_is_known()
    {
        using var f = new DefenceFixture();
        LayOut(f, WithAltar());

        // Twelve rooms and the demon king's; the entrance has none.
        Assert.Equal(13, f.Page.dictRoom.Count);
        Assert.Same(f.Page.dictArea[Id(4, 0)].scTempRoom, f.Page.MWRoom);
        // The key list of (0, 0) holds one entry more than its room list. The entrance next to it
        // has no room, as the throwing lookup below shows.
        Assert.Equal(f.Page.GetAdjacentRoom(Id(0, 0)).Count, f.Page.GetAdjacentRoomKey(Id(0, 0)).Count - 1);
        Assert.Throws<KeyNotFoundException>(() => f.Page.GetRoom(Id(-1, 0)));
    }

    [Fact]
    public void Rebuilding_the_rooms_keeps_the_cells_and_rebuilding_the_dungeon_makes_them_anew()
    {
        using var f = new DefenceFixture();
        LayOut(f, WithAltar());
        Area before = f.Page.dictArea[Id(0, 0)];

        // The flag is raised by hand before a refresh that must reuse the existing Area objects.
        f.Page.bSetArea = true;
        f.Page.RefreshDungeon(false);
        Assert.Same(before, f.Page.dictArea[Id(0, 0)]);

        f.Page.RefreshDungeon(true);
        f.Host.Step();
        Assert.NotSame(before, f.Page.dictArea[Id(0, 0)]);
        Assert.False(before.IsAlive);
        Assert.True(f.Page.bSetArea);
    }
}
