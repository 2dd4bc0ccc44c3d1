using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// The rectangle every interface node has. Anchors and pivot are fractions of the parent rectangle with y
/// up; positions and sizes are in canvas units. A root canvas's rectangle is driven by the screen and the
/// canvas scaler. The world matrix and rectangle are kept between queries and made again only when this
/// rectangle's own values, its parent's result, the tree or the screen changed; every query checks that
/// chain up to the canvas, so a change made in any step of the frame is seen by the next raycast or
/// drawing at once, children included.
/// </summary>
public sealed partial class RectTransform : Component, IHasScreenRect, IChildOrderListener
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private float localZ;
    private Vector3 localScale = Vector3.One;
    private Vector3 localEulerAngles;
    private RectTransform? knownParent;

    /// <summary>A new node with a rect transform, under <paramref name="parent"/> when given.</summary>
    public static RectTransform Create(string name, Node? parent = null)
    {
        var node = new Node(name, parent);
        return node.AddComponent<RectTransform>();
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetShape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetShape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => SetShape(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchor reference point (the anchors' box, at the pivot's fraction).</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition != value)
            {
                anchoredPosition = value;
                Changed();
            }
        }
    }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetShape(ref sizeDelta, value);
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            Changed();
            MarkLayoutDirty();
        }
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            Changed();
            MarkLayoutDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                Changed();
            }
        }
    }

    /// <summary>
    /// Rotation in degrees about x, y and z, applied z first, then x, then y. Drawing is a flat projection,
    /// so a turn about y shows as a horizontal squash that mirrors past 90 degrees (about x: vertically).
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            if (localEulerAngles != value)
            {
                localEulerAngles = value;
                Changed();
            }
        }
    }

    /// <summary>The pivot's position in the parent's space (origin at the parent's pivot). Setting it moves the anchored position.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            ResolveParent(out _, out var parentRect);
            var p = AnchorReference(parentRect) + anchoredPosition;
            return new Vector3(p, localZ);
        }
        set
        {
            ResolveParent(out _, out var parentRect);
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference(parentRect);
            localZ = value.Z;
            Changed();
        }
    }

    /// <summary>The rectangle in its own space: origin at the pivot, y up, canvas units.</summary>
    public Rect Rect
    {
        get
        {
            Resolve(out _, out var rect);
            return rect;
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>Set when the size or the children changed; the layout pass reads and clears it.</summary>
    public bool IsLayoutDirty { get; private set; }

    /// <summary>Gives the rectangle this size along one axis, whatever its anchors are.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        ResolveParent(out _, out var parentRect);
        var d = sizeDelta;
        if (axis == RectAxis.Horizontal)
        {
            d.X = size - (parentRect.Width * (anchorMax.X - anchorMin.X));
        }
        else
        {
            d.Y = size - (parentRect.Height * (anchorMax.Y - anchorMin.Y));
        }
        SizeDelta = d;
    }

    /// <summary>Fills the parent: anchors at the corners, no offsets.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Changed();
        MarkLayoutDirty();
    }

    public void MarkLayoutDirty()
    {
        if (NodeOrNull is not { } node)
        {
            return;
        }
        if (!IsLayoutDirty)
        {
            IsLayoutDirty = true;
            UiSystem.For(node.Runtime).NoteLayoutDirty(this);
        }
    }

    public void ClearLayoutDirty() => IsLayoutDirty = false;

    /// <summary>The rect transform of the nearest parent that has one, or none.</summary>
    public RectTransform? ParentRectTransform
    {
        get
        {
            LookUpTree();
            return parentRect;
        }
    }

    /// <summary>Moves the node under <paramref name="parent"/>, keeping where it is on the screen or its local values.</summary>
    public void SetParent(Node? parent, bool worldPositionStays = true)
    {
        if (!worldPositionStays)
        {
            Node.SetParent(parent);
            return;
        }
        Resolve(out var before, out _);
        Node.SetParent(parent);
        ResolveParent(out var parentWorld, out _);
        if (!Matrix4x4.Invert(parentWorld, out var inverse))
        {
            return;
        }
        var local = before * inverse;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation))
        {
            localScale = scale;
            localEulerAngles = EulerDegrees(rotation);
            Changed();
        }
        else
        {
            translation = local.Translation;
        }
        LocalPosition = translation;
    }

    protected override void OnAttached()
    {
        knownParent = ParentRectTransform;
        knownParent?.MarkLayoutDirty();
    }

    protected override void OnParentChanged()
    {
        knownParent?.MarkLayoutDirty();
        knownParent = ParentRectTransform;
        knownParent?.MarkLayoutDirty();
    }

    protected override void OnHierarchyActiveChanged(bool active) => knownParent?.MarkLayoutDirty();

    protected override void OnRemoved()
    {
        knownParent?.MarkLayoutDirty();
        if (IsLayoutDirty)
        {
            IsLayoutDirty = false;
            UiSystem.For(Node.Runtime).ForgetLayoutDirty(this);
        }
    }

    void IChildOrderListener.OnChildOrderChanged() => MarkLayoutDirty();

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        Changed();
        MarkLayoutDirty();
    }

    private Vector2 AnchorReference(Rect parentRect)
    {
        var parentMin = new Vector2(parentRect.X, parentRect.Y);
        return parentMin + (parentRect.Size * (anchorMin + ((anchorMax - anchorMin) * pivot)));
    }

    /// <summary>From this rectangle's space to the parent's.</summary>
    private Matrix4x4 LocalMatrix(Rect parentRect)
    {
        var p = AnchorReference(parentRect) + anchoredPosition;
        return Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(RotationQuaternion(localEulerAngles))
            * Matrix4x4.CreateTranslation(p.X, p.Y, localZ);
    }

    internal static Quaternion RotationQuaternion(Vector3 eulerDegrees)
    {
        const float toRad = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(eulerDegrees.Y * toRad, eulerDegrees.X * toRad, eulerDegrees.Z * toRad);
    }

    /// <summary>The inverse of <see cref="RotationQuaternion"/>: degrees in [0, 360).</summary>
    internal static Vector3 EulerDegrees(Quaternion q)
    {
        const float toDeg = 180f / MathF.PI;
        float sinX = Math.Clamp(2f * ((q.W * q.X) - (q.Y * q.Z)), -1f, 1f);
        float x = MathF.Asin(sinX);
        float y = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
        float z = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        return new Vector3(Wrap(x * toDeg), Wrap(y * toDeg), Wrap(z * toDeg));
    }

    private static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }
        return MathF.Abs(d - 360f) < 1e-3f || MathF.Abs(d) < 1e-3f ? 0f : d;
    }

    /// <summary>The size this rectangle gets inside a parent rectangle.</summary>
    private Rect RectIn(Rect parentRect)
    {
        var size = (parentRect.Size * (anchorMax - anchorMin)) + sizeDelta;
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>The parent's world matrix and rectangle; the screen (origin bottom left) when there is no parent rectangle.</summary>
    private void ResolveParent(out Matrix4x4 world, out Rect rect)
    {
        if (ParentRectTransform is { } parent)
        {
            parent.Resolve(out world, out rect);
            return;
        }
        var input = Node.Runtime.Input;
        world = Matrix4x4.Identity;
        rect = new Rect(0, 0, input.ScreenWidth, input.ScreenHeight);
    }
}
