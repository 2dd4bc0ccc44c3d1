using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Card pictures: the motif a word of the name asks for on a dark plate, in a rim of the colour the name's word
/// gives (the card kind's colour), so a row of cards reads by picture and still by colour.
/// </summary>
internal static class TaskSpritePainter
{
    public const int Size = 48;

    public static PixelCanvas Paint(string name, SpriteWords words)
    {
        string lower = name.ToLowerInvariant();
        var r = new SeededRandom(StableHash.SeedOf(name));
        var picked = (Motif)r.Range(0, (int)Motif.Coins + 1);
        Motif motif = words.MotifOf(lower) ?? picked;
        Color rim = words.ColourOf(lower) ?? ArtPalette.FromHsv(r.Value, 0.5f, 0.75f);
        var c = new PixelCanvas(Size, Size);
        c.FillRect(0, 0, Size, Size, ArtPalette.Darken(rim, 0.55f));
        c.FillRect(1, 1, Size - 2, Size - 2, rim);
        c.FillRect(1, 1, Size - 2, 1, ArtPalette.Lighten(rim, 0.35f));
        c.FillRect(4, 4, Size - 8, Size - 8, ArtPalette.Darken(rim, 0.6f));
        c.FillRect(5, 5, Size - 10, Size - 10, ArtPalette.Night);
        // A soft glow of the rim's colour behind the motif ties plate and rim together.
        c.FillEllipse(Size / 2f, Size / 2f, 15f, 15f, ArtPalette.Darken(rim, 0.7f));
        c.Stamp(MotifPainter.Paint(motif, 34), 0, 0, 34, 34, 7, 7, 1);
        return c;
    }
}
