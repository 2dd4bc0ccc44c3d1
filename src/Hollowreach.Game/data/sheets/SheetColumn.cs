using System.Reflection;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>One column of a row class: its name, its position (0-based) and the kind of cell it holds.</summary>
public sealed class SheetColumn
{
    internal SheetColumn(FieldInfo field, int index, SheetCellType cellType)
    {
        Field = field;
        Index = index;
        CellType = cellType;
    }

    public string Name => Field.Name;

    public int Index { get; }

    public SheetCellType CellType { get; }

    internal FieldInfo Field { get; }
}
