using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The questions every rule asks of the player's monsters and prisoners and of the defending side's units. The
// lists and dictionaries answered are new, but the records in them are the roster's own.
public static partial class Kaldor
{
    /// <summary>The owned monster of that id in the current battle mode's roster, or none.</summary>
    public static PlayerMonsterData? GetPlayerMonster(long uid) =>
        dictCurrentBattleMon.TryGetValue(uid, out var monster) ? monster : null;

    /// <summary>The roster's monsters in roster order, without those torturing when <paramref name="exceTorture"/>.</summary>
    public static List<PlayerMonsterData> GetPlayerMonsterList(bool exceTorture) => WithoutTorturing(dictCurrentBattleMon.Values, exceTorture);

    /// <summary>The ids of the same monsters.</summary>
    public static List<long> GetPlayerMonsterListByUID(bool exceTorture) =>
        GetPlayerMonsterList(exceTorture).ConvertAll(monster => monster.uID);

    /// <summary>The monsters not torturing, counted per unit id.</summary>
    public static Dictionary<short, int> GetPlayerMonsterCountBySID()
    {
        var counts = new Dictionary<short, int>();
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values)
        {
            if (!monster.isTorture)
            {
                counts[monster.sID] = counts.GetValueOrDefault(monster.sID) + 1;
            }
        }
        return counts;
    }

    /// <summary>
    /// Recounts the roster per unit id, all monsters and those not torturing, and has an open dungeon page rebuild
    /// its owned-skill list.
    /// </summary>
    public static void RefreshHaveUnit()
    {
        dictHaveUnit.Clear();
        dictHaveUnitNoTorturing.Clear();
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values)
        {
            dictHaveUnit[monster.sID] = dictHaveUnit.GetValueOrDefault(monster.sID) + 1;
            if (!monster.isTorture)
            {
                dictHaveUnitNoTorturing[monster.sID] = dictHaveUnitNoTorturing.GetValueOrDefault(monster.sID) + 1;
            }
        }
        if (pageDefence.obj is { } page)
        {
            page.bRefreshHaveUnitsSkill = true;
        }
    }

    /// <summary>The defending side's unit of that id, or none (also when no side defends).</summary>
    public static PlayerMonsterData? GetCurrentUnit(long uID) =>
        CurrentDefenceCrowd?.dictHaveUnit is { } units && units.TryGetValue(uID, out var unit) ? unit : null;

    /// <summary>The defending side's units, without those torturing when <paramref name="exceTorture"/>.</summary>
    public static List<PlayerMonsterData> GetCurrentUnitList(bool exceTorture) =>
        WithoutTorturing(CurrentDefenceCrowd?.dictHaveUnit?.Values ?? Enumerable.Empty<PlayerMonsterData>(), exceTorture);

    /// <summary>The prisoner of that id, or none.</summary>
    public static PlayerPrisonerData? GetPlayerPrisoner(long uID) =>
        current.dictPrisoner.TryGetValue(uID, out var prisoner) ? prisoner : null;

    /// <summary>The prisoners, without those under torture when <paramref name="exceTorture"/>.</summary>
    public static List<PlayerPrisonerData> GetPlayerPrisonerList(bool exceTorture)
    {
        var list = new List<PlayerPrisonerData>();
        foreach (PlayerPrisonerData prisoner in current.dictPrisoner.Values)
        {
            if (!exceTorture || !prisoner.isTorture)
            {
                list.Add(prisoner);
            }
        }
        return list;
    }

    /// <summary>The ids of the same prisoners.</summary>
    public static List<long> GetPlayerPrisonerListByUID(bool exceTorture) =>
        GetPlayerPrisonerList(exceTorture).ConvertAll(prisoner => prisoner.uID);

    /// <summary>A prisoner of that hero is held, those under torture left out when <paramref name="bTorture"/>.</summary>
    public static bool CheckPrisonerBySID(short sID, bool bTorture)
    {
        foreach (PlayerPrisonerData prisoner in current.dictPrisoner.Values)
        {
            if (prisoner.sID == sID && (!bTorture || !prisoner.isTorture))
            {
                return true;
            }
        }
        return false;
    }

    private static List<PlayerMonsterData> WithoutTorturing(IEnumerable<PlayerMonsterData> monsters, bool exceTorture)
    {
        var list = new List<PlayerMonsterData>();
        foreach (PlayerMonsterData monster in monsters)
        {
            if (!exceTorture || !monster.isTorture)
            {
                list.Add(monster);
            }
        }
        return list;
    }
}
