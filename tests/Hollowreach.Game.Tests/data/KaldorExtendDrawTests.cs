/*
 * Pins how many numbers the list helpers GetRandomItem and Shuffle take from the shared generator,
 * and which elements those numbers select. Tests seed GameRandom.Shared before calling a helper,
 * so DrawCount then gives the draws made since that seeding. Where exact picks matter, a separate
 * SeededRandom with the same seed replays the expected draws beside the helper.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

// These draw from the game's one shared generator, so nothing else may draw while they run.
[Collection(nameof(GameRandom))]
public class KaldorExtendDrawTests
{
    private const int Seed = 20261227;

    [Fact]
    public void GetRandomItem_of_an_empty_list_draws_nothing()
    {
        GameRandom.Shared.SetSeed(Seed);
        Assert.Null(new List<string>().GetRandomItem());
        Assert.Equal(0, new List<int>().GetRandomItem());
        Assert.Equal(0, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void GetRandomItem_draws_one_index_below_the_count_and_leaves_the_element()
    {
        GameRandom.Shared.SetSeed(Seed);
        Assert.Equal("only", new List<string> { "only" }.GetRandomItem());
        Assert.Equal(1, GameRandom.Shared.DrawCount);

        var list = Enumerable.Range(100, 10).ToList();
        var twin = new SeededRandom(Seed);
        // Seeding again also puts DrawCount back from 1 to 0; without it the list would run one
        // draw ahead of the twin.
        GameRandom.Shared.SetSeed(Seed);
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(list[twin.Range(0, 10)], list.GetRandomItem());
        }
        Assert.Equal(50, GameRandom.Shared.DrawCount);
        Assert.Equal(10, list.Count);
    }

    [Fact]
    public void Shuffle_swaps_each_position_in_turn_with_a_partner_from_the_whole_list()
    {
        var expected = new List<char> { 'a', 'b', 'c', 'd', 'e' };
        var twin = new SeededRandom(Seed);
        // The partner comes from the full range 0 to 4 at every step, not from the remaining tail
        // as in Fisher-Yates, so an element can move again after its turn.
        for (int i = 0; i < expected.Count; i++)
        {
            int j = twin.Range(0, expected.Count);
            Assert.InRange(j, 0, expected.Count - 1);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }

        var list = new List<char> { 'a', 'b', 'c', 'd', 'e' };
        GameRandom.Shared.SetSeed(Seed);
        list.Shuffle();
        Assert.Equal(expected, list);
        Assert.Equal(5, GameRandom.Shared.DrawCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Shuffle_draws_exactly_one_number_per_element(int count)
    {
        var list = Enumerable.Range(0, count).ToList();
        GameRandom.Shared.SetSeed(Seed);
        list.Shuffle();
        Assert.Equal(count, GameRandom.Shared.DrawCount);
        // Sorting the result shows that no element was lost or doubled.
        Assert.Equal(Enumerable.Range(0, count), list.Order());
    }

    [Fact]
    public void The_same_generator_state_gives_the_same_order()
    {
        var first = Enumerable.Range(0, 20).ToList();
        var second = Enumerable.Range(0, 20).ToList();
        GameRandom.Shared.SetSeed(7);
        first.Shuffle();
        GameRandom.Shared.SetSeed(7);
        second.Shuffle();
        Assert.Equal(first, second);
        // Rules out a Shuffle that does nothing, which would pass the equality above.
        Assert.NotEqual(Enumerable.Range(0, 20), first);
    }
}
