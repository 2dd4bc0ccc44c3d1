using System.Numerics;

namespace Hollowreach.Game.Battle;

/// <summary>
/// A world point in whole hundredths. Cell centres and waypoints are registered under it, so two cells that share
/// a border point meet under one key however their float sums came out.
/// </summary>
public readonly record struct AreaPoint(long X, long Y)
{
    public static AreaPoint Of(Vector2 point) => new(Hundredths(point.X), Hundredths(point.Y));

    public static AreaPoint Of(Vector3 point) => new(Hundredths(point.X), Hundredths(point.Y));

    /// <summary>The coordinate in hundredths, halves to the even neighbour.</summary>
    public static long Hundredths(float value) => (long)Math.Round(value * 100d, MidpointRounding.ToEven);

    /// <summary>The coordinate rounded to two decimals, as a waypoint keeps it.</summary>
    public static float RoundToHundredths(float value) => MathF.Round(value * 100f, MidpointRounding.ToEven) * 0.01f;
}
