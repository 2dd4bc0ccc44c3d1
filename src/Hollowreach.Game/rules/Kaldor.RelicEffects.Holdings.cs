using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// What the relics of the roster, the demon king, the souls and the books do as they are gained.
public static partial class Kaldor
{
    private static void UpgradeAllMonsters()
    {
        foreach (PlayerMonsterData monster in GetPlayerMonsterList(true))
        {
            if (monster.isUpgradable)
            {
                UpgradePlayerMonster(monster);
            }
        }
    }

    // The open page counts the souls up on its top bar; without it they are simply stored.
    private static void GainSouls(int nSouls)
    {
        if (pageDefence.obj is { } page)
        {
            page.AddSoul(nSouls);
        }
        else
        {
            uSoul += nSouls;
        }
    }

    // A snapshot of the roster: a level gained may change it.
    private static void GiveMonstersDayExp(RelicKey eKey)
    {
        long exp = (long)(RelicDayFactor * GetRelicValue01(eKey));
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values.ToList())
        {
            AddExpPlayerMonster(monster, exp);
            AutoLevelUpMonster(monster, true);
        }
    }

    // The levels are counted from the one above his own.
    private static void RaiseDemonKing(int nLevels)
    {
        if (current.dataMW is not { } king)
        {
            return;
        }
        AddExpPlayerMonster(king, NeedExpForLevels(king, 1, nLevels));
        AutoLevelUpMonster(king, false);
    }

    // The books a completion may go to: owned, not all read, and free of an unread prerequisite; in table order.
    private static List<BookKey> CompletableBooks() =>
        current.dictBook is null
            ? []
            : current.dictBook.Values.Where(b => !b.isAllRead && IsPreReadDone(BData.GetBook(b.eKey))).Select(b => b.eKey).ToList();

    private static void CompleteRandomBook()
    {
        List<BookKey> books = CompletableBooks();
        if (books.Count > 0)
        {
            ReadBook(books[GetRandom(0, books.Count)], true, false);
        }
    }

    // A book one read short of its count, counted with the one read fewer now in force, is done now.
    private static void CompleteBooksOneReadFromDone()
    {
        foreach (PlayerBookData book in current.dictBook?.Values.ToList() ?? [])
        {
            if (!book.isAllRead && BData.GetMaxBookReadCnt(book.eKey, book.nReadClearCnt, false) - book.nTotalReadCnt == 1)
            {
                ReadBook(book.eKey, true, false);
            }
        }
    }
}
