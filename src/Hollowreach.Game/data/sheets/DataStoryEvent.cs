namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of story events; kept so the asset layout stays complete, nothing loads it.</summary>
public sealed class DataStoryEvent : SheetSet<DataStoryEvent.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Terms = "";
        public string Cmd = "";
        public string NextStoryTalk = "";
        public string Dist = "";
    }
}
