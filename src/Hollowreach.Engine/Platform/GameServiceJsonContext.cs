using System.Text.Json.Serialization;

namespace Hollowreach.Engine.Platform;

/// <summary>The declared contracts of the local stand-in's files; nothing else is read from them.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, UseStringEnumConverter = true, MaxDepth = 8)]
[JsonSerializable(typeof(LocalProfile))]
[JsonSerializable(typeof(SavedGameSlot))]
internal sealed partial class GameServiceJsonContext : JsonSerializerContext;
