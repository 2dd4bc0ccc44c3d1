using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The day of the run. Every write is a day change, whether the day moves on or not: each save and each load writes
// the stored day again, so what depends only on the day (the reseed, the day text, the finished tortures) comes out
// the same every time.
public static partial class Kaldor
{
    /// <summary>
    /// The current day. Reading gives the preference "CryptDay" (0 where it was never written), whatever the record
    /// holds. Writing stores the day in the record, the working copy and the preference, sets the day text, reseeds
    /// the shared generator for the day and collects the tortures due by then.
    /// </summary>
    public static int nDay
    {
        get => Prefs.GetInt(PrefDay);
        set
        {
            current.nDay = value;
            nRefDay = value;
            strDay = current.eBattleMode == BattleMode.eStory
                ? "D-" + (nStoryModeEndingDay - value).ToString("N0", NumberFormats.Game)
                : "D+" + value.ToString("N0", NumberFormats.Game);
            Prefs.SetInt(PrefDay, value);
            SetRandomSeed(RandomKey.eNone, 0);
            // The survival quests, the gold of the books read and the upkeep of the fixed-fate challenge are settled
            // at this point as well once their rules are in; the story store and its camps follow the tortures.
            CollectDueTortures(value);
        }
    }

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
