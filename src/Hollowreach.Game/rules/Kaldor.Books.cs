using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The run's books. A book is owned once its record is in the save; it is worth something only once completed.
public static partial class Kaldor
{
    private const int RandomBookOfferCount = 5;
    private const int RandomRushBookOfferCount = 10;

    /// <summary>The run's record of a book; for a book not owned, a fresh unread record that the save does not keep.</summary>
    public static PlayerBookData GetPlayerBook(BookKey eKey) =>
        current.dictBook is not null && current.dictBook.TryGetValue(eKey, out PlayerBookData? book)
            ? book
            : new PlayerBookData { eKey = eKey };

    /// <summary>The run owns the book.</summary>
    public static bool isBookHave(BookKey eKey) => current.dictBook is not null && current.dictBook.ContainsKey(eKey);

    /// <summary>How often the run has completed the book; 0 when not owned.</summary>
    public static int GetBookReadCount(BookKey eKey) =>
        current.dictBook is not null && current.dictBook.TryGetValue(eKey, out PlayerBookData? book) ? book.nReadClearCnt : 0;

    /// <summary>The book was completed at least once.</summary>
    public static bool isBookRead(BookKey eKey) => GetBookReadCount(eKey) > 0;

    /// <summary>The book's value once per completion; 0 for a book never completed, whose definition must still exist.</summary>
    public static float GetBookReadValue(BookKey eKey)
    {
        float value = BData.GetBook(eKey).fValue;
        return value * GetBookReadCount(eKey);
    }

    /// <summary>
    /// Gives the run a book. A new one starts at <paramref name="nPreRead"/> readings; one already owned is read
    /// once more in a rush run, where offers may repeat owned books, and is left as it is elsewhere.
    /// </summary>
    public static void AddBook(BookKey eKey, int nPreRead)
    {
        if (eKey == BookKey.eNone)
        {
            return;
        }
        current.dictBook ??= [];
        if (!current.dictBook.ContainsKey(eKey))
        {
            var book = new PlayerBookData { eKey = eKey, nReadClearCnt = 0, nTotalReadCnt = nPreRead };
            current.dictBook[eKey] = book;
            pageDefence.obj?.SetMessageBox(ItemType.eBook, BData.GetBook(eKey).strName, "get");
        }
        else if (current.eBattleMode == BattleMode.eRush)
        {
            ReadBook(eKey, false, false);
        }
        BData.RefreshAbleBook();
    }

    /// <summary>Up to five different books the run does not own yet, in the order drawn.</summary>
    public static List<BookKey> listRandomBook => DrawBooks(BData.listAbleBook, RandomBookOfferCount).ConvertAll(b => b.eKey);

    /// <summary>Up to ten different books a rush run may still read, in the order drawn.</summary>
    public static List<BookData> listRandomRushBook => DrawBooks(BData.listAbleRushBook, RandomRushBookOfferCount);

    // Each draw takes a book out of a copy of the pool, so none comes twice, and an empty pool draws nothing.
    private static List<BookData> DrawBooks(List<BookData> pool, int nMax)
    {
        var left = new List<BookData>(pool);
        var drawn = new List<BookData>();
        while (drawn.Count < nMax && left.Count > 0)
        {
            int index = GetRandom(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }
}
