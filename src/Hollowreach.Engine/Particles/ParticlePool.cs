using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// Plays effects by name from reusable copies: the first copy whose play has ended is taken, and a
/// new copy is made only when every one is busy, so the pool grows to the most simultaneous plays
/// of each effect and nothing is thrown away during a battle.
/// </summary>
public sealed class ParticlePool
{
    private readonly Dictionary<string, List<ParticlePlayback>> copies = new(StringComparer.OrdinalIgnoreCase);
    private readonly Func<double> realTime;

    /// <param name="library">The effects that can be played.</param>
    /// <param name="realTime">Real seconds since start-up; plays are timed on it, not on battle time.</param>
    public ParticlePool(ParticleLibrary library, Func<double> realTime)
    {
        Library = library;
        this.realTime = realTime;
    }

    public ParticleLibrary Library { get; }

    /// <summary>The copies of one effect made so far (none before its first play).</summary>
    public IReadOnlyList<ParticlePlayback> CopiesOf(string name) =>
        copies.TryGetValue(name, out var list) ? list : [];

    /// <summary>True while any copy of the effect is playing.</summary>
    public bool IsPlaying(string name)
    {
        double now = realTime();
        return CopiesOf(name).Any(c => c.IsPlayingAt(now));
    }

    /// <summary>The copy the next play of the effect will use; an unknown name faults.</summary>
    public ParticlePlayback Next(string name)
    {
        ParticleEffect effect = Library.Get(name);
        if (!copies.TryGetValue(name, out var list))
        {
            list = [];
            copies[name] = list;
        }
        double now = realTime();
        foreach (var c in list)
        {
            if (!c.IsPlayingAt(now))
            {
                return c;
            }
        }
        // Each copy gets its own seed so overlapping plays of one effect do not look identical.
        var fresh = new ParticlePlayback(effect, StableHash.SeedOf(name.ToLowerInvariant()) + list.Count);
        list.Add(fresh);
        return fresh;
    }

    public ParticlePlayback Play(string name, Vector3 position, float rotation = 0f, Vector2? scale = null, ParticleSpace space = ParticleSpace.World)
    {
        var copy = Next(name);
        copy.Play(realTime(), position, rotation, scale ?? Vector2.One, space);
        return copy;
    }

    /// <summary>Moves every copy's particles on by <paramref name="dt"/> seconds of game time.</summary>
    public void Update(float dt)
    {
        foreach (var list in copies.Values)
        {
            foreach (var c in list)
            {
                c.Simulation.Update(dt);
            }
        }
    }

    /// <summary>Draws the copies placed in <paramref name="space"/>.</summary>
    public void Draw(DrawList list, CameraProjection? camera, ParticleSpace space, SpriteAtlas? atlas = null)
    {
        foreach (var group in copies.Values)
        {
            foreach (var c in group)
            {
                if (c.Space == space)
                {
                    c.Draw(list, camera, atlas);
                }
            }
        }
    }
}
