using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>A graphic as this frame sees it: where it is, its colour, the alpha of the groups above, whether it can be hit, its clip.</summary>
    private readonly record struct Entry(Graphic Graphic, Matrix4x4 World, Rect Rect, Color Color, float Alpha, bool Hittable, Rect? Clip);

    /// <summary>What flows down the tree: group alpha, whether groups let the pointer in, the nearest raycaster's state, the clip.</summary>
    private readonly record struct Inherited(float Alpha, bool Blocks, bool RaycasterOn, Rect? Clip);

    /// <summary>
    /// The canvases that draw as units (roots and nested canvases that override sorting), not culled,
    /// in drawing order: ascending sorting order, ties in registration order.
    /// </summary>
    public List<Canvas> CanvasesInDrawOrder()
    {
        var units = new List<Canvas>();
        FillDrawOrder(units);
        return units;
    }

    // Lists kept between frames, so that routing and drawing an unchanged interface allocate nothing.
    private readonly List<Canvas> raycastUnits = [];
    private readonly List<Entry> raycastEntries = [];
    private readonly List<Canvas> drawUnits = [];
    private readonly List<Entry> drawEntries = [];
    private readonly List<Node> ancestors = [];
    private readonly UiBatcher batcher = new();

    private void FillDrawOrder(List<Canvas> units)
    {
        units.Clear();
        foreach (var c in canvases)
        {
            if (c.IsActiveAndEnabled && ReferenceEquals(c.SortingCanvas, c) && !IsCulled(c))
            {
                units.Add(c);
            }
        }
        units.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence));
    }

    /// <summary>The front-most graphic that takes the pointer at a screen point, over canvases from the top down.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var units = raycastUnits;
        var entries = raycastEntries;
        FillDrawOrder(units);
        float screenHeight = runtime.Input.ScreenHeight;
        for (int u = units.Count - 1; u >= 0; u--)
        {
            entries.Clear();
            Collect(units[u], entries, screenPoint);
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                var e = entries[i];
                if (e.Hittable && (e.Clip is not { } clip || clip.Contains(screenPoint))
                    && RectTransform.ContainsScreenPoint(e.World, e.Rect, screenPoint, screenHeight))
                {
                    return e.Graphic;
                }
            }
        }
        return null;
    }

    private void Draw(DrawList list)
    {
        float screenHeight = runtime.Input.ScreenHeight;
        var entries = drawEntries;
        FillDrawOrder(drawUnits);
        foreach (var unit in drawUnits)
        {
            entries.Clear();
            Collect(unit, entries, null);
            float scale = unit.ScaleFactor;
            batcher.Clear();
            for (int i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (e.Color.A * e.Alpha <= 0f)
                {
                    continue;
                }
                DrawList mesh;
                try
                {
                    mesh = e.Graphic.MeshFor(new UiDrawArgs(e.World, e.Rect, e.Color, screenHeight, scale));
                }
                catch (Exception ex)
                {
                    Report(ex, $"drawing {e.Graphic.GetType().Name} on '{e.Graphic.NodeOrNull?.Name}'");
                    continue;
                }
                list.AppendRecords(mesh, e.Alpha);
                batcher.Add(mesh, e.Graphic.MeshBounds, e.Clip, e.Alpha);
            }
            batcher.Submit(list);
        }
    }

    /// <summary>The graphics of one drawing unit in tree order, with what their ancestors give them.</summary>
    private void Collect(Canvas unit, List<Entry> into, Vector2? point)
    {
        var state = new Inherited(1f, true, false, null);
        var above = ancestors;
        above.Clear();
        for (var n = unit.Node.Parent; n is not null; n = n.Parent)
        {
            above.Add(n);
        }
        for (int i = above.Count - 1; i >= 0; i--)
        {
            state = Apply(above[i], state);
        }
        var unitRect = unit.RectTransform;
        unitRect.Resolve(out var world, out var rect);
        Visit(unit.Node, unitRect, world, rect, state, isUnit: true, into, point);
    }

    /// <summary>
    /// Adds the graphics of a node and everything below it. A subtree whose screen box lies wholly
    /// outside the clip, or (when <paramref name="point"/> is given, for the pointer) away from the point,
    /// has nothing to show or hit and is passed over whole.
    /// </summary>
    private static void Visit(Node node, RectTransform? rt, in Matrix4x4 world, Rect rect, Inherited state, bool isUnit, List<Entry> into, Vector2? point)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        // One look at the components finds what this node changes for itself and below, and whether it
        // has graphics at all; most interface nodes are a rect transform, a graphic and a layout part.
        var components = node.Components;
        bool hasGraphic = false;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is RectTransform)
            {
                continue;
            }
            if (component is Graphic)
            {
                hasGraphic = true;
                continue;
            }
            if (!isUnit && component is Canvas { Enabled: true, OverrideSorting: true } && node.GetComponent<Canvas>() == component)
            {
                return;
            }
            state = Apply(component, state);
        }
        if (hasGraphic)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic g || !g.IsActiveAndEnabled)
                {
                    continue;
                }
                // A graphic wholly outside its mask is neither drawn nor hit, so it is not even made.
                if (state.Clip is { } clip && rt is not null && !clip.Overlaps(rt.ScreenRect))
                {
                    continue;
                }
                into.Add(new Entry(g, world, rect, g.Color * g.TintColor, state.Alpha, g.RaycastTarget && state.Blocks && state.RaycasterOn, state.Clip));
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GetComponent<RectTransform>() is { } childRt)
            {
                if (!child.ActiveInHierarchy || IsPassedOver(childRt, state.Clip, point))
                {
                    continue;
                }
                childRt.Resolve(out var childWorld, out var childRect);
                Visit(child, childRt, childWorld, childRect, state, isUnit: false, into, point);
            }
            else
            {
                Visit(child, null, world, rect, state, isUnit: false, into, point);
            }
        }
    }

    private static bool IsPassedOver(RectTransform rt, Rect? clip, Vector2? point)
    {
        if (clip is null && point is null)
        {
            return false;
        }
        if (!rt.TryGetSubtreeScreenBounds(out var box))
        {
            return true;
        }
        if (clip is { } c && !c.Overlaps(box))
        {
            return true;
        }
        // Half a pixel of slack: the box is of the drawn corners, the hit test is exact on their edges.
        return point is { } p && (p.X < box.X - 0.5f || p.X > box.XMax + 0.5f || p.Y < box.Y - 0.5f || p.Y > box.YMax + 0.5f);
    }

    /// <summary>What one node's groups, raycaster and clipper change for itself and everything below.</summary>
    private static Inherited Apply(Node node, Inherited state)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            state = Apply(components[i], state);
        }
        return state;
    }

    private static Inherited Apply(Component component, Inherited state)
    {
        switch (component)
        {
            case CanvasGroup { IsActiveAndEnabled: true } group:
                return state with { Alpha = state.Alpha * group.Alpha, Blocks = state.Blocks && group.BlocksRaycasts };
            case GraphicRaycaster raycaster:
                // Only the nearest raycaster counts; walking down from the top, a lower one overrides.
                return state with { RaycasterOn = raycaster.IsActiveAndEnabled };
            case IUiClipper clipper when component is not Behaviour { IsActiveAndEnabled: false }:
                return clipper.TryGetClipRect(out var clip)
                    ? state with { Clip = state.Clip is { } outer ? outer.Intersect(clip) : clip }
                    : state;
            default:
                return state;
        }
    }
}
