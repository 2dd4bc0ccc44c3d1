/*
 * Checks the pool that lets a list refill its rows without making them anew. A refill is HideAll
 * followed by one Next per wanted row: Next hands rows out in the order they were made and calls
 * the factory only when all are taken. The factory counts its calls, so a test can tell a reused
 * row from a new one. The pool can start from a list node, for which it makes a first hidden row,
 * or from a row that exists already.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class RowPoolTests
{
    private sealed class Factory(Node list)
    {
        public int Made { get; private set; }

        public Node List => list;

        public Image Make(Node parent)
        {
            // Counted up before the name is built, so names start at "row 1" while the pool's
            // indices start at 0.
            Made++;
            return UiKit.ImageAt(parent, $"row {Made}", Vector2.Zero, new(10, 10));
        }
    }

    // Each step: how many rows the screen fills, then the rows in use (by the order they were made) and how many exist.
    [Theory]
    [InlineData("2 3 1 3 4", "0 1|0 1 2|0|0 1 2|0 1 2 3", "2 3 3 3 4")]
    [InlineData("0 1 0 2", "|0||0 1", "1 1 1 2")]
    public void RefillingAListReusesItsRowsInOrderAndGrowsOnlyWhenAllAreInUse(string fills, string inUse, string counts)
    {
        using var host = new HeadlessHost();
        var factory = new Factory(RectTransform.Create("list", UiKit.Canvas("canvas").Node).Node);
        var pool = new RowPool<Image>(factory.List, factory.Make);
        Assert.False(pool.Rows[0].Node.ActiveSelf);

        var fillCounts = fills.Split(' ').Select(int.Parse).ToArray();
        var expectedInUse = inUse.Split('|');
        var expectedCounts = counts.Split(' ').Select(int.Parse).ToArray();
        var hiddenLog = new List<Image>();
        for (int step = 0; step < fillCounts.Length; step++)
        {
            // Copied first, because HideAll empties InUse; the callback must then have named the
            // same rows in the same order.
            var before = pool.InUse.ToList();
            hiddenLog.Clear();
            pool.HideAll(hiddenLog.Add);
            Assert.Equal(before, hiddenLog);
            Assert.All(pool.Rows, r => Assert.False(r.Node.ActiveSelf));

            var taken = Enumerable.Range(0, fillCounts[step]).Select(_ => pool.Next()).ToList();
            // A step without rows is an empty text between the bars; without RemoveEmptyEntries it
            // would reach int.Parse and throw.
            var wanted = expectedInUse[step].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(i => pool.Rows[int.Parse(i)]).ToList();
            Assert.Equal(wanted, taken);
            Assert.Equal(wanted, pool.InUse);
            Assert.Equal(expectedCounts[step], pool.Rows.Count);
            Assert.Equal(expectedCounts[step], factory.Made);
            Assert.All(pool.Rows, r => Assert.Same(factory.List, r.Node.Parent));
        }
    }

    [Fact]
    public void ARowTakenAgainComesBackAsItWasLeftAndDestroyedRowsAreDropped()
    {
        using var host = new HeadlessHost();
        var factory = new Factory(RectTransform.Create("list", UiKit.Canvas("canvas").Node).Node);
        var first = factory.Make(factory.List);
        var pool = new RowPool<Image>(first, factory.Make);

        // The first row is on the screen already, so the first row taken is a new one.
        var second = pool.Next();
        Assert.NotSame(first, second);
        // The pool resets nothing, so code that takes a row must set whatever an earlier use may
        // have changed.
        second.Color = Rendering.Color.Red;
        second.RectTransform.LocalScale = new(2, 2, 1);
        pool.HideAll();
        Assert.Same(first, pool.Next());
        Assert.Same(second, pool.Next());
        Assert.Equal(Rendering.Color.Red, second.Color);
        Assert.Equal(new Vector3(2, 2, 1), second.RectTransform.LocalScale);

        pool.HideAll();
        first.Node.Destroy();
        host.Step();
        Assert.Same(second, pool.Next());
        var third = pool.Next();
        // The destroyed row is gone from Rows, so the second Next finds only a row in use and
        // makes the third.
        Assert.Equal([second, third], pool.Rows);
        Assert.Equal(3, factory.Made);
    }

    [Fact]
    public void APoolOfPlainNodesWorksTheSameAndOtherRowKindsAreRefused()
    {
        using var host = new HeadlessHost();
        var list = new Node("list");
        int made = 0;
        var pool = new RowPool<Node>(list, parent => new Node($"row {made++}", parent));
        // The pool has made "row 0" on construction, so the first Next makes nothing and the
        // second brings "row 1".
        Assert.Same(pool.Rows[0], pool.Next());
        Assert.Equal("row 1", pool.Next().Name);
        Assert.Equal(2, pool.InUseCount);
        // A string is no node and has none, so the constructor refuses it before any row is asked
        // for.
        Assert.Throws<ArgumentException>(() => new RowPool<string>(list, _ => ""));
    }
}
