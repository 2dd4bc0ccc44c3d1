using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.World;

/// <summary>
/// Draws a sprite at its node's transform, through the camera: sized by the sprite's pixels per
/// unit, placed by its pivot, tinted by <see cref="Color"/> (alpha included) and ordered by
/// <see cref="SortingOrder"/>. An animator on the same node sets the sprite and the motion pose.
/// </summary>
public sealed class SpriteRenderer : Behaviour, IWorldDrawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>Mirrors the picture without touching the transform (a negative x scale does the same).</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Procedural motion applied on top of the transform; the animator sets it each frame.</summary>
    public MotionPose Pose { get; set; } = MotionPose.Identity;

    public Transform Transform => transform is { IsAlive: true } t && ReferenceEquals(t.NodeOrNull, NodeOrNull) ? t : transform = Transform.Of(Node);

    private Transform? transform;

    float IWorldDrawable.SortDepth => Transform.Position.Z;

    int IWorldDrawable.Layer => Node.Layer;

    /// <summary>How the sprite lays over what is behind it.</summary>
    public BlendMode Blend { get; set; }

    /// <summary>The sprite's corners in world space, in the order top left, top right, bottom right, bottom left.</summary>
    public Vector3[] WorldCorners()
    {
        var corners = new Vector3[4];
        WorldCorners(corners);
        return corners;
    }

    private void WorldCorners(Span<Vector3> corners)
    {
        var s = Sprite ?? throw new InvalidOperationException($"sprite renderer on '{Node.Name}' has no sprite");
        float w = s.Width / s.PixelsPerUnit, h = s.Height / s.PixelsPerUnit;
        float x0 = -s.Pivot.X * w, x1 = x0 + w, y0 = -s.Pivot.Y * h, y1 = y0 + h;
        if (FlipX)
        {
            (x0, x1) = (-x0, -x1);
        }
        if (FlipY)
        {
            (y0, y1) = (-y0, -y1);
        }
        var m = Transform.LocalToWorld;
        var pose = Pose;
        corners[0] = At(x0, y1, pose, m);
        corners[1] = At(x1, y1, pose, m);
        corners[2] = At(x1, y0, pose, m);
        corners[3] = At(x0, y0, pose, m);
    }

    private static Vector3 At(float x, float y, in MotionPose pose, in Matrix4x4 m) =>
        Vector3.Transform(new Vector3((x * pose.Scale.X) + pose.Offset.X, (y * pose.Scale.Y) + pose.Offset.Y, 0f), m);

    private SpriteAtlas? atlas;

    protected override void OnEnable()
    {
        atlas = SpriteAtlas.Of(Node.Runtime);
        WorldRegistry.Of(Node.Runtime).Add(this);
    }

    protected override void OnDisable() => WorldRegistry.Of(Node.Runtime).Remove(this);

    // The screen corners of the last draw, kept while the transform, the sprite, the pose and the camera stay.
    private QuadKey quadKey;
    private bool quadOnScreen;
    private Vector2 screen0, screen1, screen2, screen3;
    private Rect screenBounds;

    void IWorldDrawable.Draw(DrawList list, Camera camera)
    {
        Color tint = Color * Pose.Tint;
        if (Sprite is not { } s || tint.A <= 0f)
        {
            return;
        }
        var projection = camera.Projection;
        var t = Transform;
        _ = t.LocalToWorld;
        var key = new QuadKey(t, t.WorldStamp, s, Pose, FlipX, FlipY, projection.Position, projection.FocalLength, projection.PixelWidth, projection.PixelHeight, projection.NearClip);
        if (key != quadKey)
        {
            quadKey = key;
            quadOnScreen = Project(projection);
        }
        if (!quadOnScreen)
        {
            return;
        }
        var (page, region) = (atlas ??= SpriteAtlas.Of(Node.Runtime)).Map(s.Texture, s.Region);
        list.Blend = Blend;
        list.AddQuad(page, screen0, screen1, screen2, screen3, region, tint);
        list.Blend = BlendMode.Alpha;
        list.Record(s.RecordLabel, screenBounds, tint, s.Texture);
    }

    private bool Project(CameraProjection projection)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(corners);
        if (!projection.TryWorldToScreen(corners[0], out screen0) || !projection.TryWorldToScreen(corners[1], out screen1)
            || !projection.TryWorldToScreen(corners[2], out screen2) || !projection.TryWorldToScreen(corners[3], out screen3))
        {
            return false;
        }
        var min = Vector2.Min(Vector2.Min(screen0, screen1), Vector2.Min(screen2, screen3));
        var max = Vector2.Max(Vector2.Max(screen0, screen1), Vector2.Max(screen2, screen3));
        screenBounds = Rect.FromMinMax(min.X, min.Y, max.X, max.Y);
        return true;
    }

    private readonly record struct QuadKey(Transform? Transform, int Stamp, Sprite? Sprite, MotionPose Pose, bool FlipX, bool FlipY,
        Vector3 Camera, float Focal, int Width, int Height, float NearClip);
}
