using System.Collections;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// Work that must happen later: after a delay, after some frames, or once a frame until it says stop. The routines
// run on the save manager's long-lived object, not on the page that asks, so they survive scene loads; a page
// whose work touches its own objects stops its handles when it goes.
public static partial class Kaldor
{
    /// <summary>
    /// Runs <paramref name="callback"/> once <paramref name="fDelay"/> seconds have passed. A delay that is no
    /// finite positive number (0 or less, not a number, infinite) means the next frame, as the engine's own waits
    /// treat it; such a delay never enters the wait caches.
    /// </summary>
    public static SequenceHandle WaitAndWork(float fDelay, Action? callback, bool bRealtime = false)
    {
        if (!float.IsFinite(fDelay) || fDelay <= 0f)
        {
            return WorkOnNextFrame(callback, 0);
        }
        return StartOnHost(bRealtime ? DoWaitAndWorkRealTime(fDelay, callback) : DoWaitAndWork(fDelay, callback));
    }

    /// <summary>Runs <paramref name="callback"/> after max(1, <paramref name="nCountNextFrame"/>) frames.</summary>
    public static SequenceHandle WorkOnNextFrame(Action? callback, int nCountNextFrame = 0) =>
        StartOnHost(DoWorkOnNextFrame(callback, nCountNextFrame));

    /// <summary>
    /// Calls <paramref name="callback"/> at once and then once a frame while it returns true; on the first false
    /// <paramref name="OnEnd"/> runs. A predicate that is false at once runs <paramref name="OnEnd"/> inside this call.
    /// </summary>
    public static SequenceHandle LoopWork(Func<bool>? callback, Action? OnEnd = null) => StartOnHost(DoLoopWork(callback, OnEnd));

    /// <summary>Stops a routine: nothing still due runs. An empty handle, no host or an ended routine: nothing happens.</summary>
    public static void StopCustomCoroutine(SequenceHandle? cr)
    {
        if (cr is null || DelayedWorkHost.obj is null)
        {
            return;
        }
        cr.Stop();
    }

    /// <summary>The shared scaled-time wait of that length, made on first use.</summary>
    public static YieldWaiter GetYieldWaiter(float fWaitSecond) => GetWaiter(_dictSecondYielder, fWaitSecond, false);

    /// <summary>The shared real-time wait of that length, made on first use.</summary>
    public static YieldWaiter GetYieldWaiterReal(float fWaitSecond) => GetWaiter(_dictRealSecondYielder, fWaitSecond, true);

    public static IEnumerator DoWaitAndWork(float fDelay, Action? callback) => DelayedRoutine(GetYieldWaiter(fDelay), callback);

    public static IEnumerator DoWaitAndWorkRealTime(float fDelay, Action? callback) => DelayedRoutine(GetYieldWaiterReal(fDelay), callback);

    public static IEnumerator DoWorkOnNextFrame(Action? callback, int nCountNextFrame)
    {
        var clock = HostClock();
        do
        {
            // Waiting by frame number rather than by "resume next time" keeps the count right even when the
            // routine was started in the middle of a frame's updates.
            int frame = clock.FrameCount;
            while (clock.FrameCount <= frame)
            {
                yield return null;
            }
            nCountNextFrame--;
        }
        while (nCountNextFrame > 0);
        Call(callback);
    }

    public static IEnumerator DoLoopWork(Func<bool>? callback, Action? OnEnd)
    {
        var clock = HostClock();
        if (callback is null)
        {
            throw new InvalidOperationException("a repeated action was scheduled without its predicate");
        }
        while (callback())
        {
            int frame = clock.FrameCount;
            while (clock.FrameCount <= frame)
            {
                yield return null;
            }
        }
        OnEnd?.Invoke();
    }

    private static IEnumerator DelayedRoutine(YieldWaiter waiter, Action? callback)
    {
        var clock = HostClock();
        double end = waiter.EndFromNow(clock);
        while (!waiter.IsOver(clock, end))
        {
            yield return null;
        }
        Call(callback);
    }

    private static YieldWaiter GetWaiter(Dictionary<float, YieldWaiter> cache, float fWaitSecond, bool realtime)
    {
        var found = cache.GetDef(fWaitSecond);
        if (found is not null)
        {
            return found;
        }
        var made = new YieldWaiter(fWaitSecond, realtime);
        cache.Add(fWaitSecond, made);
        return made;
    }

    private static SequenceHandle StartOnHost(IEnumerator routine)
    {
        var host = DelayedWorkHost.obj
            ?? throw new InvalidOperationException("delayed work was scheduled before the save manager started; nothing was scheduled");
        return host.StartSequence(routine);
    }

    private static FrameClock HostClock() =>
        (DelayedWorkHost.obj ?? throw new InvalidOperationException("the save manager's object is gone")).Node.Runtime.Clock;

    private static void Call(Action? callback)
    {
        if (callback is null)
        {
            throw new InvalidOperationException("a delayed action reached its call without a callback");
        }
        callback();
    }
}
