using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// Sets one text into lines and draws it. <see cref="Update"/> reads the markup, resolves every
/// character through the font chain, breaks lines (after spaces in Latin text, between characters in
/// Chinese, Japanese and Korean text, never before closing punctuation) and measures the result;
/// <see cref="Draw"/> aligns it in a screen rectangle and appends its glyph quads to a draw list.
/// A layout keeps its buffers and its last inputs, so a text that did not change costs nothing to
/// lay out again and a text that did allocates nothing once the buffers have grown.
/// </summary>
public sealed class TextLayout
{
    // Room for float error, so a text measured at its preferred width does not wrap when set in it.
    private const float FitTolerance = 0.01f;

    // Glyphs larger than this are drawn scaled up from this size: a stray "<size=100000>" in a text
    // must not ask for a bitmap of billions of pixels.
    internal const int MaxRasterSize = 512;

    private readonly RichTextScanner scanner = new();
    private readonly List<LaidGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];
    private readonly List<Quad> quads = [];

    // What is laid out: the string given, or the layout's own copy of characters given from a buffer (a number
    // written every frame), kept so the next call can tell whether they changed.
    private string? text = "";
    private ReadOnlyMemory<char> source;
    private char[] copied = [];
    private char[] plainCopied = [];
    private int plainLength = -1;
    private TextSettings? settings;
    private int settingsVersion = -1;
    private float wrapWidth = float.NaN;
    private float scale = float.NaN;

    // The glyph quads of the last draw, kept while neither the layout nor the rectangle changed.
    private int builds;
    private int quadsBuild = -1;
    private Rect quadsRect;
    private int quadsAnchor = -1;
    private float quadsMinX, quadsMaxX;
    private string? plain;
    private readonly List<GlyphAtlas> quadAtlases = [];

    public IReadOnlyList<LaidGlyph> Glyphs => glyphs;

    /// <summary>How many times the text was set again (tests read it to see that nothing was redone).</summary>
    internal int Builds => builds;
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Width of the widest line, in pixels at the layout's scale.</summary>
    public float Width { get; private set; }

    /// <summary>Height of all lines with line spacing between them.</summary>
    public float Height { get; private set; }

    /// <summary>The text last laid out, as its reader sees it (no tags, line breaks as '\n').</summary>
    public string PlainText => settings is null ? "" : plain ??= text is not null ? RichText.ToPlain(text, settings.RichText) : new string(PlainChars().Span);

    /// <summary>
    /// Lays out <paramref name="source"/> with lines no wider than <paramref name="maxWidth"/> (when the
    /// settings wrap) and every size multiplied by <paramref name="pixelScale"/>. Does nothing when the
    /// inputs are those of the last call.
    /// </summary>
    public void Update(string source, TextSettings textSettings, float maxWidth = float.PositiveInfinity, float pixelScale = 1f)
    {
        source ??= "";
        bool same = ReferenceEquals(source, text) || source.AsSpan().SequenceEqual(this.source.Span);
        if (!same || text is null)
        {
            // Equal characters given as a string stand in for the copy: the plain text comes from the string then.
            text = source;
            this.source = source.AsMemory();
            plain = null;
        }
        Settle(!same, textSettings, maxWidth, pixelScale);
    }

    /// <summary>
    /// Lays out characters taken from a buffer the caller goes on writing into: they are copied, and set again only
    /// when they differ from the last call's, so a number rewritten every frame costs nothing while it shows the same.
    /// </summary>
    public void Update(ReadOnlySpan<char> characters, TextSettings textSettings, float maxWidth = float.PositiveInfinity, float pixelScale = 1f)
    {
        bool same = characters.SequenceEqual(source.Span);
        if (!same)
        {
            if (copied.Length < characters.Length)
            {
                copied = new char[Math.Max(characters.Length, Math.Max(16, copied.Length * 2))];
            }
            characters.CopyTo(copied);
            source = copied.AsMemory(0, characters.Length);
            text = null;
        }
        Settle(!same, textSettings, maxWidth, pixelScale);
    }

    private void Settle(bool changed, TextSettings textSettings, float maxWidth, float pixelScale)
    {
        if (!textSettings.Wrap || float.IsNaN(maxWidth))
        {
            maxWidth = float.PositiveInfinity;
        }
        if (!changed && ReferenceEquals(textSettings, settings) && textSettings.Version == settingsVersion
            && maxWidth.Equals(wrapWidth) && pixelScale.Equals(scale))
        {
            return;
        }
        settings = textSettings;
        settingsVersion = textSettings.Version;
        wrapWidth = maxWidth;
        scale = pixelScale;
        Build();
    }

    // The plain characters of a text given from a buffer: the copy itself when it has nothing to take out, else
    // the copy scanned once per build into a second buffer.
    private ReadOnlyMemory<char> PlainChars()
    {
        bool rich = settings?.RichText ?? true;
        if (!RichText.NeedsScan(source.Span, rich))
        {
            return source;
        }
        if (plainLength < 0)
        {
            if (plainCopied.Length < source.Length)
            {
                plainCopied = new char[Math.Max(source.Length, Math.Max(16, plainCopied.Length * 2))];
            }
            plainLength = 0;
            scanner.Reset(source, rich);
            while (scanner.MoveNext())
            {
                plainLength += scanner.CopyCurrent(plainCopied.AsSpan(plainLength));
            }
        }
        return plainCopied.AsMemory(0, plainLength);
    }

    private void Build()
    {
        builds++;
        plain = null;
        plainLength = -1;
        var s = settings!;
        glyphs.Clear();
        lines.Clear();
        Width = Height = 0;
        if (s.Font is not { } chain || source.Length == 0)
        {
            return;
        }
        scanner.Reset(source, s.RichText);
        float limit = wrapWidth + FitTolerance + (float.IsFinite(wrapWidth) ? wrapWidth * 1e-5f : 0f);
        int lineStart = 0;
        float pen = 0;
        int lastBreak = -1;
        bool endsWithBreak = false;
        while (scanner.MoveNext())
        {
            int cp = scanner.Codepoint;
            float size = (scanner.Size ?? s.Size) * scale;
            bool isTagged = scanner.Color is not null;
            var color = scanner.Color ?? Color.White;
            if (cp == RichTextScanner.LineBreak)
            {
                glyphs.Add(new LaidGlyph(cp, GlyphKind.Break, default, pen, 0, size, color, isTagged));
                EndLine(lineStart, glyphs.Count - lineStart, trimHangingSpaces: false, size);
                lineStart = glyphs.Count;
                pen = 0;
                lastBreak = -1;
                endsWithBreak = true;
                continue;
            }
            endsWithBreak = false;
            var (kind, glyph, advance) = Classify(chain, cp, size);
            int index = glyphs.Count;
            if (index > lineStart && LineBreaking.CanBreakBetween(glyphs[index - 1].Codepoint, cp))
            {
                lastBreak = index;
            }
            if (kind is GlyphKind.Ink or GlyphKind.Missing && index > lineStart && pen + advance > limit)
            {
                int breakAt = lastBreak > lineStart ? lastBreak : index;
                pen = WrapAt(lineStart, breakAt);
                lineStart = breakAt;
                lastBreak = -1;
                if (breakAt < index && pen + advance > limit)
                {
                    // The word carried over is itself too long: it breaks between characters.
                    pen = WrapAt(lineStart, index);
                    lineStart = index;
                }
            }
            glyphs.Add(new LaidGlyph(cp, kind, glyph, pen, advance, size, color, isTagged));
            pen += advance;
        }
        if (glyphs.Count > lineStart || endsWithBreak)
        {
            EndLine(lineStart, glyphs.Count - lineStart, trimHangingSpaces: false, (scanner.Size ?? s.Size) * scale);
        }
        PlaceLines();
    }

    private static (GlyphKind Kind, ResolvedGlyph Glyph, float Advance) Classify(FontChain chain, int cp, float size)
    {
        if (LineBreaking.IsBreakingSpace(cp))
        {
            var space = chain.Resolve(cp == '\t' || cp == 0x200B ? ' ' : cp);
            float em = cp == 0x200B ? 0f : space.IsMissing ? 0.25f : space.AdvanceEm;
            return (GlyphKind.Space, default, em * size);
        }
        if (LineBreaking.IsInvisible(cp))
        {
            return (GlyphKind.Invisible, default, 0f);
        }
        var resolved = chain.Resolve(cp);
        return (resolved.IsMissing ? GlyphKind.Missing : GlyphKind.Ink, resolved, resolved.AdvanceEm * size);
    }

    /// <summary>
    /// Ends the current line before glyph <paramref name="breakAt"/> and moves the glyphs from there on
    /// to the start of a new line; answers the pen position after them.
    /// </summary>
    private float WrapAt(int lineStart, int breakAt)
    {
        float size = lineStart < glyphs.Count ? glyphs[lineStart].Size : settings!.Size * scale;
        EndLine(lineStart, breakAt - lineStart, trimHangingSpaces: true, size);
        float shift = breakAt < glyphs.Count ? glyphs[breakAt].X : 0;
        float pen = 0;
        for (int i = breakAt; i < glyphs.Count; i++)
        {
            glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift };
            pen = glyphs[i].X + glyphs[i].Advance;
        }
        return pen;
    }

    private void EndLine(int first, int count, bool trimHangingSpaces, float emptySize)
    {
        float width = 0, maxSize = 0;
        for (int i = first; i < first + count; i++)
        {
            var g = glyphs[i];
            maxSize = MathF.Max(maxSize, g.Size);
            bool hangs = g.Kind == GlyphKind.Break || (trimHangingSpaces && g.Kind is GlyphKind.Space or GlyphKind.Invisible);
            if (!hangs)
            {
                width = MathF.Max(width, g.X + g.Advance);
            }
        }
        if (count == 0)
        {
            maxSize = emptySize;
        }
        var face = settings!.Font!.Primary;
        lines.Add(new TextLine(first, count, width, 0, face.AscentAt(maxSize), face.LineHeight(maxSize)));
    }

    private void PlaceLines()
    {
        float top = 0;
        float bottom = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i] with { Top = top };
            lines[i] = line;
            Width = MathF.Max(Width, line.Width);
            bottom = MathF.Max(bottom, top + line.Height);
            top += line.Height * settings!.LineSpacing;
        }
        Height = MathF.Max(0, bottom);
    }

    /// <summary>
    /// Appends the text to <paramref name="list"/>, aligned inside <paramref name="rect"/> (screen pixels,
    /// y down, the layout's scale), with every colour's alpha multiplied by <paramref name="alpha"/>,
    /// outline copies first; then one record labelled <paramref name="label"/> that carries the plain
    /// text and the bounds of the lines. Colours are read from the settings now, so a text that only
    /// changed colour reuses its glyph quads.
    /// </summary>
    public void Draw(DrawList list, Rect rect, float alpha = 1f, string label = "Text")
    {
        var s = settings;
        if (s is null)
        {
            return;
        }
        int anchor = (int)s.Alignment;
        float hf = (anchor % 3) * 0.5f, vf = (anchor / 3) * 0.5f;
        float top = rect.Y + ((rect.Height - Height) * vf);
        if (quadsBuild != builds || quadsRect != rect || quadsAnchor != anchor)
        {
            quadsMinX = float.PositiveInfinity;
            quadsMaxX = float.NegativeInfinity;
            CollectQuads(rect, hf, top, ref quadsMinX, ref quadsMaxX);
            quadsBuild = builds;
            quadsRect = rect;
            quadsAnchor = anchor;
        }
        else
        {
            // The sizes drawn from stay in use, so their faces keep them.
            foreach (var atlas in quadAtlases)
            {
                atlas.Touch();
            }
        }

        if (s.Outline && quads.Count > 0)
        {
            float d = s.OutlineDistance * scale;
            var oc = s.OutlineColor;
            ReadOnlySpan<(float X, float Y)> offsets = [(d, d), (d, -d), (-d, d), (-d, -d)];
            foreach (var (ox, oy) in offsets)
            {
                foreach (var q in quads)
                {
                    var c = oc with { A = oc.A * ColourOf(q, s.Color).A * alpha };
                    list.AddRect(q.Page, new Rect(q.Screen.X + ox, q.Screen.Y + oy, q.Screen.Width, q.Screen.Height), q.Source, c);
                }
            }
        }
        foreach (var q in quads)
        {
            var c = ColourOf(q, s.Color);
            list.AddRect(q.Page, q.Screen, q.Source, c with { A = c.A * alpha });
        }
        var bounds = lines.Count == 0
            ? new Rect(rect.X + (rect.Width * hf), top, 0, 0)
            : new Rect(quadsMinX, top, quadsMaxX - quadsMinX, Height);
        var color = s.Color with { A = s.Color.A * alpha };
        var page = quads.Count > 0 ? quads[0].Page : null;
        if (text is null)
        {
            // Characters from a buffer are handed over as they are: a string is made only if the record is read.
            list.Record(label, bounds, color, page, PlainChars());
            return;
        }
        plain ??= RichText.ToPlain(text, s.RichText);
        list.Record(label, bounds, color, page, plain);
    }

    /// <summary>
    /// The pixel size a glyph of <paramref name="size"/> is rasterised at: whole pixels up to 24, then steps
    /// of 2 up to 48, of 4 up to 96, of 8 up to 192 and of 16 above (drawn scaled by the small remainder),
    /// so a text that grows and shrinks in an animation touches a handful of atlases rather than one per pixel.
    /// </summary>
    internal static int RasterSize(float size)
    {
        int r = (int)Math.Clamp(MathF.Round(size), 1f, MaxRasterSize);
        int step = r <= 24 ? 1 : r <= 48 ? 2 : r <= 96 ? 4 : r <= 192 ? 8 : 16;
        return Math.Min(MaxRasterSize, (r + step - 1) / step * step);
    }

    /// <summary>
    /// Gives the buffers room for <paramref name="characters"/> characters, for a layout handed text after text (a
    /// pooled floating number): none of those texts grows a buffer in the frame it is first drawn.
    /// </summary>
    public void Reserve(int characters)
    {
        glyphs.EnsureCapacity(characters);
        quads.EnsureCapacity(characters);
        lines.EnsureCapacity(4);
        quadAtlases.EnsureCapacity(2);
    }

    private static Color ColourOf(in Quad q, Color settingsColour) =>
        q.Tagged ? q.Color with { A = q.Color.A * settingsColour.A } : settingsColour;

    private void CollectQuads(Rect rect, float hf, float top, ref float minX, ref float maxX)
    {
        quads.Clear();
        quadAtlases.Clear();
        var chain = settings!.Font;
        foreach (var line in lines)
        {
            float x0 = rect.X + ((rect.Width - line.Width) * hf);
            minX = MathF.Min(minX, x0);
            maxX = MathF.Max(maxX, x0 + line.Width);
            float baseline = MathF.Round(top + line.Top + line.Ascent);
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                var g = glyphs[i];
                if (g.Kind is not (GlyphKind.Ink or GlyphKind.Missing) || chain is null)
                {
                    continue;
                }
                int rasterSize = RasterSize(g.Size);
                var face = g.Glyph.Face ?? chain.Primary;
                var atlas = face.GetAtlas(rasterSize);
                if (quadAtlases.Count == 0 || !ReferenceEquals(quadAtlases[^1], atlas) && !quadAtlases.Contains(atlas))
                {
                    quadAtlases.Add(atlas);
                }
                var image = g.Kind == GlyphKind.Missing ? atlas.MissingBox() : atlas.Get(g.Glyph.Glyph);
                if (!image.HasInk)
                {
                    continue;
                }
                float ratio = g.Size / rasterSize;
                float x = x0 + g.X + (image.OffsetX * ratio);
                float y = baseline + (image.OffsetY * ratio);
                if (ratio == 1f)
                {
                    // Whole pixels keep the glyph's texels one to one, so small text stays sharp.
                    x = MathF.Round(x);
                }
                quads.Add(new Quad(image.Page!, new Rect(x, y, image.Source.Width * ratio, image.Source.Height * ratio), image.Source, g.Color, g.Tagged));
            }
        }
    }

    private readonly record struct Quad(Texture Page, Rect Screen, Rect Source, Color Color, bool Tagged);
}
