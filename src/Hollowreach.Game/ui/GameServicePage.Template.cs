using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The widget tree of a game-service screen: a dimmed scene, a 1000 × 640 panel with its title plate, a masked
// list stacked by a vertical layout that sizes itself to its rows, and the close button under it.
public abstract partial class GameServicePage
{
    private const float PanelWidth = 1000f, PanelHeight = 640f, ListWidth = 940f, ListHeight = 470f;

    /// <summary>Builds a screen of <paramref name="rowCount"/> rows under the template name <paramref name="name"/>.</summary>
    protected static Node Build<T>(string name, int rowCount, Node? parent, FontChain? font) where T : GameServicePage, new() =>
        Create<T>(name, parent, (page, node) => BuildTree(page, node, rowCount, font)).Node;

    private static void BuildTree(GameServicePage page, Node node, int rowCount, FontChain? font)
    {
        var dim = RectTransform.Create("Dim", node);
        dim.Stretch();
        dim.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.PopupDim });
        var panel = RectTransform.Create("Panel", node);
        panel.SizeDelta = new Vector2(PanelWidth, PanelHeight);
        panel.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("panel_game_service"), Type = ImageType.Sliced });
        page.OpenAniTarget = panel;

        var plate = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(PanelWidth - 20f, 56f), new Vector2(0.5f, 1f));
        plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.TitlePlate });
        page.textTitle = UiBuild.Label(plate.Node, font, Theme.TitleSize, TextAnchor.MiddleCenter);

        var view = UiBuild.Place(panel.Node, "List", new Vector2(0.5f, 1f), new Vector2(0f, -76f), new Vector2(ListWidth, ListHeight), new Vector2(0.5f, 1f));
        page.scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var viewport = RectTransform.Create("Viewport", view.Node);
        viewport.Stretch();
        viewport.Node.AddComponent<RectMask>();
        // The viewport takes the drags between rows too.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.PopupDim });
        var content = RectTransform.Create("Content", viewport.Node);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.Node.AddComponent(new VerticalLayoutGroup { ChildForceExpandWidth = true, ChildForceExpandHeight = false, Spacing = Theme.ListSpacing });
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.scroll.Viewport = viewport;
        page.scroll.Content = content;
        for (int i = 0; i < rowCount; i++)
        {
            page.rows.Add(Row(content.Node, font, i));
        }

        var (_, close) = UiBuild.Button(panel.Node, font, "Close", new Vector2(0.5f, 0f), new Vector2(0f, 46f), new Vector2(200f, 52f), new Vector2(0.5f, 0.5f), page.OnClose);
        page.textClose = close;

        page.textsAll.AddRange([page.textTitle, page.textClose]);
        foreach (var (caption, value) in page.rows)
        {
            page.textsAll.AddRange([caption, value]);
        }
    }

    private static (Text? Caption, Text? Value) Row(Node content, FontChain? font, int index)
    {
        var row = RectTransform.Create("Row", content);
        row.Node.AddComponent(new LayoutElement { PreferredHeight = Theme.ListRowHeight, MinHeight = Theme.ListRowHeight });
        row.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = index % 2 == 0 ? Theme.ListRow : Theme.ListRowAlternate, RaycastTarget = false });
        var captionRt = UiBuild.Place(row.Node, "Caption", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(ListWidth - 250f, Theme.ListRowHeight), new Vector2(0f, 0.5f));
        var caption = UiBuild.Label(captionRt.Node, font, Theme.ListRowTextSize, TextAnchor.MiddleLeft);
        var valueRt = UiBuild.Place(row.Node, "Value", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(210f, Theme.ListRowHeight), new Vector2(1f, 0.5f));
        var value = UiBuild.Label(valueRt.Node, font, Theme.ListRowTextSize, TextAnchor.MiddleRight);
        return (caption, value);
    }
}
