using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The sliced frames of the theme and the button kinds. Each frame is a name whose rim and fill colours are
// registered with the sprite generator's words, so the generator draws the theme's colours and the same name
// gives the same frame wherever it is asked for.
public static partial class Theme
{
    public const string PanelFrameName = "theme_frame_panel";
    public const string HelpFrameName = "theme_frame_help";
    public const string KnobFrameName = "theme_frame_knob";

    private static readonly string[] ButtonFrameNames =
        ["theme_frame_btn_confirm", "theme_frame_btn_cancel", "theme_frame_btn_neutral", "theme_frame_btn_danger", "theme_frame_btn_icon"];

    // Rim and fill of each button kind. A method, not a table: the colours live in the other half of the class,
    // whose fields need not be set yet while this half's are.
    private static (Color Rim, Color Fill) ButtonColours(ButtonKind kind) => kind switch
    {
        ButtonKind.Confirm => (Positive, ArtPalette.Moss),
        ButtonKind.Cancel => (Negative, ArtPalette.Dusk),
        ButtonKind.Danger => (Danger, ArtPalette.Crimson),
        ButtonKind.Icon => (PanelBorder, ArtPalette.Slate),
        _ => (PanelBorder, ArtPalette.Umber),
    };

    /// <summary>The rarity frame of grade 0 to 8: a dark inside in a rim of the grade's colour.</summary>
    public static Sprite RarityFrame(int grade) => ContentAssets.Frame(RarityFrameName(Math.Clamp(grade, 0, GradeColors.Length - 1)));

    private static string RarityFrameName(int grade) => "theme_frame_rarity" + grade;

    /// <summary>A panel: the dark opaque inside of every page and popup, in a bronze rim.</summary>
    public static Sprite PanelFrame => ContentAssets.Frame(PanelFrameName);

    /// <summary>A panel laid over another (help, details): lighter, so it reads as in front.</summary>
    public static Sprite HelpFrame => ContentAssets.Frame(HelpFrameName);

    /// <summary>The mark over whatever cannot be chosen yet: a padlock, drawn in its own colours.</summary>
    public static Sprite LockGlyph => lockGlyph.Value;

    private static readonly Lazy<Sprite> lockGlyph = new(() => ContentAssets.Glyph(LockGlyphName));

    public const string LockGlyphName = "lock_icon";

    /// <summary>The round red dot that says something waits behind a button.</summary>
    public static Sprite BadgeGlyph => badgeGlyph.Value;

    private static readonly Lazy<Sprite> badgeGlyph = new(() => ContentAssets.Glyph("badge_icon"));

    /// <summary>The tick that says something is done.</summary>
    public static Sprite CheckGlyph => checkGlyph.Value;

    private static readonly Lazy<Sprite> checkGlyph = new(() => ContentAssets.Glyph("check_icon"));

    /// <summary>The knob of a switch and the handle of a slider.</summary>
    public static Sprite KnobFrame => ContentAssets.Frame(KnobFrameName);

    public static Sprite ButtonFrame(ButtonKind kind) => ContentAssets.Frame(ButtonFrameNames[(int)kind]);

    /// <summary>The caption colour on a button of the kind.</summary>
    public static Color ButtonCaption(ButtonKind kind) => kind == ButtonKind.Icon ? Gold : TextMain;

    /// <summary>
    /// The tints a button of the kind takes: a little darker at rest so that hovering can brighten it, darker when
    /// pressed, faded when it cannot be used. A danger button darkens more when pressed, so the press is felt.
    /// </summary>
    public static ColorBlock ButtonTints(ButtonKind kind) => new(
        Normal: new Color(0.9f, 0.9f, 0.9f),
        Highlighted: Color.White,
        Pressed: kind == ButtonKind.Danger ? new Color(0.6f, 0.6f, 0.6f) : new Color(0.72f, 0.72f, 0.72f),
        Selected: new Color(0.9f, 0.9f, 0.9f),
        Disabled: new Color(0.5f, 0.5f, 0.5f, 0.6f),
        FadeDuration: 0.08f);

    /// <summary>
    /// Gives the generator the theme's frame colours. The words go in before any other, so a theme name is never
    /// coloured by a word it happens to contain.
    /// </summary>
    public static SpriteWords RegisterFrames(SpriteWords words)
    {
        ArgumentNullException.ThrowIfNull(words);
        words.Colour(PanelFrameName, PanelBorder).Fill(PanelFrameName, Panel);
        words.Colour(HelpFrameName, new Color(0.80f, 0.68f, 0.44f)).Fill(HelpFrameName, new Color(0.17f, 0.14f, 0.20f));
        words.Colour(KnobFrameName, new Color(0.98f, 0.96f, 0.90f)).Fill(KnobFrameName, new Color(0.86f, 0.82f, 0.74f));
        for (int i = 0; i < ButtonFrameNames.Length; i++)
        {
            var (rim, fill) = ButtonColours((ButtonKind)i);
            words.Colour(ButtonFrameNames[i], rim).Fill(ButtonFrameNames[i], fill);
        }
        for (int grade = 0; grade < GradeColors.Length; grade++)
        {
            words.Colour(RarityFrameName(grade), GradeColors[grade]).Fill(RarityFrameName(grade), Panel);
        }
        return words;
    }
}
