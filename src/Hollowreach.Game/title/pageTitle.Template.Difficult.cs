/*
 * Builds the difficulty step's widgets in code and hands the page references to the nodes it will
 * fill later. BuildDifficultPanel makes the panel, lets BuildDifficultLeft fill the left side,
 * then calls RightPane twice for two panes with the same rectangle, so only one of them should be
 * active at a time. ScrollList turns a node into a scrolling column for either pane. Each row list
 * on the page receives one inactive row from a template. The panel itself ends up inactive, so
 * nothing here shows until the page activates it.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The difficulty steps' shared panel on the wizard's board: the bonus summary down the left (the chosen level's
// name and icon, its summary rows stacked, the total under them); on the right either the band rows in a scroll
// view or the custom-difficulty list with its two view buttons above it.
public sealed partial class pageTitle
{
    /// <summary>
    /// Read by both BuildDifficultLeft and RightPane, so the right panes move along when the
    /// summary is made wider or narrower.
    /// </summary>
    public const float DiffLeftWidth = 380f;
    /// <summary>
    /// The head height is also the side of the square thumbnail, so changing it resizes the icon
    /// and narrows the title beside it.
    /// </summary>
    private const float DiffHeadHeight = 64f, DiffTotalHeight = 48f, DiffViewButtonHeight = 48f;

    public Node? goDiffSelect, goDifficultRight, goCustomDifficult;
    public Text? textDiffTitle, textLeftTotalBonusExp, textCustomDifficultSelect, textChallengeBattleSelect;
    public Image? imgDiffThumb;
    /// <summary>
    /// Holds one inactive row after the build, so a count of 1 does not mean that a difficulty is
    /// on show.
    /// </summary>
    public List<ScrollItemDifficult> listDifficultItem = [];
    public ScrollItemDifficult? itemDiffPreSelect;
    /// <summary>
    /// Both lists hold rows of the same template under different parents: rtLeftExp for the
    /// summary, rtCustomDifficultScrollPanel for the custom list.
    /// </summary>
    public List<ScrollItemCustomDifficult> listLeftExpItem = [], listCustomDifficultItem = [];
    public RectTransform? rtLeftExp, rtDifficultContent, rtCustomDifficultScrollPanel;
    public ScrollRect? srDifficult, srCustomDifficult;
    public float fDefCustomDiffiScrollPanelSize;
    public ScrollItemCustomDifficult? itemCustomDifficultExpand;
    public Button? btnCustomDifficultSelectButton, btnChallengeBattleSelectButton;

    /// <summary>
    /// Expects templates registered under both row names whose root node carries the matching
    /// component, because the GetComponent results are used without a null check.
    /// </summary>
    private static void BuildDifficultPanel(pageTitle page, Node node)
    {
        var panel = RectTransform.Create(nameof(goDiffSelect), node);
        panel.Stretch();
        // Offsets are measured from the stretched corners, so the lower left is positive and the
        // upper right negative. The succession, map and preview panels use the same insets and
        // therefore cover the same area of the board.
        panel.OffsetMin = new Vector2(Theme.SpaceXL + Theme.SpaceL, 110f);
        panel.OffsetMax = new Vector2(-(Theme.SpaceXL + Theme.SpaceL), -(TopbarHeight + (2 * Theme.SpaceL)));
        page.goDiffSelect = panel.Node;
        BuildDifficultLeft(page, panel.Node);

        var right = RightPane(panel.Node, nameof(goDifficultRight));
        page.goDifficultRight = right.Node;
        (page.srDifficult, page.rtDifficultContent) = ScrollList(right.Node);
        // The row is instantiated under the scroll content, not the pane, so that the content's
        // column lays it out and the scroll view moves it.
        var first = node.Runtime.Templates.Instantiate(ScrollItemDifficult.TemplateName, page.rtDifficultContent.Node);
        first.SetActive(false);
        page.listDifficultItem.Add(first.GetComponent<ScrollItemDifficult>()!);

        // Lies exactly over goDifficultRight and is switched off below, which leaves the band rows
        // as the pane that shows first.
        var custom = RightPane(panel.Node, nameof(goCustomDifficult));
        page.goCustomDifficult = custom.Node;
        // Two buttons of 250 take 500 of the 520 width, which leaves 20 for the gap between them.
        var buttons = UiBuild.Place(custom.Node, "ViewButtons", new Vector2(0f, 1f), Vector2.Zero, new Vector2(520f, DiffViewButtonHeight), new Vector2(0f, 1f));
        UiBuild.Row(buttons, Theme.SpaceM, TextAnchor.MiddleLeft);
        var size = new Vector2(250f, DiffViewButtonHeight);
        (page.btnCustomDifficultSelectButton, page.textCustomDifficultSelect) = UiBuild.Button(buttons.Node, nameof(OnCustomDIfficultSelect), ButtonKind.Neutral, size, page.OnCustomDIfficultSelect);
        (page.btnChallengeBattleSelectButton, page.textChallengeBattleSelect) = UiBuild.Button(buttons.Node, nameof(OnChallengeBattleSelect), ButtonKind.Neutral, size, page.OnChallengeBattleSelect);
        // The list needs a node of its own because ScrollList puts the ScrollRect on the node it
        // is given. On the pane itself, the scroll area would also cover the two view buttons.
        var list = RectTransform.Create("CustomList", custom.Node);
        list.Stretch();
        list.OffsetMax = new Vector2(0f, -(DiffViewButtonHeight + Theme.SpaceS));
        (page.srCustomDifficult, page.rtCustomDifficultScrollPanel) = ScrollList(list.Node);
        var row = node.Runtime.Templates.Instantiate(ScrollItemCustomDifficult.TemplateName, page.rtCustomDifficultScrollPanel.Node);
        row.SetActive(false);
        page.listCustomDifficultItem.Add(row.GetComponent<ScrollItemCustomDifficult>()!);
        custom.Node.SetActive(false);
        panel.Node.SetActive(false);
    }

    private static void BuildDifficultLeft(pageTitle page, Node panel)
    {
        // Both x anchors are 0, so the offsets give a fixed width of 380, while the y anchors of 0
        // and 1 make the height follow the panel.
        var left = RectTransform.Create("DiffLeft", panel);
        left.AnchorMin = Vector2.Zero;
        left.AnchorMax = new Vector2(0f, 1f);
        left.Pivot = new Vector2(0f, 0.5f);
        left.OffsetMin = Vector2.Zero;
        left.OffsetMax = new Vector2(DiffLeftWidth, 0f);
        left.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = new Color(1f, 1f, 1f, 0.6f), RaycastTarget = false });
        UiBuild.Column(left, Theme.SpaceS, RectOffset.All(Theme.SpaceM));

        var head = UiBuild.Line(left.Node, "DiffHead", DiffHeadHeight);
        UiBuild.Row(head, Theme.SpaceS, TextAnchor.MiddleLeft);
        var thumb = RectTransform.Create(nameof(imgDiffThumb), head.Node);
        UiBuild.Sized(thumb.Node, new Vector2(DiffHeadHeight, DiffHeadHeight));
        page.imgDiffThumb = thumb.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var title = RectTransform.Create(nameof(textDiffTitle), head.Node);
        // What is left of the 380 after the 64 icon is 316. Taking off three SpaceM covers the
        // column's padding on both sides and leaves one more for the gap after the icon.
        UiBuild.Sized(title.Node, new Vector2(DiffLeftWidth - DiffHeadHeight - (3 * Theme.SpaceM), DiffHeadHeight));
        page.textDiffTitle = UiBuild.Label(title.Node, Theme.HeadingSize, TextAnchor.MiddleLeft);
        page.textDiffTitle.Color = Theme.Gold;

        var rows = RectTransform.Create(nameof(rtLeftExp), left.Node);
        // The flexible height takes up the space that the fixed head and total leave, which keeps
        // the total at the bottom even with few rows.
        rows.Node.AddComponent(new LayoutElement { FlexibleHeight = 1f });
        UiBuild.Column(rows, Theme.SpaceXS, RectOffset.All(0f));
        page.rtLeftExp = rows;
        var first = panel.Runtime.Templates.Instantiate(ScrollItemCustomDifficult.TemplateName, rows.Node);
        first.SetActive(false);
        page.listLeftExpItem.Add(first.GetComponent<ScrollItemCustomDifficult>()!);

        var total = UiBuild.Line(left.Node, nameof(textLeftTotalBonusExp), DiffTotalHeight);
        total.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        page.textLeftTotalBonusExp = UiBuild.Label(total.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        page.textLeftTotalBonusExp.Color = Theme.Positive;
    }

    /// <summary>
    /// Stretches over the panel except for the left summary and a SpaceM gap, so the pane absorbs
    /// any change in the panel's width.
    /// </summary>
    private static RectTransform RightPane(Node panel, string name)
    {
        var pane = RectTransform.Create(name, panel);
        pane.Stretch();
        pane.OffsetMin = new Vector2(DiffLeftWidth + Theme.SpaceM, 0f);
        pane.OffsetMax = Vector2.Zero;
        return pane;
    }

    // A vertical scroll over a column of rows whose content follows the rows' heights.
    private static (ScrollRect Scroll, RectTransform Content) ScrollList(Node parent)
    {
        // The ScrollRect is added first and receives its viewport and content afterwards, since
        // ScrollViewport creates both under the same parent.
        var scroll = parent.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(parent);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        UiBuild.Column(content, Theme.SpaceS, RectOffset.All(Theme.SpaceXS));
        // The fitter reads the preferred height from the column layout added just above. Without
        // it the content would keep its own height and rows past that could not be scrolled to.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return (scroll, content);
    }
}
