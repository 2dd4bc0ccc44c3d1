using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.World;

/// <summary>
/// A line of text standing in the world at its node's transform (floating damage numbers, state
/// words): text, colour, size in world units, sorting order, centred on its position.
/// </summary>
/// <remarks>
/// Without a <see cref="Font"/> the text only goes into the frame's records (label "world-text", bounds
/// estimated from the character count), which is all that headless game logic needs.
/// </remarks>
public sealed class WorldText : Behaviour, IWorldDrawable
{
    /// <summary>Average glyph advance as a fraction of the line height, for the estimated bounds.</summary>
    private const float AdvancePerHeight = 0.55f;

    /// <summary>Characters a world text's buffers have room for before they grow.</summary>
    internal const int TypicalLength = 32;

    // The string given, or characters copied from a buffer (a damage number written in place), made a string only
    // when someone asks for it.
    private readonly ShownCharacters shown = new();

    public string Text
    {
        get => shown.String;
        set => shown.Set(value);
    }

    /// <summary>
    /// Shows <paramref name="value"/>, copied from a buffer the caller keeps writing into: a new number is laid
    /// out and drawn without a string, and the same characters again change nothing.
    /// </summary>
    public void SetCharacters(ReadOnlySpan<char> value) => shown.Set(value);

    /// <summary>The characters shown, without making a string of them.</summary>
    public ReadOnlySpan<char> Characters => shown.Span;

    public Color Color { get; set; } = Color.White;

    /// <summary>Line height in world units, before the transform's scale.</summary>
    public float Size { get; set; } = 20f;

    public int SortingOrder { get; set; }

    /// <summary>The font the text is drawn with; null records it without drawing glyphs.</summary>
    public FontChain? Font { get; set; }

    // A world text is one line (or its own line breaks), so it is set without wrapping and its own layout
    // is kept between frames: a number that only fades or moves is not set again.
    private readonly TextSettings settings = new() { Alignment = TextAnchor.MiddleCenter, RichText = true, Wrap = false };
    private readonly TextLayout layout = new();

    // Room for a damage number or a skill's name from the start, so a pooled text given one after another
    // grows nothing in the frame it is first drawn.
    public WorldText() => layout.Reserve(TypicalLength);

    public Transform Transform => transform is { IsAlive: true } t && ReferenceEquals(t.NodeOrNull, NodeOrNull) ? t : transform = Transform.Of(Node);

    private Transform? transform;

    float IWorldDrawable.SortDepth => Transform.Position.Z;

    int IWorldDrawable.Layer => Node.Layer;

    protected override void OnEnable() => WorldRegistry.Of(Node.Runtime).Add(this);

    protected override void OnDisable() => WorldRegistry.Of(Node.Runtime).Remove(this);

    /// <summary>
    /// The raster sizes in pixels a world text is set at: the smallest not below the height wanted, else the largest,
    /// drawn larger. Few and not too large, so the face keeps every one and no glyph needs a page of its own.
    /// </summary>
    private static readonly float[] RasterSizes = [8f, 12f, 16f, 24f, 32f, 48f, 64f, 96f, 128f];

    internal static float RasterSize(float pixels)
    {
        foreach (float size in RasterSizes)
        {
            if (size >= pixels)
            {
                return size;
            }
        }
        return RasterSizes[^1];
    }

    void IWorldDrawable.Draw(DrawList list, Camera camera)
    {
        if (shown.Length == 0 || Color.A <= 0f)
        {
            return;
        }
        var projection = camera.Projection;
        Vector3 at = Transform.Position;
        if (!projection.TryWorldToScreen(at, out var centre))
        {
            return;
        }
        Vector3 scale = Transform.LossyScale;
        float pixelsPerUnit = projection.PixelsPerUnitAt(at.Z);
        float height = Size * MathF.Abs(scale.Y) * pixelsPerUnit;
        if (Font is not null)
        {
            // Set at one of a few raster sizes and scaled to the height wanted, so a text that grows or shrinks every
            // frame (a floating damage number) is neither laid out nor rasterised anew each frame.
            float raster = RasterSize(height);
            settings.Font = Font;
            settings.Size = raster;
            settings.Color = Color;
            shown.Lay(layout, settings, float.PositiveInfinity, 1f);
            float textWidth = layout.Width;
            int firstVertex = list.VertexCount, firstRecord = list.RecordCount;
            var rect = new Rect(centre.X - (textWidth / 2f) - 1f, centre.Y - (raster / 2f), textWidth + 2f, raster);
            layout.Draw(list, rect, 1f, "world-text");
            if (height != raster)
            {
                list.ScaleSince(firstVertex, firstRecord, centre, height / raster);
            }
            return;
        }
        float width = height * AdvancePerHeight * shown.Length * MathF.Abs(scale.X / (scale.Y == 0f ? 1f : scale.Y));
        list.Record("world-text", new Rect(centre.X - (width / 2f), centre.Y - (height / 2f), width, height), Color, null, shown.Memory);
    }
}
