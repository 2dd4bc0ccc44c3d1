/*
 * Checks the rules for cells whose text holds keys, lists, buffs, ranges or numbers, read after
 * the row itself has been bound. The helpers build a one-row sheet and return the row with its
 * SheetRow, whose readers parse a text field and throw a SheetFault naming file, line and column.
 * One rule set per reader covers good cells, then bad ones. The SheetCells conversions at the end
 * need no row and change values that are already typed.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

public class SheetCellRuleTests
{
    private const string MawangFile = "inline/DataMawang.tsv";

    /// <summary>
    /// The nine cells follow the column order of DataMawang, with Power third. The cells marked x
    /// are plain text that these tests do not read.
    /// </summary>
    private static (DataMawang.Param row, SheetRow at) Mawang(string idx, string power) =>
        InlineSheets.OnlyRow<DataMawang, DataMawang.Param>(MawangFile, $"{idx}|1001|{power}|x|x|eNone|eNone|eNone|eNone");

    /// <summary>
    /// The buff text is the 12th cell, the column number that the buff faults must report.
    /// </summary>
    private static (DataPower.Param row, SheetRow at) Power(string buff) =>
        InlineSheets.OnlyRow<DataPower, DataPower.Param>("inline/DataPower.tsv", $"eWhip|[P]|1|eEnemy|10|1|1|1|1|1|1|{buff}|None|None|1001");

    /// <summary>
    /// Max is a text column, so it can carry lists, ranges and malformed numbers through binding
    /// and leave the failure to the reader under test.
    /// </summary>
    private static (DataQuest.Param row, SheetRow at) Quest(string max) =>
        InlineSheets.OnlyRow<DataQuest, DataQuest.Param>("inline/DataQuest.tsv", $"eX|eY|1|{max}|0|true");

    private static void AssertFault(SheetFault fault, string file, int column, string columnName, params string[] quoted)
    {
        Assert.Equal(file, fault.File);
        Assert.Equal(3, fault.Line);
        Assert.Equal(column, fault.Column);
        Assert.Equal(columnName, fault.ColumnName);
        Assert.StartsWith($"{file}:3:{column}: {columnName}: ", fault.Message, StringComparison.Ordinal);
        foreach (string text in quoted)
        {
            Assert.Contains($"\"{text}\"", fault.Problem, StringComparison.Ordinal);
        }
    }

    public static TheoryData<string, CC.PowerKey[]> GoodKeyLists => new()
    {
        { "eNone", [] },
        { "eWhip,eCharm", [CC.PowerKey.eWhip, CC.PowerKey.eCharm] },
        { " eWhip , eBite", [CC.PowerKey.eWhip, CC.PowerKey.eBite] },
        { "eWhip,eWhip", [CC.PowerKey.eWhip, CC.PowerKey.eWhip] },
        // Only the whole cell is the marker; inside a list "eNone" is the key -1 like any other name.
        { "eNone,eWhip", [CC.PowerKey.eNone, CC.PowerKey.eWhip] },
        { "2,-1", [CC.PowerKey.eLove, CC.PowerKey.eNone] },
    };

    /// <summary>
    /// Spaces around an item are dropped, repeats and order are kept, and an item may be a number:
    /// "2,-1" gives eLove, eNone.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodKeyLists))]
    public void A_key_list_cell_reads_its_keys_in_order(string cell, CC.PowerKey[] expected)
    {
        var (row, at) = Mawang("eMWTest", cell);
        Assert.Equal(expected, at.KeysOrNone<CC.PowerKey>(row.Power));
    }

    /// <summary>
    /// Names are matched with case. A doubled or trailing comma makes an empty item, which is a
    /// fault and is not skipped. A semicolon does not separate, so "eWhip;eBite" is reported as one
    /// item.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("eWhip,,eBite", "")]
    [InlineData("eWhip,", "")]
    [InlineData("ewhip", "ewhip")]
    [InlineData("eWhip;eBite", "eWhip;eBite")]
    public void A_bad_key_list_cell_is_a_fault_naming_file_line_and_column(string cell, string badItem)
    {
        var (row, at) = Mawang("eMWTest", cell);
        var fault = Assert.Throws<SheetFault>(() => at.KeysOrNone<CC.PowerKey>(row.Power));
        AssertFault(fault, MawangFile, 3, "Power", badItem);
    }

    [Theory]
    [InlineData("eMWTest2", CC.MawangKey.eMWTest2)]
    [InlineData("  eMWTest2 ", CC.MawangKey.eMWTest2)]
    [InlineData("-1", CC.MawangKey.eNone)]
    [InlineData("eNone", CC.MawangKey.eNone)]
    [InlineData("2", CC.MawangKey.eMWTest3)]
    public void A_key_cell_names_a_value_or_gives_its_number(string cell, CC.MawangKey expected)
    {
        var (row, at) = Mawang(cell, "eNone");
        Assert.Equal(expected, at.Key<CC.MawangKey>(row.Idx));
    }

    /// <summary>
    /// The dash is an extra way to write eNone; other text is read as an ordinary key.
    /// </summary>
    [Theory]
    [InlineData("-", CC.MawangKey.eNone)]
    [InlineData("eMWTest", CC.MawangKey.eMWTest)]
    public void A_single_optional_key_reads_dash_as_minus_one(string cell, CC.MawangKey expected)
    {
        var (row, at) = Mawang(cell, "eNone");
        Assert.Equal(expected, at.KeyOrDash<CC.MawangKey>(row.Idx));
    }

    /// <summary>
    /// Slashes separate buffs and a comma separates key from amount. An eNone item empties the
    /// whole cell wherever it stands, even with an amount of its own, as in "eSlow,5/eNone,3".
    /// Amounts may be negative.
    /// </summary>
    public static TheoryData<string, (CC.BuffKey, int)[]> GoodBuffCells => new()
    {
        { "eNone", [] },
        { "eNone/eSlow,5", [] },
        { "eSlow,5/eNone", [] },
        { "eSlow,5/eNone,3", [] },
        { "eSlow,20/ePoison,10", [(CC.BuffKey.eSlow, 20), (CC.BuffKey.ePoison, 10)] },
        { "eStun,-2", [(CC.BuffKey.eStun, -2)] },
    };

    [Theory]
    [MemberData(nameof(GoodBuffCells))]
    public void A_buff_cell_containing_eNone_anywhere_is_empty(string cell, (CC.BuffKey, int)[] expected)
    {
        var (row, at) = Power(cell);
        Assert.Equal(expected, at.Buffs(row.Buff));
    }

    /// <summary>
    /// The fault quotes the smallest piece that failed: the whole item when its amount is missing,
    /// only "x" for "eSlow,x", and only the name for an unknown key.
    /// </summary>
    [Theory]
    [InlineData("eSlow", "eSlow")]
    [InlineData("eSlow,20/ePoison", "ePoison")]
    [InlineData("eSlow,x", "x")]
    [InlineData("eSlow,1.5", "1.5")]
    [InlineData("", "")]
    [InlineData("eSlow,5/", "")]
    [InlineData("eSlowness,5", "eSlowness")]
    public void A_bad_buff_cell_is_a_fault_quoting_the_bad_piece(string cell, string badPiece)
    {
        var (row, at) = Power(cell);
        var fault = Assert.Throws<SheetFault>(() => at.Buffs(row.Buff));
        AssertFault(fault, "inline/DataPower.tsv", 12, "Buff", badPiece);
    }

    [Theory]
    [InlineData("1,2,-3", new[] { 1, 2, -3 })]
    [InlineData(" 7 ", new[] { 7 })]
    [InlineData("2147483647", new[] { int.MaxValue })]
    public void Whole_numbers_inside_text(string cell, int[] expected)
    {
        var (row, at) = Quest(cell);
        Assert.Equal(expected, at.Ints(row.Max));
    }

    /// <summary>
    /// These are the limits that typed whole columns have too: no plus sign, no point, no hex and
    /// nothing above 2147483647.
    /// </summary>
    [Theory]
    [InlineData("+3")]
    [InlineData("1.5")]
    [InlineData("1,,2")]
    [InlineData("")]
    [InlineData("2147483648")]
    [InlineData("0x10")]
    public void A_malformed_whole_number_is_a_fault(string cell)
    {
        var (row, at) = Quest(cell);
        var fault = Assert.Throws<SheetFault>(() => at.Ints(row.Max));
        AssertFault(fault, "inline/DataQuest.tsv", 4, "Max");
    }

    /// <summary>
    /// Numbers out of range are refused here and do not wrap, unlike SheetCells.UnitId, which turns
    /// 70000 into 4464.
    /// </summary>
    [Theory]
    [InlineData("32767", true)]
    [InlineData("-32768", true)]
    [InlineData("32768", false)]
    [InlineData("40000", false)]
    public void A_unit_id_inside_text_is_a_16_bit_number(string cell, bool parses)
    {
        var (row, at) = Quest(cell);
        if (parses)
        {
            Assert.Equal(short.Parse(cell, System.Globalization.CultureInfo.InvariantCulture), Assert.Single(at.Shorts(row.Max)));
        }
        else
        {
            Assert.Throws<SheetFault>(() => at.Shorts(row.Max));
        }
    }

    /// <summary>
    /// The comma separates items and is not a decimal sign, so "1,5" is the two numbers 1 and 5.
    /// </summary>
    [Theory]
    [InlineData("1.5,0.25,-2", new[] { 1.5f, 0.25f, -2f })]
    [InlineData("1e3", new[] { 1000f })]
    [InlineData("1,5", new[] { 1f, 5f })]
    public void Reals_inside_text_use_a_point(string cell, float[] expected)
    {
        var (row, at) = Quest(cell);
        Assert.Equal(expected, at.Floats(row.Max));
    }

    [Theory]
    [InlineData("1;5")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("")]
    public void A_malformed_real_is_a_fault(string cell)
    {
        var (row, at) = Quest(cell);
        Assert.Throws<SheetFault>(() => at.Floats(row.Max));
    }

    /// <summary>
    /// The tilde separates the ends because a minus sign can belong to a number, as in "-2~4".
    /// Equal ends are allowed.
    /// </summary>
    [Theory]
    [InlineData("3~5", 3, 5)]
    [InlineData("-2~4", -2, 4)]
    [InlineData("7~7", 7, 7)]
    public void A_range_has_a_low_and_a_high_end(string cell, int low, int high)
    {
        var (row, at) = Quest(cell);
        Assert.Equal((low, high), at.Range(row.Max));
    }

    /// <summary>
    /// Exactly two numbers around one tilde are needed; "3-5" has no tilde.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("3~")]
    [InlineData("~5")]
    [InlineData("3~5~7")]
    [InlineData("3-5")]
    public void A_broken_range_is_a_fault(string cell)
    {
        var (row, at) = Quest(cell);
        var fault = Assert.Throws<SheetFault>(() => at.Range(row.Max));
        AssertFault(fault, "inline/DataQuest.tsv", 4, "Max");
    }

    [Theory]
    [InlineData("None", "")]
    [InlineData("none", "none")]
    [InlineData("hit_01", "hit_01")]
    [InlineData("", "")]
    public void None_means_no_sound_or_effect(string cell, string stored) =>
        Assert.Equal(stored, SheetCells.NoneToEmpty(cell));

    /// <summary>
    /// Fractions are cut first, then the low bits are kept. For example, 300 - 256 = 44 for a
    /// grade, and 65537.5 becomes 65537, then 65537 - 65536 = 1 for a unit id. Negative numbers
    /// move toward zero, so -3.7 gives -3.
    /// </summary>
    [Fact]
    public void Typed_columns_narrow_and_truncate_toward_zero()
    {
        Assert.Equal((byte)44, SheetCells.Grade(300));
        Assert.Equal((byte)255, SheetCells.Grade(-1));
        Assert.Equal((short)4464, SheetCells.UnitId(70000));
        Assert.Equal((short)-1, SheetCells.UnitId(-1));
        Assert.Equal((short)1001, SheetCells.UnitId(1001.9));
        Assert.Equal((short)-3, SheetCells.UnitId(-3.7));
        Assert.Equal((short)1, SheetCells.UnitId(65537.5));
        Assert.Equal(12345678901L, SheetCells.Whole64(12345678901.9));
        Assert.Equal(-2L, SheetCells.Whole64(-2.9));
        Assert.Equal(2, SheetCells.Whole(2.7f));
        Assert.Equal(-2, SheetCells.Whole(-2.7f));
    }

    /// <summary>
    /// The column comes from how the argument is written, not from its value: copy holds the same
    /// text as row.Max, yet the fault has column 0 and no name. Code that passes a local should go
    /// through at.Cell with the column name, which restores column 4.
    /// </summary>
    [Fact]
    public void A_cell_not_passed_as_a_row_field_still_names_file_and_line()
    {
        var (row, at) = Quest("x");
        string copy = row.Max;
        var fault = Assert.Throws<SheetFault>(() => at.Int(copy));
        Assert.Equal((3, 0, ""), (fault.Line, fault.Column, fault.ColumnName));
        Assert.StartsWith("inline/DataQuest.tsv:3: ", fault.Message, StringComparison.Ordinal);

        SheetCell named = at.Cell(copy, nameof(DataQuest.Param.Max));
        Assert.Equal(4, Assert.Throws<SheetFault>(() => named.Int()).Column);
    }
}
