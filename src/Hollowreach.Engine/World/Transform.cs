using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.World;

/// <summary>
/// Where a world object is: a local position, a rotation about the view axis and a local scale
/// (a negative x scale mirrors the object: that is how units face the other way), all relative to
/// the nearest ancestor node that has a transform. The node tree is the transform tree.
/// </summary>
/// <remarks>
/// The world matrix is kept between queries: it is made again only when this transform's own values,
/// its parent or the parent's matrix changed, so the hundreds of sprites of a battle cost one matrix
/// product each only when they move. A change is seen by the very next query.
/// </remarks>
public sealed class Transform : Component
{
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private int localVersion;

    private Transform? parent;
    private int parentLookedUpAt = -1;

    private Matrix4x4 world = Matrix4x4.Identity;
    private int worldMadeAt = -1;
    private Transform? worldParent;
    private int worldParentStamp;

    /// <summary>Bumped each time the world matrix is made again, so children know theirs is stale.</summary>
    private int stamp;

    /// <summary>Changes whenever <see cref="LocalToWorld"/> gives a new matrix; read after asking for it.</summary>
    internal int WorldStamp => stamp;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees about the view axis, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The transform of the nearest ancestor that has one; null at the top of the world.</summary>
    public Transform? Parent
    {
        get
        {
            int version = Node.Runtime.HierarchyVersion;
            if (parentLookedUpAt != version)
            {
                parent = null;
                for (var n = Node.Parent; n is not null; n = n.Parent)
                {
                    if (n.GetComponent<Transform>() is { } t)
                    {
                        parent = t;
                        break;
                    }
                }
                parentLookedUpAt = version;
            }
            return parent;
        }
    }

    /// <summary>Local space to world space.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var p = Parent;
            if (p is null)
            {
                if (worldMadeAt != localVersion || worldParent is not null)
                {
                    world = LocalMatrix();
                    worldParent = null;
                    worldMadeAt = localVersion;
                    stamp++;
                }
                return world;
            }
            var parentWorld = p.LocalToWorld;
            if (worldMadeAt != localVersion || !ReferenceEquals(worldParent, p) || worldParentStamp != p.stamp)
            {
                world = LocalMatrix() * parentWorld;
                worldParent = p;
                worldParentStamp = p.stamp;
                worldMadeAt = localVersion;
                stamp++;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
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

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            localVersion++;
        }
    }

    private Matrix4x4 LocalMatrix() =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateRotationZ(localRotation * MathF.PI / 180f) * Matrix4x4.CreateTranslation(localPosition);

    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    /// <summary>The node's transform, added when it has none.</summary>
    public static Transform Of(Node node) => node.GetOrAddComponent<Transform>();
}
