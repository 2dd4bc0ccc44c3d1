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
}
