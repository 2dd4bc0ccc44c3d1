/*
 * Measures the wizard's choices against the limits for the selected battle mode and decides
 * whether the run starts at once. CheckQuota has BuildQuotaMap collect the shortfalls, keeps them
 * in dictLastQuota, and calls OnNewGame when there are none; otherwise it opens the confirm popup
 * with the same map. Building the map only reads the page's lists and Kaldor's limits, so it can
 * be repeated.
 */
using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The check at the preview: unfilled quotas never block the run, they are listed for the player to confirm.
public sealed partial class pageTitle
{
    /// <summary>The quotas not filled, in a fixed order, each as "chosen/quota"; story runs have carry-over quotas only.</summary>
    public OrderedDictionary<string, string> BuildQuotaMap(bool story)
    {
        var map = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        var mode = eSelectBattleMode;
        void Quota(string key, int quota, int chosen)
        {
            // A quota of zero or less means the mode offers nothing to fill, so it is never
            // listed. With a quota of 3, two chosen gives "2/3" and three chosen gives no entry.
            if (quota > 0 && chosen < quota)
            {
                map[key] = Ratio(chosen, quota);
            }
        }

        Quota("SuccMon", Kaldor.Utility.Succession.GetMaxSuccMon(mode), listSelectSuccMonsterData.Count);
        Quota("SuccRoom", Kaldor.Utility.Succession.GetMaxSuccRoom(mode), listSelectSuccRoomData.Count);
        Quota("MonContainer", Kaldor.Utility.Succession.GetMaxSaveMon(mode), listSelectSaveMonsterData.Count);
        Quota("RoomContainer", Kaldor.Utility.Succession.GetMaxSaveRoom(mode), listSelectSaveRoomData.Count);
        if (story)
        {
            return map;
        }
        Quota("MonsterBan", Kaldor.nMaxBanMonster, listSelectBanMonster.Count);
        Quota("RelicBan", Kaldor.nMaxBanRelic, listSelectBanRelic.Count);
        Quota("RoomBan", Kaldor.nMaxBanRoom, listSelectBanRoom.Count);
        Quota("EventBan", Kaldor.nMaxBanEvent, listSelectBanEvent.Count);
        Quota("SkillBan", Kaldor.nMaxBanSkill, listSelectBanSkill.Count);
        // The pattern also fails on null, so a demon king without rebirth data gets no beyond
        // entry.
        if (BData.dictMawang.TryGetValue(eSelectedMawang, out var mw) && Kaldor.GetMWRebirthData(eSelectedMawang) is { isBeyond: true } rebirth)
        {
            // The quota is one above the user's beyond level: level 0 asks for 1 point, level 4
            // for 5.
            int quota = Kaldor.nUserBeyondLv + 1;
            int spent = BeyondPoints(mw, rebirth);
            if (spent < quota)
            {
                map["MWBeyond"] = Ratio(spent, quota);
            }
        }
        return map;
    }

    /// <summary>The beyond points the demon king has placed, counted over his own four lists.</summary>
    public static int BeyondPoints(MawangData mw, PlayerRebirthData rebirth) =>
        mw.listBeyondTS.SelectMany(list => list).Distinct().Sum(key => rebirth.dictBeyondStat.GetValueOrDefault(key));

    /// <summary>
    /// The invariant culture fixes the comma as group separator whatever the player's language:
    /// 1200 of 3000 reads "1,200/3,000".
    /// </summary>
    public static string Ratio(int chosen, int quota) =>
        chosen.ToString("N0", CultureInfo.InvariantCulture) + "/" + quota.ToString("N0", CultureInfo.InvariantCulture);

    private void CheckQuota(bool story)
    {
        dictLastQuota = BuildQuotaMap(story);
        if (dictLastQuota.Count == 0)
        {
            OnNewGame();
            return;
        }
        (AddPage(PopupBattleConfirm.TemplateName) as PopupBattleConfirm)?.Init(dictLastQuota);
    }
}
