using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A pack of the rebirth store: a priced bundle of store items.</summary>
public class RebirthStorePackData
{
    public ValueKey eKey;

    /// <summary>The store's category lists leave a locked pack out.</summary>
    public bool bLock;

    /// <summary>Packs the account must have opened in all before this one can be bought.</summary>
    public int nNeedOpen;

    /// <summary>Price in magic stones.</summary>
    public int nCost;

    /// <summary>Kept with the row; no rule reads it.</summary>
    public int nRefund;

    public RebirthStoreCategory eCategory;

    /// <summary>The store items the pack holds, an item repeated once per copy.</summary>
    public List<ValueKey> listDetail = new();

    /// <summary>The same items grouped by their own category.</summary>
    public Dictionary<RebirthStoreCategory, List<ValueKey>> dictDetail = new();

    /// <summary>Shown as new.</summary>
    public bool bNew;

    /// <summary>Skin packs and forbidden packs take their names from the shop texts.</summary>
    public string strName => BData.GetStrings(
        (eCategory is RebirthStoreCategory.eSkinPack or RebirthStoreCategory.eForbidden ? "SHOP_" : "REBSTOREPACK_") + eKey);

    /// <summary>The summed purchase limits of the pack's items, an item listed twice counting twice.</summary>
    public int nTotalCnt
    {
        get
        {
            int total = 0;
            foreach (ValueKey item in listDetail)
            {
                // An item without a store row is a missing definition, as any lookup of one is.
                total += BData.dictRebirthStore.TryGetValue(item, out RebirthStoreData? store)
                    ? store.nMax
                    : throw new MissingDefinitionException(nameof(DataRebirthStore), item);
            }
            return total;
        }
    }

    /// <summary>The pack's icon in the rebirth-store icon set.</summary>
    public string IconName => eKey.ToString();

    public Sprite? icon => ResourceMgr.GetRebirthStoreIcon(IconName);
}
