namespace Hollowreach.Engine.Platform;

/// <summary>
/// The preference store cannot be opened for a reason the game cannot mend by itself (it is a folder, another
/// program holds it locked, no permission); the message names the file and the reason in one line.
/// </summary>
public sealed class PreferenceStoreException(string message, Exception? inner = null) : IOException(message, inner);
