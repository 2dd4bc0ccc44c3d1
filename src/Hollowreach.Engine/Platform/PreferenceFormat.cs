using System.Globalization;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// How 64-bit integers and doubles are written as preference strings so that they read back bit for bit,
/// on any machine and in any locale.
/// <list type="bullet">
/// <item>A long is written in invariant decimal ("-9223372036854775808").</item>
/// <item>A double is written with invariant "R" formatting: the shortest text that parses back to the very
/// same bits, "-0" for negative zero, "1E-323" for a subnormal, "Infinity", "-Infinity" and "NaN".</item>
/// <item>The one thing text cannot carry is a NaN's sign and payload; the common NaN (<see cref="double.NaN"/>,
/// what 0/0 gives) is written "NaN", any other NaN as "NaN:" followed by its 16 hexadecimal bits.</item>
/// </list>
/// Parsing takes exactly these forms: no thousands separators, no surrounding spaces, no locale.
/// </summary>
public static class PreferenceFormat
{
    private const string NaNBitsPrefix = "NaN:";
    private static readonly long CommonNaNBits = BitConverter.DoubleToInt64Bits(double.NaN);

    public static string FormatLong(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryParseLong(string? text, out long value) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <exception cref="FormatException">The text is not a long written by <see cref="FormatLong"/>.</exception>
    public static long ParseLong(string text) =>
        TryParseLong(text, out long value) ? value : throw new FormatException($"'{text}' is not a whole number");

    public static string FormatDouble(double value)
    {
        if (double.IsNaN(value))
        {
            long bits = BitConverter.DoubleToInt64Bits(value);
            return bits == CommonNaNBits ? "NaN" : NaNBitsPrefix + bits.ToString("X16", CultureInfo.InvariantCulture);
        }
        return value.ToString("R", CultureInfo.InvariantCulture);
    }

    public static bool TryParseDouble(string? text, out double value)
    {
        value = 0;
        if (text is null || text.Length == 0 || char.IsWhiteSpace(text[0]) || char.IsWhiteSpace(text[^1]))
        {
            return false;
        }
        if (text.StartsWith(NaNBitsPrefix, StringComparison.Ordinal))
        {
            if (long.TryParse(text.AsSpan(NaNBitsPrefix.Length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out long bits)
                && text.Length == NaNBitsPrefix.Length + 16
                && double.IsNaN(BitConverter.Int64BitsToDouble(bits)))
            {
                value = BitConverter.Int64BitsToDouble(bits);
                return true;
            }
            return false;
        }
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <exception cref="FormatException">The text is not a double written by <see cref="FormatDouble"/>.</exception>
    public static double ParseDouble(string text) =>
        TryParseDouble(text, out double value) ? value : throw new FormatException($"'{text}' is not a number");
}
