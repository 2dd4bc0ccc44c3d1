namespace Hollowreach.Engine.Platform;

/// <summary>What a commit wrote beside the bytes. <see cref="WrittenUtc"/> is null for a game never written.</summary>
public sealed record SavedGameMetadata(string Description, TimeSpan PlayedTime, DateTime? WrittenUtc)
{
    public static SavedGameMetadata Empty { get; } = new("", TimeSpan.Zero, null);
}
