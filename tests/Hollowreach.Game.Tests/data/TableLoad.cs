using System.Reflection;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

/// <summary>
/// A data component over tiny sheets: every set starts as one empty sheet, the sets a test cares about get rows,
/// and loading runs as the game runs it. Rows are written with '|' between cells; <see cref="Row{TParam}"/> makes a
/// row from a valid one of the set with a few cells changed. The tables, and the game state whose options pick the
/// language, are reset when the load is made.
/// </summary>
internal sealed class TableLoad
{
    private readonly BData data;

    public TableLoad()
        : this(false)
    {
    }

    private TableLoad(bool shipped)
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
        if (shipped)
        {
            data = SheetContent.Read(SheetContent.DefaultDirectory);
            return;
        }
        data = new BData();
        foreach (FieldInfo field in typeof(BData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Activator.CreateInstance(field.FieldType) is { } set)
            {
                AddSheet(set, field.FieldType.Name, []);
                field.SetValue(data, set);
            }
        }
    }

    /// <summary>Starts from the content the game ships instead of empty sheets; <see cref="With{TSet}"/> replaces whole sets.</summary>
    public static TableLoad Shipped() => new(true);

    /// <summary>Gives set <typeparamref name="TSet"/> one sheet of <paramref name="rows"/>; its file is "TSet.tsv".</summary>
    public TableLoad With<TSet>(params string[] rows)
        where TSet : class, new()
    {
        var set = new TSet();
        AddSheet(set, typeof(TSet).Name, rows);
        typeof(BData).GetFields(BindingFlags.Public | BindingFlags.Instance).Single(f => f.FieldType == typeof(TSet)).SetValue(data, set);
        return this;
    }

    /// <summary>Replaces the string set with the given sheets, in order.</summary>
    public TableLoad Strings(params (string name, string[] rows)[] sheets)
    {
        var set = new DataStrings();
        foreach ((string name, string[] rows) in sheets)
        {
            AddSheet(set, name, rows);
        }
        data._strings = set;
        return this;
    }

    /// <summary>
    /// Loads the definition sets as the game's first data component does, but as a fixture that may lack the rows
    /// the game insists on; a fault is thrown.
    /// </summary>
    public TableLoad Load()
    {
        Assert.True(data.Create(LoadFaults.Fixture()));
        return this;
    }

    /// <summary>Runs the start step of the component that loaded: the string table is built in the options' language.</summary>
    public TableLoad Start(int nLanguage)
    {
        Kaldor.option.nLanguage = nLanguage;
        data.StartStep(LoadFaults.Stop());
        return this;
    }

    /// <summary>Picks another language in the options and rebuilds the string table, as the title's language choice does.</summary>
    public static void Language(int nLanguage)
    {
        Kaldor.option.nLanguage = nLanguage;
        BData.ReloadString();
    }

    /// <summary>Loads and expects a fault of the given set at its <paramref name="row"/>-th row (1-based) and column.</summary>
    public static SheetFault LoadFault<TSet>(TableLoad load, int row, string column)
    {
        SheetFault fault = Assert.Throws<SheetFault>(() => load.Load());
        Assert.Equal(typeof(TSet).Name + ".tsv", fault.File);
        Assert.Equal(row + 1, fault.Line);
        Assert.Equal(column, fault.ColumnName);
        Assert.False(BData.bLoaded);
        return fault;
    }

    /// <summary>A valid row <paramref name="valid"/> of <typeparamref name="TParam"/> with the named cells changed.</summary>
    public static string Row<TParam>(string valid, params (string column, string cell)[] changes)
        where TParam : class, new()
    {
        string[] cells = valid.Split('|');
        IReadOnlyList<SheetColumn> columns = SheetColumns.Of<TParam>();
        Assert.Equal(columns.Count, cells.Length);
        foreach ((string column, string cell) in changes)
        {
            cells[columns.Single(c => c.Name == column).Index] = cell;
        }
        return string.Join('|', cells);
    }

    // Binds the rows the way a sheet file is bound, so that faults carry the file and line (the header is line 1).
    private static void AddSheet(object set, string name, string[] rows)
    {
        Type param = set.GetType().GetNestedType("Param")!;
        string text = string.Join('\n', [SheetColumns.HeaderOf(param), .. rows.Select(r => r.Replace('|', '\t'))]) + "\n";
        MethodInfo bind = typeof(SheetBinder).GetMethod(nameof(SheetBinder.Bind))!.MakeGenericMethod(param);
        var faults = new List<SheetFault>();
        object sheet = bind.Invoke(null, [SheetText.Parse(name + ".tsv", text), name, faults])!;
        Assert.Empty(faults);
        object sheets = set.GetType().GetField("sheets")!.GetValue(set)!;
        sheets.GetType().GetMethod("Add")!.Invoke(sheets, [sheet]);
    }
}
