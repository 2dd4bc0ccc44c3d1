namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of daily events and their three choices.</summary>
public sealed class DataEvent : SheetSet<DataEvent.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string StartEvent = "";
        public bool Defalut;
        public bool Lock;
        public bool Repeat;
        public string Terms = "";
        public string Dist01 = "";
        public string Cmd01 = "";
        public string CmdTerms01 = "";
        public string SubDIst01 = "";
        public string Dist02 = "";
        public string Cmd02 = "";
        public string CmdTerms02 = "";
        public string SubDist02 = "";
        public string Dist03 = "";
        public string Cmd03 = "";
        public string CmdTerms03 = "";
        public string SubDist03 = "";
        public string Sprite = "";
    }
}
