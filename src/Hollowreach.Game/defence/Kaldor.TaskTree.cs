namespace Hollowreach.Game;

// The points of the task tree the run has passed through.
public static partial class Kaldor
{
    /// <summary>Appends the point (column <paramref name="x"/>, row <paramref name="y"/>) to the run's tree points, as a new 1 × 2 array.</summary>
    public static void SetTaskTreePoint(int x, int y) => current.listTaskTreePoint.Add(new int[1, 2] { { x, y } });

    /// <summary>The task of the tree's cell at column <paramref name="x"/>, row <paramref name="y"/>; a point outside the tree is a fault.</summary>
    public static CC.TaskKey GetTaskCard(int x, int y)
    {
        var tree = current.eTaskTree ?? throw new InvalidOperationException($"the task card at ({x}, {y}) was asked for while the run has no task tree");
        if (x < 0 || y < 0 || x >= tree.GetLength(0) || y >= tree.GetLength(1))
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {tree.GetLength(0)} x {tree.GetLength(1)} task tree");
        }
        return tree[x, y];
    }
}
