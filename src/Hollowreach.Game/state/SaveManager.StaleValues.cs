using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

// A save that loaded once must keep loading. A record written by a newer or an older version may name content
// these tables lack (a unit, a store item, a difficulty level), and the value store may hold a level the tables
// never had. None of that makes the save damaged: the repair drops the stale part from the record or clamps it,
// says so in the log, and keeps the save. The log hears of each stale value once per process, however many loads
// (one per title entry) meet it.
public sealed partial class SaveManager
{
    private static readonly HashSet<string> toldStale = [];

    /// <summary>The unit definition of a monster record, or none (said once) when the unit table lacks its unit.</summary>
    private static UnitData? UnitOrTell(PlayerMonsterData monster, string what, string outcome)
    {
        if (BData.dictUnit.TryGetValue(monster.sID, out var unit))
        {
            return unit;
        }
        TellStale($"{what} {monster.uID} is unit {monster.sID}, which the unit table lacks; {outcome}");
        return null;
    }

    // A roster monster whose unit is gone leaves the roster and its cell; its torture, if any, is called off by the
    // torture check that follows.
    private static void DropFromRoster(long uID, PlayerMonsterData monster)
    {
        Kaldor.dictCurrentBattleMon.Remove(uID);
        if (Kaldor.dictCurrentBattleArea.TryGetValue(monster.uBattleArea, out var cell))
        {
            cell.listBatchMonster?.Remove(uID);
        }
    }

    // The cleared difficulty counts the levels cleared, so its highest true value is one past the table's highest
    // level: every level cleared. A larger value (from a version with more levels) reads as that, while the value
    // store keeps what it holds for a version that has the levels.
    private static int ClearedDifficultyWithinTable()
    {
        int stored = Kaldor.GetInt(ValueKey.eClearDifficult);
        int cleared = Kaldor.nClearDiff;
        if (cleared < stored)
        {
            TellStale($"the cleared difficulty {stored} is beyond the difficulty table; it counts as {cleared}, every level cleared, and is kept as it is");
        }
        return cleared;
    }

    private static void TellStale(string message)
    {
        if (toldStale.Add(message))
        {
            Runtime.Current.Log?.Warning("the save: " + message);
        }
    }
}
