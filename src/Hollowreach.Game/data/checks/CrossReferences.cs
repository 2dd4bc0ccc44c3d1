using System.Collections;
using System.Reflection;

namespace Hollowreach.Game.Data;

/// <summary>
/// Every key a record names has its row where the rules will look it up: each field of a key enumeration (alone,
/// in a list, in a pair or on a grid cell) against the set of that enumeration, and the fields that hold unit ids
/// against the unit set. "None" (-1) names nothing.
/// </summary>
internal static class CrossReferences
{
    // Record fields that hold unit ids; 0 and below name no unit.
    private static readonly HashSet<string> UnitIdFields =
    [
        "listRecipe", "sUnitIdx", "sUnitIdx2", "sMonID", "sBossID", "listMinionSID", "sBossUnitID", "listBatchUnit", "listSpawnUnit",
        "sOriginMonID", "sUserID",
    ];

    /// <summary>Finds the missing rows; returns each as (enumeration, key name) so coverage does not report it again.</summary>
    public static HashSet<(Type, string)> Check(TableFaults faults)
    {
        var reported = new HashSet<(Type, string)>();
        var named = new HashSet<(string, int, string)>();
        foreach ((string set, Func<IDictionary> table) in CheckedSets.Records)
        {
            int row = 0;
            object? fresh = null;
            foreach (DictionaryEntry entry in table())
            {
                fresh ??= FreshRecord(entry.Value!.GetType());
                foreach (FieldInfo field in entry.Value!.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    object? value = field.GetValue(entry.Value);
                    if (value is null || value.Equals(entry.Key) || value is IDictionary or string)
                    {
                        continue;
                    }
                    // A key a record keeps from its making (a map key on a store item that unlocks no map) is no
                    // row's reference: its missing row is reported once, at its own sheet, by the coverage.
                    if (value.GetType().IsEnum && fresh is not null && value.Equals(field.GetValue(fresh)) && Coverage.Covers(value.GetType(), value))
                    {
                        continue;
                    }
                    bool units = UnitIdFields.Contains(field.Name);
                    foreach (object key in Keys(value))
                    {
                        Check(faults, set, row, key, units, reported, named);
                    }
                }
                row++;
            }
        }
        return reported;
    }

    private static void Check(
        TableFaults faults, string set, int row, object key, bool units, HashSet<(Type, string)> reported, HashSet<(string, int, string)> named)
    {
        if (units && key is short id)
        {
            if (id > 0 && !BData.dictUnit.ContainsKey(id))
            {
                faults.AtItem(set, row, id.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    $"unit {id} has no row in {nameof(Sheets.DataUnit)}");
            }
            return;
        }
        Type type = key.GetType();
        if (!type.IsEnum || !CheckedSets.Homes.TryGetValue(type, out (string set, Func<object, bool> has) home)
            || Convert.ToInt64(key, System.Globalization.CultureInfo.InvariantCulture) < 0
            || AllowedGaps.IsMarker(type, key) || home.has(key))
        {
            return;
        }
        string name = key.ToString()!;
        // A row that names a key twice (both follow-ups of a choice, say) gets one fault for it.
        if (AllowedGaps.MayBeMissing(type, name) || !named.Add((set, row, name)))
        {
            return;
        }
        reported.Add((type, name));
        faults.AtItem(set, row, name, $"{type.Name}.{name} has no row in {home.set}",
            Convert.ToInt64(key, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    // A record as it is made, before a row fills it; none for a record that cannot be made without arguments.
    private static object? FreshRecord(Type type) =>
        type.GetConstructor(Type.EmptyTypes) is { } make ? make.Invoke(null) : null;

    // The keys a field's value holds: itself, the items of a list, the parts of a pair, the value of a grid cell.
    private static IEnumerable<object> Keys(object value)
    {
        Type type = value.GetType();
        if (type.IsEnum || value is short)
        {
            yield return value;
        }
        else if (value is IEnumerable items)
        {
            foreach (object? item in items)
            {
                if (item is not null)
                {
                    foreach (object inner in Keys(item))
                    {
                        yield return inner;
                    }
                }
            }
        }
        else if (type.IsGenericType && (type.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal)
            || type.GetGenericTypeDefinition() == typeof(CC.GridData<>)))
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.GetValue(value) is { } part && (part.GetType().IsEnum || part is short))
                {
                    yield return part;
                }
            }
        }
    }
}
