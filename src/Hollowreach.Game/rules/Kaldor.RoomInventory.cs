using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The room inventory keeps unplaced room records under ids of their own; the exchange swaps the rooms of two
// slots, each an area or an inventory entry, while the slots keep their ids and positions.
public static partial class Kaldor
{
    /// <summary>How many rooms the inventory can hold: none in story mode, else as many slots as were bought.</summary>
    public static int nMaxRoomInventoryCount =>
        current.eBattleMode == BattleMode.eStory ? 0 : GetRebirthStoreTotalBuyCnt(ValueKey.eRoomInventory);

    /// <summary>Stores the room in the slot; a room the slot held before is cleared and removed.</summary>
    public static void PutRoomIntoInventory(ScrollItemPlayerRoom slotData, PlayerAreaData roomData)
    {
        if (Utility.Succession.listSuccRoom(BattleMode.eNone).Contains(roomData))
        {
            current.dictSaveRoom.Remove(roomData);
        }
        if (slotData.uInventoryID >= 0)
        {
            RemovePlayerInventory(slotData.uInventoryID, false, 0f);
        }
        if (roomData.uID < 0)
        {
            roomData.uID = AddLong(ValueKey.eBluePrintUID, 1L);
        }
        long id = AddLong(ValueKey.eRoomInventoryUID, 1L);
        slotData.data = roomData;
        slotData.uInventoryID = id;
        RoomData kind = BData.GetRoom(roomData.eRoomID);
        if (slotData.imgRoomIcon is { } icon)
        {
            icon.Sprite = kind.imgRoom;
            icon.Node.SetActive(icon.Sprite is not null);
        }
        current.dictRoomInventory[id] = roomData;
        if (kind.eRoomType == RoomType.eFunction)
        {
            SetQuestFail(QuestType.eNoBuildFunctionSurvival);
        }
    }

    /// <summary>
    /// Takes the room out of the inventory and out of the carry-over set and clears the record in place, so every
    /// holder of it sees an empty record.
    /// </summary>
    public static void RemovePlayerInventory(long uID, bool bAni, float fDelayTime)
    {
        if (!current.dictRoomInventory.Remove(uID, out PlayerAreaData? item))
        {
            Runtime.Current.Log?.Warning($"no room {uID} in the room inventory to take out");
            return;
        }
        if (bAni && pageDefence.obj is { } page)
        {
            page.WaitAndActionEnter(fDelayTime, "RemoveRoom", item.copy, true);
        }
        current.dictSaveRoom.Remove(item);
        item.uID = -1;
        EmptyRoom(item);
    }

    /// <summary>Swaps the rooms of the two slots; monsters move with their room between two areas.</summary>
    public static void ExchangeRoom(List<RoomExchangeData> listAreas)
    {
        RoomExchangeData e1 = listAreas[0], e2 = listAreas[1];
        PlayerAreaData r1 = e1.data, r2 = e2.data;
        SwapRoomContents(r1, r2);
        // The placement is the area's: when only one side is an area, its monster list stays with it, and the
        // record going into the inventory lists none.
        if (e1.isInventory == e2.isInventory)
        {
            (r1.listBatchMonster, r2.listBatchMonster) = (r2.listBatchMonster ?? [], r1.listBatchMonster ?? []);
        }
        else
        {
            (e1.isInventory ? r1 : r2).listBatchMonster = [];
            (e1.isInventory ? r2 : r1).listBatchMonster ??= [];
        }
        StoreExchanged(e1, r1);
        StoreExchanged(e2, r2);
        // Monsters follow their room only between two areas. A stored record keeps the id of the area it came from,
        // which a room built there since may hold; its monsters are not part of the exchange.
        if (!e1.isInventory && !e2.isInventory)
        {
            foreach (PlayerMonsterData monster in GetPlayerMonsterList(false))
            {
                long area = monster.uBattleAreaUID;
                if (area == r1.uID)
                {
                    monster.uBattleAreaUID = r2.uID;
                }
                else if (area == r2.uID)
                {
                    monster.uBattleAreaUID = r1.uID;
                }
            }
        }
        if (pageDefence.obj is { } page)
        {
            page.isRefreshHaveRoom = true;
        }
    }

    private static void SwapRoomContents(PlayerAreaData a, PlayerAreaData b)
    {
        (a.eRoomID, b.eRoomID) = (b.eRoomID, a.eRoomID);
        (a.bRoomUpgrade, b.bRoomUpgrade) = (b.bRoomUpgrade, a.bRoomUpgrade);
        (a.nDisuseTimes, b.nDisuseTimes) = (b.nDisuseTimes, a.nDisuseTimes);
        (a.nLevel, b.nLevel) = (b.nLevel, a.nLevel);
        (a.uNewExp, b.uNewExp) = (b.uNewExp, a.uNewExp);
        (a.nUpgrade, b.nUpgrade) = (b.nUpgrade, a.nUpgrade);
        (a.isSuccession, b.isSuccession) = (b.isSuccession, a.isSuccession);
        (a.dataRoomComponent, b.dataRoomComponent) = (b.dataRoomComponent, a.dataRoomComponent);
    }

    private static void StoreExchanged(RoomExchangeData slot, PlayerAreaData record)
    {
        if (slot.isInventory)
        {
            current.dictRoomInventory[slot.uID] = record;
        }
        else
        {
            unitCrowdPlayer.dictHaveArea![slot.uID] = record;
        }
    }
}
