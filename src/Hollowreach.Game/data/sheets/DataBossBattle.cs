namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of boss battles by their number.</summary>
public sealed class DataBossBattle : SheetSet<DataBossBattle.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public int Cnt;
        public int Day;
        public double Score;
        public int Boss;
        public string Hero = "";
        public string GoddessKeys = "";
    }
}
