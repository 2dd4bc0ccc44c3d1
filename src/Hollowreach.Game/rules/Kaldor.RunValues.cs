using CC;

namespace Hollowreach.Game;

// The dungeon's soul capacity and the relics held, which the saves, the loads and the day change read.
public static partial class Kaldor
{
    /// <summary>The dungeon's soul capacity, the int value <see cref="ValueKey.eMaxSoul"/>.</summary>
    public static int nDungeonMaxSoul
    {
        get => GetInt(ValueKey.eMaxSoul);
        set => SetInt(ValueKey.eMaxSoul, value);
    }

    /// <summary>The run holds the relic at least once.</summary>
    public static bool CheckRelic(RelicKey eKey) => current.dictRelic.TryGetValue(eKey, out int count) && count > 0;
}
