namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of every unit: heroes, monsters, demon kings, goddesses and story units.</summary>
public sealed class DataUnit : SheetSet<DataUnit.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        // Up to the fallen forms of the story heroes, which the game reads at 16 bits (see UnitForms).
        [SheetRange(0, UnitForms.HighestFallenId)]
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
        [SheetRange(0, 1000)]
        public int MinDifficult;
        [SheetRange(0, 8)]
        public int Grade;
        [SheetRange(0, 1000)]
        public int ShowGrade;
        [SheetRange(0, 100000)]
        public float Mental;
        [SheetRange(0, 100000)]
        public float HPBase;
        [SheetRange(0, 100000)]
        public float HPGrow;
        [SheetRange(0, 100000)]
        public float AtkBase;
        [SheetRange(0, 100000)]
        public float AtkGrow;
        [SheetRange(0, 100000)]
        public float DefBase;
        [SheetRange(0, 100000)]
        public float DefGrow;
        [SheetRange(0, 100000)]
        public float AvgBase;
        public string StartSkill = "";
        public string Recipe = "";
        [SheetRange(0, 1000000)]
        public int BasePrice;
        public string BaseLevel = "";
        [SheetRange(0, 1000)]
        public int MinBuyEnterStore;
        // -1: the store sells the unit without limit.
        [SheetRange(0, 1000, -1)]
        public int MaxBuyCount;
        public string StatRate = "";
        public string Keyword = "";
    }
}
