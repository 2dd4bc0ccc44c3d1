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

    private static void CreateStoryAndUnlockCollections(SaveData save)
    {
        save.dictUnlockKeyword ??= [];
        save.dictSelectKeywordUnitList ??= [];
        save.dictBuyCount_Room ??= [];
        save.storyDailyProcess ??= new StoryDailyProcess();
        save.dictMonsterStory ??= [];
        save.dictAreaBlueprintStory ??= [];
        save.listUnlockBaseCamp ??= [];
        save.dictInvadeCamp ??= [];
        save.listSelectInvadeUnit ??= [];
        save.listTotalStoryClear ??= [];
        save.dictNowLifeStoryClear ??= [];
        save.listMonsterIdFirstStarting ??= [];
        save.listUnlockMap ??= [];
        save.listRushModeHeroGoddess ??= [];
        save.dictCustomDifficult ??= [];
        save.listUnlockRoom ??= [];
        save.listUnlockRelic ??= [];
        save.listUnlockWorld ??= [];
        save.listUnlockEvent ??= [];
        save.listUnlockUnit ??= [];
        save.listLogRoom ??= [];
        save.listLogRelic ??= [];
        save.listLogUnit ??= [];
        save.listLogHero ??= [];
        save.listLogEquipment ??= [];
        save.listSuccMonster ??= [];
        save.listSuccRoom ??= [];
        save.dictRebirthStore ??= [];
        save.listUnlockHeroSkin ??= [];
        save.listUnlockUnitSkin ??= [];
        save.dictHeroUpgrade ??= [];
        save.listSaveRoom ??= [];
        save.listSaveMonster ??= [];
        save.listUnlockEquip ??= [];
        save.listUnlockSkill ??= [];
        save.listQuestFail ??= [];
        save.listTaskTreePoint ??= [];
        save.dictChallenge ??= [];
        save.dictTorture ??= [];
        save.listUseTortureTool ??= [];
        save.listUnlockRoomForEvent ??= [];
        save.listUnlockUnitForEvent ??= [];
        save.dictSaveMonster ??= new(ReferenceEqualityComparer.Instance);
        save.dictSaveRoom ??= new(ReferenceEqualityComparer.Instance);
        save.listClearBossBattle ??= [];
        save.listLogEvent ??= [];
        save.listBanEvent ??= [];
        save.listBanUnlockEvent ??= [];
        save.listBanSkill ??= [];
        save.listLogSkill ??= [];
        save.dictNormalKill ??= [];
        save.dictEliteKill ??= [];
        save.dictBossKill ??= [];
        save.listMWRein ??= [];
        save.listMonCompose ??= [];
        save.listRoomChange ??= [];
        save.listRoomRein ??= [];
        save.listLogRoomComponent ??= [];
        save.listLogHeroUpgradeCard ??= [];
        save.dictRoomInventory ??= [];
        save.dictUsedMWSkin ??= [];
        save.listChallengKey ??= [];
    }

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
        int cleared = Kaldor.nClearDiff;
        for (int level = 0; level < cleared; level++)
        {
            var difficulty = BData.GetDifficultData(level);
            if (difficulty.bLast && !save.listClearDifficultType.Contains(difficulty.eType))
            {
                save.listClearDifficultType.Add(difficulty.eType);
            }
        }
    }

    private static void RaiseGradesToUnitGrades(SaveData save)
    {
        if (save.dataMW is not null)
        {
            RaiseGrade(save.dataMW);
        }
        foreach (var monster in Kaldor.dictCurrentBattleMon.Values.ToList())
        {
            RaiseGrade(monster);
        }
        foreach (var monster in save.dictSaveMonster.Keys.ToList())
        {
            RaiseGrade(monster);
        }
    }

    private static void RaiseGrade(PlayerMonsterData monster)
    {
        byte unitGrade = BData.GetUnit(monster.sID).byGrade;
        if (monster.byGrade < unitGrade)
        {
            monster.byGrade = unitGrade;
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
                var item = BData.GetRebirthStore(eItem);
                if (item.eCategory == RebirthStoreCategory.eUnlock && item.eSubCategory != RebirthStoreCategory.eUnlockMW)
                {
                    Kaldor.UnlockRebirthItem(item);
                }
            }
        }
    }

    // Goddesses cannot be kept as prisoners; their tortures are called off first, then they go.
    private static void CheckPrisonersAndTortures(SaveData save)
    {
        var goddesses = save.dictPrisoner
            .Where(pair => BData.GetUnit(pair.Value.sID).eUnitType == UnitType.eHeroGoddess)
            .Select(pair => pair.Key)
            .ToList();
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
