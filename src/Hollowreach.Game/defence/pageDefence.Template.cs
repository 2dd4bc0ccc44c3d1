using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The dungeon page's tree, built in code at 1280 x 720. Back to front: the battlefield (drawn by the camera), the
// page's own canvas with the mode panels, the task tree's canvas, the top bar, the notification feed, the shown
// cards and the fader; popups draw above all of these. Every panel starts hidden, and the centre of the screen
// stays clear so the battlefield shows through.
public sealed partial class pageDefence
{
    public const int TaskTreeOrder = 100, TopbarOrder = 200, FeedOrder = 210, ShowCardOrder = 220, FaderOrder = 300;

    /// <summary>The panels that hide at once when the mode changes, in the order their shown state is saved.</summary>
    public static readonly string[] UIActivePanelNames =
    [
        "dataUIBattle", "actionTreeCanvas", "dataUICardSelect", "dataUIPlayerCardList", "dataUIDealerStore", "dataUIActionEvent",
        "dataUIMonsterSet", "dataUIDungeonSet", "itemLeftCard", "itemRightCard", "dataUIBattleResult", "imgTopDesc", "goMiddleDesc",
        "dataUIMWCompose", "goUIRoomSpecialModi", "dataUIMonsterComposeList", "dataUIChoiceMonCompose", "dataUIUnitSkillChange",
        "dataUIRoomExchange", "dataUIHeroUpgrade", "dataUIRoomUpgrade", "dataUIMonsterSale", "dataUIFreeSelectItem", "dataUIMiniMap",
        "dataUITorture", "dataUIDarkDealer", "dataUIDarkDealerMain", "goAttend", "dataUIEquipmentChange", "dataUIEquipmentSale",
        "goTopWorldDesc", "goEventSelectForDEV", "goWorldSelectForDEV", "dataDungeonInfo", "goDungeonInfoDetail", "goBattleZoom",
        "dataUIBunchDetail", "dataUIEventSlotmachine", "goAPPanel", "goRoomInventory", "goTopBarMakeSpecialMonster",
        "goTopBarMakeSpecialRoom", "goTopBarMakeFallen", "goMawangInfo", DungeonInfoHeaderName, "dataLobby", "dataUIRoomLevelUpgrade",
        "dataUIInvadePreview", "dataUIKeywordSelect",
    ];

    /// <summary>The panels with a top-bar descriptor, in the order that decides the top bar (the story lobby adds its own two).</summary>
    public static readonly string[] TopbarInfoPanelNames =
    [
        "dataDungeonInfo", "dataUICardSelect", "dataUIRoomUpgrade", "dataUIPlayerCardList", "dataUITorture", "dataUIDealerStore",
        "dataUIMonsterComposeList", "dataUIChoiceMonCompose", "dataUIMWCompose", "dataUIMonsterSale", "dataUIEquipmentSale",
        "dataUIEquipmentChange", "dataUIMiniMap", "dataUIMonsterSet", "dataUIBattle", "dataUIBattleResult", "dataUIActionEvent",
        "dataUIHeroUpgrade", "dataUIFreeSelectItem", "dataUIUnitSkillChange", "dataUIDarkDealerMain", "dataUIDarkDealer",
        "dataUIRoomExchange", "dataUIBunchDetail", "dataUIDungeonSet", "dataActionCardTree", "goUIRoomSpecialModi",
        "dataUIEventSlotmachine", "dataUIRoomLevelUpgrade", "dataUIKeywordSelect", "dataUIInvadePreview",
    ];

    /// <summary>The object holding the dungeon information's header (the demon king's name and the run's difficulty).</summary>
    public const string DungeonInfoHeaderName = "TopDungeonInfoHeader";

    /// <summary>The object template of a goods icon of the acquire animations.</summary>
    public const string ShowGoodsTemplate = "ShowGoodsIcon";

    /// <summary>The layer the shown cards and goods icons play on, above the show-card background.</summary>
    public const string ShowCardLayer = "goShowCards";

    /// <summary>Builds the page, as the scene does when it loads.</summary>
    public static pageDefence Build(Node? parent = null) => Create<pageDefence>(nameof(pageDefence), parent, BuildTree);

    private static void BuildTree(pageDefence p, Node root)
    {
        p.grPageDefence = root.GetComponent<GraphicRaycaster>();
        BuildPlainPanels(p, root);
        BuildPlacementList(p);
        BuildRosterLists(p);
        BuildMiniCardPools(p, root);
        p.keywordSelect = Cards.PanelKeywordSelect.Build(p.dataUIKeywordSelect!.Node);
        BuildStoreAndHeroRows(p, root);
        BuildSubMenus(p);
        BuildCardSelectorSkip(p);
        BuildEventScreen(p, root);
        LayOutMiniMap(p);
        BuildPowerPanel(p);
        // The story lobby takes this place with its own widgets.
        Story.Lobby.Build(W.Panel(root, "dataLobby"));
        BuildDungeonInfo(p, root);
        LayOutDungeonInfo(p);
        BuildTopDescriptions(p, root);
        BuildBossEnd(p, root);
        p.imgTopUnderScreen = W.Image(root, nameof(p.imgTopUnderScreen));
        p.imgTopUnderScreen.RectTransform.Stretch();
        p.imgTopUnderScreen.Color = Theme.Dim;
        p.imgTopUnderScreen.Node.SetActive(false);
        p.rtTopBoard = W.Stretched(root, nameof(p.rtTopBoard));
        p.rtTopBoard.OffsetMax = new System.Numerics.Vector2(0f, -TopbarHeight);
        // The fixed tooltip lies on the top board, so it stays over every panel it describes.
        p.tooltip = root.Runtime.Templates.Instantiate(Tooltip.TemplateName, p.rtTopBoard.Node).GetComponent<Tooltip>();
        p.tooltip!.Node.Name = nameof(p.tooltip);
        BuildTaskTree(p, root);
        BuildTopbar(p, root);
        WireMenus(p);
        BuildFeed(p, root);
        BuildShowCards(p, root);
        BuildFader(root);
        BuildLargeCards(p, root);
        LayOutBuildingScreens(p, root);
        PlaceEventRewardCard(p);
        HidePanels(root);
    }

    // Every panel starts hidden; the first mode switch shows the ones its mode needs.
    private static void HidePanels(Node root)
    {
        var names = new HashSet<string>(UIActivePanelNames, StringComparer.Ordinal);
        var stack = new Stack<Node>([root]);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            if (names.Contains(node.Name))
            {
                node.SetActive(false);
            }
            foreach (var child in node.Children)
            {
                stack.Push(child);
            }
        }
    }

    // The task tree draws above the panels; its four rows draw front to back, the nearest row last.
    private static void BuildTaskTree(pageDefence p, Node root)
    {
        p.dataActionCardTree = W.Described(root, "actionTreeCanvas");
        var tree = p.dataActionCardTree.Node;
        W.Layer(tree, TaskTreeOrder);
        BuildTaskTreeView(p, tree);
    }

    private static void BuildShowCards(pageDefence p, Node root)
    {
        var layer = W.Stretched(root, nameof(p.goShowCardBG));
        W.Layer(layer.Node, ShowCardOrder);
        layer.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim });
        p.goShowCardBG = layer.Node;
        layer.Node.SetActive(false);
        // The cards lie on a layer of their own above the dimmed background, so that a show that keeps the page
        // undimmed still has its cards drawn, and hiding the background never frees cards still playing.
        var cards = W.Stretched(root, ShowCardLayer);
        W.Layer(cards.Node, ShowCardOrder + 1);
        // Copies of a row are made by the template the row was built from.
        var templates = root.Runtime.Templates;
        templates.Register(ShowGoodsTemplate, parent => W.Image(parent!, "ShowGoods").Node);
        var goods = templates.Instantiate(ShowGoodsTemplate, cards.Node).GetComponent<Image>()!;
        goods.Color = Color.White;
        goods.Node.SetActive(false);
        p.listShowGoods.Add(goods);
    }

    private static void BuildFader(Node root)
    {
        var node = W.Stretched(root, nameof(Shutter)).Node;
        W.Layer(node, FaderOrder, ownInput: true);
        var black = W.Stretched(node, "imgBlack").Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black.WithAlpha(0f) });
        node.AddComponent(new Shutter { imgBlack = black });
    }
}
