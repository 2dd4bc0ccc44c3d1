namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of custom difficulty settings.</summary>
public sealed class DataCustomDifficult : SheetSet<DataCustomDifficult.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string idx = "";
        [SheetRange(-1000, 1000)]
        public float Base1;
        [SheetRange(-1000, 1000)]
        public float Grow1;
        [SheetRange(-1000, 1000)]
        public float Multiple1;
        [SheetRange(-1000, 1000)]
        public float Base2;
        [SheetRange(-1000, 1000)]
        public float Grow2;
        [SheetRange(-1000, 1000)]
        public float Multiple2;
        [SheetRange(0, 1000)]
        public int MaxLv;
        [SheetRange(0, 1000)]
        public float RewardBase;
        [SheetRange(0, 1000)]
        public float RewardGrow;
    }
}
