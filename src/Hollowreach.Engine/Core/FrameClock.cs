namespace Hollowreach.Engine.Core;

/// <summary>
/// The frame clock. Interface animation reads unscaled time, battle logic scaled time; the battle speed
/// is the time scale (0 pauses the scaled clock only).
/// </summary>
public sealed class FrameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private float timeScale = 1f;
    private float fixedAccumulator;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), $"time scale {value} must be a finite number >= 0");
            }
            timeScale = value;
        }
    }

    /// <summary>Scaled seconds since start-up.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start-up (the frame's measured time, summed).</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled seconds since the last replacing scene load.</summary>
    public double TimeSinceSceneLoad { get; private set; }

    public int FrameCount { get; private set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>How many fixed steps fall in the current frame.</summary>
    public int FixedStepsThisFrame { get; private set; }

    /// <summary>Counts every fixed step taken; sequences waiting for "the next fixed step" compare it.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>Real wall time since the runtime started, independent of frames.</summary>
    public Func<double> RealtimeSource { get; set; }

    public double RealtimeSinceStartup => RealtimeSource();

    public FrameClock()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        RealtimeSource = () => System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    internal void Tick(float unscaledDelta)
    {
        // A broken measurement (negative, NaN, infinite) advances nothing rather than poisoning every clock.
        if (!(unscaledDelta >= 0f) || float.IsPositiveInfinity(unscaledDelta))
        {
            unscaledDelta = 0f;
        }
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
        TimeSinceSceneLoad += DeltaTime;
        fixedAccumulator += DeltaTime;
        FixedStepsThisFrame = 0;
        // A long stall must not turn into hundreds of physics steps in one frame.
        const int maxSteps = 10;
        while (fixedAccumulator >= FixedDeltaTime && FixedStepsThisFrame < maxSteps)
        {
            fixedAccumulator -= FixedDeltaTime;
            FixedStepsThisFrame++;
        }
        if (FixedStepsThisFrame == maxSteps)
        {
            fixedAccumulator = 0f;
        }
    }

    internal void CountFixedStep() => FixedStepCount++;

    internal void ResetSceneTime() => TimeSinceSceneLoad = 0;
}
