namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of unit skills.</summary>
public sealed class DataSkill : SheetSet<DataSkill.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Index = "";
        public int Grade;
        public bool Learn;
        public bool LearnHero;
        public string User = "";
        public string Type = "";
        public string Target = "";
        public float Damage;
        public float AtkFac;
        public float Heal;
        public float VATK;
        public float Value01;
        public float V1LvFac;
        public float Value02;
        public int Repeat;
        public int Charge;
        public string BuffID = "";
        public string BLvFac = "";
        public string StartBuffID = "";
        public string SBLvFac = "";
        public string RemoveBuff = "";
        public string ImmuneBuff = "";
        public string Sound = "";
        public string Effect = "";
        public bool Lock;
    }
}
