/*
 * Builds the panel of the carry-over steps and stores its widgets on the page.
 * BuildSuccessionPanel makes the root, fills it through BuildSuccessionLeft and
 * BuildSuccessionRight, and hides it at the end. The left builder leaves the description showing,
 * with the card and tooltip hidden in the same space. The right builder stacks header, tools, list
 * and pager by fixed heights, using TopStrip and HeaderText, and creates the scroll view before
 * the pager that is given it. Captions are read from BData while building, so its strings must be
 * loaded beforehand.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The carry-over steps' panel on the wizard's board. The left pane holds the tapped record's large card with its
// fixed tooltip under it, or the step's description while nothing is tapped. On the right: the header with the
// step's mark, title and count; the sorter, skill filter, skill toggle and recipe button; the rows as a horizontal
// scroll of mini cards two rows high; the pager under them.
public sealed partial class pageTitle
{
    /// <summary>
    /// Sets the left pane's width, the fixed tooltip's width and the start of the right pane
    /// together.
    /// </summary>
    public const float SuccLeftPaneWidth = 343f;
    /// <summary>
    /// These heights stack without a layout group. From the top, the header takes 0 to 46, the
    /// tools 54 to 98, and the list starts at 106. At the bottom 54 is kept free, of which the
    /// pager uses 46 and the gap 8.
    /// </summary>
    private const float SuccHeaderHeight = 46f, SuccToolHeight = 44f, SuccPagerHeight = 54f, SuccGap = 8f;
    private static readonly Vector2 SuccToolSize = new(190f, SuccToolHeight);

    /// <summary>
    /// The left and right parts are independent of each other, but both need the panel node, and
    /// hiding the panel hides them with it.
    /// </summary>
    private static void BuildSuccessionPanel(pageTitle page, Node node)
    {
        var panel = RectTransform.Create(nameof(goMonSucc), node);
        panel.Stretch();
        panel.OffsetMin = new Vector2(Theme.SpaceXL + Theme.SpaceL, 110f);
        panel.OffsetMax = new Vector2(-(Theme.SpaceXL + Theme.SpaceL), -(TopbarHeight + (2 * Theme.SpaceL)));
        page.goMonSucc = panel.Node;
        BuildSuccessionLeft(page, panel.Node);
        BuildSuccessionRight(page, panel.Node);
        panel.Node.SetActive(false);
    }

    private static void BuildSuccessionLeft(pageTitle page, Node panel)
    {
        // Fixed width, full height: the x anchors coincide at the left edge, so only the offsets
        // set the width.
        var pane = RectTransform.Create("SuccLeft", panel);
        pane.AnchorMin = Vector2.Zero;
        pane.AnchorMax = new Vector2(0f, 1f);
        pane.Pivot = new Vector2(0f, 0.5f);
        pane.OffsetMin = Vector2.Zero;
        pane.OffsetMax = new Vector2(SuccLeftPaneWidth, 0f);

        var card = panel.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, pane.Node).GetComponent<ScrollItemCard>()!;
        var cardRt = card.Node.GetComponent<RectTransform>()!;
        // Hung from the top centre by its middle. The drop is half of the scaled height, so the
        // card's top edge meets the pane's top once the card has the scale SuccLeftCardScale. A
        // card 200 high at scale 1.5 would be placed 150 down. The scale itself is not set here,
        // so changing the constant moves the card as well.
        cardRt.AnchorMin = cardRt.AnchorMax = new Vector2(0.5f, 1f);
        cardRt.Pivot = new Vector2(0.5f, 0.5f);
        cardRt.AnchoredPosition = new Vector2(0f, -(ScrollItemCard.CardSize.Y * SuccLeftCardScale / 2f));
        card.Node.SetActive(false);
        page.itemSuccSaveLeftCard = card;

        var tooltip = TooltipScroll.Build(pane.Node).GetComponent<TooltipScroll>()!;
        tooltip.Node.Name = nameof(itemSuccSaveLeftStaticTooltip);
        // Relies on TooltipScroll.Build having set rtTooltip. Anchors and pivot all go to the
        // bottom centre, so the 118 height grows upwards from the pane's lower edge.
        var tipRt = tooltip.rtTooltip!;
        tipRt.AnchorMin = tipRt.AnchorMax = tipRt.Pivot = new Vector2(0.5f, 0f);
        tipRt.AnchoredPosition = Vector2.Zero;
        tipRt.SizeDelta = new Vector2(SuccLeftPaneWidth, 118f);
        tooltip.Node.SetActive(false);
        page.itemSuccSaveLeftStaticTooltip = tooltip;

        // With an inset of 0 the description covers the whole pane, including the places of the
        // card and tooltip. It stays active while those two start hidden, so whoever shows the
        // card has to hide this node.
        var desc = UiBuild.Inset(pane.Node, nameof(goSuccSaveLeftDesc), 0f);
        desc.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = new Color(1f, 1f, 1f, 0.6f), RaycastTarget = false });
        var text = UiBuild.Inset(desc.Node, nameof(textSuccMonDesc), Theme.SpaceM);
        page.textSuccMonDesc = UiBuild.Label(text.Node, Theme.SmallSize, TextAnchor.UpperLeft);
        page.textSuccMonDesc.Wrap = true;
        page.goSuccSaveLeftDesc = desc.Node;
    }

    private static void BuildSuccessionRight(pageTitle page, Node panel)
    {
        var pane = RectTransform.Create("SuccRight", panel);
        pane.Stretch();
        // Starts one SpaceM to the right of the left pane and takes the remaining width.
        pane.OffsetMin = new Vector2(SuccLeftPaneWidth + Theme.SpaceM, 0f);
        pane.OffsetMax = Vector2.Zero;

        var header = TopStrip(pane.Node, nameof(goSave), 0f, SuccHeaderHeight);
        // Without forced expansion the icon, title and count keep their set widths and sit
        // together at the left, instead of sharing out the spare width of the strip.
        UiBuild.Row(header, Theme.SpaceS, TextAnchor.MiddleLeft).ChildForceExpandWidth = false;
        var icon = RectTransform.Create(nameof(imgSaveIcon), header.Node);
        UiBuild.Sized(icon.Node, new Vector2(36f, 36f));
        page.imgSaveIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        page.textSaveTitle = HeaderText(header.Node, nameof(textSaveTitle), 200f, Theme.HeadingSize, Theme.TextMain);
        page.textSaveCnt = HeaderText(header.Node, nameof(textSaveCnt), 120f, Theme.HeadingSize, Theme.Gold);
        page.goSave = header.Node;

        // Begins at 46 + 8 = 54, just under the header and its gap.
        var tools = TopStrip(pane.Node, "SuccTools", SuccHeaderHeight + SuccGap, SuccToolHeight);
        UiBuild.Row(tools, SuccGap, TextAnchor.MiddleLeft).ChildForceExpandWidth = false;
        page.mgrSortMonsterSucc = SortMgr.Create(tools.Node, nameof(mgrSortMonsterSucc), SuccToolSize, withDropdown: true);
        UiBuild.Sized(page.mgrSortMonsterSucc.Node, SuccToolSize);
        page.mgrFilterMonsterSucc = FilterMgr.Create(tools.Node, nameof(mgrFilterMonsterSucc), SuccToolSize);
        UiBuild.Sized(page.mgrFilterMonsterSucc.Node, SuccToolSize);
        var toggle = RectTransform.Create(nameof(saOnSkillMonsterSucc), tools.Node);
        UiBuild.Sized(toggle.Node, new Vector2(150f, SuccToolHeight));
        // The same image is the button's target graphic and the page's handle on the toggle, so
        // its colour can show the state. It starts in the off colour, which has to agree with the
        // page's starting state.
        page.saOnSkillMonsterSucc = toggle.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced, Color = Theme.ToggleOff });
        toggle.Node.AddComponent(new Button { TargetGraphic = page.saOnSkillMonsterSucc, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(page.OnSkillMonsterSucc);
        var toggleText = UiBuild.Label(toggle.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        // The text is looked up once, during the build, and no reference to this label is kept on
        // the page.
        toggleText.Content = BData.GetStrings("UI0001");
        toggleText.Outline = true;
        toggleText.OutlineColor = Theme.TextShadow;
        var (recipe, recipeCaption) = UiBuild.Button(tools.Node, nameof(goRecipe), ButtonKind.Neutral, new Vector2(150f, SuccToolHeight), page.OpenRecipe);
        recipeCaption.Content = BData.GetStrings("UI0294");
        recipeCaption.FontSize = Theme.SmallSize;
        // Keeps the button's node rather than the caption, so that deactivating goRecipe removes
        // the whole button from the row.
        page.goRecipe = recipe.Node;

        var list = RectTransform.Create(nameof(srMonsterSuccession), pane.Node);
        list.Stretch();
        // The list takes what the fixed strips leave: 54 free at the bottom and 46 + 44 + 16 = 106
        // at the top.
        list.OffsetMin = new Vector2(0f, SuccPagerHeight);
        list.OffsetMax = new Vector2(0f, -(SuccHeaderHeight + SuccToolHeight + (2 * SuccGap)));
        list.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        // Pins the content to the viewport's left edge at full height, so that it grows to the
        // right. The zero SizeDelta makes the height equal the viewport's and leaves the width to
        // the fitter below.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = Vector2.Zero;
        // The gap after each column leaves room for the stat panel a monster's card shows beside itself.
        float statRoom = ScrollItemMiniCard.StatPanelSize.X + SuccGap;
        // How far a stat panel centred on its card sticks out above and below it. If the panel
        // were 40 taller than the card, this would be 20, the two rows would stand 48 apart, and
        // the outer padding would be 28.
        float overhang = (ScrollItemMiniCard.StatPanelSize.Y - ScrollItemMiniCard.CardSize.Y) / 2f;
        // With two fixed rows and a vertical start axis, items fill a column downwards before
        // moving right: items 0 and 1 form the first column, 2 and 3 the second. The right padding
        // equals the column gap, so the last column has room for its stat panel too.
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemMiniCard.CardSize,
            Spacing = new Vector2(statRoom, (2f * overhang) + SuccGap),
            Padding = new RectOffset(SuccGap, statRoom, overhang + SuccGap, overhang + SuccGap),
            Constraint = GridConstraint.FixedRowCount,
            ConstraintCount = 2,
            StartAxis = GridAxis.Vertical,
            ChildAlignment = TextAnchor.UpperLeft,
        });
        // Only the width is fitted, from the grid's column count. The height has to stay with the
        // viewport's, as set by the anchors.
        content.Node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        page.srMonsterSuccession = list.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = true, Vertical = false, MovementType = MovementType.Clamped });
        // The list starts with one inactive row parented to the grid content, where the layout can
        // place it once it is activated.
        var first = panel.Runtime.Templates.Instantiate(ScrollItemSuccSaveItem.TemplateName, content.Node).GetComponent<ScrollItemSuccSaveItem>()!;
        first.Node.SetActive(false);
        page.listMonsterSucc.Add(first);

        var pager = RectTransform.Create("SuccPager", pane.Node);
        pager.AnchorMin = Vector2.Zero;
        pager.AnchorMax = new Vector2(1f, 0f);
        pager.Pivot = new Vector2(0.5f, 0f);
        pager.OffsetMin = Vector2.Zero;
        // The pager is one gap shorter than the space reserved for it, which separates it from the
        // list above.
        pager.OffsetMax = new Vector2(0f, SuccPagerHeight - SuccGap);
        // Has to come after srMonsterSuccession is assigned, because the pager is handed that
        // scroll view.
        page.mgrPageMonsterSucc = PageMgr.Create(pager.Node, page.srMonsterSuccession);
    }

    // A strip across the top of the pane, <paramref name="top"/> below its upper edge.
    private static RectTransform TopStrip(Node parent, string name, float top, float height)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1f);
        // Both offsets count from the parent's top edge, where down is negative. For the tools,
        // top 54 and height 44 give -98 for the lower edge and -54 for the upper.
        rt.OffsetMin = new Vector2(0f, -(top + height));
        rt.OffsetMax = new Vector2(0f, -top);
        return rt;
    }

    /// <summary>
    /// The width is fixed by the caller because the header row does not expand its children. The
    /// height is the full header, so the text centres on the same line as the icon.
    /// </summary>
    private static Text HeaderText(Node parent, string name, float width, float size, Color colour)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(width, SuccHeaderHeight));
        var text = UiBuild.Label(rt.Node, size, TextAnchor.MiddleLeft);
        text.Color = colour;
        return text;
    }
}
