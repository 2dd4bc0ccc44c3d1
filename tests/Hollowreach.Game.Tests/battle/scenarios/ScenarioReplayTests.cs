/*
 * Compares three plays of a scenario: two with the same seed must agree, and a third with another
 * seed must differ. ScenarioReplay gives both verdicts, and a separate test fixes the form of the
 * digest and what the report's body holds.
 */
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>A battle is an exact, seeded computation: one seed gives one report, another seed another.</summary>
[Collection(ScenarioCollection.Name)]
public sealed class ScenarioReplayTests(ScenarioRuns runs)
{
    public static TheoryData<string> Names() => new(BattleScenarios.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void The_same_seed_gives_the_same_report_and_another_seed_another(string name)
    {
        var (first, again, other, _, _, _) = runs.Of(name);
        var replay = new ScenarioReplay(first, again, other);
        Assert.True(replay.Repeats, $"two plays of {name} with seed {first.Seed} differ:\n{first.ToText()}\n---\n{again.ToText()}");
        // These hold the values themselves to equality, so the check does not rest on Repeats
        // alone.
        Assert.Equal(
            (first.Kills.Count, first.Gold, first.Souls, first.Draws, first.Digest),
            (again.Kills.Count, again.Gold, again.Souls, again.Draws, again.Digest));
        Assert.Equal(first.Monsters, again.Monsters);
        Assert.True(replay.FollowsTheSeed, $"{name} played the same battle with seeds {first.Seed} and {other.Seed}:\n{first.ToText()}");
        // Without a single draw, the equal reports above would prove nothing about seeding.
        Assert.True(first.Draws > 0, "the battle drew nothing from the shared generator");
    }

    [Fact]
    public void The_digest_covers_every_line_and_not_the_seed()
    {
        ScenarioReport report = runs.Of(BattleScenarios.WonDay).First;
        string text = report.ToText();
        Assert.StartsWith($"scenario {BattleScenarios.WonDay} seed {ScenarioRuns.Seed}\n", text);
        Assert.EndsWith($"digest {report.Digest}\n", text);
        Assert.Matches("^[0-9a-f]{16}$", report.Digest);
        // A seed inside the body would make the bodies of two seeds differ even when their battles
        // played alike.
        Assert.DoesNotContain("seed", report.Body);
        foreach (string line in new[] { "outcome Won", "kills ", "gold ", "rewards ", "experience ", "demon king hp ", "monsters ", "draws " })
        {
            Assert.Contains(line, report.Body);
        }
    }
}
