/*
 * Builds the card list page's widgets in code and hands them to the fields that the page's Init,
 * Refresh and ShowDetail methods work on. Register puts Build in the template registry; Build
 * creates the page and lets BuildTree lay out the board, then the left pane, then the right pane
 * with its header. Control comes back through listeners: the equipment icon, the skills toggle and
 * the close button call OnClickEquip, ShowAllSkill and OnClose. Only one mini card is made here,
 * and nextCard copies it when a page needs more.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The "PopupCardList" widget tree, under the dungeon's top bar, in two panes. The left three tenths hold the
// large card at nine tenths of its size and, under it, the fixed tooltip panel and the tap tooltip panel in the
// same place. The right pane holds the header (sorter, skill filter, the skills-on-every-card toggle, the count
// block and the close button), the scrolling grid of mini cards with their stat panels beside them, and the pager.
public sealed partial class PopupCardList
{
    /// <summary>The dungeon's top bar stays visible over the list.</summary>
    public const float TopbarHeight = 64f;

    /// <summary>
    /// Serves as the left pane's right anchor and the right pane's left anchor, so the panes meet
    /// at any board width.
    /// </summary>
    public const float LeftPaneShare = 0.3f;
    /// <summary>
    /// Cells have a fixed size, so each extra column needs another card width plus the room for its
    /// stat panel.
    /// </summary>
    public const int GridColumns = 3;

    private const float HeaderHeight = 52f, PagerHeight = 56f, Gap = 8f;
    private static readonly Vector2 ToolSize = new(200f, 44f);
    private static readonly Vector2 TooltipSize = new(343f, 250f);

    /// <summary>Registers the page and the mini card it pools.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TemplateName, Build);
        // BuildRightPane instantiates a mini card by its template name, so this registration must
        // be in place before Build runs.
        ScrollItemMiniCard.RegisterTemplate(templates);
    }

    public static Node Build(Node? parent) => Create<PopupCardList>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupCardList page, Node node)
    {
        var board = RectTransform.Create(nameof(rtBoard), node);
        board.Stretch();
        // With the anchors stretched, the negative Y lowers just the top edge, by 64, and the
        // board ends beneath the top bar.
        board.OffsetMax = new Vector2(0f, -TopbarHeight);
        // The board takes the taps that miss its widgets, so none reaches the dungeon under it.
        board.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Backdrop });
        page.rtBoard = board;
        page.OpenAniTarget = board;

        BuildLeftPane(page, board.Node);
        BuildRightPane(page, board.Node);
    }

    private static void BuildLeftPane(PopupCardList page, Node board)
    {
        var pane = RectTransform.Create("LeftPane", board);
        pane.AnchorMin = Vector2.Zero;
        pane.AnchorMax = new Vector2(LeftPaneShare, 1f);
        pane.OffsetMin = new Vector2(Gap, Gap);
        pane.OffsetMax = new Vector2(-Gap, -Gap);
        var templates = board.Runtime.Templates;
        // Needs ScrollItemCard's template in the registry already, since Register adds only the
        // page and the mini card.
        var card = templates.Instantiate(ScrollItemCard.TemplateName, pane.Node).GetComponent<ScrollItemCard>()!;
        var cardRt = card.Node.GetComponent<RectTransform>()!;
        cardRt.AnchorMin = cardRt.AnchorMax = new Vector2(0.5f, 1f);
        cardRt.Pivot = new Vector2(0.5f, 0.5f);
        // The pivot is the card's centre, so half the scaled height puts its top edge at the
        // pane's top: a card 400 high would sit 400 * 0.9 / 2 = 180 down. The scale itself arrives
        // later, when ShowMonster or the prisoner calls pass the same DetailScale.
        cardRt.AnchoredPosition = new Vector2(0f, -(ScrollItemCard.CardSize.Y * DetailScale / 2f));
        card.btnMonEquipment?.OnClick.AddListener(() => page.OnClickEquip(card));
        card.Node.SetActive(false);
        page.itemDetail = card;

        // The two panels can share one spot because a tap on a monster card runs Reset, which
        // hides this one, before the other is shown.
        page.itemStaticTooltip = Tooltip(pane.Node, nameof(itemStaticTooltip));
        page.tooltipScroll = Tooltip(pane.Node, nameof(tooltipScroll));
    }

    // A tooltip panel under the large card, along the pane's bottom.
    private static TooltipScroll Tooltip(Node pane, string name)
    {
        var panel = TooltipScroll.Build(pane).GetComponent<TooltipScroll>()!;
        panel.Node.Name = name;
        var rt = panel.rtTooltip!;
        // Anchor and pivot are both the bottom centre, so the panel rests on the pane's lower edge
        // and a greater height would extend it upwards.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0f);
        rt.Pivot = new Vector2(0.5f, 0f);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = TooltipSize;
        return panel;
    }

    private static void BuildRightPane(PopupCardList page, Node board)
    {
        var pane = RectTransform.Create("RightPane", board);
        pane.AnchorMin = new Vector2(LeftPaneShare, 0f);
        pane.AnchorMax = Vector2.One;
        pane.OffsetMin = new Vector2(0f, Gap);
        pane.OffsetMax = new Vector2(-Gap, -Gap);
        page.imgPopupFrame = pane.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });

        BuildHeader(page, pane.Node);

        var list = RectTransform.Create("CardList", pane.Node);
        list.Stretch();
        // Leaves 56 + 8 = 64 below for the pager and, on the next line, 52 + 8 = 60 above for the
        // header.
        list.OffsetMin = new Vector2(Gap, PagerHeight + Gap);
        list.OffsetMax = new Vector2(-Gap, -(HeaderHeight + Gap));
        page.imgScrollRect = list.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        // Each cell is the card itself; the gap to the next column leaves room for the stat panel beside it.
        float statRoom = ScrollItemMiniCard.StatPanelSize.X + 8f;
        // How far a stat panel centred on its card sticks out above and below it. With a panel 120
        // high and a card 100 high this is 10, so rows stand 2 * 10 + 8 = 28 apart and
        // neighbouring panels keep a gap of 8.
        float overhang = (ScrollItemMiniCard.StatPanelSize.Y - ScrollItemMiniCard.CardSize.Y) / 2f;
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemMiniCard.CardSize,
            Spacing = new Vector2(statRoom, (2f * overhang) + Gap),
            Padding = new RectOffset(Gap, statRoom, overhang + Gap, overhang + Gap),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = GridColumns,
            ChildAlignment = TextAnchor.UpperLeft,
        });
        // Lets the content grow with the grid's rows, which gives the scroll rect its range.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.srFrameScrollRect = list.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, MovementType = MovementType.Clamped });
        // Card 0 must exist before any refresh: nextCard falls back to listCard[0] and places
        // copies under the same parent, the grid. It starts hidden because an active card counts
        // as in use.
        var first = board.Runtime.Templates.Instantiate(ScrollItemMiniCard.TemplateName, content.Node).GetComponent<ScrollItemMiniCard>()!;
        first.Node.SetActive(false);
        page.listCard.Add(first);

        var pager = RectTransform.Create("Pager", pane.Node);
        pager.AnchorMin = Vector2.Zero;
        pager.AnchorMax = new Vector2(1f, 0f);
        pager.Pivot = new Vector2(0.5f, 0f);
        pager.OffsetMin = new Vector2(Gap, 0f);
        pager.OffsetMax = new Vector2(-Gap, PagerHeight);
        // Comes after srFrameScrollRect is set, as the pager is given that scroll rect.
        page.mgrPage = PageMgr.Create(pager.Node, page.srFrameScrollRect);
    }

    private static void BuildHeader(PopupCardList page, Node pane)
    {
        var header = RectTransform.Create("Header", pane);
        header.AnchorMin = new Vector2(0f, 1f);
        header.AnchorMax = Vector2.One;
        header.Pivot = new Vector2(0.5f, 1f);
        // The header runs from 4 to 56 below the pane's top, which leaves 4 before the list starts
        // at 60.
        header.OffsetMin = new Vector2(Gap, -(HeaderHeight + (Gap / 2f)));
        header.OffsetMax = new Vector2(-Gap, -(Gap / 2f));
        var row = UiBuild.Row(header, Gap, TextAnchor.MiddleLeft);
        // Keeps each widget at its own width; together they take 200 + 200 + 150 + 170 + 120 plus
        // four gaps of 8, or 872.
        row.ChildForceExpandWidth = false;

        page.mgrSort = SortMgr.Create(header.Node, nameof(mgrSort), ToolSize, withDropdown: true);
        UiBuild.Sized(page.mgrSort.Node, ToolSize);
        page.mgrFilter = FilterMgr.Create(header.Node, nameof(mgrFilter), ToolSize);
        UiBuild.Sized(page.mgrFilter.Node, ToolSize);

        // The toggle is its own coloured plate, green while every card shows its skills, with its label on it.
        var toggle = RectTransform.Create(nameof(imgViewAllSkill), header.Node);
        UiBuild.Sized(toggle.Node, new Vector2(150f, ToolSize.Y));
        page.imgViewAllSkill = toggle.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced, Color = Theme.ToggleOff });
        toggle.Node.AddComponent(new Button { TargetGraphic = page.imgViewAllSkill, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(page.ShowAllSkill);
        page.textViewAllSkill = UiBuild.Label(toggle.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        page.textViewAllSkill.Node.Name = nameof(textViewAllSkill);
        page.textViewAllSkill.Content = BData.GetStrings("UI0001");
        page.textViewAllSkill.Outline = true;
        page.textViewAllSkill.OutlineColor = Theme.TextShadow;
        // Replaces the initial off colour with the one for the stored preference, which may
        // already be on when the page is built.
        Kaldor.RefreshOnSkillColor(Kaldor.isOnSkillAllMiniCard, page.imgViewAllSkill);

        var count = RectTransform.Create(nameof(goCardCnt), header.Node);
        UiBuild.Sized(count.Node, new Vector2(170f, ToolSize.Y));
        // The title is right-aligned in the left half and the number left-aligned in the right
        // half, so they meet in the middle whatever their lengths.
        page.textCardCntTitle = CountText(count.Node, nameof(textCardCntTitle), new Vector2(0f, 0f), new Vector2(0.5f, 1f), TextAnchor.MiddleRight, Theme.TextMuted);
        page.textCardCnt = CountText(count.Node, nameof(textCardCnt), new Vector2(0.5f, 0f), Vector2.One, TextAnchor.MiddleLeft, Theme.Gold);
        page.goCardCnt = count.Node;

        // Uses the same OnClose as the back key in Update, so both ways out behave alike.
        var (close, closeCaption) = UiBuild.Button(header.Node, "Close", ButtonKind.Cancel, new Vector2(120f, ToolSize.Y), page.OnClose);
        closeCaption.Content = BData.GetStrings("UI0333");
        _ = close;
    }

    private static Text CountText(Node parent, string name, Vector2 anchorMin, Vector2 anchorMax, TextAnchor alignment, Color color)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.OffsetMin = new Vector2(Theme.SpaceXS, 0f);
        rt.OffsetMax = new Vector2(-Theme.SpaceXS, 0f);
        // Without wrapping, a long count such as "12/100" stays on one line.
        return rt.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = alignment, Color = color, Wrap = false, RaycastTarget = false });
    }
}
