/*
 * Calls the attacker's half of a hit (CalcGiveDamage), the defender's half (CalcTakeDamage) and
 * the heal pair directly on bare units, and compares the number that comes back with one worked
 * out by hand. Buff stacks and bonuses are written straight into the units, and run-wide factors
 * into Kaldor's static fields. xUnit makes a new instance for each case, so the constructor gives
 * each one a new run and recomputed factors before anything is set. Two tables of named cases pin
 * the order of the steps and the precision of the sums. Some of the calls also change state, such
 * as meetings and spent stacks, so the order of calls within a test matters.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.Units;

/// <summary>The two halves of a hit and of a heal, on a new run whose run-wide values are all recomputed and neutral.</summary>
[Collection(nameof(BData))]
public sealed class DamageArithmeticTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the new run is in place when
    /// RefreshGlobalBonus recomputes from it.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    /// <summary>
    /// The factors are static and the cases overwrite them, so they are recomputed here before each
    /// case. The class also shares the BData collection, which keeps xUnit from running it in
    /// parallel with the other classes of that collection.
    /// </summary>
    public DamageArithmeticTests() => Kaldor.RefreshGlobalBonus();

    // Single-precision rates such as 0.1 carry their own rounding into the double arithmetic.
    private const int Places = 5;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With 100 of 100 HP a rate of 0.1 on life is worth 10, which keeps the sums easy to follow.
    /// The HP rate is a value of its own: changing it does not change fUnitHP.
    /// </summary>
    private static Monster Mon() => new Monster { fUnitMaxHP = 100d, fUnitHP = 100d, fCurrentHpRate = 1f };

    /// <summary>
    /// The same numbers as Mon, but on the enemy side, so hero-side factors apply to this unit and
    /// monster-side ones do not.
    /// </summary>
    private static Hero Hero() => new Hero { isEnemy = true, fUnitMaxHP = 100d, fUnitHP = 100d, fCurrentHpRate = 1f };

    /// <summary>
    /// Writes the stack and the list entry together, because both are read: GetBuffStack gives the
    /// amount and the debuff count goes through the list. There is no check for an entry already
    /// present, so a key should be given once per unit or it is listed twice.
    /// </summary>
    private static void Hold(Unit unit, BuffKey k, double v)
    {
        unit.arrUnitBuff[(int)k] = v;
        unit.listUnitBuff.Add(k);
    }

    [Fact]
    public void A_new_run_leaves_the_factors_these_cases_meet_neutral()
    {
        // Neutral means 1 for a factor, 0 for the ignore value and an empty dictionary for the
        // buff factors. The other expected numbers here leave these out of their sums, so when
        // this test fails, look at it first.
        Assert.Equal((1d, 1f, 1f, 1f, 1f, 0f), (Kaldor.fMonsterIncreaseDmg, Kaldor.fHeroIncDmgFromMonster, Kaldor.fHeroReduceDmg,
            Kaldor.fHeroReduceDmg2, Kaldor.fHeroReduceDmg3, Kaldor.fHeroGiveIgnoreDmg));
        Assert.Empty(Kaldor.dictAllUnitDmgWhenBuff);
    }

    // Armour takes defence times one less the penetration, never below 1, and only for hits of the king, units and traps.
    [Theory]
    [InlineData(10d, 0f, DamageSource.eMonster, 1d)]
    [InlineData(100d, 0.5f, DamageSource.eMonster, 75d)]
    [InlineData(100d, 0.5f, DamageSource.eTrap, 75d)]
    [InlineData(100d, 0f, DamageSource.eMawang, 50d)]
    [InlineData(10d, 0f, DamageSource.eBuff, 10d)]
    [InlineData(10d, 0f, DamageSource.eGoddess, 10d)]
    [InlineData(10d, 0f, DamageSource.eNone, 10d)]
    public void Armour_applies_to_hits_from_the_king_units_and_traps(double hit, float pen, DamageSource source, double expected)
    {
        var t = Mon();
        // At penetration 0.5 the hit of 100 loses 50 × (1 − 0.5) = 25 and lands as 75. The hit of
        // 10 from a monster would fall to −40 and is raised to 1, while the same hit from a buff
        // keeps its 10 against the same defence.
        t.fCalcDef = 50d;
        Assert.Equal(expected, t.CalcTakeDamage(hit, pen, SkillKey.eAttack, false, source), Places);
    }

    /// <summary>
    /// The limit itself is the case to watch: with a stack of 5 a hit of 5 passes whole, while a
    /// hit of 6 leaves 1. A hit that is not larger than the stack is not reduced at all.
    /// </summary>
    [Theory]
    [InlineData(5d, 5d)]
    [InlineData(6d, 1d)]
    [InlineData(3d, 3d)]
    public void Hard_skin_takes_its_stack_off_a_larger_hit_only(double hit, double expected)
    {
        var t = Hero();
        Hold(t, BuffKey.eHardSkin, 5d);
        Assert.Equal(expected, t.CalcTakeDamage(hit, 0f, SkillKey.eAttack, false, DamageSource.eBuff), Places);
    }

    /// <summary>
    /// The two flags multiply when both fit the mark: on a confused target 10 × 2 × 2 = 40. On a
    /// stunned target the confusion flag does nothing, so both flags together give 20.
    /// </summary>
    [Theory]
    [InlineData(true, true, BuffKey.eConfuse, 40d)]
    [InlineData(true, false, BuffKey.eConfuse, 20d)]
    [InlineData(false, true, BuffKey.eConfuse, 20d)]
    [InlineData(true, true, BuffKey.eStun, 20d)]
    [InlineData(true, false, BuffKey.eStun, 10d)]
    public void Confusion_and_stun_double_for_each_flag_that_reads_them(bool confuseOnly, bool confuseOrStun, BuffKey mark, double expected)
    {
        var a = Mon();
        a.bDoubleDmgConfuse = confuseOnly;
        a.bDoubleDmgConfuseOrStun = confuseOrStun;
        var t = Hero();
        Hold(t, mark, 1d);
        Assert.Equal(expected, a.CalcGiveDamage(10d, SkillKey.eAttack, t), Places);
    }

    [Fact]
    public void A_hero_under_Focus_deals_three_quarters_and_a_monster_its_side_factor()
    {
        var hero = Hero();
        Hold(hero, BuffKey.eFocus, 3d);
        Assert.Equal(75d, hero.CalcGiveDamage(100d, SkillKey.eAttack, Mon()), Places);
        var mon = Mon();
        Hold(mon, BuffKey.eFocus, 3d);
        // Set after the hero's hit, so the 75 above is reached without it. The monster has no
        // fixed share under Focus and takes this run-wide factor: 100 × 1.5 = 150.
        Kaldor.fMonsterFocusBonusDmg = 1.5f;
        Assert.Equal(150d, mon.CalcGiveDamage(100d, SkillKey.eAttack, Hero()), Places);
    }

    /// <summary>
    /// CalcGiveDamage itself records the meeting, so asking twice gives two answers and the order
    /// of the array below matters. The memory belongs to the attacker and target together: a gives
    /// 30, then 10 on t1, and 30 again on t2. For b the first hit on t1 is still a first one, worth
    /// 10 × 2 = 20, as b has no life addition.
    /// </summary>
    [Fact]
    public void First_meeting_factors_apply_to_each_attackers_first_hit_on_each_enemy()
    {
        var a = Mon();
        var b = Mon();
        a.fFirstMetBonusDmg = b.fFirstMetBonusDmg = 2f;
        a.fTargetCurrentLifeToDmgFirstMet = 0.1f;
        var t1 = Hero();
        var t2 = Hero();
        // Both first-meeting terms see the same first hit: 10 × 2 + 100 × 0.1.
        Assert.Equal([30d, 10d, 30d, 20d, 10d], new[]
        {
            a.CalcGiveDamage(10d, SkillKey.eAttack, t1),
            a.CalcGiveDamage(10d, SkillKey.eAttack, t1),
            a.CalcGiveDamage(10d, SkillKey.eAttack, t2),
            b.CalcGiveDamage(10d, SkillKey.eAttack, t1),
            b.CalcGiveDamage(10d, SkillKey.eAttack, t1),
        }.Select(d => Math.Round(d, Places)));
        Assert.True(a.IsMetUnit(t1) && a.IsMetUnit(t2) && b.IsMetUnit(t1) && !b.IsMetUnit(t2));
    }

    /// <summary>
    /// Only the names go through the theory, and the test looks up the delegate by name. This must
    /// stay a property read on demand: static initialisers run from top to bottom, so a field here
    /// would read the dictionary below while it is still null.
    /// </summary>
    public static TheoryData<string> OrderCases => new(Order.Keys);

    // Each case sets the two units up so that the two steps named give another number in the other order.
    private static readonly Dictionary<string, (Func<Unit, Unit, double> Hit, double Expected)> Order = new()
    {
        // (10 + 100 × 0.1) × (1 + 0.5 × 2) = 40; the factor first would give 30.
        ["the attacker's current-life addition before the debuff factor"] = ((a, t) =>
        {
            a.fCurrentLifeToDmg = 0.1f;
            a.fDebuffBonusDmg = 0.5f;
            Hold(t, BuffKey.eStun, 1d);
            Hold(t, BuffKey.ePoison, 1d);
            return a.CalcGiveDamage(10d, SkillKey.eAttack, t);
        }, 40d),
        // 10 × 2 + 100 × 0.1 = 30; the addition first would give 40.
        ["the target-HP addition after the first-meeting factor"] = ((a, t) =>
        {
            a.fFirstMetBonusDmg = 2f;
            a.fTargetCurrentLifeToDmg = 0.1f;
            return a.CalcGiveDamage(10d, SkillKey.eAttack, t);
        }, 30d),
        // max(1, 10 − 50) + 3 × 2 = 7; Shock first would leave the minimum 1.
        ["armour before the Shock addition"] = ((a, t) =>
        {
            // Neither unit passed in is used. The case needs a monster as the defender and builds
            // its own.
            _ = a;
            var mon = Mon();
            mon.fCalcDef = 50d;
            Hold(mon, BuffKey.eShock, 3d);
            Kaldor.fShockBaseDamage = 2f;
            return mon.CalcTakeDamage(10d, 0f, SkillKey.eAttack, false, DamageSource.eMonster);
        }, 7d),
        // (10 × 2 + 10 × 0.5 + 1) × 3 = 78, between the Burn factor and the Fear factor.
        ["the hero-side Burn addition between its factors"] = ((a, t) =>
        {
            // Step by step: 10 × 2 = 20 for Burn, + 10 stacks × 0.5 = 25, + 1 = 26, × 3 for Fear =
            // 78. The 1 is not among the values this case sets. With Burn's addition after Fear
            // the sum would differ, which is what pins the order.
            _ = a;
            Hold(t, BuffKey.eBurn, 10d);
            Hold(t, BuffKey.eFear, 1d);
            Kaldor.fHeroBurnTakeDmg = 2f;
            Kaldor.fBurnToTakeDmg = 0.5f;
            Kaldor.fHeroFearTakeDmg = 3f;
            return t.CalcTakeDamage(10d, 0f, SkillKey.eAttack, false, DamageSource.eBuff);
        }, 78d),
        // 10 + 10 × 0.5 = 15 is larger than the skin of 12 and loses it: 3; the skin first would pass 10 whole and give 15.
        ["the Burn addition of a hit before hard skin"] = ((a, t) =>
        {
            _ = a;
            Hold(t, BuffKey.eBurn, 10d);
            Hold(t, BuffKey.eHardSkin, 12d);
            Kaldor.fBurnAddDmgOnDealDmg = 0.5f;
            return t.CalcTakeDamage(10d, 0f, SkillKey.eAttack, false, DamageSource.eBuff);
        }, 3d),
    };

    [Theory]
    [MemberData(nameof(OrderCases))]
    public void Steps_run_in_their_order(string name)
    {
        // The pair is new for each case, so the buffs and bonuses a case puts on its units do not
        // reach another one.
        var (hit, expected) = Order[name];
        Assert.Equal(expected, hit(Mon(), Hero()), Places);
    }

    /// <summary>
    /// A property for the same reason as OrderCases: the dictionary it reads is initialised further
    /// down.
    /// </summary>
    public static TheoryData<string> SingleSumCases => new(SingleSum.Keys);

    // Factors of the form 1 + x, x a single-precision value, are summed in single precision and only then widened:
    // each case gives the factor the attacker's half must have used on a hit of 1000, compared exactly.
    private static readonly Dictionary<string, (Func<Unit, Unit, double> Hit, float Factor)> SingleSum = new()
    {
        ["the debuff factor, its rate times the target's debuffs"] = ((a, t) =>
        {
            a.fDebuffBonusDmg = 0.1f;
            Hold(t, BuffKey.eStun, 1d);
            Hold(t, BuffKey.ePoison, 1d);
            Hold(t, BuffKey.eBurn, 1d);
            // The expected factor is built with 3 debuffs. This checks that count on its own, so a
            // change in what counts as a debuff shows up here and not as an unexplained wrong
            // number.
            Assert.Equal(3, t.listUnitBuff.Count(BData.IsDebuff));
            return a.CalcGiveDamage(1000d, SkillKey.eAttack, t);
        }, 1f + (Rate(0.1f) * 3)),
        ["the Undead factor"] = ((a, t) =>
        {
            // The stack is held by the attacker, not the target: the bonus is for an undead unit
            // that strikes.
            a.fUndeadBonusDmg = 0.3f;
            Hold(a, BuffKey.eUndead, 1d);
            return a.CalcGiveDamage(1000d, SkillKey.eAttack, t);
        }, 1f + Rate(0.3f)),
        ["the factor for the attacker's lost life"] = ((a, t) =>
        {
            Kaldor.fMonIncAtkToLossHp = 0.7f;
            // Only the rate is lowered and fUnitHP stays at 100, so the lost life is read from the
            // rate: (1 − 0.3) × 0.7 = 0.49, a factor of about 1.49.
            a.fCurrentHpRate = 0.3f;
            return a.CalcGiveDamage(1000d, SkillKey.eAttack, t);
        }, 1f + ((1f - Rate(0.3f)) * Rate(0.7f))),
    };

    // Keeps the compiler from folding the single-precision sums of the expected values at a wider precision.
    private static float Rate(float v) => v;

    [Theory]
    [MemberData(nameof(SingleSumCases))]
    public void Sums_of_one_and_a_single_value_are_formed_in_single_precision(string name)
    {
        var (hit, factor) = SingleSum[name];
        // No rounding here, unlike in the other tests. For the Undead case the single-precision
        // sum gives about 1299.99995, while adding in double precision would give about
        // 1300.00001.
        Assert.Equal(1000d * factor, hit(Mon(), Hero()));
    }

    [Theory]
    [InlineData(0.2d, false, 1f, 1d)]
    [InlineData(40d, false, 1.5f, 60d)]
    [InlineData(40d, true, 1.5f, 120d)]
    public void A_heal_takes_the_receivers_bonuses_and_mends_at_least_one(double heal, bool king, float bonus, double expected)
    {
        // Set in all rows, but it counts only with the king's flag: 40 × 1.5 = 60 for a monster
        // and 40 × 1.5 × 2 = 120 for the king. The heal of 0.2 is raised to 1. The unit is at full
        // HP, so the result is the computed amount and not the HP it could still gain.
        Kaldor.fMWHealBonus = 2f;
        var t = Mon();
        t.bMWFlag = king;
        t.fHealBonus = bonus;
        Assert.Equal(expected, t.CalcTakeHeal(t.CalcGiveHeal(heal, SkillKey.eNone), SkillKey.eNone), Places);
    }

    /// <summary>
    /// Taking a hit can spend the stack inside CalcTakeDamage, so the unit's hit comes first: it
    /// passes as 10 and leaves both stacks. The trap's hit is doubled to 20 and lowers the stack;
    /// by how much is left open.
    /// </summary>
    [Fact]
    public void Daze_multiplies_trap_hits_always_and_unit_hits_only_when_the_side_says_so()
    {
        var t = Hero();
        Hold(t, BuffKey.eDaze, 2d);
        Kaldor.fDazeEffect = 2f;
        Assert.Equal(10d, t.CalcTakeDamage(10d, 0f, SkillKey.eAttack, false, DamageSource.eMonster), Places);
        Assert.Equal(2d, t.GetBuffStack(BuffKey.eDaze));
        Assert.Equal(20d, t.CalcTakeDamage(10d, 0f, SkillKey.eAttack, false, DamageSource.eTrap), Places);
        Assert.True(t.GetBuffStack(BuffKey.eDaze) < 2d);
    }

    [Theory]
    [InlineData(true, 1d)]
    [InlineData(false, 0d)]
    public void After_a_hit_Unforgiving_is_spent_in_place_of_Rage(bool unforgiving, double leftUnforgiving)
    {
        var a = Mon();
        Hold(a, BuffKey.eRage, 5d);
        Hold(a, BuffKey.eBloodlust, 2d);
        if (unforgiving)
        {
            Hold(a, BuffKey.eUnforgiving, 2d);
        }
        // One call spends the stacks of a finished hit: Bloodlust goes from 2 to 1 in both rows,
        // and Unforgiving from 2 to 1 where it is held. In the other row Unforgiving was not
        // there, so its 0 is no spending.
        a.OnDealDamage();
        // Rage loses its rule's share when it is spent, whatever that share is; with Unforgiving it keeps all 5.
        Assert.Equal(unforgiving, a.GetBuffStack(BuffKey.eRage) == 5d);
        Assert.True(a.GetBuffStack(BuffKey.eRage) > 0d);
        Assert.Equal((leftUnforgiving, 1d), (a.GetBuffStack(BuffKey.eUnforgiving), a.GetBuffStack(BuffKey.eBloodlust)));
    }

    [Fact]
    public void An_attack_that_used_the_Undead_bonus_spends_Undead_at_its_end_and_keeps_doing_so()
    {
        var a = Mon();
        a.fUndeadBonusDmg = 0.5f;
        Hold(a, BuffKey.eUndead, 3d);
        // Using the bonus in CalcGiveDamage is what raises bConsumeUndead, so this call has to
        // come before OnAttack. The flag survives OnAttack: the second call spends another stack
        // with no new hit between them, 3 to 2 to 1.
        Assert.Equal(15d, a.CalcGiveDamage(10d, SkillKey.eAttack, Hero()), Places);
        Assert.True(a.bConsumeUndead);
        a.OnAttack();
        Assert.Equal(2d, a.GetBuffStack(BuffKey.eUndead));
        a.OnAttack();
        Assert.Equal(1d, a.GetBuffStack(BuffKey.eUndead));
    }

    [Fact]
    public void A_skills_own_factor_applies_to_hits_of_that_skill_only()
    {
        var a = Mon();
        a.listUnitSkill.Add(SkillKey.eOrcGirl);
        var t = Hero();
        Hold(t, BuffKey.eArmor, 5d);
        float v = BData.GetSkill(SkillKey.eOrcGirl).fValue01;
        // With a value of 0 both results below would be 10 and the test would pass without showing
        // the factor. The value itself comes from the game data, so rebalancing the skill does not
        // break the test.
        Assert.True(v > 0f);
        Assert.Equal(10d, a.CalcGiveDamage(10d, SkillKey.eAttack, t), Places);
        Assert.Equal(10d * (1f + v), a.CalcGiveDamage(10d, SkillKey.eOrcGirl, t), Places);
    }

    /// <summary>
    /// The defenders include the king, so 1 means he is alone and takes half. One attacker takes
    /// off 0.1; three would take off 0.3 and are held at the cap of 0.25, leaving 0.75.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5d)]
    [InlineData(2, 0, 1d)]
    [InlineData(2, 1, 0.9d)]
    [InlineData(2, 3, 0.75d)]
    public void The_king_in_his_room_takes_less_alone_and_less_for_each_attacker_up_to_a_cap(int defenders, int attackers, double share)
    {
        Kaldor.fMWReduceTakeDmgOnAlone = 0.5f;
        Kaldor.fMWReduceTakeDamageByHero = 0.1f;
        Kaldor.fMWReduceTakeDamageByHeroMax = 0.25f;
        var room = new Room();
        var king = Mon();
        king.bMWFlag = true;
        // The counts are reached through the king's current cell and its room, so without this
        // link the room's lists would not be found.
        king.nowArea = new Area { scRoom = room };
        for (int i = 0; i < defenders; i++)
        {
            room.listBeDefenceUnit.Add(i == 0 ? king : Mon());
        }
        for (int i = 0; i < attackers; i++)
        {
            room.listBeAttackUnit.Add(Hero());
        }
        Assert.Equal(100d * share, king.CalcTakeDamage(100d, 0f, SkillKey.eAttack, false, DamageSource.eBuff), Places);
    }
}
