namespace Hollowreach.Game.Battle;

/// <summary>The executable's <c>--headless --battle NAME --seed N</c>: plays the scenario to its end and prints its report.</summary>
public static class ScenarioCommand
{
    /// <summary>Plays the scenario headless; 0 with the report on <paramref name="output"/>, 1 with the fault on <paramref name="error"/>.</summary>
    public static int Run(BattleScenario scenario, int seed, TextWriter output, TextWriter error)
    {
        ScenarioReport report;
        try
        {
            report = ScenarioRunner.Run(scenario, seed);
        }
        catch (TimeoutException ex)
        {
            error.WriteLine(ex.Message);
            return 1;
        }
        output.Write(report.ToText());
        return 0;
    }
}
