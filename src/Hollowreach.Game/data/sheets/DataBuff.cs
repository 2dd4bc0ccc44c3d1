namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of buffs and debuffs.</summary>
public sealed class DataBuff : SheetSet<DataBuff.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string ID = "";
        public string Replace = "";
        public bool Turnbase;
        [SheetRange(0, 1)]
        public float Diminish;
        public bool Buff;
        public bool Dispel;
    }
}
