using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;

namespace Hollowreach.Game;

// Completing quest steps, and the quests a run has failed. Quests never move in rush or story runs.
public static partial class Kaldor
{
    /// <summary>The notification kind of a completed step.</summary>
    public const string QuestCompleteMessage = "complete";

    private static bool bQuestsPaused => current.eBattleMode is BattleMode.eRush or BattleMode.eStory;

    /// <summary>How many steps of the quest the account has completed; 0 when none.</summary>
    public static int GetPlayerQuestCompleteStep(QuestType t) =>
        current.dictQuest is not null && current.dictQuest.TryGetValue(t, out int steps) ? steps : 0;

    /// <summary>
    /// The progress toward a step, in [0, 1]: -1 asks for the current step, a step past the end means the last one.
    /// A progress of 0 or less reads 0.
    /// </summary>
    public static float CheckQuest(QuestData q, int nStep)
    {
        if (nStep == -1)
        {
            nStep = GetPlayerQuestCompleteStep(q.eType);
        }
        if (nStep >= q.listMax.Count)
        {
            nStep = q.listMax.Count - 1;
        }
        double x = GetQuestStatus(q);
        if (x <= 0.0)
        {
            return 0f;
        }
        return Math.Min((float)(x / q.listMax[nStep]), 1f);
    }

    /// <summary>
    /// Completes the quest's current step when its progress reaches the target: one step per call, reported to
    /// the game service and shown in the open page's notifications. Nothing in rush and story runs.
    /// </summary>
    public static void CompleteQuest(QuestType t)
    {
        if (bQuestsPaused)
        {
            return;
        }
        QuestData q = BData.GetQuest(t);
        int s = GetPlayerQuestCompleteStep(t);
        if (s >= q.listMax.Count || CheckQuest(q, -1) < 1f)
        {
            return;
        }
        (current.dictQuest ??= [])[t] = s + 1;
        if (GPGSMgr.single is { IsAlive: true })
        {
            GPGSMgr.CheckAchievement(t, s + 1);
        }
        string text = q.strDesc.Replace("[V1]", q.listMax[s].ToString("N0", NumberFormats.Game), StringComparison.Ordinal);
        if (t is >= QuestType.eLilithRebirthLv and <= QuestType.eMaryElleRebirthLv)
        {
            PopupGameOver.single?.SetMessageBox(ItemType.eQuest, text, QuestCompleteMessage);
        }
        else
        {
            pageDefence.obj?.SetMessageBox(ItemType.eQuest, text, QuestCompleteMessage);
        }
    }

    /// <summary>Tries every quest once, in table order; nothing in rush runs.</summary>
    public static void AutoCompleteQuest()
    {
        if (current.eBattleMode == BattleMode.eRush)
        {
            return;
        }
        foreach (QuestData q in BData.dictQuest.Values.ToList())
        {
            if (GetPlayerQuestCompleteStep(q.eType) < q.listMax.Count && CheckQuest(q, -1) >= 1f)
            {
                CompleteQuest(q.eType);
            }
        }
    }

    /// <summary>The quest can progress in this run: defined, open at the run's difficulty and not failed; never in rush or story runs.</summary>
    public static bool PossibleQuest(QuestType t)
    {
        if (bQuestsPaused || !BData.dictQuest.TryGetValue(t, out QuestData? q))
        {
            return false;
        }
        return nDifficult >= q.nDifficult && !CheckQuestFail(t);
    }
}
