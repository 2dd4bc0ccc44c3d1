#if !ENGINE_BEFORE_BATCHING
using System.Diagnostics;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Bench;

/// <summary>The content check beside loading alone, best of ten runs each, and their ratio.</summary>
internal static class ContentCheckTiming
{
    private const int Runs = 10;

    public static int Run()
    {
        string content = SheetContent.DefaultDirectory;
        // Both once first, so that neither pays for the first use of the code.
        ContentCheck.Load(content, out _);
        ContentCheck.Run(content);
        double load = Time(() => ContentCheck.Load(content, out _));
        double check = Time(() => ContentCheck.Run(content));
        Console.WriteLine($"content check over {content}, best of {Runs}:");
        Console.WriteLine($"  loading alone   {load,8:F1} ms");
        Console.WriteLine($"  the whole check {check,8:F1} ms  (x{check / load:F2}; {check - load:F1} ms more for the table checks and untranslated texts)");
        return 0;
    }

    private static double Time(Action run)
    {
        double best = double.MaxValue;
        for (int i = 0; i < Runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            run();
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return best;
    }
}
#endif
