/*
 * Fills the side board with three panels that share one area: keyword traits, wake traits and the
 * beyond view. Each passes through ScrollColumn, which turns a panel into a vertical scroll view
 * and returns the column its rows are added to. Rows are created hidden and stored in the page's
 * lists in creation order, so the loops decide which index stands for which row. Power buttons
 * live inside the first column but outside its layout.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The side board's contents: the fifteen trait rows in a scroll view, and the beyond view with its four categories.
public sealed partial class pageTitle
{
    private static void BuildTraitList(pageTitle page, Node parent)
    {
        var panel = TraitPanel("goCharSelectRightRebirth", parent);
        page.goCharSelectRightRebirth = panel.Node;
        // Declared apart because the assignment below fills a local and a page field at once. The
        // wake panel's scroll view is not kept on the page, just its content is used.
        RectTransform content;
        (content, page.srMWRebirthScroll) = ScrollColumn(panel);
        var wakePanel = TraitPanel("goCharSelectRightWake", parent);
        page.goCharSelectRightWake = wakePanel.Node;
        var wakeContent = ScrollColumn(wakePanel).Content;
        // Traits past the tenth belong to the awakened king, so they live on the wake tab.
        for (int i = 1; i <= 15; i++)
        {
            // Both lists count from 0 again: traits 1 to 10 become indexes 0 to 9 of the rebirth
            // list, and 11 to 15 become 0 to 4 of the wake list. Trait 12, for example, is
            // listMWWakeCharItem[1].
            if (i <= 10)
            {
                page.listMWRebirthCharItem.Add(TraitRow(content.Node));
            }
            else
            {
                page.listMWWakeCharItem.Add(TraitRow(wakeContent.Node));
            }
        }
        // One button per entry of PowerRows, so index k means the same in both. They are added
        // after the trait rows and so draw over them, and they scroll along because they share the
        // content node.
        for (int k = 0; k < PowerRows.Length; k++)
        {
            page.listMWPowerItem.Add(PowerButton(page, content.Node));
        }
    }

    /// <summary>
    /// Leaves a margin of SpaceS on each side, so the board's frame stays visible around the panel.
    /// </summary>
    private static RectTransform TraitPanel(string name, Node parent)
    {
        var panel = RectTransform.Create(name, parent);
        panel.Stretch();
        panel.OffsetMin = new Vector2(Theme.SpaceS, Theme.SpaceS);
        panel.OffsetMax = new Vector2(-Theme.SpaceS, -Theme.SpaceS);
        return panel;
    }

    // A vertical scroll view filling its parent; the content is a column as tall as its rows.
    private static (RectTransform Content, ScrollRect Scroll) ScrollColumn(RectTransform parent)
    {
        var (viewport, content) = UiBuild.ScrollViewport(parent.Node, 10f);
        var layout = UiBuild.Column(content, Theme.SpaceXS, RectOffset.All(0f));
        // Rows must keep their own heights: the fitter below sizes the content from their sum, and
        // that height is what the scroll view can move through.
        layout.ChildForceExpandHeight = false;
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Clamped movement stops the column at its first and last row instead of letting it be
        // dragged past them.
        var scroll = parent.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, Vertical = true, MovementType = MovementType.Clamped });
        return (content, scroll);
    }

    // A power button as the demon-king step shows it; it waits hidden until a demon king's power takes it.
    private static Battle.PowerElt PowerButton(pageTitle page, Node parent)
    {
        var rt = UiBuild.Place(parent, "PowerElt", new Vector2(1f, 1f), Vector2.Zero, new Vector2(48f, 48f), new Vector2(0.5f, 0.5f));
        // Keeps the column from treating the button as one more row, which would add its height to
        // the list and override any position given to it.
        rt.Node.AddComponent(new LayoutElement { IgnoreLayout = true });
        var frame = rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = frame });
        var iconImage = Battle.PowerElt.IconOf(rt.Node, 4f);
        var lockMark = UiBuild.Place(rt.Node, "imgLock", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20f, 20f), new Vector2(0.5f, 0.5f));
        var lockImage = lockMark.Node.AddComponent(new Image { Sprite = Theme.LockGlyph, RaycastTarget = false, PreserveAspect = true });
        var item = rt.Node.AddComponent(new Battle.PowerElt { imgPower = iconImage, imgFrame = frame, imgLock = lockImage, bt = button });
        // The handler captures the page it was built for, unlike the trait rows, which look the
        // page up when clicked.
        button.OnClick.AddListener(() => page.SelectMWPower(item));
        rt.Node.SetActive(false);
        return item;
    }

    /// <summary>
    /// Just the row's node is returned, so whoever fills the row has to reach the bar, mark, text
    /// and power place through it. Keep the child names and their order stable for that reason.
    /// </summary>
    private static Node TraitRow(Node parent)
    {
        var rt = RectTransform.Create("MWRebirthChar", parent);
        // Its own width from the start, so that its text can be measured before the column first lays it out.
        rt.SizeDelta = new Vector2(RightBoardWidth - 40f, 80f);
        UiBuild.Sized(rt.Node, rt.SizeDelta);
        var back = rt.Node.AddComponent(new Image { Sprite = Theme.Solid });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = back });
        var bar = UiBuild.Place(rt.Node, "LvBar", new Vector2(0f, 0f), new Vector2(24f, 0f), new Vector2(6f, 0f), new Vector2(0.5f, 0f));
        // Place pins both anchors to the bottom; lifting the upper one stretches the bar. With a
        // height delta of 0 it stays as tall as the row, even when the row grows.
        bar.AnchorMax = new Vector2(0f, 1f);
        bar.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        // Centred on the bar's x of 24 and created after it, so the 34-unit square covers the
        // bar's upper part. It ends at x 41, clear of the text, which starts at 56.
        var mark = UiBuild.Place(rt.Node, "LvMark", new Vector2(0f, 1f), new Vector2(24f, -20f), new Vector2(34f, 34f), new Vector2(0.5f, 0.5f));
        mark.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        UiBuild.Label(mark.Node, Theme.SmallSize, TextAnchor.MiddleCenter).Color = Color.White;
        var text = RectTransform.Create("RebirthText", rt.Node);
        text.Stretch();
        text.OffsetMin = new Vector2(56f, 4f);
        // The 90 units on the right hold the power place, which covers 72 to 8 units from the
        // edge. In a row of 560 the text keeps 560 - 56 - 90 = 414 units before it wraps.
        text.OffsetMax = new Vector2(-90f, -4f);
        var textComponent = text.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Wrap = true, Color = Theme.TextMain, Alignment = TextAnchor.UpperLeft, RaycastTarget = false });
        UiBuild.Place(rt.Node, "PowerPlace", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(64f, 64f), new Vector2(0.5f, 0.5f));
        // Reads the text at the click, so the handler passes on whatever the row shows by then and
        // not the empty text it was built with.
        button.OnClick.AddListener(() => pageTitle.obj?.OnSelectCharPower(rt, textComponent.Content));
        rt.Node.SetActive(false);
        return rt.Node;
    }

    private static void BuildBeyondView(pageTitle page, Node parent)
    {
        var panel = RectTransform.Create("goCharSelectRightBeyond", parent);
        panel.Stretch();
        panel.OffsetMin = new Vector2(Theme.SpaceS, Theme.SpaceS);
        panel.OffsetMax = new Vector2(-Theme.SpaceS, -Theme.SpaceS);
        page.goCharSelectRightBeyond = panel.Node;
        // Both fields hold the same node, so switching one on or off switches the other.
        page.goMWBeyond = panel.Node;
        // Four categories of up to a few traits each run taller than the board: they scroll.
        var (column, _) = ScrollColumn(panel);
        // Each call appends a line to the column, so the order of the calls is the order on the
        // board: level, description, then each category's title followed by its rows.
        Text Line(string name, float height, float size)
        {
            var rt = RectTransform.Create(name, column.Node);
            UiBuild.Sized(rt.Node, new Vector2(RightBoardWidth - 40f, height));
            var t = UiBuild.Label(rt.Node, size, TextAnchor.MiddleLeft);
            t.Wrap = true;
            return t;
        }
        page.textMWBeyondLV = Line("textMWBeyondLV", 36f, Theme.BodySize);
        page.textBeyondDesc = Line("textBeyondDesc", 60f, Theme.SmallSize);
        // Finds the longest trait list over all demon kings and categories, so that one set of
        // rows serves every king. If the longest lists hold 2, 4 and 3 traits, each category gets
        // 4 rows. DefaultIfEmpty keeps Max from throwing when there are no lists, and at least one
        // row is made.
        int rows = Math.Max(1, BData.dictMawang.Values.SelectMany(m => m.listBeyondTS).Select(l => l.Count).DefaultIfEmpty(0).Max());
        for (int k = 0; k < BeyondCategories; k++)
        {
            var title = Line("textBeyondCategory_" + (k + 1) + "_Title", 38f, Theme.BodySize);
            title.Color = Theme.Gold;
            title.Content = BData.GetStrings(BeyondCategoryTitles[k]);
            page.textBeyondCategoryTitle[k] = title;
            // Hung on the title's parent and pinned to its right edge, with the title line's
            // height of 38, so the points share the title's line instead of taking one of their
            // own.
            var points = UiBuild.Place(title.Node.Parent!, "textBeyondCategory_" + (k + 1) + "_StatPoint", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(100f, 38f), new Vector2(1f, 0.5f));
            page.textBeyondCategoryStatPoint[k] = UiBuild.Label(points.Node, Theme.BodySize, TextAnchor.MiddleRight);
            for (int i = 0; i < rows; i++)
            {
                page.listBeyondCategory[k].Add(BeyondRow(column.Node));
            }
        }
    }

    private static ScrollItemMWBeyond BeyondRow(Node parent)
    {
        var rt = RectTransform.Create("ScrollItemMWBeyond", parent);
        UiBuild.Sized(rt.Node, new Vector2(RightBoardWidth - 40f, 30f));
        // With the pivot on the left, x is a cell's left edge. Together with the buttons the row
        // reads: name 0 to 240, effect 250 to 340, minus 360 to 390, count 400 to 470, plus 480 to
        // 510, info 520 to 550, all within 560.
        Text Cell(string name, float x, float width, TextAnchor anchor)
        {
            var c = UiBuild.Place(rt.Node, name, new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(width, 30f), new Vector2(0f, 0.5f));
            return UiBuild.Label(c.Node, Theme.SmallSize, anchor);
        }
        var name = Cell("textName", 0f, 240f, TextAnchor.MiddleLeft);
        var effect = Cell("textEffect", 250f, 90f, TextAnchor.MiddleRight);
        var count = Cell("textStatCount", 400f, 70f, TextAnchor.MiddleCenter);
        // Created before the buttons because their handlers capture it, and attached to the node
        // once they are built.
        var item = new ScrollItemMWBeyond { textName = name, textEffect = effect, textStatCount = count };
        var small = new Vector2(30f, 28f);
        UiBuild.Button(rt.Node, "Minus", ButtonKind.Icon, new Vector2(0f, 0.5f), new Vector2(360f, 0f), small, new Vector2(0f, 0.5f), () => item.AddStat(-1)).Caption.Content = "-";
        UiBuild.Button(rt.Node, "Plus", ButtonKind.Icon, new Vector2(0f, 0.5f), new Vector2(480f, 0f), small, new Vector2(0f, 0.5f), () => item.AddStat(1)).Caption.Content = "+";
        // The tooltip is given the whole row's transform and not the small button's.
        UiBuild.Button(rt.Node, "Info", ButtonKind.Icon, new Vector2(0f, 0.5f), new Vector2(520f, 0f), small, new Vector2(0f, 0.5f), () => item.ShowTooltip(rt)).Caption.Content = "?";
        rt.Node.AddComponent(item);
        rt.Node.SetActive(false);
        return item;
    }
}
