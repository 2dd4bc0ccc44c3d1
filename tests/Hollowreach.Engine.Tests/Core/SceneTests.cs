/*
 * Exercises scene loading through a host that is stepped by hand. A load or unload is only
 * requested by the call and has taken effect after the next Step, so the tests check results after
 * stepping. They cover replacing loads, additive loads, and a sequence that waits on a load.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void ReplacingLoadHappensOnALaterFrameAndKeepsMarkedNodes()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        scenes.Register("first", _ => new Node("first-root"));
        scenes.Register("second", _ => new Node("second-root"));

        var op = scenes.Load("first");
        Assert.False(op.IsDone);
        host.Step();
        Assert.True(op.IsDone);
        var firstRoot = scenes.ActiveScene.Roots.Single();
        var kept = new Node("kept");
        // Both nodes are made in the first scene, and only this mark separates them when the
        // second load replaces it.
        scenes.KeepAcrossLoads(kept);
        var dropped = new Node("dropped");

        scenes.Load("second");
        host.Step();
        Assert.Equal("second", scenes.ActiveScene.Name);
        Assert.True(kept.IsAlive);
        Assert.False(dropped.IsAlive);
        Assert.False(firstRoot.IsAlive);
        // The kept node is alive but is not among the roots of the new scene.
        Assert.Equal(["second-root"], scenes.ActiveScene.Roots.Select(r => r.Name));
    }

    [Fact]
    public void AdditiveLoadAndUnloadLeaveTheActiveScene()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        scenes.Register("base", _ => new Node("base-root"));
        scenes.Register("top", _ => new Node("top-root"));
        scenes.Load("base");
        host.Step();
        var top = scenes.LoadAdditive("top");
        host.Step();
        Assert.Equal("base", scenes.ActiveScene.Name);
        Assert.Equal(2, scenes.Loaded.Count);
        // The operation's Scene is read after the step, once the load has finished.
        var topRoot = top.Scene!.Roots.Single();
        scenes.Unload("top");
        host.Step();
        Assert.False(topRoot.IsAlive);
        Assert.Equal(["base"], scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void SequenceCanWaitForALoadAndUnknownScenesAreRefused()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        scenes.Register("next", _ => { });
        var keeper = new Node("keeper");
        // The probe runs the sequence, so its node must outlive the replacing load; otherwise the
        // sequence would end with it.
        scenes.KeepAcrossLoads(keeper);
        var probe = keeper.AddComponent(new Probe());
        bool loaded = false;
        IEnumerable<object?> Routine()
        {
            yield return scenes.Load("next");
            loaded = true;
        }
        probe.StartSequence(Routine().GetEnumerator());
        host.Step();
        Assert.True(loaded);
        // The unknown name is refused by the call itself, with no step needed.
        Assert.Throws<KeyNotFoundException>(() => scenes.Load("missing"));
    }
}
