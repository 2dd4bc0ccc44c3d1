using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>
/// Once the large battle has filled its field, its frames make no garbage: at sixty frames a second any steady
/// allocation becomes collections in the middle of the fight.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    [Fact]
    public void Six_hundred_frames_of_the_full_large_battle_allocate_nothing()
    {
        using var session = ScenarioSession.Open(BattleScenarios.Find(BattleScenarios.LargeBattle)!, 7);
        // As the benchmark takes it: the field full, then settled, so pools and lists have reached their size.
        ScenarioWarmUp.FillAndSettle(session);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            session.Host.Step();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(session.Ended, "the large battle ended within the measured frames");
        Assert.Equal(0L, allocated);
    }
}
