namespace Hollowreach.Engine.Core;

/// <summary>
/// The waits a sequence can yield. Yielding null waits for the next frame; yielding another
/// enumerator runs it to its end first; yielding a <see cref="SequenceHandle"/> or a
/// <see cref="SceneOperation"/> waits until it is done.
/// </summary>
public static class Wait
{
    /// <summary>Scaled seconds: frozen at time scale 0, twice as fast at 2.</summary>
    public static IWait Seconds(float seconds) => new ScaledSeconds(Length(seconds));

    /// <summary>Real (unscaled) seconds, whatever the time scale.</summary>
    public static IWait RealSeconds(float seconds) => new RealSecondsWait(Length(seconds));

    /// <summary>A NaN length would never end; it waits as long as no length at all (the next frame).</summary>
    private static float Length(float seconds) => float.IsNaN(seconds) ? 0f : seconds;

    public static IWait Frames(int frames) => new FramesWait(frames);

    public static IWait NextFixedStep() => new FixedStepWait();

    public static IWait Until(Func<bool> condition) => new UntilWait(condition, true);

    public static IWait While(Func<bool> condition) => new UntilWait(condition, false);

    private sealed class ScaledSeconds(float seconds) : IWait
    {
        private double end;

        public void Begin(FrameClock clock) => end = clock.Time + seconds;

        public bool IsOver(FrameClock clock) => clock.Time >= end - 1e-6;
    }

    private sealed class RealSecondsWait(float seconds) : IWait
    {
        private double end;

        public void Begin(FrameClock clock) => end = clock.UnscaledTime + seconds;

        public bool IsOver(FrameClock clock) => clock.UnscaledTime >= end - 1e-6;
    }

    private sealed class FramesWait(int frames) : IWait
    {
        private int target;

        public void Begin(FrameClock clock) => target = clock.FrameCount + Math.Max(1, frames);

        public bool IsOver(FrameClock clock) => clock.FrameCount >= target;
    }

    private sealed class FixedStepWait : IWait
    {
        private long start;

        public void Begin(FrameClock clock) => start = clock.FixedStepCount;

        public bool IsOver(FrameClock clock) => clock.FixedStepCount > start;
    }

    private sealed class UntilWait(Func<bool> condition, bool expected) : IWait, IResumesAtOnce
    {
        public void Begin(FrameClock clock)
        {
        }

        public bool IsOver(FrameClock clock) => condition() == expected;
    }
}
