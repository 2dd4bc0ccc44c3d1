/*
 * Builds the rebirth store's node tree in code and stores the parts the page changes later in its
 * fields, so the page's logic never searches the tree. Register makes the row and page templates
 * known; Build creates the page through BuildTree, which lays out the panel, the category tab and
 * the shelf, then calls BuildTop, BuildDetail and BuildCandidates. The shelf and the contents
 * share HorizontalList, and each gets a Bind callback that fills a row from the page's data. The
 * two overlays are built inactive, and the page's logic switches them.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The store's tree: one panel over a dim, with the title, balance, opening counter, version and close along its
// top; the category tab down the left; the shelf of packs across the middle. The contents and the candidate choice
// are panels of their own laid over the shelf, below the top line, which stays in view.
public sealed partial class PopupRebirthStore
{
    /// <summary>
    /// OverlaySize reads this in its initialiser, and static fields of a file initialise in textual
    /// order. It has to stay above OverlaySize, which would otherwise be computed from a zero
    /// vector.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1240f, 690f);

    /// <summary>
    /// The top line runs from SpaceM to SpaceM + 60 below the panel's top, and the overlays begin
    /// at 84 - SpaceS. They stay clear of each other as long as SpaceM + SpaceS is no more than 24.
    /// </summary>
    private const float TopHeight = 60f, BodyTop = 84f, CategoryWidth = 190f, TabHeight = 52f, IconSide = 34f;
    private static readonly Vector2 OverlaySize = new(PanelSize.X - (2 * Theme.SpaceM), PanelSize.Y - BodyTop - Theme.SpaceM);
    private static readonly Vector2 TabSize = new(Theme.ButtonWidth, TabHeight);

    /// <summary>Registers the store and its two rows; the run information lists items in the row too.</summary>
    public static void Register(TemplateRegistry templates)
    {
        // The row templates must be registered by the time the page is built: BuildCandidates
        // instantiates a ScrollItemRebirthStore at once, and both lists instantiate their rows by
        // template name.
        templates.Register(ScrollItemMaseogStore.TemplateName, ScrollItemMaseogStore.Build);
        templates.Register(ScrollItemRebirthStore.TemplateName, ScrollItemRebirthStore.Build);
        templates.Register(TemplateName, Build);
    }

    public static Node Build(Node? parent) => Create<PopupRebirthStore>(TemplateName, parent, BuildTree).Node;

    /// <summary>
    /// Awake writes its captions through null-tolerant calls, so a field left unset here raises no
    /// error there: the text or panel is just skipped.
    /// </summary>
    private static void BuildTree(PopupRebirthStore page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        page.rtMainPanel = panel;
        BuildTop(page, panel);

        // Anchor and pivot are both the panel's top left corner, so x counts rightwards and y is
        // negative going down. The shelf below uses the same corner and the same BodyTop, which
        // lines their tops up.
        var categories = UiBuild.Place(panel.Node, "Categories", new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -BodyTop), new Vector2(CategoryWidth, TabHeight), new Vector2(0f, 1f));
        UiBuild.Column(categories, Theme.SpaceS, RectOffset.All(0f));
        var (tab, tabCaption, tabLight) = Tab(categories.Node, "SelectCategoryMaseog", new Vector2(CategoryWidth, TabHeight), page.SelectCategoryMaseog);
        // The button needs no field: its click is already wired, and the page later changes only
        // the caption and the light.
        _ = tab;
        page.textCategory = tabCaption;
        // The position in this list is the index Highlight takes; SelectCategoryMaseog lights
        // index 0, so this light has to be the first one added.
        page.listCategoryImg.Add(tabLight);

        // The shelf takes what the tab column leaves: 1240 - 190 = 1050, less SpaceL at both ends
        // and SpaceM between the two.
        float shelfLeft = Theme.SpaceL + CategoryWidth + Theme.SpaceM;
        var shelf = UiBuild.Place(panel.Node, "srStoreMain", new Vector2(0f, 1f), new Vector2(shelfLeft, -BodyTop),
            new Vector2(PanelSize.X - shelfLeft - Theme.SpaceL, ScrollItemMaseogStore.Size.Y), new Vector2(0f, 1f));
        (page.srStoreMain, page.listItem, page.vlStore) = HorizontalList<ScrollItemMaseogStore>(node, shelf, ScrollItemMaseogStore.TemplateName, ScrollItemMaseogStore.Size.X);
        // BindShelfRow indexes listShowPack directly, so the list's Count must match it.
        // SelectCategory keeps to this by replacing listShowPack before it sets Count and
        // refreshes.
        page.vlStore.Bind = page.BindShelfRow;

        BuildDetail(page, panel);
        BuildCandidates(page, panel);
    }

    private static void BuildTop(PopupRebirthStore page, RectTransform panel)
    {
        var top = UiBuild.Place(panel.Node, "Top", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TopHeight), new Vector2(0.5f, 1f));
        // The row places its children in the order they are created, so the order of the
        // statements below is the order from left to right.
        UiBuild.Row(top, Theme.SpaceM, TextAnchor.MiddleLeft);
        page.textTitle = Cell(top.Node, "textTitle", 320f, Theme.TitleSize, TextAnchor.MiddleLeft);
        page.textTitle.Color = Theme.Gold;
        var gap = RectTransform.Create("Gap", top.Node);
        // The only flexible cell: it takes the spare width and pushes the balance, counter,
        // version and close to the right end. It also takes up the counter's room when
        // SelectCategory hides that.
        gap.Node.AddComponent(new LayoutElement { FlexibleWidth = 1f });
        Icon(top.Node, "imgMaseog", ScrollItemMaseog.StoneSprite);
        page.textMaseog = Cell(top.Node, "textMaseog", 130f, Theme.HeadingSize, TextAnchor.MiddleLeft);
        // Icon and number share one node, so a single SetActive hides both. Its width is their
        // sum, 34 + SpaceS + 90, and must follow if either changes.
        var counter = RectTransform.Create("goOpenCounter", top.Node);
        UiBuild.Sized(counter.Node, new Vector2(IconSide + Theme.SpaceS + 90f, TopHeight));
        UiBuild.Row(counter, Theme.SpaceS, TextAnchor.MiddleLeft);
        Icon(counter.Node, "imgOpenPack", ScrollItemMaseogStore.OpeningsIcon);
        page.textTotalOpenPack = Cell(counter.Node, "textTotalOpenPack", 90f, Theme.HeadingSize, TextAnchor.MiddleLeft);
        page.goOpenCounter = counter.Node;
        page.textVersion = Cell(top.Node, "textVersion", 150f, Theme.SmallSize, TextAnchor.MiddleRight);
        page.textVersion.Color = Theme.TextMuted;
        // The button keeps its place in the line while an opening hides it, so nothing beside it moves.
        var holder = RectTransform.Create("CloseHolder", top.Node);
        UiBuild.Sized(holder.Node, new Vector2(Theme.ButtonWidth, Theme.ButtonHeight));
        var (close, caption) = UiBuild.Button(holder.Node, "OnClose", ButtonKind.Cancel, new Vector2(Theme.ButtonWidth, Theme.ButtonHeight), page.OnClose);
        caption.Content = BData.GetStrings("UI0333");
        page.btnAll.Add(close);
        page.goClose = close.Node;
    }

    // The contents: the pack's name with the four tabs and the close, the cards across, the price and buy button.
    private static void BuildDetail(PopupRebirthStore page, RectTransform panel)
    {
        var detail = Overlay(panel, "goPackDetail");
        page.goPackDetail = detail.Node;
        var titleRt = UiBuild.Place(detail.Node, "textDetailTitle", new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -Theme.SpaceM), new Vector2(DetailTitleMaxWidth, TabHeight), new Vector2(0f, 1f));
        page.textDetailTitle = titleRt.Node.AddComponent(new Text { FontSize = Theme.HeadingSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, RaycastTarget = false });

        // The offset from the right edge skips the close button and a gap, so the tabs end SpaceM
        // short of it. The width holds four buttons and three gaps; another tab needs both factors
        // raised.
        var tabs = UiBuild.Place(detail.Node, "Tabs", new Vector2(1f, 1f), new Vector2(-(Theme.SpaceL + Theme.ButtonWidth + Theme.SpaceM), -Theme.SpaceM),
            new Vector2((4 * Theme.ButtonWidth) + (3 * Theme.SpaceS), TabHeight), new Vector2(1f, 1f));
        UiBuild.Row(tabs, Theme.SpaceS, TextAnchor.MiddleRight);
        // Handlers and names run parallel to DetailTabs and DetailTabTexts: ability, function,
        // unlock, skin. The loop fills the tab, light and caption lists by the same index, and
        // Awake writes caption i from DetailTabTexts[i], so a change of order has to be made in
        // all of them.
        Action[] handlers = [page.SelectCategoryAbility, page.SelectCategoryFunction, page.SelectCategoryUnlock, page.SelectCategorySkin];
        string[] names = ["SelectCategoryAbility", "SelectCategoryFunction", "SelectCategoryUnlock", "SelectCategorySkin"];
        var captions = new Text[handlers.Length];
        for (int i = 0; i < handlers.Length; i++)
        {
            var (tab, caption, light) = Tab(tabs.Node, names[i], TabSize, handlers[i]);
            page.listDetailTab.Add(tab.Node);
            page.listDetailCateImg.Add(light);
            captions[i] = caption;
        }
        page.textDetailTabs = captions;
        var (close, closeCaption) = UiBuild.Button(detail.Node, "OnDetailClose", ButtonKind.Cancel, Vector2.One, new Vector2(-Theme.SpaceL, -Theme.SpaceM),
            new Vector2(Theme.ButtonWidth, TabHeight), Vector2.One, page.OnDetailClose);
        closeCaption.Content = BData.GetStrings("UI0333");
        page.btnAll.Add(close);

        // The cards start below the title and tabs: SpaceM above that line, its 52, and SpaceM
        // again beneath.
        var list = UiBuild.Place(detail.Node, "srPackDetail", new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -(TabHeight + (2 * Theme.SpaceM))),
            new Vector2(OverlaySize.X - (2 * Theme.SpaceL), ScrollItemRebirthStore.Size.Y), new Vector2(0f, 1f));
        (page.srPackDetail, page.listDetailCards, page.vlDetail) = HorizontalList<ScrollItemRebirthStore>(panel.Node, list, ScrollItemRebirthStore.TemplateName, ScrollItemRebirthStore.Size.X);
        page.vlDetail.Bind = page.BindDetailCard;

        // The contents need 34 + 120 + 260 = 414 plus two gaps of SpaceS; the rest of the 520
        // stays empty on the left, because the row is aligned right.
        var buy = UiBuild.Place(detail.Node, "Buy", new Vector2(1f, 0f), new Vector2(-Theme.SpaceL, Theme.SpaceM), new Vector2(520f, Theme.ButtonHeight), new Vector2(1f, 0f));
        UiBuild.Row(buy, Theme.SpaceS, TextAnchor.MiddleRight);
        page.imgDetailIcon = Icon(buy.Node, "imgDetailIcon", ScrollItemMaseog.StoneSprite);
        page.textDetailPrice = Cell(buy.Node, "textDetailPrice", 120f, Theme.HeadingSize, TextAnchor.MiddleLeft);
        page.textDetailPrice.Color = Theme.Gold;
        var holder = RectTransform.Create("BuyButton", buy.Node);
        UiBuild.Sized(holder.Node, new Vector2(260f, Theme.ButtonHeight));
        page.spDetailSplit = SplitButton.Create(holder.Node, "spDetailSplit");
        // The body and the three buttons are dereferenced right away, so Create has to return with
        // them filled. The button has no action yet; Awake gives it BuyDetailPack through
        // InitSimple.
        page.spDetailSplit.rtBody!.Stretch();
        page.spDetailSplit.btnSelect!.Node.Name = "btnDetailSelect";
        page.spDetailSplit.btnCancel!.Node.Name = "btnDetailCancel";
        page.spDetailSplit.btnAccept!.Node.Name = "btnDetailAccept";
        // OnBackKey tests this node's active state first, so a panel left active would take the
        // first back key instead of the store.
        detail.Node.SetActive(false);
    }

    // The choice: the pack's name over up to three candidates, centred.
    private static void BuildCandidates(PopupRebirthStore page, RectTransform panel)
    {
        var choice = Overlay(panel, "goUnlockCardSelect");
        page.goUnlockCardSelect = choice.Node;
        var title = UiBuild.Place(choice.Node, "textUnlockTitle", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(OverlaySize.X - (2 * Theme.SpaceL), TabHeight), new Vector2(0.5f, 1f));
        page.textUnlockTitle = title.Node.AddComponent(new Text { FontSize = Theme.HeadingSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, RaycastTarget = false });
        var row = UiBuild.Place(choice.Node, "Candidates", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(OverlaySize.X - (2 * Theme.SpaceL), ScrollItemRebirthStore.Size.Y), new Vector2(0.5f, 0.5f));
        // Each candidate keeps its own size; the row only places them side by side, centred.
        var group = UiBuild.Row(row, Theme.SpaceXL);
        group.ChildControlWidth = false;
        group.ChildControlHeight = false;
        // One card is built with the page and becomes entry 0 of listSelectCard. It starts hidden
        // because it has no item to show yet.
        var first = panel.Node.Runtime.Templates.Instantiate(ScrollItemRebirthStore.TemplateName, row.Node);
        first.SetActive(false);
        page.listSelectCard.Add(first.GetComponent<ScrollItemRebirthStore>()!);
        choice.Node.SetActive(false);
    }

    private static RectTransform Overlay(RectTransform panel, string name)
    {
        // The top edge lies SpaceS above BodyTop, so the overlay covers the upper edge of the tab
        // and shelf as well: with BodyTop 84 it begins 84 - SpaceS down.
        var rt = UiBuild.Place(panel.Node, name, new Vector2(0.5f, 1f), new Vector2(0f, -BodyTop + Theme.SpaceS), OverlaySize, new Vector2(0.5f, 1f));
        rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        return rt;
    }

    // A list across the view whose rows the pool makes from a template; only the rows in view exist.
    private static (ScrollRect, RowPool<T>, VirtualList<T>) HorizontalList<T>(Node templatesFrom, RectTransform view, string template, float width)
        where T : Component
    {
        var scroll = view.Node.AddComponent(new ScrollRect { Vertical = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        // The viewport takes the drags that fall between rows.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        // The factory runs whenever the pool needs a new row, not here. The template's root must
        // carry a T, since a missing component would pass as null. templatesFrom serves only to
        // reach the runtime's templates, so any node of the same runtime will do.
        var pool = new RowPool<T>(content.Node, parent => templatesFrom.Runtime.Templates.Instantiate(template, parent).GetComponent<T>()!);
        // With Horizontal set, RowHeight is the row's extent along the scroll, hence the width;
        // one row follows the next at width + SpaceM.
        var list = view.Node.AddComponent(new VirtualList<T> { Scroll = scroll, Pool = pool, Horizontal = true, RowHeight = width, Spacing = Theme.SpaceM });
        return (scroll, pool, list);
    }

    // A tab: a button with the bar under it that marks the one shown.
    private static (Button Button, Text Caption, Image Light) Tab(Node parent, string name, Vector2 size, Action onClick)
    {
        var (button, caption) = UiBuild.Button(parent, name, ButtonKind.Neutral, size, onClick);
        // The bar is a node of its own so that Highlight can switch it without touching the
        // button. It ignores raycasts, which leaves clicks on it to the button beneath.
        var bar = UiBuild.Place(button.Node, "imgSelected", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceXS), new Vector2(size.X - (2 * Theme.SpaceM), Theme.SpaceXS), new Vector2(0.5f, 0f));
        var light = bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
        return (button, caption, light);
    }

    private static Image Icon(Node parent, string name, string sprite)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(IconSide, IconSide));
        // The cell is a fixed square; PreserveAspect fits a sprite of other proportions inside it
        // without stretching.
        return rt.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(sprite), PreserveAspect = true, RaycastTarget = false });
    }

    private static Text Cell(Node parent, string name, float width, float size, TextAnchor alignment)
    {
        var rt = RectTransform.Create(name, parent);
        // The fixed width keeps neighbours in place when a number gains or loses digits. Callers
        // that want another colour than TextMain set it on the returned text.
        UiBuild.Sized(rt.Node, new Vector2(width, TopHeight));
        return rt.Node.AddComponent(new Text { FontSize = size, Alignment = alignment, Color = Theme.TextMain, RaycastTarget = false });
    }
}
