/*
 * Each test here writes inputs into the static Kaldor state, calls Kaldor.RefreshGlobalBonus once,
 * and then reads the static factor fields that call leaves behind. Inputs set after the refresh
 * would not show in those fields, so setup has to come first. The expected numbers are either
 * fixed or built from relic and unit data in the loaded content. xUnit makes a new instance for
 * each test, so each starts from its own run and disposes it. The shared collection keeps these
 * tests from running beside others of that collection that touch the same statics.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The hero, boss and special-hero factors, speeds, world buffs and fallen heroes of the recomputation.</summary>
[Collection(nameof(BData))]
public sealed class HeroScalingBonusTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    // Only the given levels apply, with value 0 unless given; every other shipped level is defined but does not.
    internal static void OnlyLevels(params (int Level, float Value)[] applying)
    {
        // Walks the defined levels and switches each off first, so a level that was already on
        // cannot add a term to the expected factors.
        foreach (int level in BData.dictDifficult.Keys)
        {
            Kaldor.dictDifficultCheck[level] = false;
            Kaldor.dictDifficultFactor[level] = 0f;
        }
        foreach ((int level, float value) in applying)
        {
            Kaldor.dictDifficultCheck[level] = true;
            Kaldor.dictDifficultFactor[level] = value;
        }
    }

    /// <summary>
    /// The order must match the expected tuples of LevelRows, since the values are compared by
    /// position: hero HP and attack, three boss values, then special HP and attack.
    /// </summary>
    private static (double, double, float, float, float, float, float) Factors() =>
        (Kaldor.fHeroBonusHP, Kaldor.fHeroBonusAtk, Kaldor.fBossHeroBonusHP, Kaldor.fBossHeroBonusAtk,
            Kaldor.fBossHeroBonusSpd, Kaldor.fSpecialHeroBonusHP, Kaldor.fSpecialHeroBonusAtk);

    /// <summary>
    /// Hero and special factors multiply across levels: 31 with 41 gives 3 x 5 = 15 for HP and 1.5
    /// x 2.5 = 3.75 for attack. The boss values are replaced instead: with 41 on, both 30 and 31
    /// put their own row in place of 16, 4, 4, so the winner is not the highest level number.
    /// </summary>
    public static TheoryData<int[], (double, double, float, float, float, float, float)> LevelRows => new()
    {
        { [41], (5d, 2.5d, 16f, 4f, 4f, 2f, 1.5f) },
        { [30], (1d, 1d, 15f, 3f, 3f, 1f, 1f) },
        { [31], (3d, 1.5d, 10f, 2f, 2f, 1.5f, 1.3f) },
        { [31, 41], (15d, 3.75d, 10f, 2f, 2f, 3f, 1.5f * 1.3f) },
        { [30, 41], (5d, 2.5d, 15f, 3f, 3f, 2f, 1.5f) },
        { [21], (2.4d, 1.5d, 3f, 1.6f, 1.6f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(LevelRows))]
    public void Difficulty_levels_scale_heroes_and_the_last_applying_boss_row_wins(int[] levels, (double, double, float, float, float, float, float) expected)
    {
        // Value 0 for each level shows that these factors come from the level being on, not from
        // its stored value.
        OnlyLevels(levels.Select(l => (l, 0f)).ToArray());

        Kaldor.RefreshGlobalBonus();

        var got = Factors();
        // The doubles are products, so they are compared to 12 decimals; the five floats below
        // must match exactly.
        Assert.Equal(expected.Item1, got.Item1, 12);
        Assert.Equal(expected.Item2, got.Item2, 12);
        Assert.Equal((expected.Item3, expected.Item4, expected.Item5, expected.Item6, expected.Item7),
            (got.Item3, got.Item4, got.Item5, got.Item6, got.Item7));
    }

    [Theory]
    [InlineData(100, 1.21d)]
    [InlineData(0, 1.1d)]
    public void Level_28_grows_both_hero_factors_with_the_day(int day, double growth)
    {
        OnlyLevels((28, 0f));
        Kaldor.nDay = day;

        Kaldor.RefreshGlobalBonus();

        // Day 0 already gives 1.1, and day 100 multiplies that by another 1.1 to reach 1.21. Five
        // decimals leave room for float rounding.
        Assert.Equal(growth, Kaldor.fHeroBonusHP, 5);
        Assert.Equal(growth, Kaldor.fHeroBonusAtk, 5);
    }

    [Fact]
    public void Levels_8_and_1_add_their_values_to_the_special_heroes_and_level_29_counts_the_cards()
    {
        OnlyLevels((8, 0.5f), (1, 0.25f), (29, 0.1f));
        // Two records with the same card key but different ids: level 29 counts records, not
        // distinct cards.
        Kaldor.current.dictHeroUpgrade[1] = new PlayerHeroUpgradeData { uID = 1, eKey = HeroUpgradeKey.eHUHeroDamageDown1 };
        Kaldor.current.dictHeroUpgrade[2] = new PlayerHeroUpgradeData { uID = 2, eKey = HeroUpgradeKey.eHUHeroDamageDown1 };

        Kaldor.RefreshGlobalBonus();

        // Level 8 goes to HP only (1 + 0.5) and level 1 to attack only (1 + 0.25). Level 29 then
        // adds 0.1 for each of the two cards to hero HP, giving 1.2, and leaves hero attack at 1.
        Assert.Equal((1.5f, 1.25f), (Kaldor.fSpecialHeroBonusHP, Kaldor.fSpecialHeroBonusAtk));
        Assert.Equal(1d + (0.1f * 2d), Kaldor.fHeroBonusHP, 6);
        Assert.Equal(1d, Kaldor.fHeroBonusAtk);
    }

    [Fact]
    public void The_giant_world_doubles_both_hero_factors_and_the_monster_HP_and_attack_rates()
    {
        Kaldor.current.eNowWorld = WorldKey.eGiantWorld;

        Kaldor.RefreshGlobalBonus();

        Assert.True(Kaldor.bAllBig);
        Assert.Equal((2d, 2d), (Kaldor.fHeroBonusHP, Kaldor.fHeroBonusAtk));
        Assert.Equal((2f, 2d), (Kaldor.fMonBonusHPRate, Kaldor.fMonBonusAtkRate));
    }

    [Fact]
    public void A_rush_run_multiplies_both_hero_factors_by_1_1_after_every_other_term()
    {
        OnlyLevels((41, 0f));
        Kaldor.current.eBattleMode = BattleMode.eRush;

        Kaldor.RefreshGlobalBonus();

        // Level 41 gives 5 and 2.5, so the rush factor yields 5.5 and 2.75. Adding 0.1 instead, or
        // applying it before the level, would give other numbers.
        Assert.Equal(5d * 1.1d, Kaldor.fHeroBonusHP, 12);
        Assert.Equal(2.5d * 1.1d, Kaldor.fHeroBonusAtk, 12);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(50, 1f / 1.5f)]
    public void Fatigue_divides_the_monster_speed_factor(int fatigue, float expected)
    {
        // Fatigue 50 divides by 1.5, giving about 0.667; fatigue 0 leaves the factor at 1.
        Kaldor.SetInt(ValueKey.eFatigue, fatigue);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(expected, Kaldor.fMonReduceSpd);
    }

    [Fact]
    public void The_broken_egg_cuts_monster_rates_and_speed_and_the_vinegar_heals_the_demon_king_more()
    {
        Kaldor.current.dictRelic[RelicKey.eBrokenEgg] = 1;
        Kaldor.current.dictRelic[RelicKey.eAromaticVinegar] = 1;
        float egg = 1f - Kaldor.GetRelicValue01(RelicKey.eBrokenEgg);
        // If the relic were worth 0 in the content, the checks below would pass without the relic
        // having any effect.
        Assert.NotEqual(1f, egg);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal((egg, egg, egg), (Kaldor.fMonBonusHPRate, Kaldor.fMonBonusDefRate, Kaldor.fMonReduceSpd));
        Assert.Equal((double)egg, Kaldor.fMonBonusAtkRate, 6);
        Assert.Equal(1f + Kaldor.GetRelicValue01(RelicKey.eAromaticVinegar), Kaldor.fMWHealBonus);
    }

    [Fact]
    public void Fallen_heroes_among_the_battle_monsters_are_counted_with_their_grades()
    {
        UnitData[] fallen = BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eHeroFallen).Take(2).ToArray();
        UnitData other = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster);
        Assert.Equal(2, fallen.Length);
        long id = 1;
        // The second fallen unit appears twice under different ids, so the count must be 3 and its
        // grade must be added twice. The ordinary monster must add to neither number.
        foreach (UnitData unit in (UnitData[])[fallen[0], fallen[1], fallen[1], other])
        {
            Kaldor.dictCurrentBattleMon[id] = new PlayerMonsterData { uID = id, sID = unit.sID };
            id++;
        }

        Kaldor.RefreshGlobalBonus();

        Assert.Equal((3, fallen[0].byGrade + (2 * fallen[1].byGrade)), (Kaldor.nHaveFallenHeroCount, Kaldor.nHaveFallenHeroGrades));
    }
}
