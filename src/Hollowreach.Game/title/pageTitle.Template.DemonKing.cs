/*
 * Builds the demon-king step in code and hands the page the widgets it will later fill.
 * BuildCharSelectPanel creates the nodes and stores their references in the page's fields, so
 * nothing may use those fields before it has run. SkinRow, IconRow and TabLock each build one
 * piece and return it, while BuildTraitList and BuildBeyondView fill the side board. Rows and
 * icons are made in fixed numbers and start hidden. Siblings draw in the order they are created,
 * so moving a block also changes what covers what.
 */
using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The demon-king step's widget tree: the skin list on the left, the main board (icons across the top, the figure,
// name, level and the three tabs) and the side board that slides in from the right with the trait list or the
// beyond view.
public sealed partial class pageTitle
{
    /// <summary>
    /// SkinListWidth sets the list, the main board's left edge and the width of a skin row.
    /// RightBoardWidth sets the side board, the offset that hides it, and the trait and beyond
    /// rows. Change them here, or those parts stop lining up.
    /// </summary>
    public const float SkinListWidth = 300f, RightBoardWidth = 600f;
    /// <summary>
    /// The icon strip's width is worked out from this: 9 x 56 = 504, plus eight gaps of SpaceXS.
    /// </summary>
    private const float IconSize = 56f;

    /// <summary>
    /// Call it once per page: it appends to the page's lists, so a second call would add a second
    /// set of rows and icons. BData must hold its strings and demon kings by then, since captions
    /// and the number of beyond rows are read during the build.
    /// </summary>
    private static void BuildCharSelectPanel(pageTitle page, Node node)
    {
        var panel = RectTransform.Create("goCharSelect", node);
        panel.Stretch();
        // Offsets count from the parent's edges: positive values in OffsetMin move the left and
        // bottom edges in, negative ones in OffsetMax move the right and top edges in. This leaves
        // 100 units free at the bottom, and the top bar plus two SpaceL gaps at the top.
        panel.OffsetMin = new Vector2(Theme.SpaceXL + Theme.SpaceS, 100f);
        panel.OffsetMax = new Vector2(-(Theme.SpaceXL + Theme.SpaceS), -(TopbarHeight + (2 * Theme.SpaceL)));
        page.goCharSelect = panel.Node;
        // The side board waits outside the panel and the skin list leaves it: neither shows beyond its edges.
        panel.Node.AddComponent<RectMask>();

        // The account's magic stones, at the right end of the wizard's bar, outside the panel's mask.
        var stones = UiBuild.Place(node, nameof(txtCharSelectMaseog), Vector2.One, new Vector2(-Theme.SpaceXL, -Theme.SpaceS), new Vector2(320f, TopbarHeight), Vector2.One);
        page.txtCharSelectMaseog = stones.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleRight, Color = Theme.TextMain, RaycastTarget = false });
        // The stones hang on the parent and not on goCharSelect, so hiding the panel does not hide
        // them: they have to be switched along with the step.
        stones.Node.SetActive(false);

        var left = RectTransform.Create("rtCharSelectLeftSkin", panel.Node);
        // Anchored along the left edge, so SizeDelta.x is the plain width and a y of 0 means as
        // tall as the panel. With the pivot on the left, an AnchoredPosition.x of -300 puts the
        // list just outside the mask.
        left.AnchorMin = Vector2.Zero;
        left.AnchorMax = new Vector2(0f, 1f);
        left.Pivot = new Vector2(0f, 0.5f);
        left.SizeDelta = new Vector2(SkinListWidth, 0f);
        // Room on the right for the chosen row, pushed aside, so that it stays within the list and leaves with it.
        var skinPadding = new RectOffset(Theme.SpaceXS, Theme.SpaceXS + ScrollItemMawangSkin.SelectedShift, Theme.SpaceXS, Theme.SpaceXS);
        UiBuild.Column(left, Theme.SpaceXS, skinPadding).ChildForceExpandHeight = false;
        page.rtCharSelectLeftSkin = left;
        for (int i = 0; i < 8; i++)
        {
            page.listMawangSkin.Add(SkinRow(left.Node));
        }

        var main = RectTransform.Create("rtCharSelectMainBoard", panel.Node);
        main.Stretch();
        // Only the left edge moves in, past the skin list and one gap. The right edge stays on the
        // panel's, so the opened side board covers part of this one unless OffsetMax is moved too.
        main.OffsetMin = new Vector2(SkinListWidth + Theme.SpaceS, 0f);
        page.rtCharSelectMainBoard = main;
        // Nine icons across, narrow enough for the main board while the side board is open.
        var icons = UiBuild.Place(main.Node, "MWIcons", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2((9 * IconSize) + (8 * Theme.SpaceXS), IconSize + 4f), new Vector2(0.5f, 1f));
        UiBuild.Row(icons, Theme.SpaceXS);
        for (int i = 0; i < 9; i++)
        {
            page.listMWIcon.Add(IconRow(icons.Node));
        }
        // Created before the name, the lock panel and the sale button, so that these draw over the
        // figure wherever they meet.
        var figure = UiBuild.Place(main.Node, "imgMainMW", new Vector2(0.5f, 0.5f), new Vector2(-10f, -70f), new Vector2(300f, 300f), new Vector2(0.5f, 0.5f));
        page.imgMainMW = figure.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        page.aniMW = figure.Node.AddComponent(new Animator());
        var name = UiBuild.Place(main.Node, "txtMWName", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(300f, 60f), new Vector2(0.5f, 1f));
        page.txtMWName = name.Node.AddComponent(new Text { FontSize = Theme.TitleSize, Color = Theme.Gold, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false });
        // His colour goes on a rim laid down before the portrait, so the portrait keeps its own colours over it.
        var rim = UiBuild.Place(main.Node, "imgCharSelectMWSymbolRim", new Vector2(0.5f, 1f), new Vector2(-200f, -80f), new Vector2(52f, 52f), new Vector2(0.5f, 1f));
        page.imgCharSelectMWSymbolRim = rim.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        // Smaller by 8 and lower by 4 than the rim, both hung from their top centre: the rim spans
        // 80 to 132 below the board's top and the symbol 84 to 128, which leaves an even border of
        // 4 on all sides.
        var symbol = UiBuild.Place(main.Node, "imgCharSelectMWSymbol", new Vector2(0.5f, 1f), new Vector2(-200f, -84f), new Vector2(44f, 44f), new Vector2(0.5f, 1f));
        page.imgCharSelectMWSymbol = symbol.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        var level = UiBuild.Place(main.Node, "txtMWRebirthLv", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(420f, 32f), new Vector2(0.5f, 1f));
        page.txtMWRebirthLv = UiBuild.Label(level.Node, Theme.BodySize, TextAnchor.MiddleCenter);

        // Centred at the figure's height and wider than it, 420 against 300, so the dark band
        // crosses the figure's middle and its text stays readable over the picture.
        var lockPanel = UiBuild.Place(main.Node, "goMainMWLock", new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(420f, 70f), new Vector2(0.5f, 0.5f));
        lockPanel.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.8f), RaycastTarget = false });
        page.goMainMWLock = lockPanel.Node;
        page.txtMainMWLock = UiBuild.Label(lockPanel.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        page.txtMainMWLock.Wrap = true;
        // The button comes back together with its caption, and the caption itself is kept as the
        // price label.
        var (sale, salePrice) = UiBuild.Button(main.Node, "btnSkinSale", ButtonKind.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(220f, Theme.ButtonHeight), new Vector2(0.5f, 0f), page.OnBuySkin);
        page.btnSkinSale = sale;
        page.textSkinSalePrice = salePrice;

        var tabs = UiBuild.Place(main.Node, "CharSelectTabs", new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(500f, Theme.ButtonHeight), new Vector2(0.5f, 0f));
        UiBuild.Row(tabs, Theme.SpaceS);
        var tabSize = new Vector2(160f, Theme.ButtonHeight);
        // The number passed to OnClickCharSelectPower tells the tabs apart: 0 here, 1 for wake, 2
        // for beyond. Just the last two keep their nodes on the page and carry a padlock.
        UiBuild.Button(tabs.Node, "OnClickCharSelectPower0", ButtonKind.Neutral, tabSize, () => page.OnClickCharSelectPower(0)).Caption.Content = BData.GetStrings("ui_keyword");
        var (wake, wakeCaption) = UiBuild.Button(tabs.Node, "OnClickCharSelectPower1", ButtonKind.Neutral, tabSize, () => page.OnClickCharSelectPower(1));
        page.goCharWakeTab = wake.Node;
        page.txtCharSelectRightWake = wakeCaption;
        wakeCaption.Content = BData.GetStrings("UI0314");
        page.goCharWakeLock = TabLock(wake.Node);
        var (beyond, beyondCaption) = UiBuild.Button(tabs.Node, "OnClickCharSelectPower2", ButtonKind.Neutral, tabSize, () => page.OnClickCharSelectPower(2));
        page.goCharBeyondTab = beyond.Node;
        beyondCaption.Content = BData.GetStrings("ui_beyond");
        page.goCharBeyondLock = TabLock(beyond.Node);
        // A child of the tab, so it hides with it. Its centre lies 4 outside the upper right
        // corner, so the 30-unit square sticks out by 19 on both sides.
        var badge = UiBuild.Place(beyond.Node, "goCharSelectBeyondPoint", new Vector2(1f, 1f), new Vector2(4f, 4f), new Vector2(30f, 30f), new Vector2(0.5f, 0.5f));
        badge.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        page.goCharSelectBeyondPoint = badge.Node;
        page.txtCharSelectBeyondPoint = UiBuild.Label(badge.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        page.txtCharSelectBeyondPoint.Color = Color.Black;

        var right = RectTransform.Create("rtCharSelectRightBoard", panel.Node);
        right.AnchorMin = new Vector2(1f, 0f);
        right.AnchorMax = Vector2.One;
        right.Pivot = new Vector2(1f, 0.5f);
        right.SizeDelta = new Vector2(RightBoardWidth, 0f);
        // The pivot is on the right edge, so an x of 0 is the open place, flush with the panel. At
        // +600 the board's left edge lies on the panel's right edge and the mask hides it
        // entirely.
        right.AnchoredPosition = new Vector2(RightBoardWidth, 0f);
        right.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        page.rtCharSelectRightBoard = right;
        // The keyword, wake and beyond panels fill the same area, and none is switched off here:
        // whatever opens a tab has to show one and hide the others.
        BuildTraitList(page, right.Node);
        BuildBeyondView(page, right.Node);
    }

    /// <summary>
    /// Returns the mark's node so that the caller can show or hide the padlock without touching the
    /// tab. Centred 12 in from both edges and 20 wide, it covers 2 to 22 units from the corner.
    /// </summary>
    private static Node TabLock(Node tab)
    {
        // In the tab's upper left corner, as the points badge sits in the upper right: clear of the caption.
        var mark = UiBuild.Place(tab, "Lock", new Vector2(0f, 1f), new Vector2(12f, -12f), new Vector2(20f, 20f), new Vector2(0.5f, 0.5f));
        mark.Node.AddComponent(new Image { Sprite = Theme.LockGlyph, Color = Color.White, RaycastTarget = false, PreserveAspect = true });
        return mark.Node;
    }

    private static ScrollItemMawang IconRow(Node parent)
    {
        var rt = RectTransform.Create("ScrollItemMawang", parent);
        UiBuild.Sized(rt.Node, new Vector2(IconSize, IconSize));
        var back = rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = back });
        // Adds one layer over the whole icon, drawn in from each edge by the inset. On a 56-unit
        // icon, insets of 0, 4 and 10 give layers of 56, 48 and 36. No layer takes clicks, so they
        // reach the button's own frame.
        Image Child(string name, Color colour, float inset)
        {
            var c = RectTransform.Create(name, rt.Node);
            c.Stretch();
            c.OffsetMin = new Vector2(inset, inset);
            c.OffsetMax = new Vector2(-inset, -inset);
            // The thumb starts without a sprite because its picture depends on the demon king
            // shown; the lock and the highlight look the same for every icon.
            Sprite? sprite = name switch { "imgThumb" => null, "imgLock" => Theme.LockGlyph, _ => Theme.Solid };
            return c.Node.AddComponent(new Image { Sprite = sprite, Color = colour, RaycastTarget = false, PreserveAspect = true });
        }
        // The calls run from back to front: highlight, picture, padlock. In another order the
        // highlight would tint the picture or the picture would cover the lock.
        var selected = Child("imgSelected", new Color(1f, 0.8f, 0.3f, 0.5f), 0f);
        var thumb = Child("imgThumb", Color.White, 4f);
        // A padlock over the picture: the row's tint only fades it, so it stays a lock whatever the selection.
        var lockMark = Child("imgLock", Color.White, 10f);
        var item = rt.Node.AddComponent(new ScrollItemMawang { imgBG = back, imgThumb = thumb, imgLock = lockMark, imgSelected = selected });
        // The page is looked up at the click and not captured, so a click with no current page
        // does nothing. The item is captured, which is why it is created first.
        button.OnClick.AddListener(() => pageTitle.obj?.SelectMW(item));
        rt.Node.SetActive(false);
        return item;
    }

    private static ScrollItemMawangSkin SkinRow(Node parent)
    {
        var rt = RectTransform.Create("ScrollItemMawangSkin", parent);
        // Takes off the list's padding and the room kept for the chosen row's shift, so a row
        // pushed aside by SelectedShift still ends inside the list.
        float width = SkinListWidth - (2 * Theme.SpaceXS) - ScrollItemMawangSkin.SelectedShift;
        UiBuild.Sized(rt.Node, new Vector2(width, 72f));
        // The column places the outer node; everything visible hangs on this inner body, which can
        // therefore be shifted without the layout putting it back.
        var body = RectTransform.Create("rtBody", rt.Node);
        body.Stretch();
        var bodyImage = body.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = bodyImage });
        var idle = UiBuild.Place(body.Node, "imgIdle", new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(56f, 56f), new Vector2(0f, 0.5f));
        var idleImage = idle.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        var frame = RectTransform.Create("imgFrame", body.Node);
        frame.Stretch();
        // Only the border: the frame lies over the picture, and a filled frame at full alpha would hide it.
        var frameImage = frame.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, FillCenter = false, RaycastTarget = false });
        // Starts 6 after the picture, which ends at 60, and stops 30 short of the right edge. The
        // padlock covers the last 26 to 6 units there, so a long name wraps before reaching it.
        var name = UiBuild.Place(body.Node, "textSkinName", new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(width - 96f, 66f), new Vector2(0f, 0.5f));
        var nameText = UiBuild.Label(name.Node, Theme.SmallSize, TextAnchor.MiddleLeft);
        nameText.Wrap = true;
        var lockMark = UiBuild.Place(body.Node, "imgLock", new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(20f, 20f), new Vector2(1f, 0.5f));
        var lockImage = lockMark.Node.AddComponent(new Image { Sprite = Theme.LockGlyph, RaycastTarget = false, PreserveAspect = true });
        var isNew = UiBuild.Place(body.Node, "textIsNew", new Vector2(1f, 1f), new Vector2(-4f, -2f), new Vector2(60f, 22f), new Vector2(1f, 1f));
        var newText = UiBuild.Label(isNew.Node, Theme.SmallSize, TextAnchor.UpperRight);
        newText.Content = BData.GetStrings("UI0021");
        newText.Color = Theme.Gold;
        var item = rt.Node.AddComponent(new ScrollItemMawangSkin
        {
            rtBody = body, imgBody = bodyImage, imgIdle = idleImage, imgFrame = frameImage, imgLock = lockImage, textIsNew = newText, textSkinName = nameText,
        });
        // The row handles its own click, unlike the icons, which go through the page's SelectMW.
        button.OnClick.AddListener(item.OnClick);
        rt.Node.SetActive(false);
        return item;
    }
}
