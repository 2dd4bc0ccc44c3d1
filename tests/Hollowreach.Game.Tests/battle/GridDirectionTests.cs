/*
 * Checks the tables that BuildAreaSelf derives from a side's cells: the four open-side flags, the
 * surrounding cell ids, the row range and the boss area. Most tests lay cells out through the
 * FieldLayout helpers, call BuildAreaSelf and read the tables by cell id, so nothing may be read
 * before that call. The last tests go below that level, to the AreaBuilder that collects the cells
 * and to the mapping of a local point into the world.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Rules;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The open sides and neighbours a side works out from its cells on the default map.</summary>
[Collection(nameof(BData))]
public sealed class GridDirectionTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Position i picks the letter from "TBLR", so flags of true, true, true, false read "TBL-".
    /// </summary>
    private static string Sides(bool[] flags) =>
        string.Concat(flags.Select((open, i) => open ? "TBLR"[i].ToString() : "-"));

    // Columns 0 to 2, rows -1 to 1: sides as top, bottom, left, right, "-" for closed.
    [Theory]
    [InlineData(0, 0, "TBL-")]
    [InlineData(0, 1, "-BL-")]
    [InlineData(0, -1, "T-L-")]
    [InlineData(1, 0, "TBLR")]
    [InlineData(2, 0, "TBLR")]
    [InlineData(2, 1, "-B-R")]
    [InlineData(2, -1, "T--R")]
    [InlineData(-1, 0, "--L-")]
    [InlineData(3, 0, "----")]
    public void Default_map_sides_close_at_the_grid_edges(int column, int row, string expected)
    {
        UnitCrowdHero side = Defending(new UnitCrowdHero(), FullDungeon(2, -1, 1));
        side.BuildAreaSelf();

        Assert.Equal(expected, Sides(side.dictDirect[Id(column, row)]));
        // The dungeon's columns end at 2, so the boss area is the cell in column 3, the one whose
        // four sides are all closed above.
        Assert.Equal(Id(3, 0), side.uBossAreaID);
    }

    [Fact]
    public void A_single_row_is_closed_on_top_only()
    {
        UnitCrowdHero side = Defending(new UnitCrowdHero(), FullDungeon(1, 0, 0));
        side.BuildAreaSelf();

        // Row 0 is both the top and the bottom row here, yet the bottom flag stays open.
        Assert.Equal("-BL-", Sides(side.dictDirect[Id(0, 0)]));
        Assert.Equal("-BLR", Sides(side.dictDirect[Id(1, 0)]));
    }

    [Fact]
    public void A_top_entrance_the_side_keeps_closed_gets_no_sides_but_still_widens_the_rows()
    {
        List<PlayerAreaData> cells = FullDungeon(2, -1, 1);
        // The entrance stands in column -1, one row above the dungeon's top row 1.
        PlayerAreaData top = Cell(-1, 2);
        cells.Add(top);
        var side = Defending(new TestSide(), cells);
        side.BuildAreaSelf();

        Assert.False(side.dictDirect.ContainsKey(top.uID));
        // The range grows from -1..1 to -1..2 although the entrance got no entry in dictDirect.
        Assert.Equal((2, -1), (side.nGridYMax, side.nGridYMin));
        Assert.Equal(2, top.nGridY);
    }

    [Fact]
    public void An_opened_top_entrance_stands_at_the_top_row_and_opens_to_the_left()
    {
        List<PlayerAreaData> cells = FullDungeon(2, -1, 1);
        // Row 5 leaves a gap above the dungeon's top row 1. The entrance keeps that row, and the
        // side's maximum rises to it.
        PlayerAreaData top = Cell(-1, 5);
        cells.Add(top);
        var side = Defending(new TestSide { OpensEntrances = true }, cells);
        side.BuildAreaSelf();

        Assert.Equal("--L-", Sides(side.dictDirect[top.uID]));
        Assert.Equal(5, side.nGridYMax);
        Assert.Equal(5, top.nGridY);
    }

    [Theory]
    [InlineData(0, -1, 3)]
    [InlineData(2, 1, 3)]
    [InlineData(1, 0, 8)]
    [InlineData(0, 0, 5)]
    public void Neighbours_are_the_cells_around_diagonals_included_never_the_cell_itself(int column, int row, int count)
    {
        // Three columns by three rows: a corner such as (0, -1) touches 3 cells, the middle
        // touches 8, and (0, 0) on the edge touches 5, namely two in its own column and three in
        // column 1.
        UnitCrowdHero side = Defending(new UnitCrowdHero(), Grid(2, -1, 1));
        side.BuildAreaSelf();

        List<long> around = side.dictAdjacentArea[Id(column, row)];
        Assert.Equal(count, around.Count);
        Assert.DoesNotContain(Id(column, row), around);
    }

    [Fact]
    public void A_repeated_cell_id_is_refused()
    {
        var builder = new UnitCrowd.AreaBuilder();
        builder.SetInfo(Cell(0, 0));
        PlayerAreaData twin = Cell(1, 0);
        // The twin has a grid place of its own but the first cell's id, so the clash is between
        // ids and shows when BuildArea runs.
        twin.uID = Id(0, 0);
        builder.SetInfo(twin);

        Assert.Throws<InvalidOperationException>(() => new UnitCrowdHero().BuildArea(builder));
    }

    [Fact]
    public void The_first_record_on_a_grid_cell_keeps_it_in_the_builder()
    {
        var builder = new UnitCrowd.AreaBuilder();
        PlayerAreaData first = Cell(0, 0), second = Cell(0, 0, RoomKey.eDarkRoad);
        second.uID = 9;

        // The record named second goes in first, so it must hold the place. The later one for (0,
        // 0) is dropped, and the count stays at 1.
        Assert.Same(second, builder.SetInfo(second));
        builder.SetInfo(first);
        Assert.Same(second, builder.GetInfo(0, 0));
        Assert.Equal(1, builder.nCount);
    }

    [Fact]
    public void A_local_point_lands_on_the_fight_plane()
    {
        // X and Y are sums, 10 + 1 and 20 + 2. The depth comes out as 1, not as the sum 5 + 3.
        Assert.Equal(new System.Numerics.Vector3(11f, 22f, 1f),
            Kaldor.MapLocalPosToWorldPos(new System.Numerics.Vector3(10f, 20f, 5f), new System.Numerics.Vector3(1f, 2f, 3f)));
    }
}
