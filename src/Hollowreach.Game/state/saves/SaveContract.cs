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
