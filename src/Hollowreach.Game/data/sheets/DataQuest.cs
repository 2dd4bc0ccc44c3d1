namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of account quests.</summary>
public sealed class DataQuest : SheetSet<DataQuest.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Type = "";
        public string Category = "";
        [SheetRange(0, 1000)]
        public int Difficult;
        public string Max = "";
        public string Reward = "";
        public bool Active;
    }
}
