using Hollowreach.Game.State;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The counts the battle panel shows every second (the mana and its total), from a table filled once per value, so
/// a battle frame that changes them allocates nothing.
/// </summary>
public static class BattleCountTexts
{
    static BattleCountTexts() => ClassWideState.Register(nameof(BattleCountTexts), () =>
    {
        dictCount.Clear();
        dictTotal.Clear();
    });

    /// <summary>How many values each table keeps; a value past that is formatted each time.</summary>
    public const int Limit = 4096;

    private static readonly Dictionary<double, string> dictCount = [], dictTotal = [];

    /// <summary>A count as "N0" shows it.</summary>
    public static string Count(double value) => Cached(dictCount, value, "");

    /// <summary>A total as it follows the count: "/" and the "N0" form.</summary>
    public static string Total(double value) => Cached(dictTotal, value, "/");

    private static string Cached(Dictionary<double, string> table, double value, string prefix)
    {
        if (table.TryGetValue(value, out string? text))
        {
            return text;
        }
        text = prefix + NumberFormats.Format(value, "N0");
        if (table.Count < Limit)
        {
            table.Add(value, text);
        }
        return text;
    }
}
