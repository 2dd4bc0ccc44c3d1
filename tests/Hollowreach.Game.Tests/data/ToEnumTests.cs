/*
 * Checks ToEnum, the extension that turns a sheet cell into an enumeration value by name or by
 * number. Good cells must give the expected value, and bad ones a FormatException that quotes the
 * cell. No BData table is touched, so the class stays outside the BData collection.
 */
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Data;

public class ToEnumTests
{
    /// <summary>
    /// Blanks around the cell are ignored and leading zeros are allowed, so " 003 " reads as 3,
    /// which is eShadow.
    /// </summary>
    [Theory]
    [InlineData("eFallen", CC.KeywordKey.Name.eFallen)]
    [InlineData("  eDemon\t", CC.KeywordKey.Name.eDemon)]
    [InlineData("eNone", CC.KeywordKey.Name.eNone)]
    [InlineData("3", CC.KeywordKey.Name.eShadow)]
    [InlineData(" 003 ", CC.KeywordKey.Name.eShadow)]
    [InlineData("-1", CC.KeywordKey.Name.eNone)]
    [InlineData("40", (CC.KeywordKey.Name)40)]
    public void Good_keyword_cells(string cell, CC.KeywordKey.Name expected) =>
        Assert.Equal(expected, cell.ToEnum<CC.KeywordKey.Name>());

    /// <summary>
    /// The rules are stricter than Enum.Parse, which accepts a comma list and "+3". Case must match
    /// exactly, and 99999999999 is too large for a 32-bit number.
    /// </summary>
    [Theory]
    [InlineData("efallen")]
    [InlineData("EFALLEN")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("eFallen, eRage")]
    [InlineData("eFallen eRage")]
    [InlineData("eFall")]
    [InlineData("+3")]
    [InlineData("3.0")]
    [InlineData("0x3")]
    [InlineData("-")]
    [InlineData("99999999999")]
    public void Bad_keyword_cells_are_faults_that_name_the_text(string cell)
    {
        var error = Assert.Throws<FormatException>(() => cell.ToEnum<CC.KeywordKey.Name>());
        // The message quotes the cell untrimmed, so a blank cell can still be recognised in it.
        Assert.Contains($"'{cell}'", error.Message, StringComparison.Ordinal);
        Assert.Contains("Name", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_enumeration_read_from_sheets_parses_each_of_its_names()
    {
        AssertAllNamesParse<CC.BuffKey>();
        AssertAllNamesParse<CC.KeywordDesc.Key>();
        AssertAllNamesParse<CC.KeywordKey.Category>();
        AssertAllNamesParse<CC.KeywordKey.Name>();
    }

    [Fact]
    public void Markers_parse_by_name_and_by_number()
    {
        Assert.Equal(CC.BuffKey.eMax, "eMax".ToEnum<CC.BuffKey>());
        Assert.Equal(CC.BuffKey.eMax, "66".ToEnum<CC.BuffKey>());
        Assert.Equal(CC.EventKey.eTempNextKey, "-3".ToEnum<CC.EventKey>());
    }

    [Fact]
    public void A_missing_text_is_a_fault()
    {
        string? cell = null;
        // Null is told apart from bad text: it raises ArgumentNullException, while an empty cell
        // raises FormatException.
        Assert.Throws<ArgumentNullException>(() => cell!.ToEnum<CC.BuffKey>());
    }

    private static void AssertAllNamesParse<T>()
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            Assert.Equal(value, value.ToString().ToEnum<T>());
        }
    }
}
