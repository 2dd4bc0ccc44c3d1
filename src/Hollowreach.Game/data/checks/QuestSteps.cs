using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Data;

/// <summary>
/// A quest has as many steps as it lists targets, and each completed step is worth the reward at its place, so the
/// reward list must be as long as the target list. Completing a step also unlocks the achievement ladder step of
/// the same count, so a quest with fewer steps than its ladder leaves the ladder's top unreachable.
/// </summary>
internal static class QuestSteps
{
    public static void Check(TableFaults at)
    {
        System.Collections.IList rows = at.Rows(nameof(DataQuest));
        for (int row = 0; row < rows.Count; row++)
        {
            var quest = (DataQuest.Param)rows[row]!;
            int steps = Count(quest.Max);
            int rewards = Count(quest.Reward);
            if (rewards != steps)
            {
                at.AtCell(nameof(DataQuest), row, nameof(quest.Reward),
                    $"{rewards} reward(s) for the {steps} step(s) of {nameof(quest.Max)}");
            }
            if (Enum.TryParse(quest.Type, out CC.QuestType type) && GameServiceAccount.LadderSteps(type) is int ladder && steps < ladder)
            {
                at.AtCell(nameof(DataQuest), row, nameof(quest.Max),
                    $"{steps} step(s) where the achievement ladder of {type} has {ladder}; its last step could never be unlocked");
            }
        }
    }

    private static int Count(string list) => string.IsNullOrWhiteSpace(list) ? 0 : SheetCells.Items(list).Length;
}
