namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of books.</summary>
public sealed class DataBook : SheetSet<DataBook.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        [SheetRange(0, 32767)]
        public int Idx;
        public string Key = "";
        public bool Lock;
        [SheetRange(0, 8)]
        public int Garde;
        [SheetRange(0, 1000)]
        public int Volume;
        public string PreRead = "";
        [SheetRange(1, 1000)]
        public int Clear;
        [SheetRange(1, 1000)]
        public int MaxRead;
        public string NameKey = "";
        public string DescKey = "";
        [SheetRange(0, 1000)]
        public float V1;
        public string Buff = "";
    }
}
