using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The books a run reads, and how many reads finish one.
public partial class BData
{
    public static Dictionary<CC.BookKey, CC.BookData> dictBook = new();

    private static void LoadRow(DataBook.Param p, SheetRow at)
    {
        var book = new CC.BookData
        {
            nIdx = p.Idx,
            eKey = at.Key<CC.BookKey>(p.Key),
            bLock = p.Lock,
            byGrade = SheetCells.Grade(p.Garde),
            nVolume = p.Volume,
            ePreRead = at.KeyOrDash<CC.BookKey>(p.PreRead),
            nClear = p.Clear,
            nTotalReadCnt = p.Clear,
            nMaxRead = p.MaxRead,
            strNameKey = p.NameKey,
            strDescKey = p.DescKey,
            fValue = p.V1,
        };
        List<(CC.BuffKey key, int value)> buffs = at.Buffs(p.Buff);
        book.arrBuffKey = buffs.Select(b => b.key).ToArray();
        book.arrBuffVal = buffs.Select(b => b.value).ToArray();
        at.AddUnique(dictBook, book.eKey, book, nameof(p.Key));
    }

    public static CC.BookData GetBook(CC.BookKey eKey) => Strict(dictBook, eKey, nameof(Sheets.DataBook));

    /// <summary>
    /// The reads that finish a book: its clear count, one fewer while the current run holds the read-reducing
    /// relic, unless <paramref name="bOriginal"/> asks for the book's own count. <paramref name="nNowClearRead"/>
    /// does not change the answer.
    /// </summary>
    public static int GetMaxBookReadCnt(CC.BookKey eKey, int nNowClearRead, bool bOriginal) =>
        GetMaxBookReadCnt(eKey, nNowClearRead, bOriginal, Kaldor.CheckRelic(CC.RelicKey.eReduceReadCount));

    /// <summary>
    /// As the lookup above, with whether the relic is held given. Never less than one read: a clear count of 0 or
    /// 1 with the relic would otherwise finish a book before it was read.
    /// </summary>
    public static int GetMaxBookReadCnt(CC.BookKey eKey, int nNowClearRead, bool bOriginal, bool hasReduceReadCount)
    {
        int nClear = GetBook(eKey).nClear;
        return Math.Max(1, !bOriginal && hasReduceReadCount ? nClear - 1 : nClear);
    }
}
