/*
 * Checks how a book enters the run, how the normal and rush offers are drawn from their pools, and
 * how the prepared descriptions are filled. Books, pools and messages live in static members of
 * BData and Kaldor, so a test sets them up, calls one rule and reads the same statics back. xUnit
 * builds a new instance, and so a new fixture, for each test case and disposes it afterwards. The
 * shared collection name keeps these tests from running in parallel with others that carry it.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.Rules.RoomFixture;
using static Hollowreach.Game.Tests.Rules.ShippedRunFixture;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Gaining books, the two book offers and the prepared book descriptions.</summary>
[Collection(nameof(BData))]
public sealed class BookGainAndOfferTests : IDisposable
{
    private readonly ShippedRunFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_new_book_starts_unread_leaves_the_offers_and_tells_the_open_page()
    {
        OpenPage();
        BData.RefreshAbleBook();
        Assert.Contains(BData.listAbleBook, b => b.eKey == BookKey.eArtOfWar);

        Kaldor.AddBook(BookKey.eArtOfWar, 0);
        // The none key must add neither a record nor a message, or the two Assert.Single checks
        // below would fail.
        Kaldor.AddBook(BookKey.eNone, 0);

        PlayerBookData book = Assert.Single(Kaldor.current.dictBook.Values);
        Assert.Equal((BookKey.eArtOfWar, 0, 0), (book.eKey, book.nTotalReadCnt, book.nReadClearCnt));
        Assert.DoesNotContain(BData.listAbleBook, b => b.eKey == BookKey.eArtOfWar);
        Assert.Contains(BData.listAbleRushBook, b => b.eKey == BookKey.eArtOfWar);
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eBook, BData.GetBook(BookKey.eArtOfWar).strName, "get"), (line.eType, line.strName, line.strMessageType));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 0)]
    [InlineData(BattleMode.eChallenge, 0)]
    [InlineData(BattleMode.eRush, 1)]
    public void A_book_gained_again_is_read_once_in_a_rush_run_only(BattleMode mode, int progress)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.AddBook(BookKey.eArtOfWar, 0);
        // The first gain creates the record at progress 0. The second finds the book owned, which
        // counts as one read in a rush run (0 to 1) and changes nothing in the other two modes.
        Kaldor.AddBook(BookKey.eArtOfWar, 0);
        Assert.Equal(progress, Kaldor.current.dictBook[BookKey.eArtOfWar].nTotalReadCnt);
    }

    [Fact]
    public void The_book_offer_gives_every_book_of_a_small_pool_once_and_nothing_from_an_empty_one()
    {
        BookKey[] three = [BookKey.eArtOfWar, BookKey.eRealization, BookKey.eArchitecture];
        // Three books are fewer than the offer's limit of five, so the whole pool must come out
        // and only its order can vary.
        BData.listAbleBook = [.. three.Select(BData.GetBook)];
        var orders = new HashSet<string>();
        for (int seed = 0; seed < 20; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<BookKey> offer = Kaldor.listRandomBook;
            // Both sides are sorted, so this checks the content alone; the joined string below
            // keeps the drawn order.
            Assert.Equal(three.Order(), offer.Order());
            orders.Add(string.Join(",", offer));
        }
        Assert.True(orders.Count > 1, "the offer's order to follow the draws");
        // Twenty offers were drawn, yet the pool still holds its three books: drawing an offer
        // must not take from it.
        Assert.Equal(3, BData.listAbleBook.Count);

        BData.listAbleBook = [];
        Assert.True(DrawsNothing(() => Assert.Empty(Kaldor.listRandomBook)));
    }

    [Fact]
    public void The_offers_stop_at_five_and_ten_different_books()
    {
        BData.listAbleBook = [.. BData.dictBook.Values];
        BData.listAbleRushBook = [.. BData.dictBook.Values];

        List<BookKey> offer = Kaldor.listRandomBook;
        List<BookData> rush = Kaldor.listRandomRushBook;

        Assert.Equal(5, offer.Distinct().Count());
        Assert.Equal(10, rush.Distinct().Count());
    }

    /// <summary>
    /// The result is a sum of two flags: 1 for an unread book and 2 for a partly read one, so one
    /// of each gives 3. A book read to the end or with progress below zero sets neither.
    /// </summary>
    [Theory]
    [InlineData("none owned", 0)]
    [InlineData("unread", 1)]
    [InlineData("partly read", 2)]
    [InlineData("unread and partly read", 3)]
    [InlineData("all read", 0)]
    [InlineData("below nothing", 0)]
    public void The_description_flags_tell_how_the_owned_books_stand(string owned, int flags)
    {
        switch (owned)
        {
            case "unread":
                Own(BookKey.eArtOfWar);
                break;
            case "partly read":
                Own(BookKey.eArtOfWar, progress: 3, completions: 1);
                break;
            case "unread and partly read":
                Own(BookKey.eArtOfWar, progress: 1);
                Own(BookKey.eRealization);
                break;
            case "all read":
                OwnAllRead(BookKey.eArtOfWar);
                break;
            case "below nothing":
                Own(BookKey.eArtOfWar, progress: -1);
                break;
        }

        Assert.Equal(flags, Kaldor.RefreshBookDesc());
        // Descriptions are prepared for the defined books whether owned or not, so the keys must
        // match the whole table.
        Assert.Equal(BData.dictBook.Keys.Order(), Kaldor.dictBookDesc.Keys.Order());
    }

    [Fact]
    public void A_description_names_its_buff_in_orange_and_its_first_buff_value_in_every_value_place()
    {
        BookData data = BData.GetBook(BookKey.eDeadManCity);
        // Two different values show which one is used: 7 must fill the places and 9 must not
        // appear.
        data.arrBuffVal = [7, 9];
        Kaldor.RefreshBookDesc();

        string text = Kaldor.dictBookDesc[BookKey.eDeadManCity];
        string fear = "<color=orange>" + BData.GetBuff(BuffKey.eFear).strName + "</color>";
        string corrupt = "<color=orange>" + BData.GetBuff(BuffKey.eCorrupt).strName + "</color>";
        string expected = data.strDesc.Replace(BData.GetBuff(BuffKey.eFear).strReplace, fear)
            .Replace(BData.GetBuff(BuffKey.eCorrupt).strReplace, corrupt).Replace("[BV]", "7");
        Assert.Equal(expected, text);
        Assert.Contains(fear, text);
        Assert.DoesNotContain("[", text);
        Assert.DoesNotContain("9", text);
    }

    [Fact]
    public void Values_fill_as_whole_numbers_and_percentages_and_a_unit_book_names_its_monster()
    {
        Kaldor.RefreshBookDesc();

        string summoner = Kaldor.dictBookDesc[BookKey.eSoulSummoner];
        Assert.Contains(BData.GetUnit(130).strName, summoner);
        // The pattern is left without its closing bracket so that it catches both the plain and
        // the percentage form of the placeholder.
        Assert.All(Kaldor.dictBookDesc.Values, text => Assert.DoesNotContain("[V1", text));
        // Proves that the raw text has a percentage place, so the 15% below comes from filling it.
        Assert.Contains("[V1P]", BData.GetBook(BookKey.eTrapBurn).strDesc);
        Assert.Contains("15%", Kaldor.dictBookDesc[BookKey.eTrapBurn]);
    }
}
