using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The hero-upgrade cards reached as a player reaches them, on a saved run their headless twin seeds: the held
/// cards' popup over the saved run, and Continue into the day's choice. CI plays the same script and opens the same
/// popup under a display for its screenshots.
/// </summary>
public sealed class HeroUpgradeRoadTests
{
    /// <summary>The two kinds held: three copies of the higher key, one of the lower.</summary>
    internal static (HeroUpgradeKey Low, HeroUpgradeKey High) Held()
    {
        var keys = BData.dictHeroUpgrade.Keys.Order().ToArray();
        return (keys[1], keys[4]);
    }

    /// <summary>A normal run on day 0 holding four hero-upgrade cards of two kinds, its tree's next row all hero-upgrade cards.</summary>
    internal static void SeedRun(SaveData _)
    {
        DeveloperNewRun.StartStandardRun();
        Kaldor.SetActionTree(false);
        var save = Kaldor.current;
        var (low, high) = Held();
        HeroUpgradeKey[] held = [high, low, high, high];
        for (int i = 0; i < held.Length; i++)
        {
            save.dictHeroUpgrade[9100 + i] = new PlayerHeroUpgradeData { uID = 9100 + i, eKey = held[i], nStartDay = 0 };
        }
        var tree = save.eTaskTree!;
        for (int x = 0; x < tree.GetLength(0); x++)
        {
            if (tree[x, 0] != TaskKey.eNone)
            {
                tree[x, 0] = TaskKey.eHeroUpgrade;
            }
        }
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void The_held_cards_popup_and_the_days_choice_show_on_the_seeded_run()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-hero-upgrade-", SeedRun);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
            {
                // As the command line's --open does, over the start scene and the saved run it loaded.
                var open = DeveloperOpen.Attach(host.Runtime, PopupHeroUpgarde.TemplateName);
                host.RunUntil(() => open.Opened || open.Fault is not null, 600, "the held cards' popup to open");
                Assert.Null(open.Fault);
                host.RunFor(1f);
                var popup = Assert.IsType<PopupHeroUpgarde>(PopupHeroUpgarde.single);
                var rows = popup.listCard.Where(c => c.Node.ActiveSelf).ToList();
                var (low, high) = Held();
                Assert.Equal([low, high], rows.Select(r => r.eKey));
                Assert.Equal("4", popup.textTotalCount!.Content);
            }
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "hero_upgrade.play", shot =>
            {
                var page = Assert.IsType<pageDefence>(pageDefence.obj);
                Assert.Equal(UIActionType.eHeroUpgrade, Kaldor.eDungeonUIType);
                var cards = page.listHeroUpgradeItem.Where(c => c.Node.ActiveInHierarchy).ToList();
                Assert.Equal(3, cards.Count);
                Assert.Equal(3, cards.Select(c => c.eKey).Distinct().Count());
                Assert.All(cards, c => Assert.True(c.sbButtonSet!.goSelect!.ActiveInHierarchy));
                seen.Add(Path.GetFileName(shot));
            }, () => Assert.Equal(["1_choice.png"], seen));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
