/*
 * Checks the particle simulation step by step. One test repeats the step arithmetic on its own
 * list and compares that with the simulation after each update until no particles are left.
 * Another plays streams through twice and requires that the updates allocate no memory. The last
 * shows that an effect does not follow later changes to the array it was built from. Effects are
 * picked by a descriptive name, so that name appears in the test case, and seeds are fixed so runs
 * repeat.
 */
using System.Numerics;
using Hollowreach.Engine.Particles;

namespace Hollowreach.Engine.Tests.Particles;

/// <summary>How a step moves, ages and drops particles, and that stepping a play through makes no garbage.</summary>
public class ParticleStepTests
{
    /// <summary>
    /// The shapes cover the branches of a step: drag between 0 and 1, drag left at its default,
    /// drag below zero, and gravity of either sign. A negative Gravity such as -25 adds to the
    /// upward velocity.
    /// </summary>
    private static ParticleEffect Effect(string shape) => shape switch
    {
        "one system" => new ParticleEffect(shape,
            new ParticleEmitter { Burst = 30, LifetimeMin = 0.05f, LifetimeMax = 0.9f, SpeedMin = 10f, SpeedMax = 80f, Gravity = 40f, Drag = 0.3f }),
        "two systems with their own drag and fall" => new ParticleEffect(shape,
            new ParticleEmitter { Burst = 12, LifetimeMin = 0.1f, LifetimeMax = 0.6f, SpeedMin = 20f, SpeedMax = 60f, Drag = 0.05f },
            new ParticleEmitter { Burst = 9, LifetimeMin = 0.2f, LifetimeMax = 1.2f, SpeedMin = 5f, SpeedMax = 90f, Gravity = -25f, Drag = 0.8f }),
        "no drag, dropped drag below zero" => new ParticleEffect(shape,
            new ParticleEmitter { Burst = 15, LifetimeMin = 0.1f, LifetimeMax = 0.7f, SpeedMin = 10f, SpeedMax = 30f, Gravity = 9f },
            new ParticleEmitter { Burst = 15, LifetimeMin = 0.1f, LifetimeMax = 0.7f, SpeedMin = 10f, SpeedMax = 30f, Drag = -1f }),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "no such shape"),
    };

    [Theory]
    [InlineData("one system", 1f / 60f)]
    [InlineData("two systems with their own drag and fall", 1f / 60f)]
    [InlineData("two systems with their own drag and fall", 0.05f)]
    [InlineData("no drag, dropped drag below zero", 1f / 30f)]
    public void EachStepAgesMovesAndDropsTheDeadKeepingTheRestInTheOrderTheyCame(string shape, float dt)
    {
        // Particles find their emitter by index, so the same effect must serve both the simulation
        // and the expected values.
        var effect = Effect(shape);
        var sim = new ParticleSimulation(effect, 11);
        sim.Restart();
        // What a step does to one particle, worked out here from the start state the simulation drew.
        var expected = sim.Particles.Select((p, i) => (Index: i, Particle: p)).ToList();
        int steps = 0;
        while (sim.Particles.Count > 0)
        {
            sim.Update(dt);
            steps++;
            var next = new List<(int, Particle)>();
            foreach (var (index, p) in expected)
            {
                var q = p;
                var e = effect.Emitters[q.Emitter];
                q.Age += dt;
                // Age is checked before any movement, and a particle whose age exactly equals its
                // lifetime is dropped.
                if (q.Age >= q.Lifetime)
                {
                    continue;
                }
                // The order matters: gravity changes the velocity first, drag then shrinks the
                // result, and the position moves by that new velocity.
                q.Velocity.Y -= e.Gravity * dt;
                if (e.Drag < 1f)
                {
                    // Drag is the share of velocity kept after one second, so a step keeps Drag to
                    // the power dt: 0.05 over 0.05 seconds keeps about 86 percent. Below zero it
                    // counts as 0, which stops the particle at once.
                    q.Velocity *= MathF.Pow(MathF.Max(e.Drag, 0f), dt);
                }
                q.Position += q.Velocity * dt;
                next.Add((index, q));
            }
            expected = next;
            // The comparison has no tolerance and includes the order, so removing a particle must
            // not shuffle those that remain.
            Assert.Equal(expected.Select(x => x.Item2), sim.Particles);
        }
        // The lifetimes are spread, so the particles died over many steps, not all at once.
        Assert.True(steps > 5, $"all gone after {steps} steps");
    }

    public static TheoryData<string, float> Streams => new()
    {
        { "a long-lived stream", 1f / 60f },
        { "a long-lived stream", 0.05f },
        { "a short-lived fast stream", 1f / 60f },
        { "a burst with a stream", 1f / 60f },
        { "two streams", 0.05f },
    };

    /// <summary>
    /// Two shapes end their streams at different times or mix a stream with a burst. The longest
    /// play is the second of "two streams": 4 seconds of release plus a lifetime of up to 3, so 7
    /// in all.
    /// </summary>
    private static ParticleEffect Stream(string shape) => shape switch
    {
        "a long-lived stream" => new ParticleEffect(shape, new ParticleEmitter { Rate = 40f, Duration = 2f, LifetimeMin = 1.5f, LifetimeMax = 2.5f }),
        "a short-lived fast stream" => new ParticleEffect(shape, new ParticleEmitter { Rate = 300f, Duration = 1f, LifetimeMin = 0.05f, LifetimeMax = 0.1f }),
        "a burst with a stream" => new ParticleEffect(shape,
            new ParticleEmitter { Burst = 50, LifetimeMin = 0.5f, LifetimeMax = 1f },
            new ParticleEmitter { Rate = 25f, Duration = 3f, LifetimeMin = 0.5f, LifetimeMax = 1f, Drag = 0.5f }),
        "two streams" => new ParticleEffect(shape,
            new ParticleEmitter { Rate = 60f, Duration = 0.5f, LifetimeMin = 1f, LifetimeMax = 1f },
            new ParticleEmitter { Rate = 10f, Duration = 4f, LifetimeMin = 0.2f, LifetimeMax = 3f, Gravity = 5f }),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "no such shape"),
    };

    [Theory]
    [MemberData(nameof(Streams))]
    public void SteppingAPlayThroughAllocatesNothing(string shape, float dt)
    {
        // A first play brings everything the steps use into being.
        var warm = new ParticleSimulation(Stream(shape), 3);
        warm.Restart();
        warm.Update(dt);

        var sim = new ParticleSimulation(Stream(shape), 5);
        int most = 0;
        // The second play runs on the same simulation, so it also checks that a restarted one
        // allocates nothing while stepping.
        for (int play = 0; play < 2; play++)
        {
            sim.Restart();
            // Read after Restart, so what that call allocates is not counted. The counter covers
            // this thread only, which keeps other tests out of it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Ten seconds of steps outlast the longest play of 7, so the simulation must become
            // inactive within the loop.
            for (int i = 0; i < (int)(10f / dt) && sim.IsActive; i++)
            {
                sim.Update(dt);
                most = Math.Max(most, sim.Particles.Count);
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(0, bytes);
            Assert.False(sim.IsActive);
        }
        // Guards against a pass with hardly any particles, where allocating nothing would prove
        // little.
        Assert.True(most > 10, $"the play had at most {most} particles alive");
    }

    [Fact]
    public void AnEffectKeepsItsSystemsWhenTheArrayItWasMadeFromChanges()
    {
        ParticleEmitter[] systems = [new() { Burst = 3 }, new() { Burst = 5 }];
        var effect = new ParticleEffect("kept", systems);
        // Had the effect kept the caller's array, the restart would release 40 + 5 particles
        // instead of 3 + 5.
        systems[0] = new ParticleEmitter { Burst = 40 };
        var sim = new ParticleSimulation(effect, 1);
        sim.Restart();
        Assert.Equal(8, sim.Particles.Count);
        Assert.Equal(3, effect.Emitters[0].Burst);
        Assert.Equal(Vector2.Zero, sim.Particles[0].Velocity);
    }
}
