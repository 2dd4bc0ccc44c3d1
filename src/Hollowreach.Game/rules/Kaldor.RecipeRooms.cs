using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Making a special room: the player pays, gives up the material rooms from the dungeon or the room inventory, and
// gets a new room of the special kind with all their experience, waiting to be placed.
public static partial class Kaldor
{
    /// <summary>
    /// Makes the special room <paramref name="eMain"/> from the material rooms (a room of the inventory passed
    /// with the negated inventory id). With less gold than the price nothing happens. The new room joins the rooms
    /// waiting to be placed; the list of materials is emptied.
    /// </summary>
    public static void MakeSpecialModiRoom(RoomKey eMain, List<PlayerAreaData> listPlayerData)
    {
        // A kind without a definition faults before any gold is taken.
        RoomData kind = BData.GetRoom(eMain);
        if (!PayForSpecialMaking(ActionStoreKey.eRoomModi, ValueKey.eStoreBuyRoomModi))
        {
            return;
        }
        long exp = 0;
        foreach (PlayerAreaData material in listPlayerData)
        {
            exp += GetAccuRoomExp(material);
        }
        PlayerAreaData room = GetNewPlayerRoom(eMain, exp, -1, 1f);
        if (current.eBattleMode != BattleMode.eStory && CheckBuyRebirthStoreItem(ValueKey.eSpecialFacilityModiAlwaysUpgraded))
        {
            room.bRoomUpgrade = true;
        }
        // Giving up the materials must not cost the souls an altar holds.
        int maxSoul = nDungeonMaxSoul;
        long soul = uSoul;
        pageDefence? page = pageDefence.obj;
        page?.ShowCombineRooms(listPlayerData, room);
        foreach (PlayerAreaData material in listPlayerData)
        {
            if (material.uID <= 0)
            {
                RemovePlayerInventory(-material.uID, false, 0f);
            }
            else
            {
                RemovePlayerArea(material.uID, false, 0f);
            }
        }
        SetQuestFail(QuestType.eNoSpecialModiRoomSurvival);
        AddLog(LogKey.eSpecialModiRoomOneGame, 1);
        page?.btnDungeonSet?.Node.SetActive(false);
        page?.RefreshDungeon(true);
        listDungeonSetData.Add(room);
        if (page is not null)
        {
            page.WaitAndSettingUIUnder(0f, 0.5f, 2.5f, 1f, false, UIActionType.eDungeonSet);
            page.SetMessageBox(ItemType.eRoom, kind.strName, "change");
        }
        if (kind.bAlter)
        {
            nDungeonMaxSoul = maxSoul;
            uSoul = soul;
        }
        listPlayerData.Clear();
    }
}
