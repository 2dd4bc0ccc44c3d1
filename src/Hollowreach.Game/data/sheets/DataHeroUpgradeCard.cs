namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of hero-upgrade cards.</summary>
public sealed class DataHeroUpgradeCard : SheetSet<DataHeroUpgradeCard.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public int Step;
        public float Value;
        public float Value2;
        public int Bonus;
        public bool Active;
        public string Buff = "";
        public string Icon = "";
        public string User = "";
        public string Invoke = "";
        public string String = "";
        public string Cmd = "";
        public string Sprite = "";
        public int Season;
    }
}
