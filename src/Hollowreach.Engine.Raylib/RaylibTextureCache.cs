using Raylib_cs;
using EngineTexture = Hollowreach.Engine.Rendering.Texture;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// Keeps one GPU texture per engine texture. When the engine side changed (a glyph added to its page, a
/// sprite copied into the atlas) only the box round the changed part is uploaded again. A texture not
/// drawn for <see cref="IdleFrames"/> frames is unloaded (glyph sizes let go, sprites of a finished scene)
/// and uploaded anew should it be drawn again.
/// </summary>
internal sealed class RaylibTextureCache : IDisposable
{
    public const int IdleFrames = 600;
    private const int SweepEvery = 120;

    private readonly Dictionary<EngineTexture, Entry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> idle = [];
    private byte[] region = [];
    private Texture2D white;
    private long frame;

    public unsafe uint White
    {
        get
        {
            if (white.Id == 0)
            {
                var img = Raylib_cs.Raylib.GenImageColor(1, 1, Color.White);
                white = Raylib_cs.Raylib.LoadTextureFromImage(img);
                Raylib_cs.Raylib.UnloadImage(img);
            }
            return white.Id;
        }
    }

    /// <summary>Counts frames, and now and then unloads the textures that were not drawn for long.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % SweepEvery != 0)
        {
            return;
        }
        idle.Clear();
        foreach (var (texture, entry) in uploaded)
        {
            if (frame - entry.LastDrawn > IdleFrames)
            {
                idle.Add(texture);
            }
        }
        foreach (var texture in idle)
        {
            Raylib_cs.Raylib.UnloadTexture(uploaded[texture].Gpu);
            uploaded.Remove(texture);
        }
        idle.Clear();
    }

    public unsafe uint Get(EngineTexture texture)
    {
        if (uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                UploadChanged(texture, entry.Gpu);
            }
            uploaded[texture] = entry with { Version = texture.Version, LastDrawn = frame };
            return entry.Gpu.Id;
        }
        var img = Raylib_cs.Raylib.GenImageColor(texture.Width, texture.Height, Color.Blank);
        var gpu = Raylib_cs.Raylib.LoadTextureFromImage(img);
        Raylib_cs.Raylib.UnloadImage(img);
        fixed (byte* p = texture.Pixels)
        {
            Raylib_cs.Raylib.UpdateTexture(gpu, p);
        }
        texture.TakeChangedRegion();
        Raylib_cs.Raylib.SetTextureFilter(gpu, texture.PointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        uploaded[texture] = new Entry(gpu, texture.Version, frame);
        return gpu.Id;
    }

    private unsafe void UploadChanged(EngineTexture texture, Texture2D gpu)
    {
        var (x, y, w, h) = texture.TakeChangedRegion();
        if (w <= 0 || h <= 0)
        {
            return;
        }
        if (w == texture.Width && h == texture.Height)
        {
            fixed (byte* p = texture.Pixels)
            {
                Raylib_cs.Raylib.UpdateTexture(gpu, p);
            }
            return;
        }
        int rowBytes = w * 4;
        if (region.Length < rowBytes * h)
        {
            region = new byte[rowBytes * h];
        }
        for (int row = 0; row < h; row++)
        {
            Buffer.BlockCopy(texture.Pixels, (((y + row) * texture.Width) + x) * 4, region, row * rowBytes, rowBytes);
        }
        fixed (byte* p = region)
        {
            Raylib_cs.Raylib.UpdateTextureRec(gpu, new Rectangle(x, y, w, h), p);
        }
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
        }
        uploaded.Clear();
        if (white.Id != 0)
        {
            Raylib_cs.Raylib.UnloadTexture(white);
            white = default;
        }
    }

    private readonly record struct Entry(Texture2D Gpu, int Version, long LastDrawn);
}
