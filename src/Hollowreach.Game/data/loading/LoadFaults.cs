using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// What loading does with a fault. The game stops at the first one, as valid data is a precondition of everything
/// after loading; the content check collects every fault and goes on with the next row, so that an author sees
/// them all in one run.
/// </summary>
internal sealed class LoadFaults
{
    private readonly List<SheetFault> faults = new();

    private LoadFaults(bool collecting, bool wholeContent)
    {
        Collecting = collecting;
        WholeContent = wholeContent;
    }

    public bool Collecting { get; }

    /// <summary>
    /// True where the content must be the game's whole content, as it is for the game and the check: sets the
    /// rules cannot do without (the difficulty levels, the dark road's room) must then have their rows. Only the
    /// loader tests' small fixtures leave them out, and they say so by loading with <see cref="Fixture"/>.
    /// </summary>
    public bool WholeContent { get; }

    public IReadOnlyList<SheetFault> List => faults;

    public int Count => faults.Count;

    public static LoadFaults Stop() => new(collecting: false, wholeContent: true);

    public static LoadFaults Collect() => new(collecting: true, wholeContent: true);

    /// <summary>Stops at the first fault, and lets a test's few rows go without the rows the game insists on.</summary>
    public static LoadFaults Fixture() => new(collecting: false, wholeContent: false);

    /// <summary>Records a fault; call it only where <see cref="Collecting"/> is true, else let the fault fly.</summary>
    public void Add(SheetFault fault) => faults.Add(fault);
}
