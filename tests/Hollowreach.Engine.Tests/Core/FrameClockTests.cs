/*
 * Feeds Runtime.Frame a NaN, infinite or negative time between two good frames of 0.25 s, and
 * checks that the clock treats it as a frame of zero length. The runtime is built directly,
 * without a host, so the test itself has to clear the current one.
 */
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Tests.Core;

public class FrameClockTests
{
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-0.5f)]
    public void AFrameTimeThatIsNotAFiniteNonNegativeNumberAdvancesNothing(float broken)
    {
        var runtime = new Runtime();
        try
        {
            var clock = runtime.Clock;
            runtime.Frame(0.25f);
            long firstSteps = clock.FixedStepCount;
            runtime.Frame(broken);

            Assert.Equal(0f, clock.DeltaTime);
            Assert.Equal(0f, clock.UnscaledDeltaTime);
            Assert.Equal(0, clock.FixedStepsThisFrame);
            Assert.Equal(0.25, clock.Time, 6);
            Assert.Equal(0.25, clock.UnscaledTime, 6);
            Assert.Equal(0.25, clock.TimeSinceSceneLoad, 6);

            runtime.Frame(0.25f);
            Assert.Equal(0.5, clock.Time, 6);
            Assert.Equal(0.5, clock.UnscaledTime, 6);
            // The broken frame is still counted, though it adds no time and no fixed steps.
            Assert.Equal(3, clock.FrameCount);
            Assert.Equal(2 * firstSteps, clock.FixedStepCount);
            Assert.True(firstSteps > 0);
        }
        finally
        {
            // Runs even when an assertion throws, so that no current runtime is left for later
            // tests.
            Runtime.ClearCurrent();
        }
    }
}
