/*
 * Checks how `LaunchOptions.Parse` turns command-line arguments and one environment variable into
 * either a set of options or an error with usage text. The tests go through a helper that splits a
 * plain string into arguments and supplies a fake environment. A successful parse carries options
 * and exit code 0; a failed one carries no options, an error and exit code 2. Help is the
 * exception to the error rules, since it succeeds even beside an invalid value.
 */
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

public class LaunchOptionsTests
{
    /// <summary>
    /// The split is on spaces alone, with no quoting, so a test line cannot hold a value that
    /// contains a space; an empty line becomes an empty argument array. The lookup answers null for
    /// any other variable, which keeps the real environment of the test machine out of the result.
    /// </summary>
    private static LaunchParseResult Parse(string line, string? envDataDir = null) =>
        LaunchOptions.Parse(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            name => name == DataFolder.EnvironmentVariable ? envDataDir : null);

    [Fact]
    public void EveryOptionIsRead()
    {
        // This line combines the options that may appear together. --lang 4 is the top of the
        // allowed range, and --screenshot is valid only because --frames is present and --headless
        // is not.
        var result = Parse("--data-dir /tmp/d --content-dir ./content --check-content --frames 120 --screenshot shot.png --lang 4 --open PopupOption,question:UI0136 --scene 2_Defence --battle road");
        Assert.True(result.Succeeded);
        Assert.Equal(0, result.ExitCode);
        var o = result.Options!;
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal("./content", o.ContentDir);
        Assert.True(o.CheckContent);
        Assert.False(o.Headless);
        Assert.Equal(120, o.Frames);
        Assert.Equal("shot.png", o.ScreenshotPath);
        Assert.Equal(4, o.Language);
        Assert.Equal("PopupOption,question:UI0136", o.Open);
        Assert.Equal("2_Defence", o.Scene);
        Assert.Equal("road", o.Battle);
        Assert.False(o.Help);
        Assert.False(o.NewRun);
        // --new-run, --continue and --seed are parsed on separate lines because the first two
        // exclude --scene and --battle, and a seed is accepted only together with --battle.
        Assert.True(Parse("--new-run --frames 5").Options!.NewRun);
        Assert.False(o.AutoPlay);
        Assert.True(Parse("--new-run --autoplay").Options!.AutoPlay);
        Assert.False(o.Continue);
        Assert.True(Parse("--continue --autoplay --headless").Options!.Continue);
        Assert.Equal((7, "wonday"), (Parse("--headless --battle wonday --seed 7").Options!.Seed, Parse("--battle wonday").Options!.Battle));
        // A missing seed stays null, so a caller can tell it from an explicit seed of 0, which is
        // a legal value.
        Assert.Null(Parse("--battle wonday").Options!.Seed);
        Assert.Equal("/tmp/sheets/all.png", Parse("--sprite-sheet /tmp/sheets/all.png").Options!.SpriteSheet);
    }

    [Fact]
    public void NothingGivenMeansTheDefaults()
    {
        var o = Parse("").Options!;
        Assert.Null(o.DataDir);
        Assert.Null(o.ContentDir);
        // Numbers that were not given are null and not 0, which for the language would be a valid
        // choice.
        Assert.Null(o.Frames);
        Assert.Null(o.Language);
        Assert.Null(o.ScreenshotPath);
        Assert.Null(o.Open);
        Assert.Null(o.Scene);
        Assert.Null(o.SpriteSheet);
        Assert.False(o.Headless || o.CheckContent || o.Help);
    }

    /// <summary>
    /// The command line wins over the environment. An empty variable counts as not set and gives
    /// null, not an empty path.
    /// </summary>
    [Theory]
    [InlineData("", "/env/dir", "/env/dir")]
    [InlineData("--data-dir /cli/dir", "/env/dir", "/cli/dir")]
    [InlineData("", "", null)]
    [InlineData("--headless --frames 3", null, null)]
    public void TheEnvironmentGivesTheDataFolderWhenTheCommandLineDoesNot(string line, string? env, string? expected) =>
        Assert.Equal(expected, Parse(line, env).Options!.DataDir);

    /// <summary>
    /// The expected text may be just a fragment of the error. An option name after --data-dir is
    /// not swallowed as its value, so "--data-dir --headless" reports a missing folder, yet
    /// "--frames -5" does take -5 as the value and rejects it by range. 99999999999 does not fit an
    /// int and must end as the same kind of error, not an overflow exception. Conflicts are
    /// reported whichever option comes first, as the --new-run and --continue rows show in both
    /// orders.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "unknown option '--frobnicate'")]
    [InlineData("stray", "unexpected argument 'stray'")]
    [InlineData("-h", "unexpected argument '-h'")]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--data-dir --headless", "--data-dir needs a folder")]
    [InlineData("--sprite-sheet", "--sprite-sheet needs a file name")]
    [InlineData("--content-dir", "--content-dir needs a folder")]
    [InlineData("--screenshot", "--screenshot needs a file name")]
    [InlineData("--open", "--open needs the pages to open")]
    [InlineData("--open A --open B", "--open is given more than once")]
    [InlineData("--scene", "--scene needs a scene name")]
    [InlineData("--scene 1_Title --scene 2_Defence", "--scene is given more than once")]
    [InlineData("--battle", "--battle needs a battle fixture name")]
    [InlineData("--frames", "--frames needs a number")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1, not '0'")]
    [InlineData("--frames -5", "--frames needs a whole number of at least 1, not '-5'")]
    [InlineData("--frames 1.5", "not '1.5'")]
    [InlineData("--frames 99999999999", "not '99999999999'")]
    [InlineData("--lang 5", "--lang needs a whole number from 0 to 4, not '5'")]
    [InlineData("--lang en", "not 'en'")]
    [InlineData("--headless --headless", "--headless is given more than once")]
    [InlineData("--lang 1 --lang 2", "--lang is given more than once")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames N")]
    [InlineData("--headless --screenshot a.png --frames 2", "cannot be used with --headless")]
    [InlineData("--new-run --scene 2_Defence", "--new-run enters the dungeon itself; it cannot be used with --scene or --battle")]
    [InlineData("--battle road --new-run", "cannot be used with --scene or --battle")]
    [InlineData("--new-run --new-run", "--new-run is given more than once")]
    [InlineData("--autoplay --autoplay", "--autoplay is given more than once")]
    [InlineData("--continue --new-run", "--continue enters the saved run itself; it cannot be used with --new-run, --scene or --battle")]
    [InlineData("--scene 1_Title --continue", "--continue enters the saved run itself")]
    [InlineData("--continue --battle road", "--continue enters the saved run itself")]
    [InlineData("--continue --continue", "--continue is given more than once")]
    [InlineData("--seed 7", "--seed is the seed of a battle scenario; it needs --battle NAME")]
    [InlineData("--battle wonday --seed -1", "--seed needs a whole number of at least 0, not '-1'")]
    [InlineData("--battle wonday --seed 1 --seed 2", "--seed is given more than once")]
    public void AWrongCommandLineIsAnErrorWithUsageAndExitCodeTwo(string line, string expected)
    {
        var result = Parse(line);
        Assert.False(result.Succeeded);
        Assert.Null(result.Options);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(expected, result.Error);
        // The message shown to the user has to contain the specific error and finish with the
        // usage text, so both stay visible in the terminal.
        Assert.Contains(result.Error!, result.Message);
        Assert.EndsWith(LaunchOptions.Usage, result.Message);
    }

    [Fact]
    public void HelpWinsOverEverythingElse()
    {
        // "--frames nope" alone would be an error with exit code 2. With --help on the line, even
        // after the bad value, the parse succeeds and the message is exactly the usage text.
        var result = Parse("--frames nope --help");
        Assert.True(result.Succeeded);
        Assert.True(result.Options!.Help);
        Assert.Equal(0, result.ExitCode);
        Assert.Equal(LaunchOptions.Usage, result.Message);
        // An option in this list that is dropped from the usage text fails here; extend the list
        // when adding an option that users should find.
        foreach (string option in new[] { "--data-dir", "--content-dir", "--check-content", "--headless", "--frames", "--screenshot", "--lang", "--help" })
        {
            Assert.Contains(option, LaunchOptions.Usage);
        }
    }
}
