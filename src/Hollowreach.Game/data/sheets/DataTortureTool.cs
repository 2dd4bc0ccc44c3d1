namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of torture tools.</summary>
public sealed class DataTortureTool : SheetSet<DataTortureTool.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public bool Basic;
        [SheetRange(1, 1000)]
        public int Day;
        [SheetRange(-1000, 1000)]
        public float Value;
    }
}
