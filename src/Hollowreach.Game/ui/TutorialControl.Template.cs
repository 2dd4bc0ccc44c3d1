using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// The "PopupTutorial" widget tree: a panel with the title on top, the picture above the page text, the page
// arrows on either side and the close button at the bottom.
public sealed partial class TutorialControl
{
    private static readonly Vector2 PanelSize = new(920f, 580f);
    private static readonly Vector2 PictureSize = new(560f, 280f);
    private const float ArrowSide = 64f;

    public static Node Build(Node? parent, FontChain? font) =>
        Create<TutorialControl>(TemplateName, parent, (page, node) => BuildTree(page, node, font)).Node;

    private static void BuildTree(TutorialControl page, Node node, FontChain? font)
    {
        var panel = UiBuild.DimmedPanel(node, "Tutorial", PanelSize, "panel_tutorial");
        page.goTutorial = panel.Node;
        page.OpenAniTarget = panel;

        float pad = Theme.PanelPadding;
        var title = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -pad), new Vector2(PanelSize.X - (2f * pad), 48f), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(title.Node, font, Theme.PopupTitleSize, TextAnchor.MiddleCenter);

        // The page text fills the room between the arrows; a picture sits in its upper part and the text, then
        // anchored at the bottom, below it.
        var body = RectTransform.Create("Body", panel.Node);
        body.Stretch();
        float side = pad + ArrowSide + Theme.Spacing;
        body.OffsetMin = new Vector2(side, pad + Theme.ButtonHeight + (2f * Theme.Spacing));
        body.OffsetMax = new Vector2(-side, -(pad + 48f + Theme.Spacing));
        var picture = UiBuild.Place(body.Node, "Picture", new Vector2(0.5f, 1f), Vector2.Zero, PictureSize, new Vector2(0.5f, 1f));
        page.imgTutorial = picture.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var text = RectTransform.Create("Text", body.Node);
        text.Stretch();
        page.TextTutorial = text.Node.AddComponent(new Text
        {
            Font = font, FontSize = Theme.PopupBodySize, Alignment = TextAnchor.MiddleCenter, Wrap = true, RaycastTarget = false,
            LineSpacing = 1.15f,
        });

        page.goTutoBackButton = Arrow(panel.Node, "TutoBack", Theme.ArrowLeft, new Vector2(0f, 0.5f), new Vector2(pad, 0f), page.OnClickTutorialBackButton);
        page.goTutoNextButton = Arrow(panel.Node, "TutoNext", Theme.ArrowRight, new Vector2(1f, 0.5f), new Vector2(-pad, 0f), page.OnClickTutorialNextButton);

        var close = UiBuild.Button(panel.Node, font, "TutoClose", new Vector2(0.5f, 0f), new Vector2(0f, pad), new Vector2(200f, Theme.ButtonHeight),
            new Vector2(0.5f, 0f), page.CloseTutorial);
        close.Caption.Content = BData.GetStrings("UI0333");
        page.textsAll.AddRange([page.textTitle, page.TextTutorial, close.Caption]);
        page.btnAll.Add(close.Button);
    }

    private static Node Arrow(Node parent, string name, Engine.Rendering.Sprite sprite, Vector2 anchor, Vector2 position, Action onClick)
    {
        var rt = UiBuild.Place(parent, name, anchor, position, new Vector2(ArrowSide, ArrowSide), anchor);
        rt.Node.AddComponent(new Image { Sprite = sprite, Color = Theme.PageArrow });
        rt.Node.AddComponent<Button>().OnClick.AddListener(onClick);
        return rt.Node;
    }
}
