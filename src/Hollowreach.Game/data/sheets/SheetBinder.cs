using System.Reflection;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// Turns a sheet file into a sheet of typed rows. Every problem is reported, not only the first: a wrong header
/// (the rows are then not read), a row with too few or too many cells, a typed cell that does not parse. A row
/// whose cells do not match the header is left out; a row with a typed cell that does not parse is kept with a
/// stand-in in that cell and marked in its origin, so that the content check still reads its other cells and the
/// game never reads it (a fault of the files stops the game before loading).
/// </summary>
public static class SheetBinder
{
    public static SheetSet<TParam>.Sheet Bind<TParam>(SheetText text, string sheetName, ICollection<SheetFault> faults)
        where TParam : class, new()
    {
        var sheet = new SheetSet<TParam>.Sheet { name = sheetName };
        var lines = new List<int>();
        var unbound = new HashSet<int>();
        SheetOrigin.Attach(sheet, new SheetOrigin(text.File, lines, unbound));
        IReadOnlyList<SheetColumn> columns = SheetColumns.Of<TParam>();
        if (!HeaderMatches(text, columns, faults))
        {
            return sheet;
        }
        foreach (SheetTextRow row in text.Rows)
        {
            if (row.Cells.Length != columns.Count)
            {
                // Too many cells is mostly a tab typed inside a cell: the column where the surplus cell starts
                // points at it; too few points at the first cell that is missing.
                bool surplus = row.Cells.Length > columns.Count;
                faults.Add(new SheetFault(text.File, row.Line, Math.Min(row.Cells.Length, columns.Count) + 1, "",
                    $"the row has {row.Cells.Length} cells where the header has {columns.Count}"
                    + (surplus ? "; the surplus starts here (a tab inside a cell?)" : "; the first missing cell belongs here")));
                continue;
            }
            var param = new TParam();
            bool ok = true;
            foreach (SheetColumn column in columns)
            {
                string cell = row.Cells[column.Index];
                string? problem = StrayCharacter(cell);
                if (problem is null && TryConvert(cell, column.CellType, out object value))
                {
                    column.Field.SetValue(param, value);
                    problem = column.CellType == SheetCellType.Text ? TextProblem(cell, column) : null;
                }
                else
                {
                    problem ??= $"\"{cell}\" is not {Describe(column.CellType)}";
                }
                if (problem is not null)
                {
                    ok = false;
                    faults.Add(new SheetFault(text.File, row.Line, column.Index + 1, column.Name, problem));
                }
            }
            if (!ok)
            {
                unbound.Add(sheet.list.Count);
            }
            sheet.list.Add(param);
            lines.Add(row.Line);
        }
        return sheet;
    }

    /// <summary>The most characters a cell holds: far beyond the longest list of keys a sheet writes.</summary>
    public const int MaxCellLength = 8000;

    // A NUL is never typed; it comes from a damaged file or a tool that wrote binary. Parsers of numbers and flags
    // would pass over it, so it is refused before any of them reads the cell. A byte-order mark has its place only
    // at the very start of a file, where the reader drops it.
    private static string? StrayCharacter(string cell) =>
        cell.Contains('\0', StringComparison.Ordinal) ? $"the cell holds a NUL character at position {cell.IndexOf('\0', StringComparison.Ordinal) + 1}"
        : cell.Contains('\uFEFF', StringComparison.Ordinal) ? $"the cell holds a byte-order mark (U+FEFF) at position {cell.IndexOf('\uFEFF', StringComparison.Ordinal) + 1}"
        : null;

    private static string? TextProblem(string cell, SheetColumn column)
    {
        int cap = column.Field.GetCustomAttribute<SheetLengthAttribute>()?.Max ?? MaxCellLength;
        if (cell.Length > cap)
        {
            return $"the cell is {cell.Length} characters long where at most {cap} belong";
        }
        // The first column keys the row, and keys are written into text ids and tokens ("ROOM_" + key, {KEY}):
        // a key with brackets, braces, separators or blanks would open or end one of them. A text's id is looked
        // up, never written into another, so a damaged one shows as the text missing where a row names it.
        // Blanks around a key are not part of it.
        string key = cell.Trim();
        if (column.Index == 0 && column.Field.DeclaringType != typeof(DataStrings.Param) && (key.IndexOfAny(KeyBreakers) >= 0 || key.Any(char.IsWhiteSpace)))
        {
            return $"\"{cell}\" cannot key a row: a key is a name without brackets, braces, separators or blanks";
        }
        return null;
    }

    private static readonly char[] KeyBreakers = ['[', ']', '{', '}', '<', '>', SheetCells.ItemSeparator, SheetCells.EntrySeparator, SheetCells.RangeSeparator];

    private static bool HeaderMatches(SheetText text, IReadOnlyList<SheetColumn> columns, ICollection<SheetFault> faults)
    {
        string expected = string.Join(' ', columns.Select(c => c.Name));
        if (text.HeaderLine == 0)
        {
            faults.Add(new SheetFault(text.File, 0, 0, "", $"the file has no header line; its first line must be the columns, tab-separated: {expected}"));
            return false;
        }
        for (int i = 0; i < Math.Max(columns.Count, text.Header.Count); i++)
        {
            string? found = i < text.Header.Count ? text.Header[i] : null;
            string? wanted = i < columns.Count ? columns[i].Name : null;
            if (found == wanted)
            {
                continue;
            }
            string problem = (found, wanted) switch
            {
                (null, _) => $"the header ends before column \"{wanted}\"",
                (_, null) => $"the header has an extra column \"{found}\"",
                _ => $"the header has \"{found}\" where \"{wanted}\" belongs",
            };
            faults.Add(new SheetFault(text.File, text.HeaderLine, i + 1, "",
                $"{problem}; the header must be, tab-separated: {expected}"));
            return false;
        }
        return true;
    }

    private static bool TryConvert(string cell, SheetCellType type, out object value)
    {
        switch (type)
        {
            case SheetCellType.Whole when SheetCells.TryWhole(cell, out int whole):
                value = whole;
                return true;
            case SheetCellType.Real when SheetCells.TryReal(cell, out float real):
                value = real;
                return true;
            case SheetCellType.Real64 when SheetCells.TryReal64(cell, out double real64):
                value = real64;
                return true;
            case SheetCellType.Flag when SheetCells.TryFlag(cell, out bool flag):
                value = flag;
                return true;
            case SheetCellType.Text:
                value = cell;
                return true;
            default:
                value = 0;
                return false;
        }
    }

    private static string Describe(SheetCellType type) => type switch
    {
        SheetCellType.Whole => "a whole number",
        SheetCellType.Real => "a real number",
        SheetCellType.Real64 => "a real number",
        SheetCellType.Flag => "true or false",
        _ => "text",
    };
}
