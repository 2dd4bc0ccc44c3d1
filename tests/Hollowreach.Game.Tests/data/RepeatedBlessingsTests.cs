/*
 * Checks that a blessing listed more than once in a boss battle is found, first on records built
 * in memory and then through the whole content check. The second test copies the content folder,
 * spoils one cell of the copy and expects exactly one fault at that cell. xUnit makes a new
 * instance per test and disposes it afterwards, which removes the copy and resets the static
 * state.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public sealed class RepeatedBlessingsTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps runs apart, and the field itself creates nothing on disk.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-blessings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The in-memory test never creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        ClassWideState.ResetAll();
    }

    [Fact]
    public void Each_extra_listing_of_a_blessing_is_found_with_its_row_and_battle()
    {
        BossBattleData[] battles =
        [
            new() { nBBCount = 0, listGoddess = [GoddessType.eGoddessRage, GoddessType.eGoddessBlock] },
            new() { nBBCount = 1, listGoddess = [GoddessType.eGoddessRage, GoddessType.eGoddessRage, GoddessType.eGoddessBlock, GoddessType.eGoddessRage] },
            new() { nBBCount = 7, listGoddess = [] },
            new() { nBBCount = 9, listGoddess = [GoddessType.eGoddessSpeed, GoddessType.eGoddessSpeed] },
        ];

        // A result holds the zero-based row, the battle's nBBCount and the blessing. The second
        // battle lists eGoddessRage three times, so it appears twice, once per extra listing, even
        // though another blessing stands between.
        Assert.Equal(
            [(1, 1, GoddessType.eGoddessRage), (1, 1, GoddessType.eGoddessRage), (3, 9, GoddessType.eGoddessSpeed)],
            RepeatedBlessings.Find(battles));
    }

    [Fact]
    public void The_content_check_reports_the_row_at_its_blessing_cell()
    {
        foreach (string file in Directory.GetFiles(SheetContent.DefaultDirectory, "*.tsv", SearchOption.AllDirectories))
        {
            // The relative path is kept because the check looks for the sheets in their subfolder.
            string copy = Path.Combine(folder, Path.GetRelativePath(SheetContent.DefaultDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        string sheet = Path.Combine(folder, SheetContent.SheetsFolder, nameof(DataBossBattle) + ".tsv");
        string[] lines = File.ReadAllLines(sheet);
        int line = Array.FindIndex(lines, l => l.StartsWith("3\t", StringComparison.Ordinal));
        string[] cells = lines[line].Split('\t');
        int column = Array.IndexOf(lines.First(l => l.StartsWith("Cnt\t", StringComparison.Ordinal)).Split('\t'), nameof(DataBossBattle.Param.GoddessKeys));
        string blessing = cells[column].Split('/')[0];
        // Repeating the cell's own first blessing keeps the value valid, so the repetition is the
        // only thing wrong.
        cells[column] = cells[column] + "/" + blessing;
        lines[line] = string.Join('\t', cells);
        File.WriteAllLines(sheet, lines);

        // Single also requires that the untouched content gives no fault of its own.
        SheetFault fault = Assert.Single(ContentCheck.Run(folder));

        // The array indexes count from zero while the fault counts lines and columns from one.
        Assert.Equal((sheet, line + 1, column + 1), (fault.File, fault.Line, fault.Column));
        Assert.Contains($"boss battle 3 lists the blessing {blessing} more than once", fault.Message, StringComparison.Ordinal);
    }
}
