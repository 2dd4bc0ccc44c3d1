using System.Runtime.CompilerServices;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Rendering;

/// <summary>
/// Shared pages the world's sprites are copied into on first draw, so that hundreds of creatures, each
/// generated into a texture of its own, draw from a handful of textures in a handful of calls. Textures
/// are packed on shelves with a one-texel border copied from their edges (so filtering never reads a
/// neighbour); point-filtered and smooth textures go to separate pages. A texture that changes is copied
/// again into its place; one too large for a page is drawn as it is.
/// </summary>
/// <remarks>
/// A long run meets far more kinds of creature than one battle shows, so the pages are bounded: once a kind of
/// page has <see cref="PagesPerKind"/> of them and a new texture finds no room, the page drawn from least recently
/// is emptied and packed afresh, and the textures it held are copied in again when they are next drawn. A page drawn
/// from in the current frame is never emptied (its texels are already in that frame's draw list): when every page is,
/// the frame's own sprites need one more, and it is made.
/// </remarks>
public sealed class SpriteAtlas
{
    public const int PageSize = 2048;

    /// <summary>The pages of one filter kind kept before the least recently drawn one is emptied for new textures.</summary>
    public const int PagesPerKind = 2;

    private const int Border = 1;
    private const int MaxSide = 512;

    private static readonly ConditionalWeakTable<Runtime, SpriteAtlas> PerRuntime = new();

    private readonly Func<int> frameNow;
    private readonly int pageSize;
    private readonly int pagesPerKind;
    private readonly int maxSide;
    private readonly Dictionary<Texture, Slot> slots = new(ReferenceEqualityComparer.Instance);
    private readonly Kind point = new();
    private readonly Kind smooth = new();
    private readonly List<Texture> pages = [];

    /// <param name="frameNow">The number of the frame being drawn; a page drawn from in it is not emptied.</param>
    internal SpriteAtlas(Func<int> frameNow, int pageSize = PageSize, int pagesPerKind = PagesPerKind)
    {
        this.frameNow = frameNow;
        this.pageSize = pageSize;
        this.pagesPerKind = Math.Max(1, pagesPerKind);
        maxSide = Math.Min(MaxSide, pageSize - (2 * Border));
    }

    public static SpriteAtlas Of(Runtime runtime) => PerRuntime.GetValue(runtime, r => new SpriteAtlas(() => r.Clock.FrameCount));

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>The textures that have a place in a page now.</summary>
    public int PlacedCount => slots.Count;

    /// <summary>The page and the region in it that show <paramref name="region"/> of <paramref name="texture"/>.</summary>
    public (Texture Texture, Rect Region) Map(Texture texture, Rect region)
    {
        // One too large for a page is drawn as it is, and not remembered: nothing here keeps it alive.
        if (texture.Width > maxSide || texture.Height > maxSide)
        {
            return (texture, region);
        }
        if (!slots.TryGetValue(texture, out var slot))
        {
            slot = Place(texture);
            slots.Add(texture, slot);
        }
        var page = slot.Page;
        page.LastDrawn = frameNow();
        if (slot.Version != texture.Version)
        {
            Copy(texture, page.Texture, slot.X, slot.Y);
            slots[texture] = slot with { Version = texture.Version };
        }
        return (page.Texture, new Rect(region.X + slot.X, region.Y + slot.Y, region.Width, region.Height));
    }

    private Slot Place(Texture texture)
    {
        var kind = texture.PointFilter ? point : smooth;
        int w = texture.Width + (2 * Border), h = texture.Height + (2 * Border);
        var page = kind.Open is { } open && Fits(open, w, h) ? open : PageWithRoom(kind, texture.PointFilter);
        int x = page.X + Border, y = page.Y + Border;
        page.X += w;
        page.Height = Math.Max(page.Height, h);
        page.Held.Add(texture);
        Copy(texture, page.Texture, x, y);
        return new Slot(page, x, y, texture.Version);
    }

    // Moves to the next shelf when the current one is full across; false when the page has no room below either.
    private bool Fits(Page page, int w, int h)
    {
        if (page.X + w > pageSize)
        {
            page.Y += page.Height;
            page.X = 0;
            page.Height = 0;
        }
        return page.Y + h <= pageSize;
    }

    // A fresh page while the kind has fewer than its share, else the one drawn from least recently, emptied.
    private Page PageWithRoom(Kind kind, bool pointFilter)
    {
        int now = frameNow();
        Page? oldest = null;
        if (kind.Pages.Count >= pagesPerKind)
        {
            foreach (var candidate in kind.Pages)
            {
                if (candidate.LastDrawn != now && (oldest is null || candidate.LastDrawn < oldest.LastDrawn))
                {
                    oldest = candidate;
                }
            }
        }
        if (oldest is not null)
        {
            foreach (var held in oldest.Held)
            {
                slots.Remove(held);
            }
            oldest.Held.Clear();
            oldest.X = oldest.Y = oldest.Height = 0;
        }
        else
        {
            oldest = new Page(new Texture($"sprite atlas {pages.Count}", pageSize, pageSize) { PointFilter = pointFilter });
            pages.Add(oldest.Texture);
            kind.Pages.Add(oldest);
        }
        kind.Open = oldest;
        return oldest;
    }

    /// <summary>Copies the texture's pixels to (x, y) of the page, with its edge rows and columns repeated once outside.</summary>
    private static void Copy(Texture from, Texture page, int x, int y)
    {
        int w = from.Width, h = from.Height;
        var src = from.Pixels;
        var dst = page.Pixels;
        for (int row = -Border; row < h + Border; row++)
        {
            int sy = Math.Clamp(row, 0, h - 1);
            int d = (((y + row) * page.Width) + x) * 4;
            Buffer.BlockCopy(src, sy * w * 4, dst, d, w * 4);
            Buffer.BlockCopy(src, sy * w * 4, dst, d - 4, 4);
            Buffer.BlockCopy(src, ((sy * w) + w - 1) * 4, dst, d + (w * 4), 4);
        }
        page.MarkChanged(new Rect(x - Border, y - Border, w + (2 * Border), h + (2 * Border)));
    }

    private readonly record struct Slot(Page Page, int X, int Y, int Version);

    /// <summary>One page: its texture, the shelf being filled, the textures placed in it and the last frame drawn from it.</summary>
    private sealed class Page(Texture texture)
    {
        public readonly Texture Texture = texture;
        public readonly List<Texture> Held = [];
        public int X, Y, Height;
        public int LastDrawn = int.MinValue;
    }

    /// <summary>The pages of one filter kind and the one being filled.</summary>
    private sealed class Kind
    {
        public readonly List<Page> Pages = [];
        public Page? Open;
    }
}
