/*
 * Checks how sequences started on a behaviour wait, stop and nest, counting frames on a host that
 * runs 60 a second. StartSequence runs a routine up to its first unfinished wait before it
 * returns, and later frames resume it. The routines write start and end marks into a list, and the
 * tests read their progress from it.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class SequenceTests
{
    /// <summary>
    /// A scaled wait ends when scaled time reaches one second: at scale 2 a frame adds 2/60, so 30
    /// frames are enough. A real-time wait takes 60 at whatever scale is listed, zero included.
    /// </summary>
    public static TheoryData<float, bool, int> ClockCases => new()
    {
        // time scale, real-time wait?, frames until a one-second wait ends (60 frames a second)
        { 1f, false, 60 },
        { 2f, false, 30 },
        { 0.5f, false, 120 },
        { 2f, true, 60 },
        { 0f, true, 60 },
    };

    [Theory]
    [MemberData(nameof(ClockCases))]
    public void WaitsFollowTheirClock(float timeScale, bool real, int expectedFrames)
    {
        using var host = new HeadlessHost();
        host.Runtime.Clock.TimeScale = timeScale;
        var probe = new Node("a").AddComponent(new Probe());
        var marks = new List<string>();
        probe.StartSequence(probe.Routine(real ? Wait.RealSeconds(1f) : Wait.Seconds(1f), marks, "w"));
        Assert.Equal(["w:start"], marks);
        // The limit of 400 frames leaves room for the slowest case, which takes 120.
        int frames = host.RunUntil(() => marks.Count == 2, 400, "the one-second wait to end");
        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void ScaledWaitIsFrozenAtTimeScaleZero()
    {
        using var host = new HeadlessHost();
        host.Runtime.Clock.TimeScale = 0f;
        var probe = new Node("a").AddComponent(new Probe());
        var marks = new List<string>();
        probe.StartSequence(probe.Routine(Wait.Seconds(0.1f), marks, "w"));
        host.RunFrames(300);
        Assert.Single(marks);
        host.Runtime.Clock.TimeScale = 1f;
        // A wait of 0.1 seconds is 6 frames at 60 a second, and the seventh is spare. The 300
        // frozen frames count for nothing.
        host.RunFrames(7);
        Assert.Equal(2, marks.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SequenceEndsWithItsNode(bool destroy)
    {
        using var host = new HeadlessHost();
        var node = new Node("a");
        var probe = node.AddComponent(new Probe());
        var marks = new List<string>();
        var handle = probe.StartSequence(probe.Routine(Wait.Frames(5), marks, "w"));
        host.Step();
        if (destroy)
        {
            node.Destroy();
        }
        else
        {
            node.SetActive(false);
        }
        host.RunFrames(10);
        if (!destroy)
        {
            // Switching the node on again must not revive the sequence, though these 10 frames
            // outlast what remained of its 5-frame wait.
            node.SetActive(true);
            host.RunFrames(10);
        }
        Assert.False(handle.IsRunning);
        Assert.Equal(["w:start"], marks);
    }

    [Fact]
    public void StoppedSequenceNeverResumesAndNestedRoutinesRunInOrder()
    {
        using var host = new HeadlessHost();
        var probe = new Node("a").AddComponent(new Probe());
        var marks = new List<string>();
        var stopped = probe.StartSequence(probe.Routine(Wait.Frames(1), marks, "stopped"));
        // The start mark is already written, so stopping can only prevent the end mark.
        probe.StopSequence(stopped);

        IEnumerable<object?> Outer()
        {
            marks.Add("outer:start");
            // A yielded routine is run to its end before the outer one goes on, so both inner
            // marks come before "outer:end".
            yield return probe.Routine(Wait.Frames(2), marks, "inner");
            marks.Add("outer:end");
        }
        var outer = probe.StartSequence(Outer().GetEnumerator());
        host.RunFrames(5);
        Assert.Equal(["stopped:start", "outer:start", "inner:start", "inner:end", "outer:end"], marks);
        Assert.False(outer.IsRunning);
    }

    [Fact]
    public void WaitFramesAndConditions()
    {
        using var host = new HeadlessHost();
        var probe = new Node("a").AddComponent(new Probe());
        var marks = new List<string>();
        bool flag = false;
        probe.StartSequence(probe.Routine(Wait.Frames(3), marks, "frames"));
        probe.StartSequence(probe.Routine(Wait.Until(() => flag), marks, "until"));
        probe.StartSequence(probe.Routine(Wait.Until(() => true), marks, "already"));
        // A condition that already holds costs no frame: the routine has finished before any step
        // is run.
        Assert.Contains("already:end", marks);
        host.RunFrames(2);
        Assert.DoesNotContain("frames:end", marks);
        host.Step();
        Assert.Contains("frames:end", marks);
        flag = true;
        host.Step();
        Assert.Contains("until:end", marks);
    }
}
