namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of demon kings.</summary>
public sealed class DataMawang : SheetSet<DataMawang.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Idx = "";
        [SheetRange(0, 32767)]
        public double MonID;
        public string Power = "";
        public string DefSkin = "";
        public string AvbSkin = "";
        public string PreviewSkin = "";
        public string SaleSkin = "";
        public string NoneSaleSkin = "";
        public string BeyondTS = "";
    }
}
