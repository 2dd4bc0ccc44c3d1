/*
 * Checks the seeded random numbers behind Kaldor: how a seed is computed, and how integer draws,
 * float draws and shuffles consume the shared generator. SetRandomSeed restarts GameRandom.Shared
 * from the value GetRandomSeed returns. Several tests run a separate SeededRandom with the same
 * seed beside it, so the exact sequence and number of draws are fixed, not just the range.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class RandomStreamTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when ResetAll
    /// runs.
    /// </summary>
    private readonly HeadlessHost host = new();

    public RandomStreamTests() => ClassWideState.ResetAll();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Most rows add stream number, factor, day times 100 and run key: 15 + 7 + 200 + 1000 = 1222,
    /// with account key 77 ignored. Day 30000000 gives 3000000000, which wraps to -1294967296
    /// before the rest is added. For eRebirthStoreUnlock, only the factor and the low 32 bits of
    /// the account key count: 16 + 400 = 416, and 0xFFFF_FFFF acts as -1, giving 399.
    /// </summary>
    public static TheoryData<RandomKey, int, int, int, long, int> Seeds => new()
    {
        // stream, factor, day, run key, account key, seed
        { RandomKey.eNone, 0, 0, 0, 0, 0 },
        { RandomKey.eNone, 5, 0, 0, 0, 5 },
        { RandomKey.eBattleRewardRelicOne, 0, 0, 0, 0, 5 },
        { RandomKey.eNone, 100, 1, 0, 0, 200 },
        { RandomKey.eNone, 0, 2, 0, 0, 200 },
        { RandomKey.eMonComposeSkill, 7, 2, 1000, 77, 15 + 7 + 200 + 1000 },
        { RandomKey.eUnitLoss, int.MaxValue, 1, 0, 0, unchecked(145 + int.MaxValue + 100) },
        { RandomKey.eWorld, 0, 30000000, 99999, 0, unchecked(95 + (30000000 * 100) + 99999) },
        { RandomKey.eRebirthStoreUnlock, 400, 9, 5000, 0x1_0000_0010, 416 },
        { RandomKey.eRebirthStoreUnlock, 400, 0, 0, 0xFFFF_FFFF, 399 },
    };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_seed_mixes_stream_factor_day_and_key_in_wrapping_32_bit_arithmetic(
        RandomKey stream, int factor, int day, int runKey, long accountKey, int seed)
    {
        Kaldor.nRefDay = day;
        Kaldor.SetInt(ValueKey.eRandomKey, runKey);
        Kaldor.SetLong(ValueKey.eRandomRebirthStoreKey, accountKey);
        Assert.Equal(seed, Kaldor.GetRandomSeed(stream, factor));
    }

    [Fact]
    public void Reseeding_a_stream_reproduces_its_draws_on_the_shared_generator()
    {
        Kaldor.nRefDay = 4;
        Kaldor.SetInt(ValueKey.eRandomKey, 4242);
        Kaldor.SetRandomSeed(RandomKey.eTreasure, 3);
        // ToList makes the draws now; a lazy query would run only after the reseed below.
        var first = Enumerable.Range(0, 6).Select(_ => Kaldor.GetRandom(0, 1000)).ToList();
        // One extra draw moves the generator on, so matching lists show that reseeding restarts
        // it.
        GameRandom.Shared.Range(0, 10);
        Kaldor.SetRandomSeed(RandomKey.eTreasure, 3);
        var again = Enumerable.Range(0, 6).Select(_ => Kaldor.GetRandom(0, 1000)).ToList();

        var twin = new SeededRandom(Kaldor.GetRandomSeed(RandomKey.eTreasure, 3));
        Assert.Equal(first, again);
        Assert.Equal(Enumerable.Range(0, 6).Select(_ => twin.Range(0, 1000)), first);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(10, 11)]
    public void An_integer_draw_never_returns_its_upper_bound(int min, int max)
    {
        GameRandom.Shared.SetSeed(17);
        var seen = Enumerable.Range(0, 3000).Select(_ => Kaldor.GetRandom(min, max)).ToHashSet();
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    public void An_integer_draw_without_room_returns_its_lower_bound_and_still_draws(int min, int max)
    {
        GameRandom.Shared.SetSeed(17);
        Assert.Equal(min, Kaldor.GetRandom(min, max));
        // An empty range still uses up one draw, so later results do not depend on whether the
        // range had room.
        Assert.Equal(1, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void A_float_draw_stays_within_both_ends()
    {
        GameRandom.Shared.SetSeed(5);
        var draws = Enumerable.Range(0, 3000).Select(_ => Kaldor.GetRandom(0.5f, 2f)).ToList();
        Assert.All(draws, d => Assert.InRange(d, 0.5f, 2f));
        Assert.True(draws.Min() < 0.51f && draws.Max() > 1.99f);
        Assert.Equal(1.25f, Kaldor.GetRandom(1.25f, 1.25f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void A_shuffle_makes_one_swap_of_two_drawn_indices_per_element(int count)
    {
        var list = Enumerable.Range(0, count).ToList();
        var expected = new List<int>(list);
        var twin = new SeededRandom(99);
        for (int i = 0; i < count; i++)
        {
            // Both indices come from the full range and may be equal. The order a then b and the
            // two draws per element, 14 for seven elements, decide the result for a given seed.
            int a = twin.Range(0, count);
            int b = twin.Range(0, count);
            (expected[a], expected[b]) = (expected[b], expected[a]);
        }

        GameRandom.Shared.SetSeed(99);
        Kaldor.Shuffle(list);
        Assert.Equal(expected, list);
        Assert.Equal(2L * count, GameRandom.Shared.DrawCount);
    }
}
