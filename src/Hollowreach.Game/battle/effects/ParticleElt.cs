using System.Numerics;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.World;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One playable copy of an effect. It counts as busy for its longest start lifetime of real time, whatever the battle
/// speed, so a slow battle frees its copies as soon as a normal one would.
/// </summary>
public sealed class ParticleElt
{
    private readonly Func<double> realTime;

    public ParticleElt(ParticlePlayback ps, Func<double> realTime)
    {
        this.ps = ps;
        this.realTime = realTime;
    }

    /// <summary>The copy's particle systems.</summary>
    public readonly ParticlePlayback ps;

    /// <summary>Seconds one play lasts; 0 until the first play.</summary>
    public float fPlaytime;

    /// <summary>Real time, in seconds since start-up, when the current play ends.</summary>
    public double fEndTime = double.NegativeInfinity;

    public bool isPlaying => realTime() < fEndTime;

    public void Play() => PlayAt(ps.Position, ps.Rotation, ps.Scale);

    public void Play(Vector3 position) => PlayAt(position, 0f, ps.Scale);

    /// <summary>At a transform's own place and turn.</summary>
    public void Play(Transform tr) => PlayAt(tr.LocalPosition, tr.LocalRotation, ps.Scale);

    public void Play(Vector3 position, Vector3 scale) => PlayAt(position, 0f, new Vector2(scale.X, scale.Y));

    public void Play(Vector3 position, float rotation, Vector3 scale) => PlayAt(position, rotation, new Vector2(scale.X, scale.Y));

    private void PlayAt(Vector3 position, float rotation, Vector2 scale)
    {
        if (fPlaytime == 0f)
        {
            fPlaytime = ps.Effect.LongestStartLifetime;
        }
        double now = realTime();
        fEndTime = now + fPlaytime;
        ps.Play(now, position, rotation, scale, ParticleSpace.World);
    }
}
