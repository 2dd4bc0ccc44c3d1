/*
 * Runs when OnTap finds the dungeon screen in component placement. The left card supplies the
 * component, its type is checked against the cell's room in play, and the page receives either
 * this cell's id or 0.
 */
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// A tap while placing a room component: a room of the component's type takes it, any other tap clears the choice.
public partial class Area
{
    public const string MsgComponentNotHere = "ui_unable_set_room_component";

    private void TapWhilePlacingComponent(pageDefence page)
    {
        // Hidden before the checks, so only the accepting branch shows it again; an early return
        // leaves it hidden.
        SetBuildChk(false);
        if (scRoom is { } room && page.itemLeftCard?.dataPlayerRoomComponent is { } component)
        {
            if (page.crWaitAndAction is { IsRunning: true })
            {
                return;
            }
            RoomComponentData def = BData.GetRoomComponentData(component.eKey);
            // A component of type eNone fits any room; otherwise an eFight component needs an
            // eFight room.
            if (def.eType == RoomType.eNone || def.eType == room.eType)
            {
                ShowRoomOnRightCard(page, room);
                UIMgr.PlaySoundOneShot("click");
                page.SetRoomComponent(uAreaUID);
                SetBuildChk(true);
                return;
            }
            // No return here: after the message a mismatch also clears the choice below.
            UIMgr.SetMsg(BData.GetStrings(MsgComponentNotHere).Replace("[V1]", Kaldor.GetRoomTypeText(room.eType)));
        }
        HideCard(page.itemRightCard);
        page.goSetRoomComponent?.SetActive(false);
        page.SetRoomComponent(0);
    }

    private void ShowRoomOnRightCard(pageDefence page, Room room)
    {
        if (page.itemRightCard is not { } card || Kaldor.GetPlayerAreaData(uAreaUID) is not { } record)
        {
            return;
        }
        // The demon king's room has its own card layout, fed with placed and maximum monster
        // counts.
        if (room.eRoom == RoomKey.eDarkRoad)
        {
            card.InitMWRoomCard(CardCmd.ePlayerRoomDetail, record, room.listBatchMonsterData.Count, room.nMaxBatchMonster, 1f, null, false);
        }
        else
        {
            card.InitRoomCard(CardCmd.ePlayerRoomDetail, record, false, 0, 0f, 1f, false, null, false);
        }
    }
}
