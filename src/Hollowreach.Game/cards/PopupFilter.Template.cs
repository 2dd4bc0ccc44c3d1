/*
 * Builds the filter popup's nodes and wires them to the page's fields and handlers.
 * RegisterTemplates makes Build available under the template name; Build passes BuildTree to
 * Create, and BuildTree makes the cover, panel and title before handing over to BuildGrid,
 * BuildSide and BuildDetail. The tree has to exist before the page's Awake runs, because Awake
 * skips fields that are still null when it sets captions, hides goDetail and gives vlLine its
 * Bind. Cells are not made with the tree: poolLine calls MakeLine when it needs another line, and
 * BindLine later fills it with candidates.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The "PopupFilter" widget tree: over a dim cover, a panel with the title and the close button on top, the grid of
// candidate cells on the left, select-all, select-none and the confirm button on the right, and the detail area
// that covers the panel with a skill's large card when a cell's detail is asked for.
public sealed partial class PopupFilter
{
    public static readonly Vector2 PanelSize = new(1180f, 640f);

    public const int CellsPerLine = 6;
    public const string ShowDetailButton = "btnShowDetail";
    public const float CellSpacing = 28f, LineSpacing = 10f, InfoSize = 30f;
    /// <summary>
    /// The virtual list takes this as its fixed RowHeight, so it has to change along with whatever
    /// MakeLine puts in a line: the cell, the name's height and a little slack.
    /// </summary>
    public static readonly float LineHeight = DicItem.CellSize.Y + DicItem.NameHeight + 4f;

    private const float TitleHeight = 56f, SideWidth = 280f;

    public static void RegisterTemplates(TemplateRegistry templates)
    {
        // Building a page also instantiates ScrollItemCard.TemplateName, which is not registered
        // here and has to be in the registry by then.
        templates.Register(TemplateName, Build);
        DicItem.RegisterTemplate(templates);
    }

    public static Node Build(Node? parent) => Create<PopupFilter>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupFilter page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        // The panel alone is the target, which leaves the dim cover out of it.
        page.OpenAniTarget = panel;

        var head = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(head.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Node.Name = nameof(textTitle);
        // Runs the same OnClose as the confirm button. Taps edit the filter button's selection
        // directly, so closing here keeps them and does not undo anything.
        var close = UiBuild.Button(head.Node, "Close", ButtonKind.Icon, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClose);
        close.Caption.Content = "X";

        BuildGrid(page, node, panel);
        BuildSide(page, panel);
        // Comes last, so the detail area joins the panel after the title, grid and side that it
        // has to cover.
        BuildDetail(page, node, panel);
    }

    private static void BuildGrid(PopupFilter page, Node node, RectTransform panel)
    {
        var view = RectTransform.Create("Grid", panel.Node);
        view.Stretch();
        view.OffsetMin = new Vector2(Theme.SpaceL, Theme.SpaceL);
        // The right inset keeps clear of the side column and a SpaceL on either side of it; the
        // top inset matches the offset at which BuildSide starts its column.
        view.OffsetMax = new Vector2(-(SideWidth + (2 * Theme.SpaceL)), -(TitleHeight + (2 * Theme.SpaceM)));
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        page.poolLine = new RowPool<PopupFilterLine>(content.Node, parent => MakeLine(page, node, parent));
        page.vlLine = view.Node.AddComponent(new VirtualList<PopupFilterLine>
        {
            Scroll = scroll,
            Pool = page.poolLine,
            RowHeight = LineHeight,
            Spacing = LineSpacing,
        });
    }

    // A line of cells, each with its detail button in the corner; a line made after the page's creation takes the
    // page's font itself, as the page's pass has already run.
    private static PopupFilterLine MakeLine(PopupFilter page, Node pageNode, Node parent)
    {
        var rt = RectTransform.Create("Line", parent);
        // A short last line starts at the left under the full ones, which stand centred in the grid.
        var row = UiBuild.Row(rt, CellSpacing, TextAnchor.UpperLeft);
        // Has to equal the width BuildGrid's insets leave: 1180 - 280 = 900, less three SpaceL.
        // Six cells and five gaps of 28 take six cell widths plus 140, and half of what remains
        // becomes the left padding. Max holds it at zero if the cells outgrow the grid. The 6 of
        // top padding matches the 6 by which each detail button rises above its cell.
        float gridWidth = PanelSize.X - (3 * Theme.SpaceL) - SideWidth;
        float lineWidth = (CellsPerLine * DicItem.CellSize.X) + ((CellsPerLine - 1) * CellSpacing);
        row.Padding = new RectOffset(MathF.Max(0f, (gridWidth - lineWidth) / 2f), 0, 6, 0);
        var line = rt.Node.AddComponent(new PopupFilterLine());
        for (int i = 0; i < CellsPerLine; i++)
        {
            var cellNode = pageNode.Runtime.Templates.Instantiate(DicItem.TemplateName, rt.Node);
            UiBuild.Sized(cellNode, DicItem.CellSize);
            var cell = cellNode.GetComponent<DicItem>()!;
            // Drops whatever listeners the template attached, so that a tap only reaches the
            // page's toggle. The variable cell is declared inside the loop, so each listener keeps
            // its own cell.
            cell.btn?.OnClick.RemoveAllListeners();
            cell.btn?.OnClick.AddListener(() => page.OnClickItem(cell));
            var info = UiBuild.Button(cellNode, ShowDetailButton, ButtonKind.Icon, new Vector2(0f, 1f), new Vector2(-6f, 6f), new Vector2(InfoSize, InfoSize), new Vector2(0f, 1f), () => page.ShowDetail(cell));
            info.Caption.Content = "i";
            // The order of adding is the column order that BindLine and CellAt index by. The
            // page's listItem needs the cell too, since HideCells goes through that list before a
            // refresh.
            line.cells.Add(cell);
            page.listItem.Add(cell);
        }
        // Has to follow the loop, because AdoptTexts collects the Text components found under the
        // line at that moment.
        if (page.created)
        {
            page.AdoptTexts(rt.Node);
        }
        return line;
    }

    private static void BuildSide(PopupFilter page, RectTransform panel)
    {
        var side = UiBuild.Place(panel.Node, "Side", new Vector2(1f, 1f), new Vector2(-Theme.SpaceL, -(TitleHeight + (2 * Theme.SpaceM))),
            new Vector2(SideWidth, PanelSize.Y - TitleHeight - (3 * Theme.SpaceM) - Theme.SpaceL), new Vector2(1f, 1f));
        UiBuild.Column(side, Theme.SpaceM, new RectOffset(0, 0, 0, 0));
        var all = UiBuild.Button(side.Node, "AllSelect", ButtonKind.Neutral, new Vector2(SideWidth, Theme.ButtonHeight), page.AllSelect);
        // The captions of this and the next two buttons stay unset here; Awake fills them from the
        // string table.
        page.textAllSelect = all.Caption;
        var none = UiBuild.Button(side.Node, "AllNoSelect", ButtonKind.Neutral, new Vector2(SideWidth, Theme.ButtonHeight), page.AllNoSelect);
        page.textAllNoSelect = none.Caption;

        var confirm = UiBuild.Button(panel.Node, "Confirm", ButtonKind.Confirm, new Vector2(1f, 0f), new Vector2(-Theme.SpaceL, Theme.SpaceL),
            new Vector2(SideWidth, Theme.ButtonHeight), new Vector2(1f, 0f), page.OnClose);
        page.textSelect = confirm.Caption;
    }

    private static void BuildDetail(PopupFilter page, Node node, RectTransform panel)
    {
        var detail = UiBuild.Inset(panel.Node, nameof(goDetail), 0f);
        // The cover takes the taps around the card, so the grid under it cannot be toggled blind.
        detail.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim });
        var cardNode = node.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, detail.Node);
        var card = cardNode.GetComponent<RectTransform>()!;
        // Pinned to the middle of the left edge, which leaves the room to its right free;
        // ShowDetail passes this area and the card to the tooltip.
        card.AnchorMin = card.AnchorMax = card.Pivot = new Vector2(0f, 0.5f);
        card.AnchoredPosition = new Vector2(Theme.SpaceXL * 3f, 0f);
        page.itemDetail = cardNode.GetComponent<ScrollItemCard>();
        var back = UiBuild.Button(detail.Node, "CloseDetail", ButtonKind.Cancel, new Vector2(1f, 0f), new Vector2(-Theme.SpaceL, Theme.SpaceL),
            new Vector2(SideWidth, Theme.ButtonHeight), new Vector2(1f, 0f), page.CloseDetail);
        back.Caption.Content = "X";
        page.goDetail = detail.Node;
    }
}
