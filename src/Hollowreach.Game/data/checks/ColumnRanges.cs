using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The sensible range of each number column: grades 0 to 8 (a grade is kept in 8 bits, so 257 would read as 1),
/// rates 0 to 1, prices and counts not negative, days and repeats at least 1. A number outside its range is a
/// fault unless the column allows it as a value of its own.
/// </summary>
internal static class ColumnRanges
{
    private const double Any = double.MaxValue;

    // (set, column, lowest, highest, values allowed besides the range).
    private static readonly (string set, string column, double low, double high, double[] also)[] Ranges =
    [
        (nameof(DataRelic), nameof(DataRelic.Param.Grade), 0, 8, []),
        (nameof(DataBook), nameof(DataBook.Param.Garde), 0, 8, []),
        (nameof(DataEquipment), nameof(DataEquipment.Param.Grade), 0, 8, []),
        (nameof(DataSkill), nameof(DataSkill.Param.Grade), 0, 8, []),
        (nameof(DataUnit), nameof(DataUnit.Param.Grade), 0, 8, []),
        // The empty cell and the dark road are graded 99, so that no grade draw ever offers them.
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.Grade), 0, 8, [99]),
        (nameof(DataBuff), nameof(DataBuff.Param.Diminish), 0, 1, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.BonusFac), 0, 1, []),
        (nameof(DataActionStore), nameof(DataActionStore.Param.price), 0, Any, []),
        (nameof(DataActionStore), nameof(DataActionStore.Param.inc), 0, Any, []),
        (nameof(DataRebirthStorePack), nameof(DataRebirthStorePack.Param.NeedOpen), 0, Any, []),
        (nameof(DataRebirthStorePack), nameof(DataRebirthStorePack.Param.Cost), 0, Any, []),
        (nameof(DataRebirthStorePack), nameof(DataRebirthStorePack.Param.Refund), 0, Any, []),
        (nameof(DataRebirthStore), nameof(DataRebirthStore.Param.Max), 1, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.BuyPriceDef), 0, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.BuyPriceInc), 0, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.UpgradeCost), 0, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.MinSpendGold), 0, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.MaxBuyCount), 0, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.EnterTimer), 0, Any, []),
        (nameof(DataRoomKind), nameof(DataRoomKind.Param.AutoTimer), 0, Any, []),
        (nameof(DataUnit), nameof(DataUnit.Param.BasePrice), 0, Any, []),
        // -1: the store sells the unit without limit.
        (nameof(DataUnit), nameof(DataUnit.Param.MaxBuyCount), 0, Any, [-1]),
        (nameof(DataLevelUp), nameof(DataLevelUp.Param.Cost), 0, Any, []),
        (nameof(DataPower), nameof(DataPower.Param.Cost), 0, Any, []),
        (nameof(DataAction), nameof(DataAction.Param.Rate), 0, Any, []),
        (nameof(DataWorld), nameof(DataWorld.Param.Chance), 0, Any, []),
        (nameof(DataKeyword), nameof(DataKeyword.Param.Stack), 1, Any, []),
        (nameof(DataBook), nameof(DataBook.Param.Clear), 1, Any, []),
        (nameof(DataBook), nameof(DataBook.Param.MaxRead), 1, Any, []),
        (nameof(DataDifficult), nameof(DataDifficult.Param.Exp), 0, Any, []),
        (nameof(DataHeroUpgradeCard), nameof(DataHeroUpgradeCard.Param.Bonus), 0, Any, []),
        (nameof(DataTortureTool), nameof(DataTortureTool.Param.Day), 1, Any, []),
        (nameof(DataTortureTool), nameof(DataTortureTool.Param.Value), 0, Any, []),
        (nameof(DataSkill), nameof(DataSkill.Param.Repeat), 1, Any, []),
        (nameof(DataSkill), nameof(DataSkill.Param.Charge), 0, Any, []),
    ];

    public static void Check(TableFaults at)
    {
        foreach ((string set, string column, double low, double high, double[] also) in Ranges)
        {
            System.Collections.IList rows = at.Rows(set);
            for (int row = 0; row < rows.Count; row++)
            {
                object param = rows[row]!;
                SheetColumn cell = SheetColumns.Of(param.GetType()).First(c => c.Name == column);
                double value = Convert.ToDouble(cell.Field.GetValue(param), CultureInfo.InvariantCulture);
                if ((value < low || value > high) && !also.Contains(value))
                {
                    at.AtCell(set, row, column, $"{Number(value)} is outside {Describe(low, high, also)}");
                }
            }
        }
    }

    private static string Describe(double low, double high, double[] also)
    {
        string range = high == Any ? $"its range, {Number(low)} and above" : $"its range, {Number(low)} to {Number(high)}";
        return also.Length == 0 ? range : $"{range} or {string.Join(", ", also.Select(Number))}";
    }

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
