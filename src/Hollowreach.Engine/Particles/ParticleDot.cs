/*
 * Paints a white dot into one shared texture, made once, in which only alpha varies, by distance
 * from the centre.
 */
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Particles;

/// <summary>The soft round dot particles are drawn with when their emitter names no sprite.</summary>
public static class ParticleDot
{
    private const int Size = 16;

    public static Texture Texture { get; } = Make();

    private static Texture Make()
    {
        var t = new Texture("particle-dot", Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = ((x + 0.5f) / Size * 2f) - 1f, dy = ((y + 0.5f) / Size * 2f) - 1f;
                float d = MathF.Sqrt((dx * dx) + (dy * dy));
                float a = Math.Clamp(1f - d, 0f, 1f);
                // The 1.8 gain holds alpha at 1 out to d of about 0.44; it reaches 0 at d = 1,
                // leaving the corners clear.
                t.SetPixel(x, y, new Color(1f, 1f, 1f, MathF.Min(1f, a * 1.8f)));
            }
        }
        t.MarkChanged();
        return t;
    }
}
