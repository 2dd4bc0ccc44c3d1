/*
 * Forwards to the clock of whichever runtime is current and keeps no state of its own, so a
 * TimeScale write lands on that shared clock.
 */
namespace Hollowreach.Engine.Core;

/// <summary>The current runtime's clock, for code that runs inside a frame.</summary>
public static class Time
{
    /// <summary>
    /// Looked up on every access: after MakeCurrent on another runtime, the same members read that
    /// one's clock.
    /// </summary>
    private static FrameClock Clock => Runtime.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static float Now => (float)Clock.Time;
    public static float UnscaledNow => (float)Clock.UnscaledTime;
    public static int FrameCount => Clock.FrameCount;
    public static float FixedDeltaTime => Clock.FixedDeltaTime;
    public static float TimeSinceSceneLoad => (float)Clock.TimeSinceSceneLoad;
    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;
}
