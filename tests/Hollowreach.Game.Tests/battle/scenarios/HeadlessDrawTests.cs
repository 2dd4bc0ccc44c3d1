using Hollowreach.Engine.Hosting;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>A headless battle may leave the draw pass out; the frame's other work goes on.</summary>
public sealed class HeadlessDrawTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void The_draw_pass_runs_only_while_the_host_draws(bool draws, int passes)
    {
        using var host = new HeadlessHost { Draws = draws };
        int drawn = 0, laidOut = 0;
        using var stage = host.Runtime.AddRenderStage(0, _ => drawn++);
        using var layout = host.Runtime.AddLayoutPass(() => laidOut++);
        host.RunFrames(3);
        Assert.Equal((passes, 3, 3), (drawn, laidOut, host.FramesRun));
    }
}
