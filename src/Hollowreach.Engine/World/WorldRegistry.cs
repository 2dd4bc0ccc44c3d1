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

    // Drawables sit in no particular order (a removal moves the last one into the gap); the order they
    // appeared in is kept in their sequence number, which breaks ties when they are sorted for drawing.
    private readonly List<(IWorldDrawable Item, long Seq)> drawables = [];
    private readonly Dictionary<IWorldDrawable, int> drawableIndex = new(ReferenceEqualityComparer.Instance);
    private readonly List<BoxCollider2D> colliders = [];
    private readonly List<Camera> cameras = [];
    private readonly List<SortEntry> sorted = [];
    private readonly List<IWorldDrawable> drawOrder = [];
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

    internal void Add(IWorldDrawable d)
    {
        if (drawableIndex.TryAdd(d, drawables.Count))
        {
            drawables.Add((d, seq++));
            ReserveDrawLists();
        }
    }

    // The lists a draw fills get room for every drawable when one is added, not in the frame that draws it.
    private void ReserveDrawLists()
    {
        int count = drawables.Count;
        sorted.EnsureCapacity(count);
        drawOrder.EnsureCapacity(count);
        foreach (var camera in cameras)
        {
            camera.ReserveDrawList(count);
        }
    }

    internal void Remove(IWorldDrawable d)
    {
        if (!drawableIndex.Remove(d, out int at))
        {
            return;
        }
        int last = drawables.Count - 1;
        if (at != last)
        {
            drawables[at] = drawables[last];
            drawableIndex[drawables[at].Item] = at;
        }
        drawables.RemoveAt(last);
    }

    internal void Add(BoxCollider2D c) => colliders.Add(c);

    internal void Remove(BoxCollider2D c) => colliders.Remove(c);

    internal void Add(Camera c)
    {
        cameras.Add(c);
        c.ReserveDrawList(drawables.Count);
    }

    internal void Remove(Camera c) => cameras.Remove(c);

    /// <summary>
    /// The drawables a camera sees, back to front: sorting order, then depth (far first), then the order
    /// they appeared in. Each one's keys are read once a call, and the registry keeps its drawables in
    /// the last order found, so a frame in which nothing changed order sorts nothing. The list is the
    /// registry's own and stays valid until the next call.
    /// </summary>
    internal IReadOnlyList<IWorldDrawable> SortedFor(int cullingMask)
    {
        sorted.Clear();
        bool inOrder = true;
        foreach (var (item, itemSeq) in drawables)
        {
            var entry = new SortEntry(item, item.SortingOrder, item.SortDepth, itemSeq);
            inOrder &= sorted.Count == 0 || Compare(sorted[^1], entry) <= 0;
            sorted.Add(entry);
        }
        if (!inOrder)
        {
            sorted.Sort(ByDrawingOrder);
            for (int i = 0; i < sorted.Count; i++)
            {
                drawables[i] = (sorted[i].Item, sorted[i].Seq);
                drawableIndex[sorted[i].Item] = i;
            }
        }
        drawOrder.Clear();
        foreach (var e in sorted)
        {
            if ((cullingMask & (1 << e.Item.Layer)) != 0)
            {
                drawOrder.Add(e.Item);
            }
        }
        return drawOrder;
    }

    private static readonly Comparison<SortEntry> ByDrawingOrder = Compare;

    private static int Compare(SortEntry a, SortEntry b)
    {
        int c = a.Order.CompareTo(b.Order);
        if (c != 0)
        {
            return c;
        }
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.Seq.CompareTo(b.Seq);
    }

    private readonly record struct SortEntry(IWorldDrawable Item, int Order, float Depth, long Seq);
}
