namespace Hollowreach.Game.State;

/// <summary>
/// Puts the game's class-wide state back to where a freshly started process has it. Every class that keeps such
/// state registers its reset from its class initialiser; the reset assigns the same start values the initialiser
/// does (it is what the initialiser runs). A class that was never touched needs no reset: it is still at its start.
/// </summary>
public static class ClassWideState
{
    private static readonly List<(string Owner, Action Reset)> registered = [];

    /// <summary>The owners registered so far, in the order they first registered.</summary>
    public static IEnumerable<string> Owners => registered.Select(r => r.Owner);

    /// <summary>Registers the reset of one owner of class-wide state; a second registration of the same owner is ignored.</summary>
    public static void Register(string owner, Action reset)
    {
        ArgumentException.ThrowIfNullOrEmpty(owner);
        ArgumentNullException.ThrowIfNull(reset);
        if (registered.Exists(r => r.Owner == owner))
        {
            return;
        }
        registered.Add((owner, reset));
    }

    /// <summary>Runs every registered reset, first registered first.</summary>
    public static void ResetAll()
    {
        foreach (var (_, reset) in registered.ToArray())
        {
            reset();
        }
    }
}
