namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of challenge battles.</summary>
public sealed class DataChallengeBattle : SheetSet<DataChallengeBattle.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public bool Renewal;
        [SheetRange(0, 1000)]
        public float ExpBonus;
        public string Difficult = "";
        public string RewardEasy = "";
        [SheetRange(0, 1000)]
        public int RewardEasyCnt;
        public string RewardNormal = "";
        [SheetRange(0, 1000)]
        public int RewardNormalCnt;
        public string RewardHard = "";
        [SheetRange(0, 1000)]
        public int RewardHardCnt;
        public string RewardLegend = "";
        [SheetRange(0, 1000)]
        public int RewardLegendCnt;
    }
}
