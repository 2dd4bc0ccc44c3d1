namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of how each hero reacts to the torture tools.</summary>
public sealed class DataTortureEffect : SheetSet<DataTortureEffect.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        [SheetRange(0, 32767)]
        public int HeroID;
        public string Best = "";
        public string Nice = "";
        public string Normal = "";
        public string Bad = "";
        public string Fail = "";
        public string Immune = "";
    }
}
