using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// A fault that the load's repair cannot set right stops the opening of the saved run: here a definition the run
/// holds is taken out of the tables after the title has loaded the save, as content of a damaged install would
/// be. The player must get the question with its two ways on, on the title for Continue and on the dungeon page
/// for its first frames, and either way must lead somewhere playable.
/// </summary>
public sealed class RunOpenFaultTests
{
    private const RelicKey Held = RelicKey.eTransDeed;

    [Fact]
    public void A_fault_in_Continue_asks_on_the_title_and_giving_up_keeps_the_save_aside_and_offers_a_new_run()
    {
        UnplayableSaveTests.OnTheHonestStore(prefs =>
        {
            var log = new CapturingLogSink();
            using var host = UnplayableSaveTests.Start(prefs, log);
            var save = StoredSave(prefs);
            save.dictRelic[Held] = 1;
            string stored = SaveCodec.ToText(SaveCodec.ToBytes(save));
            prefs.SetString(SaveManager.dataKey, stored);
            TitleRoadTests.TapToTitle(host, "OnContinuingGame");
            BData.dictRelic.Remove(Held);

            // Back to the title: the lobby stays, Continue with it, and a second press asks again.
            TitleRoadTests.ClickShown(host, "OnContinuingGame");
            var title = pageTitle.obj!;
            Answer(host, yes: false);
            Assert.Same(title, UIMgr.single);
            Assert.True(FadeGone, "the title stays without a fade");
            TitleRoadTests.ClickShown(host, "OnContinuingGame");
            Answer(host, yes: true);

            host.RunUntil(() => pageTitle.obj is { IsAlive: true } again && !ReferenceEquals(again, title) && FadeGone, 900, "the title entered again");
            Assert.NotNull(TitleRoadTests.Shown(host, "NewGame"));
            Assert.Null(TitleRoadTests.FindShown(host, "OnContinuingGame"));
            Assert.Equal(stored, prefs.GetString(SaveManager.BackupKey(SaveManager.dataKey, 1), ""));
            Assert.False(StoredSave(prefs).bActive);
            Assert.Equal(Failed("Continue", 2), log.OfLevel(LogLevel.Error).Select(e => e.Message));
        });
    }

    [Fact]
    public void A_fault_in_the_dungeon_pages_first_frames_asks_there_and_goes_back_to_the_title_with_the_run_kept()
    {
        UnplayableSaveTests.OnTheHonestStore(prefs =>
        {
            var log = new CapturingLogSink();
            using var host = UnplayableSaveTests.Start(prefs, log);
            string stored = prefs.GetString(SaveManager.dataKey, "");
            TitleRoadTests.TapToTitle(host, "OnContinuingGame");
            TitleRoadTests.ClickShown(host, "OnContinuingGame");
            int level = Kaldor.nDifficult;
            var difficulty = BData.dictDifficult[level];
            BData.dictDifficult.Remove(level);

            var player = AutoPlayer.Attach(host.Runtime);
            TitleRoadTests.FadeIntoDungeon(host);
            host.RunUntil(() => SavedRunFault.Asking && FadeGone, 900, "the question on the dungeon page");
            Assert.IsType<pageDefence>(UIMgr.single);
            // The automatic player leaves giving the run up to the player.
            host.RunFor(3f);
            Assert.True(SavedRunFault.Asking);
            Assert.Equal("the question whether to give up the saved run, which cannot be opened", player.StoppedAt);
            Assert.Equal(0, player.Presses);
            BData.dictDifficult[level] = difficulty;
            Answer(host, yes: false);

            host.RunUntil(() => pageTitle.obj is { IsAlive: true } && UIMgr.single is pageTitle && FadeGone, 900, "the title");
            Assert.NotNull(TitleRoadTests.Shown(host, "OnContinuingGame"));
            Assert.Equal(stored, prefs.GetString(SaveManager.dataKey, ""));
            Assert.False(prefs.HasKey(SaveManager.BackupKey(SaveManager.dataKey, 1)));
            Assert.Equal(Failed("the dungeon page's set-up", 1), log.OfLevel(LogLevel.Error).Select(e => e.Message));
        });
    }

    // The log's errors: the fault of each failed opening, and nothing else.
    private static IEnumerable<string> Failed(string step, int times) => Enumerable.Repeat($"the saved run could not be opened: {step} failed", times);

    // The question's button, once the question stands on screen.
    private static void Answer(HeadlessHost host, bool yes)
    {
        host.RunUntil(() => SavedRunFault.Asking, 120, "the question");
        var popup = PopupMsg.single!;
        Assert.Equal(BData.GetStrings(SavedRunFault.Question), popup.textMsg!.Content);
        Assert.Equal((BData.GetStrings("UI0142"), BData.GetStrings("UI0135")), (popup.textYes!.Content, popup.textNo!.Content));
        host.RunFor(1f);
        host.Click(yes ? popup.goYes! : popup.goNo!);
        host.RunFrames(3);
        Assert.False(SavedRunFault.Asking);
    }
}
