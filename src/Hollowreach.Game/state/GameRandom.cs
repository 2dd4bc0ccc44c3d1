using Hollowreach.Engine.Core;

namespace Hollowreach.Game.State;

/// <summary>
/// Holds the one generator that nearly every draw of the game shares. Offers repeat after a reload only
/// because every such draw reseeds this very object before it draws, so the game never makes a second
/// shared generator: reseed this one (<see cref="SeededRandom.SetSeed"/>) instead of replacing it.
/// Draws that must not repeat (the per-run and per-account keys) use their own clock-seeded generators.
/// </summary>
public static class GameRandom
{
    /// <summary>
    /// The shared generator. It starts from the clock, as a freshly started platform generator would; everything
    /// that must repeat reseeds it first, so the starting state only affects draws nobody expects to repeat.
    /// </summary>
    public static SeededRandom Shared { get; } = SeededRandom.FromClock();

    /// <summary>A point inside the unit sphere, drawn from the shared generator: the offset of one step of a shake.</summary>
    public static System.Numerics.Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new System.Numerics.Vector3(Shared.Range(-1f, 1f), Shared.Range(-1f, 1f), Shared.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
