namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of day tasks.</summary>
public sealed class DataAction : SheetSet<DataAction.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Type = "";
        [SheetRange(0, 10000)]
        public int Rate;
    }
}
