namespace Hollowreach.Engine.Platform;

/// <summary>The data folder could not be found or made; the message names the folder and the reason.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : IOException(message, inner);
