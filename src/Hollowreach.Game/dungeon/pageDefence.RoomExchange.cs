using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Defence.TopbarInfo;

namespace Hollowreach.Game.Defence;

// Two sub-actions of the dungeon card, each for one dungeon action point: swapping two rooms, placed or stored, and
// upgrading one placed room once.
public sealed partial class pageDefence
{
    /// <summary>The mark beside a side card: grey while the side is empty, green once a room is on it.</summary>
    public static readonly Color ExchangeMarkEmpty = new(128, 128, 128, 255), ExchangeMarkFilled = new(75, 201, 0, 255);

    /// <summary>Redraws the exchange: the chosen rooms on the side cards and the candidates marked on the grid.</summary>
    public void RefreshRoomExchange()
    {
        dataUIRoomExchange?.Init(TopbarType.eBack, ReturnToDungeonCardSelector, TaskName(TaskKey.eRoomExchange), TaskKey.eNone, TutorialKinds.eNone, "");
        itemLeftCard?.Node.SetActive(false);
        itemRightCard?.Node.SetActive(false);
        foreach (var mark in new[] { imgExchangeOnLeft, imgExchangeOnRight })
        {
            if (mark is not null)
            {
                mark.Node.SetActive(false);
                mark.Color = ExchangeMarkEmpty;
            }
        }
        for (int i = 0; i < listExchangeInfo.Count && i < 2; i++)
        {
            SettingSideCard(ItemType.eRoom, listExchangeInfo[i].data, null, BuildSideCardHeight, i == 0 ? "LEFT" : "RIGHT");
            if ((i == 0 ? imgExchangeOnLeft : imgExchangeOnRight) is { } mark)
            {
                mark.Node.SetActive(true);
                mark.Color = ExchangeMarkFilled;
            }
        }
        goExchangeSymbol?.SetActive(listExchangeInfo.Count > 0);
        var placed = listExchangeInfo.Where(e => !e.isInventory).Select(e => e.uID).ToHashSet();
        var stored = listExchangeInfo.Where(e => e.isInventory).Select(e => e.uID).ToHashSet();
        foreach (Area cell in dictArea.Values)
        {
            if (cell.scRoom is not { } room || room.eRoom == RoomKey.eDarkRoad || room.eType == RoomType.eShrine)
            {
                continue;
            }
            bool chosen = placed.Contains(cell.uAreaUID);
            cell.srBuildChk?.Color = chosen ? BuildChk.Green : BuildChk.Red;
            cell.SetBuildChk(chosen || placed.Count < 2);
        }
        foreach (var slot in listRoomInventory)
        {
            slot.imgSelect?.Node.SetActive(slot.uInventoryID >= 0 && stored.Contains(slot.uInventoryID));
        }
        goExchangeRoom?.SetActive(listExchangeInfo.Count == 2);
    }

    /// <summary>Adds a room to the pair: two at most, stored rooms only beside rooms that may be stored.</summary>
    public void SaveExchangeRoom(long uID, PlayerAreaData data, bool isInven)
    {
        if (listExchangeInfo.Count >= 2)
        {
            UIMgr.SetMsg(BData.GetStrings(MsgExchangeFull));
            return;
        }
        if (data is null)
        {
            return;
        }
        if (listExchangeInfo.Count > 0 && (isInven || listExchangeInfo[0].isInventory)
            && !(Storable(data) && Storable(listExchangeInfo[0].data)))
        {
            UIMgr.SetMsg(BData.GetStrings(MsgInventoryImpossible));
            return;
        }
        if (listExchangeInfo.Exists(e => e.compare(uID, isInven)))
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click_button", 0.15f);
        listExchangeInfo.Add(new RoomExchangeData { uID = uID, data = data.copy, isInventory = isInven });
        RefreshRoomExchange();
    }

    private static bool Storable(PlayerAreaData room) => room.eRoomID != RoomKey.eNone && BData.GetRoom(room.eRoomID).isInventory;

    /// <summary>Takes a side card's room out of the pair and redraws.</summary>
    public void RemoveExchangeRoom(PlayerAreaData? item)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        int at = listExchangeInfo.FindIndex(e => ReferenceEquals(e.data, item));
        if (at >= 0)
        {
            listExchangeInfo.RemoveAt(at);
        }
        RefreshRoomExchange();
    }

    /// <summary>The exchange button: swaps the two rooms for one dungeon point, then monster placement follows.</summary>
    public void StartExchangeRoom()
    {
        if (listExchangeInfo.Count != 2)
        {
            return;
        }
        goExchangeRoom?.SetActive(false);
        List<long> cells = [.. listExchangeInfo.Where(e => !e.isInventory).Select(e => e.uID)];
        foreach (long id in cells)
        {
            if (!listBatchParticleArea.Contains(id))
            {
                listBatchParticleArea.Add(id);
            }
        }
        Kaldor.ExchangeRoom([.. listExchangeInfo]);
        Kaldor.nAPDungeon--;
        RefreshDungeon(cells.Count < 2);
        foreach (long id in cells)
        {
            UnplaceOverflow(id);
        }
        Kaldor.bDungeonSetToMonSet = true;
        StartSequence(ViewBatchRoomMonster(false, 0f));
        WaitAndActionEnter(GridChangeNextSceneWait, "NextScene", null!, true);
    }

    /// <summary>A cell was chosen for a room upgrade: an upgradable room is selected and previewed, anything else clears.</summary>
    public void SelectRoomUpgrade(long uID)
    {
        PlayerAreaData? room = Kaldor.GetPlayerAreaData(uID);
        foreach (Area cell in dictArea.Values)
        {
            cell.srBuildChk?.Color = BuildChk.Red;
        }
        if (room is { eRoomID: not RoomKey.eNone and not RoomKey.eDarkRoad, isUpgradable: true }
            && BData.GetRoom(room.eRoomID).eRoomType != RoomType.eShrine)
        {
            if (dictArea.TryGetValue(uID, out Area? chosen))
            {
                chosen.srBuildChk?.Color = BuildChk.Green;
            }
            SetSelectItem(ItemType.eUID, room.uID, false);
            SettingSideCard(ItemType.eRoom, room, null, BuildSideCardHeight, "LEFT");
            PlayerAreaData after = room.copy;
            Kaldor.UpgradePlayerAreaRoom(after);
            SettingSideCard(ItemType.eRoom, after, null, BuildSideCardHeight, "RIGHT");
            if (mgrSplitButtonRoomUpgradeConfirm is { } confirm)
            {
                confirm.InitSimple(true, null, null, () =>
                {
                    StartRoomUpgrade();
                    confirm.ForcedCancel();
                }, false, null, 0, null);
                confirm.Node.SetActive(true);
            }
            return;
        }
        SettingSideCard(ItemType.eRoom, null, null, BuildSideCardHeight, "LEFT");
        SettingSideCard(ItemType.eRoom, null, null, BuildSideCardHeight, "RIGHT");
        SetSelectItem(ItemType.eNone, null, true);
        mgrSplitButtonRoomUpgradeConfirm?.Node.SetActive(false);
    }

    /// <summary>The upgrade's confirm: upgrades the selected room once for one dungeon point, then the day's step under a fade.</summary>
    public void StartRoomUpgrade()
    {
        SettingSideCard(ItemType.eRoom, null, null, BuildSideCardHeight, "LEFT");
        SettingSideCard(ItemType.eRoom, null, null, BuildSideCardHeight, "RIGHT");
        if (eSeleType != ItemType.eUID || objSeleItem is not long id || Kaldor.GetPlayerAreaData(id) is not { } room)
        {
            mgrSplitButtonRoomUpgradeConfirm?.Node.SetActive(false);
            return;
        }
        Kaldor.UpgradePlayerAreaRoom(room);
        Kaldor.nAPDungeon--;
        ShowUpgradeRoom([room]);
        WaitAndSettingUIUnder(0f, 0.25f, 2f, 1f, true, UIActionType.eNone);
    }
}
