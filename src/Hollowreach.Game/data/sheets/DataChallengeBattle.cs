namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of challenge battles.</summary>
public sealed class DataChallengeBattle : SheetSet<DataChallengeBattle.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public bool Renewal;
        public float ExpBonus;
        public string Difficult = "";
        public string RewardEasy = "";
        public int RewardEasyCnt;
        public string RewardNormal = "";
        public int RewardNormalCnt;
        public string RewardHard = "";
        public int RewardHardCnt;
        public string RewardLegend = "";
        public int RewardLegendCnt;
    }
}
