namespace Hollowreach.Engine.Platform;

/// <summary>
/// An opened saved game: the handle later reads and commits name, and what was last written to it.
/// Only the service that opened it accepts it back.
/// </summary>
public sealed class SavedGame
{
    internal SavedGame(object owner, string name, SavedGameSource source, SavedGameConflict conflict, SavedGameMetadata metadata)
    {
        Owner = owner;
        Name = name;
        Source = source;
        Conflict = conflict;
        Metadata = metadata;
    }

    public string Name { get; }

    public SavedGameSource Source { get; }

    /// <summary>The conflict rule the game asked for when opening it.</summary>
    public SavedGameConflict Conflict { get; }

    /// <summary>Description, played time and time written of the last commit; empty for a game never written.</summary>
    public SavedGameMetadata Metadata { get; }

    internal object Owner { get; }
}
