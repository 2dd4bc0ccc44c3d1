/*
 * Checks that sprite art follows from a name and a registered vocabulary. SpriteWords sorts a name
 * into a kind and splits unit names into pose, base name and frame number, and SpriteGenerator
 * paints a Sprite from the name, the kind, a grade and the words. Tests that hand in a vocabulary
 * show what its words change, while those that leave it out show what the name alone decides.
 * Whole pixel arrays are compared where any difference counts, and Colours reduces a sprite to its
 * opaque colours where only the palette matters. The hash test fixes exact values, since
 * reproducible art needs a reproducible hash.
 */
using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.Assets;

public class SpriteGeneratorTests
{
    /// <summary>
    /// Tests that need other words build their own SpriteWords instead of adding to this shared
    /// one, so a word registered for one case cannot change the outcome of another.
    /// </summary>
    private static readonly SpriteWords Words = TestWords.Sprites();

    /// <summary>
    /// The word "icon" is registered both as a pose and as an Item word, yet "slime_icon" is a
    /// Unit, so a pose ending outranks the kind words. "RelicPack" shows that a word matches inside
    /// a name whatever its case, and "speed1" holds no registered word and falls to Plain.
    /// </summary>
    [Theory]
    [InlineData("slime_idle01", SpriteKind.Unit)]
    [InlineData("Knight_ATK", SpriteKind.Unit)]
    [InlineData("orc_dead", SpriteKind.Unit)]
    [InlineData("frame_gold", SpriteKind.Frame)]
    [InlineData("popup_bg", SpriteKind.Frame)]
    [InlineData("room_fire", SpriteKind.Room)]
    [InlineData("RelicPack", SpriteKind.Item)]
    [InlineData("soul", SpriteKind.Item)]
    [InlineData("speed1", SpriteKind.Plain)]
    [InlineData("slime_icon", SpriteKind.Unit)]
    public void UnknownFamiliesAreJudgedByTheWordsInTheName(string name, SpriteKind kind)
    {
        Assert.Equal(kind, Words.Classify(name));
        // With nothing registered no name says anything: every one is a plain square.
        Assert.Equal(SpriteKind.Plain, new SpriteWords().Classify(name));
    }

    [Fact]
    public void TheFirstRegisteredWordWins()
    {
        // Registration order decides, not position in the name: "gold" comes last in "frame_gold"
        // but was registered first, so Item wins.
        var words = new SpriteWords().Kind(SpriteKind.Item, "gold").Kind(SpriteKind.Frame, "frame");
        Assert.Equal(SpriteKind.Item, words.Classify("frame_gold"));
        // With the order turned round Frame wins, and "FRAME" still matches "Frame_Gold" because
        // case is ignored on both sides.
        Assert.Equal(SpriteKind.Frame, new SpriteWords().Kind(SpriteKind.Frame, "FRAME").Kind(SpriteKind.Item, "gold").Classify("Frame_Gold"));
    }

    /// <summary>
    /// A pose counts only as the last part after an underscore, with trailing digits read as the
    /// frame. So "slime_idle02" splits into "slime", Idle and 2, while "impatk" and "imp_atk_x"
    /// stay whole and fall back to Idle. The digits 99999999999 do not fit an int, so the frame
    /// becomes 0 but pose and base are still read. The base keeps its own spelling, as in
    /// "Big_Slime".
    /// </summary>
    [Theory]
    [InlineData("slime_idle02", UnitPose.Idle, "slime", 2)]
    [InlineData("slime_atk", UnitPose.Attack, "slime", 0)]
    [InlineData("Big_Slime_Dead", UnitPose.Dead, "Big_Slime", 0)]
    [InlineData("imp_icon", UnitPose.Icon, "imp", 0)]
    [InlineData("imp_caged", UnitPose.Caged, "imp", 0)]
    [InlineData("imp_run01", UnitPose.Idle, "imp", 1)]
    [InlineData("imp_damage", UnitPose.Dead, "imp", 0)]
    [InlineData("imp", UnitPose.Idle, "imp", 0)]
    [InlineData("impatk", UnitPose.Idle, "impatk", 0)]
    [InlineData("imp_atk_x", UnitPose.Idle, "imp_atk_x", 0)]
    [InlineData("imp_atk99999999999", UnitPose.Attack, "imp", 0)]
    public void UnitNamesGivePoseBaseAndFrame(string name, UnitPose pose, string baseName, int frame)
    {
        Assert.Equal(pose, Words.PoseOf(name, out string b, out int f));
        Assert.Equal((baseName, frame), (b, f));
    }

    /// <summary>
    /// Packs red, green and blue of each fully opaque pixel into one number, so (255, 128, 0)
    /// becomes 0xFF8000. Pixels with any transparency are left out, so blended edges and shadows do
    /// not count as colours.
    /// </summary>
    private static HashSet<uint> Colours(Sprite s)
    {
        var set = new HashSet<uint>();
        var p = s.Texture.Pixels;
        for (int i = 0; i < p.Length; i += 4)
        {
            if (p[i + 3] == 255)
            {
                set.Add((uint)((p[i] << 16) | (p[i + 1] << 8) | p[i + 2]));
            }
        }
        return set;
    }

    [Fact]
    public void ACreatureKeepsItsColoursAcrossPosesAndGradesTintIt()
    {
        // Kind and name stay fixed while the grade moves from 1 to 4. Words holds three tints, so
        // these two grades must reach different ones.
        var idle = SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 1, Words);
        var attack = SpriteGenerator.Generate("wolf_atk", SpriteKind.Unit, 1, Words);
        var gold = SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 4, Words);
        Assert.NotEqual(idle.Texture.Pixels, attack.Texture.Pixels);
        // Only three shared opaque colours are asked for, so a pose may show or hide some colours
        // of its own without failing.
        Assert.True(Colours(idle).Intersect(Colours(attack)).Count() >= 3, "idle and attack are one creature");
        Assert.NotEqual(idle.Texture.Pixels, gold.Texture.Pixels);
        // Grades past the registered tints keep the last one.
        Assert.Equal(gold.Texture.Pixels, SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 9, Words).Texture.Pixels);
        // Without registered tints the grade says nothing and the name picks the colour.
        Assert.Equal(SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 1).Texture.Pixels,
            SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 4).Texture.Pixels);
    }

    /// <summary>
    /// No vocabulary is passed and both sprites of a pair share a kind, so a difference can only
    /// come from the name. "speed1" and "speed2" show that one changed digit is enough.
    /// </summary>
    [Theory]
    [InlineData("eDarkRoad", "eGraveyard", SpriteKind.Room)]
    [InlineData("eBlackBox", "eFancyBed", SpriteKind.Item)]
    [InlineData("slime_idle01", "bat_idle01", SpriteKind.Unit)]
    [InlineData("frame_gold", "frame_purple", SpriteKind.Frame)]
    [InlineData("speed1", "speed2", SpriteKind.Plain)]
    public void DifferentNamesLookDifferent(string a, string b, SpriteKind kind) =>
        Assert.NotEqual(SpriteGenerator.Generate(a, kind).Texture.Pixels, SpriteGenerator.Generate(b, kind).Texture.Pixels);

    [Fact]
    public void AWordPicksTheObjectOfAnItemIcon()
    {
        // The same word is registered for a different shape on each call while name, kind and
        // grade stay the same, so the object drawn is the only thing that can change.
        static Sprite Icon(ItemShape shape) => SpriteGenerator.Generate("old_sword", SpriteKind.Item, 2, new SpriteWords().Shape(shape, "SWORD"));
        var sword = Icon(ItemShape.Sword);
        Assert.NotEqual(sword.Texture.Pixels, Icon(ItemShape.Ring).Texture.Pixels);
        Assert.NotEqual(sword.Texture.Pixels, Icon(ItemShape.Book).Texture.Pixels);
        // The plate and rim stay the name's own: the corners match whatever the object.
        Assert.Equal(sword.Texture.GetPixel(16, 1), Icon(ItemShape.Ring).Texture.GetPixel(16, 1));
    }

    [Theory]
    [InlineData(SpriteKind.Unit, 32, 32)]
    [InlineData(SpriteKind.Room, 64, 64)]
    [InlineData(SpriteKind.Item, 32, 32)]
    [InlineData(SpriteKind.Frame, 24, 24)]
    [InlineData(SpriteKind.Plain, 16, 16)]
    public void EachFamilyHasItsSizeAndSomethingToSee(SpriteKind kind, int width, int height)
    {
        var s = SpriteGenerator.Generate("anything", kind);
        Assert.Equal((width, height), (s.Texture.Width, s.Texture.Height));
        // Without a vocabulary, and with a name that says nothing, each kind must still paint at
        // least three opaque colours.
        Assert.True(Colours(s).Count >= 3, "a generated sprite is more than a flat square");
        Assert.True(s.Texture.PointFilter);
    }

    [Fact]
    public void FramesAreSlicedAndUnitsStandOnTheirFeet()
    {
        var frame = SpriteGenerator.Generate("frame_gold", SpriteKind.Frame, words: Words);
        // The single-value Vector4 constructor fills all four components, so the border must be
        // equally wide on every side.
        Assert.Equal(new Vector4(SpriteGenerator.FrameBorder), frame.Border);
        // The rim carries the registered colour: gold is warm, red above blue; blue the other way round.
        var rim = frame.Texture.GetPixel(frame.Texture.Width / 2, 2);
        // The registered gold has red 0.86 and blue 0.22, a gap of 0.64, so a margin of 0.3 leaves
        // room for shading on the rim.
        Assert.True(rim.R > rim.B + 0.3f);
        // Only "blue" is registered here, so the "gold" in the name carries no meaning and cannot
        // compete for the rim.
        var blue = SpriteGenerator.Generate("frame_gold_blue", SpriteKind.Frame, words: new SpriteWords().Colour("blue", new Color(0.28f, 0.46f, 0.84f)));
        var blueRim = blue.Texture.GetPixel(blue.Texture.Width / 2, 2);
        Assert.True(blueRim.B > blueRim.R + 0.3f);

        foreach (string name in new[] { "slime_idle01", "bat_idle01", "wolf_idle01", "knight_idle01", "orc_idle01" })
        {
            var unit = SpriteGenerator.Generate(name, SpriteKind.Unit);
            // Dividing pixel height by pixels per unit gives the height in the world, which must
            // be the same for every creature.
            Assert.Equal(SpriteGenerator.UnitWorldHeight, unit.Height / unit.PixelsPerUnit, 3);
            // The pivot is a fraction measured from the bottom while rows are counted from the
            // top, hence the flip. A pivot of 0.25 on a 32 pixel texture would lie at row 24.
            float pivotFromTop = unit.Texture.Height * (1f - unit.Pivot.Y);
            // Finds the lowest row with any visible pixel. Unlike Colours it accepts partial
            // alpha, so a faint shadow counts; a fully empty sprite would make Last throw.
            int lowest = Enumerable.Range(0, unit.Texture.Height).Last(y => Enumerable.Range(0, unit.Texture.Width).Any(x => unit.Texture.GetPixel(x, y).A > 0f));
            // Feet (or a flyer's shadow) meet the pivot, so a unit placed at a slot stands on it.
            Assert.InRange(lowest, pivotFromTop - 2f, pivotFromTop + 2f);
        }
    }

    [Fact]
    public void TheHashIsStableAcrossProcesses()
    {
        // FNV-1a reference values: the same names must give the same art on every machine and run.
        Assert.Equal(2166136261u, StableHash.Fnv1a(""));
        // These values rule out string.GetHashCode, which .NET seeds afresh in each process.
        Assert.Equal(0xE40C292Cu, StableHash.Fnv1a("a"));
        Assert.Equal(0xBF9CF968u, StableHash.Fnv1a("foobar"));
        // Seeds ignore case, so spellings of a name that differ only in case share one.
        Assert.Equal(StableHash.SeedOf("Slime"), StableHash.SeedOf("slime"));
    }
}
