#if !ENGINE_BEFORE_BATCHING
using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Hollowreach.Game.Battle;

namespace Hollowreach.Bench;

/// <summary>
/// Runs both battle benchmarks and sets what they measured against the battle's budgets: a frame of the large battle
/// against 1.7 ms of CPU and no allocation, the whole won day against 1000 battle seconds per wall second.
/// </summary>
internal static class BattleBudget
{
    public const double FrameBudgetMs = 1.7, RealTimeGoal = 1000;

    // Plays of the won day the quick look makes, so that its last ones run warm.
    private const int QuickPlays = 20;

    public static int Run(string[] args)
    {
        Summary frame = BenchmarkRunner.Run<BattleFrameBenchmark>(args: args);
        Summary whole = BenchmarkRunner.Run<WholeBattleBenchmark>(args: args);
        double battleSeconds = WholeBattleBenchmark.BattleSeconds();
        Console.WriteLine();
        if (Measured(frame) is { } f)
        {
            double ms = f.Mean / 1e6;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"large battle frame: {ms:F3} ms against the budget of {FrameBudgetMs} ms ({ms / FrameBudgetMs:F2} of it), {f.Bytes} bytes allocated per frame (budget 0)"));
        }
        if (Measured(whole) is { } w)
        {
            double ratio = battleSeconds / (w.Mean / 1e9);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"won day: {battleSeconds:F1} battle seconds in {w.Mean / 1e9:F3} wall seconds, {ratio:F0} x real time against the goal of {RealTimeGoal} x ({ratio / RealTimeGoal:F2} of it)"));
        }
        return 0;
    }

    /// <summary>A quick look without the benchmark runner: the same two measurements, timed once.</summary>
    public static void Quick(int frames)
    {
        var bench = new BattleFrameBenchmark();
        bench.Setup();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            bench.LargeBattleFrame();
        }
        watch.Stop();
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"large battle frame: {watch.Elapsed.TotalMilliseconds / frames:F3} ms, {bytes} B/frame, after {bench.WarmFrames} frames of warm-up"));
        Parts("large battle", bench.Session, frames);
        bench.Cleanup();
        // The first play runs code the runtime has not optimised yet; the warm plays after it show the battle's own speed.
        var whole = new WholeBattleBenchmark();
        double cold = 0, warm = double.MaxValue;
        for (int play = 0; play < QuickPlays; play++)
        {
            whole.Open();
            watch.Restart();
            whole.WonDay();
            watch.Stop();
            whole.Close();
            if (play == 0)
            {
                cold = watch.Elapsed.TotalSeconds;
            }
            else if (play >= QuickPlays - 5)
            {
                warm = Math.Min(warm, watch.Elapsed.TotalSeconds);
            }
        }
        double seconds = WholeBattleBenchmark.BattleSeconds();
        using (var mid = ScenarioSession.Open(BattleScenarios.Find(BattleScenarios.WonDay)!, 7))
        {
            for (int i = 0; i < 400; i++)
            {
                mid.Step();
            }
            Parts("won day", mid, 300);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"won day: {seconds:F1} battle seconds; the first play in {cold:F3} s, {seconds / cold:F0} x real time; warm (best of the last five of {QuickPlays}) in {warm:F3} s, {seconds / warm:F0} x real time"));
    }

    // Where a frame's time goes: the draw pass and the layout pass timed alone, the rest being input, updates and sequences.
    private static void Parts(string what, ScenarioSession session, int frames)
    {
        var runtime = session.Host.Runtime;
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            runtime.Draw();
        }
        double draw = watch.Elapsed.TotalMilliseconds / frames;
        watch.Restart();
        for (int i = 0; i < frames; i++)
        {
            runtime.RunLayoutNow();
        }
        double layout = watch.Elapsed.TotalMilliseconds / frames;
        watch.Restart();
        for (int i = 0; i < frames && !session.Ended; i++)
        {
            session.Host.Step();
        }
        double whole = watch.Elapsed.TotalMilliseconds / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: a frame {whole:F3} ms, of it the draw pass {draw:F3} ms and the layout pass {layout:F3} ms; {runtime.DrawList.Records.Count} draw records"));
    }

    private static (double Mean, long Bytes)? Measured(Summary summary)
    {
        BenchmarkReport? report = summary.Reports.FirstOrDefault(r => r.ResultStatistics is not null);
        if (report is null)
        {
            Console.WriteLine($"{summary.Title}: no result");
            return null;
        }
        return (report.ResultStatistics!.Mean, report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? -1);
    }
}
#endif
