using System.Numerics;

namespace Hollowreach.Engine.UI;

/// <summary>The edge of a radial fill over the unit square, as a fan of points around its centre.</summary>
internal static class RadialFill
{
    private static readonly float[] CornerAngles = [45f, 135f, 225f, 315f];

    /// <summary>
    /// Points on the square's edge from the start of the fill to its end, corners included, so that
    /// triangles from the centre to consecutive points cover exactly the filled part.
    /// </summary>
    public static List<Vector2> Outline(float amount, FillOrigin origin, bool clockwise)
    {
        float start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        float sweep = Math.Clamp(amount, 0f, 1f) * 360f;
        float dir = clockwise ? -1f : 1f;
        var offsets = new List<float> { 0f };
        foreach (float corner in CornerAngles)
        {
            float offset = (((dir * (corner - start)) % 360f) + 360f) % 360f;
            if (offset > 0f && offset < sweep)
            {
                offsets.Add(offset);
            }
        }
        offsets.Sort();
        offsets.Add(sweep);
        var points = new List<Vector2>(offsets.Count);
        foreach (float offset in offsets)
        {
            points.Add(OnEdge(start + (dir * offset)));
        }
        return points;
    }

    private static Vector2 OnEdge(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float t = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return Vector2.Clamp(new Vector2(0.5f, 0.5f) + (d * t), Vector2.Zero, Vector2.One);
    }
}
