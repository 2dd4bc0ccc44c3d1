namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of the demon king's beyond stat points.</summary>
public sealed class DataBeyondTS : SheetSet<DataBeyondTS.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public bool Percent;
        public string Buff = "";
        [SheetRange(0, 1000)]
        public float Value;
        [SheetRange(1, 1000)]
        public int Max;
    }
}
