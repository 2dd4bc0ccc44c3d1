using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Title;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.Road;

/// <summary>The command line's new run on an account that starts its runs with a relic: day 0's tree with the feed's relic line.</summary>
public sealed class NewRunFeedTests
{
    /// <summary>An account that bought the rebirth store's heirloom: every run starts with one random relic.</summary>
    internal static void SeedHeirloom(SaveData save)
    {
        _ = save;
        Kaldor.nUserRebirthLv = 100;
        Kaldor.BuyRebirthStore(ValueKey.eOriBoostPack, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eOriBoostPack, ValueKey.eStartRelic, false, true);
    }

    [Fact]
    public void The_command_lines_new_run_shows_day_0s_tree_with_the_starting_relic_in_the_feed()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-heirloom-", SeedHeirloom);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            using var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs, language: 2);
            DeveloperNewRun.Attach(host.Runtime);
            // The relic is drawn at random; the spanner brings a room component, which day 0 asks to place before its tree.
            Await(host, () => FadeGone && UIMgr.single is pageDefence { IsAlive: true }
                && (Kaldor.eDungeonUIType == UIActionType.eActionCardTree
                    || (Kaldor.eDungeonUIType == UIActionType.eRoomComponentSet && Kaldor.current.dictRelic.ContainsKey(RelicKey.eSpanner))),
                StepFrames, "the task tree of day 0, or the spanner's component to place");
            var page = pageDefence.obj!;
            var relic = Assert.Single(Kaldor.current.dictRelic.Keys);
            string name = BData.GetRelic(relic).strName;
            Assert.Contains(page.listMessageBox, row => row.Node.ActiveInHierarchy && row.textContent!.Content.Contains(name, StringComparison.Ordinal));
            Assert.Equal(0, Kaldor.current.nDay);
            // The run was started by the title's own New game, which stamps the content version it started at.
            Assert.Equal(pageTitle.ContentVersion, Kaldor.GetInt(ValueKey.eNewGameStartVersion));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
