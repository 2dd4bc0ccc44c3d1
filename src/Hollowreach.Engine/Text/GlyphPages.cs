using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// The RGBA pages (white, coverage in alpha) that every size of one face packs its glyphs into, on
/// shelves, so texts of several sizes draw from one texture. Every page is of the face's page size (a
/// glyph larger than that gets a page of its own). A page no size uses any more is let go (its texture
/// lives on while a kept drawing still shows it).
/// </summary>
internal sealed class GlyphPages(Font font)
{
    public const int Padding = 1;

    private readonly List<Texture> pages = [];
    private readonly Dictionary<Texture, int> users = new(ReferenceEqualityComparer.Instance);
    private Texture? shelfPage;
    private int shelfX, shelfY, shelfHeight, made;
    private byte[] scratch = new byte[64 * 64];

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>
    /// A coverage buffer of at least <paramref name="length"/> bytes that every size of the face rasterises into (one
    /// glyph at a time), so it grows only when the face meets a glyph larger than any before.
    /// </summary>
    public byte[] Scratch(int length)
    {
        if (scratch.Length < length)
        {
            scratch = new byte[Math.Max(length, scratch.Length * 2)];
        }
        return scratch;
    }

    /// <summary>Room for a <paramref name="w"/> by <paramref name="h"/> image; a new page when the current one is full.</summary>
    public (Texture Page, int X, int Y) Allocate(int w, int h)
    {
        int maxSide = Math.Max(16, font.AtlasPageSize);
        if (w + (2 * Padding) > maxSide || h + (2 * Padding) > maxSide)
        {
            // A glyph larger than any page gets a page of its own rather than failing; packing carries
            // on in the shelf page.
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
        shelfPage = AddPage(maxSide, maxSide);
        shelfX = shelfY = Padding;
        shelfHeight = 0;
        return Place(shelfPage, w, h);
    }

    /// <summary>One more size draws from the page.</summary>
    public void Use(Texture page) => users[page] = users.GetValueOrDefault(page) + 1;

    /// <summary>A size that drew from the page was let go; the page goes too once no size uses it.</summary>
    public void Release(Texture page)
    {
        int left = users.GetValueOrDefault(page) - 1;
        if (left > 0)
        {
            users[page] = left;
            return;
        }
        users.Remove(page);
        if (!ReferenceEquals(page, shelfPage))
        {
            pages.Remove(page);
        }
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
        var page = new Texture($"{font.Name}/{made++}", width, height, pixels);
        pages.Add(page);
        return page;
    }
}
