using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

// A save that loaded once must keep loading. A record written by a newer or an older version may name content
// these tables lack (a unit, a store item, a difficulty level), and the value store may hold a level the tables
// never had. None of that makes the save damaged: the repair drops the stale part from the record or clamps it,
// says so in the log, and keeps the save. The log hears of each stale value once per process, however many loads
// (one per title entry) meet it. A repair that changes the run first keeps the stored text it was loaded from, so
// that the player or a later version that has the content can take the run back as it was.
public sealed partial class SaveManager
{
    /// <summary>The key that keeps the newest stored save a repair changed, as it was stored.</summary>
    public const string RepairBackupKey = dataKey + ".before-repair";

    private static readonly HashSet<string> toldStale = [];

    // The stored text the record being repaired was loaded from, and whether it is kept under the backup key yet;
    // none while the repair runs on a record that was not read from the store.
    private static string? repairingText;
    private static bool repairingTextKept;

    /// <summary>The unit definition of a monster record, or none (said once) when the unit table lacks its unit.</summary>
    private static UnitData? UnitOrTell(PlayerMonsterData monster, string what, string outcome, bool changesTheRun)
    {
        if (BData.dictUnit.TryGetValue(monster.sID, out var unit))
        {
            return unit;
        }
        string message = $"{what} {monster.uID} is unit {monster.sID}, which the unit table lacks; {outcome}";
        if (changesTheRun)
        {
            TellRepair(message);
        }
        else
        {
            TellStale(message);
        }
        return null;
    }

    // Repairs the record loaded from the store with the text it came from at hand for a repair that changes it.
    private static void RepairLoaded(string text)
    {
        repairingText = text;
        repairingTextKept = false;
        try
        {
            CheckCurrentSaveData();
        }
        finally
        {
            repairingText = null;
        }
    }

    // Said before the change it announces is made: the first one of a load keeps the stored text.
    private static void TellRepair(string message)
    {
        if (repairingText is not { } original)
        {
            TellStale(message);
            return;
        }
        if (!repairingTextKept)
        {
            Prefs.SetString(RepairBackupKey, original);
            repairingTextKept = true;
        }
        TellStale($"{message} (the save as it was stored is kept under \"{RepairBackupKey}\")");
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
