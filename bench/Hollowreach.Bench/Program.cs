using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;

namespace Hollowreach.Bench;

/// <summary>
/// Without arguments, runs the two battle benchmarks and sets them against the battle's budgets (<c>--battle-quick</c>
/// times them once, without the benchmark runner). <c>--content-check</c> times the content check beside loading
/// alone. Otherwise runs the frame benchmarks;
/// arguments go to the benchmark runner (for example <c>--filter *Frame*</c>). <c>--quick</c> instead runs
/// each scene for a few hundred frames and prints a rough time, the allocation and the draw calls per frame,
/// for a look while working (<c>--quick battle 5000</c>: one scene, that many frames).
/// <c>--window-screenshot FILE</c> draws the battle in a window, with an alpha-blended and an additive spark
/// cloud side by side, and saves the last frame.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
#if !ENGINE_BEFORE_BATCHING
        if (args.Length == 0)
        {
            return BattleBudget.Run([]);
        }
        if (args[0] == "--content-check")
        {
            return ContentCheckTiming.Run();
        }
        if (args[0] == "--battle-quick")
        {
            BattleBudget.Quick(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 600);
            return 0;
        }
        if (args.Length > 1 && args[0] == "--window-screenshot")
        {
            WindowShot.Run(args[1]);
            return 0;
        }
#endif
        if (args.Length > 0 && args[0] == "--quick")
        {
            Quick(args.Length > 1 ? args[1] : null, args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 600);
            return 0;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }

    private static void Quick(string? only, int frames)
    {
        foreach (string scene in FrameBenchmarks.Scenes)
        {
            if (only is not null && scene != only)
            {
                continue;
            }
            var bench = new FrameBenchmarks { Scene = scene };
            bench.Setup();
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < frames; i++)
            {
                bench.Frame();
            }
            watch.Stop();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var (calls, records) = bench.LastFrame();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{scene,-20} {watch.Elapsed.TotalMilliseconds / frames,8:F3} ms/frame {allocated / frames,9} B/frame {GC.CollectionCount(0) - collections,3} gen0  {calls,5} calls {records,5} records"));
            bench.Cleanup();
        }
    }
}
