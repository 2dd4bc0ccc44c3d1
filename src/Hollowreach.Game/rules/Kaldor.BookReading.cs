using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Reading a book: one reading advances its progress, a full progress completes it once with its reward, and a book
// completed as often as it may be is all read. The draws of a reading are the world's failure, then the library's
// extra read, each only where it can matter, so that a reseeded rush reading repeats after a reload.
public static partial class Kaldor
{
    /// <summary>A reading was made.</summary>
    public const int ReadBookDone = 2;

    /// <summary>The reader fell asleep: nothing changed.</summary>
    public const int ReadBookFailed = 1;

    /// <summary>The book is not owned, or its prerequisite is not all read: nothing changed and nothing was drawn.</summary>
    public const int ReadBookRefused = 100;

    /// <summary>
    /// Reads the book once, or with <paramref name="bFinish"/> completes its current reading at once. With
    /// <paramref name="bSetRandomSeed"/> the reading's draws are seeded by the action points left.
    /// </summary>
    public static int ReadBook(BookKey eKey, bool bFinish, bool bSetRandomSeed)
    {
        if (!isBookHave(eKey) || !IsPreReadDone(BData.GetBook(eKey)))
        {
            return ReadBookRefused;
        }
        if (bSetRandomSeed)
        {
            SetRandomSeed(RandomKey.eNone, nAPDungeon);
        }
        PlayerBookData book = current.dictBook[eKey];
        int need = BData.GetMaxBookReadCnt(eKey, book.nReadClearCnt, false);
        if (bFinish)
        {
            book.nTotalReadCnt = need;
        }
        else
        {
            if (CheckPlayerWorld(WorldKey.eFailReadBook) && GetWorldValue(WorldKey.eFailReadBook) > GetRandom(0f, 1f))
            {
                return ReadBookFailed;
            }
            int reads = (int)(GetWorldValue(WorldKey.eDoubleReadBook) + 1f);
            if (fLibraryRate > 0d && fLibraryRate > GetRandom(0f, 1f))
            {
                reads++;
            }
            book.nTotalReadCnt = unchecked(book.nTotalReadCnt + reads);
            if (book.nTotalReadCnt > need)
            {
                book.nTotalReadCnt = need;
            }
        }
        if (CheckRelic(RelicKey.eCompleteNextRead))
        {
            book.nTotalReadCnt = need;
            InActiveRelic(RelicKey.eCompleteNextRead, 1);
        }
        if (CheckRelic(RelicKey.eReadAddMWLv) && current.dataMW is { } king)
        {
            AddExpPlayerMonster(king, CalcNeedExpMonster(king.nLevel, king.byGrade));
            AutoLevelUpMonster(king, false);
        }
        if (book.nTotalReadCnt >= need && !book.isAllRead)
        {
            CompleteBook(book);
        }
        current.dictBook[eKey] = book;
        RefreshLevelUpList();
        RefreshGlobalBonus();
        RefreshBookDesc();
        if (bFinish && pageDefence.obj is { } page)
        {
            page.SetMessageBox(ItemType.eBook, BData.GetBook(eKey).strName, "complete");
        }
        return ReadBookDone;
    }

    /// <summary>The book has no prerequisite, or the run has read its prerequisite as often as it may be read.</summary>
    public static bool IsPreReadDone(BookData data) =>
        data.ePreRead == BookKey.eNone || (isBookHave(data.ePreRead) && GetPlayerBook(data.ePreRead).isAllRead);

    // The progress stays full, without the relic's reduction, so a book that may be completed again completes
    // at its next reading.
    private static void CompleteBook(PlayerBookData book)
    {
        BookData data = BData.GetBook(book.eKey);
        book.nTotalReadCnt = BData.GetMaxBookReadCnt(book.eKey, book.nReadClearCnt, true);
        book.nReadClearCnt++;
        GiveBookReward(data);
        if (CheckRelic(RelicKey.eReadCompleteAddMonLv))
        {
            int levels = GetRelicValue01ToInt(RelicKey.eReadCompleteAddMonLv);
            foreach (PlayerMonsterData monster in GetPlayerMonsterList(true))
            {
                AddExpPlayerMonster(monster, NeedExpForLevels(monster, 0, levels));
                AutoLevelUpMonster(monster, true);
            }
        }
    }

    private static void GiveBookReward(BookData data)
    {
        int value = (int)data.fValue;
        switch (data.eKey)
        {
            case >= BookKey.eSurvivalDiary1 and <= BookKey.eSurvivalDiary5:
                AddMWStat(BuffKey.eHP, value);
                break;
            case >= BookKey.eAtkIsBestDef1 and <= BookKey.eAtkIsBestDef5:
                AddMWStat(BuffKey.eAttack, value);
                break;
            case >= BookKey.eDefIsBestAtk1 and <= BookKey.eDefIsBestAtk5:
                AddMWStat(BuffKey.eDefence, value);
                break;
            case BookKey.eSoulSummoner or BookKey.eUnknownCryptogram or BookKey.eVolcanoSummonor or BookKey.eLightningGlyph:
                PlayerMonsterData monster = GetNewPlayerMonsterData((short)value, 0, -1, null, -1, false, -1, 0, 1f, true);
                CreateNewPlayerMonster(monster, true);
                bDungeonSetToMonSet = true;
                break;
        }
    }

    /// <summary>
    /// The experience of <paramref name="nLevels"/> levels from the monster's level + <paramref name="nFrom"/>: the
    /// sum of the needs at level + nFrom, level + nFrom + 1, and so on.
    /// </summary>
    public static long NeedExpForLevels(PlayerMonsterData data, int nFrom, int nLevels)
    {
        long total = 0;
        for (int i = 0; i < nLevels; i++)
        {
            total += CalcNeedExpMonster(data.nLevel + nFrom + i, data.byGrade);
        }
        return total;
    }
}
