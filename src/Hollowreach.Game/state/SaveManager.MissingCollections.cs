/*
 * Fills the gaps in a loaded save record so that later code can read its collections without null
 * checks. RefreshNullList runs this step first, because the repairs after it walk several of these
 * collections at once, and it creates a further set itself.
 */
using CC;

namespace Hollowreach.Game.State;

// The collections a record written before them does not have: each is created empty, in the order the repair has
// always created them.
public sealed partial class SaveManager
{
    /// <summary>
    /// Only null members are assigned, so loaded contents survive and a second run changes nothing.
    /// dictTortureEffect2 must not be added here: its absence is what makes RefreshNullList migrate
    /// the older torture data.
    /// </summary>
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
        // RepairTaskTree reads Count right after this step; an empty list makes it place the start
        // point.
        save.listTaskTreePoint ??= [];
        save.dictChallenge ??= [];
        save.dictTorture ??= [];
        save.listUseTortureTool ??= [];
        save.listUnlockRoomForEvent ??= [];
        save.listUnlockUnitForEvent ??= [];
        // Keys match by identity, so a monster stays findable after RaiseGrade changes its grade,
        // and two monsters with equal fields keep separate entries. A dictionary already present
        // keeps its own comparer.
        save.dictSaveMonster ??= new(ReferenceEqualityComparer.Instance);
        save.dictSaveRoom ??= new(ReferenceEqualityComparer.Instance);
        save.listClearBossBattle ??= [];
        // AddItemLog does not create this list or listLogSkill on demand; AddOnce throws if either
        // is null.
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
}
