/*
 * Checks how a pager splits a list into pages, moves between them and remembers an item, and how
 * it sizes the grid and scroll view it is given. The constructor builds a scroll view with a grid
 * as its content and creates the pager over both. Each test then calls Init, which sets the item
 * count and page size that nPage, RefreshPage and Paging work from. The tests read the results
 * from the pager's public fields, its arrow and label nodes, and a counter raised by the refresh
 * callback.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public sealed class PageMgrTests : IDisposable
{
    private readonly PageFixture f = new();
    private readonly ScrollRect view;
    private readonly GridLayoutGroup grid;
    private readonly PageMgr pager;
    /// <summary>
    /// Raised by the callback the Init helper passes. That helper asks for a refresh, so the count
    /// is already 1 before a test does anything.
    /// </summary>
    private int refreshes;

    public PageMgrTests()
    {
        // A list screen's items view: a scroll view whose content is the grid the pager sizes.
        var viewRt = UiBuild.Place(f.Root.Node, "Scroll View", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 200f), new Vector2(0.5f, 0.5f));
        view = viewRt.Node.AddComponent<ScrollRect>();
        var content = UiBuild.Place(viewRt.Node, "Content", new Vector2(0f, 1f), Vector2.Zero, new Vector2(1200f, 900f), new Vector2(0f, 1f));
        view.Content = content;
        grid = content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(100f, 150f),
            Spacing = new Vector2(10f, 6f),
            Padding = new RectOffset(4f, 6f, 8f, 12f),
            Constraint = GridConstraint.FixedColumnCount,
        });
        pager = PageMgr.Create(f.Root.Node, view, grid);
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private void Init(int items, int pageSize) => pager.Init(items, () => refreshes++, null, true, true, pageSize);

    /// <summary>
    /// Each id equals its index in the list, so an expected slice can be read straight from the
    /// page's bounds.
    /// </summary>
    private static List<long> Ids(int count) => [.. Enumerable.Range(0, count).Select(i => (long)i)];

    /// <summary>
    /// The page count rounds up: 11 items at ten a page make 2 pages. A written page is held
    /// between 0 and the last page, so 7 becomes 2 and -1 becomes 0. The label counts from one, and
    /// without items it reads "1/0".
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, 0, false, false, "1/0")]
    [InlineData(23, 10, 0, 3, 0, false, true, "1/3")]
    [InlineData(23, 10, 1, 3, 1, true, true, "2/3")]
    [InlineData(23, 10, 2, 3, 2, true, false, "3/3")]
    [InlineData(23, 10, 7, 3, 2, true, false, "3/3")]
    [InlineData(23, 10, -1, 3, 0, false, true, "1/3")]
    [InlineData(10, 10, 0, 1, 0, false, false, "1/1")]
    [InlineData(11, 10, 1, 2, 1, true, false, "2/2")]
    [InlineData(5000, 1, 1999, 5000, 1999, true, true, "2,000/5,000")]
    public void PagesAreCountedClampedLabelledAndArrowedWhereThereIsSomewhereToGo(
        int items, int pageSize, int write, int pages, int page, bool leftShown, bool rightShown, string label)
    {
        Init(items, pageSize);
        pager.nPage = write;
        Assert.Equal(pages, pager.nMaxPageNum);
        Assert.Equal(page, pager.nPage);
        Assert.Equal(leftShown, pager.imgLeft!.Node.ActiveSelf);
        Assert.Equal(rightShown, pager.imgRight!.Node.ActiveSelf);
        Assert.Equal(label, pager.textPage!.Content);
        // The plate is resized to the label's text plus 20 units, so a long label such as
        // "2,000/5,000" still fits on it.
        Assert.Equal(pager.textPage.PreferredWidth + 20f, pager.imgPage!.RectTransform.Width, 3);
    }

    [Fact]
    public void TheLastOfTwentyThreeItemsAtTenAPageHoldsItemsTwentyToTwentyTwo()
    {
        Init(23, 10);
        pager.nPage = 2;
        Assert.Equal(20, pager.nStartNum);
        // The last number is the full page's end, 20 + 10 - 1, and is not cut to the 23 items;
        // Paging does the cutting.
        Assert.Equal(29, pager.nLastNum);
        Assert.Equal([20L, 21L, 22L], pager.Paging(Ids(23)));
        Assert.Equal(["u", "v", "w"], pager.Paging([.. "abcdefghijklmnopqrstuvw".Select(c => c.ToString())]));
        // A list shorter than the page reached gives nothing rather than failing.
        Assert.Empty(pager.Paging(Ids(15)));
    }

    [Fact]
    public void WithoutItemsNothingMovesNothingFlashesAndEverySliceIsEmpty()
    {
        Init(0, 10);
        // This one refresh comes from Init itself; the move below must add neither a second one
        // nor a click sound.
        Assert.Equal(1, refreshes);
        pager.MovePage(1);
        Assert.Equal(0, pager.nPage);
        Assert.Equal(1, refreshes);
        Assert.Empty(f.Audio.StartsOf("click"));
        Assert.Equal(0, pager.RefreshPage(0, 10, -1, true));
        Assert.False(pager.isPlaying);
        Assert.False(pager.imgPage!.Node.ActiveSelf);
        Assert.Empty(pager.Paging(new List<long>()));
        Assert.Empty(pager.Paging(new List<PlayerMonsterData>()));
        // The cast gives the bare null a list type, without which the compiler could not tell
        // which Paging call is meant.
        Assert.Empty(pager.Paging((List<string>?)null));
    }

    /// <summary>
    /// The page is the index divided by the page size, rounded down: 9 / 10 gives 0 and 22 / 10
    /// gives 2. Index 40 would be page 4 and is held to the last page, 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(9, 0)]
    [InlineData(22, 2)]
    [InlineData(40, 2)]
    public void RefreshingWithAnIndexShowsThePageThatHoldsIt(int lastIdx, int page)
    {
        Init(23, 10);
        Assert.Equal(page, pager.RefreshPage(23, 10, lastIdx, false));
        Assert.Equal(page, pager.nPage);
    }

    [Fact]
    public void RefreshingWithoutAnIndexKeepsThePageClampedToTheNewCount()
    {
        Init(23, 10);
        pager.nPage = 2;
        // An index of -1 means no item is looked for. 25 items still have a third page, so page 2
        // stays; 12 items have only two, so it drops to 1.
        Assert.Equal(2, pager.RefreshPage(25, 10, -1, false));
        Assert.Equal(1, pager.RefreshPage(12, 10, -1, false));
        Assert.Equal(2, pager.nMaxPageNum);
        Assert.False(pager.imgRight!.Node.ActiveSelf);
    }

    /// <summary>
    /// A positive requested size wins and leaves the option untouched, as 12 does. Otherwise a
    /// positive option is used, and only when neither is positive does 5 apply and get written to
    /// the option.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 5)]
    [InlineData(-3, -1, 5, 5)]
    [InlineData(0, 8, 8, 8)]
    [InlineData(12, 0, 12, 0)]
    public void ThePageSizeFallsBackToTheOptionsThenToFiveWhichIsStored(int requested, int option, int used, int stored)
    {
        // Must be set before Init, which is where the fallback is worked out.
        Kaldor.option.nOnPageCount = option;
        Init(30, requested);
        Assert.Equal(used, pager.nOnePageCount);
        Assert.Equal(stored, Kaldor.option.nOnPageCount);
    }

    /// <summary>
    /// Halves go to the even neighbour: 5 / 2 = 2.5 gives 2, 7 / 2 = 3.5 gives 4 and 9 / 2 = 4.5
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    [InlineData(12, 6)]
    public void TheGridHasHalfThePageSizeInColumnsHalvesGoingToEven(int pageSize, int columns)
    {
        Init(30, pageSize);
        Assert.Equal(columns, grid.ConstraintCount);
        // A refresh with another page size must set the columns again, not only Init.
        pager.RefreshPage(30, 10, -1, false);
        Assert.Equal(5, grid.ConstraintCount);
    }

    [Fact]
    public void TheViewIsSizedForFiveByTwoCellsWhateverThePageSize()
    {
        Init(30, 7);
        // (100 + 10) x 5 - 10 + 4 + 6 and (150 + 6) x 2 - 6 + 8 + 12.
        Assert.Equal(new Vector2(550f, 326f), view.Node.GetComponent<RectTransform>()!.SizeDelta);
        // For a single cell the spacing drops out: 100 + 4 + 6 = 110 wide and 150 + 8 + 12 = 170
        // high.
        pager.SetScrollRectSizeToGridLayout(1f, 1f);
        Assert.Equal(new Vector2(110f, 170f), view.Node.GetComponent<RectTransform>()!.SizeDelta);
    }

    [Fact]
    public void InitScalesTheArrowsAndRefreshesOnlyWhenAsked()
    {
        pager.Init(23, null, null, false, true, 10);
        Assert.Equal(new Vector3(1.7f, 1.7f, 1f), pager.imgLeft!.RectTransform.LocalScale);
        Assert.Equal(new Vector3(1.7f, 1.7f, 1f), pager.imgRight!.RectTransform.LocalScale);
        Assert.Equal(25f, pager.textPage!.FontSize);
        Assert.Equal(0, refreshes);
        // The missing callback was accepted above because no refresh was asked for; asking for one
        // makes it required.
        Assert.Throws<ArgumentNullException>(() => pager.Init(23, null, null, true, true, 10));
    }

    [Fact]
    public void TheArrowsMoveThePageWithAClickARefreshAndTheViewBackAtItsTopLeft()
    {
        Init(23, 10);
        f.Host.Step();
        // Scrolled to the bottom right first, so that the return to the top left after the click
        // can be seen.
        view.NormalizedPosition = new Vector2(1f, 0f);
        f.Host.Click(pager.imgRight!.Node);
        Assert.Equal(1, pager.nPage);
        // One refresh from Init and one from the click.
        Assert.Equal(2, refreshes);
        Assert.Single(f.Audio.StartsOf("click"));
        Assert.True(pager.isPlaying);
        Assert.Equal(new Vector2(0f, 1f), view.NormalizedPosition);
        f.Host.Click(pager.imgLeft!.Node);
        Assert.Equal(0, pager.nPage);
        Assert.False(pager.imgLeft.Node.ActiveSelf);
    }

    /// <summary>
    /// The middle is the item count on the page halved and rounded down: 5 items give index 2, and
    /// 4 items also give 2, the later of the two in the middle.
    /// </summary>
    [Theory]
    [InlineData(5, 2L)]
    [InlineData(4, 2L)]
    [InlineData(1, 0L)]
    public void APageRemembersItsMiddleItemTheLaterOfTwo(int count, long remembered)
    {
        Init(count, 10);
        pager.Paging(Ids(count));
        Assert.Equal(remembered, pager.uFirstIdx);
        var monsters = Enumerable.Range(0, count).Select(i => new PlayerMonsterData { uID = 100 + i }).ToList();
        pager.Paging(monsters);
        Assert.Same(monsters[(int)remembered], pager.dataMonsterLast);
    }

    [Fact]
    public void PagingAnEmptyListKeepsTheRememberedItemAndAPageBeyondTheListForgetsIt()
    {
        Init(12, 10);
        var monsters = Enumerable.Range(0, 12).Select(i => new PlayerMonsterData { uID = i }).ToList();
        pager.Paging(Ids(12));
        pager.Paging(monsters);
        pager.Paging(new List<long>());
        pager.Paging((List<PlayerMonsterData>?)null);
        // The first page holds ten items, so index 10 / 2 = 5 was remembered; the empty and null
        // lists must not have replaced it.
        Assert.Equal(5L, pager.uFirstIdx);
        Assert.Same(monsters[5], pager.dataMonsterLast);
        pager.nPage = 1;
        Assert.Equal([10L, 11L], pager.Paging(Ids(12)));
        // The second page holds two items, and 2 / 2 = 1 picks the second of them, id 11.
        Assert.Equal(11L, pager.uFirstIdx);
        // The list shrank under the page: nothing on it, nothing remembered.
        Assert.Empty(pager.Paging(Ids(6)));
        Assert.Equal(-1L, pager.uFirstIdx);
    }

    [Fact]
    public void TheRememberedItemBringsBackItsPageAfterTheListIsResorted()
    {
        Init(23, 10);
        pager.nPage = 1;
        pager.Paging(Ids(23));
        // Page 1 holds ids 10 to 19, and its middle is the sixth, 15.
        Assert.Equal(15L, pager.uFirstIdx);
        var reversed = Ids(23);
        reversed.Reverse();
        // In the reversed list id 15 sits at index 22 - 15 = 7, which is on page 0.
        Assert.Equal(0, pager.RefreshPage(23, 10, reversed.IndexOf(pager.uFirstIdx), false));
        Assert.Contains(15L, pager.Paging(reversed));
    }
}
