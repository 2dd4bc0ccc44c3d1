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

    public string Text { get; set; } = "";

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

    public Transform Transform => transform is { IsAlive: true } t && ReferenceEquals(t.NodeOrNull, NodeOrNull) ? t : transform = Transform.Of(Node);

    private Transform? transform;

    float IWorldDrawable.SortDepth => Transform.Position.Z;

    int IWorldDrawable.Layer => Node.Layer;

    protected override void OnEnable() => WorldRegistry.Of(Node.Runtime).Add(this);

    protected override void OnDisable() => WorldRegistry.Of(Node.Runtime).Remove(this);

    void IWorldDrawable.Draw(DrawList list, Camera camera)
    {
        if (Text.Length == 0 || Color.A <= 0f)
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
            settings.Font = Font;
            settings.Size = Size * MathF.Abs(scale.Y);
            settings.Color = Color;
            layout.Update(Text, settings, float.PositiveInfinity, pixelsPerUnit);
            float textWidth = layout.Width;
            var rect = new Rect(centre.X - (textWidth / 2f) - 1f, centre.Y - (height / 2f), textWidth + 2f, height);
            layout.Draw(list, rect, 1f, "world-text");
            return;
        }
        float width = height * AdvancePerHeight * Text.Length * MathF.Abs(scale.X / (scale.Y == 0f ? 1f : scale.Y));
        list.Record("world-text", new Rect(centre.X - (width / 2f), centre.Y - (height / 2f), width, height), Color, null, Text);
    }
}
