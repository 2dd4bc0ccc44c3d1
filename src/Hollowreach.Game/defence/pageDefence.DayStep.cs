using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The day's step: every finished action of a day comes here, and the first thing still waiting decides what the
// player sees next. When nothing is left the chosen card is forgotten, the game saved and the tree shown again.
public sealed partial class pageDefence
{
    /// <summary>Seconds before the scene reloads once the start options are over.</summary>
    public const float StartOptionEndWait = 1.1f;

    /// <summary>The day's step function; <paramref name="bShutPlay"/> gives the closing fade one second each way.</summary>
    public void NextScene(bool bShutPlay)
    {
        // A step that has only cleared what it served starts over, with the closing fade from then on.
        while (!StepOnce(bShutPlay))
        {
            bShutPlay = true;
        }
    }

    /// <summary>
    /// Runs a command on the page after <paramref name="fWait"/> seconds of game time: "NextScene" takes the day's
    /// step, "RemoveRoom" shows the area's room disappearing; any other command does nothing.
    /// </summary>
    public IEnumerator WaitAndAction(float fWait, string strCmd, PlayerAreaData dataArea, bool bShutPlay)
    {
        yield return Wait.Seconds(fWait);
        switch (strCmd)
        {
            case "NextScene":
                NextScene(bShutPlay);
                break;
            case "RemoveRoom":
                ShowDisappearRoom(dataArea);
                break;
        }
        crWaitAndAction = null;
    }

    /// <summary>Starts <see cref="WaitAndAction"/> and keeps its handle.</summary>
    public void WaitAndActionEnter(float fWait, string strCmd, PlayerAreaData dataArea, bool bShutPlay)
    {
        crWaitAndAction = StartSequence(WaitAndAction(fWait, strCmd, dataArea, bShutPlay));
    }

    // True when the step is done, false when it has to start over.
    private bool StepOnce(bool bShutPlay)
    {
        if (Kaldor.listCardSelector.Count > 0)
        {
            ChangeMode(UIActionType.eCardSelector);
            return true;
        }
        if (eNowSceneTypeSub is >= SceneType.eMonsterEquipmentSetting and <= SceneType.eMonsterEquipmentChange)
        {
            return true;
        }
        switch (eNowSceneTypeMain)
        {
            case SceneType.eEvent:
                return StepEvent();
            case SceneType.eDealers:
                ChangeMode(UIActionType.eActionDealer);
                UIMgr.PlaySoundOneShot("cancel", 0.15f);
                Kaldor.current.eLastActionStoreItem = ActionStoreKey.eNone;
                SaveData();
                return true;
            case SceneType.eStartOption:
                return StepStartOption();
            case SceneType.eMonsterDealerForStoryMode:
                ContinueStoryDealer(Kaldor.listData_StoryStore_Unit.Count > 0, ActionStoreKey.eEgg);
                return true;
            case SceneType.eRoomDealerForStoryMode:
                ContinueStoryDealer(Kaldor.listData_StoryStore_Room.Count > 0, ActionStoreKey.eBuildPack);
                return true;
            case SceneType.eDarkDealer:
                // The story lobby shows the dark dealer here once story mode has its lobby.
                return true;
            case SceneType.eRoomLevelUpgradeDealerForStoryMode:
                OnSetStoreForStoryMode(ActionStoreKey.eRoomLvUp, true);
                return true;
            default:
                return StepPendingWork(bShutPlay);
        }
    }

    private bool StepEvent()
    {
        if (listAfterEventCmd.Count > 0)
        {
            return RunQueuedCommands();
        }
        SaveData();
        Kaldor.RefreshAbsentRelic();
        if (eNextEventKey != EventKey.eNone)
        {
            bRefreshTopbar = true;
            if (!isInitEvent)
            {
                InitActionEvent(BData.GetEvent(eNextEventKey));
            }
            ChangeMode(UIActionType.eActionEvent);
            return true;
        }
        eNowSceneTypeMain = SceneType.eNone;
        return false;
    }

    private bool StepStartOption()
    {
        if (listAfterEventCmd.Count > 0)
        {
            bool done = RunQueuedCommands();
            return done || Kaldor.eDungeonUIType != UIActionType.eStartOption;
        }
        if (eNextEventKey == EventKey.eStartOptionEnd)
        {
            eNowSceneTypeMain = SceneType.eNone;
            Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
            Kaldor.isBossKilled = false;
            Kaldor.SetBool(ValueKey.eNewGameStartOption, false);
            SaveData();
            StartSequence(UIMgr.WaitAndChangeScene(StartOptionEndWait, SceneName, 1f, 2f, Color.Black));
            return true;
        }
        SaveData();
        Kaldor.RefreshAbsentRelic();
        bRefreshTopbar = true;
        InitStartOptionEvnet([BData.GetStartOption(eNextEventKey)]);
        if (listBatchParticleArea.Count > 0)
        {
            StartSequence(ViewBatchRoomMonster(true, 0f));
        }
        ChangeMode(UIActionType.eStartOption);
        return true;
    }

    // The command step of an event or a start option: runs what the chosen row queued and picks the follow-up by
    // its result. True when a command opened a screen of its own, which takes the step again when it is finished.
    private bool RunQueuedCommands()
    {
        string[] commands = [.. listAfterEventCmd];
        // The commands put back only what follows a command that opened a screen, so the queue never runs twice.
        listAfterEventCmd.Clear();
        bAfterCmdIsNotAction = false;
        int result = CalcActionEvent(commands);
        if (result >= 0 && nTempEventSuccess == -1)
        {
            nTempEventSuccess = result;
        }
        eNextEventKey = aryNextEventKeys switch
        {
            { Length: > 1 } keys when result > 0 => keys[1],
            { Length: > 0 } keys => keys[0],
            _ => EventKey.eNone,
        };
        return bAfterCmdIsNotAction;
    }

    private void ContinueStoryDealer(bool bLeft, ActionStoreKey eStore)
    {
        if (bLeft)
        {
            OnSetStoreForStoryMode(eStore, true);
        }
        else
        {
            EndStoreForStoryMode();
        }
    }

    /// <summary>Asks the page for a mode with sound, as every step of the day's flow does.</summary>
    private void ChangeMode(UIActionType eType, bool isInitAreaToPlayer = true)
    {
        SettingUI(eType, true, "", false, false, null, "", isInitAreaToPlayer);
    }
}
