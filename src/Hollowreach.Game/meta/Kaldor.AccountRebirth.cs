using CC;

namespace Hollowreach.Game;

// The account's levels and their experience, kept in the value store, and each demon king's rebirth record.
// Levels are kept 0-based; screens show them plus one.
public static partial class Kaldor
{
    /// <summary>The account rebirth level, the int value <see cref="ValueKey.eUserRebirthLv"/>.</summary>
    public static int nUserRebirthLv
    {
        get => GetInt(ValueKey.eUserRebirthLv);
        set => SetInt(ValueKey.eUserRebirthLv, value);
    }

    /// <summary>The beyond experience, the long value <see cref="ValueKey.eUserBeyondExp"/>.</summary>
    public static long uUserBeyondExp
    {
        get => GetLong(ValueKey.eUserBeyondExp);
        set => SetLong(ValueKey.eUserBeyondExp, value);
    }

    /// <summary>The beyond level, the int value <see cref="ValueKey.eUserBeyondLv"/>.</summary>
    public static int nUserBeyondLv
    {
        get => GetInt(ValueKey.eUserBeyondLv);
        set => SetInt(ValueKey.eUserBeyondLv, value);
    }

    /// <summary>The conqueror experience (the account level of rush runs), the long value <see cref="ValueKey.eConquerorExp"/>.</summary>
    public static long uConquerorExp
    {
        get => GetLong(ValueKey.eConquerorExp);
        set => SetLong(ValueKey.eConquerorExp, value);
    }

    /// <summary>The conqueror level, the int value <see cref="ValueKey.eConquerorLv"/>.</summary>
    public static int nConquerorLv
    {
        get => GetInt(ValueKey.eConquerorLv);
        set => SetInt(ValueKey.eConquerorLv, value);
    }

    /// <summary>The rebirth points of the running run, the long value <see cref="ValueKey.eRebirthPt"/>.</summary>
    public static long nRebirthPt
    {
        get => GetLong(ValueKey.eRebirthPt);
        set => SetLong(ValueKey.eRebirthPt, value);
    }

    /// <summary>The rebirth level of the running game's demon king.</summary>
    public static int nRebirthLv => dataRebirth.nRebirthLv;

    /// <summary>The account rebirth experience, the long value <see cref="ValueKey.eUserRebirthExp"/>; 0 when never set.</summary>
    public static long nUserRebirthExp
    {
        get => GetLong(ValueKey.eUserRebirthExp);
        set => SetLong(ValueKey.eUserRebirthExp, value);
    }

    /// <summary>The rebirth record of the demon king of the running game; reading it makes one when he has none.</summary>
    public static PlayerRebirthData dataRebirth => GetMWRebirthData(current.eMawang);

    /// <summary>
    /// The demon king's rebirth record. Fetching makes it: a demon king without one gets a new record, and a record
    /// without beyond points gets an empty dictionary of them.
    /// </summary>
    public static PlayerRebirthData GetMWRebirthData(MawangKey eMawang)
    {
        var records = current.dictRebirth ??= [];
        if (!records.TryGetValue(eMawang, out var record))
        {
            record = new PlayerRebirthData();
            records.Add(eMawang, record);
        }
        record.dictBeyondStat ??= [];
        return record;
    }
}
