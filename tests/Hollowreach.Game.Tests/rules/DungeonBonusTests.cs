/*
 * Checks what Kaldor.RefreshGlobalBonus works out from the built rooms, the area components, the
 * bought bonuses and a relic. Each test changes the loaded content rows and the run's statics,
 * calls the refresh and reads the totals back from Kaldor. The refresh starts its totals anew, so
 * calling it again after a room is added or removed gives the result for the new dungeon. The room
 * rows are shared, so a value set for one room holds for every room of that kind.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>What the built dungeon gives in the recomputation: winds, prisons, the altar's soul capacity, excluded rooms.</summary>
[Collection(nameof(BData))]
public sealed class DungeonBonusTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    // A built room of the kind at level 0 whose values are exactly the given ones.
    private static PlayerAreaData Built(long uID, RoomKey key, float value1, float value2 = 0f)
    {
        // Growth of 0 makes the room's values independent of its level. The column is the id, so
        // ids must not be negative, or the room would count as an entrance.
        RoomData room = BData.dictRoomKind[key];
        (room.fValue01, room.fGrow01, room.fValue02, room.fGrow02) = (value1, 0f, value2, 0f);
        return Kaldor.dictCurrentBattleArea[uID] = new PlayerAreaData { uID = uID, eRoomID = key, nGridX = (int)uID, nGridY = 0 };
    }

    /// <summary>
    /// These are the capacities of the area's component, kept apart from the room itself under the
    /// same id.
    /// </summary>
    private static BattleAreaData Area(long uID, int soul = 0, int prison = 0) =>
        Kaldor.dictBattleArea[uID] = new BattleAreaData { uID = uID, nSoulCapacity = soul, nPrisonCapacity = prison };

    private static void SoulPot(float value1)
    {
        Kaldor.current.dictRelic[RelicKey.eSoulPot] = 1;
        BData.dictRelic[RelicKey.eSoulPot].fValue01 = value1;
    }

    [Theory]
    [InlineData(2f, 300)]
    [InlineData(0.5f, 150)]
    public void The_altar_capacity_gains_the_bought_and_component_souls_and_the_soul_pot_multiplies_it(float pot, int capacity)
    {
        PlayerAreaData altar = Built(1, RoomKey.eAltar, 0.5f, 100f);
        Assert.Equal(100d, altar.fValue2);
        Area(1, soul: 30);
        // The bought bonus is cut to a whole number, 20. The sum is 100 + 20 + 30 = 150, which a
        // pot of 2 doubles to 300; a pot of 0.5 leaves it at 150 and does not lower it.
        Kaldor.dictRebirthStoreFactor[ValueKey.eSaveSoulPro] = 20.9f;
        SoulPot(pot);
        // No souls are held, so the clamp to the new capacity plays no part here.
        Kaldor.uSoul = 0;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(capacity, Kaldor.nDungeonMaxSoul);
        Assert.Equal((20, 30), (Kaldor.nMaxSoulBonus, Assert.Single(Kaldor.dictRoomSoul).Value));
        Assert.True(Kaldor.bHaveAlter);
        Assert.Contains(RoomKey.eAltar, Kaldor.listAbsentRoom);
    }

    [Fact]
    public void A_capacity_below_the_souls_held_lowers_them_and_without_an_altar_nothing_is_recorded_or_clamped()
    {
        PlayerAreaData altar = Built(1, RoomKey.eAltar, 0.5f, 40f);
        Area(1, soul: 10);
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 500;
        Kaldor.RefreshGlobalBonus();
        // The altar gives 40 + 10 = 50, and the 500 souls held are cut to that.
        Assert.Equal((50, 50L), (Kaldor.nDungeonMaxSoul, Kaldor.uSoul));

        Kaldor.dictCurrentBattleArea.Remove(altar.uID);
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 500;
        // Capacity falls to 0 without an altar, but the souls stay at 500: the clamp needs an
        // altar, or losing the room would wipe them out. The component's 10 souls are still in
        // dictBattleArea and are not counted.
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0, 500L, false), (Kaldor.nDungeonMaxSoul, Kaldor.uSoul, Kaldor.bHaveAlter));
        Assert.Empty(Kaldor.dictRoomSoul);
    }

    [Fact]
    public void An_altar_of_value_2_zero_keeps_the_capacity_at_zero()
    {
        // With a base of 0 the component's 30 and the bought 20 are dropped too, so the capacity
        // is 0 and not 50.
        Built(1, RoomKey.eAltar, 0.5f, 0f);
        Area(1, soul: 30);
        Kaldor.dictRebirthStoreFactor[ValueKey.eSaveSoulPro] = 20f;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(0, Kaldor.nDungeonMaxSoul);
        Assert.Empty(Kaldor.dictRoomSoul);
    }

    [Fact]
    public void Without_a_prison_no_prisoners_are_held_but_the_bought_prisoner_bonus_is_kept()
    {
        Area(1, prison: 4);
        Kaldor.dictRebirthStoreFactor[ValueKey.eSavePrisonerPro] = 3f;

        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0, 3, false), (Kaldor.nDungeonPrisoner, Kaldor.nMaxPrisonerBonus, Kaldor.bHavePrison));

        Built(2, RoomKey.ePrison, 5.7f, 0.25f);
        Kaldor.RefreshGlobalBonus();
        // The bonus is the bought 3 plus the component's 4, which is 7; the prison adds its 5.7
        // cut to 5, which makes 12. Its second value is the chance of a jailbreak.
        Assert.Equal((12, 7, true), (Kaldor.nDungeonPrisoner, Kaldor.nMaxPrisonerBonus, Kaldor.bHavePrison));
        Assert.Equal(0.25d, Kaldor.fJailBreakChance);
        Assert.Contains(RoomKey.ePrison, Kaldor.listAbsentRoom);
    }

    [Fact]
    public void Two_tail_winds_speed_the_defenders_and_two_frost_winds_slow_the_invaders()
    {
        Built(1, RoomKey.eTailwind, 0.1f);
        // The row already holds 0.1 from the room above, so the second wind needs only a record.
        Kaldor.dictCurrentBattleArea[2] = new PlayerAreaData { uID = 2, eRoomID = RoomKey.eTailwind, nGridX = 2 };
        Built(3, RoomKey.eFrostwind, 0.1f);
        Kaldor.dictCurrentBattleArea[4] = new PlayerAreaData { uID = 4, eRoomID = RoomKey.eFrostwind, nGridX = 4 };

        Kaldor.RefreshGlobalBonus();

        // Tail winds add up, 1 + 0.1 + 0.1 = 1.2, while frost winds multiply, 0.9 × 0.9 = 0.81.
        Assert.Equal(1.2d, Kaldor.fUnitDefenderBonusSpdRate, 6);
        Assert.Equal(0.81d, Kaldor.fUnitInvaderBonusSpdRate, 6);
    }

    [Fact]
    public void A_room_kind_above_the_difficulty_that_is_only_for_events_is_excluded_twice()
    {
        RoomData room = BData.dictRoomKind[RoomKey.eLibrary];
        (room.nMinDifficult, room.bEvent) = (5, true);
        Kaldor.nDifficult = 0;
        Kaldor.current.listBanRoom = [RoomKey.eLounge];

        Kaldor.RefreshGlobalBonus();

        // The difficulty and the event flag each add the room, with no check for one already
        // listed. The banned rooms come first.
        Assert.Equal(2, Kaldor.listAbsentRoom.Count(k => k == RoomKey.eLibrary));
        Assert.Equal(RoomKey.eLounge, Kaldor.listAbsentRoom[0]);
    }

    [Fact]
    public void Only_a_change_of_altar_presence_clears_the_open_page_minimap_flag()
    {
        pageDefence page = RoomFixture.OpenPage();
        page.bInitMinimap = true;
        Built(1, RoomKey.eLounge, 2f, 3f);
        // A room that is not an altar leaves the flag set, though its values do reach the
        // defenders' attack and defence.
        Kaldor.RefreshGlobalBonus();
        Assert.True(page.bInitMinimap);
        Assert.Equal((2d, 3d), (Kaldor.fUnitDefenderBonusAtk, Kaldor.fUnitDefenderBonusDef));

        PlayerAreaData altar = Built(2, RoomKey.eAltar, 0.5f, 10f);
        Kaldor.RefreshGlobalBonus();
        Assert.False(page.bInitMinimap);

        // The flag is set again to show that a refresh with the altar still standing does not
        // clear it; only its arrival and its removal do.
        page.bInitMinimap = true;
        Kaldor.RefreshGlobalBonus();
        Assert.True(page.bInitMinimap);

        Kaldor.dictCurrentBattleArea.Remove(altar.uID);
        Kaldor.RefreshGlobalBonus();
        Assert.False(page.bInitMinimap);
    }
}
