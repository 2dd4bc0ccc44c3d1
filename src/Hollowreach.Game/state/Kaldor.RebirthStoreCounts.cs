using CC;

namespace Hollowreach.Game;

// What the account has obtained from the rebirth store, as counted by the last refresh of its factors.
public static partial class Kaldor
{
    /// <summary>How many of a rebirth-store item the account has obtained; 0 when none.</summary>
    public static int GetRebirthStoreTotalBuyCnt(ValueKey eKey) =>
        dictRebirthStoreTotalBuyCount.TryGetValue(eKey, out int count) ? count : 0;

    /// <summary>The item has been obtained at least once.</summary>
    public static bool CheckBuyRebirthStoreItem(ValueKey eKey) => GetRebirthStoreTotalBuyCnt(eKey) > 0;
}
