using System.Text.Json;

namespace Hollowreach.Engine.Platform;

/// <summary>One saved game of the local stand-in as it lies on disk: its bytes and the metadata of the commit that wrote them.</summary>
internal sealed class SavedGameSlot
{
    public string Description { get; set; } = "";

    public long PlayedTimeTicks { get; set; }

    public DateTime WrittenUtc { get; set; }

    /// <summary>The conflict rule the game asked for when it opened the game it committed.</summary>
    public SavedGameConflict Conflict { get; set; }

    public byte[] Data { get; set; } = [];

    public SavedGameMetadata Metadata => new(Description, TimeSpan.FromTicks(PlayedTimeTicks), WrittenUtc);

    /// <summary>The slot stored at <paramref name="path"/>, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is too long, does not parse or holds no bytes field.</exception>
    public static SavedGameSlot? Read(string path, int maxDataBytes)
    {
        // The bytes are kept as Base64, four characters for every three, plus a little room for the metadata.
        byte[]? file = AtomicFile.ReadLimited(path, ((maxDataBytes + 2L) / 3 * 4) + 8192);
        if (file is null)
        {
            return null;
        }
        SavedGameSlot? slot;
        try
        {
            slot = JsonSerializer.Deserialize(file, GameServiceJsonContext.Default.SavedGameSlot);
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"'{path}' is not a saved game: {ex.Message}", ex);
        }
        if (slot is null || slot.Data is null || slot.Description is null || slot.PlayedTimeTicks < 0)
        {
            throw new InvalidDataException($"'{path}' is missing the saved game's bytes or metadata");
        }
        return slot;
    }

    public void Write(string path, Action? beforeMove) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, GameServiceJsonContext.Default.SavedGameSlot), beforeMove);
}
