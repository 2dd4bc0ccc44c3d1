using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Placing the queued room components: a tapped room that fits the first one is remembered, and the confirm button
// puts the component into it, replacing the one it held.
public sealed partial class pageDefence
{
    /// <summary>Seconds between a placed component or an exchange and the day's step.</summary>
    public const float GridChangeNextSceneWait = 1.5f;

    /// <summary>Remembers the room chosen for the queued component and shows the confirm button; 0 clears the choice.</summary>
    public void SetRoomComponent(long uID)
    {
        uRoomComponentSetUID = uID;
        foreach (Area cell in dictArea.Values)
        {
            cell.SetBuildChk(false);
        }
        goSetRoomComponent?.SetActive(uID > 0);
    }

    /// <summary>Puts the first queued component into the chosen room and goes on to the day's step.</summary>
    public void SetupRoomComponent(bool bChkSkip)
    {
        _ = bChkSkip;
        if (Kaldor.GetPlayerAreaData(uRoomComponentSetUID) is not { } room || Kaldor.listRoomComponentSetData.Count == 0)
        {
            return;
        }
        goSetRoomComponent?.SetActive(false);
        foreach (Area cell in dictArea.Values)
        {
            cell.SetBuildChk(false);
        }
        PlayerRoomComponentData component = Kaldor.listRoomComponentSetData[0];
        room.dataRoomComponent = component;
        Kaldor.listRoomComponentSetData.RemoveAt(0);
        if (dictRoom.TryGetValue(room.uID, out Room? view))
        {
            view.StartSetComponentAni(component.eKey);
        }
        if (!Kaldor.current.listLogRoomComponent.Contains(component.eKey))
        {
            Kaldor.current.listLogRoomComponent.Add(component.eKey);
        }
        RefreshRoom();
        if (!listBatchParticleArea.Contains(room.uID))
        {
            listBatchParticleArea.Add(room.uID);
        }
        SetTopMenus(false, false);
        StartSequence(ViewBatchRoomMonster(false, 0f));
        WaitAndActionEnter(GridChangeNextSceneWait, "NextScene", null!, true);
    }
}
