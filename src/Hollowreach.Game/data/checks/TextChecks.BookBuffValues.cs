namespace Hollowreach.Game.Data;

// A book's description fills every "[BV]" with the value of its first buff, so a second "[BV]" would show the
// first value again where the author meant another.
internal static partial class TextChecks
{
    private const string BookBuffValue = "[BV]";

    private static void CheckBookBuffValues(TableFaults at, Dictionary<string, Text> texts)
    {
        foreach (CC.BookData book in BData.dictBook.Values)
        {
            if (!texts.TryGetValue("BOOKDSC_" + book.strDescKey, out Text? text))
            {
                continue;
            }
            for (int c = 0; c < Languages.Length; c++)
            {
                int count = CountOf(Languages[c].text(text.Row), BookBuffValue);
                if (count > 1)
                {
                    At(at, text, c, $"the book text {text.Id} holds {BookBuffValue} {count} times, but a book fills only its first buff's value");
                }
            }
        }
    }

    private static int CountOf(string text, string word)
    {
        int count = 0;
        for (int at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + word.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }
}
