using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.Road;

/// <summary>
/// Runs played by the automatic player whose demon king falls in a day's battle: the game-over screen opens, the
/// player taps through it, and the run ends at the title, which offers a new game over an account that grew.
/// </summary>
public sealed class FallenRunTests
{
    // The run keys and the days their demon king falls on, in runs played on the shipped content from a new run.
    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void A_run_whose_demon_king_falls_is_settled_and_ends_at_the_title(int seed, int day)
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-fallen-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var log = new CapturingLogSink();
            using var host = UnplayableSaveTests.Start(prefs, log);
            RunKeySource.NewGenerator = () => new SeededRandom(seed);
            DeveloperNewRun.Attach(host.Runtime);
            var player = AutoPlayer.Attach(host.Runtime);

            Await(host, () => PopupGameOver.single is { IsAlive: true }, day * BattleFrames, $"the game-over screen of day {day}", player);
            var stored = StoredSave(prefs);
            Assert.False(stored.bActive);
            Assert.Equal(day, stored.nDay);
            Assert.True(Kaldor.nUserRebirthExp > 0 || Kaldor.nUserRebirthLv > 0, "the run's score goes into the account");
            Assert.True(Kaldor.GetMWRebirthData(stored.eMawang).nExp > 0 || Kaldor.GetMWRebirthData(stored.eMawang).nRebirthLv > 0, "and into its demon king");

            Await(host, () => player.StoppedAt == "the title, the run ended", StepFrames, "the title after the game-over screen", player);
            var title = Assert.IsType<pageTitle>(UIMgr.single);
            Assert.True(title.goNewGame!.ActiveSelf);
            Assert.False(title.goContinue!.ActiveSelf);
            Assert.DoesNotContain(log.OfLevel(LogLevel.Warning), e => e.Message.StartsWith("--autoplay", StringComparison.Ordinal));
            Assert.Empty(log.OfLevel(LogLevel.Error).Select(e => e.Message));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
