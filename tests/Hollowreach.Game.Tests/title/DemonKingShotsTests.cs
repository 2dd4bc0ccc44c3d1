using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// The demon-king step's script on an account whose first demon king is at his last rebirth level and owns his
/// beyond skin: what each of its shots would hold, played headless through real clicks.
/// </summary>
public class DemonKingShotsTests
{
    private const MawangKey Mawang = MawangKey.eMWTest;

    /// <summary>Beyond level 4 (shares 2, 1, 1, 1) with one point already in the first category, so the view shows a dealt and a free point.</summary>
    internal static void SeedAccount(SaveData save)
    {
        save.eMawang = Mawang;
        save.listUnlockUnitSkin = [UnitSkinKey.eLilithBeyond];
        var record = Kaldor.GetMWRebirthData(Mawang);
        record.nRebirthLv = Kaldor.GetMawangMaxLevel(Mawang);
        record.dictBeyondStat[BData.GetMawang(Mawang).listBeyondTS[0][0]] = 1;
        Kaldor.nUserBeyondLv = 4;
        SaveManager.PlayerDataSave();
    }

    private sealed record Seen(int Tab, bool Open, bool Rebirth, bool Beyond, float MainRight, UnitSkinKey Skin, string Level, float TraitScroll);

    private static Seen Look(pageTitle page) => new(page.nClickedCharSelectPower, page.bCharSelectRightOpen,
        page.goCharSelectRightRebirth!.ActiveInHierarchy, page.goCharSelectRightBeyond!.ActiveInHierarchy,
        page.rtCharSelectMainBoard!.AnchorMax.X, page.SelectedSkin, page.txtMWRebirthLv!.Content,
        page.srMWRebirthScroll!.VerticalNormalizedPosition);

    [Fact]
    public void TheDemonKingScriptShowsTheRebirthTraitsThenTheBeyondPointsOfAFullyRebornDemonKing()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-demon-king-script-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<(string File, Seen What)>();
            TitleRoadTests.Play(prefs, "demon_king.play", file => seen.Add((file, Look(pageTitle.obj!))), () =>
            {
                var page = pageTitle.obj!;
                Assert.Equal(eCharSelect, page.StateMgr.nowState);
                Assert.Equal(Mawang, page.eSelectedMawang);
                // One point dealt of the five of level 4: the badge shows the four left.
                Assert.Equal(1, page.listBeyondCategory[0][0].nStat);
                Assert.Equal(4, page.nFreeBeyondPoint);
                Assert.True(page.goCharSelectBeyondPoint!.ActiveSelf);
            });

            Assert.Equal(["out/demon_king/1_rebirth_traits.png", "out/demon_king/2_beyond.png"], seen.Select(s => s.File));
            var (traits, beyond) = (seen[0].What, seen[1].What);
            Assert.Equal((0, true, true, false), (traits.Tab, traits.Open, traits.Rebirth, traits.Beyond));
            Assert.Equal((2, true, false, true), (beyond.Tab, beyond.Open, beyond.Rebirth, beyond.Beyond));
            // The slide has ended by the first shot.
            Assert.Equal(pageTitle.MainBoardOpenRight, traits.MainRight, 3);
            Assert.Equal(UnitSkinKey.eLilithBeyond, traits.Skin);
            Assert.EndsWith("(100%)", traits.Level);
            // At his last level the trait list opens scrolled to his rows.
            Assert.Equal(1f - (Kaldor.GetMawangMaxLevel(Mawang) / 15f), traits.TraitScroll, 2);
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
