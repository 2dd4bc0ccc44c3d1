/*
 * Checks how Kaldor derives magic stones and keeps the records of the rebirth store. Stones are
 * not a stored purse: the balance follows from what was earned through attendance, levels, quests
 * and challenges, less what the recorded store items cost. The tests therefore set those sources
 * directly and read the totals. Buying a pack and recording an item are separate steps, in that
 * order, because an item is refused for a pack without a record.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>Magic stones and the store's records over the shipped tables.</summary>
[Collection(nameof(BData))]
public sealed class MaseogTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with its own
    /// fixture and disposes it at the end. The shared collection keeps these tests from running
    /// alongside others that use the static BData.
    /// </summary>
    private readonly AccountFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_new_account_has_no_magic_stones()
    {
        Assert.Equal((0L, 0L, 0L), (Kaldor.uMaxMaseog, Kaldor.uConsMaseog, Kaldor.uMaseog));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(13, 130)]
    [InlineData(14, 140)]
    [InlineData(15, 160)]
    [InlineData(28, 420)]
    [InlineData(29, 420)]
    public void Attendance_stamps_earn_ten_each_then_twenty_each_up_to_the_28th(int stamps, long stones)
    {
        // The stamps are identical, so their number alone counts. Fourteen give 140, the 15th adds
        // 20 for 160, and the 28th brings 140 + 14 x 20 = 420, where it stops: a 29th adds
        // nothing.
        Kaldor.current.listAttend = [.. Enumerable.Repeat("20260101000000", stamps)];

        Assert.Equal(stones, Kaldor.uMaseog);
    }

    [Fact]
    public void Levels_quest_steps_and_paying_challenge_tiers_add_up()
    {
        Kaldor.nUserRebirthLv = 3;
        Kaldor.nConquerorLv = 2;
        Kaldor.current.dictQuest[QuestType.eSurvivalDays] = 2;
        Kaldor.current.dictQuest[QuestType.eMonsterBatch] = 0;
        // Three account levels give 30 and two conqueror levels 20; the quest entries add the 5
        // and the 10, which makes 65.
        Assert.Equal(30L + 20L + 5L + 10L, Kaldor.uMaxMaseog);

        // A hard clear counts at easy, normal and hard; the metronome pays its easy tier once, whatever its clears.
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eFixedFate, ChallengeBattleKey.eMetronome];
        // Difficulty 2 is the hard one. Its single clear pays 30, 40 and 50 for the three tiers,
        // and the metronome adds 30, so the total rises from 65 to 215.
        Kaldor.current.nChallengeBattleDiff = 2;
        Kaldor.nPlayingVersion = 354;
        Kaldor.ChallengeBattleClear();
        AccountFixture.Cleared(ChallengeBattleKey.eMetronome, 0, 3, 3);

        Assert.Equal(65L + 30L + 40L + 50L + 30L, Kaldor.uMaxMaseog);
    }

    [Fact]
    public void Recording_an_item_spends_its_price_in_every_magic_stone_pack_listing_it_at_once()
    {
        // Level 100 earns 1,000 stones, enough to keep the balance easy to follow after the
        // charges.
        Kaldor.nUserRebirthLv = 100;
        RebirthStorePackData pack = BData.GetRebirthStorePackByCategory(RebirthStoreCategory.eMaseog).First(p => p.listDetail.Count > 0);
        ValueKey item = pack.listDetail[0];
        // A pack charges its price as often as it lists the item. If two packs listed it once each
        // at 10 and 20, a single recording would cost 30.
        long charges = BData.GetRebirthStorePackByCategory(RebirthStoreCategory.eMaseog).Sum(p => (long)p.listDetail.Count(i => i == item) * p.nCost);

        Kaldor.BuyRebirthStore(pack.eKey, 1);
        Kaldor.UnlockRebirthStoreItem(pack.eKey, item, false, false);

        Assert.Equal(1_000L - charges, Kaldor.uMaseog);
        // The amount to return is this pack's price, not the sum charged above; an unknown item
        // returns 0.
        Assert.Equal(pack.nCost, Kaldor.GetReturnMaseogCost(item));
        Assert.Equal(0, Kaldor.GetReturnMaseogCost(ValueKey.eNone));
    }

    [Theory]
    [InlineData(ValueKey.eMonsterBan, true)]
    [InlineData(ValueKey.eMapSpider, true)]
    [InlineData(ValueKey.eSuccessionRoom3, true)]
    [InlineData(ValueKey.eStartGold, false)]
    public void Some_items_make_the_title_rebuild_its_set_up(ValueKey item, bool refresh)
    {
        // The pack has to be opened first, or the item would not be recorded at all and the
        // refresh flag would tell nothing.
        Kaldor.BuyRebirthStore(ValueKey.eRebirthPack1, 1);

        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, item, true, false);

        Assert.Equal(refresh, Kaldor.bPageTitleRefresh);
        // The item is counted in each case, so a false flag means that no rebuild is needed, not
        // that the purchase failed.
        Assert.Equal(1, Kaldor.GetRebirthStoreTotalBuyCnt(item));
    }

    [Fact]
    public void An_item_at_its_maximum_a_pack_never_opened_or_an_unknown_item_is_not_recorded()
    {
        int max = BData.GetRebirthStore(ValueKey.eMonsterBan).nMax;
        AccountFixture.Obtain(ValueKey.eMonsterBan, max);

        // Three refusals in turn: an item already at its maximum, a pack without a record, and a
        // key that is no item. The first would otherwise raise the refresh flag, so the flag
        // staying false also shows that nothing was done.
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eMonsterBan, true, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eOriMawangPack, ValueKey.eStartGold, true, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eNone, true, false);

        Assert.Equal(max, Kaldor.CalcRebirthStoreTotalBuyCnt(ValueKey.eMonsterBan));
        Assert.Null(Kaldor.GetPlayerRebirthStoreData(ValueKey.eOriMawangPack));
        Assert.False(Kaldor.bPageTitleRefresh);
    }

    [Fact]
    public void Buying_counts_openings_and_zero_only_makes_the_record()
    {
        // Zero openings still create the record, with a count of 0, which makes the pack known to
        // later calls. The next purchase adds its 2 to that count.
        Kaldor.BuyRebirthStore(ValueKey.eOriMawangPack, 0);
        Assert.Equal((ValueKey.eOriMawangPack, 0), (Kaldor.GetPlayerRebirthStoreData(ValueKey.eOriMawangPack)!.eKey, Kaldor.GetPlayerRebirthStoreData(ValueKey.eOriMawangPack)!.nBuyCnt));

        Kaldor.BuyRebirthStore(ValueKey.eOriMawangPack, 2);
        Assert.Equal(2, Kaldor.GetPlayerRebirthStoreData(ValueKey.eOriMawangPack)!.nBuyCnt);
    }

    [Fact]
    public void Only_the_first_rebirth_pack_s_existing_entry_is_set()
    {
        AccountFixture.Obtain(ValueKey.eStartGold, 1, ValueKey.eRebirthPack1);
        AccountFixture.Obtain(ValueKey.eStartGold, 1, ValueKey.eOriMawangPack);

        // The same item sits in two packs with a count of 1; just the entry under eRebirthPack1
        // becomes 4. The second call names an item without an entry there and must not create one.
        Kaldor.SetPLayerRebirthStoreDataCnt(ValueKey.eStartGold, 4);
        Kaldor.SetPLayerRebirthStoreDataCnt(ValueKey.eMonsterBan, 4);

        Assert.Equal(4, Kaldor.current.dictRebirthStore[ValueKey.eRebirthPack1].dictDetail[ValueKey.eStartGold]);
        Assert.Equal(1, Kaldor.current.dictRebirthStore[ValueKey.eOriMawangPack].dictDetail[ValueKey.eStartGold]);
        Assert.False(Kaldor.current.dictRebirthStore[ValueKey.eRebirthPack1].dictDetail.ContainsKey(ValueKey.eMonsterBan));
    }

    [Fact]
    public void The_conqueror_pack_goes_off_the_shelf_once_it_gave_as_many_items_as_the_conqueror_level()
    {
        RebirthStorePackData pack = BData.GetRebirthStorePackData(ValueKey.eConquerorPack);
        Kaldor.nConquerorLv = 3;
        Kaldor.nTotalPackOpen = 1_000;
        // Three different items are obtained once each. With two given at conqueror level 3 the
        // pack is still for sale; the third makes the numbers equal and takes it off. The count of
        // opened packs stays the same, so it cannot cause the change.
        AccountFixture.Obtain(pack.listDetail[0], 1, ValueKey.eConquerorPack);
        AccountFixture.Obtain(pack.listDetail[1], 1, ValueKey.eConquerorPack);
        Assert.True(Kaldor.IsRebirthStorePackBuyable(pack));

        AccountFixture.Obtain(pack.listDetail[2], 1, ValueKey.eConquerorPack);

        Assert.False(Kaldor.IsRebirthStorePackBuyable(pack));
    }

    [Fact]
    public void Packs_that_give_one_thing_go_off_the_shelf_once_it_is_owned_or_maxed()
    {
        Kaldor.nTotalPackOpen = 1_000;
        RebirthStorePackData tania = BData.GetRebirthStorePackData(ValueKey.eOriTania);
        RebirthStorePackData inherit = BData.GetRebirthStorePackData(ValueKey.eOriInheritMonster);
        // Both answers are taken before anything is obtained, to compare with those afterwards.
        bool taniaBefore = Kaldor.IsRebirthStorePackBuyable(tania);
        bool inheritBefore = Kaldor.IsRebirthStorePackBuyable(inherit);

        AccountFixture.Obtain(ValueKey.eMWIfrit);
        AccountFixture.Obtain(ValueKey.eSuccessionMon, BData.GetRebirthStore(ValueKey.eSuccessionMon).nMax);

        // Before that, a pack was for sale exactly when its category is eMaseog, so the expected
        // value is read from the table. Owning eMWIfrit once then closes the first pack, while the
        // second closes when eSuccessionMon reaches its nMax.
        Assert.Equal((tania.eCategory == RebirthStoreCategory.eMaseog, inherit.eCategory == RebirthStoreCategory.eMaseog), (taniaBefore, inheritBefore));
        Assert.False(Kaldor.IsRebirthStorePackBuyable(tania));
        Assert.False(Kaldor.IsRebirthStorePackBuyable(inherit));
    }
}
