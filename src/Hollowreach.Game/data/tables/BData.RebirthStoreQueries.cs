using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Questions about the rebirth store: which item sells a skin, what a skin costs, which pack holds an item, the
// packs of a category and a demon king's rebirth traits.
public partial class BData
{
    /// <summary>The first store item whose value names the skin, or -1 when no item sells it.</summary>
    public static ValueKey GetRebirthStoreSkinIitem(UnitSkinKey eKey)
    {
        string name = eKey.ToString();
        foreach (RebirthStoreData item in dictRebirthStore.Values)
        {
            if (item.strValue == name)
            {
                return item.eKey;
            }
        }
        return ValueKey.eNone;
    }

    /// <summary>
    /// A skin's price in magic stones: that of its store item plus that of the item's "Dummy" partner. Only skins
    /// on sale have one; a skin without a store item, or an item without a partner, is a fault.
    /// </summary>
    public static int GetSkinPrice(UnitSkinKey eKey)
    {
        ValueKey item = GetRebirthStoreSkinIitem(eKey);
        if (item == ValueKey.eNone)
        {
            throw new MissingDefinitionException(nameof(DataRebirthStore), eKey);
        }
        ValueKey partner = (item + "Dummy").ToEnum<ValueKey>();
        return GetItemCostInRebirthStoreMaseogPack(item) + GetItemCostInRebirthStoreMaseogPack(partner);
    }

    /// <summary>The price of the pack that holds the item; 0 for -1 or an item no pack holds.</summary>
    public static int GetItemCostInRebirthStoreMaseogPack(ValueKey eKey) =>
        eKey == ValueKey.eNone ? 0 : GetRebirthPackOfItem(eKey)?.nCost ?? 0;

    /// <summary>The first pack, in table order, that holds the item; none when no pack does.</summary>
    public static RebirthStorePackData? GetRebirthPackOfItem(ValueKey eKey)
    {
        foreach (RebirthStorePackData pack in dictRebirthStorePack.Values)
        {
            if (pack.listDetail.Contains(eKey))
            {
                return pack;
            }
        }
        return null;
    }

    /// <summary>The packs of one category, in table order.</summary>
    public static List<RebirthStorePackData> GetRebirthStorePackByCategory(RebirthStoreCategory eCategory) =>
        dictRebirthStorePack.Values.Where(pack => pack.eCategory == eCategory).ToList();

    /// <summary>The packs of one category, each with its own item list (the pack's, not a copy).</summary>
    public static Dictionary<RebirthStorePackData, List<ValueKey>> GetRebirthStorePackByCategoryWithDetail(RebirthStoreCategory eCategory)
    {
        var packs = new Dictionary<RebirthStorePackData, List<ValueKey>>();
        foreach (RebirthStorePackData pack in GetRebirthStorePackByCategory(eCategory))
        {
            packs.Add(pack, pack.listDetail);
        }
        return packs;
    }

    /// <summary>The rebirth traits of a demon king, in table order.</summary>
    public static List<MWRebirthKey> GetMWRebirthChar(MawangKey eKey) =>
        dictMWRebirthChar.Values.Where(trait => trait.eMawang == eKey).Select(trait => trait.eID).ToList();
}
