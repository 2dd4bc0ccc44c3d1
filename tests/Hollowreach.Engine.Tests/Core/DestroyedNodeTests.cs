/*
 * Checks that destruction is final for nodes and their behaviours. The first class moves a node
 * after its destruction has completed and tries to put live nodes under it; the second adds things
 * from inside a destroy handler, while the node is still going away. Each test steps the host so
 * that destruction is carried through, then looks through the scenes for anything left behind.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class DestroyedNodeTests
{
    /// <summary>
    /// Each text selects a case in the switch below. A text without a case would move nothing and
    /// still pass, so the two must be kept in step.
    /// </summary>
    public static TheoryData<string> Moves => ["parent to live node", "parent to root", "sibling index", "last sibling", "keep across loads"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void MovingADestroyedNodeNeverBringsItBackIntoTheTree(string move)
    {
        using var host = new HeadlessHost();
        var holder = new Node("holder");
        var other = new Node("other");
        var dead = new Node("dead", holder);
        new Node("sibling", holder);
        dead.Destroy();
        host.Step();
        Assert.False(dead.IsAlive);

        // None of these calls may throw: moving a dead node is quietly ignored, in contrast to
        // putting a live node under a dead one.
        switch (move)
        {
            case "parent to live node": dead.SetParent(other); break;
            case "parent to root": dead.SetParent(null); break;
            case "sibling index": dead.SiblingIndex = 0; break;
            case "last sibling": dead.SetAsLastSibling(); break;
            case "keep across loads": host.Runtime.Scenes.KeepAcrossLoads(dead); break;
        }
        host.Step();

        var scenes = host.Runtime.Scenes;
        // Gathers each root and its descendants from the loaded scenes and from the kept scene, so
        // the dead node would be found wherever a move had put it.
        var everyNode = scenes.Loaded.Append(scenes.Kept).SelectMany(s => s.Roots)
            .SelectMany(r => r.Descendants().Prepend(r)).ToList();
        Assert.DoesNotContain(dead, everyNode);
        Assert.Equal(["sibling"], holder.Children.Select(c => c.Name));
        Assert.Empty(other.Children);
        Assert.Empty(scenes.Kept.Roots);
    }

    [Fact]
    public void ALiveNodeCannotBePutUnderADestroyedOne()
    {
        using var host = new HeadlessHost();
        var dead = new Node("dead");
        var live = new Node("live");
        dead.Destroy();
        host.Step();

        Assert.Throws<InvalidOperationException>(() => live.SetParent(dead));
        Assert.Throws<InvalidOperationException>(() => new Node("child", dead));
        Assert.Empty(dead.Children);
        // The refusal must come before any change, so the live node is still a root of the active
        // scene.
        Assert.Null(live.Parent);
        Assert.Contains(live, host.Runtime.Scenes.ActiveScene.Roots);
    }
}

public class DestroyHandlerTests
{
    /// <summary>
    /// Runs a given action from OnDestroy, which lets each case act at the moment its node is
    /// dying.
    /// </summary>
    private sealed class Builder : Behaviour
    {
        public Action<Node>? OnDestroyed { get; set; }

        protected override void OnDestroy() => OnDestroyed?.Invoke(Node);
    }

    public static TheoryData<string> Additions => ["component on its node", "child of its node", "child of its dying parent", "moved under its node"];

    [Theory]
    [MemberData(nameof(Additions))]
    public void WhatADestroyHandlerAddsToADyingNodeIsRefusedAndNothingLingers(string addition)
    {
        // The handler is expected to throw. With FailOnException off, the host collects the
        // exception in FrameExceptions, where the test can count it.
        using var host = new HeadlessHost { FailOnException = false };
        var runtime = host.Runtime;
        var root = new Node("root");
        var dying = new Node("dying", root);
        var bystander = new Node("bystander");
        Builder? made = null;
        dying.AddComponent(new Builder
        {
            OnDestroyed = node =>
            {
                switch (addition)
                {
                    // The variable is assigned only once the whole expression has succeeded, so a
                    // null at the end shows that the addition was cut short by the exception.
                    case "component on its node": made = node.AddComponent<Builder>(); break;
                    case "child of its node": made = new Node("late", node).AddComponent<Builder>(); break;
                    case "child of its dying parent": made = new Node("late", node.Parent).AddComponent<Builder>(); break;
                    case "moved under its node": bystander.SetParent(node); break;
                }
            },
        });
        host.Step();
        // Counted after a step, with the one Builder on the dying node included, so a clean
        // removal must end at exactly one less.
        int before = runtime.BehaviourCount;

        // Destroying the root takes its child along, so the handler runs while its parent is dying
        // too. The second step gives anything that slipped in a frame in which to show up.
        root.Destroy();
        host.Step();
        host.Step();

        Assert.False(dying.IsAlive);
        Assert.Null(made);
        Assert.Equal(before - 1, runtime.BehaviourCount);
        Assert.True(bystander.IsAlive);
        // The refused move must leave the bystander where it was, as a root, and not carry it off
        // with the dying node.
        Assert.Null(bystander.Parent);
        Assert.Contains(bystander, runtime.Scenes.ActiveScene.Roots);
        // Exactly one exception is allowed: the refused addition itself, with no further failure
        // during the clean-up.
        Assert.Single(runtime.FrameExceptions);
        Assert.IsType<InvalidOperationException>(runtime.FrameExceptions[0].Error);
    }
}
