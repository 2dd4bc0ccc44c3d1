using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// A boss battle lists each of its blessings once: the battle's blessings are keyed by blessing, so a second
/// listing would fault when the battle is set up. The content check reports such a row instead.
/// </summary>
internal static class RepeatedBlessings
{
    /// <summary>
    /// Every blessing that a boss battle lists again, once per extra listing: the battle's position among
    /// <paramref name="battles"/> (the row, when they are the loaded table), its count and the blessing.
    /// </summary>
    public static List<(int Row, int nBBCount, GoddessType Blessing)> Find(IEnumerable<BossBattleData> battles)
    {
        var found = new List<(int, int, GoddessType)>();
        int row = 0;
        foreach (BossBattleData battle in battles)
        {
            var seen = new HashSet<GoddessType>();
            foreach (GoddessType blessing in battle.listGoddess)
            {
                if (!seen.Add(blessing))
                {
                    found.Add((row, battle.nBBCount, blessing));
                }
            }
            row++;
        }
        return found;
    }

    /// <summary>What is wrong with such a row.</summary>
    public static string Problem(int nBBCount, GoddessType blessing) =>
        $"boss battle {nBBCount} lists the blessing {blessing} more than once";

    /// <summary>
    /// Adds a fault at the blessing cell of each such row of the loaded boss battles. Run only on tables that
    /// loaded whole, where the records are in row order.
    /// </summary>
    public static void Report(BData data, LoadFaults faults)
    {
        string file = BData.FileOf(data._bossbattle, nameof(DataBossBattle));
        SheetOrigin? origin = data._bossbattle is { sheets.Count: > 0 } set ? SheetOrigin.Of(set.sheets[0]) : null;
        SheetColumn column = SheetColumns.Of<DataBossBattle.Param>().First(c => c.Name == nameof(DataBossBattle.Param.GoddessKeys));
        foreach ((int row, int count, GoddessType blessing) in Find(BData.dictBossBattle.Values))
        {
            int line = origin?.LineOf(row) ?? 0;
            faults.Add(new SheetFault(file, line, line > 0 ? column.Index + 1 : 0, column.Name, Problem(count, blessing)));
        }
    }
}
