using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// A torture ties a prisoner, a monster of the roster and a tool together; when one of them is gone the torture is
// called off rather than left pointing at nothing.
public static partial class Kaldor
{
    /// <summary>
    /// True when the torture's prisoner is kept and is no goddess, its monster is in the roster and it has a tool.
    /// Any other torture is cancelled, and the answer is false; none is false.
    /// </summary>
    public static bool CheckTortureData(PlayerTortureData? data)
    {
        if (data is null)
        {
            return false;
        }
        bool valid = current.dictPrisoner.TryGetValue(data.uPrisonerID, out var prisoner)
            && BData.GetUnit(prisoner.sID).eUnitType != UnitType.eHeroGoddess
            && dictCurrentBattleMon.ContainsKey(data.uTortureMonsterID)
            && data.eTortureKey != TortureToolKey.eNone;
        if (!valid)
        {
            CancelTorture(data);
        }
        return valid;
    }

    /// <summary>
    /// Calls a torture off: its prisoner and monster are free again (those that still exist), its tool is
    /// released, and it leaves the running and the finished tortures. The prisoner's mental strength is untouched.
    /// </summary>
    public static void CancelTorture(PlayerTortureData? data)
    {
        if (data is null)
        {
            return;
        }
        if (current.dictPrisoner.TryGetValue(data.uPrisonerID, out var prisoner))
        {
            prisoner.isTorture = false;
        }
        if (dictCurrentBattleMon.TryGetValue(data.uTortureMonsterID, out var monster))
        {
            monster.isTorture = false;
        }
        current.listUseTortureTool.Remove(data.eTortureKey);
        current.dictTorture.Remove(data.uID);
        dictCompleteTorture.Remove(data.uID);
    }
}
