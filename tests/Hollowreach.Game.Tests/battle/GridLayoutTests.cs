/*
 * Lays whole dungeons out on a defence page and checks the resulting Area objects against
 * positions and distances worked out by hand. LayOut places the cells, and At then finds an area
 * by column and row. Border points tie the areas together: neighbours hold the same point, and the
 * page uses it as a key to get from one area to the next. The last test calls BuildAreaSelf and
 * SetupArea itself, to slip in a cell between the two steps.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Where the laid-out cells stand, their border points, their exit marks and their road distance.</summary>
public sealed class GridLayoutTests
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Every_cell_stands_at_its_column_and_row_and_the_demon_kings_room_a_step_further(bool invading, float rate)
    {
        using var f = new DefenceFixture();
        LayOut(f, FullDungeon(5, -2, 2), invading);

        // Misplaced cells are gathered, so one failure reports them all together.
        var wrong = new List<string>();
        for (int column = 0; column <= 5; column++)
        {
            for (int row = -2; row <= 2; row++)
            {
                // The grid's row 0 stands where the battlefield's layout puts it.
                var expected = new Vector2(((-90.4f * column) + 229.5f) * rate, (90.4f * row) + BattlefieldLayout.RowZeroY);
                Vector2 actual = At(f, column, row).vCenterWorld;
                // Columns run towards smaller X in a defence: column 0 stands at 229.5 and column
                // 5 at -222.5. While invading the rate of -1 mirrors X and leaves Y alone.
                if (Vector2.Distance(expected, actual) > 0.001f)
                {
                    wrong.Add($"({column}, {row}) at {actual}, not {expected}");
                }
            }
        }
        Assert.Empty(wrong);
        // Column 6 would stand at -542.4 + 229.5 = -312.9. The extra 75 puts the room at -387.9,
        // or at 387.9 while invading.
        float king = (((-90.4f * 6) + 229.5f) - 75f) * rate;
        Assert.Equal(king, At(f, 6, 0).vCenterWorld.X, 3);
    }

    [Fact]
    public void Neighbours_share_their_border_point_exactly_and_it_lists_both()
    {
        using var f = new DefenceFixture();
        LayOut(f, FullDungeon(5, -2, 2));
        Area right = At(f, 2, 1), left = At(f, 3, 1), below = At(f, 2, 0);

        // The direction and position lists run in parallel, so the index of a direction finds its
        // border point. Directions count in grid steps: (1, 0) leads from column 2 to column 3,
        // although column 3 stands at the smaller X in a defence.
        Vector2 leftExit = right.listWayPointPos[right.listWayPointDir.IndexOf(new Vector2(1f, 0f))];
        Vector2 rightExit = left.listWayPointPos[left.listWayPointDir.IndexOf(new Vector2(-1f, 0f))];
        Vector2 bottomExit = right.listWayPointPos[right.listWayPointDir.IndexOf(new Vector2(0f, -1f))];
        Vector2 topExit = below.listWayPointPos[below.listWayPointDir.IndexOf(new Vector2(0f, 1f))];

        // Both cells must arrive at the identical point, because it serves as a lookup key below.
        Assert.Equal(leftExit, rightExit);
        Assert.Equal(bottomExit, topExit);
        Assert.Equal([right.uAreaUID, left.uAreaUID], f.Page.dictAreaByInout[AreaPoint.Of(leftExit)].Order());
        // The same point leads either way: given one of the two areas, the page returns the other.
        Assert.Same(left, f.Page.GetNextArea(right.uAreaUID, leftExit));
        Assert.Same(right, f.Page.GetNextArea(left.uAreaUID, leftExit));
    }

    // Column 0 is closed on its right, so its right-hand mark is off in a defence and the left-hand one while invading.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void The_side_marks_swap_while_invading(bool invading, bool leftShown, bool rightShown)
    {
        using var f = new DefenceFixture();
        LayOut(f, FullDungeon(2, -1, 1), invading);
        Area cell = At(f, 0, 0);

        Assert.Equal((leftShown, rightShown), (cell.srLeftDir!.Node.ActiveSelf, cell.srRightDir!.Node.ActiveSelf));
        // Cell (0, 0) is open above and below, and invading leaves those two marks alone.
        Assert.True(cell.srTopDir!.Node.ActiveSelf && cell.srBottomDir!.Node.ActiveSelf);
    }

    [Fact]
    public void Road_order_counts_the_steps_from_the_demon_kings_room_and_unreached_cells_keep_twenty()
    {
        using var f = new DefenceFixture();
        LayOut(f, FullDungeon(5, -2, 2));

        var wrong = new List<string>();
        for (int column = 0; column <= 5; column++)
        {
            for (int row = -2; row <= 2; row++)
            {
                // The room itself has order 2 and the cell beside it, (5, 0), has 3. Each column
                // away and each row off row 0 adds a step, so (0, 2) has 3 + 5 + 2 = 10.
                int expected = 3 + (5 - column) + Math.Abs(row);
                if (At(f, column, row).nAreaOrder != expected)
                {
                    wrong.Add($"({column}, {row}) has {At(f, column, row).nAreaOrder}, not {expected}");
                }
            }
        }
        Assert.Empty(wrong);
        Assert.Equal(2, At(f, 6, 0).nAreaOrder);
        // The entrance leads into the dungeon, but no exit leads back to it.
        Assert.Equal(Area.UnreachedOrder, At(f, -1, 0).nAreaOrder);
    }

    [Fact]
    public void Entrances_are_registered_with_their_border_points_and_the_page_knows_the_grid_size()
    {
        using var f = new DefenceFixture();
        LayOut(f, FullDungeon(3, -1, 1));
        Area entrance = At(f, -1, 0);

        Assert.Equal([entrance], f.Page.listStartArea);
        Assert.Equal([AreaPoint.Of(entrance.listWayPointPos[0])], f.Page.listStartAreaPosition);
        // Three rows, -1 to 1, give the first number, and four columns, 0 to 3, give the second.
        Assert.Equal((3, 4), (f.Page.nDungeonHorizonCount, f.Page.nDungeonVerticalCount));
        Assert.Same(At(f, 1, 1), f.Page.GetAreaByCenter(At(f, 1, 1).vCenterWorld));
    }

    [Fact]
    public void A_cell_without_open_sides_is_logged_and_skipped_while_the_others_are_laid_out()
    {
        using var f = new DefenceFixture();
        UnitCrowd side = Defending(Kaldor.unitCrowdPlayer, FullDungeon(2, 0, 0));
        // The tables must be worked out before the late cell is added; otherwise it would get its
        // sides like the rest and no error would be logged.
        side.BuildAreaSelf();
        PlayerAreaData late = Cell(0, 1);
        // Added behind the side's back, after its tables were worked out.
        side.dictHaveArea![late.uID] = late;
        side.SetupArea();

        Assert.False(f.Page.dictArea.ContainsKey(late.uID));
        // Three dungeon cells, the entrance and the demon king's room make five.
        Assert.Equal(5, f.Page.dictArea.Count);
        Assert.Contains(f.Log.OfLevel(LogLevel.Error), e => e.Message.Contains("No Direction in " + late.uID));
    }
}
