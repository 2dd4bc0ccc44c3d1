/*
 * Builds filled record graphs and compares two graphs, so that a save can be written, read back
 * and checked for loss. Filled starts at Record, which sets each public field through Value; Value
 * calls Record again for a held record, and one counter shared by the whole walk numbers the
 * values. AssertSame walks both graphs together through Compare, which carries a path for the
 * failure text and two identity maps, one for each direction. A field type that Value does not
 * know throws, so a new kind of field needs a branch there before Filled can handle it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// Record graphs for the save format: <see cref="Filled{T}"/> makes a record with every field of it and of every
/// record it holds set to a value of its own (collections get two entries), and <see cref="AssertSame"/> compares
/// two graphs field by field, in enumeration order, and checks that objects shared in one are shared in the other.
/// </summary>
internal sealed class SaveGraph
{
    /// <summary>
    /// Runs on across the whole graph, so two int fields get different numbers wherever they stand
    /// and a swap between them shows.
    /// </summary>
    private int next = 1;

    public static T Filled<T>()
        where T : class => (T)new SaveGraph().Record(typeof(T), 0);

    /// <summary>The public instance fields of a record, in declaration order: what the stored form holds.</summary>
    public static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken);

    public static void AssertSame(object expected, object actual)
    {
        // Keyed by reference, so two records with equal contents stay two entries.
        var seen = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var seenBack = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Compare(expected, actual, expected.GetType().Name, seen, seenBack);
    }

    private object Record(Type type, int depth)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            // Depth grows here and not in collections, so it counts records held in records: the
            // root's fields are at 1, those of a record it holds at 2.
            field.SetValue(record, Value(field.FieldType, depth + 1));
        }
        return record;
    }

    private object? Value(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A container draws a number before its items draw theirs: a list of int that takes 5
        // holds 42 and 49.
        int n = next++;
        if (type == typeof(bool))
        {
            return true;
        }
        if (type == typeof(int))
        {
            return n * 7;
        }
        if (type == typeof(short))
        {
            return (short)(n * 3);
        }
        if (type == typeof(long))
        {
            // Past the range of an int from the first number on (n = 1 gives 4000000008), so a
            // long narrowed on the way shows.
            return (n * 4_000_000_007L) + 1;
        }
        if (type == typeof(float))
        {
            // A tenth here and a third below have no exact binary form, so digits dropped in
            // writing change the bits that Compare checks.
            return n + 0.1f;
        }
        if (type == typeof(double))
        {
            return n + (1.0 / 3.0);
        }
        if (type == typeof(string))
        {
            // A letter outside ASCII and two quotes put both encoding and escaping to the test.
            return string.Create(CultureInfo.InvariantCulture, $"text {n} 글 \"q\"");
        }
        if (type.IsEnum)
        {
            var values = Enum.GetValues(type);
            return values.GetValue(n % values.Length);
        }
        if (type.IsArray && type.GetArrayRank() == 2)
        {
            // Number grids are points, one row of column and row; the task tree is not square, so a swapped axis shows.
            (int columns, int rows) = type.GetElementType() == typeof(int) ? (1, 2) : (2, 3);
            var grid = Array.CreateInstance(type.GetElementType()!, columns, rows);
            for (int x = 0; x < columns; x++)
            {
                for (int y = 0; y < rows; y++)
                {
                    grid.SetValue(Value(type.GetElementType()!, depth), x, y);
                }
            }
            return grid;
        }
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 3);
            for (int i = 0; i < 3; i++)
            {
                array.SetValue(Value(type.GetElementType()!, depth), i);
            }
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Value(type.GetGenericArguments()[0], depth));
            list.Add(Value(type.GetGenericArguments()[0], depth));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            Type keyType = type.GetGenericArguments()[0];
            // Keys of a class other than string are matched by identity, and Compare later checks
            // that the comparer survived.
            var dict = (IDictionary)(keyType.IsClass && keyType != typeof(string)
                ? Activator.CreateInstance(type, ReferenceEqualityComparer.Instance)!
                : Activator.CreateInstance(type)!);
            // The two keys must differ or the second Add throws. With plain values between them
            // they draw n and n + 2, so an enum key type needs more than two values.
            dict.Add(Value(keyType, depth)!, Value(type.GetGenericArguments()[1], depth));
            dict.Add(Value(keyType, depth)!, Value(type.GetGenericArguments()[1], depth));
            return dict;
        }
        if (type.IsClass && type.Namespace == "CC")
        {
            // Ends the recursion for types that hold themselves: below the root, records are made
            // at depths 1 to 6 and a field at 7 stays null.
            return depth > 6 ? null : Record(type, depth);
        }
        throw new NotSupportedException($"no test value for a field of type {type}");
    }

    private static void Compare(object? expected, object? actual, string path, Dictionary<object, object> seen, Dictionary<object, object> seenBack)
    {
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: {Show(expected)} came back as {Show(actual)}");
            return;
        }
        Type type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: a {type.Name} came back as a {actual.GetType().Name}");
        if (type.IsValueType || type == typeof(string))
        {
            // Comparing bits tells 0.0 from -0.0, which Equals takes as the same.
            bool same = expected switch
            {
                float f => BitConverter.SingleToInt32Bits(f) == BitConverter.SingleToInt32Bits((float)actual),
                double d => BitConverter.DoubleToInt64Bits(d) == BitConverter.DoubleToInt64Bits((double)actual),
                _ => expected.Equals(actual),
            };
            Assert.True(same, $"{path}: {Show(expected)} came back as {Show(actual)}");
            return;
        }
        if (seen.TryGetValue(expected, out object? earlier))
        {
            Assert.True(ReferenceEquals(earlier, actual), $"{path}: an object reached twice came back as two objects");
            return;
        }
        // The reverse map catches what the first cannot: two separate objects merged into one.
        Assert.False(seenBack.ContainsKey(actual), $"{path}: two objects came back as one");
        // Recorded before the descent, so a record that reaches itself finds its entry instead of
        // recursing without end.
        seen[expected] = actual;
        seenBack[actual] = expected;
        switch (expected)
        {
            // Must stand before the IList case: arrays are IList too, and a two-dimensional one
            // cannot be read by a single index.
            case Array array:
                var back = (Array)actual;
                Assert.True(array.Rank == back.Rank, $"{path}: rank {array.Rank} came back as {back.Rank}");
                for (int d = 0; d < array.Rank; d++)
                {
                    Assert.True(array.GetLength(d) == back.GetLength(d), $"{path}: length {array.GetLength(d)} came back as {back.GetLength(d)}");
                }
                // Flattens a grid with the last index running fastest, so cell [1, 0] of a 2 by 3
                // grid is [3] in the path.
                var items = array.Cast<object?>().ToList();
                var itemsBack = back.Cast<object?>().ToList();
                for (int i = 0; i < items.Count; i++)
                {
                    Compare(items[i], itemsBack[i], $"{path}[{i}]", seen, seenBack);
                }
                break;
            case IDictionary dict:
                var dictBack = (IDictionary)actual;
                Assert.True(dict.Count == dictBack.Count, $"{path}: {dict.Count} entries came back as {dictBack.Count}");
                Assert.True(Comparer(dict)?.GetType() == Comparer(dictBack)?.GetType(), $"{path}: the keys are compared another way");
                var pairs = Entries(dict);
                var pairsBack = Entries(dictBack);
                for (int i = 0; i < pairs.Count; i++)
                {
                    // Pairs are matched by position, so a changed order fails. Keys held by
                    // identity could not be looked up with the other graph's objects.
                    Compare(pairs[i].Key, pairsBack[i].Key, $"{path}.key#{i}", seen, seenBack);
                    Compare(pairs[i].Value, pairsBack[i].Value, $"{path}[{pairs[i].Key}]", seen, seenBack);
                }
                break;
            case IList list:
                var listBack = (IList)actual;
                Assert.True(list.Count == listBack.Count, $"{path}: {list.Count} items came back as {listBack.Count}");
                for (int i = 0; i < list.Count; i++)
                {
                    Compare(list[i], listBack[i], $"{path}[{i}]", seen, seenBack);
                }
                break;
            default:
                foreach (var field in Fields(type))
                {
                    Compare(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}", seen, seenBack);
                }
                break;
        }
    }

    private static List<DictionaryEntry> Entries(IDictionary dict)
    {
        var entries = new List<DictionaryEntry>();
        var walk = dict.GetEnumerator();
        while (walk.MoveNext())
        {
            entries.Add(walk.Entry);
        }
        return entries;
    }

    /// <summary>
    /// IDictionary does not expose the comparer, hence the reflection; a type without the property
    /// gives null.
    /// </summary>
    private static object? Comparer(IDictionary dict) => dict.GetType().GetProperty("Comparer")?.GetValue(dict);

    private static string Show(object? value) => value switch
    {
        null => "null",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "?",
    };
}
