using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One row of the in-run dealers: a large card for a store item with its price in gold, a badge with the number of
/// special makings possible and a two-step buy button; the same row shows one monster, or one monster's equipment,
/// in the sale lists.
/// </summary>
public sealed partial class ScrollItemActionStore : Behaviour
{
    /// <summary>The badge with the number of possible special makings.</summary>
    public Node? goAble;
    public Text? txtAble;
    public ScrollItemCard? itemCard;
    public Text? txtPrice;

    /// <summary>The store item shown; none on a sale row.</summary>
    public ActionStoreData? data;

    /// <summary>The two-step buy button; a sale row has none.</summary>
    public SplitButton? sbButtonSet;

    /// <summary>What the tooltip says when the row is tapped; empty for none.</summary>
    public string tooltipStr = "";

    /// <summary>The row is the store's selected item.</summary>
    public bool isClick;

    /// <summary>What the item costs in gold now: read anew each time, so a purchase that raised it shows at once.</summary>
    public long uPrice => data is null ? 0 : Kaldor.GetStorePrice(data.eKey);

    /// <summary>How a store item shows: its card, its dealer, its picture and what its tooltip says.</summary>
    public sealed record StoreItemFace(CardCmd Cmd, Func<string> Name, TaskKey Dealer, Func<string> Desc, string Icon, Func<Vector2> IconSize,
        string Tooltip, bool RefreshFirst = false, bool OpensEquipmentChange = false);

    private static Func<string> Id(string id, string suffix = "") => () => BData.GetStrings(id) + suffix;

    private static readonly Func<Vector2> Compose = () => Kaldor.vComposeCardSize, BuildDeck = () => Kaldor.vBuildDeckCardSize,
        LevelUp = () => Kaldor.vLevelUpCardSize;

    /// <summary>Every store item, by its key.</summary>
    public static readonly IReadOnlyDictionary<ActionStoreKey, StoreItemFace> Faces = new Dictionary<ActionStoreKey, StoreItemFace>
    {
        [ActionStoreKey.eEgg] = new(CardCmd.eEgg, () => BData.GetEgg(1).strName, TaskKey.eMonsterDealer, () => BData.GetEgg(1).strDesc,
            "MonsterDeck", BuildDeck, CardTexts.UI0233),
        [ActionStoreKey.eMonCompose] = new(CardCmd.eMonCompose, Id(CardTexts.UI0144), TaskKey.eMonsterDealer, Id(CardTexts.UI0146),
            "MonCompose", Compose, CardTexts.UI0239),
        [ActionStoreKey.eMWCompose] = new(CardCmd.eMWCompose, Id(CardTexts.UI0152), TaskKey.eMonsterDealer, Id(CardTexts.UI0154),
            "MWLevelUpIcon", Compose, CardTexts.UI0234),
        [ActionStoreKey.eBuildPack] = new(CardCmd.eBuildDeck, Id(CardTexts.UI0177), TaskKey.eRoomDealer, Id(CardTexts.UI0178),
            "BuildDeck", BuildDeck, CardTexts.UI0238),
        [ActionStoreKey.eRoomModi] = new(CardCmd.eRoomModi, Id("UI0185"), TaskKey.eRoomDealer, Id(CardTexts.UI0187),
            "RoomModi", BuildDeck, CardTexts.UI0235, RefreshFirst: true),
        [ActionStoreKey.eMonModi] = new(CardCmd.eMonModi, Id("UI0219"), TaskKey.eMonsterDealer, Id(CardTexts.UI0221),
            "MonSpecialModi", Compose, CardTexts.UI0236, RefreshFirst: true),
        [ActionStoreKey.eMonSale] = new(CardCmd.eMonSale, Id("UI0328"), TaskKey.eMonsterDealer, Id(CardTexts.UI0330),
            "MonSale", Compose, ""),
        [ActionStoreKey.eMonLvUp] = LevelUpFace(CardCmd.eMonsterLvUp, CardTexts.ui_monster_levelup, "(1)", TaskKey.eMonsterDealer, CardTexts.ui_monster_levelup_desc, "MonLevelUpIcon"),
        [ActionStoreKey.eRoomLvUp] = LevelUpFace(CardCmd.eRoomLvUp, CardTexts.ui_room_levelup, "(1)", TaskKey.eRoomDealer, CardTexts.ui_room_levelup_desc, "RoomLvUp"),
        [ActionStoreKey.eEquipPack] = new(CardCmd.eEquipPack, Id(CardTexts.ui_equip_pack), TaskKey.eEquipmentDealer, Id(CardTexts.ui_equip_pack_desc),
            "EquipPack", Compose, CardTexts.ui_equip_pack_tooltip),
        [ActionStoreKey.eEquipChange] = new(CardCmd.eEquipChange, Id("ui_equip_change"), TaskKey.eEquipmentDealer, Id(CardTexts.ui_equip_change_desc),
            "EquipmentChange", Compose, CardTexts.ui_equip_change_tooltip, OpensEquipmentChange: true),
        // Removing equipment is the equipment change's command: the screen tells the two apart by the row's key.
        [ActionStoreKey.eEquipRemove] = new(CardCmd.eEquipChange, Id("ui_equip_remove"), TaskKey.eEquipmentDealer, Id(CardTexts.ui_equip_remove_desc),
            "EquipmentRemove", Compose, CardTexts.ui_equip_remove_tooltip),
        [ActionStoreKey.eRoomComponent] = new(CardCmd.eRoomComponentPack, Id(CardTexts.ui_room_component_pack), TaskKey.eRoomDealer,
            Id(CardTexts.ui_room_component_desc), "RoomComponentPack", LevelUp, CardTexts.ui_room_component_pack_desc),
        [ActionStoreKey.eMonLvUp5] = LevelUpFace(CardCmd.eMonsterLvUp, CardTexts.ui_monster_levelup, "(5)", TaskKey.eMonsterDealer, CardTexts.ui_monster_levelup_desc, "MonLevelUpIcon2"),
        [ActionStoreKey.eMonLvUp10] = LevelUpFace(CardCmd.eMonsterLvUp, CardTexts.ui_monster_levelup, "(10)", TaskKey.eMonsterDealer, CardTexts.ui_monster_levelup_desc, "MonLevelUpIcon3"),
        [ActionStoreKey.eRoomLvUp5] = LevelUpFace(CardCmd.eRoomLvUp, CardTexts.ui_room_levelup, "(5)", TaskKey.eRoomDealer, CardTexts.ui_room_levelup_desc, "RoomLvUp2"),
        [ActionStoreKey.eRoomLvUp10] = LevelUpFace(CardCmd.eRoomLvUp, CardTexts.ui_room_levelup, "(10)", TaskKey.eRoomDealer, CardTexts.ui_room_levelup_desc, "RoomLvUp3"),
        [ActionStoreKey.eRoomLvUpPack] = LevelUpFace(CardCmd.eRoomLvUpPack, CardTexts.ui_room_levelup, "", TaskKey.eRoomDealer, CardTexts.ui_room_levelup_desc, "RoomLvUp0"),
        [ActionStoreKey.eMonsterLvUpPack] = LevelUpFace(CardCmd.eMonsterLvUpPack, CardTexts.ui_monster_levelup, "", TaskKey.eMonsterDealer, CardTexts.ui_monster_levelup_desc, "MonLevelUpIcon0"),
    };

    // The level-ups say on their tooltip what their card says.
    private static StoreItemFace LevelUpFace(CardCmd cmd, string name, string suffix, TaskKey dealer, string desc, string icon) =>
        new(cmd, Id(name, suffix), dealer, Id(desc), icon, LevelUp, desc);

    /// <summary>The keys whose buy button says "make" rather than "buy": they open a screen instead of selling an item.</summary>
    public static readonly IReadOnlySet<ActionStoreKey> MakeCaptionKeys = new HashSet<ActionStoreKey>
    {
        ActionStoreKey.eMonModi, ActionStoreKey.eRoomModi, ActionStoreKey.eMonSale, ActionStoreKey.eEquipRemove,
        ActionStoreKey.eMonsterLvUpPack, ActionStoreKey.eRoomLvUpPack,
    };

    /// <summary>Redraws the badge of possible special makings and the price.</summary>
    public void Refresh()
    {
        int count = data is null ? 0 : Kaldor.GetModiPossibleCount(data.eKey);
        goAble?.SetActive(count > 0);
        if (count > 0 && txtAble is not null)
        {
            txtAble.Content = NumberFormats.Format((double)count, "N0");
        }
        SetPrice(uPrice);
    }

    private void SetPrice(long price)
    {
        if (txtPrice is not null)
        {
            txtPrice.Content = NumberFormats.Format((double)price, "N0") + "G";
        }
    }

    /// <summary>Fills the row for the store item <paramref name="eKey"/>, unselected.</summary>
    public void InitStoreItem(ActionStoreKey eKey)
    {
        data = BData.GetActionStoreData(eKey);
        SetPrice(uPrice);
        isClick = false;
        goAble?.SetActive(false);
        tooltipStr = "";
        if (!Faces.TryGetValue(eKey, out var face))
        {
            throw new ArgumentOutOfRangeException(nameof(eKey), eKey, "the store has no card for this item");
        }
        if (face.RefreshFirst)
        {
            Refresh();
        }
        if (face.OpensEquipmentChange && pageDefence.obj is { } page)
        {
            page.eNowSceneTypeSub = SceneType.eMonsterEquipmentChange;
        }
        itemCard?.InitSimpleCard(face.Cmd, face.Name(), BData.GetAction(face.Dealer).strName, face.Desc(), ResourceMgr.GetEtcSprite(face.Icon),
            face.IconSize(), 1f, null, TextAnchor.MiddleCenter);
        tooltipStr = face.Tooltip.Length == 0 ? "" : BData.GetStrings(face.Tooltip);
        InitCardOnBottomButton(Kaldor.GetSplitButtonKind(eKey));
        Node.SetActive(true);
    }

    /// <summary>Fills a row of the monster sale with <paramref name="monster"/> at its sale price.</summary>
    public void InitMonsterSale(PlayerMonsterData monster, FilterMgr? filter) =>
        InitSale(monster, CardCmd.eMonSaleItem, filter, Kaldor.GetMonsterSalePrice(monster));

    /// <summary>Fills a row of the equipment sale with <paramref name="monster"/> and the price of its first equipment.</summary>
    public void InitEquipmentSale(PlayerMonsterData monster) =>
        InitSale(monster, CardCmd.eEquipSaleItem, null, Kaldor.GetEquipmentSalePrice(monster.listNewEquipment.Count > 0 ? monster.listNewEquipment[0] : null));

    private void InitSale(PlayerMonsterData monster, CardCmd cmd, FilterMgr? filter, long price)
    {
        // A sale row sells no store item: nothing of one it may have shown before stays.
        data = null;
        tooltipStr = "";
        goAble?.SetActive(false);
        itemCard?.InitUnitCard(cmd, monster, null, false, 0, 0, 0, 0, -1f, 0.8f, null, null, null, false, false, false, true, true, filter);
        SetPrice(price);
        // The price bar spans the card, whatever size the card was given.
        if (txtPrice?.Node.Parent?.GetComponent<RectTransform>() is { } bar && itemCard?.rtTransform is { } card)
        {
            bar.SizeDelta = new Vector2(card.SizeDelta.X, bar.SizeDelta.Y);
        }
        InitCardOnBottomButton(SplitButtonKinds.eStoreIn);
        Node.SetActive(true);
    }

    /// <summary>Binds the buy button to this row and labels its first step; a row without one has nothing to bind.</summary>
    public void InitCardOnBottomButton(SplitButtonKinds kind)
    {
        if (sbButtonSet is null)
        {
            return;
        }
        if (kind == SplitButtonKinds.eStoreIn)
        {
            sbButtonSet.InitToActionStoreKey(SplitButtonKinds.eStoreIn, [this], null, null);
        }
        if (sbButtonSet.textSelect is { } label)
        {
            bool make = data is not null && MakeCaptionKeys.Contains(data.eKey);
            label.Content = BData.GetStrings(make ? CardTexts.UI0299 : CardTexts.UI0064);
        }
    }

    /// <summary>
    /// The tap: a selected row lets go; otherwise the row explains itself, every other card of the page lets go, and
    /// the row becomes the page's selection.
    /// </summary>
    public void OnClick()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (isClick)
        {
            OnUnClick();
            return;
        }
        Kaldor.tooltipScroll?.Node.SetActive(false);
        if (tooltipStr.Trim().Length > 0 && itemCard?.rtTransform is { } rt)
        {
            Kaldor.SetSimpleTooltip(BData.GetStrings(CardTexts.UI0237), tooltipStr, rt, pageDefence.obj?.rtTopBoard, false, null, 0f, false, false, false);
        }
        if (pageDefence.obj is { } page)
        {
            page.AllCardUnClick();
            page.SetSelectItem(ItemType.eStoreItem, this, false);
        }
        isClick = true;
        if (itemCard is not null)
        {
            itemCard.isClick = true;
        }
    }

    /// <summary>Draws the row as not selected.</summary>
    public void OnUnClick()
    {
        isClick = false;
        if (itemCard is { isClick: true })
        {
            itemCard.isClick = false;
        }
    }
}
