using Hollowreach.Game.Battle;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Every effect a skill, room or power names has a look the battle can play: an unknown name would fault the first
/// time the battle played it, so it is reported here, at its cell.
/// </summary>
internal static class EffectNames
{
    public static void Check(TableFaults at) => Check(at, BattleEffectPresets.Names());

    /// <summary>As the check, against the given set of names (compared without case).</summary>
    public static void Check(TableFaults at, IReadOnlySet<string> known)
    {
        Each<DataSkill.Param>(at, nameof(DataSkill), p => p.Effect, known);
        Each<DataRoomKind.Param>(at, nameof(DataRoomKind), p => p.Effect, known);
        Each<DataPower.Param>(at, nameof(DataPower), p => p.Effect, known);
    }

    private static void Each<T>(TableFaults at, string set, Func<T, string> effect, IReadOnlySet<string> known)
    {
        System.Collections.IList rows = at.Rows(set);
        for (int row = 0; row < rows.Count; row++)
        {
            string name = SheetCells.NoneToEmpty(effect((T)rows[row]!));
            if (name.Length > 0 && !known.Contains(name))
            {
                at.AtCell(set, row, "Effect", $"the effect '{name}' has no look among the battle's effects");
            }
        }
    }
}
