using CC;

namespace Hollowreach.Game;

// The points of the task tree the run has passed through, and the cards of the tree.
public static partial class Kaldor
{
    /// <summary>Appends the point (column <paramref name="x"/>, row <paramref name="y"/>) to the run's tree points, as a new 1 × 2 array.</summary>
    public static void SetTaskTreePoint(int x, int y) => current.listTaskTreePoint.Add(new int[1, 2] { { x, y } });

    /// <summary>The column of the point visited last; -1 while no point is recorded.</summary>
    public static int nNowTaskTreeX => current.listTaskTreePoint is [.., var last] ? last[0, 0] : -1;

    /// <summary>The row of the point visited last (-1 also for the start point above the first row); -1 while no point is recorded.</summary>
    public static int nNowTaskTreeY => current.listTaskTreePoint is [.., var last] ? last[0, 1] : -1;

    /// <summary>The card of the run's task tree at column <paramref name="x"/>, row <paramref name="y"/>; a point outside the tree is a fault.</summary>
    public static TaskKey GetTaskCard(int x, int y)
    {
        TaskKey[,] tree = current.eTaskTree
            ?? throw new InvalidOperationException($"the run has no task tree to read the card at ({x}, {y}) from");
        if (!IsInTaskTree(x, y))
        {
            throw new ArgumentOutOfRangeException(nameof(x),
                $"the point ({x}, {y}) lies outside the task tree of {tree.GetLength(0)} columns and {tree.GetLength(1)} rows");
        }
        return tree[x, y];
    }

    // The run has a task tree and the point lies on it.
    private static bool IsInTaskTree(int x, int y) =>
        current.eTaskTree is { } tree && x >= 0 && y >= 0 && x < tree.GetLength(0) && y < tree.GetLength(1);
}
