using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// Each test gets its own instance of the class and therefore its own copy, so damage done by
    /// one test can't reach another.
    /// </summary>
    private readonly Content.ContentCopy copy = new();

    public void Dispose()
    {
        copy.Dispose();
        ClassWideState.ResetAll();
    }

    private string Folder => copy.Folder;

    private string SheetPath(string set) => copy.Sheet(set);

    private string StringPath(string name) => copy.Strings(name);

    [Fact]
    public void The_shipped_content_loads()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        // The fault messages become the assertion text, so broken content is named in the test
        // output instead of showing up as a mere count.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
        Assert.True(BData.bLoaded);
        Assert.NotNull(BData._stringXls);
        // Keys and values are compared in sequence, so a level's index is the value at the same
        // position. The index falls back to lower values several times, so it can't be replaced by
        // the position.
        Assert.Equal(Kaldor.nMAXDIFFICULT, Kaldor.dictDifficultIdx.Keys);
        Assert.Equal([0, 0, 1, 2, 1, 2, 1, 2, 3, 0, 0], Kaldor.dictDifficultIdx.Values);
    }

    [Fact]
    public void Every_fault_of_every_file_is_collected_before_the_report()
    {
        File.WriteAllText(SheetPath(nameof(DataEgg)), InlineSheets.File<DataEgg.Param>("1|a", "x|b", "3", "4.5|d"));
        File.WriteAllText(SheetPath(nameof(DataAction)), "Key\tType\neBattle\teNormal\n");
        File.Delete(SheetPath(nameof(DataMap)));
        File.WriteAllText(SheetPath(nameof(DataGoddess)), InlineSheets.File<DataGoddess.Param>("eBless|maybe|1|1|1"));
        // Story.tsv has no number in front of its name. 00_Again.tsv takes the number 00 a second
        // time, which is reported against 00_Strings.tsv. The row in 01_Story.tsv has five cells,
        // so its sixth is missing.
        File.WriteAllText(StringPath("Story.tsv"), InlineSheets.File<DataStrings.Param>());
        File.WriteAllText(StringPath("00_Again.tsv"), InlineSheets.File<DataStrings.Param>());
        File.WriteAllText(StringPath("01_Story.tsv"), InlineSheets.File<DataStrings.Param>("T01|a|b|c|d"));

        IReadOnlyList<SheetFault> faults = ContentCheck.Run(Folder);

        var expected = new[]
        {
            (SheetPath(nameof(DataAction)), 1, 3),
            (SheetPath(nameof(DataEgg)), 3, 1),
            (SheetPath(nameof(DataEgg)), 4, 2),
            (SheetPath(nameof(DataEgg)), 5, 1),
            // The flag does not bind, and the row is still read for its key, which names no blessing.
            (SheetPath(nameof(DataGoddess)), 2, 1),
            (SheetPath(nameof(DataGoddess)), 2, 2),
            (SheetPath(nameof(DataMap)), 0, 0),
            (StringPath("00_Strings.tsv"), 0, 0),
            (StringPath("01_Story.tsv"), 2, 6),
            (StringPath("Story.tsv"), 0, 0),
        };
        // Both sides are sorted, so the test fixes which faults are found but not the order in
        // which they are reported.
        Assert.Equal(expected.Order(), faults.Select(f => (f.File, f.Line, f.Column)).Order());
        Assert.All(faults, f => Assert.StartsWith(f.File, f.Message, StringComparison.Ordinal));
        Assert.False(BData.bLoaded);

        // Read throws one exception that carries all of its faults, so the two ways of checking
        // can be compared by count: 10 from the check and 9 from reading.
        var refused = Assert.Throws<SheetContentException>(() => SheetContent.Read(Folder));
        // Reading alone refuses the files for all of their faults; only the goddess row's key is the loader's.
        Assert.Equal(faults.Count - 1, refused.Faults.Count);
    }

    [Fact]
    public void String_sheets_are_read_in_the_order_of_their_numbers()
    {
        // By spelling 10 would come before 2, so this pair tells numeric order from text order.
        // The number and the extension are not part of the sheet name.
        File.WriteAllText(StringPath("10_Story.tsv"), InlineSheets.File<DataStrings.Param>("T01|a|b|c|d|e"));
        File.WriteAllText(StringPath("2_Tutorial.tsv"), InlineSheets.File<DataStrings.Param>());

        DataStrings strings = SheetContent.Read(Folder)._strings!;

        // The shipped sheets stay in the list; the two written here must fall in by number, not by spelling.
        List<string> names = strings.sheets.Select(s => s.name).ToList();
        Assert.Equal(0, names.IndexOf("Strings"));
        Assert.Equal(["Strings", "Tutorial", "Story"], names.Where(n => n is "Strings" or "Tutorial" or "Story"));
        Assert.Equal("e", Assert.Single(strings.sheets.Single(s => s.name == "Story").list).Jpn);
    }

    [Fact]
    public void A_difficulty_sheet_without_a_level_the_game_numbers_is_one_fault_of_that_sheet()
    {
        string path = SheetPath(nameof(DataDifficult));
        // The tab in the prefix limits the match to the key 37 itself, so a longer key with the
        // same first digits would stay.
        File.WriteAllLines(path, File.ReadAllLines(path).Where(line => !line.StartsWith("37\t", StringComparison.Ordinal)));

        SheetFault fault = Assert.Single(ContentCheck.Run(Folder));

        Assert.Equal(path, fault.File);
        Assert.Contains("level 37", fault.Message, StringComparison.Ordinal);
        Assert.False(BData.bLoaded);
    }

    /// <summary>
    /// Each entry gives a sheet, the key of the row to delete and a part of the expected message.
    /// With all difficulty rows gone, the message names level 0.
    /// </summary>
    public static TheoryData<string, string, string> MissingRequiredRows => new()
    {
        { nameof(DataDifficult), "", "difficulty level 0 has no row" },
        { nameof(DataRoomKind), "eDarkRoad", "no row for eDarkRoad" },
    };

    [Theory]
    [MemberData(nameof(MissingRequiredRows))]
    public void Content_without_the_rows_the_game_needs_faults_in_the_check_and_in_the_game(string set, string key, string problem)
    {
        string path = SheetPath(set);
        // No key drops every row and keeps the header.
        if (key.Length == 0)
        {
            Content.ContentCopy.DropAllRows(path);
        }
        else
        {
            Content.ContentCopy.DeleteRow(path, key);
        }

        SheetFault fault = Assert.Single(ContentCheck.Run(Folder));
        Assert.Equal((path, 0), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Message, StringComparison.Ordinal);

        // The check has already loaded into the static tables. Without this reset the second load
        // would start from what the first one left behind.
        ClassWideState.ResetAll();
        BData data = SheetContent.Read(Folder);
        // LoadData throws the fault itself at the first problem, while the check returns it in a
        // list.
        SheetFault thrown = Assert.Throws<SheetFault>(data.LoadData);
        Assert.Contains(problem, thrown.Message, StringComparison.Ordinal);
        Assert.False(BData.bLoaded);
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_located_by_line_and_column()
    {
        string path = SheetPath(nameof(DataEgg));
        byte[] head = System.Text.Encoding.UTF8.GetBytes(InlineSheets.File<DataEgg.Param>("1|가a"));
        File.WriteAllBytes(path, [.. head, .. "2\tb"u8.ToArray(), 0xFF, .. "c\n"u8.ToArray()]);

        SheetFault fault = Assert.Single(ContentCheck.Run(Folder));

        Assert.Equal((path, 3, 4), (fault.File, fault.Line, fault.Column));
    }

    [Fact]
    public void A_missing_content_folder_is_one_fault()
    {
        var fault = Assert.Single(ContentCheck.Run(Path.Combine(Folder, "nowhere")));
        Assert.Contains("does not exist", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_command_line_form_reports_each_fault_and_fails()
    {
        File.WriteAllText(SheetPath(nameof(DataEgg)), InlineSheets.File<DataEgg.Param>("x|a", "y|b"));
        var output = new StringWriter();
        var error = new StringWriter();

        // The return value serves as an exit code: 1 with faults and 0 without. Faults go to the
        // error writer only, followed by a line with their total.
        Assert.Equal(1, ContentCheck.Report(Folder, output, error));
        string[] lines = error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Cutting at a colon followed by a space leaves path:line:column, since the colons inside
        // that part have no space after them.
        Assert.Equal([$"{SheetPath(nameof(DataEgg))}:2:1", $"{SheetPath(nameof(DataEgg))}:3:1"], lines[..2].Select(l => l[..l.IndexOf(": ", StringComparison.Ordinal)]));
        Assert.Contains("2 fault(s)", lines[2], StringComparison.Ordinal);
        Assert.Empty(output.ToString());

        Assert.Equal(0, ContentCheck.Report(SheetContent.DefaultDirectory, output, error));
        Assert.Contains("loads", output.ToString(), StringComparison.Ordinal);
    }
}
