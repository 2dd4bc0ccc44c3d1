/*
 * Runs one hit of 10 through the defender's half for each named case and compares the result with
 * a number worked out by hand. The Steps table joins a name to a delegate and its expected value;
 * the delegate builds a unit with the buffs it needs and passes it to a helper, which sets the
 * factors in question and calls Take. Those factors are mostly static, on Kaldor or on one of the
 * two sides, so the constructor starts a new run and recomputes them before each case. Many cases
 * come in pairs, one where the step applies and one where it must not.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Rules;
using static Hollowreach.Game.Tests.Units.TakeUnits;

namespace Hollowreach.Game.Tests.Units;


/// <summary>
/// The defender's half of a hit, its later steps: the other side's factors, the hero side's and the player
/// side's run-wide factors, Daze, traits, blessings and the run-wide factors of buffs, one case each on a hit of 10.
/// </summary>
[Collection(nameof(BData))]
public sealed class DamageTakenSideTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so RefreshGlobalBonus already works on the new
    /// run.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public DamageTakenSideTests() => Kaldor.RefreshGlobalBonus();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Hands out the names alone and is read on demand, after the static table below has been
    /// filled. As an initialised field it would run before that table and meet null.
    /// </summary>
    public static TheoryData<string> StepCases => new(Steps.Keys);

    /// <summary>
    /// The hits are delegates because the table is built once for the class, while the run is new
    /// for each case. Evaluated in the initialiser, they would run outside the set-up of their
    /// case.
    /// </summary>
    private static readonly Dictionary<string, (Func<double> Hit, double Expected)> Steps = new()
    {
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
            // No buff is needed for these three, and they multiply: 10 × 0.5 × 0.25 × 2 = 2.5.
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
            // This factor sits on the unit and not on the run, so it needs no reset: the unit is
            // gone after the case.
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

    /// <summary>
    /// Sets all five rates in every case, so a result also shows that rates of buffs the unit lacks
    /// stay out. Stun counts both as itself and as control, while Stiff and Entangle take the
    /// control rate alone, 12.5. The per-stack rates are multiplied by the stack before 1 is added:
    /// two stacks of Leakage give 10 × (1 + 2 × 0.75) = 25.
    /// </summary>
    private static double SideOn(Unit t)
    {
        // A new run gives vulnerable monsters a factor of their own; here only the other side's rate is meant.
        Kaldor.fMonsterVulnerableTakeDmg = 1f;
        (HeroSide.fEnemyIncTakeDmgOnStun, HeroSide.fEnemyIncTakeDmgUnderCC) = (0.5f, 0.25f);
        (HeroSide.fEnemyIncTakeDmgPerConfuse, HeroSide.fEnemyIncTakeDmgPerVulnerable, HeroSide.fEnemyIncTakeDmgPerLeakage) = (0.25f, 0.5f, 0.75f);
        return Take(t);
    }

    /// <summary>
    /// All but the last value are whole factors, so Burn gives 10 × 1.2 = 12. fAddDmgToArmor is
    /// added to 1 instead: 10 × (1 + 0.5) = 15. The four tenths of a blocking hero are not set here
    /// and come without the test's doing. A monster with five of these buffs still takes 10, which
    /// shows that the side decides.
    /// </summary>
    private static double HeroFactors(Unit t)
    {
        (Kaldor.fHeroBurnTakeDmg, Kaldor.fHeroFearTakeDmg, Kaldor.fHeroStunTakeDmg, Kaldor.fHeroStiffTakeDmg) = (1.2f, 1.3f, 1.4f, 1.5f);
        (Kaldor.fHeroVulnerableTakeDmg, Kaldor.fHeroCharmTakeDmg, Kaldor.fHeroObeyTakeDmg, Kaldor.fAddDmgToArmor) = (1.6f, 1.7f, 1.8f, 0.5f);
        return Take(t);
    }

    /// <summary>
    /// These are whole factors that multiply the hit, and the one for Block is below 1, so it
    /// halves the hit to 5. A hero with Haste and Pleasure keeps 10 under the same values.
    /// </summary>
    private static double MonsterFactors(Unit t)
    {
        (Kaldor.fMonsterHasteTakeDmg, Kaldor.fMonsterVulnerableTakeDmg) = (1.2f, 1.3f);
        (Kaldor.fMonsterBlockTakeDmg, Kaldor.fMonsterPleasureTakeDmg) = (0.5f, 1.4f);
        return Take(t);
    }

    /// <summary>
    /// The same stack is given to the king and to a monster, and bMWFlag alone makes the
    /// difference: 2 stacks take a quarter off the king's hit and nothing off the monster's.
    /// </summary>
    private static double SeedOn(bool king, double stack)
    {
        (Kaldor.fReduceTakeDmgPerSeed, Kaldor.fSeedReduceTakeDmgMax) = (0.125f, 0.5f);
        var t = Mon((BuffKey.eSeed, stack));
        t.bMWFlag = king;
        return Take(t);
    }

    /// <summary>
    /// Two conditions have to hold together: the skill is not the plain attack, and the source is a
    /// unit. Then 10 × (1 − 0.25) = 7.5; when either fails, the hit stays at 10.
    /// </summary>
    private static double SkillReductionOn(SkillKey skill, DamageSource source)
    {
        var t = Mon();
        t.fDecTakeSkillDmg = 0.25f;
        return Take(t, skill, source);
    }

    /// <summary>
    /// The rate is set to half life directly. With a rate of 3 the share would be 1.5 and turn the
    /// hit negative, so it is held at 0.9999 and 10 × 0.0001 = 0.001 is left. No minimum of 1 is
    /// applied after this step, so a result below 1 is expected.
    /// </summary>
    private static double LossReductionOn(float rate)
    {
        var t = Mon();
        (t.fDecTakeDmgByLossHP, t.fCurrentHpRate) = (rate, 0.5f);
        return Take(t);
    }

    /// <summary>
    /// The factor is 0.5, so a Daze that applies shows as 5 rather than as a larger hit. The
    /// permission for unit hits is read from the player's side, the one opposite the dazed hero. A
    /// trap needs no permission, and a buff gets no Daze factor even with it.
    /// </summary>
    private static double DazeOn(Unit t, DamageSource source, bool sideSays)
    {
        Kaldor.fDazeEffect = 0.5f;
        Kaldor.unitCrowdPlayer.vGlobalSkill.bDazeAffectToEnemyUnit = sideSays;
        return Take(t, source: source);
    }

    /// <summary>
    /// When the trait is not held nothing is set at all, and the case relies on the new run not
    /// having it. The trait's value counts per stack, and only for a hero.
    /// </summary>
    private static double CharmTraitOn(Unit t, bool held)
    {
        if (held)
        {
            Trait(MWRebirthKey.eLilithCharmAddDamage, 0.25f);
        }
        return Take(t);
    }

    /// <summary>
    /// The blessing is given for both units. The 1 percent of the Berserk stack applies to either
    /// side, so the hero still ends at 10.1 and not at 10.
    /// </summary>
    private static double BerserkBlessingOn(Unit t)
    {
        Blessing(GoddessType.eGoddessMonBerserkAddDmg, 0.5f);
        return Take(t);
    }

    /// <summary>
    /// The entries are shares added to 1, not whole factors: 0.5 becomes 1.5 and 1 becomes 2. They
    /// multiply one after the other, 10 × 1.5 × 2 = 30, where summing the shares would give 25. The
    /// hero holds Slow but not Fear and gets 15.
    /// </summary>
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
        // The delegate is called only in the next line, after the constructor has prepared the
        // run. Five decimal places absorb the rounding that single-precision factors such as 1.2
        // bring into the double result.
        var (hit, expected) = Steps[name];
        Assert.Equal(expected, hit(), 5);
    }
}
