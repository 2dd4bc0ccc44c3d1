using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Something drawn on a canvas: a colour, whether it takes the pointer, and the drawing itself. Graphics
/// draw in tree order, parents before children, and the last drawn under the pointer is the one hit.
/// </summary>
/// <remarks>
/// A graphic keeps the triangles and record it drew until its rectangle, place, colour or content
/// changes; the alphas of the groups above it are applied as the kept triangles are copied into the
/// frame, so a fading panel draws nothing again. A graphic whose drawing depends on anything else calls
/// <see cref="SetMeshDirty"/> when that changes.
/// </remarks>
public abstract class Graphic : Behaviour
{
    private DrawList? mesh;
    private MeshKey meshKey;
    private int meshVersion;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A graphic that is a raycast target takes the pointer even when nothing handles it, so a full-screen
    /// image blocks what lies below.
    /// </summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A multiplier set by controls (press tint, check mark shown or hidden), kept apart from <see cref="Color"/>.</summary>
    public Color TintColor { get; set; } = Color.White;

    public RectTransform RectTransform => Node.GetComponent<RectTransform>()!;

    /// <summary>The nearest canvas above, or none when the graphic is not on a canvas.</summary>
    public Canvas? Canvas => Node.GetComponentInParent<Canvas>();

    /// <summary>How many times the kept drawing was made again (tests read it to see that nothing was redone).</summary>
    internal int MeshBuilds { get; private set; }

    /// <summary>Screen bounds of the kept drawing.</summary>
    internal Rect MeshBounds { get; private set; }

    /// <summary>Makes the graphic draw itself again at the next frame.</summary>
    protected void SetMeshDirty() => meshVersion++;

    internal void DrawInto(DrawList list, in UiDrawArgs args) => OnDraw(list, args);

    /// <summary>The kept drawing for these arguments, made again only when they or the content changed.</summary>
    internal DrawList MeshFor(in UiDrawArgs args)
    {
        var key = new MeshKey(args.World, args.Rect, args.Color, args.ScreenHeight, args.ScaleFactor, meshVersion);
        if (mesh is not null && key == meshKey)
        {
            return mesh;
        }
        mesh ??= new DrawList();
        mesh.Clear();
        meshKey = key;
        MeshBuilds++;
        try
        {
            OnDraw(mesh, args);
        }
        catch
        {
            // A failed drawing is tried again next frame rather than kept half made.
            mesh.Clear();
            meshVersion++;
            throw;
        }
        MeshBounds = Bounds(mesh);
        return mesh;
    }

    /// <summary>Adds the graphic's triangles and one readable record to the frame.</summary>
    protected abstract void OnDraw(DrawList list, in UiDrawArgs args);

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    private static Rect Bounds(DrawList list)
    {
        var v = list.Vertices;
        if (v.Count == 0)
        {
            return default;
        }
        Vector2 min = v[0].Position, max = min;
        for (int i = 1; i < v.Count; i++)
        {
            min = Vector2.Min(min, v[i].Position);
            max = Vector2.Max(max, v[i].Position);
        }
        return Rect.FromMinMax(min.X, min.Y, max.X, max.Y);
    }

    private readonly record struct MeshKey(Matrix4x4 World, Rect Rect, Color Color, float ScreenHeight, float Scale, int Version);
}
