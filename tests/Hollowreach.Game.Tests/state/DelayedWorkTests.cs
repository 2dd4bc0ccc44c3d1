/*
 * Checks when actions handed to Kaldor for later run, counted in frames of a headless host whose
 * clock moves 0.1 s per step. WaitAndWork waits for scaled or real time, WorkOnNextFrame for a
 * number of frames, and LoopWork repeats until its function answers false. All three need the
 * object that DelayedWorkHost keeps, so the constructor creates it after resetting the static
 * state. The tests schedule an action, step the host and look at what was called and on which
 * frame.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class DelayedWorkTests : IDisposable
{
    private readonly HeadlessHost host = new(deltaTime: 0.1f);
    private readonly List<int> calls = [];

    /// <summary>
    /// Field initializers run before this body, so the host already exists when the state is reset
    /// and the kept object is created.
    /// </summary>
    public DelayedWorkTests()
    {
        ClassWideState.ResetAll();
        DelayedWorkHost.CreateKept();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, true)]
    [InlineData(float.NaN, false)]
    [InlineData(float.NaN, true)]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(float.NegativeInfinity, true)]
    public void A_delay_of_zero_or_less_or_no_finite_number_runs_once_on_the_next_frame(float delay, bool realtime)
    {
        Kaldor.WaitAndWork(delay, Record, realtime);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal([1], calls);
        host.RunFrames(3);
        Assert.Equal([1], calls);
        // Such delays bypass the wait caches, so values like NaN never become dictionary keys.
        Assert.Empty(Kaldor._dictSecondYielder);
        Assert.Empty(Kaldor._dictRealSecondYielder);
    }

    /// <summary>
    /// The null row covers the call without a count. A count of 0 behaves like 1, so the action
    /// does not run inside the scheduling call.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_frame_counted_action_runs_on_the_frame_its_count_says(int? count, int frame)
    {
        if (count is null)
        {
            Kaldor.WorkOnNextFrame(Record);
        }
        else
        {
            Kaldor.WorkOnNextFrame(Record, count.Value);
        }
        Assert.Equal(frame, FramesUntilCalled(10));
    }

    [Fact]
    public void A_frame_counted_action_scheduled_during_a_frames_updates_still_waits_a_whole_frame()
    {
        var node = new Node("page");
        var page = node.AddComponent(new CallsOnUpdate(() => Kaldor.WorkOnNextFrame(Record)));
        host.Step();
        // Stops further scheduling, so the one call seen on the second step can only come from the
        // first frame's Update.
        page.Enabled = false;
        Assert.Empty(calls);
        host.Step();
        Assert.Equal([1], calls);
    }

    public static TheoryData<float, bool, float, int?> Delays => new()
    {
        // time scale, real time?, delay, frames of 0.1 s until it runs (none: not within 50 frames)
        { 1f, false, 1f, 10 },
        { 2f, false, 1f, 5 },
        { 0f, false, 1f, null },
        { 0f, true, 1f, 10 },
        { 2f, true, 1f, 10 },
        { 1f, false, 0.25f, 3 },
    };

    [Theory]
    [MemberData(nameof(Delays))]
    public void Scaled_delays_follow_the_time_scale_and_real_ones_do_not(float timeScale, bool realtime, float delay, int? frames)
    {
        host.Runtime.Clock.TimeScale = timeScale;
        // A frame adds 0.1 s times the scale, or a plain 0.1 s in real time, so 1 s at scale 2
        // takes 5 frames. A wait of 0.25 s is still short after two frames and ends on the third.
        Kaldor.WaitAndWork(delay, Record, realtime);
        Assert.Equal(frames, FramesUntilCalled(50));
    }

    [Fact]
    public void A_scaled_delay_held_at_time_scale_zero_runs_once_the_scale_is_raised()
    {
        host.Runtime.Clock.TimeScale = 0f;
        Kaldor.WaitAndWork(0.5f, Record);
        host.RunFrames(100);
        Assert.Empty(calls);
        host.Runtime.Clock.TimeScale = 1f;
        // The hundred frames at scale zero added nothing to the wait, so the whole 0.5 s is still
        // ahead: 5 frames.
        Assert.Equal(5, FramesUntilCalled(10));
    }

    [Fact]
    public void Frame_counted_and_repeated_routines_advance_at_time_scale_zero()
    {
        host.Runtime.Clock.TimeScale = 0f;
        int loops = 0;
        Kaldor.LoopWork(() => ++loops < 3);
        Kaldor.WorkOnNextFrame(Record, 2);
        // LoopWork makes its first call inside the scheduling call, so two frames are enough to
        // bring the count to 3.
        host.RunFrames(2);
        Assert.Equal(3, loops);
        Assert.Equal([1], calls);
    }

    [Fact]
    public void A_repeated_routine_returning_true_true_false_is_called_three_times_and_ends_once()
    {
        var answers = new Queue<bool>([true, true, false]);
        var log = new List<string>();
        Kaldor.LoopWork(() =>
        {
            // Logged before the dequeue, so an unwanted fourth call would show up even though the
            // empty queue throws.
            log.Add($"call@{host.Runtime.Clock.FrameCount}");
            return answers.Dequeue();
        }, () => log.Add($"end@{host.Runtime.Clock.FrameCount}"));
        Assert.Equal(["call@0"], log);
        host.RunFrames(4);
        Assert.Equal(["call@0", "call@1", "call@2", "end@2"], log);
    }

    [Fact]
    public void A_repeated_routine_false_at_once_ends_inside_the_call()
    {
        bool ended = false;
        var handle = Kaldor.LoopWork(() => false, () => ended = true);
        Assert.True(ended);
        Assert.False(handle.IsRunning);
        // Stopping a routine that has already ended must not throw.
        Kaldor.StopCustomCoroutine(handle);
    }

    [Fact]
    public void A_stopped_action_never_calls_back()
    {
        int loops = 0;
        bool ended = false;
        var delayed = Kaldor.WaitAndWork(0.3f, Record);
        var counted = Kaldor.WorkOnNextFrame(Record, 2);
        var repeated = Kaldor.LoopWork(() => ++loops > 0, () => ended = true);
        host.Step();
        Kaldor.StopCustomCoroutine(delayed);
        Kaldor.StopCustomCoroutine(counted);
        Kaldor.StopCustomCoroutine(repeated);
        Kaldor.StopCustomCoroutine(null);
        host.RunFrames(10);
        Assert.Empty(calls);
        // One call came inside LoopWork and one in the single step. Being stopped is not the same
        // as answering false, so the end action stays uncalled.
        Assert.Equal(2, loops);
        Assert.False(ended);
    }

    [Fact]
    public void An_action_outlives_a_scene_load()
    {
        host.Runtime.Scenes.Register("2_Defence", _ => { });
        // A node in the scene being left, there to prove that the load really destroyed its
        // objects.
        var page = new Node("page");
        Kaldor.WaitAndWork(0.5f, Record);
        host.Runtime.Scenes.Load("2_Defence");
        host.RunFrames(2);
        Assert.False(page.IsAlive);
        // Makes seven frames in all, past the 5 that 0.5 s needs.
        host.RunFrames(5);
        Assert.Equal([1], calls);
    }

    [Fact]
    public void Waits_of_one_length_share_one_object_per_clock_and_lengths_compare_exactly()
    {
        Kaldor.WaitAndWork(0.3f, Record);
        Kaldor.WaitAndWork(0.3f, Record);
        Kaldor.WaitAndWork(0.3f, Record, true);
        // Close enough to 0.5 that a rounded key would merge the two lengths.
        Kaldor.WaitAndWork(0.50001f, Record);
        Assert.Same(Kaldor.GetYieldWaiter(0.3f), Kaldor._dictSecondYielder[0.3f]);
        Assert.Equal([0.3f, 0.50001f], Kaldor._dictSecondYielder.Keys);
        Assert.Equal([0.3f], Kaldor._dictRealSecondYielder.Keys);
        Assert.NotSame(Kaldor.GetYieldWaiter(0.5f), Kaldor.GetYieldWaiter(0.50001f));
        Assert.NotSame(Kaldor.GetYieldWaiter(0.3f), Kaldor.GetYieldWaiterReal(0.3f));
    }

    [Fact]
    public void Two_overlapping_waits_of_one_length_each_wait_their_own_delay()
    {
        Kaldor.WaitAndWork(0.5f, () => calls.Add(1));
        host.RunFrames(2);
        // Starts two frames after the first wait and shares its wait object, so the elapsed time
        // must belong to the routine and not to that object: the two end on frames 5 and 7.
        Kaldor.WaitAndWork(0.5f, () => calls.Add(2));
        host.RunFrames(3);
        Assert.Equal([1], calls);
        host.RunFrames(2);
        Assert.Equal([1, 2], calls);
    }

    [Fact]
    public void Without_the_save_managers_object_nothing_can_be_scheduled_and_stopping_does_nothing()
    {
        var handle = Kaldor.WaitAndWork(0.2f, Record);
        DelayedWorkHost.obj!.Node.Destroy();
        host.Step();
        Assert.Null(DelayedWorkHost.obj);
        // Scheduling throws instead of silently dropping the action, while stopping an old handle
        // is let through.
        Assert.Throws<InvalidOperationException>(() => Kaldor.WaitAndWork(1f, Record));
        Assert.Throws<InvalidOperationException>(() => Kaldor.LoopWork(() => true));
        Kaldor.StopCustomCoroutine(handle);
    }

    /// <summary>
    /// Adds its own ordinal, so a list of just 1 proves exactly one call.
    /// </summary>
    private void Record() => calls.Add(calls.Count + 1);

    // Runs frames until the first call and returns how many it took, or null when none came within the limit.
    private int? FramesUntilCalled(int limit)
    {
        // The list must be empty on entry: it is looked at only after a step, so an earlier call
        // would be reported as frame 1.
        for (int frame = 1; frame <= limit; frame++)
        {
            host.Step();
            if (calls.Count > 0)
            {
                return frame;
            }
        }
        return null;
    }

    private sealed class CallsOnUpdate(Action onUpdate) : Behaviour
    {
        protected override void Update() => onUpdate();
    }
}
