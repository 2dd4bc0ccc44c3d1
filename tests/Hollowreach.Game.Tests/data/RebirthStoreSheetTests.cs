/*
 * Checks how rebirth store items and packs are read from their sheets and what the records derive
 * afterwards. An item's text parameter is parsed into one typed key chosen by its sub category, or
 * by its own key for a torture bonus. Packs refer to store items, so the pack tests load both
 * sheets through StoreWithPack, and the totals depend on the items' Max cells. Expected faults
 * name the row and column at which loading stops. The loaded tables are static and shared with the
 * other tests of the BData collection.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class RebirthStoreSheetTests
{
    /// <summary>
    /// The base row for the item tests: Item copies it and replaces the named cells, so a test
    /// states only what matters to it.
    /// </summary>
    private const string ValidItem = "eExtract|eFunction|eFunction|eKindRoom|3|10|0.5|-|extract|extract_dsc|-|-";

    private static string Item(params (string column, string cell)[] changes) => TableLoad.Row<DataRebirthStore.Param>(ValidItem, changes);

    /// <summary>
    /// The order must match TypedKeys below, because a field's index here selects its place in that
    /// array.
    /// </summary>
    private static readonly string[] KeyFields =
        ["eSkinKey", "eRoomKey", "eRelicKey", "eWorldKey", "eEventKey", "eSkillKey", "eTortureToolKey", "eKeywordKey", "eMapKey", "ePowerKey"];

    /// <summary>
    /// Casting all keys to int lets one comparison show that the expected key was set and that the
    /// others kept their unset values.
    /// </summary>
    private static int[] TypedKeys(RebirthStoreData d) =>
        [(int)d.eSkinKey, (int)d.eRoomKey, (int)d.eRelicKey, (int)d.eWorldKey, (int)d.eEventKey, (int)d.eSkillKey,
         (int)d.eTortureToolKey, (int)d.eKeywordKey, (int)d.eMapKey, (int)d.ePowerKey];

    /// <summary>
    /// The key eTortureBonusPain yields a torture tool even under eFunction, where other items
    /// leave the parameter unparsed. eUnlockEquip sets no typed key either, so 2101 is available
    /// only as text.
    /// </summary>
    [Theory]
    [InlineData("eExtract", "eUnlockRoom", "eHeal", "eRoomKey", (int)RoomKey.eHeal)]
    [InlineData("eExtract", "eUnlockRelic", "eApple", "eRelicKey", (int)RelicKey.eApple)]
    [InlineData("eExtract", "eUnlockSkill", "eKingSlime", "eSkillKey", (int)SkillKey.eKingSlime)]
    [InlineData("eExtract", "eUnlockEvent", "eAmberMining", "eEventKey", (int)EventKey.eAmberMining)]
    [InlineData("eExtract", "eUnlockWorld", "eSaleGold", "eWorldKey", (int)WorldKey.eSaleGold)]
    [InlineData("eExtract", "eWakeMW", "eElizabethDef", "eSkinKey", (int)UnitSkinKey.eElizabethDef)]
    [InlineData("eExtract", "eUnlockSkin", "eRebeccaDef", "eSkinKey", (int)UnitSkinKey.eRebeccaDef)]
    [InlineData("eExtract", "eUnlockUnitSkin", "eEmmaDef", "eSkinKey", (int)UnitSkinKey.eEmmaDef)]
    [InlineData("eExtract", "eUnlockTorture", "ePain", "eTortureToolKey", (int)TortureToolKey.ePain)]
    [InlineData("eExtract", "eUnlockMap", "eJormungand", "eMapKey", (int)MapKey.eJormungand)]
    [InlineData("eExtract", "eReduceMWCost", "eCharm", "ePowerKey", (int)PowerKey.eCharm)]
    [InlineData("eExtract", "eUnlockKeyword", "eFlame", "eKeywordKey", (int)KeywordKey.Name.eFlame)]
    [InlineData("eTortureBonusPain", "eFunction", "ePain", "eTortureToolKey", (int)TortureToolKey.ePain)]
    [InlineData("eTortureBonusPain", "eUnlockTorture", "eLonely", "eTortureToolKey", (int)TortureToolKey.eLonely)]
    [InlineData("eExtract", "eFunction", "not a key", "", 0)]
    [InlineData("eExtract", "eUnlockEquip", "2101", "", 0)]
    public void The_item_parameter_is_read_as_the_key_its_sub_category_names(string key, string sub, string value, string field, int expected)
    {
        new TableLoad().With<DataRebirthStore>(Item(("Key", key), ("SubCategory", sub), ("StrValue", value))).Load();
        RebirthStoreData item = Assert.Single(BData.dictRebirthStore.Values);

        // Unset keys are -1, except the map key at index 8, which rests at MapKey.eNone. The
        // expected key then replaces one entry: eRoomKey is at index 1, so the eHeal case changes
        // keys[1].
        int[] keys = [-1, -1, -1, -1, -1, -1, -1, -1, (int)MapKey.eNone, -1];
        if (field.Length > 0)
        {
            keys[Array.IndexOf(KeyFields, field)] = expected;
        }
        Assert.Equal(keys, TypedKeys(item));
        Assert.Equal(value, item.strValue);
    }

    /// <summary>
    /// The value must belong to the enum that the item calls for: eApple is a relic, not a room. A
    /// torture bonus cannot use the - that a plain eFunction item may have, and an empty keyword
    /// fails too.
    /// </summary>
    [Theory]
    [InlineData("eExtract", "eUnlockRoom", "eApple")]
    [InlineData("eTortureBonusPain", "eFunction", "-")]
    [InlineData("eExtract", "eUnlockKeyword", "")]
    public void A_parameter_that_does_not_name_its_key_stops_loading(string key, string sub, string value)
    {
        TableLoad.LoadFault<DataRebirthStore>(new TableLoad().With<DataRebirthStore>(Item(("Key", key), ("SubCategory", sub), ("StrValue", value))), 1, "StrValue");
    }

    /// <summary>
    /// The ability list goes by category alone. The skill list needs more than the sub category:
    /// the first row unlocks eSlime but is in the eAbility category, so eSlime is not listed.
    /// </summary>
    [Fact]
    public void Ability_items_and_store_skills_are_listed_in_sheet_order()
    {
        new TableLoad().With<DataRebirthStore>(
            Item(("Key", "eExtract"), ("Category", "eAbility"), ("SubCategory", "eUnlockSkill"), ("StrValue", "eSlime")),
            Item(("Key", "eResearch"), ("Category", "eUnlock"), ("SubCategory", "eUnlockSkill"), ("StrValue", "eKingSlime")),
            Item(("Key", "eAutoPower"), ("Category", "eAbility")),
            Item(("Key", "eChoiceComposeMode"), ("Category", "eUnlock"), ("SubCategory", "eUnlockSkill"), ("StrValue", "eDarkSlime"))).Load();

        Assert.Equal([ValueKey.eExtract, ValueKey.eAutoPower], BData.listRebirthStoreAbility);
        Assert.Equal([SkillKey.eKingSlime, SkillKey.eDarkSlime], BData.listRebirthStorySkill);
    }

    /// <summary>
    /// The Max cells, 3 for eExtract and 2 for eResearch, are the numbers from which the pack
    /// totals below are made.
    /// </summary>
    private static TableLoad StoreWithPack(string detail, string detailCount, string category = "ePack") =>
        new TableLoad()
            .With<DataRebirthStore>(
                Item(("Key", "eExtract"), ("Category", "eAbility"), ("Max", "3")),
                Item(("Key", "eResearch"), ("Category", "eFunction"), ("Max", "2")))
            .With<DataRebirthStorePack>($"eRebirthPack1|false|{category}|true|2|300|50|{detail}|{detailCount}");

    [Fact]
    public void A_pack_lists_each_item_once_per_copy_and_groups_them_by_their_own_category()
    {
        StoreWithPack("eExtract,eResearch", "eExtract,2").Load();

        RebirthStorePackData pack = BData.dictRebirthStorePack[ValueKey.eRebirthPack1];
        // The two counted copies of eExtract are appended to the one already listed, giving three
        // in all; the count is an addition, not a final amount.
        Assert.Equal([ValueKey.eExtract, ValueKey.eResearch, ValueKey.eExtract, ValueKey.eExtract], pack.listDetail);
        Assert.Equal([RebirthStoreCategory.eAbility, RebirthStoreCategory.eFunction], pack.dictDetail.Keys);
        Assert.Equal([ValueKey.eExtract, ValueKey.eExtract, ValueKey.eExtract], pack.dictDetail[RebirthStoreCategory.eAbility]);
        Assert.Equal([ValueKey.eResearch], pack.dictDetail[RebirthStoreCategory.eFunction]);
        // The total adds the item's Max once per entry in listDetail, so the three eExtract
        // entries give 9 and the eResearch entry gives 2, together 11.
        Assert.Equal(3 + 2 + 3 + 3, pack.nTotalCnt);
        Assert.Equal((false, true, 2, 300, 50), (pack.bLock, pack.bNew, pack.nNeedOpen, pack.nCost, pack.nRefund));
    }

    /// <summary>
    /// Slashes separate the counted entries and a comma splits item from count. In the second case
    /// the list holds one eExtract and four eResearch, so the total is 3 + 4 * 2 = 11. Both - and a
    /// count of 0 add nothing.
    /// </summary>
    [Theory]
    [InlineData("eResearch", "-", new[] { ValueKey.eResearch }, 2)]
    [InlineData("eResearch", "eExtract,1/eResearch,3", new[] { ValueKey.eResearch, ValueKey.eExtract, ValueKey.eResearch, ValueKey.eResearch, ValueKey.eResearch }, 11)]
    [InlineData("eResearch", "eExtract,0", new[] { ValueKey.eResearch }, 2)]
    public void Counted_entries_add_their_copies_after_the_listed_items(string detail, string counts, ValueKey[] items, int total)
    {
        StoreWithPack(detail, counts).Load();
        RebirthStorePackData pack = BData.dictRebirthStorePack[ValueKey.eRebirthPack1];
        Assert.Equal(items, pack.listDetail);
        Assert.Equal(total, pack.nTotalCnt);
    }

    /// <summary>
    /// eAutoPower has no row in the small store, and a trailing comma leaves an empty item name. In
    /// the count column an unknown item, a missing count and a count that is not a number all fail.
    /// </summary>
    [Theory]
    [InlineData("eExtract,eAutoPower", "-", "Detail")]
    [InlineData("eExtract,", "-", "Detail")]
    [InlineData("eExtract", "eAutoPower,1", "DetailCount")]
    [InlineData("eExtract", "eExtract", "DetailCount")]
    [InlineData("eExtract", "eExtract,two", "DetailCount")]
    public void A_pack_naming_an_item_the_store_lacks_or_a_bad_count_stops_loading(string detail, string counts, string column)
    {
        TableLoad.LoadFault<DataRebirthStorePack>(StoreWithPack(detail, counts), 1, column);
    }

    [Fact]
    public void The_total_of_a_pack_whose_item_has_left_the_store_is_a_missing_definition()
    {
        StoreWithPack("eExtract", "-").Load();
        RebirthStorePackData pack = BData.dictRebirthStorePack[ValueKey.eRebirthPack1];
        // The total is worked out when it is read, by looking up the items in the store table.
        // Removing the item after a good load therefore makes the read fail, not the load.
        BData.dictRebirthStore.Remove(ValueKey.eExtract);
        Assert.Throws<MissingDefinitionException>(() => pack.nTotalCnt);
    }

    /// <summary>
    /// The category decides the prefix of the text id, while the icon name is the bare key in all
    /// four cases.
    /// </summary>
    [Theory]
    [InlineData("eForbidden", "SHOP_eRebirthPack1")]
    [InlineData("eSkinPack", "SHOP_eRebirthPack1")]
    [InlineData("ePack", "REBSTOREPACK_eRebirthPack1")]
    [InlineData("eAbility", "REBSTOREPACK_eRebirthPack1")]
    public void Skin_and_forbidden_packs_take_their_names_from_the_shop_texts(string category, string name)
    {
        StoreWithPack("eExtract", "-", category).Load();
        RebirthStorePackData pack = BData.dictRebirthStorePack[ValueKey.eRebirthPack1];
        Assert.Equal((name, "eRebirthPack1"), (pack.strName, pack.IconName));
    }

    /// <summary>
    /// Length decides, not the dash itself: an empty or one-character cell falls back to the key,
    /// and ab, with two characters, is the shortest used as given. The name and description ids
    /// come from their own cells and do not change with the icon.
    /// </summary>
    [Theory]
    [InlineData("-", "eExtract")]
    [InlineData("", "eExtract")]
    [InlineData("ab", "ab")]
    [InlineData("icon_extract", "icon_extract")]
    public void An_item_icon_of_one_character_or_less_is_named_after_the_key(string icon, string name)
    {
        new TableLoad().With<DataRebirthStore>(Item(("Icon", icon))).Load();
        RebirthStoreData item = BData.dictRebirthStore[ValueKey.eExtract];
        Assert.Equal((name, "REBSTORE_extract", "REBSTOREDSC_extract_dsc"), (item.IconName, item.strName, item.strDesc));
    }
}
