/*
 * Arranges the building screens' widgets in code by parenting, anchoring and sizing them, and ties
 * their buttons to the page's operations. One entry method calls a layout step per screen part,
 * and each step takes most of its widgets from the page's fields, so those must be filled before
 * it runs. A few objects are made here instead, among them the pager and the close button of the
 * room view, which are stored back on the page. Sizes are mostly sums of card, slot and gap
 * constants, so a changed constant moves everything derived from it.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The building screens laid out: the three operation cards over their buttons in a row a little below the middle,
// the component confirm and the exchange button at the bottom, the room-inventory strip hanging from the left edge
// under the top bar (its handle stays in view when closed), and the dungeon information's room view over the screen.
public sealed partial class pageDefence
{
    /// <summary>One inventory slot and the gaps of the strip; the strip's width follows from them.</summary>
    public static readonly Vector2 InventorySlotSize = new(100f, 100f);

    /// <summary>
    /// Two neighbouring slots start 108 apart, the 100 of a slot and this gap.
    /// </summary>
    public const float InventorySpacing = 8f;

    /// <summary>
    /// Left, right, top and bottom. The vertical 10 makes the strip 110 tall around a slot of 100;
    /// the horizontal 16 is the container's whole width while it holds no slot.
    /// </summary>
    private static readonly RectOffset InventoryPadding = new(8f, 8f, 5f, 5f);

    private static readonly Vector2 OperationButtonSize = new(240f, 64f), BottomButtonSize = new(260f, 70f);

    /// <summary>
    /// Used both in the row's width and as the row's spacing; the two must agree for the three
    /// columns to fill the row exactly.
    /// </summary>
    private const float OperationGap = 26f;

    // The room view's monster cards are shown at three quarters of a large card.
    private static readonly Vector2 InfoMonsterCell = ScrollItemCard.CardSize * 0.75f;

    /// <summary>
    /// Expects a page whose widgets exist already: the fields are read without a null check, so a
    /// missing one throws here rather than at the first tap. The steps add components, listeners
    /// and child objects, so a second run on the same page would double them.
    /// </summary>
    private static void LayOutBuildingScreens(pageDefence p, Node root)
    {
        LayOutOperations(p);
        // This button and the exchange button get the same place, size and text, so they would
        // cover each other if both were shown; they differ only in what a tap starts.
        LayOutBottomButton(p.goSetRoomComponent!, p.textSetRoomComponent!, "UI0304", () => p.SetupRoomComponent(false));
        LayOutBottomButton(p.goExchangeRoom!, p.textExchangeRoom!, "UI0304", p.StartExchangeRoom);
        LayOutExchangeMarks(p);
        LayOutInventory(p, root);
        LayOutDungeonInfoDetail(p, root);
    }

    /// <summary>
    /// Builds one column per operation, in the order change, upgrade, set of the array, which is
    /// also their order from left to right.
    /// </summary>
    private static void LayOutOperations(pageDefence p)
    {
        var panel = p.dataUIDungeonSet!.Node;
        // Three card widths with two gaps across; down, a card, the column's spacing and a button.
        // Each column takes the full height, so a card and its button fit with nothing left over.
        var size = new Vector2((3f * ScrollItemCard.CardSize.X) + (2f * OperationGap), ScrollItemCard.CardSize.Y + Theme.SpaceM + OperationButtonSize.Y);
        var row = UiBuild.Place(panel, "DungeonOperations", new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), size, new Vector2(0.5f, 0.5f));
        UiBuild.Row(row, OperationGap, TextAnchor.UpperCenter);
        (ScrollItemCard Card, Button Button, Text Caption, Action Act)[] operations =
        [
            (p.itemDungeonChn!, p.btnDungeonChn!, p.txtDungeonChn!, p.OnDungeonRoomChn),
            (p.itemDungeonUpg!, p.btnDungeonUpg!, p.txtDungeonUpg!, p.OnDungeonRoomUpg),
            (p.itemDungeonSet!, p.btnDungeonSet!, p.txtDungeonSet!, p.OnDungeonRoomSet),
        ];
        foreach (var (card, button, caption, act) in operations)
        {
            // Each column keeps its place while its card and button are hidden, so the three never shift.
            var column = RectTransform.Create(button.Node.Name + "Column", row.Node);
            UiBuild.Sized(column.Node, new Vector2(ScrollItemCard.CardSize.X, size.Y));
            // Without forced expansion the button keeps its own width of 240 instead of being
            // stretched to the column's.
            UiBuild.Column(column, Theme.SpaceM, new RectOffset(0f, 0f, 0f, 0f)).ChildForceExpandWidth = false;
            // The card is parented before the button because the column stacks its children in
            // order, which puts the button underneath.
            card.Node.SetParent(column.Node);
            UiBuild.Sized(card.Node, ScrollItemCard.CardSize);
            button.Node.SetParent(column.Node);
            UiBuild.Sized(button.Node, OperationButtonSize);
            Caption(button.Node, caption);
            button.OnClick.AddListener(act);
        }
    }

    /// <summary>
    /// Turns a bare node into a confirm button by adding the image and the button itself. Anchor
    /// and pivot are both at the bottom centre, so the offset is the clear space under the button.
    /// </summary>
    private static void LayOutBottomButton(Node node, Text caption, string textId, Action act)
    {
        var rt = node.GetComponent<RectTransform>()!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0f);
        rt.Pivot = new Vector2(0.5f, 0f);
        rt.AnchoredPosition = new Vector2(0f, Theme.SpaceL);
        rt.SizeDelta = BottomButtonSize;
        var image = node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Confirm), Type = ImageType.Sliced });
        var button = node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Confirm), TargetGraphic = image });
        button.OnClick.AddListener(act);
        Caption(node, caption);
        caption.Content = BData.GetStrings(textId);
    }

    /// <summary>
    /// Moves an existing text into its button and lets it fill the whole face. It takes no
    /// raycasts, which leaves the taps to the button's own graphic.
    /// </summary>
    private static void Caption(Node button, Text caption)
    {
        caption.Node.SetParent(button);
        caption.RectTransform.Stretch();
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.FontSize = Theme.BodySize;
        caption.RaycastTarget = false;
    }

    // The marks sit on the inner edges of the two side cards, the symbol between them.
    private static void LayOutExchangeMarks(pageDefence p)
    {
        (Image Mark, float X)[] marks = [(p.imgExchangeOnLeft!, -270f), (p.imgExchangeOnRight!, 270f)];
        foreach (var (mark, x) in marks)
        {
            mark.Sprite = Theme.Solid;
            mark.RaycastTarget = false;
            var rt = mark.RectTransform;
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
            // BuildSideCardHeight serves as a vertical offset from the middle here, not as a size;
            // the symbol below uses the same one, which keeps all three on one line.
            rt.AnchoredPosition = new Vector2(x, BuildSideCardHeight);
            rt.SizeDelta = new Vector2(14f, ScrollItemCard.CardSize.Y * 0.6f);
        }
        var symbol = p.goExchangeSymbol!.GetComponent<RectTransform>()!;
        symbol.AnchorMin = symbol.AnchorMax = symbol.Pivot = new Vector2(0.5f, 0.5f);
        symbol.AnchoredPosition = new Vector2(0f, BuildSideCardHeight);
        // Centred and 120 wide, the symbol reaches from -60 to 60, while the marks, 14 wide, begin
        // at 263 on either side.
        symbol.SizeDelta = new Vector2(120f, 120f);
        var arrows = UiBuild.Label(symbol.Node, Theme.TitleSize * 2f, TextAnchor.MiddleCenter);
        arrows.Content = "<  >";
        arrows.Color = Theme.Gold;
    }

    /// <summary>
    /// Nests strip, pivot and container so that opening and closing only needs the pivot's X to
    /// change. The container hangs to the left of the pivot and the handle to its right, so both
    /// travel together.
    /// </summary>
    private static void LayOutInventory(pageDefence p, Node root)
    {
        var strip = p.goRoomInventory!;
        // The strip shows in the exchange and information screens too, so it hangs from the page, not the building panel.
        strip.SetParent(root);
        var own = strip.GetComponent<RectTransform>()!;
        own.AnchorMin = own.AnchorMax = own.Pivot = new Vector2(0f, 1f);
        own.AnchoredPosition = new Vector2(0f, -TopbarHeight - Theme.SpaceS);
        // The height of 110 is set before the pivot, the container and the handle, which all read
        // it back from here.
        own.SizeDelta = new Vector2(0f, InventorySlotSize.Y + InventoryPadding.Vertical);
        var pivot = p.rtInventoryPivot!;
        pivot.Node.SetParent(strip);
        pivot.AnchorMin = pivot.AnchorMax = new Vector2(0f, 0.5f);
        pivot.Pivot = new Vector2(0f, 0.5f);
        pivot.AnchoredPosition = new Vector2(InventoryClosedX, 0f);
        // Zero width makes the pivot a vertical line, so its left and right edges coincide and
        // children anchored to it meet there.
        pivot.SizeDelta = new Vector2(0f, own.SizeDelta.Y);
        var contain = p.rtInventoryContain!;
        contain.Node.SetParent(pivot.Node);
        contain.AnchorMin = contain.AnchorMax = new Vector2(0f, 0.5f);
        // The right edge is the fixed one, so a wider container grows to the left, away from the
        // handle. Three slots need 16 + 3 × 100 + 2 × 8 = 332.
        contain.Pivot = new Vector2(1f, 0.5f);
        contain.AnchoredPosition = Vector2.Zero;
        contain.SizeDelta = new Vector2(InventoryPadding.Horizontal, own.SizeDelta.Y);
        contain.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var grid = p.glgInventoryContent!;
        grid.Node.SetParent(contain.Node);
        grid.RectTransform.Stretch();
        grid.CellSize = InventorySlotSize;
        grid.Spacing = new Vector2(InventorySpacing, 0f);
        grid.Padding = InventoryPadding;
        grid.Constraint = Hollowreach.Engine.UI.GridConstraint.FixedRowCount;
        grid.ConstraintCount = 1;
        var (handle, caption) = UiBuild.Button(pivot.Node, "RoomInventoryHandle", ButtonKind.Neutral, new Vector2(0f, 0.5f), Vector2.Zero,
            new Vector2(80f, own.SizeDelta.Y), new Vector2(0f, 0.5f), () => p.OnClickRoomInventoryIcon(p.goRoomInventory));
        caption.Content = BData.GetStrings("UI0326");
        caption.FontSize = Theme.SmallSize;
        _ = handle;
    }

    /// <summary>
    /// Lays the main room card on the left and a grid of monster cards on the right, both centred
    /// vertically in one panel.
    /// </summary>
    private static void LayOutDungeonInfoDetail(pageDefence p, Node root)
    {
        var popup = p.goDungeonInfoDetail!;
        popup.SetParent(root);
        var own = popup.GetComponent<RectTransform>()!;
        own.Stretch();
        // Only the top edge is lowered, so the dimmed area begins under the top bar and leaves the
        // bar uncovered.
        own.OffsetMax = new Vector2(0f, -TopbarHeight);
        // Over the top menus' buttons that hang under the top bar, which would otherwise draw on the cards.
        W.Layer(popup, TopbarOrder + 5, ownInput: true);
        UiBuild.Dim(popup);
        var columns = new Vector2(3f, 2f);
        // Of the four large spaces across, one is the left margin, one the right, and two part the
        // main card from the grid. With cells at 0.75 of a card, the height is 1.5 card heights
        // plus three small spaces: one between the rows, one above and one below.
        var body = UiBuild.Panel(popup, "DungeonInfoDetailBody", new Vector2(
            ScrollItemCard.CardSize.X + (columns.X * InfoMonsterCell.X) + ((columns.X - 1f) * Theme.SpaceS) + (4f * Theme.SpaceL),
            (columns.Y * InfoMonsterCell.Y) + Theme.SpaceS + (2f * Theme.SpaceS)));
        var main = p.itemDungeonInfoMainArea!;
        main.Node.SetParent(body.Node);
        main.rtTransform!.AnchorMin = main.rtTransform.AnchorMax = main.rtTransform.Pivot = new Vector2(0f, 0.5f);
        main.rtTransform.AnchoredPosition = new Vector2(Theme.SpaceL, 0f);
        // The body's size without its margins; a change to the columns or gaps has to be made in
        // both sums.
        var cardsSize = new Vector2((columns.X * InfoMonsterCell.X) + ((columns.X - 1f) * Theme.SpaceS), (columns.Y * InfoMonsterCell.Y) + Theme.SpaceS);
        // The pager lies under the cards, so its arrows and count never take a card's tap.
        var pager = UiBuild.Place(body.Node, "DungeonInfoPager", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), cardsSize, new Vector2(1f, 0.5f));
        p.mgrPageDungeonInfoDetail = PageMgr.Create(pager.Node);
        var cards = UiBuild.Place(body.Node, "DungeonInfoMonsters", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), cardsSize, new Vector2(1f, 0.5f));
        // Breaks the line after three cards, so six fill the rectangle and a seventh would start a
        // row below it.
        var grid = cards.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = InfoMonsterCell,
            Spacing = new Vector2(Theme.SpaceS, Theme.SpaceS),
            Constraint = Hollowreach.Engine.UI.GridConstraint.FixedColumnCount,
            ConstraintCount = (int)columns.X,
        });
        foreach (var card in p.listDungeonInfoMonsters)
        {
            card.Node.SetParent(grid.Node);
        }
        // Under the main card, which stands shorter than the two rows of monster cards.
        (p.btnDungeonInfoDetailClose, var close) = UiBuild.Button(body.Node, nameof(p.btnDungeonInfoDetailClose), ButtonKind.Cancel, Vector2.Zero,
            new Vector2(Theme.SpaceL, Theme.SpaceL), new Vector2(ScrollItemCard.CardSize.X, 56f), Vector2.Zero, p.CloseDungeonInfoDetail);
        close.Content = BData.GetStrings("UI0333");
        var keywords = p.goDungeonInfoKeyword!.GetComponent<RectTransform>()!;
        // The toggle goes into the keyword list's own parent, so the list must already have its
        // place in the tree.
        var (toggle, _) = UiBuild.Button(keywords.Node.Parent!, "DungeonInfoKeywordToggle", ButtonKind.Neutral, Vector2.One,
            new Vector2(-Theme.SpaceL, -Theme.SpaceM - 4f), new Vector2(44f, 44f), Vector2.One, p.ToggleDungeonInfoKeyword);
        var icon = UiBuild.Inset(toggle.Node, "Icon", Theme.SpaceXS).Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("info_icon"), PreserveAspect = true, RaycastTarget = false });
        _ = icon;
        // Makes room for the toggle: its width of 44 and a gap of 8. The shift is relative to the
        // present position, so it relies on the list being placed beforehand and on running once.
        keywords.AnchoredPosition = new Vector2(keywords.AnchoredPosition.X - 52f, keywords.AnchoredPosition.Y);
    }
}
