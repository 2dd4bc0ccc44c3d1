using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// What a graphic needs to draw itself: where its rectangle lies on the screen and the colour it ends up
/// with once tints and group alphas are applied.
/// </summary>
public readonly struct UiDrawArgs
{
    private readonly Matrix4x4 world;
    private readonly float screenHeight;

    internal UiDrawArgs(Matrix4x4 world, Rect rect, Color color, float screenHeight, float scaleFactor)
    {
        this.world = world;
        this.screenHeight = screenHeight;
        Rect = rect;
        Color = color;
        ScaleFactor = scaleFactor;
    }

    /// <summary>The graphic's rectangle in its own space (origin at the pivot, y up).</summary>
    public Rect Rect { get; }

    /// <summary>The graphic's colour times its tint times the alphas of the groups above it.</summary>
    public Color Color { get; }

    /// <summary>Screen pixels per canvas unit, for pixel-exact work such as text.</summary>
    public float ScaleFactor { get; }

    internal float ScreenHeight => screenHeight;

    /// <summary>From the rectangle's space to the interface world (pixels, y up).</summary>
    internal Matrix4x4 World => world;

    /// <summary>A point of the rectangle's space on the screen (pixels, y down).</summary>
    public Vector2 ToScreen(Vector2 local) =>
        RectTransform.WorldToScreen(Vector3.Transform(new Vector3(local, 0f), world), screenHeight);

    public Vector2 ToScreen(float x, float y) => ToScreen(new Vector2(x, y));
}
