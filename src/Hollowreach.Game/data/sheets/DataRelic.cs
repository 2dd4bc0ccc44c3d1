namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of relics.</summary>
public sealed class DataRelic : SheetSet<DataRelic.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        [SheetRange(0, 8)]
        public int Grade;
        [SheetRange(-1000, 1000)]
        public float Value01;
        [SheetRange(-1000, 1000)]
        public float V1LV;
        [SheetRange(-1000, 1000)]
        public float Value02;
        [SheetRange(-1000, 1000)]
        public float V2LV;
        public string Special = "";
        public bool Lock;
        public bool ShowDic;
        public bool Repeat;
        public bool Loop;
        public bool Event;
    }
}
