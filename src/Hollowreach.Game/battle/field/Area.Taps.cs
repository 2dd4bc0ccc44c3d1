using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// A tap on the cell: what it means depends on the dungeon screen the page shows.
public partial class Area : IWorldPointerHandler
{
    /// <summary>How far the pointer may move along each axis between press and release for a tap.</summary>
    public const float TapSlop = 10f;

    public const string MsgShrineFixed = "UI0102";

    public void OnWorldPointerDown(BoxCollider2D collider)
    {
        _ = collider;
        vTouchStartPos = new Vector3(Input.PointerPosition, 0f);
    }

    public void OnWorldPointerUp(BoxCollider2D collider)
    {
        _ = collider;
        if (IsTap(vTouchStartPos, Input.PointerPosition) && !Input.PointerOverUi)
        {
            OnTap();
        }
    }

    /// <summary>A release no further than the slop from the press along either axis.</summary>
    public static bool IsTap(Vector3 vPress, Vector2 vRelease) =>
        MathF.Abs(vRelease.X - vPress.X) <= TapSlop && MathF.Abs(vRelease.Y - vPress.Y) <= TapSlop;

    private bool holdsMWRoom => scRoom is { eRoom: RoomKey.eDarkRoad };

    /// <summary>What a tap on the cell does in the current dungeon screen; entrances take no taps.</summary>
    public void OnTap()
    {
        if (pageDefence.obj is not { isFocusedMain: true } page || isStartArea)
        {
            return;
        }
        PlayerAreaData? record = Kaldor.GetPlayerAreaData(uAreaUID);
        switch (Kaldor.eDungeonUIType)
        {
            case UIActionType.eDungeonSet:
                TapWhileBuilding(page);
                break;
            case UIActionType.eMonsterSet when scRoom is not null:
                MonsterBatch(true);
                break;
            case UIActionType.eRoomSpecialModi when isMaterialRoom:
                UIMgr.PlaySoundOneShot("click_button");
                page.SelectSpecialModiMaterial(uAreaUID);
                break;
            case UIActionType.eRoomExchange when isMaterialRoom && record is not null:
                UIMgr.PlaySoundOneShot("click");
                page.SaveExchangeRoom(uAreaUID, record, false);
                break;
            case UIActionType.eRoomUpgrade:
                UIMgr.PlaySoundOneShot("click");
                page.SelectRoomUpgrade(uAreaUID);
                break;
            case UIActionType.eShowDungeonInfo when scRoom is not null:
                ShowDungeonInfo(page);
                break;
            case UIActionType.eRoomComponentSet:
                TapWhilePlacingComponent(page);
                break;
            case UIActionType.eRoomLevelUpgrade when scRoom is not null:
                UIMgr.PlaySoundOneShot("click");
                page.RefreshStoreForStoreModeRoomLevelUp(this);
                break;
            case UIActionType.eNone:
                page.SettingSideCard(ItemType.eRoom, scRoom is not null && !holdsMWRoom ? record : null, null, -60f, "LEFT");
                break;
        }
    }

    // A room other than the demon king's and other than a shrine, picked out by its shown marker.
    private bool isMaterialRoom =>
        scRoom is { } room && room.eRoom != RoomKey.eDarkRoad && room.eType != RoomType.eShrine && isBuildChkShown;

    private void TapWhileBuilding(pageDefence page)
    {
        if (page.isPlayingRoomMonsterParticle)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click_button");
        if (holdsMWRoom)
        {
            return;
        }
        HideCard(page.itemRightCard);
        if (scRoom is { eType: RoomType.eShrine })
        {
            UIMgr.SetMsg(BData.GetStrings(MsgShrineFixed));
            return;
        }
        HideCard(page.itemLeftCard);
        page.SetBuildArea(uAreaUID);
        SetBuildChk(true);
    }

    private static void HideCard(ScrollItemCard? card) => card?.Node.SetActive(false);

    /// <summary>Opens the room's information: the demon king first on his own room, then the placed monsters.</summary>
    public void ShowDungeonInfo(pageDefence page)
    {
        if (scRoom is not { } room || Kaldor.GetPlayerAreaData(uAreaUID) is not { } record)
        {
            return;
        }
        var shown = new List<PlayerMonsterData>();
        if (room.eRoom == RoomKey.eDarkRoad && Kaldor.current.dataMW is { } mw)
        {
            shown.Add(mw);
        }
        shown.AddRange(room.listBatchMonsterData);
        page.ShowDungeonInfo(record, shown, room.nMaxBatchMonster);
    }
}
