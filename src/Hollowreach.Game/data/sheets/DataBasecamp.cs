namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of hero base camps.</summary>
public sealed class DataBasecamp : SheetSet<DataBasecamp.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        public string Icon = "";
        // -1: the story's own camps, which no count of invasions opens.
        [SheetRange(-1, 1000)]
        public int NeedInvade;
        [SheetRange(0, 100)]
        public int FearRate;
        // -1: a camp that never closes after a plunder or a destruction.
        [SheetRange(-1, 1000)]
        public int Cooldown;
        [SheetRange(0, 1000)]
        public int LvMin;
        [SheetRange(0, 1000)]
        public int LvMax;
        [SheetRange(0, 1000)]
        public int LvGrow;
        [SheetRange(1, 100)]
        public int SizeX;
        [SheetRange(1, 100)]
        public int SizeY;
        [SheetRange(0, 32767)]
        public int BossUnit;
        public string BatchPattern = "";
        public string BatchRoom = "";
        public string BatchUnit = "";
        public string SpawnRoom = "";
        public string SpawnUnit = "";
        public string SpawnRelic = "";
        public string Appear = "";
        [SheetRange(0, 32767)]
        public int Guardian;
    }
}
