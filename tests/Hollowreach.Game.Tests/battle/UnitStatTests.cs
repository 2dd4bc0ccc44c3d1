/*
 * Checks how a unit's battle stats arise from its base stat, its buffs and its side. The buff and
 * speed tests write base values and stacks by hand, then let one frame recompute the unit. The
 * hero and player-side tests call GetStat instead, which computes the base from the unit's kind
 * and level, and compare the result with a reference worked out separately. Hero stats depend on
 * the shared random generator, so these are seeded just before the call.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

public class UnitStatTests
{
    /// <summary>
    /// The base attack is 100, so an expected attack reads directly as a percentage of it.
    /// </summary>
    private static Monster PlayerUnit(DefenceFixture f)
    {
        var unit = BattleUnits.Make<Monster>(f, 300d);
        unit.stat!.fCalcAtk = 100d;
        return unit;
    }

    // Buffs reach the stats after the frame in which they changed.
    private static void AfterFrame(DefenceFixture f, Unit unit)
    {
        // Stacks written straight into the array go unnoticed, so the flag asks the next frame to
        // recompute the stats.
        unit.bBuffChanged = true;
        f.Host.Step();
    }

    /// <summary>
    /// Weak and feeble together leave 32.5 of the 100 base attack; adding peace brings it down to
    /// 1, not to zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { BuffKey.eWeak, BuffKey.eFeeble }, 32.5d)]
    [InlineData(new[] { BuffKey.eWeak, BuffKey.eFeeble, BuffKey.ePeace }, 1d)]
    [InlineData(new BuffKey[0], 100d)]
    public void A_player_units_attack_follows_its_debuffs(BuffKey[] held, double attack)
    {
        using var f = new DefenceFixture();
        var unit = PlayerUnit(f);
        foreach (BuffKey key in held)
        {
            unit.arrUnitBuff[(int)key] = 1d;
        }
        AfterFrame(f, unit);
        Assert.Equal(attack, unit.fCalcAtk, 4);
    }

    [Fact]
    public void Swift_and_overweight_of_fifty_cancel_out()
    {
        using var f = new DefenceFixture();
        var unit = PlayerUnit(f);
        unit.arrUnitBuff[(int)BuffKey.eSwift] = 50d;
        unit.arrUnitBuff[(int)BuffKey.eOverweight] = 50d;
        AfterFrame(f, unit);
        Assert.Equal(1d, unit.fAspBonus, 9);
    }

    [Fact]
    public void Losing_an_HP_stack_keeps_the_HP_fraction()
    {
        using var f = new DefenceFixture();
        var unit = PlayerUnit(f);
        unit.stat!.fCalcHP = 200d;
        unit.arrUnitBuff[(int)BuffKey.eHP] = 100d;
        // This first frame raises the maximum HP with the stacks held, so that the next one has
        // something to take away.
        AfterFrame(f, unit);
        // 150 is half of the raised maximum of 300. When the stacks go and the maximum falls to
        // 200, half of that is 100.
        unit.fCurrentHP = 150d;
        unit.arrUnitBuff[(int)BuffKey.eHP] = 0d;
        AfterFrame(f, unit);
        Assert.Equal((100d, 200d), (Math.Round(unit.fUnitHP, 6), unit.fUnitMaxHP));
    }

    /// <summary>
    /// The expected cycles fit 2 / (1 + speed): speed 3 gives 0.5 s and speed 0.5 gives 1.3333 s.
    /// For the animation, speed 3 gives 2.4 × 1.5 = 3.6, while speed 0.5 would give 2.4 × 0.875 =
    /// 2.1 and is held at 2.4.
    /// </summary>
    [Theory]
    [InlineData(1d, 1d, 2.4f)]
    [InlineData(0.5d, 1.3333333d, 2.4f)]
    // The animation runs at 2.4 × (0.75 + 0.25 × speed), never below 2.4.
    [InlineData(3d, 0.5d, 3.6f)]
    public void The_attack_cycle_and_animation_follow_the_speed(double speed, double cycle, float animation)
    {
        using var f = new DefenceFixture();
        var unit = PlayerUnit(f);
        unit.animator!.Controller = UnitControllers.Battle("test", Theme.Solid, Theme.Solid, Theme.Solid, Theme.Solid);
        unit.stat!.fActionSpd = speed;
        AfterFrame(f, unit);
        Assert.Equal(cycle, unit.fAttackCycle, 6);
        Assert.Equal(animation, unit.animator.GetFloat(UnitControllers.AttackSpeed), 4);
        // The frame must also have used up the request to refresh the cycle.
        Assert.False(unit.bRefreshAtkCycle);
    }

    /// <summary>
    /// Takes the first hero kind in the loaded definitions; First throws if there is none.
    /// </summary>
    private static short HeroKind() =>
        BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero).sID;

    /// <summary>
    /// Makes a level 1 enemy hero and returns its computed stat. Kind, level and side are the same
    /// on each call, so results differ only through the boss flag and the seed.
    /// </summary>
    private static BattleStat HeroStat(DefenceFixture f, bool boss, int seed)
    {
        var hero = BattleUnits.Make<Hero>(f);
        hero.sID = HeroKind();
        hero.isEnemy = true;
        hero.isInvader = true;
        hero.nUnitLevel = 1;
        hero.bBoss = boss;
        // Seeded after the hero is made, so that nothing drawn while making it can shift the draws
        // of GetStat.
        GameRandom.Shared.SetSeed(seed);
        hero.GetStat();
        hero.Node.SetActive(false);
        return hero.stat!;
    }

    [Fact]
    public void A_heros_stats_vary_between_half_and_twice_and_a_bosss_never()
    {
        using var f = new DefenceFixture();
        BattleStat boss = HeroStat(f, true, 1);
        // A boss's stats carry no random part, so dividing out the boss bonuses gives the plain
        // base against which ordinary heroes are measured.
        var plain = (boss.fCalcHP / Kaldor.fBossHeroBonusHP, boss.fCalcAtk / Kaldor.fBossHeroBonusAtk, boss.fActionSpd / Kaldor.fBossHeroBonusSpd);
        bool varied = false;
        for (int seed = 1; seed <= 30; seed++)
        {
            BattleStat again = HeroStat(f, true, seed);
            Assert.Equal((boss.fCalcHP, boss.fCalcAtk, boss.fActionSpd), (again.fCalcHP, again.fCalcAtk, again.fActionSpd));
            BattleStat hero = HeroStat(f, false, seed);
            // The bounds are a half and two, widened slightly for rounding.
            Assert.InRange(hero.fCalcHP / plain.Item1, 0.4999, 2.0001);
            Assert.InRange(hero.fCalcAtk / plain.Item2, 0.4999, 2.0001);
            Assert.InRange(hero.fActionSpd / plain.Item3, 0.4999, 2.0001);
            // One seed more than 5% off the base HP is enough; without this, stats that never
            // varied would pass the range checks.
            varied |= Math.Abs((hero.fCalcHP / plain.Item1) - 1d) > 0.05;
        }
        Assert.True(varied);
    }

    [Fact]
    public void The_player_side_acts_a_fifth_faster()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        unit.sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID;
        unit.nUnitLevel = 1;
        unit.GetStat();
        double speed = unit.stat!.fActionSpd;
        // The reference uses the unit's own grade, skills, equipment and id, so only the factors
        // of the player side remain between the two speeds: the two monster constants and the 1.2.
        var plain = Kaldor.CalcBaseStat(unit.sID, false, 0, false, false, 1, unit.byGrade, unit.listUnitSkill, Unit.dictNoStat,
            unit.listUnitEquipment, 0, false, null, unit.uID);
        Assert.Equal(plain.fActionSpd * Kaldor.fMonBonusSpd * Kaldor.fMonReduceSpd * 1.2f, speed, 6);
    }
}
