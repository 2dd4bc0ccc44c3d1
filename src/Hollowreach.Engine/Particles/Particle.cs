using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Particles;

/// <summary>One live particle, in the effect's own unrotated, unscaled units around its origin.</summary>
// A plain data struct the simulation rewrites in place every step; fields keep that cheap.
#pragma warning disable CA1051
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public int Emitter;
#pragma warning restore CA1051

    /// <summary>Fraction of its life used, in [0, 1].</summary>
    public readonly float Progress => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);

    public readonly Color ColourIn(ParticleEmitter e) => Color.Lerp(e.StartColour, e.EndColour, Progress);

    public readonly float SizeIn(ParticleEmitter e) => StartSize * (1f + ((e.EndSize - 1f) * Progress));
}
