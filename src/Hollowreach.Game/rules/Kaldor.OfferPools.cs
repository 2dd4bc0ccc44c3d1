namespace Hollowreach.Game;

// The run's random offers of relics, rooms, monsters and events. Each offer is a fresh list drawn from the shared
// generator as the caller left it: a caller that must offer the same again after a reload seeds its own stream
// first, and the draws within each offer are made in a fixed order, one number per pick, so that the same seed
// gives the same offer and leaves the generator at the same place. The excluded content must be current before a
// pool is drawn; only the event offer rebuilds its own.
public static partial class Kaldor
{
    /// <summary>Takes one element of a non-empty pool at random out of it.</summary>
    private static T TakeRandom<T>(List<T> pool)
    {
        int index = GetRandom(0, pool.Count);
        T taken = pool[index];
        pool.RemoveAt(index);
        return taken;
    }

    /// <summary>Empties the pool into the list in random order.</summary>
    private static void TakeAllRandom<T>(List<T> pool, List<T> into)
    {
        while (pool.Count > 0)
        {
            into.Add(TakeRandom(pool));
        }
    }

    /// <summary>Up to <paramref name="count"/> elements of the pool taken at random, all of them when it holds fewer.</summary>
    private static List<T> TakeRandom<T>(List<T> pool, int count)
    {
        var taken = new List<T>();
        while (taken.Count < count && pool.Count > 0)
        {
            taken.Add(TakeRandom(pool));
        }
        return taken;
    }
}
