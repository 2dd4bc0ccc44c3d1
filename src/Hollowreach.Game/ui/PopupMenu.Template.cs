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
    private const float PanelWidth = 1120f;
    private static readonly Vector2 MainCell = new(200f, 108f);
    private static readonly Vector2 SubCell = new(200f, 100f);
    private static readonly Vector2 CloseSize = new(160f, Theme.SmallButtonHeight);
    private const float IconSide = 40f;
    private const float VersionHeight = 24f;

    public static Node Build(Node? parent) => Create<PopupMenu>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupMenu page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", new Vector2(PanelWidth, 0f));
        var column = UiBuild.Column(panel, Theme.SpaceL,
            new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceL + CloseSize.Y, Theme.SpaceL + VersionHeight));
        // Grids keep their own width, centred, rather than being stretched across the panel.
        column.ChildForceExpandWidth = false;
        // The story layout has fewer entries; the panel keeps to what it holds.
        panel.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.OpenAniTarget = panel;

        page.glgMain = Grid(panel.Node, "glgMain", MainCell, 5);
        page.itemMonster = Item(page, page.glgMain, "Monster", "menu_monster_orb_icon", page.ShowMonsterList);
        page.itemBattleInfo = Item(page, page.glgMain, "BattleInfo", "menu_battleinfo_sword_icon", page.ShowBattleInfo);
        page.itemQuest = Item(page, page.glgMain, "Quest", "menu_quest_scroll_icon", page.ShowQuest);
        page.itemRelic = Item(page, page.glgMain, "Relic", "menu_relic_gem_icon", page.ShowRelic);
        page.itemTortureTool = Item(page, page.glgMain, "TortureTool", "menu_torturetool_axe_icon", page.ShowTortureToolList);
        page.itemPrisoner = Item(page, page.glgMain, "Prisoner", "menu_prisoner_ring_icon", page.ShowPrisonerList);
        page.itemRecipe = Item(page, page.glgMain, "Recipe", "menu_recipe_potion_icon", page.ShowRecipe);
        page.itemBook = Item(page, page.glgMain, "Book", "menu_book_icon", page.ShowBook);
        page.itemDic = Item(page, page.glgMain, "Dic", "menu_dic_tome_icon", page.ShowDic);
        page.itemDifficult = Item(page, page.glgMain, "Difficult", "menu_difficult_shield_icon", page.ShowDifficult);

        page.glgSub = Grid(panel.Node, "glgSub", SubCell, 1);
        page.itemChatLink = Item(page, page.glgSub, "ChatLink", "menu_chatlink_icon", page.OnChatLink);
        page.itemChatLink.Init(BData.GetStrings("ui_community"));

        var exits = Grid(panel.Node, "glgExit", SubCell, 5);
        page.itemOption = Item(page, exits, "Option", "menu_option_gem_icon", page.ShowOption);
        page.itemService = Item(page, exits, "Service", "menu_service_scroll_icon", page.OnInquire);
        page.itemGotoTitle = Item(page, exits, "GotoTitle", "menu_gototitle_shield_icon", page.GotoMain);
        // Giving up loses the run, so it looks like every other answer that loses something.
        page.itemGiveUp = Item(page, exits, "GiveUp", "menu_giveup_sword_icon", page.OnRetire, ButtonKind.Danger);
        page.itemExit = Item(page, exits, "Exit", "menu_exit_coin_icon", page.OnQuit);

        var close = UiBuild.Button(panel.Node, "Close", ButtonKind.Cancel, Vector2.One, new Vector2(-Theme.SpaceL, -Theme.SpaceS),
            CloseSize, Vector2.One, page.OnClose);
        close.Caption.Content = BData.GetStrings("UI0333");
        IgnoreLayout(close.Button.Node);

        var version = UiBuild.Place(panel.Node, "BuildVersion", Vector2.Zero, new Vector2(Theme.SpaceL, Theme.SpaceS),
            new Vector2(400f, VersionHeight), Vector2.Zero);
        IgnoreLayout(version.Node);
        page.textBuildVersion = UiBuild.Label(version.Node, Theme.SmallSize, TextAnchor.LowerLeft);
        page.textBuildVersion.Color = Theme.TextMuted;
    }

    private static GridLayoutGroup Grid(Node parent, string name, Vector2 cell, int columns)
    {
        var rt = RectTransform.Create(name, parent);
        return rt.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = cell,
            Spacing = new Vector2(Theme.SpaceM, Theme.SpaceM),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = columns,
            ChildAlignment = TextAnchor.UpperCenter,
        });
    }

    // An entry: a framed button with its icon over its caption. Every tap also plays the menu's tap sound, so
    // entries whose page is not there yet still answer.
    private static ScrollItemMenu Item(PopupMenu page, GridLayoutGroup grid, string name, string icon, Action operation, ButtonKind kind = ButtonKind.Neutral)
    {
        var (button, caption) = UiBuild.Button(grid.Node, "item" + name, kind, grid.CellSize, page.OnClick);
        button.OnClick.AddListener(operation);
        var iconRt = UiBuild.Place(button.Node, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceS), new Vector2(IconSide, IconSide), new Vector2(0.5f, 1f));
        var image = iconRt.Node.AddComponent(new Image
        {
            Sprite = SpriteGenerator.Generate(icon, SpriteKind.Item, words: ContentAssets.PictureWords), RaycastTarget = false,
        });
        // The caption takes the cell's width under the icon, so a long name wraps between words, not inside one.
        var captionRt = caption.RectTransform;
        captionRt.OffsetMin = new Vector2(Theme.SpaceXS, Theme.SpaceXS);
        captionRt.OffsetMax = new Vector2(-Theme.SpaceXS, -(Theme.SpaceS + IconSide));
        caption.FontSize = Theme.MenuCaptionSize;
        caption.Wrap = true;
        caption.LineSpacing = 0.95f;
        caption.Node.Name = "Name";
        page.btnAll.Add(button);
        var item = button.Node.AddComponent(new ScrollItemMenu { textName = caption, imgIcon = image, btn = button });
        item.interactable = true;
        return item;
    }

    private static void IgnoreLayout(Node node) => node.AddComponent(new LayoutElement { IgnoreLayout = true });
}
