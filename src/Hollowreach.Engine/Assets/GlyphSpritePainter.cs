/*
 * Turns a name into a 32-pixel interface symbol. Paint settles the symbol and tint first, from
 * registered words where they match and from the name's seed or white where they don't. Draw then
 * fills the symbol from inside-tests in [-1, 1] coordinates, with v growing downwards, and Shade
 * and Outline finish the canvas in that order. Nothing is kept between calls; the canvas belongs
 * to the caller.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using P = Hollowreach.Engine.Assets.ArtPalette;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Interface symbols and currencies: a bare symbol on a clear square, shaded and outlined in ink so it reads on
/// any button or row. The symbol is the one a word of the name asks for, else one the name's hash picks.
/// </summary>
internal static class GlyphSpritePainter
{
    public const int Size = 32;

    public static PixelCanvas Paint(string name, SpriteWords words)
    {
        // Word lookups use the lower-cased name while the seed below takes the name as given, so a
        // change of case keeps the matched words but can change the hash pick.
        string lower = name.ToLowerInvariant();
        var r = new SeededRandom(StableHash.SeedOf(name));
        // The bounds come from Ban's number, so adding a symbol before Ban widens the draw and
        // reshuffles what existing names pick.
        var picked = (GlyphShape)r.Range(0, (int)GlyphShape.Ban + 1);
        GlyphShape glyph = words.GlyphOf(lower) ?? picked;
        // The tint reaches just the symbols drawn with it; Close, Coin, Lock and others keep fixed
        // colours whatever word the name holds.
        Color tint = words.ColourOf(lower) ?? P.White;
        var c = new PixelCanvas(Size, Size);
        Draw(c, glyph, tint);
        // Shade must run before Outline: it finds edges by their clear neighbours, and an ink ring
        // would hide those edges and be shaded itself.
        c.Shade();
        c.Outline(P.Ink);
        return c;
    }

    /// <summary>
    /// The allowed height grows evenly from zero at the tip to halfHeight at the base. With tip
    /// 0.5, halfHeight 0.65 and length 0.95, the point halfway along, u = 0.025, allows |v| below
    /// 0.325. Callers turn it by changing arguments: (-u, v) points left, (v, u) down and (-v, u)
    /// up.
    /// </summary>
    private static bool Tri(float u, float v, float tipX, float halfHeight, float length) =>
        // A triangle pointing right with its tip at tipX.
        u < tipX && u > tipX - length && MathF.Abs(v) < halfHeight * (tipX - u) / length;

    private static void Draw(PixelCanvas c, GlyphShape glyph, Color tint)
    {
        // The drawing box is 28 pixels wide and starts at 2, so shapes stay within pixels 2 to 29
        // and the outline has clear pixels to land on.
        const int n = Size - 4;
        // Calls blend over earlier ones, so the order of S calls within a case is the layer order,
        // back to front.
        void S(Func<float, float, bool> inside, Color colour) => c.FillShape(2, 2, n, n, inside, colour);
        static bool Disc(float u, float v, float x, float y, float r) => ((u - x) * (u - x)) + ((v - y) * (v - y)) < r * r;
        static bool Box(float u, float v, float x0, float y0, float x1, float y1) => u > x0 && u < x1 && v > y0 && v < y1;
        switch (glyph)
        {
            case GlyphShape.Pause:
                S((u, v) => Box(u, v, -0.55f, -0.65f, -0.15f, 0.65f) || Box(u, v, 0.15f, -0.65f, 0.55f, 0.65f), tint);
                break;
            case GlyphShape.SpeedHalf:
                S((u, v) => Tri(u, v, 0.55f, 0.6f, 0.9f), tint);
                // The bar ends at u = -0.35, where the triangle's base begins (0.55 - 0.9), so
                // neither covers the other.
                S((u, v) => Box(u, v, -0.85f, 0.45f, -0.35f, 0.75f), P.Gold);
                break;
            case GlyphShape.SpeedOne:
                S((u, v) => Tri(u, v, 0.5f, 0.65f, 0.95f), tint);
                break;
            case GlyphShape.SpeedTwo:
                S((u, v) => Tri(u, v, -0.1f, 0.6f, 0.8f) || Tri(u, v, 0.95f, 0.6f, 0.8f), tint);
                break;
            case GlyphShape.SpeedThree:
                // Tips 0.73 apart and lengths of 0.48 leave equal gaps of 0.25, and the row spans
                // -0.97 to 0.97.
                S((u, v) => Tri(u, v, -0.49f, 0.55f, 0.48f) || Tri(u, v, 0.24f, 0.55f, 0.48f) || Tri(u, v, 0.97f, 0.55f, 0.48f), tint);
                break;
            case GlyphShape.Close:
                S((u, v) => MathF.Abs(u) < 0.7f && MathF.Abs(v) < 0.7f && (MathF.Abs(u - v) < 0.25f || MathF.Abs(u + v) < 0.25f), P.Red);
                break;
            case GlyphShape.Back:
                S((u, v) => Tri(-u, v, 0.8f, 0.6f, 0.8f) || Box(u, v, -0.1f, -0.2f, 0.75f, 0.2f), tint);
                break;
            case GlyphShape.Help:
                // A ring with its lower left quarter removed leaves the hook; the box is the stem
                // and the small disc the dot.
                S((u, v) => (Disc(u, v, 0f, -0.3f, 0.5f) && !Disc(u, v, 0f, -0.3f, 0.25f) && !(u < 0f && v > -0.3f))
                    || Box(u, v, -0.12f, 0.05f, 0.12f, 0.35f) || Disc(u, v, 0f, 0.65f, 0.15f), P.Gold);
                break;
            case GlyphShape.Info:
                S((u, v) => Disc(u, v, 0f, 0f, 0.9f), P.Blue);
                S((u, v) => Disc(u, v, 0f, -0.45f, 0.14f) || Box(u, v, -0.12f, -0.15f, 0.12f, 0.6f), P.White);
                break;
            case GlyphShape.Lock:
                // The shackle is a ring cut off at v = 0; the body, drawn next from v = -0.05,
                // covers its cut ends.
                S((u, v) => Disc(u, v, 0f, -0.25f, 0.5f) && !Disc(u, v, 0f, -0.25f, 0.3f) && v < 0f, P.Ash);
                S((u, v) => Box(u, v, -0.6f, -0.05f, 0.6f, 0.8f), P.Gold);
                S((u, v) => Disc(u, v, 0f, 0.25f, 0.13f) || Box(u, v, -0.05f, 0.25f, 0.05f, 0.55f), P.Ink);
                break;
            case GlyphShape.Badge:
                S((u, v) => Disc(u, v, 0f, 0f, 0.6f), P.Red);
                S((u, v) => Disc(u, v, -0.2f, -0.2f, 0.18f), P.Rose);
                break;
            case GlyphShape.Plus:
                S((u, v) => (MathF.Abs(u) < 0.2f && MathF.Abs(v) < 0.7f) || (MathF.Abs(v) < 0.2f && MathF.Abs(u) < 0.7f), P.Leaf);
                break;
            case GlyphShape.Minus:
                S((u, v) => MathF.Abs(v) < 0.2f && MathF.Abs(u) < 0.7f, P.Red);
                break;
            case GlyphShape.ArrowUp:
                S((u, v) => Tri(-v, u, 0.8f, 0.7f, 0.8f) || Box(u, v, -0.2f, -0.05f, 0.2f, 0.75f), tint);
                break;
            case GlyphShape.ArrowDown:
                S((u, v) => Tri(v, u, 0.8f, 0.7f, 0.8f) || Box(u, v, -0.2f, -0.75f, 0.2f, 0.05f), tint);
                break;
            case GlyphShape.ArrowLeft:
                S((u, v) => Tri(-u, v, 0.8f, 0.7f, 0.8f) || Box(u, v, -0.05f, -0.2f, 0.75f, 0.2f), tint);
                break;
            case GlyphShape.ArrowRight:
                S((u, v) => Tri(u, v, 0.8f, 0.7f, 0.8f) || Box(u, v, -0.75f, -0.2f, 0.05f, 0.2f), tint);
                break;
            case GlyphShape.Coin:
                S((u, v) => Disc(u, v, 0f, 0f, 0.8f), P.Gold);
                S((u, v) => Disc(u, v, 0f, 0f, 0.55f) && !Disc(u, v, 0f, 0f, 0.42f), P.Rust);
                S((u, v) => Box(u, v, -0.1f, -0.35f, 0.1f, 0.35f), P.Cream);
                break;
            case GlyphShape.SoulFlame:
                // The tongue's centre slides from u = 0.15 at the tip to -0.1 at v = 0.3 while its
                // half-width grows from 0 to 0.525, so it leans and still meets the round base.
                S((u, v) => Disc(u, v, 0f, 0.3f, 0.5f) || (v < 0.3f && v > -0.95f && MathF.Abs(u + ((v + 0.95f) * 0.2f) - 0.15f) < (v + 0.95f) * 0.42f), P.Violet);
                S((u, v) => Disc(u, v, 0f, 0.4f, 0.28f), P.Lilac);
                S((u, v) => Disc(u, v, -0.1f, 0.35f, 0.07f) || Disc(u, v, 0.12f, 0.35f, 0.07f), P.Ink);
                break;
            case GlyphShape.MagicStone:
                S((u, v) => MathF.Abs(u) + (MathF.Abs(v) * 0.7f) < 0.7f, P.Cyan);
                S((u, v) => u < 0f && v < 0f && MathF.Abs(u) + (MathF.Abs(v) * 0.7f) < 0.4f, P.White);
                S((u, v) => u > 0.05f && v > 0.05f && MathF.Abs(u) + (MathF.Abs(v) * 0.7f) < 0.7f, P.Teal);
                break;
            case GlyphShape.ManaDrop:
                S((u, v) => Disc(u, v, 0f, 0.3f, 0.5f) || (v < 0.3f && v > -0.85f && MathF.Abs(u) < (v + 0.85f) * 0.43f), P.Blue);
                S((u, v) => Disc(u, v, -0.2f, 0.25f, 0.13f), P.Sky);
                break;
            case GlyphShape.Check:
                // The short stroke follows v = u + 0.35 and the long one v = 0.25 - 1.2u. Their u
                // ranges overlap from -0.25 to -0.1, which joins them at the corner.
                S((u, v) => (MathF.Abs(v - (u * 1f) - 0.35f) < 0.2f && u < -0.1f && u > -0.7f) || (MathF.Abs(v + (u * 1.2f) - 0.25f) < 0.2f && u >= -0.25f && u < 0.75f), P.Leaf);
                break;
            case GlyphShape.Ring:
                S((u, v) => Disc(u, v, 0f, 0f, 0.98f) && !Disc(u, v, 0f, 0f, 0.8f), tint);
                break;
            case GlyphShape.DottedRing:
                // Twelve dashes round the rim, each a little shorter than the gap after it.
                S((u, v) => Disc(u, v, 0f, 0f, 0.98f) && !Disc(u, v, 0f, 0f, 0.8f) && ((MathF.Atan2(v, u) / MathF.PI * 6f) + 6f) % 1f < 0.45f, tint);
                break;
            // Values without a case of their own also land here. The bar is limited to radius 0.6,
            // past the ring's inner edge at 0.55, so the two join without a gap.
            default: // ban: a struck-through ring
                S((u, v) => (Disc(u, v, 0f, 0f, 0.8f) && !Disc(u, v, 0f, 0f, 0.55f)) || (Disc(u, v, 0f, 0f, 0.6f) && MathF.Abs(u + v) < 0.18f), P.Red);
                break;
        }
    }
}
