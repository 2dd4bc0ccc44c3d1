using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The room inventory: a strip of slots that keeps rooms off the grid. It slides out from the screen's edge on a
// handle; a slot tap means what the screen is doing: storing the queued room, choosing an exchange, a material for
// special making, or looking at the stored room.
public sealed partial class pageDefence
{
    /// <summary>The strip's x when closed: only its handle shows.</summary>
    public const float InventoryClosedX = 10f;

    /// <summary>Seconds of game time before a freshly laid-out strip slides.</summary>
    public const float InventorySlideDelay = 1f;

    public const string InventoryQuestion = "RoomInventory";
    public const string MsgInventoryInput = "ui_inventory_room_input";
    public const string MsgInventoryWarning = "ui_inventory_room_warning";
    public const string MsgInventoryImpossible = "ui_inventory_room_impossible";
    public const string MsgExchangeFull = "UI0303";

    /// <summary>Lays out the strip: one slot per bought place, filled with the stored rooms in order, open or closed.</summary>
    public void InitRoomInventory(bool bIsClosed, bool bIsAni)
    {
        int n = Kaldor.nMaxRoomInventoryCount;
        if (n <= 0 || listRoomInventory.Count == 0 || glgInventoryContent is null)
        {
            return;
        }
        glgInventoryContent.RectTransform.LocalPosition = Vector3.Zero;
        while (listRoomInventory.Count < n)
        {
            ScrollItemPlayerRoom copy = PooledRows.Copy(listRoomInventory[0], listRoomInventory[0].Node.Parent);
            copy.Node.GetComponent<RectTransform>()!.LocalScale = Vector3.One;
            copy.data = null;
            copy.uInventoryID = -1;
            listRoomInventory.Add(copy);
        }
        var stored = Kaldor.current.dictRoomInventory.ToList();
        if (stored.Count > n)
        {
            // An edited save, or fewer places than before: the extra rooms stay stored, unshown, until a place frees.
            Runtime.Current.Log?.Warning($"the room inventory holds {stored.Count} rooms for {n} places; the first {n} are shown");
        }
        for (int i = 0; i < listRoomInventory.Count; i++)
        {
            ScrollItemPlayerRoom slot = listRoomInventory[i];
            TapToOpen(slot);
            if (i >= n)
            {
                slot.Node.SetActive(false);
                continue;
            }
            if (i < stored.Count)
            {
                slot.InitItem(stored[i].Value);
                slot.uInventoryID = stored[i].Key;
                slot.imgRoomIcon?.Node.SetActive(slot.imgRoomIcon.Sprite is not null);
            }
            else
            {
                slot.data = null;
                slot.uInventoryID = -1;
                if (slot.imgRoomIcon is not null)
                {
                    slot.imgRoomIcon.Sprite = null;
                }
                slot.ItemActive();
            }
        }
        float width = InventoryWidth(n, glgInventoryContent.CellSize.X, glgInventoryContent.Spacing.X, glgInventoryContent.Padding.Horizontal);
        fInventoryDeltaPosX = width;
        if (rtInventoryContain is not null)
        {
            rtInventoryContain.SizeDelta = new Vector2(width, rtInventoryContain.SizeDelta.Y);
        }
        if (rtInventoryPivot is not null)
        {
            rtInventoryPivot.AnchoredPosition = new Vector2(bIsClosed ? InventoryClosedX : width, rtInventoryPivot.AnchoredPosition.Y);
        }
        bInventoryToggleIsClosing = bIsClosed;
        if (bIsAni)
        {
            Kaldor.WaitAndWork(InventorySlideDelay, () =>
            {
                if (IsAlive && crInventoryToggleAnimation is not { IsRunning: true })
                {
                    crInventoryToggleAnimation = StartSequence(DoInventoryToggleAnimation(!bIsClosed));
                }
            });
        }
    }

    /// <summary>The strip's width for <paramref name="n"/> slots: each slot with its spacing, and the margins.</summary>
    public static float InventoryWidth(int n, float slotWidth, float spacing, float margins) => ((spacing + slotWidth) * n) + margins;

    private void TapToOpen(ScrollItemPlayerRoom slot)
    {
        if (slot.Node.GetComponent<Button>() is null)
        {
            var button = slot.Node.AddComponent(new Button());
            button.OnClick.AddListener(() => OnClickRoomInventoryItem(slot));
        }
    }

    /// <summary>The strip's handle: a closed strip opens, an open one closes.</summary>
    public void OnClickRoomInventoryIcon(Node? goInventory)
    {
        _ = goInventory;
        UIMgr.PlaySoundOneShot("click", 0.15f);
        crInventoryToggleAnimation?.Stop();
        crInventoryToggleAnimation = StartSequence(DoInventoryToggleAnimation(bInventoryToggleIsClosing));
    }

    /// <summary>Slides the strip open or closed on the real clock, easing out.</summary>
    public System.Collections.IEnumerator DoInventoryToggleAnimation(bool isOpen)
    {
        bInventoryToggleIsClosing = !isOpen;
        if (rtInventoryPivot is not { } pivot)
        {
            crInventoryToggleAnimation = null;
            yield break;
        }
        float from = pivot.AnchoredPosition.X, to = isOpen ? fInventoryDeltaPosX : InventoryClosedX;
        float t = 0f;
        while (t < 1f)
        {
            t += Time.UnscaledDeltaTime;
            float x = from + ((to - from) * Easing.Evaluate(EaseType.OutExpo, t));
            pivot.AnchoredPosition = new Vector2(x, pivot.AnchoredPosition.Y);
            yield return null;
        }
        crInventoryToggleAnimation = null;
    }

    /// <summary>A slot was tapped: what it means depends on the screen.</summary>
    public void OnClickRoomInventoryItem(ScrollItemPlayerRoom item)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        switch (Kaldor.eDungeonUIType)
        {
            case UIActionType.eRoomSpecialModi when item.data is not null:
                SelectSpecialModiMaterial(-item.uInventoryID);
                break;
            case UIActionType.eDungeonSet:
                AskToStore(item);
                break;
            case UIActionType.eRoomExchange:
                if (listExchangeInfo.Count >= 2)
                {
                    UIMgr.SetMsg(BData.GetStrings(MsgExchangeFull));
                }
                else if (item.data is { } stored && !listExchangeInfo.Exists(e => e.isInventory && e.uID == item.uInventoryID))
                {
                    SaveExchangeRoom(item.uInventoryID, stored, true);
                }
                break;
            case UIActionType.eShowDungeonInfo when item.data is not null:
                ShowDungeonInfo(item.data, [], 0);
                break;
        }
    }

    private void AskToStore(ScrollItemPlayerRoom item)
    {
        // Between the last build and the delayed day's step nothing is queued, and the tap has nothing to store.
        if (Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        RoomData kind = BData.GetRoom(Kaldor.listDungeonSetData[0].eRoomID);
        string name = "<color=yellow>" + kind.strName + "\n</color>";
        if (!kind.isInventory)
        {
            UIMgr.SetMsg(name + BData.GetStrings(MsgInventoryImpossible));
            return;
        }
        itemDungeonUpg?.Node.SetActive(false);
        btnDungeonUpg?.Node.SetActive(false);
        string text = name + BData.GetStrings(MsgInventoryInput) + (item.data is not null ? "\n" + BData.GetStrings(MsgInventoryWarning) : "");
        UIMgr.GetMsg()?.SetYesNo(InventoryQuestion, text, false, item);
    }
}
