using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The detail view: one entry's large card over the grid with the shared tooltip beside it, and for units the
// prisoner form of a hero, the equipment made from a monster and the skin button, whose choice goes to the options
// at once so the battle and every card draw it.
public sealed partial class PopupDic
{
    public void CloseDetail() => CloseDetail(true);

    public void CloseDetail(bool isPlay)
    {
        if (isPlay)
        {
            UIMgr.PlaySoundOneShot("cancel", 0.15f);
        }
        if (cardItem is not null)
        {
            cardItem.Node.SetActive(false);
            cardItem.isClick = false;
        }
        itemHeroUpgrade?.Node.SetActive(false);
        bgDetail?.SetActive(false);
        sSelectUnitID = 0;
        bSelectMonsterEquipment = false;
        bSelectPrisoner = false;
        btnSkin?.Node.SetActive(false);
    }

    public void ShowUnitDetail(UnitData data)
    {
        btnPrisoner?.Node.SetActive(false);
        btnMonEqupment?.Node.SetActive(false);
        btnSkin?.Node.SetActive(data.eUnitType == UnitType.eHeroFallen || data.isHero);
        bgDetail?.SetActive(true);
        ShowUnitCard(data, bOnRecipe: true);
        OpenCardTooltip(always: true);
        Unselect();
        sSelectUnitID = data.sID;
        SaveData save = Kaldor.current;
        if (data.isHero)
        {
            btnPrisoner?.Node.SetActive(BData.dictUnit.ContainsKey(UnitData.FallenFormOf(data.sID)));
        }
        else
        {
            btnMonEqupment?.Node.SetActive(BData.GetEquipment(data.sConvertEquip) is not null);
        }
        if (btnSkin is not null)
        {
            btnSkin.Interactable = Kaldor.IsHaveUnitSkin(data);
        }
        nSkinCountMax = Kaldor.GetHaveUnitSkinCount(data, false);
        bSelectFallenHeroSkin = false;
        nSkinIndex = -1;
        eSelectUnitSkin = UnitSkinKey.eNone;
        if (btnPrisoner is not null)
        {
            btnPrisoner.Interactable = save.listLogPrisoner.Contains(data.sID);
        }
        if (btnMonEqupment is not null)
        {
            btnMonEqupment.Interactable = save.listLogEquipment.Contains(data.sConvertEquip);
        }
    }

    // A relic's tooltip reads its key's tag.
    public void ShowRelicDetail(RelicData data) =>
        ShowPlainDetail(card => card.InitRelicCardForDic(data.eKey, true, DetailParent, 1f), TooltipText.RelicHead + data.eKey + "]");

    public void ShowRoomDetail(RoomData data) => ShowPlainDetail(card => card.InitRoomCardForDic(data.eRoomKey, 1f, true, DetailParent));

    public void ShowEquipmentDetail(EquipmentData data) => ShowPlainDetail(card => card.InitEquipmentCardForDic(data, 1f, DetailParent));

    public void ShowRoomComponent(RoomComponentData data) => ShowPlainDetail(card => card.InitRoomComponentCardForDic(data, 1f, DetailParent));

    public void ShowHeroUpgrade(HeroUpgradeCardData data)
    {
        btnPrisoner?.Node.SetActive(false);
        btnMonEqupment?.Node.SetActive(false);
        bgDetail?.SetActive(true);
        if (itemHeroUpgrade is null)
        {
            return;
        }
        itemHeroUpgrade.InitHeroUpgradeCardForDic(data.eKey, 1, false, DetailParent);
        if (data.eBuffIcon != BuffKey.eNone && itemHeroUpgrade.rtTransform is { } rt)
        {
            OpenTooltip("[" + BData.GetBuff(data.eBuffIcon).strReplace + "]", rt);
        }
        else
        {
            HideTooltip();
        }
        itemHeroUpgrade.isClick = false;
    }

    /// <summary>The prisoner button: the selected hero's prisoner form, or back to the hero.</summary>
    public void ShowPrionser()
    {
        if (SelectedUnit is not { isHero: true } unit)
        {
            return;
        }
        bool wasOn = bSelectPrisoner;
        bSelectPrisoner = !bSelectPrisoner;
        if (!wasOn)
        {
            cardItem?.InitPrisonerCard(CardCmd.ePlayerPrisonerView, unit.sID, 0, 1f, false);
            HideTooltip();
        }
        else
        {
            cardItem?.InitUnitCardForDic(unit, 1f, false, true, false, false, null, true, true);
            OpenCardTooltip(always: true);
        }
        bSelectMonsterEquipment = false;
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The equipment button: the equipment made from the selected monster, or back to the monster.</summary>
    public void ShowMonsterEquipment()
    {
        if (SelectedUnit is not { isMonster: true } unit)
        {
            return;
        }
        bool wasOn = bSelectMonsterEquipment;
        bSelectMonsterEquipment = !bSelectMonsterEquipment;
        if (!wasOn && BData.GetEquipment(unit.sConvertEquip) is { } item)
        {
            cardItem?.InitEquipmentCardForDic(item, 1f, DetailParent);
        }
        else
        {
            ShowUnitCard(unit, bOnRecipe: true);
        }
        OpenCardTooltip(always: false);
        bSelectPrisoner = false;
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>
    /// The skin button: a fallen hero whose hero look is unlocked first wears that look, then each skin the account
    /// owns for the unit in turn, then its own look again. The choice is written to the options and saved.
    /// </summary>
    public void ChangeFallenHeroSkin()
    {
        if (SelectedUnit is not { } unit)
        {
            return;
        }
        SaveOption option = Kaldor.option;
        short heroLook = UnitData.HeroOfFallen(unit.sID);
        if (unit.isMonster && eSelectUnitSkin == UnitSkinKey.eNone && !bSelectFallenHeroSkin
            && Kaldor.current.listUnlockHeroSkin.Contains(heroLook))
        {
            bSelectFallenHeroSkin = true;
            eSelectUnitSkin = UnitSkinKey.eNone;
            option.dictFallenHeroSkin.TryAdd(unit.sID, heroLook);
        }
        else
        {
            if (nSkinIndex < nSkinCountMax - 1)
            {
                nSkinIndex++;
                eSelectUnitSkin = Kaldor.dictUnitSkin.TryGetValue(unit.sID, out List<UnitSkinKey>? skins) && nSkinIndex < skins.Count
                    ? skins[nSkinIndex]
                    : UnitSkinKey.eNone;
            }
            else
            {
                eSelectUnitSkin = UnitSkinKey.eNone;
                nSkinIndex = -1;
            }
            bSelectFallenHeroSkin = false;
            option.dictFallenHeroSkin.Remove(unit.sID);
        }
        if (eSelectUnitSkin != UnitSkinKey.eNone)
        {
            option.dictUnitSkin[unit.sID] = eSelectUnitSkin;
        }
        else
        {
            option.dictUnitSkin.Remove(unit.sID);
        }
        ShowUnitCard(unit, bOnRecipe: true);
        OpenCardTooltip(always: false);
        SettingList(false);
        UIMgr.PlaySoundOneShot("click", 0.15f);
        SaveManager.OptionDataSave();
    }

    /// <summary>A world row's tap: its name and what it does, beside the row; a row the player may not see stays silent.</summary>
    public void OnClickWorld(ScrollItemWorld item)
    {
        if (!item.isViewable || !BData.dictWorld.TryGetValue(item.eKey, out WorldData? world))
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (item.Node.GetComponent<RectTransform>() is { } rt)
        {
            Kaldor.SetSimpleTooltip(world.strName, Kaldor.GetWorldDesc(item.eKey), rt, rtCanvas, false, rtCanvas, 0f, false, false, false);
        }
    }

    /// <summary>The skin-set button of the hero tabs: the picker over the encyclopedia, for the tab's kind.</summary>
    public void OnClickShowSelectSkin()
    {
        if (UIMgr.AddTopPage(PopupHeroSkin.TemplateName, true) is PopupHeroSkin picker)
        {
            picker.Init(nowKind);
        }
    }

    private UnitData? SelectedUnit => sSelectUnitID != 0 && BData.dictUnit.TryGetValue(sSelectUnitID, out UnitData? unit) ? unit : null;

    private RectTransform? DetailParent => bgDetail?.GetComponent<RectTransform>();

    private void ShowUnitCard(UnitData unit, bool bOnRecipe) =>
        cardItem?.InitUnitCardForDic(unit, 1f, false, true, false, bOnRecipe, DetailParent, true, true);

    // The relics, rooms, equipment and components: their card and its tooltip, no unit buttons.
    private void ShowPlainDetail(Action<ScrollItemCard> fill, string? tooltipText = null)
    {
        btnPrisoner?.Node.SetActive(false);
        btnMonEqupment?.Node.SetActive(false);
        bgDetail?.SetActive(true);
        if (cardItem is null)
        {
            return;
        }
        fill(cardItem);
        if (cardItem.rtTransform is { } rt)
        {
            OpenTooltip(tooltipText ?? cardItem.strTooltip, rt);
        }
        Unselect();
    }

    // With always off, a card without tooltip text opens none, and the one the card before it opened goes: it
    // would explain what is no longer shown.
    private void OpenCardTooltip(bool always)
    {
        if (cardItem?.rtTransform is not { } rt || (!always && cardItem.strTooltip.Length == 0))
        {
            HideTooltip();
            return;
        }
        OpenTooltip(cardItem.strTooltip, rt);
    }

    // The tooltip stays a child of the card it explains: moved under the detail's cover it would stand at the
    // cover's middle, half off the screen, and as the card's child it goes when the card is hidden.
    private static void OpenTooltip(string text, RectTransform beside) =>
        Kaldor.SetTooltip(text, beside, null, false, null, 0f, true, false, false, false);

    private static void HideTooltip()
    {
        if (Kaldor.tooltipScroll is { IsAlive: true } panel)
        {
            panel.Node.SetActive(false);
        }
    }

    private void Unselect()
    {
        if (cardItem is not null)
        {
            cardItem.isClick = false;
        }
    }
}
