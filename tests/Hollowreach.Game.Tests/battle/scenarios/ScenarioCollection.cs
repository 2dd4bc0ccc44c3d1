namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>The scenario tests share one set of played battles.</summary>
[CollectionDefinition(Name)]
public sealed class ScenarioCollection : ICollectionFixture<ScenarioRuns>
{
    public const string Name = "scenario runs";
}
