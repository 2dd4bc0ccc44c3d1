/*
 * Checks the text form in which preferences store doubles and longs: what is written, that it
 * reads back exactly, and which texts are refused. Doubles are compared by their bits, since
 * ordinary equality hides differences between zeros and between NaN values. The culture is changed
 * during the round trip to show that the text does not depend on it. For refused texts, the Try
 * method and the throwing method must agree.
 */
using System.Globalization;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

public class PreferenceFormatTests
{
    /// <summary>
    /// The cases are given as bits because NaN payloads cannot be written as double literals. They
    /// cover several NaN patterns, both zeros, the edges of the subnormal range, the extremes and
    /// the infinities. The literal 9007199254740993.0 is 2^53 + 1, which a double cannot hold, so
    /// it is already rounded to 9007199254740992 before the test sees it.
    /// </summary>
    public static TheoryData<long> DoubleBits => new()
    {
        BitConverter.DoubleToInt64Bits(double.NaN),
        0x7FF8_0000_0000_0000, // the quiet NaN with the sign bit clear
        0x7FF0_0000_0000_0001, // signalling NaN with the smallest payload
        unchecked((long)0xFFF8_0000_DEAD_BEEF),
        BitConverter.DoubleToInt64Bits(-0.0),
        0L,
        1L, // the smallest subnormal
        0x000F_FFFF_FFFF_FFFF, // the largest subnormal
        BitConverter.DoubleToInt64Bits(double.MaxValue),
        BitConverter.DoubleToInt64Bits(double.MinValue),
        BitConverter.DoubleToInt64Bits(double.PositiveInfinity),
        BitConverter.DoubleToInt64Bits(double.NegativeInfinity),
        BitConverter.DoubleToInt64Bits(0.1),
        BitConverter.DoubleToInt64Bits(1.0 / 3.0),
        BitConverter.DoubleToInt64Bits(9007199254740993.0),
        BitConverter.DoubleToInt64Bits(-123456789.987654321e-200),
    };

    [Theory]
    [MemberData(nameof(DoubleBits))]
    public void DoublesReadBackBitForBitInAnyCulture(long bits)
    {
        double value = BitConverter.Int64BitsToDouble(bits);
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // A comma decimal separator must not leak into the stored text.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            string text = PreferenceFormat.FormatDouble(value);
            Assert.DoesNotContain(",", text);
            // Reading happens under another culture than writing, so a parser or formatter that
            // used the current one would fail even if both made the same mistake.
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            // Comparing doubles with == would accept 0 in place of -0 and could not tell one NaN
            // payload from another; the bits show both.
            Assert.Equal(bits, BitConverter.DoubleToInt64Bits(PreferenceFormat.ParseDouble(text)));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The shortest text that reads back to the same value is expected, so 0.1 stays 0.1 instead of
    /// gaining a tail of digits, and negative zero keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(-0.0, "-0")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.Epsilon, "5E-324")]
    [InlineData(0.1, "0.1")]
    [InlineData(1e21, "1E+21")]
    public void DoublesAreWrittenInTheirShortestExactForm(double value, string expected) =>
        Assert.Equal(expected, PreferenceFormat.FormatDouble(value));

    [Theory]
    [InlineData(long.MinValue, "-9223372036854775808")]
    [InlineData(long.MaxValue, "9223372036854775807")]
    [InlineData(0L, "0")]
    [InlineData(-1L, "-1")]
    public void LongsRoundTripThroughInvariantDecimal(long value, string expected)
    {
        Assert.Equal(expected, PreferenceFormat.FormatLong(value));
        Assert.Equal(value, PreferenceFormat.ParseLong(expected));
    }

    /// <summary>
    /// Surrounding spaces and separators are refused, not ignored. The NaN: prefix alone is not
    /// enough either: the rows try too few digits, bits that belong to an ordinary number, and
    /// characters that are not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" 1")]
    [InlineData("1 ")]
    [InlineData("1,5")]
    [InlineData("1.000,5")]
    [InlineData("NaN:12")]
    [InlineData("NaN:3FF0000000000000")] // the bits of 1.0, not a NaN
    [InlineData("NaN:zzzzzzzzzzzzzzzz")]
    [InlineData("one")]
    public void TextsNotWrittenByTheFormatAreRejected(string text)
    {
        Assert.False(PreferenceFormat.TryParseDouble(text, out _));
        Assert.Throws<FormatException>(() => PreferenceFormat.ParseDouble(text));
    }

    /// <summary>
    /// The first text is one more than `long.MaxValue`, so it must be refused and not wrap round to
    /// a negative number. A fraction is refused even when it is zero, as in 1.0.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775808")]
    [InlineData("1.0")]
    [InlineData("1,000")]
    [InlineData(" 5")]
    [InlineData("")]
    public void LongTextsOutOfRangeOrInOtherFormsAreRejected(string text)
    {
        Assert.False(PreferenceFormat.TryParseLong(text, out _));
        Assert.Throws<FormatException>(() => PreferenceFormat.ParseLong(text));
    }
}
