namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of keywords and their levels.</summary>
public sealed class DataKeyword : SheetSet<DataKeyword.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Category = "";
        public string Name = "";
        public int Stack;
        public string Desc = "";
        public float V1;
        public float V2;
        public string Buff = "";
    }
}
