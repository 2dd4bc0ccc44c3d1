/*
 * Checks how the purchases recorded in rebirth packs become totals, factors, room weights and skin
 * lists when Kaldor.RefreshRebirthStoreFactor runs. A case defines items with Item, records copies
 * with Pack, calls the refresh and then reads the results from Kaldor and BData. The results are a
 * snapshot: later changes to a record do not show until the next refresh. The refresh argument
 * decides whether copies beyond an item's maximum are taken back. Kaldor and BData are static, so
 * the fixture is set up and disposed of around each case.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RebirthStoreFactorTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RebirthStoreFactorTests() =>
        // The refresh ends with the dark road's capacity, so every case needs its room.
        BData.dictRoomKind[RoomKey.eDarkRoad] = new RoomData { eRoomKey = RoomKey.eDarkRoad };

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The high default maximum keeps trimming out of the cases that are not about it.
    /// </summary>
    private static void Item(ValueKey eKey, RebirthStoreCategory category, float value, int max = 99) =>
        BData.dictRebirthStore[eKey] = new RebirthStoreData { eKey = eKey, eCategory = category, fValue = value, nMax = max };

    // One pack record per call, in the order the account opened them (which is not the order of the pack keys).
    private static PlayerRebirthStoreData Pack(ValueKey pack, params (ValueKey item, int count)[] items)
    {
        var record = new PlayerRebirthStoreData { eKey = pack, nBuyCnt = items.Length };
        foreach ((ValueKey item, int count) in items)
        {
            record.dictDetail[item] = count;
        }
        Kaldor.current.dictRebirthStore[pack] = record;
        return record;
    }

    [Fact]
    public void Ability_and_function_items_are_worth_their_value_per_copy_across_every_pack()
    {
        Item(ValueKey.eSaveSoulPro, RebirthStoreCategory.eAbility, 0.05f);
        Item(ValueKey.eAutoPower, RebirthStoreCategory.eFunction, 2f);
        Item(ValueKey.eMWIrea, RebirthStoreCategory.eUnlock, 1001f);
        Item(ValueKey.eMWSecurity, RebirthStoreCategory.eAbility, 1f);
        Pack(ValueKey.eRebirthPack1, (ValueKey.eSaveSoulPro, 2), (ValueKey.eMWIrea, 1), (ValueKey.eMWSecurity, 3));
        Pack(ValueKey.eOriMawangPack, (ValueKey.eSaveSoulPro, 1));
        // A leftover factor for an item that has no row here; it must be gone afterwards, so the
        // refresh rebuilds the dictionary and does not merge into it.
        Kaldor.dictRebirthStoreFactor[ValueKey.eSavePrisonerPro] = 7f;

        Kaldor.RefreshRebirthStoreFactor(true);

        Assert.Equal(0.15f, Kaldor.GetRebirthStoreFactor(ValueKey.eSaveSoulPro), 6);
        // The soul item has 2 + 1 = 3 copies at 0.05. An ability or function item without copies
        // still gets an entry of 0, while the unlock item gets none and so reads as 0 despite its
        // value of 1001.
        Assert.Equal(new Dictionary<ValueKey, float> { [ValueKey.eSaveSoulPro] = 0.05f * 3, [ValueKey.eAutoPower] = 0f, [ValueKey.eMWSecurity] = 3f }, Kaldor.dictRebirthStoreFactor);
        Assert.Equal(0f, Kaldor.GetRebirthStoreFactor(ValueKey.eMWIrea));
        // The totals cover the unlock category too, but leave out an item nobody bought, the
        // reverse of what the factors do.
        Assert.Equal(new Dictionary<ValueKey, int> { [ValueKey.eSaveSoulPro] = 3, [ValueKey.eMWIrea] = 1, [ValueKey.eMWSecurity] = 3 }, Kaldor.dictRebirthStoreTotalBuyCount);
        Assert.True(Kaldor.CheckBuyRebirthStoreItem(ValueKey.eMWIrea));
        Assert.False(Kaldor.CheckBuyRebirthStoreItem(ValueKey.eAutoPower));
        // The room definitions were refreshed from the new factors.
        Assert.Equal(3, BData.GetRoom(RoomKey.eDarkRoad).nBatchMonster);
    }

    [Fact]
    public void The_kept_totals_lag_behind_a_recording_that_a_count_of_the_records_sees_at_once()
    {
        Item(ValueKey.eSaveSoulPro, RebirthStoreCategory.eAbility, 0.05f);
        PlayerRebirthStoreData record = Pack(ValueKey.eRebirthPack1, (ValueKey.eSaveSoulPro, 2));
        Kaldor.RefreshRebirthStoreFactor(false);

        // Only the record changes here, with no refresh after it: the kept total stays at 2 while
        // the direct count finds 5.
        record.dictDetail[ValueKey.eSaveSoulPro] = 5;

        Assert.Equal((2, 5, 0), (Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eSaveSoulPro), Kaldor.CalcRebirthStoreTotalBuyCnt(ValueKey.eSaveSoulPro), Kaldor.CalcRebirthStoreTotalBuyCnt(ValueKey.eAutoPower)));
    }

    // The value of the rare-room item and its copies, the battle mode; the five room-grade weights.
    [Theory]
    [InlineData(5f, 2, BattleMode.eNormal, new[] { 110, 60, 30, 15, 12 })]
    [InlineData(5f, 2, BattleMode.eStory, new[] { 100, 50, 20, 5, 2 })]
    [InlineData(2.5f, 1, BattleMode.eNormal, new[] { 102, 52, 22, 7, 4 })]
    [InlineData(3.5f, 1, BattleMode.eRush, new[] { 104, 54, 24, 9, 6 })]
    [InlineData(5f, 0, BattleMode.eNormal, new[] { 100, 50, 20, 5, 2 })]
    public void Rare_rooms_raise_every_grade_weight_by_the_rounded_factor_outside_story_mode(float value, int copies, BattleMode mode, int[] weights)
    {
        Item(ValueKey.eRareRoomPro, RebirthStoreCategory.eAbility, value);
        Pack(ValueKey.eRebirthPack1, (ValueKey.eRareRoomPro, copies));
        Kaldor.current.eBattleMode = mode;
        // Starting from ones shows that the weights are set from fixed bases of 100, 50, 20, 5 and
        // 2, not added to what was there. Two copies at 5 add 10 to each grade; 2.5 rounds to 2
        // and 3.5 to 4.
        BData.aryRoomGradeRate = [1, 1, 1, 1, 1];

        Kaldor.RefreshRebirthStoreFactor(true);

        Assert.Equal(weights, BData.aryRoomGradeRate);
    }

    [Fact]
    public void Copies_beyond_the_maximum_are_taken_back_from_the_last_record_and_counted_again()
    {
        Item(ValueKey.eSaveSoulPro, RebirthStoreCategory.eAbility, 1f, max: 5);
        Item(ValueKey.eAutoPower, RebirthStoreCategory.eFunction, 1f, max: 1);
        PlayerRebirthStoreData first = Pack(ValueKey.eRebirthPack1, (ValueKey.eSaveSoulPro, 4));
        PlayerRebirthStoreData second = Pack(ValueKey.eOriMawangPack, (ValueKey.eSaveSoulPro, 3), (ValueKey.eAutoPower, 1));

        // With false the excess is left alone, so all 7 copies count although the maximum is 5.
        Kaldor.RefreshRebirthStoreFactor(false);
        Assert.Equal((7, 7f), (Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eSaveSoulPro), Kaldor.GetRebirthStoreFactor(ValueKey.eSaveSoulPro)));
        Assert.Equal(3, second.dictDetail[ValueKey.eSaveSoulPro]);

        // The excess is 7 - 5 = 2, taken from the later record, which falls from 3 to 1 while the
        // first keeps 4. The other item sits exactly at its maximum and loses nothing. Totals and
        // factors must be worked out after the trimming to give 5.
        Kaldor.RefreshRebirthStoreFactor(true);
        Assert.Equal(new Dictionary<ValueKey, int> { [ValueKey.eSaveSoulPro] = 4 }, first.dictDetail);
        Assert.Equal(new Dictionary<ValueKey, int> { [ValueKey.eSaveSoulPro] = 1, [ValueKey.eAutoPower] = 1 }, second.dictDetail);
        Assert.Equal((5, 5f), (Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eSaveSoulPro), Kaldor.GetRebirthStoreFactor(ValueKey.eSaveSoulPro)));
    }

    [Fact]
    public void An_excess_larger_than_the_last_record_holds_goes_on_into_the_earlier_records()
    {
        Item(ValueKey.eSaveSoulPro, RebirthStoreCategory.eAbility, 1f, max: 2);
        Item(ValueKey.eAutoPower, RebirthStoreCategory.eFunction, 1f, max: 3);
        PlayerRebirthStoreData first = Pack(ValueKey.eOriAutoPack, (ValueKey.eSaveSoulPro, 4), (ValueKey.eAutoPower, 2));
        PlayerRebirthStoreData middle = Pack(ValueKey.eRebirthPack1, (ValueKey.eAutoPower, 1));
        PlayerRebirthStoreData last = Pack(ValueKey.eOriMawangPack, (ValueKey.eSaveSoulPro, 3));

        // Seven copies against a maximum of 2 leave an excess of 5. The last record gives up its 3
        // and loses the entry altogether, the middle one has no such item and is passed over, and
        // the first gives the remaining 2.
        Kaldor.RefreshRebirthStoreFactor(true);

        Assert.Equal(new Dictionary<ValueKey, int> { [ValueKey.eSaveSoulPro] = 2, [ValueKey.eAutoPower] = 2 }, first.dictDetail);
        Assert.Equal(new Dictionary<ValueKey, int> { [ValueKey.eAutoPower] = 1 }, middle.dictDetail);
        Assert.Empty(last.dictDetail);
        Assert.Equal((2, 3), (Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eSaveSoulPro), Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eAutoPower)));
    }

    [Fact]
    public void Each_unlocked_skin_is_listed_for_both_units_its_definition_names()
    {
        BData.dictUnitSkin[UnitSkinKey.eEmmaDef] = new UnitSkinData { eKey = UnitSkinKey.eEmmaDef, sUnitIdx = 1001, sUnitIdx2 = 1005 };
        BData.dictUnitSkin[UnitSkinKey.eTaniaDef] = new UnitSkinData { eKey = UnitSkinKey.eTaniaDef, sUnitIdx = 1001 };
        BData.dictUnitSkin[UnitSkinKey.eLilithDef] = new UnitSkinData { eKey = UnitSkinKey.eLilithDef, sUnitIdx = 1002 };
        Kaldor.current.listUnlockUnitSkin = [UnitSkinKey.eEmmaDef, UnitSkinKey.eTaniaDef];
        // This skin is defined but not unlocked, so its old listing must disappear; the lists are
        // built anew from the unlocked skins.
        Kaldor.dictUnitSkin[1002] = [UnitSkinKey.eLilithDef];

        Kaldor.RefreshRebirthStoreFactor(true);

        // Skins for the same unit gather in one list in unlock order, and a skin that names a
        // second unit appears under both.
        Assert.Equal([UnitSkinKey.eEmmaDef, UnitSkinKey.eTaniaDef], Kaldor.dictUnitSkin[1001]);
        Assert.Equal([UnitSkinKey.eEmmaDef], Kaldor.dictUnitSkin[1005]);
        Assert.False(Kaldor.dictUnitSkin.ContainsKey(1002));
    }
}
