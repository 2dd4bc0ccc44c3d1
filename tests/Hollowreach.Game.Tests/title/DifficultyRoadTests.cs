using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// How hard the next run is, chosen through real clicks: a band on the difficulty step, a challenge on the custom
/// step, the run's start storing both, and the dungeon's difficulty menu showing the run's level.
/// </summary>
public class DifficultyRoadTests
{
    /// <summary>
    /// An account whose highest clear is 34 with the ordeal type cleared, whose last run stood at 17 (no band
    /// maximum), and whose stored modifier stands above what its record now allows.
    /// </summary>
    internal static void SeedAccount(SaveData save)
    {
        Kaldor.SetInt(ValueKey.eClearDifficult, 34);
        Kaldor.SetInt(ValueKey.eDifficult, 17);
        if (!save.listClearDifficultType.Contains(DifficultType.eOrdeal))
        {
            save.listClearDifficultType.Add(DifficultType.eOrdeal);
        }
        save.dictCustomDifficult[FirstModifier.eKey] = FirstModifier.nMaxLv + 4;
        SaveManager.PlayerDataSave();
    }

    private static CustomDifficultData FirstModifier => BData.dictCustomDifficult.Values.First(d => d.eKey != CustomDifficultKey.eTime);

    private sealed record Seen(pageTitle.State? Step, int Level, int? Expanded, int Checked, bool RowOpen, (int Rows, int Above)? PopupRows);

    private static Seen Look()
    {
        var page = pageTitle.obj;
        var popup = PopupDifficult.single is { IsAlive: true } p ? p : null;
        return new(page?.StateMgr.nowState, page?.nTempDiff ?? Kaldor.nDifficult, page?.itemDiffPreSelect?.nMaxDiff,
            page?.listChallengeBattleKey.Count ?? Kaldor.current.listChallengKey.Count, page?.itemCustomDifficultExpand is { isExpand: true },
            popup is null ? null : (popup.aryRightText.Count(t => t?.Content.Length > 0),
                popup.aryRightText.Count(t => t?.Content.StartsWith(PopupDifficult.AboveColor, StringComparison.Ordinal) == true)));
    }

    [Fact]
    public void TheDifficultyScriptChoosesABandAndAChallengeAndTheRunKeepsThem()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-difficulty-script-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<(string File, Seen What)>();
            var first = BData.dictChallengeBattle.Values.First().eKey;
            TitleRoadTests.Play(prefs, "difficulty.play", file => seen.Add((file, Look())), () =>
            {
                var save = Kaldor.current;
                Assert.True(pageDefence.obj is { IsAlive: true });
                Assert.Equal(5, Kaldor.nDifficult);
                Assert.Equal([first], save.listChallengKey);
                // The modifier stored above its maximum was brought back to it when the custom step listed it.
                Assert.Equal(FirstModifier.nMaxLv, save.dictCustomDifficult[FirstModifier.eKey]);
                Assert.Equal(0, save.dictCustomDifficult.GetValueOrDefault(CustomDifficultKey.eTime));
            });

            Assert.Equal(["out/difficulty/1_difficulty.png", "out/difficulty/2_custom.png", "out/difficulty/3_popup.png"], seen.Select(s => s.File));
            Assert.Equal(new Seen(eDifficult, 5, 5, 0, false, null), seen[0].What);
            Assert.Equal(new Seen(eCustomDifficult, 5, 5, 1, true, null), seen[1].What);
            // The hard type holds levels 1 to 10: the detail of the run's 5 lists all ten, the five above it tinted.
            Assert.Equal((10, 5), seen[2].What.PopupRows);
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
