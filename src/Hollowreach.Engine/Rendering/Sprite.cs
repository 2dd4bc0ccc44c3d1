using System.Numerics;

namespace Hollowreach.Engine.Rendering;

/// <summary>
/// A region of a texture, with an optional nine-slice border, drawn by images and sprite renderers. A deferred
/// sprite is made the first time anything reads its picture or its measures, so a catalogue can hand out
/// thousands of names without painting them all.
/// </summary>
public sealed class Sprite
{
    private Func<Sprite>? make;
    private Texture texture;
    private Rect region;
    private Vector4 border;
    private Vector2 pivot;
    private float pixelsPerUnit;

    public Sprite(string name, Texture texture, Rect? region = null, Vector4 border = default, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        Name = name;
        this.texture = texture;
        this.region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        this.border = border;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.pixelsPerUnit = pixelsPerUnit;
    }

    private Sprite(string name, Func<Sprite> make)
    {
        Name = name;
        this.make = make;
        texture = null!;
    }

    /// <summary>A sprite of the name whose picture <paramref name="make"/> paints when it is first used.</summary>
    public static Sprite Deferred(string name, Func<Sprite> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        return new Sprite(name, make);
    }

    public string Name { get; }

    /// <summary>False for a deferred sprite that nothing has used yet.</summary>
    public bool IsMade => make is null;

    public Texture Texture => Made().texture;

    /// <summary>The sprite's texels inside the texture (top-left origin).</summary>
    public Rect Region => Made().region;

    /// <summary>Nine-slice border in texels: left, bottom, right, top.</summary>
    public Vector4 Border => Made().border;

    /// <summary>Pivot in [0, 1] of the region, (0, 0) bottom left.</summary>
    public Vector2 Pivot => Made().pivot;

    public float PixelsPerUnit => Made().pixelsPerUnit;

    public float Width => Region.Width;
    public float Height => Region.Height;
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The label a world sprite records itself under, made once rather than every frame.</summary>
    internal string RecordLabel => recordLabel ??= "sprite:" + Name;

    private string? recordLabel;

    /// <summary>
    /// Paints a deferred sprite, names its record and gives it its place in the shared pages now, rather than in
    /// the frame it is first drawn.
    /// </summary>
    internal void PrepareToDraw(SpriteAtlas atlas)
    {
        Made();
        _ = RecordLabel;
        atlas.Map(texture, region);
    }

    private Sprite Made()
    {
        if (make is { } pending)
        {
            var made = pending();
            texture = made.Texture;
            region = made.Region;
            border = made.Border;
            pivot = made.Pivot;
            pixelsPerUnit = made.PixelsPerUnit;
            make = null;
        }
        return this;
    }
}
