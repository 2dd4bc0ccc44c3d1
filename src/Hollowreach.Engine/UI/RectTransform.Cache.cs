using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// What a rect transform keeps between queries: its world matrix and rectangle, stamped so children see
/// when theirs is stale, the tree lookups, and its screen box.
/// </summary>
public sealed partial class RectTransform
{
    /// <summary>World matrix (own space to world pixels, y up) and local rectangle.</summary>
    internal void Resolve(out Matrix4x4 world, out Rect rect)
    {
        // Nothing in the runtime's interface changed since this was last checked: the kept result stands.
        var runtime = NodeOrNull?.Runtime;
        if (runtime is not null && checkedGeometry == runtime.GeometryVersion && checkedTree == runtime.HierarchyVersion
            && checkedWidth == runtime.Input.ScreenWidth && checkedHeight == runtime.Input.ScreenHeight)
        {
            world = cachedWorld;
            rect = cachedRect;
            return;
        }
        ResolveChecked(out world, out rect);
        if (runtime is not null)
        {
            checkedGeometry = runtime.GeometryVersion;
            checkedTree = runtime.HierarchyVersion;
            checkedWidth = runtime.Input.ScreenWidth;
            checkedHeight = runtime.Input.ScreenHeight;
        }
    }

    private void ResolveChecked(out Matrix4x4 world, out Rect rect)
    {
        LookUpTree();
        if (rootCanvas is { } canvas)
        {
            canvas.ResolveRoot(out world, out rect);
            Keep(world, rect);
            return;
        }
        if (parentRect is { } parent)
        {
            parent.Resolve(out var parentWorld, out var parentBox);
            if (madeAt != localVersion || !ReferenceEquals(madeUnder, parent) || madeUnderStamp != parent.stamp)
            {
                madeAt = localVersion;
                madeUnder = parent;
                madeUnderStamp = parent.stamp;
                Keep(LocalMatrix(parentBox) * parentWorld, RectIn(parentBox));
            }
            world = cachedWorld;
            rect = cachedRect;
            return;
        }
        var input = Node.Runtime.Input;
        var screen = new Rect(0, 0, input.ScreenWidth, input.ScreenHeight);
        if (madeAt != localVersion || madeUnder is not null || screen != madeOnScreen)
        {
            madeAt = localVersion;
            madeUnder = null;
            madeOnScreen = screen;
            Keep(LocalMatrix(screen), RectIn(screen));
        }
        world = cachedWorld;
        rect = cachedRect;
    }

    /// <summary>Notes a change of this rectangle's own values, for itself and for every quick check in the runtime.</summary>
    private void Changed()
    {
        localVersion++;
        if (NodeOrNull is { } node)
        {
            node.Runtime.GeometryVersion++;
        }
    }

    /// <summary>Stores a result; children notice a different one by the stamp.</summary>
    private void Keep(in Matrix4x4 world, Rect rect)
    {
        if (stamp != 0 && world == cachedWorld && rect == cachedRect)
        {
            return;
        }
        cachedWorld = world;
        cachedRect = rect;
        stamp++;
    }

    /// <summary>The root canvas on this node and the nearest rect transform above, found again after the tree changed.</summary>
    private void LookUpTree()
    {
        if (NodeOrNull is not { } node)
        {
            rootCanvas = null;
            parentRect = null;
            return;
        }
        int version = node.Runtime.HierarchyVersion;
        if (treeSeen == version)
        {
            return;
        }
        treeSeen = version;
        rootCanvas = Canvas.RootCanvasOn(node);
        parentRect = null;
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<RectTransform>() is { } rt)
            {
                parentRect = rt;
                break;
            }
        }
    }

    /// <summary>The bounding box of the four corners on the screen, kept while the rectangle stays where it is.</summary>
    private Rect CachedScreenRect(float screenHeight)
    {
        Resolve(out _, out _);
        if (screenRectStamp != stamp || !screenRectHeight.Equals(screenHeight))
        {
            screenRect = ComputeScreenRect();
            screenRectStamp = stamp;
            screenRectHeight = screenHeight;
        }
        return screenRect;
    }

    private int localVersion;
    private int stamp;
    private int checkedGeometry = -1;
    private int checkedTree = -1;
    private int checkedWidth = -1;
    private int checkedHeight = -1;
    private Matrix4x4 cachedWorld;
    private Rect cachedRect;
    private int madeAt = -1;
    private RectTransform? madeUnder;
    private int madeUnderStamp;
    private Rect madeOnScreen;
    private int treeSeen = -1;
    private Canvas? rootCanvas;
    private RectTransform? parentRect;
    private Rect screenRect;
    private int screenRectStamp = -1;
    private float screenRectHeight = float.NaN;
}
