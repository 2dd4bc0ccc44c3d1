using System.Numerics;
using System.Runtime.InteropServices;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// The particles of one play of an effect. Draws come from its own seeded generator, never the
/// game's shared one, so showing effects or not cannot change a battle's outcome.
/// </summary>
public sealed class ParticleSimulation
{
    private readonly List<Particle> particles = [];
    private readonly ParticleEmitter[] emitters;
    private readonly float[] emitted;

    // Each system's velocity kept over the current step: one power per system and step, not one per particle.
    private readonly float[] kept;
    private readonly SeededRandom random;

    public ParticleSimulation(ParticleEffect effect, int seed)
    {
        Effect = effect;
        emitters = effect.Systems;
        random = new SeededRandom(seed);
        emitted = new float[emitters.Length];
        kept = new float[emitters.Length];
        particles.Capacity = MostAlive(emitters);
        releasingUntil = float.NegativeInfinity;
        foreach (var e in emitters)
        {
            if (e.Rate > 0f)
            {
                releasingUntil = MathF.Max(releasingUntil, e.Duration);
            }
        }
    }

    // The effect time after which no system releases anything more; a play past it with no particle left only ages.
    private readonly float releasingUntil;

    /// <summary>
    /// About the most particles one play has alive at once: every burst, and what each stream releases over a
    /// lifetime (and a long step more). Made that large at once, the list does not grow in the middle of a battle.
    /// </summary>
    private static int MostAlive(ParticleEmitter[] emitters)
    {
        const float longStep = 0.1f;
        double most = 0;
        foreach (var e in emitters)
        {
            most += Math.Max(0, e.Burst) + 2;
            if (e.Rate > 0f)
            {
                most += Math.Ceiling(e.Rate * (Math.Min(e.Duration, e.LifetimeMax) + longStep));
            }
        }
        return (int)Math.Min(most, 4096);
    }

    public ParticleEffect Effect { get; }

    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>Seconds of effect time since the last restart.</summary>
    public float Age { get; private set; }

    /// <summary>True while particles are alive or an emitter is still releasing them.</summary>
    public bool IsActive
    {
        get
        {
            if (particles.Count > 0)
            {
                return true;
            }
            for (int i = 0; i < emitters.Length; i++)
            {
                if (emitters[i].Rate > 0f && Age < emitters[i].Duration)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Clears everything and releases the bursts.</summary>
    public void Restart()
    {
        particles.Clear();
        Age = 0f;
        for (int i = 0; i < emitters.Length; i++)
        {
            emitted[i] = 0f;
            for (int k = 0; k < emitters[i].Burst; k++)
            {
                Spawn(i);
            }
        }
    }

    public void Update(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }
        float before = Age;
        Age += dt;
        if (before >= releasingUntil && particles.Count == 0)
        {
            return;
        }
        for (int i = 0; i < emitters.Length; i++)
        {
            var e = emitters[i];
            if (e.Rate <= 0f || before >= e.Duration)
            {
                continue;
            }
            float active = MathF.Min(Age, e.Duration) - before;
            emitted[i] += active * e.Rate;
            while (emitted[i] >= 1f)
            {
                emitted[i] -= 1f;
                Spawn(i);
            }
        }
        if (particles.Count == 0)
        {
            return;
        }
        for (int i = 0; i < emitters.Length; i++)
        {
            var e = emitters[i];
            kept[i] = e.Drag < 1f ? MathF.Pow(MathF.Max(e.Drag, 0f), dt) : 1f;
        }
        // The living move up over the ones that died, in the order they were made, so the list never shifts one at a time.
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        for (int p = 0; p < all.Length; p++)
        {
            var q = all[p];
            var e = emitters[q.Emitter];
            q.Age += dt;
            if (q.Age >= q.Lifetime)
            {
                continue;
            }
            q.Velocity.Y -= e.Gravity * dt;
            if (e.Drag < 1f)
            {
                q.Velocity *= kept[q.Emitter];
            }
            q.Position += q.Velocity * dt;
            all[alive++] = q;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Spawn(int emitterIndex)
    {
        var e = emitters[emitterIndex];
        float angle = (e.Direction + random.Range(-e.Spread * 0.5f, e.Spread * 0.5f)) * MathF.PI / 180f;
        float speed = random.Range(e.SpeedMin, e.SpeedMax);
        float radius = e.Radius * MathF.Sqrt(random.Value);
        float at = random.Range(0f, 2f * MathF.PI);
        particles.Add(new Particle
        {
            Position = new Vector2(MathF.Cos(at) * radius, MathF.Sin(at) * radius),
            Velocity = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed),
            Lifetime = random.Range(e.LifetimeMin, e.LifetimeMax),
            StartSize = random.Range(e.SizeMin, e.SizeMax),
            Emitter = emitterIndex,
        });
    }
}
