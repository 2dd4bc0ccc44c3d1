/*
 * Checks how Kaldor answers where the player stands in the task tree and which card lies at a
 * point. The position comes from the list of visited points, the card from eTaskTree, and the
 * tests set both directly in Kaldor's static state.
 */
using CC;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Defence;

public sealed class TaskTreeQueryTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_current_point_is_the_last_one_visited_and_minus_one_without_any()
    {
        Kaldor.current.listTaskTreePoint.Clear();
        Assert.Equal((-1, -1), (Kaldor.nNowTaskTreeX, Kaldor.nNowTaskTreeY));

        // A new tree starts above its first row.
        Kaldor.SetTaskTreePoint(5, -1);
        Assert.Equal((5, -1), (Kaldor.nNowTaskTreeX, Kaldor.nNowTaskTreeY));

        Kaldor.SetTaskTreePoint(4, 0);
        Kaldor.SetTaskTreePoint(3, 1);
        Assert.Equal((3, 1), (Kaldor.nNowTaskTreeX, Kaldor.nNowTaskTreeY));
    }

    [Fact]
    public void A_card_is_read_at_its_column_and_row_and_a_point_off_the_tree_is_a_fault()
    {
        // The column is the first index. Reading (1, 3) after writing (3, 1) would expose swapped
        // indexes, since an unwritten cell reads as eUnDeploy.
        var tree = new TaskKey[11, 20];
        tree[3, 1] = TaskKey.eDealer;
        tree[10, 19] = TaskKey.eBossBattle;
        Kaldor.current.eTaskTree = tree;

        Assert.Equal(TaskKey.eDealer, Kaldor.GetTaskCard(3, 1));
        Assert.Equal(TaskKey.eUnDeploy, Kaldor.GetTaskCard(1, 3));
        Assert.Equal(TaskKey.eBossBattle, Kaldor.GetTaskCard(10, 19));
        // Each point lies one step outside a bound; (5, -1) is also where a new tree starts.
        foreach ((int x, int y) in new[] { (5, -1), (-1, 0), (11, 0), (0, 20) })
        {
            var fault = Assert.Throws<ArgumentOutOfRangeException>(() => Kaldor.GetTaskCard(x, y));
            Assert.Contains($"({x}, {y})", fault.Message);
        }

        // A missing tree is reported with a different exception from a bad point.
        Kaldor.current.eTaskTree = null;
        Assert.Throws<InvalidOperationException>(() => Kaldor.GetTaskCard(0, 0));
    }
}
