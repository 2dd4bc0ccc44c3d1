using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The prepared descriptions of every book, and what the reading screen needs to pick its first filters.
public static partial class Kaldor
{
    /// <summary>Some owned book has not been read at all.</summary>
    public const int BookDescHasUnread = 1;

    /// <summary>Some owned book is partly read and can still be read.</summary>
    public const int BookDescHasPartlyRead = 2;

    private const string BookBuffOpen = "<color=orange>";
    private const string BookBuffClose = "</color>";

    /// <summary>
    /// Prepares the description of every book definition again, owned or not, and tells with
    /// <see cref="BookDescHasUnread"/> and <see cref="BookDescHasPartlyRead"/> how the owned books stand.
    /// </summary>
    public static int RefreshBookDesc()
    {
        dictBookDesc.Clear();
        int flags = 0;
        foreach (BookData data in BData.dictBook.Values)
        {
            if (current.dictBook is not null && current.dictBook.TryGetValue(data.eKey, out PlayerBookData? book))
            {
                if (book.nTotalReadCnt == 0)
                {
                    flags |= BookDescHasUnread;
                }
                else if (book.nTotalReadCnt > 0 && !book.isAllRead)
                {
                    flags |= BookDescHasPartlyRead;
                }
            }
            dictBookDesc[data.eKey] = BookDescription(data);
        }
        return flags;
    }

    // A text names one buff value: the first buff's value fills every "[BV]", which the content check holds texts to.
    private static string BookDescription(BookData data)
    {
        string text = data.strDesc
            .Replace("[V1]", NumberFormats.Format(data.fValue, "N0"), StringComparison.Ordinal)
            .Replace("[V1P]", NumberFormats.Format(data.fValue, "P0"), StringComparison.Ordinal);
        if (text.Contains("[V1UNIT_NAME]", StringComparison.Ordinal))
        {
            text = text.Replace("[V1UNIT_NAME]", BData.GetUnit((short)data.fValue).strName, StringComparison.Ordinal);
        }
        foreach (BuffData buff in BData.dictBuff.Values)
        {
            text = ReplaceBookBuff(text, buff);
        }
        for (int i = 0; i < data.arrBuffKey.Length; i++)
        {
            text = ReplaceBookBuff(text, BData.GetBuff(data.arrBuffKey[i]))
                .Replace("[BV]", NumberFormats.Format((double)data.arrBuffVal[i], "N0"), StringComparison.Ordinal);
        }
        return KoreanParticles.Resolve(text);
    }

    // An empty token names nothing in a text.
    private static string ReplaceBookBuff(string text, BuffData buff) =>
        buff.strReplace.Length > 0 && text.Contains(buff.strReplace, StringComparison.Ordinal)
            ? text.Replace(buff.strReplace, BookBuffOpen + buff.strName + BookBuffClose, StringComparison.Ordinal)
            : text;
}
