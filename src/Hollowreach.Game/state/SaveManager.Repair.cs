using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

// The first half of the repair after a load: a record written by any older version gets the collections it lacks,
// its structural repairs and its data migrations. Every step keys on what the loaded record does or does not hold,
// which is why a field missing from the stored text must load as absent.
public sealed partial class SaveManager
{
    /// <summary>Columns and rows of a new task tree.</summary>
    public const int TaskTreeColumns = 11;

    public const int TaskTreeRows = 20;

    /// <summary>Creates the record's missing collections, repairs its task tree and dark road, and migrates older data.</summary>
    public static void RefreshNullList()
    {
        var save = Kaldor.current;
        CreateStoryAndUnlockCollections(save);
        RepairUnknownContent(save);
        RepairTaskTree(save);
        RepairDarkRoad(save);
        save.listBanMonster ??= [];
        save.listBanRelic ??= [];
        save.listBanUnlockMonster ??= [];
        save.listBanUnlockRelic ??= [];
        save.listBanUnlockRoom ??= [];
        save.listBanRoom ??= [];
        save.dictBook ??= [];
        save.dictPrisoner ??= [];
        save.listUnlockTortureTool ??= [];
        save.dictTortureEffect ??= [];
        save.strVersion ??= "";
        save.strAccountID ??= "";
        if (save.eBattleMode != BattleMode.eChallenge)
        {
            save.eChallengeBatteKey = ChallengeBattleKey.eNone;
        }
        save.listLogPrisoner ??= [];
        save.listBanUnlockEquip ??= [];
        save.listBanUnlockSkill ??= [];
        save.listAttend ??= [];
        save.dictLogWorld ??= [];
        save.dictUsedMapDays ??= [];
        // Without the torture-effect definitions every hero would be dropped from the migration for good.
        if (save.dictTortureEffect2 is null && BData.dictTortureEffect.Count > 0)
        {
            CopyToDictTortureEffect2();
        }
        CompleteFinishedBooks(save);
        if (!Kaldor.CheckRelic(RelicKey.eDragonEgg))
        {
            Kaldor.SetInt(ValueKey.eGetDragonEggDay, -1);
        }
        ListClearedDifficultyTypes(save);
        if (Kaldor.nUserRebirthLv >= Kaldor.MAX_REBIRTH_LEVEL)
        {
            Kaldor.nUserRebirthExp = 0;
        }
        RaiseGradesToUnitGrades(save);
        MoveLogToDouble(save, LogKey.eOneAtkDamage, ValueKey.eOneAtkDamage);
        MoveLogToDouble(save, LogKey.eMonsterRage, ValueKey.eMonsterRage);
        if (!save.dictDoubleValues.ContainsKey(ValueKey.eMWHP))
        {
            save.dictDoubleValues.Add(ValueKey.eMWHP, save.fMWHP);
        }
        ReplayStoreUnlocks(save);
        CheckPrisonersAndTortures(save);
        if (save.listLogUnit.Contains(21) && !save.listLogUnit.Contains(20))
        {
            save.listLogUnit.Add(20);
        }
    }

    /// <summary>
    /// Builds the torture experience by tool from the older form by reaction, when the record has none yet. A hero
    /// without a definition is skipped; a hero whose reactions repeat one is left out, as the older form cannot say
    /// which tools those were.
    /// </summary>
    public static void CopyToDictTortureEffect2()
    {
        var save = Kaldor.current;
        if (save.dictTortureEffect2 is not null)
        {
            return;
        }
        save.dictTortureEffect2 = [];
        if (save.dictTortureEffect is null)
        {
            return;
        }
        foreach (var (sHero, reactions) in save.dictTortureEffect.ToList())
        {
            if (reactions is null || !BData.dictTortureEffect.TryGetValue(sHero, out var effect))
            {
                continue;
            }
            var tools = new List<TortureToolKey>();
            var seen = new HashSet<int>();
            bool repeated = false;
            foreach (int reaction in reactions)
            {
                if (!seen.Add(reaction))
                {
                    repeated = true;
                    break;
                }
                tools.AddRange(ToolsOf(effect, reaction));
            }
            if (!repeated)
            {
                save.dictTortureEffect2[sHero] = tools;
            }
        }
    }

    private static List<TortureToolKey> ToolsOf(TortureEffectData effect, int reaction) => reaction switch
    {
        1 => effect.listImmune,
        2 => effect.listFail,
        3 => effect.listBad,
        4 => effect.listNormal,
        5 => effect.listNice,
        6 => effect.listBest,
        _ => [],
    };

    // A run always has a tree to stand in: an empty point list gets the start point under the middle column.
    private static void RepairTaskTree(SaveData save)
    {
        if (save.listTaskTreePoint.Count > 0)
        {
            return;
        }
        save.eTaskTree ??= NewTaskTree();
        Kaldor.SetTaskTreePoint((int)Math.Floor((save.eTaskTree.GetLength(0) - 1) * 0.5), -1);
    }

    private static TaskKey[,] NewTaskTree()
    {
        var tree = new TaskKey[TaskTreeColumns, TaskTreeRows];
        for (int x = 0; x < TaskTreeColumns; x++)
        {
            for (int y = 0; y < TaskTreeRows; y++)
            {
                tree[x, y] = TaskKey.eUnDeploy;
            }
        }
        return tree;
    }

    // A dungeon that lost its dark road gets one on the rightmost cell of the middle row; of cells in the same
    // column the first one met wins. The player side sets its boss cell again when it lays out its cells.
    private static void RepairDarkRoad(SaveData save)
    {
        save.uDLRoom = 0;
        var cells = Kaldor.dictCurrentBattleArea;
        bool found = false;
        int maxColumn = 0;
        PlayerAreaData? candidate = null;
        foreach (long key in cells.Keys.ToList())
        {
            var cell = cells[key];
            if (cell.eRoomID == RoomKey.eDarkRoad)
            {
                found = true;
                save.uDLRoom = cell.uID;
            }
            else if (cell.nGridY == 0 && cell.nGridX > maxColumn)
            {
                maxColumn = cell.nGridX;
                candidate = cell;
            }
        }
        if (!found && candidate is not null)
        {
            candidate.eRoomID = RoomKey.eDarkRoad;
        }
    }

    // A book read to its end before completed readings were counted gets its first one.
    private static void CompleteFinishedBooks(SaveData save)
    {
        bool reduced = Kaldor.CheckRelic(RelicKey.eReduceReadCount);
        foreach (var (eKey, book) in save.dictBook.ToList())
        {
            // A book the tables lack has left the run already, unless the book table is not loaded.
            if (!BData.dictBook.ContainsKey(eKey))
            {
                continue;
            }
            if (book.nTotalReadCnt >= BData.GetMaxBookReadCnt(eKey, book.nReadClearCnt, false, reduced) && book.nReadClearCnt <= 0)
            {
                book.nTotalReadCnt = BData.GetMaxBookReadCnt(eKey, book.nReadClearCnt, true, reduced);
                book.nReadClearCnt += 1;
            }
        }
    }

    private static void ListClearedDifficultyTypes(SaveData save)
    {
        save.listClearDifficultType ??= [];
        if (BData.dictDifficult.Count == 0)
        {
            return;
        }
        int cleared = ClearedDifficultyWithinTable();
        for (int level = 0; level < cleared; level++)
        {
            if (BData.dictDifficult.TryGetValue(level, out var difficulty)
                && difficulty.bLast
                && !save.listClearDifficultType.Contains(difficulty.eType))
            {
                save.listClearDifficultType.Add(difficulty.eType);
            }
        }
    }

    // A monster whose unit the tables lack has no grade to be raised to: it leaves the roster and the carry-over
    // set. The demon king cannot leave his run; he stays as he is.
    private static void RaiseGradesToUnitGrades(SaveData save)
    {
        if (save.dataMW is not null && UnitOrTell(save.dataMW, "the demon king", "he is kept as he is", false) is { } demonKing)
        {
            RaiseGrade(save.dataMW, demonKing);
        }
        foreach (var (uID, monster) in Kaldor.dictCurrentBattleMon.ToList())
        {
            if (UnitOrTell(monster, "monster", "it leaves the roster", true) is { } unit)
            {
                RaiseGrade(monster, unit);
            }
            else
            {
                DropFromRoster(uID, monster);
            }
        }
        foreach (var monster in save.dictSaveMonster.Keys.ToList())
        {
            if (UnitOrTell(monster, "carried-over monster", "it leaves the carry-over set", true) is { } unit)
            {
                RaiseGrade(monster, unit);
            }
            else
            {
                save.dictSaveMonster.Remove(monster);
            }
        }
    }

    private static void RaiseGrade(PlayerMonsterData monster, UnitData unit)
    {
        if (monster.byGrade < unit.byGrade)
        {
            monster.byGrade = unit.byGrade;
        }
    }

    // Older saves kept these two records among the run statistics; they belong to the value store now. The log
    // entry goes either way, and a value already in the store is not overwritten.
    private static void MoveLogToDouble(SaveData save, LogKey eLog, ValueKey eValue)
    {
        if (save.dictLog.Remove(eLog, out int value))
        {
            save.dictDoubleValues.TryAdd(eValue, value);
        }
    }

    private static void ReplayStoreUnlocks(SaveData save)
    {
        foreach (var pack in save.dictRebirthStore.Values.ToList())
        {
            if (pack.dictDetail is null)
            {
                continue;
            }
            foreach (var (eItem, level) in pack.dictDetail.ToList())
            {
                if (level == 0)
                {
                    continue;
                }
                if (!BData.dictRebirthStore.TryGetValue(eItem, out var item))
                {
                    TellRepair($"store item {(int)eItem} of pack {(int)pack.eKey} is not in the rebirth-store table; it leaves the pack");
                    pack.dictDetail.Remove(eItem);
                    continue;
                }
                if (item.eCategory == RebirthStoreCategory.eUnlock && item.eSubCategory != RebirthStoreCategory.eUnlockMW)
                {
                    Kaldor.UnlockRebirthItem(item);
                }
            }
        }
    }

    // Goddesses cannot be kept as prisoners; their tortures are called off first, then they go. A prisoner whose
    // unit the tables lack goes at once, so that the torture check calls its torture off as one without a prisoner.
    private static void CheckPrisonersAndTortures(SaveData save)
    {
        var goddesses = new List<long>();
        foreach (var (uID, prisoner) in save.dictPrisoner.ToList())
        {
            if (!BData.dictUnit.TryGetValue(prisoner.sID, out var unit))
            {
                TellRepair($"prisoner {uID} is unit {prisoner.sID}, which the unit table lacks; the prisoner goes");
                save.dictPrisoner.Remove(uID);
            }
            else if (unit.eUnitType == UnitType.eHeroGoddess)
            {
                goddesses.Add(uID);
            }
        }
        foreach (var torture in save.dictTorture.Values.ToList())
        {
            Kaldor.CheckTortureData(torture);
        }
        foreach (long uID in goddesses)
        {
            save.dictPrisoner.Remove(uID);
        }
    }
}
