using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Puts one canvas's kept drawings into the frame in as few calls as the picture allows. Each part of a
/// drawing (one texture, one clip, one blend mode) gets a depth: one more than the deepest earlier part
/// it overlaps that would need another call, the same as one it overlaps that could share its call.
/// Parts are then written depth by depth, parts that can share a call together, each set in tree order.
/// Whatever overlaps keeps its tree order, so the picture is the same as drawing graphic by graphic; a
/// list of rows, each a background and a label, becomes one call for the backgrounds and one for the labels.
/// </summary>
internal sealed class UiBatcher
{
    private readonly List<Part> parts = [];
    private readonly List<Part> ordered = [];
    private readonly List<(Texture? Texture, Rect? Clip, BlendMode Blend)> materials = [];

    public void Clear()
    {
        parts.Clear();
        materials.Clear();
    }

    public void Add(DrawList mesh, Rect bounds, Rect? clip, float alpha)
    {
        var calls = mesh.Calls;
        if (clip is { } c)
        {
            bounds = bounds.Intersect(c);
            if (bounds.Width <= 0 || bounds.Height <= 0)
            {
                return;
            }
        }
        for (int i = 0; i < calls.Count; i++)
        {
            int material = MaterialOf(calls[i].Texture, clip, calls[i].Blend);
            int depth = 0;
            for (int j = 0; j < parts.Count; j++)
            {
                var other = parts[j];
                if (other.Depth + 1 > depth && other.Bounds.Overlaps(bounds))
                {
                    depth = Math.Max(depth, other.Material == material ? other.Depth : other.Depth + 1);
                }
            }
            parts.Add(new Part(mesh, i, alpha, clip, bounds, material, depth, parts.Count));
        }
    }

    public void Submit(DrawList list)
    {
        ordered.Clear();
        ordered.AddRange(parts);
        ordered.Sort(ByDepthThenMaterial);
        foreach (var p in ordered)
        {
            if (p.Clip is { } clip)
            {
                list.PushClip(clip);
            }
            list.Append(p.Mesh, p.Call, p.Alpha);
            if (p.Clip is not null)
            {
                list.PopClip();
            }
        }
        Clear();
    }

    private int MaterialOf(Texture? texture, Rect? clip, BlendMode blend)
    {
        for (int i = 0; i < materials.Count; i++)
        {
            var m = materials[i];
            if (ReferenceEquals(m.Texture, texture) && m.Clip == clip && m.Blend == blend)
            {
                return i;
            }
        }
        materials.Add((texture, clip, blend));
        return materials.Count - 1;
    }

    private static readonly Comparison<Part> ByDepthThenMaterial = static (a, b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
        : a.Material != b.Material ? a.Material.CompareTo(b.Material)
        : a.Index.CompareTo(b.Index);

    private readonly record struct Part(DrawList Mesh, int Call, float Alpha, Rect? Clip, Rect Bounds, int Material, int Depth, int Index);
}
