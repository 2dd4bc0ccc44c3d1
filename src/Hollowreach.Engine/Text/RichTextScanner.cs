using System.Globalization;
using System.Text;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// Walks a text one visible character at a time, swallowing well-formed colour and size tags and
/// keeping their nesting. Anything that is not a tag we understand (an unknown name, a bad value, a
/// missing '&gt;', a closing tag with nothing open) stays in the text as the characters it is.
/// The two characters '\' 'n' and real line ends both come out as one line break.
/// One instance is reused for every text so that laying out a frame allocates nothing.
/// </summary>
internal sealed class RichTextScanner
{
    /// <summary>The code point handed out for any line break, however it was written.</summary>
    public const int LineBreak = '\n';

    private readonly List<Color> colors = [];
    private readonly List<float> sizes = [];
    private ReadOnlyMemory<char> text;
    private bool rich;
    private int position;

    /// <summary>The character found by the last <see cref="MoveNext"/>.</summary>
    public int Codepoint { get; private set; }

    /// <summary>Where that character starts in the source text, and how many source chars it took.</summary>
    public int Start { get; private set; }
    public int Length { get; private set; }

    /// <summary>Innermost open colour, if any.</summary>
    public Color? Color => colors.Count == 0 ? null : colors[^1];

    /// <summary>Innermost open size, if any.</summary>
    public float? Size => sizes.Count == 0 ? null : sizes[^1];

    /// <summary>Source position just after the last character or tag read.</summary>
    public int Position => position;

    public void Reset(string source, bool richText) => Reset((source ?? "").AsMemory(), richText);

    /// <summary>Starts over on characters held elsewhere (a text set from a buffer); they must not change while read.</summary>
    public void Reset(ReadOnlyMemory<char> source, bool richText)
    {
        text = source;
        rich = richText;
        position = 0;
        colors.Clear();
        sizes.Clear();
        Codepoint = 0;
        Start = 0;
        Length = 0;
    }

    /// <summary>Swallows any tags at the current position without reading the character after them.</summary>
    public void SkipTags()
    {
        while (rich && position < text.Length && text.Span[position] == '<' && TryTag(position) is int length and > 0)
        {
            position += length;
        }
    }

    public bool MoveNext()
    {
        SkipTags();
        if (position >= text.Length)
        {
            return false;
        }
        Start = position;
        var chars = text.Span;
        char c = chars[position];
        if (c == '\r')
        {
            Length = position + 1 < chars.Length && chars[position + 1] == '\n' ? 2 : 1;
            Codepoint = LineBreak;
        }
        else if (c == '\\' && position + 1 < chars.Length && chars[position + 1] == 'n')
        {
            Length = 2;
            Codepoint = LineBreak;
        }
        else if (char.IsHighSurrogate(c) && position + 1 < chars.Length && char.IsLowSurrogate(chars[position + 1]))
        {
            Length = 2;
            Codepoint = char.ConvertToUtf32(c, chars[position + 1]);
        }
        else
        {
            Length = 1;
            Codepoint = char.IsSurrogate(c) ? 0xFFFD : c;
        }
        position += Length;
        return true;
    }

    /// <summary>
    /// Applies the tag that starts at <paramref name="at"/> and answers its length, or 0 when the text
    /// there is not a tag we accept (then the '&lt;' is an ordinary character).
    /// </summary>
    private int TryTag(int at)
    {
        var chars = text.Span;
        int close = chars[(at + 1)..].IndexOf('>');
        if (close < 0)
        {
            return 0;
        }
        close += at + 1;
        var body = chars.Slice(at + 1, close - at - 1);
        int length = close - at + 1;
        if (body.Length > 0 && body[0] == '/')
        {
            var name = body[1..].Trim();
            if (name.Equals("color", StringComparison.OrdinalIgnoreCase) && colors.Count > 0)
            {
                colors.RemoveAt(colors.Count - 1);
                return length;
            }
            if (name.Equals("size", StringComparison.OrdinalIgnoreCase) && sizes.Count > 0)
            {
                sizes.RemoveAt(sizes.Count - 1);
                return length;
            }
            return 0;
        }
        int eq = body.IndexOf('=');
        if (eq <= 0)
        {
            return 0;
        }
        var tag = body[..eq].Trim();
        var value = Unquote(body[(eq + 1)..].Trim());
        if (tag.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            if (!NamedColors.TryParse(value, out var color))
            {
                return 0;
            }
            colors.Add(color);
            return length;
        }
        if (tag.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size)
                || !float.IsFinite(size) || size <= 0)
            {
                return 0;
            }
            sizes.Add(size);
            return length;
        }
        return 0;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        if (value.Length >= 2 && (value[0] == '\'' || value[0] == '"') && value[^1] == value[0])
        {
            return value[1..^1].Trim();
        }
        return value;
    }

    /// <summary>Appends the character last read, a line break as '\n'.</summary>
    public void AppendCurrent(StringBuilder sb)
    {
        if (Codepoint == LineBreak)
        {
            sb.Append('\n');
        }
        else
        {
            sb.Append(text.Span.Slice(Start, Length));
        }
    }

    /// <summary>Copies the character last read into <paramref name="to"/>, a line break as '\n', and answers how many chars it took.</summary>
    public int CopyCurrent(Span<char> to)
    {
        if (Codepoint == LineBreak)
        {
            to[0] = '\n';
            return 1;
        }
        text.Span.Slice(Start, Length).CopyTo(to);
        return Length;
    }
}
