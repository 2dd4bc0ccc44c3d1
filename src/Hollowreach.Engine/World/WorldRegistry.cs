using System.Runtime.CompilerServices;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.World;

/// <summary>
/// The world objects of one runtime that are live now: what cameras draw, which colliders the
/// pointer can hit, and the cameras themselves. Components enter it when enabled and leave when disabled.
/// </summary>
public sealed class WorldRegistry
{
    private static readonly ConditionalWeakTable<Runtime, WorldRegistry> PerRuntime = new();

    private readonly List<(IWorldDrawable Item, long Seq)> drawables = [];
    private readonly List<BoxCollider2D> colliders = [];
    private readonly List<Camera> cameras = [];
    private readonly List<(IWorldDrawable Item, long Seq)> sorted = [];
    private long seq;

    private WorldRegistry(Runtime runtime)
    {
        Router = new WorldPointerRouter(this);
        runtime.AddRouter(Router);
    }

    public static WorldRegistry Of(Runtime runtime) => PerRuntime.GetValue(runtime, r => new WorldRegistry(r));

    public IReadOnlyList<BoxCollider2D> Colliders => colliders;
    public IReadOnlyList<Camera> Cameras => cameras;
    public int DrawableCount => drawables.Count;

    /// <summary>The pointer router that hands presses to colliders after the interface had its turn.</summary>
    public WorldPointerRouter Router { get; }

    /// <summary>The first enabled camera: the one pointer presses are cast through.</summary>
    public Camera? MainCamera => cameras.Count > 0 ? cameras[0] : null;

    internal void Add(IWorldDrawable d) => drawables.Add((d, seq++));

    internal void Remove(IWorldDrawable d) => drawables.RemoveAll(x => ReferenceEquals(x.Item, d));

    internal void Add(BoxCollider2D c) => colliders.Add(c);

    internal void Remove(BoxCollider2D c) => colliders.Remove(c);

    internal void Add(Camera c) => cameras.Add(c);

    internal void Remove(Camera c) => cameras.Remove(c);

    /// <summary>The drawables a camera sees, back to front: sorting order, then depth (far first), then the order they appeared in.</summary>
    internal IReadOnlyList<(IWorldDrawable Item, long Seq)> SortedFor(int cullingMask)
    {
        sorted.Clear();
        foreach (var d in drawables)
        {
            if ((cullingMask & (1 << d.Item.Layer)) != 0)
            {
                sorted.Add(d);
            }
        }
        sorted.Sort(static (a, b) =>
        {
            int c = a.Item.SortingOrder.CompareTo(b.Item.SortingOrder);
            if (c != 0)
            {
                return c;
            }
            c = b.Item.SortDepth.CompareTo(a.Item.SortDepth);
            return c != 0 ? c : a.Seq.CompareTo(b.Seq);
        });
        return sorted;
    }
}
