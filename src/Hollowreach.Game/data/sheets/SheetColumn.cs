using System.Reflection;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>One column of a row class: its name, its position (0-based) and the kind of cell it holds.</summary>
public sealed class SheetColumn
{
    internal SheetColumn(FieldInfo field, int index, SheetCellType cellType, SheetRangeAttribute? range)
    {
        Field = field;
        Index = index;
        CellType = cellType;
        Range = range;
    }

    public string Name => Field.Name;

    public int Index { get; }

    public SheetCellType CellType { get; }

    /// <summary>The values a number column may hold; none for text and flags.</summary>
    public SheetRangeAttribute? Range { get; }

    internal FieldInfo Field { get; }
}
