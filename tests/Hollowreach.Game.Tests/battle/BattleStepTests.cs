/*
 * Drives the defence page and checks its two clocks: the charge timer, which moves only with rooms
 * in the active list, and the battle clock, against which a room's broken time is measured. Tests
 * call UpdateBattle for the page's step alone, or the host's Step for a whole frame.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The page's own part of a battle frame: the rooms' charge clock and the battle clock.</summary>
public sealed class BattleStepTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public void Dispose()
    {
        // The time scale is static and outlives the fixture, so it is put back for whichever test
        // runs next.
        Time.TimeScale = 1f;
        f.Dispose();
    }

    [Fact]
    public void The_charge_clock_takes_one_step_a_frame_and_carries_the_rest_over()
    {
        f.Page.listActiveRoom.Add(new Room());
        // No charging speed, so only what the clock already holds is stepped.
        Kaldor.fChargindSpdBonus = 0f;
        f.Page.fRoomActiveTimer = 0.35f;

        var seen = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            f.Page.UpdateBattle();
            seen.Add(MathF.Round(f.Page.fRoomActiveTimer, 4));
        }

        // Each call takes 0.1 while that much is held; 0.05 is too little, so the fourth call
        // leaves it.
        Assert.Equal([0.25f, 0.15f, 0.05f, 0.05f], seen);
    }

    [Fact]
    public void Without_charging_rooms_the_charge_clock_stands_but_the_battle_clock_runs()
    {
        f.Page.fRoomActiveTimer = 0.35f;
        f.Page.fBuffTimer = 0f;
        Time.TimeScale = 1f;
        f.Host.Step();

        f.Page.UpdateBattle();

        Assert.Equal(0.35f, f.Page.fRoomActiveTimer);
        Assert.True(f.Page.fBuffTimer > 0f);
    }

    [Fact]
    public void A_room_broken_for_a_time_heals_once_the_battle_clock_passes_it()
    {
        var room = new Room();
        f.Page.fBuffTimer = 10f;
        room.SetBroken(2f);
        // Broken times do not add up: 10 + 2 + 1 would still hold at 12.5.
        room.SetBroken(1f);

        Assert.True(room.isBroken);
        f.Page.fBuffTimer = 12.5f;
        Assert.False(room.isBroken);
    }

    [Fact]
    public void Outside_battle_the_page_runs_no_battle_step()
    {
        Kaldor.eDungeonUIType = UIActionType.eNone;
        int before = f.Page.nBattleFramesRun;
        f.Page.fBuffTimer = 0f;

        f.Host.Step();
        f.Host.Step();

        Assert.Equal((before, 0f), (f.Page.nBattleFramesRun, f.Page.fBuffTimer));
    }
}
