/*
 * Checks how the data folder is chosen and created. Resolve gets the option, an environment
 * lookup, the platform flag and a special-folder lookup as arguments, so the choice is tested
 * without touching the machine's own settings. Ensure is tested on real folders under a temporary
 * one, which is removed through Dispose after the test.
 */
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// The option wins over the environment variable, which wins over the platform's place. Empty
    /// text counts as unset, and a relative XDG_DATA_HOME is passed over. On Linux an empty HOME
    /// falls back to the user profile; elsewhere XDG_DATA_HOME and HOME are ignored.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, bool, string> Choices => new()
    {
        // option, HOLLOWREACH_DATA_DIR, XDG_DATA_HOME, HOME, on Linux, expected
        { "/opt/saves", "/env/saves", "/xdg", "/home/p", true, "/opt/saves" },
        { null, "/env/saves", "/xdg", "/home/p", true, "/env/saves" },
        { "", "", "/xdg", "/home/p", true, "/xdg/Hollowreach" },
        { null, null, null, "/home/p", true, "/home/p/.local/share/Hollowreach" },
        { null, null, "relative/xdg", "/home/p", true, "/home/p/.local/share/Hollowreach" },
        { null, null, null, "", true, "/profile/.local/share/Hollowreach" },
        { null, null, "/xdg", "/home/p", false, "/local-app-data/Hollowreach" },
        { null, "/env/saves", null, null, false, "/env/saves" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void TheFolderComesFromTheOptionTheEnvironmentOrThePlatform(
        string? option, string? envDir, string? xdg, string? home, bool linux, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = envDir,
            ["XDG_DATA_HOME"] = xdg,
            ["HOME"] = home,
        };
        string resolved = DataFolder.Resolve(option, name => env.GetValueOrDefault(name), linux, Special);
        Assert.Equal(expected, resolved);
    }

    [Fact]
    public void ARelativeOptionIsMadeAbsoluteAndNoUsableHomeIsAClearError()
    {
        string resolved = DataFolder.Resolve("saves", _ => null, true, Special);
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), resolved);

        // With no option, no variables and an empty special folder there is nothing to build on,
        // and the message must name both ways to supply a folder.
        var error = Assert.Throws<DataFolderException>(() => DataFolder.Resolve(null, _ => null, true, _ => ""));
        Assert.Contains("--data-dir", error.Message);
        Assert.Contains(DataFolder.EnvironmentVariable, error.Message);
    }

    [Fact]
    public void EnsureCreatesNestedFoldersAndNamesTheFolderItCannotCreate()
    {
        string nested = folder.File(Path.Combine("a", "b", "c"));
        Assert.Equal(nested, DataFolder.Ensure(nested));
        Assert.True(Directory.Exists(nested));
        // A second call on an existing folder succeeds and returns the same path.
        Assert.Equal(nested, DataFolder.Ensure(nested));

        string blocker = folder.File("taken");
        File.WriteAllText(blocker, "a file, not a folder");
        // The file blocks in two ways: as the wanted folder itself and as the parent of one.
        foreach (string wanted in new[] { blocker, Path.Combine(blocker, "below") })
        {
            var error = Assert.Throws<DataFolderException>(() => DataFolder.Ensure(wanted));
            Assert.Contains(wanted, error.Message);
        }
    }

    /// <summary>
    /// Stands in for the system's folder lookup; a request for another folder throws and so fails
    /// the test.
    /// </summary>
    private static string Special(Environment.SpecialFolder which) => which switch
    {
        Environment.SpecialFolder.UserProfile => "/profile",
        Environment.SpecialFolder.LocalApplicationData => "/local-app-data",
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    public void Dispose() => folder.Dispose();
}
