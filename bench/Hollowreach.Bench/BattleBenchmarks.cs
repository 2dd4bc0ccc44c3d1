#if !ENGINE_BEFORE_BATCHING
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Hollowreach.Game.Battle;

namespace Hollowreach.Bench;

/// <summary>
/// The battle on the headless host, on the shipped content: one frame of the large battle once it has 60 heroes on the
/// field against 30 placed monsters with traps firing, and the whole won defence day from its first frame to its
/// night. The start of the game and the scenario's set-up are outside what is timed.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 10, invocationCount: 300, id: "frame")]
public class BattleFrameBenchmark
{
    private ScenarioSession session = null!;

    /// <summary>Frames of the battle before it is timed: heroes come in until 60 stand on the field, then it settles.</summary>
    public int WarmFrames { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        session = ScenarioSession.Open(BattleScenarios.Find(BattleScenarios.LargeBattle)!, 7);
        ScenarioWarmUp.FillAndSettle(session);
        WarmFrames = session.Frames;
    }

    [GlobalCleanup]
    public void Cleanup() => session.Dispose();

    [Benchmark]
    public void LargeBattleFrame() => session.Host.Step();

    public ScenarioSession Session => session;
}
#endif
