namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of difficulty levels.</summary>
public sealed class DataDifficult : SheetSet<DataDifficult.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        [SheetRange(0, 100)]
        public int Level;
        public string DiffType = "";
        [SheetRange(0, 100)]
        public int DiffCategory;
        public string Name = "";
        public string IconRush = "";
        public string IconLevel = "";
        [SheetRange(0, 1000)]
        public float Value;
        [SheetRange(0, 1000)]
        public float Exp;
        public bool Last;
    }
}
