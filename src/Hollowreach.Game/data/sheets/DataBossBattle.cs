namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of boss battles by their number.</summary>
public sealed class DataBossBattle : SheetSet<DataBossBattle.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        [SheetRange(0, 100000)]
        public int Cnt;
        [SheetRange(0, 1000000)]
        public int Day;
        [SheetRange(0, 100000000)]
        public double Score;
        [SheetRange(0, 32767)]
        public int Boss;
        public string Hero = "";
        public string GoddessKeys = "";
    }
}
