using System.Collections.Frozen;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The tap on a large card. The card's command alone decides what a tap hands the dungeon page; what the page then
// does with it is the page's.
public sealed partial class ScrollItemCard
{
    /// <summary>What one column of the command table does for a card, on the live page when there is one.</summary>
    private delegate void TapStep(ScrollItemCard card, pageDefence? page);

    /// <summary>A command's two columns: the tap on an unselected card and the tap on a selected one.</summary>
    private readonly record struct TapRow(TapStep Unselected, TapStep Selected);

    /// <summary>The cards that only show what they are: a tap shows their tooltip and never selects them.</summary>
    private static readonly HashSet<CardCmd> DetailCommands =
    [
        CardCmd.eEquipmentDetail, CardCmd.eRoomDetail, CardCmd.eRelicDetail, CardCmd.eUnitDetail, CardCmd.ePlayerMonsterDetail,
        CardCmd.ePlayerRoomDetail, CardCmd.eRoomComponentDetail, CardCmd.eSkillDetail, CardCmd.eBookDetail, CardCmd.ePrisonerDetail,
    ];

    /// <summary>The button kinds whose two-step button goes back to its first step when the card is unselected.</summary>
    private static readonly HashSet<SplitButtonKinds> CancelledButtonKinds =
    [
        SplitButtonKinds.eStoreBuy, SplitButtonKinds.eBattleReward, SplitButtonKinds.eHeroUpgrade, SplitButtonKinds.eBunchItem,
        SplitButtonKinds.eLevelUp,
    ];

    /// <summary>The commands the card knows. Any other shows the error message and leaves the card selected.</summary>
    private static readonly FrozenDictionary<CardCmd, TapRow> TapTable = BuildTapTable().ToFrozenDictionary();

    /// <summary>Whether a tap on a card of this command is handled by the card, rather than refused as an error.</summary>
    public static bool HandlesTap(CardCmd cmd) =>
        TapTable.ContainsKey(cmd) || DetailCommands.Contains(cmd) || cmd is CardCmd.eRebirthStoreDetail or CardCmd.eMonModiMaterial;

    /// <summary>The tap on the card, dispatched by its command.</summary>
    public void OnClick()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        var page = pageDefence.obj;
        // While two rooms are being picked for an exchange, a tap on either side card only takes its room out again.
        if (Kaldor.eDungeonUIType == UIActionType.eRoomExchange)
        {
            page?.RemoveExchangeRoom(dataPlayerArea);
            return;
        }
        if (DetailCommands.Contains(eCardCmd))
        {
            if (page?.tooltip is { IsAlive: true } fixedTip)
            {
                fixedTip.Node.SetActive(false);
            }
            ShowTooltip();
            return;
        }
        switch (eCardCmd)
        {
            case CardCmd.eRebirthStoreDetail:
                return;
            case CardCmd.eMonModiMaterial:
                PickSpecialMonsterMaterial();
                return;
            case CardCmd.eAction when dataAction is null:
                // No set-up of the large card gives it a task; such a card has nowhere to lead the tree.
                Node.Runtime.Log?.Warning($"card '{Node.Name}': a task card without a task was tapped; nothing happens");
                return;
        }
        TapTable.TryGetValue(eCardCmd, out TapRow row);
        if (bClickFlag)
        {
            OnUnClick();
            row.Selected?.Invoke(this, page);
            return;
        }
        ShowTooltip();
        // Only compose materials are chosen together; any other tap takes the page's earlier choice away.
        if (eCardCmd != CardCmd.eMonComposeItem)
        {
            page?.AllCardUnClick();
        }
        isClick = true;
        if (page is not null)
        {
            page.eCardSelectCmd = eCardCmd;
            SetCaption(page, "UI0101");
        }
        (row.Unselected ?? RefuseCommand).Invoke(this, page);
    }

    /// <summary>Draws the card as not chosen, taking back any preview the tap drew and the two-step button's second step.</summary>
    public void OnUnClick()
    {
        if (eCardCmd == CardCmd.eMonUpgradeItem)
        {
            PreviewMonster(false);
        }
        else if (eCardCmd == CardCmd.eRoomUpgradeItem)
        {
            PreviewRoom(false);
        }
        if (CancelledButtonKinds.Contains(Kaldor.GetSplitButtonKind(eCardCmd)))
        {
            sbButtonSet?.ForcedCancel();
        }
        isClick = false;
    }

    // The recipe book's special-monster panel takes the monster into the first slot that needs its kind.
    private void PickSpecialMonsterMaterial()
    {
        if (PopupRecipe.single is not { IsAlive: true } book || dataPlayerMonster is not { } monster)
        {
            return;
        }
        if (book.itemSpecialMonsterModi?.listMaterialItem.FirstOrDefault(slot => slot.sUnitID == monster.sID) is { } free)
        {
            free.uSelectID = monster.uID;
        }
        book.RefreshSpecialMonsterModiMaterial();
    }

    private void PreviewMonster(bool bTryUpgrade) =>
        RefreshMonDesc(bTryUpgrade, null, false, 0, 0, 0, 0, -1f, true, null, 0, null, null, false, true, mgrFilter);

    private void PreviewRoom(bool bTryUpgrade)
    {
        if (dataPlayerArea is { } area)
        {
            RefreshRoomDesc(area.eRoomID, area.nLevel, area.bRoomUpgrade, bTryUpgrade, false, 0, 0f, area.nUpgrade, null);
        }
    }

    private static void SetCaption(pageDefence page, string id)
    {
        if (page.textCardSelect is { } caption)
        {
            caption.Content = BData.GetStrings(id);
        }
    }

    // A command the card does not know is a fault of whoever gave it the card; saying so beats a tap that does nothing.
    private static void RefuseCommand(ScrollItemCard card, pageDefence? page) =>
        UIMgr.SetMsg(BData.GetStrings("UI0072") + "\n(Error : " + card.eCardCmd + ")", true, false, "", true);

    private static Dictionary<CardCmd, TapRow> BuildTapTable()
    {
        TapStep nothing = (_, _) => { };
        TapStep clear = (_, p) => p?.SetSelectItem(ItemType.eNone, null, true);
        TapStep Select(ItemType type, Func<ScrollItemCard, object?> value) => (c, p) => p?.SetSelectItem(type, value(c), false);
        TapStep Shown(Func<pageDefence, Node?> button, bool shown) => (_, p) =>
        {
            if (p is not null && button(p) is { IsAlive: true } node)
            {
                node.SetActive(shown);
            }
        };
        TapStep Then(params TapStep[] steps) => (c, p) =>
        {
            foreach (TapStep step in steps)
            {
                step(c, p);
            }
        };
        TapStep Caption(string id) => (_, p) =>
        {
            if (p is not null)
            {
                SetCaption(p, id);
            }
        };
        TapStep listSelect = Shown(p => p.goPlayerCardListSelect, true), listUnselect = Shown(p => p.goPlayerCardListSelect, false);
        TapStep hideSave = Shown(p => p.goCardSelectSave, false), showSave = Shown(p => p.goCardSelectSave, true);
        Func<ScrollItemCard, object?> record = c => c.dataPlayerMonster, area = c => c.dataPlayerArea;
        Func<ScrollItemCard, object?> monsterId = c => c.dataPlayerMonster?.uID, areaId = c => c.dataPlayerArea?.uID;
        TapStep toggleCompose = (c, p) =>
        {
            if (p is null || c.dataPlayerMonster is not { } m)
            {
                return;
            }
            if (!p.listComposeMon.Remove(m))
            {
                p.listComposeMon.Add(m);
            }
            p.SortMonsterComposeList(true);
        };
        TapStep bundle(ItemType type) => Then(Caption("UI0299"), Select(type, c => c.objSimpleValue), hideSave);

        var table = new Dictionary<CardCmd, TapRow>
        {
            [CardCmd.eSpAstrologerMon] = new(Then(listSelect, Select(ItemType.eUnit, record)), Then(listUnselect, clear)),
            [CardCmd.eMonComposeChoice] = new((c, p) => p?.SelectMonComposeChoice(c.dataPlayerMonster, true), (_, p) => p?.SelectMonComposeChoice(null, false)),
            [CardCmd.eMonEquipmentSet] = new(Then(Shown(p => p.goMWComposeConfirm, true), Select(ItemType.eUnit, record)),
                Then(Shown(p => p.goMWComposeConfirm, false), clear)),
            [CardCmd.eMWComposeItem] = new((c, p) => p?.AddMWComposeItem(c.dataPlayerMonster), (c, p) => p?.AddMWComposeItem(c.dataPlayerMonster)),
            [CardCmd.eMonComposeItem] = new(ChooseComposeMaterial(toggleCompose), toggleCompose),
            [CardCmd.eRoom] = new(Then(Select(ItemType.eRoom, area), hideSave), clear),
            [CardCmd.eAction] = new((c, p) => c.ChooseTreeCard(p), nothing),
            [CardCmd.eEgg] = new(Then(Select(ItemType.eEgg, c => c.sEggID), hideSave), Then(clear, hideSave)),
            [CardCmd.eCulture] = new(Then(Select(ItemType.eUnit, record), hideSave), clear),
            [CardCmd.eRest] = new((_, _) => ActionCard.AskToRest(), nothing),
            [CardCmd.eMonUpgrade] = new((_, p) => ActionCard.OpenTraining(p), nothing),
            [CardCmd.eRoomUpgradeItem] = new(Then((c, _) => c.PreviewRoom(true), Select(ItemType.eUID, areaId), showSave), clear),
            [CardCmd.eMonUpgradeItem] = new(Then((c, _) => c.PreviewMonster(true), Select(ItemType.eUnit, record), listSelect), Then(clear, listUnselect)),
            [CardCmd.ePrisonerNowFallen] = new(Then(listSelect, Select(ItemType.eUID, c => c.uPrisonerID)), Then(clear, listUnselect)),
            [CardCmd.eStore] = new((c, p) => c.OfferStoreItem(p), nothing),
            [CardCmd.eMonSaleItem] = new((c, p) => p?.AddSaleMonster(c.dataPlayerMonster?.uID ?? -1), (c, p) => p?.RemoveSaleMonster(c.dataPlayerMonster?.uID ?? -1)),
            [CardCmd.eBook] = new(Then(Select(ItemType.eBook, c => c.eBookKey), hideSave), Then(clear, hideSave)),
            [CardCmd.ePrisoner] = new(Then(Select(ItemType.eHero, c => c.sPrisonerID), hideSave), Then(clear, hideSave)),
            [CardCmd.eMaterialPrisoner] = new((c, p) => p?.SelectTorturePrisoner(c.uPrisonerID, false), (c, p) => p?.SelectTorturePrisoner(c.uPrisonerID, true)),
            [CardCmd.eMaterialTortureTool] = new((c, p) => p?.SelectTortureTool(c.TortureTool(), false), (c, p) => p?.SelectTortureTool(c.TortureTool(), true)),
            [CardCmd.eMaterialTortureMonster] = new((c, p) => p?.SelectTortureMosnter(c.uUnitID, false), (c, p) => p?.SelectTortureMosnter(c.uUnitID, true)),
            [CardCmd.eEquipChangeItem] = new((c, p) => p?.SelectEquipmentChangeUnit(c.dataPlayerMonster), (c, p) => p?.RemoveEquipmentChangeUnit(c)),
            [CardCmd.eEquipSaleItem] = new((c, p) => p?.AddSaleEquipment(c.dataPlayerMonster), (c, p) => p?.RemoveSaleEquipment(c.dataPlayerMonster)),
            [CardCmd.eRoomComponent] = new(Then(Select(ItemType.eRoomComponent, c => c.dataPlayerRoomComponent), hideSave), hideSave),
            [CardCmd.eRoomComponentPack] = new(hideSave, Then(clear, hideSave)),
            [CardCmd.eTreasureBunch] = new(bundle(ItemType.eTreasureBunch), Then(clear, hideSave)),
            [CardCmd.eHeroUpgradeBunch] = new(bundle(ItemType.eHeroUpgradeBunch), Then(clear, hideSave)),
            [CardCmd.eEvent] = new(Then(Select(ItemType.eEvent, c => c.objSimpleValue), showSave), Then(clear, hideSave)),
        };
        void Rows(TapRow row, params CardCmd[] cmds)
        {
            foreach (CardCmd cmd in cmds)
            {
                table.Add(cmd, row);
            }
        }
        Rows(new(nothing, nothing), CardCmd.eRoomModi, CardCmd.eBuildDeck, CardCmd.ePlayerMonView, CardCmd.ePlayerPrisonerView);
        Rows(new(Then(Select(ItemType.eEquipment, c => c.dataPlayerEquipment), hideSave), Then(hideSave, clear)), CardCmd.eEquipment, CardCmd.eRareEquipment);
        Rows(new(hideSave, hideSave), CardCmd.eMWCompose, CardCmd.eMonCompose, CardCmd.eRoomModiPack, CardCmd.eMonModiPack);
        Rows(new(Then(Select(ItemType.eRelic, c => c.eRelicKey), hideSave), Then(clear, hideSave)), CardCmd.eRelic, CardCmd.eRelicDestroyItem);
        Rows(new(Then(Select(ItemType.eUID, areaId), listSelect), Then(clear, listUnselect)),
            CardCmd.eRoomChangeItem, CardCmd.eRoomDestroyItem, CardCmd.eRoomPromoteItem, CardCmd.eRoomDestroyPromoteFailItem);
        Rows(new(Then(Select(ItemType.eUID, monsterId), listSelect), Then(clear, listUnselect)),
            CardCmd.eMonChangeItem, CardCmd.eMonDestroyItem, CardCmd.eMonPromoteItem);
        Rows(new(Then(Select(ItemType.eUnit, record), listUnselect), Then(listUnselect, clear)),
            CardCmd.eMonsterLvUpItem, CardCmd.eMonsterLvUpItem5, CardCmd.eMonsterLvUpItem10);
        Rows(new(Then(Select(ItemType.eRoom, area), listUnselect), Then(listUnselect, clear)),
            CardCmd.eRoomLvUpItem, CardCmd.eRoomLvUpItem5, CardCmd.eRoomLvUpItem10);
        // A bundle is taken at the first tap: the player has nothing more to confirm.
        Rows(new(Then(bundle(ItemType.eBunch), (_, p) => p?.OnSelectCard()), clear),
            CardCmd.eMonsterBunch, CardCmd.eRoomBunch, CardCmd.eRoomComponentBunch, CardCmd.eBookBunch, CardCmd.ePrisonerBunch, CardCmd.eFallenBunch);
        return table;
    }

    // Two materials make a compose; a third is refused and its card drawn unchosen again.
    private static TapStep ChooseComposeMaterial(TapStep toggle) => (c, p) =>
    {
        if (p is null)
        {
            return;
        }
        if (p.listComposeMon.Count >= 2)
        {
            c.isClick = false;
            UIMgr.SetMsg(BData.GetStrings("UI0147"), true, false, "", true);
            return;
        }
        if (Kaldor.tooltip is { IsAlive: true } shared)
        {
            shared.Node.SetActive(false);
        }
        toggle(c, p);
    };

    private TortureToolKey TortureTool() => objSimpleValue is TortureToolKey key ? key : TortureToolKey.eNone;

    // A card of the task tree: its side of the screen tells the tree which way to slide. With the task-card menu open
    // the card is only put back.
    private void ChooseTreeCard(pageDefence? page)
    {
        if (page is null || dataAction is null)
        {
            return;
        }
        if (page.bTopActionCardMenu)
        {
            OnUnClick();
            return;
        }
        page.selectActionTree(dataAction.eKey, nActionCardIdxX, nActionCardIdxY, ActionCard.ScreenSideOf(rtTransform, Node.Runtime.Input.ScreenWidth));
        Node.SetActive(false);
    }

    // A store's goods: the side card shows them, and the buy button takes them only when the gold covers the price.
    private void OfferStoreItem(pageDefence? page)
    {
        if (page is null)
        {
            return;
        }
        if (eStoreItemType is ItemType.eRelic or ItemType.eUnit or ItemType.eRoom)
        {
            page.SetSelectItem(eStoreItemType, objStoreItem, false);
        }
        if (page.btnStoreBuy is { IsAlive: true } buy)
        {
            buy.Node.SetActive(true);
            buy.Interactable = nPrice <= Kaldor.nRefGold;
        }
        page.SettingSideCard(page.eSeleType, objStoreItem, null, -60f, "LEFT");
    }
}
