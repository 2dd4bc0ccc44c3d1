/*
 * Checks how a unit takes a hit, by calling Take on units built with chosen buffs and comparing
 * either the damage returned or the stacks left behind. The damage cases live in Steps, a table
 * from case name to a closure and its expected number, and one theory runs them by name. Where a
 * case needs them, its closure sets static values on Kaldor or fields on the unit before it calls
 * Take. The constructor returns the Kaldor values to neutral, so a case may leave them changed.
 * The last two theories check what a hit spends or adds.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Rules;
using static Hollowreach.Game.Tests.Units.TakeUnits;

namespace Hollowreach.Game.Tests.Units;


/// <summary>
/// The defender's half of a hit, one step at a time, armour to Blind: each case holds the states and moves
/// the run-wide values that step reads off neutral, on a hit of 10 that no armour meets unless the case says otherwise.
/// </summary>
[Collection(nameof(BData))]
public sealed class DamageTakenTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    /// <summary>
    /// xUnit builds a new instance for every case, so this reset runs before each one and a bonus
    /// set by an earlier case does not carry over. The run already exists by then, since field
    /// initialisers come before the constructor body.
    /// </summary>
    public DamageTakenTests() => Kaldor.RefreshGlobalBonus();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Hands out names only, because a string can be serialised and listed per case while a closure
    /// cannot.
    /// </summary>
    public static TheoryData<string> StepCases => new(Steps.Keys);

    /// <summary>
    /// Building the table runs none of the closures, so their changes to Kaldor come after the
    /// constructor's reset. Keep the names unique: a repeated key in this initialiser silently
    /// replaces the earlier case.
    /// </summary>
    private static readonly Dictionary<string, (Func<double> Hit, double Expected)> Steps = new()
    {
        // max(1, 100 - 150) + 100 x 0.25.
        ["a monster keeps the pass-through share of a unit's hit past its armour"] = (() =>
        {
            Kaldor.fHeroGiveIgnoreDmg = 0.25f;
            var t = Mon();
            t.fCalcDef = 150d;
            return Take(t, source: DamageSource.eMonster, hit: 100d);
        }, 26d),
        ["a hero takes no pass-through share"] = (() =>
        {
            // The share is set here as well, so a result of 1 shows that the hero ignores it and
            // is left with the minimum of max(1, 100 - 150).
            Kaldor.fHeroGiveIgnoreDmg = 0.25f;
            var t = Hero();
            t.fCalcDef = 150d;
            return Take(t, source: DamageSource.eMonster, hit: 100d);
        }, 1d),
        ["a trap's hit brings no pass-through share"] = (() =>
        {
            Kaldor.fHeroGiveIgnoreDmg = 0.25f;
            var t = Mon();
            t.fCalcDef = 150d;
            return Take(t, source: DamageSource.eTrap, hit: 100d);
        }, 1d),

        ["Shock on a hero adds the hero-side bonus per stack"] = (() => ShockOn(Hero((BuffKey.eShock, 3d))), 16d),
        ["Shock on a monster adds the base damage per stack"] = (() => ShockOn(Mon((BuffKey.eShock, 3d))), 25d),
        ["Shock on an armoured hero adds the armour bonus per stack too"] = (() => ShockOn(Hero((BuffKey.eShock, 3d), (BuffKey.eArmor, 1d))), 19d),
        ["Shock on an armoured monster adds no armour bonus"] = (() => ShockOn(Mon((BuffKey.eShock, 3d), (BuffKey.eArmor, 1d))), 25d),
        ["a unit that passes its Shock on takes none of it"] = (() =>
        {
            var t = Hero((BuffKey.eShock, 3d));
            // The expected 10 is the bare hit: none of the 3 stacks adds to it, and the 0.5 does
            // not scale it.
            t.fShockToDamageToNearEnemies = 0.5f;
            return ShockOn(t);
        }, 10d),

        ["Sahagin doubles on a slowed target"] = (() => Take(Mon((BuffKey.eSlow, 1d)), SkillKey.eSahagin), 20d),
        ["Sahagin does nothing more on a target that is not slowed"] = (() => Take(Mon(), SkillKey.eSahagin), 10d),
        ["a plain attack on a slowed target is not doubled"] = (() => Take(Mon((BuffKey.eSlow, 1d))), 10d),
        ["Salamander Girl adds the target's Burn"] = (() => Take(Mon((BuffKey.eBurn, 4d)), SkillKey.eSalamanderGirl), 14d),
        ["Shank adds half the target's defence"] = (() =>
        {
            var t = Mon();
            // 10 + 20 / 2 = 20. The defence feeds the bonus only; were it also taken off as
            // armour, the result would be lower.
            t.fCalcDef = 20d;
            return Take(t, SkillKey.eShank);
        }, 20d),
        ["Bloody Fang adds the target's Vamp"] = (() => Take(Mon((BuffKey.eVamp, 6d)), SkillKey.eBloodyFang), 16d),
        ["Execute doubles below half the target's HP"] = (() =>
        {
            var t = Mon();
            // The limit is strict and the pair relies on Mon having 100 full HP: 49 doubles the
            // hit, 50 does not.
            t.fUnitHP = 49d;
            return Take(t, SkillKey.eExcute);
        }, 20d),
        ["Execute at exactly half the target's HP is not doubled"] = (() =>
        {
            var t = Mon();
            t.fUnitHP = 50d;
            return Take(t, SkillKey.eExcute);
        }, 10d),
        ["the fallen elite magician triples on an undead target"] = (() => Take(Mon((BuffKey.eUndead, 1d)), SkillKey.eFallenEliteMagician), 30d),
        ["the fallen elite magician does nothing more on a living target"] = (() => Take(Mon(), SkillKey.eFallenEliteMagician), 10d),

        ["a burning hero takes the run's Burn addition per stack"] = (() =>
        {
            // 10 + 4 stacks x 0.5 = 12. The monster case sets the same rate and stays at 10.
            Kaldor.fBurnAddDmgOnDealDmg = 0.5f;
            return Take(Hero((BuffKey.eBurn, 4d)));
        }, 12d),
        ["a burning monster takes no Burn addition"] = (() =>
        {
            Kaldor.fBurnAddDmgOnDealDmg = 0.5f;
            return Take(Mon((BuffKey.eBurn, 4d)));
        }, 10d),

        // 10 x (1 + 20 x 0.01) x 1.5, and for a monster x 2 more.
        ["Berserk on a hero: one percent per stack times its own bonus"] = (() => BerserkOn(Hero((BuffKey.eBerserk, 20d))), 18d),
        ["Berserk on a monster: times the run's factor too"] = (() => BerserkOn(Mon((BuffKey.eBerserk, 20d))), 36d),

        // Frostbite scales with the Slow stack: 10 x (1 + 3 x 0.5) for a hero, 10 x (1 + 3 x 0.25) for a monster.
        ["Frostbite on a hero scales with its Slow by the hero factor"] = (() => FrostbiteOn(Hero((BuffKey.eFrostbite, 2d), (BuffKey.eSlow, 3d))), 25d),
        ["Frostbite on a monster scales with its Slow by the base factor"] = (() => FrostbiteOn(Mon((BuffKey.eFrostbite, 2d), (BuffKey.eSlow, 3d))), 17.5d),

        ["Taunt takes off the unit's own share"] = (() =>
        {
            var t = Mon((BuffKey.eTaunt, 1d));
            t.fTauntDecTakeDmg = 0.25f;
            return Take(t);
        }, 7.5d),
        ["without Taunt held the share takes nothing off"] = (() =>
        {
            var t = Mon();
            t.fTauntDecTakeDmg = 0.25f;
            return Take(t);
        }, 10d),

        // 10 x (1 + 2 x 0.15 x 2) for a hero, 10 x (1 + 2 x 0.15) for a monster.
        ["Obey on a hero: 15 percent per stack times the run's efficiency"] = (() => ObeyOn(Hero((BuffKey.eObey, 2d))), 16d),
        ["Obey on a monster: 15 percent per stack"] = (() => ObeyOn(Mon((BuffKey.eObey, 2d))), 13d),

        ["an area hit takes the unit's area reduction"] = (() => AreaOn(true), 5d),
        ["a single hit takes no area reduction"] = (() => AreaOn(false), 10d),

        ["Blind raises the hit per stack by the unit's own rate"] = (() =>
        {
            var t = Mon((BuffKey.eBlind, 2d));
            // 10 x (1 + 2 x 0.25) = 15.
            t.fDmgIncPerBlind = 0.25f;
            return Take(t);
        }, 15d),

    };

    /// <summary>
    /// Sets all three Shock values for either kind of unit, so a value read for the wrong side
    /// changes the result. With 3 stacks a hero gets 10 + 3 x 2 = 16, or 10 + 3 x (2 + 1) = 19 with
    /// armour, and a monster 10 + 3 x 5 = 25.
    /// </summary>
    private static double ShockOn(Unit t)
    {
        (Kaldor.fShockBonusDmg, Kaldor.fShockBaseDamage, Kaldor.fShockAddDmgToArmor) = (2f, 5f, 1f);
        return Take(t);
    }

    private static double BerserkOn(Unit t)
    {
        Kaldor.fMonsterBerserkTakeDmg = 2f;
        t.fBerserkBonus = 1.5f;
        return Take(t);
    }

    /// <summary>
    /// The two factors differ, and so do the stacks of Frostbite (2) and Slow (3), so using the
    /// wrong factor or the wrong stack gives a different number.
    /// </summary>
    private static double FrostbiteOn(Unit t)
    {
        (Kaldor.fFrostbiteEffect, Kaldor.fFrostbiteBaseEffect) = (0.5f, 0.25f);
        return Take(t);
    }

    /// <summary>
    /// The efficiency of 2 is set for monsters too; their 13 shows that it is not applied to them.
    /// </summary>
    private static double ObeyOn(Unit t)
    {
        Kaldor.fHeroObeyEfficiency = 2f;
        return Take(t);
    }

    /// <summary>
    /// The unit has the reduction either way and only the flag changes: 10 x (1 - 0.5) = 5 for an
    /// area hit.
    /// </summary>
    private static double AreaOn(bool area)
    {
        var t = Mon();
        t.fTakeAreaDmgReduce = 0.5f;
        return Take(t, area: area);
    }

    [Theory]
    [MemberData(nameof(StepCases))]
    public void Each_step_of_the_defenders_half_applies_its_own_term(string name)
    {
        var (hit, expected) = Steps[name];
        // Compared to five decimals, because float rates mixed into double damage need not come
        // out exact.
        Assert.Equal(expected, hit(), 5);
    }

    // What a hit spends: one Frostbite unless the run's chance keeps it, one Daze on a trap's hit, and with Maryelle's
    // trait a dazed hero gains Weak.
    [Theory]
    [InlineData(false, 0f, false, false, 1d, 2d, 0d)]
    [InlineData(false, 1f, false, false, 2d, 2d, 0d)]
    [InlineData(false, 0.000001f, false, false, 1d, 2d, 0d)]
    [InlineData(false, 0f, true, false, 1d, 1d, 0d)]
    [InlineData(true, 0f, true, false, 1d, 1d, 3d)]
    // The Weak is an ordinary add: Immune keeps it off.
    [InlineData(true, 0f, true, true, 1d, 1d, 0d)]
    public void A_hit_spends_Frostbite_and_Daze_and_Daze_on_a_trap_can_weaken_a_hero(bool trait, float keepChance, bool trap, bool immune,
        double frostbite, double daze, double weak)
    {
        if (trait)
        {
            Trait(MWRebirthKey.eMaryelleDazeAddWeak, 3f);
        }
        Kaldor.fPreventReduceFrostbiteChance = keepChance;
        var hero = Hero((BuffKey.eFrostbite, 2d), (BuffKey.eDaze, 2d));
        if (immune)
        {
            // Frostbite and Daze are still expected to fall from 2 to 1 in this row, so Immune
            // stops only the gain of Weak.
            Holding(hero, [(BuffKey.eImmune, 1d)]);
        }
        // The monster takes the same hit for contrast: a trap spends its Daze as well, yet it
        // gains no Weak even with the trait.
        var mon = Mon((BuffKey.eDaze, 2d));

        Take(hero, source: trap ? DamageSource.eTrap : DamageSource.eBuff);
        Take(mon, source: trap ? DamageSource.eTrap : DamageSource.eBuff);

        Assert.Equal((frostbite, daze, weak), (hero.GetBuffStack(BuffKey.eFrostbite), hero.GetBuffStack(BuffKey.eDaze), hero.GetBuffStack(BuffKey.eWeak)));
        Assert.Equal((daze, 0d), (mon.GetBuffStack(BuffKey.eDaze), mon.GetBuffStack(BuffKey.eWeak)));
    }

    [Theory]
    [InlineData(true, 1d)]
    [InlineData(false, 2d)]
    public void A_units_hit_spends_Daze_only_when_the_other_side_says_Daze_counts_against_units(bool sideSays, double daze)
    {
        // The flag sits on the player's crowd, the side opposing the hero that is hit. When it is
        // set, a monster's hit takes the hero's Daze from 2 to 1; otherwise both stacks stay.
        Kaldor.unitCrowdPlayer.vGlobalSkill.bDazeAffectToEnemyUnit = sideSays;
        var hero = Hero((BuffKey.eDaze, 2d));
        Take(hero, source: DamageSource.eMonster);
        Assert.Equal(daze, hero.GetBuffStack(BuffKey.eDaze));
    }
}
