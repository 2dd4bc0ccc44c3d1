/*
 * Follows the choice of a card in the action tree through its effects on the run: the recorded
 * path, the day, action points, gold, fatigue, monster levels and quests. The first test taps the
 * card and lets time run, to cover the delay and the save, while the others call SelectActionCard
 * directly with a task and a position. Run state is static in Kaldor, so each test starts a new
 * run first, then sets the values it needs and compares them before and after the choice.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// The choice of a tree card: what is recorded and saved, how far the day goes, and what each kind of run pays for it.
public sealed class CardChoiceTests
{
    /// <summary>
    /// Single throws when no active card, or more than one, stands in the column, so a wrong tree
    /// fails here and not in a later check.
    /// </summary>
    private static ActionCard Card(ActionTreeCanvas view, int column) => view.listActionCardD1.Single(c => c.Node.ActiveSelf && c.nActionCardIdxX == column);

    [Fact]
    public void A_tapped_first_card_is_recorded_the_day_advanced_and_the_choice_saved()
    {
        using var f = DayFlowRuns.NewRun();
        f.Host.RunFor(1.5f);
        Assert.Equal(0, Kaldor.nDay);
        f.Host.Click(Card(f.Page.actionTreeCanvas!, 5).Node);
        // The tap by itself records nothing; the choice takes effect during the 1.1 seconds that
        // follow.
        Assert.Null(Kaldor.current.arrLastActionPoint);
        f.Host.RunFor(1.1f);
        var points = Kaldor.current.listTaskTreePoint.Select(p => (p[0, 0], p[0, 1]));
        // The path holds two points for the first choice: (5, -1), in the row before the first,
        // and then the card's own (5, 0).
        Assert.Equal([(5, -1), (5, 0)], points);
        Assert.Equal(new[,] { { 5, 0 } }, Kaldor.current.arrLastActionPoint);
        Assert.Equal(1, Kaldor.nDay);
        // Reading the save back proves that it was written after the point was recorded, since a
        // save made earlier would lack it.
        var stored = DayFlowRuns.StoredSave(f);
        Assert.Equal(new[,] { { 5, 0 } }, stored.arrLastActionPoint);
        Assert.Equal(2, stored.listTaskTreePoint.Count);
        Assert.Equal(TaskKey.eGeneralBattle, Kaldor.eBattleType);
        Assert.Equal(UIActionType.eBattle, Kaldor.eDungeonUIType);
    }

    /// <summary>
    /// Rush mode adds ten days where the normal mode adds one. The points refilled depend on the
    /// card: an event gives 3 event points, the dungeon 10 dungeon points and a rest neither.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, TaskKey.eRest, 1, 0, 0)]
    [InlineData(BattleMode.eRush, TaskKey.eRest, 10, 0, 0)]
    [InlineData(BattleMode.eRush, TaskKey.eEvent, 10, 3, 0)]
    [InlineData(BattleMode.eRush, TaskKey.eDungeon, 10, 0, 10)]
    public void The_day_grows_by_one_or_by_ten_in_rush_with_the_action_points_refilled(BattleMode mode, TaskKey task, int days, int eventPoints, int dungeonPoints)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.eBattleMode = mode;
        // Both pools are emptied first, so what they hold afterwards is the refill alone.
        Kaldor.nAPEvent = 0;
        Kaldor.nAPDungeon = 0;
        int day = Kaldor.nDay;
        f.Page.SelectActionCard(task, 5, 0);
        Assert.Equal((days, eventPoints, dungeonPoints), (Kaldor.nDay - day, Kaldor.nAPEvent, Kaldor.nAPDungeon));
    }

    /// <summary>
    /// The gold is the visit gold times the prisoners: 3 * 2 = 6, and 60 in rush. Without prisoners
    /// the product is 0, and rush does not change that.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 3, 2, 6)]
    [InlineData(BattleMode.eRush, 3, 2, 60)]
    [InlineData(BattleMode.eRush, 3, 0, 0)]
    public void A_dungeon_visit_pays_the_visit_gold_for_every_prisoner_held_ten_times_in_rush(BattleMode mode, int visitGold, int prisoners, long paid)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.eBattleMode = mode;
        for (int i = 0; i < prisoners; i++)
        {
            Kaldor.current.dictPrisoner[100 + i] = new PlayerPrisonerData { uID = 100 + i };
        }
        Kaldor.nDay = Kaldor.nDay;
        Kaldor.nDungeonVisitGold = visitGold;
        long gold = Kaldor.nGold;
        f.Page.SelectActionCard(TaskKey.eDungeon, 5, 0);
        Assert.Equal(paid, Kaldor.nGold - gold);
    }

    /// <summary>
    /// The tiredness starts between versions 317 and 318 of the run: the same event card costs
    /// nothing in the first and 50 in the second. The three battle cards cost nothing even at 318.
    /// </summary>
    [Theory]
    [InlineData(318, TaskKey.eEvent, 50)]
    [InlineData(318, TaskKey.eDungeon, 50)]
    [InlineData(318, TaskKey.eGeneralBattle, 0)]
    [InlineData(318, TaskKey.eSpecialBattle, 0)]
    [InlineData(318, TaskKey.eBossBattle, 0)]
    [InlineData(317, TaskKey.eEvent, 0)]
    public void The_primitive_challenge_tires_the_run_for_every_card_but_a_battle(int version, TaskKey task, int fatigue)
    {
        using var f = DayFlowRuns.NewRun();
        DayFlowRuns.Challenges(ChallengeBattleKey.ePrimitiveBattle);
        Kaldor.nPlayingVersion = version;
        int before = Kaldor.GetInt(ValueKey.eFatigue);
        f.Page.SelectActionCard(task, 5, 0);
        Assert.Equal(fatigue, Kaldor.GetInt(ValueKey.eFatigue) - before);
    }

    [Fact]
    public void The_massage_parlour_gives_every_formation_monster_exactly_two_levels()
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.dictRelic[RelicKey.eMassageParlor] = 1;
        // The lookup returns the record that the game itself reads, so setting its values here
        // fixes the relic's effect at two levels whatever the sheet says.
        var parlour = BData.GetRelic(RelicKey.eMassageParlor);
        (parlour.fValue01, parlour.fV1Lv) = (2f, 0f);
        Assert.Equal(2, Kaldor.GetRelicValue01ToInt(RelicKey.eMassageParlor));
        var formation = Kaldor.dictCurrentBattleMon.Values.ToList();
        Assert.NotEmpty(formation);
        // One monster gets a different level, so the test can tell two levels gained (4 to 6) from
        // a level set to a fixed number.
        formation[0].nLevel = 4;
        // ToList takes the numbers now. A lazy query would read the monsters after the visit and
        // compare the new levels with themselves.
        var before = formation.Select(m => (m.nLevel, m.nNewExp)).ToList();
        f.Page.SelectActionCard(TaskKey.eDungeon, 5, 0);
        Assert.Equal(before.Select(b => (b.nLevel + 2, b.nNewExp)), formation.Select(m => (m.nLevel, m.nNewExp)));
    }

    [Fact]
    public void Without_the_massage_parlour_a_visit_trains_nobody()
    {
        // The counterpart of the test above: the same visit without the relic, so the levels
        // gained there come from the relic and not from the visit.
        using var f = DayFlowRuns.NewRun();
        var formation = Kaldor.dictCurrentBattleMon.Values.ToList();
        var before = formation.Select(m => (m.nLevel, m.nNewExp)).ToList();
        f.Page.SelectActionCard(TaskKey.eDungeon, 5, 0);
        Assert.Equal(before, formation.Select(m => (m.nLevel, m.nNewExp)));
    }

    [Theory]
    [InlineData(TaskKey.eSpecialBattle, QuestType.eSurvivalNoSpecial)]
    [InlineData(TaskKey.eEvent, QuestType.eSurvivalNoEvent)]
    public void A_special_battle_or_an_event_fails_its_survival_quest(TaskKey task, QuestType quest)
    {
        using var f = DayFlowRuns.NewRun();
        // The quest must not have failed yet, otherwise the check after the choice would prove
        // nothing.
        Assert.False(Kaldor.CheckQuestFail(quest));
        f.Page.SelectActionCard(task, 5, 0);
        Assert.True(Kaldor.CheckQuestFail(quest));
    }

    [Fact]
    public void The_mini_map_is_rebuilt_after_a_choice()
    {
        using var f = DayFlowRuns.NewRun();
        // A set flag stands for a map already built; the choice has to clear it so that the map is
        // built anew.
        f.Page.bInitMinimap = true;
        f.Page.SelectActionCard(TaskKey.eRest, 5, 0);
        Assert.False(f.Page.bInitMinimap);
        Assert.Equal(BData.GetAction(TaskKey.eRest).eKey, Kaldor.eBattleType);
    }
}
