namespace Hollowreach.Game.Data.Sheets;

/// <summary>The content folder does not load: every fault found in its files, one per line.</summary>
public sealed class SheetContentException : Exception
{
    public SheetContentException(IReadOnlyList<SheetFault> faults)
        : base($"the content does not load ({faults.Count} fault(s)):{Environment.NewLine}{string.Join(Environment.NewLine, faults.Select(f => f.Message))}")
    {
        Faults = faults;
    }

    public IReadOnlyList<SheetFault> Faults { get; }
}
