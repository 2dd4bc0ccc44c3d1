using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Where the checks over the loaded tables put their faults: each at the file, line and column of the cell at
/// fault where one is, else at the sheet with the key named. A table holds one record per row, in row order, so
/// a record's position is its row's.
/// </summary>
internal sealed class TableFaults
{
    private readonly BData data;
    private readonly LoadFaults faults;
    private readonly Dictionary<string, SheetSetSlot> slots = BData.LoadOrder.ToDictionary(s => s.Name);

    public TableFaults(BData data, LoadFaults faults)
    {
        this.data = data;
        this.faults = faults;
    }

    /// <summary>The rows of the set's sheet, as they were bound.</summary>
    public System.Collections.IList Rows(string set) => slots[set].Sheet(data).rows;

    // The file the set's rows came from (its name where they came from none).
    private string FileOf(string set) =>
        slots.TryGetValue(set, out SheetSetSlot? slot) ? slot.Sheet(data).origin?.File ?? set : set;

    /// <summary>A fault of the whole sheet of <paramref name="set"/>.</summary>
    public void AtSheet(string set, string problem) => faults.Add(new SheetFault(FileOf(set), 0, 0, "", problem));

    /// <summary>A fault of row <paramref name="row"/> (0-based) of <paramref name="set"/> at the named column.</summary>
    public void AtCell(string set, int row, string column, string problem)
    {
        (int line, int number) = Locate(set, row, column);
        faults.Add(new SheetFault(FileOf(set), line, number, number > 0 ? column : "", line > 0 ? problem : $"row {row + 1}: {problem}"));
    }

    /// <summary>
    /// A fault of row <paramref name="row"/> of <paramref name="set"/> at the first column whose cell names
    /// <paramref name="item"/> (or, failing that, one of <paramref name="writtenAs"/>: a key written as its number)
    /// as one of its items, else at the row's key column.
    /// </summary>
    public void AtItem(string set, int row, string item, string problem, params string[] writtenAs)
    {
        string column = ColumnNaming(set, row, item);
        foreach (string other in writtenAs)
        {
            column = column.Length > 0 ? column : ColumnNaming(set, row, other);
        }
        AtCell(set, row, column.Length > 0 ? column : KeyColumn(set, row), problem);
    }

    /// <summary>
    /// A fault about the text <paramref name="id"/> formed for row <paramref name="row"/> of <paramref name="set"/>:
    /// at the column whose cell the id is formed from (the whole id, or the part after its prefix), else at the
    /// row's key column.
    /// </summary>
    public void AtFormedText(string set, int row, string id, string problem)
    {
        int prefix = id.IndexOf('_', StringComparison.Ordinal);
        AtItem(set, row, id, problem, prefix < 0 ? [] : [id[(prefix + 1)..]]);
    }

    private string KeyColumn(string set, int row)
    {
        System.Collections.IList rows = slots.TryGetValue(set, out SheetSetSlot? slot) ? slot.Sheet(data).rows : Array.Empty<object>();
        return row >= 0 && row < rows.Count ? SheetColumns.Of(rows[row]!.GetType())[0].Name : "";
    }

    /// <summary>A fault of a row of the string sheets.</summary>
    public void AtText(string file, int line, int column, string columnName, string problem) =>
        faults.Add(new SheetFault(file, line, column, columnName, problem));

    private (int line, int column) Locate(string set, int row, string column)
    {
        if (!slots.TryGetValue(set, out SheetSetSlot? slot))
        {
            return (0, 0);
        }
        (System.Collections.IList rows, SheetOrigin? origin) = slot.Sheet(data);
        if (row < 0 || row >= rows.Count)
        {
            return (0, 0);
        }
        SheetColumn? found = SheetColumns.Of(rows[row]!.GetType()).FirstOrDefault(c => c.Name == column);
        return (origin?.LineOf(row) ?? 0, found is null ? 0 : found.Index + 1);
    }

    private string ColumnNaming(string set, int row, string item)
    {
        if (!slots.TryGetValue(set, out SheetSetSlot? slot))
        {
            return "";
        }
        System.Collections.IList rows = slot.Sheet(data).rows;
        if (row < 0 || row >= rows.Count)
        {
            return "";
        }
        object param = rows[row]!;
        foreach (SheetColumn column in SheetColumns.Of(param.GetType()))
        {
            string cell = Convert.ToString(column.Field.GetValue(param), CultureInfo.InvariantCulture) ?? "";
            if (cell.Split(ItemSeparators).Any(part => part.Trim() == item))
            {
                return column.Name;
            }
        }
        return "";
    }

    private static readonly char[] ItemSeparators = [SheetCells.ItemSeparator, SheetCells.EntrySeparator, SheetCells.RangeSeparator];
}
