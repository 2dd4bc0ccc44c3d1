using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

/// <summary>
/// The look every page shares: semantic colours, font sizes, spacing steps, the button kinds with their tints, and
/// the sliced frames the sprite generator draws from the words registered here. Pages take their colours and sizes
/// from this class and lay repeating rows out with the engine's layout groups.
/// </summary>
public static partial class Theme
{
    private static readonly Lazy<Sprite> solid = new(() =>
        new Sprite("ui_solid", new Texture("ui_solid", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray())));

    /// <summary>A plain white sprite that images tint to any colour: screens, dims, tracks.</summary>
    public static Sprite Solid => solid.Value;

    // Semantic colours.
    public static readonly Color Panel = new(0.11f, 0.09f, 0.13f, 1f);
    public static readonly Color PanelBorder = new(0.62f, 0.50f, 0.34f, 1f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color TextMain = new(0.95f, 0.92f, 0.86f, 1f);
    public static readonly Color TextMuted = new(0.66f, 0.62f, 0.58f, 1f);
    public static readonly Color Positive = new(0.46f, 0.80f, 0.42f, 1f);
    public static readonly Color Negative = new(0.55f, 0.58f, 0.70f, 1f);
    public static readonly Color Danger = new(0.95f, 0.32f, 0.24f, 1f);
    public static readonly Color Gold = new(0.98f, 0.80f, 0.30f, 1f);
    public static readonly Color Mana = new(0.38f, 0.60f, 1f, 1f);
    public static readonly Color Souls = new(0.72f, 0.52f, 0.98f, 1f);

    /// <summary>The screen behind the start page, the game's name on it, and its outline.</summary>
    public static readonly Color Backdrop = new(0.063f, 0.047f, 0.086f, 1f);
    public static readonly Color TitleInk = new(0.925f, 0.839f, 0.698f, 1f);
    public static readonly Color TitleOutline = new(0.353f, 0.078f, 0.055f, 1f);

    /// <summary>The dark edge that keeps white text readable anywhere.</summary>
    public static readonly Color TextShadow = new(0.078f, 0.039f, 0.063f, 1f);

    /// <summary>The accent of a settings page: its title bar, slider fills and switches that are on.</summary>
    public static readonly Color Accent = new(0.839f, 0.471f, 0.251f, 1f);

    /// <summary>The groove of a slider or a switch.</summary>
    public static readonly Color Track = new(0.07f, 0.06f, 0.09f, 1f);

    /// <summary>
    /// Grade colours 0 to 8: grey, green, blue, purple, gold, red, then the rare grades past them; all of the
    /// generator's palette, so a grade's rim in a list is the colour its creature is drawn in.
    /// </summary>
    public static readonly Color[] GradeColors =
    [
        ArtPalette.Bone, ArtPalette.Leaf, ArtPalette.Blue, ArtPalette.Violet, ArtPalette.Gold, ArtPalette.Red,
        ArtPalette.Cyan, ArtPalette.Pink, ArtPalette.Cream,
    ];

    /// <summary>The colour of a grade; grades past the table take the last one, negative ones the first.</summary>
    public static Color Grade(int grade) => GradeColors[Math.Clamp(grade, 0, GradeColors.Length - 1)];

    // Font sizes, before the language's size factor.
    public const float TitleSize = 32f;
    public const float HeadingSize = 28f;
    public const float BodySize = 22f;
    public const float SmallSize = 18f;
    public const float NumberSize = 24f;

    // Spacing steps: gaps between widgets and insets of panels.
    public const float SpaceXS = 4f;
    public const float SpaceS = 8f;
    public const float SpaceM = 16f;
    public const float SpaceL = 24f;
    public const float SpaceXL = 40f;

    /// <summary>The height of a button in a row of answers, and of a smaller one beside a setting.</summary>
    public const float ButtonHeight = 52f;

    public const float SmallButtonHeight = 44f;

    /// <summary>
    /// The width of a button in a row of answers or of a tab; its caption, at the body size, must fit inside the
    /// frame's border in every language, so labels are worded short rather than set smaller.
    /// </summary>
    public const float ButtonWidth = 160f;

    /// <summary>The border of a button's frame, which its caption keeps clear of on both sides.</summary>
    public const float ButtonCaptionInset = SpaceS;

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

    /// <summary>The caption size of a one-action button.</summary>
    public const float ActionCaptionSize = 22f;

    /// <summary>The side of the price icon on a two-step button.</summary>
    public const float PriceIconSize = 22f;

    /// <summary>The rows of a list, alternating, and the value of a row that is reached or still open.</summary>
    public static readonly Color ListRow = new(0.1f, 0.08f, 0.13f, 0.9f);

    public static readonly Color ListRowAlternate = new(0.14f, 0.11f, 0.18f, 0.9f);

    public static readonly Color ListRowReached = Gold;

    public static readonly Color ListRowPending = TextMuted;

    /// <summary>The height of one row of a scrolling list.</summary>
    public const float ListRowHeight = 46f;

    /// <summary>A menu entry's icon and caption while it can be tapped (white), and while it cannot (grey).</summary>
    public static readonly Color MenuEnabled = new(1f, 1f, 1f, 1f);

    public static readonly Color MenuDisabled = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>A menu entry's caption, under its icon.</summary>
    public const float MenuCaptionSize = 20f;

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
