/*
 * Checks how battle stat factors are derived: from a grade and a camp level for camp defenders,
 * and from the day and boss battles for enemies. It also covers how a camp's level comes about, by
 * a roll in story mode and by run progress in other modes. The inputs are static Kaldor fields and
 * BData tables, so a test sets difficulty, mode and reference day before asking for a factor.
 * Results that were already computed can be handed out again as the same object, which makes the
 * order of those steps matter. The save fixture is created and disposed around each test.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.BaseStatUnits;

namespace Hollowreach.Game.Tests.Rules;

public sealed class HeroStatFactorTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_grade_table_has_five_fixed_rows_and_nothing_beyond()
    {
        var rows = Enumerable.Range(0, 5).Select(g => HeroGradeValue.GetData(g)!)
            .Select(g => (g.nGrade, g.nNotorietyConsume, g.nBattleLevel, g.fBattleStat, g.nSpawnNotoriety, g.fSpawnRate));
        Assert.Equal([(0, 1, 0, 1f, 0, 1f), (1, 2, 10, 1.5f, 6, 0.5f), (2, 3, 15, 2f, 15, 0.3f), (3, 4, 25, 2.5f, 30, 0.2f), (4, 5, 50, 3f, 50, 0.1f)], rows);
        // A grade just outside 0 to 4 gives null rather than an exception, so callers have to
        // handle null.
        Assert.Null(HeroGradeValue.GetData(5));
        Assert.Null(HeroGradeValue.GetData(-1));
    }

    [Theory]
    [InlineData(10, 56.4d, 7.5d, 0.9493d)]
    [InlineData(100, 496.32d, 16.5d, 1.07d)]
    public void Camp_defender_factors_follow_the_camp_level_plus_the_grade_levels(int level, double hp, double atk, double speed)
    {
        // Grade 1 carries 10 battle levels, so a camp 10 below the target ends at the target
        // level: 0 + 10 = 10 in the first row.
        var camp = new PlayerInvadeCamp { nCurrentLevel = level - 10 };
        BattleStat stat = camp.GetStatFactor(HeroGradeValue.GetData(1));

        Assert.Equal((hp, atk, atk, speed), Of(stat));
        // A camp already at the target level, with no grade, returns the very same object. Factors
        // are shared between callers, so changing one in place would change it for the others.
        Assert.Same(stat, PlayerInvadeCamp.GetStatFactor(new PlayerInvadeCamp { nCurrentLevel = level }, null));
        // No camp and no grade counts as a new camp with grade 0, which adds no levels.
        Assert.Equal(Of(PlayerInvadeCamp.GetStatFactor(null, null)), Of(PlayerInvadeCamp.GetStatFactor(new PlayerInvadeCamp(), HeroGradeValue.GetData(0))));
    }

    [Fact]
    public void The_enemy_curve_follows_the_worked_values_and_keeps_a_pair_for_the_battle()
    {
        DifficultyLevelTests.Level(1, category: 0, value: 0f);
        Kaldor.nDifficult = 1;
        Kaldor.nRefDay = 10;
        BattleStat first = Unit.GetStatFactor(10, 0);
        // Unlike a camp defender at level 10, which has 7.5 in both middle places, the enemy curve
        // leaves the third value at 0.
        Assert.Equal((56.4d, 7.5d, 0d, 0.9493d), Of(first));

        // The reference day changes but the pair (10, 0) was already asked for, so the kept object
        // comes back and the new day has no effect on it.
        Kaldor.nRefDay = 99;
        Assert.Same(first, Unit.GetStatFactor(10, 0));

        // Difficulty 11 of tier 5 gives a = 1 and f = 0.1 x boss battles.
        DifficultyLevelTests.Level(11, category: 0, value: 0f);
        BData.dictDifficult[11].eType = DifficultType.eReal;
        Kaldor.nDifficult = 11;
        Kaldor.nRefDay = 30;
        // Day 30 with 2 boss battles is a new pair, so it is computed under the new difficulty,
        // with f = 0.2.
        Assert.Equal((471.4d, 16d, 0d, 0.983d), Of(Unit.GetStatFactor(30, 2)));
    }

    [Fact]
    public void A_rush_run_reads_the_curve_nine_days_earlier_but_never_before_day_one()
    {
        DifficultyLevelTests.Level(1, category: 0, value: 0f);
        Kaldor.nDifficult = 1;
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nRefDay = 10;

        // Day 10 reads the curve at 10 - 9 = 1, and day 20 at 11. Day 5 would land on -4 and is
        // held at 1. The curve is rounded to four decimals to compare with the value from Of.
        Assert.Equal(Math.Round(Unit.SpeedCurve(1), 4), Of(Unit.GetStatFactor(10, 0)).Item4);
        Assert.Equal(Math.Round(Unit.SpeedCurve(1), 4), Of(Unit.GetStatFactor(5, 0)).Item4);
        Assert.Equal(Math.Round(Unit.SpeedCurve(11), 4), Of(Unit.GetStatFactor(20, 0)).Item4);
    }

    private static BasecampData Camp()
    {
        // The upper level bound is exclusive: 5 and 8 allow rolls of 5, 6 or 7. Each win adds
        // nLvGrow levels to the roll.
        var camp = new BasecampData { eID = BasecampKey.eVillage, nLvMin = 5, nLvMax = 8, nLvGrow = 3 };
        BData.dictBasecamp[BasecampKey.eVillage] = camp;
        return camp;
    }

    [Fact]
    public void A_camp_never_met_has_no_state_until_it_is_asked_to_create_one_with_a_rolled_level()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        BasecampData camp = Camp();

        // Asking with false only looks the camp up, so it must not leave an entry behind.
        Assert.Null(camp.GetInvadeInfo(false));
        Assert.Empty(Kaldor.current.dictInvadeCamp);

        PlayerInvadeCamp state = camp.GetInvadeInfo(true)!;
        Assert.Same(state, Kaldor.current.dictInvadeCamp[BasecampKey.eVillage]);
        Assert.Equal((BasecampKey.eVillage, 0, true), (state.eKey, state.nLeftCooldown, state.isInitCurrentLevel));
        Assert.InRange(state.nCurrentLevel, 5, 7);
        // Once the state exists, the argument no longer matters: both calls return the stored
        // object and roll nothing new.
        Assert.Same(state, camp.GetInvadeInfo(true));
        Assert.Same(state, camp.GetInvadeInfo(false));
    }

    [Fact]
    public void A_cooldown_that_runs_out_rolls_a_level_grown_by_the_wins_but_not_twice_in_a_row()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        PlayerInvadeCamp state = Camp().GetInvadeInfo(true)!;
        state.nInvadeActionPlunderCnt = 2;
        state.nInvadeActionDestroyCnt = 1;
        // No roll can give -1 here, so the value shows whether a roll has happened.
        state.nCurrentLevel = -1;

        // A just-rolled level is not rolled again by a cooldown of 0.
        state.nLeftCooldown = 0;
        // Creating the state rolled a level and set the flag. Assigning a cooldown of 0 then uses
        // up the flag instead of rolling, which lets the next run-out roll.
        Assert.Equal((-1, false), (state.nCurrentLevel, state.isInitCurrentLevel));

        foreach (int left in new[] { 3, 2, 1 })
        {
            state.nLeftCooldown = left;
            Assert.Equal(-1, state.nCurrentLevel);
        }
        state.nLeftCooldown = 0;
        // Three wins at 3 levels each add 9 to the base roll of 5 to 7, giving 14 to 16.
        Assert.InRange(state.nCurrentLevel, 14, 16);
        Assert.True(state.isInitCurrentLevel);
    }

    /// <summary>
    /// With 2 invasion wins and 3 boss battles the progress is 5 x 2 + 10 x 3 = 40. A normal run
    /// gives 1 + 40 = 41, a rush run 10 + 10 x 40 = 410.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 1 + (1 * ((5 * 2) + (10 * 3))))]
    [InlineData(BattleMode.eRush, 10 + (10 * ((5 * 2) + (10 * 3))))]
    public void Outside_story_mode_the_level_follows_the_run_progress(BattleMode mode, int level)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.SetInt(ValueKey.eInvadeWinTime, 2);
        Kaldor.SetInt(ValueKey.eBossBattle, 3);
        var state = new PlayerInvadeCamp { eKey = BasecampKey.eCastle };

        Assert.Equal(level, state.ResetCurrentLevel());
        Assert.Equal(level, state.nCurrentLevel);
    }
}
