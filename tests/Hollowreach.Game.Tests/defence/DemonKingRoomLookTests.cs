/*
 * Starts a new run, waits for the task tree and then checks the demon king's picture and his
 * room's by the bounds and colours in the frame's draw list. TreeOfANewRun brings the game to that
 * frame, and DrawnWith links a sprite renderer to its records through the texture they share.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>What the task tree of a new run draws of the demon king and his room, read from the frame's draw records.</summary>
public sealed class DemonKingRoomLookTests
{
    /// <summary>
    /// Matches by texture reference, so renderers that share one texture get each other's records
    /// as well.
    /// </summary>
    private static List<DrawRecord> DrawnWith(DefenceFixture f, SpriteRenderer renderer) =>
        [.. f.Host.Runtime.DrawList.Records.Where(r => ReferenceEquals(r.Texture, renderer.Sprite!.Texture))];

    /// <summary>
    /// Waits for both the mode and the page's focus, then runs on a little before the records are
    /// read. The caller disposes the fixture.
    /// </summary>
    private static DefenceFixture TreeOfANewRun()
    {
        var f = DayFlowRuns.NewRun();
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eActionCardTree && f.Page.isFocusedMain, 60 * 10, "the task tree");
        f.Host.RunFrames(10);
        f.Host.Step();
        return f;
    }

    [Fact]
    public void TheDemonKingsCellShowsHisRoomsPictureAcrossTheWholeFrameNotAPlainSquare()
    {
        using var f = TreeOfANewRun();
        Area cell = f.Page.MWRoom!.scArea!;
        SpriteRenderer frame = cell.srAreaFrame!;
        Assert.Equal(Room.MWRoomSprite, frame.Sprite!.Name);
        DrawRecord picture = Assert.Single(DrawnWith(f, frame));
        Assert.Equal(Color.White, picture.Color);
        // Any other built room's picture covers the 84-unit floor; the demon king's covers the 88-unit frame around it.
        Room other = f.Page.dictRoom.Values.First(r => r != f.Page.MWRoom && r.srRoomImage is { Sprite: not null } image && image.Node.ActiveInHierarchy);
        DrawRecord room = DrawnWith(f, other.srRoomImage!).First();
        // 88 / 84 is about 1.048 and is compared as 1.05; a picture that only covered the floor
        // would give 1.00.
        Assert.Equal(88f / 84f, picture.Bounds.Width / room.Bounds.Width, 2);
        Assert.Equal(88f / 84f, picture.Bounds.Height / room.Bounds.Height, 2);
    }

    [Fact]
    public void TheDemonKingStandsWholeInsideTheScreensLeftEdgeBehindTheTree()
    {
        using var f = TreeOfANewRun();
        var king = f.Page.MWUnit!.Node.GetComponentsInChildren<SpriteRenderer>().Where(s => s.Sprite is not null && s.Node.ActiveInHierarchy).ToList();
        List<DrawRecord> drawn = [.. king.SelectMany(s => DrawnWith(f, s))];
        Assert.NotEmpty(drawn);
        float left = drawn.Min(r => r.Bounds.XMin);
        Assert.True(left >= 0f, $"the demon king's picture begins at x {left}, cut by the screen's left edge");
    }
}
