using System.Runtime.CompilerServices;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Game.Tests;

/// <summary>
/// Points the data folder of every runtime the tests make at one fresh temporary folder, so a test that signs in
/// through the default game service (the start page does) never touches the player's own profile.
/// </summary>
internal static class TestDataFolder
{
    public static string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hollowreach-tests-" + Guid.NewGuid().ToString("N"));

#pragma warning disable CA2255 // a test assembly is exactly where a process-wide set-up before the first test belongs
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void UseTemporaryFolder()
    {
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                if (Directory.Exists(Path))
                {
                    Directory.Delete(Path, recursive: true);
                }
            }
            catch (IOException)
            {
                // Left to the system's cleaning of its temporary folder.
            }
        };
    }
}
