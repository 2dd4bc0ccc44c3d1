using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// Measuring and drawing texts, for the text widget and anything else that shows words.
/// <list type="bullet">
/// <item><see cref="PreferredWidth"/>: the width of the text on unbroken lines (only explicit breaks),
/// in layout pixels (scale 1).</item>
/// <item><see cref="PreferredHeight"/>: the height of the text set in a given width (wrapped there when
/// <see cref="TextSettings.Wrap"/> is on), in layout pixels.</item>
/// <item><see cref="Measure"/>: both at once for a given width.</item>
/// <item><see cref="Draw"/>: aligns the text in a screen rectangle, wraps it to that rectangle's
/// width when the settings say so, multiplies sizes by the canvas scale so glyphs are rasterised at the
/// size they appear, multiplies the alpha in, and appends glyph quads plus one record with the plain
/// text to the frame's draw list.</item>
/// </list>
/// A widget that draws every frame should hold its own <see cref="TextLayout"/> (call
/// <see cref="TextLayout.Update"/> then <see cref="TextLayout.Draw"/>), which skips the layout when
/// nothing changed; these helpers share one layout and redo it on each call, without allocating.
/// Tags are read at measure and draw time, so a text's markup can change at any moment.
/// </summary>
public static class TextEngine
{
    [ThreadStatic]
    private static TextLayout? shared;

    private static TextLayout Shared => shared ??= new TextLayout();

    /// <summary>Width and height of the text set in <paramref name="width"/> (no limit by default).</summary>
    public static Vector2 Measure(string text, TextSettings settings, float width = float.PositiveInfinity)
    {
        Shared.Update(text, settings, width);
        return new Vector2(Shared.Width, Shared.Height);
    }

    public static float PreferredWidth(string text, TextSettings settings)
    {
        Shared.Update(text, settings);
        return Shared.Width;
    }

    public static float PreferredHeight(string text, TextSettings settings, float width)
    {
        Shared.Update(text, settings, width);
        return Shared.Height;
    }

    /// <summary>
    /// Draws <paramref name="text"/> inside <paramref name="rect"/> (screen pixels, y down).
    /// <paramref name="scale"/> is screen pixels per layout pixel (the canvas scale factor).
    /// </summary>
    public static void Draw(DrawList list, Rect rect, string text, TextSettings settings, float alpha = 1f, float scale = 1f, string label = "Text")
    {
        Shared.Update(text, settings, rect.Width, scale);
        Shared.Draw(list, rect, alpha, label);
    }
}
