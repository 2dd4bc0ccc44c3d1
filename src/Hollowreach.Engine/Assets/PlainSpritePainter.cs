using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>The fallback: a tinted square with a light corner, so even an unknown name shows as something.</summary>
internal static class PlainSpritePainter
{
    public const int Size = 16;

    public static PixelCanvas Paint(string name)
    {
        var r = new SeededRandom(StableHash.SeedOf(name));
        Color main = ArtPalette.FromHsv(r.Value, r.Range(0.35f, 0.7f), r.Range(0.55f, 0.85f));
        var c = new PixelCanvas(Size, Size);
        c.FillRect(0, 0, Size, Size, ArtPalette.Darken(main, 0.55f));
        c.FillRect(1, 1, Size - 2, Size - 2, main);
        c.FillRect(1, 1, Size - 2, 1, ArtPalette.Lighten(main, 0.4f));
        c.FillRect(1, 1, 1, Size - 2, ArtPalette.Lighten(main, 0.4f));
        return c;
    }
}
