/*
 * Builds the wizard's shared frame and its mode and map steps, and calls the builders of the
 * remaining step panels. BuildWizard lays the board first, then adds the top bar, the panels and
 * the forward buttons as siblings over it. The panels are placed by the same kind of insets within
 * the board, so the page has to control which of them is active. Card, Column, Legend and Line are
 * the repeated pieces; they return the components that the builders store on the page. Clicks are
 * wired here to page methods, or for the top bar to the item itself.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The wizard's widget tree: the top bar as a row across the top, the dark board in the middle with the step's panel,
// Next lower right; the three mode cards in a row; the map preview (entrance column beside the 5 x 5 grid) left of
// the map's name, description and legend, with the two arrows and the cool-down alert over it.
public sealed partial class pageTitle
{
    /// <summary>
    /// The number of top bar entries made up front. BuildTopbar creates them all hidden, so a path
    /// of more steps than this would need a larger pool.
    /// </summary>
    public const int TopbarPool = 10;
    /// <summary>
    /// Also enters the top inset of the board and of the step panels, so raising it pushes all of
    /// them down.
    /// </summary>
    public const float TopbarHeight = 56f;
    public static readonly Vector2 CardSize = new(300f, 440f);
    /// <summary>
    /// The map grid, its columns and the entrance cells are all sized from this. The road bars have
    /// fixed sizes and would have to be adjusted by hand.
    /// </summary>
    public static readonly Vector2 CellSize = new(64f, 64f);

    /// <summary>
    /// The order of creation matters: the nodes share one parent, and the board must come first to
    /// lie behind the rest. The succession and difficulty builders hide their own panels, while the
    /// mode, map and preview panels are left active by the code here.
    /// </summary>
    private static void BuildWizard(pageTitle page, Node node)
    {
        var board = RectTransform.Create("goBackgroundBoard", node);
        board.Stretch();
        // The board's lower edge is at 90 and the step panels start at 110, so their content keeps
        // a margin of 20 inside the frame. At the sides and top the margin is one SpaceL.
        board.OffsetMin = new Vector2(Theme.SpaceXL, 90f);
        board.OffsetMax = new Vector2(-Theme.SpaceXL, -(TopbarHeight + Theme.SpaceL));
        board.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = new Color(1f, 1f, 1f, 0.92f) });
        page.goBackgroundBoard = board.Node;

        BuildTopbar(page, node);
        BuildBattleModePanel(page, node);
        BuildMapPanel(page, node);
        BuildCharSelectPanel(page, node);
        BuildSuccessionPanel(page, node);
        BuildDifficultPanel(page, node);
        BuildBanPanels(page, node);

        // Only an empty area with the panels' usual insets is made here, and its node is kept on
        // the page for the content.
        var preview = RectTransform.Create("goBattlePreview", node);
        preview.Stretch();
        preview.OffsetMin = new Vector2(Theme.SpaceXL + Theme.SpaceL, 110f);
        preview.OffsetMax = new Vector2(-(Theme.SpaceXL + Theme.SpaceL), -(TopbarHeight + (2 * Theme.SpaceL)));
        page.goBattlePreview = preview.Node;

        var middle = UiBuild.Place(node, "textMiddle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800f, 60f), new Vector2(0.5f, 0.5f));
        page.textMiddle = UiBuild.Label(middle.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);

        // Serves as anchor and pivot alike, so the offset runs from the screen's lower right
        // corner to the button's own.
        var lowerRight = new Vector2(1f, 0f);
        var (next, nextCaption) = UiBuild.Button(node, "OnNext", ButtonKind.Confirm, lowerRight, new Vector2(-Theme.SpaceXL, 36f), new Vector2(220f, Theme.ButtonHeight), lowerRight, () => page.OnNext(false));
        page.goNext = next.Node;
        page.textNext = nextCaption;
        // Sits in the same corner as Next and makes the same call, OnNext(false); only the width
        // and the caption differ. The two overlap, so one has to be hidden while the other shows.
        var (start, startCaption) = UiBuild.Button(node, "btnGameStart", ButtonKind.Confirm, lowerRight, new Vector2(-Theme.SpaceXL, 36f), new Vector2(260f, Theme.ButtonHeight), lowerRight, () => page.OnNext(false));
        page.btnGameStart = start;
        page.textGameStart = startCaption;
    }

    /// <summary>
    /// Fills listTopbarMenu with hidden entries in left to right order, so the list index is also
    /// the place in the row.
    /// </summary>
    private static void BuildTopbar(pageTitle page, Node node)
    {
        var bar = UiBuild.Place(node, "goTopTitle", new Vector2(0f, 1f), new Vector2(Theme.SpaceXL, -Theme.SpaceS), new Vector2(1200f, TopbarHeight), new Vector2(0f, 1f));
        UiBuild.Row(bar, Theme.SpaceS, TextAnchor.MiddleLeft);
        page.goTopTitle = bar.Node;
        for (int i = 0; i < TopbarPool; i++)
        {
            var rt = RectTransform.Create("ScrollItemMenu", bar.Node);
            UiBuild.Sized(rt.Node, new Vector2(160f, TopbarHeight - 8f));
            var back = rt.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced });
            var button = rt.Node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Neutral), TargetGraphic = back });
            var icon = UiBuild.Place(rt.Node, "imgIcon", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceS, 0f), new Vector2(32f, 32f), new Vector2(0f, 0.5f));
            var iconImage = icon.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
            var label = RectTransform.Create("textName", rt.Node);
            label.Stretch();
            // Keeps the text clear of the icon on the left and the arrow on the right. The arrow
            // takes 18 plus its 4 margin, so 26 leaves 4 more; of the 160 width, 90 remain for the
            // text.
            label.OffsetMin = new Vector2(44f, 0f);
            label.OffsetMax = new Vector2(-26f, 0f);
            var text = label.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false });
            var arrow = UiBuild.Place(rt.Node, "imgNext", new Vector2(1f, 0.5f), new Vector2(-4f, 0f), new Vector2(18f, 18f), new Vector2(1f, 0.5f));
            var arrowImage = arrow.Node.AddComponent(new Image { Sprite = Theme.ArrowRight, Color = Theme.PageArrow, RaycastTarget = false });
            // The item is created after its parts because it takes references to them, and before
            // the listener because the click goes to the item. An entry is therefore not tied to a
            // particular step at build time.
            var item = rt.Node.AddComponent(new ScrollItemMenu { textName = text, imgIcon = iconImage, btn = button, imgNext = arrowImage });
            button.OnClick.AddListener(item.OnActiveAction);
            page.listTopbarMenu.Add(item);
            // An inactive entry takes no room in the row, so the entries that are shown close up
            // from the left.
            rt.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Three cards of 300 fill 900 of the 1000 width, leaving 100 for the two gaps. The second
    /// card's parts go into the ChallengeBattle fields although its click calls SelectStoryMode,
    /// and the third card's into the RushBattle fields although it calls SelectUnknownBattle1;
    /// follow the handlers when tracing a click.
    /// </summary>
    private static void BuildBattleModePanel(pageTitle page, Node node)
    {
        var panel = UiBuild.Place(node, "goSelectBattleMode", new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(1000f, CardSize.Y), new Vector2(0.5f, 0.5f));
        UiBuild.Row(panel, Theme.SpaceXL);
        page.goSelectBattleMode = panel.Node;
        (page.imgNormalBattleFrame, page.imgNormalBattle, page.textNormalBattleName, page.textNormalBattleDesc) = Card(panel.Node, "SelectNormalBattle", () => page.SelectNormalBattle(true));
        (page.imgChallengeBattleFrame, page.imgChallengeBattle, page.textChallengeBattleName, page.textChallengeBattleDesc) = Card(panel.Node, "SelectStoryMode", () => page.SelectStoryMode(true));
        (page.imgRushBattleFrame, page.imgRushBattle, page.textRushBattleName, page.textRushBattleDesc) = Card(panel.Node, "SelectUnknownBattle1", () => page.SelectUnknownBattle1(true));
    }

    // A mode card: its frame is the button; the picture, the name and the description sit inside.
    private static (Image Frame, Image Picture, Text Name, Text Desc) Card(Node parent, string name, Action click)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, CardSize);
        var frame = rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = new Color(CardRest, CardRest, CardRest, 1f) });
        // The target graphic is explicitly null, so the button's tints leave the frame alone. The
        // frame's colour starts at the CardRest grey and is the page's to change through the
        // returned Frame.
        var button = rt.Node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Neutral), TargetGraphic = null });
        button.OnClick.AddListener(click);
        // Picture and name hang from the card's top, the name spanning 250 to 296 of the 440
        // height. The description stands on the bottom edge and reaches 130 upwards, so a change
        // to CardSize.Y opens or closes the space between name and description.
        var picture = UiBuild.Place(rt.Node, "Picture", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(CardSize.X - (2 * Theme.SpaceM), 220f), new Vector2(0.5f, 1f));
        var image = picture.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        var title = UiBuild.Place(rt.Node, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(CardSize.X - (2 * Theme.SpaceM), 46f), new Vector2(0.5f, 1f));
        var nameText = UiBuild.Label(title.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        var desc = UiBuild.Place(rt.Node, "Desc", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceM), new Vector2(CardSize.X - (2 * Theme.SpaceM), 130f), new Vector2(0.5f, 0f));
        var descText = UiBuild.Label(desc.Node, Theme.SmallSize, TextAnchor.UpperLeft);
        descText.Wrap = true;
        return (frame, image, nameText, descText);
    }

    /// <summary>
    /// The preview is anchored to the left edge and the text block to the right one, so a change in
    /// the panel's width alters only the space between them.
    /// </summary>
    private static void BuildMapPanel(pageTitle page, Node node)
    {
        var panel = RectTransform.Create("goSelectMapPanel", node);
        panel.Stretch();
        panel.OffsetMin = new Vector2(Theme.SpaceXL + Theme.SpaceL, 110f);
        panel.OffsetMax = new Vector2(-(Theme.SpaceXL + Theme.SpaceL), -(TopbarHeight + (2 * Theme.SpaceL)));
        page.goSelectMapPanel = panel.Node;

        // Six columns, the entrance and five of the map, with five gaps between them; five rows
        // with four gaps. With cells of 64 that makes 384 by 320 before the gaps.
        var grid = UiBuild.Place(panel.Node, "MapPreview", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2((6 * CellSize.X) + (5 * Theme.SpaceXS), (5 * CellSize.Y) + (4 * Theme.SpaceXS)), new Vector2(0f, 0.5f));
        UiBuild.Row(grid, Theme.SpaceXS);
        // Added first so that the row puts it left of x0. The others must follow in order, since
        // the row places columns in the order they are created.
        page.listMapBoardItem_xEnter = Column(grid.Node, "listMapBoardItem_xEnter", roads: false);
        page.listMapBoardItem_x0 = Column(grid.Node, "listMapBoardItem_x0");
        page.listMapBoardItem_x1 = Column(grid.Node, "listMapBoardItem_x1");
        page.listMapBoardItem_x2 = Column(grid.Node, "listMapBoardItem_x2");
        page.listMapBoardItem_x3 = Column(grid.Node, "listMapBoardItem_x3");
        page.listMapBoardItem_x4 = Column(grid.Node, "listMapBoardItem_x4");
        UiBuild.Button(panel.Node, "ChangeMapLeft", ButtonKind.Icon, new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(48f, 72f), new Vector2(0f, 0.5f), () => page.ChangeMap(-1)).Caption.Content = "<";
        // The grid starts at 60, so its right edge is at its width + 60, and 72 leaves 12 before
        // the arrow. The left arrow ends at 48, which gives the same 12 on its side.
        UiBuild.Button(panel.Node, "ChangeMapRight", ButtonKind.Icon, new Vector2(0f, 0.5f), new Vector2(grid.SizeDelta.X + 72f, 0f), new Vector2(48f, 72f), new Vector2(0f, 0.5f), () => page.ChangeMap(1)).Caption.Content = ">";
        // Shares the grid's left edge and width and is centred on it, so it forms a band of 64
        // across the middle rows. It is created after the grid in order to lie over the cells, and
        // stays hidden until needed.
        var alert = UiBuild.Place(panel.Node, "goMapAlert", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(grid.SizeDelta.X, 64f), new Vector2(0f, 0.5f));
        alert.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.8f), RaycastTarget = false });
        page.goMapAlert = alert.Node;
        page.textMapAlert = UiBuild.Label(alert.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        page.textMapAlert.Color = Theme.Danger;
        alert.Node.SetActive(false);

        // The seven children are 36, 50, 100, three times 30 and 170 high, 446 together. Of the
        // 500 height that leaves 54 for the six gaps, so a further line needs a taller block.
        var side = UiBuild.Place(panel.Node, "MapInfo", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), new Vector2(540f, 500f), new Vector2(1f, 0.5f));
        UiBuild.Column(side, Theme.SpaceS, RectOffset.All(0f));
        page.textMapTitle = Line(side.Node, "textMapTitle", 36f, Theme.BodySize, Theme.TextMuted);
        page.textMapName = Line(side.Node, "textMapName", 50f, Theme.TitleSize, Theme.Gold);
        page.textMapDesc = Line(side.Node, "textMapDesc", 100f, Theme.BodySize, Theme.TextMain);
        page.textMapDesc.Wrap = true;
        page.textNoneRoomInMap = Legend(side.Node, "textNoneRoomInMap", "map_n");
        page.textShrineRoomInMap = Legend(side.Node, "textShrineRoomInMap", "map_g");
        page.textCantRoomInMap = Legend(side.Node, "textCantRoomInMap", "map_x");
        // The map's effects in a fixed tooltip panel under the legend, filled whenever a map is shown.
        var effects = RectTransform.Create("itemMapStaticTooltip", side.Node);
        // The column sizes this holder, and the tooltip is then stretched over it, so the
        // tooltip's own size plays no part in the layout.
        UiBuild.Sized(effects.Node, new Vector2(540f, 170f));
        var tooltip = TooltipScroll.Build(effects.Node).GetComponent<TooltipScroll>()!;
        tooltip.rtTooltip!.Stretch();
        tooltip.Node.SetActive(true);
        page.itemMapStaticTooltip = tooltip;
    }

    // A legend line: a small cell of the kind, then its label.
    private static Text Legend(Node parent, string name, string sprite)
    {
        var text = Line(parent, name, 30f, Theme.SmallSize, Theme.TextMain);
        var rt = text.RectTransform;
        // Moves only the left edge of the text. The swatch takes 0 to 26, so the text starts 10
        // after it.
        rt.OffsetMin = new Vector2(36f, 0f);
        // Placed on the parent of the text's node rather than on the text itself, so that the
        // indent just set does not shift the swatch as well.
        var swatch = UiBuild.Place(rt.Node.Parent!, "Swatch", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(26f, 26f), new Vector2(0f, 0.5f));
        // The names passed in, map_n, map_g and map_x, are also listed in SceneAssets; a new
        // legend sprite should be added there too.
        swatch.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(sprite), RaycastTarget = false });
        return text;
    }

    /// <summary>
    /// The width of 540 matches the MapInfo block, so a change to one needs the other. The text
    /// does not wrap unless the caller turns that on, as the map description does.
    /// </summary>
    private static Text Line(Node parent, string name, float height, float size, Color colour)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(540f, height));
        var text = UiBuild.Label(rt.Node, size, TextAnchor.MiddleLeft);
        text.Color = colour;
        return text;
    }

    // One column of preview cells, top row first; roads are thin bars on the cell's four sides. The entrance
    // column has no roads: an entrance only shows or not.
    private static List<ScrollItemMapPreview> Column(Node parent, string name, bool roads = true)
    {
        var column = RectTransform.Create(name, parent);
        // The height is written out for five cells and four gaps, while the loop below runs to
        // PreviewSize. The two, and the grid's size in BuildMapPanel, have to be changed together.
        UiBuild.Sized(column.Node, new Vector2(CellSize.X, (5 * CellSize.Y) + (4 * Theme.SpaceXS)));
        var layout = UiBuild.Column(column, Theme.SpaceXS, RectOffset.All(0f));
        // Keeps the layout from widening the cells, which are meant to stay at CellSize.
        layout.ChildForceExpandWidth = false;
        var cells = new List<ScrollItemMapPreview>();
        for (int i = 0; i < PreviewSize; i++)
        {
            var cell = RectTransform.Create("ScrollItemMapPreview", column.Node);
            UiBuild.Sized(cell.Node, CellSize);
            var thumb = RectTransform.Create("imgThumb", cell.Node);
            thumb.Stretch();
            // An entrance shows as an arrow into the grid; a grid cell takes its kind's picture when a map is shown.
            var image = thumb.Node.AddComponent(roads
                ? new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false }
                : new Image { Sprite = Theme.ArrowRight, Color = Theme.Gold, RaycastTarget = false, PreserveAspect = true });
            // The order of the list tells the side: 0 is the top, 1 the bottom, 2 the left and 3
            // the right, as the anchors below are listed. For an entrance cell the list stays
            // empty, so check its count before indexing.
            var sides = new List<Image>();
            (Vector2 Anchor, Vector2 Size)[] edges = roads ? [(new(0.5f, 1f), new(12f, 22f)), (new(0.5f, 0f), new(12f, 22f)), (new(0f, 0.5f), new(22f, 12f)), (new(1f, 0.5f), new(22f, 12f))] : [];
            foreach (var (anchor, size) in edges)
            {
                // The side's anchor is used as the pivot too, so the bar lies inside the cell and
                // touches that edge. In a 64 cell the top bar covers 26 to 38 across and 42 to 64
                // up, and the middle stays free for the picture.
                var road = UiBuild.Place(cell.Node, "Road", anchor, Vector2.Zero, size, anchor);
                sides.Add(road.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0.55f, 0.42f, 0.28f, 1f), RaycastTarget = false }));
            }
            cells.Add(cell.Node.AddComponent(new ScrollItemMapPreview { imgThumb = image, listRoad = sides }));
        }
        return cells;
    }
}
