namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of room components.</summary>
public sealed class DataRoomComponent : SheetSet<DataRoomComponent.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Type = "";
        [SheetRange(-1000, 1000)]
        public float Value;
        [SheetRange(-1000, 1000)]
        public float MaxValue;
        [SheetRange(0, 1000)]
        public int MinDifficult;
    }
}
