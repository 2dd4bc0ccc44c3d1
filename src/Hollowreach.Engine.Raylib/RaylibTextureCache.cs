using Raylib_cs;
using EngineTexture = Hollowreach.Engine.Rendering.Texture;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// Keeps one GPU texture per engine texture and re-uploads it when the engine side changed
/// (glyph atlases grow while the game runs).
/// </summary>
internal sealed class RaylibTextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);
    private Texture2D white;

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

    public unsafe uint Get(EngineTexture texture)
    {
        if (uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (byte* p = texture.Pixels)
                {
                    Raylib_cs.Raylib.UpdateTexture(entry.Gpu, p);
                }
                uploaded[texture] = (entry.Gpu, texture.Version);
            }
            return entry.Gpu.Id;
        }
        var img = Raylib_cs.Raylib.GenImageColor(texture.Width, texture.Height, Color.Blank);
        var gpu = Raylib_cs.Raylib.LoadTextureFromImage(img);
        Raylib_cs.Raylib.UnloadImage(img);
        fixed (byte* p = texture.Pixels)
        {
            Raylib_cs.Raylib.UpdateTexture(gpu, p);
        }
        Raylib_cs.Raylib.SetTextureFilter(gpu, texture.PointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        uploaded[texture] = (gpu, texture.Version);
        return gpu.Id;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in uploaded.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(gpu);
        }
        uploaded.Clear();
        if (white.Id != 0)
        {
            Raylib_cs.Raylib.UnloadTexture(white);
            white = default;
        }
    }
}
