namespace Hollowreach.Engine.Platform;

/// <summary>
/// Where the game keeps the player's preferences, saves and log: the folder given on the command line
/// (<c>--data-dir</c>), else <see cref="EnvironmentVariable"/>, else the platform's usual place for
/// per-user application data (<c>$XDG_DATA_HOME/Hollowreach</c> or <c>~/.local/share/Hollowreach</c> on Linux).
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "HOLLOWREACH_DATA_DIR";
    public const string ApplicationFolderName = "Hollowreach";

    /// <summary>The full path of the data folder for this machine and environment; nothing is created.</summary>
    public static string Resolve(string? dataDirOption) =>
        Resolve(dataDirOption, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), Environment.GetFolderPath);

    internal static string Resolve(
        string? dataDirOption,
        Func<string, string?> environment,
        bool isLinux,
        Func<Environment.SpecialFolder, string> specialFolder)
    {
        if (!string.IsNullOrEmpty(dataDirOption))
        {
            return Path.GetFullPath(dataDirOption);
        }
        string? fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }
        if (isLinux)
        {
            // The base directory rules say a relative XDG_DATA_HOME is invalid and must be ignored.
            string? xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            {
                return Path.Combine(xdg, ApplicationFolderName);
            }
            string? home = environment("HOME");
            if (string.IsNullOrEmpty(home))
            {
                home = specialFolder(Environment.SpecialFolder.UserProfile);
            }
            if (string.IsNullOrEmpty(home))
            {
                throw new DataFolderException(
                    $"no data folder can be chosen: neither HOME nor XDG_DATA_HOME is set; give one with --data-dir DIR or {EnvironmentVariable}");
            }
            return Path.Combine(home, ".local", "share", ApplicationFolderName);
        }
        string local = specialFolder(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(local))
        {
            throw new DataFolderException(
                $"this system reports no folder for application data; give one with --data-dir DIR or {EnvironmentVariable}");
        }
        return Path.Combine(local, ApplicationFolderName);
    }

    /// <summary>Makes sure <paramref name="path"/> exists as a folder, creating it and its parents if needed.</summary>
    /// <exception cref="DataFolderException">The folder cannot be created (a file in the way, no permission, ...).</exception>
    public static string Ensure(string path)
    {
        string full = Path.GetFullPath(path);
        if (File.Exists(full))
        {
            throw new DataFolderException($"the data folder '{full}' cannot be created: a file of that name is in the way");
        }
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException($"the data folder '{full}' cannot be created: {ex.Message}", ex);
        }
        return full;
    }
}
