/*
 * Fires single traps at heroes and checks the damage, buffs, counters and kills that follow. Trap
 * prepares a usable trap room in cell 1 with its own figures, and b.Hero places the targets in
 * that cell. Most tests go through FireTrap, which applies the hit and reports whether it killed;
 * the tests of a key's own rule call CalcGiveDamage to see the amount before it is dealt. Several
 * switches and the damage seed are static on Kaldor or Room, so they act on each trap and not on
 * one.
 */
using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>A trap's hits on the targets it picked: the spread damage, the evasions and the keys with effects of their own.</summary>
public sealed class TrapTests : IDisposable
{
    private readonly CombatField b = new();

    public void Dispose() => b.Dispose();

    private Room Trap(RoomKey key, double damage = 10d, double value1 = 0d)
    {
        Room room = b.Cell(1, key).scRoom!;
        room.eType = RoomType.eTrap;
        room.isUsable = true;
        room.bData = new BattleAreaData { fDamage = damage, fValue1 = value1, fChargeBonus = 1f };
        return room;
    }

    // The HP a hero of a thousand loses to one hit of the trap.
    private static double Loss(Room trap, Unit hero)
    {
        // Health is refilled before each shot, so losses do not add up and the hero outlives any
        // number of them.
        hero.fUnitHP = 1000d;
        trap.FireTrap(hero, [hero]);
        return 1000d - hero.fUnitHP;
    }

    [Fact]
    public void A_base_of_ten_without_bonuses_spreads_within_one_to_ten_and_the_run_rule_makes_it_ten()
    {
        Room trap = Trap(RoomKey.eArrow);
        Unit hero = b.Hero(trap.scArea, hp: 1000d);

        double[] losses = [.. Enumerable.Range(0, 60).Select(_ => Loss(trap, hero))];
        // The spread stays below the full base of 10, so the exact 10 under bTrapMaxDmg further
        // down can only come from that rule.
        Assert.All(losses, d => Assert.InRange(d, 1d, 9.999999d));
        Assert.True(losses.Distinct().Count() > 30, "the spread varies");

        Kaldor.bTrapMaxDmg = true;
        Assert.Equal(10d, Loss(trap, hero), 9);
    }

    [Fact]
    public void The_same_seed_source_gives_two_battles_the_same_trap_damage()
    {
        double[] Battle(int? seed)
        {
            Room.SetDamageSeed(seed);
            Room trap = Trap(RoomKey.eArrow);
            // The room's generator is replaced after the seed is set, so that its rolls come from
            // the seeded source and not from a generator it already held.
            trap.rDMG = Room.NewDamageRandom();
            Unit hero = b.Hero(trap.scArea, hp: 1000d);
            return [.. Enumerable.Range(0, 8).Select(_ => Loss(trap, hero))];
        }

        Assert.Equal(Battle(41), Battle(41));
        Assert.NotEqual(Battle(41), Battle(42));
        // The seed is set on the class, not on a room, and would carry over to later tests if it
        // were not put back to null.
        Room.SetDamageSeed(null);
    }

    [Fact]
    public void Illusion_spares_a_target_only_when_the_trap_hits_two_or_more()
    {
        Room trap = Trap(RoomKey.eArrow);
        Unit one = b.Hero(trap.scArea, hp: 1000d), two = b.Hero(trap.scArea, hp: 1000d);
        CombatField.Hold(one, BuffKey.eIllusion, 2d);
        CombatField.Hold(two, BuffKey.eIllusion, 2d);

        // A lone target is hit in spite of its two stacks and keeps them; with two targets, below,
        // both are spared and both pay.
        trap.FireTrap(one, [one]);
        Assert.True(one.fUnitHP < 1000d);
        Assert.Equal(2d, one.GetBuffStack(BuffKey.eIllusion));

        one.fUnitHP = 1000d;
        trap.FireTrap(one, [one, two]);
        Assert.Equal((1000d, 1000d), (one.fUnitHP, two.fUnitHP));
        Assert.True(one.GetBuffStack(BuffKey.eIllusion) < 2d && two.GetBuffStack(BuffKey.eIllusion) < 2d);
    }

    [Fact]
    public void The_returning_trap_counts_two_hits_returns_the_third_target_once_and_only_counts_without_entrances()
    {
        // With a value of 2 the trap counts two hits and returns the target on the third, setting
        // the counter back to 0. The large health keeps the hero alive through all the shots.
        Room trap = Trap(RoomKey.eReturn, damage: 1d, value1: 2d);
        Area entrance = b.Cell(7);
        b.Page.listStartArea.Add(entrance);
        Unit hero = b.Hero(trap.scArea, hp: 100000d);

        trap.FireTrap(hero, [hero]);
        trap.FireTrap(hero, [hero]);
        Assert.Equal((2, false), (trap.nCharge, hero.bReturned));
        trap.FireTrap(hero, [hero]);
        Assert.Equal((0, true), (trap.nCharge, hero.bReturned));
        Assert.Same(entrance, hero.nowArea);

        // A hero is returned only once, so the counter runs past 2 for him and is not reset.
        foreach (int expected in (int[])[1, 2, 3])
        {
            trap.FireTrap(hero, [hero]);
            Assert.Equal(expected, trap.nCharge);
        }

        Unit other = b.Hero(trap.scArea, hp: 100000d);
        // With the counter at 3 a fresh hero would be due to go back, but there is no entrance to
        // send him to, so the hit only raises it to 4.
        b.Page.listStartArea.Clear();
        trap.FireTrap(other, [other]);
        Assert.Equal((4, false), (trap.nCharge, other.bReturned));
    }

    [Fact]
    public void Electric_leakage_without_a_shock_deals_nothing_still_gives_its_buffs_and_a_shock_is_spent_whole()
    {
        Room trap = Trap(RoomKey.eElectricLeakage, damage: 0d, value1: 1.5d);
        trap.arrBuffKey = [BuffKey.eSlow];
        trap.arrBuffValue = [2];
        Unit visitor = b.Hero(trap.scArea, hp: 1000d);

        // The base damage is 0 and there is no shock to feed on, so health stays whole while the
        // slow still lands.
        trap.FireTrap(visitor, [visitor]);
        Assert.Equal((1000d, true), (visitor.fUnitHP, visitor.CheckBuff(BuffKey.eSlow)));

        // With four stacks the same trap now does damage, and one firing uses up the whole shock,
        // not one stack of it.
        CombatField.Hold(visitor, BuffKey.eShock, 4d);
        trap.FireTrap(visitor, [visitor]);
        Assert.True(visitor.fUnitHP < 1000d);
        Assert.Equal(0d, visitor.GetBuffStack(BuffKey.eShock));
    }

    [Fact]
    public void A_trap_kill_is_reported_and_counts_for_the_dungeon()
    {
        Kaldor.nGainGoldOnTrapKill = 4;
        Room trap = Trap(RoomKey.eArrow, damage: 500d);
        // Full damage takes the spread out of the test, so 500 surely kills a hero of 50.
        Kaldor.bTrapMaxDmg = true;
        Unit hero = b.Hero(trap.scArea, hp: 50d);

        Assert.True(trap.FireTrap(hero, [hero]));
        Assert.True(hero.isDead);
        Assert.Equal((4L, 1), (b.Page.nBattleGold, b.Page.listKill.Count));
        Assert.False(trap.FireTrap(hero, [hero]), "a target dead before the hit is no kill of this firing");
    }

    [Fact]
    public void Extract_points_convert_at_a_hundred_per_target_into_an_upgrade()
    {
        Room trap = Trap(RoomKey.eExtract, damage: 1d, value1: 60d);
        var monster = new PlayerMonsterData { uID = 3, sID = 101 };
        b.Page.listCurrentSaveUnit = [monster];
        Unit one = b.Hero(trap.scArea, hp: 1000d), two = b.Hero(trap.scArea, hp: 1000d);

        // Each target yields 60 points, 120 in all; 100 of them pay for the upgrade of the only
        // saved monster and 20 remain.
        trap.FireTrap(one, [one, two]);

        Assert.Equal((20, true), (Kaldor.GetInt(ValueKey.eExtract), monster.bUpgrade));
    }

    [Theory]
    [InlineData(RoomKey.eRock, BuffKey.eSlow, 30d)]
    [InlineData(RoomKey.eMeteor, BuffKey.eSlow, 20d)]
    [InlineData(RoomKey.eIgnite, BuffKey.eBurn, 15d)]
    [InlineData(RoomKey.eCombust, BuffKey.eBurn, 20d)]
    [InlineData(RoomKey.eBrokenMirror, BuffKey.eMirror, 40d)]
    [InlineData(RoomKey.eBlitz, BuffKey.eCharm, 30d)]
    [InlineData(RoomKey.eArrow, BuffKey.eSlow, 10d)]
    public void A_keys_rule_changes_the_trap_damage(RoomKey key, BuffKey held, double expected)
    {
        Room trap = Trap(key, value1: 3d);
        Unit hero = b.Hero(trap.scArea, hp: 1000d);
        CombatField.Hold(hero, held, 5d);

        // Each row starts from a damage of 10, a value of 3 and five held stacks. The rock against
        // slow triples it to 30, while the arrow has no rule for slow and stays at 10.
        Assert.Equal(expected, trap.CalcGiveDamage(hero, 10d, true), 9);
    }

    [Fact]
    public void The_gillotin_hurts_by_the_lost_health_and_the_hole_stiffens()
    {
        Room gillotin = Trap(RoomKey.eGillotin);
        Unit hero = b.Hero(gillotin.scArea, hp: 1000d);
        hero.fUnitHP = 500d;
        // Half the health is gone, which raises 10 to 25.
        Assert.Equal(25d, gillotin.CalcGiveDamage(hero, 10d, true), 5);

        Room hole = Trap(RoomKey.eHole);
        // The returned damage is dropped on purpose: the stiffening is a side effect of the
        // calculation itself, with no FireTrap needed.
        hole.CalcGiveDamage(hero, 10d, false);
        Assert.True(hero.fStiffTime > 0f);
    }
}
