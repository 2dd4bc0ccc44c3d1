using CC;

namespace Hollowreach.Game;

// What the account has obtained from the rebirth store: counted afresh from the pack records, or read from the
// totals the last refresh of the store factors kept.
public static partial class Kaldor
{
    /// <summary>
    /// How many of a rebirth-store item the pack records of the save hold, summed over every pack; 0 when none
    /// holds it. Unlike <see cref="GetRebirthStoreTotalBuyCnt"/> this sees a recording at once.
    /// </summary>
    public static int CalcRebirthStoreTotalBuyCnt(ValueKey eKey)
    {
        int total = 0;
        foreach (PlayerRebirthStoreData record in current.dictRebirthStore.Values)
        {
            if (record.dictDetail.TryGetValue(eKey, out int count))
            {
                total += count;
            }
        }
        return total;
    }

    /// <summary>How many of a rebirth-store item the account has obtained, as last counted; 0 when none.</summary>
    public static int GetRebirthStoreTotalBuyCnt(ValueKey eKey) =>
        dictRebirthStoreTotalBuyCount.TryGetValue(eKey, out int count) ? count : 0;

    /// <summary>The item has been obtained at least once.</summary>
    public static bool CheckBuyRebirthStoreItem(ValueKey eKey) => GetRebirthStoreTotalBuyCnt(eKey) > 0;
}
