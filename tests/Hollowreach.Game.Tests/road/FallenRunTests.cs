using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.Road;

/// <summary>
/// Runs played by the automatic player whose demon king falls in a day's battle. The battle is over then, but with no
/// game-over screen to open the page stays on the frozen battle with heroes still standing, which looked like a battle
/// that never ends; the player must stop there and say why, naming the day.
/// </summary>
public sealed class FallenRunTests
{
    // The run keys and the days their demon king falls on, in runs played on the shipped content from a new run.
    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void A_run_whose_demon_king_falls_stops_the_player_with_a_warning_that_names_the_day(int seed, int day)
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
            string stop = $"the demon king fell on day {day} and no game-over screen opened";

            Await(host, () => player.StoppedAt == stop, day * BattleFrames, $"the stop on the fallen run of day {day}", player);

            var page = pageDefence.obj!;
            Assert.True(page.bGameOver);
            Assert.True(page.MWUnit!.isDead);
            Assert.Equal(UIActionType.eBattle, Kaldor.eDungeonUIType);
            Assert.Contains(page.listAllAttacker, hero => !hero.isDead);
            int presses = player.Presses;
            host.RunFor(5f);
            Assert.Equal(presses, player.Presses);
            Assert.Single(log.OfLevel(LogLevel.Warning), e => e.Message == $"--autoplay: the run cannot go on: {stop}");
            Assert.Empty(log.OfLevel(LogLevel.Error).Select(e => e.Message));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
