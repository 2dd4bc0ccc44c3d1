namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of equipment.</summary>
public sealed class DataEquipment : SheetSet<DataEquipment.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public int Id;
        public int Grade;
        public float HP;
        public float Attack;
        public float Defence;
        public string Skill = "";
        public string Icon = "";
        public int Origin;
        public bool Lock;
        public bool ShowDic;
        public bool Event;
    }
}
