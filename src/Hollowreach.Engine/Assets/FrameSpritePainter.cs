using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Interface frames: a bevelled rim around a flat fill, drawn small and sliced so one picture
/// stretches to any panel. A colour word the game registered, found in the name, picks the rim colour, and a
/// fill word the colour inside. The inside is opaque: a panel must hide what lies under it.
/// </summary>
internal static class FrameSpritePainter
{
    public const int Size = 24;
    public const int Border = 8;

    public static PixelCanvas Paint(string name, SpriteWords words)
    {
        var r = new SeededRandom(StableHash.SeedOf(name));
        float hue = r.Value;
        string lower = name.ToLowerInvariant();
        Color rim = words.ColourOf(lower) ?? ArtPalette.FromHsv(hue, 0.35f, 0.62f);
        Color fill = (words.FillOf(lower) ?? ArtPalette.Darken(ArtPalette.FromHsv(hue, 0.25f, 0.35f), 0.35f)).WithAlpha(1f);
        int cornerStyle = r.Range(0, 3);

        var c = new PixelCanvas(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int edge = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
                if (cornerStyle == 1 && IsCutCorner(x, y))
                {
                    continue;
                }
                Color p = edge switch
                {
                    0 => ArtPalette.Darken(rim, 0.6f),
                    1 => ArtPalette.Lighten(rim, 0.35f),
                    2 or 3 => rim,
                    4 => ArtPalette.Darken(rim, 0.45f),
                    _ => fill,
                };
                c.Set(x, y, p);
            }
        }
        if (cornerStyle == 2)
        {
            foreach (var (x, y) in new[] { (2, 2), (Size - 5, 2), (2, Size - 5), (Size - 5, Size - 5) })
            {
                c.FillRect(x, y, 3, 3, ArtPalette.Lighten(rim, 0.55f));
            }
        }
        return c;
    }

    private static bool IsCutCorner(int x, int y)
    {
        int cx = Math.Min(x, Size - 1 - x), cy = Math.Min(y, Size - 1 - y);
        return cx + cy < 2;
    }
}
