using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.World;

/// <summary>
/// A rectangle in its node's plane that the pointer can hit through the camera. A press on it
/// raises <see cref="Pressed"/> and tells the node's <see cref="IWorldPointerHandler"/>s; the release
/// that ends that press does the same with <see cref="Released"/>.
/// </summary>
public sealed class BoxCollider2D : Behaviour
{
    /// <summary>Width and height in local units (before the transform's scale).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box centre in local units from the node's position.</summary>
    public Vector2 Offset { get; set; }

    public event Action<BoxCollider2D>? Pressed;

    public event Action<BoxCollider2D>? Released;

    public Transform Transform => Transform.Of(Node);

    /// <summary>Whether a world point lies in the box (its z is ignored: the box is flat).</summary>
    public bool Contains(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformPoint(world with { Z = Transform.Position.Z });
        Vector2 d = new Vector2(local.X, local.Y) - Offset;
        return MathF.Abs(d.X) <= Size.X * 0.5f && MathF.Abs(d.Y) <= Size.Y * 0.5f;
    }

    /// <summary>Whether the ray meets the box in the node's plane, and how far along the ray.</summary>
    public bool Hit(Ray3 ray, out float distance)
    {
        distance = 0f;
        float z = Transform.Position.Z;
        if (MathF.Abs(ray.Direction.Z) < 1e-9f)
        {
            return false;
        }
        distance = (z - ray.Origin.Z) / ray.Direction.Z;
        return distance >= 0f && Contains(ray.At(distance));
    }

    protected override void OnEnable() => WorldRegistry.Of(Node.Runtime).Add(this);

    protected override void OnDisable() => WorldRegistry.Of(Node.Runtime).Remove(this);

    internal void RaisePressed()
    {
        Pressed?.Invoke(this);
        foreach (var h in Node.GetComponents<IWorldPointerHandler>())
        {
            if (h is not Behaviour b || b.IsActiveAndEnabled)
            {
                h.OnWorldPointerDown(this);
            }
        }
    }

    internal void RaiseReleased()
    {
        Released?.Invoke(this);
        foreach (var h in Node.GetComponents<IWorldPointerHandler>())
        {
            if (h is not Behaviour b || b.IsActiveAndEnabled)
            {
                h.OnWorldPointerUp(this);
            }
        }
    }
}
