using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// A copy of the shipped content in a temporary folder, to be spoiled by a test, with small editors of its sheet
/// files: rows are found by their first cell, cells by their column's name.
/// </summary>
internal sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        foreach (string file in Directory.GetFiles(SheetContent.DefaultDirectory, "*.tsv", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Folder, Path.GetRelativePath(SheetContent.DefaultDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "hollowreach-content-" + Guid.NewGuid().ToString("N"));

    public string Sheet(string set) => Path.Combine(Folder, SheetContent.SheetsFolder, set + ".tsv");

    public string Strings(string file) => Path.Combine(Folder, SheetContent.StringsFolder, file);

    /// <summary>The 1-based column of <paramref name="column"/> in the header of <paramref name="path"/>.</summary>
    public static int Column(string path, string column) =>
        Array.IndexOf(File.ReadLines(path).First(l => !l.StartsWith('#') && l.Length > 0).Split('\t'), column) + 1;

    /// <summary>The 1-based line of the row whose first cell is <paramref name="key"/>.</summary>
    public static int Line(string path, string key) =>
        Array.FindIndex(File.ReadAllLines(path), l => l.Split('\t')[0] == key) + 1;

    /// <summary>The cells of every row (header and comments left out) of <paramref name="path"/>.</summary>
    public static IEnumerable<string[]> Rows(string path) =>
        File.ReadLines(path).Where(l => l.Length > 0 && !l.StartsWith('#')).Skip(1).Select(l => l.Split('\t'));

    /// <summary>Drops every row of <paramref name="path"/>, keeping its comments and its header.</summary>
    public static void DropAllRows(string path)
    {
        string[] lines = File.ReadAllLines(path);
        int header = Array.FindIndex(lines, l => l.Length > 0 && !l.StartsWith('#'));
        File.WriteAllLines(path, lines.Take(header + 1));
    }

    /// <summary>Drops the row whose first cell is <paramref name="key"/>.</summary>
    public static void DeleteRow(string path, string key) =>
        File.WriteAllLines(path, File.ReadAllLines(path).Where(l => l.Split('\t')[0] != key));

    /// <summary>Writes <paramref name="text"/> into the named column of the row whose first cell is <paramref name="key"/>.</summary>
    public static void SetCell(string path, string key, string column, string text)
    {
        int index = Column(path, column) - 1;
        string[] lines = File.ReadAllLines(path);
        int line = Line(path, key) - 1;
        string[] cells = lines[line].Split('\t');
        cells[index] = text;
        lines[line] = string.Join('\t', cells);
        File.WriteAllLines(path, lines);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
