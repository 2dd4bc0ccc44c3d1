using System.Runtime.CompilerServices;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// Where the rows of one sheet came from: the file and the line of each row. The sheet classes carry data only,
/// so the origin is kept beside them, keyed by the sheet object, for the loader to name in its faults.
/// </summary>
public sealed class SheetOrigin
{
    private static readonly ConditionalWeakTable<object, SheetOrigin> origins = new();

    public SheetOrigin(string file, IReadOnlyList<int> lines, IReadOnlySet<int>? unbound = null)
    {
        File = file;
        Lines = lines;
        Unbound = unbound ?? new HashSet<int>();
    }

    public string File { get; }

    /// <summary>The 1-based line of each row, in row order.</summary>
    public IReadOnlyList<int> Lines { get; }

    /// <summary>
    /// The rows (0-based) kept although a typed cell of theirs did not bind: that cell holds a stand-in and its
    /// fault is reported already, so that only the content check reads them, for the faults of their other cells.
    /// </summary>
    public IReadOnlySet<int> Unbound { get; }

    public static void Attach(object sheet, SheetOrigin origin) => origins.AddOrUpdate(sheet, origin);

    public static SheetOrigin? Of(object sheet) => origins.TryGetValue(sheet, out SheetOrigin? o) ? o : null;

    /// <summary>The line of row <paramref name="index"/>; 0 for a row added after reading.</summary>
    public int LineOf(int index) => index >= 0 && index < Lines.Count ? Lines[index] : 0;
}
