namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of the string table: one id and its text in five languages per row.</summary>
public sealed class DataStrings : SheetSet<DataStrings.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        public string Kor = "";
        public string Eng = "";
        public string zhCN = "";
        public string zhTW = "";
        public string Jpn = "";
    }
}
