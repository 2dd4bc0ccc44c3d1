using System.Numerics;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// One reusable copy of an effect. A play counts as running for the effect's longest start
/// lifetime of real time, whatever the battle speed, which is how the pool knows a copy is free.
/// </summary>
public sealed class ParticlePlayback
{
    public ParticlePlayback(ParticleEffect effect, int seed)
    {
        Effect = effect;
        Simulation = new ParticleSimulation(effect, seed);
    }

    public ParticleEffect Effect { get; }
    public ParticleSimulation Simulation { get; }

    public Vector3 Position { get; private set; }

    /// <summary>Degrees about the view axis, counter-clockwise.</summary>
    public float Rotation { get; private set; }

    public Vector2 Scale { get; private set; } = Vector2.One;
    public ParticleSpace Space { get; private set; }

    /// <summary>Seconds one play lasts; 0 until the first play.</summary>
    public float PlayTime { get; private set; }

    /// <summary>Real time (seconds since start-up) at which the current play ends.</summary>
    public double EndTime { get; private set; } = double.NegativeInfinity;

    public bool IsPlayingAt(double realTime) => realTime < EndTime;

    public void Play(double realTime, Vector3 position, float rotation, Vector2 scale, ParticleSpace space)
    {
        if (PlayTime == 0f)
        {
            PlayTime = Effect.LongestStartLifetime;
        }
        Position = position;
        Rotation = rotation;
        Scale = scale;
        Space = space;
        EndTime = realTime + PlayTime;
        Simulation.Restart();
    }

    /// <summary>Adds this copy's particles to the frame; world plays through the camera, screen plays in pixels.</summary>
    public void Draw(DrawList list, CameraProjection? camera, SpriteAtlas? atlas = null)
    {
        if (Simulation.Particles.Count == 0 || (Space == ParticleSpace.World && camera is null))
        {
            return;
        }
        float cos = MathF.Cos(Rotation * MathF.PI / 180f), sin = MathF.Sin(Rotation * MathF.PI / 180f);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        float pixelScale = 1f;
        Vector2 origin;
        if (Space == ParticleSpace.World)
        {
            if (!camera!.TryWorldToScreen(Position, out origin))
            {
                return;
            }
            pixelScale = camera.PixelsPerUnitAt(Position.Z);
        }
        else
        {
            origin = new Vector2(Position.X, Position.Y);
        }
        var particles = Simulation.Particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var e = Effect.Emitters[p.Emitter];
            Vector2 local = p.Position * Scale;
            Vector2 turned = new((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
            Vector2 at = origin + (new Vector2(turned.X, -turned.Y) * pixelScale);
            float half = p.SizeIn(e) * MathF.Abs(Scale.X) * pixelScale * 0.5f;
            if (half <= 0.05f)
            {
                continue;
            }
            var rect = new Rect(at.X - half, at.Y - half, half * 2f, half * 2f);
            Texture texture = e.Sprite?.Texture ?? ParticleDot.Texture;
            Rect source = e.Sprite?.Region ?? new Rect(0, 0, texture.Width, texture.Height);
            if (atlas is not null)
            {
                (texture, source) = atlas.Map(texture, source);
            }
            list.Blend = e.Blend;
            list.AddRect(texture, rect, source, p.ColourIn(e));
            list.Blend = BlendMode.Alpha;
            xMin = MathF.Min(xMin, rect.X);
            yMin = MathF.Min(yMin, rect.Y);
            xMax = MathF.Max(xMax, rect.XMax);
            yMax = MathF.Max(yMax, rect.YMax);
        }
        if (xMax >= xMin)
        {
            list.Record(Effect.RecordLabel, Rect.FromMinMax(xMin, yMin, xMax, yMax), Effect.Emitters[0].StartColour);
        }
    }
}
