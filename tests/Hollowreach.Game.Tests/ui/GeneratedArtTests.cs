/*
 * Pins generated art and sound by hashing their raw output, and checks the frames that the
 * interface theme draws. The sprite and sound theories build a new AssetCatalogue, register the
 * content words in it, ask for an asset by name, and compare its size and FNV-1a fingerprint with
 * recorded values. The two facts compare frames with each other or with a fixed alpha, so they
 * hold no fingerprint. A change to the words or the drawing code that alters one byte of a listed
 * asset changes its fingerprint.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// The game's words decide how its names are drawn and heard. These fingerprints pin the look and sound of a few
/// names, so a change to the words or to the generator that would change what players see shows up here.
/// </summary>
public class GeneratedArtTests
{
    [Theory]
    [InlineData(ContentAssets.MonsterFolder, "Slime_atk", 2, 3419234309u, 32, 32)]
    [InlineData(ContentAssets.HeroFolder, "knight_idle02", 4, 3095020921u, 32, 32)]
    [InlineData(ContentAssets.MonsterFolder, "imp_prisoner", 1, 1853740287u, 32, 32)]
    [InlineData(ContentAssets.RoomFolder, "eDarkRoad", 1, 2625045611u, 64, 64)]
    [InlineData(ContentAssets.RelicFolder, "eBlackBox", 3, 1329499981u, 32, 32)]
    [InlineData(ContentAssets.EtcFolder, "frame_gold", -1, 3512582677u, 24, 24)]
    [InlineData(ContentAssets.EtcFolder, "icon_soul", -1, 1909402638u, 32, 32)]
    [InlineData(ContentAssets.EtcFolder, "panel_msg", -1, 1511382309u, 24, 24)]
    [InlineData(ContentAssets.EtcFolder, "speed1", -1, 2529029499u, 32, 32)]
    [InlineData(ContentAssets.EtcFolder, "bat_dead", 5, 1878005958u, 32, 32)]
    [InlineData(ContentAssets.EtcFolder, "potion_red", 0, 2665967629u, 32, 32)]
    [InlineData(ContentAssets.EtcFolder, "floor_x", -1, 2240022773u, 64, 64)]
    [InlineData(ContentAssets.EtcFolder, "Action_eGeneralBattle", -1, 2145769688u, 48, 48)]
    [InlineData(ContentAssets.EtcFolder, "reward1", -1, 3878536443u, 32, 32)]
    [InlineData(ContentAssets.EventFolder, "eMonsterGate", -1, 1886018330u, 72, 48)]
    public void NamesAreDrawnAsTheyAlwaysWere(string family, string name, int grade, uint fingerprint, int width, int height)
    {
        var catalogue = new AssetCatalogue();
        ContentAssets.RegisterWords(catalogue);
        var sprite = catalogue.ProvideSprite(family, name, grade);
        // The fingerprint covers the pixel bytes alone, and the same bytes could be read as 72 by
        // 48 or as 48 by 72, so the size is asserted separately.
        Assert.Equal((width, height), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(fingerprint, StableHash.Fnv1a(Convert.ToHexString(sprite.Texture.Pixels)));
    }

    [Fact]
    public void ThemeFramesHideWhatLiesUnderThemAndEachButtonKindHasItsOwnColours()
    {
        var frames = new[] { Theme.PanelFrame, Theme.HelpFrame, Theme.KnobFrame, Theme.RarityFrame(4) }
            .Concat(Enum.GetValues<ButtonKind>().Select(Theme.ButtonFrame)).ToArray();
        foreach (var frame in frames)
        {
            var pixels = frame.Texture.Pixels;
            // Pixels take four bytes each, row by row, so the index is (row * width + column) * 4.
            // For a 24 by 24 frame that is (12 * 24 + 12) * 4 = 1200, and byte 1203 is the alpha.
            int centre = (((frame.Texture.Height / 2) * frame.Texture.Width) + (frame.Texture.Width / 2)) * 4;
            Assert.True(pixels[centre + 3] == 255, $"{frame.Name} lets {255 - pixels[centre + 3]} of 255 through at its centre");
        }
        var insides = Enum.GetValues<ButtonKind>().Select(kind =>
        {
            var t = Theme.ButtonFrame(kind).Texture;
            int centre = (((t.Height / 2) * t.Width) + (t.Width / 2)) * 4;
            // Three bytes from the centre leave the alpha out, so two kinds that differ just in
            // opacity would still count as the same colour.
            return Convert.ToHexString(t.Pixels, centre, 3);
        });
        Assert.Equal(Enum.GetValues<ButtonKind>().Length, insides.Distinct().Count());
    }

    [Fact]
    public void PageFramesAreTheCataloguesFrames()
    {
        var catalogue = new AssetCatalogue();
        ContentAssets.RegisterWords(catalogue);
        Assert.Equal(catalogue.ProvideSprite(ContentAssets.EtcFolder, "frame_gold").Texture.Pixels, ContentAssets.Frame("frame_gold").Texture.Pixels);
    }

    [Theory]
    [InlineData("click", 3624572841u, 2927)]
    [InlineData("gold", 95774014u, 4132)]
    [InlineData("Sword confirm", 1951866594u, 3744)]
    [InlineData("se_111_rebirth", 3594516739u, 4373)]
    [InlineData("popup_open", 2296319055u, 6664)]
    [InlineData("cancel", 4129226377u, 3673)]
    [InlineData("MonsterShot", 4214370824u, 5258)]
    [InlineData("x033", 1659087871u, 7321)]
    public void NamesSoundAsTheyAlwaysDid(string name, uint fingerprint, int length)
    {
        var catalogue = new AssetCatalogue();
        ContentAssets.RegisterWords(catalogue);
        var clip = catalogue.ProvideSound(name);
        Assert.Equal(length, clip.Samples.Length);
        // Each sample is hashed by its exact bit pattern, which keeps float formatting out of the
        // fingerprint and makes even a last-bit difference in a sample visible.
        Assert.Equal(fingerprint, StableHash.Fnv1a(string.Join(",", clip.Samples.Select(BitConverter.SingleToInt32Bits))));
    }
}
