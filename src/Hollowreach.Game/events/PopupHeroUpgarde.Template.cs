/*
 * Builds the widgets of the held-upgrades popup and hands them to the page's fields for the page's
 * own methods to fill. Build creates the page under its template name with BuildTree as the
 * builder, and BuildTree registers the card template, lays out the header and the scrolling grid,
 * and leaves one hidden card in listCard. RefreshHeroCard later shows that card and, through
 * nextCard, clones it for further kinds, so no upgrade data is read here.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

// The "PopupHeroUpgrade" widget tree: the title with the total beside it and the close button on top, the held
// cards under them in a grid of three columns that scrolls when more kinds are held than fit.
public sealed partial class PopupHeroUpgarde
{
    public static readonly Vector2 PanelSize = new(1040f, 660f);

    public const int Columns = 3;

    /// <summary>
    /// TitleHeight also sets the side of the square close button and the room kept free above the
    /// list.
    /// </summary>
    private const float TitleHeight = 56f, TotalWidth = 200f;

    public static Node Build(Node? parent) => Create<PopupHeroUpgarde>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupHeroUpgarde page, Node node)
    {
        // Has to run before the Instantiate at the end of this method, which asks the same
        // registry for the card by name.
        ScrollItemHeroUpgrade.RegisterTemplate(node.Runtime.Templates);
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        page.rtTopBoard = panel;
        page.rtPopup = panel;

        var head = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(head.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Node.Name = nameof(textTitle);
        var total = UiBuild.Place(head.Node, nameof(textTotalCount), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(TotalWidth, TitleHeight), new Vector2(0f, 0.5f));
        page.textTotalCount = total.Node.AddComponent(new Text { FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, RaycastTarget = false });
        var close = UiBuild.Button(head.Node, "Close", ButtonKind.Icon, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClose);
        close.Caption.Content = "X";

        var view = RectTransform.Create("List", panel.Node);
        view.Stretch();
        view.OffsetMin = new Vector2(Theme.SpaceL, Theme.SpaceL);
        // The header hangs SpaceM below the panel's top and is TitleHeight tall; the second SpaceM
        // is the gap between it and the list.
        view.OffsetMax = new Vector2(-Theme.SpaceL, -(TitleHeight + (2 * Theme.SpaceM)));
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        // The viewport takes the drags that fall between cards.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemHeroUpgrade.CardSize,
            Spacing = new Vector2(Theme.SpaceL, Theme.SpaceL),
            Padding = new RectOffset((int)Theme.SpaceM, (int)Theme.SpaceM, (int)Theme.SpaceM, (int)Theme.SpaceM),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = Columns,
            ChildAlignment = TextAnchor.UpperCenter,
        });
        // The height follows the grid's rows, so seven cards make three rows of content to scroll.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var row0 = node.Runtime.Templates.Instantiate(ScrollItemHeroUpgrade.ListTemplateName, content.Node).GetComponent<ScrollItemHeroUpgrade>()!;
        // Hidden, the card counts as free, so nextCard gives it out first. The list must hold it,
        // because nextCard copies listCard[0] once no hidden card is left.
        row0.Node.SetActive(false);
        page.listCard.Add(row0);
    }
}
