using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Animation;

/// <summary>What procedural motion does to an object this frame: a local offset, a scale factor and a tint.</summary>
public readonly record struct MotionPose(Vector2 Offset, Vector2 Scale, Color Tint)
{
    public static MotionPose Identity { get; } = new(Vector2.Zero, Vector2.One, Color.White);
}
