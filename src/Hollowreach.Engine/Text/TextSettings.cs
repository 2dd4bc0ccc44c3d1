using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// How a text is set: the properties a text widget shows to the game (font, size, colour, alignment,
/// wrapping, line spacing, rich text, outline). Every change but a colour bumps <see cref="Version"/>,
/// which lets a <see cref="TextLayout"/> keep last frame's work when nothing changed.
/// </summary>
public sealed class TextSettings
{
    private FontChain? font;
    private float size = 14f;
    private Color color = Color.White;
    private TextAnchor alignment = TextAnchor.UpperLeft;
    private bool wrap = true;
    private float lineSpacing = 1f;
    private bool richText = true;
    private bool outline;
    private Color outlineColor = Color.Black;
    private float outlineDistance = 1f;

    /// <summary>Counts changes; compare it to notice that anything changed.</summary>
    public int Version { get; private set; }

    /// <summary>The font; with none, a text measures as empty and draws nothing.</summary>
    public FontChain? Font { get => font; set => Set(ref font, value); }

    /// <summary>Pixels to the em at scale 1; a <c>&lt;size=N&gt;</c> tag overrides it for its run.</summary>
    public float Size { get => size; set => Set(ref size, MathF.Max(0f, value)); }

    /// <summary>
    /// The colour of text outside colour tags; its alpha also fades the tagged runs. Colours are applied
    /// when the text is drawn, so changing one (a fade) leaves the layout as it is and bumps no version.
    /// </summary>
    public Color Color { get => color; set => color = value; }

    public TextAnchor Alignment { get => alignment; set => Set(ref alignment, value); }

    /// <summary>True: lines wrap to the rectangle's width. False: lines run past it (overflow).</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    /// <summary>Whether colour and size tags are read; off, they show as written.</summary>
    public bool RichText { get => richText; set => Set(ref richText, value); }

    /// <summary>Draws the text four more times, offset diagonally, in <see cref="OutlineColor"/> behind it.</summary>
    public bool Outline { get => outline; set => Set(ref outline, value); }

    public Color OutlineColor { get => outlineColor; set => outlineColor = value; }

    /// <summary>How far the outline copies are offset, in pixels at scale 1.</summary>
    public float OutlineDistance { get => outlineDistance; set => Set(ref outlineDistance, value); }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
