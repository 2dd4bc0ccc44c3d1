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
        public int Max;
        public int Rate;
        public float Value;
        public string StrValue = "";
        public string StrtName = "";
        public string StrDesc = "";
        public string Icon = "";
        public string Icon2 = "";
    }
}
