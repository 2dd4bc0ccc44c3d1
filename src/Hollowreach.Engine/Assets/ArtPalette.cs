using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>Colour helpers shared by the sprite painters.</summary>
internal static class ArtPalette
{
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

    /// <summary>
    /// The grade colours players learn early: grey, green, blue, purple, gold, red. Grades past the
    /// table keep the last colour; an unknown grade (negative) takes a hue from the name instead.
    /// </summary>
    public static Color GradeTint(int grade, float nameHue)
    {
        return grade switch
        {
            < 0 => FromHsv(nameHue, 0.55f, 0.85f),
            0 => new Color(0.78f, 0.78f, 0.74f),
            1 => new Color(0.40f, 0.80f, 0.36f),
            2 => new Color(0.33f, 0.56f, 0.95f),
            3 => new Color(0.70f, 0.40f, 0.92f),
            4 => new Color(0.98f, 0.74f, 0.22f),
            _ => new Color(0.93f, 0.27f, 0.25f),
        };
    }

    /// <summary>Colour words that interface names carry ("frame_gold", "frame_purple").</summary>
    public static Color? NamedColour(string lowerName)
    {
        (string Word, Color Colour)[] words =
        [
            ("gold", new Color(0.86f, 0.66f, 0.22f)),
            ("yellow", new Color(0.92f, 0.82f, 0.30f)),
            ("purple", new Color(0.58f, 0.34f, 0.80f)),
            ("red", new Color(0.80f, 0.24f, 0.22f)),
            ("blue", new Color(0.28f, 0.46f, 0.84f)),
            ("green", new Color(0.32f, 0.68f, 0.34f)),
            ("silver", new Color(0.74f, 0.76f, 0.80f)),
            ("gray", new Color(0.52f, 0.52f, 0.54f)),
            ("grey", new Color(0.52f, 0.52f, 0.54f)),
            ("white", new Color(0.92f, 0.92f, 0.90f)),
            ("black", new Color(0.16f, 0.15f, 0.18f)),
        ];
        foreach (var (word, colour) in words)
        {
            if (lowerName.Contains(word, StringComparison.Ordinal))
            {
                return colour;
            }
        }
        return null;
    }
}
