using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Whether a quest can still progress in this run: rush and story runs count no quests, and a quest asks for a least
// difficulty and fails for the rest of the run once broken.
public static partial class Kaldor
{
    /// <summary>The quest can progress in this run.</summary>
    public static bool PossibleQuest(QuestType t)
    {
        if (current.eBattleMode is BattleMode.eRush or BattleMode.eStory
            || !BData.dictQuest.TryGetValue(t, out QuestData? quest))
        {
            return false;
        }
        return nDifficult >= quest.nDifficult && !CheckQuestFail(t);
    }
}
