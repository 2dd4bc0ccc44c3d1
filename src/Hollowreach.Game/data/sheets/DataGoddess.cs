namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of goddess effects.</summary>
public sealed class DataGoddess : SheetSet<DataGoddess.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Type = "";
        public bool Repeat;
        [SheetRange(-1000, 1000)]
        public float FixValue;
        [SheetRange(-1000, 1000)]
        public float BaseValue;
        [SheetRange(-1000, 1000)]
        public float GrowValue;
    }
}
