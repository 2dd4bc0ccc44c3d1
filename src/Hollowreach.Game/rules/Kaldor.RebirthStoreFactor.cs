using CC;

namespace Hollowreach.Game;

// What the rebirth-store purchases are worth to the rules, as the last refresh of the factors found them.
public static partial class Kaldor
{
    /// <summary>The factor of a rebirth-store item: its value times the times it was obtained; 0 when never obtained.</summary>
    public static float GetRebirthStoreFactor(ValueKey eKey) =>
        dictRebirthStoreFactor.TryGetValue(eKey, out float factor) ? factor : 0f;
}
