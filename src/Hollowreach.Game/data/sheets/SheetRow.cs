using System.Runtime.CompilerServices;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// The row a loader is reading: where it stands (set, file, line) and the cell rules, each of which names the
/// column it read in its fault. Pass a row field straight in (<c>at.Keys&lt;CC.SkillKey&gt;(p.StartSkill)</c>):
/// the column is taken from the argument's text.
/// </summary>
public sealed class SheetRow
{
    private readonly IReadOnlyList<SheetColumn> columns;

    // Null while the game loads (the first fault flies); the faults of the row's cells while the check loads.
    private readonly List<SheetFault>? cellFaults;

    internal SheetRow(string setName, string file, int line, int index, IReadOnlyList<SheetColumn> columns, bool collecting = false)
    {
        cellFaults = collecting ? new List<SheetFault>() : null;
        SetName = setName;
        File = file;
        Line = line;
        Index = index;
        this.columns = columns;
    }

    public string SetName { get; }

    public string File { get; }

    /// <summary>1-based line in the file, 0 for a row that did not come from a file.</summary>
    public int Line { get; }

    /// <summary>0-based position of the row in its sheet.</summary>
    public int Index { get; }

    /// <summary>The cell <paramref name="text"/> of column <paramref name="column"/> (a column name or a row field expression).</summary>
    public SheetCell Cell(string text, [CallerArgumentExpression(nameof(text))] string column = "")
    {
        string name = column[(column.LastIndexOf('.') + 1)..];
        for (int i = 0; i < columns.Count; i++)
        {
            if (columns[i].Name == name)
            {
                return new SheetCell(this, text, name, i + 1);
            }
        }
        return new SheetCell(this, text, "", 0);
    }

    public T Key<T>(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
        where T : struct, Enum => Cell(cell, column).Key<T>();

    /// <summary>The key the cell names, which must not be the "none" marker.</summary>
    public T RealKey<T>(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
        where T : struct, Enum => Cell(cell, column).RealKey<T>();

    /// <summary>"-" gives -1; else the key the cell names.</summary>
    public T KeyOrDash<T>(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
        where T : struct, Enum =>
        SheetCells.IsDash(cell) ? (T)Enum.ToObject(typeof(T), -1) : Cell(cell, column).Key<T>();

    /// <summary>A ',' list of keys with no empty marker.</summary>
    public List<T> Keys<T>(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
        where T : struct, Enum => Cell(cell, column).Keys<T>();

    /// <summary>The whole cell "eNone" is the empty list; else a ',' list of keys.</summary>
    public List<T> KeysOrNone<T>(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
        where T : struct, Enum => SheetCells.IsNone(cell) ? new List<T>() : Cell(cell, column).Keys<T>();

    /// <summary>The whole cell "-" is the empty list; else a ',' list of keys.</summary>
    public List<T> KeysOrDash<T>(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
        where T : struct, Enum => SheetCells.IsDash(cell) ? new List<T>() : Cell(cell, column).Keys<T>();

    /// <summary>
    /// A buff cell: empty when it contains "eNone" anywhere; else '/' entries "buff,value" of a buff key and a
    /// whole number.
    /// </summary>
    public List<(CC.BuffKey key, int value)> Buffs(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") =>
        SheetCells.ContainsNone(cell) ? new List<(CC.BuffKey, int)>() : Cell(cell, column).KeyValues<CC.BuffKey>();

    public int Int(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") => Cell(cell, column).Int();

    public short Short(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") => Cell(cell, column).Short();

    public float Float(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") => Cell(cell, column).Float();

    public List<int> Ints(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") => Cell(cell, column).Ints();

    public List<short> Shorts(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") => Cell(cell, column).Shorts();

    public List<float> Floats(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") => Cell(cell, column).Floats();

    public (int low, int high) Range(string cell, [CallerArgumentExpression(nameof(cell))] string column = "") =>
        Cell(cell, column).Range();

    /// <summary>
    /// Adds <paramref name="value"/> under <paramref name="key"/>; a key already in the table is a fault of this
    /// row, named at <paramref name="column"/> (the key's column).
    /// </summary>
    public void AddUnique<TKey, TValue>(IDictionary<TKey, TValue> table, TKey key, TValue value, string column)
    {
        if (!table.TryAdd(key, value))
        {
            throw Fault(column, $"the key {key} is already in the table");
        }
    }

    /// <summary>The faults recorded for this row's cells, at most one per column, in the order they were met.</summary>
    internal IReadOnlyList<SheetFault> CellFaults => (IReadOnlyList<SheetFault>?)cellFaults ?? [];

    /// <summary>
    /// A cell rule failed: thrown while the game loads; recorded while the check loads, returning
    /// <paramref name="standIn"/> so that the row reads on. A column keeps only its first fault, as later ones of
    /// the same cell follow from it.
    /// </summary>
    internal T Fail<T>(SheetFault fault, T standIn)
    {
        if (cellFaults is null)
        {
            throw fault;
        }
        if (!cellFaults.Exists(f => f.Column == fault.Column && f.ColumnName == fault.ColumnName))
        {
            cellFaults.Add(fault);
        }
        return standIn;
    }

    /// <summary>A fault of this row at the named column ("" for the whole row).</summary>
    public SheetFault Fault(string column, string problem)
    {
        for (int i = 0; i < columns.Count; i++)
        {
            if (columns[i].Name == column)
            {
                return FaultAt(column, i + 1, problem);
            }
        }
        return FaultAt("", 0, problem);
    }

    internal SheetFault FaultAt(string columnName, int column, string problem, Exception? cause = null) =>
        new(File, Line, column, columnName, Line > 0 ? problem : $"row {Index + 1} of {SetName}: {problem}", cause);
}
