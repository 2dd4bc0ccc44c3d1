using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Title;

// What passes from the finished run into the next one: the candidates of the chosen mode and the four lists the
// player picks into. Records are told apart by the object itself everywhere (lists, removal lists, the save's
// carry-over set), since two copies of one monster share its id. Nothing here saves the save record; only the id
// counters move at once.
public sealed partial class pageTitle
{
    /// <summary>The mode the candidates were last built for; none while the page has built none.</summary>
    public BattleMode eLastSelectBattleMode = BattleMode.eNone;

    public List<PlayerMonsterData> listAllMonster = [];
    public List<PlayerAreaData> listAllRoom = [];

    // Carry-over choices: none until the battle mode is confirmed.
    public List<PlayerMonsterData> listSelectSuccMonsterData = [], listSelectSaveMonsterData = [];
    public List<PlayerAreaData> listSelectSuccRoomData = [], listSelectSaveRoomData = [];

    /// <summary>Entries of the stored carry-over set the player took out of both choices; the run's start drops them.</summary>
    public List<PlayerMonsterData> listRemoveSaveMonster = [];

    public List<PlayerAreaData> listRemoveSaveRoom = [];

    /// <summary>The kinds of the unique rooms in the succession list: one of each kind may go.</summary>
    public List<RoomKey> listSelectRoomUnique = [];

    /// <summary>The carry-over rows whose move waits for the answer to a question.</summary>
    public ScrollItemSuccSaveItem? itemTempSuccRoom, itemTempSuccMon;

    /// <summary>The highlighted row of the carry-over steps.</summary>
    public ScrollItemSuccSaveItem? itemLastClick;

    /// <summary>
    /// Builds the candidates and the first choices for the chosen mode: the stored entries the mode sees, under
    /// fresh ids, then reset copies of the last run's monsters and rooms. Confirming the same mode again keeps
    /// every choice made so far.
    /// </summary>
    public void InitSuccesionLastBattle()
    {
        var mode = eSelectBattleMode;
        if (mode == eLastSelectBattleMode)
        {
            return;
        }
        eLastSelectBattleMode = mode;
        listSelectSuccMonsterData = [];
        listSelectSaveMonsterData = [];
        listSelectSuccRoomData = [];
        listSelectSaveRoomData = [];

        var storedSaveMon = Renumbered(Kaldor.Utility.Succession.listSaveMonster(mode), m => m.uID = Kaldor.AddLong(ValueKey.eMonsterUID, 1));
        var storedSuccMon = Renumbered(Kaldor.Utility.Succession.listSuccMonster(mode), m => m.uID = Kaldor.AddLong(ValueKey.eMonsterUID, 1));
        var storedSaveRoom = Renumbered(Kaldor.Utility.Succession.listSaveRoom(mode), r => r.uID = Kaldor.AddLong(ValueKey.eBluePrintUID, 1));
        var storedSuccRoom = Renumbered(Kaldor.Utility.Succession.listSuccRoom(mode), r => r.uID = Kaldor.AddLong(ValueKey.eBluePrintUID, 1));
        listSelectSaveMonsterData.AddRange(storedSaveMon);
        listSelectSuccMonsterData.AddRange(storedSuccMon);
        listSelectSaveRoomData.AddRange(storedSaveRoom);
        listSelectSuccRoomData.AddRange(storedSuccRoom);

        // The stored succession entries count against the maximum too: a normal run also sees a rush run's unused
        // entries, and without this the wizard, and the run, would start above the account's limit.
        int maxMon = Kaldor.Utility.Succession.GetMaxSuccMon(mode);
        var preMonsters = new List<PlayerMonsterData>();
        listAllMonster = [];
        foreach (var monster in Kaldor.GetDictBattleModeMon(mode).Values)
        {
            var copy = ResetCopy(monster);
            copy.isSuccession = copy.isSuccession && copy.sID > 0 && storedSuccMon.Count + preMonsters.Count < maxMon
                && BData.IsInheritMonster(BData.GetUnit(copy.sID));
            listAllMonster.Add(copy);
            if (copy.isSuccession)
            {
                preMonsters.Add(copy);
            }
        }

        int maxRoom = Kaldor.Utility.Succession.GetMaxSuccRoom(mode);
        var preRooms = new List<PlayerAreaData>();
        listAllRoom = [];
        foreach (var cell in Kaldor.GetDictBattleModeArea(mode).Values)
        {
            if (cell.isEnter)
            {
                continue;
            }
            var copy = ResetCopy(cell);
            copy.isSuccession = copy.isSuccession && storedSuccRoom.Count + preRooms.Count < maxRoom
                && BData.IsInheritRoom(BData.GetRoom(copy.eRoomID));
            listAllRoom.Add(copy);
            if (copy.isSuccession)
            {
                preRooms.Add(copy);
            }
        }

        listAllMonster.AddRange(storedSaveMon);
        listAllMonster.AddRange(storedSuccMon);
        listAllRoom.AddRange(storedSaveRoom);
        listAllRoom.AddRange(storedSuccRoom);
        listSelectSuccMonsterData.AddRange(preMonsters);
        listSelectSuccRoomData.AddRange(preRooms);
        KeepOneRoomOfEachUniqueKind();
    }

    private static List<T> Renumbered<T>(List<T> records, Action<T> renumber)
    {
        foreach (var record in records)
        {
            renumber(record);
        }
        return records;
    }

    // A copy as a new run receives it: unplaced, unlearnt, unequipped. The placement field is written directly: the
    // placement property would also take the monster off its cell's list, and that list is the last run's.
    private static PlayerMonsterData ResetCopy(PlayerMonsterData monster)
    {
        var copy = monster.copy;
        copy.uBattleArea = 0;
        copy.nExp = 0;
        copy.nNewExp = 0;
        copy.nLevel = 0;
        copy.bUpgrade = false;
        copy.nUpgrade = 0;
        copy.isTorture = false;
        copy.dictLevelUp = [];
        copy.listNewEquipment = [];
        return copy;
    }

    // A copy shares the component and the placed-monster list with its record; both are replaced, so that the last
    // run's cell stays as it was.
    private static PlayerAreaData ResetCopy(PlayerAreaData cell)
    {
        var copy = cell.copy;
        copy.nExp = 0;
        copy.uNewExp = 0;
        copy.nLevel = 0;
        copy.nUpgrade = 0;
        copy.bRoomUpgrade = false;
        copy.dataRoomComponent = new PlayerRoomComponentData();
        copy.listBatchMonster = [];
        return copy;
    }

    // Only rooms that may go stay chosen, and of a unique kind only the first.
    private void KeepOneRoomOfEachUniqueKind()
    {
        listSelectRoomUnique = [];
        var kept = new List<PlayerAreaData>();
        foreach (var room in listSelectSuccRoomData)
        {
            var kind = BData.GetRoom(room.eRoomID);
            if (!BData.IsInheritRoom(kind) || (kind.bUnique && listSelectRoomUnique.Contains(room.eRoomID)))
            {
                room.isSuccession = false;
                continue;
            }
            if (kind.bUnique)
            {
                listSelectRoomUnique.Add(room.eRoomID);
            }
            kept.Add(room);
        }
        listSelectSuccRoomData = kept;
    }
}
