/*
 * Checks how Room.InitRoom turns a room definition and the run's factors into charge rates,
 * positions and cleared state, and how the room's own buff stacks are added and spent. The factors
 * are static fields of Kaldor, set in the constructor and reset in Dispose, which xUnit runs
 * around each test case. Definitions come from the loaded content and are shared objects, so a
 * test that changes one must put it back. The stack tests need no InitRoom and work on a bare
 * Room.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;

namespace Hollowreach.Game.Tests.Field;

/// <summary>A room's charge rates from its set-up, and its own stacks.</summary>
public sealed class RoomValueTests : IDisposable
{
    /// <summary>
    /// The content must be loaded before a definition is picked. The four factors are different
    /// primes, so a product tells which of them were applied: 15 can only be 3 times 5, and 35 only
    /// 5 times 7.
    /// </summary>
    public RoomValueTests()
    {
        ShippedContent.Load();
        Kaldor.fShrineChargeBonus = 2d;
        Kaldor.fFacilityChargeBonus = 3f;
        Kaldor.fChargindAmountBonus = 5f;
        Kaldor.fEnterChargeBonus = 7f;
    }

    /// <summary>
    /// The invasion flag and the factors are static and would otherwise leak into the next test.
    /// </summary>
    public void Dispose()
    {
        Kaldor.isInvade = false;
        ClassWideState.ResetAll();
    }

    private static RoomData Kind(Func<RoomData, bool> pick) => BData.dictRoomKind.Values.First(pick);

    // A room charging by time, one charging by visitors, and a shrine given both rates for the test.
    private static RoomData Facility => Kind(r => r.eRoomType == RoomType.eTrap && r.fAutoTimer > 0f);

    private static RoomData Entry => Kind(r => r.eRoomType == RoomType.eFight && r.fEnterTimer > 0f);

    private static RoomData Shrine => Kind(r => r.eRoomType == RoomType.eShrine);

    /// <summary>
    /// Any other name falls to the shrine, so a misspelt kind in the test data would silently test
    /// the shrine.
    /// </summary>
    private static RoomData Pick(string kind) => kind switch
    {
        "facility" => Facility,
        "entry" => Entry,
        _ => Shrine,
    };

    private static Room SetUp(RoomData def, bool usable)
    {
        var room = new Room();
        room.InitRoom(new Area { uAreaUID = 5 }, def.eRoomKey, usable, false);
        return room;
    }

    // Factors: shrine 2, facility 3, amount 5, entry 7; while invading none but the shrine's act.
    [Theory]
    [InlineData("facility", true, false, 3f * 5f, 1f)]
    [InlineData("facility", true, true, 1f, 1f)]
    [InlineData("entry", true, false, 1f, 5f * 7f)]
    [InlineData("entry", true, true, 1f, 1f)]
    [InlineData("shrine", true, false, 2f * 5f, 5f)]
    [InlineData("shrine", true, true, 2f, 1f)]
    [InlineData("facility", false, false, 0f, 0f)]
    [InlineData("entry", false, false, 0f, 0f)]
    [InlineData("shrine", false, true, 0f, 0f)]
    public void Charge_rates_take_the_run_factors_only_in_a_usable_room(string kind, bool usable, bool invading, float auto, float enter)
    {
        // The flag must be set before SetUp, because the rates are worked out once, inside
        // InitRoom.
        Kaldor.isInvade = invading;
        RoomData def = Pick(kind);
        (float oldAuto, float oldEnter) = (def.fAutoTimer, def.fEnterTimer);
        // The shrine gets two rates other than zero so that both products can be seen. With 4 and
        // 6 and no invasion the room must show 4 * 2 * 5 = 40 by time and 6 * 5 = 30 by visitors.
        // The finally block restores the shared definition even when an assertion throws.
        if (kind == "shrine")
        {
            (def.fAutoTimer, def.fEnterTimer) = (4f, 6f);
        }
        try
        {
            Room room = SetUp(def, usable);

            Assert.Equal(def.fAutoTimer * auto, room.fAutoAddTimer, 4);
            Assert.Equal(def.fEnterTimer * enter, room.fEnterAddTimer, 4);
            // A facility or entry room has one of its rates at zero, so the factor of 1 given for
            // that other rate in the data only multiplies zero.
            Assert.True(kind == "shrine" || def.fAutoTimer * def.fEnterTimer == 0f);
            if (!usable)
            {
                Assert.False(room.bAnimateActive);
            }
        }
        finally
        {
            (def.fAutoTimer, def.fEnterTimer) = (oldAuto, oldEnter);
        }
    }

    [Fact]
    public void The_set_up_takes_the_definitions_numbers_and_empties_what_an_earlier_set_up_left()
    {
        RoomData def = Facility;
        var room = new Room();
        // Leftovers are written straight onto the room, so the assertions on the list, the stack
        // and the jail break rate fail if InitRoom skips one of them.
        room.listBeAttackUnit.Add(new Hero());
        room.arrRoomBuff[(int)BuffKey.eFocus] = 4d;
        room.fJailBreakRate = 0.25f;

        room.InitRoom(new Area { uAreaUID = 5 }, def.eRoomKey, true, true);

        Assert.Equal((def.nBatchHero, def.nBatchMonster, def.eRoomType), (room.nBatchAttacker, room.nMaxBatchMonster, room.eType));
        Assert.Empty(room.listBeAttackUnit);
        Assert.Equal(0d, room.GetBuffStack(BuffKey.eFocus));
        Assert.Equal(1f, room.fJailBreakRate);
        Assert.Equal((-45f, 40f), (room.fightPosStartY, room.fightPosEndY));
        Assert.True(room.isUpgrade);
    }

    // A waypoint 45.2 from the centre on the exit's side; its point lies 15 nearer the centre, mirrored or not.
    [Theory]
    [InlineData(false, -45.2f, -30.2f)]
    [InlineData(true, 45.2f, 30.2f)]
    public void The_in_out_points_lie_inside_the_cell_mirrored_or_not(bool invading, float waypointX, float pointX)
    {
        Kaldor.isInvade = invading;
        var cell = new Area { uAreaUID = 5 };
        // The direction stays (1, 0) in both cases while the border point changes sign, so the
        // room must follow the mirrored position. The vertical exit below is not mirrored and
        // gives 45.2 - 15 = 30.2 both times.
        cell.listWayPointDir.Add(new System.Numerics.Vector2(1f, 0f));
        cell.listWayPointPos.Add(new System.Numerics.Vector2(waypointX, 0f));
        cell.listWayPointDir.Add(new System.Numerics.Vector2(0f, 1f));
        cell.listWayPointPos.Add(new System.Numerics.Vector2(0f, 45.2f));
        var room = new Room();

        room.InitRoom(cell, Facility.eRoomKey, true, false);

        Assert.Equal(pointX, room.listRoomInoutPos[0].X, 3);
        Assert.Equal(30.2f, room.listRoomInoutPos[1].Y, 3);
    }

    /// <summary>
    /// The first debuff in enum order, without the two marker values, so the test does not depend
    /// on one particular key.
    /// </summary>
    private static BuffKey Debuff => Enum.GetValues<BuffKey>().First(k => k is not (BuffKey.eNone or BuffKey.eMax) && BData.IsDebuff(k));

    /// <summary>
    /// Immune and Curse are left out because they are themselves the stacks that turn others away,
    /// and picking one would mix guard and subject.
    /// </summary>
    private static BuffKey Buff => Enum.GetValues<BuffKey>().First(k => k is not (BuffKey.eNone or BuffKey.eMax) && BData.IsBuff(k)
        && k != BuffKey.eImmune && k != BuffKey.eCurse);

    [Fact]
    public void Immune_turns_away_one_debuff_per_stack_and_then_lets_them_in()
    {
        var room = new Room();
        room.AddBuff(BuffKey.eImmune, 2d);
        BuffKey debuff = Debuff;

        // One Immune stack pays for the whole add, whatever its amount: the first add of 3 takes
        // Immune from 2 to 1, the second from 1 to 0, and the third finds none and lands with all
        // 3.
        room.AddBuff(debuff, 3d);
        Assert.Equal((1d, 0d), (room.GetBuffStack(BuffKey.eImmune), room.GetBuffStack(debuff)));
        room.AddBuff(debuff, 3d);
        room.AddBuff(debuff, 3d);

        Assert.Equal((0d, 3d), (room.GetBuffStack(BuffKey.eImmune), room.GetBuffStack(debuff)));
    }

    [Fact]
    public void Curse_turns_away_a_buff_and_is_spent()
    {
        var room = new Room();
        room.AddBuff(BuffKey.eCurse, 1d);

        room.AddBuff(Buff, 2d);

        Assert.Equal((0d, 0d), (room.GetBuffStack(BuffKey.eCurse), room.GetBuffStack(Buff)));
    }

    [Theory]
    [InlineData(2d, -5d, 0d)]
    [InlineData(2d, -1d, 1d)]
    [InlineData(0d, -1d, 0d)]
    public void A_negative_add_or_a_reduction_never_goes_below_zero(double held, double add, double left)
    {
        var room = new Room();
        // Written past AddBuff so that the starting stack is exact. From 2, an add of -5 stops at
        // 0 and an add of -1 leaves 1, which the reduction by 10 then also stops at 0.
        room.arrRoomBuff[(int)BuffKey.eHate] = held;

        room.AddBuff(BuffKey.eHate, add);
        Assert.Equal(left, room.GetBuffStack(BuffKey.eHate));
        room.ReduceBuff(BuffKey.eHate, 10);
        Assert.Equal(0d, room.GetBuffStack(BuffKey.eHate));
    }
}
