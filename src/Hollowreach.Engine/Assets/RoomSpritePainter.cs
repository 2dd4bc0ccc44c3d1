/*
 * Paints a square floor tile whose look follows from a random sequence seeded by the room's name.
 * Paint first draws the pattern, colours and symbol from that sequence, then passes the same
 * generator to one of four floor methods, which go on drawing from it. Rim, dark disc and symbol
 * are laid over the floor in that order. Adding, removing or reordering a random draw therefore
 * changes the tiles of existing names.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Floor tiles for rooms: a floor pattern and colour, and one symbol in the middle, all from the
/// room's name, so two rooms side by side on the grid are told apart at once.
/// </summary>
internal static class RoomSpritePainter
{
    public const int Size = 64;
    /// <summary>
    /// Has to agree with the arms of InSymbol: 0 to 8 are listed and 9 falls to its last arm, so a
    /// higher count without a new arm only repeats the saltire.
    /// </summary>
    private const int SymbolCount = 10;

    public static PixelCanvas Paint(string name)
    {
        var r = new SeededRandom(StableHash.SeedOf(name));
        int pattern = r.Range(0, 4);
        float hue = r.Value;
        Color floor = ArtPalette.FromHsv(hue, r.Range(0.15f, 0.4f), r.Range(0.30f, 0.45f));
        Color groove = ArtPalette.Darken(floor, 0.45f);
        int symbol = r.Range(0, SymbolCount);
        // The hue lies 0.45 to 0.55 of a turn from the floor's, near its opposite, so the symbol
        // stands out; the sum can pass 1, so FromHsv has to wrap it.
        Color glyph = ArtPalette.FromHsv(hue + 0.45f + r.Range(0f, 0.1f), 0.55f, 0.95f);

        var c = new PixelCanvas(Size, Size);
        c.FillRect(0, 0, Size, Size, floor);
        switch (pattern)
        {
            case 0: Flagstones(c, r, floor, groove); break;
            case 1: Planks(c, r, floor, groove); break;
            case 2: Cobbles(c, r, floor, groove); break;
            default: Speckle(c, r, floor); break;
        }
        // The rim keeps neighbouring tiles apart on the grid.
        Color rim = ArtPalette.Darken(floor, 0.6f);
        c.FillRect(0, 0, Size, 2, rim);
        c.FillRect(0, Size - 2, Size, 2, rim);
        c.FillRect(0, 0, 2, Size, rim);
        c.FillRect(Size - 2, 0, 2, Size, rim);
        c.FillRect(2, 2, Size - 4, 1, ArtPalette.Lighten(floor, 0.2f));

        // The translucent disc, radius 15, reaches past the symbol's 24-pixel box on its sides and
        // dims the pattern behind it.
        c.FillEllipse(32, 32, 15, 15, new Color(0f, 0f, 0f, 0.35f));
        c.FillShape(20, 20, 24, 24, (u, v) => InSymbol(symbol, u, v), glyph);
        return c;
    }

    /// <summary>
    /// Odd rows shift by half a stone. Column -1 fills the gap this leaves: in row 1 it starts at x
    /// = -8 and shows its right half, while in even rows it lies wholly off the tile but still uses
    /// up a random draw.
    /// </summary>
    private static void Flagstones(PixelCanvas c, SeededRandom r, Color floor, Color groove)
    {
        for (int row = 0; row < 4; row++)
        {
            int offset = row % 2 == 0 ? 0 : 8;
            for (int col = -1; col < 4; col++)
            {
                int x = (col * 16) + offset;
                c.FillRect(x + 1, (row * 16) + 1, 14, 14, ArtPalette.Lighten(floor, r.Range(0f, 0.12f)));
                c.FillRect(x, row * 16, 16, 1, groove);
                c.FillRect(x, row * 16, 1, 16, groove);
            }
        }
    }

    /// <summary>
    /// Eight boards of 8 pixels: a groove row, seven rows of wood in a random shade, and one
    /// upright joint kept 4 pixels from the tile's edges.
    /// </summary>
    private static void Planks(PixelCanvas c, SeededRandom r, Color floor, Color groove)
    {
        for (int row = 0; row < 8; row++)
        {
            c.FillRect(0, (row * 8) + 1, Size, 7, ArtPalette.Darken(floor, r.Range(0f, 0.15f)));
            c.FillRect(0, row * 8, Size, 1, groove);
            c.FillRect(r.Range(4, Size - 4), row * 8, 1, 8, groove);
        }
    }

    /// <summary>
    /// The groove colour goes down first and shows between the stones. Rows start at y = 4, 13, 22
    /// and so on; y / 9 numbers them 0, 1, 2, so the odd ones begin at x = 8 instead of 4.
    /// </summary>
    private static void Cobbles(PixelCanvas c, SeededRandom r, Color floor, Color groove)
    {
        c.FillRect(0, 0, Size, Size, groove);
        for (int y = 4; y < Size; y += 9)
        {
            for (int x = (y / 9) % 2 == 0 ? 4 : 8; x < Size; x += 10)
            {
                c.FillEllipse(x + r.Range(-1f, 1f), y + r.Range(-1f, 1f), 4.5f, 3.8f, ArtPalette.Lighten(floor, r.Range(0f, 0.15f)));
            }
        }
    }

    private static void Speckle(PixelCanvas c, SeededRandom r, Color floor)
    {
        for (int i = 0; i < 220; i++)
        {
            c.Set(r.Range(0, Size), r.Range(0, Size), ArtPalette.Darken(floor, r.Range(0.1f, 0.35f)));
        }
    }

    /// <summary>The symbols, in [-1, 1] coordinates, y down.</summary>
    private static bool InSymbol(int symbol, float u, float v)
    {
        // Distance from the centre serves the round symbols. The crescent is a disc of radius 0.85
        // less one of about 0.71 centred at u = -0.35, which leaves its thick side on the right.
        float d = MathF.Sqrt((u * u) + (v * v));
        float au = MathF.Abs(u), av = MathF.Abs(v);
        return symbol switch
        {
            0 => d < 0.75f,                                                     // disc
            1 => d is < 0.9f and > 0.55f,                                       // ring
            2 => (au < 0.2f && av < 0.9f) || (av < 0.2f && au < 0.9f),          // cross
            3 => au + av < 0.9f,                                                // diamond
            4 => v > -0.85f && v < 0.75f && au < (v + 0.85f) * 0.55f,           // triangle
            5 => Star(u, v),                                                    // star
            6 => (Math.Max(au, av) < 0.9f && Math.Max(au, av) > 0.6f) || Math.Max(au, av) < 0.3f, // box in box
            7 => d < 0.85f && ((u + 0.35f) * (u + 0.35f)) + (v * v) > 0.5f,     // crescent
            8 => Dot(u + 0.5f, v + 0.3f) || Dot(u - 0.5f, v + 0.3f) || Dot(u, v - 0.5f), // three dots
            _ => au < 0.85f && av < 0.85f && (MathF.Abs(u - v) < 0.25f || MathF.Abs(u + v) < 0.25f), // saltire
        };
    }

    /// <summary>
    /// A radius of 0.3, squared to save the root.
    /// </summary>
    private static bool Dot(float u, float v) => (u * u) + (v * v) < 0.09f;

    private static bool Star(float u, float v)
    {
        float angle = MathF.Atan2(v, u);
        float d = MathF.Sqrt((u * u) + (v * v));
        // The absolute cosine of 2.5 times the angle peaks once in 72 degrees, giving five arms.
        // The edge lies at 0.9 on an arm (angle 0) and at 0.45 midway between two (36 degrees);
        // the cube narrows the arms.
        float arm = 0.45f + (0.45f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 3f));
        return d < arm;
    }
}
