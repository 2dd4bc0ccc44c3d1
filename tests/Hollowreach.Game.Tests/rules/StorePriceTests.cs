/*
 * Checks what the dealers' services cost: the base price with its rise per purchase, then the
 * adjustments laid over it by relic, difficulty, world, gold factor and day. Every test writes the
 * service rows it needs into the static tables, sets counters or run state, and reads the result
 * through GetStorePrice. The constructor prepares the difficulty rows and the day, so a test that
 * raises nDifficult finds its levels defined. A service left without a row is a case of its own,
 * with a fixed price out of reach.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class StorePriceTests : IDisposable
{
    /// <summary>
    /// Created ahead of the constructor body, which already writes into the static state.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public StorePriceTests()
    {
        // Difficulty 0 is the run's level; 12 (the surcharge) and 39 (the day growth) share its category.
        DifficultyLevelTests.Level(0, category: 0, value: 0f);
        // The value is the surcharge's share: 0.5 makes a price half as high again once the run's
        // difficulty is 12.
        DifficultyLevelTests.Level(12, category: 0, value: 0.5f);
        // The growth tested at this level comes from the day, so the row's own value stays 0.
        DifficultyLevelTests.Level(39, category: 0, value: 0f);
        // A day below 100, before the first step of the day growth.
        Kaldor.nDay = 10;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Adds or replaces the row of one service. An inc of 0 keeps the purchase counters out of the
    /// price, and the store decides which dealer world can discount it.
    /// </summary>
    private static void Service(ActionStoreKey key, int price, int inc, TaskKey store = TaskKey.eDealer) =>
        BData.dictActionStore[key] = new ActionStoreData { eKey = key, eType = store, nPrice = price, nInc = inc };

    /// <summary>
    /// One level at counter 3 costs 10 + 3 x 2 = 16. Five levels cost 16 + 18 + 20 + 22 + 24 = 100,
    /// and ten run from 16 up to 34, which makes 250.
    /// </summary>
    [Theory]
    [InlineData(ActionStoreKey.eMonLvUp, 16)]
    [InlineData(ActionStoreKey.eMonLvUp5, 100)]
    [InlineData(ActionStoreKey.eMonLvUp10, 250)]
    [InlineData(ActionStoreKey.eRoomLvUp, 16)]
    [InlineData(ActionStoreKey.eRoomLvUp5, 100)]
    [InlineData(ActionStoreKey.eRoomLvUp10, 250)]
    public void Level_packs_sum_the_single_level_prices_at_the_following_counters(ActionStoreKey key, long price)
    {
        // Monster and room levels get the same price and rise, so one set of expected sums serves
        // both.
        Service(ActionStoreKey.eMonLvUp, 10, 2);
        Service(ActionStoreKey.eRoomLvUp, 10, 2);
        // The pack rows exist but do not price the packs.
        Service(ActionStoreKey.eMonLvUp5, 1, 1);
        Service(ActionStoreKey.eMonLvUp10, 1, 1);
        Service(ActionStoreKey.eRoomLvUp5, 1, 1);
        Service(ActionStoreKey.eRoomLvUp10, 1, 1);
        Kaldor.SetInt(ValueKey.eStoreBuyMonLvUp, 3);
        Kaldor.SetInt(ValueKey.eStoreBuyRoomLvUp, 3);

        Assert.Equal(price, Kaldor.GetStorePrice(key));
    }

    [Theory]
    [InlineData(ActionStoreKey.eEgg, ValueKey.eStoreBuyEgg)]
    [InlineData(ActionStoreKey.eMonCompose, ValueKey.eStoreBuyMonCompose)]
    [InlineData(ActionStoreKey.eMWCompose, ValueKey.eStoreBuyMWCompose)]
    [InlineData(ActionStoreKey.eBuildPack, ValueKey.eStoreBuyBuild)]
    [InlineData(ActionStoreKey.eRoomModi, ValueKey.eStoreBuyRoomModi)]
    [InlineData(ActionStoreKey.eMonModi, ValueKey.eStoreBuyMonModi)]
    [InlineData(ActionStoreKey.eEquipPack, ValueKey.eStoreBuyEquipPack)]
    [InlineData(ActionStoreKey.eEquipChange, ValueKey.eStoreBuyEquipChange)]
    [InlineData(ActionStoreKey.eRoomComponent, ValueKey.eStoreBuyRoomComponent)]
    public void Each_service_rises_with_its_own_counter(ActionStoreKey key, ValueKey counter)
    {
        // With no purchase the price is the bare 40; two purchases make it 40 + 2 x 7 = 54.
        Service(key, 40, 7);
        Assert.Equal(40, Kaldor.GetStorePrice(key));
        Kaldor.SetInt(counter, 2);
        // Another service's purchases do not move it.
        Kaldor.SetInt(ValueKey.eStoreBuyMonLvUp, 50);

        Assert.Equal(54, Kaldor.GetStorePrice(key));
    }

    [Theory]
    [InlineData(ActionStoreKey.eMonSale)]
    [InlineData(ActionStoreKey.eEquipRemove)]
    [InlineData(ActionStoreKey.eRoomLvUpPack)]
    [InlineData(ActionStoreKey.eMonsterLvUpPack)]
    public void Services_without_a_counter_keep_their_base_price(ActionStoreKey key)
    {
        Service(key, 40, 7);
        // The counters are found by the prefix of their names, so one added to the enum under that
        // prefix is covered too. A service that followed any of them would cost 40 + 5 x 7 = 75.
        foreach (ValueKey counter in Enum.GetValues<ValueKey>().Where(k => k.ToString().StartsWith("eStoreBuy", StringComparison.Ordinal)))
        {
            Kaldor.SetInt(counter, 5);
        }

        Assert.Equal(40, Kaldor.GetStorePrice(key));
    }

    [Fact]
    public void A_service_without_a_definition_costs_more_than_any_purchase_reaches()
    {
        // The constructor adds no service rows, so eEgg has none here.
        Assert.Equal(999999, Kaldor.GetStorePrice(ActionStoreKey.eEgg));
        // A pack without its own row is unpriced even while the single level has one.
        Service(ActionStoreKey.eMonLvUp, 10, 2);
        Assert.Equal(999999, Kaldor.GetStorePrice(ActionStoreKey.eMonLvUp5));
    }

    /// <summary>
    /// The order matters because of the rounding between steps: the deed and the surcharge give 114
    /// by one ceiling, the world halves that to 57, and the gold factor makes 51.3, cut to 51.
    /// </summary>
    [Theory]
    // deed, surcharge applies, store, world, gold factor, price
    [InlineData(0f, false, TaskKey.eDealer, WorldKey.eNone, 1f, 100)]
    [InlineData(0.25f, false, TaskKey.eDealer, WorldKey.eNone, 1f, 75)]
    // ceiling(0.75 x 101 x 1.5) = ceiling(113.625) = 114 before the world and the gold factor.
    [InlineData(0.25f, true, TaskKey.eDealer, WorldKey.eNone, 1f, 114, 101)]
    [InlineData(0.25f, true, TaskKey.eMonsterDealer, WorldKey.eMonsterDealerSale, 1f, 57, 101)]
    [InlineData(0.25f, true, TaskKey.eMonsterDealer, WorldKey.eMonsterDealerSale, 0.9f, 51, 101)]
    [InlineData(0f, false, TaskKey.eRoomDealer, WorldKey.eRoomDealerSale, 1f, 50)]
    [InlineData(0f, false, TaskKey.eEquipmentDealer, WorldKey.eEquipDealerSale, 1f, 50)]
    // A dealer world only discounts its own dealer.
    [InlineData(0f, false, TaskKey.eRoomDealer, WorldKey.eMonsterDealerSale, 1f, 100)]
    [InlineData(0f, false, TaskKey.eDealer, WorldKey.eEquipDealerSale, 1f, 100)]
    [InlineData(0f, false, TaskKey.eDealer, WorldKey.eNone, 0.333f, 33)]
    public void The_adjustments_apply_in_order_each_truncated(
        float deed, bool surcharge, TaskKey store, WorldKey world, float goldFactor, long price, int basePrice = 100)
    {
        Service(ActionStoreKey.eEgg, basePrice, 0, store);
        // Without a deed neither the relic's definition nor its ownership is written; both are
        // needed for the discount of the other rows.
        if (deed > 0f)
        {
            BData.dictRelic[RelicKey.eTransDeed] = new RelicData { eKey = RelicKey.eTransDeed, fValue01 = deed };
            Kaldor.current.dictRelic[RelicKey.eTransDeed] = 1;
        }
        // Otherwise the run stays at difficulty 0, where the surcharge does not reach the price.
        if (surcharge)
        {
            Kaldor.nDifficult = 12;
        }
        // All three dealer worlds are defined in each case, so a missing discount comes from the
        // choice of world and store and not from a missing row.
        foreach (WorldKey w in new[] { WorldKey.eMonsterDealerSale, WorldKey.eRoomDealerSale, WorldKey.eEquipDealerSale })
        {
            BData.dictWorld[w] = new WorldData { eKey = w, fValue = 0.5f };
        }
        Kaldor.current.eNowWorld = world;
        Kaldor.fGoldSaleService = goldFactor;

        Assert.Equal(price, Kaldor.GetStorePrice(ActionStoreKey.eEgg));
    }

    /// <summary>
    /// The rows fit 100 x 1.1 x (1 + day / 100) with the day's hundreds cut to whole: day 99 still
    /// counts 0 and gives 110, day 250 counts 2 and gives 330.
    /// </summary>
    [Theory]
    [InlineData(10, 110)]
    [InlineData(99, 110)]
    [InlineData(100, 220)]
    [InlineData(250, 330)]
    public void From_the_day_growth_level_on_prices_grow_a_tenth_and_a_step_every_hundred_days(int day, long price)
    {
        Service(ActionStoreKey.eEgg, 100, 0);
        // Takes the surcharge out of the price, so that the expected figures hold the day growth
        // alone.
        DifficultyLevelTests.Level(12, category: 0, value: 0f);
        Kaldor.nDifficult = 39;
        Kaldor.nDay = day;

        Assert.Equal(price, Kaldor.GetStorePrice(ActionStoreKey.eEgg));
    }
}
