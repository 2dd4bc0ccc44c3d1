using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// A drawing surface laid over the screen. A root canvas (no enabled canvas above it) covers the screen,
/// scaled by its <see cref="CanvasScaler"/>; canvases draw in ascending <see cref="SortingOrder"/>, ties in
/// the order they were made. A nested canvas draws with its root unless <see cref="OverrideSorting"/> is
/// set, in which case it takes its own place in the order, above or below other canvases.
/// </summary>
public sealed class Canvas : Behaviour
{
    private UiSystem? system;

    public int SortingOrder { get; set; }

    internal override bool ShapesTree => true;

    /// <summary>For a nested canvas: draw and take input at its own sorting order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The scale factor the layout pass last saw (a root canvas; NaN before its first pass).</summary>
    internal float LaidOutScale { get; set; } = float.NaN;

    /// <summary>Ties in sorting order go to the canvas registered later (first enabled later).</summary>
    internal long Sequence { get; set; }

    /// <summary>
    /// How the canvas meets the screen, the camera it is set for, and its sorting layer: the settings a page takes
    /// from its scene's root so that every page of a scene is drawn the same way. Canvases are drawn over the
    /// screen in every mode for now; the settings travel with the canvas for the pages that will need a camera.
    /// </summary>
    public CanvasRenderMode RenderMode { get; set; }

    public World.Camera? WorldCamera { get; set; }

    public string SortingLayerName { get; set; } = "Default";

    public RectTransform RectTransform => Node.GetComponent<RectTransform>()!;

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The nearest enabled canvas above this one, or none.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var n = NodeOrNull?.Parent; n is not null; n = n.Parent)
            {
                if (n.GetComponent<Canvas>() is { } c && c.Enabled)
                {
                    return c;
                }
            }
            return null;
        }
    }

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p)
            {
                c = p;
            }
            return c;
        }
    }

    /// <summary>Screen pixels per canvas unit, from the root canvas's scaler (1 without one).</summary>
    public float ScaleFactor
    {
        get
        {
            var runtime = Node.Runtime;
            if (scalerLookedUp != runtime.HierarchyVersion)
            {
                rootScaler = RootCanvas.Node.GetComponent<CanvasScaler>();
                scalerLookedUp = runtime.HierarchyVersion;
            }
            var input = runtime.Input;
            return rootScaler is { IsActiveAndEnabled: true } scaler
                ? scaler.ScaleFactorFor(input.ScreenWidth, input.ScreenHeight)
                : 1f;
        }
    }

    private CanvasScaler? rootScaler;
    private int scalerLookedUp = -1;

    /// <summary>The canvas drawn as its own unit: itself when root or overriding, else that of its parent.</summary>
    internal Canvas SortingCanvas => IsRootCanvas || OverrideSorting ? this : ParentCanvas!.SortingCanvas;

    /// <summary>The canvas that is a root on exactly this node, if any.</summary>
    internal static Canvas? RootCanvasOn(Node node) =>
        node.GetComponent<Canvas>() is { Enabled: true } c && c.IsRootCanvas ? c : null;

    /// <summary>A root canvas spans the screen in canvas units, its pivot at the screen's centre.</summary>
    internal void ResolveRoot(out Matrix4x4 world, out Rect rect)
    {
        var input = Node.Runtime.Input;
        float scale = ScaleFactor;
        if (!(scale > 0f) || float.IsInfinity(scale))
        {
            scale = 1f;
        }
        float w = input.ScreenWidth / scale, h = input.ScreenHeight / scale;
        rect = new Rect(-w / 2f, -h / 2f, w, h);
        world = Matrix4x4.CreateScale(scale, scale, 1f) * Matrix4x4.CreateTranslation(input.ScreenWidth / 2f, input.ScreenHeight / 2f, 0f);
    }

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    protected override void OnEnable()
    {
        Node.Runtime.HierarchyVersion++;
        system = UiSystem.For(Node.Runtime);
        system.Register(this);
    }

    protected override void OnDisable()
    {
        Node.Runtime.HierarchyVersion++;
        system?.Unregister(this);
        system = null;
    }
}
