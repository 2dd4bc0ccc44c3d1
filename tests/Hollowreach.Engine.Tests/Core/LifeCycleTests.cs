/*
 * Follows nodes and behaviours through their life: set-up on being added, Start and updates in
 * frames, switching on and off, and removal at the end of a frame. Probe notes its calls in a
 * list, which the tests compare with the exact order they expect. Other tests cover exceptions,
 * which the runtime catches so that the rest of the frame goes on and HeadlessHost then raises by
 * default. The remaining ones check the host's time step and the queries and moves of the node
 * tree.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class LifeCycleTests
{
    [Fact]
    public void AwakeAndEnableAtOnceStartOnceBeforeFirstUpdate()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var node = new Node("a");
        node.AddComponent(new Probe { Log = log });
        // Both calls have come before any frame runs; Start waits for the first frame.
        Assert.Equal(["p.Awake", "p.OnEnable"], log);
        host.RunFrames(3);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate"], log);
    }

    [Fact]
    public void InactiveNodeDefersAwakeUntilActivated()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new Node("parent");
        // The parent is switched off before the probe is added, so the child counts as inactive in
        // the tree from the outset although its own flag stays on.
        parent.SetActive(false);
        var child = new Node("child", parent);
        child.AddComponent(new Probe { Log = log });
        host.RunFrames(2);
        Assert.Empty(log);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        // Activation runs the deferred calls at once, without waiting for a frame.
        parent.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable"], log);
        parent.SetActive(false);
        Assert.Equal("p.OnDisable", log[^1]);
    }

    [Fact]
    public void DisabledBehaviourSkipsUpdatesButNodeStaysActive()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var probe = new Node("a").AddComponent(new Probe { Log = log });
        // Gets Start done first, so the list below also shows that enabling again does not repeat
        // it.
        host.Step();
        log.Clear();
        probe.Enabled = false;
        host.RunFrames(2);
        Assert.Equal(["p.OnDisable"], log);
        probe.Enabled = true;
        host.Step();
        Assert.Equal(["p.OnDisable", "p.OnEnable", "p.Update", "p.LateUpdate"], log);
    }

    [Fact]
    public void DestroyedNodeIsAbsentFromTheEndOfThatFrame()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new Node("parent");
        var child = new Node("child", parent);
        child.AddComponent(new Probe { Log = log, Id = "c" });
        host.Step();
        log.Clear();

        parent.Destroy();
        // Destroy only marks the node, which stays alive until the end of the next frame.
        Assert.True(parent.IsAlive);
        Assert.True(parent.IsDestroyPending);
        host.Step();
        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.DoesNotContain(parent, host.Runtime.Scenes.ActiveScene.Roots);
        // The child gets its updates for that frame before it is disabled and destroyed along with
        // its parent.
        Assert.Equal(["c.Update", "c.LateUpdate", "c.OnDisable", "c.OnDestroy"], log);
        host.Step();
        Assert.Equal(4, log.Count);
        Assert.Equal(0, host.Runtime.BehaviourCount);
    }

    [Fact]
    public void ExceptionInOneBehaviourDoesNotStopTheOthers()
    {
        // With the default setting Step would throw on the first frame; switched off, the errors
        // can be read from FrameExceptions.
        using var host = new HeadlessHost { FailOnException = false };
        var log = new List<string>();
        new Node("bad").AddComponent(new Probe { Log = log, Id = "bad", OnUpdate = () => throw new InvalidOperationException("boom") });
        new Node("good").AddComponent(new Probe { Log = log, Id = "good" });
        host.RunFrames(2);
        Assert.Equal(2, log.Count(l => l == "good.Update"));
        // The exception ends that one Update call and nothing more: the same behaviour still gets
        // its LateUpdate, and it is updated again in the next frame.
        Assert.Equal(2, log.Count(l => l == "bad.LateUpdate"));
        Assert.Contains(host.Runtime.FrameExceptions, e => e.Error.Message == "boom");
    }

    [Fact]
    public void HeadlessHostFailsTheFrameThatCaughtAnException()
    {
        using var host = new HeadlessHost();
        new Node("bad").AddComponent(new Probe { OnUpdate = () => throw new InvalidOperationException("boom") });
        var error = Assert.Throws<AggregateException>(host.Step);
        Assert.Contains("boom", error.Message);
    }

    private sealed class FailingAwake : Behaviour
    {
        protected override void Awake() => throw new InvalidOperationException("bad set-up");
    }

    [Fact]
    public void AnExceptionCaughtBetweenFramesFailsTheNextFrame()
    {
        using var host = new HeadlessHost();
        // Awake throws inside this call, but the runtime catches it, so nothing surfaces until the
        // next Step.
        new Node("bad").AddComponent<FailingAwake>();
        var error = Assert.Throws<AggregateException>(host.Step);
        Assert.Contains("bad set-up", error.Message);
        // Must not throw: the error has been reported once and does not fail later frames.
        host.Step();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void TheHeadlessTimeStepMustBePositiveAndFinite(float step)
    {
        using var host = new HeadlessHost();
        Assert.Throws<ArgumentOutOfRangeException>(() => host.DeltaTime = step);
        // A rejected value leaves the earlier step of 1/60 s in place.
        Assert.Equal(1f / 60f, host.DeltaTime);
    }

    [Fact]
    public void TreeQueriesFollowSiblingOrder()
    {
        using var host = new HeadlessHost();
        var root = new Node("root");
        var a = new Node("a", root);
        var b = new Node("b", root);
        var deep = new Node("deep", a);
        Assert.Same(deep, root.Find("a/deep"));
        Assert.Null(root.Find("a/missing"));
        Assert.Same(deep, root.FindDescendant("deep"));
        // Moves b to the front, and a shifts to second place.
        b.SiblingIndex = 0;
        Assert.Equal(["b", "a"], root.Children.Select(c => c.Name));
        // deep lies below root, so this move would close the tree into a loop and is refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(deep));
        deep.SetParent(b);
        Assert.Same(b, deep.Parent);
        // The path is built from the current parents, so it shows b, where deep was moved, and no
        // longer a.
        Assert.Equal("root/b/deep", deep.ToString());
    }
}
