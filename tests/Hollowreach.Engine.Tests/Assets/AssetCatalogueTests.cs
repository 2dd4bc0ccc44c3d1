/*
 * Tests how the catalogue answers for a name: with an asset it already holds, with a file under
 * its assets folder, or with generated art and sound. Find and Get look a name up, while the
 * Provide methods produce what is missing. Generated results are compared with what
 * SpriteGenerator or SoundSynth gives directly for the same name and words, so no expected pixels
 * or samples are stored here. Tests that need files write them with WriteFile into a temporary
 * folder that Dispose removes.
 */
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.Assets;

public sealed class AssetCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has a folder name of its own.
    /// The folder itself does not exist until WriteFile first needs it.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-assets-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Many tests write no file, and deleting a folder that does not exist would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The relative path decides what the file is to the catalogue: "sprites/room/eDarkRoad.png" is
    /// the sprite eDarkRoad of the family room. Folders in between are created as needed.
    /// </summary>
    private void WriteFile(string relative, byte[] bytes)
    {
        string path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// The sprite is made under one spelling and looked up under another, the family's name
    /// included. The last line shows that providing it again returns the held sprite and does not
    /// make a second one.
    /// </summary>
    [Theory]
    [InlineData("Action_eUnknown", "action_eunknown")]
    [InlineData("eDarkRoad", "EDARKROAD")]
    [InlineData("frame_gold", "Frame_Gold")]
    public void NamesAreFoundInAnyCase(string stored, string asked)
    {
        var catalogue = new AssetCatalogue();
        var sprite = catalogue.ProvideSprite("etc", stored);
        Assert.Same(sprite, catalogue.Sprites("etc").Find(asked));
        Assert.Same(sprite, catalogue.Sprites("ETC").Get(asked));
        Assert.Same(sprite, catalogue.ProvideSprite("etc", asked));
    }

    /// <summary>
    /// Two separate catalogues are used, so equal pixels cannot come from a shared cache; NotSame
    /// confirms that the textures are different objects. The name's case must not affect the
    /// picture either.
    /// </summary>
    [Fact]
    public void OneNameIsGeneratedAsTheSameSpriteEveryTime()
    {
        var a = Creatures().ProvideSprite("creature", "Slime_idle01", grade: 2);
        var b = Creatures().ProvideSprite("creature", "slime_IDLE01", grade: 2);
        Assert.NotSame(a.Texture, b.Texture);
        Assert.Equal(a.Texture.Pixels, b.Texture.Pixels);
        Assert.Equal((a.Width, a.Height, a.Pivot, a.PixelsPerUnit), (b.Width, b.Height, b.Pivot, b.PixelsPerUnit));
    }

    [Fact]
    public void GeneratedAssetsFollowTheWordsTheGameRegistered()
    {
        var catalogue = new AssetCatalogue { SpriteWords = TestWords.Sprites(), SoundWords = TestWords.Sounds() };
        // No kind was set for "etc", so the words found in the name decide it.
        Assert.Equal(SpriteKind.Unit, catalogue.SpriteKindOf("etc", "bat_atk"));
        Assert.Equal(SpriteKind.Frame, catalogue.SpriteKindOf("etc", "frame_gold"));
        Assert.Equal(SpriteGenerator.Generate("bat_atk", SpriteKind.Unit, 1, catalogue.SpriteWords).Texture.Pixels,
            catalogue.ProvideSprite("etc", "bat_atk", 1).Texture.Pixels);
        Assert.Equal(SoundSynth.Effect("cancel", catalogue.SoundWords).Samples, catalogue.ProvideSound("cancel").Samples);
        // Without the registered words the same name sounds different, which shows that the
        // catalogue passed them on.
        Assert.NotEqual(SoundSynth.Effect("cancel").Samples, catalogue.ProvideSound("cancel").Samples);
        // A family the game set keeps its look whatever the name says.
        catalogue.SetSpriteKind("room", SpriteKind.Room);
        Assert.Equal(SpriteKind.Room, catalogue.SpriteKindOf("room", "frame_gold"));
    }

    /// <summary>
    /// With its kind fixed, the whole family is drawn as units, whatever words a name holds.
    /// </summary>
    private static AssetCatalogue Creatures()
    {
        var catalogue = new AssetCatalogue { SpriteWords = TestWords.Sprites() };
        catalogue.SetSpriteKind("creature", SpriteKind.Unit);
        return catalogue;
    }

    /// <summary>
    /// Add reports a refusal by returning false and does not throw, both for a name already held in
    /// another case and for a null name. The second sprite is accepted in "creature" because names
    /// need to be unique within a family only.
    /// </summary>
    [Fact]
    public void TheFirstAssetOfANameWinsAndFamiliesAreSeparate()
    {
        var catalogue = new AssetCatalogue();
        var first = new Sprite("Gold", new Texture("a", 1, 1));
        var second = new Sprite("GOLD", new Texture("b", 1, 1));
        Assert.True(catalogue.Sprites("etc").Add(first.Name, first));
        Assert.False(catalogue.Sprites("etc").Add(second.Name, second));
        Assert.False(catalogue.Sprites("etc").Add(null, second));
        Assert.True(catalogue.Sprites("creature").Add(second.Name, second));
        Assert.Same(first, catalogue.Sprites("etc").Find("gold"));
        Assert.Same(second, catalogue.Sprites("creature").Find("gold"));
        Assert.Same(first, catalogue.ProvideSprite("etc", "gold"));
    }

    /// <summary>
    /// Find returns null for a missing name, while Get throws with the asset and the family in its
    /// message. The exception is a KeyNotFoundException too, so a handler for that type catches it.
    /// </summary>
    [Fact]
    public void LenientLookupsGiveNothingAndStrictOnesNameWhatIsMissing()
    {
        var catalogue = new AssetCatalogue();
        catalogue.Controllers.Add("Slime", new AnimatorController("Slime").State("idle"));
        Assert.NotNull(catalogue.Controllers.Find("SLIME"));
        Assert.Null(catalogue.Sprites("relic").Find("eBlackBox"));
        var e = Assert.Throws<AssetNotFoundException>(() => catalogue.Sprites("relic").Get("eBlackBox"));
        Assert.Contains("eBlackBox", e.Message);
        Assert.Contains("relic", e.Message);
        Assert.IsAssignableFrom<KeyNotFoundException>(e);
    }

    [Fact]
    public void FilesUnderTheAssetsFolderComeBeforeGeneratedArt()
    {
        // Red grows with x and green with y, so a picture mirrored or turned on loading would give
        // another colour at the pixel checked below: (2, 1) must be 200, 200, 7.
        WriteFile("sprites/room/eDarkRoad.png", TinyPng.Encode(3, 2, (x, y) => ((byte)(x * 100), (byte)(y * 200), 7, 255)));
        var catalogue = new AssetCatalogue(folder);
        catalogue.SetSpriteKind("room", SpriteKind.Room);
        var fromFile = catalogue.ProvideSprite("Room", "EDARKROAD");
        Assert.Equal((3f, 2f), (fromFile.Width, fromFile.Height));
        Assert.Equal(Color.FromBytes(200, 200, 7), fromFile.Texture.GetPixel(2, 1));
        // No file has this name, so the same family falls back to the generator.
        var generated = catalogue.ProvideSprite("room", "eHeal");
        Assert.Equal(SpriteGenerator.Generate("eHeal", SpriteKind.Room).Texture.Pixels, generated.Texture.Pixels);
    }

    /// <summary>
    /// Both files carry the right extension but hold no usable data, so they are found and then
    /// fail to decode. The game still gets an asset for each name, and each failure appears once in
    /// Problems and once in the log.
    /// </summary>
    [Fact]
    public void ABrokenFileIsReportedByPathAndItsNameIsGenerated()
    {
        WriteFile("sprites/relic/eBlackBox.png", "not an image"u8.ToArray());
        WriteFile("sounds/click.wav", "RIFF????WAVE"u8.ToArray());
        var log = new List<string>();
        var catalogue = new AssetCatalogue(folder, log.Add);
        catalogue.SetSpriteKind("relic", SpriteKind.Item);
        var sprite = catalogue.ProvideSprite("relic", "eBlackBox");
        var clip = catalogue.ProvideSound("click");
        Assert.Equal(SpriteGenerator.Generate("eBlackBox", SpriteKind.Item).Texture.Pixels, sprite.Texture.Pixels);
        Assert.True(clip.IsGenerated);
        Assert.Equal(2, catalogue.Problems.Count);
        Assert.Contains(catalogue.Problems, p => p.Contains("eBlackBox.png", StringComparison.Ordinal));
        Assert.Contains(catalogue.Problems, p => p.Contains("click.wav", StringComparison.Ordinal));
        Assert.Equal(2, log.Count);
    }

    /// <summary>
    /// The three counted files are the picture, the track and the font; the text file at the root
    /// is passed over. The font's three bytes are kept as they are, with no check that they form a
    /// font.
    /// </summary>
    [Fact]
    public void LoadingAllFilesCataloguesEachFamilyFromItsFolder()
    {
        WriteFile("sprites/creature/Knight_idle01.png", TinyPng.Encode(1, 1, (_, _) => (1, 2, 3, 255)));
        WriteFile("music/intro.wav", Hollowreach.Engine.Audio.WavFile.Write(new Hollowreach.Engine.Audio.AudioClip("intro", 8000, 1, new float[80])));
        WriteFile("fonts/Game.ttf", [1, 2, 3]);
        WriteFile("readme.txt", [0]);
        var catalogue = new AssetCatalogue(folder);
        Assert.Equal(3, catalogue.LoadAllFiles());
        Assert.NotNull(catalogue.Sprites("creature").Find("knight_idle01"));
        Assert.False(catalogue.Sounds.Get("INTRO").IsGenerated);
        Assert.Equal([1, 2, 3], catalogue.Fonts.Get("game").Data);
        // A second pass adds nothing, since the names are already held.
        Assert.Equal(0, catalogue.LoadAllFiles());
    }

    /// <summary>
    /// A folder that does not exist is treated as no folder: AssetsFolder is null, and nothing is
    /// thrown.
    /// </summary>
    [Fact]
    public void WithoutAFolderEverySoundAndTrackIsGenerated()
    {
        var catalogue = new AssetCatalogue(Path.Combine(folder, "absent"));
        Assert.Null(catalogue.AssetsFolder);
        Assert.True(catalogue.ProvideSound("click").IsGenerated);
        Assert.True(catalogue.ProvideMusic("intro").Length > catalogue.ProvideSound("gold").Length);
    }

    /// <summary>
    /// Painting waits until the texture is read, so providing a sprite, even twice, leaves IsMade
    /// false. The second request names no grade and still gets the sprite first made with grade 1.
    /// </summary>
    [Fact]
    public void AGeneratedSpriteIsPaintedWhenFirstUsedAndOnlyOnce()
    {
        var catalogue = Creatures();
        var sprite = catalogue.ProvideSprite("creature", "Bat_idle01", grade: 1);
        Assert.False(sprite.IsMade);
        Assert.Same(sprite, catalogue.ProvideSprite("creature", "bat_idle01"));
        Assert.False(sprite.IsMade);

        var texture = sprite.Texture;
        Assert.True(sprite.IsMade);
        Assert.Same(texture, sprite.Texture);
        // The same picture, measures included, as the generator paints at once.
        var painted = SpriteGenerator.Generate("Bat_idle01", SpriteKind.Unit, 1, TestWords.Sprites());
        Assert.Equal(painted.Texture.Pixels, texture.Pixels);
        Assert.Equal(painted.Region, sprite.Region);
        Assert.Equal(painted.Pivot, sprite.Pivot);
        Assert.Equal(painted.PixelsPerUnit, sprite.PixelsPerUnit);
    }
}
