namespace Hollowreach.Engine.Tests;

/// <summary>
/// Bytes a steady stretch of frames allocates on the test's thread. Under load the runtime can allocate once on
/// that thread while a stretch runs (code being recompiled as it gets hot), which is no cost of the frames; a frame
/// that allocates does so in every stretch, so the least of a few stretches is what the frames cost.
/// </summary>
internal static class SteadyAllocation
{
    public static (long Bytes, int Stretches) Least(Action stretch, int tries = 3)
    {
        long least = long.MaxValue;
        int stretches = 0;
        while (stretches < tries && least != 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            stretches++;
        }
        return (least, stretches);
    }
}
