using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

/// <summary>Colours and plain sprites shared by the interface.</summary>
public static class Theme
{
    private static readonly Lazy<Sprite> solid = new(() =>
        new Sprite("ui_solid", new Texture("ui_solid", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray())));

    /// <summary>A plain white sprite that images tint to any colour: screens, dims, tracks.</summary>
    public static Sprite Solid => solid.Value;

    /// <summary>An on/off control of a list that is on.</summary>
    public static readonly Color ToggleOn = new(0.29f, 0.78f, 0f, 1f);

    /// <summary>An on/off control of a list that is off.</summary>
    public static readonly Color ToggleOff = new(0.19f, 0.19f, 0.19f, 1f);

    /// <summary>The page arrows of a list, pointing left and right; white, so images tint them.</summary>
    public static Sprite ArrowLeft => arrowLeft.Value;

    public static Sprite ArrowRight => arrowRight.Value;

    private static readonly Lazy<Sprite> arrowLeft = new(() => Arrow("ui_arrow_left", pointsRight: false));
    private static readonly Lazy<Sprite> arrowRight = new(() => Arrow("ui_arrow_right", pointsRight: true));

    /// <summary>The page arrows' tint.</summary>
    public static readonly Color PageArrow = new(0.93f, 0.86f, 0.67f, 1f);

    /// <summary>The flashing page label of a list and the plate behind it; their alpha is animated.</summary>
    public static readonly Color PageLabel = new(1f, 1f, 1f, 1f);

    public static readonly Color PageLabelBack = new(0.06f, 0.05f, 0.08f, 1f);

    /// <summary>A page arrow's side, before the widget's own scale.</summary>
    public const float PageArrowSize = 40f;

    /// <summary>The height of the plate behind the page label.</summary>
    public const float PageLabelHeight = 44f;

    /// <summary>The caption and plate of a one-action button.</summary>
    public static readonly Color ActionCaption = new(1f, 1f, 1f, 1f);

    public const float ActionCaptionSize = 22f;

    // A solid triangle with a soft one-pixel edge, so the arrow reads at any scale; a clear border keeps filtering
    // from pulling the far edge's pixels onto the near one.
    private static Sprite Arrow(string name, bool pointsRight)
    {
        const int size = 32, margin = 2, inner = size - (2 * margin);
        var pixels = new byte[size * size * 4];
        for (int y = margin; y < size - margin; y++)
        {
            float half = MathF.Abs(y + 0.5f - (size / 2f));
            for (int x = margin; x < size - margin; x++)
            {
                float along = pointsRight ? x - margin + 0.5f : size - margin - (x + 0.5f);
                // The tip sits on the far edge; the base is the near edge, full height.
                float reach = (inner - along) / 2f;
                float alpha = Math.Clamp(reach - half + 0.5f, 0f, 1f);
                int i = ((y * size) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }
        return new Sprite(name, new Texture(name, size, size, pixels));
    }
}
