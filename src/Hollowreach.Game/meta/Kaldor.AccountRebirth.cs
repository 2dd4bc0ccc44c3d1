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

    /// <summary>The content version from which the account curve's steep part above level 3000 is gentler.</summary>
    public const int GentlerAccountCurveVersion = 340;

    /// <summary>
    /// The account experience needed to go from level <paramref name="L"/> to the next: L(75L + 250) + 250, and above
    /// level 3000 a steep extra of (L - 3000) x L³ x f, L³ taken in single precision as the curve was tuned, f being
    /// 0.0001 under the gentler curve and 0.00025 before it.
    /// </summary>
    public static long CalcNeedExpUserRebirth(long L)
    {
        long need = (L * ((75L * L) + 250L)) + 250L;
        if (L > 3000L)
        {
            float l = L;
            double cube = l * l * l;
            double factor = IsApplyContent(GentlerAccountCurveVersion) ? 0.0001 : 0.00025;
            need += (long)((L - 3000L) * cube * factor);
        }
        return need;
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
