namespace Hollowreach.Engine.Core;

/// <summary>The standard easing curves over a progress t in [0, 1]; every curve maps 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The curve at t, held to [0, 1] first.</summary>
    public static float Evaluate(EaseType type, float t) => EvaluateUnclamped(type, Math.Clamp(t, 0f, 1f));

    /// <summary>
    /// The curve's formula at any t, for motions that run a little past their end (a lunge read past 1, a cover
    /// read up to 1.5). Curves defined piecewise on [0, 1] use their last piece beyond 1 and their first below 0.
    /// </summary>
    public static float EvaluateUnclamped(EaseType type, float t)
    {
        return type switch
        {
            EaseType.Linear => t,
            EaseType.InQuad => t * t,
            EaseType.OutQuad => 1f - ((1f - t) * (1f - t)),
            EaseType.InOutQuad => InOut(t, 2),
            EaseType.InCubic => t * t * t,
            EaseType.OutCubic => 1f - MathF.Pow(1f - t, 3),
            EaseType.InOutCubic => InOut(t, 3),
            EaseType.InQuart => MathF.Pow(t, 4),
            EaseType.OutQuart => 1f - MathF.Pow(1f - t, 4),
            EaseType.InOutQuart => InOut(t, 4),
            EaseType.InQuint => MathF.Pow(t, 5),
            EaseType.OutQuint => 1f - MathF.Pow(1f - t, 5),
            EaseType.InOutQuint => InOut(t, 5),
            EaseType.InExpo => t == 0f ? 0f : MathF.Pow(2f, (10f * t) - 10f),
            EaseType.OutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            EaseType.InOutExpo => t is 0f or 1f ? t
                : t < 0.5f ? MathF.Pow(2f, (20f * t) - 10f) / 2f
                : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
            EaseType.InElastic => InElastic(t),
            EaseType.OutElastic => 1f - InElastic(1f - t),
            EaseType.InOutElastic => t < 0.5f ? InElastic(2f * t) / 2f : 1f - (InElastic(2f - (2f * t)) / 2f),
            EaseType.InBack => InBack(t),
            EaseType.OutBack => 1f - InBack(1f - t),
            EaseType.InOutBack => t < 0.5f ? InBack(2f * t) / 2f : 1f - (InBack(2f - (2f * t)) / 2f),
            EaseType.InBounce => 1f - OutBounce(1f - t),
            EaseType.OutBounce => OutBounce(t),
            EaseType.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
            _ => t,
        };
    }

    /// <summary>Interpolates between two values along a curve.</summary>
    public static float Ease(EaseType type, float from, float to, float t) => from + ((to - from) * Evaluate(type, t));

    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - (MathF.Pow((-2f * t) + 2f, power) / 2f);

    private static float InElastic(float t)
    {
        if (t is 0f or 1f)
        {
            return t;
        }
        const float c4 = 2f * MathF.PI / 3f;
        return -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((t * 10f) - 10.75f) * c4);
    }

    private static float InBack(float t) => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t);

    private static float OutBounce(float t)
    {
        const float n1 = 7.5625f, d1 = 2.75f;
        if (t < 1f / d1)
        {
            return n1 * t * t;
        }
        if (t < 2f / d1)
        {
            t -= 1.5f / d1;
            return (n1 * t * t) + 0.75f;
        }
        if (t < 2.5f / d1)
        {
            t -= 2.25f / d1;
            return (n1 * t * t) + 0.9375f;
        }
        t -= 2.625f / d1;
        return (n1 * t * t) + 0.984375f;
    }
}
