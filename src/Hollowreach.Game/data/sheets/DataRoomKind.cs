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
        [SheetRange(0, 1000)]
        public int MaxLevel;
        [SheetRange(0, 1000000)]
        public int Exp;
        [SheetRange(0, 1000)]
        public int MinDifficult;
        [SheetRange(0, 10)]
        public float ExpPw;
        // The empty cell and the dark road are graded 99, so that no grade draw ever offers them.
        [SheetRange(0, 8, 99)]
        public int Grade;
        [SheetRange(0, 99)]
        public int BatchH;
        [SheetRange(0, 99)]
        public int BatchM;
        [SheetRange(0, 100000)]
        public float Damage;
        [SheetRange(0, 100000)]
        public float DmgUp;
        [SheetRange(0, 1)]
        public float BonusFac;
        [SheetRange(-1000, 1000)]
        public float Value1;
        [SheetRange(-1000, 1000)]
        public float Grow1;
        [SheetRange(-1000, 1000)]
        public float Value2;
        [SheetRange(-1000, 1000)]
        public float Grow2;
        [SheetRange(0, 3600)]
        public float EnterTimer;
        [SheetRange(0, 3600)]
        public float AutoTimer;
        public string BuffTarget = "";
        public string BuffBase = "";
        public string BuffUpg = "";
        public string Sound = "";
        public string Effect = "";
        public string Recipe = "";
        [SheetRange(0, 1000)]
        public int BaseLevel;
        [SheetRange(0, 1000000)]
        public int MinSpendGold;
        [SheetRange(0, 1000)]
        public int MaxBuyCount;
        [SheetRange(0, 1000000)]
        public int BuyPriceDef;
        [SheetRange(0, 1000000)]
        public int BuyPriceInc;
        [SheetRange(0, 1000000)]
        public int UpgradeCost;
    }
}
