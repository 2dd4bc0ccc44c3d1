using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Places the active children of its node (those not ignoring layout) inside its rectangle. A rebuild
/// first asks every group of a subtree, children before parents, for its sizes along the width, then
/// places along the width from the top down, then does the same for the height, so a text that wraps
/// to the width it was just given reports the height of that wrapping. Placed children are anchored to
/// the group's top left corner.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly float[] totalMin = new float[2];
    private readonly float[] totalPreferred = new float[2];
    private readonly float[] totalFlexible = new float[2];
    private RectOffset padding;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;

    public RectOffset Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set => Set(ref childAlignment, value);
    }

    public RectTransform RectTransform => Node.GetComponent<RectTransform>()!;

    /// <summary>The sizes the last rebuild found for the group as a whole, padding included.</summary>
    public float MinWidth => totalMin[0];
    public float PreferredWidth => totalPreferred[0];
    public float FlexibleWidth => totalFlexible[0];
    public float MinHeight => totalMin[1];
    public float PreferredHeight => totalPreferred[1];
    public float FlexibleHeight => totalFlexible[1];

    internal float Computed(LayoutSize size, int axis) => size switch
    {
        LayoutSize.Min => totalMin[axis],
        LayoutSize.Preferred => totalPreferred[axis],
        _ => totalFlexible[axis],
    };

    private readonly List<RectTransform> layoutChildren = [];

    /// <summary>Works out the group's own sizes along an axis (0 horizontal, 1 vertical) from its children's.</summary>
    internal abstract void CalculateLayoutInput(int axis);

    /// <summary>Places and sizes the children along an axis.</summary>
    internal abstract void SetLayout(int axis);

    /// <summary>The children this group places, in sibling order.</summary>
    // Kept by the group and refilled on each call: a layout pass every frame then allocates nothing.
    protected List<RectTransform> LayoutChildren()
    {
        var list = layoutChildren;
        list.Clear();
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (child.ActiveInHierarchy && child.GetComponent<RectTransform>() is { } rt && !LayoutUtility.IgnoresLayout(rt))
            {
                list.Add(rt);
            }
        }
        return list;
    }

    protected void SetLayoutInput(int axis, float min, float preferred, float flexible)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = MathF.Max(min, preferred);
        totalFlexible[axis] = flexible;
    }

    /// <summary>0 for the left or top, 0.5 for the middle, 1 for the right or bottom.</summary>
    protected float AlignmentOnAxis(int axis) =>
        axis == 0 ? ((int)childAlignment % 3) * 0.5f : ((int)childAlignment / 3) * 0.5f;

    /// <summary>Where content of this size (padding not included) starts along an axis, from the left or the top.</summary>
    protected float StartOffset(int axis, float requiredWithoutPadding)
    {
        float required = requiredWithoutPadding + padding.Along(axis);
        float available = Size(RectTransform, axis);
        return padding.Start(axis) + ((available - required) * AlignmentOnAxis(axis));
    }

    /// <summary>Anchors the child to the top left corner and puts its near edge at <paramref name="position"/>, resizing it when a size is given.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        var sizeDelta = child.SizeDelta;
        if (size is { } s)
        {
            child.SizeDelta = axis == 0 ? sizeDelta with { X = s } : sizeDelta with { Y = s };
        }
        float extent = size ?? (axis == 0 ? sizeDelta.X : sizeDelta.Y);
        var anchored = child.AnchoredPosition;
        child.AnchoredPosition = axis == 0
            ? anchored with { X = position + (extent * child.Pivot.X) }
            : anchored with { Y = -position - (extent * (1f - child.Pivot.Y)) };
    }

    protected static float Size(RectTransform rect, int axis)
    {
        var r = rect.Rect;
        return axis == 0 ? r.Width : r.Height;
    }

    /// <summary>Keeps a value inside [min, max], the minimum winning when the two cross.</summary>
    protected static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        MarkDirty();
    }

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    private void MarkDirty() => NodeOrNull?.GetComponent<RectTransform>()?.MarkLayoutDirty();
}
