using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Data;

/// <summary>Tests that load or reset the class-wide data tables run alone, never beside other tests.</summary>
[CollectionDefinition(nameof(BData), DisableParallelization = true)]
public sealed class BDataCollection
{
}
