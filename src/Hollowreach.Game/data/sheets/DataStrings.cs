namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of the string table: one id and its text in five languages per row.</summary>
public sealed class DataStrings : SheetSet<DataStrings.Param>
{
    /// <summary>The longest text the string table holds; the longest the game shows is under 300.</summary>
    public const int MaxText = 1000;

    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        [SheetLength(MaxText)]
        public string Kor = "";
        [SheetLength(MaxText)]
        public string Eng = "";
        [SheetLength(MaxText)]
        public string zhCN = "";
        [SheetLength(MaxText)]
        public string zhTW = "";
        [SheetLength(MaxText)]
        public string Jpn = "";
    }
}
