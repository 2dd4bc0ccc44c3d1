using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.Road;

/// <summary>
/// A run played as a player plays it, on the shipped content and a fresh data folder, through real clicks only:
/// the title's New game into the task tree of day 0, a battle card, the battle to its night, and the next day's tree;
/// and the same road left in the middle of the battle and taken up again with Continue.
/// </summary>
public sealed class RunRoadTests
{
    private const int Centre = 5;

    private readonly CapturingLogSink log = new();

    // The game on the data folder, its log kept: the road must log no error.
    private HeadlessHost Start(SqlitePreferences prefs)
    {
        var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs);
        host.Runtime.Log = new Logger(null, log);
        return host;
    }

    private void AssertNoError() => Assert.Empty(log.OfLevel(LogLevel.Error).Select(e => e.Message));

    // From the start screen to the battle the centre card of day 0 reloads the scene into.
    private static pageDefence NewRunIntoItsFirstBattle(HeadlessHost host, SqlitePreferences prefs)
    {
        NewGameThroughTheTitle(host);
        var row = AwaitTreeRow(host, "the task tree of day 0");
        var page = pageDefence.obj!;
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        DayZeroPlacementTests.AssertStartingMonstersPlaced(page);
        // A normal run of this content records the placed monsters as its starting line-up.
        Assert.Equal(Kaldor.GetPlayerMonsterList(true).Where(m => m.uBattleAreaUID != 0).Select(m => m.uID).Order(),
            Kaldor.current.listMonsterIdFirstStarting.Order());
        Assert.Equal("D+0", page.TopbarControl!.textDay!.Content);
        var tree = Kaldor.current.eTaskTree!;
        Assert.Equal(3, row.Count);
        Assert.All(row, card => Assert.Equal((TaskKey.eGeneralBattle, 0), (card.dataAction!.eKey, card.nActionCardIdxY)));
        Assert.Equal([Centre - 1, Centre, Centre + 1], row.Select(card => card.nActionCardIdxX).Order());
        Assert.All(row, card => Assert.Equal(TaskKey.eGeneralBattle, tree[card.nActionCardIdxX, 0]));

        host.Click(row.Single(card => card.nActionCardIdxX == Centre).Node);
        // The card is taken when the tree's one-second slide ends, not before.
        host.RunFor(0.5f);
        Assert.Equal(0, StoredSave(prefs).nDay);
        host.RunFor(0.6f);
        var stored = StoredSave(prefs);
        Assert.Equal(new[,] { { Centre, 0 } }, stored.arrLastActionPoint);
        Assert.Equal(1, stored.nDay);
        Await(host, () => pageDefence.obj is { IsAlive: true } now && !ReferenceEquals(now, page), StepFrames, "the scene's reload for the battle");
        return AwaitDungeon(host, UIActionType.eBattle, "the battle");
    }

    // The result's Next back to the tree of day 1, and what the saved record keeps of the day.
    private static void BackToTheTree(HeadlessHost host, SqlitePreferences prefs)
    {
        LeaveResult(host);
        var row = AwaitTreeRow(host, "the task tree of day 1");
        Assert.NotEmpty(row);
        Assert.Equal(Centre, Kaldor.nNowTaskTreeX);
        Assert.All(row, card => Assert.Equal(1, card.nActionCardIdxY));
        Assert.All(row, card => Assert.InRange(card.nActionCardIdxX, Centre - 1, Centre + 1));
        var stored = StoredSave(prefs);
        Assert.Equal([(Centre, -1), (Centre, 0)], Points(stored));
        Assert.Null(stored.arrLastActionPoint);
        Assert.Equal(1, stored.nDay);
    }

    private static void OnAFreshDataFolder(Action<SqlitePreferences> road)
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-run-road-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            road(prefs);
        }
        finally
        {
            dataDir.Delete(true);
        }
    }

    [Fact]
    public void A_new_run_goes_from_the_title_through_a_battle_to_the_next_days_tree()
    {
        OnAFreshDataFolder(prefs =>
        {
            using var host = Start(prefs);
            var battle = NewRunIntoItsFirstBattle(host, prefs);
            AwaitWonBattle(host, "the standard run");
            Assert.Same(battle, pageDefence.obj);
            BackToTheTree(host, prefs);
            AssertNoError();
        });
    }

    [Fact]
    public void A_run_left_in_its_battle_continues_there_on_the_same_day()
    {
        OnAFreshDataFolder(prefs =>
        {
            using (var host = Start(prefs))
            {
                NewRunIntoItsFirstBattle(host, prefs);
                host.RunFor(3f);
                Assert.False(ResultShown, "the battle should still be on when the game is left");
            }

            // A restart on the same data folder: the start scene again, the title, Continue.
            using (var host = Start(prefs))
            {
                TitleRoadTests.TapToTitle(host, "OnContinuingGame");
                TitleRoadTests.ClickShown(host, "OnContinuingGame");
                var battle = AwaitDungeon(host, UIActionType.eBattle, "the continued battle");
                Assert.Equal(1, Kaldor.current.nDay);
                Assert.Equal(1, StoredSave(prefs).nDay);
                AwaitWonBattle(host, "the continued run");
                // The battle ran on the page Continue opened: the scene was not loaded a second time.
                Assert.Same(battle, pageDefence.obj);
                Assert.Equal(1, Kaldor.current.nDay);
                BackToTheTree(host, prefs);
            }
            AssertNoError();
        });
    }
}
