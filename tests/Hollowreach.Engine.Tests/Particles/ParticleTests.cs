/*
 * Checks named particle effects played through a component on a stepped host, plus one simulation
 * driven directly. Build makes the host, a camera and the effects component, and the caller must
 * dispose the host it gets back. Frames last 0.1 seconds and real time is tied to the unscaled
 * clock, so play times can be counted in frames. The tests cover how long a play lasts, reuse of
 * copies, name lookup and where plays are drawn.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.Particles;

public class ParticleTests
{
    /// <summary>
    /// "Explosion" releases 10 + 4 particles, and its second emitter sets the longest lifetime,
    /// 0.5. "Spawn" is there for the interface play and the duplicate name.
    /// </summary>
    private static ParticleLibrary Library()
    {
        var library = new ParticleLibrary();
        library.Add(new ParticleEffect("Explosion",
            new ParticleEmitter { Burst = 10, LifetimeMin = 0.2f, LifetimeMax = 0.3f, SpeedMin = 50f, SpeedMax = 50f },
            new ParticleEmitter { Burst = 4, LifetimeMin = 0.5f, LifetimeMax = 0.5f }));
        library.Add(ParticlePresets.Rise("Spawn", Color.Green));
        return library;
    }

    private static (HeadlessHost Host, ParticleEffects Effects) Build()
    {
        var host = new HeadlessHost(deltaTime: 0.1f);
        var clock = host.Runtime.Clock;
        // Real time follows the frames here, so the test does not depend on how fast it runs.
        clock.RealtimeSource = () => clock.UnscaledTime;
        var camera = new Node("camera").AddComponent<Camera>();
        // The camera stands back along Z from the origin, so a play at the origin lands in the
        // middle of the picture.
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        camera.FieldOfView = 30f;
        var effects = new Node("particles").AddComponent<ParticleEffects>();
        effects.Library = Library();
        return (host, effects);
    }

    [Fact]
    public void AnEffectIsPlayingForItsLongestStartLifetime()
    {
        var (host, effects) = Build();
        using (host)
        {
            // The longest of the two LifetimeMax values, 0.3 and 0.5, is taken, and the name is
            // found whatever its case.
            Assert.Equal(0.5f, effects.Library.Get("explosion").LongestStartLifetime);
            effects.Play("EXPLOSION", new Vector3(10f, 20f, 0f));
            var playing = new List<bool>();
            for (int i = 0; i < 7; i++)
            {
                host.Step();
                playing.Add(effects.IsPlaying("Explosion"));
            }
            // Started at 0.0; frames end at 0.1 .. 0.7: playing up to and including 0.4, over from 0.5.
            Assert.Equal([true, true, true, true, false, false, false], playing);
        }
    }

    [Fact]
    public void PlayTimeIsRealTimeEvenWhenTheGameIsPaused()
    {
        var (host, effects) = Build();
        using (host)
        {
            host.Runtime.Clock.TimeScale = 0f;
            var copy = effects.Play("Explosion", Vector3.Zero);
            int particles = copy.Simulation.Particles.Count;
            // Six frames are 0.6 seconds of real time, past the 0.5 second play. Had the particles
            // been advanced as well, they would all have died by now.
            host.RunFrames(6);
            Assert.False(effects.IsPlaying("Explosion"));
            Assert.Equal(particles, copy.Simulation.Particles.Count);  // frozen, not advanced
        }
    }

    [Fact]
    public void BusyCopiesGrowThePoolAndEndedOnesAreReused()
    {
        var (host, effects) = Build();
        using (host)
        {
            var first = effects.Play("Explosion", Vector3.Zero);
            var second = effects.Play("Explosion", Vector3.Zero);
            Assert.NotSame(first, second);
            // Both plays last 0.5 seconds, so after 0.6 both copies are free and the first one is
            // handed out again. The pool therefore stays at two.
            host.RunFrames(6);
            var third = effects.Play("Explosion", Vector3.Zero);
            Assert.Same(first, third);
            Assert.Equal(2, effects.Pool.CopiesOf("explosion").Count);
        }
    }

    [Fact]
    public void UnknownAndDuplicateNamesFault()
    {
        var (host, effects) = Build();
        using (host)
        {
            Assert.Throws<KeyNotFoundException>(() => effects.Play("Nothing", Vector3.Zero));
            // "spawn" clashes with the registered "Spawn", since names are compared without regard
            // to case.
            Assert.Throws<ArgumentException>(() => effects.Library.Add(ParticlePresets.Burst("spawn", Color.Red)));
        }
    }

    [Fact]
    public void WorldPlaysDrawAtTheirPointAndInterfacePlaysAtTheirPixel()
    {
        var (host, effects) = Build();
        using (host)
        {
            effects.Play("Explosion", new Vector3(0f, 0f, 0f), new Vector2(0.01f));
            effects.PlayOnInterface("Spawn", new Vector2(100f, 600f), scale: 0.1f);
            host.Step();
            var records = host.Runtime.DrawList.Records;
            var world = Assert.Single(records, r => r.Label == "particles:Explosion");
            var ui = Assert.Single(records, r => r.Label == "particles:Spawn");
            // The point (640, 360) is the centre of a 1280 by 720 picture. The tolerance of 5
            // pixels allows for particles not lying evenly around their point.
            Assert.Equal(640f, world.Bounds.Center.X, 5f);
            Assert.Equal(360f, world.Bounds.Center.Y, 5f);
            Assert.Equal(100f, ui.Bounds.Center.X, 5f);
            Assert.Equal(600f, ui.Bounds.Center.Y, 5f);
            Assert.True(world.Order < ui.Order, "the world is drawn before the interface");
        }
    }

    [Fact]
    public void RateEmittersReleaseOverTheirDuration()
    {
        var effect = new ParticleEffect("stream", new ParticleEmitter { Rate = 10f, Duration = 1f, LifetimeMin = 5f, LifetimeMax = 5f });
        var sim = new ParticleSimulation(effect, 7);
        sim.Restart();
        // The 30 steps cover 3 seconds, well past the 1 second of release but short of the 5
        // second lifetime. So 10 a second for 1 second leaves 10 alive; a release that never
        // stopped would give about 30.
        for (int i = 0; i < 30; i++)
        {
            sim.Update(0.1f);
        }
        Assert.Equal(10, sim.Particles.Count);
    }
}
