using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// A torture binds a monster of the roster to a prisoner with one tool until its end day. While it runs both are
// busy; the tool stays listed once per torture that uses it, so ending one of two tortures with the same tool
// keeps it listed.
public static partial class Kaldor
{
    /// <summary>
    /// Stores a torture the torture screen filled in (days, prisoner, tool, monster) under a new id: the monster
    /// leaves its room, monster and prisoner become busy and the tool is listed as in use. False, with nothing
    /// changed, when the monster is not in the roster, the prisoner is not kept or no tool is set; whether any of
    /// them is busy already is the caller's concern.
    /// </summary>
    public static bool CreateNewPlayerTorture(PlayerTortureData data)
    {
        if (GetPlayerMonster(data.uTortureMonsterID) is not { } monster
            || GetPlayerPrisoner(data.uPrisonerID) is not { } prisoner
            || data.eTortureKey == TortureToolKey.eNone)
        {
            return false;
        }
        data.uID = AddLong(ValueKey.eTortureUID, 1);
        monster.uBattleAreaUID = 0;
        monster.isTorture = true;
        prisoner.isTorture = true;
        current.listUseTortureTool.Add(data.eTortureKey);
        current.dictTorture[data.uID] = data;
        return true;
    }

    /// <summary>
    /// Ends a torture with its result: monster and prisoner are free again, the prisoner is broken (from content
    /// version 325 on, and always in rush) or takes the torture's damage, the tool is released, and the tool is
    /// remembered as tried on that hero. A torture whose prisoner or monster is gone has no result to apply and is
    /// called off instead.
    /// </summary>
    public static void EndTorture(PlayerTortureData data)
    {
        if (GetPlayerPrisoner(data.uPrisonerID) is not { } prisoner || GetPlayerMonster(data.uTortureMonsterID) is not { } monster)
        {
            CancelTorture(data);
            return;
        }
        monster.isTorture = false;
        prisoner.isTorture = false;
        if (IsApplyContent(325) || current.eBattleMode == BattleMode.eRush)
        {
            prisoner.nDmgMental = prisoner.nMaxMental;
        }
        else
        {
            prisoner.nDmgMental += CalcTortureDmg(data.eTortureKey, prisoner.sID, isHaveSkill(monster, SkillKey.eSadism));
        }
        current.listUseTortureTool.Remove(data.eTortureKey);
        current.dictTorture.Remove(data.uID);
        dictCompleteTorture.Remove(data.uID);
        List<TortureToolKey> tried = TortureExperience().TryGetValue(prisoner.sID, out var known) && known is not null
            ? known
            : current.dictTortureEffect2[prisoner.sID] = [];
        if (!tried.Contains(data.eTortureKey))
        {
            tried.Add(data.eTortureKey);
        }
        pageDefence.obj?.RefreshTopbarMakeFallen();
    }

    /// <summary>The tool has been tried on hero <paramref name="sHeroID"/> before.</summary>
    public static bool GetExperienceTorture(short sHeroID, TortureToolKey eKey) =>
        TortureExperience().TryGetValue(sHeroID, out var tried) && tried is not null && tried.Contains(eKey);

    // A record from before the experience was kept by tool gets it built from the older form first.
    private static Dictionary<short, List<TortureToolKey>> TortureExperience()
    {
        SaveManager.CopyToDictTortureEffect2();
        return current.dictTortureEffect2;
    }
}
