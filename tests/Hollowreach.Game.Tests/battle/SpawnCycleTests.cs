/*
 * Runs a TestSide's spawn cadence on the host's frame loop and checks when an attacking side
 * counts as beaten. Ticking fills a side, starts its cycle, may add an entrance to the page, and
 * attaches a Ticker that calls UpdateCycle in its Update. Each spawn reaches
 * TestSide.CreateCycleUnit, which notes the Clock in Spawns, so the tests read times and gaps from
 * that list. The battle-over tests need no loop: they set the static Kaldor.CurrentAttackCrowd and
 * the page's attacker list, then ask a second side for the flag.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Field;

/// <summary>An attacking side's spawns on the frame loop, and the defending side's rule for the battle's end.</summary>
public sealed class SpawnCycleTests
{
    // Ticks the side once a frame, as the page's battle work does.
    private sealed class Ticker : Behaviour
    {
        public TestSide? Side;

        protected override void Update()
        {
            // The clock moves before the cycle runs, so a spawn made in this frame is stamped with
            // the frame's own time included.
            Side!.Clock += Time.DeltaTime;
            Side.UpdateCycle();
        }
    }

    private static TestSide Ticking(DefenceFixture f, int units, bool entrance)
    {
        var side = new TestSide().WithUnits(units);
        // The cadence is set from the units present at this moment, so WithUnits has to come first
        // unless a test wants the interval of an empty side.
        side.InitCreateUnitCycle();
        if (entrance)
        {
            f.Page.listStartArea.Add(new Area());
        }
        new Node("Ticker").AddComponent(new Ticker { Side = side });
        return side;
    }

    /// <summary>
    /// The positive rows fit 0.32 * (1 + 30 / units): ten units give 0.32 * 4 = 1.28 and one gives
    /// 0.32 * 31 = 9.92. Zero and negative counts must fall back to 0.32 instead of dividing.
    /// </summary>
    [Theory]
    [InlineData(10, 1.28f)]
    [InlineData(30, 0.64f)]
    [InlineData(1, 9.92f)]
    [InlineData(0, 0.32f)]
    [InlineData(-2, 0.32f)]
    public void The_base_interval_shrinks_with_the_number_of_units(int units, float seconds) =>
        Assert.Equal(seconds, UnitCrowd.SpawnInterval(units), 4);

    [Fact]
    public void After_clearing_the_first_comes_at_once_and_the_next_after_the_interval_times_the_factor()
    {
        using var f = new DefenceFixture();
        TestSide side = Ticking(f, 3, true);
        f.Host.RunUntil(() => side.Spawns.Count == 3, 2000, "three spawns");

        Assert.Equal(3, side.nCreateUnitIndex);
        float first = side.Spawns[0];
        Assert.True(first <= f.Host.DeltaTime * 2, $"the first spawn waited until {first}");
        for (int i = 1; i < 3; i++)
        {
            float gap = side.Spawns[i] - side.Spawns[i - 1];
            float cycle = UnitCrowd.SpawnInterval(3);
            // The random factor stretches the interval between its two limits, and the timer is
            // only looked at once a frame, so a frame of slack is allowed on both sides.
            Assert.InRange(gap, (cycle * UnitCrowd.RandFactorMin) - f.Host.DeltaTime, (cycle * UnitCrowd.RandFactorMax) + f.Host.DeltaTime);
        }
    }

    [Fact]
    public void Units_given_to_a_side_whose_cadence_was_set_while_empty_still_come_in()
    {
        using var f = new DefenceFixture();
        TestSide side = Ticking(f, 0, true);
        // These units arrive after the cadence was set for none, so the gap below is measured
        // against 0.32, not against the interval for two.
        side.WithUnits(2);
        f.Host.RunUntil(() => side.Spawns.Count == 2, 300, "both units to come in");

        Assert.InRange(side.Spawns[1] - side.Spawns[0], (0.32f * UnitCrowd.RandFactorMin) - f.Host.DeltaTime, (0.32f * UnitCrowd.RandFactorMax) + f.Host.DeltaTime);
    }

    [Fact]
    public void A_long_frame_lets_one_unit_in_only()
    {
        using var f = new DefenceFixture();
        TestSide side = Ticking(f, 5, true);
        // A frame far longer than the interval would cover several spawns if the timer were spent
        // in a loop; two steps must still give two of the five units.
        f.Host.DeltaTime = 60f;
        f.Host.Step();
        f.Host.Step();

        Assert.Equal(2, side.Spawns.Count);
    }

    [Fact]
    public void Without_an_entrance_nothing_comes_in_and_the_timer_keeps_growing()
    {
        using var f = new DefenceFixture();
        TestSide side = Ticking(f, 2, false);
        f.Host.RunFrames(30);

        Assert.Empty(side.Spawns);
        Assert.True(side._fCurrentCreateTimer >= 29 * f.Host.DeltaTime);
        // The timer grew past the interval while the way was shut, so the first step after an
        // entrance appears already brings a unit in.
        f.Page.listStartArea.Add(new Area());
        f.Host.Step();
        Assert.Single(side.Spawns);
    }

    [Fact]
    public void An_attacking_side_without_units_is_over_and_won_once_the_field_holds_no_attacker()
    {
        using var f = new DefenceFixture();
        Kaldor.CurrentAttackCrowd = new TestSide();
        // The flag is asked of the defending side but judged by the attack crowd set above and by
        // the page's attacker list, so the defender's own lack of units does not matter.
        UnitCrowd defender = new TestSide();
        Assert.Equal((true, true), (defender.GetBattleOverFlag().bOver, defender.GetBattleOverFlag().bWin));

        f.Page.listAllAttacker.Add(Units.BattleUnits.Make<Hero>(f));
        Assert.False(defender.GetBattleOverFlag().bOver);
    }

    [Fact]
    public void A_side_is_not_over_while_units_are_still_to_come()
    {
        using var f = new DefenceFixture();
        var attacker = new TestSide().WithUnits(2);
        // nCreateUnitIndex counts the units already sent: at 1 of 2 one is still to come, and at 2
        // the order is used up. The field is empty in both cases, so only the index decides.
        attacker.nCreateUnitIndex = 1;
        Kaldor.CurrentAttackCrowd = attacker;

        Assert.False(new TestSide().GetBattleOverFlag().bOver);
        attacker.nCreateUnitIndex = 2;
        Assert.True(new TestSide().GetBattleOverFlag().bOver);
    }

    // Whether the newcomer is a hero of the attacking party: only heroes take the entry stacks.
    [Theory]
    [InlineData(false, true, 2d)]
    [InlineData(true, false, 0d)]
    public void A_newcomer_joins_the_attackers_and_heroes_take_the_entry_stacks(bool invading, bool enemy, double fear)
    {
        using var f = new DefenceFixture();
        Hero unit = Units.BattleUnits.Make<Hero>(f);
        Kaldor.isInvade = invading;
        Kaldor.nHeroFearOnEnter = 2;
        var side = new TestSide();

        // Initialisation runs before the creation step, and the results are checked after both.
        // With isInvade false the hero is an enemy and gets the 2 fear stacks; with it true he is
        // no enemy and gets none, though isInvader is set either way.
        side.OnInitCreateAttackUnit(unit);
        side.OnCreateUnit(unit);

        Assert.True(unit.isInvader);
        Assert.Equal(enemy, unit.isEnemy);
        Assert.Same(f.Page.HeroGroup, unit.Node.Parent);
        Assert.Equal(fear, unit.GetBuffStack(BuffKey.eFear));
    }

    [Fact]
    public void Clearing_the_units_resets_the_spawn_state()
    {
        TestSide side = new TestSide().WithUnits(4);
        side.InitCreateUnitCycle();
        side.nCreateUnitIndex = 3;
        side._fUnitCreateRandFactor = 1.2f;
        side.ClearUnit();

        Assert.Equal((0, 0f, 0f, 0), (side.nCreateUnitIndex, side._fUnitCreateRandFactor, side._fCreateCycle, side.listCreateUnitOrder.Count));
    }
}
