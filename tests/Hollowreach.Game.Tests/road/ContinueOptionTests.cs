/*
 * Exercises DeveloperContinue on the headless host, once over a stored run of day 6 and once with
 * nothing to continue. A capturing log and the continuer's own flags show which way it went. In
 * the first case AutoPlayer takes over from the task tree, and the outcome is read back from the
 * stored save.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.Road;

/// <summary>
/// The option <c>--continue</c>: the saved run is taken up through the title's Continue without a tap, and the
/// automatic player plays on from it; with no saved run the game says so and asks to quit.
/// </summary>
public sealed class ContinueOptionTests
{
    [Fact]
    public void The_saved_run_opens_at_its_task_tree_and_the_automatic_player_plays_its_next_day()
    {
        UnplayableSaveTests.OnTheHonestStore(prefs =>
        {
            var log = new CapturingLogSink();
            using var host = UnplayableSaveTests.Start(prefs, log);
            var continuer = DeveloperContinue.Attach(host.Runtime);
            var player = AutoPlayer.Attach(host.Runtime);

            AwaitTreeRow(host, "the task tree of the continued run", player);
            Assert.True(continuer.Entered);
            Assert.Equal(6, Kaldor.current.nDay);
            // The stored save is polled rather than the live run, so the wait ends only once day 7
            // has been written.
            Await(host, () => StoredSave(prefs).nDay == 7, BattleFrames, "day 7 taken and stored", player);
            Assert.False(continuer.NoSavedRun);
            Assert.False(host.Runtime.Device.QuitRequested);
            Assert.Empty(log.OfLevel(LogLevel.Error).Select(e => e.Message));
        });
    }

    [Fact]
    public void With_no_saved_run_it_says_so_and_asks_to_quit_on_the_title()
    {
        var log = new CapturingLogSink();
        using var host = StartSceneTests.Start(out _, language: 2);
        // The sink goes in before the continuer is attached, so the error it logs is caught.
        host.Runtime.Log = new Logger(null, log);
        var continuer = DeveloperContinue.Attach(host.Runtime);

        // 900 frames are fifteen seconds of game time at 60 frames a second.
        host.RunUntil(() => host.Runtime.Device.QuitRequested, 900, "the quit request");

        Assert.True(continuer.NoSavedRun);
        Assert.False(continuer.Entered);
        Assert.IsType<Hollowreach.Game.Title.pageTitle>(UIMgr.single);
        Assert.Null(pageDefence.obj);
        Assert.Equal(["--continue: there is no saved run to continue"], log.OfLevel(LogLevel.Error).Select(e => e.Message));
    }
}
