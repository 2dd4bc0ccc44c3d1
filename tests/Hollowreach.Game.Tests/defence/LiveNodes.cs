using System.Runtime.CompilerServices;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// Every node the scene tree has held while it was looked at, by weak reference: after a full collection, the ones
/// still reachable are the nodes something keeps alive, whether they are still in the tree or not.
/// </summary>
internal sealed class LiveNodes
{
    private readonly ConditionalWeakTable<Node, object> known = [];
    private readonly List<WeakReference<Node>> seen = [];

    /// <summary>Takes note of every node of the loaded scenes and of the scene kept across loads.</summary>
    // Not inlined, so that nothing it walked stays on the caller's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Look(HeadlessHost host)
    {
        var scenes = host.Runtime.Scenes;
        foreach (var scene in scenes.Loaded.Append(scenes.Kept))
        {
            foreach (var root in scene.Roots)
            {
                foreach (var node in root.Descendants().Prepend(root))
                {
                    if (!known.TryGetValue(node, out _))
                    {
                        known.Add(node, this);
                        seen.Add(new WeakReference<Node>(node));
                    }
                }
            }
        }
    }

    /// <summary>The noted nodes still reachable after a full, blocking collection.</summary>
    public int CountAfterCollection()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        return seen.Count(w => w.TryGetTarget(out _));
    }

    /// <summary>The nodes in the tree now: the loaded scenes and the scene kept across loads.</summary>
    public static int InTree(HeadlessHost host)
    {
        var scenes = host.Runtime.Scenes;
        return scenes.Loaded.Append(scenes.Kept).Sum(scene => scene.Roots.Sum(root => 1 + root.Descendants().Count()));
    }
}
