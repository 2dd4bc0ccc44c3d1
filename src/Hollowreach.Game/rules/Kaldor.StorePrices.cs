using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What the run's stores charge. A service gets dearer with every purchase of it in this run; the buying screens
// raise the counters, the prices only read them. The adjustments then apply in a fixed order, each truncated
// where the store has always truncated it, so a price shown is the price paid.
public static partial class Kaldor
{
    /// <summary>What a service costs when it has no definition: more than any purchase can reach.</summary>
    public const long UnpricedService = 999999;

    /// <summary>
    /// The price in gold of one purchase of <paramref name="eKey"/> now: its rising base, the deed relic, the
    /// difficulty's surcharge, the dealer world's discount, the run's gold factor and the late-day growth.
    /// </summary>
    public static long GetStorePrice(ActionStoreKey eKey)
    {
        if (!BData.dictActionStore.ContainsKey(eKey))
        {
            return UnpricedService;
        }
        // The packs of levels are priced from the single level's row.
        ActionStoreKey priced = eKey switch
        {
            ActionStoreKey.eMonLvUp5 or ActionStoreKey.eMonLvUp10 => ActionStoreKey.eMonLvUp,
            ActionStoreKey.eRoomLvUp5 or ActionStoreKey.eRoomLvUp10 => ActionStoreKey.eRoomLvUp,
            _ => eKey,
        };
        ActionStoreData data = BData.GetActionStoreData(priced);

        long c;
        int levels = eKey switch
        {
            ActionStoreKey.eMonLvUp5 or ActionStoreKey.eRoomLvUp5 => 5,
            ActionStoreKey.eMonLvUp10 or ActionStoreKey.eRoomLvUp10 => 10,
            _ => 1,
        };
        if (StoreBuyCounter(priced) is { } counter)
        {
            long n = GetInt(counter);
            c = 0;
            for (int i = 0; i < levels; i++)
            {
                c += data.nPrice + ((long)data.nInc * (n + i));
            }
        }
        else
        {
            c = data.nPrice;
        }

        float d = MathF.Ceiling((1f - GetRelicValue01(RelicKey.eTransDeed)) * c * (1f + GetDifficultValue(12)));
        WorldKey dealerWorld = data.eType switch
        {
            TaskKey.eMonsterDealer => WorldKey.eMonsterDealerSale,
            TaskKey.eRoomDealer => WorldKey.eRoomDealerSale,
            TaskKey.eEquipmentDealer => WorldKey.eEquipDealerSale,
            _ => WorldKey.eNone,
        };
        float f = dealerWorld != WorldKey.eNone && CheckPlayerWorld(dealerWorld)
            ? MathF.Truncate((1f - GetWorldValue(dealerWorld)) * d)
            : d;
        float p = MathF.Truncate(fGoldSaleService * f);
        if (CheckDifficult(39))
        {
            p = MathF.Truncate((MathF.Floor(nDay * 0.01f) + 1f) * 1.1f * p);
        }
        return (long)p;
    }

    /// <summary>The value-store counter of the purchases of a service in this run; none for a price that never rises.</summary>
    private static ValueKey? StoreBuyCounter(ActionStoreKey eKey) => eKey switch
    {
        ActionStoreKey.eEgg => ValueKey.eStoreBuyEgg,
        ActionStoreKey.eMonCompose => ValueKey.eStoreBuyMonCompose,
        ActionStoreKey.eMWCompose => ValueKey.eStoreBuyMWCompose,
        ActionStoreKey.eBuildPack => ValueKey.eStoreBuyBuild,
        ActionStoreKey.eRoomModi => ValueKey.eStoreBuyRoomModi,
        ActionStoreKey.eMonModi => ValueKey.eStoreBuyMonModi,
        ActionStoreKey.eMonLvUp or ActionStoreKey.eMonLvUp5 or ActionStoreKey.eMonLvUp10 => ValueKey.eStoreBuyMonLvUp,
        ActionStoreKey.eRoomLvUp or ActionStoreKey.eRoomLvUp5 or ActionStoreKey.eRoomLvUp10 => ValueKey.eStoreBuyRoomLvUp,
        ActionStoreKey.eEquipPack => ValueKey.eStoreBuyEquipPack,
        ActionStoreKey.eEquipChange => ValueKey.eStoreBuyEquipChange,
        ActionStoreKey.eRoomComponent => ValueKey.eStoreBuyRoomComponent,
        _ => null,
    };
}
