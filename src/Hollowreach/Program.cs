/*
 * Turns the command line into one kind of run: the usage text, a content check, a sprite sheet, a
 * scenario played in memory, or the game in a window or headless. Main answers the requests that
 * need no runtime and turns two startup exceptions into exit code 1, while Run does everything
 * else. The order in Run matters: content is checked before the data folder is touched or a window
 * opens, the start scene is registered before a scene is loaded, and the developer helpers are
 * attached after that load but before the host's loop. Some helpers are asked again after the
 * loop, because their faults can arise while the game runs.
 */
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.Raylib;
using Hollowreach.Engine.Assets;
using Hollowreach.Game.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;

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
        // Succeeded was tested just above, and a successful parse is relied on to carry its
        // options.
        var options = parsed.Options!;
        // Help wins over the content check, and the content check over the sprite sheet: when
        // several are asked for together, the first in this order runs and the others are ignored.
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (options.CheckContent)
        {
            return ContentCheck.Report(options.ContentDir ?? SheetContent.DefaultDirectory, Console.Out, Console.Error);
        }
        if (options.SpriteSheet is { } sheet)
        {
            return SpriteSheetCommand.Run(options.ContentDir ?? SheetContent.DefaultDirectory, sheet, Console.Out, Console.Error);
        }
        // The filter below lets other kinds of IOException escape with their stack trace, so that
        // an unexpected disk failure does not pass for a problem of the player's folder.
        try
        {
            return Run(options);
        }
        catch (IOException ex) when (ex is DataFolderException or PreferenceStoreException)
        {
            // A folder or a store the game cannot use is the player's to mend: one line that says what and where.
            Console.Error.WriteLine(ex.Message);
            return 1;
        }
    }

    /// <summary>
    /// Gives the process its exit code: 1 for content that does not load, the usage code for a
    /// request that cannot be met, otherwise the script's own code, or 0 without a script.
    /// </summary>
    private static int Run(LaunchOptions options)
    {
        string contentDirectory = options.ContentDir ?? SheetContent.DefaultDirectory;
        // Content that does not load would stop the first scene; say what is wrong before any window opens.
        var faults = ContentCheck.Run(contentDirectory);
        if (faults.Count > 0)
        {
            Console.Error.WriteLine($"the game's content in {contentDirectory} does not load:");
            foreach (var fault in faults)
            {
                Console.Error.WriteLine($"  {fault.Message}");
            }
            return 1;
        }
        // Null both when no battle was asked for and when the name is not a scenario's, so later
        // code must look at options.Battle as well to tell a fixture from no battle.
        BattleScenario? scenario = options.Battle is { } named ? BattleScenarios.Find(named) : null;
        if (options.Battle is { } battle && !BattleFixtures.Contains(battle) && scenario is null)
        {
            Console.Error.WriteLine($"--battle: no battle fixture or scenario is named '{battle}'; the fixtures are: {string.Join(", ", BattleFixtures.Names)}; the scenarios are: {string.Join(", ", BattleScenarios.Names)}");
            return LaunchOptions.UsageExitCode;
        }
        if (options.Seed is not null && scenario is null)
        {
            Console.Error.WriteLine($"--seed: '{options.Battle}' is a battle fixture, which takes no seed; the scenarios are: {string.Join(", ", BattleScenarios.Names)}");
            return LaunchOptions.UsageExitCode;
        }
        // This return has to stay above the lines that ensure the data folder and open the log and
        // the preferences, or a scenario run would touch them.
        if (scenario is not null && options.Headless)
        {
            // The scenario plays on a game of its own in memory: nothing of the player's data folder is read or written.
            return ScenarioCommand.Run(scenario, options.Seed ?? scenario.DefaultSeed, Console.Out, Console.Error);
        }
        // The check's tables are the game's: the start scene keeps them and builds the texts in the player's language.
        var checkedTables = BData.single;
        // The log and the preferences are both opened in this folder, so it has to exist first.
        string dataFolder = DataFolder.Ensure(DataFolder.Resolve(options.DataDir));
        // Disposal runs in reverse order of declaration: the preferences close while the log they
        // were handed is still open.
        using var log = Logger.CreateDefault(dataFolder);
        using var preferences = SqlitePreferences.Open(dataFolder, log);
        var runtime = new Runtime
        {
            Preferences = preferences,
            Device = new Device(log),
            GameService = new LocalGameService(dataFolder),
            Log = log,
        };
        log.Info($"Hollowreach {runtime.Device.Version}, data in {dataFolder}");
        var catalogue = new AssetCatalogue(Path.Combine(contentDirectory, "assets"), message => log.Warning(message));
        // The audio service and the start scene share one catalogue, so sounds and pictures are
        // looked up in the same content folder.
        AudioService.Of(runtime).Catalogue = catalogue;
        StartScene.Register(runtime, contentDirectory, catalogue, options.Language, checkedTables);
        (string Name, CC.StoryTalkKey? Talk)? asked = null;
        if (options.Scene is { } scene)
        {
            asked = DeveloperScene.ParseScene(scene, out string? sceneFault);
            // The name can be tested only after StartScene.Register, since IsRegistered asks this
            // runtime's own scenes.
            if (asked is not { } parsed || !runtime.Scenes.IsRegistered(parsed.Name))
            {
                Console.Error.WriteLine(sceneFault is null ? $"--scene: no scene is named '{scene}'" : $"--scene: {sceneFault}");
                Console.Error.WriteLine(LaunchOptions.Usage);
                return LaunchOptions.UsageExitCode;
            }
        }
        // Loaded even when another scene was asked for; the helpers below then take the runtime on
        // from here.
        runtime.Scenes.Load(pageStart.SceneName);
        if (asked is { } entered)
        {
            DeveloperScene.Attach(runtime, entered.Name, entered.Talk);
        }
        if (options.NewRun)
        {
            DeveloperNewRun.Attach(runtime);
        }
        // Kept because NoSavedRun is read after the host has stopped.
        var continuer = options.Continue ? DeveloperContinue.Attach(runtime) : null;
        if (options.AutoPlay)
        {
            AutoPlayer.Attach(runtime);
        }
        // Only a scenario in a window gets this far, as a headless one has returned above. The
        // else branch is left with fixtures, because unknown names were turned away earlier.
        if (scenario is not null)
        {
            ScenarioShowcase.Attach(runtime, scenario, options.Seed ?? scenario.DefaultSeed);
        }
        else if (options.Battle is { } shown)
        {
            DeveloperScene.Attach(runtime, pageDefence.SceneName);
            BattleShowcase.Attach(runtime, shown);
        }
        // Fault is read twice: here for a request that is wrong from the start, and after the loop
        // for one that failed during play.
        var opener = options.Open is { } open ? DeveloperOpen.Attach(runtime, open) : null;
        if (opener?.Fault is { } badRequest)
        {
            Console.Error.WriteLine(badRequest);
            return LaunchOptions.UsageExitCode;
        }
        ScriptPlayer? script = null;
        if (options.Play is { } playPath)
        {
            if (!File.Exists(playPath))
            {
                Console.Error.WriteLine($"--play: there is no script {playPath}");
                return LaunchOptions.UsageExitCode;
            }
            script = ScriptPlayer.Attach(runtime, playPath, File.ReadAllLines(playPath));
            if (script.Fault is { } badScript)
            {
                Console.Error.WriteLine(badScript);
                return LaunchOptions.UsageExitCode;
            }
        }
        // The save in the finally block runs however the loop ends, also by an exception. The
        // usage errors above return before this try and do not reach it.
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
                    // Without a frame count the headless run steps until the device is asked to
                    // quit, so whatever drives it has to make that request.
                    while (!runtime.Device.QuitRequested)
                    {
                        host.Step();
                    }
                }
            }
            else
            {
                using var window = new RaylibHost(runtime);
                // The script names a path and the window takes the picture. A headless run has no
                // window, so Shot is not set there.
                if (script is not null)
                {
                    script.Shot = path => window.PendingScreenshot = path;
                }
                var sound = RaylibAudioBackend.Create(log.Info);
                // The cast gives null for a backend with nothing to dispose, which using accepts.
                // Declared after the window, the sound is closed before it.
                using var closeSound = sound as IDisposable;
                AudioService.Of(runtime).Backend = sound;
                window.Run(options.Frames, options.ScreenshotPath);
            }
        }
        finally
        {
            // By now the host or window is disposed, but the preferences and the log are still
            // open.
            runtime.SaveAtExit();
        }
        if (continuer is { NoSavedRun: true })
        {
            Console.Error.WriteLine($"--continue: there is no saved run to continue in {dataFolder}; start one with --new-run or from the title");
            return LaunchOptions.UsageExitCode;
        }
        if (opener?.Fault is { } openFault)
        {
            Console.Error.WriteLine(openFault);
            return LaunchOptions.UsageExitCode;
        }
        // Unlike the faults above, this one is printed without returning; the exit code comes from
        // the script itself.
        if (script?.Fault is { } playFault)
        {
            Console.Error.WriteLine("--play: " + playFault);
        }
        return script?.ExitCode ?? 0;
    }
}
