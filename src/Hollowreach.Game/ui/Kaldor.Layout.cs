using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game;

// Two layout steps the title-scene lists use.
public static partial class Kaldor
{
    /// <summary>The parent keeps its width and ends at the child's lower edge: height = child height - child y.</summary>
    public static void FitSizeToLastChild(RectTransform rtChild, RectTransform? rtParent = null)
    {
        rtParent ??= rtChild.Node.Parent?.GetComponent<RectTransform>();
        if (rtParent is null)
        {
            return;
        }
        rtParent.SetSizeWithCurrentAnchors(RectAxis.Vertical, rtChild.Height - rtChild.AnchoredPosition.Y);
    }

    /// <summary>The same for any two nodes that carry rectangles.</summary>
    public static void FitSizeToLastChild(Node child, Node? parent = null)
    {
        var rtChild = child.GetComponent<RectTransform>();
        var rtParent = parent is null ? null : parent.GetComponent<RectTransform>();
        // A parent given without a rectangle has nothing to fit; the child's own parent is not a stand-in for it.
        if (rtChild is null || (parent is not null && rtParent is null))
        {
            return;
        }
        FitSizeToLastChild(rtChild, rtParent);
    }

    /// <summary>Exchanges two siblings' places in their parent (and, when asked, their local positions).</summary>
    public static void SwapSibling(Node trFirst, Node trSecond, bool bIsSwapPosition)
    {
        if (trFirst.Parent != trSecond.Parent)
        {
            return;
        }
        int first = trFirst.SiblingIndex, second = trSecond.SiblingIndex;
        trFirst.SiblingIndex = second;
        trSecond.SiblingIndex = first;
        if (bIsSwapPosition && trFirst.GetComponent<RectTransform>() is { } a && trSecond.GetComponent<RectTransform>() is { } b)
        {
            (a.LocalPosition, b.LocalPosition) = (b.LocalPosition, a.LocalPosition);
        }
    }
}
