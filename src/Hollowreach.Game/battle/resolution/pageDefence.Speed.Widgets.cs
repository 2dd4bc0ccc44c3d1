using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The speed button in the battle panel's bottom right corner, and the two zoom buttons above it.
public sealed partial class pageDefence
{
    /// <summary>The speed button's side and its gap to the screen's corner.</summary>
    public const float SpeedButtonSize = 72f, SpeedCornerGap = 24f;

    /// <summary>A zoom button's size; the two stand one above the other over the speed button.</summary>
    public static readonly Vector2 ZoomButtonSize = new(72f, 48f);

    private static void LayOutSpeedAndZoom(pageDefence p)
    {
        if (p.goGameSpeed?.GetComponent<RectTransform>() is { } speed && p.imgGameSpeedFrame is { } frame && p.imgGameSpeed is { } icon)
        {
            Corner(speed, SpeedCornerGap, new Vector2(SpeedButtonSize));
            frame.Node.SetParent(speed.Node);
            frame.RectTransform.Stretch();
            frame.Sprite = Theme.ButtonFrame(ButtonKind.Neutral);
            frame.Type = ImageType.Sliced;
            frame.Color = Color.White;
            frame.RaycastTarget = true;
            frame.Node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Neutral), TargetGraphic = frame }).OnClick.AddListener(p.ChageAttach);
            icon.Node.SetParent(frame.Node);
            icon.RectTransform.Stretch();
            icon.RectTransform.OffsetMin = new Vector2(10f, 10f);
            icon.RectTransform.OffsetMax = new Vector2(-10f, -10f);
            icon.Color = Color.White;
            icon.Sprite = ResourceMgr.GetEtcSprite(BattleSpeedIcons[2]) ?? Theme.Solid;
            speed.Node.SetActive(false);
        }
        if (p.goBattleZoom?.GetComponent<RectTransform>() is not { } zoom || p.btnZoomIn is not { } zoomIn || p.btnZoomOut is not { } zoomOut)
        {
            return;
        }
        float above = SpeedCornerGap + SpeedButtonSize + 12f;
        Corner(zoom, above, new Vector2(ZoomButtonSize.X, (ZoomButtonSize.Y * 2f) + 8f));
        zoom.AnchoredPosition = new Vector2(-SpeedCornerGap, above);
        ZoomButton(zoomIn, zoom.Node, "+", 1f, () => p.ChangeZoom(-1));
        ZoomButton(zoomOut, zoom.Node, "-", 0f, () => p.ChangeZoom(1));
        zoom.Node.SetActive(false);
    }

    // From the screen's bottom right corner, the gap kept on both sides.
    private static void Corner(RectTransform rt, float gap, Vector2 size)
    {
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(1f, 0f);
        rt.AnchoredPosition = new Vector2(-gap, gap);
        rt.SizeDelta = size;
    }

    // The zoom-in button on top (at the group's top edge), the zoom-out one below it.
    private static void ZoomButton(Button button, Node group, string caption, float anchorY, Action onClick)
    {
        button.Node.SetParent(group);
        RectTransform rt = button.Node.GetComponent<RectTransform>()!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, anchorY);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = ZoomButtonSize;
        button.OnClick.AddListener(onClick);
        Text label = UiBuild.Label(button.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        label.Content = caption;
    }
}
