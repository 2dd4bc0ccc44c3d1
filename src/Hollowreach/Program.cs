using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.Raylib;
using Hollowreach.FirstScene;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = LaunchOptions.Parse(args);
        if (!parsed.Succeeded)
        {
            Console.Error.WriteLine(parsed.Message);
            return parsed.ExitCode;
        }
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (options.CheckContent)
        {
            return ContentCheck.Report(options.ContentDir ?? SheetContent.DefaultDirectory, Console.Out, Console.Error);
        }
        try
        {
            return Run(options);
        }
        catch (DataFolderException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return 1;
        }
    }

    private static int Run(LaunchOptions options)
    {
        string dataFolder = DataFolder.Ensure(DataFolder.Resolve(options.DataDir));
        using var log = Logger.CreateDefault(dataFolder);
        using var preferences = SqlitePreferences.Open(dataFolder, log);
        var runtime = new Runtime
        {
            Preferences = preferences,
            Device = new Device(log),
            Log = log,
        };
        log.Info($"Hollowreach {runtime.Device.Version}, data in {dataFolder}");
        FirstSceneBuilder.Register(runtime, options.ContentDir ?? SheetContent.DefaultDirectory);
        runtime.Scenes.Load(FirstSceneBuilder.SceneName);
        try
        {
            if (options.Headless)
            {
                using var host = new HeadlessHost(runtime) { FailOnException = false };
                if (options.Frames is { } frames)
                {
                    host.RunFrames(frames);
                }
                else
                {
                    while (!runtime.Device.QuitRequested)
                    {
                        host.Step();
                    }
                }
            }
            else
            {
                using var window = new RaylibHost(runtime);
                var sound = RaylibAudioBackend.Create(log.Info);
                using var closeSound = sound as IDisposable;
                AudioService.Of(runtime).Backend = sound;
                window.Run(options.Frames, options.ScreenshotPath);
            }
        }
        finally
        {
            runtime.FlushPreferences();
        }
        return 0;
    }
}
