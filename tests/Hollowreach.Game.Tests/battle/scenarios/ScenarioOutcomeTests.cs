/*
 * Checks the reports of scenarios played through the shared ScenarioRuns, reading the first play
 * of each name. The theory holds a scenario to its outcome, its rewards and its lowest counts, and
 * the facts after it look closer at single scenarios. The tests only read the reports, so they
 * need no order among themselves.
 */
using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>Each named scenario, played headless on the shipped content, ends in the way it is built for.</summary>
[Collection(ScenarioCollection.Name)]
public sealed class ScenarioOutcomeTests(ScenarioRuns runs)
{
    // Each case: the scenario, the outcome, the reward kinds the night must offer, the fewest casts, the most
    // heroes on the field it must reach at some frame, the fewest room firings.
    [Theory]
    [InlineData(BattleScenarios.WonDay, ScenarioOutcome.Won, new[] { ItemType.eGold, ItemType.eBattleReward }, 0, 1, 0)]
    [InlineData(BattleScenarios.WeakDungeon, ScenarioOutcome.GameOver, new ItemType[0], 0, 1, 0)]
    [InlineData(BattleScenarios.BossBattle, ScenarioOutcome.Won, new[] { ItemType.eBattleReward, ItemType.eRareRelics }, 0, 1, 0)]
    [InlineData(BattleScenarios.RushWaves, ScenarioOutcome.Waves, new ItemType[0], 2, 1, 0)]
    [InlineData(BattleScenarios.AutoPower, ScenarioOutcome.Won, new[] { ItemType.eBattleReward }, 2, 1, 0)]
    [InlineData(BattleScenarios.TrapRoad, ScenarioOutcome.Won, new[] { ItemType.eBattleReward }, 0, 1, 10)]
    [InlineData(BattleScenarios.LargeBattle, ScenarioOutcome.GameOver, new ItemType[0], 0, 60, 10)]
    public void A_scenario_ends_as_it_is_built_to(string name, ScenarioOutcome outcome, ItemType[] rewards, int casts, int heroes, int firings)
    {
        ScenarioReport report = runs.Of(name).First;
        // The outcome is checked first and its message carries the full report, since a battle
        // that ended otherwise may miss the counts below as well.
        Assert.True(report.Outcome == outcome, $"{name} ended {report.Outcome}, not {outcome}:\n{report.ToText()}");
        // Containment only: further reward kinds pass, and an empty list checks nothing, so the
        // weak dungeon and the rush battle have their empty rewards asserted in their own tests.
        Assert.All(rewards, kind => Assert.Contains(kind, report.Rewards));
        // The counts are lower bounds, so a 0 in a case asks for nothing: the trap road passes
        // with no casts at all but fails with 9 room firings, since it asks for 10.
        Assert.True(report.PowerCasts >= casts, $"{name}: {report.PowerCasts} casts, fewer than {casts}");
        Assert.True(report.MostHeroesOnField >= heroes, $"{name}: at most {report.MostHeroesOnField} heroes on the field, fewer than {heroes}");
        Assert.True(report.RoomFirings >= firings, $"{name}: {report.RoomFirings} room firings, fewer than {firings}");
        Assert.Equal(0, report.Errors);
        Assert.True(report.Kills.Count + report.Deaths.Count > 0, $"{name}: nobody fell");
    }

    [Fact]
    public void The_won_day_offers_gold_and_the_experience_of_its_kills()
    {
        ScenarioReport report = runs.Of(BattleScenarios.WonDay).First;
        Assert.True(report.Gold > 0, "no battle gold was offered");
        // Each kill is worth one experience here, so 5 kills must report 5.
        Assert.Equal(report.Kills.Count, report.Experience);
        Assert.Contains(report.KillValues, v => v.Kind == "normal" && v.Key == 12);
        Assert.True(report.DemonKingHpShare > 0f);
    }

    [Fact]
    public void The_weak_dungeon_ends_in_the_demon_king_s_death_and_offers_nothing()
    {
        ScenarioReport report = runs.Of(BattleScenarios.WeakDungeon).First;
        Assert.Equal(0f, report.DemonKingHpShare);
        // One entry must hold both the victim's uID 0 and a killer's uID above 0; two entries
        // sharing these between them do not pass.
        Assert.Contains(report.Deaths, d => d.uID == 0 && d.uByID > 0);
        Assert.Empty(report.Rewards);
    }

    [Fact]
    public void The_rush_boss_battle_holds_three_waves_under_three_wave_keys_and_its_report_names_them()
    {
        ScenarioReport report = runs.Of(BattleScenarios.RushWaves).First;
        Assert.Equal((ScenarioOutcome.Waves, 3), (report.Outcome, report.Waves));
        // Each wave's kills are valued under the day plus 200 per wave, so no wave overwrites another's.
        Assert.Equal([1000, 1200, 1400], report.KillValues.Where(v => v.Kind == "normal").Select(v => v.Key));
        Assert.All(report.KillValues, v => Assert.True(v.Value > 0f, $"kill value {v.Kind} {v.Key} is {v.Value}"));
        Assert.True(report.DemonKingHpShare > 0f, "the demon king fell");
        Assert.Empty(report.Rewards);
        string text = report.ToText();
        // The newlines pin the matches: outcome Waves must be a whole line, and waves 3 must close
        // one, so waves 30 would not pass.
        Assert.Contains("\noutcome Waves\n", text);
        Assert.Contains(", waves 3\n", text);
    }

    [Fact]
    public void The_large_battle_fields_thirty_placed_monsters()
    {
        ScenarioReport report = runs.Of(BattleScenarios.LargeBattle).First;
        Assert.Equal(30, report.Monsters.Count);
    }
}
