/*
 * Runs the offer and price rules against the shipped tables instead of handmade pools, to catch
 * content that leaves an offer empty or a service without a price. The constructor completes the
 * new run with unlock data, the absent lists, a small dungeon and day 1, and the tests then read
 * the offers from Kaldor.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The offers and store prices over the shipped content at the start of a run.</summary>
[Collection(nameof(BData))]
public sealed class OfferContentTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    /// <summary>
    /// The run field has loaded the content before this body starts.
    /// </summary>
    public OfferContentTests()
    {
        BData.PlayerUnlockDataSetting();
        Kaldor.RefreshAbsent();
        DungeonSketch.Fill(Kaldor.dictCurrentBattleArea, "-1,0,_ 0,0,_ 1,0,_ 2,0,D");
        Kaldor.nDay = 1;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_new_run_on_the_shipped_content_has_full_offers()
    {
        // Offers are random, so the limits must hold for a range of seeds.
        for (int seed = 0; seed < 20; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            Assert.InRange(Kaldor.listRandomRelic.Count, 3, 5);
            Assert.Equal(RelicKey.eDungeonExpand, Kaldor.listRandomBossRelic[0]);
            Assert.Equal(5, Kaldor.listRandomRoom.Distinct().Count());
            Assert.NotEmpty(Kaldor.listRandomBunchRoom[0]);
            Assert.NotEmpty(Kaldor.listRandomBunchMonster[0]);
            Assert.NotEqual(0, Kaldor.sRandomMonster);
            Assert.InRange(Kaldor.listRandomTreasureBunch.Count, 1, 4);
        }
    }

    [Fact]
    public void Every_shipped_service_has_a_price_a_purchase_can_reach()
    {
        foreach (ActionStoreKey key in BData.dictActionStore.Keys)
        {
            // InRange includes both ends, so the 1 is subtracted to make UnpricedService itself
            // fail.
            Assert.InRange(Kaldor.GetStorePrice(key), 0, Kaldor.UnpricedService - 1);
        }
    }
}
