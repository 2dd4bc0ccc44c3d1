/*
 * Checks the values Kaldor derives for the current run: battle counters, the dictionaries of the
 * run mode, the attacking and defending crowds, the resuming of an invasion, the endless phase and
 * random experience. The state is static, reached through Kaldor and GameRandom.Shared, so each
 * test first writes the save or the seed and then reads the derived value. The experience tests
 * reseed the shared generator before each call, because the result and DrawCount both depend on
 * what was drawn before.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class RunCounterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every theory row starts on
    /// its own fixture, and Dispose ends it before the next row runs.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_battle_counters_write_the_value_store_and_read_it_back()
    {
        Kaldor.nBossBattle = 3;
        Kaldor.nSpecialBattle = 5;
        Kaldor.nGeneralBattle = 7;

        Assert.Equal((3, 5, 7), (Kaldor.nBossBattle, Kaldor.nSpecialBattle, Kaldor.nGeneralBattle));
        // The same counters are read by property, from the raw dictionary and through GetInt.
        // Three different numbers are used so that two swapped keys would show.
        var store = Kaldor.current.dictIntValues;
        Assert.Equal((3, 5, 7), (store[ValueKey.eBossBattle], store[ValueKey.eSpecialBattle], store[ValueKey.eGeneralBattle]));
        Assert.Equal((3, 5, 7), (Kaldor.GetInt(ValueKey.eBossBattle), Kaldor.GetInt(ValueKey.eSpecialBattle), Kaldor.GetInt(ValueKey.eGeneralBattle)));
    }

    [Theory]
    [InlineData(BattleMode.eStory, true)]
    [InlineData(BattleMode.eNormal, false)]
    [InlineData(BattleMode.eRush, false)]
    public void The_run_dictionaries_are_those_of_the_run_mode_and_stay_cached(BattleMode mode, bool story)
    {
        var save = Kaldor.current;
        save.eBattleMode = mode;

        var monsters = Kaldor.dictCurrentBattleMon;
        var rooms = Kaldor.dictCurrentBattleArea;
        // The mode changes only after the first read. The row for eNormal reads under eNormal,
        // switches to eStory and must still get dictMonster, so a getter that looked the mode up
        // again would fail here.
        save.eBattleMode = story ? BattleMode.eNormal : BattleMode.eStory;

        Assert.Same(story ? save.dictMonsterStory : save.dictMonster, monsters);
        Assert.Same(story ? save.dictAreaBlueprintStory : save.dictAreaBlueprint, rooms);
        Assert.Same(monsters, Kaldor.dictCurrentBattleMon);
        Assert.Same(rooms, Kaldor.dictCurrentBattleArea);
    }

    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    public void The_invasion_flag_sets_the_sides_and_the_mirror_and_a_second_same_write_keeps_them(bool invading, float mirror)
    {
        Kaldor.isInvade = invading;
        var attack = Kaldor.CurrentAttackCrowd;
        var defence = Kaldor.CurrentDefenceCrowd;
        // The crowds were fetched before this repeated write, so the Same checks below fail if
        // writing an unchanged flag swaps the sides.
        Kaldor.isInvade = invading;

        Assert.Equal((invading, mirror), (Kaldor.isInvade, Kaldor.fInvadeRate));
        Assert.Same(invading ? Kaldor.unitCrowdPlayer : Kaldor.unitCrowdHero, attack);
        Assert.Same(invading ? Kaldor.unitCrowdHero : Kaldor.unitCrowdPlayer, defence);
        Assert.Same(attack, Kaldor.CurrentAttackCrowd);
        Assert.Same(defence, Kaldor.CurrentDefenceCrowd);
    }

    // Invasion start and end times; an invasion to resume.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(500, 400, true)]
    [InlineData(500, 500, false)]
    [InlineData(500, 600, false)]
    public void An_invasion_is_resumed_while_its_end_lies_before_its_start(int start, int end, bool resume)
    {
        Kaldor.SetInt(ValueKey.eInvadeStartTime, start);
        Kaldor.SetInt(ValueKey.eInvadeEndTime, end);
        Assert.Equal(resume, Kaldor.isContinueInvade);
    }

    // Mode, day, waves cleared; endless day, wave day, endless boss battle, endless general battle.
    [Theory]
    [InlineData(BattleMode.eRush, 999, 0, false, 999, false, false)]
    [InlineData(BattleMode.eRush, 1000, 0, true, 1000, true, false)]
    [InlineData(BattleMode.eRush, 1000, 3, true, 1600, true, false)]
    [InlineData(BattleMode.eRush, 1200, 0, true, 1200, true, false)]
    [InlineData(BattleMode.eNormal, 5000, 0, false, 5000, false, false)]
    [InlineData(BattleMode.eStory, 1000, 0, false, 1000, false, false)]
    public void The_endless_phase_is_rush_mode_from_day_1000_and_only_its_boss_battles_come_in_waves(
        BattleMode mode, int day, int waves, bool endless, int waveDay, bool bossWaves, bool generalWaves)
    {
        Kaldor.current.eBattleMode = mode;
        SaveFixture.StoryStoreRooms();
        Kaldor.nDay = day;
        Kaldor.nInfinityWave = waves;

        // With no waves cleared the wave day is the day itself, and three waves on day 1000 give
        // 1600, so each cleared wave counts for 200 days. Day 999 against day 1000 fixes the lower
        // edge of the phase.
        Assert.Equal(
            (endless, waveDay, bossWaves, generalWaves),
            (Kaldor.bIsInfinityDay, Kaldor.nInfinityWaveDay, Kaldor.isInfinityWave(TaskKey.eBossBattle), Kaldor.isInfinityWave(TaskKey.eGeneralBattle)));
        Assert.Equal(waves, Kaldor.current.dictIntValues[ValueKey.eInfinityWave]);
    }

    [Fact]
    public void Day_experience_is_fifty_times_a_draw_between_half_the_day_and_the_day_and_takes_one_draw()
    {
        var shared = GameRandom.Shared;
        for (int seed = 0; seed < 200; seed++)
        {
            shared.SetSeed(seed);
            // Day 0 draws between 0 and 0, so the result is certain, yet one draw must still be
            // spent. Otherwise the draws that follow would shift on that day.
            Assert.Equal(0L, Kaldor.GetNewExpToDay(0));
            Assert.Equal(1L, shared.DrawCount);

            shared.SetSeed(seed);
            long exp = Kaldor.GetNewExpToDay(10);
            Assert.Equal(1L, shared.DrawCount);
            // For day 10 the draw lies between 5 and 10, and times fifty that is 250 to 500.
            Assert.InRange(exp, 250L, 500L);
        }
    }

    // The draw times fifty is a single-precision product: where its rounding to a float lands on a half, the
    // half goes to the even neighbour even though the exact product lies just beside it.
    [Fact]
    public void Day_experience_rounds_the_single_precision_product_of_the_draw()
    {
        const int day = 1000;
        int differing = 0;
        for (int seed = 0; seed < 5000; seed++)
        {
            // A separate generator with the same seed repeats the draw that GetNewExpToDay will
            // take, so the expected value is exact and not just a range.
            float r = new SeededRandom(seed).Range(day * 0.5f, day);
            // Storing the product in a float rounds it to single precision before Math.Round sees
            // it. Multiplying by 50d, as in the comparison below, keeps digits that can tip a half
            // the other way.
            float product = r * 50f;
            long single = (long)Math.Round(product, MidpointRounding.ToEven);
            if (single != (long)Math.Round(r * 50d, MidpointRounding.ToEven))
            {
                differing++;
            }
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(single, Kaldor.GetNewExpToDay(day));
        }
        // Guards the test itself: if no seed separated the two products, the equality above would
        // also hold for a double-precision calculation and prove nothing.
        Assert.True(differing > 0, "no seed tells the single-precision product from the double one");
    }

    [Fact]
    public void Day_experience_of_a_negative_day_is_that_of_today()
    {
        Kaldor.nDay = 40;
        GameRandom.Shared.SetSeed(77);
        long today = Kaldor.GetNewExpToDay(-1);
        // The same seed is set again so that both calls take the same draw. Day 40 then gives 20
        // to 40 times fifty, which is 1000 to 2000.
        GameRandom.Shared.SetSeed(77);
        Assert.Equal(Kaldor.GetNewExpToDay(40), today);
        Assert.InRange(today, 1000L, 2000L);
    }

    [Fact]
    public void Invasion_room_experience_reaches_both_ends_and_takes_one_draw()
    {
        var shared = GameRandom.Shared;
        var seen = new HashSet<long>();
        for (int seed = 0; seed < 2000; seed++)
        {
            shared.SetSeed(seed);
            long exp = Kaldor.GetInavdeRoomNewExp(3);
            Assert.Equal(1L, shared.DrawCount);
            Assert.InRange(exp, 60L, 150L);
            seen.Add(exp);
        }
        // The range check alone would also pass with an end that is never reached. Finding 60 and
        // 150 among the 2000 seeds shows that both ends are included.
        Assert.Contains(60L, seen);
        Assert.Contains(150L, seen);
    }
}
