/*
 * Runs the program's Main in-process with a folder where the preferences file should be, and
 * checks the exit code, the single error line and the silent output. Each test object has its own
 * temporary data directory, deleted on Dispose.
 */
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The executable's entry, run in-process as a player starts it, on a store it cannot open.</summary>
public sealed class StoreCommandLineTests : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("hollowreach-store-line-");

    [Fact]
    public void AStoreThatIsAFolderEndsTheGameWithOneLineAndExitOne()
    {
        string store = Path.Combine(dataDir.FullName, "preferences.db");
        // A folder under the store's name makes the opening fail.
        Directory.CreateDirectory(store);
        ClassWideState.ResetAll();
        var error = new StringWriter();
        var output = new StringWriter();
        // The console writers are shared by the process, so they are kept here and restored even
        // if Main throws.
        var (oldError, oldOutput) = (Console.Error, Console.Out);
        int code;
        try
        {
            Console.SetError(error);
            Console.SetOut(output);
            code = Hollowreach.Program.Main(["--headless", "--frames", "1", "--data-dir", dataDir.FullName]);
        }
        finally
        {
            Console.SetError(oldError);
            Console.SetOut(oldOutput);
        }
        Assert.Equal(1, code);
        Assert.Equal($"the preferences in '{store}' cannot be opened: it is a folder, not a file{Environment.NewLine}", error.ToString());
        Assert.Equal("", output.ToString());
        // The failed start must leave the folder in place.
        Assert.True(Directory.Exists(store));
    }

    public void Dispose() => dataDir.Delete(true);
}
