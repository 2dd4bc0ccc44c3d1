namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of demon-king rebirth characters.</summary>
public sealed class DataMWRebirthChar : SheetSet<DataMWRebirthChar.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Index = "";
        [SheetRange(0, 1000)]
        public int Lv;
        public string Mawang = "";
        [SheetRange(-1000, 1000)]
        public float Value;
        [SheetRange(-1000, 1000)]
        public float V2;
    }
}
