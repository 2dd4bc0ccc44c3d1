/*
 * Checks the skin-set picker through clicks on the page rather than calls into its logic. Open
 * brings up the encyclopedia, clicks a hero tab and the skin button, and returns the picker; Rows,
 * Row and Check read what it shows, and Tap presses a row's check. Owned and worn skins live in
 * the global Kaldor.current and Kaldor.option, so tests that need them fill these before calling
 * Open. Results are then read from Kaldor.option and, where saving matters, from the copy that
 * Stored decodes out of the preferences.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;
using Picker = Hollowreach.Game.Cards.PopupHeroSkin;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The skin-set picker opened from the encyclopedia's hero tabs, its rows' checks tapped as a player taps them.</summary>
[Collection(nameof(BData))]
public sealed class HeroSkinPickerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own fixture,
    /// which Dispose releases afterwards.
    /// </summary>
    private readonly CardFixture c = new();

    public void Dispose() => c.Dispose();

    /// <summary>
    /// Decodes the saved options afresh on each call, so an assertion on it proves that a tap was
    /// saved and did not only change Kaldor.option in memory.
    /// </summary>
    private static SaveOption Stored() =>
        SaveCodec.OptionFromBytes(SaveCodec.FromText(Runtime.Current.Preferences.GetString(SaveManager.optionKey, "")));

    // The account's skins, indexed for both units each names, as the rebirth store leaves them.
    private static void Own(params UnitSkinKey[] skins)
    {
        Kaldor.current.listUnlockUnitSkin = [.. skins];
        // Has to follow the assignment above, because the index is rebuilt from the list of owned
        // skins.
        Kaldor.RefreshRebirthStoreFactor(false);
    }

    /// <summary>
    /// The tab is found by its enum name, so eHero looks for a node called "TabeHero". Host time
    /// runs after each step so that the page has opened before the next click. The picker must be
    /// both the focused page and the static Picker.obj.
    /// </summary>
    private Picker Open(DicKinds tab)
    {
        var dic = (PopupDic)UIMgr.AddPage(PopupDic.TemplateName, false)!;
        c.F.Host.RunFor(0.5f);
        c.F.Host.Click(dic.Node.FindDescendant("Tab" + tab)!);
        c.F.Host.RunFor(0.3f);
        Assert.True(dic.btnShowSelectSkin!.Node.ActiveInHierarchy);
        c.F.Host.Click(dic.btnShowSelectSkin.Node);
        c.F.Host.RunFor(0.5f);
        var picker = Assert.IsType<Picker>(UIMgr.focused);
        Assert.Same(picker, Picker.obj);
        return picker;
    }

    /// <summary>
    /// The rows keep the order of listItem, which the tests compare too; inactive rows in that list
    /// are left out.
    /// </summary>
    private static List<ScrollItemHeroSkin> Rows(Picker picker) => picker.listItem.Where(r => r.Node.ActiveSelf).ToList();

    /// <summary>
    /// Single throws when the set has no visible row or more than one, so finding the row is itself
    /// a check. Tests look the row up again after a tap instead of keeping the old reference.
    /// </summary>
    private static ScrollItemHeroSkin Row(Picker picker, ValueKey pack) => Rows(picker).Single(r => r.eKey == pack);

    // "full", "half" or "none", as the check shows it.
    private static string Check(ScrollItemHeroSkin row) =>
        !row.ImgCheck!.Enabled ? "none" : row.ImgCheck.Sprite?.Name == Kaldor.Utility.CustomCheckBox.strCheckFull ? "full" : "half";

    private void Tap(ScrollItemHeroSkin row)
    {
        c.F.Host.Click(row.Node.FindDescendant("CheckBox")!);
        c.F.Host.RunFor(0.3f);
    }

    [Fact]
    public void WithNoConquerorLookTheFallenHeroPickerOffersOnlyTheTwoLittleSets()
    {
        var picker = Open(DicKinds.eFallenHero);
        Assert.Equal([ValueKey.eLittleHeroPack, ValueKey.eLittleCorrHeroPack], Rows(picker).Select(r => r.eKey));
        Assert.All(Rows(picker), r => Assert.False(r.bIsHero));
        Assert.Equal(BData.GetStrings("ui_fallen_hero") + " " + BData.GetStrings("ui_skin"), picker.TextTitleDesc!.Content);
        Assert.Equal(BData.GetStrings("SHOP_" + ValueKey.eLittleHeroPack), Row(picker, ValueKey.eLittleHeroPack).TextDesc!.Content);
    }

    [Fact]
    public void AConquerorSetWornByAsManyAsThereAreLooksIsFullAndItsTapReturnsThemAllToTheirOwnLook()
    {
        Kaldor.current.listUnlockHeroSkin = [10001, 10002];
        // The map goes from a fallen hero to the hero whose look it wears. Two looks are unlocked
        // and two are worn, which makes the set full.
        Kaldor.option.dictFallenHeroSkin[20001] = 10001;
        Kaldor.option.dictFallenHeroSkin[20002] = 10002;
        var picker = Open(DicKinds.eFallenHero);
        Assert.Equal([ValueKey.eConquerorPack, ValueKey.eLittleHeroPack, ValueKey.eLittleCorrHeroPack], Rows(picker).Select(r => r.eKey));
        var conqueror = Row(picker, ValueKey.eConquerorPack);
        Assert.Equal("full", Check(conqueror));
        Tap(conqueror);
        // Going back to the own look removes the entry; it is not stored as a hero mapped to
        // itself.
        Assert.Empty(Kaldor.option.dictFallenHeroSkin);
        Assert.Empty(Stored().dictFallenHeroSkin);
        Assert.Equal("none", Check(Row(picker, ValueKey.eConquerorPack)));
        // A tap on a set nobody wears puts it on every fallen hero whose hero look is unlocked.
        Tap(Row(picker, ValueKey.eConquerorPack));
        // Only the unlocked list remains to work from here, since the map was emptied: looks 10001
        // and 10002 go to 20001 and 20002, each 10000 higher.
        Assert.Equal(new Dictionary<short, short> { [20001] = 10001, [20002] = 10002 }, Kaldor.option.dictFallenHeroSkin);
        Assert.Equal("full", Check(Row(picker, ValueKey.eConquerorPack)));
    }

    [Fact]
    public void ALittleSetGoesOnEveryHeroThatHasItTheOthersKeepTheirLookAndMixedSetsShowBothHalf()
    {
        // Heroes 10001 and 10002 own the little look, while 10003 owns only the corrupted one, so
        // neither set covers all three.
        Own(UnitSkinKey.eLittle10001, UnitSkinKey.eLittle10002, UnitSkinKey.eLittleFH20003);
        Kaldor.option.dictUnitSkin[10003] = UnitSkinKey.eLittleFH20003;
        var picker = Open(DicKinds.eHero);
        Assert.Equal([ValueKey.eLittleHeroPack, ValueKey.eLittleCorrHeroPack], Rows(picker).Select(r => r.eKey));
        Assert.Equal(BData.GetStrings("UI0103") + " " + BData.GetStrings("ui_skin"), picker.TextTitleDesc!.Content);
        // One hero wears a skin and it is a corrupted one, so that set is full. The count is taken
        // against heroes wearing any skin, not against the three owned.
        Assert.Equal(("none", "full"), (Check(Row(picker, ValueKey.eLittleHeroPack)), Check(Row(picker, ValueKey.eLittleCorrHeroPack))));

        Tap(Row(picker, ValueKey.eLittleHeroPack));
        Assert.Equal(UnitSkinKey.eLittle10001, Kaldor.option.dictUnitSkin[10001]);
        Assert.Equal(UnitSkinKey.eLittle10002, Kaldor.option.dictUnitSkin[10002]);
        Assert.Equal(UnitSkinKey.eLittleFH20003, Kaldor.option.dictUnitSkin[10003]);
        Assert.Equal(Kaldor.option.dictUnitSkin.OrderBy(p => p.Key), Stored().dictUnitSkin.OrderBy(p => p.Key));
        // Three heroes now wear skins, two little and one corrupted, so each set has some of the
        // wearers but not all.
        Assert.Equal(("half", "half"), (Check(Row(picker, ValueKey.eLittleHeroPack)), Check(Row(picker, ValueKey.eLittleCorrHeroPack))));

        // Once the odd one wears its own look, the little set is worn by all that wear any.
        ScrollItemHeroSkin.RemoveUnitSkin(10003);
        // The removal above did not go through a row's tap, so the checks are redrawn by hand
        // before they are read.
        picker.RefreshHeroSkin();
        Assert.Equal(("full", "none"), (Check(Row(picker, ValueKey.eLittleHeroPack)), Check(Row(picker, ValueKey.eLittleCorrHeroPack))));
        Tap(Row(picker, ValueKey.eLittleHeroPack));
        Assert.Empty(Kaldor.option.dictUnitSkin);
        Assert.Empty(Stored().dictUnitSkin);
    }

    [Fact]
    public void TheLittleCorruptedSetGivesEachHeroTheSkinNamedAfterItsFallenTwin()
    {
        // The key carries the fallen twin's number, yet the skin is worn by the hero:
        // eLittleFH20001 ends up under 10001. Hero 10003 gets an ordinary little skin to show that
        // it is passed over.
        Own(UnitSkinKey.eLittleFH20001, UnitSkinKey.eLittleFH20002, UnitSkinKey.eLittle10003);
        var picker = Open(DicKinds.eHero);
        Tap(Row(picker, ValueKey.eLittleCorrHeroPack));
        Assert.Equal(UnitSkinKey.eLittleFH20001, Kaldor.option.dictUnitSkin[10001]);
        Assert.Equal(UnitSkinKey.eLittleFH20002, Kaldor.option.dictUnitSkin[10002]);
        Assert.False(Kaldor.option.dictUnitSkin.ContainsKey(10003), "hero 10003 owns no corrupted look");
        Assert.Equal(UnitSkinKey.eLittleFH20001, Stored().dictUnitSkin[10001]);
        Assert.Equal("full", Check(Row(picker, ValueKey.eLittleCorrHeroPack)));
        // Asks the game's own lookup as well, so the stored key must also resolve to a skin for
        // that hero.
        Assert.Equal(UnitSkinKey.eLittleFH20001, Kaldor.GetUnitSkin(10001)!.eKey);
    }

    [Fact]
    public void SetKeysAreToldApartByTheirRangesAndTwinsByTheFallenOffset()
    {
        // Each range is probed at 001 and 225, and each check must refuse a key from the other
        // range.
        Assert.True(Picker.isLittleHeroSkin(UnitSkinKey.eLittle10001) && Picker.isLittleHeroSkin(UnitSkinKey.eLittle10225));
        Assert.False(Picker.isLittleHeroSkin(UnitSkinKey.eLittleFH20001));
        Assert.True(Picker.isLittleFallenHeroSkin(UnitSkinKey.eLittleFH20001) && Picker.isLittleFallenHeroSkin(UnitSkinKey.eLittleFH20225));
        Assert.False(Picker.isLittleFallenHeroSkin(UnitSkinKey.eLittle10225));
        var hero = BData.dictUnit[10001];
        var fallen = BData.dictUnit[20001];
        // Either twin may be passed in and the same pair comes out, 10001 and 10001 + 10000 =
        // 20001.
        Assert.Equal(((short)10001, (short)20001), (ScrollItemHeroSkin.getNormalID(hero), ScrollItemHeroSkin.getCorruptID(hero)));
        Assert.Equal(((short)10001, (short)20001), (ScrollItemHeroSkin.getNormalID(fallen), ScrollItemHeroSkin.getCorruptID(fallen)));
    }

    [Fact]
    public void TheCloseButtonLeavesTheEncyclopediaOnTop()
    {
        var picker = Open(DicKinds.eHero);
        c.F.Host.Click(picker.Node.FindDescendant("Close")!);
        c.F.Host.RunFor(0.5f);
        // The static reference must be dropped on closing, since Open compares it with the newly
        // focused picker.
        Assert.Null(Picker.obj);
        Assert.IsType<PopupDic>(UIMgr.focused);
    }
}
