/*
 * Checks a list that makes buttons only for the items near the view and hands them on to other
 * items as it scrolls. The tests set a count, heights and a scroll position, step the host so the
 * list is laid out, then compare the shown indices, the content size and the row rectangles with
 * sums worked by hand. A dictionary filled by Bind records which item each button stands for, and
 * taps confirm that a reused button answers for its present item.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class VirtualListTests
{
    /// <summary>A 200 x 300 scroll view (screen y 210 to 510) over <paramref name="count"/> items, rows made as buttons.</summary>
    private static (ScrollFixture View, VirtualList<Button> List, Dictionary<Button, int> Bound) List(int count, List<string> clicks, Func<int, float>? heightOf = null)
    {
        var f = ScrollFixture.WithContent(new Vector2(200, 0), horizontal: false);
        var bound = new Dictionary<Button, int>();
        var list = f.Scroll.Node.AddComponent(new VirtualList<Button>
        {
            Pool = new RowPool<Button>(f.Content.Node, parent =>
            {
                var button = UiKit.ButtonAt(parent, "row", Vector2.Zero, new(200, 50));
                // The item is looked up when the click comes, not when the row is made, because a
                // pooled button is bound to different items over its life.
                button.OnClick.AddListener(() => clicks.Add($"item {bound[button]}"));
                return button;
            }),
            Count = count,
            RowHeight = 50f,
            HeightOf = heightOf,
            Bind = (i, row) => bound[row] = i,
        });
        return (f, list, bound);
    }

    [Fact]
    public void OnlyTheRowsInViewAreMadeAndScrollingHandsThemToTheItemsComingIn()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var (f, list, bound) = List(2000, clicks);
        host.Step();

        Assert.Equal(100_000f, f.Content.Rect.Height);
        // Six rows in view and one more below it, ready.
        Assert.Equal(Enumerable.Range(0, 7), list.Shown.Keys.Order());
        Assert.Equal(7, f.Content.Node.ChildCount);

        f.Scroll.ContentPosition = new Vector2(0, 50_000f + 25f);
        host.Step();
        // Rows 1000 to 1006 show parts; one more each side.
        Assert.Equal(Enumerable.Range(999, 9), list.Shown.Keys.Order());
        // The count at the widest need, with a spare row on both sides; the jump to the end below
        // must manage with these same rows.
        int made = f.Content.Node.ChildCount;
        Assert.Equal(9, made);
        // Item 1001 spans 50050 to 50100 below the content's top: screen y 235 to 285.
        host.Tap(new Vector2(640, 260));
        Assert.Equal(["item 1001"], clicks);

        // Row 1999 starts at 99950, but the content can only move until its end meets the view's,
        // at 100000 - 300 = 99700.
        list.ScrollTo(1999);
        host.Step();
        Assert.Contains(1999, list.Shown.Keys);
        Assert.Equal(100_000f - 300f, f.Content.AnchoredPosition.Y, 1);
        Assert.Equal(made, f.Content.Node.ChildCount);
        Assert.All(list.Shown, kv => Assert.Equal(kv.Key, bound[kv.Value]));
    }

    [Fact]
    public void MeasuredHeightsPlaceEachRowAndARefreshRebindsTheRowsShown()
    {
        using var host = new HeadlessHost();
        // Even rows are 100 high and odd rows 20, so with the spacing of 5 row 1 starts at 105 and
        // row 2 at 105 + 20 + 5 = 130.
        var (f, list, bound) = List(10, [], i => i % 2 == 0 ? 100f : 20f);
        list.Spacing = 5f;
        list.Refresh();
        host.Step();

        Assert.Equal(0f, list.TopOf(0));
        Assert.Equal(105f, list.TopOf(1));
        Assert.Equal(130f, list.TopOf(2));
        Assert.Equal((5 * 100f) + (5 * 20f) + (9 * 5f), f.Content.Rect.Height);
        var second = list.Shown[1].Node.GetComponent<RectTransform>()!;
        Assert.Equal(20f, second.Rect.Height);
        // The 200 x 300 view is centred on 1280 x 720, so its corner is at (1280 - 200) / 2 = 540
        // and (720 - 300) / 2 = 210.
        UiKit.AssertRect(new(540, 210 + 105, 200, 20), second.ScreenRect);

        int rebinds = 0;
        // The new Bind only counts. No frame is stepped after this, so the three calls must come
        // from Refresh itself.
        list.Bind = (i, row) => rebinds++;
        list.Count = 3;
        list.Refresh();
        Assert.Equal(3, rebinds);
        Assert.Equal([0, 1, 2], list.Shown.Keys.Order());
        // Only active children are counted, since a row no longer needed may stay under the
        // content switched off.
        Assert.Equal(3, f.Content.Node.Children.Count(n => n.ActiveSelf));
    }

    [Fact]
    public void RowTopsAskedForBeforeTheNextFrameAnswerForTheNewCount()
    {
        using var host = new HeadlessHost();
        var (f, list, _) = List(2000, []);
        // Before any frame has laid the list out.
        Assert.Equal(250f, list.TopOf(5));
        host.Step();

        // The step lays out 10 rows and the count then grows with no step after it, so an answer
        // from the old layout would fall short of row 80 at 80 x 50 = 4000.
        list.Count = 10;
        host.Step();
        list.Count = 100;
        Assert.Equal(4000f, list.TopOf(80));
        // An index equal to the count gives the end of the last row.
        Assert.Equal(5000f, list.TopOf(100));
        // Even without a pool to make rows, scrolling has to use the new count: 150 x 50 = 7500,
        // within the 10000 - 300 limit, whereas 100 rows would stop at 4700.
        list.Pool = null;
        list.Count = 200;
        list.ScrollTo(150);
        Assert.Equal(7500f, f.Content.AnchoredPosition.Y, 1);
    }
    [Fact]
    public void AHorizontalListMakesOnlyTheColumnsInViewLeftToRightAndScrollsAcross()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var f = ScrollFixture.WithContent(new Vector2(0, 300), vertical: false);
        var bound = new Dictionary<Button, int>();
        var list = f.Scroll.Node.AddComponent(new VirtualList<Button>
        {
            Horizontal = true,
            Pool = new RowPool<Button>(f.Content.Node, parent =>
            {
                var button = UiKit.ButtonAt(parent, "column", Vector2.Zero, new(40, 300));
                button.OnClick.AddListener(() => clicks.Add($"item {bound[button]}"));
                return button;
            }),
            Count = 500,
            RowHeight = 40f,
            Spacing = 10f,
            Bind = (i, row) => bound[row] = i,
        });
        host.Step();

        // A gap lies between columns but not after the last, hence 499 gaps for 500 columns: 24990
        // in all.
        Assert.Equal((500 * 40f) + (499 * 10f), f.Content.Rect.Width);
        Assert.Equal(300f, f.Content.Rect.Height);
        // Columns 0 to 3 start inside the 200-wide view; one more is kept ready on the right.
        Assert.Equal(Enumerable.Range(0, 5), list.Shown.Keys.Order());
        var second = list.Shown[1].Node.GetComponent<RectTransform>()!;
        UiKit.AssertRect(new(540 + 50, 210, 40, 300), second.ScreenRect);

        // Scrolled 1000 units across: item 20 starts at the view's left edge.
        f.Scroll.ContentPosition = new Vector2(-1000f, 0f);
        host.Step();
        Assert.Equal(Enumerable.Range(19, 6), list.Shown.Keys.Order());
        // Columns start 50 apart, so 50 + 20 into the view is the middle of item 21, the second
        // one from the left edge.
        host.Tap(new Vector2(540 + 50 + 20, 260));
        Assert.Equal(["item 21"], clicks);

        list.ScrollTo(499);
        // Scrolling across moves the content left, so the position is negative; it stops at 24990
        // - 200 = 24790, short of item 499's own start at 24950.
        Assert.Equal(-(f.Content.Rect.Width - 200f), f.Content.AnchoredPosition.X, 1);
        host.Step();
        Assert.Contains(499, list.Shown.Keys);
        Assert.All(list.Shown, kv => Assert.Equal(kv.Key, bound[kv.Value]));
    }
}
