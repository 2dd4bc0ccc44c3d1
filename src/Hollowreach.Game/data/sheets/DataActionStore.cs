namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of in-run store prices of day tasks.</summary>
public sealed class DataActionStore : SheetSet<DataActionStore.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string key = "";
        public bool Active;
        public bool Sub;
        public string type = "";
        [SheetRange(0, 1000000)]
        public int price;
        [SheetRange(0, 1000000)]
        public int inc;
    }
}
