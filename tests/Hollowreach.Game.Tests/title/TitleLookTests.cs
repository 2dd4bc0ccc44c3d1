/*
 * Checks the title's looks and the script player that takes its screenshots. The first test walks
 * the page from the lobby to the preview by calling its handlers directly and gathers
 * PageLookover's faults on the way. The others attach a ScriptPlayer to a started host: a bad line
 * shows in Fault at once, while a script that runs reports through ExitCode, so those tests step
 * the host until it is set.
 */
using CC;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>Every text of the title in every language has a font with its glyphs and fits its rectangle; and the
/// screenshot script plays headless from the start screen's tap.</summary>
public class TitleLookTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryScreenOfTheTitleHasFontsAndFitsInEachLanguage(int language)
    {
        // The unlocked map puts the map step in the wizard; without it Next from the mode step
        // would go on to the demon king and the first state check would fail.
        using var title = new TitleFixture(save => save.listUnlockMap = [MapKey.eSpider], language: language);
        var page = title.Page;
        // Faults are collected over all the screens and asserted once at the end, so one run lists
        // everything wrong in a language.
        var faults = new List<string>();
        void Look(string where)
        {
            title.Host.RunFor(2.5f);
            faults.AddRange(PageLookover.Faults(page, $"language {language}, {where}"));
        }

        Look("lobby");
        page.OnclickLanuageButton();
        Look("language list");
        page.OnclickLanuageButton();
        page.NewGame();
        Look("battle mode");
        page.OnNext(false);
        Assert.Equal(eSelectMap, page.StateMgr.nowState);
        page.ChangeMap(1);
        Look("map");
        page.OnNext(false);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        Look("demon king");
        page.OnClickCharSelectPower(0);
        Look("demon king with the traits");
        page.OnNext(false);
        Look("preview");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The screenshot script of the title, without its shots.</summary>
    public static readonly string[] Script =
    [
        "# From the start screen to the lobby and the mode step.",
        "wait 4",
        "tap 640 360",
        "until NewGame 15",
        "wait 2.5",
        "shot lobby.png",
        "click NewGame",
        "until TutoClose 5",
        "wait 0.6",
        "click TutoClose",
        "until SelectNormalBattle 5",
        "wait 1.5",
        "click OnNext",
        "until rtCharSelectMainBoard 5",
        "wait 0.5",
        "click OnNext",
        "until goDiffSelect 5",
        "wait 0.5",
        "click OnNext",
        "until goCustomDifficult 5",
        "wait 0.5",
        "click OnNext",
        "until btnGameStart 5",
    ];

    [Fact]
    public void TheScreenshotScriptPlaysHeadlessFromTheStartScreen()
    {
        using var host = StartSceneTests.Start(out _);
        var player = ScriptPlayer.Attach(host.Runtime, "title.play", Script);
        // Read before any frame runs: the script's lines are checked on attaching, so a misspelt
        // step fails here and not after a long wait.
        Assert.Null(player.Fault);
        host.RunUntil(() => player.ExitCode is not null, 2000, "the script to end");
        Assert.Equal(0, player.ExitCode);
        Assert.True(host.Runtime.Device.QuitRequested);
        Assert.Equal(pageTitle.State.eBattlePreview, pageTitle.obj!.StateMgr.nowState);
    }

    /// <summary>
    /// The first line has an unknown step, the second a tap with one coordinate of two. Both are
    /// refused on attaching, with the script's name and a line number counted from 1.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "title.play:1:")]
    [InlineData("tap 10", "title.play:1:")]
    public void ALineThatIsNoStepIsRefusedNamingIt(string line, string named)
    {
        using var host = StartSceneTests.Start(out _);
        var player = ScriptPlayer.Attach(host.Runtime, "title.play", [line]);
        Assert.StartsWith(named, player.Fault, StringComparison.Ordinal);
    }

    [Fact]
    public void AStepThatTimesOutEndsWithOneNamingItsLine()
    {
        using var host = StartSceneTests.Start(out _);
        var player = ScriptPlayer.Attach(host.Runtime, "title.play", ["wait 0.1", "", "until NoSuchThing 0.5"]);
        host.RunUntil(() => player.ExitCode is not null, 200, "the script to end");
        Assert.Equal(1, player.ExitCode);
        Assert.StartsWith("line 3:", player.Fault, StringComparison.Ordinal);
    }
}
