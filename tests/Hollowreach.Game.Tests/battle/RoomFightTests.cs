/*
 * Builds single rooms by hand and checks their fight logic without walking any unit in. RoomAt
 * makes the room and its cell record, while Defender and Invader add a unit to both the room's own
 * list and the page's list for that side. Tests then call one room method and read positions,
 * states, buffs or hit counts. Work that follows a departure is read after Room.AfterFrame, so
 * that call has to come between the event and the check.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Field;

/// <summary>A room's fight on the dungeon page: where the two sides stand, and what deaths inside it set off.</summary>
public sealed class RoomFightTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The ids in placed become the record's batch list, and their order decides which defender
    /// gets which slot. The ids given to Defender must match them for that order to apply. Only
    /// eDarkRoad gets its own vertical fighting span; other rooms keep the default one.
    /// </summary>
    private Room RoomAt(RoomKey key, RoomType type, params long[] placed)
    {
        var record = new PlayerAreaData { uID = 40, eRoomID = key, listBatchMonster = [.. placed] };
        var cell = new Area { uAreaUID = 40, vCenterWorld = new Vector2(100f, 50f), dataArea = record };
        var room = new Room { scArea = cell, eRoom = key, eType = type, nMaxBatchMonster = 3 };
        if (key == RoomKey.eDarkRoad)
        {
            (room.fightPosStartY, room.fightPosEndY) = (Room.MWFightPosStartY, Room.MWFightPosEndY);
        }
        cell.scRoom = room;
        return room;
    }

    private Monster Defender(Room room, long uID, bool boss = false)
    {
        Monster unit = BattleUnits.Make<Monster>(f);
        unit.uID = uID;
        unit.bBoss = boss;
        unit.nowArea = room.scArea;
        room.listBeDefenceUnit.Add(unit);
        f.Page.listAllDefender.Add(unit);
        return unit;
    }

    private Hero Invader(Room room)
    {
        Hero unit = BattleUnits.Make<Hero>(f);
        unit.isInvader = true;
        unit.isEnemy = true;
        unit.nowArea = room.scArea;
        room.listBeAttackUnit.Add(unit);
        f.Page.listAllAttacker.Add(unit);
        return unit;
    }

    /// <summary>
    /// Height relative to the room, so expected values do not depend on where the cell lies.
    /// </summary>
    private static float LocalY(Unit unit, Room room) => unit.vMyObjDefalutPos.Y - room.vRoomPos.Y;

    /// <summary>
    /// The span runs from -45 to 40, which is 85 high. Three defenders divide it into four parts of
    /// 21.25, giving -23.75, -2.5 and 18.75 from the bottom up, filled from the last placed to the
    /// first.
    /// </summary>
    [Fact]
    public void Three_ordinary_defenders_share_the_span_and_the_last_placed_stands_lowest()
    {
        Room room = RoomAt(RoomKey.eBattle, RoomType.eFight, 1, 2, 3);
        Unit first = Defender(room, 1), second = Defender(room, 2), last = Defender(room, 3);

        room.RefreshFightPosForMonster();

        Assert.Equal(-23.75f, LocalY(last, room), 3);
        Assert.Equal(-2.5f, LocalY(second, room), 3);
        Assert.Equal(18.75f, LocalY(first, room), 3);
        Assert.Equal(-25f, first.vMyObjDefalutPos.X - room.vRoomPos.X, 3);
        // The sort order uses the absolute height, not the local one, and falls as the unit stands
        // higher. The fraction is cut toward zero before the 1 is added.
        Assert.Equal((int)MathF.Truncate(first.nDefalutSortOrder - (10f * first.vMyObjDefalutPos.Y)) + 1, first.nSortOrder);
    }

    /// <summary>
    /// The boss still counts, so the step stays 85 / 4 = 21.25 and the other two take the lowest
    /// slots, leaving 18.75 empty. Without counting the boss the step would be 85 / 3 and the
    /// lowest slot about -16.67.
    /// </summary>
    [Fact]
    public void A_boss_stands_in_the_middle_takes_no_slot_but_counts_in_the_share()
    {
        Room room = RoomAt(RoomKey.eBattle, RoomType.eFight, 1, 2, 3);
        Unit a = Defender(room, 1), boss = Defender(room, 2, boss: true), b = Defender(room, 3);

        room.RefreshFightPosForMonster();

        Assert.Equal(0f, LocalY(boss, room), 3);
        Assert.Equal(-23.75f, LocalY(b, room), 3);
        Assert.Equal(-2.5f, LocalY(a, room), 3);
    }

    [Fact]
    public void Invaders_take_the_mirrored_slots_one_sort_order_below_the_defenders_rule()
    {
        Room room = RoomAt(RoomKey.eBattle, RoomType.eFight);
        Unit first = Invader(room), second = Invader(room);

        room.RefreshFightPosForHero();

        // Two invaders cut the span of 85 into three parts, giving about -16.67 and 11.67. They
        // fill upward in list order, the reverse of the defenders, and stand at +25 where
        // defenders stand at -25.
        float step = 85f / 3f;
        Assert.Equal(-45f + step, LocalY(first, room), 3);
        Assert.Equal(-45f + (2f * step), LocalY(second, room), 3);
        Assert.Equal(25f, first.vMyObjDefalutPos.X - room.vRoomPos.X, 3);
        Assert.Equal((int)MathF.Truncate(first.nDefalutSortOrder - (10f * first.vMyObjDefalutPos.Y)) - 1, first.nSortOrder);
    }

    [Fact]
    public void The_demon_kings_room_does_not_count_him_and_refuses_a_third_monster_at_capacity_two()
    {
        // No ids are placed in the record, so the count of 2 has to come from the units present,
        // with the one flagged bMWFlag left out.
        Room room = RoomAt(RoomKey.eDarkRoad, RoomType.eFight);
        Unit king = Defender(room, 0);
        ((Monster)king).bMWFlag = true;
        f.Page.MWUnit = king;
        Defender(room, 1);
        Defender(room, 2);

        room.nMaxBatchMonster = 2;

        Assert.Equal(2, room.nMonsterCntInRoom);
        Assert.False(room.isPossibleBatch);
        room.nMaxBatchMonster = 3;
        Assert.True(room.isPossibleBatch);
    }

    [Fact]
    public void The_last_defender_gone_sends_the_invaders_on_and_the_last_invader_gone_lets_defenders_idle()
    {
        Room room = RoomAt(RoomKey.eBattle, RoomType.eFight, 1);
        Unit defender = Defender(room, 1);
        Unit hero = Invader(room);
        hero.SetState(Unit.State.eBattle);
        defender.SetState(Unit.State.eBattle);

        // The first half empties the attacking side: once the only hero leaves, the after-frame
        // work turns the remaining defender from battle to idle.
        room.OnUnitBattleLeave(hero);
        room.AfterFrame();

        Assert.Equal(Unit.State.eIdle, defender.eState);
        // A new invader is needed because the first has left. When the only defender retreats, the
        // room must both clear its attacker list and take this invader out of battle.
        Unit other = Invader(room);
        other.SetState(Unit.State.eBattle);
        room.OnUnitRetreat(defender);
        room.AfterFrame();
        Assert.Empty(room.listBeAttackUnit);
        Assert.NotEqual(Unit.State.eBattle, other.eState);
    }

    /// <summary>
    /// Each row names the room, which side loses a unit, and who benefits or suffers: a surviving
    /// invader gains fear, a surviving defender gains undead, or the page's MWUnit gains one mirror
    /// stack.
    /// </summary>
    public static TheoryData<RoomKey, bool, string> DeathCases => new()
    {
        { RoomKey.eScream, true, "fear" },
        { RoomKey.eGraveyard, false, "undead" },
        { RoomKey.ePrism, true, "mirror" },
    };

    [Theory]
    [MemberData(nameof(DeathCases))]
    public void A_death_sets_off_the_rooms_effect_only_in_battle(RoomKey key, bool invaderDies, string effect)
    {
        foreach (bool battle in (bool[])[false, true])
        {
            Kaldor.eDungeonUIType = battle ? UIActionType.eBattle : UIActionType.eNone;
            // Both passes share one page, so units from the pass outside battle are cleared before
            // the second pass adds its own. The room itself is new each time.
            f.Page.listAllAttacker.Clear();
            f.Page.listAllDefender.Clear();
            Room room = RoomAt(key, RoomType.eFight, 1, 2);
            room.fValue1 = 2.5d;
            Unit boss = Defender(room, 1, boss: true);
            Unit monster = Defender(room, 2);
            Unit hero = Invader(room), dying = invaderDies ? Invader(room) : Defender(room, 3);
            Kaldor.CurrentDefenceCrowd = Kaldor.unitCrowdPlayer;
            f.Page.MWUnit = boss;

            // The dying unit must leave its side's list in both passes; only the buff depends on
            // the battle mode, with 0 stacks expected outside it.
            room.OnUnitDeadInRoom(dying);

            Assert.DoesNotContain(dying, invaderDies ? room.listBeAttackUnit : room.listBeDefenceUnit);
            // Half to even: 2.5 gives 2.
            (Unit who, BuffKey kind, double stacks) = effect switch
            {
                "fear" => (hero, BuffKey.eFear, 2d),
                "undead" => (monster, BuffKey.eUndead, 2d),
                _ => (boss, BuffKey.eMirror, 1d),
            };
            Assert.Equal(battle ? stacks : 0d, who.GetBuffStack(kind));
        }
    }

    [Fact]
    public void A_hit_on_a_side_reaches_every_living_unit_of_that_side_only()
    {
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        Room room = RoomAt(RoomKey.eBattle, RoomType.eFight, 1);
        Unit monster = Defender(room, 1);
        Unit a = Invader(room), b = Invader(room);

        // The first argument picks the side: true strikes the invaders, so each of the two is hit
        // once and the defender not at all.
        room.GiveDamageToSide(true, 30d, false);

        Assert.Equal((1, 1, 0), (a.nDamagedCount, b.nDamagedCount, monster.nDamagedCount));
    }

    [Fact]
    public void Stealing_takes_every_stack_from_the_living_units_of_the_other_side()
    {
        Room room = RoomAt(RoomKey.eBattle, RoomType.eFight, 1, 2);
        Unit m1 = Defender(room, 1), m2 = Defender(room, 2);
        Unit hero = Invader(room);
        // Different amounts, 3 and 4, show that stealing empties each holder completely and does
        // not take a fixed number.
        m1.AddBuff(BuffKey.eRage, 3d, false, false);
        m2.AddBuff(BuffKey.eRage, 4d, false, false);

        room.StealBuffFromEnemy(hero, BuffKey.eRage);

        Assert.Equal((0d, 0d), (m1.GetBuffStack(BuffKey.eRage), m2.GetBuffStack(BuffKey.eRage)));
        Assert.True(hero.GetBuffStack(BuffKey.eRage) > 0d);
    }
}
