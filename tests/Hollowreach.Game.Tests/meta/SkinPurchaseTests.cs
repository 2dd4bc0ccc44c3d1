/*
 * Buys one skin through Kaldor.BuyUnitSkin and follows the purchase through the balance, the save
 * in memory, the stored save and the cloud copy. A skin's store item has a twin, named with the
 * suffix Dummy2 and held in a pack with the same suffix, and a sale must record both. The second
 * test removes the twin's row and checks that the purchase is then refused as a whole.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>A skin bought with magic stones on the shipped tables, with the cloud's stand-in signed in.</summary>
[Collection(nameof(BData))]
public sealed class SkinPurchaseTests : IDisposable
{
    private const UnitSkinKey Skin = UnitSkinKey.eLilithKor;

    private readonly CloudFixture cloud = new();
    private readonly CapturingLogSink log = new();

    public SkinPurchaseTests()
    {
        // The tests rest on real table rows, so a content problem stops them here and not in a
        // later, less clear assertion.
        Assert.Empty(ContentCheck.Run(SheetContent.DefaultDirectory));
        BData.ResetMWUnlockItem();
        Kaldor.RefreshRebirthStoreFactor(false);
        cloud.Host.Runtime.Log = new Logger(null, log);
        // The stones come from account levels, and this gives enough of them to pay for the skin.
        Kaldor.nUserRebirthLv = 100;
    }

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void A_sale_skin_records_its_item_and_twin_saves_uploads_and_costs_exactly_its_price()
    {
        cloud.SignIn();
        long before = Kaldor.uMaseog;
        ValueKey item = BData.GetRebirthStoreSkinIitem(Skin);
        ValueKey pack = BData.GetRebirthPackOfItem(item)!.eKey;
        // The twins are found by name alone. Enum.Parse throws if ValueKey has no such member, so
        // both names must exist in the enum.
        ValueKey item2 = Enum.Parse<ValueKey>(item + "Dummy2");
        ValueKey pack2 = Enum.Parse<ValueKey>(pack + "Dummy2");

        Kaldor.BuyUnitSkin(Skin);
        cloud.Host.RunFrames(4);

        // Two items are recorded but the price is taken once, so the twin must add nothing to the
        // cost.
        Assert.Equal(before - BData.GetSkinPrice(Skin), Kaldor.uMaseog);
        Assert.Contains(Skin, Kaldor.current.listUnlockUnitSkin);

        // Loading replaces the save in memory, so the counts below come from what the purchase
        // itself stored.
        SaveManager.PlayerDataLoad();
        Assert.Equal((1, 1), (Kaldor.current.dictRebirthStore[pack].dictDetail[item], Kaldor.current.dictRebirthStore[pack2].dictDetail[item2]));
        Assert.Equal((1, 1), (Kaldor.current.dictRebirthStore[pack].nBuyCnt, Kaldor.current.dictRebirthStore[pack2].nBuyCnt));

        cloud.Mgr.CloudLoad();
        cloud.Host.RunFrames(4);
        Assert.Equal(1, SaveManager.cloudData!.dictRebirthStore[pack2].dictDetail[item2]);
        Assert.Contains(Skin, SaveManager.cloudData.listUnlockUnitSkin);
    }

    [Fact]
    public void Without_its_twin_item_a_skin_records_nothing_and_the_log_names_the_twin()
    {
        ValueKey item = BData.GetRebirthStoreSkinIitem(Skin);
        // Only the table row goes; the enum name still exists, so the purchase has to notice the
        // missing row itself.
        BData.dictRebirthStore.Remove(Enum.Parse<ValueKey>(item + "Dummy2"));
        long before = Kaldor.uMaseog;

        Kaldor.BuyUnitSkin(Skin);

        // The refusal must come before the first write: a half-done sale would show up as a pack
        // record, an owned skin or a changed balance.
        Assert.Empty(Kaldor.current.dictRebirthStore);
        Assert.DoesNotContain(Skin, Kaldor.current.listUnlockUnitSkin);
        Assert.Equal(before, Kaldor.uMaseog);
        LogEntry entry = Assert.Single(log.OfLevel(LogLevel.Warning));
        Assert.Equal($"skin {Skin} is not sold: the rebirth store has no \"{item}Dummy2\"", entry.Message);
    }
}
