using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.Assets;

public class SpriteGeneratorTests
{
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
    public void UnknownFamiliesAreJudgedByName(string name, SpriteKind kind) => Assert.Equal(kind, SpriteGenerator.Classify(name));

    [Theory]
    [InlineData("slime_idle02", UnitPose.Idle, "slime", 2)]
    [InlineData("slime_atk", UnitPose.Attack, "slime", 0)]
    [InlineData("Big_Slime_Dead", UnitPose.Dead, "Big_Slime", 0)]
    [InlineData("imp_icon", UnitPose.Icon, "imp", 0)]
    [InlineData("imp_prisoner", UnitPose.Prisoner, "imp", 0)]
    [InlineData("imp_run01", UnitPose.Idle, "imp", 1)]
    [InlineData("imp_damage", UnitPose.Dead, "imp", 0)]
    [InlineData("imp", UnitPose.Idle, "imp", 0)]
    public void UnitNamesGivePoseBaseAndFrame(string name, UnitPose pose, string baseName, int frame)
    {
        Assert.Equal(pose, SpriteGenerator.PoseOf(name, out string b, out int f));
        Assert.Equal((baseName, frame), (b, f));
    }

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
        var idle = SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 1);
        var attack = SpriteGenerator.Generate("wolf_atk", SpriteKind.Unit, 1);
        var gold = SpriteGenerator.Generate("wolf_idle01", SpriteKind.Unit, 4);
        Assert.NotEqual(idle.Texture.Pixels, attack.Texture.Pixels);
        Assert.True(Colours(idle).Intersect(Colours(attack)).Count() >= 3, "idle and attack are one creature");
        Assert.NotEqual(idle.Texture.Pixels, gold.Texture.Pixels);
    }

    [Theory]
    [InlineData("eDarkRoad", "eGraveyard", SpriteKind.Room)]
    [InlineData("eBlackBox", "eFancyBed", SpriteKind.Item)]
    [InlineData("slime_idle01", "bat_idle01", SpriteKind.Unit)]
    [InlineData("frame_gold", "frame_purple", SpriteKind.Frame)]
    [InlineData("speed1", "speed2", SpriteKind.Plain)]
    public void DifferentNamesLookDifferent(string a, string b, SpriteKind kind) =>
        Assert.NotEqual(SpriteGenerator.Generate(a, kind).Texture.Pixels, SpriteGenerator.Generate(b, kind).Texture.Pixels);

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
        Assert.True(Colours(s).Count >= 3, "a generated sprite is more than a flat square");
        Assert.True(s.Texture.PointFilter);
    }

    [Fact]
    public void FramesAreSlicedAndUnitsStandOnTheirFeet()
    {
        var frame = SpriteGenerator.Generate("frame_gold", SpriteKind.Frame);
        Assert.Equal(new Vector4(SpriteGenerator.FrameBorder), frame.Border);
        // The rim carries the named colour: gold is warm, red above blue.
        var rim = frame.Texture.GetPixel(frame.Texture.Width / 2, 2);
        Assert.True(rim.R > rim.B + 0.3f);

        foreach (string name in new[] { "slime_idle01", "bat_idle01", "wolf_idle01", "knight_idle01", "orc_idle01" })
        {
            var unit = SpriteGenerator.Generate(name, SpriteKind.Unit);
            Assert.Equal(SpriteGenerator.UnitWorldHeight, unit.Height / unit.PixelsPerUnit, 3);
            float pivotFromTop = unit.Texture.Height * (1f - unit.Pivot.Y);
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
        Assert.Equal(0xE40C292Cu, StableHash.Fnv1a("a"));
        Assert.Equal(0xBF9CF968u, StableHash.Fnv1a("foobar"));
        Assert.Equal(StableHash.SeedOf("Slime"), StableHash.SeedOf("slime"));
    }
}
