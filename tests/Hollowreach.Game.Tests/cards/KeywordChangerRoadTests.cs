using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>
/// The keyword changer reached as a player reaches it, on a saved run its headless twin seeds: Continue, the
/// astrologer's card on the tree, its keyword-changer card, two kinds chosen. CI plays the same script under a
/// display for its screenshot.
/// </summary>
[Collection(nameof(BData))]
public sealed class KeywordChangerRoadTests
{
    /// <summary>Four monster kinds of the loaded tables, each with a first keyword of its own.</summary>
    internal static short[] FourKinds() =>
        [.. BData.dictUnit.Values.Where(u => u.isMonster && u.sID is not (20 or 21) && u.listKeyword.Count > 0 && !u.bLock)
            .GroupBy(u => u.listKeyword[0]).Select(g => g.First().sID).Take(4)];

    /// <summary>
    /// A normal run started under content version 325, on its task tree, whose next row offers only the
    /// astrologer; the roster holds one monster of each of the four kinds.
    /// </summary>
    internal static void SeedRun(SaveData _)
    {
        DeveloperNewRun.StartStandardRun();
        var save = Kaldor.current;
        Kaldor.SetInt(ValueKey.eNewGameStartVersion, 325);
        Kaldor.nPlayingVersion = 325;
        var roster = Kaldor.GetDictBattleModeMon(save.eBattleMode);
        short[] kinds = FourKinds();
        for (int i = 0; i < kinds.Length; i++)
        {
            roster[98001 + i] = new PlayerMonsterData { uID = 98001 + i, sID = kinds[i], nLevel = 1 };
        }
        var tree = save.eTaskTree!;
        for (int x = 0; x < tree.GetLength(0); x++)
        {
            if (tree[x, 0] != TaskKey.eNone)
            {
                tree[x, 0] = TaskKey.eAstrologer;
            }
        }
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheKeywordChangerScriptPlaysHeadlessOnTheSeededRun()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-keyword-changer-", SeedRun);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "keyword_changer.play", shot =>
            {
                var panel = pageDefence.obj!.keywordSelect!;
                Assert.Equal(UIActionType.eKeywordSelect, Kaldor.eDungeonUIType);
                Assert.True(panel.Node.ActiveInHierarchy, "the keyword changer should be on screen");
                Assert.Equal(2, panel.nNowCount);
                Assert.Equal("2 / 2", panel.textCount!.Content);
                seen.Add(Path.GetFileName(shot));
            }, () =>
            {
                Assert.Equal(["1_keyword_changer.png"], seen);
                // The panel never saves: the stored choice is still the run's empty one.
                Assert.Empty(Kaldor.current.dictSelectKeywordUnitList);
            });
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
