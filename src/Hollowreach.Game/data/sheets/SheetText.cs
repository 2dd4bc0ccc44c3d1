namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// A sheet file split into lines and cells: UTF-8, the first line the column names, then one row per line, cells
/// separated by tabs, no quoting. Lines that start with '#' are comments and empty lines are skipped, anywhere in
/// the file.
/// </summary>
public sealed class SheetText
{
    private SheetText(string file, int headerLine, string[] header, List<SheetTextRow> rows)
    {
        File = file;
        HeaderLine = headerLine;
        Header = header;
        Rows = rows;
    }

    public string File { get; }

    /// <summary>The line of the column names; 0 when the file has none.</summary>
    public int HeaderLine { get; }

    public IReadOnlyList<string> Header { get; }

    public IReadOnlyList<SheetTextRow> Rows { get; }

    /// <summary>Splits <paramref name="text"/>; <paramref name="file"/> is the name later faults give.</summary>
    public static SheetText Parse(string file, string text)
    {
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text[1..];
        }
        string[] lines = text.Split('\n');
        int headerLine = 0;
        string[] header = [];
        var rows = new List<SheetTextRow>();
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].EndsWith('\r') ? lines[i][..^1] : lines[i];
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            string[] cells = line.Split('\t');
            if (headerLine == 0)
            {
                headerLine = i + 1;
                header = cells;
            }
            else
            {
                rows.Add(new SheetTextRow(i + 1, cells));
            }
        }
        return new SheetText(file, headerLine, header, rows);
    }
}
