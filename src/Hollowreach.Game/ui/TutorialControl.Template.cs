/*
 * Builds the tutorial popup's nodes in code and hands the ones that change to the page's fields.
 * Build passes BuildTree to Create, and BuildTree must have run before ShowTutorial, which skips
 * any field still null and so would show nothing there. UIMgr.SetTutorial opens the popup by the
 * same TemplateName, then calls ShowTutorial to fill in title, text and picture. The arrows and
 * the close button call back into the page's paging and closing methods.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// The "PopupTutorial" widget tree: a panel with the title on top, the picture above the page text, the page
// arrows on either side and the close button at the bottom.
public sealed partial class TutorialControl
{
    private static readonly Vector2 PanelSize = new(960f, 600f);
    private static readonly Vector2 PictureSize = new(560f, 280f);
    private const float TitleHeight = 48f;
    private const float ArrowSide = 64f;

    public static Node Build(Node? parent) => Create<TutorialControl>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(TutorialControl page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Tutorial", PanelSize, help: true);
        page.goTutorial = panel.Node;
        page.OpenAniTarget = panel;

        float pad = Theme.SpaceL;
        var title = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -pad), new Vector2(PanelSize.X - (2f * pad), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(title.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);

        // The page text fills the room between the arrows; a picture sits in its upper part and the text, then
        // anchored at the bottom, below it.
        var body = RectTransform.Create("Body", panel.Node);
        body.Stretch();
        // One side's inset covers the edge gap, the arrow and a gap beside it. Two arrows leave
        // 960 - 128 = 832 units, so the 560-wide picture fits while pad plus SpaceM stays within
        // 136.
        float side = pad + ArrowSide + Theme.SpaceM;
        body.OffsetMin = new Vector2(side, pad + Theme.ButtonHeight + Theme.SpaceL);
        body.OffsetMax = new Vector2(-side, -(pad + TitleHeight + Theme.SpaceM));
        var picture = UiBuild.Place(body.Node, "Picture", new Vector2(0.5f, 1f), Vector2.Zero, PictureSize, new Vector2(0.5f, 1f));
        page.imgTutorial = picture.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        // A first page without a picture keeps this centring; ShowPicture switches to LowerCenter,
        // and ShowPage to UpperCenter when the page has none.
        page.TextTutorial = UiBuild.Label(body.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        page.TextTutorial.Node.Name = "Text";
        page.TextTutorial.Wrap = true;
        page.TextTutorial.LineSpacing = 1.05f;

        page.goTutoBackButton = Arrow(panel.Node, "TutoBack", Theme.ArrowLeft, new Vector2(0f, 0.5f), new Vector2(pad, 0f), page.OnClickTutorialBackButton);
        page.goTutoNextButton = Arrow(panel.Node, "TutoNext", Theme.ArrowRight, new Vector2(1f, 0.5f), new Vector2(-pad, 0f), page.OnClickTutorialNextButton);

        var close = UiBuild.Button(panel.Node, "TutoClose", ButtonKind.Cancel, new Vector2(0.5f, 0f), new Vector2(0f, pad),
            new Vector2(200f, Theme.ButtonHeight), new Vector2(0.5f, 0f), page.CloseTutorial);
        // Set once here, because ShowTutorial replaces only the title, page text and picture.
        close.Caption.Content = BData.GetStrings("UI0333");
        page.btnAll.Add(close.Button);
    }

    /// <summary>
    /// The caller's offset must point inwards: +pad from the left edge, -pad from the right.
    /// </summary>
    private static Node Arrow(Node parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Action onClick)
    {
        var rt = UiBuild.Place(parent, name, anchor, position, new Vector2(ArrowSide, ArrowSide), anchor);
        rt.Node.AddComponent(new Image { Sprite = sprite, Color = Theme.PageArrow });
        rt.Node.AddComponent<Button>().OnClick.AddListener(onClick);
        return rt.Node;
    }
}
