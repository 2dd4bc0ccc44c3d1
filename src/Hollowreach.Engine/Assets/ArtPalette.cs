using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// The one palette every generated picture is drawn in: ramps of dark to light per hue, a near-black ink for
/// outlines, and the dark panel colours the interface is built on. Painters mix freely and every pixel is snapped
/// to the nearest entry when the picture is frozen, so creatures, rooms, icons and frames share one look.
/// </summary>
public static class ArtPalette
{
    public static readonly Color Ink = new(0.07f, 0.05f, 0.09f);
    public static readonly Color Night = new(0.11f, 0.09f, 0.13f);
    public static readonly Color Slate = new(0.18f, 0.15f, 0.22f);
    public static readonly Color Dusk = new(0.26f, 0.24f, 0.34f);
    public static readonly Color Stone = new(0.42f, 0.40f, 0.46f);
    public static readonly Color Ash = new(0.62f, 0.61f, 0.62f);
    public static readonly Color Bone = new(0.80f, 0.78f, 0.72f);
    public static readonly Color White = new(0.96f, 0.94f, 0.88f);
    public static readonly Color Blood = new(0.40f, 0.08f, 0.10f);
    public static readonly Color Crimson = new(0.62f, 0.14f, 0.12f);
    public static readonly Color Red = new(0.92f, 0.28f, 0.24f);
    public static readonly Color Rose = new(0.98f, 0.56f, 0.56f);
    public static readonly Color Rust = new(0.52f, 0.26f, 0.12f);
    public static readonly Color Orange = new(0.92f, 0.52f, 0.18f);
    public static readonly Color Umber = new(0.34f, 0.25f, 0.17f);
    public static readonly Color Bronze = new(0.62f, 0.50f, 0.34f);
    public static readonly Color Sand = new(0.84f, 0.72f, 0.50f);
    public static readonly Color Gold = new(0.98f, 0.76f, 0.22f);
    public static readonly Color Cream = new(1f, 0.94f, 0.64f);
    public static readonly Color Forest = new(0.12f, 0.30f, 0.16f);
    public static readonly Color Moss = new(0.22f, 0.48f, 0.24f);
    public static readonly Color Leaf = new(0.44f, 0.80f, 0.36f);
    public static readonly Color Teal = new(0.10f, 0.38f, 0.42f);
    public static readonly Color Cyan = new(0.32f, 0.84f, 0.84f);
    public static readonly Color Navy = new(0.12f, 0.16f, 0.40f);
    public static readonly Color Blue = new(0.30f, 0.52f, 0.94f);
    public static readonly Color Sky = new(0.60f, 0.78f, 1f);
    public static readonly Color Plum = new(0.28f, 0.12f, 0.40f);
    public static readonly Color Violet = new(0.66f, 0.40f, 0.92f);
    public static readonly Color Lilac = new(0.84f, 0.68f, 0.98f);
    public static readonly Color Wine = new(0.52f, 0.14f, 0.40f);
    public static readonly Color Pink = new(0.96f, 0.46f, 0.76f);

    /// <summary>Every entry, dark ramps first.</summary>
    public static readonly Color[] Colours =
    [
        Ink, Night, Slate, Dusk, Stone, Ash, Bone, White, Blood, Crimson, Red, Rose, Rust, Orange, Umber, Bronze,
        Sand, Gold, Cream, Forest, Moss, Leaf, Teal, Cyan, Navy, Blue, Sky, Plum, Violet, Lilac, Wine, Pink,
    ];

    /// <summary>The entry nearest the colour (weighted as the eye weighs the channels), keeping its alpha.</summary>
    public static Color Nearest(Color c)
    {
        Color best = Colours[0];
        float bestDistance = float.MaxValue;
        foreach (Color p in Colours)
        {
            float dr = c.R - p.R, dg = c.G - p.G, db = c.B - p.B;
            float d = (2f * dr * dr) + (4f * dg * dg) + (3f * db * db);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = p;
            }
        }
        return new Color(best.R, best.G, best.B, c.A);
    }

    /// <summary>Hue in turns [0, 1), saturation and value in [0, 1].</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        hue = (hue - MathF.Floor(hue)) * 6f;
        int sector = (int)hue % 6;
        float f = hue - MathF.Floor(hue);
        float p = value * (1f - saturation);
        float q = value * (1f - (saturation * f));
        float t = value * (1f - (saturation * (1f - f)));
        return sector switch
        {
            0 => new Color(value, t, p, alpha),
            1 => new Color(q, value, p, alpha),
            2 => new Color(p, value, t, alpha),
            3 => new Color(p, q, value, alpha),
            4 => new Color(t, p, value, alpha),
            _ => new Color(value, p, q, alpha),
        };
    }

    public static Color Darken(Color c, float amount) =>
        new(c.R * (1f - amount), c.G * (1f - amount), c.B * (1f - amount), c.A);

    public static Color Lighten(Color c, float amount) =>
        new(c.R + ((1f - c.R) * amount), c.G + ((1f - c.G) * amount), c.B + ((1f - c.B) * amount), c.A);
}
