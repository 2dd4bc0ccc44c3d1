/*
 * Holds one unit skill per row; SheetBinder creates a Param for each row with the right number of
 * cells and sets its fields from them, reporting each cell it cannot convert.
 */
namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of unit skills.</summary>
public sealed class DataSkill : SheetSet<DataSkill.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Index = "";
        [SheetRange(0, 8)]
        public int Grade;
        public bool Learn;
        public bool LearnHero;
        public string User = "";
        public string Type = "";
        public string Target = "";
        [SheetRange(0, 100000)]
        public float Damage;
        [SheetRange(-1000, 1000)]
        public float AtkFac;
        [SheetRange(0, 100000)]
        public float Heal;
        [SheetRange(-1000, 1000)]
        public float VATK;
        [SheetRange(-1000, 1000)]
        public float Value01;
        [SheetRange(-1000, 1000)]
        public float V1LvFac;
        [SheetRange(-1000, 1000)]
        public float Value02;
        /// <summary>
        /// The range starts at 1, yet a cell that does not parse leaves the field at 0, so a row
        /// marked unbound can hold a value below it.
        /// </summary>
        [SheetRange(1, 1000)]
        public int Repeat;
        [SheetRange(0, 1000)]
        public int Charge;
        /// <summary>
        /// Text is stored as typed, blanks included, up to SheetBinder.MaxCellLength characters,
        /// since no SheetLength sets another cap.
        /// </summary>
        public string BuffID = "";
        public string BLvFac = "";
        public string StartBuffID = "";
        public string SBLvFac = "";
        public string RemoveBuff = "";
        public string ImmuneBuff = "";
        public string Sound = "";
        public string Effect = "";
        public bool Lock;
    }
}
