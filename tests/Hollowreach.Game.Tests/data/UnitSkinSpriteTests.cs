/*
 * Checks how BData turns a unit id, a battle state and a chosen skin into a base name, sprite,
 * icon or animation controller. The constructor clears the static state and defines a few units
 * and two skins; a test then catalogues the sprites it needs and asks BData for the result.
 * Expected names such as monster/imp_atk carry the set's name before the slash, so they show which
 * set was searched as well as which name. Because the state is static, the class joins the BData
 * collection, which keeps these tests from running beside others in it, and Dispose clears up
 * after each case.
 */
using CC;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Data;

// Each catalogued sprite is named after its family and catalogue name, so a test sees where a sprite came from.
[Collection(nameof(BData))]
public sealed class UnitSkinSpriteTests : IDisposable
{
    /// <summary>
    /// FallenSquire is Squire plus 10000. Knight is above 10000 too but is a general hero, so a
    /// high id alone must not make a unit fallen.
    /// </summary>
    private const short Imp = 1101, Squire = 21, FallenSquire = 10021, Knight = 10101, Lilith = 1001, Elizabeth = 1002;

    public UnitSkinSpriteTests()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
        ResourceMgr.ResetCatalogue();
        Define(Imp, "imp", UnitType.eMonster);
        Define(Squire, "squire", UnitType.eMonster);
        Define(FallenSquire, "fallen_squire", UnitType.eHeroFallen);
        Define(Knight, "knight", UnitType.eHeroGeneral).bHero = true;
        Define(Lilith, "lilith", UnitType.eMawang);
        Define(Elizabeth, "elizabeth", UnitType.eMawang);
        Skin(UnitSkinKey.eLilithKor, "lilith_kor", "ctl_lilith_kor");
        Skin(UnitSkinKey.eEmmaDef, "imp_gold", "ctl_imp_gold");
        Kaldor.current.dataMW = new PlayerMonsterData { sID = Lilith, eSkinKey = UnitSkinKey.eLilithKor };
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ResourceMgr.ResetCatalogue();
    }

    [Theory]
    [InlineData(Unit.State.eNone, "monster/imp_idle01")]
    [InlineData(Unit.State.eStart, "monster/imp_idle01")]
    [InlineData(Unit.State.eIdle, "monster/imp_idle01")]
    [InlineData(Unit.State.eMoving, "monster/imp_run01")]
    [InlineData(Unit.State.eFindPath, "monster/imp_run01")]
    [InlineData(Unit.State.eBattle, "monster/imp_atk")]
    [InlineData(Unit.State.eDead, "monster/imp_die")]
    public void A_monsters_sprite_is_its_base_name_with_the_states_suffix_from_the_monster_sprites(Unit.State state, string expected)
    {
        Catalogue(ResourceMgr.dictMonsterSprite, "monster", "imp_idle01", "imp_run01", "imp_atk", "imp_die");
        // The hero set holds the same names, so only the monster/ prefix of the result tells the
        // two sets apart.
        Catalogue(ResourceMgr.dictHeroSprite, "hero", "imp_idle01", "imp_run01", "imp_atk", "imp_die");

        // The unit's strSprite is imp_idle01; the base name is what remains without _idle01, and
        // the state's suffix goes onto that, so eFindPath gives imp_run01.
        Assert.Equal("imp", BData.GetUnitStrToCurrentSkin(Imp));
        Assert.Equal(expected, BData.GetUnitSpriteToCurrentSkin(Imp, state)?.Name);
    }

    [Fact]
    public void Heroes_and_demon_kings_take_their_sprites_from_their_own_sets_and_a_demon_king_wears_the_runs_skin()
    {
        Catalogue(ResourceMgr.dictHeroSprite, "hero", "knight_atk");
        Catalogue(ResourceMgr.dictMawangSprite, "mawang", "lilith_kor_atk", "lilith_atk");
        // The first two names are decoys: a lookup that ignored the unit's type would return them.
        // In the same way lilith_atk above would surface if the skin were ignored.
        Catalogue(ResourceMgr.dictMonsterSprite, "monster", "knight_atk", "lilith_kor_atk", "lilith_kor_icon");

        Assert.Equal("hero/knight_atk", BData.GetUnitSpriteToCurrentSkin(Knight, Unit.State.eBattle)?.Name);
        Assert.Equal("mawang/lilith_kor_atk", BData.GetUnitSpriteToCurrentSkin(Lilith, Unit.State.eBattle)?.Name);
        // Any demon king wears the skin of the run's demon king.
        Assert.Equal("lilith_kor", BData.GetUnitStrToCurrentSkin(Elizabeth));
        // A demon king's icon is among the monster sprites.
        Assert.Equal("monster/lilith_kor_icon", BData.GetUnitIconToCurrentSkin(Lilith)?.Name);
    }

    [Fact]
    public void A_skin_chosen_for_a_monster_gives_its_sprites_and_animation_set()
    {
        Kaldor.option.dictUnitSkin[Imp] = UnitSkinKey.eEmmaDef;
        Catalogue(ResourceMgr.dictMonsterSprite, "monster", "imp_gold_atk", "imp_atk");
        var own = new AnimatorController("ctl_imp");
        var skinned = new AnimatorController("ctl_imp_gold");
        ResourceMgr.dicUnitController.Add("ctl_imp", own);
        // The skin's controller is written ctl_imp_gold, yet this upper-case key is found, so the
        // controller lookup must ignore letter case.
        ResourceMgr.dicUnitController.Add("CTL_IMP_GOLD", skinned);

        Assert.Equal("monster/imp_gold_atk", BData.GetUnitSpriteToCurrentSkin(Imp, Unit.State.eBattle)?.Name);
        Assert.Same(skinned, BData.GetUnitAniToCurrentSkin(Imp));

        // A choice whose skin has no definition counts as no choice.
        Kaldor.option.dictUnitSkin[Imp] = UnitSkinKey.eTaniaDef;
        Assert.Equal("monster/imp_atk", BData.GetUnitSpriteToCurrentSkin(Imp, Unit.State.eBattle)?.Name);
        Assert.Same(own, BData.GetUnitAniToCurrentSkin(Imp));
        // Nothing is catalogued as ctl_squire. A missing controller throws, whereas a missing
        // sprite gives null.
        Assert.Throws<AssetNotFoundException>(() => BData.GetUnitAniToCurrentSkin(Squire));
    }

    [Theory]
    [InlineData(Unit.State.eMoving, new[] { "squire_run01", "squire_idle01", "fallen_squire_idle01" }, "monster/squire_run01")]
    [InlineData(Unit.State.eMoving, new[] { "fallen_squire_run01", "squire_run01" }, "monster/fallen_squire_run01")]
    [InlineData(Unit.State.eMoving, new[] { "squire_idle01", "fallen_squire_idle01" }, "monster/squire_idle01")]
    [InlineData(Unit.State.eBattle, new[] { "fallen_squire_idle01" }, "monster/fallen_squire_idle01")]
    [InlineData(Unit.State.eDead, new string[0], null)]
    [InlineData(Unit.State.eNone, new string[0], null)]
    public void A_fallen_unit_without_a_sprite_of_its_own_shows_its_originals_then_tries_idle_once_and_else_none(
        Unit.State state, string[] catalogued, string? expected)
    {
        // The rows fix the search order: the unit's own sprite for the state, the original's, the
        // original's idle, then its own idle. The third row shows the original's idle winning over
        // the unit's own. An empty array catalogues nothing, so the result is null.
        Catalogue(ResourceMgr.dictMonsterSprite, "monster", catalogued);
        Assert.Equal(expected, BData.GetUnitSpriteToCurrentSkin(FallenSquire, state)?.Name);
    }

    [Fact]
    public void A_hero_with_a_high_id_does_not_fall_back_and_a_unit_without_sprites_gets_none()
    {
        Catalogue(ResourceMgr.dictHeroSprite, "hero", "knight_idle01");

        // No unit 101 is defined, so treating 10101 as a fallen unit would look for an original
        // that does not exist.
        Assert.Equal("hero/knight_idle01", BData.GetUnitSpriteToCurrentSkin(Knight, Unit.State.eMoving)?.Name);
        Assert.Null(BData.GetUnitSpriteToCurrentSkin(Imp, Unit.State.eMoving));
        Assert.Null(BData.GetUnitSpriteToCurrentSkin(Lilith, Unit.State.eNone));
    }

    [Fact]
    public void Icons_come_from_the_hero_sprites_for_heroes_and_a_fallen_unit_may_borrow_one_from_them()
    {
        Catalogue(ResourceMgr.dictHeroSprite, "hero", "knight_icon", "fallen_squire_icon", "imp_icon");
        Catalogue(ResourceMgr.dictMonsterSprite, "monster", "knight_icon");

        Assert.Equal("hero/knight_icon", BData.GetUnitIconToCurrentSkin(Knight)?.Name);
        Assert.Equal("hero/fallen_squire_icon", BData.GetUnitIconToCurrentSkin(FallenSquire)?.Name);
        // imp_icon is in the hero set, but a plain monster may not borrow from it, so the result
        // is null.
        Assert.Null(BData.GetUnitIconToCurrentSkin(Imp));
    }

    // A fallen knight may borrow the knight's look (while the knight's hero skin is unlocked) or wear a chosen skin.
    [Theory]
    [InlineData(false, true, true, false, "own")]
    [InlineData(false, true, true, true, "skin")]
    [InlineData(true, true, true, true, "look")]
    [InlineData(true, true, true, false, "look")]
    [InlineData(true, true, false, true, "skin")]
    [InlineData(true, false, true, false, "own")]
    public void A_units_chosen_look_is_the_borrowed_look_while_unlocked_else_the_chosen_skin_else_its_own(
        bool lookChosen, bool lookDefined, bool heroSkinUnlocked, bool skinChosen, string expected)
    {
        const short FallenKnight = Knight + UnitData.FallenIdOffset;
        var fallen = Define(FallenKnight, "fallen_knight", UnitType.eHeroFallen);
        // Each source has its own names, so the result tells which one won: own_ for the fallen
        // knight's images, look_ for the knight's and skin/ for the catalogued skin.
        fallen.imgIcon = SpriteGenerator.Generate("own_icon", SpriteKind.Plain);
        fallen.imgIdle = SpriteGenerator.Generate("own_idle", SpriteKind.Plain);
        BData.dictUnit[Knight].imgIcon = SpriteGenerator.Generate("look_icon", SpriteKind.Plain);
        BData.dictUnit[Knight].imgIdle = SpriteGenerator.Generate("look_idle", SpriteKind.Plain);
        BData.dictUnitSkin[UnitSkinKey.eEmmaDef].sUnitIdx = FallenKnight;
        Catalogue(ResourceMgr.dictUnitSkin, "skin", "imp_gold_icon", "imp_gold_idle01");
        if (lookChosen)
        {
            // 4321 has no unit definition, so this choice leads nowhere and the unit's own images
            // must be used.
            Kaldor.option.dictFallenHeroSkin[FallenKnight] = lookDefined ? Knight : (short)4321;
        }
        if (heroSkinUnlocked)
        {
            // The unlock is recorded under the knight's id, the look being borrowed, while both
            // choices are keyed by the fallen knight's.
            Kaldor.current.listUnlockHeroSkin.Add(Knight);
        }
        if (skinChosen)
        {
            Kaldor.option.dictUnitSkin[FallenKnight] = UnitSkinKey.eEmmaDef;
        }

        var looks = new Dictionary<string, (string, string)>
        {
            ["own"] = ("own_icon", "own_idle"),
            ["skin"] = ("skin/imp_gold_icon", "skin/imp_gold_idle01"),
            ["look"] = ("look_icon", "look_idle"),
        };
        Assert.Equal(looks[expected], (fallen.imgSkinIcon?.Name, fallen.imgSkinIdle?.Name));
    }

    [Fact]
    public void A_demon_king_whose_run_skin_has_no_definition_is_a_fault()
    {
        // No skin row exists for this key. For a monster's chosen skin that counts as no choice,
        // but the skin in the run's save has no fallback, so the lookup throws, as it does for the
        // unknown unit id 4321.
        Kaldor.current.dataMW!.eSkinKey = UnitSkinKey.eTaniaDef;
        Assert.Throws<MissingDefinitionException>(() => BData.GetUnitStrToCurrentSkin(Lilith));
        Assert.Throws<MissingDefinitionException>(() => BData.GetUnitStrToCurrentSkin(4321));
    }

    /// <summary>
    /// Builds a unit whose sprite name ends in _idle01, the form BData cuts back to the base name,
    /// and returns it so a caller can set more fields. The indexer replaces a unit already stored
    /// under the id.
    /// </summary>
    private static UnitData Define(short id, string sprite, UnitType type)
    {
        var unit = new UnitData { sID = id, strSprite = sprite + "_idle01", strController = "ctl_" + sprite, eUnitType = type };
        BData.dictUnit[id] = unit;
        return unit;
    }

    private static void Skin(UnitSkinKey key, string sprite, string controller) =>
        BData.dictUnitSkin[key] = new UnitSkinData { eKey = key, strSprite = sprite, strController = controller };

    /// <summary>
    /// The key is the bare name BData searches for; the set's name goes only into the sprite's own
    /// name.
    /// </summary>
    private static void Catalogue(AssetFamily<Sprite> family, string familyName, params string[] names)
    {
        foreach (string name in names)
        {
            family.Add(name, SpriteGenerator.Generate(familyName + "/" + name, SpriteKind.Plain));
        }
    }
}
