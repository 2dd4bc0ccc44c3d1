using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using P = Hollowreach.Engine.Assets.ArtPalette;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Event, map, challenge and story pictures: a small framed scene of a place (the word of the name that names
/// one, else the hash's), a creature standing in it and an object beside it (again a word, else the hash), under
/// a sky and on a ground the name picks, so two events side by side never show the same picture.
/// </summary>
internal static class SceneSpritePainter
{
    public const int Width = 72;
    public const int Height = 48;

    private static readonly Motif[] Places = [Motif.Tower, Motif.Tree, Motif.Mountain, Motif.Door, Motif.Tent, Motif.Campfire];
    private static readonly (Color Top, Color Bottom)[] Skies =
    [
        (P.Navy, P.Plum), (P.Plum, P.Wine), (P.Teal, P.Navy), (P.Night, P.Dusk), (P.Blue, P.Sky), (P.Rust, P.Orange),
    ];
    private static readonly Color[] Grounds = [P.Forest, P.Moss, P.Umber, P.Stone, P.Slate, P.Rust];

    public static PixelCanvas Paint(string name, SpriteWords words)
    {
        string lower = name.ToLowerInvariant();
        var r = new SeededRandom(StableHash.SeedOf(name));
        Motif place = words.PlaceOf(lower) ?? Places[r.Range(0, Places.Length)];
        var pickedObject = (Motif)r.Range(0, (int)Motif.Coins + 1);
        Motif thing = words.MotifOf(lower) ?? pickedObject;
        var (top, bottom) = Skies[r.Range(0, Skies.Length)];
        Color ground = Grounds[r.Range(0, Grounds.Length)];
        bool placeLeft = r.Range(0, 2) == 0;

        var c = new PixelCanvas(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            c.FillRect(0, y, Width, 1, Color.Lerp(top, bottom, y / (float)Height));
        }
        // A few stars or motes in the sky, then the ground with a lighter lip.
        for (int i = 0; i < 6; i++)
        {
            c.Set(r.Range(3, Width - 3), r.Range(3, Height / 2), P.Cream.WithAlpha(0.8f));
        }
        const int horizon = 34;
        c.FillRect(0, horizon, Width, Height - horizon, ground);
        c.FillRect(0, horizon, Width, 1, P.Lighten(ground, 0.3f));
        c.FillRect(0, Height - 6, Width, 6, P.Darken(ground, 0.35f));

        int placeX = placeLeft ? 3 : Width - 33;
        c.Stamp(MotifPainter.Paint(place, 30), 0, 0, 30, 30, placeX, horizon - 27, 1);
        var figure = UnitSpritePainter.Paint(name, UnitPose.Idle, 0, -1, words);
        c.Stamp(figure, 0, 0, UnitSpritePainter.Size, UnitSpritePainter.Size, (Width / 2) - 16 + (placeLeft ? 6 : -6), horizon - 22, 1);
        int thingX = placeLeft ? Width - 20 : 4;
        c.Stamp(MotifPainter.Paint(thing, 16), 0, 0, 16, 16, thingX, horizon - 8, 1);

        // The frame: dark edge, bronze rim, dark inner line.
        Color rim = words.ColourOf(lower) ?? P.Bronze;
        for (int i = 0; i < 3; i++)
        {
            Color line = i == 0 ? P.Ink : i == 1 ? rim : P.Darken(rim, 0.5f);
            c.FillRect(i, i, Width - (2 * i), 1, line);
            c.FillRect(i, Height - 1 - i, Width - (2 * i), 1, line);
            c.FillRect(i, i, 1, Height - (2 * i), line);
            c.FillRect(Width - 1 - i, i, 1, Height - (2 * i), line);
        }
        return c;
    }
}
