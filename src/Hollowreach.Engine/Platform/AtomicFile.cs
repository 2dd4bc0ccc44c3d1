namespace Hollowreach.Engine.Platform;

/// <summary>
/// Files that are replaced whole. A write goes to a temporary file beside the target and is moved over it only
/// once every byte is on disk, so a crash or a kill in the middle leaves the previous copy as it was.
/// </summary>
internal static class AtomicFile
{
    public const string TemporarySuffix = ".writing";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>; <paramref name="beforeMove"/> runs once the temporary copy is complete.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, Action? beforeMove = null)
    {
        string temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        beforeMove?.Invoke();
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The whole file, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is longer than <paramref name="maxBytes"/>; nothing of it is read.</exception>
    public static byte[]? ReadLimited(string path, long maxBytes)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        using (stream)
        {
            if (stream.Length > maxBytes)
            {
                throw new InvalidDataException($"'{path}' holds {stream.Length} bytes, more than the {maxBytes} it may");
            }
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>Moves a file that cannot be used out of the way under a name no other file has; returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".corrupt";
        for (int n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.corrupt-{n}";
        }
        File.Move(path, aside);
        return aside;
    }
}
