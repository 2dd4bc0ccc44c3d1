using CC;

namespace Hollowreach.Game;

// The account's rebirth level and experience, and each demon king's rebirth record.
public static partial class Kaldor
{
    /// <summary>The account rebirth level, the int value <see cref="ValueKey.eUserRebirthLv"/>.</summary>
    public static int nUserRebirthLv => GetInt(ValueKey.eUserRebirthLv);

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
