namespace Hollowreach.Game;

// The points of the task tree the run has passed through.
public static partial class Kaldor
{
    /// <summary>Appends the point (column <paramref name="x"/>, row <paramref name="y"/>) to the run's tree points, as a new 1 × 2 array.</summary>
    public static void SetTaskTreePoint(int x, int y) => current.listTaskTreePoint.Add(new int[1, 2] { { x, y } });
}
