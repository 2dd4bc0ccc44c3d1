using System.Numerics;
using System.Runtime.InteropServices;

namespace Hollowreach.Engine.Rendering;

/// <summary>
/// One frame's drawing: triangles grouped into calls, and a readable record per drawable.
/// The engine fills it; the window host renders it and the headless host keeps it for tests.
/// </summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawCall> calls = [];
    private readonly List<DrawRecord> records = [];
    private readonly Stack<Rect> clips = new();

    public IReadOnlyList<Vertex> Vertices => vertices;
    public IReadOnlyList<DrawCall> Calls => calls;
    public IReadOnlyList<DrawRecord> Records => records;

    /// <summary>The background colour the frame is cleared to.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    public Rect? CurrentClip => clips.Count == 0 ? null : clips.Peek();

    /// <summary>How the triangles added next blend with what lies below; a drawer that changes it puts it back.</summary>
    public BlendMode Blend { get; set; }

    public void Clear()
    {
        vertices.Clear();
        calls.Clear();
        records.Clear();
        clips.Clear();
        Blend = BlendMode.Alpha;
    }

    /// <summary>Clips what follows to <paramref name="clip"/>, intersected with any clip already in force.</summary>
    public void PushClip(Rect clip)
    {
        clips.Push(clips.Count == 0 ? clip : clips.Peek().Intersect(clip));
    }

    public void PopClip()
    {
        if (clips.Count > 0)
        {
            clips.Pop();
        }
    }

    internal int VertexCount => vertices.Count;

    internal int RecordCount => records.Count;

    /// <summary>Scales what was added since the given counts about <paramref name="centre"/>: its vertices and its records' bounds.</summary>
    internal void ScaleSince(int firstVertex, int firstRecord, Vector2 centre, float factor)
    {
        var added = CollectionsMarshal.AsSpan(vertices)[firstVertex..];
        for (int i = 0; i < added.Length; i++)
        {
            added[i] = added[i] with { Position = centre + ((added[i].Position - centre) * factor) };
        }
        var kept = CollectionsMarshal.AsSpan(records)[firstRecord..];
        for (int i = 0; i < kept.Length; i++)
        {
            Rect b = kept[i].Bounds;
            kept[i] = kept[i] with
            {
                Bounds = new Rect(centre.X + ((b.X - centre.X) * factor), centre.Y + ((b.Y - centre.Y) * factor), b.Width * factor, b.Height * factor),
            };
        }
    }

    public void Record(string label, Rect bounds, Color color, Texture? texture = null, string? text = null) =>
        records.Add(new DrawRecord(label, bounds, color, texture, records.Count, text));

    /// <summary>A record whose text is characters the drawer keeps (see <see cref="DrawRecord.TextChars"/>).</summary>
    public void Record(string label, Rect bounds, Color color, Texture? texture, ReadOnlyMemory<char> text) =>
        records.Add(new DrawRecord(label, bounds, color, texture, records.Count) { TextChars = text });

    /// <summary>A quad given by its four corners clockwise from top left, with a texel-space source region.</summary>
    public void AddQuad(Texture? texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect source, Color color)
    {
        Vector2 uv0, uv1;
        if (texture is null)
        {
            uv0 = Vector2.Zero;
            uv1 = Vector2.One;
        }
        else
        {
            uv0 = new Vector2(source.X / texture.Width, source.Y / texture.Height);
            uv1 = new Vector2(source.XMax / texture.Width, source.YMax / texture.Height);
        }
        var a = new Vertex(topLeft, uv0, color);
        var b = new Vertex(topRight, new Vector2(uv1.X, uv0.Y), color);
        var c = new Vertex(bottomRight, uv1, color);
        var d = new Vertex(bottomLeft, new Vector2(uv0.X, uv1.Y), color);
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }

    /// <summary>An axis-aligned quad.</summary>
    public void AddRect(Texture? texture, Rect screen, Rect source, Color color) =>
        AddQuad(texture, new Vector2(screen.X, screen.Y), new Vector2(screen.XMax, screen.Y),
            new Vector2(screen.XMax, screen.YMax), new Vector2(screen.X, screen.YMax), source, color);

    public void AddTriangle(Texture? texture, Vertex a, Vertex b, Vertex c)
    {
        Rect? clip = CurrentClip;
        if (clip is { } r && (r.Width <= 0 || r.Height <= 0))
        {
            return;
        }
        if (calls.Count > 0)
        {
            var last = calls[^1];
            if (ReferenceEquals(last.Texture, texture) && last.Clip == clip && last.Blend == Blend)
            {
                calls[^1] = last with { VertexCount = last.VertexCount + 3 };
                vertices.Add(a);
                vertices.Add(b);
                vertices.Add(c);
                return;
            }
        }
        calls.Add(new DrawCall(texture, clip, vertices.Count, 3, Blend));
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>
    /// Copies one call of a kept drawing (an interface graphic's) to the end of this list under the clip
    /// in force, every vertex's alpha multiplied by <paramref name="alpha"/>.
    /// </summary>
    internal void Append(DrawList source, int callIndex, float alpha)
    {
        var call = source.calls[callIndex];
        Rect? clip = CurrentClip;
        if (call.VertexCount == 0 || clip is { } r && (r.Width <= 0 || r.Height <= 0))
        {
            return;
        }
        if (calls.Count > 0 && calls[^1] is var last && ReferenceEquals(last.Texture, call.Texture) && last.Clip == clip && last.Blend == call.Blend)
        {
            calls[^1] = last with { VertexCount = last.VertexCount + call.VertexCount };
        }
        else
        {
            calls.Add(new DrawCall(call.Texture, clip, vertices.Count, call.VertexCount, call.Blend));
        }
        int at = vertices.Count;
        CollectionsMarshal.SetCount(vertices, at + call.VertexCount);
        var to = CollectionsMarshal.AsSpan(vertices).Slice(at, call.VertexCount);
        CollectionsMarshal.AsSpan(source.vertices).Slice(call.FirstVertex, call.VertexCount).CopyTo(to);
        if (alpha != 1f)
        {
            for (int i = 0; i < to.Length; i++)
            {
                to[i] = to[i] with { Color = to[i].Color.WithAlpha(to[i].Color.A * alpha) };
            }
        }
    }

    /// <summary>Copies a kept drawing's records, their alphas multiplied by <paramref name="alpha"/>.</summary>
    internal void AppendRecords(DrawList source, float alpha)
    {
        foreach (var r in source.records)
        {
            records.Add(r with { Color = alpha == 1f ? r.Color : r.Color.WithAlpha(r.Color.A * alpha), Order = records.Count });
        }
    }
}
