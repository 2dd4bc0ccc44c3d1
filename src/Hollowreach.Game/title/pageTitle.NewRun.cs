using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// Leaving the title for a new run: the wizard's choices become the save's bans and carry-over set, the run is set
// up and saved, and the dungeon scene takes over behind a black fade.
public sealed partial class pageTitle
{
    /// <summary>The story run's fixed skin.</summary>
    public const UnitSkinKey StorySkin = UnitSkinKey.eStoryMWDef;

    /// <summary>The highest challenge tier a difficulty can give.</summary>
    public const int MaxChallengeTier = 3;

    /// <summary>Two monsters banned as a pair: a ban of the first bans the second too.</summary>
    public const short PairedBanFirst = 20, PairedBanSecond = 21;

    /// <summary>The fade into the dungeon scene, out and in, in seconds.</summary>
    public const float RunFadeOut = 1f, RunFadeIn = 2f;

    /// <summary>
    /// Starts the new run from the wizard's choices. A run other than story whose chosen skin is none changes
    /// nothing at all, neither the page nor the save in memory, so pressing again after choosing a skin starts it.
    /// </summary>
    public void OnNewGame()
    {
        bool story = IsStory;
        // Checked before anything is written: a lobby save after a refused start (a skin bought, say) must not
        // store bans and a carry-over set that no run took.
        var skin = story ? StorySkin : SelectedSkin;
        if (skin == UnitSkinKey.eNone)
        {
            return;
        }
        var save = Kaldor.current;
        nSelectChallengeDiff = Math.Min((int)BData.GetDifficultData(nTempDiff).eType, MaxChallengeTier);
        dataSelectMap ??= NoMap;
        Kaldor.RefreshRebirthStoreFactor(true);
        Kaldor.SetBool(ValueKey.eSuccMonsterUpgrade, false);
        ClearBans(save);
        WriteCarryOver(save);
        if (listSelectBanMonster.Contains(PairedBanFirst))
        {
            save.listBanMonster.Add(PairedBanSecond);
        }
        Kaldor.SetInt(ValueKey.eNewGameStartVersion, Kaldor.nNowVersion);
        BattleMode mode;
        if (story)
        {
            eSelectedMawang = StoryMawang;
            mode = BattleMode.eStory;
        }
        else
        {
            AppendBans(save);
            mode = eSelectBattleMode;
        }
        Kaldor.SetStartData(mode, eSelectedMawang, nTempDiff, skin, listChallengeBattleKey, nSelectChallengeDiff,
            dictSetBeyondStat, dictSetCustomDifficultStat, dataSelectMap.eKey);
        PlaySoundOneShot("Sword confirm", 0.15f);
        Kaldor.eBattleType = TaskKey.eNone;
        Kaldor.eDungeonUIType = pageDefence.NewRunStartMode(mode);
        Kaldor.eLastPower = PowerKey.eNone;
        Kaldor.bLoadDefence = false;
        Kaldor.RefreshAbsent();
        ChangeScene(pageDefence.SceneName, RunFadeOut, RunFadeIn, Color.Black);
        GPGSMgr.CheckAchievementMawang(eSelectedMawang);
    }

    private static void ClearBans(SaveData save)
    {
        save.listBanMonster.Clear();
        save.listBanRelic.Clear();
        save.listBanUnlockMonster.Clear();
        save.listBanUnlockRelic.Clear();
        save.listBanUnlockRoom.Clear();
        save.listBanUnlockEquip.Clear();
        save.listBanRoom.Clear();
        save.listBanUnlockSkill.Clear();
        save.listBanEvent.Clear();
        save.listBanUnlockEvent.Clear();
        Kaldor.dictDifficultFactor.Clear();
        Kaldor.dictDifficultCheck.Clear();
        save.listBanSkill.Clear();
    }

    private void AppendBans(SaveData save)
    {
        save.listBanMonster.AddRange(listSelectBanMonster);
        save.listBanUnlockMonster.AddRange(listSelectBanUnlockMonster);
        save.listBanRelic.AddRange(listSelectBanRelic);
        save.listBanUnlockRelic.AddRange(listSelectBanUnlockRelic);
        save.listBanRoom.AddRange(listSelectBanRoom);
        save.listBanUnlockRoom.AddRange(listSelectBanUnlockRoom);
        save.listBanUnlockEquip.AddRange(listSelectBanUnlockEquip);
        save.listBanUnlockSkill.AddRange(listSelectBanUnlockSkill);
        save.listBanEvent.AddRange(listSelectBanEvent);
        save.listBanUnlockEvent.AddRange(listSelectBanUnlockEvent);
        save.listBanSkill.AddRange(listSelectBanSkill);
    }

    // Removals first, so that a record both removed and chosen again ends with the tag it was chosen for.
    private void WriteCarryOver(SaveData save)
    {
        foreach (var monster in listRemoveSaveMonster)
        {
            save.dictSaveMonster.Remove(monster);
        }
        foreach (var room in listRemoveSaveRoom)
        {
            save.dictSaveRoom.Remove(room);
        }
        var mode = eSelectBattleMode;
        int succession = Kaldor.Utility.Succession.CreateInfo(1, mode), container = Kaldor.Utility.Succession.CreateInfo(0, mode);
        // Of monsters made from a recipe only one of each kind is carried over by succession.
        var recipeUnits = new HashSet<short>();
        foreach (var monster in listSelectSuccMonsterData)
        {
            if (BData.GetUnit(monster.sID).listRecipe.Count > 0 && !recipeUnits.Add(monster.sID))
            {
                continue;
            }
            save.dictSaveMonster[monster] = succession;
        }
        foreach (var room in listSelectSuccRoomData)
        {
            save.dictSaveRoom[room] = succession;
        }
        foreach (var monster in listSelectSaveMonsterData)
        {
            save.dictSaveMonster[monster] = container;
        }
        foreach (var room in listSelectSaveRoomData)
        {
            save.dictSaveRoom[room] = container;
        }
    }
}
