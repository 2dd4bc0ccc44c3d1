using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The event screen: a picture, a text and up to three choices. A choice taken hands its commands to the day's step,
// which runs them and then shows the follow-up event of the chain on the same screen or gives the day back.
public sealed partial class pageDefence
{
    /// <summary>Opens the event screen on an event (a fresh draw when none is given) and records the event in the save.</summary>
    public void InitActionEvent(EventData? dataEvent)
    {
        var shown = dataEvent ?? Kaldor.GetRandomEvent(null);
        if (shown is null)
        {
            // No event is open to the run: the task still takes its day, and the day goes on.
            Runtime.Current.Log?.Warning($"no event is open to the run on day {Kaldor.nDay}; the event screen stays closed");
            eNowSceneTypeMain = SceneType.eNone;
            NextScene(true);
            return;
        }
        foreach (var row in listEventItem)
        {
            row.goItem?.SetActive(false);
            if (row.btnDist is { } button)
            {
                button.Enabled = false;
            }
        }
        HideEventRewards();
        aryNextEventKeys = null;
        eNowSceneTypeMain = SceneType.eEvent;
        isInitEvent = true;
        dataActionEvent = shown;
        var save = Kaldor.current;
        save.listEvent.Add(shown.eKey);
        Kaldor.AddItemLog(ItemType.eEvent, (int)shown.eKey);
        save.eLastActionEventKey = shown.eKey;
        if (txtEventDesc is not null)
        {
            txtEventDesc.Content = shown.strMsg;
        }
        var picture = shown.sprite;
        foreach (var image in new[] { imgEventImage, imgActionEventBG })
        {
            if (image is not null)
            {
                image.Sprite = picture;
            }
        }
        foreach (var (title, commands, follow, terms, values) in Choices(shown))
        {
            if (title != "-")
            {
                GetActionEventItem().InitDist(title, commands, follow, terms, values);
            }
        }
        if (Kaldor.listCardSelector.Count > 0)
        {
            ChangeMode(UIActionType.eCardSelector);
        }
        SaveData();
    }

    /// <summary>The event's three choices in their order: title key, commands, follow-ups, conditions and their values.</summary>
    public static (string Title, string[]? Commands, EventKey[] Follow, EventTerms[] Terms, string[] Values)[] Choices(EventData data) =>
    [
        (data.strDist01, data.arrCmd01, data.arrSubDist01, data.arrCmdTerms01, data.arrCmdTermsValue01),
        (data.strDist02, data.arrCmd02, data.arrSubDist02, data.arrCmdTerms02, data.arrCmdTermsValue02),
        (data.strDist03, data.arrCmd03, data.arrSubDist03, data.arrCmdTerms03, data.arrCmdTermsValue03),
    ];

    /// <summary>A free choice row, else a copy of row 0 beside it, at the parent's origin, for the column to place.</summary>
    public EventDistItem GetActionEventItem()
    {
        int made = listEventItem.Count;
        var row = PooledRows.PositionZero(listEventItem);
        if (listEventItem.Count > made)
        {
            GiveCopyFont(row.Node);
        }
        return row;
    }

    // A copy comes after the page gave its texts their font.
    private static void GiveCopyFont(Node copy)
    {
        foreach (var text in copy.GetComponentsInChildren<Text>(includeInactive: true))
        {
            text.Font ??= Kaldor.fontText;
        }
    }

    /// <summary>
    /// Takes a choice: every row stops taking taps, the follow-ups and the commands are kept for the day's step, and
    /// the saved position moves on to the first follow-up (or to the chain's end marker), so a restart from here on
    /// never offers the same choice again.
    /// </summary>
    public void OnSelectEventDist(EventKey[] eSubDist, string[]? aryCmd)
    {
        foreach (var row in listEventItem)
        {
            if (row.goItem is { ActiveSelf: true } && row.btnDist is { } button)
            {
                button.Interactable = false;
            }
        }
        aryNextEventKeys = eSubDist;
        eNextEventKey = eSubDist.Length > 0 ? eSubDist[0] : EventKey.eNone;
        if (eNowSceneTypeMain == SceneType.eEvent)
        {
            // Start options are not events: their keys must never become the event card's recorded position.
            Kaldor.current.eLastActionEventKey = eNextEventKey == EventKey.eNone ? EventKey.eTempNextKey : eNextEventKey;
            SaveData();
        }
        if (aryCmd is not null)
        {
            listAfterEventCmd = [.. aryCmd];
        }
        isInitEvent = false;
        NextScene(true);
    }
}
