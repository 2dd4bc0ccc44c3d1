using CC;

namespace Hollowreach.Game;

// The questions every screen asks of the player's monsters and prisoners. Each list is new, so a caller may sort
// or trim it, but the records in it are the roster's own.
public static partial class Kaldor
{
    /// <summary>The owned monster of that id in the current battle mode's roster, or none.</summary>
    public static PlayerMonsterData? GetPlayerMonster(long uid) =>
        dictCurrentBattleMon.TryGetValue(uid, out var monster) ? monster : null;

    /// <summary>The current battle mode's monsters in the roster's order, without those torturing when asked.</summary>
    public static List<PlayerMonsterData> GetPlayerMonsterList(bool exceTorture) =>
        dictCurrentBattleMon.Values.Where(m => !exceTorture || !m.isTorture).ToList();

    /// <summary>The ids of <see cref="GetPlayerMonsterList"/>'s records.</summary>
    public static List<long> GetPlayerMonsterListByUID(bool exceTorture) =>
        GetPlayerMonsterList(exceTorture).Select(m => m.uID).ToList();

    /// <summary>The prisoner of that id, or none.</summary>
    public static PlayerPrisonerData? GetPlayerPrisoner(long uID) =>
        current.dictPrisoner.TryGetValue(uID, out var prisoner) ? prisoner : null;

    /// <summary>The prisoners in the record's order, without those under torture when asked.</summary>
    public static List<PlayerPrisonerData> GetPlayerPrisonerList(bool exceTorture) =>
        current.dictPrisoner.Values.Where(p => !exceTorture || !p.isTorture).ToList();

    /// <summary>The ids of <see cref="GetPlayerPrisonerList"/>'s records.</summary>
    public static List<long> GetPlayerPrisonerListByUID(bool exceTorture) =>
        GetPlayerPrisonerList(exceTorture).Select(p => p.uID).ToList();
}
