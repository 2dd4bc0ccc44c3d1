namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of dungeon maps.</summary>
public sealed class DataMap : SheetSet<DataMap.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Mawang = "";
        public string Enter = "";
        public string Grid = "";
        public string Road = "";
        public string RandomShrine = "";
        public string Effect = "";
    }
}
