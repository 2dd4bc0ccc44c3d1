/*
 * Runs the scenario command in process with string writers to catch its text, and checks exit
 * code, report and error text. A finished battle must give code 0 and leave the error writer
 * empty; one that runs out of time must give code 1 and leave the output empty.
 */
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>The executable's headless scenario: its report, the same twice, and a battle that does not end in time.</summary>
public sealed class ScenarioCommandTests
{
    private static (int Code, string Output, string Error) Run(BattleScenario scenario, int seed)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = ScenarioCommand.Run(scenario, seed, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void The_won_day_with_seed_7_prints_the_same_report_twice_and_exits_0()
    {
        BattleScenario scenario = BattleScenarios.Find(BattleScenarios.WonDay)!;
        var first = Run(scenario, 7);
        var again = Run(scenario, 7);
        Assert.Equal((0, ""), (first.Code, first.Error));
        Assert.StartsWith("scenario wonday seed 7\noutcome Won\n", first.Output);
        Assert.Equal(first.Output, again.Output);
    }

    [Fact]
    public void A_battle_past_its_time_limit_exits_1_saying_where_it_stood()
    {
        // The with expression copies the scenario, so the two-second limit does not reach the one
        // Find returns.
        var (code, output, error) = Run(BattleScenarios.Find(BattleScenarios.WonDay)! with { TimeLimit = 2f }, 7);
        Assert.Equal((1, ""), (code, output));
        Assert.Contains("scenario wonday (seed 7) did not end within 2 battle seconds", error);
        Assert.Contains("heroes and", error);
    }
}
