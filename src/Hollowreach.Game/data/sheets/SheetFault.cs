namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// A fault of the shipped data: a cell, row or file that does not load. It names the file, the line and the column
/// (0 where none applies) and says what was wrong, so that a content author can go straight to it.
/// </summary>
public sealed class SheetFault : Exception
{
    public SheetFault(string file, int line, int column, string columnName, string problem, Exception? cause = null)
        : base(Compose(file, line, column, columnName, problem), cause)
    {
        File = file;
        Line = line;
        Column = column;
        ColumnName = columnName;
        Problem = problem;
    }

    /// <summary>The file as it was read (or the set's name when the rows did not come from a file).</summary>
    public string File { get; }

    /// <summary>1-based line in the file; 0 when the fault concerns the whole file.</summary>
    public int Line { get; }

    /// <summary>1-based column; 0 when the fault concerns the whole row.</summary>
    public int Column { get; }

    /// <summary>The column's name, "" when the fault concerns the whole row.</summary>
    public string ColumnName { get; }

    /// <summary>What was wrong, without the location.</summary>
    public string Problem { get; }

    private static string Compose(string file, int line, int column, string columnName, string problem)
    {
        string where = file;
        if (line > 0)
        {
            where += $":{line}";
            if (column > 0)
            {
                where += $":{column}";
            }
        }
        string what = columnName.Length > 0 ? $"{columnName}: {problem}" : problem;
        return where.Length > 0 ? $"{where}: {what}" : what;
    }
}
