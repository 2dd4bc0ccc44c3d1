namespace Hollowreach.Engine.Particles;

/// <summary>The effects the game can play, by name in any case.</summary>
public sealed class ParticleLibrary
{
    private readonly Dictionary<string, ParticleEffect> effects = new(StringComparer.OrdinalIgnoreCase);

    public int Count => effects.Count;

    /// <summary>Adds an effect; two effects of one name are a mistake in the definitions and fault.</summary>
    public void Add(ParticleEffect effect)
    {
        if (!effects.TryAdd(effect.Name, effect))
        {
            throw new ArgumentException($"particle effect '{effect.Name}' is defined twice", nameof(effect));
        }
    }

    public ParticleEffect? Find(string name) => effects.GetValueOrDefault(name);

    /// <summary>The effect of the name; an unknown name faults.</summary>
    public ParticleEffect Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"no particle effect named '{name}'");
}
