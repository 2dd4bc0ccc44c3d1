namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of layout patterns of hero base camps.</summary>
public sealed class DataCampPattern : SheetSet<DataCampPattern.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        public bool FlipX;
        [SheetRange(0, 1000)]
        public int Enter;
        public string FillBatch = "";
        public string FillRate = "";
        public string Batch = "";
    }
}
