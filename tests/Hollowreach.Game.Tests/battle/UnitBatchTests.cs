/*
 * Checks how a side puts its units into grid cells, and how the set-up and the boss placement
 * rebuild that record. A placement is held in two places, the unit's uBattleArea and the cell's
 * listBatchMonster, and most tests compare the two after a call. Side builds a small defending
 * side with a fight room, the demon king's room and a cell without a room, and UnitBatch then
 * moves its units about.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Rules;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Putting units in the cells of a side, and the set-up that trims rooms to their capacity.</summary>
[Collection(nameof(BData))]
public sealed class UnitBatchTests : IDisposable
{
    /// <summary>
    /// Built before each test body, because FightRoom reads its capacity from the loaded BData
    /// tables. Those tables are static, so the class shares a collection and does not run in
    /// parallel with its other members.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Takes the first fight room that holds at least two units, so the tests follow the content's
    /// own capacity and assume no fixed number.
    /// </summary>
    private static RoomData FightRoom => BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eFight && r.nBatchMonster >= 2);

    /// <summary>
    /// Cell ids start at 1 because UnitBatch treats 0 as no cell and refuses it, while -1 takes the
    /// unit out.
    /// </summary>
    private const long Fight = 1, King = 2, Empty = 3;

    /// <summary>
    /// Units get the ids 101, 102 and so on, well apart from the cell ids, so a mix-up of the two
    /// cannot pass unnoticed.
    /// </summary>
    private static TestSide Side(int units)
    {
        var cells = new[]
        {
            new PlayerAreaData { uID = Fight, nGridX = 0, eRoomID = FightRoom.eRoomKey, listBatchMonster = [] },
            new PlayerAreaData { uID = King, nGridX = 1, eRoomID = RoomKey.eDarkRoad, listBatchMonster = [] },
            new PlayerAreaData { uID = Empty, nGridX = 0, nGridY = 1, listBatchMonster = [] },
        };
        TestSide side = Defending(new TestSide(), cells);
        for (int i = 1; i <= units; i++)
        {
            side.dictHaveUnit![100 + i] = new PlayerMonsterData { uID = 100 + i, sID = 1 };
        }
        return side;
    }

    // Unit, cell, forced: the answer.
    [Theory]
    [InlineData(999L, Fight, false, UnitCrowd.BatchRefused)]
    [InlineData(101L, 0L, false, UnitCrowd.BatchRefused)]
    [InlineData(101L, 77L, false, UnitCrowd.BatchRefused)]
    [InlineData(101L, Fight, false, UnitCrowd.BatchDone)]
    [InlineData(101L, -1L, false, UnitCrowd.BatchDone)]
    public void A_placement_is_refused_for_a_unit_or_cell_the_side_lacks(long unit, long cell, bool forced, int expected)
    {
        TestSide side = Side(1);
        // Raised by hand so that the test can see whether the call lowers it. A refused call must
        // leave it up; taking out a unit that was in no cell still counts as done and lowers it.
        side.IsInitArea = true;

        Assert.Equal(expected, side.UnitBatch(unit, cell, forced));
        // Only a change of place makes the grid tables stale.
        Assert.Equal(expected == UnitCrowd.BatchRefused || cell == 0, side.IsInitArea);
    }

    [Fact]
    public void A_full_room_refuses_unless_forced_and_the_demon_kings_room_is_never_full()
    {
        int capacity = FightRoom.nBatchMonster;
        // Two units more than fit: one to be refused and then forced in, one for the demon king's
        // room.
        TestSide side = Side(capacity + 2);
        for (int i = 1; i <= capacity; i++)
        {
            Assert.Equal(UnitCrowd.BatchDone, side.UnitBatch(100 + i, Fight, false));
        }

        Assert.Equal(UnitCrowd.BatchFull, side.UnitBatch(100 + capacity + 1, Fight, false));
        Assert.Equal(UnitCrowd.BatchDone, side.UnitBatch(100 + capacity + 1, Fight, true));
        // The count is capacity plus one, which also proves that the refused attempt added
        // nothing.
        Assert.Equal(capacity + 1, side.dictHaveArea![Fight].listBatchMonster!.Count);
        Assert.Equal(UnitCrowd.BatchDone, side.UnitBatch(100 + capacity + 2, King, false));
    }

    [Fact]
    public void Taking_a_unit_out_with_minus_one_keeps_its_cell_id()
    {
        TestSide side = Side(1);
        side.UnitBatch(101, Fight, false);

        Assert.Equal(UnitCrowd.BatchDone, side.UnitBatch(101, -1, false));
        Assert.Empty(side.dictHaveArea![Fight].listBatchMonster!);
        // The id outlives the removal, so uBattleArea alone does not tell whether a unit is
        // placed; the cell's list does.
        Assert.Equal(Fight, side.dictHaveUnit![101].uBattleArea);
    }

    [Fact]
    public void Moving_a_unit_takes_it_off_its_old_cell()
    {
        TestSide side = Side(1);
        side.UnitBatch(101, Fight, false);
        side.UnitBatch(101, King, false);

        Assert.Empty(side.dictHaveArea![Fight].listBatchMonster!);
        Assert.Equal([101L], side.dictHaveArea![King].listBatchMonster!);
    }

    [Fact]
    public void The_set_up_leaves_the_units_over_a_rooms_capacity_unplaced_in_list_order()
    {
        int capacity = FightRoom.nBatchMonster;
        TestSide side = Side(capacity + 1);
        List<PlayerMonsterData> units = [.. side.dictHaveUnit!.Values];
        foreach (PlayerMonsterData unit in units)
        {
            // Forced, since the room would otherwise refuse the last unit and there would be
            // nothing to trim.
            side.UnitBatch(unit.uID, Fight, true);
        }
        // Kept to show that the set-up gives the cell a new list and does not merely empty the old
        // one.
        List<long> before = side.dictHaveArea![Fight].listBatchMonster!;

        side.DoInitBatchUnitAndArea(units, [.. side.dictHaveArea.Values]);

        // The order of the list passed in decides who loses the place: the first units up to the
        // capacity keep their cell id and the last one falls to 0.
        Assert.Equal(0L, units[^1].uBattleArea);
        Assert.All(units.Take(capacity), u => Assert.Equal(Fight, u.uBattleArea));
        Assert.NotSame(before, side.dictHaveArea[Fight].listBatchMonster);
        Assert.Empty(side.dictHaveArea[Fight].listBatchMonster!);
    }

    [Fact]
    public void The_boss_is_recorded_in_its_cell_once()
    {
        TestSide side = Side(1);
        side.uBossUnitID = 101;
        side.uBossAreaID = King;
        // The lists are empty because the boss comes from the side's own two ids. The second call
        // shows that repeating the set-up does not list it twice.
        side.DoBatchBossUnit([], []);
        side.DoBatchBossUnit([], []);

        Assert.Equal(King, side.dictBatchUnitInfo[101]);
        // The table holds the cell's own list object, so a later change to either is seen through
        // both.
        Assert.Same(side.dictHaveArea![King].listBatchMonster, side.dictBatchAreaInfo[King]);
        Assert.Equal([101L], side.dictBatchAreaInfo[King]);
    }

    // Guard rooms and what they give the defenders around them.
    [Theory]
    [InlineData(RoomKey.eSteelShield, BuffKey.eShield)]
    [InlineData(RoomKey.eIronWall, BuffKey.eShield)]
    [InlineData(RoomKey.eTreeofLife, BuffKey.eAbsorb)]
    [InlineData(RoomKey.eDarkVeil, BuffKey.eBlock)]
    [InlineData(RoomKey.eHeal, null)]
    public void Guard_rooms_give_their_own_buff(RoomKey room, BuffKey? expected) => Assert.Equal(expected, UnitCrowd.GuardBuff(room));
}
