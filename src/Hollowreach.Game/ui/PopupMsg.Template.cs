using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The popup's widget tree: a dimmed screen, a panel 620 × 350 with the text above a row of buttons.
public sealed partial class PopupMsg
{
    public const float PanelWidth = 620f;
    public const float TextWidth = 540f;

    /// <summary>Builds the "PopupMsg" template; its texts take the game font when the page is created.</summary>
    public static Node Build(Node? parent, FontChain? font)
    {
        var popup = Create<PopupMsg>(TemplateName, parent, (page, node) => BuildTree(page, node, font));
        popup.Node.SetLayerRecursively(LayerMask.Popup);
        return popup.Node;
    }

    private static void BuildTree(PopupMsg page, Node node, FontChain? font)
    {
        var dim = RectTransform.Create("Dim", node);
        dim.Stretch();
        dim.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.55f) });

        var panel = RectTransform.Create("Panel", node);
        panel.SizeDelta = new Vector2(PanelWidth, PanelRuleHeight);
        panel.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("panel_msg"), Type = ImageType.Sliced });
        page.rtPanel = panel;
        page.OpenAniTarget = panel;

        var text = RectTransform.Create("Msg", panel.Node);
        text.AnchorMin = new Vector2(0.5f, 1f);
        text.AnchorMax = new Vector2(0.5f, 1f);
        text.Pivot = new Vector2(0.5f, 1f);
        text.AnchoredPosition = new Vector2(0f, -36f);
        text.SizeDelta = new Vector2(TextWidth, PanelRuleHeight - 136f);
        page.textMsg = text.Node.AddComponent(new Text { Font = font, FontSize = 26f, Wrap = true, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false, RichText = true });

        (page.goConfirm, page.textConfirm) = ButtonAt(page, panel.Node, "Confirm", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(200f, 56f), font, page.Close);
        (page.goYes, page.textYes) = ButtonAt(page, panel.Node, "Yes", new Vector2(0.5f, 0f), new Vector2(-120f, 28f), new Vector2(200f, 56f), font, page.ClickYes);
        (page.goNo, page.textNo) = ButtonAt(page, panel.Node, "No", new Vector2(0.5f, 0f), new Vector2(120f, 28f), new Vector2(200f, 56f), font, page.ClickNo);
        (page.goClose, page.textClose) = ButtonAt(page, panel.Node, "Close", new Vector2(1f, 1f), new Vector2(-14f, -14f), new Vector2(110f, 40f), font, page.Close);
        page.goClose.GetComponent<RectTransform>()!.Pivot = new Vector2(1f, 1f);
        page.textsAll.AddRange([page.textMsg, page.textConfirm, page.textYes, page.textNo, page.textClose]);
    }

    private static (Node Node, Text Caption) ButtonAt(PopupMsg page, Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, FontChain? font, Action onClick)
    {
        var (button, caption) = UiBuild.Button(parent, font, name, anchor, position, size, new Vector2(0.5f, 0f), onClick);
        page.btnAll.Add(button);
        return (button.Node, caption);
    }

}
