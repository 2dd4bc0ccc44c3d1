using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Rules;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

/// <summary>
/// The defender's half of a hit, one step at a time: each case holds the states and moves the run-wide and side-wide
/// values that step reads off neutral, on a hit of 10 that no armour meets unless the case says otherwise.
/// </summary>
[Collection(nameof(BData))]
public sealed class DamageTakenTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public DamageTakenTests() => Kaldor.RefreshGlobalBonus();

    public void Dispose() => run.Dispose();

    private static Monster Mon(params (BuffKey Key, double Stack)[] held) =>
        Holding(new Monster { fUnitMaxHP = 100d, fUnitHP = 100d, fCurrentHpRate = 1f, enemyCrowdRef = Kaldor.unitCrowdHero }, held);

    private static Hero Hero(params (BuffKey Key, double Stack)[] held) =>
        Holding(new Hero { isEnemy = true, fUnitMaxHP = 100d, fUnitHP = 100d, fCurrentHpRate = 1f, enemyCrowdRef = Kaldor.unitCrowdPlayer }, held);

    private static T Holding<T>(T unit, (BuffKey Key, double Stack)[] held)
        where T : Unit
    {
        foreach (var (key, stack) in held)
        {
            unit.arrUnitBuff[(int)key] = stack;
            unit.listUnitBuff.Add(key);
        }
        return unit;
    }

    private static double Take(Unit t, SkillKey skill = SkillKey.eAttack, DamageSource source = DamageSource.eBuff, bool area = false, double hit = 10d) =>
        t.CalcTakeDamage(hit, 0f, skill, area, source);

    private static GlobalSkillVarient HeroSide => Kaldor.unitCrowdHero.vGlobalSkill;

    private static void Trait(MWRebirthKey key, float value)
    {
        Kaldor.listMWRebirth.Add(key);
        BData.dictMWRebirthChar[key] = new MWRebirthCharData { eID = key, fValue01 = value };
    }

    private static void Blessing(GoddessType type, float value) => UIPage.Create<pageDefence>("pageDefence").dictGoddess[type] = value;

    public static TheoryData<string> StepCases => new(Steps.Keys);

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
            t.fCalcDef = 20d;
            return Take(t, SkillKey.eShank);
        }, 20d),
        ["Bloody Fang adds the target's Vamp"] = (() => Take(Mon((BuffKey.eVamp, 6d)), SkillKey.eBloodyFang), 16d),
        ["Execute doubles below half the target's HP"] = (() =>
        {
            var t = Mon();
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
            t.fDmgIncPerBlind = 0.25f;
            return Take(t);
        }, 15d),

        // 10 x (1 + 0.5) x (1 + 0.25).
        ["a stunned unit takes the other side's Stun and control factors"] = (() => SideOn(Mon((BuffKey.eStun, 1d))), 18.75d),
        ["a stiff unit takes the other side's control factor"] = (() => SideOn(Mon((BuffKey.eStiff, 1d))), 12.5d),
        ["an entangled unit takes the other side's control factor"] = (() => SideOn(Mon((BuffKey.eEntangle, 1d))), 12.5d),
        ["Confuse raises the hit per stack by the other side's rate"] = (() => SideOn(Mon((BuffKey.eConfuse, 2d))), 15d),
        ["Vulnerable raises the hit per stack by the other side's rate"] = (() => SideOn(Mon((BuffKey.eVulnerable, 2d))), 20d),
        ["Leakage raises the hit per stack by the other side's rate"] = (() => SideOn(Mon((BuffKey.eLeakage, 2d))), 25d),

        ["a burning hero takes the run's Burn factor"] = (() => HeroFactors(Hero((BuffKey.eBurn, 1d))), 12d),
        ["a frightened hero takes the run's Fear factor"] = (() => HeroFactors(Hero((BuffKey.eFear, 1d))), 13d),
        ["a stunned hero takes the run's Stun factor"] = (() => HeroFactors(Hero((BuffKey.eStun, 1d))), 14d),
        ["a stiff hero takes the run's Stiff factor"] = (() => HeroFactors(Hero((BuffKey.eStiff, 1d))), 15d),
        ["a vulnerable hero takes the run's Vulnerable factor"] = (() => HeroFactors(Hero((BuffKey.eVulnerable, 1d))), 16d),
        ["a charmed hero takes the run's Charm factor"] = (() => HeroFactors(Hero((BuffKey.eCharm, 1d))), 17d),
        // 10 x 1.15 for the stack, x 1.8 for the hero-side factor.
        ["an obeying hero takes the run's Obey factor"] = (() => HeroFactors(Hero((BuffKey.eObey, 1d))), 20.7d),
        ["a blocking hero takes four tenths"] = (() => HeroFactors(Hero((BuffKey.eBlock, 1d))), 4d),
        ["an armoured hero takes the run's armour factor"] = (() => HeroFactors(Hero((BuffKey.eArmor, 1d))), 15d),
        ["every hit on a hero takes the three hero reductions"] = (() =>
        {
            (Kaldor.fHeroReduceDmg, Kaldor.fHeroReduceDmg2, Kaldor.fHeroReduceDmg3) = (0.5f, 0.25f, 2f);
            return Take(Hero());
        }, 2.5d),
        ["a monster takes none of the hero-side factors"] = (() =>
            HeroFactors(Mon((BuffKey.eBurn, 1d), (BuffKey.eFear, 1d), (BuffKey.eCharm, 1d), (BuffKey.eStiff, 1d), (BuffKey.eArmor, 1d))), 10d),

        ["a hasted monster takes the run's Haste factor"] = (() => MonsterFactors(Mon((BuffKey.eHaste, 1d))), 12d),
        ["a vulnerable monster takes the run's Vulnerable factor"] = (() => MonsterFactors(Mon((BuffKey.eVulnerable, 1d))), 13d),
        ["a blocking monster takes the run's Block factor"] = (() => MonsterFactors(Mon((BuffKey.eBlock, 1d))), 5d),
        ["a pleased monster takes the run's Pleasure factor"] = (() => MonsterFactors(Mon((BuffKey.ePleasure, 1d))), 14d),
        ["a hero takes none of the monster-side factors"] = (() =>
            MonsterFactors(Hero((BuffKey.eHaste, 1d), (BuffKey.ePleasure, 1d))), 10d),
        ["every hit on a monster takes the run's monster factor"] = (() =>
        {
            Kaldor.fMonsterIncreaseDmg = 1.5d;
            return Take(Mon());
        }, 15d),
        ["the run's monster factor leaves a hero alone"] = (() =>
        {
            Kaldor.fMonsterIncreaseDmg = 1.5d;
            return Take(Hero());
        }, 10d),

        // 2 x 0.125 below the cap of 0.5; 6 x 0.125 is held at it.
        ["the demon king's Seed takes off its share per stack"] = (() => SeedOn(true, 2d), 7.5d),
        ["the demon king's Seed takes off no more than its cap"] = (() => SeedOn(true, 6d), 5d),
        ["a monster's Seed takes nothing off"] = (() => SeedOn(false, 2d), 10d),

        ["a unit's skill hit on a monster takes off its skill reduction"] = (() => SkillReductionOn(SkillKey.eImp, DamageSource.eMonster), 7.5d),
        ["a plain attack takes no skill reduction"] = (() => SkillReductionOn(SkillKey.eAttack, DamageSource.eMonster), 10d),
        ["a trap's hit takes no skill reduction"] = (() => SkillReductionOn(SkillKey.eImp, DamageSource.eTrap), 10d),

        // 1 - 0.5 x (1 - 0.5); at 3 x (1 - 0.5) the share is held at 0.9999.
        ["a monster takes less for its lost HP"] = (() => LossReductionOn(0.5f), 7.5d),
        ["the lost-HP reduction never takes the whole hit"] = (() => LossReductionOn(3f), 0.001d),

        ["a dazed hero takes the Daze factor from a trap"] = (() => DazeOn(Hero((BuffKey.eDaze, 2d)), DamageSource.eTrap, false), 5d),
        ["a dazed hero takes the Daze factor from a unit when the other side says so"] = (() => DazeOn(Hero((BuffKey.eDaze, 2d)), DamageSource.eMonster, true), 5d),
        ["a dazed hero takes no Daze factor from a unit otherwise"] = (() => DazeOn(Hero((BuffKey.eDaze, 2d)), DamageSource.eMonster, false), 10d),
        ["a dazed hero takes no Daze factor from a buff"] = (() => DazeOn(Hero((BuffKey.eDaze, 2d)), DamageSource.eBuff, true), 10d),

        ["the unit's own taken-damage factor"] = (() =>
        {
            var t = Mon();
            t.fTakeDmg = 1.5d;
            return Take(t);
        }, 15d),

        // 10 x (1 + 2 x 0.25).
        ["a charmed hero takes more per Charm stack under Lilith's trait"] = (() => CharmTraitOn(Hero((BuffKey.eCharm, 2d)), true), 15d),
        ["without the trait Charm adds nothing there"] = (() => CharmTraitOn(Hero((BuffKey.eCharm, 2d)), false), 10d),
        ["a charmed monster takes nothing more from the trait"] = (() => CharmTraitOn(Mon((BuffKey.eCharm, 2d)), true), 10d),

        // 10 x 1.01 for the one Berserk stack, x 1.5 for the blessing.
        ["a berserk monster takes the berserk blessing"] = (() => BerserkBlessingOn(Mon((BuffKey.eBerserk, 1d))), 15.15d),
        ["a berserk hero takes no berserk blessing"] = (() => BerserkBlessingOn(Hero((BuffKey.eBerserk, 1d))), 10.1d),

        ["each run-wide factor of a held buff multiplies the hit"] = (() => BuffWideOn(Mon((BuffKey.eSlow, 1d), (BuffKey.eFear, 1d))), 30d),
        ["a run-wide factor of a buff not held does nothing"] = (() => BuffWideOn(Hero((BuffKey.eSlow, 1d))), 15d),
    };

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

    private static double FrostbiteOn(Unit t)
    {
        (Kaldor.fFrostbiteEffect, Kaldor.fFrostbiteBaseEffect) = (0.5f, 0.25f);
        return Take(t);
    }

    private static double ObeyOn(Unit t)
    {
        Kaldor.fHeroObeyEfficiency = 2f;
        return Take(t);
    }

    private static double AreaOn(bool area)
    {
        var t = Mon();
        t.fTakeAreaDmgReduce = 0.5f;
        return Take(t, area: area);
    }

    private static double SideOn(Unit t)
    {
        // A new run gives vulnerable monsters a factor of their own; here only the other side's rate is meant.
        Kaldor.fMonsterVulnerableTakeDmg = 1f;
        (HeroSide.fEnemyIncTakeDmgOnStun, HeroSide.fEnemyIncTakeDmgUnderCC) = (0.5f, 0.25f);
        (HeroSide.fEnemyIncTakeDmgPerConfuse, HeroSide.fEnemyIncTakeDmgPerVulnerable, HeroSide.fEnemyIncTakeDmgPerLeakage) = (0.25f, 0.5f, 0.75f);
        return Take(t);
    }

    private static double HeroFactors(Unit t)
    {
        (Kaldor.fHeroBurnTakeDmg, Kaldor.fHeroFearTakeDmg, Kaldor.fHeroStunTakeDmg, Kaldor.fHeroStiffTakeDmg) = (1.2f, 1.3f, 1.4f, 1.5f);
        (Kaldor.fHeroVulnerableTakeDmg, Kaldor.fHeroCharmTakeDmg, Kaldor.fHeroObeyTakeDmg, Kaldor.fAddDmgToArmor) = (1.6f, 1.7f, 1.8f, 0.5f);
        return Take(t);
    }

    private static double MonsterFactors(Unit t)
    {
        (Kaldor.fMonsterHasteTakeDmg, Kaldor.fMonsterVulnerableTakeDmg) = (1.2f, 1.3f);
        (Kaldor.fMonsterBlockTakeDmg, Kaldor.fMonsterPleasureTakeDmg) = (0.5f, 1.4f);
        return Take(t);
    }

    private static double SeedOn(bool king, double stack)
    {
        (Kaldor.fReduceTakeDmgPerSeed, Kaldor.fSeedReduceTakeDmgMax) = (0.125f, 0.5f);
        var t = Mon((BuffKey.eSeed, stack));
        t.bMWFlag = king;
        return Take(t);
    }

    private static double SkillReductionOn(SkillKey skill, DamageSource source)
    {
        var t = Mon();
        t.fDecTakeSkillDmg = 0.25f;
        return Take(t, skill, source);
    }

    private static double LossReductionOn(float rate)
    {
        var t = Mon();
        (t.fDecTakeDmgByLossHP, t.fCurrentHpRate) = (rate, 0.5f);
        return Take(t);
    }

    private static double DazeOn(Unit t, DamageSource source, bool sideSays)
    {
        Kaldor.fDazeEffect = 0.5f;
        Kaldor.unitCrowdPlayer.vGlobalSkill.bDazeAffectToEnemyUnit = sideSays;
        return Take(t, source: source);
    }

    private static double CharmTraitOn(Unit t, bool held)
    {
        if (held)
        {
            Trait(MWRebirthKey.eLilithCharmAddDamage, 0.25f);
        }
        return Take(t);
    }

    private static double BerserkBlessingOn(Unit t)
    {
        Blessing(GoddessType.eGoddessMonBerserkAddDmg, 0.5f);
        return Take(t);
    }

    private static double BuffWideOn(Unit t)
    {
        Kaldor.dictAllUnitDmgWhenBuff[BuffKey.eSlow] = 0.5d;
        Kaldor.dictAllUnitDmgWhenBuff[BuffKey.eFear] = 1d;
        return Take(t);
    }

    [Theory]
    [MemberData(nameof(StepCases))]
    public void Each_step_of_the_defenders_half_applies_its_own_term(string name)
    {
        var (hit, expected) = Steps[name];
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
            Holding(hero, [(BuffKey.eImmune, 1d)]);
        }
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
        Kaldor.unitCrowdPlayer.vGlobalSkill.bDazeAffectToEnemyUnit = sideSays;
        var hero = Hero((BuffKey.eDaze, 2d));
        Take(hero, source: DamageSource.eMonster);
        Assert.Equal(daze, hero.GetBuffStack(BuffKey.eDaze));
    }
}
