namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of level-up entries.</summary>
public sealed class DataLevelUp : SheetSet<DataLevelUp.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Idx = "";
        [SheetRange(0, 10000)]
        public int Rate;
        [SheetRange(-1000, 1000)]
        public float Value;
        [SheetRange(0, 1000000)]
        public int Cost;
    }
}
