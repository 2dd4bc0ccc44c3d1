/*
 * Checks which books BData.RefreshAbleBook offers in normal and in rush runs. Each test loads a
 * small book sheet, sets the owned books in Kaldor.current, refreshes, and compares both lists as
 * text through Names.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

// Book 1 has no prerequisite, book 2 needs book 1; each is finished after two completed readings.
[Collection(nameof(BData))]
public class OfferableBookTests
{
    private const BookKey First = BookKey.eMWImperial1, Second = BookKey.eMWImperial2;

    /// <summary>
    /// Owned books are written as book:completed readings. With "1:1,2:0" the normal list is empty
    /// as both are owned; rush offers book 1, read once of twice, but not book 2, whose
    /// prerequisite is unfinished. Locked book 3 never appears.
    /// </summary>
    [Theory]
    [InlineData("", "1", "1")]
    [InlineData("1:0", "2", "1,2")]
    [InlineData("1:2", "2", "2")]
    [InlineData("1:1,2:0", "", "1")]
    [InlineData("1:2,2:1", "", "2")]
    [InlineData("1:2,2:2", "", "")]
    [InlineData("2:0", "1", "1")]
    public void Normal_runs_offer_books_not_owned_and_rush_runs_also_owned_books_still_readable(string owned, string normal, string rush)
    {
        new TableLoad()
            .With<DataBook>(PoolRows.Book("eMWImperial1"), PoolRows.Book("eMWImperial2", preRead: "eMWImperial1"), PoolRows.Book("eMWImperial3", locked: true))
            .Load();
        foreach (string entry in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = entry.Split(':');
            BookKey key = parts[0] == "1" ? First : Second;
            Kaldor.current.dictBook[key] = new PlayerBookData { eKey = key, nReadClearCnt = int.Parse(parts[1]) };
        }

        BData.RefreshAbleBook();

        Assert.Equal(normal, Names(BData.listAbleBook));
        Assert.Equal(rush, Names(BData.listAbleRushBook));
    }

    [Fact]
    public void A_refresh_replaces_the_lists_and_makes_a_missing_book_record()
    {
        new TableLoad().With<DataBook>(PoolRows.Book("eMWImperial1")).Load();
        Kaldor.current.dictBook = null!;

        BData.RefreshAbleBook();
        // The second call shows that the lists are cleared first; otherwise they would read "1,1".
        BData.RefreshAbleBook();

        Assert.NotNull(Kaldor.current.dictBook);
        Assert.Equal("1", Names(BData.listAbleBook));
        Assert.Equal("1", Names(BData.listAbleRushBook));
    }

    private static string Names(List<BookData> books) => string.Join(",", books.Select(b => b.eKey == First ? "1" : b.eKey == Second ? "2" : "3"));
}
