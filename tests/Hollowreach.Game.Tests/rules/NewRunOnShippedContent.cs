using CC;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A new run on the shipped content with no sources in force: no relics, blessings, books, cards, purchases or
/// custom difficulty, difficulty 0, world eNormal, defending.
/// </summary>
internal sealed class NewRunOnShippedContent : IDisposable
{
    private readonly SaveFixture fixture = new();

    public NewRunOnShippedContent()
    {
        ShippedContent.Load();
        Kaldor.isInvade = false;
        Kaldor.nDifficult = 0;
        Kaldor.current.eNowWorld = WorldKey.eNormal;
    }

    /// <summary>The headless host, its preferences and its log under the run.</summary>
    public SaveFixture Save => fixture;

    public void Dispose() => fixture.Dispose();
}
