using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using CC;

namespace Hollowreach.Game.State;

/// <summary>
/// Shapes the generated contracts of the stored records. A record is exactly its public fields under their own
/// names; properties are derived values and never stored. A record being read starts with every field at its
/// type's default, not at the constructor's start values, so a field the stored text lacks stays absent and the
/// repair after loading can tell that it was never there. Dictionaries keyed by records are stored as lists of
/// entries.
/// </summary>
internal static class SaveContract
{
    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.Namespace != nameof(CC))
        {
            return;
        }
        Type type = info.Type;
        info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type);
        var held = new List<FieldInfo>();
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo property = info.Properties[i];
            if (property.AttributeProvider is not FieldInfo field)
            {
                info.Properties.RemoveAt(i);
            }
            else if (field.FieldType == typeof(Dictionary<PlayerMonsterData, int>))
            {
                info.Properties[i] = KeyedByRecord<PlayerMonsterData>(info, field);
            }
            else if (field.FieldType == typeof(Dictionary<PlayerAreaData, int>))
            {
                info.Properties[i] = KeyedByRecord<PlayerAreaData>(info, field);
            }
            else if (HoldsRecords(field.FieldType))
            {
                held.Add(field);
            }
        }
        var required = type == typeof(SaveData) ? RequiredSaveFields : [];
        info.OnDeserialized = record => Check(record, held, required);
    }

    // Fields of the save that every stored version has and that neither the repair nor the game creates when they
    // are missing: a record without one of them was damaged, not written by an older version.
    private static readonly FieldInfo[] RequiredSaveFields =
    [
        .. new[]
        {
            nameof(SaveData.dictRebirth), nameof(SaveData.dictMonster), nameof(SaveData.dictAreaBlueprint),
            nameof(SaveData.dictQuest), nameof(SaveData.dictMWSkill), nameof(SaveData.dictRelic),
            nameof(SaveData.dictMWStat), nameof(SaveData.listEvent), nameof(SaveData.listLevelUp),
            nameof(SaveData.listNextSkill), nameof(SaveData.dictBoolValues), nameof(SaveData.dictIntValues),
            nameof(SaveData.dictLongValues), nameof(SaveData.dictFloatValues), nameof(SaveData.dictDoubleValues),
            nameof(SaveData.dictLog), nameof(SaveData.aryPreSelectActionCardPos),
        }.Select(name => typeof(SaveData).GetField(name)!),
    ];

    // A list or dictionary whose entries are records or grids: the game walks those entries without asking.
    private static bool HoldsRecords(Type type)
    {
        if (!type.IsGenericType)
        {
            return false;
        }
        Type definition = type.GetGenericTypeDefinition();
        Type? entry = definition == typeof(List<>) ? type.GetGenericArguments()[0]
            : definition == typeof(Dictionary<,>) ? type.GetGenericArguments()[1]
            : null;
        return entry is not null && (entry.Namespace == nameof(CC) && entry.IsClass || entry.IsArray);
    }

    // A record read completely has every part an older version could not lack, no entry that is nothing, and
    // its points (a grid of one row and two numbers: column, row) in that shape.
    private static void Check(object record, List<FieldInfo> held, FieldInfo[] required)
    {
        foreach (FieldInfo field in required)
        {
            if (field.GetValue(record) is null)
            {
                throw new JsonException($"the record has no {field.Name}");
            }
        }
        foreach (FieldInfo field in held)
        {
            var entries = field.GetValue(record) switch
            {
                System.Collections.IDictionary dict => dict.Values.Cast<object?>(),
                System.Collections.IList list => list.Cast<object?>(),
                _ => [],
            };
            foreach (object? entry in entries)
            {
                if (entry is null)
                {
                    throw new JsonException($"{field.Name} holds an entry that is nothing");
                }
                if (entry is int[,] point && (point.GetLength(0) != 1 || point.GetLength(1) != 2))
                {
                    throw new JsonException($"a point of {field.Name} is {point.GetLength(0)} by {point.GetLength(1)}, not 1 by 2");
                }
            }
        }
        if (record is SaveData { arrLastActionPoint: { } last } && (last.GetLength(0) != 1 || last.GetLength(1) != 2))
        {
            throw new JsonException($"arrLastActionPoint is {last.GetLength(0)} by {last.GetLength(1)}, not 1 by 2");
        }
    }

    private static JsonPropertyInfo KeyedByRecord<TRecord>(JsonTypeInfo owner, FieldInfo field)
        where TRecord : class
    {
        JsonPropertyInfo stored = owner.CreateJsonPropertyInfo(typeof(List<KeyedEntry<TRecord>>), field.Name);
        stored.Get = record => field.GetValue(record) is Dictionary<TRecord, int> dict
            ? dict.Select(pair => new KeyedEntry<TRecord> { Key = pair.Key, Value = pair.Value }).ToList()
            : null;
        stored.Set = (record, value) => field.SetValue(record, value is null ? null : Rebuild((List<KeyedEntry<TRecord>>)value, field.Name));
        return stored;
    }

    // The keys are compared by identity, as in the live record: two monsters with equal fields are two entries.
    private static Dictionary<TRecord, int> Rebuild<TRecord>(List<KeyedEntry<TRecord>> entries, string name)
        where TRecord : class
    {
        var dict = new Dictionary<TRecord, int>(ReferenceEqualityComparer.Instance);
        foreach (var entry in entries)
        {
            if (entry?.Key is null)
            {
                throw new JsonException($"an entry of {name} has no record");
            }
            if (!dict.TryAdd(entry.Key, entry.Value))
            {
                throw new JsonException($"{name} holds the same record twice");
            }
        }
        return dict;
    }
}
