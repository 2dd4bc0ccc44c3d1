/*
 * Checks the unit's state machine: what entering a state does, which changes are refused, and how
 * death and leaving a fight end it. Tests call SetState, SetExecuted or BattleLeave directly and
 * need no frame, because the effects are complete when the call returns. One request can pass
 * through several states, so the state read afterwards may not be the one asked for. Random side
 * effects are measured by the draw count of the shared generator. The last test covers the
 * templates the page keeps for making units.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class UnitStateTests
{
    [Fact]
    public void A_start_on_a_fresh_unit_chains_to_the_route_and_the_walk_in_the_same_call()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        var cell = BattleUnits.Cell(5, 100f);
        // One call places the unit in the middle of cell 5, logs a first visit there and goes on
        // until the unit is walking.
        unit.SetState(Unit.State.eStart, cell);
        Assert.Equal(Unit.State.eMoving, unit.eState);
        Assert.Equal(new Vector3(100f, 0f, 0f), unit.trSelf.Position);
        Assert.Equal((cell, 1), (unit.nowArea, unit.dictNavigationLog[5]));
        Assert.Equal(new Vector3(100f, 0f, 0f), unit.vMyObjDefalutPos);
    }

    [Fact]
    public void A_dead_unit_and_a_repeated_state_change_nothing()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        BattleUnits.Fight(unit, BattleUnits.Cell(1, 0f));
        float timer = unit.fBattleTimer;
        long draws = GameRandom.Shared.DrawCount;
        // Entering a fight again would draw a new fight time; an unchanged timer and draw count
        // show that the repeated request was dropped.
        unit.SetState(Unit.State.eBattle);
        Assert.Equal((timer, draws), (unit.fBattleTimer, GameRandom.Shared.DrawCount));

        unit.SetExecuted();
        Assert.Equal((Unit.State.eDead, 0d), (unit.eState, unit.fUnitHP));
        // Death is final: each state is tried, with a cell that would otherwise move the unit, and
        // none brings it back.
        foreach (Unit.State state in Enum.GetValues<Unit.State>())
        {
            unit.SetState(state, BattleUnits.Cell(2, 50f));
            Assert.Equal(Unit.State.eDead, unit.eState);
        }
    }

    // One start-cell draw per state change of an attacking monster, whatever the state; the chained entries count.
    [Theory]
    [InlineData(Unit.State.eStart, 3)]
    [InlineData(Unit.State.eIdle, 1)]
    [InlineData(Unit.State.eNone, 0)]
    [InlineData(Unit.State.eBattle, 2)]
    public void An_attacking_monster_draws_a_start_cell_on_every_state_change(Unit.State state, int draws)
    {
        using var f = new DefenceFixture();
        f.Page.listStartArea.AddRange([BattleUnits.Cell(1, 300f), BattleUnits.Cell(2, 300f)]);
        var monster = BattleUnits.Make<Monster>(f);
        monster.isInvader = true;
        long before = GameRandom.Shared.DrawCount;
        monster.SetState(state);
        // The fight adds its own draw, the fight time.
        Assert.Equal(draws, GameRandom.Shared.DrawCount - before);
        if (state == Unit.State.eStart)
        {
            // No cell was passed to SetState, so the monster's place must come from the start
            // cells it drew.
            Assert.Contains(monster.nowArea!, f.Page.listStartArea);
        }
    }

    [Fact]
    public void A_fight_draws_its_time_between_15_and_30_seconds()
    {
        using var f = new DefenceFixture();
        // Twenty seeds sample the range; the unit is made new each time because a unit already
        // fighting would not draw again.
        for (int seed = 0; seed < 20; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            var unit = BattleUnits.Make<Hero>(f);
            BattleUnits.Fight(unit, BattleUnits.Cell(1, 0f));
            Assert.InRange(unit.fBattleTimer, 15f, 30f);
        }
    }

    [Fact]
    public void An_execution_kills_but_leaves_an_immortal_at_one_HP()
    {
        using var f = new DefenceFixture();
        var immortal = BattleUnits.Make<Hero>(f);
        immortal.bImmortal = true;
        immortal.SetExecuted();
        // An immortal keeps 1 HP, and its state is left as it was, so it can go on acting.
        Assert.Equal((1d, Unit.State.eNone), (immortal.fUnitHP, immortal.eState));
        var mortal = BattleUnits.Make<Hero>(f);
        mortal.SetExecuted();
        Assert.Equal((0d, 0f, Unit.State.eDead), (mortal.fUnitHP, mortal.fCurrentHpRate, mortal.eState));
    }

    [Fact]
    public void Leaving_a_fight_walks_on_unless_the_defending_boss_has_fallen()
    {
        using var f = new DefenceFixture();
        var attacker = BattleUnits.Make<Hero>(f);
        var boss = BattleUnits.Make<Monster>(f);
        var defence = new UnitCrowdPlayer();
        // BattleLeave looks at the current defending side to decide what comes next. No boss is
        // set on it yet, so the attacker walks on.
        Kaldor.CurrentDefenceCrowd = defence;
        BattleUnits.Fight(attacker, BattleUnits.Cell(1, 0f));
        attacker.BattleLeave();
        Assert.Equal(Unit.State.eMoving, attacker.eState);

        // With the boss at zero HP the battle is decided, and the attacker drops to eNone instead
        // of looking for another room. It must be put back into a fight first, since it was left
        // walking.
        boss.fUnitHP = 0d;
        defence.unitBossRef = boss;
        BattleUnits.Fight(attacker, BattleUnits.Cell(1, 0f));
        attacker.BattleLeave();
        Assert.Equal(Unit.State.eNone, attacker.eState);
    }

    [Fact]
    public void The_page_holds_a_hidden_monster_template_and_makes_the_hero_template_once()
    {
        using var f = new DefenceFixture();
        Assert.IsType<Monster>(Assert.Single(f.Page.listDefenderPool));
        Assert.False(f.Page.listDefenderPool[0].Node.ActiveSelf);
        // The hero template is made on first reading and kept; the second reading must return the
        // same object, still hidden.
        var hero = f.Page.HeroTemplateUnit;
        Assert.IsType<Hero>(hero);
        Assert.Same(hero, f.Page.HeroTemplateUnit);
        Assert.False(hero.Node.ActiveSelf);
        Assert.Equal((UnitTemplates.BodySortOrder, UnitTemplates.HpBarHeight), (hero.nDefalutSortOrder, hero.v2HP.Y));
    }
}
