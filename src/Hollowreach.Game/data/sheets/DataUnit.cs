namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of every unit: heroes, monsters, demon kings, goddesses and story units.</summary>
public sealed class DataUnit : SheetSet<DataUnit.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public double Idx;
        public string Controller = "";
        public string Sprite = "";
        public string UnitType = "";
        public string Type = "";
        public bool Hero;
        public string Race = "";
        public bool Lock;
        public bool ShowDic;
        public bool Inherit;
        public bool Event;
        public bool BeEquip;
        public int MinDifficult;
        public int Grade;
        public int ShowGrade;
        public float Mental;
        public float HPBase;
        public float HPGrow;
        public float AtkBase;
        public float AtkGrow;
        public float DefBase;
        public float DefGrow;
        public float AvgBase;
        public string StartSkill = "";
        public string Recipe = "";
        public int BasePrice;
        public string BaseLevel = "";
        public int MinBuyEnterStore;
        public int MaxBuyCount;
        public string StatRate = "";
        public string Keyword = "";
    }
}
