using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The treasure of a saved normal run taken as a player takes it, on the save its headless twin seeds: Continue, the
/// treasure card, a relic card and its two-step button. CI plays the same script under a display for its screenshots.
/// </summary>
public sealed class CardSelectorRoadTests
{
    /// <summary>A new standard run whose next row of the tree is treasure in every card.</summary>
    internal static void SeedRun(SaveData _)
    {
        DeveloperNewRun.StartStandardRun();
        var tree = Kaldor.current.eTaskTree!;
        for (int x = 0; x < tree.GetLength(0); x++)
        {
            tree[x, 0] = TaskKey.eTreasure;
        }
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheTreasureScriptPlaysHeadlessOnTheSeededRun()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-treasure-", SeedRun);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            RelicKey first = RelicKey.eNone;
            TitleRoadTests.Play(prefs, "treasure.play", shot =>
            {
                var page = pageDefence.obj!;
                switch (Path.GetFileName(shot))
                {
                    case "1_selector.png":
                        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
                        Assert.Equal(3, Shown(page).Count);
                        Assert.All(Shown(page), c => Assert.Equal(CardCmd.eRelic, c.eCardCmd));
                        first = Shown(page)[0].eRelicKey;
                        break;
                    case "2_chosen.png":
                        Assert.True(Shown(page)[0].isClick, "the tap chooses the first card");
                        Assert.False(Kaldor.CheckRelic(first), "a tap alone takes nothing");
                        break;
                    case "3_relic.png":
                        Assert.True(Kaldor.CheckRelic(first), $"the relic {first} should be given");
                        string name = BData.GetRelic(first).strName;
                        Assert.Contains(page.listMessageBox, row => row.Node.ActiveInHierarchy && row.textContent!.Content.Contains(name, StringComparison.Ordinal));
                        break;
                }
                seen.Add(Path.GetFileName(shot));
            }, () => Assert.Equal(["1_selector.png", "2_chosen.png", "3_relic.png"], seen));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
