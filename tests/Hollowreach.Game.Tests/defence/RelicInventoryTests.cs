/*
 * Checks the relic inventory popup: its rows and badges, the tap that opens a tooltip and grows a
 * row, and how focus and the back key work with other popups. OpenInventory starts a run with four
 * held relics, opens the popup from the dungeon page and waits until it has the focus. Held relics
 * are read from Kaldor.current.dictRelic, so they are set in the fixture's callback before the
 * popup opens. Taps act while the inventory is focused, which is why the tests run the host for a
 * while between steps.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class RelicInventoryTests
{
    // A relic that stacks held none, one growing a quarter of the way, one that neither stacks nor grows, one that comes back.
    private static readonly RelicKey[] Held = [RelicKey.ePhoenixFeather, RelicKey.eIncompleteGene, RelicKey.eTransDeed, RelicKey.eMaxSoulInc];

    /// <summary>
    /// The caller owns the returned fixture and must dispose it. The counts 0, 1, 1 and 3 follow
    /// the order of Held, and 250 kills make the growing relic read 25.0%.
    /// </summary>
    private static (DefenceFixture F, popupRelicInven Popup) OpenInventory()
    {
        var f = new DefenceFixture(() =>
        {
            Kaldor.current.dictRelic = new() { [Held[0]] = 0, [Held[1]] = 1, [Held[2]] = 1, [Held[3]] = 3 };
            Kaldor.SetLong(ValueKey.eKillHeroForGene, 250L);
        }, language: 2);
        f.Page.OnClickRelicInvenMenu();
        f.Host.RunFor(0.5f);
        var popup = popupRelicInven.single;
        Assert.NotNull(popup);
        Assert.True(popup!.isFocusedMain, "the inventory should hold the focus once open");
        return (f, popup);
    }

    /// <summary>
    /// Reads X alone, as the width stands for the whole size of the row.
    /// </summary>
    private static float Scale(TopRelicElt row) => row.rt!.LocalScale.X;

    [Fact]
    public void EachHeldRelicShowsItsCountOrItsProgressOrNoBadgeInTheRunsOrder()
    {
        var (f, popup) = OpenInventory();
        using var _ = f;
        Assert.Equal("Relics", popup.txtTitle!.Content);
        // Hidden rows are left out, so spare rows in the list do not disturb the comparison with
        // Held.
        var rows = popup.listRelicItem.Where(row => row.Node.ActiveSelf).ToList();
        Assert.Equal(Held, rows.Select(row => row.eID));
        // Text, size and outline are read only while the badge is shown; a hidden badge gives
        // fixed blanks, so leftover text in it cannot fail the test.
        var seen = rows.Select(row => (
            row.goCount!.ActiveSelf,
            row.goCount.ActiveSelf ? row.textCount!.Content : "",
            row.goCount.ActiveSelf ? row.textCount!.FontSize : 0f,
            row.goCount.ActiveSelf ? row.olCount!.OutlineColor : Color.Clear,
            row.imgRelic!.Color));
        // A stack of none keeps its row and its "0" but greys the picture. Progress is told from a
        // count by smaller text and a red outline.
        Assert.Equal(
            [
                (true, "0", 28f, Color.Black, new Color(0.5f, 0.5f, 0.5f, 1f)),
                (true, "25.0%", 20f, Color.Red, Color.White),
                (false, "", 0f, Color.Clear, Color.White),
                (true, "3", 28f, Color.Black, Color.White),
            ],
            seen);
        Assert.Equal(Color.White, rows[1].textCount!.Color);
        Assert.All(rows, row => Assert.Same(BData.GetRelic(row.eID).sprite, row.imgRelic!.Sprite));
    }

    [Fact]
    public void ATapOpensTheRelicsTooltipAndGrowsTheRowAndASecondTapGrowsItAgainFromItsSize()
    {
        var (f, popup) = OpenInventory();
        using var _ = f;
        var row = popup.listRelicItem[1];
        f.Host.Click(row.Node);
        Assert.True(Kaldor.tooltipScroll is { Node.ActiveSelf: true }, "the relic's tooltip should be open");
        Assert.True(row.isClick);
        // The tap lands within a frame, whose end already moves the animation one step on.
        Assert.InRange(Scale(row), 1f, 1.04f);
        // The growth has to end at 1.1 within 0.12 seconds.
        f.Host.RunFor(0.12f);
        Assert.Equal(1.1f, Scale(row), 4);
        // The tooltip lies over the popup, sized to its rows, not squeezed into the panel's column.
        var tip = Kaldor.tooltipScroll!.Node.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(tip.Height > 40f && tip.Width < 600f, $"the tooltip should show beside the row, it lies at {tip}");
        Assert.Same(popup.Node, Kaldor.tooltipScroll.Node.Parent);

        // Called directly, with no frame in between, so the size must already be back near 1 after
        // standing at 1.1; this shows that the animation starts over instead of growing on from
        // 1.1.
        row.OnClick();
        Assert.InRange(Scale(row), 1f, 1.02f);
        Assert.True(Kaldor.tooltipScroll is { Node.ActiveSelf: true });
        f.Host.RunFor(0.12f);
        Assert.Equal(1.1f, Scale(row), 4);

        // Tapping another row releases the first: it loses its click state and returns to size 1
        // while the new row grows to 1.1.
        popup.listRelicItem[2].OnClick();
        f.Host.RunFor(0.12f);
        Assert.Equal((false, 1f, true, 1.1f), (row.isClick, MathF.Round(Scale(row), 4), popup.listRelicItem[2].isClick, MathF.Round(Scale(popup.listRelicItem[2]), 4)));
    }

    [Fact]
    public void UnderAnotherPopupATapDoesNothingAndTheBackKeyClosesOnlyTheFocusedPage()
    {
        var (f, popup) = OpenInventory();
        using var _ = f;
        // The option page takes the focus from the inventory, which stays open below it.
        Assert.NotNull(UIMgr.AddTopPage(pageOption.TemplateName));
        f.Host.RunFor(0.5f);
        var row = popup.listRelicItem[0];
        // The handler is called directly, past any hit test, so it is the row itself that must
        // refuse the tap while its popup lacks the focus.
        row.OnClick();
        Assert.False(row.isClick);
        Assert.Null(Kaldor.tooltipScroll);

        f.Host.Back();
        f.Host.RunFor(0.2f);
        Assert.True(popup.IsAlive && !popup.IsAbsent, "the back key should close the option page over the inventory, not the inventory");
        Assert.True(popup.isFocusedMain);
        // With the option page gone the inventory is on top, so the same key now closes it and the
        // focus falls to the dungeon page.
        f.Host.Back();
        f.Host.RunFor(0.2f);
        Assert.True(popup.IsAbsent);
        Assert.True(f.Page.isFocusedMain);
    }

    [Fact]
    public void OpeningTheInventoryAgainKeepsOneAndTheInGameMenuOpensTheSame()
    {
        var (f, popup) = OpenInventory();
        using var _ = f;
        f.Page.OnClickRelicInvenMenu();
        f.Host.RunFor(0.3f);
        // Absent pages are not counted, as a closed page may still stand in the list.
        Assert.Single(UIMgr.listPage, page => page is popupRelicInven && !page.IsAbsent);
        UIMgr.RemoveTop();
        f.Host.Step();
        Assert.True(popup.IsAbsent);
        // The back key on the dungeon opens the in-game menu, whose relic entry opens the inventory on top.
        f.Host.Back();
        f.Host.RunFor(0.5f);
        var menu = Assert.IsType<PopupMenu>(UIMgr.focused);
        f.Host.Click(menu.Node.FindDescendant("itemRelic")!);
        f.Host.Step();
        // The reference check tells a newly opened inventory from the closed one, which the test
        // still holds.
        Assert.True(popupRelicInven.single is { IsAbsent: false } again && !ReferenceEquals(again, popup));
        Assert.Same(popupRelicInven.single, UIMgr.focused);
        Assert.True(popupRelicInven.single!.canvas!.SortingOrder >= UIMgr.TopBandStart);
    }

    [Fact]
    public void MoreRelicsThanRowsGrowTheListFromRowZero()
    {
        // Takes the first 30 relics of the data table, one of each, so the expected order below is
        // the table's own.
        using var f = new DefenceFixture(() => Kaldor.current.dictRelic = BData.dictRelic.Keys.Take(30).ToDictionary(key => key, _ => 1), language: 2);
        f.Page.OnClickRelicInvenMenu();
        f.Host.RunFor(0.5f);
        var popup = popupRelicInven.single!;
        Assert.Equal(30, popup.listRelicItem.Count);
        Assert.All(popup.listRelicItem, row => Assert.True(row.Node.ActiveSelf));
        // Copies must share row 0's parent, or the grid would not lay them out.
        Assert.All(popup.listRelicItem, row => Assert.Same(popup.listRelicItem[0].Node.Parent, row.Node.Parent));
        Assert.Equal(BData.dictRelic.Keys.Take(30), popup.listRelicItem.Select(row => row.eID));
        // The grid lays the copies out in lines of eight.
        Assert.Equal(popup.listRelicItem[0].rt!.AnchoredPosition.Y, popup.listRelicItem[7].rt!.AnchoredPosition.Y);
        // Y grows upwards, so index 8, the first of the second line, lies lower than index 7, the
        // last of the first.
        Assert.True(popup.listRelicItem[8].rt!.AnchoredPosition.Y < popup.listRelicItem[7].rt!.AnchoredPosition.Y);
    }
}
