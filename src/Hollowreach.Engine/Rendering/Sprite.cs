using System.Numerics;

namespace Hollowreach.Engine.Rendering;

/// <summary>A region of a texture, with an optional nine-slice border, drawn by images and sprite renderers.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Rect? region = null, Vector4 border = default, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Border = border;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>The sprite's texels inside the texture (top-left origin).</summary>
    public Rect Region { get; }

    /// <summary>Nine-slice border in texels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Pivot in [0, 1] of the region, (0, 0) bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public float Width => Region.Width;
    public float Height => Region.Height;
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The label a world sprite records itself under, made once rather than every frame.</summary>
    internal string RecordLabel => recordLabel ??= "sprite:" + Name;

    private string? recordLabel;
}
