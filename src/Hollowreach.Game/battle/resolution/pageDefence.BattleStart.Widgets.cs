using System.Numerics;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The battle start's own widgets. The goddess panel at the left, below the top bar and a boss battle's picture: the
// goddess image, and over it the list of the battle's blessings, which scrolls once it is taller than the panel may
// grow; a tap on either switches to the other. The banner of an endless day's new wave, under the top bar's middle.
public sealed partial class pageDefence
{
    /// <summary>The picture of the folded list.</summary>
    public const string GoddessIconSprite = "goddess_orb_icon";

    /// <summary>The list's width, the image's side and the panel's place below the top bar.</summary>
    public const float GoddessListWidth = 420f, GoddessIconSize = 64f;

    public static readonly Vector2 GoddessPanelPosition = new(16f, -172f);

    /// <summary>The wave banner's place under the top bar and its size.</summary>
    public static readonly Vector2 WaveBannerPosition = new(0f, -150f), WaveBannerSize = new(420f, 72f);

    private static void LayOutBattleStartWidgets(pageDefence p, Hollowreach.Engine.Core.Node root)
    {
        LayOutGoddessPanel(p);
        // On the page itself, so that it can show whichever panels are up when a wave begins.
        p.AlertBoxInfinityWave = BuildBanner(root, nameof(AlertBoxInfinityWave));
    }

    // A banner of the alert kind: its group fades, its text says the message.
    private static AlertBox BuildBanner(Hollowreach.Engine.Core.Node parent, string name)
    {
        RectTransform banner = UiBuild.Place(parent, name, new Vector2(0.5f, 1f), WaveBannerPosition, WaveBannerSize, new Vector2(0.5f, 1f));
        RectTransform group = RectTransform.Create("Group", banner.Node);
        group.Stretch();
        var cg = group.Node.AddComponent<CanvasGroup>();
        var back = group.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        Text message = UiBuild.Label(group.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        message.Color = Theme.Gold;
        var desc = RectTransform.Create("Desc", group.Node).Node.AddComponent(new Text { FontSize = Theme.SmallSize, RaycastTarget = false });
        var alert = banner.Node.AddComponent(new AlertBox { cg = cg, backImage = back, txtAlertMsg = message, txtAlertDesc = desc, defaultSprite = Theme.PanelFrame, skillSprite = Theme.PanelFrame });
        banner.Node.SetActive(false);
        return alert;
    }

    private static void LayOutGoddessPanel(pageDefence p)
    {
        if (p.goTotalGoddessButtonPanel?.GetComponent<RectTransform>() is not { } panel || p.imgShowGoddess is null
            || p.rtGoddessBG is null || p.rtGoddessContent is null || p.txtGoddess is null)
        {
            return;
        }
        TopLeft(panel, GoddessPanelPosition, new Vector2(GoddessIconSize, GoddessIconSize));

        p.imgShowGoddess.Node.SetParent(panel.Node);
        p.imgShowGoddess.RectTransform.Stretch();
        p.imgShowGoddess.Sprite = ResourceMgr.GetEtcSprite(GoddessIconSprite) ?? Theme.Solid;
        p.imgShowGoddess.Color = p.imgShowGoddess.Sprite == Theme.Solid ? Theme.Gold : Hollowreach.Engine.Rendering.Color.White;
        p.imgShowGoddess.RaycastTarget = true;
        p.imgShowGoddess.Node.AddComponent(new Button { TargetGraphic = p.imgShowGoddess }).OnClick.AddListener(p.ToggleGoddessList);

        RectTransform bg = p.rtGoddessBG;
        bg.Node.SetParent(panel.Node);
        TopLeft(bg, Vector2.Zero, new Vector2(GoddessListWidth, GoddessPanelMaxHeight));
        var frame = bg.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = Theme.Panel });
        bg.Node.AddComponent(new Button { TargetGraphic = frame }).OnClick.AddListener(p.ToggleGoddessList);
        bg.Node.AddComponent<RectMask>();

        RectTransform content = p.rtGoddessContent;
        content.Node.SetParent(bg.Node);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(0f, GoddessPanelMargin);
        bg.Node.AddComponent(new ScrollRect { Content = content, Viewport = bg, Horizontal = false });

        RectTransform text = p.txtGoddess.RectTransform;
        p.txtGoddess.Node.SetParent(content.Node);
        TopLeft(text, new Vector2(GoddessPanelMargin / 2f, -GoddessPanelMargin / 2f), new Vector2(GoddessListWidth - GoddessPanelMargin, 0f));
        text.AnchorMax = Vector2.One;
        text.SizeDelta = new Vector2(-GoddessPanelMargin, -GoddessPanelMargin);
        p.txtGoddess.Alignment = TextAnchor.UpperLeft;
        p.txtGoddess.Wrap = true;
        p.txtGoddess.RichText = true;
        p.txtGoddess.FontSize = Theme.SmallSize;
        panel.Node.SetActive(false);
    }

    // The panel's tap: an open list folds into the image, the image opens the list.
    private void ToggleGoddessList() => ShowGoddesss(rtGoddessBG?.Node.ActiveSelf ?? false);

    private static void TopLeft(RectTransform rt, Vector2 position, Vector2 size)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0f, 1f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }
}
