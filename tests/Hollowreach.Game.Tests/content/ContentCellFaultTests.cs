/*
 * Checks that the content check finds a single bad cell and names its sheet, line and column. Each
 * case in Cells says which cell to change, how, and which messages must follow; the theory
 * rewrites that cell in a private copy, runs ContentCheck.Report over the copy and compares the
 * error lines. Two further tests cover a path that is a file and the shipped content without any
 * change. The cases rely on that last one: a fault already in the shipped content would add lines
 * they do not expect.
 */
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// Cells the check used to let through, each written into a copy of the shipped content at its sheet, line and
/// column: the check names it there, with its column, and fails; the shipped content itself passes.
/// </summary>
[Collection(nameof(BData))]
public sealed class ContentCellFaultTests : IDisposable
{
    /// <summary>
    /// Made anew for each case, as xUnit creates an instance per test, so one spoilt cell never
    /// meets another.
    /// </summary>
    private readonly ContentCopy copy = new();

    /// <summary>
    /// The copy goes first, then the class-wide state is reset, so the next class in the collection
    /// does not start with what a spoilt copy left there.
    /// </summary>
    public void Dispose()
    {
        copy.Dispose();
        ClassWideState.ResetAll();
    }

    // The file, line and column spoilt, what the cell becomes from what it was, and every message the check must
    // give (each "file:line:column: column name: problem", the file relative to the content folder).
    public static TheoryData<string, string, int, int, string, string[]> Cells => new()
    {
        { "a task type by a number no type has", "sheets/DataAction.tsv", 8, 2, "=999999999",
            ["sheets/DataAction.tsv:8:2: Type: \"999999999\" is not the number of any value of TaskType"] },
        { "a power's target by a number no target has", "sheets/DataPower.tsv", 14, 4, "=999999999",
            ["sheets/DataPower.tsv:14:4: Type: \"999999999\" is not the number of any value of TargetFindType"] },
        { "a quest with the empty category", "sheets/DataQuest.tsv", 25, 2, "=-1",
            ["sheets/DataQuest.tsv:25:2: Category: \"-1\" is the empty marker where a QuestCategory belongs"] },
        { "a start option keyed by a number no event has", "sheets/DataStartOption.tsv", 5, 1, "=-999999999",
            ["sheets/DataStartOption.tsv:5:1: Key: \"-999999999\" is not the number of any value of EventKey"] },
        { "a NUL after a number", "sheets/DataPower.tsv", 9, 7, "=0\0",
            ["sheets/DataPower.tsv:9:7: ATK: the cell holds a NUL character at position 2"] },
        { "a NUL before a flag", "sheets/DataChallengeBattle.tsv", 8, 2, "=\0false",
            ["sheets/DataChallengeBattle.tsv:8:2: Renewal: the cell holds a NUL character at position 1"] },
        { "a NUL inside a text", "strings/102_QUEST.tsv", 27, 2, "=함정 \0방 [V1]개를 갖추기",
            ["strings/102_QUEST.tsv:27:2: Kor: the cell holds a NUL character at position 4"] },
        { "a byte-order mark inside a text", "strings/116_COMMAND.tsv", 11, 6, "=HP\uFEFFを全回復",
            ["strings/116_COMMAND.tsv:11:6: Jpn: the cell holds a byte-order mark (U+FEFF) at position 3"] },
        { "a negative level-up value", "sheets/DataLevelUp.tsv", 3, 3, "=-999999999",
            ["sheets/DataLevelUp.tsv:3:3: Value: -1000000000 is outside its range, -1000 to 1000"] },
        { "a blessing's value a billion", "sheets/DataGoddess.tsv", 46, 3, "=999999999",
            ["sheets/DataGoddess.tsv:46:3: FixValue: 1000000000 is outside its range, -1000 to 1000"] },
        { "a relic's value a billion", "sheets/DataRelic.tsv", 91, 3, "=999999999",
            ["sheets/DataRelic.tsv:91:3: Value01: 1000000000 is outside its range, -1000 to 1000"] },
        { "a boss battle's score past 32 bits", "sheets/DataBossBattle.tsv", 375, 3, "=2147483648",
            ["sheets/DataBossBattle.tsv:375:3: Score: 2147483648 is outside its range, 0 to 100000000"] },
        { "a difficulty's category 2001", "sheets/DataDifficult.tsv", 20, 3, "=2001",
            ["sheets/DataDifficult.tsv:20:3: DiffCategory: 2001 is outside its range, 0 to 100"] },
        { "a text that lost its map name", "strings/112_REBSTORE.tsv", 29, 4, "=地图",
            ["strings/112_REBSTORE.tsv:29:4: zhCN: the text REBSTORE_UnlockMap lacks [MAP_NAME], which its other languages hold"] },
        { "a text that lost its values", "strings/45_PWRDSC.tsv", 37, 3, "=Every invader in or beside a trap room suffers.",
            ["strings/45_PWRDSC.tsv:37:3: Eng: the text PWRDSC_eSnakeTrap lacks [DMG], [VATK], [V1], which its other languages hold"] },
        { "an unclosed token", "strings/45_PWRDSC.tsv", 37, 3, "[VATK]>[VATK",
            [
                "strings/45_PWRDSC.tsv:37:3: Eng: the text PWRDSC_eSnakeTrap holds \"[VATK\", a token that is never closed",
                "strings/45_PWRDSC.tsv:37:3: Eng: the text PWRDSC_eSnakeTrap lacks [VATK], which its other languages hold",
            ] },
        { "a room name of 70,000 characters", "strings/60_ROOM.tsv", 161, 2, "*70000",
            ["strings/60_ROOM.tsv:161:2: Kor: the cell is 70000 characters long where at most 1000 belong"] },
        { "an egg's picture name of 70,000 characters", "sheets/DataEgg.tsv", 3, 2, "*70000",
            ["sheets/DataEgg.tsv:3:2: Sprite: the cell is 70000 characters long where at most 8000 belong"] },
        { "a braced key", "sheets/DataBlueprint.tsv", 4, 1, "={99}",
            ["sheets/DataBlueprint.tsv:4:1: Idx: \"{99}\" cannot key a row: a key is a name without brackets, braces, separators or blanks"] },
        { "Latin filler in a Chinese name", "strings/60_ROOM.tsv", 161, 4, "=Lorem ipsum",
            ["strings/60_ROOM.tsv:161:4: zhCN: the text of ROOM_eBloodyMist holds the Latin words \"Lorem ipsum\" where a translation belongs"] },
        { "a damaged key of a string sheet", "strings/22_MWDSC.tsv", 12, 1, "=eMWTest10x",
            ["sheets/DataMawang.tsv:12:1: Idx: the text MWDSC_eMWTest10 is missing from the string sheets"] },
        { "a particle pair after a fixed word", "strings/60_ROOM.tsv", 161, 2, "=핏빛 안개을(를)",
            ["strings/60_ROOM.tsv:161:2: Kor: the text ROOM_eBloodyMist writes the particle pair 을(를) where no placeholder comes before it; write the one form that fits"] },
    };

    /// <summary>
    /// The expected place is not always the edited one: damaging a key in 22_MWDSC.tsv is reported
    /// at the row of DataMawang.tsv that needs the text. Character positions count from 1, so a NUL
    /// after two syllables and a blank is at position 4. Several range messages show 999999999 as
    /// 1000000000, which is the nearest single-precision number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cells))]
    public void The_check_names_the_cell_at_its_sheet_line_and_column(
        string fault, string file, int line, int column, string spoil, string[] expected)
    {
        // The description only labels the case in the test results; the discard marks the
        // parameter as deliberately not used.
        _ = fault;
        string path = Path.Combine(copy.Folder, file);
        string[] lines = File.ReadAllLines(path);
        // Line and column count from 1, with the heading lines included, as in the messages. For
        // DataEgg.tsv at 3, 2 that means lines[2] and then cells[1].
        string[] cells = lines[line - 1].Split('\t');
        // The first character of the spoil chooses the edit. "[VATK]>[VATK" begins with neither
        // '=' nor '*', so it is split at '>' and takes the closing bracket off the token, leaving
        // the rest of the text as it was. "*70000" repeats the cell's first character, so that
        // cell must not be empty.
        cells[column - 1] = Spoilt(cells[column - 1], spoil);
        lines[line - 1] = string.Join('\t', cells);
        // The whole file is written again, but only the one cell has new text. It must be on disk
        // before the report, which reads the folder and not these arrays.
        File.WriteAllLines(path, lines);
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = ContentCheck.Report(copy.Folder, output, error);

        string[] reported = error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Expected messages begin with a path relative to the content folder, so joining the
        // folder in front of the whole message gives the full path the check prints. The closing
        // count line is left out, and the order counts: an unclosed token must be reported before
        // the language that lacks it.
        Assert.Equal(expected.Select(e => Path.Combine(copy.Folder, e)), reported[..^1]);
        // A single fault is enough for exit code 1, so a caller that looks only at the code still
        // sees the failure.
        Assert.Equal(1, exit);
    }

    [Fact]
    public void A_file_named_as_the_content_folder_is_said_to_be_a_file()
    {
        // An existing file of the copy is used, so the check meets a path that is there but is not
        // a folder, which is a different case from a missing one.
        string file = Path.Combine(copy.Folder, "sheets", "DataEgg.tsv");
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = ContentCheck.Report(file, output, error);

        // Here the whole output is compared, closing count included: the wrong path counts as one
        // fault, and no sheet or string file may be reported after it.
        Assert.Equal($"{file}: this is a file, not a content folder{Environment.NewLine}content check: 1 fault(s) in {file}{Environment.NewLine}", error.ToString());
        Assert.Equal(1, exit);
    }

    /// <summary>
    /// Has no assertion of its own, so it fails only when Load throws.
    /// </summary>
    [Fact]
    public void The_shipped_content_passes() => ShippedContent.Load();

    // "=text" writes the text; "old>new" replaces old by new; "*n" repeats the cell's first character to n.
    private static string Spoilt(string cell, string spoil) => spoil[0] switch
    {
        '=' => spoil[1..],
        '*' => new string(cell[0], int.Parse(spoil[1..], System.Globalization.CultureInfo.InvariantCulture)),
        _ => cell.Replace(spoil[..spoil.IndexOf('>', StringComparison.Ordinal)], spoil[(spoil.IndexOf('>', StringComparison.Ordinal) + 1)..], StringComparison.Ordinal),
    };
}
