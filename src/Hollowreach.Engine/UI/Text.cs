using System.Numerics;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Words on a canvas, set by the text engine inside the graphic's rectangle: font, size, alignment,
/// wrapping, line spacing, colour and size tags, outline. Glyphs are rasterised at the size they show
/// on the screen; a text that is turned or squashed is set upright and its glyphs carried into place.
/// </summary>
public sealed class Text : Graphic
{
    private const float AxisTolerance = 1e-4f;

    private readonly TextSettings settings = new();
    private readonly TextLayout drawn = new();
    private readonly TextLayout measured = new();
    private DrawList? scratch;

    /// <summary>The layout the text is drawn from.</summary>
    internal TextLayout DrawnLayout => drawn;
    // What the text shows: the string given, or characters copied from a buffer (then the string is made only when
    // someone asks for it).
    private readonly ShownCharacters shown = new();

    /// <summary>The text, with its markup when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => shown.String;
        set
        {
            if (shown.Set(value))
            {
                ContentChanged();
            }
        }
    }

    /// <summary>
    /// Shows <paramref name="value"/>, copied from a buffer the caller keeps writing into (a number that changes
    /// every frame): the same characters again change nothing, and new ones are laid out again without a string.
    /// </summary>
    public void SetCharacters(ReadOnlySpan<char> value)
    {
        if (shown.Set(value))
        {
            ContentChanged();
        }
    }

    /// <summary>The characters shown, without making a string of them.</summary>
    public ReadOnlySpan<char> Characters => shown.Span;

    private void ContentChanged()
    {
        SetMeshDirty();
        SizeChanged();
    }

    // The layouts take the string when there is one, so its plain form is the string itself or one kept for it.
    private void Lay(TextLayout layout, float maxWidth = float.PositiveInfinity, float pixelScale = 1f) =>
        shown.Lay(layout, settings, maxWidth, pixelScale);

    /// <summary>With no font the text measures as empty and draws nothing.</summary>
    public FontChain? Font
    {
        get => settings.Font;
        set
        {
            int before = settings.Version;
            settings.Font = value;
            Changed(before);
        }
    }

    /// <summary>Canvas units to the em.</summary>
    public float FontSize
    {
        get => settings.Size;
        set
        {
            int before = settings.Version;
            settings.Size = value;
            Changed(before);
        }
    }

    public TextAnchor Alignment
    {
        get => settings.Alignment;
        set
        {
            int before = settings.Version;
            settings.Alignment = value;
            Changed(before);
        }
    }

    /// <summary>True: lines wrap to the rectangle's width; false: they run past it.</summary>
    public bool Wrap
    {
        get => settings.Wrap;
        set
        {
            int before = settings.Version;
            settings.Wrap = value;
            Changed(before);
        }
    }

    public float LineSpacing
    {
        get => settings.LineSpacing;
        set
        {
            int before = settings.Version;
            settings.LineSpacing = value;
            Changed(before);
        }
    }

    public bool RichText
    {
        get => settings.RichText;
        set
        {
            int before = settings.Version;
            settings.RichText = value;
            Changed(before);
        }
    }

    public bool Outline
    {
        get => settings.Outline;
        set
        {
            if (settings.Outline != value)
            {
                settings.Outline = value;
                SetMeshDirty();
            }
        }
    }

    public Color OutlineColor
    {
        get => settings.OutlineColor;
        set
        {
            if (settings.OutlineColor != value)
            {
                settings.OutlineColor = value;
                SetMeshDirty();
            }
        }
    }

    /// <summary>Canvas units the outline copies are offset by.</summary>
    public float OutlineDistance
    {
        get => settings.OutlineDistance;
        set
        {
            if (!settings.OutlineDistance.Equals(value))
            {
                settings.OutlineDistance = value;
                SetMeshDirty();
            }
        }
    }

    /// <summary>The width of the text on unbroken lines (only its own line breaks), in canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            Lay(measured);
            return measured.Width;
        }
    }

    /// <summary>The height of the text set in the rectangle's current width, in canvas units.</summary>
    public float PreferredHeight
    {
        get
        {
            Lay(measured, RectTransform.Width);
            return measured.Height;
        }
    }

    /// <summary>The text as a reader sees it, without tags.</summary>
    public string PlainText => Hollowreach.Engine.Text.RichText.ToPlain(Content, settings.RichText);

    protected override void OnDraw(DrawList list, in UiDrawArgs args)
    {
        if (settings.Font is null || shown.Length == 0 || args.Color.A <= 0f || args.Rect.Width <= 0f)
        {
            return;
        }
        var rect = args.Rect;
        var world = args.World;
        float scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        if (!(scale > 0f))
        {
            return;
        }
        // The text is set upright in screen pixels from the rectangle's top left corner; for an upright
        // rectangle that is already where it shows, so glyphs stay on whole pixels.
        var topLeft = args.ToScreen(rect.XMin, rect.YMax);
        var layoutRect = new Rect(topLeft.X, topLeft.Y, rect.Width * scale, rect.Height * scale);
        settings.Color = args.Color;
        Lay(drawn, layoutRect.Width, scale);
        bool upright = MathF.Abs(world.M12) <= AxisTolerance * scale && MathF.Abs(world.M21) <= AxisTolerance * scale
            && world.M11 > 0f && world.M22 > 0f && MathF.Abs(world.M11 - world.M22) <= AxisTolerance * scale;
        if (upright)
        {
            drawn.Draw(list, layoutRect, 1f, Node.Name);
            return;
        }
        scratch ??= new DrawList();
        scratch.Clear();
        drawn.Draw(scratch, layoutRect, 1f, Node.Name);
        var at = args;
        Vector2 Carry(Vector2 p) => at.ToScreen(rect.XMin + ((p.X - topLeft.X) / scale), rect.YMax - ((p.Y - topLeft.Y) / scale));
        // Indexed, not enumerated: an enumerator taken through the read-only list interface is boxed, and this runs for
        // every squashed or turned text on every frame of a card's turn.
        var vertices = scratch.Vertices;
        var calls = scratch.Calls;
        for (int k = 0; k < calls.Count; k++)
        {
            var call = calls[k];
            for (int i = call.FirstVertex; i + 2 < call.FirstVertex + call.VertexCount; i += 3)
            {
                list.AddTriangle(call.Texture,
                    vertices[i] with { Position = Carry(vertices[i].Position) },
                    vertices[i + 1] with { Position = Carry(vertices[i + 1].Position) },
                    vertices[i + 2] with { Position = Carry(vertices[i + 2].Position) });
            }
        }
        var records = scratch.Records;
        for (int k = 0; k < records.Count; k++)
        {
            var r = records[k];
            var b = r.Bounds;
            Span<Vector2> c = [Carry(new(b.XMin, b.YMin)), Carry(new(b.XMax, b.YMin)), Carry(new(b.XMax, b.YMax)), Carry(new(b.XMin, b.YMax))];
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            var carried = Rect.FromMinMax(min.X, min.Y, max.X, max.Y);
            if (r.TextChars.IsEmpty)
            {
                list.Record(r.Label, carried, r.Color, r.Texture, r.Text);
            }
            else
            {
                list.Record(r.Label, carried, r.Color, r.Texture, r.TextChars);
            }
        }
    }

    // A setting that changes the layout (not a colour) dirties the mesh and the rectangle's layout.
    private void Changed(int versionBefore)
    {
        if (settings.Version != versionBefore)
        {
            SetMeshDirty();
            SizeChanged();
        }
    }

    private void SizeChanged()
    {
        if (NodeOrNull is not null && Node.GetComponent<RectTransform>() is { } rt)
        {
            rt.MarkLayoutDirty();
        }
    }
}
