using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Overrides the sizes a layout reads from its node: each value set (0 or more) wins over what the
/// node's text or own layout would say; a negative value leaves it to them. With
/// <see cref="IgnoreLayout"/> the node is left out of its parent's layout and keeps its own rectangle.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    private bool ignoreLayout;
    private float minWidth = -1f;
    private float minHeight = -1f;
    private float preferredWidth = -1f;
    private float preferredHeight = -1f;
    private float flexibleWidth = -1f;
    private float flexibleHeight = -1f;

    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set => Set(ref ignoreLayout, value);
    }

    public float MinWidth
    {
        get => minWidth;
        set => Set(ref minWidth, value);
    }

    public float MinHeight
    {
        get => minHeight;
        set => Set(ref minHeight, value);
    }

    public float PreferredWidth
    {
        get => preferredWidth;
        set => Set(ref preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => preferredHeight;
        set => Set(ref preferredHeight, value);
    }

    /// <summary>The share of the space left over that this node takes, relative to its siblings' shares.</summary>
    public float FlexibleWidth
    {
        get => flexibleWidth;
        set => Set(ref flexibleWidth, value);
    }

    public float FlexibleHeight
    {
        get => flexibleHeight;
        set => Set(ref flexibleHeight, value);
    }

    /// <summary>The value set for one size of one axis, or a negative number when none is.</summary>
    internal float Value(LayoutSize size, int axis) => size switch
    {
        LayoutSize.Min => axis == 0 ? minWidth : minHeight,
        LayoutSize.Preferred => axis == 0 ? preferredWidth : preferredHeight,
        _ => axis == 0 ? flexibleWidth : flexibleHeight,
    };

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        MarkDirty();
    }

    private void MarkDirty() => NodeOrNull?.GetComponent<RectTransform>()?.MarkLayoutDirty();
}
