using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Conversions between a rectangle's own space, the interface world (screen pixels with y up, origin at
/// the bottom left, as canvases are laid over the screen) and the screen (pixels, y down).
/// </summary>
public sealed partial class RectTransform
{
    /// <summary>The world position of the pivot. Setting it moves the rectangle there.</summary>
    public Vector3 Position
    {
        get
        {
            Resolve(out var world, out _);
            return world.Translation;
        }
        set
        {
            ResolveParent(out var parentWorld, out _);
            if (Matrix4x4.Invert(parentWorld, out var inverse))
            {
                LocalPosition = Vector3.Transform(value, inverse);
            }
        }
    }

    /// <summary>The bounding box of the four corners on the screen, in pixels.</summary>
    public Rect ScreenRect => CachedScreenRect(Node.Runtime.Input.ScreenHeight);

    private Rect ComputeScreenRect()
    {
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return Rect.FromMinMax(x0, y0, x1, y1);
        }
    }

    /// <summary>World corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Resolve(out var world, out var r);
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), world);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), world);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), world);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), world);
    }

    /// <summary>Screen corners in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Span<Vector3> w = stackalloc Vector3[4];
        GetWorldCorners(w);
        float h = Node.Runtime.Input.ScreenHeight;
        for (int i = 0; i < 4; i++)
        {
            corners[i] = WorldToScreen(w[i], h);
        }
    }

    public Vector3 LocalToWorld(Vector2 local)
    {
        Resolve(out var world, out _);
        return Vector3.Transform(new Vector3(local, 0), world);
    }

    /// <summary>The point of this rectangle's plane that shows at a world position; false when the plane is seen edge on.</summary>
    public bool TryWorldToLocal(Vector3 worldPoint, out Vector2 local)
    {
        Resolve(out var world, out _);
        return TryFlatInverse(world, new Vector2(worldPoint.X, worldPoint.Y), out local);
    }

    public Vector2 LocalToScreen(Vector2 local) => WorldToScreen(LocalToWorld(local), Node.Runtime.Input.ScreenHeight);

    /// <summary>The local point under a screen pixel; false when the rectangle is seen edge on.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        Resolve(out var world, out _);
        return TryFlatInverse(world, ScreenToWorld(screen, Node.Runtime.Input.ScreenHeight), out local);
    }

    /// <summary>True when the screen pixel falls inside the rectangle as drawn (rotation and squash included).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        Resolve(out var world, out var rect);
        return ContainsScreenPoint(world, rect, screen, Node.Runtime.Input.ScreenHeight);
    }

    internal static bool ContainsScreenPoint(in Matrix4x4 world, Rect rect, Vector2 screen, float screenHeight)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return false;
        }
        if (!TryFlatInverse(world, ScreenToWorld(screen, screenHeight), out var p))
        {
            return false;
        }
        return p.X >= rect.XMin && p.X <= rect.XMax && p.Y >= rect.YMin && p.Y <= rect.YMax;
    }

    public static Vector2 WorldToScreen(Vector3 world, float screenHeight) => new(world.X, screenHeight - world.Y);

    public static Vector2 ScreenToWorld(Vector2 screen, float screenHeight) => new(screen.X, screenHeight - screen.Y);

    /// <summary>
    /// Interface drawing is a flat projection: a point (x, y) of the rectangle's plane lands on the world
    /// point (x, y) of its transform with z dropped. This undoes that affine map.
    /// </summary>
    private static bool TryFlatInverse(in Matrix4x4 world, Vector2 point, out Vector2 local)
    {
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        if (!Matrix3x2.Invert(flat, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(point, inverse);
        return true;
    }

    private Rect subtreeBounds;
    private bool subtreeHasArea;
    private (int Geometry, int Tree, int Width, int Height) subtreeKey = (-1, -1, -1, -1);

    /// <summary>
    /// The screen box round this rectangle and every rectangle below it, active or not, or false when none
    /// has any area. It is made again only after some interface rectangle, the tree or the screen changed,
    /// so an unchanged interface can pass over a whole scrolled-away row, or a panel far from the pointer, at once.
    /// </summary>
    internal bool TryGetSubtreeScreenBounds(out Rect bounds)
    {
        var runtime = Node.Runtime;
        var key = (runtime.GeometryVersion, runtime.HierarchyVersion, runtime.Input.ScreenWidth, runtime.Input.ScreenHeight);
        if (subtreeKey != key)
        {
            var own = ScreenRect;
            bool any = own.Width > 0 && own.Height > 0;
            var box = own;
            AddChildren(Node, ref box, ref any);
            subtreeBounds = box;
            subtreeHasArea = any;
            subtreeKey = key;
        }
        bounds = subtreeBounds;
        return subtreeHasArea;
    }

    private static void AddChildren(Node node, ref Rect box, ref bool any)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GetComponent<RectTransform>() is not { } rt)
            {
                AddChildren(child, ref box, ref any);
                continue;
            }
            if (!rt.TryGetSubtreeScreenBounds(out var b))
            {
                continue;
            }
            box = any ? Rect.FromMinMax(MathF.Min(box.X, b.X), MathF.Min(box.Y, b.Y), MathF.Max(box.XMax, b.XMax), MathF.Max(box.YMax, b.YMax)) : b;
            any = true;
        }
    }
}
