using CC;

namespace Hollowreach.Game;

// Quests of surviving without doing something fail for the rest of the run once the player does it. Rush and story
// runs count no quests, so nothing fails there.
public static partial class Kaldor
{
    /// <summary>Marks the quest failed for this run.</summary>
    public static void SetQuestFail(QuestType eType)
    {
        if (current.eBattleMode is BattleMode.eRush or BattleMode.eStory)
        {
            return;
        }
        List<QuestType> failed = current.listQuestFail ??= [];
        if (!failed.Contains(eType))
        {
            failed.Add(eType);
        }
    }

    /// <summary>The quest has failed in this run.</summary>
    public static bool CheckQuestFail(QuestType eType) => (current.listQuestFail ??= []).Contains(eType);
}
