using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One of a unit's short timed motions (the attack lunge, the hit shake). It is kept by its unit and restarted in
/// place, since units lunge and shake on every action and hit; the unit advances it once a frame after the updates.
/// </summary>
public sealed class UnitMotion
{
    /// <summary>True from <see cref="Start"/> until the motion ends or is stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The motion's own clock, from 0 at its start.</summary>
    public float fProgress;

    /// <summary>A value fixed when the motion started (the lunge's width).</summary>
    public float fValue;

    private int nStartFrame = -1;

    /// <summary>Running, and not started during this frame: a motion started in the updates waits for the next frame, as a timed sequence would.</summary>
    public bool IsDue => IsRunning && nStartFrame != Time.FrameCount;

    /// <summary>Stops a running motion and starts it again at 0.</summary>
    public void Start(float value)
    {
        IsRunning = true;
        fProgress = 0f;
        fValue = value;
        nStartFrame = Time.FrameCount;
    }

    public void Stop() => IsRunning = false;
}
