using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game;

// Properties over the value store and the clock that many rules read.
public static partial class Kaldor
{
    /// <summary>The highest cleared difficulty.</summary>
    public static int nClearDiff
    {
        get => GetInt(ValueKey.eClearDifficult);
        set => SetInt(ValueKey.eClearDifficult, value);
    }

    /// <summary>Remaining dungeon action points (rush mode).</summary>
    public static int nAPDungeon
    {
        get => GetInt(ValueKey.eAPDungeon);
        set => SetInt(ValueKey.eAPDungeon, value);
    }

    /// <summary>Remaining event action points (rush mode).</summary>
    public static int nAPEvent
    {
        get => GetInt(ValueKey.eAPEvent);
        set => SetInt(ValueKey.eAPEvent, value);
    }

    /// <summary>Boss battles fought in the run.</summary>
    public static int nBossBattle => GetInt(ValueKey.eBossBattle);

    public static int nSpecialBattle => GetInt(ValueKey.eSpecialBattle);

    public static int nGeneralBattle => GetInt(ValueKey.eGeneralBattle);

    /// <summary>The device clock's current date and time in UTC; no server is asked.</summary>
    public static DateTime dateServerTime => Runtime.Current.Device.Clock.UtcNow;

    /// <summary>The key drawn once per run that enters every reproducible seed.</summary>
    public static int nRandomSeedKey => GetInt(ValueKey.eRandomKey);

    /// <summary>The key drawn once per account that seeds the rebirth store's unlocks.</summary>
    public static long uRandomRebirthStoreSeedKey => GetLong(ValueKey.eRandomRebirthStoreKey);
}
