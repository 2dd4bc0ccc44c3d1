/*
 * Checks how a pack's candidates are drawn, recorded and paid for, using small packs whose
 * contents each test chooses. Pack writes the item and pack rows into the static BData tables,
 * DrawRebirthStoreCandidates offers items from them, and Confirm records an opening with its pick.
 * The draw follows a random key held in the save, so it can be repeated until an opening is
 * confirmed. The balance is worked out from account levels and recorded purchases, which is why
 * the tests compare it before and after.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>Openings of one small magic-stone pack, the only one on the shelf.</summary>
[Collection(nameof(BData))]
public sealed class StoreOpeningTests : IDisposable
{
    private static readonly ValueKey PackKey = ValueKey.eOriMawangPack;

    private readonly AccountFixture fixture = new();

    public StoreOpeningTests()
    {
        // The shipped packs are removed so that Pack's own is the only one on sale. The fixed
        // random key makes the draws repeatable, and 1,000 levels at ten stones each give a
        // balance of 10,000.
        BData.dictRebirthStorePack.Clear();
        Kaldor.SetLong(ValueKey.eRandomRebirthStoreKey, 123_456);
        Kaldor.nUserRebirthLv = 1_000;
    }

    public void Dispose() => fixture.Dispose();

    // Store items of the ability kind with their maximum and weight; their order is the pack's.
    private static RebirthStorePackData Pack(int cost, int needOpen, params (ValueKey item, int max, int rate)[] entries)
    {
        var pack = new RebirthStorePackData { eKey = PackKey, eCategory = RebirthStoreCategory.eMaseog, nCost = cost, nNeedOpen = needOpen };
        foreach ((ValueKey item, int max, int rate) in entries)
        {
            // An item named twice overwrites its single row here but is added to listDetail twice,
            // which is how a test gives it a double share.
            BData.dictRebirthStore[item] = new RebirthStoreData { eKey = item, eCategory = RebirthStoreCategory.eAbility, eSubCategory = RebirthStoreCategory.eAbility, nMax = max, nRate = rate };
            pack.listDetail.Add(item);
        }
        BData.dictRebirthStorePack[PackKey] = pack;
        return pack;
    }

    /// <summary>
    /// Records a whole opening without drawing: first the pack's purchase, then the chosen item.
    /// The item need not have been offered, so a test can also try one that is at its maximum.
    /// </summary>
    private static void Confirm(ValueKey item)
    {
        Kaldor.BuyRebirthStore(PackKey, 1);
        Kaldor.UnlockRebirthStoreItem(PackKey, item, true, true);
    }

    [Fact]
    public void An_item_listed_twice_is_charged_twice_and_drawn_with_twice_the_weight()
    {
        RebirthStorePackData pack = Pack(10, 0, (ValueKey.eStartGold, 99, 1), (ValueKey.eStartGold, 99, 1), (ValueKey.eStartRelic, 99, 1));
        long before = Kaldor.uMaseog;
        AccountFixture.Obtain(ValueKey.eStartGold);
        // One copy of the item costs 20 because the pack lists it twice at 10 each.
        Assert.Equal(before - 20, Kaldor.uMaseog);

        int first = 0;
        // Gold holds two of the three equal weights, so about 400 of 600 draws should start with
        // it. Setting the key for each draw keeps the result the same on every run.
        for (long key = 100_000; key < 100_600; key++)
        {
            Kaldor.SetLong(ValueKey.eRandomRebirthStoreKey, key);
            first += Kaldor.DrawRebirthStoreCandidates(pack)[0] == ValueKey.eStartGold ? 1 : 0;
        }
        Assert.InRange(first, 350, 450);
    }

    [Fact]
    public void With_two_drawable_items_left_an_opening_offers_two_distinct_candidates()
    {
        // Only two of the four can be drawn: the monster item reaches its maximum of 1 in the next
        // step, despite its weight of 50, and the expansion has weight 0.
        RebirthStorePackData pack = Pack(10, 0, (ValueKey.eStartGold, 5, 3), (ValueKey.eStartRelic, 5, 1), (ValueKey.eStartMonster, 1, 50), (ValueKey.eDungeonExpand, 5, 0));
        AccountFixture.Obtain(ValueKey.eStartMonster);

        List<ValueKey> candidates = Kaldor.DrawRebirthStoreCandidates(pack);

        // The candidates are sorted because the test fixes which items are offered and not their
        // order.
        Assert.Equal([ValueKey.eStartGold, ValueKey.eStartRelic], candidates.Order());
        // Drawing alone does not count as an opening.
        Assert.Equal(0, Kaldor.GetPlayerRebirthStoreData(PackKey)!.nBuyCnt);
    }

    [Fact]
    public void An_abandoned_opening_shows_the_same_candidates_again_and_a_confirmed_one_a_new_draw()
    {
        ValueKey[] items = [ValueKey.eStartGold, ValueKey.eStartRelic, ValueKey.eStartMonster, ValueKey.eDungeonExpand, ValueKey.eMWStartLv, ValueKey.eMWStartLv2, ValueKey.eRareMonPro, ValueKey.eEggMonsterLv];
        // Eight items of equal weight with a maximum of 99 leave plenty to draw from, so a changed
        // result comes from the key and not from an item running out.
        RebirthStorePackData pack = Pack(10, 0, [.. items.Select(i => (i, 99, 1))]);
        List<ValueKey> first = Kaldor.DrawRebirthStoreCandidates(pack);

        // The application closes; the save is read back and the same pack opened again.
        SaveManager.PlayerDataSave();
        SaveManager.PlayerDataLoad();
        Kaldor.RefreshRebirthStoreFactor(false);
        List<ValueKey> again = Kaldor.DrawRebirthStoreCandidates(pack);
        Assert.Equal(3, first.Count);
        Assert.Equal(first, again);

        Confirm(first[0]);
        List<ValueKey> next = Kaldor.DrawRebirthStoreCandidates(pack);
        // The confirmed opening moves the draw on; without that the player would be offered the
        // same three again.
        Assert.NotEqual(first, next);
        Assert.Equal(1, Kaldor.GetRebirthStoreTotalBuyCnt(first[0]));
    }

    [Fact]
    public void An_item_at_its_maximum_is_neither_drawn_nor_recorded_and_a_sold_out_pack_draws_nothing()
    {
        RebirthStorePackData pack = Pack(10, 0, (ValueKey.eStartGold, 1, 1), (ValueKey.eStartRelic, 1, 1));
        Confirm(ValueKey.eStartGold);
        Assert.Equal([ValueKey.eStartRelic], Kaldor.DrawRebirthStoreCandidates(pack));

        // This opening picks an item already at its maximum of 1, and the count has to stay at 1.
        Confirm(ValueKey.eStartGold);
        Assert.Equal(1, Kaldor.CalcRebirthStoreTotalBuyCnt(ValueKey.eStartGold));

        Confirm(ValueKey.eStartRelic);
        Assert.Empty(Kaldor.DrawRebirthStoreCandidates(pack));
        Assert.False(Kaldor.IsRebirthStorePackBuyable(pack));
    }

    [Fact]
    public void The_balance_read_right_after_a_recording_already_shows_its_cost()
    {
        Pack(25, 0, (ValueKey.eStartGold, 9, 1));
        long before = Kaldor.uMaseog;

        Confirm(ValueKey.eStartGold);

        // No refresh is called between the recording and this read, so the balance must not come
        // from an outdated total.
        Assert.Equal(before - 25, Kaldor.uMaseog);
    }

    [Fact]
    public void A_pack_is_refused_when_the_balance_does_not_cover_it()
    {
        // The cost is one stone above the balance of 10,000.
        RebirthStorePackData pack = Pack(10_001, 0, (ValueKey.eStartGold, 9, 1));

        Assert.Empty(Kaldor.DrawRebirthStoreCandidates(pack));
        // A refused draw leaves no record of the pack in the save.
        Assert.Null(Kaldor.GetPlayerRebirthStoreData(PackKey));
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(10, true)]
    public void A_pack_waits_for_its_required_openings(int opened, bool buyable)
    {
        RebirthStorePackData pack = Pack(10, 10, (ValueKey.eStartGold, 9, 1));
        Kaldor.nTotalPackOpen = opened;

        // The limit is inclusive: with 10 openings required, 7 are too few and exactly 10 are
        // enough.
        Assert.Equal(buyable, Kaldor.IsRebirthStorePackBuyable(pack));
        // The category is checked too: as a skin pack it is refused even when the openings and the
        // balance suffice.
        pack.eCategory = RebirthStoreCategory.eSkinPack;
        Assert.False(Kaldor.IsRebirthStorePackBuyable(pack));
    }
}
