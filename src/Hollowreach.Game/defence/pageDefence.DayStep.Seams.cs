using System.Collections;
using CC;
using Hollowreach.Game.Events;

namespace Hollowreach.Game.Defence;

// Screens the day's flow opens whose own work is not built yet: the event screen and its commands, the slot machine,
// the selectors' extras, the stores and the story dealers. The day's flow calls each by its final name; each does
// nothing (or answers nothing) until its screen moves it into its own file with its real body.
public sealed partial class pageDefence
{
    /// <summary>Runs event commands; the first command's result, -1 when none answered.</summary>
    public int CalcActionEvent(string[] arrCmd) => -1;

    /// <summary>Opens the event screen on an event and records the event in the save.</summary>
    public void InitActionEvent(EventData? dataEvent)
    {
    }

    /// <summary>Spins the event slot machine over the pool until it stops on the outcome.</summary>
    public void InitEventSlotmachine(List<EventKey> listPool, List<EventKey> listOutcome)
    {
    }

    /// <summary>The rush run's event slot machine.</summary>
    public void SetRandomEventByRush()
    {
    }

    /// <summary>Shows a kept treasure bundle.</summary>
    public void InitBunchDetail(List<RelicKey> listRelic, bool bSave)
    {
    }

    /// <summary>A free choice row of the event screen; none while the event screen has no rows.</summary>
    public EventDistItem? GetActionEventItem() => null;

    /// <summary>Plays the placement effect at the queued areas, then rolls the screen back or ends the backup.</summary>
    public IEnumerator ViewBatchRoomMonster(bool bRollback, float fWait)
    {
        yield break;
    }

    /// <summary>Opens a story-mode dealer and sets the main screen to its kind.</summary>
    public void OnSetStoreForStoryMode(ActionStoreKey eKey, bool bShow)
    {
    }

    /// <summary>Ends the story-mode dealer visit.</summary>
    public void EndStoreForStoryMode()
    {
    }

    /// <summary>Builds the store rows of a dealer task.</summary>
    public void InitStoreList(TaskKey eKey, object? objFilter)
    {
    }

    /// <summary>Opens one store item of the dealer.</summary>
    public void LoadActionCardStore(ActionStoreKey eKey)
    {
    }
}
