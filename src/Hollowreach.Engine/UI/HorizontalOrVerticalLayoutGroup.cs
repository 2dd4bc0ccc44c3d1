namespace Hollowreach.Engine.UI;

/// <summary>
/// Children one after another along a line, with spacing between them. Along the line each child
/// gets its minimum, then more toward its preferred size as room allows, then a share of what is
/// left by its flexible size; across the line it fills the room up to its preferred size (all of it
/// when flexible). A child whose size the group does not control keeps its size and is only placed.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool controlWidth = true;
    private bool controlHeight = true;
    private bool forceExpandWidth;
    private bool forceExpandHeight;
    private bool reverse;

    public float Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    public bool ChildControlWidth
    {
        get => controlWidth;
        set => Set(ref controlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => controlHeight;
        set => Set(ref controlHeight, value);
    }

    /// <summary>Every child counts as flexible (at least 1) across the width, so spare room is shared out.</summary>
    public bool ChildForceExpandWidth
    {
        get => forceExpandWidth;
        set => Set(ref forceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => forceExpandHeight;
        set => Set(ref forceExpandHeight, value);
    }

    /// <summary>Lays the children out from the last to the first.</summary>
    public bool ReverseArrangement
    {
        get => reverse;
        set => Set(ref reverse, value);
    }

    /// <summary>The axis the children follow one another along: 0 for a row, 1 for a column.</summary>
    private protected abstract int LineAxis { get; }

    internal override void CalculateLayoutInput(int axis)
    {
        var children = LayoutChildren();
        float pad = Padding.Along(axis);
        float min = pad, preferred = pad, flexible = 0f;
        bool across = axis != LineAxis;
        foreach (var child in children)
        {
            ChildSizes(child, axis, out float childMin, out float childPreferred, out float childFlexible);
            if (across)
            {
                min = MathF.Max(min, childMin + pad);
                preferred = MathF.Max(preferred, childPreferred + pad);
                flexible = MathF.Max(flexible, childFlexible);
            }
            else
            {
                min += childMin;
                preferred += childPreferred;
                flexible += childFlexible;
            }
        }
        if (!across && children.Count > 1)
        {
            min += spacing * (children.Count - 1);
            preferred += spacing * (children.Count - 1);
        }
        SetLayoutInput(axis, min, preferred, flexible);
    }

    internal override void SetLayout(int axis)
    {
        var children = LayoutChildren();
        float size = Size(RectTransform, axis);
        bool control = axis == 0 ? controlWidth : controlHeight;
        float alignment = AlignmentOnAxis(axis);
        if (axis != LineAxis)
        {
            float inner = size - Padding.Along(axis);
            foreach (var child in children)
            {
                ChildSizes(child, axis, out float min, out float preferred, out float flexible);
                float required = Clamp(inner, min, flexible > 0f ? size : preferred);
                float start = StartOffset(axis, required);
                if (control)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    SetChildAlongAxis(child, axis, start + ((required - Size(child, axis)) * alignment));
                }
            }
            return;
        }

        float totalMin = Computed(LayoutSize.Min, axis);
        float totalPreferred = Computed(LayoutSize.Preferred, axis);
        float totalFlexible = Computed(LayoutSize.Flexible, axis);
        float position = Padding.Start(axis);
        float flexibleShare = 0f;
        float surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            if (totalFlexible == 0f)
            {
                position = StartOffset(axis, totalPreferred - Padding.Along(axis));
            }
            else
            {
                flexibleShare = surplus / totalFlexible;
            }
        }
        // Between the minimum and the preferred total, every child gets the same fraction of its own range.
        float towardPreferred = totalMin == totalPreferred ? 0f : Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[reverse ? children.Count - 1 - i : i];
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            float childSize = min + ((preferred - min) * towardPreferred) + (flexible * flexibleShare);
            if (control)
            {
                SetChildAlongAxis(child, axis, position, childSize);
            }
            else
            {
                SetChildAlongAxis(child, axis, position + ((childSize - Size(child, axis)) * alignment));
            }
            position += childSize + spacing;
        }
    }

    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        bool control = axis == 0 ? controlWidth : controlHeight;
        bool expand = axis == 0 ? forceExpandWidth : forceExpandHeight;
        if (control)
        {
            min = LayoutUtility.Get(child, LayoutSize.Min, axis);
            preferred = LayoutUtility.Get(child, LayoutSize.Preferred, axis);
            flexible = LayoutUtility.Get(child, LayoutSize.Flexible, axis);
        }
        else
        {
            min = preferred = Size(child, axis);
            flexible = 0f;
        }
        if (expand)
        {
            flexible = MathF.Max(flexible, 1f);
        }
    }
}
