namespace Hollowreach.Engine.Platform;

/// <summary>The preference database is damaged or not one of ours; the store moves it aside and starts afresh.</summary>
internal sealed class UnreadablePreferencesException(string message, Exception? inner = null) : Exception(message, inner);
