using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The "PopupRelicInven" widget tree: a panel with the title and the close button on top and a scrolling grid of
// relic rows under them, eight to a line.
public sealed partial class popupRelicInven
{
    public static readonly Vector2 PanelSize = new(960f, 600f);

    public static readonly Vector2 CellSize = new(96f, 96f);

    public const int Columns = 8;

    private const float TitleHeight = 56f;

    /// <summary>Registers the page and its row with <paramref name="templates"/>.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TemplateName, Build);
        templates.Register(TopRelicElt.TemplateName, TopRelicElt.Build);
    }

    public static Node Build(Node? parent) => Create<popupRelicInven>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(popupRelicInven page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        // The tooltip goes on the popup's own rectangle: on the panel its column would lay it out as one more line.
        page.rt = node.GetComponent<RectTransform>();
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceS + 2f, Theme.SpaceL));

        var head = Line(panel.Node, "Title", TitleHeight);
        page.txtTitle = UiBuild.Label(head.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.txtTitle.Node.Name = nameof(txtTitle);
        var close = UiBuild.Button(head.Node, "Close", ButtonKind.Icon, new Vector2(1f, 0.5f), new Vector2(0f, 0f), new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClose);
        close.Caption.Content = "X";

        float listHeight = PanelSize.Y - TitleHeight - (2 * Theme.SpaceL);
        var view = Line(panel.Node, "List", listHeight);
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        // The viewport takes the drags that fall between rows.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        float width = PanelSize.X - (2 * Theme.SpaceL);
        float spacing = (width - (Columns * CellSize.X)) / (Columns + 1);
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = CellSize,
            Spacing = new Vector2(spacing, spacing),
            Padding = new RectOffset(spacing, spacing, spacing, spacing),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = Columns,
        });
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Viewport = viewport;
        scroll.Content = content;
        var row = node.Runtime.Templates.Instantiate(TopRelicElt.TemplateName, content.Node).GetComponent<TopRelicElt>()!;
        row.popupMain = page;
        page.listRelicItem.Add(row);
    }

    // One line of the panel's column, as tall as asked.
    private static RectTransform Line(Node parent, string name, float height)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = new Vector2(0f, height);
        UiBuild.Sized(rt.Node, new Vector2(0f, height));
        return rt;
    }
}
