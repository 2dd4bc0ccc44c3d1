using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>
/// The encyclopedia reached from the title's lobby on an account its headless twin seeds: the world tab, a fallen
/// hero's detail and skin button, and the skin-set picker. CI plays the same script under a display for its
/// screenshots, in English and in Korean.
/// </summary>
public sealed class DicRoadTests
{
    /// <summary>The fallen hero the account owns two skins of, the first of its tab.</summary>
    internal static UnitData SkinnedFallenHero => (UnitData)PopupDic.TabList(DicKinds.eFallenHero, false, false)[0];

    internal static List<UnitSkinKey> SkinsOf(short sID) =>
        BData.dictUnitSkin.Values.Where(s => s.sUnitIdx == sID || s.sUnitIdx2 == sID).Select(s => s.eKey).Take(2).ToList();

    /// <summary>Half the monsters met, and two skins of the first fallen hero, which was met too.</summary>
    internal static void SeedAccount(SaveData save)
    {
        var monsters = PopupDic.TabList(DicKinds.eMonster, false, false).Cast<UnitData>().ToList();
        save.listLogUnit.AddRange(monsters.Take(monsters.Count / 2).Select(u => u.sID));
        var fallen = SkinnedFallenHero;
        save.listLogUnit.Add(fallen.sID);
        save.listUnlockUnitSkin.AddRange(SkinsOf(fallen.sID));
        Kaldor.RefreshRebirthStoreFactor(false);
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheEncyclopediaScriptPlaysHeadlessOnTheSeededAccount()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-dic-road-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "dic.play", shot =>
            {
                var dic = PopupDic.obj;
                string name = Path.GetFileNameWithoutExtension(shot);
                var fallen = SkinnedFallenHero;
                switch (name)
                {
                    case "1_worlds":
                        Assert.Equal(DicKinds.eWorld, dic!.nowKind);
                        Assert.True(dic.goTitle!.ActiveSelf, "over the title the strip names the page");
                        Assert.Equal(Math.Min(9, BData.dictWorld.Count), dic.listWorld.Count(r => r.Node.ActiveSelf));
                        break;
                    case "2_detail":
                        Assert.True(dic!.bgDetail!.ActiveSelf);
                        Assert.Equal(fallen.sID, dic.sSelectUnitID);
                        Assert.True(dic.btnSkin!.Interactable);
                        break;
                    case "3_skin":
                        Assert.Equal(SkinsOf(fallen.sID)[0], Kaldor.GetUnitSkin(fallen.sID)!.eKey);
                        break;
                    case "4_skin_sets":
                        Assert.False(dic!.bgDetail!.ActiveSelf);
                        Assert.Same(PopupHeroSkin.obj, UIMgr.focused);
                        Assert.Equal(DicKinds.eFallenHero, PopupHeroSkin.obj!.eKind);
                        break;
                }
                seen.Add(name);
            }, () =>
            {
                Assert.Equal(["1_worlds", "2_detail", "3_skin", "4_skin_sets"], seen);
                Assert.Null(PopupDic.obj);
                Assert.Null(PopupHeroSkin.obj);
                // The skin chosen survives in the options, the run's save untouched.
                Assert.Equal(SkinsOf(SkinnedFallenHero.sID)[0], Kaldor.option.dictUnitSkin[SkinnedFallenHero.sID]);
            });
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
