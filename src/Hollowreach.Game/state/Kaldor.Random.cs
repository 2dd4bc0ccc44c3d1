using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// Nearly every draw comes from the one shared generator. A draw that must come out the same after a reload
// reseeds it first for its stream; everything else follows whatever state the generator has reached, so a draw
// slipped in between a reseed and the draw that relies on it changes the outcome.
public static partial class Kaldor
{
    /// <summary>
    /// The seed of a stream: stream × 5 + factor + day × 100 + the run's key, wrapping in 32 bits. The rebirth
    /// store's unlocks use the factor plus the account's key instead, the same on every day of every run.
    /// </summary>
    public static int GetRandomSeed(RandomKey eAct, int nFac)
    {
        unchecked
        {
            if (eAct == RandomKey.eRebirthStoreUnlock)
            {
                return nFac + (int)uRandomRebirthStoreSeedKey;
            }
            return ((int)eAct * 5) + nFac + (nRefDay * 100) + nRandomSeedKey;
        }
    }

    /// <summary>Reseeds the shared generator for a stream.</summary>
    public static void SetRandomSeed(RandomKey eAct, int nFac) => GameRandom.Shared.SetSeed(GetRandomSeed(eAct, nFac));

    /// <summary>An integer in [nMin, nMax) from the shared generator; nMin when nMax is not above it.</summary>
    public static int GetRandom(int nMin, int nMax) => GameRandom.Shared.Range(nMin, nMax);

    /// <summary>A float in [nMin, nMax] from the shared generator, both ends possible.</summary>
    public static float GetRandom(float nMin, float nMax) => GameRandom.Shared.Range(nMin, nMax);

    /// <summary>
    /// Shuffles in place with as many swaps as the list has elements, each between two indices drawn one after
    /// the other. It draws twice per element even where that swaps nothing, which keeps later draws where they were.
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        int n = list.Count;
        for (int step = 0; step < n; step++)
        {
            int a = GetRandom(0, n);
            int b = GetRandom(0, n);
            (list[a], list[b]) = (list[b], list[a]);
        }
    }
}
