using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// The glyph images of one face at one pixel size, packed on shelves into RGBA pages (white, with the
/// coverage in alpha) as they are first asked for; a full page is followed by a new one. Pages start
/// small and double up to <see cref="Font.AtlasPageSize"/>, because most sizes only ever show a few
/// dozen glyphs. Each change bumps the page's version so the window host uploads it again.
/// </summary>
public sealed class GlyphAtlas
{
    private const int Padding = 1;
    private const int FirstPageSize = 256;
    private const int MissingKey = -1;

    private readonly Font font;
    private readonly Dictionary<int, AtlasGlyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private byte[] scratch = new byte[64 * 64];
    private Texture? shelfPage;
    private int shelfX, shelfY, shelfHeight;

    internal GlyphAtlas(Font font, int pixelSize)
    {
        this.font = font;
        PixelSize = pixelSize;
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
            if (scratch.Length < w * h)
            {
                scratch = new byte[w * h];
            }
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
        if (scratch.Length < w * h)
        {
            scratch = new byte[w * h];
        }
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
        var (page, x, y) = Allocate(w, h);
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
        page.MarkChanged();
        return new AtlasGlyph(page, new Rect(x, y, w, h), offsetX, offsetY);
    }

    private (Texture Page, int X, int Y) Allocate(int w, int h)
    {
        int maxSide = Math.Max(16, font.AtlasPageSize);
        if (w + (2 * Padding) > maxSide || h + (2 * Padding) > maxSide)
        {
            // A glyph larger than any page gets a page of its own rather than failing; packing
            // carries on in the shelf page.
            return (AddPage(w + (2 * Padding), h + (2 * Padding)), Padding, Padding);
        }
        if (shelfPage is { } page)
        {
            if (shelfX + w + Padding > page.Width)
            {
                shelfY += shelfHeight + Padding;
                shelfX = Padding;
                shelfHeight = 0;
            }
            if (shelfY + h + Padding <= page.Height)
            {
                return Place(page, w, h);
            }
        }
        int side = Math.Min(maxSide, FirstPageSize << Math.Min(pages.Count, 8));
        while (side < w + (2 * Padding) || side < h + (2 * Padding))
        {
            side = Math.Min(maxSide, side * 2);
        }
        shelfPage = AddPage(side, side);
        shelfX = shelfY = Padding;
        shelfHeight = 0;
        return Place(shelfPage, w, h);
    }

    private (Texture Page, int X, int Y) Place(Texture page, int w, int h)
    {
        int x = shelfX, y = shelfY;
        shelfX += w + Padding;
        shelfHeight = Math.Max(shelfHeight, h);
        return (page, x, y);
    }

    private Texture AddPage(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        }
        var page = new Texture($"{font.Name}@{PixelSize}/{pages.Count}", width, height, pixels);
        pages.Add(page);
        return page;
    }
}
