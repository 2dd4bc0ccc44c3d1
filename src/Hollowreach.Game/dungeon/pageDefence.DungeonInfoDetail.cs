using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The room view of the dungeon information: a tapped room, or the demon king, on the main card and the monsters
// stationed with it paged beside it, where their placement locks are toggled.
public sealed partial class pageDefence
{
    /// <summary>Pages the room view's monster cards; its items are the shown monsters.</summary>
    public PageMgr? mgrPageDungeonInfoDetail;

    /// <summary>The room view's close button.</summary>
    public Button? btnDungeonInfoDetailClose;

    /// <summary>The monsters shown with the last opened room, the demon king first on his own room.</summary>
    public List<PlayerMonsterData> listDungeonInfoShown = [];

    /// <summary>Opens the room view for a room and the monsters stationed in it; an empty cell opens nothing.</summary>
    public void ShowDungeonInfo(PlayerAreaData dataArea, List<PlayerMonsterData> listBatchMon, int nMaxBatchMonster)
    {
        if (dataArea is null || dataArea.eRoomID == RoomKey.eNone)
        {
            return;
        }
        OpenDungeonInfoDetail();
        if (itemDungeonInfoMainArea is { } main)
        {
            main.Node.SetActive(true);
            if (dataArea.eRoomID == RoomKey.eDarkRoad)
            {
                // The demon king leads the list but is not one of the room's placed monsters.
                main.InitMWRoomCard(CardCmd.eRoomDetail, dataArea, listBatchMon.Count - 1, nMaxBatchMonster, 1f, listBatchMon, true);
            }
            else
            {
                bool fight = Data.BData.GetRoom(dataArea.eRoomID).eRoomType == RoomType.eFight;
                main.InitRoomCard(CardCmd.eRoomDetail, dataArea, false, 0, 0f, 1f, true, listBatchMon, fight);
            }
        }
        PageDungeonInfo(listBatchMon);
    }

    /// <summary>Opens the room view with the demon king's own card as the main card.</summary>
    public void ShowDungeonInfo(PlayerMonsterData dataMW, List<PlayerMonsterData> listBatchMon)
    {
        if (dataMW is null)
        {
            return;
        }
        OpenDungeonInfoDetail();
        if (itemDungeonInfoMainArea is { } main)
        {
            main.Node.SetActive(true);
            main.InitUnitCard(CardCmd.eUnitDetail, dataMW, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, false, false, false, false, null);
        }
        PageDungeonInfo(listBatchMon);
    }

    private void OpenDungeonInfoDetail()
    {
        UIMgr.PlaySoundOneShot("popup_open", 0.15f);
        goDungeonInfoDetail?.SetActive(true);
    }

    private void PageDungeonInfo(List<PlayerMonsterData> shown)
    {
        listDungeonInfoShown = shown;
        if (mgrPageDungeonInfoDetail is { } pager)
        {
            pager.Init(shown.Count, RefreshDungeonInfo, shown, true, true, DungeonInfoPageSize());
        }
        else
        {
            RefreshDungeonInfo();
        }
    }

    /// <summary>Monster cards a page of the room view: one fewer than the options' page size, the main card taking its place.</summary>
    public static int DungeonInfoPageSize() => Math.Max(1, PageMgr.PageSize(Kaldor.option.nOnPageCount) - 1);

    /// <summary>Fills the current page of the room view's monster cards.</summary>
    public void RefreshDungeonInfo()
    {
        Kaldor.DeactiveAllItem(listDungeonInfoMonsters);
        List<PlayerMonsterData> items = mgrPageDungeonInfoDetail?.objItems as List<PlayerMonsterData> ?? listDungeonInfoShown;
        if (items.Count == 0 || listDungeonInfoMonsters.Count == 0)
        {
            return;
        }
        List<PlayerMonsterData> page = mgrPageDungeonInfoDetail?.Paging(items) ?? [.. items.Take(DungeonInfoPageSize())];
        foreach (PlayerMonsterData monster in page)
        {
            ScrollItemCard card = itemDungeonInfoMonster;
            card.Node.SetActive(true);
            card.InitUnitCard(CardCmd.eUnitDetail, monster, null, false, 0, 0, 0, 0, 0f, 0.75f, null, null, null, false, true, true, true, true, null);
        }
    }

    /// <summary>Redraws the placement pins of the main card and of every shown monster card.</summary>
    public void RefreshMonsterBatchInRoom()
    {
        itemDungeonInfoMainArea?.RefreshBatchLockImageForRoom();
        foreach (ScrollItemCard card in listDungeonInfoMonsters)
        {
            if (card.Node.ActiveSelf)
            {
                card.RefershBatchLockImage();
            }
        }
    }

    /// <summary>Opens or closes the keyword panel.</summary>
    public void ToggleDungeonInfoKeyword()
    {
        isOpenDungeonInfoKeyword = !isOpenDungeonInfoKeyword;
        goDungeonInfoKeyword?.SetActive(isOpenDungeonInfoKeyword);
    }

    /// <summary>Closes the room view.</summary>
    public void CloseDungeonInfoDetail()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        goDungeonInfoDetail?.SetActive(false);
    }
}
