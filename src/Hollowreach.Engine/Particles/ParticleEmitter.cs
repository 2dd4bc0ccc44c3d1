using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// One particle system of an effect: how many particles it releases and how each moves, grows and
/// fades. Sizes and speeds are in the effect's own units (world units, or pixels for an effect
/// played on the interface), before the play's scale.
/// </summary>
public sealed record ParticleEmitter
{
    /// <summary>Particles released at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second released during <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds the emitter keeps releasing at <see cref="Rate"/>.</summary>
    public float Duration { get; init; }

    public float LifetimeMin { get; init; } = 0.5f;
    public float LifetimeMax { get; init; } = 0.5f;
    public float SpeedMin { get; init; }
    public float SpeedMax { get; init; }
    public float SizeMin { get; init; } = 8f;
    public float SizeMax { get; init; } = 8f;

    /// <summary>Size at the end of life as a factor of the start size.</summary>
    public float EndSize { get; init; } = 1f;

    /// <summary>Degrees, 90 = straight up; the spread is centred on it.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>Total spread in degrees; 360 throws in every direction.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Particles start anywhere within this radius of the origin.</summary>
    public float Radius { get; init; }

    /// <summary>Acceleration along -y (units per second squared); negative values make particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Velocity kept per second (1 = none lost).</summary>
    public float Drag { get; init; } = 1f;

    public Color StartColour { get; init; } = Color.White;
    public Color EndColour { get; init; } = Color.White.WithAlpha(0f);

    /// <summary>The picture of one particle; null draws the engine's soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How particles lay over the scene; additive sparks glow brighter where they crowd.</summary>
    public BlendMode Blend { get; init; }
}
