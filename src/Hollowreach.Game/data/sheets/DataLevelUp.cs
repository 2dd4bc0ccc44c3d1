namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of level-up entries.</summary>
public sealed class DataLevelUp : SheetSet<DataLevelUp.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Idx = "";
        public int Rate;
        public float Value;
        public int Cost;
    }
}
