using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Properties over the value store and the clock that many rules read.
public static partial class Kaldor
{
    /// <summary>
    /// The cleared difficulty: how many levels are cleared, from level 0 up. A stored value beyond the difficulty
    /// table (written by a version with more levels) reads as every level of this table cleared, so that no reader
    /// looks up a level the table lacks; the value store keeps the stored value.
    /// </summary>
    public static int nClearDiff
    {
        get
        {
            int stored = GetInt(ValueKey.eClearDifficult);
            return BData.dictDifficult.Count == 0 ? stored : Math.Min(stored, BData.dictDifficult.Keys.Max() + 1);
        }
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
    public static int nBossBattle
    {
        get => GetInt(ValueKey.eBossBattle);
        set => SetInt(ValueKey.eBossBattle, value);
    }

    /// <summary>Special battles fought in the run.</summary>
    public static int nSpecialBattle
    {
        get => GetInt(ValueKey.eSpecialBattle);
        set => SetInt(ValueKey.eSpecialBattle, value);
    }

    /// <summary>General battles fought in the run.</summary>
    public static int nGeneralBattle
    {
        get => GetInt(ValueKey.eGeneralBattle);
        set => SetInt(ValueKey.eGeneralBattle, value);
    }

    /// <summary>The device clock's current date and time in UTC; no server is asked.</summary>
    public static DateTime dateServerTime => Runtime.Current.Device.Clock.UtcNow;

    /// <summary>The key drawn once per run that enters every reproducible seed.</summary>
    public static int nRandomSeedKey => GetInt(ValueKey.eRandomKey);

    /// <summary>The key drawn once per account that seeds the rebirth store's unlocks.</summary>
    public static long uRandomRebirthStoreSeedKey => GetLong(ValueKey.eRandomRebirthStoreKey);
}
