using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// A screen that cannot be shown must not hold the run: the switch to it gives up and the run goes back to the task
// tree. Right after a card was taken, the save of just before the choice is put back, so the day is not spent on a
// task that could not be done; later (a card replayed after a restart), the day's action ends as if it were done.
public sealed partial class pageDefence
{
    /// <summary>The save as it was before the day's card was taken; none once the day's action is over.</summary>
    private byte[]? bytesBeforeCardChoice;

    /// <summary>A switch gave up and the way back waits for the next frame: a second failure is not told again.</summary>
    private bool bLeavingNoWayOn;

    /// <summary>A message for the next dungeon page to show once it has started.</summary>
    private static string? strNoteAfterLoad;

    // The save is read back from the live values, as a save would write it, so that putting it back restores the run.
    private void KeepSaveBeforeCardChoice() => bytesBeforeCardChoice = SaveManager.GetSaveData();

    /// <summary>The switch to <paramref name="eType"/> gave up: tells it once and goes back to the task tree.</summary>
    private void LeaveScreenWithNoWayOn(UIActionType eType, string why)
    {
        if (bLeavingNoWayOn)
        {
            return;
        }
        if (eType is UIActionType.eActionCardTree or UIActionType.eLobby)
        {
            // The tree is the way back itself: there is nowhere further to go, so the page stays as it stands.
            Runtime.Current.Log?.Error($"the dungeon page cannot show the mode {eType}: {why}");
            return;
        }
        bLeavingNoWayOn = true;
        bool undo = bytesBeforeCardChoice is not null;
        Runtime.Current.Log?.Error($"the dungeon page cannot show the mode {eType}: {why}; the run goes back to the task tree"
            + (undo ? " with the day's card undone" : " and the day goes on"));
        // The switch may be one step of a longer piece of work (a day's step, a dispatch): that work ends first, and
        // a screen it opens after all makes the way back needless.
        StartSequence(BackToTaskTreeNextFrame());
    }

    private IEnumerator BackToTaskTreeNextFrame()
    {
        yield return null;
        if (bLeavingNoWayOn)
        {
            GoBackToTaskTree();
        }
    }

    /// <summary>A switch has shown its screen: a way back still waiting is not needed any more.</summary>
    private void ScreenShown() => bLeavingNoWayOn = false;

    private void GoBackToTaskTree()
    {
        bLeavingNoWayOn = false;
        Kaldor.listCardSelector.Clear();
        listAfterEventCmd.Clear();
        eNowSceneTypeMain = SceneType.eNone;
        eNowSceneTypeSub = SceneType.eNone;
        if (bytesBeforeCardChoice is { } before)
        {
            UndoCardChoice(before);
            return;
        }
        EndAction(true);
        UIMgr.SetMsg(BData.GetStrings("ui_task_not_ready_day_gone"), true, false, "", true);
    }

    // The kept save comes back as a loaded one would, is stored, and the scene is built again from it on the tree.
    private void UndoCardChoice(byte[] before)
    {
        bytesBeforeCardChoice = null;
        Kaldor.current = SaveCodec.SaveFromBytes(before);
        SaveManager.CheckCurrentSaveData();
        Kaldor.listDungeonSetData.Clear();
        Kaldor.listRoomComponentSetData.Clear();
        Kaldor.eDungeonUIType = IsStory ? UIActionType.eLobby : UIActionType.eActionCardTree;
        SaveData();
        strNoteAfterLoad = BData.GetStrings("ui_task_not_ready_undone");
        StartSequence(UIMgr.WaitAndChangeScene(0f, SceneName, 1f, 1f, Color.Black));
    }

    // The note of a screen given up before the scene was built again.
    private static void ShowNoteAfterLoad()
    {
        if (strNoteAfterLoad is { } note)
        {
            strNoteAfterLoad = null;
            UIMgr.SetMsg(note, true, false, "", true);
        }
    }
}
