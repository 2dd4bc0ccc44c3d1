using Hollowreach.Engine.Core;

namespace Hollowreach.Game.State;

/// <summary>
/// Where the run's own key is drawn from: the clock, so that no two runs share a key. It is the one draw of a run's
/// start that must not repeat; tests put a seeded generator here to start the same run twice.
/// </summary>
public static class RunKeySource
{
    static RunKeySource() => ClassWideState.Register(nameof(RunKeySource), Reset);

    /// <summary>Makes the generator the next run's key is drawn from.</summary>
    public static Func<SeededRandom> NewGenerator = SeededRandom.FromClock;

    private static void Reset() => NewGenerator = SeededRandom.FromClock;
}
