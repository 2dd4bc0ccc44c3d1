using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

// The "PopupMenu" widget tree: a panel whose column holds the main grid of the run's pages, the community strip
// and the grid of ways out; the close button and the build version sit on the panel's corners. Each entry is a
// cell with its icon on top and its caption under it.
public sealed partial class PopupMenu
{
    private static readonly Vector2 PanelSize = new(1120f, 0f);
    private static readonly Vector2 MainCell = new(200f, 108f);
    private static readonly Vector2 SubCell = new(200f, 100f);
    private const float IconSide = 40f;
    private const float IconTop = 8f;
    private const float VersionHeight = 24f;

    public static Node Build(Node? parent, FontChain? font) =>
        Create<PopupMenu>(TemplateName, parent, (page, node) => BuildTree(page, node, font)).Node;

    private static void BuildTree(PopupMenu page, Node node, FontChain? font)
    {
        var panel = UiBuild.DimmedPanel(node, "Panel", PanelSize, "panel_menu");
        panel.Node.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding + Theme.ButtonHeight, Theme.PanelPadding + VersionHeight),
            Spacing = Theme.Spacing * 2f,
            ChildAlignment = TextAnchor.UpperCenter,
        });
        // The story layout has fewer entries; the panel keeps to what it holds.
        panel.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.OpenAniTarget = panel;

        page.glgMain = Grid(panel.Node, "glgMain", MainCell, 5);
        page.itemMonster = Item(page, page.glgMain, font, "Monster", "menu_monster_orb_icon", page.ShowMonsterList);
        page.itemBattleInfo = Item(page, page.glgMain, font, "BattleInfo", "menu_battleinfo_sword_icon", page.ShowBattleInfo);
        page.itemQuest = Item(page, page.glgMain, font, "Quest", "menu_quest_scroll_icon", page.ShowQuest);
        page.itemRelic = Item(page, page.glgMain, font, "Relic", "menu_relic_gem_icon", page.ShowRelic);
        page.itemTortureTool = Item(page, page.glgMain, font, "TortureTool", "menu_torturetool_axe_icon", page.ShowTortureToolList);
        page.itemPrisoner = Item(page, page.glgMain, font, "Prisoner", "menu_prisoner_ring_icon", page.ShowPrisonerList);
        page.itemRecipe = Item(page, page.glgMain, font, "Recipe", "menu_recipe_potion_icon", page.ShowRecipe);
        page.itemBook = Item(page, page.glgMain, font, "Book", "menu_book_icon", page.ShowBook);
        page.itemDic = Item(page, page.glgMain, font, "Dic", "menu_dic_tome_icon", page.ShowDic);
        page.itemDifficult = Item(page, page.glgMain, font, "Difficult", "menu_difficult_shield_icon", page.ShowDifficult);

        page.glgSub = Grid(panel.Node, "glgSub", SubCell, 1);
        page.itemChatLink = Item(page, page.glgSub, font, "ChatLink", "menu_chatlink_icon", page.OnChatLink);
        page.itemChatLink.Init(BData.GetStrings("ui_community"));

        var exits = Grid(panel.Node, "glgExit", SubCell, 5);
        page.itemOption = Item(page, exits, font, "Option", "menu_option_gem_icon", page.ShowOption);
        page.itemService = Item(page, exits, font, "Service", "menu_service_scroll_icon", page.OnInquire);
        page.itemGotoTitle = Item(page, exits, font, "GotoTitle", "menu_gototitle_shield_icon", page.GotoMain);
        page.itemGiveUp = Item(page, exits, font, "GiveUp", "menu_giveup_sword_icon", page.OnRetire);
        page.itemExit = Item(page, exits, font, "Exit", "menu_exit_coin_icon", page.OnQuit);

        var close = UiBuild.Button(panel.Node, font, "Close", Vector2.One, new Vector2(-Theme.PanelPadding, -Theme.PanelPadding / 2f),
            new Vector2(160f, Theme.ButtonHeight - 8f), Vector2.One, page.OnClose);
        close.Caption.Content = BData.GetStrings("UI0333");
        IgnoreLayout(close.Button.Node);

        var version = UiBuild.Place(panel.Node, "BuildVersion", Vector2.Zero, new Vector2(Theme.PanelPadding, Theme.PanelPadding / 2f),
            new Vector2(400f, VersionHeight), Vector2.Zero);
        IgnoreLayout(version.Node);
        page.textBuildVersion = UiBuild.Label(version.Node, font, Theme.FinePrintSize, TextAnchor.LowerLeft);
        page.textBuildVersion.Color = Theme.FinePrint;
        page.textsAll.AddRange([page.textBuildVersion, close.Caption]);
    }

    private static GridLayoutGroup Grid(Node parent, string name, Vector2 cell, int columns)
    {
        var rt = RectTransform.Create(name, parent);
        return rt.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = cell,
            Spacing = new Vector2(Theme.Spacing, Theme.Spacing),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = columns,
            ChildAlignment = TextAnchor.UpperCenter,
        });
    }

    // An entry: a framed button with its icon over its caption. Every tap also plays the
    // menu's tap sound, so entries whose page is not there yet still answer.
    private static ScrollItemMenu Item(PopupMenu page, GridLayoutGroup grid, FontChain? font, string name, string icon, Action operation)
    {
        var rt = RectTransform.Create("item" + name, grid.Node);
        rt.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("button_menu_" + name.ToLowerInvariant()), Type = ImageType.Sliced });
        var button = rt.Node.AddComponent<Button>();
        button.OnClick.AddListener(page.OnClick);
        button.OnClick.AddListener(operation);
        var iconRt = UiBuild.Place(rt.Node, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -IconTop), new Vector2(IconSide, IconSide), new Vector2(0.5f, 1f));
        var image = iconRt.Node.AddComponent(new Image
        {
            Sprite = SpriteGenerator.Generate(icon, SpriteKind.Item, words: ContentAssets.PictureWords), RaycastTarget = false,
        });
        // The caption takes the cell's width under the icon, so a long name wraps between words, not inside one.
        var captionRt = RectTransform.Create("Name", rt.Node);
        captionRt.Stretch();
        captionRt.OffsetMin = new Vector2(Theme.Spacing / 2f, Theme.Spacing / 2f);
        captionRt.OffsetMax = new Vector2(-Theme.Spacing / 2f, -(IconTop + IconSide));
        var caption = captionRt.Node.AddComponent(new Text
        {
            Font = font, FontSize = Theme.MenuCaptionSize, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false, Wrap = true,
            LineSpacing = 0.95f,
        });
        page.textsAll.Add(caption);
        page.btnAll.Add(button);
        var item = rt.Node.AddComponent(new ScrollItemMenu { textName = caption, imgIcon = image, btn = button });
        return item;
    }

    private static void IgnoreLayout(Node node) => node.AddComponent(new LayoutElement { IgnoreLayout = true });
}
