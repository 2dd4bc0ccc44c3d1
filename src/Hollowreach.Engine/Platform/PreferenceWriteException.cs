namespace Hollowreach.Engine.Platform;

/// <summary>A flush of the preference store failed; the changes stay pending. Names the kind of fault and the folder.</summary>
public sealed class PreferenceWriteException(string message, PreferenceWriteFault fault, string folder, Exception? inner = null)
    : IOException(message, inner)
{
    public PreferenceWriteFault Fault { get; } = fault;

    /// <summary>The folder that holds the store.</summary>
    public string Folder { get; } = folder;
}
