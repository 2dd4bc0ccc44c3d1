/*
 * Checks how Area.GetMovePoint chooses the next cell and the points to walk. ExitWeight gives each
 * exit a weight from distance, earlier visits, roaming rate and resistance; PickWeighted turns one
 * draw of the shared GameRandom into an exit. The unit carries the history that matters: its
 * previous cell and its log of visited cells. The last two tests use the overload that takes a
 * point instead of a unit and returns only a list of positions.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The weighted walk of an attacker from cell to cell, on a laid-out dungeon of three columns and three rows.</summary>
public sealed class RoutingTests
{
    /// <summary>
    /// The caller owns the fixture and must dispose it. The roaming rate is static and is set after
    /// the layout is made, so a test may change it again between two routes.
    /// </summary>
    private static (DefenceFixture F, Hero Unit) Dungeon(float roaming)
    {
        DefenceFixture f = ThreeByThree();
        Kaldor.fHeroRoamingRate = roaming;
        return (f, BattleUnits.Make<Hero>(f));
    }

    [Fact]
    public void The_cell_a_unit_came_from_is_taken_only_when_no_exit_weighs_anything()
    {
        var (f, unit) = Dungeon(0.5f);
        using (f)
        {
            // (0, 1) leads down to (0, 0), its first exit, and left to (1, 1).
            Area cell = At(f, 0, 1), came = At(f, 0, 0);
            unit.beforeAreaData = came;
            Assert.Equal(0f, Area.ExitWeight(unit, came, 0f));
            // Fifty seeds stand in for any draw: with the way back weighing 0, the other exit must
            // win each time.
            for (int seed = 0; seed < 50; seed++)
            {
                GameRandom.Shared.SetSeed(seed);
                Assert.Same(At(f, 1, 1), cell.GetMovePoint(unit, 0f)!.NextArea);
            }

            // A roaming rate of 0 makes the other exit weigh 0 as well, so the pick falls back to
            // the first exit, even though the unit came from there.
            Kaldor.fHeroRoamingRate = 0f;
            Assert.Same(came, cell.GetMovePoint(unit, 0f)!.NextArea);
        }
    }

    [Fact]
    public void A_cell_arrived_at_twice_weighs_six_and_a_quarter_times_less_at_the_same_distance()
    {
        var (f, unit) = Dungeon(0.3f);
        using (f)
        {
            // Both cells have the same order, as asserted below, so distance cancels out of the
            // ratio and only the visits remain.
            Area up = At(f, 1, 1), down = At(f, 1, -1);
            unit.dictNavigationLog[down.uAreaUID] = 2;

            Assert.Equal(up.nAreaOrder, down.nAreaOrder);
            Assert.Equal(6.25f, Area.ExitWeight(unit, up, 0f) / Area.ExitWeight(unit, down, 0f), 4);
        }
    }

    [Fact]
    public void Nearer_cells_weigh_more_and_the_resistance_adds_to_the_roaming_rate()
    {
        var (f, unit) = Dungeon(0.5f);
        using (f)
        {
            Area near = At(f, 2, 0), far = At(f, 0, 0);
            float r = 0.5f + 0.25f;
            // The order is the exponent, so farther cells lose weight quickly. Here r is 0.75 and
            // the base 2.25: order 1 would give about 33.3 and order 2 about 14.8. The last factor
            // r is what brings the weight to 0 when rate and resistance are both 0.
            float expected = 100f / MathF.Pow(r + 1.5f, near.nAreaOrder) * r;

            Assert.Equal(expected, Area.ExitWeight(unit, near, 0.25f), 5);
            Assert.True(Area.ExitWeight(unit, near, 0f) > Area.ExitWeight(unit, far, 0f));
        }
    }

    [Fact]
    public void Without_roaming_every_unit_takes_its_first_exit_with_one_draw_per_route()
    {
        var (f, unit) = Dungeon(0f);
        using (f)
        {
            Area cell = At(f, 1, 0);
            // The count is compared before and after because a draw is used up even when all
            // weights are 0, and code replaying a seed depends on that number.
            long before = GameRandom.Shared.DrawCount;
            AreaNavigation route = cell.GetMovePoint(unit, 0f)!;

            Assert.Equal(1, GameRandom.Shared.DrawCount - before);
            Assert.Same(At(f, 1, 1), route.NextArea);
            // No previous cell: the way is the top border point alone.
            Assert.Equal([new Vector3(cell.listWayPointPos[0], 0f)], route.listLoad);
        }
    }

    [Fact]
    public void With_a_previous_cell_the_way_starts_at_the_centre()
    {
        var (f, unit) = Dungeon(0.5f);
        using (f)
        {
            Area cell = At(f, 1, 0);
            unit.beforeAreaData = At(f, 0, 0);
            AreaNavigation route = cell.GetMovePoint(unit, 0f)!;

            // The centre comes first, then the border point towards the chosen exit. Without a
            // previous cell the centre is left out.
            Assert.Equal(2, route.listLoad.Count);
            Assert.Equal(new Vector3(cell.vCenterWorld, 0f), route.listLoad[0]);
        }
    }

    [Fact]
    public void On_the_demon_kings_room_the_way_is_the_centre_and_the_unit_stays()
    {
        var (f, unit) = Dungeon(0.5f);
        using (f)
        {
            Area king = At(f, 3, 0);
            // The room is assigned by hand before the route is asked for. The cell then names
            // itself as next, so a caller must not expect a different cell from each route.
            king.scRoom = new Room { eRoom = RoomKey.eDarkRoad };
            AreaNavigation route = king.GetMovePoint(unit, 0f)!;

            Assert.Same(king, route.NextArea);
            Assert.Equal([new Vector3(king.vCenterWorld, 0f)], route.listLoad);
        }
    }

    // Weights 0, 2 and 1: where a draw in [0, 3] lands; the total itself and an all-zero row fall back to the first.
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.99f, 1)]
    [InlineData(2f, 2)]
    [InlineData(2.99f, 2)]
    [InlineData(3f, 0)]
    public void A_draw_picks_the_exit_whose_share_holds_it(float draw, int expected)
    {
        // Exit 0 has an empty share, exit 1 holds 0 up to but not including 2, and exit 2 holds 2
        // up to 3. A draw of 0 must therefore pass over exit 0.
        Assert.Equal(expected, Area.PickWeighted([0f, 2f, 1f], draw));
        Assert.Equal(0, Area.PickWeighted([0f, 0f], 0f));
    }

    [Fact]
    public void A_cell_without_exits_routes_nobody()
    {
        using var f = new DefenceFixture();
        var closed = new Area { uAreaUID = 9 };

        // Null is the answer for a cell without exits, so callers that take a unit's route have to
        // check for it.
        Assert.Null(closed.GetMovePoint(BattleUnits.Make<Hero>(f), 0f));
    }

    [Fact]
    public void The_point_route_keeps_to_the_centre_when_no_border_point_is_left()
    {
        var only = new Vector2(10f, 0f);
        var cell = new Area { vCenterWorld = new Vector2(55.2f, 0f), listWayPointPos = [only] };

        // The point passed in is the cell's only border point and is not offered again as a way
        // out, which leaves the centre.
        Assert.Equal([new Vector3(55.2f, 0f, 0f)], cell.GetMovePoint(only, 0f));
    }

    [Fact]
    public void The_point_route_of_an_entrance_is_its_centre_and_first_border_point()
    {
        var cell = new Area { vCenterWorld = new Vector2(300f, 0f), isStartArea = true, listWayPointPos = [new Vector2(254.8f, 0f)] };

        // Vector2.Zero matches no border point here. An entrance gives its centre and then the
        // border point 45.2 to the left of it.
        Assert.Equal([new Vector3(300f, 0f, 0f), new Vector3(254.8f, 0f, 0f)], cell.GetMovePoint(Vector2.Zero, 0f));
    }
}
