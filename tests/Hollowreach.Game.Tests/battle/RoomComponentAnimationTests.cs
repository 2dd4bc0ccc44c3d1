/*
 * Checks the fade that Room.StartSetComponentAni starts on the room's component icon. Each test
 * lays out a small dungeon, takes the room at cell (0, 0) and advances the headless host in steps
 * of 0.25 seconds, so four steps make the full second. The running fade is visible through
 * crComponentAni, which is null once it has ended or been stopped, and srComponent carries the
 * sprite and its alpha.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>A placed room component's icon: shown opaque, faded on interface time, hidden the step after it is clear.</summary>
public sealed class RoomComponentAnimationTests
{
    private static Room LaidOutRoom(DefenceFixture f)
    {
        List<PlayerAreaData> cells = FullDungeon(2, 0, 0);
        // The room kind is written into the cell's record before LayOut, which builds the field
        // from these records.
        cells.First(c => c.nGridX == 0 && c.nGridY == 0).eRoomID =
            BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eFight).eRoomKey;
        LayOut(f, cells);
        return At(f, 0, 0).scTempRoom!;
    }

    private static RoomComponentKey AnyComponent() => BData.dictRoomComponent.Keys.First();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void The_icon_fades_over_one_second_of_interface_time_whatever_the_battle_speed(float timeScale)
    {
        using var f = new DefenceFixture();
        Room room = LaidOutRoom(f);
        // Four steps of 0.25 reach zero alpha at battle speeds 0, 1 and 3 alike, so a fade tied to
        // the battle clock would fail here.
        f.Host.Runtime.Clock.TimeScale = timeScale;
        f.Host.DeltaTime = 0.25f;

        room.StartSetComponentAni(AnyComponent());
        Assert.NotNull(room.srComponent);
        Assert.True(room.srComponent!.Node.ActiveSelf);
        Assert.Same(BData.GetRoomComponentData(AnyComponent()).icon, room.srComponent.Sprite);

        var alphas = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            f.Host.Step();
            alphas.Add(room.srComponent.Color.A);
        }
        // The alpha follows one minus the cubic ease-out and falls all the way.
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => p.Second < p.First), string.Join(", ", alphas));
        Assert.Equal(0f, alphas[^1], 4);
        // Zero alpha does not hide the node in the same step; the icon goes inactive only in the
        // steps that follow.
        Assert.True(room.srComponent.Node.ActiveSelf);

        f.Host.Step();
        f.Host.Step();
        Assert.False(room.srComponent.Node.ActiveSelf);
        Assert.Null(room.crComponentAni);
    }

    [Fact]
    public void A_new_placement_restarts_the_fade_and_none_stops_it_leaving_the_icon_as_it_was()
    {
        using var f = new DefenceFixture();
        Room room = LaidOutRoom(f);
        f.Host.DeltaTime = 0.25f;
        RoomComponentKey key = AnyComponent();

        room.StartSetComponentAni(key);
        f.Host.Step();
        f.Host.Step();
        float faded = room.srComponent!.Color.A;

        room.StartSetComponentAni(key);
        Assert.Equal(1f, room.srComponent.Color.A);
        f.Host.Step();
        // One step into a new fade leaves about 0.75 cubed, 0.42, against 0.5 cubed, 0.125, after
        // the two earlier steps. A fade that had merely continued would be lower than before.
        Assert.True(room.srComponent.Color.A > faded);

        room.StartSetComponentAni(RoomComponentKey.eNone);
        Assert.Null(room.crComponentAni);
        float held = room.srComponent.Color.A;
        f.Host.Step();
        f.Host.Step();
        Assert.Equal(held, room.srComponent.Color.A);
    }
}
