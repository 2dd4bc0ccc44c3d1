using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;
using Hollowreach.Game.Title;

namespace Hollowreach.Game;

// The store's records in the save: the packs opened and the items each gave. The totals and factors are counted
// again right after every change, so the balance, what is on offer and the item maxima never read a count that lags
// behind a recording while the store holds the screen.
public static partial class Kaldor
{
    // Items that change what the run set-up offers; a map item does too.
    private static readonly HashSet<ValueKey> TitleRefreshItems =
    [
        ValueKey.eSuccessionMon, ValueKey.eSuccessionRoom, ValueKey.eMonsterContainer, ValueKey.eRoomContainer,
        ValueKey.eSuccessionMon2, ValueKey.eSuccessionRoom2, ValueKey.eMonsterBan, ValueKey.eMonsterContainer2,
        ValueKey.eRoomContainer2, ValueKey.eSuccessionMon3, ValueKey.eSuccessionRoom3,
    ];

    /// <summary>The save's record of a pack, or none while it was never opened.</summary>
    public static PlayerRebirthStoreData? GetPlayerRebirthStoreData(ValueKey eKey) =>
        current.dictRebirthStore.TryGetValue(eKey, out PlayerRebirthStoreData? record) ? record : null;

    /// <summary>
    /// Counts <paramref name="nCnt"/> openings of a pack, making its record when missing (0 only makes it), and
    /// counts the store again; the title page trims purchases beyond an item's maximum on its next frame.
    /// </summary>
    public static void BuyRebirthStore(ValueKey eKey, int nCnt)
    {
        if (!current.dictRebirthStore.TryGetValue(eKey, out PlayerRebirthStoreData? record))
        {
            record = new PlayerRebirthStoreData { eKey = eKey };
            current.dictRebirthStore.Add(eKey, record);
        }
        record.nBuyCnt += nCnt;
        // The recount ends with the game data that depends on the factors.
        RefreshRebirthStoreFactor(false);
        RaiseTitleFactorRefresh();
    }

    /// <summary>
    /// Records one copy of an item under a pack and unlocks what it unlocks: nothing for a pack never opened, an item
    /// the store does not sell or one at its maximum. With <paramref name="bSave"/> the game is saved, with
    /// <paramref name="bRefresh"/> the unlock pools are rebuilt.
    /// </summary>
    public static void UnlockRebirthStoreItem(ValueKey ePackKey, ValueKey eItemKey, bool bRefresh, bool bSave)
    {
        bPageTitleRefresh = false;
        if (GetPlayerRebirthStoreData(ePackKey) is not { } record
            || !BData.dictRebirthStore.TryGetValue(eItemKey, out RebirthStoreData? item)
            || GetRebirthStoreTotalBuyCnt(eItemKey) >= item.nMax)
        {
            return;
        }
        record.dictDetail ??= [];
        record.dictDetail[eItemKey] = record.dictDetail.GetValueOrDefault(eItemKey) + 1;
        RefreshRebirthStoreFactor(false);
        UnlockRebirthItem(item);
        if (bSave)
        {
            SaveManager.PlayerDataSave();
        }
        if (bRefresh)
        {
            BData.RefreshGameData();
            BData.ResetMWUnlockItem();
            RaiseTitleFactorRefresh();
        }
        bPageTitleRefresh = TitleRefreshItems.Contains(eItemKey) || item.eSubCategory == RebirthStoreCategory.eUnlockMap;
    }

    /// <summary>The price of the first magic-stone pack that holds the item; 0 when none does.</summary>
    public static int GetReturnMaseogCost(ValueKey eKey) =>
        BData.GetRebirthStorePackByCategory(RebirthStoreCategory.eMaseog).FirstOrDefault(pack => pack.listDetail.Contains(eKey))?.nCost ?? 0;

    /// <summary>Sets the copies of an item in the first rebirth pack's record, where that record already counts it.</summary>
    public static void SetPLayerRebirthStoreDataCnt(ValueKey eKey, int nCnt)
    {
        if (GetPlayerRebirthStoreData(ValueKey.eRebirthPack1) is { } record && record.dictDetail.ContainsKey(eKey))
        {
            record.dictDetail[eKey] = nCnt;
        }
    }

    /// <summary>
    /// Buys a unit skin with magic stones: records the skin's item under its pack and the item's "Dummy2" twin under
    /// the pack's twin, saves, uploads and lets the title redraw. The twins are looked up before anything is
    /// recorded; when one is missing the purchase is refused with a log line, so no half purchase is left.
    /// </summary>
    public static void BuyUnitSkin(UnitSkinKey eKey)
    {
        ValueKey item = BData.GetRebirthStoreSkinIitem(eKey);
        if (item == ValueKey.eNone || BData.GetRebirthPackOfItem(item) is not { } pack || !pack.listDetail.Contains(item))
        {
            return;
        }
        ValueKey pack2 = DummyTwin(pack.eKey, BData.dictRebirthStorePack.ContainsKey, eKey);
        ValueKey item2 = DummyTwin(item, BData.dictRebirthStore.ContainsKey, eKey);
        if (pack2 == ValueKey.eNone || item2 == ValueKey.eNone)
        {
            return;
        }
        BuyRebirthStore(pack.eKey, 1);
        UnlockRebirthStoreItem(pack.eKey, item, true, false);
        BuyRebirthStore(pack2, 1);
        UnlockRebirthStoreItem(pack2, item2, true, true);
        GPGSMgr.single?.CloudSave();
        pageTitle.obj?.RefreshMW();
    }

    // The store's "Dummy2" twin of a pack or an item, or -1 with a log line when the tables do not define it.
    private static ValueKey DummyTwin(ValueKey eKey, Func<ValueKey, bool> defined, UnitSkinKey eSkin)
    {
        string name = eKey + "Dummy2";
        if (Enum.TryParse(name, out ValueKey twin) && twin.ToString() == name && defined(twin))
        {
            return twin;
        }
        Runtime.Current.Log?.Warning($"skin {eSkin} is not sold: the rebirth store has no \"{name}\"");
        return ValueKey.eNone;
    }

    private static void RaiseTitleFactorRefresh()
    {
        if (pageTitle.obj is { } title)
        {
            title.bRefreshRebirthFactor = true;
        }
    }
}
