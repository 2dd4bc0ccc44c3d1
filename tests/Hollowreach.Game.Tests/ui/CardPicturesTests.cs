/*
 * Checks the pictures and sounds the dungeon scene's pages ask for by fixed name. The constructor
 * puts the shipped assets into a scene, and the tests then ask ResourceMgr's static getters for
 * them, so the scene must be built before a getter is called. Two kinds of check work together:
 * one that an asset is found under its name, and one on how ContentAssets classifies that name, as
 * a kind of picture or a shape of sound. Catalogue and table state is shared between test classes,
 * so it is reset around each test.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// The fixed pictures of the cards, the dealers' rows, the encyclopedia, the offers and the run's popups are there in
/// the dungeon scene, none drawn as a plain square, and the pairs a player must tell apart look different.
/// </summary>
[Collection(nameof(BData))]
public sealed class CardPicturesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AssetCatalogue catalogue = new(Path.Combine(SheetContent.DefaultDirectory, "assets"));

    /// <summary>
    /// The old catalogue is dropped first so that no lookup can be answered from an earlier test's
    /// scene. The content check has to come back empty before the assets are built, so faulty
    /// sheets show up as a content error and not as a missing picture.
    /// </summary>
    public CardPicturesTests()
    {
        ResourceMgr.ResetCatalogue();
        Assert.Empty(ContentCheck.Run(SheetContent.DefaultDirectory));
        new Node("Resources").AddComponent(ContentAssets.Build(catalogue, host.Runtime.Templates, withDefinitions: true, pageDefence.SceneAssets));
    }

    public void Dispose()
    {
        ResourceMgr.ResetCatalogue();
        ClassWideState.ResetAll();
        host.Dispose();
    }

    /// <summary>
    /// Each name is looked up through GetEtcSprite. Pictures served by other getters are asked for
    /// one by one at the end of the test that walks this list.
    /// </summary>
    private static readonly string[] Names =
    [
        // The large card, the hero-upgrade card and the mini card.
        "card1", "ddmon", "ddtorture", "mon_pin0", "mon_pin1", "star", "star2", "MWRoom", "CardSkill", "BuffArrow",
        "DebuffArrow", "HeroUpgradeBG", "MonsterDebuffBG", "HeroImmBG", "HeroSet", "MonsterSet", "star_f01", "star_f02",
        "tl_0", "tl_1", "tl_2", "tl_3", "tl_4", "tl_5", "tl_6",
        // The dealers' rows.
        "MonsterDeck", "MonCompose", "MWLevelUpIcon", "BuildDeck", "RoomModi", "MonSpecialModi", "MonSale",
        "MonLevelUpIcon", "MonLevelUpIcon0", "MonLevelUpIcon1", "MonLevelUpIcon2", "MonLevelUpIcon3", "RoomLvUp",
        "RoomLvUp0", "RoomLvUp1", "RoomLvUp2", "RoomLvUp3", "EquipPack", "EquipmentChange", "EquipmentRemove",
        "RoomComponentPack",
        // Cells, lists and the skin-set picker.
        "frame_red", "frame_blue", "frame_purple", "frame_white", "frame_green", "frame_gold", "frame_crown", "ban_frame",
        "monster1", "prisoner1", "normal_hero_costume", "roundbox", "roundbox_line",
        // Offers, bundles and popups.
        "TreasureBunch", "MonsterPack", "MonsterPack2", "MonsterPack3", "RoomPack", "RoomPack2", "RoomPack3",
        "RoomComponentBunch", "BookPack", "PrisonerPack", "FallenPack", "HeroUpgradeBunch", "event_icon", "read1",
        "maseog", "maseog_b", "blushv", "blushx",
    ];

    [Fact]
    public void Every_fixed_card_and_popup_picture_is_found_and_none_is_a_plain_square()
    {
        foreach (string name in Names)
        {
            Assert.True(ResourceMgr.GetEtcSprite(name) is not null, $"{name} is not catalogued");
            // Classify works on the name alone, so this line does not look at the sprite found
            // above; a picture can be catalogued and still fail here.
            Assert.True(ContentAssets.PictureWords.Classify(name) != SpriteKind.Plain, $"{name} is drawn plain");
        }
        Assert.NotNull(ResourceMgr.GetRebirthStoreIcon("eLittleHeroPack"));
        Assert.NotNull(ResourceMgr.GetRebirthStoreIcon("eLittleCorrHeroPack"));
        Assert.NotNull(ResourceMgr.GetEventSprite("eBattle"));
    }

    [Theory]
    [InlineData("frame_gold", "frame_red")]
    [InlineData("BuffArrow", "DebuffArrow")]
    [InlineData("HeroUpgradeBG", "MonsterDebuffBG")]
    [InlineData("HeroUpgradeBG", "HeroImmBG")]
    [InlineData("MonsterDebuffBG", "HeroImmBG")]
    [InlineData("MonsterPack", "MonsterPack2")]
    [InlineData("RoomLvUp2", "RoomLvUp3")]
    [InlineData("tl_5", "tl_6")]
    public void Pictures_a_player_must_tell_apart_are_different_images(string one, string other)
    {
        // The raw pixels are compared because two names can lead to separate sprite objects that
        // hold the same image.
        byte[] a = ResourceMgr.GetEtcSprite(one)!.Texture.Pixels;
        byte[] b = ResourceMgr.GetEtcSprite(other)!.Texture.Pixels;
        Assert.False(a.AsSpan().SequenceEqual(b), $"{one} and {other} are the same picture");
    }

    [Theory]
    [InlineData("get_reward", SoundShape.RisingChirp)]
    [InlineData("PowerUp04_culture", SoundShape.RisingChirp)]
    [InlineData("se_110_lvup", SoundShape.RisingChirp)]
    [InlineData("hero_upgrade", SoundShape.RisingChirp)]
    [InlineData("se_051_monCom", SoundShape.Tone)]
    [InlineData("disappear", SoundShape.FallingChirp)]
    [InlineData("torture_result", SoundShape.NoiseBurst)]
    public void The_dungeon_pages_fixed_sounds_are_there_in_the_shape_their_moment_asks_for(string name, SoundShape shape)
    {
        Assert.NotNull(ResourceMgr.GetAudio(name));
        // The shape is worked out from the words of the name, so renaming a clip can change its
        // shape even while GetAudio still finds it.
        Assert.Equal(shape, ContentAssets.EffectWords.ShapeOf(name));
    }
}
