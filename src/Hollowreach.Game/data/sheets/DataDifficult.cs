namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of difficulty levels.</summary>
public sealed class DataDifficult : SheetSet<DataDifficult.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public int Level;
        public string DiffType = "";
        public int DiffCategory;
        public string Name = "";
        public string IconRush = "";
        public string IconLevel = "";
        public float Value;
        public float Exp;
        public bool Last;
    }
}
