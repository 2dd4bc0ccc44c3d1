/*
 * Checks that the component built by ContentAssets supplies the sprites, controllers, fonts and
 * prefabs that the game looks up by name through ResourceMgr and the data objects. A test first
 * puts in place what the lookup depends on (sample rows, the shipped sheets or a registered
 * template), then attaches the component, and only then asks for assets. DerivedAssets.Missing
 * sweeps over whole tables for two of the tests, while the others probe single names. The
 * catalogue and the definitions are class-wide state, so they are reset around each test.
 */
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// xUnit runs the test classes of one collection one after another, which these tests need because
/// the definitions sit in static tables.
/// </summary>
[Collection(nameof(BData))]
public sealed class ContentAssetsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AssetCatalogue catalogue = new(Path.Combine(SheetContent.DefaultDirectory, "assets"));

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts with no assets left over from
    /// another.
    /// </summary>
    public ContentAssetsTests() => ResourceMgr.ResetCatalogue();

    public void Dispose()
    {
        ResourceMgr.ResetCatalogue();
        ClassWideState.ResetAll();
        host.Dispose();
    }

    // One row of every table, and units of each family: a monster, a demon king, a hero and a fallen hero, with
    // demon-king skins and a skin that a monster and a hero both wear.
    private static void LoadDefinitions() => OneOfEach.Load(t => t
        .With<DataUnit>(
            ValidRows.Unit,
            TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "1001"), ("Controller", "ctl_lilith"), ("Sprite", "lilith"), ("UnitType", "eMawang")),
            TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "10101"), ("Controller", "ctl_knight"), ("Sprite", "knight"), ("UnitType", "eHero"), ("Hero", "true")),
            TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "20101"), ("Controller", "ctl_fallen"), ("Sprite", "fallen_knight"), ("UnitType", "eHeroFallen")))
        .With<DataUnitSkin>(
            TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Type", "eWake")),
            TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eEmmaDef"), ("Type", "eBeyond")),
            TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin,
                ("Key", "eLilithKor"), ("UnitIdx", "1101"), ("UnitIdx2", "10101"), ("Controller", "ctl_red"), ("Sprite", "red"))));

    /// <summary>
    /// Call this after the definitions and templates a test relies on are in place. The font test
    /// attaches without loading rows, since it asks for fonts alone.
    /// </summary>
    private void AttachContentAssets() =>
        new Node("Resources").AddComponent(ContentAssets.Build(catalogue, host.Runtime.Templates));

    [Fact]
    public void Every_asset_name_the_definitions_derive_is_catalogued()
    {
        LoadDefinitions();
        // Before attaching, the sweep has to report something, or the empty list below would prove
        // nothing. Relics are asked for first, so the sample relic is entry 0.
        Assert.Contains("relic eTransDeed", DerivedAssets.Missing()[0], StringComparison.Ordinal);

        AttachContentAssets();

        List<string> missing = DerivedAssets.Missing();
        Assert.True(missing.Count == 0, string.Join(Environment.NewLine, missing));
    }

    [Fact]
    public void Every_asset_name_the_shipped_content_derives_is_catalogued()
    {
        // No sample rows are loaded here: the sweep below works on what this run leaves loaded, so
        // a fault in the sheets has to fail the test first.
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.Empty(faults);

        AttachContentAssets();

        List<string> missing = DerivedAssets.Missing();
        Assert.True(missing.Count == 0, string.Join(Environment.NewLine, missing));
    }

    [Fact]
    public void Pictures_come_from_the_engine_catalogue_under_their_family_folder()
    {
        LoadDefinitions();
        AttachContentAssets();

        // Assert.Same compares references, so a lookup must hand out the catalogue's own sprite
        // and not an equal copy.
        Assert.Same(catalogue.Sprites(ContentAssets.RelicFolder).Find("eTransDeed"), BData.GetRelic(CC.RelicKey.eTransDeed).sprite);
        Assert.Same(catalogue.Sprites(ContentAssets.MawangFolder).Find("lilith_idle01"), ResourceMgr.GetMWSprite("lilith_idle01"));
        // The skin with the look "red" names hero 10101 as its second unit, which is why its
        // pictures are also found in the hero family.
        Assert.Same(catalogue.Sprites(ContentAssets.HeroFolder).Find("red_idle01"), ResourceMgr.GetHeroSprite("red_idle01"));
        Assert.Same(catalogue.Sprites(ContentAssets.UnitSkinFolder).Find("red_icon"), BData.GetUnitSkinData(CC.UnitSkinKey.eLilithKor).imgIcon);
        // No hero row or hero's skin has the look "imp", so the hero family answers null and does
        // not fall back on the monsters' pictures.
        Assert.Null(ResourceMgr.GetHeroSprite("imp_idle01"));
    }

    [Fact]
    public void A_units_controller_plays_its_own_pictures_for_the_parameters_the_battle_sets()
    {
        LoadDefinitions();
        AttachContentAssets();
        var playback = new AnimatorPlayback(ResourceMgr.GetUnitController("CTL_IMP"));

        Assert.Same(ResourceMgr.GetMonsterSprite("imp_idle01"), playback.CurrentSprite);
        playback.SetBool(UnitControllers.Moving, true);
        // The state and picture are checked right after this 0.01 second step, so a transition has
        // to be complete within it.
        playback.Update(0.01f);
        Assert.Equal((UnitControllers.WalkState, "imp_run01"), (playback.State.Name, playback.CurrentSprite!.Name));
        playback.SetFloat(UnitControllers.AttackSpeed, 2f);
        playback.SetTrigger(UnitControllers.AttackTrigger);
        playback.Update(0.01f);
        Assert.Equal((UnitControllers.AttackState, "imp_atk"), (playback.State.Name, playback.CurrentSprite!.Name));
        playback.SetBool(UnitControllers.Die, true);
        playback.Update(0.01f);
        Assert.Equal((UnitControllers.DeadState, "imp_die"), (playback.State.Name, playback.CurrentSprite!.Name));
        // Moving is still true from the first step, so a unit that is no longer dead goes back to
        // walking and not to idle.
        playback.SetBool(UnitControllers.Die, false);
        playback.Update(0.01f);
        Assert.Equal(UnitControllers.WalkState, playback.State.Name);
    }

    [Fact]
    public void The_named_game_fonts_stand_for_the_bundled_font_and_cover_every_language()
    {
        AttachContentAssets();

        foreach (string name in new[] { "GyeonggiBatang", "JKG-M_3", GameFonts.Chinese })
        {
            // The name is asked for in capitals but must come back in its declared spelling, so
            // the lookup ignores case.
            var font = ResourceMgr.GetFont(name.ToUpperInvariant());
            Assert.Equal(name, font.Name);
            // The sample mixes Hangul, Hiragana, a simplified and a traditional Chinese character,
            // and a Latin letter.
            Assert.All("마の汉漢A", c => Assert.True(font.HasGlyph(c), $"{name} lacks '{c}'"));
        }
        // Each name has its own font object, even though one bundled font stands behind them.
        Assert.NotSame(ResourceMgr.GetFont("GyeonggiBatang"), ResourceMgr.GetFont("JKG-M_3"));
    }

    [Fact]
    public void Templates_registered_before_the_scene_are_catalogued_and_build_cloneable_instances()
    {
        host.Runtime.Templates.Register("PopupMsg", parent => new Node("PopupMsg", parent));
        AttachContentAssets();

        Node page = ResourceMgr.GetEtcPrefab("popupmsg").Instantiate();

        Assert.Equal("PopupMsg", page.Name);
        // An instance can itself be the source of a clone, and the copy keeps the name with no
        // suffix added.
        Assert.Equal("PopupMsg", host.Runtime.Templates.Clone(page).Name);
        // A missing prefab throws, unlike a missing hero sprite, which gives null.
        Assert.Throws<AssetNotFoundException>(() => ResourceMgr.GetEtcPrefab("PopupGameOver"));
    }
}
