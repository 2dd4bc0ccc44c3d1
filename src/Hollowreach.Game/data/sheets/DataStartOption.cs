namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of start options of a run.</summary>
public sealed class DataStartOption : SheetSet<DataStartOption.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Cmd = "";
        public string SubDist = "";
    }
}
