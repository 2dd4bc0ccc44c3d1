using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

/// <summary>Tests that reseed or draw from the shared generator run alone, never beside other tests.</summary>
[CollectionDefinition(nameof(GameRandom), DisableParallelization = true)]
public sealed class GameRandomCollection
{
}
