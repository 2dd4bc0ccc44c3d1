namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// One text cell of a row being loaded, with the cell rules that read it. Every parse that fails gives a
/// <see cref="SheetFault"/> naming the file, line and column, and quoting the item and the cell: thrown at once
/// while the game loads, recorded on the row while the content check loads (the rule then yields a stand-in value
/// so that the row's other cells are read too).
/// Methods that take an <c>item</c> parse a piece of this cell (an item of a list, a part of an entry).
/// </summary>
public readonly struct SheetCell
{
    internal SheetCell(SheetRow row, string text, string columnName, int column)
    {
        Row = row;
        Text = text;
        ColumnName = columnName;
        Column = column;
    }

    public SheetRow Row { get; }

    public string Text { get; }

    public string ColumnName { get; }

    /// <summary>1-based column, 0 when the cell could not be matched to a column.</summary>
    public int Column { get; }

    public bool IsNone => SheetCells.IsNone(Text);

    public bool ContainsNone => SheetCells.ContainsNone(Text);

    public bool IsDash => SheetCells.IsDash(Text);

    public string[] Items() => SheetCells.Items(Text);

    public string[] Entries() => SheetCells.Entries(Text);

    /// <summary>The ','-separated parts of <paramref name="entry"/>; fewer than <paramref name="min"/> is a fault.</summary>
    public string[] Parts(string entry, int min)
    {
        string[] parts = SheetCells.Items(entry);
        if (parts.Length < min)
        {
            int had = Row.Fail(Fault(entry, $"has {parts.Length} part(s) where {min} are needed"), parts.Length);
            Array.Resize(ref parts, min);
            Array.Fill(parts, "0", had, min - had);
        }
        return parts;
    }

    /// <summary>The key the whole cell names.</summary>
    public T Key<T>()
        where T : struct, Enum => Key<T>(Text);

    /// <summary>
    /// The key <paramref name="item"/> names: its exact value name (blanks around it ignored) or the decimal number
    /// of one of its values, so "-1" gives the value numbered -1. An empty item, and a number no value has, is a
    /// fault: a column of keys holds members only.
    /// </summary>
    public T Key<T>(string item)
        where T : struct, Enum
    {
        string t = item.Trim();
        if (t.Length == 0)
        {
            return Row.Fail(Fault(item, $"is an empty item where a name of {NameOf<T>()} belongs"), default(T));
        }
        try
        {
            T key = t.ToEnum<T>();
            return Enum.IsDefined(key) ? key : Row.Fail(Fault(item, $"is not the number of any value of {NameOf<T>()}"), default(T));
        }
        catch (FormatException)
        {
            return Row.Fail(Fault(item, $"is not a name of {NameOf<T>()}"), default(T));
        }
    }

    /// <summary>The key the whole cell names, where the "none" marker (eNone) has no meaning either.</summary>
    public T RealKey<T>()
        where T : struct, Enum
    {
        T key = Key<T>(Text);
        return key.ToString() == SheetCells.None
            ? Row.Fail(Fault($"is the empty marker where a {NameOf<T>()} belongs"), key)
            : key;
    }

    /// <summary>Every ',' item of the cell as a key; an empty item is a fault.</summary>
    public List<T> Keys<T>()
        where T : struct, Enum
    {
        var list = new List<T>();
        foreach (string item in Items())
        {
            list.Add(Key<T>(item));
        }
        return list;
    }

    public int Int() => Int(Text);

    public int Int(string item) =>
        SheetCells.TryWhole(item, out int v) ? v : Row.Fail(Fault(item, "is not a whole number"), 0);

    public short Short() => Short(Text);

    public short Short(string item) =>
        SheetCells.TryShort(item, out short v) ? v : Row.Fail(Fault(item, "is not a 16-bit whole number"), (short)0);

    public float Float() => Float(Text);

    public float Float(string item) =>
        SheetCells.TryReal(item, out float v) ? v : Row.Fail(Fault(item, "is not a real number"), 0f);

    public bool Flag(string item) =>
        SheetCells.TryFlag(item, out bool v) ? v : Row.Fail(Fault(item, "is neither true nor false"), false);

    public List<int> Ints()
    {
        var list = new List<int>();
        foreach (string item in Items())
        {
            list.Add(Int(item));
        }
        return list;
    }

    public List<short> Shorts()
    {
        var list = new List<short>();
        foreach (string item in Items())
        {
            list.Add(Short(item));
        }
        return list;
    }

    public List<float> Floats()
    {
        var list = new List<float>();
        foreach (string item in Items())
        {
            list.Add(Float(item));
        }
        return list;
    }

    /// <summary>A '~' range "low~high" of whole numbers; both ends are required.</summary>
    public (int low, int high) Range() => Range(Text);

    public (int low, int high) Range(string item)
    {
        string[] ends = item.Split(SheetCells.RangeSeparator);
        if (ends.Length != 2)
        {
            return Row.Fail(Fault(item, "is not a range low~high"), (0, 0));
        }
        return (Int(ends[0]), Int(ends[1]));
    }

    /// <summary>'/' entries "key,value": a key and a whole number each.</summary>
    public List<(T key, int value)> KeyValues<T>()
        where T : struct, Enum
    {
        var list = new List<(T, int)>();
        foreach (string entry in Entries())
        {
            string[] parts = Parts(entry, 2);
            list.Add((Key<T>(parts[0]), Int(parts[1])));
        }
        return list;
    }

    /// <summary>A fault about the whole cell.</summary>
    public SheetFault Fault(string problem) => Row.FaultAt(ColumnName, Column, $"\"{Text}\" {problem}");

    /// <summary>A fault about <paramref name="item"/>, a piece of this cell.</summary>
    public SheetFault Fault(string item, string problem) =>
        item == Text
            ? Fault(problem)
            : Row.FaultAt(ColumnName, Column, $"\"{item}\" {problem} (in \"{Text}\")");

    private static string NameOf<T>() =>
        typeof(T).DeclaringType is { } outer ? $"{outer.Name}.{typeof(T).Name}" : typeof(T).Name;
}
