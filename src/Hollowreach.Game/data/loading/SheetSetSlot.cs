using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// One definition set in the loading order: the holder field of the data component it sits in, how its file is
/// read into that field, and how its rows are loaded, with the steps that fall before and after it.
/// </summary>
internal sealed class SheetSetSlot
{
    private readonly Action<BData, string, ICollection<SheetFault>> bind;
    private readonly Action<BData, LoadFaults> read;
    private readonly Func<BData, (System.Collections.IList rows, SheetOrigin? origin)> sheet;
    private readonly Action? before;
    private readonly Action<BData>? after;

    private SheetSetSlot(
        Type setType,
        Action<BData, string, ICollection<SheetFault>> bind,
        Action<BData, LoadFaults> read,
        Func<BData, (System.Collections.IList rows, SheetOrigin? origin)> sheet,
        Action? before,
        Action<BData>? after)
    {
        SetType = setType;
        Name = setType.Name;
        this.bind = bind;
        this.read = read;
        this.sheet = sheet;
        this.before = before;
        this.after = after;
    }

    /// <summary>The set's class.</summary>
    public Type SetType { get; }

    /// <summary>The set's class name, which is also its file name.</summary>
    public string Name { get; }

    public static SheetSetSlot Of<TSet, TParam>(
        Func<BData, TSet?> holder,
        Action<BData, TSet> assign,
        Action<TParam, SheetRow> loadRow,
        Action? before = null,
        Action<BData>? after = null)
        where TSet : SheetSet<TParam>, new()
        where TParam : class, new()
    {
        string name = typeof(TSet).Name;
        return new SheetSetSlot(
            typeof(TSet),
            (data, path, faults) => assign(data, SheetContent.ReadSet<TSet, TParam>(path, faults)),
            (data, faults) => BData.ReadRows(name, holder(data), loadRow, faults),
            data => holder(data) is { sheets.Count: > 0 } set
                ? (set.sheets[0].list, SheetOrigin.Of(set.sheets[0]))
                : (new List<TParam>(), null),
            before,
            after);
    }

    /// <summary>Reads the set's file into the holder field of <paramref name="data"/>.</summary>
    public void Bind(BData data, string path, ICollection<SheetFault> faults) => bind(data, path, faults);

    /// <summary>The rows of the set's first sheet in <paramref name="data"/>, and where they came from.</summary>
    public (System.Collections.IList rows, SheetOrigin? origin) Sheet(BData data) => sheet(data);

    /// <summary>Runs the step before the set, loads its rows, then runs the step after it.</summary>
    public void Load(BData data, LoadFaults faults)
    {
        before?.Invoke();
        read(data, faults);
        after?.Invoke(data);
    }
}
