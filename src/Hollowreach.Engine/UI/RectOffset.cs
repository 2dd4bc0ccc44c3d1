namespace Hollowreach.Engine.UI;

/// <summary>Space kept free inside a layout's rectangle, in canvas units, one value per side.</summary>
public readonly record struct RectOffset(float Left, float Right, float Top, float Bottom)
{
    public static RectOffset All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>The padding along one axis (0 horizontal, 1 vertical).</summary>
    internal float Along(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>Where an axis starts inside the padding: the left edge, or the top.</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;
}
