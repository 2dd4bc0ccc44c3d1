using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// The glyph images of one face at one pixel size, rasterised as they are first asked for into the
/// face's shared pages (white, with the coverage in alpha), so all sizes of a face draw from a few
/// textures. Each glyph marks the part of its page it changed, so the window host uploads only that.
/// </summary>
public sealed class GlyphAtlas
{
    private const int MissingKey = -1;

    private readonly Font font;
    // Room from the start for what a size usually holds (a script's letters, the digits and signs), so a character
    // first shown in the middle of a battle grows nothing.
    private const int TypicalGlyphs = 128;

    private readonly Dictionary<int, AtlasGlyph> glyphs = new(TypicalGlyphs);
    private readonly List<Texture> pages = [];
    private readonly GlyphPages shared;

    internal GlyphAtlas(Font font, GlyphPages shared, int pixelSize)
    {
        this.font = font;
        this.shared = shared;
        PixelSize = pixelSize;
    }

    /// <summary>When the atlas was last drawn from, on its face's clock; the least recent sizes are let go.</summary>
    internal long LastUsed { get; private set; }

    /// <summary>Notes that a text draws from this size now.</summary>
    internal void Touch() => LastUsed = font.NextUse();

    /// <summary>Gives the atlas's pages back to the face; its glyphs are not asked for again.</summary>
    internal void Release()
    {
        foreach (var page in pages)
        {
            shared.Release(page);
        }
        pages.Clear();
    }

    public int PixelSize { get; }
    public IReadOnlyList<Texture> Pages => pages;
    public int GlyphCount => glyphs.Count;

    /// <summary>The image of glyph <paramref name="glyph"/> of the face, rasterised on first use.</summary>
    public AtlasGlyph Get(int glyph)
    {
        if (glyphs.TryGetValue(glyph, out var entry))
        {
            return entry;
        }
        float scale = (float)PixelSize / font.UnitsPerEm;
        var (x0, y0, x1, y1) = font.GlyphBox(glyph, scale);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0)
        {
            entry = new AtlasGlyph(null, default, x0, y0);
        }
        else
        {
            var scratch = shared.Scratch(w * h);
            Array.Clear(scratch, 0, w * h);
            font.Rasterize(glyph, scale, scratch, w, h);
            entry = Store(scratch, w, h, x0, y0);
        }
        glyphs.Add(glyph, entry);
        return entry;
    }

    /// <summary>The hollow box drawn for a character that no font of a chain has.</summary>
    public AtlasGlyph MissingBox()
    {
        if (glyphs.TryGetValue(MissingKey, out var entry))
        {
            return entry;
        }
        var (w, h) = MissingBoxSize(PixelSize);
        int stroke = Math.Max(1, (int)MathF.Round(PixelSize / 16f));
        var scratch = shared.Scratch(w * h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool edge = x < stroke || y < stroke || x >= w - stroke || y >= h - stroke;
                scratch[(y * w) + x] = edge ? (byte)255 : (byte)0;
            }
        }
        int left = Math.Max(1, (int)MathF.Round(PixelSize * 0.05f));
        entry = Store(scratch, w, h, left, -h);
        glyphs.Add(MissingKey, entry);
        return entry;
    }

    /// <summary>Width and height of the missing-glyph box; its advance is <see cref="MissingAdvanceEm"/>.</summary>
    internal static (int Width, int Height) MissingBoxSize(int pixelSize) =>
        (Math.Max(3, (int)MathF.Round(pixelSize * 0.5f)), Math.Max(3, (int)MathF.Round(pixelSize * 0.7f)));

    internal const float MissingAdvanceEm = 0.6f;

    private AtlasGlyph Store(byte[] coverage, int w, int h, float offsetX, float offsetY)
    {
        var (page, x, y) = shared.Allocate(w, h);
        if (!pages.Contains(page))
        {
            pages.Add(page);
            shared.Use(page);
        }
        var pixels = page.Pixels;
        for (int row = 0; row < h; row++)
        {
            int dst = (((y + row) * page.Width) + x) * 4;
            int src = row * w;
            for (int col = 0; col < w; col++, dst += 4)
            {
                pixels[dst + 3] = coverage[src + col];
            }
        }
        page.MarkChanged(new Rect(x, y, w, h));
        return new AtlasGlyph(page, new Rect(x, y, w, h), offsetX, offsetY);
    }
}
