namespace Hollowreach.Game.Data.Sheets;

/// <summary>One data line of a sheet file: its 1-based line number and its tab-separated cells.</summary>
public readonly record struct SheetTextRow(int Line, string[] Cells);
