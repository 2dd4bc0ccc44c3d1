using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The run's books. A book is owned once its record is in the save; it is worth something only once completed.
public static partial class Kaldor
{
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
}
