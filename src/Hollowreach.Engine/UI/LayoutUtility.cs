namespace Hollowreach.Engine.UI;

/// <summary>
/// The sizes a layout reads from a child, per axis: a layout element's values where it sets them,
/// otherwise the largest of what the node's own layout group and text say, otherwise 0. The
/// preferred size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, RectAxis axis) => Get(rect, LayoutSize.Min, (int)axis);

    public static float GetPreferredSize(RectTransform rect, RectAxis axis) => Get(rect, LayoutSize.Preferred, (int)axis);

    public static float GetFlexibleSize(RectTransform rect, RectAxis axis) => Get(rect, LayoutSize.Flexible, (int)axis);

    /// <summary>True when an enabled layout element on the node keeps it out of its parent's layout.</summary>
    public static bool IgnoresLayout(RectTransform rect)
    {
        foreach (var element in rect.Node.GetComponents<LayoutElement>())
        {
            if (element.IsActiveAndEnabled && element.IgnoreLayout)
            {
                return true;
            }
        }
        return false;
    }

    internal static float Get(RectTransform rect, LayoutSize size, int axis)
    {
        if (size == LayoutSize.Preferred)
        {
            return MathF.Max(Raw(rect, LayoutSize.Min, axis), Raw(rect, LayoutSize.Preferred, axis));
        }
        return Raw(rect, size, axis);
    }

    private static float Raw(RectTransform rect, LayoutSize size, int axis)
    {
        float own = -1f;
        foreach (var component in rect.Node.Components)
        {
            switch (component)
            {
                case LayoutElement { IsActiveAndEnabled: true } element when element.Value(size, axis) >= 0f:
                    return element.Value(size, axis);
                case LayoutGroup { IsActiveAndEnabled: true } group:
                    own = MathF.Max(own, group.Computed(size, axis));
                    break;
                case Text { IsActiveAndEnabled: true } text when size != LayoutSize.Flexible:
                    own = MathF.Max(own, size == LayoutSize.Min ? 0f : axis == 0 ? text.PreferredWidth : text.PreferredHeight);
                    break;
            }
        }
        return MathF.Max(0f, own);
    }
}
