using System.Numerics;

namespace Hollowreach.Engine.World;

/// <summary>A ray from an origin along a direction (not necessarily of unit length).</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float t) => Origin + (Direction * t);

    /// <summary>Where the ray meets the plane z = <paramref name="z"/>; null when it runs parallel or the plane is behind it.</summary>
    public Vector3? HitPlaneZ(float z)
    {
        if (MathF.Abs(Direction.Z) < 1e-9f)
        {
            return null;
        }
        float t = (z - Origin.Z) / Direction.Z;
        return t < 0f ? null : At(t);
    }
}
