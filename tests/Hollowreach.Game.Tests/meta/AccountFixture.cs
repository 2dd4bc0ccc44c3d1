using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// A fresh account over the shipped tables, with a headless host for the value store. Items are obtained as the
/// store records them, in a pack record of their own, and the totals are counted again at once.
/// </summary>
internal sealed class AccountFixture : IDisposable
{
    public AccountFixture()
    {
        Host = new HeadlessHost();
        ShippedContent.Load();
        BData.ResetMWUnlockItem();
        Kaldor.RefreshRebirthStoreFactor(false);
    }

    public HeadlessHost Host { get; }

    /// <summary>Records <paramref name="copies"/> copies of a store item as obtained and recounts the totals.</summary>
    public static void Obtain(ValueKey item, int copies = 1, ValueKey pack = ValueKey.eRebirthPack1)
    {
        if (!Kaldor.current.dictRebirthStore.TryGetValue(pack, out PlayerRebirthStoreData? record))
        {
            record = new PlayerRebirthStoreData { eKey = pack };
            Kaldor.current.dictRebirthStore[pack] = record;
        }
        record.dictDetail[item] = record.dictDetail.GetValueOrDefault(item) + copies;
        Kaldor.RefreshRebirthStoreFactor(false);
    }

    /// <summary>Records clears of a challenge at the tiers given.</summary>
    public static void Cleared(ChallengeBattleKey key, params int[] tiers)
    {
        foreach (int tier in tiers)
        {
            Kaldor.ChallengeBattleClear(key, tier, false);
        }
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        Host.Dispose();
    }
}
