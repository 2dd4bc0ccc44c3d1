/*
 * Holds one demon-king power per row as plain typed cells, which SheetBinder converts according to
 * each field's type.
 */
namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of demon-king powers.</summary>
public sealed class DataPower : SheetSet<DataPower.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        /// <summary>
        /// Keys the row, so SheetBinder reports a fault for inner blanks, brackets, braces or
        /// separators; "A B" is refused, while blanks around the key are ignored.
        /// </summary>
        public string ID = "";
        public string Replace = "";
        [SheetRange(0, 1000)]
        public int MinLv;
        public string Type = "";
        [SheetRange(0, 1000000)]
        public int Cost;
        [SheetRange(-1000, 1000)]
        public float Dmg;
        [SheetRange(-1000, 1000)]
        public float ATK;
        [SheetRange(-1000, 1000)]
        public float VATK;
        [SheetRange(-1000, 1000)]
        public float V1;
        [SheetRange(-1000, 1000)]
        public float V2;
        [SheetRange(-1000, 1000)]
        public float V3;
        public string Buff = "";
        public string Sound = "";
        public string Effect = "";
        /// <summary>
        /// A whole number within the positive 16-bit range, unlike the text User column of
        /// DataSkill.
        /// </summary>
        [SheetRange(0, 32767)]
        public int User;
    }
}
