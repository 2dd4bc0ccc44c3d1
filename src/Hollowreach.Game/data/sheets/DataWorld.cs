namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of worlds.</summary>
public sealed class DataWorld : SheetSet<DataWorld.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        [SheetRange(-1000, 1000)]
        public float Value;
        public string Buff = "";
        [SheetRange(0, 10000)]
        public int Chance;
        public bool ReduceNormal;
        public bool Lock;
    }
}
