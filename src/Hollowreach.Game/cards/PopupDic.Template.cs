/*
 * Builds the encyclopedia page's widgets in code and hands them to the page object. Register files
 * Build under the page's template name; Build creates the page through BuildTree, which stores
 * each widget the page later drives in that page's fields and lists. Start then writes most
 * captions, SettingList switches tabs and areas, RefreshPage draws cells from the pools seeded
 * here, and the detail methods fill the cards. The page code skips null fields and empty pools, so
 * a widget left unassigned here raises no error there: its part simply stays blank or inert.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The "PopupDic" widget tree: over a dim cover, one panel with the title strip (shown over the title only), the
// nine tabs in a row with their marks under them, the two toggles and the skin-set button on the right under the
// tabs, the grid of mini cards (five by two, scrolling when the options ask for more a page) or the three by three
// world rows in the same place, the pager under them and the close button. The detail area covers the whole panel:
// a dim cover that closes the detail, the large card or the hero-upgrade card on the left and the three unit
// buttons under it; the tooltip opens beside the card.
public sealed partial class PopupDic
{
    /// <summary>
    /// The height has to hold the whole stack hung from the panel's top: title 40, tabs 56, tools
    /// 44, area 390 and pager 56 make 586, which leaves 114 for the gaps of three SpaceS and two
    /// SpaceM.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1240f, 700f);
    /// <summary>
    /// Shared by the card grid and the world block, which stand in the same place. Both work out
    /// their padding from it, so cells or spacing that outgrow it turn the padding negative.
    /// </summary>
    public static readonly Vector2 AreaSize = new(900f, 390f);
    public static readonly Vector2 GridSpacing = new(52f, 30f);
    public static readonly Vector2 WorldCell = new(270f, 118f);
    public static readonly Vector2 WorldSpacing = new(24f, 10f);

    private const float TitleHeight = 40f, TabHeight = 56f, TabGap = 6f, ToolHeight = 44f, PagerHeight = 56f;
    private const float DetailLeft = 150f, DetailTop = 30f, DetailButtonWidth = 150f;

    /// <summary>Registers the page, the skin-set picker it opens and the rows both pool.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TemplateName, Build);
        // The page instantiates these by name while it is being built, so they must be registered
        // before Build runs. The same holds for the ScrollItemCard and ScrollItemHeroUpgrade
        // templates that BuildDetail asks for.
        ScrollItemMiniCard.RegisterTemplate(templates);
        ScrollItemWorld.RegisterTemplate(templates);
        PopupHeroSkin.Register(templates);
    }

    public static Node Build(Node? parent) => Create<PopupDic>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupDic page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        // The opening animation is given the panel alone, so the dim cover behind it is not part
        // of the target.
        page.OpenAniTarget = panel;

        var title = UiBuild.Place(panel.Node, nameof(goTitle), new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceS), new Vector2(480f, TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(title.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        page.textTitle.Color = Theme.TitleInk;
        page.goTitle = title.Node;

        BuildTabs(page, panel);
        BuildTools(page, panel);
        BuildAreas(page, node, panel);

        var (close, caption) = UiBuild.Button(panel.Node, "Close", ButtonKind.Cancel, new Vector2(1f, 0f), new Vector2(-Theme.SpaceL, Theme.SpaceM),
            new Vector2(140f, Theme.SmallButtonHeight), new Vector2(1f, 0f), page.OnClose);
        // Captioned here because Start does not set this text; the tab, toggle and skin-set
        // captions stay without text until Start runs.
        caption.Content = BData.GetStrings("UI0333");
        _ = close;

        // Added after everything else in the panel, since it has to lie over the tabs, grid and
        // pager and take their taps while it is open.
        BuildDetail(page, node, panel);
    }

    /// <summary>
    /// Offsets are measured from the panel's top edge, so going down is negative. The title starts
    /// SpaceS below the edge and is 40 high; the second SpaceS is the gap between it and the tabs.
    /// </summary>
    private static float TabsTop => -(TitleHeight + (2 * Theme.SpaceS));

    private static void BuildTabs(PopupDic page, RectTransform panel)
    {
        float width = PanelSize.X - (2 * Theme.SpaceM);
        // Nine tabs have eight gaps of 6 between them, so 48 comes off the row's width before it
        // is shared out. The count follows TabKinds, so another kind narrows every tab.
        float tabWidth = (width - ((TabKinds.Length - 1) * TabGap)) / TabKinds.Length;
        var row = UiBuild.Place(panel.Node, "Tabs", new Vector2(0.5f, 1f), new Vector2(0f, TabsTop), new Vector2(width, TabHeight), new Vector2(0.5f, 1f));
        for (int i = 0; i < TabKinds.Length; i++)
        {
            // Index i means the same tab everywhere: TabHandler looks up TabKinds[i], and
            // SettingList finds a kind's position in TabKinds to pick from btList and goTabs. Both
            // lists must therefore be filled once per tab, in this order.
            var (button, caption) = UiBuild.Button(row.Node, "Tab" + TabKinds[i], ButtonKind.Neutral, new Vector2(0f, 0.5f),
                new Vector2(i * (tabWidth + TabGap), 0f), new Vector2(tabWidth, TabHeight), new Vector2(0f, 0.5f), page.TabHandler(i));
            caption.FontSize = Theme.SmallSize;
            caption.Wrap = true;
            // SettingList sets the button graphic's alpha to 0 on every tab but the chosen one,
            // leaving the caption on the bare panel, where the outline keeps it readable.
            caption.Outline = true;
            caption.OutlineColor = Theme.TextShadow;
            caption.RectTransform.OffsetMin = new Vector2(Theme.SpaceXS, 0f);
            caption.RectTransform.OffsetMax = new Vector2(-Theme.SpaceXS, 0f);
            page.btList.Add(button);
            // Anchored to the button's bottom edge and 4 high at -5, the mark covers -5 to -1,
            // just below the button. It is 12 narrower than the tab, 6 on each side.
            var mark = UiBuild.Place(button.Node, "Mark", new Vector2(0.5f, 0f), new Vector2(0f, -5f), new Vector2(tabWidth - 12f, 4f), new Vector2(0.5f, 0f));
            mark.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
            mark.Node.SetActive(false);
            page.goTabs.Add(mark.Node);
            // These positions repeat the order of TabKinds by hand. Reordering the kinds without
            // changing the cases would make Start write a tab's name on another tab's button,
            // while the handlers, which go by kind, would still follow.
            switch (i)
            {
                case 0: page.textCateMonster = caption; break;
                case 1: page.textCateHero = caption; break;
                case 2: page.textCateRelic = caption; break;
                case 3: page.textCateRoom = caption; break;
                case 4: page.textCateEquipment = caption; break;
                case 5: page.textCateFallenHero = caption; break;
                case 6: page.textCateWorld = caption; break;
                case 7: page.textCateRoomComponent = caption; break;
                default: page.textHeroUpgrade = caption; break;
            }
        }
    }

    private static void BuildTools(PopupDic page, RectTransform panel)
    {
        // AreaTop repeats this sum and goes on from it, so a change to the gap or heights here
        // must be made there too, or the tools and the grid overlap.
        float top = TabsTop - TabHeight - Theme.SpaceM;
        // The width takes both 240 toggles and the 180 skin button, 660 in all, plus the gaps
        // between them. SettingList hides the unlock toggle on tabs without an unlocked test and
        // shows the skin button on the two hero tabs only.
        var row = UiBuild.Place(panel.Node, "Tools", new Vector2(1f, 1f), new Vector2(-Theme.SpaceM, top), new Vector2(820f, ToolHeight), new Vector2(1f, 1f));
        UiBuild.Row(row, Theme.SpaceS, TextAnchor.MiddleRight);
        (page.goShowUnlockBt, page.TextShowUnlockBt, page.iShowUnlockBt) = Toggle(row.Node, "ShowUnlock", page.OnClickShowUnlock);
        (page.goShowGetBt, page.TextShowGetBt, page.iShowGetBt) = Toggle(row.Node, "ShowGet", page.OnClickShowGet);
        var (skins, caption) = UiBuild.Button(row.Node, nameof(btnShowSelectSkin), ButtonKind.Neutral, new Vector2(180f, ToolHeight), page.OnClickShowSelectSkin);
        caption.FontSize = Theme.SmallSize;
        page.btnShowSelectSkin = skins;
        page.TextSelectSkinDesc = caption;
    }

    // A toggle: its state square on the left, coloured on or off, and its label beside it.
    private static (Node Button, Text Label, Image State) Toggle(Node parent, string name, Action onClick)
    {
        var (button, caption) = UiBuild.Button(parent, name, ButtonKind.Neutral, new Vector2(240f, ToolHeight), onClick);
        // Not a raycast target, so a tap on the square still reaches the button under it. The off
        // colour only lasts until RecolourToggles runs in Start.
        var state = UiBuild.Place(button.Node, "State", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceS + 2f, 0f), new Vector2(26f, 26f), new Vector2(0f, 0.5f))
            .Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ToggleOff, RaycastTarget = false });
        caption.FontSize = Theme.SmallSize;
        // The square begins at SpaceS + 2 and is 26 wide; the label starts at 44 to stay clear of
        // it.
        caption.RectTransform.OffsetMin = new Vector2(44f, 0f);
        caption.RectTransform.OffsetMax = new Vector2(-Theme.SpaceS, 0f);
        return (button.Node, caption, state);
    }

    private static float AreaTop => TabsTop - TabHeight - Theme.SpaceM - ToolHeight - Theme.SpaceM;

    private static void BuildAreas(PopupDic page, Node node, RectTransform panel)
    {
        var grid = UiBuild.Place(panel.Node, nameof(rtNormalDic), new Vector2(0.5f, 1f), new Vector2(0f, AreaTop), AreaSize, new Vector2(0.5f, 1f));
        grid.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        var (viewport, content) = UiBuild.ScrollViewport(grid.Node);
        var cell = ScrollItemMiniCard.CardSize;
        // Centres a block of exactly five by two cells. Across, four gaps of 52 take 208 of the
        // 900, and half of what five cells leave of the other 692 goes to each side; down, one gap
        // of 30 leaves 360 for two cells and the padding.
        float padX = (AreaSize.X - (5 * cell.X) - (4 * GridSpacing.X)) / 2f;
        float padY = (AreaSize.Y - (2 * cell.Y) - GridSpacing.Y) / 2f;
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = cell,
            Spacing = GridSpacing,
            Padding = new RectOffset(padX, padX, padY, padY),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 5,
            ChildAlignment = TextAnchor.UpperLeft,
        });
        // Lets the content grow with its rows, which gives the ScrollRect something to scroll once
        // a page holds more than ten cells.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var scroll = grid.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, MovementType = MovementType.Clamped });
        _ = scroll;
        page.rtNormalDic = grid;
        page.rectTranitems = content;
        // Cell 0 seeds the pool. RefreshPage skips every card entry while the pool is empty, so
        // without it the grid would stay blank. It is hidden until a page needs it.
        var first = node.Runtime.Templates.Instantiate(ScrollItemMiniCard.TemplateName, content.Node).GetComponent<ScrollItemMiniCard>()!;
        first.Node.SetActive(false);
        page.listMiniCard.Add(first);

        var worlds = UiBuild.Place(panel.Node, nameof(rtWorldDic), new Vector2(0.5f, 1f), new Vector2(0f, AreaTop), AreaSize, new Vector2(0.5f, 1f));
        // Across, 3 × 270 + 2 × 24 = 858 of 900 leaves 21 a side; down, 3 × 118 + 2 × 10 = 374 of
        // 390 leaves 8. Nothing here scrolls, which matches the world tab's page of nine.
        float worldPadX = (AreaSize.X - (3 * WorldCell.X) - (2 * WorldSpacing.X)) / 2f;
        float worldPadY = (AreaSize.Y - (3 * WorldCell.Y) - (2 * WorldSpacing.Y)) / 2f;
        worlds.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = WorldCell,
            Spacing = WorldSpacing,
            Padding = new RectOffset(worldPadX, worldPadX, worldPadY, worldPadY),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
            ChildAlignment = TextAnchor.UpperLeft,
        });
        var row = node.Runtime.Templates.Instantiate(ScrollItemWorld.TemplateName, worlds.Node).GetComponent<ScrollItemWorld>()!;
        row.Node.SetActive(false);
        page.listWorld.Add(row);
        // Hidden because the page starts on the monster tab; SettingList shows either this block
        // or the grid with its pager, never both.
        worlds.Node.SetActive(false);
        page.rtWorldDic = worlds;

        var pager = UiBuild.Place(panel.Node, "Pager", new Vector2(0.5f, 1f), new Vector2(0f, AreaTop - AreaSize.Y - Theme.SpaceS),
            new Vector2(AreaSize.X + 140f, PagerHeight), new Vector2(0.5f, 1f));
        page.pageMgrNormal = PageMgr.Create(pager.Node);
    }

    private static void BuildDetail(PopupDic page, Node node, RectTransform panel)
    {
        var detail = UiBuild.Inset(panel.Node, nameof(bgDetail), 0f);
        var cover = detail.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim });
        // A tap on the cover takes the CloseDetail overload without arguments, the one that plays
        // the cancel sound.
        detail.Node.AddComponent(new Button { TargetGraphic = cover, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(page.CloseDetail);
        var templates = node.Runtime.Templates;
        var card = templates.Instantiate(ScrollItemCard.TemplateName, detail.Node).GetComponent<ScrollItemCard>()!;
        PlaceDetailCard(card.Node.GetComponent<RectTransform>()!);
        card.Node.SetActive(false);
        page.cardItem = card;
        var upgrade = templates.Instantiate(ScrollItemHeroUpgrade.TemplateName, detail.Node).GetComponent<ScrollItemHeroUpgrade>()!;
        // Both cards take the same place, as a detail shows one or the other; CloseDetail hides
        // both.
        PlaceDetailCard(upgrade.Node.GetComponent<RectTransform>()!);
        upgrade.Node.SetActive(false);
        page.itemHeroUpgrade = upgrade;

        float top = -(DetailTop + ScrollItemCard.CardSize.Y + Theme.SpaceM);
        page.btnPrisoner = DetailButton(detail.Node, nameof(btnPrisoner), 0, top, "ui_prisoner", page.ShowPrionser);
        page.btnMonEqupment = DetailButton(detail.Node, nameof(btnMonEqupment), 1, top, "UI0156", page.ShowMonsterEquipment);
        page.btnSkin = DetailButton(detail.Node, nameof(btnSkin), 2, top, "ui_skin", page.ChangeFallenHeroSkin);
        detail.Node.SetActive(false);
        page.bgDetail = detail.Node;
    }

    private static void PlaceDetailCard(RectTransform rt)
    {
        // Equal anchors pin the card to a single point, so it keeps its own size instead of
        // stretching with the detail area.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0f, 1f);
        rt.AnchoredPosition = new Vector2(DetailLeft, -DetailTop);
    }

    // The unit buttons side by side under the card, centred on it.
    private static Button DetailButton(Node parent, string name, int slot, float top, string text, Action onClick)
    {
        // Three buttons and two gaps span 450 + 2 × SpaceS. Half of that, 225 + SpaceS, is taken
        // from the card's middle to find the left edge of slot 0.
        float start = DetailLeft + (ScrollItemCard.CardSize.X / 2f) - (1.5f * DetailButtonWidth) - Theme.SpaceS;
        var (button, caption) = UiBuild.Button(parent, name, ButtonKind.Neutral, new Vector2(0f, 1f),
            new Vector2(start + (slot * (DetailButtonWidth + Theme.SpaceS)), top), new Vector2(DetailButtonWidth, Theme.SmallButtonHeight), new Vector2(0f, 1f), onClick);
        caption.FontSize = Theme.SmallSize;
        caption.Content = BData.GetStrings(text);
        // Starts hidden; ShowUnitDetail turns on the buttons that apply to the unit. Slots are
        // fixed, so a hidden button leaves its place empty.
        button.Node.SetActive(false);
        return button;
    }
}
