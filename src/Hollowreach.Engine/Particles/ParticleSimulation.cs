using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// The particles of one play of an effect. Draws come from its own seeded generator, never the
/// game's shared one, so showing effects or not cannot change a battle's outcome.
/// </summary>
public sealed class ParticleSimulation
{
    private readonly List<Particle> particles = [];
    private readonly float[] emitted;
    private readonly SeededRandom random;

    public ParticleSimulation(ParticleEffect effect, int seed)
    {
        Effect = effect;
        random = new SeededRandom(seed);
        emitted = new float[effect.Emitters.Count];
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
            var emitters = Effect.Emitters;
            for (int i = 0; i < emitters.Count; i++)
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
        for (int i = 0; i < Effect.Emitters.Count; i++)
        {
            emitted[i] = 0f;
            for (int k = 0; k < Effect.Emitters[i].Burst; k++)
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
        for (int i = 0; i < Effect.Emitters.Count; i++)
        {
            var e = Effect.Emitters[i];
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
        for (int p = particles.Count - 1; p >= 0; p--)
        {
            var q = particles[p];
            var e = Effect.Emitters[q.Emitter];
            q.Age += dt;
            if (q.Age >= q.Lifetime)
            {
                particles.RemoveAt(p);
                continue;
            }
            q.Velocity.Y -= e.Gravity * dt;
            if (e.Drag < 1f)
            {
                q.Velocity *= MathF.Pow(MathF.Max(e.Drag, 0f), dt);
            }
            q.Position += q.Velocity * dt;
            particles[p] = q;
        }
    }

    private void Spawn(int emitterIndex)
    {
        var e = Effect.Emitters[emitterIndex];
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
