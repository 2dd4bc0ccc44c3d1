/*
 * Lays out a one-sided dungeon with an eBallista room at the origin and follows two visuals of
 * that room: the charge gauge and the jump of its picture. Tests set the charge or call
 * OnActiveRoom, then step the host with a fixed frame time so that values can be worked out by
 * hand. The constructor sets battle mode before the layout, and every test uses the room it finds
 * there.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>The charge gauge following the charge after each frame, and the room's picture jumping when it fires.</summary>
public sealed class RoomGaugeTests : IDisposable
{
    private readonly DefenceFixture f = new();
    private readonly Room trap;

    public RoomGaugeTests()
    {
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        List<PlayerAreaData> cells = FullDungeon(1, 0, 0);
        cells.Single(c => c.nGridX == 0).eRoomID = RoomKey.eBallista;
        LayOut(f, cells);
        trap = f.Page.dictRoom[Id(0, 0)];
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_gauge_ramps_toward_its_target_and_turns_from_black_through_red_and_yellow_to_green()
    {
        // The gauge checks need a room of the active type that owns a gauge object, so this is
        // confirmed first.
        Assert.True(trap.bActiveType && trap.goBattery is not null);
        f.Host.DeltaTime = 0.1f;
        // The target is the charge over 100, so 50 gives 0.5; the 250 used later is capped at 1.
        trap.fActiveTimer = 50d;
        Assert.Equal(0.5f, trap.fTargetGage);

        f.Host.Step();
        // (T + 1 - g) x dt from 0: 0.15.
        Assert.Equal(0.15d, trap.fCurrentGage, 5);
        // A gauge of 0.15 is 0.6 of the way to 0.25, hence the mix of black and red. Only the
        // height follows the gauge, 2.15 x 0.15 = 0.3225, while the width stays 1.5.
        Assert.Equal(Color.Lerp(Color.Black, Color.Red, 0.6f), trap.color);
        Assert.Equal(2.15f * 0.15f, Transform.Of(trap.goBattery!).LocalScale.Y, 4);
        Assert.Equal(1.5f, Transform.Of(trap.goBattery!).LocalScale.X, 4);

        // The speed never drops below 1 per second on the way up, so the gauge reaches its target
        // and stops there instead of creeping toward it. The remaining 0.35 takes at most four of
        // these frames.
        f.Host.RunFrames(20);
        Assert.Equal(0.5d, trap.fCurrentGage, 9);
        Assert.Equal(Color.Yellow, trap.color);

        trap.fActiveTimer = 250d;
        f.Host.RunFrames(40);
        Assert.Equal((1f, 1d), (trap.fTargetGage, trap.fCurrentGage));
        Assert.Equal(Color.Green, trap.color);

        trap.fActiveTimer = 25d;
        f.Host.Step();
        // Down by (g + 1 - T) x dt: 1 - 0.175.
        Assert.Equal(0.825d, trap.fCurrentGage, 5);
    }

    [Fact]
    public void A_firing_empties_the_shown_gauge_and_the_picture_jumps_to_nearly_twice_its_size_and_settles_in_half_a_second()
    {
        Transform picture = Transform.Of(trap.srRoomImage!.Node);
        float rest = picture.LocalScale.X;
        // Starts well above zero: even with a target of 0 one frame takes off only 1.8 x 0.05 =
        // 0.09, so the zero read after the firing comes from the firing itself.
        trap.fCurrentGage = 0.8d;
        f.Host.DeltaTime = 0.05f;
        f.Host.Step();

        Hero visitor = BattleUnits.Make<Hero>(f);
        visitor.isInvader = visitor.isEnemy = true;
        visitor.nowArea = trap.scArea;

        trap.OnActiveRoom(visitor, false);

        // The first step runs at once: 1.8 - 0.8 x the exponential ease-out of 0.1, which is a half.
        Assert.Equal(0d, trap.fCurrentGage);
        Assert.Equal(rest * 1.4f, picture.LocalScale.X, 3);
        f.Host.RunFrames(4);
        Assert.True(picture.LocalScale.X is var mid && mid > rest && mid < rest * 1.8f);
        // Half a second is ten frames of 0.05, so these eleven frames in all outlast the jump.
        f.Host.RunFrames(7);
        Assert.Equal(rest, picture.LocalScale.X, 4);
        Assert.False(trap.bJumping);
    }

    [Fact]
    public void A_jump_cut_short_by_hiding_the_cell_leaves_the_picture_at_rest_for_the_next_firing()
    {
        Transform picture = Transform.Of(trap.srRoomImage!.Node);
        float rest = picture.LocalScale.X;
        f.Host.DeltaTime = 0.05f;
        Hero visitor = BattleUnits.Make<Hero>(f);
        visitor.isInvader = visitor.isEnemy = true;
        visitor.nowArea = trap.scArea;

        trap.OnActiveRoom(visitor, false);
        f.Host.RunFrames(2);
        Assert.True(trap.bJumping && picture.LocalScale.X > rest * 1.1f, "the picture should be mid-jump");
        // Hiding the cell in mid-jump must end the jump and restore the scale, not freeze the
        // picture while it is enlarged.
        trap.scArea!.Node.SetActive(false);
        f.Host.Step();
        Assert.False(trap.bJumping);
        Assert.Equal(rest, picture.LocalScale.X, 4);

        trap.scArea.Node.SetActive(true);
        int jumps = trap.nJumpCount;
        trap.OnActiveRoom(visitor, false);

        Assert.Equal(jumps + 1, trap.nJumpCount);
        // The factor 1.4 is measured from the original size, so a jump that took an enlarged
        // picture as its resting size would miss it.
        Assert.Equal(rest * 1.4f, picture.LocalScale.X, 3);
    }
}
