/*
 * Checks that a wait whose length is zero, negative or not a number lasts one frame, neither
 * finishing at once nor hanging.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class WaitLengthTests
{
    /// <summary>
    /// The last case is an ordinary wait for contrast: 0.5 seconds at 60 frames a second is 30
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(false, float.NaN, 1)]
    [InlineData(true, float.NaN, 1)]
    [InlineData(false, -3f, 1)]
    [InlineData(true, -3f, 1)]
    [InlineData(false, 0f, 1)]
    [InlineData(true, 0.5f, 30)]
    public void AWaitOfNoLengthOrNoNumberEndsOnTheNextFrame(bool real, float seconds, int expectedFrames)
    {
        using var host = new HeadlessHost();
        var probe = new Node("a").AddComponent(new Probe());
        var marks = new List<string>();
        probe.StartSequence(probe.Routine(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), marks, "w"));
        Assert.Equal(["w:start"], marks);

        int frames = host.RunUntil(() => marks.Count == 2, 120, "the wait to end");

        Assert.Equal(expectedFrames, frames);
    }
}
