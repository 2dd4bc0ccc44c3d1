using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>
/// Each named scenario played once with its own seed (7 for most), again with that seed and once with the next seed,
/// the player's records taken before and after the first battle; shared by the scenario tests so every battle is
/// fought only once. A battle takes from about 1 s (the weak dungeon) to about 8 s (the large battle) headless, the
/// rush battle's three waves longer.
/// </summary>
public sealed class ScenarioRuns
{
    public const int Seed = 7;

    private readonly Dictionary<string, Played> played = [];

    public sealed record Played(ScenarioReport First, ScenarioReport Again, ScenarioReport Other, PlayerRecords Before, PlayerRecords After, IReadOnlyList<string> Log);

    public Played Of(string name)
    {
        if (played.TryGetValue(name, out Played? known))
        {
            return known;
        }
        BattleScenario scenario = BattleScenarios.Find(name) ?? throw new ArgumentException($"no scenario {name}");
        int seed = scenario.DefaultSeed, other = seed + 1;
        PlayerRecords? before = null;
        ScenarioReport first;
        PlayerRecords after;
        List<string> log;
        using (ScenarioSession session = ScenarioSession.Open(scenario, seed, _ => before = PlayerRecords.Take()))
        {
            first = ScenarioRunner.Report(session, session.RunToEnd());
            after = PlayerRecords.Take();
            log = session.Log.Entries.Select(e => e.Message + (e.Error is { } error ? ": " + error.Message : "")).ToList();
        }
        var result = new Played(first, ScenarioRunner.Run(scenario, seed), ScenarioRunner.Run(scenario, other), before!, after, log);
        played[name] = result;
        return result;
    }
}
