namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of custom difficulty settings.</summary>
public sealed class DataCustomDifficult : SheetSet<DataCustomDifficult.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string idx = "";
        public float Base1;
        public float Grow1;
        public float Multiple1;
        public float Base2;
        public float Grow2;
        public float Multiple2;
        public int MaxLv;
        public float RewardBase;
        public float RewardGrow;
    }
}
