/*
 * Turns the command line into either a filled options object or one error message. The public
 * entry scans the arguments once from left to right; each option goes through a helper that stores
 * its value and, for options that take one, moves the shared index past it. Rules about
 * combinations run only after the scan, and the environment is consulted last, as a fallback for
 * the data folder. The first problem found ends the work, so a failure carries one message and no
 * options. A new option has to be added to the usage text, the switch in the scan and the list of
 * known names together.
 */
using System.Globalization;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// The command line of the game. <see cref="Parse(IReadOnlyList{string})"/> never ends the process: it
/// returns the options or an error, and the program decides what to print and which code to exit with.
/// </summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// LaunchParseResult.ExitCode returns this for every failed parse; a successful one, help
    /// included, gives 0.
    /// </summary>
    public const int UsageExitCode = 2;
    /// <summary>
    /// Parse accepts indexes from 0 to one less than this, so 0 to 4. The usage text spells the
    /// languages out by hand and has to be kept in step.
    /// </summary>
    public const int LanguageCount = 5;

    /// <summary>
    /// LaunchParseResult.Message prints this alone for help and after the error on a failure. The
    /// limits quoted here are plain text; the ones enforced are the arguments passed to TakeNumber
    /// in Parse.
    /// </summary>
    public static readonly string Usage = string.Join(Environment.NewLine,
        "usage: Hollowreach [options]",
        "",
        "  --data-dir DIR     keep preferences, saves and the log in DIR",
        $"                     (default: ${DataFolder.EnvironmentVariable}, else the user's application data folder)",
        "  --content-dir DIR  read the game's data from DIR (default: the content folder beside the program)",
        "  --check-content    load and cross-check all content, list every problem, then exit",
        "  --headless         run without a window",
        "  --frames N         stop after N frames (N >= 1)",
        "  --screenshot FILE  save the last frame as a PNG image (needs --frames, not with --headless)",
        "  --play FILE        play the script FILE of player steps, one a line: tap X Y, click NAME, back,",
        "                     wait SECONDS, until NAME SECONDS, shot FILE (shots need the window); exits 0 at",
        "                     its end, 1 naming the line of a step that timed out",
        "  --lang N           play in language N: 0 Korean, 1 Japanese, 2 English, 3 Simplified Chinese,",
        "                     4 Traditional Chinese (for this session; the stored choice stays)",
        "  --help             show this text",
        "",
        "developer options:",
        "  --open ITEMS       once the start scene has loaded, open ITEMS over it, one over the other:",
        "                     page template names, message:N (N numbered lines, 1-100), message:ID, question:ID",
        "                     (ID a string id), tutorial:KIND (a tutorial kind's name), story:PopupMenu (the",
        "                     menu of a story run), tooltip:NAME and smalltooltip:NAME (a tooltip for a room,",
        "                     relic or skill key name or a unit id), separated by commas;",
        "                     e.g. --open PopupOption,question:UI0136",
        "  --scene NAME       once the start scene has loaded, enter the scene NAME without waiting for a tap",
        "                     (0_Start, 1_Title, 2_Defence); 3_Story:KEY plays the story talk KEY on its own,",
        "                     as the story log replays it",
        "  --battle NAME      once the start scene has loaded, open the dungeon scene on the battle fixture NAME",
        "                     (an unknown name lists the fixtures), or play the battle scenario NAME;",
        "                     with --headless a scenario is played to its end and its report printed",
        "  --seed N           the seed of the battle scenario --battle plays (N >= 0; default its own)",
        "  --new-run          once the start scene has loaded, start a normal run with the standard choices",
        "                     and enter its dungeon at the task tree (not with --scene or --battle)",
        "  --continue         once the start scene has loaded, continue the saved run as the title's Continue",
        "                     does (not with --new-run, --scene or --battle); exits 2 when there is none",
        "  --autoplay         play the run by itself: on the task tree the battle nearest the centre, on the",
        "                     battle's result its Next, yes to a question; it waits on any other screen",
        "  --sprite-sheet FILE",
        "                     draw every sprite the content and the scenes name into contact sheets FILE,",
        "                     FILE-2, ... (each name under its picture), list the plain ones, then exit");

    /// <summary>
    /// Private, like the setters, so instances come only from Parse and callers cannot alter the
    /// options afterwards.
    /// </summary>
    private LaunchOptions()
    {
    }

    /// <summary>The folder from <c>--data-dir</c>, else from the environment; null means the platform default.</summary>
    public string? DataDir { get; private set; }

    /// <summary>
    /// Null when the option is absent; unlike DataDir, it gets no fallback from the environment.
    /// </summary>
    public string? ContentDir { get; private set; }

    public bool CheckContent { get; private set; }

    /// <summary>
    /// Never true together with a ScreenshotPath in a parsed result, because Parse refuses that
    /// pair.
    /// </summary>
    public bool Headless { get; private set; }

    /// <summary>How many frames to run before exiting; null runs until the player quits.</summary>
    public int? Frames { get; private set; }

    /// <summary>
    /// When this is set, Parse guarantees that Frames is set too and that Headless is false.
    /// </summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>The pages <c>--open</c> asks to see over the start scene; null when not given.</summary>
    public string? Open { get; private set; }

    /// <summary>The script <c>--play</c> plays; null when not given.</summary>
    public string? Play { get; private set; }
    /// <summary>The scene <c>--scene</c> asks to enter once the start scene has loaded; null when not given.</summary>
    public string? Scene { get; private set; }

    /// <summary>The battle fixture <c>--battle</c> asks to show in the dungeon scene; null when not given.</summary>
    public string? Battle { get; private set; }

    /// <summary>The seed <c>--seed</c> gives the battle scenario; null leaves the scenario's own.</summary>
    public int? Seed { get; private set; }

    /// <summary>The language index to play in; null keeps the one the options hold.</summary>
    public int? Language { get; private set; }

    /// <summary>Start a normal run with the standard choices at once (<c>--new-run</c>).</summary>
    public bool NewRun { get; private set; }

    /// <summary>Continue the saved run at once (<c>--continue</c>).</summary>
    public bool Continue { get; private set; }

    /// <summary>Let the game play its run by itself (<c>--autoplay</c>).</summary>
    public bool AutoPlay { get; private set; }

    /// <summary>
    /// When true, everything else keeps its default, since Parse returns before reading any other
    /// argument.
    /// </summary>
    public bool Help { get; private set; }

    /// <summary>The first contact-sheet file <c>--sprite-sheet</c> draws; null when not given.</summary>
    public string? SpriteSheet { get; private set; }

    public static LaunchParseResult Parse(IReadOnlyList<string> args) => Parse(args, Environment.GetEnvironmentVariable);

    /// <summary>
    /// The environment lookup is a parameter, so a caller can supply its own variables instead of
    /// the process's. It is called at most once, and only when the arguments passed every check
    /// without giving a data folder.
    /// </summary>
    public static LaunchParseResult Parse(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        // Help wins wherever it stands and whatever surrounds it: "--frames abc --help" succeeds
        // with Help set, and the bad number is never reported.
        if (args.Contains("--help"))
        {
            return LaunchParseResult.Success(new LaunchOptions { Help = true });
        }
        var options = new LaunchOptions();
        // Ordinal comparison makes option names case-sensitive, as the switch below is:
        // "--Headless" is an unknown option.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Values are consumed together with their option, so text without the two dashes that
            // arrives here belongs to nothing. In "--headless yes", the word "yes" is refused
            // because a flag takes no value.
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                return LaunchParseResult.Failure($"unexpected argument '{arg}'");
            }
            // A repeat is an error rather than the last one winning: "--frames 10 --frames 20"
            // fails at the second "--frames".
            if (!seen.Add(arg) && IsKnown(arg))
            {
                return LaunchParseResult.Failure($"{arg} is given more than once");
            }
            // Each arm gives null on success or the error text. The helpers take i by reference:
            // for "--frames 60 --headless", TakeNumber moves i from 0 to 1, and the loop's own
            // step then lands on "--headless" at 2.
            string? error = arg switch
            {
                "--data-dir" => TakeText(args, ref i, "a folder", v => options.DataDir = v),
                "--content-dir" => TakeText(args, ref i, "a folder", v => options.ContentDir = v),
                "--screenshot" => TakeText(args, ref i, "a file name", v => options.ScreenshotPath = v),
                "--open" => TakeText(args, ref i, "the pages to open", v => options.Open = v),
                "--play" => TakeText(args, ref i, "a script file", v => options.Play = v),
                "--scene" => TakeText(args, ref i, "a scene name", v => options.Scene = v),
                "--battle" => TakeText(args, ref i, "a battle fixture name", v => options.Battle = v),
                "--sprite-sheet" => TakeText(args, ref i, "a file name", v => options.SpriteSheet = v),
                "--frames" => TakeNumber(args, ref i, 1, int.MaxValue, v => options.Frames = v),
                "--lang" => TakeNumber(args, ref i, 0, LanguageCount - 1, v => options.Language = v),
                "--seed" => TakeNumber(args, ref i, 0, int.MaxValue, v => options.Seed = v),
                "--check-content" => Flag(() => options.CheckContent = true),
                "--headless" => Flag(() => options.Headless = true),
                "--new-run" => Flag(() => options.NewRun = true),
                "--continue" => Flag(() => options.Continue = true),
                "--autoplay" => Flag(() => options.AutoPlay = true),
                _ => $"unknown option '{arg}'",
            };
            if (error is not null)
            {
                return LaunchParseResult.Failure(error);
            }
        }
        // Combinations are checked after the loop so that the order of the options does not
        // matter. The order of these checks decides which message appears: "--screenshot a.png
        // --headless" without "--frames" reports the headless conflict, not the missing frame
        // count.
        if (options.ScreenshotPath is not null && options.Headless)
        {
            return LaunchParseResult.Failure("--screenshot needs the window; it cannot be used with --headless");
        }
        if (options.NewRun && (options.Scene is not null || options.Battle is not null))
        {
            return LaunchParseResult.Failure("--new-run enters the dungeon itself; it cannot be used with --scene or --battle");
        }
        if (options.Continue && (options.NewRun || options.Scene is not null || options.Battle is not null))
        {
            return LaunchParseResult.Failure("--continue enters the saved run itself; it cannot be used with --new-run, --scene or --battle");
        }
        // Being after the loop, this accepts "--seed 7 --battle NAME" as readily as the reverse
        // order.
        if (options.Seed is not null && options.Battle is null)
        {
            return LaunchParseResult.Failure("--seed is the seed of a battle scenario; it needs --battle NAME");
        }
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            return LaunchParseResult.Failure("--screenshot needs --frames N to know which frame to save");
        }
        // The command line takes precedence over the environment. A variable that is set but empty
        // counts as absent, leaving DataDir null for the platform default.
        if (options.DataDir is null && environment(DataFolder.EnvironmentVariable) is { Length: > 0 } fromEnvironment)
        {
            options.DataDir = fromEnvironment;
        }
        return LaunchParseResult.Success(options);
    }

    /// <summary>
    /// Holds the same names as the switch in Parse. An unknown name already ends the parse at its
    /// first appearance, through the switch's last arm.
    /// </summary>
    private static bool IsKnown(string option) =>
        option is "--data-dir" or "--content-dir" or "--screenshot" or "--frames" or "--lang" or "--check-content" or "--headless" or "--open" or "--play"
            or "--scene" or "--battle" or "--new-run" or "--continue"
            or "--autoplay"
            or "--seed" or "--sprite-sheet";

    /// <summary>
    /// Returns null, meaning no error, so that a flag fits the same switch as the options with
    /// values; the index stays where it is.
    /// </summary>
    private static string? Flag(Action set)
    {
        set();
        return null;
    }

    private static string? TakeText(IReadOnlyList<string> args, ref int i, string what, Action<string> set)
    {
        string option = args[i];
        // A following argument that begins with two dashes is taken as the next option, so
        // "--data-dir --headless" reports a missing folder instead of using "--headless" as its
        // name. A value with one leading dash is accepted.
        if (i + 1 >= args.Count || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            return $"{option} needs {what}";
        }
        set(args[++i]);
        return null;
    }

    private static string? TakeNumber(IReadOnlyList<string> args, ref int i, int min, int max, Action<int> set)
    {
        // Kept before i moves on, so that the messages name the option and not its value.
        string option = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            return $"{option} needs a number";
        }
        string text = args[++i];
        // NumberStyles.None allows digits only, so signs, spaces and separators fail, as do an
        // empty value and a number too large for an int. "--lang 5" parses but exceeds the maximum
        // of 4, and gets the same kind of message.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value < min || value > max)
        {
            // A maximum of int.MaxValue is worded as having no upper limit: "--frames 0" gives
            // "--frames needs a whole number of at least 1, not '0'".
            string range = max == int.MaxValue ? $"a whole number of at least {min}" : $"a whole number from {min} to {max}";
            return $"{option} needs {range}, not '{text}'";
        }
        set(value);
        return null;
    }
}
