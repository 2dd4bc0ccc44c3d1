using System.Text.Json.Serialization;
using CC;

namespace Hollowreach.Game.State;

/// <summary>The generated contracts of the two stored records and everything they reach; <see cref="SaveContract"/> shapes them.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(SaveOption))]
// Reached only as the cells of the task tree, which the generator does not walk into.
[JsonSerializable(typeof(TaskKey))]
[JsonSerializable(typeof(List<KeyedEntry<PlayerMonsterData>>))]
[JsonSerializable(typeof(List<KeyedEntry<PlayerAreaData>>))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
