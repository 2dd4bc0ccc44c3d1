namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of hero base camps.</summary>
public sealed class DataBasecamp : SheetSet<DataBasecamp.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        public string Icon = "";
        public int NeedInvade;
        public int FearRate;
        public int Cooldown;
        public int LvMin;
        public int LvMax;
        public int LvGrow;
        public int SizeX;
        public int SizeY;
        public int BossUnit;
        public string BatchPattern = "";
        public string BatchRoom = "";
        public string BatchUnit = "";
        public string SpawnRoom = "";
        public string SpawnUnit = "";
        public string SpawnRelic = "";
        public string Appear = "";
        public int Guardian;
    }
}
