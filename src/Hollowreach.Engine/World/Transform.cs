using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.World;

/// <summary>
/// Where a world object is: a local position, a rotation about the view axis and a local scale
/// (a negative x scale mirrors the object: that is how units face the other way), all relative to
/// the nearest ancestor node that has a transform. The node tree is the transform tree.
/// </summary>
public sealed class Transform : Component
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees about the view axis, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The transform of the nearest ancestor that has one; null at the top of the world.</summary>
    public Transform? Parent
    {
        get
        {
            for (var n = Node.Parent; n is not null; n = n.Parent)
            {
                if (n.GetComponent<Transform>() is { } t)
                {
                    return t;
                }
            }
            return null;
        }
    }

    /// <summary>Local space to world space.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale)
                * Matrix4x4.CreateRotationZ(LocalRotation * MathF.PI / 180f)
                * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent is { } p ? local * p.LocalToWorld : local;
        }
    }

    public Vector3 Position
    {
        get => Vector3.Transform(Vector3.Zero, LocalToWorld);
        set => LocalPosition = Parent is { } p && Matrix4x4.Invert(p.LocalToWorld, out var inv) ? Vector3.Transform(value, inv) : value;
    }

    /// <summary>The rotation in the world: the sum of the rotations up the tree.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales up the tree (exact while no rotated parent scales unevenly).</summary>
    public Vector3 LossyScale => LocalScale * (Parent?.LossyScale ?? Vector3.One);

    /// <summary>True when the object is mirrored left to right in the world.</summary>
    public bool IsFlippedX => LossyScale.X < 0f;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inv) ? Vector3.Transform(world, inv) : world - Position;

    /// <summary>Puts the node under <paramref name="parent"/>'s node; with <paramref name="keepWorldPosition"/> it stays where it is on screen.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        Vector3 position = Position;
        float rotation = Rotation;
        Vector3 scale = LossyScale;
        Node.SetParent(parent?.Node);
        if (keepWorldPosition)
        {
            Position = position;
            Rotation = rotation;
            Vector3 parentScale = Parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    /// <summary>The node's transform, added when it has none.</summary>
    public static Transform Of(Node node) => node.GetOrAddComponent<Transform>();
}
