using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>A battle that meets definitions missing from the tables loses only what needed them, and still ends.</summary>
public sealed class ScenarioBadDataTests
{
    [Fact]
    public void A_battle_without_a_skill_and_a_room_definition_plays_to_its_end_and_the_log_names_both()
    {
        BattleScenario scenario = BattleScenarios.Find(BattleScenarios.TrapRoad)!;
        using ScenarioSession session = ScenarioSession.Open(scenario, ScenarioRuns.Seed);
        // The fight rooms' first monsters use this skill, and the road's first traps are of this room.
        SkillKey skill = BData.GetUnit(ScenarioDungeon.MonsterKinds(1)[0]).listStartSkill[0];
        Assert.True(BData.dictSkill.Remove(skill));
        Assert.True(BData.dictRoomKind.Remove(RoomKey.eArrow));

        ScenarioReport report = ScenarioRunner.Report(session, session.RunToEnd());

        Assert.Contains(report.Outcome, new[] { ScenarioOutcome.Won, ScenarioOutcome.Lost, ScenarioOutcome.GameOver });
        Assert.Equal(0, report.Errors);
        var errors = session.Log.Entries.Where(e => e.Level == Hollowreach.Engine.Platform.LogLevel.Error).Select(e => e.Message).ToList();
        Assert.Contains(errors, m => m.Contains($"no row for {skill}", StringComparison.Ordinal));
        Assert.Contains(errors, m => m.Contains($"no row for {RoomKey.eArrow}", StringComparison.Ordinal));
        Assert.Contains("digest ", report.ToText());
    }
}
