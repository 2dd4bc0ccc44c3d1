namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of books.</summary>
public sealed class DataBook : SheetSet<DataBook.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public int Idx;
        public string Key = "";
        public bool Lock;
        public int Garde;
        public int Volume;
        public string PreRead = "";
        public int Clear;
        public int MaxRead;
        public string NameKey = "";
        public string DescKey = "";
        public float V1;
        public string Buff = "";
    }
}
