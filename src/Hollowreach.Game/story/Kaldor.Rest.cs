using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    /// <summary>The share of the demon king's maximum life a rest gives back.</summary>
    public const float RestHealRate = 0.3f;

    /// <summary>
    /// The rest action of every mode: the demon king heals and his fatigue goes. A rush run pays a dungeon action
    /// point for it; in a story run a rest ends the day (with the larger bonus of souls) and counts for the stories
    /// that wait on rests. With <paramref name="bNextScene"/> the day goes on to its next step afterwards.
    /// </summary>
    public static void DoRest(bool bNextScene)
    {
        HealMawangByRate(RestHealRate);
        SetInt(ValueKey.eFatigue, 0);
        SetQuestFail(QuestType.eSurvivalNoRest);
        if (current.eBattleMode == BattleMode.eRush)
        {
            nAPDungeon -= 1;
        }
        else if (current.eBattleMode == BattleMode.eStory)
        {
            AddDayForStoryMode(true, true);
            AddInt(ValueKey.eRestCountInStoryMode, 1);
            SetBool(ValueKey.eCheckRestStory, true);
        }
        if (bNextScene && pageDefence.obj is { IsAlive: true } page)
        {
            page.NextScene(true);
        }
    }
}
