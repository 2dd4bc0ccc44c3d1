using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// A tap on a unit: while placing, it takes a monster out of its room (or asks to unlock a locked one); in the
// dungeon information it opens the unit's room; otherwise the page decides.
public partial class Unit : IWorldPointerHandler
{
    public void OnWorldPointerDown(BoxCollider2D collider)
    {
    }

    // A tap counts when the press ends over this unit's own collider and not over the interface.
    public void OnWorldPointerUp(BoxCollider2D collider)
    {
        if (Input.PointerOverUi || Camera.Main?.RaycastColliders(Input.PointerPosition) != collider)
        {
            return;
        }
        OnTap();
    }

    /// <summary>What the tap does in the dungeon's current mode.</summary>
    public void OnTap()
    {
        if (Input.PointerOverUi || pageDefence.obj is not { } page)
        {
            return;
        }
        switch (Kaldor.eDungeonUIType)
        {
            case UIActionType.eMonsterSet:
                TapWhilePlacing(page);
                break;
            case UIActionType.eShowDungeonInfo:
                TapForDungeonInfo(page);
                break;
            default:
                page.OnUnitClick(this);
                break;
        }
    }

    private void TapWhilePlacing(pageDefence page)
    {
        if (bMWFlag || Kaldor.GetPlayerMonster(uID) is not { } monster)
        {
            return;
        }
        if (monster.isBatchLock)
        {
            string text = Kaldor.FillTemplate(BData.GetStrings("ui_on_batch_lock"), ("[V1]", BData.GetUnit(monster.sID).strName));
            UIMgr.SetYesOrNo("UnlockMonsterBatch", text, false, true, uID);
            return;
        }
        UIMgr.PlaySoundOneShot("unset_mon", 0.15f);
        monster.uBattleAreaUID = 0;
        page.RefreshBatchMonster();
        page.RefreshBatchMonsterListSort(false);
    }

    // The unit's cell answers: the tap opens the information of the room it stands in.
    private void TapForDungeonInfo(pageDefence page) => nowArea?.ShowDungeonInfo(page);
}
