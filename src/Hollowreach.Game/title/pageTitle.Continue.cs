using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Title;

// Continuing the stored run: only what is derived from the save is rebuilt; the run goes on as it was saved,
// and nothing is written before the dungeon scene takes over.
public sealed partial class pageTitle
{
    /// <summary>
    /// Continues the stored run in the dungeon scene. A fault on the way keeps the title and asks the player whether
    /// to give the run up.
    /// </summary>
    public void OnContinuingGame() => SavedRunFault.Guard("Continue", ContinueStoredRun, null);

    private void ContinueStoredRun()
    {
        var save = Kaldor.current;
        eSelectBattleMode = save.eBattleMode;
        Kaldor.dictDifficultFactor.Clear();
        Kaldor.dictDifficultCheck.Clear();
        Kaldor.listCardSelector.Clear();
        Kaldor.listDungeonSetData.Clear();
        Kaldor.listRoomComponentSetData.Clear();
        Kaldor.RefreshMWRebirth();
        PlaySoundOneShot("Sword confirm", 0.15f);
        Kaldor.bLoadDefence = false;
        TakeOffRosterSkins(save);
        CollectFinishedTortures(save);
        Kaldor.RefreshAbsent();
        Kaldor.RefreshRebirthStoreFactor(true);
        Kaldor.RefreshBookDesc();
        BData.RefreshGameData();
        Kaldor.eDungeonUIType = save.eBattleMode == BattleMode.eStory ? UIActionType.eLobby : UIActionType.eActionCardTree;
        ChangeScene(pageDefence.SceneName, RunFadeOut, RunFadeIn, Color.Black);
    }

    // Skins are worn for the demon king alone: every other monster of the roster comes back without one.
    private static void TakeOffRosterSkins(SaveData save)
    {
        short ownUnit = BData.dictMawang.TryGetValue(save.eMawang, out var mw) ? mw.sMonID : (short)-1;
        foreach (var monster in Kaldor.GetPlayerMonsterList(false))
        {
            bool demonKing = BData.dictUnit.TryGetValue(monster.sID, out var unit) && unit.eUnitType == UnitType.eMawang && monster.sID == ownUnit;
            if (!demonKing)
            {
                monster.eSkinKey = UnitSkinKey.eNone;
            }
        }
    }

    // The tortures finished by the stored day, as copies, so the dungeon's settling of them leaves the save's records
    // alone. Entering the title loads the stored day into both the stored value and the working copy, so either
    // reads the same here; the stored day is the one the save keeps.
    private static void CollectFinishedTortures(SaveData save)
    {
        Kaldor.dictCompleteTorture.Clear();
        foreach (var torture in save.dictTorture.Values)
        {
            if (torture.nEndDay <= Kaldor.nDay)
            {
                Kaldor.dictCompleteTorture.TryAdd(torture.uID, torture.copy);
            }
        }
    }
}
