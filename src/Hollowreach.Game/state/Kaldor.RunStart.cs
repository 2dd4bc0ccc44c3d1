using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// The one place a run begins. Only the rush-mode goddess order and the run's key are drawn before the day change
// inside the reset reseeds the shared generator from that key; every later draw of the start follows from it, so
// the order and the number of draws below are part of what a run is.
public static partial class Kaldor
{
    /// <summary>The lowest run key, included.</summary>
    public const int RunKeyMin = 1000;

    /// <summary>The highest run key, excluded.</summary>
    public const int RunKeyMax = 100000;

    /// <summary>
    /// Starts a new run with the player's choices: the run's identity, the demon king's record, the excluded
    /// content and unlock pools, a new run key, then the whole reset and the starting dungeon and goods, saved.
    /// </summary>
    public static void SetStartData(BattleMode eBattleMode, MawangKey eMawang, int nDiff, UnitSkinKey eMWSkin,
        List<ChallengeBattleKey>? listChallengeBattle, int nChallengeDiff, Dictionary<BeyondTSKey, int>? dictBeyond,
        Dictionary<CustomDifficultKey, int>? dictCustomDifficult, MapKey eMapKey)
    {
        var save = current;
        save.eNowWorld = WorldKey.eNone;
        save.eMawang = eMawang;
        save.eBattleMode = eBattleMode;
        // The run's mode decides which roster and dungeon are the run's own.
        dictCurrentBattleMon = GetDictBattleModeMon(eBattleMode);
        dictCurrentBattleArea = GetDictBattleModeArea(eBattleMode);
        save.listChallengKey = [];
        if (listChallengeBattle is not null)
        {
            save.listChallengKey.AddRange(listChallengeBattle);
        }
        save.nChallengeBattleDiff = nChallengeDiff;
        save.eMapKey = eMapKey;
        save.dictRebirth ??= [];
        if (!save.dictRebirth.TryGetValue(eMawang, out PlayerRebirthData? rebirth))
        {
            rebirth = new PlayerRebirthData();
            save.dictRebirth.Add(eMawang, rebirth);
        }
        UnitData unit = BData.GetUnit(BData.GetMawang(eMawang).sMonID);
        var mw = new PlayerMonsterData
        {
            uID = 0,
            uBattleArea = 0,
            nNewExp = 0,
            nUpgrade = 0,
            bUpgrade = false,
            isSuccession = false,
            sID = unit.sID,
            listSkill = [.. unit.listStartSkill],
            eSkinKey = eMWSkin,
        };
        rebirth.eLastPlaySkin = eMWSkin;
        RefreshMWRebirth();
        if (eBattleMode == BattleMode.eRush)
        {
            save.listRushModeHeroGoddess = [.. BData.listHeroGoddess];
            Shuffle(save.listRushModeHeroGoddess);
        }
        RefreshAbsent();
        BData.ResetMWUnlockItem(bSkipUnknown: true);
        BData.RefreshGameData();
        SetInt(ValueKey.eRandomKey, RunKeySource.NewGenerator().Range(RunKeyMin, RunKeyMax));
        Rebirth(mw, nDiff, dictBeyond, dictCustomDifficult);
        SetRandomSeed(RandomKey.eNone, 0);
    }

    /// <summary>
    /// Resets everything of one run in the save record, leaving the account's part alone, then builds the starting
    /// dungeon from the run's map, grants the starting goods, builds the task tree and saves.
    /// </summary>
    public static void Rebirth(PlayerMonsterData dataMawang, int nDiffi, Dictionary<BeyondTSKey, int>? dictBeyond,
        Dictionary<CustomDifficultKey, int>? dictCustomDifficult)
    {
        var save = current;
        bool story = save.eBattleMode == BattleMode.eStory;
        save.bActive = true;
        ResetStoryValues();
        option.listAlertStory.Clear();
        Utility.Difficult.Reset();
        save.storyDailyProcess = new StoryDailyProcess();
        save.dictBuyCount_Room.Clear();
        ResetRunValues(nDiffi);
        save.arrLastActionPoint = null;
        save.eLastActionEventKey = EventKey.eNone;
        save.eLastActionStoreItem = ActionStoreKey.eNone;
        save.bFinishMonsterCompose = false;
        save.listUnlockBaseCamp.Clear();
        nBossBattle = 0;
        nSpecialBattle = 0;
        nGeneralBattle = 0;
        EmptyRunCollections();
        nDay = story ? 1 : 0;
        save.fMaxMana = 10f;
        save.listLevelUp.AddRange([LevelUpKey.eLVHP1, LevelUpKey.eLVATK1, LevelUpKey.eLVDEF1, LevelUpKey.eLVSKILL1]);
        GetMWRebirthData(save.eMawang).dictBeyondStat = WithoutEmptyEntries(dictBeyond);
        save.dictCustomDifficult = WithoutEmptyEntries(dictCustomDifficult);
        fMana = 0f;
        PlayerMonsterData? previous = save.dataMW;
        if (!story && GetRebirthStoreFactor(ValueKey.eSuccessionSkillCnt) > 0f && previous is { listSkill.Count: > 0 })
        {
            dataMawang.listSkill.Add(previous.listSkill[GetRandom(0, previous.listSkill.Count)]);
        }
        save.dataMW = dataMawang;
        dataMawang.nLevel = StartingDemonKingLevel(save.eBattleMode);
        SetMWHPRate(1f);
        BuildStartingDungeon(nDiffi);
        GrantStartingGoods();
        SetActionTree(false);
        SetInt(ValueKey.eBeginMonster, dictCurrentBattleMon.Count);
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad))
            {
                AddInt(ValueKey.eBeginRoom, 1);
            }
        }
        SaveManager.PlayerDataSave();
    }

    // The choices of the wizard keep only what the player raised; entries of 0 or less are dropped, collected
    // first and removed after.
    private static Dictionary<TKey, int> WithoutEmptyEntries<TKey>(Dictionary<TKey, int>? dict)
        where TKey : notnull
    {
        if (dict is null)
        {
            return [];
        }
        var empty = dict.Where(pair => pair.Value <= 0).Select(pair => pair.Key).ToList();
        foreach (TKey key in empty)
        {
            dict.Remove(key);
        }
        return dict;
    }

    private static int StartingDemonKingLevel(BattleMode eBattleMode)
    {
        if (isPlayingChallenge(ChallengeBattleKey.eCareMawang, -1, -1))
        {
            return 0;
        }
        if (eBattleMode == BattleMode.eStory)
        {
            return nRebirthLv;
        }
        int level = eBattleMode == BattleMode.eRush ? nConquerorLv : nRebirthLv;
        return level + (int)GetRebirthStoreFactor(ValueKey.eMWStartLv) + (int)GetRebirthStoreFactor(ValueKey.eMWStartLv2);
    }

    // The story values only go back where a store already holds them; a store that never held one stays without it.
    private static void ResetStoryValues()
    {
        var save = current;
        for (int n = (int)ValueKey.ePossibleTalkWithMiko; n <= (int)ValueKey.eDiscovery_EvKingCurruptLabMain; n++)
        {
            var key = (ValueKey)n;
            if (save.dictBoolValues.ContainsKey(key))
            {
                SetBool(key, false);
            }
            if (save.dictIntValues.ContainsKey(key))
            {
                SetInt(key, 0);
            }
            if (save.dictFloatValues.ContainsKey(key))
            {
                SetFloat(key, 0f);
            }
            if (save.dictLongValues.ContainsKey(key))
            {
                SetLong(key, 0L);
            }
        }
    }

    private static void EmptyRunCollections()
    {
        var save = current;
        save.dictNowLifeStoryClear.Clear();
        save.dictMWSkill.Clear();
        dictCurrentBattleMon.Clear();
        dictCurrentBattleArea.Clear();
        save.dictRelic.Clear();
        save.dictMWStat.Clear();
        save.listEvent.Clear();
        save.listLevelUp.Clear();
        save.dictHeroUpgrade.Clear();
        save.listQuestFail.Clear();
        save.dictBook.Clear();
        save.dictPrisoner.Clear();
        save.dictTorture.Clear();
        save.listUseTortureTool.Clear();
        save.listUnlockUnitForEvent.Clear();
        save.listUnlockRoomForEvent.Clear();
        save.listClearBossBattle.Clear();
        save.dictNormalKill.Clear();
        save.dictEliteKill.Clear();
        save.dictBossKill.Clear();
        save.listMWRein.Clear();
        save.listMonCompose.Clear();
        save.listRoomChange.Clear();
        save.listRoomRein.Clear();
        save.dictRoomInventory.Clear();
        save.listSelectInvadeUnit.Clear();
        save.dictInvadeCamp.Clear();
        save.dictSelectKeywordUnitList.Clear();
        unitCrowdHero.ClearUnit();
        unitCrowdPlayer.ClearArea();
    }
}
