using System.Globalization;

namespace Hollowreach.Game.Data;

/// <summary>
/// The one number format of every text the game builds ("N0", "P0" and the like), fixed so that a text reads the
/// same on every machine whatever its regional settings: ',' groups thousands, '.' is the decimal point, and a
/// percentage is written as "25%".
/// </summary>
public static class NumberFormats
{
    public static readonly NumberFormatInfo Game = MakeGame();

    // The largest magnitude a decimal holds; beyond it a value is written by the runtime's own formatting.
    private const double DecimalLimit = 7.9e28;

    /// <summary>
    /// <paramref name="value"/> in one of the game's formats: "N0" and "N1" (grouped, whole or one decimal), "P0",
    /// "P1" and "P2" (times 100 with the percent sign), "##0.0#" and "###0.0#" (one or two decimals, no grouping).
    /// Halves round away from zero, as players read them (2.5 shows 3), on the value's first 15 significant
    /// digits, so 1.005 shows 1.01 however the binary value falls; a value that rounds to nothing shows no sign.
    /// </summary>
    /// <exception cref="ArgumentException">The format is not one of these.</exception>
    public static string Format(double value, string format) =>
        Math.Abs(value) < DecimalLimit ? FormatDecimal((decimal)value, format) : value.ToString(Check(format), Game);

    /// <summary>
    /// The same for a single-precision value, rounded on its first 7 significant digits: 0.145f is 14.5 percent,
    /// not the 14.4999... its binary value holds.
    /// </summary>
    public static string Format(float value, string format) =>
        MathF.Abs(value) < (float)DecimalLimit ? FormatDecimal((decimal)value, format) : value.ToString(Check(format), Game);

    /// <summary>
    /// <paramref name="value"/> as "N0" writes it, into <paramref name="destination"/> instead of a new text; false
    /// when it does not fit.
    /// </summary>
    public static bool TryFormatN0(double value, Span<char> destination, out int written) =>
        Math.Abs(value) < DecimalLimit
            ? Shown((decimal)value, 0, percent: false).TryFormat(destination, out written, "N0", Game)
            : value.TryFormat(destination, out written, "N0", Game);

    /// <summary>The shortest text that reads back as <paramref name="value"/>, without grouping: 0.5, 1500.</summary>
    public static string Plain(double value) => value.ToString("R", Game);

    /// <summary>A single-precision value in at most 7 significant digits, without grouping: 0.1f is "0.1".</summary>
    public static string Plain(float value) => value.ToString("G7", Game);

    private static string FormatDecimal(decimal value, string format)
    {
        int decimals = Check(format) switch
        {
            "N0" or "P0" => 0,
            "N1" or "P1" => 1,
            _ => 2,
        };
        return Shown(value, decimals, format[0] == 'P').ToString(format, Game);
    }

    // The value as it will be written: rounded at its shown digits, halves away from zero.
    private static decimal Shown(decimal value, int decimals, bool percent)
    {
        decimal shown = Math.Round(percent ? value * 100m : value, decimals, MidpointRounding.AwayFromZero);
        if (shown == 0m)
        {
            // A decimal keeps the sign of a negative value that rounded to zero; "-0" is no number to show.
            shown = 0m;
        }
        return percent ? shown / 100m : shown;
    }

    private static string Check(string format) => format switch
    {
        "N0" or "N1" or "P0" or "P1" or "P2" or "##0.0#" or "###0.0#" => format,
        _ => throw new ArgumentException($"'{format}' is not one of the game's number formats", nameof(format)),
    };

    private static NumberFormatInfo MakeGame()
    {
        var info = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        info.PercentPositivePattern = 1;
        info.PercentNegativePattern = 1;
        return NumberFormatInfo.ReadOnly(info);
    }
}
