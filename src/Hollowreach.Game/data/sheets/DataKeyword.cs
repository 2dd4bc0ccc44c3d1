namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of keywords and their levels.</summary>
public sealed class DataKeyword : SheetSet<DataKeyword.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Category = "";
        public string Name = "";
        [SheetRange(1, 1000)]
        public int Stack;
        public string Desc = "";
        [SheetRange(-1000, 1000)]
        public float V1;
        [SheetRange(-1000, 1000)]
        public float V2;
        public string Buff = "";
    }
}
