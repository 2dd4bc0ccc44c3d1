namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of unit skins.</summary>
public sealed class DataUnitSkin : SheetSet<DataUnitSkin.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Type = "";
        [SheetRange(0, 32767)]
        public int UnitIdx;
        [SheetRange(0, 32767)]
        public int UnitIdx2;
        public string Controller = "";
        public string Sprite = "";
        public bool Challenge;
        public bool Appearance;
    }
}
