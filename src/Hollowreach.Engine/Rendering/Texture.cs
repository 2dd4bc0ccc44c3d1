namespace Hollowreach.Engine.Rendering;

/// <summary>
/// An RGBA8 image in memory, row 0 at the top. The window host uploads it to the GPU and
/// re-uploads whenever <see cref="Version"/> changes, so glyph atlases and generated sprites
/// can be filled after they were first drawn.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"texture '{name}' must have a positive size, got {width}x{height}");
        }
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"texture '{name}' needs {width * height * 4} bytes, got {Pixels.Length}", nameof(pixels));
        }
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA, 4 bytes a pixel, rows top to bottom.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="MarkChanged"/>; the host compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>Nearest-neighbour sampling suits pixel art; text and smooth art want bilinear.</summary>
    public bool PointFilter { get; set; }

    /// <summary>The part changed since the host last took it (<see cref="TakeChangedRegion"/>); empty when none.</summary>
    public Rect ChangedRegion { get; private set; }

    /// <summary>The whole image changed.</summary>
    public void MarkChanged() => MarkChanged(new Rect(0, 0, Width, Height));

    /// <summary>Part of the image changed; the host uploads only the box round every part changed since its last upload.</summary>
    public void MarkChanged(Rect region)
    {
        Version++;
        var r = ChangedRegion;
        ChangedRegion = r.Width <= 0 || r.Height <= 0
            ? region
            : Rect.FromMinMax(MathF.Min(r.X, region.X), MathF.Min(r.Y, region.Y), MathF.Max(r.XMax, region.XMax), MathF.Max(r.YMax, region.YMax));
    }

    /// <summary>The changed part, in whole texels inside the image, forgotten once taken.</summary>
    public (int X, int Y, int Width, int Height) TakeChangedRegion()
    {
        var r = ChangedRegion;
        ChangedRegion = default;
        int x0 = Math.Clamp((int)MathF.Floor(r.X), 0, Width), y0 = Math.Clamp((int)MathF.Floor(r.Y), 0, Height);
        int x1 = Math.Clamp((int)MathF.Ceiling(r.XMax), 0, Width), y1 = Math.Clamp((int)MathF.Ceiling(r.YMax), 0, Height);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        int i = ((y * Width) + x) * 4;
        Pixels[i] = c.R8;
        Pixels[i + 1] = c.G8;
        Pixels[i + 2] = c.B8;
        Pixels[i + 3] = c.A8;
    }

    public Color GetPixel(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
