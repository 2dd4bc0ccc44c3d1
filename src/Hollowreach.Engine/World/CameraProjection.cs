using System.Numerics;

namespace Hollowreach.Engine.World;

/// <summary>
/// The maths of the world camera: a pinhole at <see cref="Position"/> looking along +z with y up
/// and x to the right, a vertical field of view, and a screen of so many pixels with y growing
/// downwards. The battlefield needs no camera rotation, so there is none.
/// </summary>
public sealed class CameraProjection
{
    private float fieldOfView = 60f;
    private float tanHalf = MathF.Tan(60f * MathF.PI / 360f);

    public Vector3 Position { get; set; }

    /// <summary>Vertical field of view in degrees, kept within (0.01, 179).</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set
        {
            fieldOfView = Math.Clamp(value, 0.01f, 179f);
            tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        }
    }

    public int PixelWidth { get; set; } = 1280;
    public int PixelHeight { get; set; } = 720;

    /// <summary>Points nearer than this in front of the camera are not drawn.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Pixels per world unit at one unit of depth: half the screen height over tan(fov/2).</summary>
    public float FocalLength => PixelHeight * 0.5f / tanHalf;

    /// <summary>Screen pixels one world unit covers at world depth <paramref name="z"/>; 0 at or behind the near plane.</summary>
    public float PixelsPerUnitAt(float z)
    {
        float depth = z - Position.Z;
        return depth < NearClip ? 0f : FocalLength / depth;
    }

    /// <summary>The screen point of a world point, or false when it is at or behind the near plane.</summary>
    public bool TryWorldToScreen(Vector3 world, out Vector2 screen)
    {
        Vector3 d = world - Position;
        if (d.Z < NearClip)
        {
            screen = default;
            return false;
        }
        float f = FocalLength / d.Z;
        screen = new Vector2((PixelWidth * 0.5f) + (d.X * f), (PixelHeight * 0.5f) - (d.Y * f));
        return true;
    }

    public Vector2? WorldToScreen(Vector3 world) => TryWorldToScreen(world, out var s) ? s : null;

    /// <summary>The ray from the camera through a screen point; its direction has z = 1.</summary>
    public Ray3 ScreenRay(Vector2 screen)
    {
        float f = FocalLength;
        return new Ray3(Position, new Vector3((screen.X - (PixelWidth * 0.5f)) / f, ((PixelHeight * 0.5f) - screen.Y) / f, 1f));
    }

    /// <summary>The world point on the plane z = <paramref name="planeZ"/> under a screen point; null when the plane is behind the camera.</summary>
    public Vector3? ScreenToWorld(Vector2 screen, float planeZ = 0f) => ScreenRay(screen).HitPlaneZ(planeZ);
}
