using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// Ready-made looks the game's effects are built from, so an effect is one line: a burst of
/// sparks, a puff of smoke, a rising swirl, a glitter, an expanding ring. Sizes suit the battlefield,
/// where a cell is about 90 units across.
/// </summary>
public static class ParticlePresets
{
    /// <summary>Sparks thrown out in every direction at once: hits, explosions, deaths.</summary>
    public static ParticleEffect Burst(string name, Color colour, int count = 24, float speed = 160f, float lifetime = 0.6f, float size = 10f, BlendMode blend = BlendMode.Alpha) =>
        new(name, new ParticleEmitter
        {
            Burst = count,
            LifetimeMin = lifetime * 0.6f,
            LifetimeMax = lifetime,
            SpeedMin = speed * 0.4f,
            SpeedMax = speed,
            SizeMin = size * 0.6f,
            SizeMax = size,
            EndSize = 0.2f,
            Gravity = speed * 0.8f,
            Drag = 0.3f,
            StartColour = colour,
            EndColour = colour.WithAlpha(0f),
            Blend = blend,
        });

    /// <summary>A slow cloud that grows as it fades: smoke, dust, poison.</summary>
    public static ParticleEffect Puff(string name, Color colour, int count = 10, float lifetime = 1.2f, float size = 26f) =>
        new(name, new ParticleEmitter
        {
            Burst = count,
            LifetimeMin = lifetime * 0.7f,
            LifetimeMax = lifetime,
            SpeedMin = 10f,
            SpeedMax = 40f,
            SizeMin = size * 0.6f,
            SizeMax = size,
            EndSize = 2f,
            Radius = size * 0.5f,
            Gravity = -20f,
            Drag = 0.5f,
            StartColour = colour.WithAlpha(colour.A * 0.7f),
            EndColour = colour.WithAlpha(0f),
        });

    /// <summary>Motes rising for a while: spawns, souls, heals.</summary>
    public static ParticleEffect Rise(string name, Color colour, float duration = 0.6f, float rate = 30f, float lifetime = 1f, float size = 8f) =>
        new(name, new ParticleEmitter
        {
            Rate = rate,
            Duration = duration,
            LifetimeMin = lifetime * 0.6f,
            LifetimeMax = lifetime,
            SpeedMin = 30f,
            SpeedMax = 80f,
            Spread = 40f,
            Radius = 24f,
            SizeMin = size * 0.5f,
            SizeMax = size,
            EndSize = 0.3f,
            Gravity = -30f,
            StartColour = colour,
            EndColour = colour.WithAlpha(0f),
        });

    /// <summary>Points that flicker in place: buffs, magic, pickups.</summary>
    public static ParticleEffect Glitter(string name, Color colour, int count = 16, float lifetime = 0.8f, float radius = 30f) =>
        new(name, new ParticleEmitter
        {
            Burst = count,
            LifetimeMin = lifetime * 0.3f,
            LifetimeMax = lifetime,
            Radius = radius,
            SizeMin = 3f,
            SizeMax = 8f,
            EndSize = 0f,
            StartColour = Color.Lerp(colour, Color.White, 0.5f),
            EndColour = colour.WithAlpha(0f),
        });

    /// <summary>A ring of particles flying straight out: shock waves, area powers.</summary>
    public static ParticleEffect Ring(string name, Color colour, int count = 32, float speed = 220f, float lifetime = 0.5f) =>
        new(name, new ParticleEmitter
        {
            Burst = count,
            LifetimeMin = lifetime,
            LifetimeMax = lifetime,
            SpeedMin = speed,
            SpeedMax = speed,
            SizeMin = 9f,
            SizeMax = 9f,
            EndSize = 0.4f,
            StartColour = colour,
            EndColour = colour.WithAlpha(0f),
        });
}
