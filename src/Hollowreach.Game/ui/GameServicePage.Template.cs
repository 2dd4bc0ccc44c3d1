using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The widget tree of a game-service screen: the dim cover, a panel whose column holds the title plate, a masked
// list stacked by a vertical layout that sizes itself to its rows, and the close button under it.
public abstract partial class GameServicePage
{
    public static readonly Vector2 PanelSize = new(1000f, 640f);

    private const float TitleHeight = 56f, ListHeight = 456f;

    /// <summary>Builds a screen of <paramref name="rowCount"/> rows under the template name <paramref name="name"/>.</summary>
    protected static Node Build<T>(string name, int rowCount, Node? parent) where T : GameServicePage, new() =>
        Create<T>(name, parent, (page, node) => BuildTree(page, node, rowCount)).Node;

    private static void BuildTree(GameServicePage page, Node node, int rowCount)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceM, new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceS + 2f, Theme.SpaceM)).ChildAlignment = TextAnchor.UpperCenter;

        var plate = Line(panel.Node, "Title", TitleHeight);
        plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Accent });
        page.textTitle = UiBuild.Label(plate.Node, Theme.TitleSize, TextAnchor.MiddleCenter);

        var view = Line(panel.Node, "List", ListHeight);
        page.scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        // The viewport takes the drags that fall between rows.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        UiBuild.Column(content, Theme.SpaceXS, new RectOffset(0f, 0f, 0f, 0f));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.scroll.Viewport = viewport;
        page.scroll.Content = content;
        float rowWidth = PanelSize.X - (2 * Theme.SpaceL);
        for (int i = 0; i < rowCount; i++)
        {
            page.rows.Add(Row(content.Node, i, rowWidth));
        }

        var buttons = Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceM);
        (_, page.textClose) = UiBuild.Button(buttons.Node, "Close", ButtonKind.Cancel, new Vector2(200f, Theme.ButtonHeight), page.OnClose);

        page.textsAll.AddRange([page.textTitle, page.textClose]);
        foreach (var (caption, value) in page.rows)
        {
            page.textsAll.AddRange([caption, value]);
        }
    }

    // One line of the panel's column, as tall as asked.
    private static RectTransform Line(Node parent, string name, float height)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Node.AddComponent(new LayoutElement { PreferredHeight = height, MinHeight = height });
        return rt;
    }

    // A caption on the left and its value on the right, over a plate that alternates with its neighbours'.
    private static (Text? Caption, Text? Value) Row(Node content, int index, float width)
    {
        var row = Line(content, "Row", Theme.ListRowHeight);
        row.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = index % 2 == 0 ? Theme.ListRow : Theme.ListRowAlternate, RaycastTarget = false });
        const float valueWidth = 220f;
        var captionRt = UiBuild.Place(row.Node, "Caption", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceM, 0f),
            new Vector2(width - valueWidth - (3 * Theme.SpaceM), Theme.ListRowHeight), new Vector2(0f, 0.5f));
        var caption = UiBuild.Label(captionRt.Node, Theme.SmallSize, TextAnchor.MiddleLeft);
        var valueRt = UiBuild.Place(row.Node, "Value", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceM, 0f),
            new Vector2(valueWidth, Theme.ListRowHeight), new Vector2(1f, 0.5f));
        var value = UiBuild.Label(valueRt.Node, Theme.BodySize, TextAnchor.MiddleRight);
        return (caption, value);
    }
}
