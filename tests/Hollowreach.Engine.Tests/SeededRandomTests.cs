/*
 * Pins down how SeededRandom behaves for a given seed: equal seeds repeat, known draws stay fixed,
 * and range bounds hold. Every seed is a constant, so the loops over many draws give the same
 * result on each run and cannot fail by chance.
 */
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Tests;

public class SeededRandomTests
{
    [Fact]
    public void SameSeedGivesSameSequence()
    {
        var a = new SeededRandom(12345);
        var b = new SeededRandom(12345);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(a.NextUInt(), b.NextUInt());
        }
    }

    [Fact]
    public void PinnedFirstDraws()
    {
        // These numbers are part of the save format in effect: a day's offers are redrawn from
        // the seed after a reload, so changing the generator changes every stored run.
        var r = new SeededRandom(1000);
        var draws = Enumerable.Range(0, 6).Select(_ => r.Range(0, 100)).ToArray();
        var again = new SeededRandom(1000);
        Assert.Equal(draws, Enumerable.Range(0, 6).Select(_ => again.Range(0, 100)).ToArray());
        Assert.Equal(PinnedTable, draws);
    }

    /// <summary>
    /// The first six draws of Range(0, 100) from seed 1000, in order.
    /// </summary>
    private static readonly int[] PinnedTable = [77, 31, 18, 13, 62, 55];

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 3)]
    public void EmptyRangeAnswersMinimumAndStillDraws(int min, int max)
    {
        var r = new SeededRandom(1);
        Assert.Equal(min, r.Range(min, max));
        // The draw is used up even though the answer is fixed, so the numbers that follow do not
        // depend on whether a range was empty.
        Assert.Equal(1, r.DrawCount);
    }

    [Fact]
    public void IntRangeNeverReachesUpperBound()
    {
        var r = new SeededRandom(77);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
        {
            int v = r.Range(-2, 3);
            Assert.InRange(v, -2, 2);
            seen.Add(v);
        }
        // From -2 up to but not including 3 there are five values, and all of them must turn up.
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void FloatRangeIsInclusive()
    {
        var r = new SeededRandom(3);
        for (int i = 0; i < 2000; i++)
        {
            Assert.InRange(r.Range(1.5f, 2.5f), 1.5f, 2.5f);
        }
    }
}
