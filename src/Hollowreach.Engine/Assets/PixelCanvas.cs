using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// A small paint surface for the generated art: rows top to bottom, straight alpha, with the few
/// shapes the painters need. Kept apart from <see cref="Texture"/> so painting can blend and
/// outline freely before the pixels are frozen into one texture.
/// </summary>
internal sealed class PixelCanvas
{
    private readonly Color[] pixels;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Color[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public Color Get(int x, int y) => InBounds(x, y) ? pixels[(y * Width) + x] : Color.Clear;

    public void Set(int x, int y, Color c)
    {
        if (InBounds(x, y))
        {
            pixels[(y * Width) + x] = c;
        }
    }

    /// <summary>Paints over what is there, respecting the colour's alpha.</summary>
    public void Blend(int x, int y, Color c)
    {
        if (!InBounds(x, y) || c.A <= 0f)
        {
            return;
        }
        Color under = pixels[(y * Width) + x];
        float a = c.A + (under.A * (1f - c.A));
        if (a <= 0f)
        {
            return;
        }
        float Mix(float top, float bottom) => ((top * c.A) + (bottom * under.A * (1f - c.A))) / a;
        pixels[(y * Width) + x] = new Color(Mix(c.R, under.R), Mix(c.G, under.G), Mix(c.B, under.B), a);
    }

    public void FillRect(int x, int y, int w, int h, Color c)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                Blend(i, j, c);
            }
        }
    }

    public void FillEllipse(float cx, float cy, float rx, float ry, Color c)
    {
        if (rx <= 0f || ry <= 0f)
        {
            return;
        }
        for (int y = (int)MathF.Floor(cy - ry); y <= (int)MathF.Ceiling(cy + ry); y++)
        {
            for (int x = (int)MathF.Floor(cx - rx); x <= (int)MathF.Ceiling(cx + rx); x++)
            {
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                if ((dx * dx) + (dy * dy) <= 1f)
                {
                    Blend(x, y, c);
                }
            }
        }
    }

    public void Line(float x0, float y0, float x1, float y1, Color c, int thickness = 1)
    {
        int steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0))) + 1;
        for (int s = 0; s <= steps; s++)
        {
            float t = steps == 0 ? 0f : s / (float)steps;
            int x = (int)MathF.Floor(x0 + ((x1 - x0) * t));
            int y = (int)MathF.Floor(y0 + ((y1 - y0) * t));
            for (int k = 0; k < thickness; k++)
            {
                for (int m = 0; m < thickness; m++)
                {
                    Set(x + k, y + m, c);
                }
            }
        }
    }

    /// <summary>Paints every pixel whose centre, in [-1, 1] coordinates of the box, passes the test.</summary>
    public void FillShape(int x, int y, int w, int h, Func<float, float, bool> inside, Color c)
    {
        for (int j = 0; j < h; j++)
        {
            for (int i = 0; i < w; i++)
            {
                float u = (((i + 0.5f) / w) * 2f) - 1f;
                float v = (((j + 0.5f) / h) * 2f) - 1f;
                if (inside(u, v))
                {
                    Blend(x + i, y + j, c);
                }
            }
        }
    }

    /// <summary>
    /// Two-tone shading with the light from the top left: a pixel whose upper or left neighbour is clear catches
    /// the light, one whose lower or right neighbour is clear falls into shadow.
    /// </summary>
    public void Shade()
    {
        var copy = (Color[])pixels.Clone();
        Color At(int x, int y) => InBounds(x, y) ? copy[(y * Width) + x] : Color.Clear;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Color p = copy[(y * Width) + x];
                if (p.A <= 0.5f)
                {
                    continue;
                }
                if (At(x + 1, y).A <= 0.5f || At(x, y + 1).A <= 0.5f || At(x + 1, y + 1).A <= 0.5f)
                {
                    pixels[(y * Width) + x] = ArtPalette.Darken(p, 0.4f);
                }
                else if (At(x - 1, y).A <= 0.5f || At(x, y - 1).A <= 0.5f)
                {
                    pixels[(y * Width) + x] = ArtPalette.Lighten(p, 0.3f);
                }
            }
        }
    }

    /// <summary>
    /// Rings every painted shape with a one-pixel line: at these sizes an outline is what keeps a
    /// creature readable against any floor.
    /// </summary>
    public void Outline(Color c)
    {
        var add = new List<int>();
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (pixels[(y * Width) + x].A > 0f)
                {
                    continue;
                }
                if (Get(x - 1, y).A > 0.5f || Get(x + 1, y).A > 0.5f || Get(x, y - 1).A > 0.5f || Get(x, y + 1).A > 0.5f)
                {
                    add.Add((y * Width) + x);
                }
            }
        }
        foreach (int i in add)
        {
            pixels[i] = c;
        }
    }

    /// <summary>Copies a region of another canvas, each source pixel drawn as a block of <paramref name="scale"/> pixels.</summary>
    public void Stamp(PixelCanvas source, int sx, int sy, int w, int h, int dx, int dy, int scale)
    {
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                Color p = source.Get(sx + x, sy + y);
                if (p.A > 0f)
                {
                    FillRect(dx + (x * scale), dy + (y * scale), scale, scale, p);
                }
            }
        }
    }

    /// <summary>The picture frozen into a texture, every pixel snapped to the palette.</summary>
    public Texture ToTexture(string name)
    {
        var texture = new Texture(name, Width, Height) { PointFilter = true };
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Color p = pixels[(y * Width) + x];
                texture.SetPixel(x, y, p.A > 0f ? ArtPalette.Nearest(p) : p);
            }
        }
        texture.MarkChanged();
        return texture;
    }
}
