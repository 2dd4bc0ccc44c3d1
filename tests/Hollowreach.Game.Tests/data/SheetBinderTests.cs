/*
 * Checks how sheet text becomes typed rows: SheetText.Parse splits the text, then SheetBinder.Bind
 * matches the header to the fields of the row class and converts the cells. Bind does not throw
 * for bad input here; it adds a SheetFault to the caller's list and goes on where it can.
 * SheetOrigin, looked up from the bound sheet, keeps the file name, the source line of each row
 * and the positions of rows with a cell that failed to convert.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

public class SheetBinderTests
{
    private static (SheetSet<TParam>.Sheet sheet, List<SheetFault> faults) Bind<TParam>(string text)
        where TParam : class, new()
    {
        var faults = new List<SheetFault>();
        var sheet = SheetBinder.Bind<TParam>(SheetText.Parse("f.tsv", text), "f", faults);
        return (sheet, faults);
    }

    [Fact]
    public void Comments_blank_lines_byte_order_mark_and_line_ends_are_handled_and_lines_are_kept()
    {
        var (sheet, faults) = Bind<DataEgg.Param>("\uFEFF# eggs\r\nIdx\tSprite\r\n\r\n5\tegg_a\r\n# between\n-6\tegg b \n");
        Assert.Empty(faults);
        Assert.Equal([(5, "egg_a"), (-6, "egg b ")], sheet.list.Select(p => (p.Idx, p.Sprite)));
        Assert.Equal([4, 6], SheetOrigin.Of(sheet)!.Lines);
        Assert.Equal("f.tsv", SheetOrigin.Of(sheet)!.File);
    }

    [Theory]
    [InlineData("# only a comment\n", 0, 0, "no header line")]
    [InlineData("Idx\n5\n", 1, 2, "ends before column \"Sprite\"")]
    [InlineData("Idx\tSprite\tExtra\n5\ta\tb\n", 1, 3, "extra column \"Extra\"")]
    [InlineData("idx\tSprite\n5\ta\n", 1, 1, "\"idx\" where \"Idx\" belongs")]
    [InlineData("# c\nSprite\tIdx\na\t5\n", 2, 1, "\"Sprite\" where \"Idx\" belongs")]
    public void A_wrong_header_is_one_fault_and_no_row_is_read(string text, int line, int column, string problem)
    {
        var (sheet, faults) = Bind<DataEgg.Param>(text);
        var fault = Assert.Single(faults);
        Assert.Equal((line, column), (fault.Line, fault.Column));
        Assert.Contains(problem, fault.Problem, StringComparison.Ordinal);
        Assert.Contains("Idx Sprite", fault.Problem, StringComparison.Ordinal);
        Assert.Empty(sheet.list);
    }

    /// <summary>
    /// Flags ignore case, and reals allow spaces around them and an exponent: 1e2 is 100.
    /// </summary>
    [Theory]
    [InlineData("eBless|true|0.5|-1.25|1e2", true, 0.5f, -1.25f, 100f)]
    [InlineData("eBless|FALSE|3| 2 |0", false, 3f, 2f, 0f)]
    public void Typed_cells_parse(string line, bool repeat, float fix, float baseValue, float grow)
    {
        var (sheet, faults) = Bind<DataGoddess.Param>(InlineSheets.File<DataGoddess.Param>(line));
        Assert.Empty(faults);
        var p = Assert.Single(sheet.list);
        Assert.Equal(("eBless", repeat, fix, baseValue, grow), (p.Type, p.Repeat, p.FixValue, p.BaseValue, p.GrowValue));
    }

    /// <summary>
    /// Whole numbers refuse a point, a plus sign, an empty cell and 2147483648, one above the int
    /// limit. The good score 12345678901.5 needs a double, as a float would round it. The score
    /// argument is not used when a column is named.
    /// </summary>
    [Theory]
    [InlineData("0|0|12345678901.5|-7|1,2|eA/eB", null, 12345678901.5)]
    [InlineData("1.0|0|1|1|1|eA", "Cnt", 0)]
    [InlineData("|0|1|1|1|eA", "Cnt", 0)]
    [InlineData("2147483648|0|1|1|1|eA", "Cnt", 0)]
    [InlineData("1|+1|1|1|1|eA", "Day", 0)]
    [InlineData("1|1|1,5|1|1|eA", "Score", 0)]
    [InlineData("1|1|NaN|1|1|eA", "Score", 0)]
    [InlineData("1|1||1|1|eA", "Score", 0)]
    public void A_typed_cell_that_does_not_parse_names_its_column(string line, string? badColumn, double score)
    {
        var (sheet, faults) = Bind<DataBossBattle.Param>(InlineSheets.File<DataBossBattle.Param>(line));
        if (badColumn is null)
        {
            Assert.Empty(faults);
            Assert.Equal(score, Assert.Single(sheet.list).Score);
            return;
        }
        var fault = Assert.Single(faults);
        Assert.Equal(badColumn, fault.ColumnName);
        Assert.Equal(2, fault.Line);
        Assert.Equal(SheetColumns.Of<DataBossBattle.Param>().Single(c => c.Name == badColumn).Index + 1, fault.Column);
        Assert.Single(sheet.list);
        // The row stays in the list, and Unbound holds its position there, not its line.
        Assert.Equal([0], SheetOrigin.Of(sheet)!.Unbound);
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("1")]
    [InlineData("")]
    public void A_flag_is_true_or_false(string cell)
    {
        var (_, faults) = Bind<DataGoddess.Param>(InlineSheets.File<DataGoddess.Param>($"eBless|{cell}|1|1|1"));
        Assert.Equal("Repeat", Assert.Single(faults).ColumnName);
    }

    [Fact]
    public void Every_problem_of_a_file_is_reported_and_rows_that_match_the_header_are_kept()
    {
        var (sheet, faults) = Bind<DataEgg.Param>(InlineSheets.File<DataEgg.Param>(
            "1|a", "x|b", "3", "4|d|extra", "5|e", "6.5|f"));
        Assert.Equal([(3, 1), (4, 2), (5, 3), (7, 1)], faults.Select(f => (f.Line, f.Column)));
        // Rows whose typed cell did not bind stay, with a stand-in, for the check to read their other cells.
        Assert.Equal([1, 0, 5, 0], sheet.list.Select(p => p.Idx));
        Assert.Equal([2, 3, 6, 7], SheetOrigin.Of(sheet)!.Lines);
        Assert.Equal([1, 3], SheetOrigin.Of(sheet)!.Unbound.Order());
    }
}
