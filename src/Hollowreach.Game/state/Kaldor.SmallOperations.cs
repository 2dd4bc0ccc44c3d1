using System.Globalization;
using CC;

namespace Hollowreach.Game;

// Small operations many screens and rules share: notoriety, the content-version gate, attendance dates, text
// shortening and clamping.
public static partial class Kaldor
{
    /// <summary>The written form of attendance times.</summary>
    public const string DateStampFormat = "yyyyMMddHHmmss";

    /// <summary>
    /// The dungeon's notoriety for a day and a count of boss battles, from which the hero side builds its army:
    /// the ceiling of the notoriety factors times ((day − 10 × bosses + 6) / 2 + 8), in single precision.
    /// </summary>
    public static int nNotoriety(int nDay, int nBossBattle)
    {
        int k = ((nDay - (10 * nBossBattle) + 6) / 2) + 8;
        float value = fBonusNotoriety * k * fPlusNotoriety * fBonusEnterHeroCount;
        return (int)MathF.Ceiling(value);
    }

    /// <summary>
    /// Whether content of version <paramref name="nStan"/> applies: to the given version when it is 0 or more,
    /// otherwise to the running run's version.
    /// </summary>
    public static bool IsApplyContent(int nStan, int nFixVersion = -1) =>
        nFixVersion >= 0 ? nFixVersion >= nStan : nPlayingVersion >= nStan;

    /// <summary>Parses a stamp of the exact form "yyyyMMddHHmmss" (UTC), whatever the device's culture.</summary>
    /// <exception cref="FormatException">The text is not of that form.</exception>
    public static DateTime ConvertStringToDateTime(string str)
    {
        if (DateTime.TryParseExact(str, DateStampFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date))
        {
            return date;
        }
        throw new FormatException($"'{str}' is not a date and time of the form {DateStampFormat}");
    }

    /// <summary>When the next attendance reward opens: 22 hours after the last.</summary>
    public static DateTime GetNextAttendDateTime(DateTime dateLast) => dateLast.AddHours(22);

    /// <summary>
    /// Shortens a display text counted in 16-bit units: a text up to <paramref name="maxChars"/> + 1 units stays as
    /// it is, a longer one keeps its first <paramref name="maxChars"/> + 1 units followed by "..".
    /// </summary>
    public static string? Truncate(string? value, int maxChars)
    {
        if (string.IsNullOrEmpty(value) || value.Length < maxChars)
        {
            return value;
        }
        if (maxChars < 0)
        {
            return "..";
        }
        if (value.Length <= maxChars + 1)
        {
            return value;
        }
        return string.Concat(value.AsSpan(0, maxChars + 1), "..");
    }

    /// <summary>The upper bound is tested first, so a range given the wrong way round yields its upper bound.</summary>
    public static double Clamp(double value, double min, double max)
    {
        if (value > max)
        {
            return max;
        }
        return value < min ? min : value;
    }

    public static bool isNull(object? obj) => obj is null;

    /// <summary>
    /// A developer's trace line, kept where the rules call it. The game writes none of them: its log keeps what a
    /// player's report needs (faults, kept-aside saves, values it had to set right), not every step of play.
    /// </summary>
    public static void Log(string? str)
    {
        _ = str;
    }

    /// <summary>The cool-down days left for a map; 0 for no map or a map never used.</summary>
    public static int GetRemainSkillCool(MapKey eKey)
    {
        if (eKey == MapKey.eNone)
        {
            return 0;
        }
        return current.dictUsedMapDays.TryGetValue(eKey, out int days) ? days : 0;
    }
}
