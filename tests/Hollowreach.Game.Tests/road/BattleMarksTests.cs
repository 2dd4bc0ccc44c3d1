using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Tests.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.Road;

// The bars and texts a battle draws over its units leave with the battle: the demon king comes out of the first
// night hurt, and his bar must not stay over him on the tree, nor come back there after Continue.
public sealed class BattleMarksTests
{
    private static List<string> ShownMarks(Runtime runtime)
    {
        var shown = new List<string>();
        var stack = new Stack<Node>(runtime.Scenes.Loaded.Append(runtime.Scenes.Kept).SelectMany(s => s.Roots));
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            if (node.ActiveInHierarchy && (node.Name.StartsWith("HpBar", StringComparison.Ordinal) || node.GetComponent<BattleText>() is not null || node.GetComponent<BuffText>() is not null))
            {
                shown.Add($"{node.Parent?.Name}/{node.Name}");
            }
            foreach (var child in node.Children)
            {
                stack.Push(child);
            }
        }
        return shown;
    }

    [Fact]
    public void No_bar_or_hit_text_of_the_first_battle_stays_on_the_tree_nor_after_Continue()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-battle-marks-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
            {
                // A run key of its own: one drawn from the clock can lose the first battle this test needs won.
                Hollowreach.Game.State.RunKeySource.NewGenerator = () => new SeededRandom(8);
                NewGameThroughTheTitle(host);
                var row = AwaitTreeRow(host, "the task tree of day 0");
                host.Click(row.Single(card => card.nActionCardIdxX == 5).Node);
                AwaitDungeon(host, UIActionType.eBattle, "the battle");
                AwaitWonBattle(host, "the standard run");
                // The night's results are the first screen after the battle: its marks are gone there already.
                Assert.Empty(ShownMarks(host.Runtime));
                var king = pageDefence.obj!.MWUnit!;
                Assert.True(king.fUnitHP < king.fUnitMaxHP, "the fixture needs a demon king hurt in the battle");
                LeaveResult(host);
                AwaitTreeRow(host, "the task tree of day 1");
                host.RunFor(2f);
                Assert.Empty(ShownMarks(host.Runtime));
            }
            using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
            {
                TitleRoadTests.TapToTitle(host, "OnContinuingGame");
                TitleRoadTests.ClickShown(host, "OnContinuingGame");
                AwaitTreeRow(host, "the continued tree");
                host.RunFor(2f);
                Assert.Empty(ShownMarks(host.Runtime));
            }
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
