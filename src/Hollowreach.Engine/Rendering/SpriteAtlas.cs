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
public sealed class SpriteAtlas
{
    public const int PageSize = 2048;
    private const int Border = 1;
    private const int MaxSide = 512;

    private static readonly ConditionalWeakTable<Runtime, SpriteAtlas> PerRuntime = new();

    private readonly Dictionary<Texture, Slot> slots = new(ReferenceEqualityComparer.Instance);
    private readonly Shelf point = new();
    private readonly Shelf smooth = new();
    private readonly List<Texture> pages = [];

    public static SpriteAtlas Of(Runtime runtime) => PerRuntime.GetValue(runtime, _ => new SpriteAtlas());

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>The page and the region in it that show <paramref name="region"/> of <paramref name="texture"/>.</summary>
    public (Texture Texture, Rect Region) Map(Texture texture, Rect region)
    {
        if (!slots.TryGetValue(texture, out var slot))
        {
            slot = Place(texture);
            slots.Add(texture, slot);
        }
        if (slot.Page is null)
        {
            return (texture, region);
        }
        if (slot.Version != texture.Version)
        {
            Copy(texture, slot.Page, slot.X, slot.Y);
            slots[texture] = slot with { Version = texture.Version };
        }
        return (slot.Page, new Rect(region.X + slot.X, region.Y + slot.Y, region.Width, region.Height));
    }

    private Slot Place(Texture texture)
    {
        if (texture.Width > MaxSide || texture.Height > MaxSide)
        {
            return new Slot(null, 0, 0, 0);
        }
        var shelf = texture.PointFilter ? point : smooth;
        int w = texture.Width + (2 * Border), h = texture.Height + (2 * Border);
        if (shelf.Page is not null && shelf.X + w > PageSize)
        {
            shelf.Y += shelf.Height;
            shelf.X = 0;
            shelf.Height = 0;
        }
        if (shelf.Page is null || shelf.Y + h > PageSize)
        {
            shelf.Page = new Texture($"sprite atlas {pages.Count}", PageSize, PageSize) { PointFilter = texture.PointFilter };
            pages.Add(shelf.Page);
            shelf.X = shelf.Y = shelf.Height = 0;
        }
        int x = shelf.X + Border, y = shelf.Y + Border;
        shelf.X += w;
        shelf.Height = Math.Max(shelf.Height, h);
        Copy(texture, shelf.Page, x, y);
        return new Slot(shelf.Page, x, y, texture.Version);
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

    private readonly record struct Slot(Texture? Page, int X, int Y, int Version);

    private sealed class Shelf
    {
        public Texture? Page;
        public int X, Y, Height;
    }
}
