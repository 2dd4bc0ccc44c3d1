using Hollowreach.Engine.Core;

namespace Hollowreach.Game.State;

/// <summary>
/// A wait of a fixed length on one clock, shared by every wait of that length. It holds no per-wait state: each
/// waiter keeps its own end time, so two overlapping waits of the same length each run their full delay.
/// </summary>
public sealed class YieldWaiter(float seconds, bool realtime)
{
    // Clock sums drift by a few ulps; a wait that is due within this much counts as due, so a one-second wait at
    // 60 frames a second ends on the sixtieth frame and not the sixty-first.
    private const double Tolerance = 1e-6;

    public float Seconds { get; } = seconds;

    /// <summary>True for unscaled (real) time, false for the battle clock that follows the time scale.</summary>
    public bool Realtime { get; } = realtime;

    /// <summary>The clock reading at which a wait that starts now is over.</summary>
    public double EndFromNow(FrameClock clock) => Now(clock) + Seconds;

    public bool IsOver(FrameClock clock, double end) => Now(clock) >= end - Tolerance;

    private double Now(FrameClock clock) => Realtime ? clock.UnscaledTime : clock.Time;
}
