using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Defence.TopbarInfo;

namespace Hollowreach.Game.Defence;

// The set-ups of the building screens: making a special room, placing the queued rooms and room components, and
// choosing a room to upgrade. The building operations consume the queues and switch here again for the next one.
public sealed partial class pageDefence
{
    /// <summary>Where the building screens show the queued room or component: the left side card, this high.</summary>
    public const float BuildSideCardHeight = -60f;

    /// <summary>The room-upgrade screen's confirm button, shown once a room is chosen.</summary>
    public SplitButton? mgrSplitButtonRoomUpgradeConfirm;

    // The building pieces the placing screens start without, in the order they are hidden.
    private IEnumerable<Node?> BuildPieces() =>
    [
        goSetRoomComponent, btnDungeonSet?.Node, btnDungeonUpg?.Node, btnDungeonChn?.Node, itemDungeonSet?.Node, itemDungeonUpg?.Node,
        itemDungeonChn?.Node, itemLeftCard?.Node, itemRightCard?.Node,
    ];

    private void ShowRoomInventory(bool bIsClosed, bool bIsAni)
    {
        if (Kaldor.nMaxRoomInventoryCount > 0)
        {
            goRoomInventory?.SetActive(true);
            InitRoomInventory(bIsClosed, bIsAni);
        }
    }

    private static void SetUpRoomSpecialModi(pageDefence p)
    {
        p.ShowRoomInventory(false, true);
        Show(p.goUIRoomSpecialModi);
        p.goBattleZoom?.SetActive(true);
        p.goUIRoomSpecialModi?.Init(TopbarType.eBack, () =>
        {
            p.NextScene(false);
            Kaldor.WorkOnNextFrame(() => p.goMawangInfo?.SetActive(ReferenceEquals(UIMgr.focused, p)));
        }, "", TaskKey.eNone, TutorialKinds.eRoomSpecialModi, "");
    }

    // The two placing screens start alike: the zoom buttons, the building panel without its pieces.
    private void ShowPlacingPanel()
    {
        goBattleZoom?.SetActive(true);
        Show(dataUIDungeonSet);
        foreach (Node? piece in BuildPieces())
        {
            piece?.SetActive(false);
        }
    }

    private static void SetUpDungeonSet(pageDefence p)
    {
        p.ShowPlacingPanel();
        p.ShowRoomInventory(false, true);
        PlayerAreaData? next = Kaldor.listDungeonSetData.Count > 0 ? Kaldor.listDungeonSetData[0] : null;
        p.SettingSideCard(ItemType.eRoom, next, null, BuildSideCardHeight, "LEFT");
        if (Kaldor.current.eBattleMode == BattleMode.eRush && p.nBunchCount > 0)
        {
            // The bundle's counter; the tail shows the action-point panel only while the screen asks for it, which
            // this one does not, so the counter is written and hidden again by the same switch.
            p.goAPPanel?.SetActive(true);
            if (p.imgAPIcon is not null)
            {
                p.imgAPIcon.Sprite = ResourceMgr.GetEtcSprite("info_icon");
            }
            if (p.textAP is not null)
            {
                p.textAP.Content = $"{Kaldor.listDungeonSetData.Count} / {p.nBunchCount}";
            }
            if (Kaldor.listDungeonSetData.Count <= 1)
            {
                p.nBunchCount = 0;
            }
        }
        p.dataUIDungeonSet?.Init(TopbarType.eBack, p.SkipBuild, "", TaskKey.eNone, TutorialKinds.eDungeonSet, "");
    }

    private static void SetUpRoomComponentSet(pageDefence p)
    {
        p.ShowPlacingPanel();
        p.SetTopMenus(true, true);
        if (Kaldor.listRoomComponentSetData.Count > 0)
        {
            p.SettingSideCard(ItemType.eRoomComponent, Kaldor.listRoomComponentSetData[0], null, BuildSideCardHeight, "LEFT");
        }
        p.dataUIDungeonSet?.Init(TopbarType.eBack, p.SkipBuild, "", TaskKey.eNone, TutorialKinds.eNone, "");
    }

    private static void SetUpRoomUpgrade(pageDefence p)
    {
        p.goBattleZoom?.SetActive(true);
        p.mgrSplitButtonRoomUpgradeConfirm?.Node.SetActive(false);
        // The tail hides the action-point panel again unless the screen keeps it on.
        p.SetTopDesc(true, BData.GetStrings("UI0051"), p.bSwitchAPPanelOn, p.bSwitchAPPanelSide);
        foreach (Room room in p.dictRoom.Values)
        {
            if (room.scArea is not { } cell)
            {
                continue;
            }
            if (cell.srBuildChk is { } marker)
            {
                marker.Color = BuildChk.Red;
            }
            // The demon king's road and the shrines are never upgraded here; their markers keep their state.
            if (room.eRoom != RoomKey.eDarkRoad && BData.GetRoom(room.eRoom).eRoomType != RoomType.eShrine)
            {
                cell.goBuildChk?.SetShown(Kaldor.GetPlayerAreaData(cell.uAreaUID) is { isUpgradable: true });
            }
        }
        Show(p.dataUIRoomUpgrade);
        if (Kaldor.eBattleType == TaskKey.eEvent)
        {
            p.dataUIRoomUpgrade?.Init(TopbarType.eActionCard, null, "", TaskKey.eEvent, TutorialKinds.eNone, "");
        }
        else
        {
            p.dataUIRoomUpgrade?.Init(TopbarType.eBack, p.ReturnToDungeonCardSelector, TaskName(TaskKey.eRoomUpgrade), TaskKey.eNone, TutorialKinds.eNone, "");
        }
    }
}
