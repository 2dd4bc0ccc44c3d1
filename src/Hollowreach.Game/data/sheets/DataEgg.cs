namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of monster eggs.</summary>
public sealed class DataEgg : SheetSet<DataEgg.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        [SheetRange(0, 32767)]
        public int Idx;
        public string Sprite = "";
    }
}
