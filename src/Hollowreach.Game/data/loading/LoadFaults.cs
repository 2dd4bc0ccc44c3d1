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

    private LoadFaults(bool collecting) => Collecting = collecting;

    public bool Collecting { get; }

    public IReadOnlyList<SheetFault> List => faults;

    public int Count => faults.Count;

    public static LoadFaults Stop() => new(collecting: false);

    public static LoadFaults Collect() => new(collecting: true);

    /// <summary>Records a fault; call it only where <see cref="Collecting"/> is true, else let the fault fly.</summary>
    public void Add(SheetFault fault) => faults.Add(fault);
}
