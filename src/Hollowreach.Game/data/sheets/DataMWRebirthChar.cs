namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of demon-king rebirth characters.</summary>
public sealed class DataMWRebirthChar : SheetSet<DataMWRebirthChar.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Index = "";
        public int Lv;
        public string Mawang = "";
        public float Value;
        public float V2;
    }
}
