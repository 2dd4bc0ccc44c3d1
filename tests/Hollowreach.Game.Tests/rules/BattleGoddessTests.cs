/*
 * Checks which blessings Kaldor.GetBattleGoddess gives the enemy in a battle and how strong they
 * are, then the lookups that read blessings and world values. The constructor defines nine
 * blessings, one boss battle and the difficulty levels that add draws, and starts at a level where
 * none of those apply. Tests then switch on one source at a time: the boss battle's own list,
 * rush, a difficulty level or the blessing modifier. Draws are random, so they are checked by
 * count, by pool, or under a fixed seed.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Rules;

public sealed class BattleGoddessTests : IDisposable
{
    // Eight repeatable blessings and one that is not; Rage and Block are the third boss battle's own.
    private static readonly GoddessType[] Repeatable =
        [.. Enumerable.Range(0, 8).Select(i => (GoddessType)i)];

    private readonly SaveFixture fixture = new();

    public BattleGoddessTests()
    {
        foreach (GoddessType type in Repeatable)
        {
            // Base and growth both rise with the type's number, so no two types have the same
            // value at the same growth and a mix-up shows. Type 1 has 2 and 1, type 2 has 3 and
            // 1.5.
            Blessing(type, repeat: true, baseValue: 1f + (int)type, grow: 0.5f * ((int)type + 1));
        }
        // Known by type but kept out of the repeatable list, so a draw that returns it has used
        // the wrong pool.
        Blessing((GoddessType)8, repeat: false, baseValue: 10f, grow: 2f);
        BData.dictBossBattle[3] = new BossBattleData { nBBCount = 3, listGoddess = [GoddessType.eGoddessRage, GoddessType.eGoddessBlock] };

        // The run's level 0 is of category 0; the blessing levels are of category 9 and apply only at those levels.
        DifficultyLevelTests.Level(0, category: 0, value: 0f);
        // The levels need rows of their own, because the difficulty rules are looked up by level
        // number.
        foreach (int level in new[] { 24, 26, 38, 46 })
        {
            DifficultyLevelTests.Level(level, category: 9, value: 1f);
        }
        Kaldor.nDifficult = 0;
        Kaldor.nBossBattle = 3;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The same object goes into the table and, if repeatable, the draw pool. The table overwrites
    /// but the list appends, so define each type once or it stands in the pool twice.
    /// </summary>
    private static void Blessing(GoddessType type, bool repeat, float baseValue, float grow)
    {
        var data = new GoddessData { eType = type, bRepeat = repeat, fBaseValue = baseValue, fGrowValue = grow };
        BData.dictGoddress[type] = data;
        if (repeat)
        {
            BData.listRepeatGoddess.Add(data);
        }
    }

    /// <summary>
    /// Works in single precision like the values it is compared with, which is why tests can demand
    /// exact equality with it.
    /// </summary>
    private static float Value(GoddessType type, float growth) =>
        BData.GetGoddessData(type).fBaseValue + (growth * BData.GetGoddessData(type).fGrowValue);

    private static void Rush() => Kaldor.current.eBattleMode = BattleMode.eRush;

    [Theory]
    [InlineData(TaskKey.eGeneralBattle)]
    [InlineData(TaskKey.eSpecialBattle)]
    public void A_battle_other_than_a_boss_battle_without_the_levels_or_the_modifier_has_no_blessings(TaskKey task) =>
        Assert.Empty(Kaldor.GetBattleGoddess(false, task));

    [Fact]
    public void The_third_boss_battle_carries_its_definitions_blessings_grown_by_three_fifths()
    {
        Dictionary<GoddessType, float> blessings = Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle);

        // The blessings come in the order of the boss battle's list.
        Assert.Equal([GoddessType.eGoddessRage, GoddessType.eGoddessBlock], blessings.Keys);
        // Growth is 0.2 per boss battle, so the third has 0.6. The two lines below work it out by
        // hand, to five places: 2 + 0.6 = 2.6 and 3 + 0.9 = 3.9.
        Assert.Equal(Value(GoddessType.eGoddessRage, 3 * 0.2f), blessings[GoddessType.eGoddessRage]);
        Assert.Equal(2f + (0.6f * 1f), blessings[GoddessType.eGoddessRage], 5);
        Assert.Equal(3f + (0.6f * 1.5f), blessings[GoddessType.eGoddessBlock], 5);
    }

    [Fact]
    public void In_rush_the_third_boss_battle_draws_six_repeatable_blessings_also_without_its_row()
    {
        Rush();
        // Rush does not look at the boss battle's row, so removing it must make no difference.
        BData.dictBossBattle.Clear();

        Dictionary<GoddessType, float> blessings = Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle);

        // The number of draws is the boss battle count plus 3, here 3 + 3 = 6. A dictionary cannot
        // hold a key twice, so six entries also mean six different blessings.
        Assert.Equal(6, blessings.Count);
        Assert.All(blessings, b =>
        {
            Assert.Contains(b.Key, Repeatable);
            Assert.Equal(Value(b.Key, 3 * 0.2f), b.Value);
        });
    }

    [Fact]
    public void Outside_rush_a_boss_battle_without_its_row_is_a_lookup_fault()
    {
        // Unlike in rush, the row is needed here, and its absence is reported and not treated as
        // an empty list.
        BData.dictBossBattle.Clear();
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle));
    }

    [Fact]
    public void The_endless_wave_counts_five_boss_battles_each()
    {
        // With the first argument true the count is 2 × 5 + 5 = 15, so growth is 15 × 0.2 = 3.
        // With false the wave is ignored although it is still set.
        Rush();
        Kaldor.nBossBattle = 5;
        Kaldor.nInfinityWave = 2;

        // n = 15: eighteen draws empty the pool of eight, each grown by 3.
        Dictionary<GoddessType, float> endless = Kaldor.GetBattleGoddess(true, TaskKey.eBossBattle);
        // Both sides are sorted because the draw order is random. Asking for more draws than the
        // pool holds simply ends when it is empty.
        Assert.Equal(Repeatable.Order(), endless.Keys.Order());
        Assert.All(endless, b => Assert.Equal(Value(b.Key, 3f), b.Value));

        // Without the wave n is 5: eight draws, grown by 1.
        Dictionary<GoddessType, float> plain = Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle);
        Assert.All(plain, b => Assert.Equal(Value(b.Key, 1f), b.Value));
    }

    [Fact]
    public void A_boss_battles_own_blessings_leave_the_pool_so_no_draw_repeats_them()
    {
        // Redefining level 46 with category 0 takes away the draw it adds itself, so two draws
        // remain beside the two own blessings: four in all, against five in the level test below.
        DifficultyLevelTests.Level(46, category: 0, value: 1f);
        Kaldor.nDifficult = 46;

        // One seed could miss a repeat by luck. Over twenty, a draw that hit Rage or Block again
        // would show up as a missing entry or a changed value.
        for (int seed = 0; seed < 20; seed++)
        {
            Kaldor.SetRandomSeed(RandomKey.eGeneralBattleGoddess, seed);
            Dictionary<GoddessType, float> blessings = Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle);

            Assert.Equal(4, blessings.Count);
            Assert.Equal(Value(GoddessType.eGoddessRage, 0.6f), blessings[GoddessType.eGoddessRage]);
            Assert.Equal(Value(GoddessType.eGoddessBlock, 0.6f), blessings[GoddessType.eGoddessBlock]);
        }
    }

    [Theory]
    [InlineData(24, TaskKey.eSpecialBattle, 1)]
    [InlineData(24, TaskKey.eGeneralBattle, 0)]
    [InlineData(38, TaskKey.eSpecialBattle, 2)]
    [InlineData(46, TaskKey.eSpecialBattle, 4)]
    [InlineData(46, TaskKey.eBossBattle, 5)]
    public void The_blessing_levels_add_draws(int difficulty, TaskKey task, int count)
    {
        Kaldor.nDifficult = difficulty;

        // Counts build up with the level: a special battle has 1 at 24, 2 at 38 and 4 at 46. The
        // boss battle's 5 are its two own blessings and three draws.
        Assert.Equal(count, Kaldor.GetBattleGoddess(false, task).Count);
    }

    [Fact]
    public void At_level_26_a_general_battle_draws_the_same_whatever_the_generator_did_before()
    {
        // Level 46 lies above 26, so the rule of level 26 is in force here as well.
        Kaldor.nDifficult = 46;
        Kaldor.nGeneralBattle = 7;

        var answers = new List<GoddessType[]>();
        foreach (int before in new[] { 1, 99, 12345 })
        {
            // The generator is left in a different state each time. Equal answers therefore mean
            // that the call does not depend on that state, and a reloaded battle shows the same
            // blessings.
            Kaldor.SetRandomSeed(RandomKey.eGeneralBattleGoddess, before);
            answers.Add([.. Kaldor.GetBattleGoddess(false, TaskKey.eGeneralBattle).Keys]);
        }

        Assert.InRange(answers[0].Length, 3, 4);
        Assert.All(answers, a => Assert.Equal(answers[0], a));
    }

    [Theory]
    [InlineData(1.7, 0.2, 2, 1)]
    [InlineData(1.5, 0.5, 2, 2)]
    [InlineData(1.5, 0.5, 0, 0)]
    public void The_blessing_modifier_adds_its_truncated_factor_in_draws(double fBase, double fGrow, int level, int count)
    {
        // The factor is base + growth × (level − 1), cut down to a whole number: 1.7 + 0.2 = 1.9
        // gives 1 draw, 1.5 + 0.5 = 2 gives 2. Level 0 means the modifier is off and gives none.
        BData.dictCustomDifficult[CustomDifficultKey.eBlessing] = new CustomDifficultData
        {
            eKey = CustomDifficultKey.eBlessing, fBase1 = fBase, fGrow1 = fGrow, fMultiple1 = 1d, nMaxLv = 5,
        };
        Kaldor.current.dictCustomDifficult[CustomDifficultKey.eBlessing] = level;

        Assert.Equal(count, Kaldor.GetBattleGoddess(false, TaskKey.eGeneralBattle).Count);
    }

    [Fact]
    public void One_seed_gives_the_same_blessings_twice()
    {
        Rush();
        var answers = new List<KeyValuePair<GoddessType, float>[]>();
        for (int i = 0; i < 2; i++)
        {
            Kaldor.SetRandomSeed(RandomKey.eGeneralBattleGoddess, 42);
            // Kept as pairs in order, so the comparison covers the order of the draws and the
            // values as well as the types.
            answers.Add([.. Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle)]);
        }
        Assert.Equal(answers[0], answers[1]);
    }

    [Fact]
    public void A_row_listing_a_blessing_twice_is_a_fault_when_the_battle_is_set_up()
    {
        // Rage now stands in the list twice. The fault has to name the boss battle, so that the
        // wrong row can be found from the message.
        BData.dictBossBattle[3].listGoddess.Add(GoddessType.eGoddessRage);
        var fault = Assert.Throws<InvalidOperationException>(() => Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle));
        Assert.Contains("boss battle 3", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_the_dungeon_page_every_blessing_lookup_answers_0_or_false()
    {
        // Makes sure that no page is left from elsewhere, since the lookups answer from the
        // current page and would otherwise find its blessings.
        Assert.Null(pageDefence.obj);
        Assert.All(Repeatable, type =>
        {
            Assert.False(Kaldor.CheckGoddess(type));
            Assert.Equal((0f, 0), (Kaldor.GetGoddessValue01(type), Kaldor.GetGoddessValue01ToInt(type)));
        });
    }

    [Fact]
    public void On_the_dungeon_page_the_lookups_read_its_current_blessings()
    {
        // Creating the page is enough to make it the one that the lookups read; the values are
        // then put straight into its table.
        var page = UIPage.Create<pageDefence>("pageDefence");
        page.dictGoddess[GoddessType.eGoddessRage] = 2.5f;
        page.dictGoddess[GoddessType.eGoddessBlock] = 3.5f;

        Assert.Equal((true, 2.5f, 2), (Kaldor.CheckGoddess(GoddessType.eGoddessRage), Kaldor.GetGoddessValue01(GoddessType.eGoddessRage), Kaldor.GetGoddessValue01ToInt(GoddessType.eGoddessRage)));
        // Halves round to the even number: 2.5 gives 2 and 3.5 gives 4. Cutting off the fraction
        // would give 3 here.
        Assert.Equal(4, Kaldor.GetGoddessValue01ToInt(GoddessType.eGoddessBlock));
        Assert.Equal((false, 0f), (Kaldor.CheckGoddess(GoddessType.eGoddessGiant), Kaldor.GetGoddessValue01(GoddessType.eGoddessGiant)));
    }

    [Theory]
    [InlineData(WorldKey.eSaleGold, 0.3f, true)]
    [InlineData(WorldKey.eMonsterDealerSale, 0f, false)]
    [InlineData(WorldKey.eNone, 0f, false)]
    public void Only_the_current_world_has_its_value(WorldKey world, float value, bool current)
    {
        // Both worlds have a value, but only the current one may answer. The dealer world
        // therefore gives 0 and not its own 0.5.
        BData.dictWorld[WorldKey.eSaleGold] = new WorldData { eKey = WorldKey.eSaleGold, fValue = 0.3f };
        BData.dictWorld[WorldKey.eMonsterDealerSale] = new WorldData { eKey = WorldKey.eMonsterDealerSale, fValue = 0.5f };
        Kaldor.current.eNowWorld = WorldKey.eSaleGold;

        Assert.Equal((value, current), (Kaldor.GetWorldValue(world), Kaldor.CheckPlayerWorld(world)));
    }

    [Fact]
    public void A_run_without_a_world_has_no_world_value()
    {
        // Here the key asked for is the same as the current one, so the comparison alone would let
        // it through; the answer must still be 0 and not a lookup fault.
        Assert.Equal(WorldKey.eNone, Kaldor.current.eNowWorld);
        Assert.Equal(0f, Kaldor.GetWorldValue(WorldKey.eNone));
    }
}
