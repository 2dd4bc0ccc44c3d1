/*
 * Checks that the rebirth store's items, packs and prices agree with one another and with the
 * units, equipment and skins they refer to. Items live in dictRebirthStore, and packs in
 * dictRebirthStorePack list item keys, so most tests follow a key from one table to the other.
 * Some links exist only in enum names: a skin's price and payment are found by adding "Dummy" or
 * "Dummy2" to a key, so renaming a key can break them. The constructor loads the content before
 * each test case, and the tests only read it.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>The rebirth store sells what the account rules read, and a skin costs what its purchase spends.</summary>
[Collection(nameof(BData))]
public sealed class RebirthStoreContentTests
{
    public RebirthStoreContentTests() => ShippedContent.Load();

    // Items and packs the rules look up strictly, or name in their availability tests.
    public static TheoryData<ValueKey> LookedUp => new(
        ValueKey.eSuccessionMon, ValueKey.eSuccessionMon2, ValueKey.eSuccessionMon3, ValueKey.eSuccessionMon4,
        ValueKey.eSuccessionRoom, ValueKey.eSuccessionRoom2, ValueKey.eSuccessionRoom3, ValueKey.eSuccessionRoom4,
        ValueKey.eMonsterContainer, ValueKey.eMonsterContainer2, ValueKey.eRoomContainer, ValueKey.eRoomContainer2,
        ValueKey.eMonsterBan, ValueKey.eMonsterBan2, ValueKey.eRoomBan, ValueKey.eRoomBan2, ValueKey.eRelicBan,
        ValueKey.eEventBan, ValueKey.eSkillBan, ValueKey.eSkillBan2, ValueKey.eBeyondMaxLevelInc,
        ValueKey.eBeyondMaxLevelInc2, ValueKey.eMapCoolDownReduce, ValueKey.eMWIrea, ValueKey.eMWViper,
        ValueKey.eMWMino, ValueKey.eMWRich, ValueKey.eMWIfrit, ValueKey.eMWNymph, ValueKey.eMWMermaid,
        ValueKey.eLilithWake, ValueKey.eMarielleWake, ValueKey.eIreaWake, ValueKey.eViperWake, ValueKey.eRoomInventory,
        ValueKey.eUnlockKeywordSlot, ValueKey.eAutoPower, ValueKey.eAddFortuneteller, ValueKey.eBattleSpeedx3,
        ValueKey.eMWSecurity, ValueKey.eMWSecurity2, ValueKey.eDungeonExpand, ValueKey.eTortureBonusHungry,
        ValueKey.eTortureBonusAngry);

    /// <summary>
    /// A price lookup that throws is collected with its skin, so one run reports them all. The
    /// filter lets assertion failures through, so a price of zero ends the test at once.
    /// </summary>
    [Fact]
    public void Every_skin_a_demon_king_offers_for_sale_has_a_price()
    {
        var failures = new List<string>();
        foreach (MawangData king in BData.dictMawang.Values)
        {
            foreach (UnitSkinKey skin in king.listSaleSkin)
            {
                try
                {
                    Assert.True(BData.GetSkinPrice(skin) > 0, $"{skin} costs nothing");
                }
                catch (Exception ex) when (ex is not Xunit.Sdk.XunitException)
                {
                    failures.Add($"{skin}: {ex.Message}");
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
        // Without at least one skin for sale the loops above would check nothing and still pass.
        Assert.Contains(BData.dictMawang.Values, k => k.listSaleSkin.Count > 0);
    }

    [Theory]
    [MemberData(nameof(LookedUp))]
    public void An_item_the_rules_read_is_sold_by_a_magic_stone_pack(ValueKey key)
    {
        // The indexer throws when the item has no row, which fails the case for that key.
        RebirthStoreData item = BData.dictRebirthStore[key];
        // An item needs room to be bought and a weight to be drawn; zero in either would make it
        // unobtainable.
        Assert.True(item.nMax > 0 && item.nRate > 0);
        Assert.Contains(BData.dictRebirthStorePack.Values, p => p.eCategory == RebirthStoreCategory.eMaseog && !p.bLock && p.listDetail.Contains(key));
        // Factors are read only from ability and function items.
        if (item.eSubCategory is RebirthStoreCategory.eAbility or RebirthStoreCategory.eFunction)
        {
            // An ability or function item must have one of these two kinds as its main category
            // too, though the two fields need not match.
            Assert.Contains(item.eCategory, new[] { RebirthStoreCategory.eAbility, RebirthStoreCategory.eFunction });
            Assert.True(item.fValue > 0);
        }
    }

    /// <summary>
    /// Each case pairs a pack with the item whose ownership closes it.
    /// </summary>
    [Theory]
    [InlineData(ValueKey.eOriTania, ValueKey.eMWIfrit)]
    [InlineData(ValueKey.eOriEmma, ValueKey.eMWMino)]
    [InlineData(ValueKey.eOriRebecca, ValueKey.eMWRich)]
    [InlineData(ValueKey.eOriFloria, ValueKey.eMWNymph)]
    [InlineData(ValueKey.eOriMeriel, ValueKey.eMWMermaid)]
    [InlineData(ValueKey.eAwkIreaPack, ValueKey.eMWIrea)]
    [InlineData(ValueKey.eAwkViperPack, ValueKey.eMWViper)]
    [InlineData(ValueKey.eOriInheritMonster, ValueKey.eSuccessionMon)]
    [InlineData(ValueKey.eAwkMonContainer, ValueKey.eMonsterContainer)]
    [InlineData(ValueKey.eAwkRoomContainer, ValueKey.eRoomContainer)]
    public void A_pack_that_closes_once_an_item_is_owned_sells_that_item(ValueKey pack, ValueKey item)
    {
        // Otherwise the pack would close on something it can never give.
        Assert.Contains(item, BData.dictRebirthStorePack[pack].listDetail);
    }

    [Fact]
    public void Every_item_that_can_be_drawn_is_sold_by_some_pack_and_every_unlocked_magic_stone_pack_has_something_to_sell()
    {
        // Packs of every category count as sellers here, locked ones included.
        var sold = BData.dictRebirthStorePack.Values.SelectMany(p => p.listDetail).ToHashSet();
        // An item with a rate of zero cannot be drawn, so it may be missing from the packs.
        var unsold = BData.dictRebirthStore.Values.Where(i => i.nRate > 0 && !sold.Contains(i.eKey)).Select(i => i.eKey).ToList();
        Assert.True(unsold.Count == 0, "no pack sells " + string.Join(", ", unsold));
        // A pack never holds an item it cannot draw, or it could never sell out.
        Assert.All(BData.dictRebirthStorePack.Values.Where(p => p.eCategory == RebirthStoreCategory.eMaseog && !p.bLock),
            p => Assert.All(p.listDetail, k => Assert.True(BData.dictRebirthStore[k].nRate > 0, $"{p.eKey} holds {k}")));
        // Locked packs are exempt, so a twin that exists only for bookkeeping is not held to these
        // values here.
        Assert.All(BData.dictRebirthStorePack.Values.Where(p => p.eCategory == RebirthStoreCategory.eMaseog && !p.bLock),
            p => Assert.True(p.nTotalCnt > 0 && p.nCost > 0, p.eKey.ToString()));
        // Demon kings unlocked by items are distinct and playable ones.
        var kings = BData.dictRebirthStore.Values.Where(i => i.eSubCategory == RebirthStoreCategory.eUnlockMW).Select(i => (int)i.fValue).ToList();
        // For these items fValue holds the demon king's number, and a repeated number would mean
        // two items unlocking the same king.
        Assert.Equal(kings.Count, kings.Distinct().Count());
        Assert.All(kings, k => Assert.InRange(k, 1001, 1009));
    }

    [Fact]
    public void A_skin_on_sale_costs_exactly_the_stones_its_purchase_spends()
    {
        // A skin counts as on sale when the enum has a key with its name plus "Dummy". Skins
        // without such a key are skipped, so a new skin for sale needs that key to be checked
        // here.
        List<RebirthStoreData> onSale = BData.dictRebirthStore.Values
            .Where(i => i.eSubCategory == RebirthStoreCategory.eUnlockSkin && Enum.TryParse(i.eKey + "Dummy", out ValueKey _))
            .ToList();
        Assert.NotEmpty(onSale);
        foreach (RebirthStoreData item in onSale)
        {
            // The skin is stored twice, as a key and as text, and the two must agree.
            Assert.Equal(item.eSkinKey.ToString(), item.strValue);
            RebirthStorePackData pack = FirstPackOf(item.eKey)!;
            RebirthStorePackData priceTwin = FirstPackOf(Enum.Parse<ValueKey>(item.eKey + "Dummy"))!;
            // The shown price is split over two packs: the one holding the skin and the one
            // holding its "Dummy" twin.
            int price = pack.nCost + priceTwin.nCost;

            // The purchase records the item in its pack and the item's "Dummy2" twin in the pack's "Dummy2" twin.
            ValueKey paid = Enum.Parse<ValueKey>(item.eKey + "Dummy2");
            // Two names are built here, one from the item and one from its pack, and the paid twin
            // must lie in the pack's twin.
            RebirthStorePackData payTwin = BData.dictRebirthStorePack[Enum.Parse<ValueKey>(pack.eKey + "Dummy2")];
            Assert.Contains(paid, payTwin.listDetail);
            // Adds the cost of each magic-stone pack once for every time it lists either key. If
            // the skin's pack costs 30 and the pay twin 20, 50 is spent, so the "Dummy" pack must
            // cost 20 as well. Listing the skin in a second pack of 30 would raise the sum to 80
            // and fail. Locked packs count, which the pay twin relies on.
            int spent = new[] { item.eKey, paid }.Sum(k => BData.dictRebirthStorePack.Values
                .Where(p => p.eCategory == RebirthStoreCategory.eMaseog)
                .Sum(p => p.listDetail.Count(d => d == k) * p.nCost));
            Assert.True(price > 0, item.eKey.ToString());
            Assert.Equal(price, spent);
            // The twins are never offered on the store's shelves.
            Assert.True(payTwin.bLock);
        }
    }

    [Fact]
    public void Every_unit_and_equipment_an_item_names_exists_and_a_trait_lesson_teaches_a_trait_the_unit_lacks()
    {
        // For equipment items fValue holds the equipment number. Rows that cannot be drawn are
        // left out.
        Assert.All(BData.dictRebirthStore.Values.Where(i => i.eSubCategory == RebirthStoreCategory.eUnlockEquip && i.nRate > 0),
            i => Assert.True(BData.dictEquipment.ContainsKey((short)i.fValue), $"{i.eKey} names equipment {i.fValue}"));
        // In these four kinds fValue holds a unit number, so all of them must resolve in the unit
        // table.
        var unitKinds = new[]
        {
            RebirthStoreCategory.eUnlockUnit, RebirthStoreCategory.eUnlockMW, RebirthStoreCategory.eUnlockHeroSkin,
            RebirthStoreCategory.eUnlockKeyword,
        };
        Assert.All(BData.dictRebirthStore.Values.Where(i => unitKinds.Contains(i.eSubCategory)), i =>
        {
            Assert.True(BData.dictUnit.TryGetValue((short)i.fValue, out UnitData? unit), $"{i.eKey} names unit {i.fValue}");
            if (i.eSubCategory == RebirthStoreCategory.eUnlockKeyword)
            {
                // Teaching a trait that the unit already has would give the buyer nothing.
                Assert.DoesNotContain(i.eKeywordKey, unit!.listKeyword);
            }
        });
    }

    /// <summary>
    /// Returns the first match in the table's own order, or null when no pack lists the item. The
    /// skin test assumes a match, so a missing pack ends it with an exception.
    /// </summary>
    private static RebirthStorePackData? FirstPackOf(ValueKey item) =>
        BData.dictRebirthStorePack.Values.FirstOrDefault(p => p.listDetail.Contains(item));

    [Fact]
    public void Every_unlock_item_names_what_it_unlocks()
    {
        Assert.All(BData.dictRebirthStore.Values, i =>
        {
            // The sub-category decides which field says what is unlocked, and that field must not
            // be left at its empty key. Kinds that point to a numbered row need a positive fValue,
            // and a trait needs both the trait and the unit. Kinds without an arm pass, so a new
            // unlock kind needs an arm of its own to be checked.
            bool named = i.eSubCategory switch
            {
                RebirthStoreCategory.eUnlockRoom => i.eRoomKey != RoomKey.eNone,
                RebirthStoreCategory.eUnlockRelic => i.eRelicKey != RelicKey.eNone,
                RebirthStoreCategory.eUnlockSkill => i.eSkillKey != SkillKey.eNone,
                RebirthStoreCategory.eUnlockEvent => i.eEventKey != EventKey.eNone,
                RebirthStoreCategory.eUnlockWorld => i.eWorldKey != WorldKey.eNone,
                RebirthStoreCategory.eWakeMW or RebirthStoreCategory.eUnlockSkin or RebirthStoreCategory.eUnlockUnitSkin =>
                    i.eSkinKey != UnitSkinKey.eNone,
                RebirthStoreCategory.eUnlockTorture => i.eTortureToolKey != TortureToolKey.eNone,
                RebirthStoreCategory.eUnlockMap => i.eMapKey != MapKey.eNone,
                RebirthStoreCategory.eReduceMWCost => i.ePowerKey != PowerKey.eNone,
                RebirthStoreCategory.eUnlockKeyword => i.eKeywordKey != KeywordKey.Name.eNone && i.fValue > 0,
                RebirthStoreCategory.eUnlockUnit or RebirthStoreCategory.eUnlockEquip or RebirthStoreCategory.eUnlockHeroSkin
                    or RebirthStoreCategory.eUnlockMW => i.fValue > 0,
                _ => true,
            };
            Assert.True(named, $"{i.eKey} unlocks nothing");
            // Torture bonuses are recognised by name, since the switch above covers only the items
            // that unlock a tool.
            if (i.eKey.ToString().Contains("eTortureBonus", StringComparison.Ordinal))
            {
                Assert.NotEqual(TortureToolKey.eNone, i.eTortureToolKey);
            }
        });
        // A wake item raises its demon king's level cap by five, to the awakened maximum of fourteen.
        Assert.All(BData.dictRebirthStore.Values.Where(i => i.eSubCategory == RebirthStoreCategory.eWakeMW),
            i => Assert.Equal(5, (int)i.fValue));
    }
}
