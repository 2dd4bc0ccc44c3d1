namespace Hollowreach.Engine.Particles;

/// <summary>An effect defined in code: a name and its particle systems, played together.</summary>
public sealed class ParticleEffect
{
    public ParticleEffect(string name, params ParticleEmitter[] emitters)
    {
        if (emitters.Length == 0)
        {
            throw new ArgumentException($"particle effect '{name}' needs at least one emitter", nameof(emitters));
        }
        foreach (var e in emitters)
        {
            if (e.LifetimeMax <= 0f || e.LifetimeMin > e.LifetimeMax || e.LifetimeMin < 0f)
            {
                throw new ArgumentException($"particle effect '{name}': lifetime range {e.LifetimeMin}..{e.LifetimeMax} is not a positive range", nameof(emitters));
            }
        }
        RecordLabel = "particles:" + name;
        Name = name;
        // A copy of its own: the effect's systems never change under a play that reads them every step.
        systems = [.. emitters];
    }

    private readonly ParticleEmitter[] systems;

    public string Name { get; }
    public IReadOnlyList<ParticleEmitter> Emitters => systems;

    /// <summary>The systems as an array, for the per-particle loops.</summary>
    internal ParticleEmitter[] Systems => systems;

    /// <summary>
    /// The longest start lifetime of its systems: one play counts as running for this long, which
    /// is how the pool decides a copy is free again.
    /// </summary>
    public float LongestStartLifetime => Emitters.Max(e => e.LifetimeMax);

    /// <summary>The label its plays record themselves under, made with the effect, so neither a play nor a new copy makes one.</summary>
    internal string RecordLabel { get; }
}
