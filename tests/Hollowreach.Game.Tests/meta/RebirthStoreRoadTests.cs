using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The rebirth store reached as a player reaches it, on an account its headless twin seeds: the lobby's button, a
/// pack's contents, an opening, a pick and its confirmation. CI plays the same script under a display for its
/// screenshots, in English and in Korean.
/// </summary>
public sealed class RebirthStoreRoadTests
{
    /// <summary>Thirty stones from three account levels, ten of them spent on one opening of the first pack.</summary>
    internal static void SeedAccount(SaveData save)
    {
        Kaldor.nUserRebirthLv = 3;
        Kaldor.BuyRebirthStore(ValueKey.eRebirthPack1, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eStartGold, false, false);
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheRebirthStoreScriptPlaysHeadlessOnTheSeededAccount()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-store-road-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "rebirth_store.play", shot =>
            {
                var store = PopupRebirthStore.single;
                string name = Path.GetFileNameWithoutExtension(shot);
                switch (name)
                {
                    case "1_shelf":
                        Assert.Same(store, UIMgr.focused);
                        Assert.Equal("20", store!.textMaseog!.Content);
                        break;
                    case "2_contents":
                        Assert.True(store!.goPackDetail!.ActiveSelf, "the contents are open");
                        break;
                    case "3_candidates":
                        Assert.True(store!.goUnlockCardSelect!.ActiveSelf, "the candidates are open");
                        Assert.InRange(store.listSelectCard.Count(c => c.Node.ActiveSelf), 1, 3);
                        break;
                    case "4_picked":
                        Assert.NotEqual(ValueKey.eNone, store!.eSelectUnlock);
                        break;
                    case "5_obtained":
                        Assert.Contains(UIMgr.listPage.OfType<PopupMsg>(), m => !m.IsAbsent && m.textMsg!.Content.EndsWith(BData.GetStrings("UI0256")[^8..], StringComparison.Ordinal));
                        Assert.Equal("10", store!.textMaseog!.Content);
                        break;
                }
                seen.Add(name);
            }, () =>
            {
                Assert.Equal(["1_shelf", "2_contents", "3_candidates", "4_picked", "5_obtained"], seen);
                Assert.Null(PopupRebirthStore.single);
                Assert.Equal(2, Kaldor.current.dictRebirthStore[ValueKey.eRebirthPack1].nBuyCnt);
                Assert.Equal(10, Kaldor.uMaseog);
            });
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
