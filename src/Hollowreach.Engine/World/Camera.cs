using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.World;

/// <summary>
/// The perspective world camera. Its position is its node's transform; it looks along +z. It draws
/// the world in a render pass ahead of the interface canvases, and it is what pointer presses on
/// world colliders are cast through.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The world pass comes before every canvas (canvases draw at their sorting order and up).</summary>
    public const int WorldDrawOrder = 0;

    private readonly CameraProjection projection = new();
    private IDisposable? stage;
    private readonly List<IWorldDrawable> drawing = [];

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView
    {
        get => projection.FieldOfView;
        set => projection.FieldOfView = value;
    }

    public float NearClip
    {
        get => projection.NearClip;
        set => projection.NearClip = value;
    }

    /// <summary>Layers drawn and hit, one bit per layer; all by default.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Added to the world pass order, so a second camera can draw over the first.</summary>
    public int Depth { get; set; }

    public Transform Transform => Transform.Of(Node);

    /// <summary>The projection as of now: the transform's position and the current screen size.</summary>
    public CameraProjection Projection
    {
        get
        {
            projection.Position = Transform.Position;
            projection.PixelWidth = Node.Runtime.Input.ScreenWidth;
            projection.PixelHeight = Node.Runtime.Input.ScreenHeight;
            return projection;
        }
    }

    public float PixelWidth => Node.Runtime.Input.ScreenWidth;
    public float PixelHeight => Node.Runtime.Input.ScreenHeight;

    /// <summary>The first enabled camera of the current runtime.</summary>
    public static Camera? Main => WorldRegistry.Of(Runtime.Current).MainCamera;

    public Vector2? WorldToScreenPoint(Vector3 world) => Projection.WorldToScreen(world);

    public Ray3 ScreenPointToRay(Vector2 screen) => Projection.ScreenRay(screen);

    public Vector3? ScreenToWorldPoint(Vector2 screen, float planeZ = 0f) => Projection.ScreenToWorld(screen, planeZ);

    /// <summary>The nearest enabled collider on the ray through a screen point, among the layers this camera sees.</summary>
    public BoxCollider2D? RaycastColliders(Vector2 screen)
    {
        Ray3 ray = ScreenPointToRay(screen);
        BoxCollider2D? best = null;
        float bestT = float.MaxValue;
        // Indexed: walking the interface would box its enumerator on every held-pointer frame of a drag.
        IReadOnlyList<BoxCollider2D> colliders = WorldRegistry.Of(Node.Runtime).Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider2D c = colliders[i];
            if ((CullingMask & (1 << c.Node.Layer)) == 0 || !c.Hit(ray, out float t) || t >= bestT)
            {
                continue;
            }
            best = c;
            bestT = t;
        }
        return best;
    }

    protected override void OnEnable()
    {
        Transform.Of(Node);
        WorldRegistry.Of(Node.Runtime).Add(this);
        stage = Node.Runtime.AddRenderStage(WorldDrawOrder + Depth, Draw);
    }

    protected override void OnDisable()
    {
        stage?.Dispose();
        stage = null;
        WorldRegistry.Of(Node.Runtime).Remove(this);
    }

    internal void ReserveDrawList(int drawables) => drawing.EnsureCapacity(drawables);

    private void Draw(DrawList list)
    {
        // Copied out, so a drawable that enables or disables another while drawing cannot upset the walk.
        var order = WorldRegistry.Of(Node.Runtime).SortedFor(CullingMask);
        drawing.Clear();
        drawing.AddRange(order);
        foreach (var item in drawing)
        {
            item.Draw(list, this);
        }
    }
}
