using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// The columns of a row class, read from its public fields in declaration order. The row classes are the single
/// source of the sheet layout, so the files, the binder and the content check cannot drift apart.
/// </summary>
public static class SheetColumns
{
    private static readonly ConcurrentDictionary<Type, IReadOnlyList<SheetColumn>> cache = new();

    public static IReadOnlyList<SheetColumn> Of<TParam>() => Of(typeof(TParam));

    public static IReadOnlyList<SheetColumn> Of(Type paramType) => cache.GetOrAdd(paramType, Describe);

    /// <summary>The header line a file of this row class starts with.</summary>
    public static string HeaderOf(Type paramType) => string.Join('\t', Of(paramType).Select(c => c.Name));

    private static IReadOnlyList<SheetColumn> Describe(Type paramType)
    {
        // Metadata tokens of a type's fields follow their declaration order; reflection's own order is not
        // promised to.
        FieldInfo[] fields = paramType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        var columns = new SheetColumn[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            SheetCellType type = CellTypeOf(fields[i]);
            var range = fields[i].GetCustomAttribute<SheetRangeAttribute>();
            if (range is null && type is SheetCellType.Whole or SheetCellType.Real or SheetCellType.Real64)
            {
                // Every number column is held to a range; one without would let any slip through.
                throw new InvalidOperationException(
                    $"{paramType.DeclaringType?.Name}.{fields[i].Name} is a number column without a [SheetRange].");
            }
            columns[i] = new SheetColumn(fields[i], i, type, range);
        }
        return columns;
    }

    private static SheetCellType CellTypeOf(FieldInfo field)
    {
        Type t = field.FieldType;
        if (t == typeof(string))
        {
            return SheetCellType.Text;
        }
        if (t == typeof(int))
        {
            return SheetCellType.Whole;
        }
        if (t == typeof(float))
        {
            return SheetCellType.Real;
        }
        if (t == typeof(double))
        {
            return SheetCellType.Real64;
        }
        if (t == typeof(bool))
        {
            return SheetCellType.Flag;
        }
        throw new InvalidOperationException(
            $"{field.DeclaringType?.Name}.{field.Name} has type {t.Name}, which no sheet cell holds.");
    }
}
