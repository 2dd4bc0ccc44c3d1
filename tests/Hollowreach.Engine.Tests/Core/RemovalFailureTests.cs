/*
 * Checks that an exception thrown while a component is being removed does not stop the rest of the
 * frame. The failing component sits before a probe on one node, and a second node is destroyed in
 * the same frame.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class RemovalFailureTests
{
    private sealed class BrokenOnRemoval : Component
    {
        protected override void OnRemoved() => throw new InvalidOperationException("broken removal");
    }

    [Fact]
    public void AComponentThatFailsOnRemovalEndsOnlyItsOwnRemoval()
    {
        // With this off, the step returns after the failure and the error can be read from
        // FrameExceptions.
        using var host = new HeadlessHost { FailOnException = false };
        var runtime = host.Runtime;
        var broken = new Node("broken");
        broken.AddComponent<BrokenOnRemoval>();
        var probe = broken.AddComponent(new Probe());
        var other = new Node("other");
        int drawn = 0;
        using var stage = runtime.AddRenderStage(0, _ => drawn++);
        host.Step();
        // The first step has drawn already, so the count restarts here; it is 1 after the failing
        // frame and 2 after the next.
        drawn = 0;

        broken.Destroy();
        other.Destroy();
        host.Step();

        Assert.Equal(1, drawn);
        Assert.False(broken.IsAlive);
        Assert.False(other.IsAlive);
        Assert.False(probe.IsAlive);
        Assert.Contains("p.OnDestroy", probe.Log);
        Assert.DoesNotContain(broken, runtime.Scenes.ActiveScene.Roots);
        var error = Assert.Single(runtime.FrameExceptions);
        Assert.Equal("broken removal", error.Error.Message);

        runtime.FrameExceptions.Clear();
        host.Step();
        Assert.Empty(runtime.FrameExceptions);
        Assert.Equal(2, drawn);
    }
}
