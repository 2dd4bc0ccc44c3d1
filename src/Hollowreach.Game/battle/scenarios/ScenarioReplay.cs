namespace Hollowreach.Game.Battle;

/// <summary>
/// The replay check: a scenario played twice with one seed in one process must give equal reports, and played with
/// another seed a different one, so a runner that ignored the seed would fail it.
/// </summary>
public sealed record ScenarioReplay(ScenarioReport First, ScenarioReport Again, ScenarioReport Other)
{
    /// <summary>Plays the scenario with <paramref name="seed"/> twice and with <paramref name="otherSeed"/> once.</summary>
    public static ScenarioReplay Check(BattleScenario scenario, int seed, int otherSeed) =>
        new(ScenarioRunner.Run(scenario, seed), ScenarioRunner.Run(scenario, seed), ScenarioRunner.Run(scenario, otherSeed));

    /// <summary>The two plays with one seed gave the same report.</summary>
    public bool Repeats => First.ToText() == Again.ToText();

    /// <summary>The play with the other seed gave a different report.</summary>
    public bool FollowsTheSeed => First.Digest != Other.Digest;

    public bool Holds => Repeats && FollowsTheSeed;
}
