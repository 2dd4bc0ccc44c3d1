#if !ENGINE_BEFORE_BATCHING
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Hollowreach.Game.Battle;

namespace Hollowreach.Bench;

/// <summary>
/// The won defence day played from its first battle frame to its night; each play starts from a fresh game. The
/// first plays of a process run code the runtime has not optimised yet, so enough of them are left out as warm-up
/// for the measured plays to show the battle's own speed.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 30, iterationCount: 15, invocationCount: 1, id: "battle")]
public class WholeBattleBenchmark
{
    private ScenarioSession? session;

    /// <summary>The battle seconds the won day lasts with seed 7; the same on every play.</summary>
    public static double BattleSeconds()
    {
        using ScenarioSession s = ScenarioSession.Open(BattleScenarios.Find(BattleScenarios.WonDay)!, 7);
        s.RunToEnd();
        return s.BattleSeconds;
    }

    [IterationSetup]
    public void Open() => session = ScenarioSession.Open(BattleScenarios.Find(BattleScenarios.WonDay)!, 7);

    [IterationCleanup]
    public void Close() => session?.Dispose();

    [Benchmark]
    public void WonDay() => session!.RunToEnd();
}
#endif
