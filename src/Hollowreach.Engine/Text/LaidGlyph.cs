using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>What a laid-out character is: ink to draw, room without ink, or nothing at all.</summary>
public enum GlyphKind
{
    /// <summary>A glyph of one of the chain's faces.</summary>
    Ink,

    /// <summary>A character no face has, drawn as a box.</summary>
    Missing,

    /// <summary>A space: takes room, may hang past a wrapped line's end.</summary>
    Space,

    /// <summary>A control or formatting character: no room, nothing drawn.</summary>
    Invisible,

    /// <summary>The line break that ends its line.</summary>
    Break,
}

/// <summary>
/// One character after layout: its glyph, its pen position from the start of its line, its advance and
/// size (in pixels at the layout's scale), and the colour of its colour tag when it has one
/// (<paramref name="Tagged"/>); untagged glyphs take the settings' colour when drawn.
/// </summary>
public readonly record struct LaidGlyph(int Codepoint, GlyphKind Kind, ResolvedGlyph Glyph, float X, float Advance, float Size, Color Color, bool Tagged = false);
