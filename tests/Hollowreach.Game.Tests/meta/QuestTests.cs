/*
 * Checks how quest progress is read, turned into a ratio, completed, announced and failed. The
 * tests write statistics into the static Kaldor state, then call GetQuestStatus, CheckQuest,
 * CompleteQuest or PossibleQuest and look at the step count, the waiting messages or the fail
 * list. Some also rewrite a quest's targets in the BData table, so the expected numbers don't hang
 * on the loaded ones. Battle mode and difficulty are part of the input: they decide whether a step
 * may complete or a quest can still progress.
 */
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Tests.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the tests
/// change static tables and account state.
/// </summary>
[Collection(nameof(BData))]
public sealed class QuestTests : IDisposable
{
    private readonly AccountFixture fixture = new();

    public QuestTests() => TableLoad.Language(BData.LanguageEng);

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Changes the table's own entry in place, so callers may ignore the returned value and go
    /// through BData or Kaldor afterwards. The reward list gets one entry per target to keep both
    /// lists the same length.
    /// </summary>
    private static QuestData Quest(QuestType t, params int[] targets)
    {
        QuestData q = BData.GetQuest(t);
        q.listMax = [.. targets];
        q.listReward = [.. targets.Select(_ => 5)];
        return q;
    }

    [Fact]
    public void A_survival_quest_reads_the_best_day_at_its_difficulty_or_any_harder_one()
    {
        // The best days lie at difficulties 3, 7, 12 and 50 and don't fall in order, so a reading
        // has to take the largest value from its difficulty upwards and not the nearest one.
        Kaldor.SetLog(LogKey.eDaysMaxDiff3, 0);
        Kaldor.SetLog(LogKey.eDaysMaxDiff7, 120);
        Kaldor.SetLog(LogKey.eDaysMaxDiff50, 4);
        Kaldor.SetLog(LogKey.eDaysMaxDiff12, 90);

        Assert.Equal(120.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eSurvivalDaysDiff3)));
        // Difficulty 8 has no days of its own here. The 120 at 7 is too easy to count, which
        // leaves the larger of 90 at 12 and 4 at 50.
        Assert.Equal(90.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eSurvivalDaysDiff8)));
        Assert.Equal(90.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eSurvivalDaysDiff12)));
        Assert.Equal(4.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eSurvivalDaysDiff13)));
        Assert.Equal(LogKey.eDaysMaxDiff8, Kaldor.dictDiffToLog[8]);

        // With the harder entries back at zero the reading for 8 falls to 0, so the result follows
        // the logs and isn't kept from the earlier call.
        Kaldor.SetLog(LogKey.eDaysMaxDiff7, 0);
        Kaldor.SetLog(LogKey.eDaysMaxDiff12, 0);
        Kaldor.SetLog(LogKey.eDaysMaxDiff50, 0);
        Assert.Equal(0.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eSurvivalDaysDiff8)));
    }

    [Fact]
    public void Other_quests_read_their_statistic_value_or_rebirth_level_and_never_below_zero()
    {
        Kaldor.SetLog(LogKey.eMWLvMax, 6);
        Kaldor.SetLog(LogKey.eBatchMonster2, 3);
        Kaldor.SetLog(LogKey.eNoDealerDays, -5);
        Kaldor.SetDouble(ValueKey.eOneAtkDamage, 1234.5);
        Kaldor.GetMWRebirthData(MawangKey.eMWTest3).nRebirthLv = 4;

        // The level statistic is read one higher than stored: 6 gives 7. Rebirth levels do the
        // same, so a stored 4 gives 5 and the untouched demon king gives 1.
        Assert.Equal(7.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eMWLv)));
        Assert.Equal(3.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eSurvivalLeastGradeMonster3)));
        // The stored -5 is raised to 0.
        Assert.Equal(0.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eNoDearlerSurvival)));
        Assert.Equal(1234.5, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eHighestDamage)));
        Assert.Equal(5.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eRebeccaRebirthLv)));
        Assert.Equal(1.0, Kaldor.GetQuestStatus(BData.GetQuest(QuestType.eLilithRebirthLv)));
    }

    /// <summary>
    /// Targets are 10 and 50. Step -1 means the current step, so 7 gives 7/10 with none done and
    /// 7/50 with one done. Step 0 asks for the first target, where 70/10 is capped at 1. Step 5
    /// lies past the end and falls back to the last target: 25/50.
    /// </summary>
    [Theory]
    [InlineData(7, -1, 0, 0.7f)]
    [InlineData(7, -1, 1, 0.14f)]
    [InlineData(70, 0, 1, 1f)]
    [InlineData(25, 5, 0, 0.5f)]
    [InlineData(0, 0, 0, 0f)]
    public void The_ratio_is_toward_the_current_step_the_asked_one_or_the_last(int progress, int step, int done, float ratio)
    {
        QuestData q = Quest(QuestType.eMonsterBatch, 10, 50);
        Kaldor.SetLog(LogKey.eBatchMonsterCnt, progress);
        Kaldor.current.dictQuest[QuestType.eMonsterBatch] = done;

        Assert.Equal(ratio, Kaldor.CheckQuest(q, step), 6);
    }

    [Fact]
    public void Each_call_completes_at_most_one_step_and_a_finished_quest_no_more()
    {
        Quest(QuestType.eMonsterBatch, 10, 50);
        // 60 is above both targets, yet it takes two calls to reach step 2, and the third call
        // leaves the count there.
        Kaldor.SetLog(LogKey.eBatchMonsterCnt, 60);

        Kaldor.CompleteQuest(QuestType.eMonsterBatch);
        Assert.Equal(1, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
        Kaldor.CompleteQuest(QuestType.eMonsterBatch);
        Assert.Equal(2, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
        Kaldor.CompleteQuest(QuestType.eMonsterBatch);
        Assert.Equal(2, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
        Assert.Equal(1f, Kaldor.CheckQuest(BData.GetQuest(QuestType.eMonsterBatch), -1));
    }

    [Fact]
    public void A_finished_survival_quest_waits_through_a_story_run_and_completes_in_the_next_normal_run()
    {
        Kaldor.SetLog(LogKey.eDaysMaxDiff0, 30);
        Kaldor.current.eBattleMode = BattleMode.eStory;

        // The target is met, but neither the direct call nor the automatic one may count the step
        // during a story run. The rush run below holds it back as well.
        Kaldor.CompleteQuest(QuestType.eSurvivalDays);
        Kaldor.AutoCompleteQuest();
        Assert.Equal(0, Kaldor.GetPlayerQuestCompleteStep(QuestType.eSurvivalDays));

        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.AutoCompleteQuest();
        Assert.Equal(0, Kaldor.GetPlayerQuestCompleteStep(QuestType.eSurvivalDays));

        Kaldor.current.eBattleMode = BattleMode.eNormal;
        // Nothing was lost while waiting: the same 30 days complete the step as soon as the mode
        // is normal.
        Kaldor.AutoCompleteQuest();
        Assert.Equal(1, Kaldor.GetPlayerQuestCompleteStep(QuestType.eSurvivalDays));
    }

    [Fact]
    public void A_demon_king_quest_shows_its_line_on_an_open_game_over_page()
    {
        // UIMgr creates pages by template name, so the game over page has to be registered before
        // AddTopPage can open it.
        fixture.Host.Runtime.Templates.Register(PopupGameOver.TemplateName, parent => UIPage.Create<PopupGameOver>(PopupGameOver.TemplateName, parent).Node);
        new Node("Resources").AddComponent(ContentAssets.Build(new AssetCatalogue(), fixture.Host.Runtime.Templates, withDefinitions: false));
        Assert.NotNull(UIMgr.AddTopPage(PopupGameOver.TemplateName, false));
        Assert.NotNull(PopupGameOver.single);
        // A stored level of 1 reads as rebirth level 2, which is the level named in the expected
        // line.
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 1;

        Kaldor.CompleteQuest(QuestType.eLilithRebirthLv);

        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eQuest, "Raise the first demon king to rebirth level 2", "complete"), (line.eType, line.strName, line.strMessageType));
    }

    [Fact]
    public void Without_a_page_the_step_counts_and_nothing_is_shown()
    {
        // The progress lies well beyond the first step, but one call still counts one step. With
        // no game over page open the message list stays empty.
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 9;
        Kaldor.SetLog(LogKey.eDaysMaxDiff0, 30);

        Kaldor.CompleteQuest(QuestType.eLilithRebirthLv);
        Kaldor.CompleteQuest(QuestType.eSurvivalDays);

        Assert.Equal((1, 1), (Kaldor.GetPlayerQuestCompleteStep(QuestType.eLilithRebirthLv), Kaldor.GetPlayerQuestCompleteStep(QuestType.eSurvivalDays)));
        Assert.Empty(Kaldor.listWaitMessage);
    }

    [Fact]
    public void A_failed_quest_cannot_progress_in_its_run_and_rush_or_story_runs_fail_nothing()
    {
        // A missing fail list counts as no failures, and asking about it puts a new list in place.
        Kaldor.current.listQuestFail = null!;
        Assert.False(Kaldor.CheckQuestFail(QuestType.eSurvivalNoTrap));
        Assert.NotNull(Kaldor.current.listQuestFail);
        Kaldor.nDifficult = 0;
        Assert.True(Kaldor.PossibleQuest(QuestType.eSurvivalNoTrap));

        // Failing the same quest twice must leave one entry in the list.
        Kaldor.SetQuestFail(QuestType.eSurvivalNoTrap);
        Kaldor.SetQuestFail(QuestType.eSurvivalNoTrap);

        Assert.Equal([QuestType.eSurvivalNoTrap], Kaldor.current.listQuestFail);
        Assert.False(Kaldor.PossibleQuest(QuestType.eSurvivalNoTrap));
        // The run is at difficulty 0, so a quest that needs difficulty 3 can't progress, although
        // it hasn't failed. The none value is refused too.
        Assert.False(Kaldor.PossibleQuest(QuestType.eSurvivalDaysDiff3));
        Assert.False(Kaldor.PossibleQuest(QuestType.eNone));

        Kaldor.current.eBattleMode = BattleMode.eStory;
        // In a story run the failure isn't recorded, and the survival quest can't progress either.
        Kaldor.SetQuestFail(QuestType.eSurvivalNoEvent);
        Assert.False(Kaldor.CheckQuestFail(QuestType.eSurvivalNoEvent));
        Assert.False(Kaldor.PossibleQuest(QuestType.eSurvivalDays));
    }
}
