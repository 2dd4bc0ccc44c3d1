/*
 * Checks how the defence page finds units by cell, side, state and chance. Build places five
 * heroes on the page and in its side lists, and the tests compare query results with those known
 * units. Membership of a side comes from the attacker and defender lists together with isInvader,
 * while which side counts as the enemy depends on Kaldor.isInvade. The last test covers the lookup
 * of cells by id.
 */
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class UnitQueryTests
{
    // Two cells side by side and a third apart; invaders a (cell 1), b (cell 2, dead), c (cell 3, walking);
    // defenders d (cell 1, fighting), e (no cell).
    private sealed class Field
    {
        public required Unit A, B, C, D, E;
    }

    private static Field Build(DefenceFixture f)
    {
        pageDefence page = f.Page;
        Area one = BattleUnits.Cell(1, 0f), two = BattleUnits.Cell(2, 90f), three = BattleUnits.Cell(3, 400f);
        // Cell 3 has an entry with no neighbours, unlike cell 99 in the tests, which has no entry
        // at all.
        Kaldor.dictAdjacentArea = new() { [1] = [2], [2] = [1], [3] = [] };
        Unit Add(bool invader, Area? cell)
        {
            var unit = BattleUnits.Make<Hero>(f);
            unit.isInvader = invader;
            unit.nowArea = cell;
            page.listAllUnit.Add(unit);
            (invader ? page.listAllAttacker : page.listAllDefender).Add(unit);
            return unit;
        }
        var field = new Field
        {
            A = Add(true, one), B = Add(true, two), C = Add(true, three), D = Add(false, one), E = Add(false, null),
        };
        // HP and states are written straight to the fields, so no state change runs and moves the
        // units or spends draws. B stays in the page's lists; its zero HP alone is what makes the
        // queries pass it over.
        field.B.fUnitHP = 0d;
        field.C.eState = Unit.State.eMoving;
        field.D.eState = Unit.State.eBattle;
        return field;
    }

    [Fact]
    public void Cell_queries_keep_to_the_side_skip_the_dead_and_reach_the_neighbours()
    {
        using var f = new DefenceFixture();
        var u = Build(f);
        var page = f.Page;
        Assert.Equal([u.A], page.GetUnitInArea(1, true));
        Assert.Equal([u.D], page.GetUnitInArea(1, false));
        Assert.Empty(page.GetUnitInArea(2, true));
        // The adjacent query covers the cell itself and its neighbours: around cell 2, B is dead
        // and A comes from cell 1. Around cell 3 there are no neighbours, and C is found in the
        // cell itself. An id without an entry gives an empty result.
        Assert.Equal([u.A], page.GetAdjacentUnit(2, true));
        Assert.Equal([u.C], page.GetAdjacentUnit(3, true));
        Assert.Empty(page.GetAdjacentUnit(99, true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_side_lists_follow_the_invasion(bool invasion)
    {
        using var f = new DefenceFixture();
        var u = Build(f);
        Kaldor.isInvade = invasion;
        var page = f.Page;
        // Same demands the page's own list object and not a copy, so a change made through
        // listAllEnemy lands in the underlying side list.
        Assert.Same(invasion ? page.listAllDefender : page.listAllAttacker, page.listAllEnemy);
        Assert.Same(invasion ? page.listAllAttacker : page.listAllDefender, page.listAllAllie);
        // D, a defender, is the only unit fighting, so it moves between the two battle lists as
        // the invasion flag flips. C walks and is listed either way.
        Assert.Equal(invasion ? [u.D] : [], page.listUnitBattleEnemy);
        Assert.Equal(invasion ? [] : [u.D], page.listUnitBattleAllie);
        Assert.Equal([u.C], page.listUnitMoving);
    }

    /// <summary>
    /// The invaders still alive are A and C, so asking for five yields two. Each unit picked costs
    /// one draw, and asking for none costs none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    public void Random_units_are_distinct_living_ones_of_the_side(int asked, int got)
    {
        using var f = new DefenceFixture();
        var u = Build(f);
        GameRandom.Shared.SetSeed(3);
        long before = GameRandom.Shared.DrawCount;
        var picked = f.Page.GetRandomUnit(true, asked);
        Assert.Equal(got, picked.Count);
        Assert.Equal(got, GameRandom.Shared.DrawCount - before);
        Assert.Equal(got, picked.Distinct().Count());
        Assert.DoesNotContain(u.B, picked);
        Assert.All(picked, unit => Assert.True(unit.isInvader));
    }

    [Fact]
    public void An_unknown_cell_is_a_fault()
    {
        using var f = new DefenceFixture();
        var cell = BattleUnits.Cell(7, 0f);
        f.Page.dictArea[7] = cell;
        Assert.Same(cell, f.Page.GetArea(7));
        Assert.Throws<MissingDefinitionException>(() => f.Page.GetArea(8));
    }
}
