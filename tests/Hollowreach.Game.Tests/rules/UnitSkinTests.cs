/*
 * Checks which skin a unit shows, which skins count as owned and what applying a skin pack does to
 * the choices. Three tables share a name and must be kept apart: BData.dictUnitSkin holds the
 * definitions, Kaldor.dictUnitSkin the skins a unit has, and Kaldor.option.dictUnitSkin the one
 * chosen for it. Fallen heroes have a further choice in option.dictFallenHeroSkin, which depends
 * on the hero skins unlocked in the current run. The constructor fills the definitions for every
 * case, and the tests add choices and owned skins on top.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class UnitSkinTests : IDisposable
{
    private const short King = 1001;
    private const short Imp = 101;
    private const short Knight = 50;
    /// <summary>
    /// A fallen hero's id is the hero's id plus a fixed offset; this is how the tests tie the
    /// fallen knight to the unlock of the knight.
    /// </summary>
    private const short FallenKnight = Knight + UnitData.FallenIdOffset;
    private const short Archer = 51;
    private const ValueKey Pack = ValueKey.eSkinLilithKor;

    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is set up before the
    /// constructor writes its units and skins.
    /// </summary>
    private readonly SaveFixture fixture = new();

    // A demon king with his own skin (shared with the imp as second wearer), an imp, two heroes and a fallen knight;
    // a skin for each hero.
    public UnitSkinTests()
    {
        SaveFixture.Unit(King, type: UnitType.eMawang);
        SaveFixture.Unit(Imp);
        BData.dictUnit[Knight] = new UnitData { sID = Knight, eUnitType = UnitType.eHero, bHero = true };
        BData.dictUnit[Archer] = new UnitData { sID = Archer, eUnitType = UnitType.eHeroGeneral, bHero = true };
        SaveFixture.Unit(FallenKnight, type: UnitType.eHeroFallen);
        BData.dictMawang[MawangKey.eMWTest] = new MawangData { eID = MawangKey.eMWTest, sMonID = King };
        Skin(UnitSkinKey.eLilithDef, King, Imp);
        Skin(UnitSkinKey.eElizabethDef, Knight);
        Skin(UnitSkinKey.eRebeccaDef, Archer);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A second wearer of 0 means there is none, as for the two hero skins.
    /// </summary>
    private static void Skin(UnitSkinKey eKey, short first, short second = 0) =>
        BData.dictUnitSkin[eKey] = new UnitSkinData { eKey = eKey, sUnitIdx = first, sUnitIdx2 = second };

    [Theory]
    [InlineData(UnitSkinKey.eNone, King, false)]
    [InlineData(UnitSkinKey.eLilithDef, King, true)]
    [InlineData(UnitSkinKey.eLilithDef, Imp, false)] // the second wearer, and no demon king
    [InlineData(UnitSkinKey.eElizabethDef, Knight, false)] // the hero's own skin, but no demon king
    public void A_skin_matches_only_a_demon_king_who_wears_it_first(UnitSkinKey skin, short unit, bool match) =>
        Assert.Equal(match, Kaldor.IsSkinMatch(skin, unit));

    [Fact]
    public void The_demon_king_form_asks_about_his_unit()
    {
        // This overload takes a demon king and goes through his definition to the unit, here
        // eMWTest to King.
        Assert.True(Kaldor.IsSkinMatch(UnitSkinKey.eLilithDef, MawangKey.eMWTest));
        Assert.False(Kaldor.IsSkinMatch(UnitSkinKey.eNone, MawangKey.eMWTest));
        // A demon king without a definition throws, even though the skin itself exists; it does
        // not just fail to match.
        Assert.Throws<MissingDefinitionException>(() => Kaldor.IsSkinMatch(UnitSkinKey.eLilithDef, MawangKey.eMWTest2));
    }

    [Fact]
    public void A_chosen_skin_without_a_definition_shows_as_none()
    {
        Kaldor.option.dictUnitSkin[Knight] = UnitSkinKey.eElizabethDef;
        // No definition exists for this skin, so the lookup for the archer gives null although a
        // choice is stored.
        Kaldor.option.dictUnitSkin[Archer] = UnitSkinKey.eEmmaDef;

        Assert.Same(BData.dictUnitSkin[UnitSkinKey.eElizabethDef], Kaldor.GetUnitSkin(Knight));
        Assert.Null(Kaldor.GetUnitSkin(Archer));
        Assert.Null(Kaldor.GetUnitSkin(Imp));
        // A missing choice table reads like an empty one: no skin and no exception.
        Kaldor.option.dictUnitSkin = null!;
        Assert.Null(Kaldor.GetUnitSkin(Knight));
    }

    [Fact]
    public void A_fallen_look_lasts_only_while_the_heros_skin_is_unlocked_and_the_choice_stays()
    {
        // The key is the fallen unit and the value is the hero whose look it takes.
        Kaldor.option.dictFallenHeroSkin[FallenKnight] = Archer;
        Assert.Null(Kaldor.GetUnitFallenSkin(FallenKnight));

        // The unlock that counts is that of the fallen unit's own hero: the knight is unlocked
        // here and the archer, whose look is shown, is not.
        Kaldor.current.listUnlockHeroSkin.Add(Knight);
        Assert.Same(BData.dictUnit[Archer], Kaldor.GetUnitFallenSkin(FallenKnight));

        Kaldor.current.listUnlockHeroSkin.Remove(Knight);
        Assert.Null(Kaldor.GetUnitFallenSkin(FallenKnight));
        // The lookup only hides the look while it is locked. The stored choice is not erased, so
        // it can show again after a new unlock.
        Assert.Equal(Archer, Kaldor.option.dictFallenHeroSkin[FallenKnight]);

        // A look at a unit the tables lost is none too.
        Kaldor.current.listUnlockHeroSkin.Add(Knight);
        // The knight is unlocked again first, so that the unknown id 777 is the only reason left
        // for a null.
        Kaldor.option.dictFallenHeroSkin[FallenKnight] = 777;
        Assert.Null(Kaldor.GetUnitFallenSkin(FallenKnight));
    }

    /// <summary>
    /// The flag adds one for the unlocked hero skin, and only for a fallen hero: the fallen knight
    /// has 1 bought + 1 = 2 with it and 1 without, while the knight stays at his 2 bought ones.
    /// </summary>
    [Theory]
    [InlineData(Knight, true, 2)]
    [InlineData(Knight, false, 2)]
    [InlineData(FallenKnight, true, 2)] // the unlocked hero skin, and one bought for the fallen knight
    [InlineData(FallenKnight, false, 1)]
    [InlineData(Archer, true, 0)]
    [InlineData(Imp, true, 0)] // a monster, though it has a bought skin
    [InlineData(King, true, 0)]
    public void The_skin_count_covers_heroes_and_fallen_heroes_only(short unit, bool withFallenLook, int count)
    {
        Kaldor.current.listUnlockHeroSkin.Add(Knight);
        Kaldor.dictUnitSkin[Knight] = [UnitSkinKey.eElizabethDef, UnitSkinKey.eElizabethWake];
        Kaldor.dictUnitSkin[FallenKnight] = [UnitSkinKey.eRebeccaDef];
        Kaldor.dictUnitSkin[Imp] = [UnitSkinKey.eLilithDef];
        Kaldor.dictUnitSkin[King] = [UnitSkinKey.eLilithDef];

        Assert.Equal(count, Kaldor.GetHaveUnitSkinCount(BData.dictUnit[unit], withFallenLook));
    }

    [Fact]
    public void A_fallen_hero_whose_hero_skin_is_unlocked_has_a_skin_without_buying_one()
    {
        Kaldor.current.listUnlockHeroSkin.Add(Knight);

        // The unlock of the knight counts as a skin of the fallen knight, not of the knight
        // himself, who has bought none. Without the fallen look the count is back to 0.
        Assert.True(Kaldor.IsHaveUnitSkin(BData.dictUnit[FallenKnight]));
        Assert.False(Kaldor.IsHaveUnitSkin(BData.dictUnit[Knight]));
        Assert.Equal(0, Kaldor.GetHaveUnitSkinCount(BData.dictUnit[FallenKnight], false));
    }

    [Fact]
    public void Applying_a_pack_replaces_the_covered_choices_clears_fallen_looks_and_keeps_the_rest()
    {
        // What an item does depends on its subcategory: only eUnlockUnitSkin entries make
        // AllSkinApply set a skin.
        Item(ValueKey.eSkinLilithKor, RebirthStoreCategory.eUnlockUnitSkin, UnitSkinKey.eLilithDef);
        Item(ValueKey.eSkinLilithJpn, RebirthStoreCategory.eUnlockSkin, UnitSkinKey.eRebeccaDef); // not a unit skin
        Item(ValueKey.eSkinLilithChn, RebirthStoreCategory.eUnlockUnitSkin, UnitSkinKey.eElizabethDef);
        // The initialiser adds to the dictionary the pack creates for itself; it does not assign a
        // new one.
        BData.dictRebirthStorePack[Pack] = new RebirthStorePackData
        {
            eKey = Pack,
            dictDetail = { [RebirthStoreCategory.eSkin] = [ValueKey.eSkinLilithKor, ValueKey.eSkinLilithJpn, ValueKey.eSkinLilithChn] },
        };
        // The imp's choice is covered by the pack and must be overwritten, even though he is only
        // the second wearer of the skin.
        Kaldor.option.dictUnitSkin[Imp] = UnitSkinKey.eRebeccaDef;
        Kaldor.option.dictUnitSkin[Archer] = UnitSkinKey.eRebeccaDef;
        Kaldor.option.dictFallenHeroSkin[FallenKnight] = Archer;

        Kaldor.AllSkinApply(Pack);

        // Both wearers of the first skin get it, king and imp; the knight gets the third item's
        // skin and the archer keeps his choice. Dictionaries are compared by content, so the order
        // of entries does not matter.
        Assert.Equal(
            new Dictionary<short, UnitSkinKey>
            {
                [Imp] = UnitSkinKey.eLilithDef, [King] = UnitSkinKey.eLilithDef, [Knight] = UnitSkinKey.eElizabethDef,
                [Archer] = UnitSkinKey.eRebeccaDef,
            },
            Kaldor.option.dictUnitSkin);
        Assert.Empty(Kaldor.option.dictFallenHeroSkin);
    }

    [Fact]
    public void A_pack_without_skins_changes_nothing_and_an_unknown_pack_is_a_fault()
    {
        // The pack exists but lists nothing under eSkin, which is the case that must also leave
        // the fallen looks alone.
        BData.dictRebirthStorePack[Pack] = new RebirthStorePackData { eKey = Pack };
        Kaldor.option.dictFallenHeroSkin[FallenKnight] = Archer;

        Kaldor.AllSkinApply(Pack);

        Assert.Equal(Archer, Kaldor.option.dictFallenHeroSkin[FallenKnight]);
        Assert.Empty(Kaldor.option.dictUnitSkin);
        // An unknown pack throws instead of passing for an empty one.
        Assert.Throws<MissingDefinitionException>(() => Kaldor.AllSkinApply(ValueKey.eSkinEmmaKor));
    }

    /// <summary>
    /// Registers a store entry whose key a pack can list; sub decides whether its skin is applied.
    /// </summary>
    private static void Item(ValueKey eKey, RebirthStoreCategory sub, UnitSkinKey skin) =>
        BData.dictRebirthStore[eKey] = new RebirthStoreData { eKey = eKey, eSubCategory = sub, eSkinKey = skin };
}
