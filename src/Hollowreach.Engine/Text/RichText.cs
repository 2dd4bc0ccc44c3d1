using System.Runtime.CompilerServices;
using System.Text;

namespace Hollowreach.Engine.Text;

/// <summary>
/// The rich-text markup of our texts: <c>&lt;color=NAME&gt;</c>, <c>&lt;color='NAME'&gt;</c>,
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> (quoted or not) closed by
/// <c>&lt;/color&gt;</c>, and <c>&lt;size=N&gt;</c> closed by <c>&lt;/size&gt;</c>; nested, tag names in any
/// case. Tags take no room. A tag that is unknown or broken is shown as the characters it is written
/// with. A tag left open lasts to the end of the text. "\n" written as two characters is a line break.
/// </summary>
public static class RichText
{
    // One scanner per thread: the game runs on one thread, but tests may run in parallel.
    [ThreadStatic]
    private static RichTextScanner? scanner;
    private static RichTextScanner Scanner => scanner ??= new RichTextScanner();
    private static readonly ConditionalWeakTable<string, string> PlainCache = [];

    /// <summary>The visible text split where its style changes.</summary>
    public static List<RichTextRun> Parse(string text)
    {
        var runs = new List<RichTextRun>();
        var sb = new StringBuilder();
        var reader = new RichTextScanner();
        reader.Reset(text, richText: true);
        Rendering.Color? color = null;
        float? size = null;
        while (reader.MoveNext())
        {
            if (sb.Length > 0 && (reader.Color != color || reader.Size != size))
            {
                runs.Add(new RichTextRun(sb.ToString(), color, size));
                sb.Clear();
            }
            color = reader.Color;
            size = reader.Size;
            reader.AppendCurrent(sb);
        }
        if (sb.Length > 0)
        {
            runs.Add(new RichTextRun(sb.ToString(), color, size));
        }
        return runs;
    }

    /// <summary>
    /// The text as a reader sees it: tags removed (when <paramref name="richText"/>), line breaks as '\n'.
    /// Answers are remembered per string, so asking every frame for the same text allocates nothing.
    /// </summary>
    public static string ToPlain(string text, bool richText = true)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        if (!NeedsScan(text, richText))
        {
            return text;
        }
        if (richText && PlainCache.TryGetValue(text, out var cached))
        {
            return cached;
        }
        var sb = new StringBuilder(text.Length);
        Scanner.Reset(text, richText);
        while (Scanner.MoveNext())
        {
            Scanner.AppendCurrent(sb);
        }
        string plain = sb.ToString();
        if (richText)
        {
            PlainCache.AddOrUpdate(text, plain);
        }
        return plain;
    }

    /// <summary>How many characters a reader sees (a line break counts as one).</summary>
    public static int VisibleLength(string text)
    {
        Scanner.Reset(text, richText: true);
        int count = 0;
        while (Scanner.MoveNext())
        {
            count++;
        }
        return count;
    }

    /// <summary>
    /// The markup that shows only the first <paramref name="visibleCount"/> visible characters: every
    /// tag before them is kept whole, so a half-typed line never shows a fragment of a tag.
    /// </summary>
    public static string Reveal(string text, int visibleCount)
    {
        if (string.IsNullOrEmpty(text) || visibleCount <= 0)
        {
            return "";
        }
        Scanner.Reset(text, richText: true);
        int count = 0;
        while (Scanner.MoveNext())
        {
            if (++count == visibleCount)
            {
                int end = Scanner.Position;
                // With nothing visible after it, the whole text (closing tags and all) is what shows.
                return Scanner.MoveNext() ? text[..end] : text;
            }
        }
        return text;
    }

    private static bool NeedsScan(string text, bool richText) => NeedsScan(text.AsSpan(), richText);

    /// <summary>Whether the plain form of <paramref name="text"/> differs from it (a tag, an escape or a carriage return).</summary>
    internal static bool NeedsScan(ReadOnlySpan<char> text, bool richText) =>
        text.IndexOfAny(richText ? "<\\\r" : "\\\r") >= 0;
}
