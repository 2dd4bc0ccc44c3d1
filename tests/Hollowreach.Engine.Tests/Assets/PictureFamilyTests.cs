/*
 * Draws sprites through SpriteGenerator with one shared set of words and judges them by their
 * pixels: which colours occur, how many marks cross the middle row, what colour a rim has. A
 * sprite's kind is either passed in or worked out from its name by those words. The last test goes
 * through the catalogue instead and checks what it logs.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.Assets;

/// <summary>The card, portrait, glyph and scene families, and the one palette every family is drawn in.</summary>
public class PictureFamilyTests
{
    /// <summary>
    /// Adds to the common test words what these families need. The entries are lower case while the
    /// tests ask for names such as Action_eBattle, so the match has to ignore case. The set is
    /// shared by the tests and must not be changed by one of them.
    /// </summary>
    private static readonly SpriteWords Words = TestWords.Sprites()
        .Kind(SpriteKind.Task, "action_")
        .Shows(Motif.Swords, "_ebattle")
        .Colour("_ebattle", ArtPalette.Red)
        .Named(SpriteKind.Glyph, "speed0", "speed1", "speed2", "speed3", "reward1")
        .Glyph(GlyphShape.Pause, "speed0").Glyph(GlyphShape.SpeedOne, "speed1").Glyph(GlyphShape.SpeedTwo, "speed2")
        .Glyph(GlyphShape.SpeedThree, "speed3").Glyph(GlyphShape.Coin, "reward1")
        .PortraitOf("mi7", "wolf")
        .Panel("ui_panel");

    /// <summary>
    /// One row per kind; a new kind is not covered until it has a row here.
    /// </summary>
    [Theory]
    [InlineData("wolf_idle01", SpriteKind.Unit)]
    [InlineData("eDarkRoad", SpriteKind.Room)]
    [InlineData("eBlackBox", SpriteKind.Item)]
    [InlineData("frame_gold", SpriteKind.Frame)]
    [InlineData("Action_eBattle", SpriteKind.Task)]
    [InlineData("mi7", SpriteKind.Portrait)]
    [InlineData("speed2", SpriteKind.Glyph)]
    [InlineData("eMonsterGate", SpriteKind.Scene)]
    [InlineData("ui_panel", SpriteKind.Plain)]
    public void EveryFamilyIsDrawnInThePaletteAlone(string name, SpriteKind kind)
    {
        var palette = ArtPalette.Colours.Select(c => (c.R8, c.G8, c.B8)).ToHashSet();
        var texture = SpriteGenerator.Generate(name, kind, 2, Words).Texture;
        var p = texture.Pixels;
        // Pixels are four bytes each, red, green, blue and alpha. Fully clear ones are skipped
        // because their colour is never seen, but partly clear ones must use the palette too.
        for (int i = 0; i < p.Length; i += 4)
        {
            if (p[i + 3] > 0)
            {
                Assert.True(palette.Contains((p[i], p[i + 1], p[i + 2])), $"{name}: pixel {i / 4} is {p[i]},{p[i + 1]},{p[i + 2]}, no colour of the palette");
            }
        }
    }

    // Separate runs of painted pixels along the middle row: what a player counts at a glance.
    private static int RunsAcrossTheMiddle(Texture t)
    {
        // A run is counted where a painted pixel follows a clear one, so clear, painted, painted,
        // clear, painted gives 2. Starting outside means a run touching the left edge counts as
        // well.
        int runs = 0;
        bool inside = false;
        for (int x = 0; x < t.Width; x++)
        {
            bool painted = t.GetPixel(x, t.Height / 2).A > 0f;
            if (painted && !inside)
            {
                runs++;
            }
            inside = painted;
        }
        return runs;
    }

    /// <summary>
    /// The marks must stay parted by clear pixels on the middle row, or two neighbours would count
    /// as one.
    /// </summary>
    [Theory]
    [InlineData("speed0", 2)] // pause: two bars
    [InlineData("speed1", 1)]
    [InlineData("speed2", 2)]
    [InlineData("speed3", 3)]
    public void ASpeedShowsAsManyArrowsAsItsStep(string name, int marks) =>
        Assert.Equal(marks, RunsAcrossTheMiddle(SpriteGenerator.Generate(name, Words).Texture));

    [Fact]
    public void TheGoldRewardIsACoinAndACardKeepsItsKindsColourAsItsRim()
    {
        var coin = SpriteGenerator.Generate("reward1", Words).Texture;
        // The coin's face at its centre is the palette's gold, or its light or dark tone.
        Color face = coin.GetPixel(coin.Width / 2 - 4, coin.Height / 2);
        Assert.True(face.R > 0.8f && face.G > 0.6f && face.B < 0.5f, $"the coin's face is {face}");

        // The word "_ebattle" gives this card its red and its swords. Action_eOther matches no
        // such word, so the two cards have to differ.
        var card = SpriteGenerator.Generate("Action_eBattle", Words).Texture;
        Color rim = card.GetPixel(2, card.Height / 2);
        Assert.Equal((ArtPalette.Red.R8, ArtPalette.Red.G8, ArtPalette.Red.B8), (rim.R8, rim.G8, rim.B8));
        Assert.NotEqual(card.Pixels, SpriteGenerator.Generate("Action_eOther", Words).Texture.Pixels);
    }

    [Fact]
    public void APortraitIsTheUnitsOwnCreature()
    {
        // Collects the colours of fully opaque pixels, leaving out a border as wide as the inset.
        // Each is packed as red, green, blue: 200, 10, 7 becomes 0xC80A07.
        static HashSet<uint> Colours(Texture t, int inset)
        {
            var set = new HashSet<uint>();
            for (int y = inset; y < t.Height - inset; y++)
            {
                for (int x = inset; x < t.Width - inset; x++)
                {
                    var c = t.GetPixel(x, y);
                    if (c.A >= 1f)
                    {
                        set.Add((uint)((c.R8 << 16) | (c.G8 << 8) | c.B8));
                    }
                }
            }
            return set;
        }
        // Portrait and wolf are drawn at the same grade, so a difference in grade cannot explain a
        // colour that does not match.
        var portrait = SpriteGenerator.Generate("mi7", SpriteKind.Portrait, 2, Words).Texture;
        var wolf = Colours(SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 2, Words).Texture, 0);
        // Inside the frame there is the backdrop and the wolf, drawn in its own colours, and nothing else.
        var inside = Colours(portrait, 4);
        inside.ExceptWith(new[] { ArtPalette.Dusk, ArtPalette.Slate }.Select(c => (uint)((c.R8 << 16) | (c.G8 << 8) | c.B8)));
        // The first argument is the allowed set: each colour left inside the portrait must occur
        // in the wolf.
        Assert.Subset(wolf, inside);
        // An empty portrait would pass the subset test, so some of the wolf's colours must really
        // be there.
        Assert.True(inside.Count >= 3, "the portrait shows the wolf");
        Assert.NotEqual(portrait.Pixels, SpriteGenerator.Generate("mi9", SpriteKind.Portrait, 2, new SpriteWords().PortraitOf("mi9", "bat")).Texture.Pixels);
    }

    /// <summary>
    /// Four requests give one message: the second repeats the first name in another case, the panel
    /// is declared to be plain, and speed2 has a glyph. The message comes when the sprite is
    /// provided, without its texture being read.
    /// </summary>
    [Fact]
    public void TheCatalogueSaysOnceWhenANameFallsToAPlainSquareButNotForAPanel()
    {
        var said = new List<string>();
        var catalogue = new AssetCatalogue(log: said.Add) { SpriteWords = Words };
        catalogue.ProvideSprite("etc", "zq_unplaced");
        catalogue.ProvideSprite("etc", "ZQ_UNPLACED");
        catalogue.ProvideSprite("etc", "ui_panel");
        catalogue.ProvideSprite("etc", "speed2");
        Assert.Equal(["assets: 'zq_unplaced' (etc) has no look of its own and is drawn as a plain square"], said);
    }
}
