namespace Hollowreach.Game.Data.Sheets;

/// <summary>The sheet set of the kinds of room a dungeon can be built from.</summary>
public sealed class DataRoomKind : SheetSet<DataRoomKind.Param>
{
    /// <summary>One row; one field per column, named as the column.</summary>
    public sealed class Param
    {
        public string Key = "";
        public string Type = "";
        public bool Prison;
        public bool Alter;
        public string Special = "";
        public bool Lock;
        public bool ShowDic;
        public bool Inherit;
        public bool Event;
        public bool Unique;
        public int MaxLevel;
        public int Exp;
        public int MinDifficult;
        public float ExpPw;
        public int Grade;
        public int BatchH;
        public int BatchM;
        public float Damage;
        public float DmgUp;
        public float BonusFac;
        public float Value1;
        public float Grow1;
        public float Value2;
        public float Grow2;
        public float EnterTimer;
        public float AutoTimer;
        public string BuffTarget = "";
        public string BuffBase = "";
        public string BuffUpg = "";
        public string Sound = "";
        public string Effect = "";
        public string Recipe = "";
        public int BaseLevel;
        public int MinSpendGold;
        public int MaxBuyCount;
        public int BuyPriceDef;
        public int BuyPriceInc;
        public int UpgradeCost;
    }
}
