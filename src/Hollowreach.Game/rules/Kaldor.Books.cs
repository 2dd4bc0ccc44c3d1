using CC;

namespace Hollowreach.Game;

// The run's books.
public static partial class Kaldor
{
    /// <summary>The run's record of a book; for a book not owned, a fresh unread record that the save does not keep.</summary>
    public static PlayerBookData GetPlayerBook(BookKey eKey) =>
        current.dictBook is not null && current.dictBook.TryGetValue(eKey, out PlayerBookData? book)
            ? book
            : new PlayerBookData { eKey = eKey };
}
