using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Holds every number cell to the range its column declares (<see cref="SheetRangeAttribute"/> on the row field),
/// once the tables have loaded: a number outside is a fault at its cell.
/// </summary>
internal static class ColumnRanges
{
    public static void Check(TableFaults at)
    {
        foreach (SheetSetSlot slot in BData.LoadOrder)
        {
            System.Collections.IList rows = at.Rows(slot.Name);
            for (int row = 0; row < rows.Count; row++)
            {
                object param = rows[row]!;
                foreach (SheetColumn column in SheetColumns.Of(param.GetType()))
                {
                    if (column.Range is not { } range)
                    {
                        continue;
                    }
                    double value = Convert.ToDouble(column.Field.GetValue(param), CultureInfo.InvariantCulture);
                    if (!range.Holds(value))
                    {
                        at.AtCell(slot.Name, row, column.Name, $"{value.ToString(CultureInfo.InvariantCulture)} is outside {range}");
                    }
                }
            }
        }
    }
}
