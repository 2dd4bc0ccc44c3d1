namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of story talks and their dialogue scripts.</summary>
public sealed class DataStoryTalk : SheetSet<DataStoryTalk.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Term = "";
        public bool AutoChk;
        public bool Talk;
        [SheetRange(0, 32767)]
        public int TalkUnit;
        public string Title = "";
        [SheetRange(0, 32767)]
        public int MainChar;
        public string BG = "";
        public string Dialogue = "";
        [SheetRange(0, 1000)]
        public int AddDay;
        [SheetRange(0, 1000)]
        public int AddMonsterSucc;
    }
}
