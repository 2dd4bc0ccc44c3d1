namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of equipment.</summary>
public sealed class DataEquipment : SheetSet<DataEquipment.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        [SheetRange(0, 32767)]
        public int Id;
        [SheetRange(0, 8)]
        public int Grade;
        [SheetRange(0, 100000)]
        public float HP;
        [SheetRange(0, 100000)]
        public float Attack;
        [SheetRange(0, 100000)]
        public float Defence;
        public string Skill = "";
        public string Icon = "";
        // -1: the piece comes from no unit.
        [SheetRange(0, UnitForms.HighestFallenId, -1)]
        public int Origin;
        public bool Lock;
        public bool ShowDic;
        public bool Event;
    }
}
