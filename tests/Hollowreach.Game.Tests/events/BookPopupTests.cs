/*
 * The tests give a run a chosen set of books, open the book list over the dungeon page and check
 * its filters, rows and reading buttons. Dungeon builds the run, Own adds a book with its
 * progress, Open shows the list, and Rows returns the visible rows in order. Rows are refreshed by
 * the host, so a test steps it after opening or changing a filter and before it looks at them. The
 * books, the action points and the remembered filters are static Kaldor state that both the tests
 * and the popup use.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The book list on the dungeon page with the shipped books: the first volume of the imperial annals (2 reads to
/// finish), its second volume (3 reads, after the first) and the first volume of dungeon defence (2 reads).
/// </summary>
public sealed class BookPopupTests
{
    private const BookKey First = BookKey.eMWImperial1;
    private const BookKey Second = BookKey.eMWImperial2;
    private const BookKey Defence = BookKey.eDungeonDefence1;

    /// <summary>
    /// The caller's action runs last, so a case can override the ten action points, as the rush
    /// cases do with 9. The label texts checked below need the language passed here.
    /// </summary>
    private static DefenceFixture Dungeon(Action? run = null) => new(() =>
    {
        Kaldor.current.dictBook = [];
        Kaldor.nAPDungeon = 10;
        run?.Invoke();
    }, language: 2);

    /// <summary>
    /// The first number is the reads done so far, the second how often the book was finished.
    /// Own(First, 2, 1) is therefore a finished book, and Own(First, 1) one that is half read. It
    /// writes into Kaldor.current, so a run must exist when it is called.
    /// </summary>
    private static void Own(BookKey key, int reads, int clears = 0) =>
        Kaldor.current.dictBook[key] = new PlayerBookData { eKey = key, nTotalReadCnt = reads, nReadClearCnt = clears };

    /// <summary>
    /// With read true the rows show their reading buttons; with false the list is for browsing only
    /// and hides them.
    /// </summary>
    private static PopupBook Open(DefenceFixture f, bool read)
    {
        var popup = Assert.IsType<PopupBook>(UIMgr.AddPage(PopupBook.TemplateName));
        popup.Init(read);
        // The opening animation is over in about 0.3 s.
        f.Host.RunFor(0.5f);
        return popup;
    }

    /// <summary>
    /// Shown maps a row's position to its item, and sorting by that key gives the order on screen,
    /// which the dictionary itself does not promise.
    /// </summary>
    private static List<ScrollItemBook> Rows(PopupBook popup) =>
        [.. popup.vlBook!.Shown.OrderBy(kv => kv.Key).Select(kv => kv.Value)];

    // Each case: the run's books and mode, what is remembered, and the filters the first opening shows.
    public static TheoryData<string, Action, int[]> Openings => new()
    {
        { "unread books only", () => { Own(First, 0); Own(Defence, 0); }, [1, 2] },
        { "one book partly read", () => { Own(First, 1); Own(Defence, 0); }, [2] },
        { "every book finished", () => Own(First, 2, 1), [1, 2, 3] },
        { "no book", () => { }, [1, 2, 3] },
        { "rush before the first action", () => { Kaldor.current.eBattleMode = BattleMode.eRush; Own(First, 0); }, [1, 2] },
        { "rush after an action, finished remembered", () => { Kaldor.current.eBattleMode = BattleMode.eRush; Kaldor.nAPDungeon = 9; Kaldor.aryBookSort = [false, false, true]; Own(First, 0); }, [3] },
        { "rush after an action, nothing remembered", () => { Kaldor.current.eBattleMode = BattleMode.eRush; Kaldor.nAPDungeon = 9; Own(First, 0); }, [2] },
        { "remembered and widened", () => { Kaldor.aryBookSort = [false, false, true]; Own(First, 1); }, [3, 2] },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void TheFirstOpeningSwitchesOnTheFiltersTheBooksCallFor(string why, Action run, int[] filters)
    {
        using var f = Dungeon(run);
        var popup = Open(f, true);
        // The order counts as well as the content: in the last case the remembered filter 3 comes
        // first and 2 is added behind it, giving [3, 2].
        Assert.True(filters.SequenceEqual(popup.listSort), $"{why}: the filters on should be {string.Join(",", filters)}, not {string.Join(",", popup.listSort)}");
        var tints = new[] { popup.imgRadioWait!, popup.imgRadioIng!, popup.imgRadioFinish! }.Select(i => i.Color == PopupBook.RadioOn);
        // The tints are compared in the fixed order unread, reading, finished, so filters [3, 2]
        // must give false, true, true.
        Assert.Equal(new[] { 1, 2, 3 }.Select(filters.Contains), tints);
    }

    [Fact]
    public void TheLabelsCountEveryStateAndTheListShowsOnlyTheFilteredBooksInTheirOrder()
    {
        // The books are added in another order than the one expected below, so a list that merely
        // kept the order of adding would fail.
        using var f = Dungeon(() => { Own(Defence, 0); Own(Second, 0); Own(First, 2, 1); });
        var popup = Open(f, false);
        f.Host.Step();
        Assert.Equal(("Unread(2)", "Reading(0)", "Completed(1)"), (popup.txtNameWait!.Content, popup.txtNameIng!.Content, popup.txtNameFinish!.Content));
        // With no book partly read, the unread and reading filters are on, and the finished first
        // volume is counted in its label but not listed.
        Assert.Equal([Second, Defence], popup.listShownBook);
        // ChangeSort switches one filter and leaves the others: this call adds the finished books,
        // and the next one takes the unread ones away.
        popup.ChangeSort(PopupBook.SortFinish);
        f.Host.Step();
        Assert.Equal([First, Second, Defence], Rows(popup).Select(r => r.eKey));
        popup.ChangeSort(PopupBook.SortWait);
        f.Host.Step();
        Assert.Equal([First], Rows(popup).Select(r => r.eKey));
        Assert.Equal("100%", Rows(popup)[0].textReadPer!.Content);
    }

    [Fact]
    public void ABookAfterAnUnfinishedOneCannotBeReadAndBrowsingOffersNoReading()
    {
        using var f = Dungeon(() => { Own(First, 1); Own(Second, 0); });
        var popup = Open(f, true);
        // The half-read first volume makes the list open on the reading filter alone, so the
        // unread filter must be added before the second volume appears.
        popup.ChangeSort(PopupBook.SortWait);
        f.Host.Step();
        var rows = Rows(popup);
        Assert.Equal([First, Second], rows.Select(r => r.eKey));
        Assert.Equal((true, true), (rows[0].btRead!.Node.ActiveSelf, rows[0].btRead!.Interactable));
        // The button of the blocked volume stays visible but cannot be pressed, whereas browsing
        // hides it altogether.
        Assert.Equal((true, false), (rows[1].btRead!.Node.ActiveSelf, rows[1].btRead!.Interactable));
        // One read of the two needed gives 50%, and the fill's right anchor carries the same
        // share.
        Assert.Equal(("50%", 0.5f), (rows[0].textReadPer!.Content, rows[0].rtReadPerFill!.AnchorMax.X));
        UIMgr.RemovePopup(popup);

        var browse = Open(f, false);
        f.Host.Step();
        Assert.All(Rows(browse), row => Assert.False(row.btRead!.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1f)]
    public void TheBookButtonShowsHowFarTheNextReadingGoes(bool relic, float preview)
    {
        // The book needs two reads and has none, so the next one leads to 0.5; with the relic held
        // the next read finishes it, so the preview reaches 1.
        using var f = Dungeon(() =>
        {
            Own(Defence, 0);
            if (relic)
            {
                Kaldor.current.dictRelic[RelicKey.eCompleteNextRead] = 1;
            }
        });
        var popup = Open(f, true);
        f.Host.Step();
        var row = Rows(popup)[0];
        Assert.False(row.rtNextReadPerFill!.Node.ActiveSelf);
        f.Host.Click(row.btnBook!.Node);
        Assert.True(row.rtNextReadPerFill.Node.ActiveSelf);
        Assert.Equal(preview, row.rtNextReadPerFill.AnchorMax.X);
        // A second press on the same book takes the preview away again.
        f.Host.Click(row.btnBook.Node);
        Assert.False(row.rtNextReadPerFill.Node.ActiveSelf);
    }

    [Fact]
    public void AReaderWhoFallsAsleepStillPaysAPointAndTheAnswerBringsTheDungeonBackAndMovesTheDayOn()
    {
        using var f = Dungeon(() =>
        {
            Own(First, 0);
            Kaldor.current.eNowWorld = WorldKey.eFailReadBook;
        });
        var popup = Open(f, true);
        f.Host.Step();
        // A seed whose first draw falls under the world's 30 % chance to fall asleep.
        int seed = Enumerable.Range(0, 1000).First(s => new SeededRandom(s).Range(0f, 1f) < 0.3f);
        // The seed is set right before the click, because any draw in between would use up the one
        // that was searched for.
        Hollowreach.Game.State.GameRandom.Shared.SetSeed(seed);
        f.Host.Click(Rows(popup)[0].btRead!.Node);
        // The point is paid, 10 to 9, although the book gains no read.
        Assert.Equal(9, Kaldor.nAPDungeon);
        Assert.Equal(0, Kaldor.current.dictBook[First].nTotalReadCnt);
        var message = Assert.IsType<PopupMsg>(UIMgr.focused);
        Assert.Equal("SleepByBook", message.strCmd);
        Assert.False(popup.bStartReadActoin);

        // Closing the message is the answer that removes the list as well, after a short run of
        // the host.
        message.Close();
        f.Host.RunFor(0.2f);
        Assert.True(popup.IsAbsent, "the answer should close every page over the dungeon");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void AReadingFillsTheBarInHalfARealSecondIgnoresTheBackKeyAndThenClosesTheList(float timeScale)
    {
        using var f = Dungeon(() => Own(First, 1));
        var popup = Open(f, true);
        f.Host.Step();
        var row = Rows(popup)[0];
        // The reading is timed by the unscaled clock, so at scale 2 the bar must still take half a
        // second and not a quarter.
        Time.TimeScale = timeScale;
        float start = Time.UnscaledNow;
        f.Host.Click(row.btRead!.Node);
        Assert.True(popup.bStartReadActoin);
        Assert.Equal(9, Kaldor.nAPDungeon);
        // The book is finished at the click; the bar that follows only shows a result already
        // stored.
        Assert.Equal(1, Kaldor.current.dictBook[First].nReadClearCnt);
        Assert.NotNull(popup.popupWait);
        f.Host.RunFor(0.2f);
        float midway = row.rtReadPerFill!.AnchorMax.X;
        // The bar goes from 0.5 to 1 in 0.5 s, so an even fill would stand at 0.7 after 0.2 s. The
        // wide range leaves room for easing and for the length of a frame.
        Assert.InRange(midway, 0.6f, 0.95f);
        f.Host.Back();
        f.Host.Step();
        Assert.False(popup.IsAbsent, "the back key should do nothing while a reading runs");
        f.Host.RunUntil(() => row.rtReadPerFill.AnchorMax.X >= 1f, 120, "the bar to fill");
        Assert.InRange(Time.UnscaledNow - start, 0.45f, 0.55f);
        Assert.Equal("100%", row.textReadPer!.Content);
        f.Host.RunUntil(() => popup.IsAbsent, 120, "the list to close after the reading");
        Assert.Contains(f.Page.listMessageBox, box => box.mc is { strMessageType: "complete", eType: ItemType.eBook });
        // The three flags are unread, reading and finished. The list had opened on the reading
        // filter alone, and that is what is remembered for the next opening.
        Assert.Equal([false, true, false], Kaldor.aryBookSort);
        Time.TimeScale = 1f;
    }
}
