namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of rebirth-store packs.</summary>
public sealed class DataRebirthStorePack : SheetSet<DataRebirthStorePack.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public bool Lock;
        public string Category = "";
        public bool New;
        [SheetRange(0, 1000000)]
        public int NeedOpen;
        [SheetRange(0, 1000000)]
        public int Cost;
        [SheetRange(0, 1000000)]
        public int Refund;
        public string Detail = "";
        public string DetailCount = "";
    }
}
