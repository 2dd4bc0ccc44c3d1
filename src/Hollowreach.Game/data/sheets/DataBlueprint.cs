namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of room blueprints, keyed by their text id.</summary>
public sealed class DataBlueprint : SheetSet<DataBlueprint.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Idx = "";
        public string Name = "";
        public string Desc = "";
    }
}
