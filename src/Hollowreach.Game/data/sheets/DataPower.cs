namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of demon-king powers.</summary>
public sealed class DataPower : SheetSet<DataPower.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        public string Replace = "";
        public int MinLv;
        public string Type = "";
        public int Cost;
        public float Dmg;
        public float ATK;
        public float VATK;
        public float V1;
        public float V2;
        public float V3;
        public string Buff = "";
        public string Sound = "";
        public string Effect = "";
        public int User;
    }
}
