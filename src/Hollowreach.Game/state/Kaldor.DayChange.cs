using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The day of the run. Every write is a day change, whether the day moves on or not: each save and each load writes
// the stored day again, so what depends only on the day (the reseed, the day text, the survival quests, the finished
// tortures, the story store) comes out the same every time, while what depends on the days passed (the gold of the
// books read, the upkeep of the fixed-fate challenge) waits for a real advance.
public static partial class Kaldor
{
    /// <summary>The books whose readers earn gold every day that passes.</summary>
    private static readonly BookKey[] aryDailyGoldBooks =
        [BookKey.eWayRich1, BookKey.eWayRich2, BookKey.eWayRich3, BookKey.eWayRich4, BookKey.eWayRich5];

    /// <summary>
    /// The current day. Reading gives the preference "CryptDay" (0 where it was never written), whatever the record
    /// holds. Writing stores the day in the record, the working copy and the preference, sets the day text, reseeds
    /// the shared generator for the day and then settles everything the day brings, in a fixed order: the draws that
    /// follow depend on it.
    /// </summary>
    public static int nDay
    {
        get => Prefs.GetInt(PrefDay);
        set
        {
            int prev = nDay;
            current.nDay = value;
            nRefDay = value;
            strDay = current.eBattleMode == BattleMode.eStory
                ? "D-" + (nStoryModeEndingDay - value).ToString("N0", NumberFormats.Game)
                : "D+" + value.ToString("N0", NumberFormats.Game);
            Prefs.SetInt(PrefDay, value);
            SetRandomSeed(RandomKey.eNone, 0);
            if (current.eBattleMode is BattleMode.eNormal or BattleMode.eChallenge)
            {
                UpdateSurvivalQuests(value);
            }
            int passed = value - prev;
            long dailyGold = passed >= 1 ? DailyBookGold() : 0L;
            (long goldUpkeep, long soulUpkeep) = passed >= 1 && value >= 1 ? FixedFateUpkeep() : (0L, 0L);
            if (dailyGold >= 1)
            {
                nGold = nGold + (dailyGold * passed);
            }
            if (goldUpkeep >= 1)
            {
                long taken = UpkeepTaken(goldUpkeep, nRefGold);
                nGold = nGold - taken;
                QueueUpkeepLine(ItemType.eGold, "gold", taken);
            }
            if (soulUpkeep >= 1)
            {
                long taken = UpkeepTaken(soulUpkeep, uRefSoul);
                uSoul = uSoul - taken;
                QueueUpkeepLine(ItemType.eSoul, "soul", taken);
            }
            CollectDueTortures(value);
            if (current.eBattleMode == BattleMode.eStory)
            {
                RefreshStoryStore();
                RefreshStoryBaseCamps(value);
            }
            pageDefence.obj?.RefreshTopDay();
        }
    }

    // Each book's value is cut to whole gold before the books are added up.
    private static long DailyBookGold()
    {
        long gold = 0;
        foreach (BookKey book in aryDailyGoldBooks)
        {
            if (isBookRead(book))
            {
                gold += (long)GetBookReadValue(book);
            }
        }
        return gold;
    }

    // Under the fixed-fate challenge every monster costs its grade each day, in souls for a fallen hero and in gold
    // otherwise, and every cell five times its room's grade in gold (an empty cell counts as the empty room).
    private static (long nGold, long nSoul) FixedFateUpkeep()
    {
        if (!isPlayingChallenge(ChallengeBattleKey.eFixedFate, -1, CHALLENGEBATTLE_RENEWAL_VERSION))
        {
            return (0L, 0L);
        }
        long gold = 0, soul = 0;
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values)
        {
            if (BData.GetUnit(monster.sID).eUnitType == UnitType.eHeroFallen)
            {
                soul += monster.byGrade;
            }
            else
            {
                gold += monster.byGrade;
            }
        }
        foreach (PlayerAreaData area in dictCurrentBattleArea.Values)
        {
            gold += 5 * BData.GetRoom(area.eRoomID).byGrade;
        }
        return (gold, soul);
    }

    // The upkeep takes what is held, never more; a run in debt pays nothing rather than being paid the debt back.
    private static long UpkeepTaken(long nUpkeep, long nHeld) => Math.Max(0L, Math.Min(nUpkeep, nHeld));

    // Only what was really taken is reported; nothing when nothing was held.
    private static void QueueUpkeepLine(ItemType eType, string strMessageType, long nTaken)
    {
        if (nTaken < 1)
        {
            return;
        }
        string text = ConvertNumber(nTaken, false, 10000, true, 10000000) + "\n" + BData.GetStrings(UpkeepTextId);
        listWaitMessage.Add(new MessageContent(eType, text, strMessageType));
    }

    /// <summary>The text under the amount of the upkeep notification.</summary>
    public const string UpkeepTextId = "ui_upkeep_msg";

    // A torture that no longer holds together (its prisoner sold, its monster gone) is cancelled instead of listed.
    private static void CollectDueTortures(int nToday)
    {
        dictCompleteTorture.Clear();
        foreach (var torture in current.dictTorture.Values.ToList())
        {
            if (torture.nEndDay <= nToday && !dictCompleteTorture.ContainsKey(torture.uID) && CheckTortureData(torture))
            {
                dictCompleteTorture.Add(torture.uID, torture.copy);
            }
        }
    }
}
