/*
 * Checks the BData queries that find which store item sells a skin, which pack holds an item, what
 * they cost, and which rebirth traits belong to a demon king. StoreTables loads one small set of
 * items, packs and traits, and the tests query it without changing it. Where several rows match,
 * the first in table order decides, so the order of the rows in StoreTables is part of the
 * expected results.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class RebirthStoreQueryTests
{
    private const string ValidPack = "eRebirthPack1|false|ePack|true|2|300|50|eExtract|-";

    private static string Pack(string key, string category, int cost, string detail) =>
        TableLoad.Row<DataRebirthStorePack.Param>(ValidPack, ("Key", key), ("Category", category), ("Cost", cost.ToString()), ("Detail", detail));

    /// <summary>
    /// A value of - marks an item that sells no skin, so it gets the eFunction sub category, under
    /// which the value is not read as a skin key.
    /// </summary>
    private static string Item(string key, string value) => PoolRows.StoreItem(key, value == "-" ? "eFunction" : "eUnlockSkin", value);

    /// <summary>
    /// The overlaps are deliberate: eSkinLilithKor is in two packs, two items name the skin
    /// eLilithKor, and eSkinLilithJpnDummy is in no pack.
    /// </summary>
    private static void StoreTables() =>
        new TableLoad()
            .With<DataRebirthStore>(
                Item("eExtract", "eTaniaDef"),
                Item("eSkinLilithKor", "eLilithKor"), Item("eSkinLilithKorDummy", "-"),
                Item("eSkinLilithJpn", "eLilithJpn"), Item("eSkinLilithJpnDummy", "-"),
                Item("eSkinLilithChn", "eLilithKor"))
            .With<DataRebirthStorePack>(
                Pack("eRebirthPack1", "ePack", 300, "eExtract,eSkinLilithKor"),
                Pack("eKrMWSkinPack", "eSkinPack", 200, "eSkinLilithKorDummy,eSkinLilithKor"),
                Pack("eJpMWSkinPack", "eSkinPack", 120, "eSkinLilithJpn"))
            .With<DataMWRebirthChar>("eLilithUnlockWhip|3|eMWTest|0.5|2", "eLilithWhipHaste|1|eMWTest2|0.5|2", "eLilithUnlockCharm|1|eMWTest|0.5|2")
            .Load();

    /// <summary>
    /// For eLilithKor the item's first pack costs 300 and its Dummy partner's pack costs 200,
    /// giving 500. The partner for eLilithJpn is in no pack and adds 0 to the 120.
    /// </summary>
    [Theory]
    [InlineData(UnitSkinKey.eLilithKor, 300 + 200)]
    [InlineData(UnitSkinKey.eLilithJpn, 120)]
    public void A_skins_price_is_the_cost_of_its_items_pack_plus_that_of_its_Dummy_partners_pack(UnitSkinKey skin, int price)
    {
        StoreTables();
        Assert.Equal(price, BData.GetSkinPrice(skin));
    }

    [Fact]
    public void The_first_item_naming_the_skin_sells_it_and_a_skin_nobody_sells_has_none_and_no_price()
    {
        StoreTables();
        // eSkinLilithChn names the same skin further down the table and must not be returned.
        Assert.Equal(ValueKey.eSkinLilithKor, BData.GetRebirthStoreSkinIitem(UnitSkinKey.eLilithKor));
        Assert.Equal(ValueKey.eNone, BData.GetRebirthStoreSkinIitem(UnitSkinKey.eEmmaDef));
        Assert.Throws<MissingDefinitionException>(() => BData.GetSkinPrice(UnitSkinKey.eEmmaDef));
        // eExtract sells this skin but has no partner among the value keys.
        Assert.Throws<FormatException>(() => BData.GetSkinPrice(UnitSkinKey.eTaniaDef));
    }

    [Fact]
    public void An_item_costs_what_its_first_pack_costs_and_nothing_outside_every_pack()
    {
        StoreTables();
        Assert.Equal(ValueKey.eRebirthPack1, BData.GetRebirthPackOfItem(ValueKey.eSkinLilithKor)!.eKey);
        // The item is also in eKrMWSkinPack for 200, but eRebirthPack1 stands earlier in the
        // table, so 300 is the price.
        Assert.Equal(300, BData.GetItemCostInRebirthStoreMaseogPack(ValueKey.eSkinLilithKor));
        Assert.Null(BData.GetRebirthPackOfItem(ValueKey.eSkinLilithJpnDummy));
        Assert.Equal(0, BData.GetItemCostInRebirthStoreMaseogPack(ValueKey.eSkinLilithJpnDummy));
        Assert.Equal(0, BData.GetItemCostInRebirthStoreMaseogPack(ValueKey.eNone));
    }

    [Fact]
    public void Packs_of_a_category_come_in_table_order_with_their_own_item_lists()
    {
        StoreTables();
        List<RebirthStorePackData> skins = BData.GetRebirthStorePackByCategory(RebirthStoreCategory.eSkinPack);
        Dictionary<RebirthStorePackData, List<ValueKey>> detail = BData.GetRebirthStorePackByCategoryWithDetail(RebirthStoreCategory.eSkinPack);

        Assert.Equal([ValueKey.eKrMWSkinPack, ValueKey.eJpMWSkinPack], skins.Select(p => p.eKey));
        Assert.Equal(skins, detail.Keys);
        // The dictionary hands out the pack's own list, not a copy, so a caller that changes it
        // changes the pack.
        Assert.All(detail, pair => Assert.Same(pair.Key.listDetail, pair.Value));
        Assert.Empty(BData.GetRebirthStorePackByCategory(RebirthStoreCategory.eForbidden));
    }

    [Fact]
    public void A_demon_kings_rebirth_traits_are_his_in_table_order()
    {
        StoreTables();
        // The row between these two belongs to eMWTest2 and must be skipped. A demon king without
        // rows gets an empty list, not an exception.
        Assert.Equal([MWRebirthKey.eLilithUnlockWhip, MWRebirthKey.eLilithUnlockCharm], BData.GetMWRebirthChar(MawangKey.eMWTest));
        Assert.Empty(BData.GetMWRebirthChar(MawangKey.eMWTest3));
    }
}
