using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>Tiny sheets written inline: rows use '|' between cells, and the header is the set's own.</summary>
internal static class InlineSheets
{
    /// <summary>The text of a sheet file: the set's header line, then the given lines ('|' becomes a tab).</summary>
    public static string File<TParam>(params string[] lines)
        where TParam : class, new() =>
        string.Join('\n', [SheetColumns.HeaderOf(typeof(TParam)), .. lines.Select(l => l.Replace('|', '\t'))]) + "\n";

    /// <summary>A set of one sheet read from <paramref name="lines"/> as the file <paramref name="file"/>; faults fail the test.</summary>
    public static TSet Set<TSet, TParam>(string file, params string[] lines)
        where TSet : SheetSet<TParam>, new()
        where TParam : class, new()
    {
        var faults = new List<SheetFault>();
        var set = new TSet();
        set.sheets.Add(SheetBinder.Bind<TParam>(SheetText.Parse(file, File<TParam>(lines)), file, faults));
        Assert.Empty(faults);
        return set;
    }

    /// <summary>The one row of a one-row sheet, as a loader sees it.</summary>
    public static (TParam row, SheetRow at) OnlyRow<TSet, TParam>(string file, string line)
        where TSet : SheetSet<TParam>, new()
        where TParam : class, new()
    {
        var seen = new List<(TParam, SheetRow)>();
        BData.ReadRows(typeof(TSet).Name, Set<TSet, TParam>(file, "# a comment moves the row to line 3", line),
            (p, at) => seen.Add((p, at)), LoadFaults.Stop());
        return Assert.Single(seen);
    }

    /// <summary>A data component bound to the content the game ships.</summary>
    public static BData ShippedData() => SheetContent.Read(SheetContent.DefaultDirectory);
}
