namespace Hollowreach.Engine.Text;

/// <summary>
/// One line of a layout: its glyphs (<see cref="First"/>, <see cref="Count"/>), its width without the
/// spaces a wrap left hanging, its top from the top of the text, the baseline's depth below that top,
/// and its height before line spacing.
/// </summary>
public readonly record struct TextLine(int First, int Count, float Width, float Top, float Ascent, float Height);
