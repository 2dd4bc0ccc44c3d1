using System.Numerics;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// Where the panel stands and how tall it is: beside the tapped element on the side of the screen's wider half,
// or centred under it; as tall as its rows, up to a maximum beyond which they scroll.
public sealed partial class TooltipScroll
{
    /// <summary>The gap between the panel and its parent, beside it and under it.</summary>
    public const float SideGap = 10f;

    public const float BottomGap = 2f;

    private void Place(RectTransform rtParent, RectTransform? rtTopTrans, bool bRev, bool bCenterBottom, bool bChkBottom)
    {
        ClearShown();
        if (scrollRect is not null)
        {
            scrollRect.VerticalNormalizedPosition = 1f;
            scrollRect.HorizontalNormalizedPosition = 1f;
        }
        if (rtTooltip is null)
        {
            return;
        }
        // The interface world is the screen with y up, so the parent's world position is its screen point.
        Vector3 point = rtParent.Position;
        var input = Node.Runtime.Input;
        bool lowerHalf = bChkBottom && point.Y < input.ScreenHeight * 0.5f;
        bool leftSide = (point.X > input.ScreenWidth * 0.5f) ^ bRev;
        rtTooltip.SetParent(rtParent.Node, false);
        if (bCenterBottom)
        {
            rtTooltip.Pivot = new Vector2(0.5f, 1f);
            rtTooltip.AnchorMin = rtTooltip.AnchorMax = new Vector2(0.5f, 0f);
            rtTooltip.AnchoredPosition = new Vector2(0f, -BottomGap);
        }
        else
        {
            float v = lowerHalf ? 0f : 1f;
            rtTooltip.Pivot = new Vector2(leftSide ? 1f : 0f, v);
            rtTooltip.AnchorMin = rtTooltip.AnchorMax = new Vector2(leftSide ? 0f : 1f, v);
            rtTooltip.AnchoredPosition = new Vector2(leftSide ? -SideGap : SideGap, 0f);
        }
        MoveUnder(rtTooltip, rtTopTrans);
    }

    /// <summary>
    /// Moves a placed panel under <paramref name="rtTopTrans"/> where it stands on the screen, at its size, with
    /// scale 1, no rotation and depth 0: a panel placed beside a card inside a list then draws over the list's mask.
    /// </summary>
    public static void MoveUnder(RectTransform rt, RectTransform? rtTopTrans)
    {
        if (rtTopTrans is not null)
        {
            // The anchors were set against the old parent; points anchors keep the size the old parent gave.
            Vector2 size = rt.Rect.Size;
            Vector3 pivot = rt.Position;
            rt.SetParent(rtTopTrans.Node, false);
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = size;
            rt.LocalScale = Vector3.One;
            rt.LocalEulerAngles = Vector3.Zero;
            rt.Position = pivot;
        }
        rt.LocalScale = Vector3.One;
        rt.LocalEulerAngles = Vector3.Zero;
        rt.LocalPosition = rt.LocalPosition with { Z = 0f };
    }

    // The content is 10 plus each shown row and its gap; the panel shows as much of it as the maximum allows.
    internal void Size(float maxHeight, float rowGap)
    {
        float content = 10f;
        foreach (TooltipScrollItem item in listItem)
        {
            if (item.IsAlive && item.Node.ActiveSelf)
            {
                content += (item.rt?.Height ?? 0f) + rowGap;
            }
        }
        vlLayout?.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, content);
        if (vlLayout is not null)
        {
            vlLayout.Spacing = rowGap;
        }
        rtTooltip?.SetSizeWithCurrentAnchors(RectAxis.Vertical, MathF.Min(content, maxHeight));
        rtTooltip?.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
    }

    private void ClearShown()
    {
        listViewBuff.Clear();
        listViewPower.Clear();
        listViewSkill.Clear();
        listViewRoom.Clear();
        listViewRelic.Clear();
        listViewKeyword.Clear();
    }
}
