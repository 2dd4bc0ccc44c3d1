namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of shop entries; kept so the asset layout stays complete, nothing loads it.</summary>
public sealed class DataShop : SheetSet<DataShop.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
    }
}
