namespace Hollowreach.Game.Data.Sheets;

/// <summary>The five kinds of cell a sheet column can hold.</summary>
public enum SheetCellType
{
    /// <summary>Text, stored as it stands.</summary>
    Text,

    /// <summary>A 32-bit signed whole number.</summary>
    Whole,

    /// <summary>A 32-bit real.</summary>
    Real,

    /// <summary>A 64-bit real.</summary>
    Real64,

    /// <summary>true or false.</summary>
    Flag,
}
