/*
 * Builds a 32-pixel item icon from a name and a grade. Paint draws the hue, shape and colour
 * strength from one seeded generator, lets a registered word override the shape, then layers rim,
 * dark plate, faint glow and object. DrawShape works in canvas pixels and, unlike the glyphs, the
 * result gets no Shade or Outline pass, so each shape brings its own dark and shine.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Item icons on a rounded plate: the object drawn follows a word the game registered when the name
/// holds one, and the name's hash otherwise; the plate's rim carries the grade.
/// </summary>
internal static class ItemSpritePainter
{
    public const int Size = 32;

    public static PixelCanvas Paint(string name, int grade, SpriteWords words)
    {
        string lower = name.ToLowerInvariant();
        var r = new SeededRandom(StableHash.SeedOf(name));
        float hue = r.Value;
        // The hash draws its pick even when a word decides, so the colours that follow stay the name's own.
        var picked = (ItemShape)r.Range(0, 8);
        ItemShape shape = words.ShapeOf(lower) ?? picked;
        // Arguments are evaluated left to right, so saturation is drawn before brightness;
        // reordering these draws would recolour existing names.
        Color main = ArtPalette.FromHsv(hue, r.Range(0.45f, 0.75f), r.Range(0.75f, 0.95f));
        // A negative grade means no grade: the rim then takes a muted colour half a turn round the
        // hue circle from the object's.
        Color rim = grade >= 0 ? words.GradeTint(grade, hue) : ArtPalette.FromHsv(hue + 0.5f, 0.3f, 0.6f);

        var c = new PixelCanvas(Size, Size);
        c.FillShape(0, 0, Size, Size, (u, v) => RoundedSquare(u, v, 0.98f), ArtPalette.Darken(rim, 0.35f));
        // The second plate is inset by 2 pixels and covers the first, which leaves the darkened
        // rim colour showing as a border.
        c.FillShape(2, 2, Size - 4, Size - 4, (u, v) => RoundedSquare(u, v, 0.98f), new Color(0.13f, 0.12f, 0.16f));
        c.FillEllipse(16, 17, 11, 10, new Color(1f, 1f, 1f, 0.06f));
        DrawShape(c, shape, main);
        return c;
    }

    /// <summary>
    /// Points beyond the corner centres are measured from them; elsewhere cx or cy is zero. With
    /// extent 0.98 the centres sit at 0.68, so (0.88, 0.88) gives 0.08 and passes the limit of
    /// 0.09, while (0.9, 0.9) gives 0.097 and fails.
    /// </summary>
    private static bool RoundedSquare(float u, float v, float extent)
    {
        float au = MathF.Abs(u), av = MathF.Abs(v);
        const float corner = 0.3f;
        if (au > extent || av > extent)
        {
            return false;
        }
        float cx = MathF.Max(au - (extent - corner), 0f), cy = MathF.Max(av - (extent - corner), 0f);
        return (cx * cx) + (cy * cy) <= corner * corner;
    }

    private static void DrawShape(PixelCanvas c, ItemShape shape, Color main)
    {
        Color dark = ArtPalette.Darken(main, 0.5f);
        Color shine = ArtPalette.Lighten(main, 0.6f);
        switch (shape)
        {
            case ItemShape.Gem:
                c.FillShape(7, 6, 18, 20, (u, v) => MathF.Abs(u) + (MathF.Abs(v) * 0.8f) < 0.95f, main);
                c.FillShape(7, 6, 18, 20, (u, v) => u < 0 && v < 0 && MathF.Abs(u) + (MathF.Abs(v) * 0.8f) < 0.5f, shine);
                break;
            case ItemShape.Orb:
                c.FillEllipse(16, 16, 9, 9, main);
                // The half-transparent shadow is offset down and right but stays inside the orb:
                // its farthest point is about 8.8 pixels from the centre, against a radius of 9.
                c.FillEllipse(18, 18, 6, 6, dark.WithAlpha(0.5f));
                c.FillEllipse(13, 12, 2.5f, 2.5f, shine);
                break;
            case ItemShape.Potion:
                c.FillRect(14, 5, 4, 5, new Color(0.75f, 0.7f, 0.62f));
                c.FillEllipse(16, 19, 8, 7.5f, new Color(0.85f, 0.88f, 0.92f, 0.55f));
                c.FillEllipse(16, 21, 7, 5.5f, main);
                c.Set(12, 16, shine);
                c.Set(12, 17, shine);
                break;
            case ItemShape.Sword:
                // Line writes with Set, so each stroke replaces the pixels under it instead of
                // blending; the guard comes after the blade to cross over it.
                c.Line(22, 6, 10, 22, new Color(0.86f, 0.88f, 0.92f), 2);
                c.Line(23, 6, 12, 21, shine);
                c.Line(8, 18, 14, 24, main, 2);
                c.Line(9, 23, 6, 26, dark, 2);
                break;
            case ItemShape.Shield:
                // Sides are straight down to v = 0.2, then close to a point at v = 1; at v = 0.6
                // the half-width is 0.475.
                c.FillShape(8, 5, 16, 21, (u, v) => v < 0.2f ? MathF.Abs(u) < 0.95f : MathF.Abs(u) < 0.95f * (1f - ((v - 0.2f) / 0.8f)), main);
                c.FillShape(8, 5, 16, 21, (u, v) => MathF.Abs(u) < 0.15f || MathF.Abs(v + 0.2f) < 0.12f, dark);
                break;
            case ItemShape.Ring:
                // The test compares squared distance, so 0.45 puts the hole's edge at about 0.67
                // of the radius.
                c.FillShape(10, 11, 12, 14, (u, v) => (u * u) + (v * v) is < 1f and > 0.45f, new Color(0.9f, 0.75f, 0.3f));
                c.FillEllipse(16, 9, 3.5f, 3f, main);
                break;
            case ItemShape.Book:
                c.FillRect(8, 7, 16, 19, dark);
                c.FillRect(10, 7, 14, 18, main);
                c.FillRect(10, 24, 14, 2, new Color(0.92f, 0.9f, 0.82f));
                c.FillRect(14, 12, 6, 1, shine);
                c.FillRect(14, 14, 6, 1, shine);
                break;
            // Draws the coin, and also catches values without a case.
            default:
                c.FillEllipse(16, 16, 9, 9, new Color(0.95f, 0.78f, 0.25f));
                c.FillEllipse(16, 16, 6.5f, 6.5f, new Color(0.85f, 0.64f, 0.15f));
                c.FillRect(15, 12, 2, 8, new Color(0.98f, 0.9f, 0.5f));
                break;
        }
    }
}
