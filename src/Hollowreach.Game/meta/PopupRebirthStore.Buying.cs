using CC;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// A pack's contents, its opening and the choice of the drawn item. Nothing is recorded before the player confirms a
// candidate, so leaving the store (or the application) mid-way costs nothing and the same pack shows the same draw.
public sealed partial class PopupRebirthStore
{
    /// <summary>The widest the contents' title grows before it wraps.</summary>
    public const float DetailTitleMaxWidth = 460f;

    /// <summary>
    /// Shows what a row's pack holds, on the tab of its first category (the skins win when it has any), with the
    /// buy button while the pack can be opened and the balance covers it.
    /// </summary>
    public void ShowPackDetailToBuy(ScrollItemMaseogStore row)
    {
        if (row.data is not { } pack)
        {
            return;
        }
        detailPack = pack;
        eSelectPackKey = pack.eKey;
        if (textDetailTitle is not null)
        {
            textDetailTitle.Content = pack.strName;
            var rt = textDetailTitle.RectTransform;
            rt.SizeDelta = rt.SizeDelta with { X = MathF.Min(textDetailTitle.PreferredWidth + Theme.SpaceM, DetailTitleMaxWidth) };
        }
        goPackDetail?.SetActive(true);

        int first = -1;
        for (int i = 0; i < DetailTabs.Length; i++)
        {
            bool held = pack.dictDetail.ContainsKey(DetailTabs[i]);
            if (i < listDetailTab.Count)
            {
                listDetailTab[i].SetActive(held);
            }
            if (held && (first < 0 || DetailTabs[i] == RebirthStoreCategory.eSkin))
            {
                first = i;
            }
        }
        if (first >= 0)
        {
            SelectDetailTab(first);
        }
        else
        {
            Highlight(listDetailCateImg, -1);
            SelectDetailCategory(RebirthStoreCategory.ePack);
        }

        if (spDetailSplit is not null)
        {
            spDetailSplit.Node.SetActive(row.bBuyAble && Kaldor.uMaseog >= pack.nCost);
            spDetailSplit.ForcedCancel();
        }
        SetText(textDetailPrice, row.textPrice?.Content ?? pack.nCost.ToString("N0", NumberFormats.Game));
        imgDetailIcon?.Node.SetActive(true);
        eSelectItem = pack.eKey;
    }

    /// <summary>Closes the contents.</summary>
    public void OnDetailClose()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        HideTooltip();
        goPackDetail?.SetActive(false);
    }

    public void SelectCategoryAbility() => SelectDetailTab(0);

    public void SelectCategoryFunction() => SelectDetailTab(1);

    public void SelectCategoryUnlock() => SelectDetailTab(2);

    public void SelectCategorySkin() => SelectDetailTab(3);

    /// <summary>The items the pack groups as packs; no tab of the panel shows them.</summary>
    public void SelectCategoryPack()
    {
        Highlight(listDetailCateImg, -1);
        SelectDetailCategory(RebirthStoreCategory.ePack);
    }

    /// <summary>One card per item of the category in the pack, a repeated item once per entry, with its count.</summary>
    public void SelectDetailCategory(RebirthStoreCategory category)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        HideTooltip();
        listDetailItem = detailPack is not null && detailPack.dictDetail.TryGetValue(category, out List<ValueKey>? items) ? [.. items] : [];
        if (vlDetail is not null)
        {
            vlDetail.Count = listDetailItem.Count;
            vlDetail.ScrollTo(0);
            vlDetail.Refresh();
        }
    }

    /// <summary>The accept step of a row's two-step button: opens the row's pack.</summary>
    public void ItemBuy(ScrollItemMaseogStore row)
    {
        if (row.data is not { } pack)
        {
            return;
        }
        eSelectItem = pack.eKey;
        Purchase(pack);
        // The accept step hid the button; it comes back on its first step unless the pack is sold out.
        row.bClick = false;
        if (row.spButton is { } button)
        {
            button.Node.SetActive(row.nNowBuyItem != row.nTotalItem);
            button.ForcedCancel();
        }
    }

    /// <summary>
    /// Opens a pack: refused without a word when the balance falls short, the pack is sold out or nothing in it can
    /// be drawn any more; otherwise up to three distinct candidates replace the contents on screen.
    /// </summary>
    public void Purchase(RebirthStorePackData pack)
    {
        UIMgr.PlaySoundOneShot("click_button", 0.15f);
        if (pack.eCategory != RebirthStoreCategory.eMaseog)
        {
            return;
        }
        if (Kaldor.uMaseog < pack.nCost || Kaldor.GetRebirthStorePackOpened(pack) >= pack.nTotalCnt)
        {
            return;
        }
        bool recorded = Kaldor.GetPlayerRebirthStoreData(pack.eKey) is not null;
        List<ValueKey> candidates = Kaldor.DrawRebirthStoreCandidates(pack);
        if (candidates.Count == 0)
        {
            // Every item left is already unlocked by other means: an opening would hold the player in an empty
            // choice, so it counts as refused and leaves no record behind.
            if (!recorded)
            {
                Kaldor.current.dictRebirthStore.Remove(pack.eKey);
            }
            return;
        }
        eSelectItem = pack.eKey;
        uBuyMaseog = pack.nCost;
        RefreshUnlockList(pack, candidates);
        SetText(textUnlockTitle, pack.strName);
        goUnlockCardSelect?.SetActive(true);
        goPackDetail?.SetActive(false);
        // An opening ends only with a pick: the way out comes back once one is confirmed.
        goClose?.SetActive(false);
    }

    /// <summary>One candidate card per drawn item, each with its count and its select step.</summary>
    public void RefreshUnlockList(RebirthStorePackData pack, IReadOnlyList<ValueKey> candidates)
    {
        HideTooltip();
        Kaldor.DeactiveAllItem(listSelectCard);
        eSelectUnlock = ValueKey.eNone;
        foreach (ValueKey key in candidates)
        {
            ScrollItemRebirthStore card = Kaldor.GetNextItem(listSelectCard, listSelectCard[0].Node.Parent?.GetComponent<Engine.UI.RectTransform>(), true);
            card.InitItem(BData.GetRebirthStore(key), pack, true, false, bChoice: true);
        }
    }

    /// <summary>The candidate picked, or none; any other picked candidate is let go.</summary>
    public void SelectUnlockCard(ValueKey eKey)
    {
        eSelectUnlock = eKey;
        foreach (ScrollItemRebirthStore card in listSelectCard)
        {
            if (card.Node.ActiveSelf && card.bClick && card.data?.eKey != eKey)
            {
                card.bClick = false;
            }
        }
    }

    /// <summary>The picked candidate shows its cancel and accept steps, every other its select step.</summary>
    public void RefreshUnlockSelect()
    {
        foreach (ScrollItemRebirthStore card in listSelectCard)
        {
            if (card.Node.ActiveSelf)
            {
                card.ShowPicked(eSelectUnlock != ValueKey.eNone && card.data?.eKey == eSelectUnlock);
            }
        }
    }

    /// <summary>
    /// The accept step of the picked candidate: the opening is counted and the item recorded (which saves and spends
    /// the stones), the shelf redrawn with the lowered balance, and the player told what was obtained.
    /// </summary>
    public void UnlockCardSave()
    {
        if (eSelectUnlock == ValueKey.eNone || eSelectItem == ValueKey.eNone)
        {
            return;
        }
        ValueKey item = eSelectUnlock;
        UIMgr.PlaySoundOneShot("unlock", 0.15f);
        Kaldor.BuyRebirthStore(eSelectItem, 1);
        Kaldor.UnlockRebirthStoreItem(eSelectItem, item, true, true);
        HideTooltip();
        goUnlockCardSelect?.SetActive(false);
        goClose?.SetActive(true);
        nDefMaseog -= uBuyMaseog;
        uBuyMaseog = 0;
        RefreshList();
        UIMgr.SetMsg(BData.GetStrings(ScreenTexts.UI0256).Replace("[V1]", Kaldor.GetRebirthStoreName(item), StringComparison.Ordinal));
        bPurchased = true;
        pageTitle.obj?.InitState();
        eSelectUnlock = ValueKey.eNone;
        RefreshUnlockSelect();
    }

    // A contents tab: its highlight alone, then its cards.
    private void SelectDetailTab(int index)
    {
        Highlight(listDetailCateImg, index);
        SelectDetailCategory(DetailTabs[index]);
    }

    // The contents' buy button buys the pack the contents show.
    private void BuyDetailPack()
    {
        if (detailPack is not { } pack)
        {
            return;
        }
        eSelectItem = pack.eKey;
        Purchase(pack);
        if (goPackDetail is { ActiveSelf: true } && spDetailSplit is not null)
        {
            // Refused: the button is back on its first step for another try.
            spDetailSplit.Node.SetActive(true);
            spDetailSplit.ForcedCancel();
        }
    }

    // A card of the contents, as the list gives it.
    private void BindDetailCard(int index, ScrollItemRebirthStore card) =>
        card.InitItem(BData.GetRebirthStore(listDetailItem[index]), detailPack, true, false);
}
