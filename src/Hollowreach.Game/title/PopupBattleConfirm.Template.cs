/*
 * Builds the battle confirmation popup and its quota rows as registry templates. Build creates the
 * popup and has BuildTree fill its fields, and BuildTree in turn instantiates the first row from
 * the row template, so both names must be registered before the popup is made. The question's text
 * and the rows' names and counts are left empty here, to be set on the fields this code wires.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The confirmation's widget tree: a dimmed screen, a panel whose column holds the question, the quota rows in a
// column of their own and the two answers; the panel grows with its rows.
public sealed partial class PopupBattleConfirm
{
    public const float PanelWidth = 720f, RowHeight = 40f;

    private static readonly Vector2 AnswerSize = new(200f, Theme.ButtonHeight);

    /// <summary>The row the popup's pool copies when it needs more rows than it holds.</summary>
    public const string RowTemplateName = "ScrollItemBattlePreviewConfirm";

    /// <summary>
    /// The width between the panel column's left and right padding; it has to use the same SpaceL
    /// as that padding, or lines and rows would no longer fit the panel.
    /// </summary>
    private const float Inner = PanelWidth - (2 * Theme.SpaceL);

    /// <summary>Registers the popup and its row once per registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TemplateName, Build);
        templates.Register(RowTemplateName, parent => Row(parent).Node);
    }

    public static Node Build(Node? parent)
    {
        var popup = Create<PopupBattleConfirm>(TemplateName, parent, BuildTree);
        // Set after the tree is built, so that the recursion reaches the widgets BuildTree has
        // added.
        popup.Node.SetLayerRecursively(LayerMask.Popup);
        return popup.Node;
    }

    private static void BuildTree(PopupBattleConfirm page, Node node)
    {
        UiBuild.Dim(node);
        // The height of 300 is only a start, since the size fitter below replaces it with the
        // column's preferred height.
        var panel = UiBuild.Panel(node, "Panel", new Vector2(PanelWidth, 300f));
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceM, RectOffset.All(Theme.SpaceL)).ChildAlignment = TextAnchor.UpperCenter;
        panel.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var message = Line(panel.Node, "Msg", Inner, 72f);
        page.textMsg = UiBuild.Label(message.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        page.textMsg.Wrap = true;

        // Rows have a column of their own so that further ones land between the question and the
        // answers, not after the buttons.
        var rows = RectTransform.Create("Rows", panel.Node);
        UiBuild.Column(rows, Theme.SpaceXS, RectOffset.All(0f));
        // This row seeds the pool, which needs one element to copy from.
        page.listInfo.Add(node.Runtime.Templates.Instantiate(RowTemplateName, rows.Node).GetComponent<ScrollItemBattlePreviewConfirm>()!);

        var answers = Line(panel.Node, "Answers", Inner, Theme.ButtonHeight);
        UiBuild.Row(answers, Theme.SpaceM);
        (_, page.textYes) = UiBuild.Button(answers.Node, "StartGame", ButtonKind.Confirm, AnswerSize, page.StartGame);
        (_, page.textNo) = UiBuild.Button(answers.Node, "Close", ButtonKind.Cancel, AnswerSize, page.Close);
    }

    private static RectTransform Line(Node? parent, string name, float width, float height)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(width, height));
        return rt;
    }

    // The quota's name on the left, its count, and the edit button on the right.
    private static ScrollItemBattlePreviewConfirm Row(Node? parent)
    {
        const float width = Inner;
        var rt = Line(parent, RowTemplateName, width, RowHeight);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        const float count = 110f, edit = 120f;
        // The name gets what the count (110), the edit button (120) and four gaps leave. It starts
        // one SpaceM in and so ends one SpaceM before the count, whose right edge stands 120 + 2 *
        // SpaceM from the row's end.
        var name = UiBuild.Place(rt.Node, "textName", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceM, 0f), new Vector2(width - count - edit - (4 * Theme.SpaceM), RowHeight), new Vector2(0f, 0.5f));
        var nameText = UiBuild.Label(name.Node, Theme.SmallSize, TextAnchor.MiddleLeft);
        var cnt = UiBuild.Place(rt.Node, "textCnt", new Vector2(1f, 0.5f), new Vector2(-(edit + (2 * Theme.SpaceM)), 0f), new Vector2(count, RowHeight), new Vector2(1f, 0.5f));
        var cntText = UiBuild.Label(cnt.Node, Theme.SmallSize, TextAnchor.MiddleRight);
        var item = new ScrollItemBattlePreviewConfirm { textName = nameText, textCnt = cntText };
        // The click handler captures the item, so the item has to exist before the button is
        // built.
        var (_, editCaption) = UiBuild.Button(rt.Node, "OnEdit", ButtonKind.Neutral, new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceXS, 0f), new Vector2(edit, RowHeight - 6f), new Vector2(1f, 0.5f), () => item.OnEdit());
        editCaption.Content = Data.BData.GetStrings("UI0160");
        editCaption.FontSize = Theme.SmallSize;
        rt.Node.AddComponent(item);
        return item;
    }
}
