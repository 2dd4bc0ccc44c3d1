/*
 * Samples the easing functions at chosen times: both end points for each EaseType value, a few
 * points inside the range that can be worked out by hand, and points outside it. Evaluate is the
 * clamped form and EvaluateUnclamped the free one. The tests share no state and need no set-up.
 */
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Tests.Core;

public class EasingTests
{
    [Fact]
    public void EveryCurveStartsAtZeroAndEndsAtOne()
    {
        foreach (var type in Enum.GetValues<EaseType>())
        {
            Assert.Equal(0f, Easing.Evaluate(type, 0f), 4);
            Assert.Equal(1f, Easing.Evaluate(type, 1f), 4);
        }
    }

    /// <summary>
    /// The expected values follow from the closed forms: InOutCubic at 0.25 is 4 * 0.25^3 = 0.0625,
    /// and InQuint at 0.5 is 0.5^5 = 0.03125.
    /// </summary>
    [Theory]
    [InlineData(EaseType.InQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.OutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseType.InQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.OutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.InOutQuad, 0.5f, 0.5f)]
    public void KnownValues(EaseType type, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(type, t), 4);

    [Fact]
    public void BackOvershootsAndElasticOscillates()
    {
        Assert.True(Easing.Evaluate(EaseType.InBack, 0.3f) < 0f);
        Assert.True(Easing.Evaluate(EaseType.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(EaseType.OutElastic, 0.1f) > 1f);
    }

    // Past its end a curve follows its formula, while the clamped form holds the end value.
    [Theory]
    [InlineData(EaseType.InQuint, 1.5f, 7.59375f)]
    [InlineData(EaseType.OutExpo, 1.2f, 0.99975586f)]
    [InlineData(EaseType.Linear, -0.5f, -0.5f)]
    public void UnclampedValuesFollowTheFormula(EaseType type, float t, float expected)
    {
        // InQuint at 1.5 is 1.5^5 = 7.59375, and OutExpo at 1.2 is 1 - 2^-12 = 0.99975586.
        Assert.Equal(expected, Easing.EvaluateUnclamped(type, t), 5);
        Assert.Equal(Easing.Evaluate(type, Math.Clamp(t, 0f, 1f)), Easing.Evaluate(type, t));
    }
}
