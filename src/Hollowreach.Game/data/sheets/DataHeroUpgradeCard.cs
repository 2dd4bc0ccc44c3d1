/*
 * Holds one hero-upgrade card per row, filled by SheetBinder through reflection; the file's header
 * must match these field names in column order, so renaming a field means renaming its column too.
 */
namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of hero-upgrade cards.</summary>
public sealed class DataHeroUpgradeCard : SheetSet<DataHeroUpgradeCard.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        /// <summary>
        /// A cell such as "abc" leaves 0 here, and the row is kept but marked unbound.
        /// </summary>
        [SheetRange(0, 1000)]
        public int Step;
        [SheetRange(-1000, 1000)]
        public float Value;
        [SheetRange(-1000, 1000)]
        public float Value2;
        [SheetRange(0, 1000)]
        public int Bonus;
        public bool Active;
        public string Buff = "";
        public string Icon = "";
        public string User = "";
        public string Invoke = "";
        public string String = "";
        public string Cmd = "";
        public string Sprite = "";
        [SheetRange(0, 1000)]
        public int Season;
    }
}
