namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of the items of the rebirth store.</summary>
public sealed class DataRebirthStore : SheetSet<DataRebirthStore.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Category = "";
        public string SubCategory = "";
        public string KindCategory = "";
        [SheetRange(1, 1000)]
        public int Max;
        [SheetRange(0, 10000)]
        public int Rate;
        [SheetRange(-32768, 32767)]
        public float Value;
        public string StrValue = "";
        public string StrtName = "";
        public string StrDesc = "";
        public string Icon = "";
        public string Icon2 = "";
    }
}
