/*
 * Builds the skin popup's nodes and the rows listed in it. Register enters two templates, the page
 * and its row, and both are needed before a page is built, since BuildTree instantiates the row by
 * RowName while it runs. BuildTree stacks title, rows and close button in one column and stores
 * what the page needs in its fields. BuildRow makes a row whose ScrollItemHeroSkin holds the icon,
 * name and check mark and receives the check box's clicks.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The "PopupHeroSkin" widget tree: over a dim cover, a small panel holding a column of the title, one row per set
// (its icon, its name and its check box) and the close button at the bottom.
public sealed partial class PopupHeroSkin
{
    public const string RowName = "HeroSkinItem";
    public static readonly Vector2 PanelSize = new(560f, 400f);
    /// <summary>
    /// Three rows take 216 of the panel's 400 and the title 48. The 136 left has to hold the close
    /// button, four SpaceS gaps (two between rows, two between the column's parts) and the SpaceM
    /// padding at top and bottom.
    /// </summary>
    public const float RowHeight = 72f;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TemplateName, Build);
        templates.Register(RowName, BuildRow);
    }

    public static Node Build(Node? parent) => Create<PopupHeroSkin>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupHeroSkin page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        var column = UiBuild.Inset(panel.Node, "Column", 0f);
        UiBuild.Column(column, Theme.SpaceS, new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceM, Theme.SpaceM));

        var title = UiBuild.Line(column.Node, "Title", 48f);
        page.TextTitleDesc = UiBuild.Label(title.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        page.TextTitleDesc.Color = Theme.TitleInk;

        // The rows stand between the title and the close button; three fit, the most a kind offers.
        var rows = UiBuild.Line(column.Node, "Rows", (3 * RowHeight) + (2 * Theme.SpaceS));
        // Uses the same SpaceS gap that the height above counts twice, so the two have to change
        // together.
        UiBuild.Column(rows, Theme.SpaceS, new RectOffset(0, 0, 0, 0));
        // The only row made here. It stays inactive so that a row without a set is not shown, and
        // listItem keeps it for the page. The lookup relies on BuildRow adding a
        // ScrollItemHeroSkin.
        var first = node.Runtime.Templates.Instantiate(RowName, rows.Node).GetComponent<ScrollItemHeroSkin>()!;
        first.Node.SetActive(false);
        page.listItem.Add(first);

        var foot = UiBuild.Line(column.Node, "Foot", Theme.SmallButtonHeight);
        var (close, caption) = UiBuild.Button(foot.Node, "Close", ButtonKind.Cancel, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(160f, Theme.SmallButtonHeight), new Vector2(0.5f, 0.5f), page.OnClose);
        // Read once while the tree is built, so the string table has to be ready by then.
        caption.Content = BData.GetStrings("UI0333");
        _ = close;
    }

    // A row: the set's icon on the left, its name, and the check box on the right, which takes the tap.
    public static Node BuildRow(Node? parent)
    {
        var rt = RectTransform.Create(RowName, parent);
        // As wide as the column inside its padding: 560 less SpaceL on each side.
        rt.SizeDelta = new Vector2(PanelSize.X - (2 * Theme.SpaceL), RowHeight);
        UiBuild.Sized(rt.Node, new Vector2(0f, RowHeight));
        var node = rt.Node;
        node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        var icon = UiBuild.Place(node, nameof(ScrollItemHeroSkin.ImgIcon), new Vector2(0f, 0.5f), new Vector2(Theme.SpaceS, 0f), new Vector2(60f, 60f), new Vector2(0f, 0.5f))
            .Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var name = RectTransform.Create(nameof(ScrollItemHeroSkin.TextDesc), node);
        name.Stretch();
        // Each inset of 80 keeps the name clear of its neighbour: the icon ends at SpaceS + 60
        // from the left, the check box begins at SpaceM + 48 from the right.
        name.OffsetMin = new Vector2(80f, 0f);
        name.OffsetMax = new Vector2(-80f, 0f);
        var text = name.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, Wrap = true, RaycastTarget = false });
        var box = UiBuild.Place(node, "CheckBox", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceM, 0f), new Vector2(48f, 48f), new Vector2(1f, 0.5f));
        var frame = box.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced });
        var check = UiBuild.Inset(box.Node, nameof(ScrollItemHeroSkin.ImgCheck), 8f).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        // Created after the three parts it refers to and before the button, whose listener is
        // bound to this instance.
        var item = node.AddComponent(new ScrollItemHeroSkin { ImgIcon = icon, TextDesc = text, ImgCheck = check });
        box.Node.AddComponent(new Button { TargetGraphic = frame, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(item.OnClickCheck);
        return node;
    }
}
