using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Particles;

namespace Hollowreach.Bench;

/// <summary>Throws a spark burst every third frame, at places that move round the battlefield.</summary>
internal sealed class SparkEmitter : Behaviour
{
    private int frame;

    public ParticleEffects Effects { get; set; } = null!;

    public int Phase { get; set; }

    protected override void Update()
    {
        frame++;
        if ((frame + Phase) % 3 != 0)
        {
            return;
        }
        int n = frame / 3;
        Effects.Play("HitSpark", new Vector3(-200f + ((n * 67) % 400), -90f + ((n * 41) % 180), -1f));
    }
}
