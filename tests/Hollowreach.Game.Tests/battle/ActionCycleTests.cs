/*
 * Checks what a battle unit does around each of its actions: cooldowns run down, buffs are spent,
 * rules of its own or the other side add buffs, heal or hurt, and charged skills fire. Most tests
 * get a unit from Fighter, set its fields directly and run Act, which starts an action, ends it
 * and then records the cooldown of the skill used. FirstFree repeats Act until a skill can be
 * chosen again. The rules are read from Kaldor's static state and from the crowds' global values,
 * so each test sets what it needs after making its fixture.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class ActionCycleTests
{
    // Counts the skills that fire through the page.
    private sealed class FiringHero : Hero
    {
        public readonly List<SkillKey> Fired = [];

        /// <summary>
        /// Replaces the skill's real effect, so firing only leaves an entry here and spends no
        /// charge.
        /// </summary>
        public override void ActiveSkill(SkillKey eSkill) => Fired.Add(eSkill);
    }

    // One action as the page's action entry runs it, then the cooldown of the skill used.
    private static void Act(Unit unit, SkillKey skill = SkillKey.eAttack)
    {
        unit.OnStartAction();
        unit.OnUnitEndAction();
        if (skill != SkillKey.eAttack)
        {
            // Set after the action has ended, so the action that used the skill does not count
            // towards its own cooldown.
            unit.SetSkillCooldown(skill);
        }
    }

    private static Unit Fighter(DefenceFixture f, bool hero)
    {
        var unit = hero ? (Unit)BattleUnits.Make<Hero>(f) : BattleUnits.Make<Monster>(f);
        SetUpUnits.Place(unit, hero, invader: hero);
        // Each action takes this much off the cooldown entries; one makes an entry equal to the
        // number of actions still to wait.
        unit.nCooldownCounter = 1;
        return unit;
    }

    // The first action at which the skill can be chosen again after it was used at action 0.
    private static (int Action, int Entry) FirstFree(Unit unit, SkillKey skill)
    {
        // The check comes before the action, so a skill that is free at once gives 1 and one that
        // rests for n actions gives n + 1. The limit turns a cooldown that never ends into a
        // failure, not a hang.
        for (int action = 1; action < 50; action++)
        {
            if (!unit.CheckCooldown(skill))
            {
                return (action, unit.dictSkillCooldown[skill]);
            }
            Act(unit);
        }
        throw new InvalidOperationException("the cooldown never ran out");
    }

    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(2, 3, -1)]
    public void A_cooldown_of_three_counts_actions(int counter, int firstFree, int entry)
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, hero: true);
        unit.nCooldownCounter = counter;
        Act(unit);
        unit.dictSkillCooldown[SkillKey.eFirebolt] = 3;
        // With a counter of 1 the entry goes 3, 2, 1, 0 and is free at action 4. With 2 it goes 3,
        // 1, -1 and is free at action 3: an entry may pass below zero, and anything not above zero
        // counts as free.
        Assert.Equal((firstFree, entry), FirstFree(unit, SkillKey.eFirebolt));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    public void A_used_skill_rests_for_its_cooldown_longer_for_the_players_units_by_difficulty(bool hero, int increase)
    {
        using var f = new DefenceFixture();
        Kaldor.nMonsterSkillCoolDownInc = increase;
        var unit = Fighter(f, hero);
        SkillKey skill = SkillKey.eFirebolt;
        // The expected rest is taken from the skill data, so the test follows a change of the
        // table. Only monsters have it multiplied: an increase of 2 makes them wait twice as long.
        int n = BData.GetSkill(skill).nCooldown * (hero ? 1 : increase);
        // With a cooldown of zero the multiplier would make no difference, so the chosen skill
        // must have one.
        Assert.True(n > 0);
        Act(unit, skill);
        Assert.Equal(n + 1, FirstFree(unit, skill).Action);
    }

    [Fact]
    public void Only_the_action_limited_buffs_held_at_the_start_are_spent()
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, hero: true);
        unit.arrUnitBuff[(int)BuffKey.eStun] = 2d;
        unit.OnStartAction();
        // Haste arrives between start and end. The end takes one from stun, 2 to 1, and leaves
        // haste at 2; the next action finds both at its start and lowers both.
        unit.arrUnitBuff[(int)BuffKey.eHaste] = 2d;
        unit.OnUnitEndAction();
        Assert.Equal((1d, 2d), (unit.GetBuffStack(BuffKey.eStun), unit.GetBuffStack(BuffKey.eHaste)));
        Act(unit);
        Assert.Equal((0d, 1d), (unit.GetBuffStack(BuffKey.eStun), unit.GetBuffStack(BuffKey.eHaste)));
    }

    [Theory]
    [InlineData(true, 540f, true)]
    [InlineData(true, 539.5f, false)]
    [InlineData(false, 600f, false)]
    public void A_hero_held_nine_minutes_in_the_demon_kings_room_enrages_after_every_action(bool hero, float seconds, bool enraged)
    {
        using var f = new DefenceFixture();
        Kaldor.nRefDay = 12;
        var unit = Fighter(f, hero);
        // Nine minutes are 540 seconds, and the limit itself counts: 540 enrages, 539.5 does not,
        // and a monster stays calm even at 600.
        unit.fBossBattleTime = seconds;
        unit.arrUnitBuff[(int)BuffKey.eStun] = 1d;
        float pen = unit.fArmorPen;
        Act(unit);
        Act(unit);
        // Totals after two actions, so each one adds 2 swift, 1 hate, 12 attack (as many as
        // nRefDay is set to) and 0.01 armour penetration.
        var expected = enraged ? (4d, 2d, 24d, pen + 0.02f) : (0d, 0d, 0d, pen);
        Assert.Equal(expected.Item1, unit.GetBuffStack(BuffKey.eSwift));
        Assert.Equal(expected.Item2, unit.GetBuffStack(BuffKey.eHate));
        Assert.Equal(expected.Item3, unit.GetBuffStack(BuffKey.eAttack));
        Assert.Equal(expected.Item4, unit.fArmorPen, 5);
    }

    [Fact]
    public void The_other_sides_values_add_their_buffs_after_each_action()
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, hero: true);
        // The values are set on the opposing crowd, not on the unit's own, and one action must
        // bring their full amounts.
        unit.enemyCrowdRef!.vGlobalSkill.nEnemyGainSlowOnAction = 2;
        unit.enemyCrowdRef.vGlobalSkill.nEnemyGainFrostbiteOnAction = 1;
        Act(unit);
        Assert.Equal((2d, 1d), (unit.GetBuffStack(BuffKey.eSlow), unit.GetBuffStack(BuffKey.eFrostbite)));
    }

    [Fact]
    public void Weight_gained_on_an_action_crushes_the_unit_by_its_lost_HP()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var unit = Fighter(f, hero: true);
        unit.nowArea = BattleUnits.Cell(1, 0f);
        unit.fCurrentHP = 60d;
        // The stack gained in this action already counts for its loss of HP. If the loss were
        // worked out before the gain, there would be no stack and HP would stay at 60.
        unit.enemyCrowdRef!.vGlobalSkill.nEnemyGainOverweightOnAction = 1;
        unit.enemyCrowdRef.vGlobalSkill.fEnemyLoseHPByLossHPRateOnActionWithOverweight = 0.1f;
        Act(unit);
        Assert.Equal(1d, unit.GetBuffStack(BuffKey.eOverweight));
        // 1 stack x 40 lost x 0.1.
        Assert.Equal(56d, unit.fCurrentHP, 4);
    }

    [Theory]
    [InlineData(40d, 3d)]
    [InlineData(60d, 0d)]
    public void Healing_by_lost_HP_first_gives_absorb_below_half_HP(double hp, double absorb)
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, hero: false);
        unit.fCurrentHP = hp;
        // From 40 HP the heal is half of the 60 lost, which leads to 70. Absorb is still given, so
        // the half-HP test must look at the HP before the heal; from 60 HP it gives none.
        unit.crowdRef!.vGlobalSkill.fHealOnActionByLossHPRate = 0.5f;
        unit.crowdRef.vGlobalSkill.nGainAbsorbOnHealUnderHalfHP = 3;
        Act(unit);
        Assert.Equal(absorb, unit.GetBuffStack(BuffKey.eAbsorb));
    }

    [Fact]
    public void A_dead_unit_closes_no_action()
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, hero: true);
        unit.dictSkillCooldown[SkillKey.eFirebolt] = 2;
        unit.arrUnitBuff[(int)BuffKey.eStun] = 1d;
        unit.OnStartAction();
        // The unit dies between start and end, after its buffs were noted; the end must then leave
        // both the cooldown and the stun as they were.
        unit.fUnitHP = 0d;
        unit.OnUnitEndAction();
        Assert.Equal((2, 1d), (unit.dictSkillCooldown[SkillKey.eFirebolt], unit.GetBuffStack(BuffKey.eStun)));
    }

    [Fact]
    public void The_demon_kings_room_rule_delays_the_player_sides_next_action()
    {
        using var f = new DefenceFixture();
        Kaldor.dictDifficultCheck[49] = true;
        Kaldor.Utility.Difficult.Doom_49.fTimeInterval = 0.25f;
        var king = Fighter(f, hero: false);
        king.bMWFlag = true;
        var hero = Fighter(f, hero: true);
        king.fAttackTimer = hero.fAttackTimer = 1f;
        // The attack timer counts up towards the next action, so taking the interval off it is a
        // delay: 1 - 0.25 = 0.75. The hero, whose flag is not set, keeps its 1.
        Act(king);
        Act(hero);
        Assert.Equal((0.75d, 1d), (king.fAttackTimer, hero.fAttackTimer));
    }

    [Theory]
    // eWerewolf needs three charges; eBattleRage none; gunners only collect.
    [InlineData(SkillKey.eWerewolf, 5, new[] { 3, 4, 5 })]
    [InlineData(SkillKey.eBattleRage, 2, new[] { 1, 2 })]
    [InlineData(SkillKey.eGunner, 9, new int[0])]
    public void Charged_skills_fire_when_enough_events_have_charged_them(SkillKey skill, int charges, int[] firedAt)
    {
        using var f = new DefenceFixture();
        var unit = new Hollowreach.Engine.Core.Node("charged").AddComponent(new FiringHero());
        unit.listActiveAttack.Add(skill);
        var fired = new List<int>();
        for (int i = 1; i <= charges; i++)
        {
            int before = unit.Fired.Count;
            unit.OnActiveSkillAttack();
            // Comparing the count before and after each event shows at which event the skill
            // fired. The werewolf goes on firing at 4 and 5 because nothing here spends its
            // charge.
            if (unit.Fired.Count > before)
            {
                fired.Add(i);
            }
        }
        Assert.Equal(firedAt, fired);
        // Using the charge must leave none, however many events came before.
        unit.UseSkillCharge(skill);
        Assert.Equal(0, unit.GetSkillCharge(skill));
    }

    [Fact]
    public void Dungeon_deaths_charge_only_while_the_unit_listens_for_them()
    {
        using var f = new DefenceFixture();
        var unit = new Hollowreach.Engine.Core.Node("charged").AddComponent(new FiringHero());
        unit.listDungeonDead.Add(SkillKey.eBattleRage);
        // The skill is listed but the flag is still off, so this death must do nothing; if it
        // counted, two entries would be found at the end.
        unit.OnActiveSkillDungeonDead();
        unit.bDungeonDeadSkill = true;
        unit.OnActiveSkillDungeonDead();
        Assert.Single(unit.Fired);
    }

    [Fact]
    public void An_extra_action_comes_at_the_next_step_and_keeps_the_time_already_gathered()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        BattleUnits.Fight(unit, BattleUnits.Cell(1, 0f));
        unit.fBattleTimer = 1000f;
        unit.fAttackCycle = 1d;
        // The chance is zero, so the listed skill never fires.
        unit.fActiveSkillChance = 0f;
        unit.listActiveSkill.Add(SkillKey.eFirebolt);
        unit.fAttackTimer = 0.3d;
        unit.AddAttackTimer();
        f.Host.DeltaTime = 0.1f;
        long before = GameRandom.Shared.DrawCount;
        f.Host.Step();
        // The timer is far below the cycle of 1, so only the extra action can run in this step.
        // The one random draw is the sign that it ran, and ran once.
        Assert.Equal(1, GameRandom.Shared.DrawCount - before);
        // 0.3 gathered plus the step of 0.1: the extra action takes nothing from the timer.
        Assert.Equal(0.4d, unit.fAttackTimer, 5);
    }

    [Theory]
    // The shipped values: 2.5, 1.5 and 0.5.
    [InlineData(SkillKey.eGunner, 2)]
    [InlineData(SkillKey.eFallenKingSlayer, 2)]
    [InlineData(SkillKey.eArachne, 0)]
    public void Whole_skill_values_round_halves_to_even(SkillKey skill, int expected)
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, hero: true);
        // A skill the unit does not hold is worth zero.
        Assert.Equal(0, unit.GetSkillValue01ToInt(skill));
        unit.listUnitSkill.Add(skill);
        // Halves go to the even neighbour: 2.5 gives 2, 1.5 gives 2 and 0.5 gives 0. Rounding them
        // up would give 3, 2, 1 and cutting them off 2, 1, 0, so the three cases together rule out
        // both.
        Assert.Equal(expected, unit.GetSkillValue01ToInt(skill));
    }
}
